/*
 * Plays runner levels to a win or a loss and reads the result card's title and detail line. A
 * Pilot steers where the level needs weaving; elsewhere the player runs straight on until the win
 * or fail button shows.
 */
using PocketArcade.Runners;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Kit;

/// <summary>A finished level says what happened, and the joystick is put away under the result.</summary>
public class ResultCardTests
{
    [Fact]
    public void AWinSaysSoWithTheScoreAndTheNextLevel()
    {
        var sim = new Sim("bee");
        sim.Frames(2);
        Assert.False(sim.Shown("resultCard"));
        sim.Tap("begin");
        var pilot = new Pilot(sim, BeeScene.FirstRow, BeeScene.One.RowSpacing, 1.1f, "LCRCRRR");
        Assert.True(pilot.Until(() => sim.One<playerBee>().done, 60));
        sim.Frames(2);
        Assert.True(sim.Shown("resultCard"));
        Assert.Equal("Level complete!", sim.Text("resultTitle"));
        // No level is stored, so this is level 1 and the win leads to level 2.
        Assert.Equal("Score 10   ·   Level 2 next", sim.Text("resultDetail"));
        Assert.False(sim.Shown("joystick"));
    }

    [Fact]
    public void AWinOfAGameThatPlaysItsLevelAgainNamesNoNextLevel()
    {
        var sim = new Sim("drink");
        sim.Frames(2).Tap("begin");
        // No steering is needed here: running straight on reaches the win.
        Assert.True(sim.Until(() => sim.Shown("winButton"), 60));
        sim.Frames(2);
        Assert.Equal("Level complete!", sim.Text("resultTitle"));
        // Straight down the lane takes nothing: no score either, and still a line under the title.
        Assert.Equal("Well played", sim.Text("resultDetail"));
    }

    [Fact]
    public void AFailSaysSoAndRetryBringsTheLevelBackWithoutIt()
    {
        var sim = new Sim("bee");
        sim.Frames(2).Tap("begin");
        // Without a pilot the lone bee flies down the middle and is lost, which is the quickest
        // way to a fail.
        Assert.True(sim.Until(() => sim.Shown("failButton"), 30));
        sim.Frames(1);
        Assert.Equal("Level failed", sim.Text("resultTitle"));
        sim.Tap("restart").Frames(2);
        // The card must be gone and the joystick back, as the scene has been loaded afresh.
        Assert.False(sim.Shown("resultCard"));
        Assert.True(sim.Shown("joystick"));
    }
}
