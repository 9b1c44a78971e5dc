/*
 * Plays the ice cream runner in simulation, where scoops raise objCount, obstacles lower it, and
 * the count at the line picks the verdict. The real scenes are steered by a Pilot with one lane
 * letter per row, and Lane builds short courses for single rules. AssertConeMatches ties the count
 * to what is drawn: one scoop shows as objBegin, more show in the numbered row. It can be called
 * at any moment of a run, so the long test uses it as the pilot's callback.
 */
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class IceTests
{
    static playerIce Ice(Sim sim) => sim.One<playerIce>();

    static List<GameObject> Row(Sim sim) => Rows.Of<GameObject>(Ice(sim), "obj");

    /// <summary>
    /// Gives null when the scoop has no colour to name, so a comparison fails with a message
    /// instead of throwing.
    /// </summary>
    static string? Colour(GameObject scoop) => IceCone.ColourOf(scoop)?.Name;

    /// <summary>The cone shows the start scoop alone at one, else the first min(count, 12) of the row.</summary>
    static void AssertConeMatches(Sim sim) => RowChecks.Cone(Ice(sim).objBegin, Row(sim), Ice(sim).objCount);

    /// <summary>
    /// The scoops column is the count expected at the line, and the finished event must carry the
    /// same number as its score.
    /// </summary>
    [Theory]
    [InlineData("ice1", 1, "CLRLCCRCRLCLCC", 14, "Very nice!!!", "ice1")]
    [InlineData("ice1", 2, "C", 5, "Good!", "ice2")]
    [InlineData("ice2", 3, "LLCCCLCCLLCCCLCL", 12, "Very nice!!!", "ice2")]
    public void TheScoopsStackOnTheConeAndTheFinishGradesIt(string scene, int level, string route, int scoops, string verdict, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        AssertConeMatches(sim);
        sim.Tap("begin");

        var layout = scene == "ice1" ? IceScene.One : IceScene.Two;
        var pilot = new Pilot(sim, IceScene.FirstRow, layout.RowSpacing, IceScene.Span, route);
        // The cone is compared with the count during the run, not just at the line, so a wrong
        // step on the way up or down is caught.
        Assert.True(pilot.Until(() => sim.Won(), 20, () => AssertConeMatches(sim)));

        Assert.Equal(scoops, Ice(sim).objCount);
        Assert.Equal(verdict, sim.Text("finishText"));
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(1);
        Assert.Equal((true, (float)scoops), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    // ---- small lanes down the middle ----

    static Sim Lane(string course, float spacing = 1.5f)
    {
        // The default of 1.5 keeps rows far enough apart to be met one at a time; a test that
        // wants two in one step passes a smaller spacing.
        var sim = Pilot.Fixture("ice", s => IceScene.Build(s, new IceLevel(course, spacing)));
        sim.Frames(1).Tap("begin");
        return sim;
    }

    [Fact]
    public void TheSecondScoopTakesOverTheFirstsColourAndAnObstacleGivesItBack()
    {
        // The count goes 1, 2, 1, 0 and then stays at 0 for the third obstacle.
        var sim = Lane("b\nr\nx\nx\nx\n=");
        var ice = Ice(sim);
        Assert.True(sim.Until(() => ice.objCount == 1, 5));
        Assert.True(ice.objBegin.ActiveSelf);
        Assert.Equal("iceBrown", Colour(ice.objBegin));

        Assert.True(sim.Until(() => ice.objCount == 2, 5));
        Assert.False(ice.objBegin.ActiveSelf);
        // At two scoops objBegin hides and the row takes over: obj1 carries the brown of the first
        // scoop and obj2 the red of the new one.
        Assert.Equal(("iceBrown", "iceRed"), (Colour(ice.obj1), Colour(ice.obj2)));
        AssertConeMatches(sim);

        Assert.True(sim.Until(() => ice.objCount == 1, 5));
        // Back at one scoop the start scoop returns, still in the first scoop's brown and not the
        // red of the one just lost.
        Assert.True(ice.objBegin.ActiveSelf);
        Assert.Equal("iceBrown", Colour(ice.objBegin));
        AssertConeMatches(sim);
        // Just one obstacle has been met by now, so exactly one burst may be in the scene.
        var burst = Assert.Single(sim.Scene.Objects, o => o.Name == "obstaclePar");
        Assert.Equal(0.5f, burst.Position.Y, 3);
        Assert.False(sim.Shown("obstacle"));

        // The last obstacles meet an empty cone: the count stays at 0.
        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal(0, ice.objCount);
        Assert.Equal("Not bad!", sim.Text("finishText"));
    }

    [Fact]
    public void PastTwelveOnlyTheCountMovesUntilTheStackIsBackWithinTheRow()
    {
        // Thirteen scoops and two obstacles take the count to 13, then 12, then 11.
        var sim = Lane(string.Concat(Enumerable.Repeat("w\n", 13)) + "x\nx\n=");
        var ice = Ice(sim);
        Assert.True(sim.Until(() => ice.objCount == 13, 10));
        Assert.All(Row(sim), o => Assert.True(o.ActiveSelf));
        Assert.True(sim.Until(() => ice.objCount == 12, 3));
        // From 13 to 12 nothing changes on the cone, because the row holds twelve. The step to 11
        // is the first to hide obj12.
        Assert.True(ice.obj12.ActiveSelf);
        Assert.True(sim.Until(() => ice.objCount == 11, 3));
        Assert.False(ice.obj12.ActiveSelf);
        AssertConeMatches(sim);
    }

    [Fact]
    public void AScoopMetInTheSameStepAsAnObstacleOnAnEmptyConeIsKept()
    {
        // The obstacle's row first, the scoop's a twentieth behind: both triggers begin in one step.
        var sim = Lane("x\ng\n=", 0.05f);
        Assert.True(sim.Until(() => sim.Won(), 5));
        // If the obstacle left -1 behind, the scoop would bring the count just to 0. A count of 1
        // shows that the scoop is added to an empty cone.
        Assert.Equal(1, Ice(sim).objCount);
        Assert.True(Ice(sim).objBegin.ActiveSelf);
        Assert.Equal(1f, sim.Events.Single(e => e.Kind == "finished").Score);
    }

    /// <summary>
    /// The cases sit on both sides of each grade step: 2 against 3, 5 against 6, and 8 against 9.
    /// </summary>
    [Theory]
    [InlineData(2, "Not bad!")]
    [InlineData(3, "Good!")]
    [InlineData(5, "Good!")]
    [InlineData(6, "Nicely done!!")]
    [InlineData(8, "Nicely done!!")]
    [InlineData(9, "Very nice!!!")]
    public void TheVerdictGoesByTheScoopsAtTheFinish(int scoops, string verdict)
    {
        // One scoop per row makes the number of rows the count at the line.
        var sim = Lane(string.Concat(Enumerable.Repeat("g\n", scoops)) + "=");
        Assert.True(sim.Until(() => sim.Won(), 10));
        Assert.Equal(verdict, sim.Text("finishText"));
    }
}
