/*
 * Plays the hourglass race headless: the player carries green sand to a pad to outlast two rivals
 * whose hourglasses also run down. `Race` chooses points and deliveries and leaves the walking to
 * `Walker`, while other tests set counts, tags and rival flags directly to reach one situation.
 * The scene stands still until `begin` is tapped, so tests that need time to pass tap it first.
 * Outcomes are read from the buttons, the stored level and the clock's time scale.
 */
using System.Numerics;
using PocketArcade.Arenas;
using PocketArcade.Arenas.Hour;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Arenas;

public class HourTests
{
    static playerHour Player(Sim sim) => sim.One<playerHour>();

    static hourHourPlayer Mine(Sim sim) => sim.One<hourHourPlayer>();

    static Vector3 Pad(Sim sim) => sim.Scene.FindWithTag("ourZonePoint")!.Position;

    /// <summary>
    /// The race as a player runs it: the green point nearest, in and out while it stays green,
    /// then the sand to the pad once the load is worth it or the hourglass runs low. Spikes are
    /// walked around by never heading for a point with one on the straight way.
    /// </summary>
    static void Race(Sim sim, double maxSeconds = 90)
    {
        var p = Player(sim);
        var walk = new Walker(sim);
        // Read once for the whole race, and used to reject any straight way that passes within 1.4
        // of a spike.
        var spikes = sim.Scene.FindAllWithTag("obstacle").Select(o => o.Position).ToList();
        bool Clear(Vector3 from, Vector3 to) => spikes.All(sp => DistanceToSegment(sp, from, to) > 1.4f);
        while (!p.done && sim.Game.Clock.Time < maxSeconds)
        {
            var here = sim.Player.Position;
            var green = sim.Scene.FindAllWithTag("greenParent").Where(g => Clear(here, g.Position))
                .MinBy(g => Vector3.Distance(g.Position, here));
            // With no reachable green point the player waits; the 0.3 s lets the points change
            // colour and keeps the loop moving toward its time limit.
            if (green == null) { sim.Run(0.3); continue; }
            // The tag is checked again before each entry, because a point can change colour while
            // it is being used. Twelve tries leave two spare over the ten portions a full load
            // takes.
            for (int i = 0; i < 12 && green.CompareTag("greenParent") && p.sandCount < 10 && !p.done; i++) walk.Shuttle(green.Position, 1);
            // Delivers with at least 6 portions, or with any load once the own hourglass is under
            // 8; otherwise the loop looks for another green point first.
            if (p.sandCount >= 6 || Mine(sim).count < 8)
            {
                // When a spike blocks the straight way, the player first goes sideways to the
                // middle line, X = 0, and heads for the pad from there.
                if (!Clear(sim.Player.Position, Pad(sim))) walk.To(new Vector3(0, 0, sim.Player.Position.Z));
                walk.To(Pad(sim));
            }
        }
    }

    /// <summary>
    /// Projects p onto the line and clamps to its ends, so a spike behind the start or past the
    /// goal is measured to that end. Two points that coincide give t = 0 instead of a division by
    /// zero.
    /// </summary>
    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + ab * t);
    }

    [Theory]
    [InlineData("hour", 1, 1, "hour2")]
    [InlineData("hour", 4, 2, "hour")]
    [InlineData("hour2", 2, 1, "hour2")]
    [InlineData("hour2", 3, 3, "hour")]
    public void CarryingGreenSandOutlastsBothRivalsAndWins(string scene, int seed, int level, string next)
    {
        var sim = new Sim(scene, seed, before: s => s.SetInt("level", level));
        var p = Player(sim);
        sim.Frames(2);
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.False(sim.Shown("countCanvas"));
        Assert.Equal("25", sim.Text("YouCount"));
        sim.Tap("begin");
        Assert.True(sim.Shown("countCanvas"));

        Race(sim);
        Assert.True(p.done);
        Assert.False(p.red || p.orange);
        Assert.True(Mine(sim).count > 0);
        Assert.DoesNotContain(sim.Scene.All<hourOpponent>(), r => r.GameObject.ActiveSelf);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        // The reported score is the sand still in hand at the end, not the amount delivered.
        Assert.Equal((true, (float)p.sandCount), sim.Finished());
        Assert.Equal(Fmt.Int(Mine(sim).count), sim.Text("YouCount"));

        // A begin after the end leaves the level frozen.
        p.begin();
        Assert.Equal(0f, sim.Game.Clock.TimeScale);

        sim.Tap("next").Frames(2);
        // After level 1 or 2 the following field is fixed; from level 3 on the check accepts
        // either one.
        if (level <= 2) Assert.Equal(next, sim.Scene.Name);
        else Assert.Contains(sim.Scene.Name, new[] { "hour", "hour2" });
    }

    [Theory]
    [InlineData("hour")]
    [InlineData("hour2")]
    public void WithNoDeliveryTheOwnHourglassRunsOutFirstAndRestartReplays(string scene)
    {
        var sim = new Sim(scene);
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        // Taken after `begin`, so the expected 1 + 24 * 0.85 = 21.4 s covers the running of the
        // hourglass alone.
        float began = sim.Game.Clock.Time;
        Assert.True(sim.Until(() => p.done, 30));
        // One second, then 24 more every 0.85 s.
        Assert.Equal(1 + 24 * 0.85f, sim.Game.Clock.Time - began, 0.05f);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        // Both rivals are still in the race, so the loss comes from the own hourglass and not from
        // the way they fared.
        Assert.True(p.red && p.orange);
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.Equal("25", sim.Text("YouCount"));
        Assert.True(sim.CanTap("begin"));
    }

    [Fact]
    public void AGreenPointGivesUpToTenPortionsAndAnEmptyDeliveryChangesNothing()
    {
        var sim = new Sim("hour", seed: 2);
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        var walk = new Walker(sim);
        walk.To(Pad(sim));
        // The second visit is made empty-handed. The hourglass runs on during the walk, so the
        // count may have dropped, but it must not have gained.
        int before = Mine(sim).count;
        walk.To(Pad(sim) + new Vector3(0, 0, 2.5f));
        walk.To(Pad(sim));
        Assert.True(Mine(sim).count <= before);

        var point = sim.Scene.FindAllWithTag("greenParent").MinBy(g => Vector3.Distance(g.Position, sim.Player.Position))!;
        // Held green for the test, so every entry gives a portion.
        for (int i = 0; i < 12; i++)
        {
            // Set before every entry, since the point may have changed colour after the last one.
            // Twelve entries for ten portions show that the load stops at its limit.
            point.Tag = "greenParent";
            walk.Shuttle(point.Position, 1);
        }
        Assert.Equal(10, p.sandCount);
        Assert.All(Rows.Of<GameObject>(p, "s"), s => Assert.True(s.ActiveSelf));
        walk.To(Pad(sim));
        Assert.Equal(0, p.sandCount);
    }

    [Fact]
    public void ARivalWhoseHourglassRunsOutLeavesTheRaceAndItsColourIsNoLongerMade()
    {
        var sim = new Sim("hour");
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        var orange = sim.Scene.All<hourOpponent>().Single(r => r.color == 2);
        // Emptying the rival's hourglass by hand leaves the next frame to take it out of the race.
        orange.hour.Get<hourHour>()!.count = 0;
        sim.Frames(1);
        Assert.False(p.orange);
        Assert.True(p.red);
        Assert.False(orange.GameObject.ActiveSelf);
        Assert.False(p.done);
        // From now on the points make green or red sand only, however much is taken.
        int orangeBefore = sim.Scene.Objects.Count(o => o.Name == "orangeSand" && !o.Destroyed);
        // Forces each point to make new sand. The count afterwards may be lower than before, as
        // old sand is replaced, but a higher one would mean new orange sand.
        foreach (var e in sim.Scene.All<eggSpawn>()) e.trigger();
        sim.Run(8);
        Assert.True(sim.Scene.Objects.Count(o => o.Name == "orangeSand" && !o.Destroyed) <= orangeBefore);
        Assert.DoesNotContain(sim.Scene.All<eggSpawn>(), e => e.GameObject.CompareTag("orangeParent"));
    }

    [Fact]
    public void BothRivalsOutBeforeTheStartWinsInTheFirstFrame()
    {
        var sim = new Sim("hour");
        var p = Player(sim);
        // Cleared before any frame and without tapping `begin`, so the win has to be found while
        // the start screen is still waiting.
        p.red = p.orange = false;
        sim.Frames(1);
        Assert.True(p.done);
        Assert.True(sim.Shown("winButton"));
        Assert.Equal(2, sim.Settings.GetInt("level"));
    }

    [Fact]
    public void TheOwnHourglassRunningOutAsTheLastRivalDropsLoses()
    {
        var sim = new Sim("hour");
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        // All three end conditions are set between the same two frames, which makes the scene
        // choose: the own empty hourglass outranks the rivals being out.
        p.orange = false;
        p.red = false;
        Mine(sim).count = 0;
        sim.Frames(1);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
    }

    [Fact]
    public void PointsAreRecolouredAtTheStartAndNewSandReplacesTheOld()
    {
        var sim = new Sim("hour", seed: 3);
        sim.Frames(2);
        var tags = sim.Scene.All<eggSpawn>().Select(e => e.GameObject.Tag).ToList();
        Assert.Contains("redParent", tags);
        Assert.Contains("orangeParent", tags);
        Assert.Contains("greenParent", tags);
        // Each point shows the pile of its colour and no other.
        foreach (var e in sim.Scene.All<eggSpawn>())
        {
            // The tag without its "Parent" ending names the expected pile, so a "redParent" point
            // must show its "red" one alone.
            var shown = new[] { e.beginGreen, e.beginRed, e.beginOrange }.Where(b => b.ActiveSelf).ToList();
            Assert.Equal(e.GameObject.Tag.Replace("Parent", ""), Assert.Single(shown).Tag);
        }

        sim.Tap("begin");
        var point = sim.Scene.All<eggSpawn>().First();
        // Four requests in a row at one point, then time for them to finish, must still leave a
        // single pile, with the starting ones hidden and the point ready to give.
        for (int i = 0; i < 4; i++) point.trigger();
        sim.Run(8);
        var piles = point.GameObject.Children.Where(c => c.ActiveSelf && c.Name.EndsWith("Sand")).ToList();
        Assert.Single(piles);
        Assert.False(point.beginGreen.ActiveSelf || point.beginRed.ActiveSelf || point.beginOrange.ActiveSelf);
        Assert.True(point.canGive);
    }
}
