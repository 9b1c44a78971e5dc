using System.Numerics;
using System.Reflection;
using PocketArcade.Platform;
using PocketArcade.Soccer;

namespace PocketArcade.Tests.Soccer;

/// <summary>Moves for driving the soccer scene: calm the pitch, shoot, hand a count to the race.</summary>
static class SoccerSims
{
    public static playerSoccer Shooter(this Sim sim) => sim.Player.Get<playerSoccer>()!;

    public static soccerRace Racer(this Sim sim) => sim.Obj("racer").Get<soccerRace>()!;

    /// <summary>A private field of a behaviour, for reading state the scene does not show.</summary>
    public static T Field<T>(this Behaviour b, string name)
        => (T)b.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.GetValue(b)!;

    /// <summary>The soccer scene with no gates sliding in (both spawners idle), so every shot runs straight.</summary>
    public static Sim Calm(int seed = 1, Action<Settings>? before = null)
    {
        var sim = new Sim("soccer", seed, before: before);
        foreach (var sp in sim.Scene.All<soccerSpawner>()) sp.type = 0;
        return sim.Frames(2);
    }

    /// <summary>A gate of the tag standing still across the centre line at z.</summary>
    public static GameObject StillGate(this Sim sim, Template gate, float z)
    {
        var g = sim.Scene.Spawn(gate, new Vector3(0, 0, z), Quaternion.Identity);
        g.Get<soccerPanels>()!.side = -1;
        return g;
    }

    public static IEnumerable<soccerBall> Balls(this Sim sim) => sim.Scene.All<soccerBall>().Where(b => b.GameObject.ActiveInHierarchy);

    /// <summary>Skips the shooting: the given count is in the goal and the queue is spent, so the race starts 2.5 s later.</summary>
    public static Sim Counted(this Sim sim, int balls)
    {
        var p = sim.Shooter();
        p.verifiedBalls = balls;
        p.ballCount = 0;
        sim.Frames(1);
        Assert.True(sim.Until(() => sim.Racer().began, 4), "the race did not begin");
        return sim;
    }
}
