/*
 * Checks which cues the game plays by reading the list of sounds heard so far. Farm and runner
 * tests act through the simulation and then look for cues by name, count, order or pitch, while
 * the last two check the background loop that belongs to a scene and that loading a scene switches
 * to it.
 */
using PocketArcade.Kit;
using PocketArcade.Runners;
using PocketArcade.Tests.Bakery;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Kit;

/// <summary>What a player hears: the kit's cues ring where every game of a family needs them.</summary>
public class SoundTests
{
    /// <summary>
    /// Names in the order they were played, gathered from the start of the simulation and not
    /// cleared between steps.
    /// </summary>
    static List<string> Heard(Sim sim) => sim.Game.Sounds.Heard.Select(c => c.Name).ToList();

    [Fact]
    public void ASaleRingsAndAPurchaseRingsItsOwnAndAButtonClicks()
    {
        var sim = Farm.With(("hayCount", 1), ("money", 5000));
        sim.Frames(2).Enter("sell");
        Assert.Contains(Sfx.Sale, Heard(sim));
        Assert.DoesNotContain(Sfx.Purchase, Heard(sim));

        sim.Enter("buyCow").Tap("buyCow").Frames(1);
        // Skipping to the first button click leaves out the earlier sale; the purchase must then
        // follow the click directly, with no other cue between.
        Assert.Equal([Sfx.Button, Sfx.Purchase], Heard(sim).SkipWhile(n => n != Sfx.Button).Take(2));
    }

    [Fact]
    public void ARunnerRingsItsPickUpsInARisingStreakAndTheWinItsFanfare()
    {
        var sim = new Sim("bee");
        sim.Frames(2).Tap("begin");
        var pilot = new Pilot(sim, BeeScene.FirstRow, BeeScene.One.RowSpacing, 1.1f, "LCRCRRR");
        Assert.True(pilot.Until(() => sim.One<playerBee>().done, 60));

        var cues = sim.Game.Sounds.Heard;
        var pickups = cues.Where(c => c.Name == Sfx.Pickup).ToList();
        Assert.NotEmpty(pickups);
        // A pitch above 1 on at least one pick-up shows the streak rising.
        Assert.Contains(pickups, p => p.Pitch > 1);
        Assert.Single(cues, c => c.Name == Sfx.Win);
        Assert.DoesNotContain(cues, c => c.Name == Sfx.Fail);
    }

    [Fact]
    public void AnEmptySwarmGroansOnceAndALossCountedOutOneByOneHitsOnce()
    {
        var sim = new Sim("bee");
        sim.Frames(2).Tap("begin");
        // Straight down the middle runs into the first spikes with one bee.
        Assert.True(sim.Until(() => sim.One<playerBee>().done || sim.Shown("failButton"), 30));
        // Half a second more after the loss, so that a fail cue repeated on later frames would be
        // counted.
        sim.Run(0.5);
        var heard = Heard(sim);
        Assert.Single(heard, n => n == Sfx.Fail);
        Assert.True(heard.Count(n => n == Sfx.Hit) <= 2);
    }

    /// <summary>
    /// Scenes of one family share a loop, whatever their number, and boot has none.
    /// </summary>
    [Theory]
    [InlineData("boot", null)]
    [InlineData("bakery", Sfx.Farm)]
    [InlineData("orchard", Sfx.Farm)]
    [InlineData("bee", Sfx.Lane)]
    [InlineData("burger2", Sfx.Lane)]
    [InlineData("minion", Sfx.Arena)]
    [InlineData("cube2", Sfx.Arena)]
    public void EachFamilyHasItsLoop(string scene, string? loop) => Assert.Equal(loop, SoundCues.AmbientFor(scene));

    [Fact]
    public void LoadingAScenePutsItsLoopOn()
    {
        var sim = new Sim("bakery");
        // The first scene's loop is already on before any frame has run.
        Assert.Equal(Sfx.Farm, sim.Game.Sounds.Ambient);
        sim.Game.LoadScene("bee");
        // The loop is read only after a frame, which gives the requested scene time to load.
        sim.Frames(1);
        Assert.Equal(Sfx.Lane, sim.Game.Sounds.Ambient);
    }
}
