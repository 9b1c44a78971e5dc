/*
 * Times the simulation of two crowded arenas frame by frame and fails when the mean reaches 4 ms,
 * about a quarter of a 1/60 s frame. Each test starts a `Sim`, has its crowd in the field, then
 * puts a stopwatch around single frames and leaves the early ones out of the figures.
 */
using System.Diagnostics;
using PocketArcade.Arenas.Minion;
using Xunit.Abstractions;

namespace PocketArcade.Tests.Arenas;

/// <summary>What a frame costs with no window in the crowded arenas: sixty units fighting, forty monsters walking.</summary>
[Collection("timing")]
public class CrowdCostTests(ITestOutputHelper output)
{
    [Fact]
    public void SixtyUnitsFightingLeaveMostOfTheFrame()
    {
        var sim = new Sim("minion");
        sim.Frames(1).Tap("begin");
        // Both bases hold, so the battle goes on however it turns.
        sim.Game.Input.KeyDown("space");
        var spawners = sim.Scene.All<minionEnemySpawner>().ToList();
        var units = () => sim.Scene.FindAllWithTag("ourMinion").Count + sim.Scene.FindAllWithTag("enemyMinion").Count;
        int n = 0;
        int most = 0;
        var times = new List<double>();
        var watch = new Stopwatch();
        for (int i = 0; i < 60 * 40; i++)
        {
            // Fresh units come out of both gates so the field keeps about sixty.
            foreach (var s in spawners)
                if (units() < 60)
                {
                    // Adding the lane's Z less the spawner's own Z swaps in the lane and keeps X
                    // and Y; `n` deals the three lanes out in turn.
                    var at = s.Position + new System.Numerics.Vector3(0, 0, LaneSpawning.LaneZ[n++ % 3] - s.Position.Z);
                    sim.Scene.Spawn(s.minion, at, System.Numerics.Quaternion.Identity);
                }
            // Restarted after the top-up, so the cost of spawning units here stays out of the
            // measured frame.
            watch.Restart();
            sim.Frames(1);
            if (i > 60 * 25) times.Add(watch.Elapsed.TotalMilliseconds);
            most = Math.Max(most, units());
        }
        times.Sort();
        // The index relies on the sort above: 899 samples give (int)(890.01) = 890.
        double mean = times.Average(), p99 = times[(int)(times.Count * 0.99)];
        output.WriteLine($"frame: mean {mean:F3} ms, p99 {p99:F3} ms; {units()} units now, {most} at most");
        Assert.InRange(most, 50, 70);
        Assert.True(mean < 4, $"mean frame {mean:F3} ms");
    }

    [Fact]
    public void FortyMonstersWalkingTheRoadLeaveMostOfTheFrame()
    {
        var sim = new Sim("tau4");
        Assert.Equal(40, sim.Scene.All<PocketArcade.Skill.tauEnemy>().Count());
        var times = new List<double>();
        var watch = new Stopwatch();
        for (int i = 0; i < 60 * 20; i++)
        {
            watch.Restart();
            sim.Frames(1);
            // Skips the first 61 frames, leaving 1139 of the 1200 as samples.
            if (i > 60) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        double mean = times.Average();
        output.WriteLine($"frame: mean {mean:F3} ms with 40 monsters");
        Assert.True(mean < 4, $"mean frame {mean:F3} ms");
    }
}
