/*
 * Plays the wc and wc2 scenes, and short one-lane courses, to check the toilet's dirt count, its
 * display and the result reported at the line. In the full scenes a Pilot steers by a route string
 * with one letter a row. The edge cases build their course from text and overwrite the counter
 * through Peek before the run begins. Count and display are read separately, so a test notices
 * when the two drift apart.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class WcTests
{
    static playerWc Toilet(Sim sim) => sim.One<playerWc>();

    static int Dirt(Sim sim) => Peek.Int(Toilet(sim), "crapCount");

    /// <summary>The dirt layer then the eleven pieces, shown as 1 and hidden as ".".</summary>
    static string Shown(Sim sim)
    {
        var t = Toilet(sim);
        // The dirt layer goes first, so the string has twelve places: "11111111...." is the layer
        // and seven pieces showing, which goes with a count of 8.
        return string.Concat(new[] { t.dirt }.Concat(Rows.Of<GameObject>(t, "crap")).Select(o => o.ActiveSelf ? '1' : '.'));
    }

    [Theory]
    [InlineData("wc", "LCRLRLCRLCRC", 0, "wc2")]
    [InlineData("wc2", "CLRLRCLCRLCCC", 0, "wc")]
    [InlineData("wc", "CCCCCCCCCCCC", 8, "wc2")]
    public void TheToiletTravelsDownItsLaneAndTheLineWinsWithTheDirtLeft(string scene, string route, int dirt, string nextScene)
    {
        // The stored level has to fit the scene, because the win raises it by one and Next is then
        // expected to load the other scene.
        int level = scene == "wc" ? 1 : 2;
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var toilet = Toilet(sim);
        sim.Frames(2);
        Assert.Equal("11111111....", Shown(sim));
        Assert.False(sim.Shown("gleamPar"));
        Assert.False(sim.Shown("levelText"));
        // Its own down is the lane's forward.
        Assert.Equal(Vector3.UnitZ, -sim.Player.Up, new Vector3Comparer(1e-5f));
        sim.Tap("begin");
        var lane = scene == "wc" ? WcScene.One : WcScene.Two;
        var pilot = new Pilot(sim, WcScene.FirstRow, lane.RowSpacing, WcScene.Span, route);
        // The side limits are asserted from a callback handed to the pilot; a check after the run
        // would see only where the toilet ended.
        Assert.True(pilot.Until(() => sim.Shown("winButton"), 20, () => Assert.InRange(sim.Player.Position.X, -2.06f, 1.64f)));
        Assert.Equal(dirt, Dirt(sim));
        Assert.Equal(dirt == 0, sim.Shown("gleamPar"));
        Assert.Equal(dirt == 0 ? "............" : "11111111....", Shown(sim));
        Assert.True(sim.Shown("finishPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // A win here shows in the button, the pause and the raised level, while done stays false.
        Assert.False(toilet.done);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(1);
        Assert.Equal((true, (float)dirt), sim.Finished());

        sim.Tap("next").Frames(2);
        Assert.Equal(nextScene, sim.Scene.Name);
    }

    sealed class Vector3Comparer(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Equality within a tolerance isn't transitive, so a constant is the hash that can't
        /// contradict Equals.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    static (Sim sim, playerWc toilet) Lane(string course, int dirt)
    {
        var sim = Pilot.Fixture("wc", s => WcScene.Build(s, new WcLevel(course, RowSpacing: 3)));
        sim.Frames(1);
        var toilet = Toilet(sim);
        Peek.Set(toilet, "crapCount", dirt);
        var row = new[] { toilet.dirt }.Concat(Rows.Of<GameObject>(toilet, "crap")).ToList();
        // Writing the counter through Peek doesn't touch the display, so the row and the gleam are
        // brought into line by hand before the run begins.
        CounterRow.ShowFirst(row, dirt);
        toilet.gleamPar.SetActive(dirt == 0);
        sim.Tap("begin");
        return (sim, toilet);
    }

    [Theory]
    // A cleaner on a clean toilet keeps it sparkling; the count stays 0.
    [InlineData(1, "gg", 0, "............", true)]
    // Mud on the dirtiest toilet changes nothing to see; the count stays 12.
    [InlineData(12, "x", 12, "111111111111", false)]
    [InlineData(11, "xx", 12, "111111111111", false)]
    public void TheDirtDisplayStopsAtBothEnds(int start, string course, int end, string shown, bool gleams)
    {
        // Each letter becomes a row of its own, so "xx" is two objects met one after the other:
        // from 11 the display fills at 12 and stays there.
        var (sim, _) = Lane(string.Join("\n", course.ToCharArray()), start);
        // The first letter chooses the tag to wait for, so a course may hold one kind of object
        // only.
        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag(course[0] == 'g' ? "good" : "bad").Count == 0, 5));
        sim.Frames(1);
        Assert.Equal(end, Dirt(sim));
        Assert.Equal(shown, Shown(sim));
        Assert.Equal(gleams, sim.Shown("gleamPar"));
    }

    [Fact]
    public void TheFinishIsReportedOnceEvenWhenTheToiletTouchesItAgain()
    {
        var (sim, _) = Lane("=", 8);
        Assert.True(sim.Until(() => sim.Shown("winButton"), 5));
        // Paused, nothing moves; put the toilet back through the line as a script might.
        sim.Game.Clock.TimeScale = 1;
        sim.Place(new Vector3(0, 0, WcScene.FirstRow - 2)).Run(1);
        Assert.Single(sim.Events, e => e.Kind == "finished");
        // The first crossing raised the level from 1 to 2; a second one taken as a win would show
        // as 3.
        Assert.Equal(2, sim.Settings.GetInt("level"));
    }

    [Fact]
    public void ACleanerTakenOnTheLineItselfReportsACleanToiletNotLessThanClean()
    {
        var (sim, toilet) = Lane("=", 0);
        var line = sim.Scene.FindWithTag("finish")!;
        // The last cleaner and the line in one step: the count is below 0 until the frame clamps it.
        sim.Place(line.Position);
        Peek.Set(toilet, "crapCount", -1);
        sim.Frames(1);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        // The score has to be 0 and not -1, so the clamp must come before the report.
        Assert.Equal(0f, finished.Score);
    }
}
