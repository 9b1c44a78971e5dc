using PocketArcade.Platform;

namespace PocketArcade.Tests.Runners;

/// <summary>
/// Flies a runner down its lane with the joystick the way a player would: before each row it
/// steers toward the cell the route picks (L, C or R), and toward the centre after the last.
/// It flies the Player, or another runner the joystick steers (a second stage's).
/// </summary>
public sealed class Pilot(Sim sim, float firstRow, float spacing, float span, string route, GameObject? runner = null)
{
    GameObject Runner => runner ?? sim.Player;

    /// <summary>Starting a game that restarts its own scene: builds an ad-hoc fixture scene on a fresh game.</summary>
    public static Sim Fixture(string name, Action<Scene> build, Action<Settings>? before = null)
    {
        var sim = new Sim("boot", before: before);
        sim.Game.StartWith(name, build);
        return sim;
    }

    float TargetX()
    {
        float z = Runner.Position.Z;
        for (int i = 0; i < route.Length; i++)
        {
            // A row counts as passed once the runner is clear of it.
            if (firstRow + spacing * i + 0.7f <= z) continue;
            return route[i] switch { 'L' => -span, 'R' => span, _ => 0 };
        }
        return 0;
    }

    /// <summary>One frame of steering toward the route, then the frame.</summary>
    public void Frame()
    {
        float dx = TargetX() - Runner.Position.X;
        sim.Stick(Math.Clamp(dx * 4, -1, 1), 0);
        sim.Frames(1);
    }

    /// <summary>Flies until the condition holds, checking after every frame; false if the limit passed first.</summary>
    public bool Until(Func<bool> condition, double maxSeconds, Action? everyFrame = null)
    {
        int limit = (int)Math.Round(maxSeconds / sim.FrameLength);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Frame();
            everyFrame?.Invoke();
        }
        return condition();
    }
}
