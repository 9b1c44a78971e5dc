using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Arenas;

/// <summary>
/// Walks the arena's character with the joystick the way a player would: straight at a point,
/// in and out of a spawn point to take from it again, and to a pad to deliver.
/// </summary>
public sealed class Walker(Sim sim)
{
    Vector3 Here => sim.Player.Position;

    /// <summary>Steers toward the point until within reach of it; false if the time ran out first.</summary>
    public bool To(Vector3 at, float reach = 0.15f, double maxSeconds = 20)
    {
        bool there = sim.Until(() =>
        {
            var d = new Vector3(at.X - Here.X, 0, at.Z - Here.Z);
            if (d.Length() <= reach) return true;
            var dir = d / MathF.Max(d.Length(), 0.5f);
            sim.Stick(dir.X, dir.Z);
            return false;
        }, maxSeconds);
        sim.Stick(0, 0);
        return there;
    }

    /// <summary>Steps onto the point and off it again, times times, each entry a new take.</summary>
    public void Shuttle(Vector3 at, int times, float away = 1.6f)
    {
        var off = at + Vector3.Normalize(new Vector3(Here.X - at.X + 0.01f, 0, Here.Z - at.Z)) * away;
        for (int i = 0; i < times; i++)
        {
            To(at);
            To(off);
        }
    }
}
