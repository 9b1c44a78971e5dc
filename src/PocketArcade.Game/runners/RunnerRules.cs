using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// How every runner moves: steered sideways (and along the lane) by the joystick each frame,
/// clamped to its lane, and carried forward each physics step. Each game passes its own
/// speeds and clamp; the guards (began, done) stay with the game, since they differ.
/// </summary>
public static class RunnerRules
{
    /// <summary>
    /// The joystick's axes move the runner along world x and z at speed units per second of
    /// frame time; the displacement is kept in desiredPos.
    /// </summary>
    public static void Steer(Behaviour self, Joystick joystick, float speed, ref Vector3 desiredPos)
    {
        float dt = self.Time.DeltaTime;
        desiredPos = new Vector3(joystick.Horizontal * speed * dt, 0, joystick.Vertical * speed * dt);
        self.GameObject.Position += desiredPos;
    }

    /// <summary>Keeps the object's world x within -limit..limit; y and z stay.</summary>
    public static void ClampX(GameObject o, float limit) => ClampX(o, -limit, limit);

    public static void ClampX(GameObject o, float min, float max)
    {
        var p = o.Position;
        float x = MathX.Clamp(p.X, min, max);
        if (x != p.X) o.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Moves the runner along its own forward by speed × the step time (call it from a physics step).</summary>
    public static void Forward(Behaviour self, float speed)
    {
        var o = self.GameObject;
        o.Position += o.Forward * (speed * self.Time.DeltaTime);
    }
}
