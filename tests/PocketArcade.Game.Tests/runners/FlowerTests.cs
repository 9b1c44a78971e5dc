/*
 * Plays the flower runner in simulation and checks that the stage count, the plant objects on
 * screen and the verdict at the line agree. The theory over the two real scenes steers with a
 * Pilot, whose route string has one lane letter per row. The other tests lay a short course with
 * Lane, which has already tapped begin, so the pot is walking when they start to poll with
 * sim.Until. Showing joins the visible plant names in the order of the plant array, so an expected
 * string must list its names in that order.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class FlowerTests
{
    static flowerPlayer Flower(Sim sim) => sim.One<flowerPlayer>();

    /// <summary>
    /// Range takes a start and a count, so Range(2, 10) gives 2 to 11 and the last name is
    /// flower11.
    /// </summary>
    static readonly string[] plant = ["branch", "leaf", "leaf2", "flower", .. Enumerable.Range(2, 10).Select(k => "flower" + k)];

    /// <summary>The plant's objects shown, in their order.</summary>
    static string Showing(Sim sim) => string.Join(" ", plant.Where(sim.Shown));

    [Theory]
    [InlineData("flower1", 1, "CLCRLCRLCRLCRCLR", 13, "Nice job!", "flower2")]
    [InlineData("flower1", 2, "C", 2, "Not bad!", "flower1")]
    [InlineData("flower2", 2, "LLCCLRCLLCCLRCLRLC", 13, "Nice job!", "flower1")]
    [InlineData("flower2", 3, "LLLLLLLLLLLLLLLLLL", 2, "Not bad!", "flower2")]
    public void TheCansGrowThePlantAndTheFinishGradesIt(string scene, int level, string route, int stage, string verdict, string nextScene)
    {
        // The level is stored through the before callback; the label, the started event and the
        // later level + 1 are all checked against this value.
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal("", Showing(sim));
        Assert.Equal(Fmt.Int(level), Assert.Single(sim.Events, e => e.Kind == "started").Level);
        sim.Tap("begin");

        var layout = scene == "flower1" ? FlowerScene.One : FlowerScene.Two;
        var pilot = new Pilot(sim, FlowerScene.FirstRow, layout.RowSpacing, FlowerScene.Span, route);
        // The range check runs as the pilot steers, so a count that leaves 0 to 13 on the way
        // fails here even if it would be back in range at the line.
        Assert.True(pilot.Until(() => sim.Won(), 20, () => Assert.InRange(Flower(sim).flowerCount, 0, 13)));

        Assert.Equal(stage, Flower(sim).flowerCount);
        Assert.Equal(verdict, sim.Text("finishText"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((true, (float)stage), (finished.Success, finished.Score));

        // The run goes on after the win to show that the finish is reported once, not again on
        // later frames.
        sim.Run(1);
        Assert.Single(sim.Events, e => e.Kind == "finished");
        sim.NextShows(nextScene, level + 1);
    }

    // ---- small lanes down the middle ----

    static Sim Lane(string course, float spacing = 1.5f)
    {
        // One frame passes before the tap, so the scene has started when the level begins. Rows
        // are spacing units apart along the lane.
        var sim = Pilot.Fixture("flower", s => FlowerScene.Build(s, new FlowerLevel(course, spacing)));
        sim.Frames(1).Tap("begin");
        return sim;
    }

    [Fact]
    public void EachStageShowsItsOwnPartsOfThePlant()
    {
        var sim = Lane(RowChecks.Repeat(14, 'w') + "s\n=");
        // The index is the stage, with the empty pot at 0. Stage 5 takes Range(2, 2), so it shows
        // flower2 and flower3; stage 13 takes Range(2, 10) and shows flower2 to flower11.
        string[] expected =
        [
            "",
            "branch", "branch leaf", "branch leaf2", "flower",
            .. Enumerable.Range(5, 9).Select(n => string.Join(" ", Enumerable.Range(2, n - 3).Select(k => "flower" + k))),
        ];
        for (int n = 1; n <= 13; n++)
        {
            // Until stops as soon as the count reaches n, so the picture is compared before the
            // next can changes it.
            Assert.True(sim.Until(() => Flower(sim).flowerCount == n, 3));
            Assert.Equal(expected[n], Showing(sim));
        }
        // The fourteenth can shows stage 13 again; the frame after it the count is back at 13,
        // so the scissors then cut it to 12.
        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag("water").Count == 0, 3));
        Assert.Equal(13, Flower(sim).flowerCount);
        Assert.Equal(expected[13], Showing(sim));
        Assert.True(sim.Until(() => Flower(sim).flowerCount == 12, 3));
        Assert.Equal(expected[12], Showing(sim));
    }

    [Fact]
    public void ScissorsOverAnEmptyPotCutNothingAndTheEffectsShowAheadOfThePot()
    {
        var sim = Lane("s\nw\n=");
        Assert.True(sim.Until(() => sim.Scene.Find("scissorsParticle") != null, 5));
        var cut = sim.Scene.Find("scissorsParticle")!;
        // The distance is taken when the effect is first found, before the pot has walked on from
        // where it was cut.
        Assert.Equal(sim.Player.Position.Z + 2.75f, cut.Position.Z, 1);
        Assert.Equal(0.35f, cut.Position.Y, 3);
        Assert.False(sim.Shown("scissors"));
        Assert.Equal(0, Flower(sim).flowerCount);
        Assert.Equal("", Showing(sim));

        Assert.True(sim.Until(() => Flower(sim).flowerCount == 1, 3));
        Assert.NotNull(sim.Scene.Find("waterParticle"));
        Assert.Equal("branch", Showing(sim));
    }

    /// <summary>
    /// The cases sit on both sides of the grade steps: 3 against 4, and 7 against 8.
    /// </summary>
    [Theory]
    [InlineData(0, "Not bad!")]
    [InlineData(3, "Not bad!")]
    [InlineData(4, "Good job!")]
    [InlineData(7, "Good job!")]
    [InlineData(8, "Nice job!")]
    public void TheVerdictGoesByTheStageAtTheFinish(int cans, string verdict)
    {
        // One can per row makes the number of cans the stage at the line; with zero cans the
        // course is the line alone.
        var sim = Lane(RowChecks.Repeat(cans, 'w') + "=");
        Assert.True(sim.Until(() => sim.Won(), 10));
        Assert.Equal(verdict, sim.Text("finishText"));
        Assert.Equal((float)cans, sim.Events.Single(e => e.Kind == "finished").Score);
    }

    [Fact]
    public void ACutInTheFinishesOwnStepStillGradesAnEmptyPotAsZero()
    {
        // The scissors' trigger starts just ahead of the line's: both are met in one step.
        var sim = Lane("s\n=", 0.06f);
        Assert.True(sim.Until(() => sim.Won(), 5));
        // A cut at stage 0 must not reach the score as a negative number.
        Assert.Equal(0f, sim.Events.Single(e => e.Kind == "finished").Score);
        Assert.Equal("Not bad!", sim.Text("finishText"));
    }
}
