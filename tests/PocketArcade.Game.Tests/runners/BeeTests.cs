/*
 * Plays the bee runner through the simulation, from full flights over the two real scenes to short
 * lanes built for a single edge case. Gates and balls change beeCount, and the row of bee objects
 * must show that many. Crossing the line sets finished, while done marks the end of the level, as
 * a win or a loss. Pilot steers the full flights, and the short lanes use a CountProbe to catch
 * counts that last less than a frame.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class BeeTests
{
    static playerBee Bee(Sim sim) => sim.One<playerBee>();

    static List<GameObject> Row(Sim sim) => Rows.Of<GameObject>(Bee(sim), "b");

    static int ShownBees(Sim sim) => Row(sim).Count(b => b.ActiveSelf);

    /// <summary>The row shows exactly the first beeCount bees: none out of order, none missing.</summary>
    static void AssertRowMatches(Sim sim) => RowChecks.Shows(Row(sim), Bee(sim).beeCount, "bee");

    static Pilot PilotFor(Sim sim, BeeLevel level, string route) =>
        new(sim, BeeScene.FirstRow, level.RowSpacing, 1.1f, route);

    [Theory]
    [InlineData("bee", "LCRCRRR", 22, "bee2")]
    [InlineData("bee2", "CCLCCRRLCR", 31, "bee")]
    public void WeavingThroughTheGatesCrossesTheLineAndTheFlowersWinTheLevel(string scene, string route, int atFinish, string nextScene)
    {
        // The stored level fits the scene, so the cycle then gives a fixed follower: level 1 leads
        // to bee2 and level 2 to bee.
        var sim = new Sim(scene, before: s => s.SetInt("level", scene == "bee" ? 1 : 2));
        var level = scene == "bee" ? BeeScene.One : BeeScene.Two;
        var bee = Bee(sim);
        sim.Frames(2);
        Assert.Equal(1, bee.beeCount);
        AssertRowMatches(sim);
        sim.Tap("begin");
        Assert.False(sim.Shown("beginButton"));

        var pilot = PilotFor(sim, level, route);
        // The callback checks the row all along the flight, so a gap that closes again before the
        // line is caught too.
        Assert.True(pilot.Until(() => bee.finished, 30, () => AssertRowMatches(sim)));
        Assert.Equal(atFinish, bee.beeCount);
        // Crossing the line does not end the level: the flowers behind it still have to take the
        // bees.
        Assert.False(bee.done);

        Assert.True(pilot.Until(() => bee.done, 30, () => AssertRowMatches(sim)));
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        // A win leaves the clock running, unlike a loss, which stops it at 0.
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        // Every bee went to a flower that shows it.
        Assert.Equal(atFinish, sim.Scene.All<beeFlower>().Count(f => f.bee.ActiveSelf));
        int stored = scene == "bee" ? 2 : 3;
        // The level read at the start plus one.
        Assert.Equal(stored, sim.Settings.GetInt("level"));

        // The swarm has stopped, and the win is reported once however long it waits.
        var at = sim.Player.Position;
        sim.Run(2);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal((true, 10f), sim.Finished());
        Assert.Equal(scene == "bee" ? "1" : "2", Assert.Single(sim.Events, e => e.Kind == "started").Level);

        // next() goes by the level read at the start, and the new scene shows the stored one.
        sim.NextShows(nextScene, stored);
    }

    /// <summary>
    /// The number is the distance along the lane at which the last bee is lost, with one unit of
    /// play either way.
    /// </summary>
    [Theory]
    [InlineData("bee", 46)]
    [InlineData("bee2", 21)]
    public void FlyingStraightDownTheMiddleLosesEveryBeeAndRestartReplaysTheLevel(string scene, float failRowZ)
    {
        var sim = new Sim(scene);
        var bee = Bee(sim);
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => bee.done, 20));
        Assert.InRange(sim.Player.Position.Z, failRowZ - 1, failRowZ + 1);
        Assert.Equal(0, bee.beeCount);
        Assert.Equal(0, ShownBees(sim));
        Assert.False(bee.finished);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.False(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);

        sim.Run(1);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.Equal("Level 1", sim.Text("levelText"));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal(1, Bee(sim).beeCount);
        // One start for each load, both at level 1, since the loss raised nothing.
        Assert.Equal(["1", "1"], sim.Events.Where(e => e.Kind == "started").Select(e => e.Level));
        Assert.True(sim.CanTap("begin"));
    }

    /// <summary>
    /// Level 2 is fixed to "bee", even when that is the running scene. Level 5 picks from both, so
    /// either name is accepted from either start.
    /// </summary>
    [Theory]
    [InlineData(2, "bee")]
    [InlineData(5, "bee")]
    [InlineData(5, "bee2")]
    public void NextFollowsTheSceneCycleForTheLevelReadOnStart(int level, string from)
    {
        var sim = new Sim(from, seed: 3, before: s => s.SetInt("level", level));
        sim.Frames(1);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        // Called without a win first, so any change to the stored level would have to come from
        // next itself.
        Bee(sim).next();
        sim.Frames(1);
        if (level == 2) Assert.Equal("bee", sim.Scene.Name);
        else Assert.Contains(sim.Scene.Name, new[] { "bee", "bee2" });
        // next() itself stores nothing and reports nothing.
        Assert.Equal(level, sim.Settings.GetInt("level"));
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
    }

    // ---- small lanes for the edge cases ----

    static (Sim sim, playerBee bee, CountProbe probe) Lane(string course, int bees = 1)
    {
        // Filled in while the scene is being built, so it is usable only after the fixture has
        // been made.
        CountProbe probe = null!;
        var sim = Pilot.Fixture("bee", s =>
        {
            probe = s.Create("probe").Add<CountProbe>();
            // Each line of the course text is one row of the lane, with "=" as the finish line.
            var bee = BeeScene.Build(s, new BeeLevel(course, MeadowRows: 0, RowSpacing: 4));
            probe.Watch(bee, () => bee.beeCount);
        });
        var bee = Bee(sim);
        sim.Frames(1);
        if (bees != 1)
        {
            // Count and row have to be set together, before the flight begins; changing the count
            // alone would leave the row showing one bee.
            bee.beeCount = bees;
            CounterRow.ShowFirst(Row(sim), bees);
        }
        sim.Tap("begin");
        return (sim, bee, probe);
    }

    [Fact]
    public void AGoodGateAtThirtyBeesOverflowsForOneStepWhileTheRowShowsAll31()
    {
        var (sim, bee, probe) = Lane("g", bees: 30);
        // The overflow is gone again when the frame ends, so only the probe's record can show it.
        Assert.True(sim.Until(() => probe.seen.Any(s => s.count > 31), 5));
        // The gate adds 3: 30 becomes 33 beside a row of 31, and the count is then cut back to 31.
        Assert.Equal((33, 31), probe.seen[^1]);
        Assert.Equal(31, bee.beeCount);
        Assert.True(Row(sim)[30].ActiveSelf);
        AssertRowMatches(sim);
        sim.Run(1);
        Assert.Equal(31, bee.beeCount);
        Assert.False(bee.done);
    }

    [Fact]
    public void ABadBallAtTwoBeesDropsBelowZeroThenTheFrameFailsTheLevel()
    {
        var (sim, bee, probe) = Lane("x", bees: 2);
        Assert.True(sim.Until(() => probe.seen.Any(s => s.count < 0), 5));
        // The ball takes 4: 2 becomes -2 while the row shows none, and the count ends at 0.
        Assert.Equal((-2, 0), probe.seen[^1]);
        Assert.Equal(0, bee.beeCount);
        Assert.True(bee.done);
        Assert.True(sim.Shown("failButton"));
        Assert.Equal((false, 0f), sim.Events.Where(e => e.Kind == "finished").Select(e => (e.Success!.Value, e.Score!.Value)).Single());
    }

    [Theory]
    // After the line a big ball empties a swarm of five: that is a win.
    [InlineData("=\nX", 5, true)]
    // A flower before the line takes the last bee: that is a loss, and the flower shows it.
    [InlineData("f\n=", 1, false)]
    public void AnEmptySwarmWinsOnlyOnceTheLineIsBehindIt(string course, int bees, bool wins)
    {
        var (sim, bee, _) = Lane(course, bees);
        Assert.True(sim.Until(() => bee.done, 6));
        // An empty swarm ends the level in both cases; finished alone decides whether it counts as
        // won.
        Assert.Equal(wins, bee.finished);
        Assert.Equal(wins, sim.Shown("winButton"));
        Assert.Equal(!wins, sim.Shown("failButton"));
        Assert.Equal(wins ? 1f : 0f, sim.Game.Clock.TimeScale);
        // The loss stores nothing, so the default of 1 comes back, while the win stores 2.
        Assert.Equal(wins ? 2 : 1, sim.Settings.GetInt("level", 1));
        Assert.Equal((wins, wins ? 10f : 0f), sim.Finished());
        // Only the losing course has a flower, and it must show the bee it took.
        Assert.Equal(!wins, sim.Scene.All<beeFlower>().Any(f => f.bee.ActiveSelf));
    }

    [Fact]
    public void BeesLeftPastTheLineWithNoFlowersLeftKeepTheSwarmFlying()
    {
        var (sim, bee, _) = Lane("g\n=\nf", bees: 1);
        Assert.True(sim.Until(() => bee.finished, 5));
        sim.Run(3);
        // One bee plus 3 from the gate, less the one the flower takes, leaves 3.
        Assert.Equal(3, bee.beeCount);
        Assert.False(bee.done);
        float z = sim.Player.Position.Z;
        sim.Run(1);
        // The swarm still covers a little over 6 units in a second, so it has not stopped.
        Assert.InRange(sim.Player.Position.Z - z, 6.0f, 6.5f);
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
        Assert.False(sim.Shown("winButton"));
    }
}
