using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class DrinkTests
{
    static playerDrink Drink(Sim sim) => sim.One<playerDrink>();

    static int Count(Sim sim) => Peek.Field<int>(Drink(sim), "bevCount");

    static int Shown(Sim sim, string row) => Rows.Of<GameObject>(Drink(sim), row).Count(o => o.ActiveSelf);

    [Fact]
    public void EveryGoodPourFillsTheGlassAndTheFinishWinsWithTheDrinkLevel()
    {
        var sim = new Sim("drink", before: s => s.SetInt("level", 4));
        sim.Frames(2);
        Assert.Equal(0, Shown(sim, "bev"));
        Assert.Null(Assert.Single(sim.Events, e => e.Kind == "started").Level);
        sim.Tap("begin");
        Assert.False(sim.Shown("beginButton"));

        var pilot = new Pilot(sim, DrinkScene.FirstRow, DrinkScene.One.RowSpacing, DrinkScene.Span, "CRCRLCCLRCLCRL");
        Assert.True(pilot.Until(() => sim.Won(), 15, () =>
        {
            // Never more than the glass holds, never a gap in it.
            var row = Rows.Of<GameObject>(Drink(sim), "bev");
            Assert.Equal(Shown(sim, "bev"), row.TakeWhile(o => o.ActiveSelf).Count());
        }));

        // Ten good pours: 20, more than the 16 levels the glass shows.
        Assert.Equal(20, Count(sim));
        Assert.Equal(16, Shown(sim, "bev"));
        // Four lemons were taken; the rim has room for three.
        Assert.Equal(4, Peek.Field<int>(Drink(sim), "lemonCount"));
        Assert.Equal(3, Shown(sim, "lem"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((true, 20f), (finished.Success, finished.Score));

        // The drink keeps the level number as it was, and next() always pours the same glass again.
        sim.Run(1);
        Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal(4, sim.Settings.GetInt("level"));
        sim.Tap("next").Frames(2);
        Assert.Equal("drink", sim.Scene.Name);
        Assert.Equal(0, Count(sim));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
    }

    // ---- small lanes for the edge cases: single-cell rows down the middle ----

    static Sim Lane(string course, float spacing = 5)
    {
        var sim = Pilot.Fixture("drink", s => DrinkScene.Build(s, new DrinkLevel(course, spacing)));
        sim.Frames(1).Tap("begin");
        return sim;
    }

    [Theory]
    // 0.3 s between the pours (8.25 a second): the lock still holds and the second is lost.
    [InlineData(2.475f, 2)]
    // 0.42 s: the lock has let go.
    [InlineData(3.465f, 4)]
    public void OnePourLocksTheNextForFourTenthsOfASecond(float spacing, int count)
    {
        var sim = Lane("g\ng\n=", spacing);
        Assert.True(sim.Until(() => sim.Won(), 10));
        Assert.Equal(count, Count(sim));
        Assert.Equal((float)count, sim.Events.Single(e => e.Kind == "finished").Score);
        Assert.Equal(count, Shown(sim, "bev"));
    }

    [Fact]
    public void ABadPourInAnEmptyGlassLeavesItEmptyAndTheCountAtZero()
    {
        var sim = Lane("b\ng\nb\nb\n=");
        // The pour takes the count to -2 inside a step; the frame that follows sets it back.
        Assert.True(sim.Until(() => sim.Player.Position.Z > DrinkScene.FirstRow + 1, 5));
        Assert.Equal(0, Count(sim));
        Assert.True(sim.Until(() => Count(sim) == 2, 5));
        sim.Run(0.2);
        Assert.Equal(2, Shown(sim, "bev"));
        // Down to 0, then -2 and back: the glass empties and stays so.
        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal(0, Shown(sim, "bev"));
        Assert.Equal(0f, sim.Events.Single(e => e.Kind == "finished").Score);
    }

    [Fact]
    public void AFinishRightAfterAPourReportsTheNewCountWhileTheGlassIsFrozenAsItWas()
    {
        // Half a unit between the pour and the line: the finish comes 0.06 s after the pour.
        var sim = Lane("g\n=", 0.5f);
        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal(2f, sim.Events.Single(e => e.Kind == "finished").Score);
        sim.Run(1);
        Assert.Equal(0, Shown(sim, "bev"));
    }

    [Fact]
    public void ABadPourInTheFinishesOwnStepReportsZeroNotBelow()
    {
        // The pour's trigger and the line's overlap the glass in the same step.
        var sim = Lane("b\n=", 0.06f);
        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal(0f, sim.Events.Single(e => e.Kind == "finished").Score);
    }
}
