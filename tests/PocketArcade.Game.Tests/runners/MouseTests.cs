/*
 * Plays the mouse runner in simulation: cheese adds mice to the pack, pits and traps take them, an
 * empty pack fails and the line wins. Two things are followed side by side, the mouseCount field
 * read through Peek and the mice active in the b row, because they can differ when the pack
 * empties. Real scenes are run with a Pilot, or straight ahead without one to lose. Lane builds
 * small courses, sets the pack size by hand and attaches a CountProbe, whose seen list keeps count
 * and shown pairs that are corrected by the time a test can look.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class MouseTests
{
    static playerMouse Pack(Sim sim) => sim.One<playerMouse>();

    static int Count(Sim sim) => Peek.Int(Pack(sim), "mouseCount");

    static List<GameObject> Row(Sim sim) => Rows.Of<GameObject>(Pack(sim), "b");

    /// <summary>
    /// Counts active mice anywhere in the row, so it says how many are drawn but not whether they
    /// are the first ones.
    /// </summary>
    static int Shown(Sim sim) => Row(sim).Count(m => m.ActiveSelf);

    /// <summary>The row shows exactly the first mouseCount mice.</summary>
    static void AssertRowMatches(Sim sim) => RowChecks.Shows(Row(sim), Count(sim), "mouse");

    [Theory]
    [InlineData("mouse", "LCRCLLL", 1, "mouse2")]
    [InlineData("mouse2", "CRLRLCLRCL", 2, "mouse")]
    public void WeavingThroughTheCheeseFillsThePackAndTheLineWinsAtOnce(string scene, string route, int level, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var lane = scene == "mouse" ? MouseScene.One : MouseScene.Two;
        var pack = Pack(sim);
        var cat = sim.Obj("cat");
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal(1, Count(sim));
        AssertRowMatches(sim);
        // The cat waits with the pack until the level begins.
        Assert.Equal(MouseScene.CatStart, cat.Position.Z);
        sim.Tap("begin");

        var pilot = new Pilot(sim, MouseScene.FirstRow, lane.RowSpacing, MouseScene.Span, route);
        // The highest count met during the run. It must equal the final 18, so the pack is never
        // seen above its limit and loses nothing it does not regain.
        int most = 0;
        Assert.True(pilot.Until(() => pack.done, 30, () =>
        {
            // On the winning run the row and the count must agree whenever the callback looks; the
            // losing runs below are where they may part.
            AssertRowMatches(sim);
            most = Math.Max(most, Count(sim));
        }));
        Assert.Equal(18, Count(sim));
        Assert.Equal(18, most);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        // The cat fell behind: five units a second against the pack's 6.25.
        Assert.True(sim.Player.Position.Z - cat.Position.Z > 10);

        // Frozen: nothing moves and the win is reported once.
        var at = (sim.Player.Position, cat.Position);
        sim.Run(1);
        Assert.Equal(at, (sim.Player.Position, cat.Position));
        // The score of a win is 10, not the size of the pack: the run with 18 mice and the lane
        // won with 3 both report it.
        Assert.Equal((true, 10f), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    [Theory]
    // The pit swallows five at once; its single row update leaves the five drawn.
    [InlineData("mouse", 46, 5)]
    // A trap takes the last three one by one.
    [InlineData("mouse2", 21, 0)]
    public void RunningStraightDownTheMiddleLosesThePackAndRestartReplaysTheLevel(string scene, float failRowZ, int stillDrawn)
    {
        // No level is stored first, so this run starts from the settings as they are in a new Sim.
        var sim = new Sim(scene);
        var pack = Pack(sim);
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => pack.done, 20));
        // The run must end within one unit of the row that empties the pack.
        Assert.InRange(sim.Player.Position.Z, failRowZ - 1, failRowZ + 1);
        Assert.Equal(0, Count(sim));
        // Drawn mice are checked apart from the count: in the pit case the count is 0 while five
        // are still active.
        Assert.Equal(stillDrawn, Shown(sim));
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);

        sim.Run(1);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.Equal(1, Count(sim));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.True(sim.CanTap("begin"));
    }

    /// <summary>
    /// Levels 1 and 2 lead to a fixed scene. From 3 on, the null cases accept either one.
    /// </summary>
    [Theory]
    [InlineData(1, "mouse2")]
    [InlineData(2, "mouse")]
    [InlineData(3, null)]
    [InlineData(8, null)]
    public void NextFollowsTheSceneCycleForTheLevelReadOnStart(int level, string? expected)
    {
        var sim = new Sim("mouse", seed: 5, before: s => s.SetInt("level", level));
        sim.Frames(1);
        // Calls next directly, without winning, so the stored level must stay the same and no
        // finish may be reported.
        Pack(sim).next();
        sim.Frames(1);
        if (expected != null) Assert.Equal(expected, sim.Scene.Name);
        else Assert.Contains(sim.Scene.Name, new[] { "mouse", "mouse2" });
        Assert.Equal(level, sim.Settings.GetInt("level"));
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
    }

    // ---- small lanes for the edge cases: single-cell rows down the middle ----

    static (Sim sim, playerMouse pack, CountProbe probe) Lane(string course, int mice = 1, Action<Scene>? extra = null)
    {
        // Assigned inside the build callback, which has run by the time the fixture is returned;
        // the null is just a placeholder until then.
        CountProbe probe = null!;
        var sim = Pilot.Fixture("mouse", s =>
        {
            probe = s.Create("probe").Add<CountProbe>();
            var pack = MouseScene.Build(s, new MouseLevel(course, RowSpacing: 4));
            // The probe is given a function, not a number, so it reads the count afresh each time
            // it looks.
            probe.Watch(pack, () => Peek.Int(pack, "mouseCount"));
            extra?.Invoke(s);
        });
        var pack = Pack(sim);
        sim.Frames(1);
        // Setting the field does not redraw anything, so ShowFirst brings the row in line with it.
        // Both come before the tap, so the walk starts with a matching pack.
        Peek.Set(pack, "mouseCount", mice);
        CounterRow.ShowFirst(Row(sim), mice);
        sim.Tap("begin");
        return (sim, pack, probe);
    }

    [Fact]
    public void AWheelAtSeventeenShowsTheLastMouseAndTheFrameClampsTwentyOneToEighteen()
    {
        // The wheel is worth 4: 17 + 4 = 21, which is above the 18 the row can show.
        var (sim, pack, probe) = Lane("C", mice: 17);
        Assert.True(sim.Until(() => probe.seen.Any(s => s.count > 18), 5));
        // The probe caught 21 in the count with 18 mice drawn; the count read just afterwards is
        // already back at 18.
        Assert.Equal((21, 18), probe.seen[^1]);
        Assert.Equal(18, Count(sim));
        AssertRowMatches(sim);
        // The wheel is eaten, with crumbs where the pack stands.
        Assert.False(sim.Scene.FindWithTag("good2") is { } wheel && wheel.ActiveSelf);
        // The crumbs are compared along the lane with a tolerance of 0.2, because the pack moves
        // on while they stay.
        var crumbs = sim.Obj("cheesePar");
        Assert.Equal(sim.Player.Position.Z, crumbs.Position.Z, 0.2f);
    }

    [Theory]
    // A pit at ten: one row update at -8 changes nothing, so the ten stay shown until the fail.
    [InlineData("h", 10, -8, 10)]
    // A trap at three hides the three one by one and reaches -1.
    [InlineData("t", 3, -1, 0)]
    public void EmptyingThePackFailsOnTheNextFrame(string course, int mice, int reached, int shownThen)
    {
        var (sim, pack, probe) = Lane(course, mice);
        // Waits on the probe and not on the count, because the negative value is replaced by 0
        // before the test can read it.
        Assert.True(sim.Until(() => probe.seen.Any(s => s.count < 0), 5));
        // The pit takes 18 from 10 and leaves -8 with ten still drawn. The trap hides mice one at
        // a time, so nothing is drawn when it reaches -1.
        Assert.Equal((reached, shownThen), probe.seen[^1]);
        Assert.True(pack.done);
        Assert.Equal(0, Count(sim));
        Assert.True(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Single(sim.Events, e => e.Kind == "finished" && e.Success == false);
    }

    [Fact]
    public void TheLineWinsWithASingleMouseAndTheCheeseCrumbsRiseAheadOfIt()
    {
        // A single mouse and one piece of cheese worth 2 make a pack of 3.
        var (sim, pack, _) = Lane("c\n=");
        Assert.True(sim.Until(() => Count(sim) == 3, 5));
        // The crumbs appear one unit above and one ahead of the pack; the tolerance covers the
        // distance walked before the check.
        Assert.Equal(sim.Player.Position + new Vector3(0, 1, 1), sim.Obj("cheesePar").Position, new Vector3Comparer(0.2f));
        Assert.True(sim.Until(() => pack.done, 5));
        Assert.True(sim.Shown("winButton"));
        Assert.Equal((true, 10f), sim.Events.Where(e => e.Kind == "finished").Select(e => (e.Success!.Value, e.Score!.Value)).Single());
    }

    [Theory]
    // A trap on the line, met before it or after it: whichever end comes first is the only one.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATrapOnTheLineAndTheLineCannotBothEndTheLevel(bool trapFirst, bool wins)
    {
        // Three mice are few enough for one trap to empty the pack. Trap and line share z = 6, so
        // the order in which they are created is what differs between the two cases.
        var (sim, pack, _) = Lane("", mice: 3, extra: s =>
        {
            const float z = 6;
            if (trapFirst) MouseLook.Trap(s, new Vector3(0, 0, z));
            RunnerStage.Finish(s, z, MouseScene.HalfWidth);
            if (!trapFirst) MouseLook.Trap(s, new Vector3(0, 0, z));
        });
        Assert.True(sim.Until(() => pack.done, 5));
        // Runs on after the first ending, so the second would have time to show its button or
        // report a finish if it could.
        sim.Run(1);
        Assert.Equal(wins, sim.Shown("winButton"));
        Assert.Equal(!wins, sim.Shown("failButton"));
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal(wins, finished.Success);
        // A win stores level 2. After a loss nothing is stored and the read falls back to the
        // default of 1.
        Assert.Equal(wins ? 2 : 1, sim.Settings.GetInt("level", 1));
    }

    [Fact]
    public void TheCatPadsAfterThePackAtFiveUnitsASecondOnceBegun()
    {
        var sim = new Sim("mouse");
        var cat = sim.Obj("cat");
        // A full second without a tap must not move the cat.
        sim.Run(1);
        Assert.Equal(MouseScene.CatStart, cat.Position.Z);
        // The short run after the tap gets the cat walking before its position is taken, so the
        // start does not count in the measured distance.
        sim.Tap("begin").Run(0.1);
        float z = cat.Position.Z;
        sim.Run(2);
        // Five units a second over two seconds is 10.
        Assert.Equal(10f, cat.Position.Z - z, 0.1f);
    }

    /// <summary>
    /// Treats two positions as equal when they lie within the tolerance of each other, measured as
    /// a straight distance and not axis by axis.
    /// </summary>
    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must have equal hashes. Nearby ones would hash differently
        /// by their components, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
