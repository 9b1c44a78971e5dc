using System.Globalization;
using System.Numerics;
using System.Text;

namespace PocketArcade.Tests.Skill;

/// <summary>
/// Presses and lifts on-screen controls the way a finger would, and writes down each one at the
/// frame it happened as a line of a play script, so a headless playthrough can be replayed in the window.
/// </summary>
public sealed class Hand(Sim sim)
{
    readonly StringBuilder script = new();

    public Sim Sim => sim;

    public void Press(string method)
    {
        Assert.True(sim.Game.Input.Press(method), $"no shown control calls {method}()");
        Line("press " + method);
    }

    /// <summary>
    /// Lifts the finger and waits a few frames: the lift lands at the start of a frame, so a
    /// press in the same frame in a slow window would be lifted with it.
    /// </summary>
    public void Release()
    {
        sim.Game.Input.Release();
        Line("release");
        sim.Frames(3);
    }

    public void Tap(string method)
    {
        sim.Tap(method);
        Line("tap " + method);
    }

    Vector2 stick;

    /// <summary>Steers with the joystick; only a change of the axes makes a line.</summary>
    public void Stick(float h, float v)
    {
        var to = new Vector2(MathF.Round(h, 2) + 0f, MathF.Round(v, 2) + 0f);
        sim.Stick(to.X, to.Y);
        if (to == stick) return;
        stick = to;
        Line(string.Create(CultureInfo.InvariantCulture, $"stick {to.X} {to.Y}"));
    }

    /// <summary>A script line due before the next frame: its time is the frames run so far, rounded down.</summary>
    void Line(string what)
    {
        double t = Math.Floor(sim.Game.Clock.FrameCount / 60.0 * 10000) / 10000;
        script.Append(t.ToString("0.0000", CultureInfo.InvariantCulture)).Append(' ').Append(what).Append('\n');
    }

    /// <summary>
    /// Writes the play script to PA_SCRIPTS_OUT/NAME.txt when that variable is set (how the
    /// scripts under skill/scripts are made); otherwise does nothing.
    /// </summary>
    public void Save(string name, string heading)
    {
        var dir = Environment.GetEnvironmentVariable("PA_SCRIPTS_OUT");
        if (string.IsNullOrEmpty(dir)) return;
        File.WriteAllText(Path.Combine(dir, name + ".txt"), "# " + name + ": " + heading + "\n" + script);
    }
}
