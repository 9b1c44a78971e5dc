using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The crosshair: the joystick moves it over a small window in front of the gun; its x picks the gun's step.</summary>
public sealed class tauCursor : Behaviour
{
    [SetAtRuntime] public Body? rb;
    public Joystick joystick = null!;
    public Vector3 desiredPos;
    public int hor;
    public int ver;

    protected override void OnStep()
    {
        // A fixed distance each physics step, not scaled by time.
        desiredPos = new Vector3(joystick.Horizontal * 0.1f, joystick.Vertical * 0.1f, 0);
        Position += desiredPos;
    }

    protected override void OnFrame()
    {
        var p = Position;
        float x = MathX.Clamp(p.X, -1.95f, 1.7f), y = MathX.Clamp(p.Y, -2, 1);
        Position = new Vector3(x, y, p.Z);
        hor = Step(x);
    }

    /// <summary>The gun's step for a crosshair x: 0 within 0.1 of the middle, then one more each half unit out.</summary>
    public static int Step(float x)
    {
        if (x >= -0.1f && x <= 0.1f) return 0;
        if (x > 0) return x <= 0.5f ? 1 : x <= 1 ? 2 : x <= 1.5f ? 3 : 4;
        return x >= -0.5f ? -1 : x >= -1 ? -2 : x >= -1.5f ? -3 : -4;
    }
}
