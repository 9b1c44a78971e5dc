/*
 * Plays the bridge runner in a simulated game and checks its plate pile, laid tiles, rider
 * animation and win or fail result. The helpers look the playerBridge up again at each call, so
 * they read the state left by the latest frame. The two full scenes are run either by a Pilot
 * steering along a route or with no steering, while Lane builds short courses that isolate one
 * rule. A played lane stands still until begin is tapped; after that the test steps the sim and
 * polls with Until. Each test makes its own Sim, so the tests can run in any order.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class BridgeTests
{
    static playerBridge Carrier(Sim sim) => sim.One<playerBridge>();

    /// <summary>
    /// The counter is found by its name as a string, so renaming it in playerBridge breaks these
    /// tests when they run, not when they compile.
    /// </summary>
    static int Plates(Sim sim) => Peek.Int(Carrier(sim), "plateCount");

    static List<GameObject> Pile(Sim sim) => Rows.Of<GameObject>(Carrier(sim), "p");

    /// <summary>
    /// Counts the visible plates, which can be fewer than plateCount: the count goes on past twenty
    /// while the pile shows twenty at most.
    /// </summary>
    static int ShownPlates(Sim sim) => Pile(sim).Count(p => p.ActiveSelf);

    static string Anim(Sim sim) => Carrier(sim).player.Get<Animator>()!.Controller!.Name;

    /// <summary>
    /// Holds laid and unlaid tiles alike, since a tile is found by its tag and being laid is told
    /// by its renderer's Enabled flag. Tests that index the list count on the course's first gap
    /// being at 0.
    /// </summary>
    static List<Renderer> Tiles(Sim sim) => sim.Scene.FindAllWithTag("bluff").Select(t => t.Get<Renderer>()!).ToList();

    [Theory]
    [InlineData("bridge", "LCLRCLLLCLCCCLCCLCC", 7, "blue", "orange")]
    [InlineData("bridge2", "CLCLCCCCLCRLCCLCCCL", 8, "orange", "blue")]
    public void KeepingToThePilesColourBridgesBothRiversAndTheRiderDancesAtTheLine(string scene, string route, int score, string first, string second)
    {
        // Level 1 is stored before the scene starts, so the 2 read back after the win shows that
        // the win raised it.
        var sim = new Sim(scene, before: s => s.SetInt("level", 1));
        var carrier = Carrier(sim);
        sim.Frames(2);
        Assert.Equal(0, ShownPlates(sim));
        Assert.Equal("idle", Anim(sim));
        sim.Tap("begin");
        Assert.Equal("walk", Anim(sim));

        var level = scene == "bridge" ? BridgeScene.One : BridgeScene.Two;
        var pilot = new Pilot(sim, BridgeScene.FirstRow, level.RowSpacing, BridgeScene.Span, route);
        var colours = new List<string>();
        Assert.True(pilot.Until(() => carrier.done, 40, () =>
        {
            string now = carrier.playerArm.Get<Renderer>()!.Material!.Name;
            // Records a colour when it differs from the last one kept, so a whole run shrinks to
            // its changes, such as green, blue, orange.
            if (colours.Count == 0 || colours[^1] != now) colours.Add(now);
            Assert.Equal(Math.Min(Plates(sim), 20), ShownPlates(sim));
        }));
        Assert.Equal(["green", first, second], colours);
        Assert.All(Tiles(sim), t => Assert.True(t.Enabled));
        Assert.Equal(score, Plates(sim));
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal("dance", Anim(sim));
        Assert.Equal(2, sim.Settings.GetInt("level"));
        sim.Run(1);
        // A win leaves the clock running, unlike a fail, which sets the time scale to 0.
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal((true, (float)score), sim.Finished());

        sim.NextShows("bridge2", 2);
    }

    [Theory]
    [InlineData("bridge", 40f)]
    [InlineData("bridge2", 22.8f)]
    public void StraightOnThePileIsEmptyAtTheFirstRiverAndTheLevelFails(string scene, float riverZ)
    {
        var sim = new Sim(scene);
        var carrier = Carrier(sim);
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => carrier.done, 20));
        // Nobody steers here, so the runner must stop within two units short of the river, for
        // example between 38 and 40 in the first scene.
        Assert.InRange(sim.Player.Position.Z, riverZ - 2, riverZ);
        Assert.Equal(0, Plates(sim));
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.DoesNotContain(Tiles(sim), t => t.Enabled);
        sim.Run(1);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.True(sim.CanTap("begin"));
    }

    [Theory]
    [InlineData(2, "bridge")]
    [InlineData(2, "bridge2")]
    [InlineData(7, "bridge")]
    public void FromLevelTwoNextPicksEitherSceneAtRandom(int level, string from)
    {
        var seen = new HashSet<string>();
        // One draw can show one scene at most, so the names from twelve seeded games are pooled,
        // and the set is sorted because its own order isn't guaranteed.
        for (int seed = 1; seed <= 12; seed++)
        {
            var sim = new Sim(from, seed, before: s => s.SetInt("level", level));
            sim.Frames(1);
            Carrier(sim).next();
            sim.Frames(1);
            seen.Add(sim.Scene.Name);
        }
        Assert.Equal(["bridge", "bridge2"], seen.Order());
    }

    /// <summary>
    /// Builds a course of one text row per line, four units apart, and returns with the run already
    /// begun. The after hook changes the scene while it is being built, before its first frame.
    /// </summary>
    static (Sim sim, playerBridge carrier) Lane(string course, int plates = 0, Action<Scene>? after = null)
    {
        var sim = Pilot.Fixture("bridge", s =>
        {
            BridgeScene.Build(s, new BridgeLevel(course, RowSpacing: 4));
            after?.Invoke(s);
        });
        sim.Frames(1);
        var carrier = Carrier(sim);
        // A starting pile needs three things to agree: the private count, the plates shown and the
        // rider's height. Shown plates and height stop at twenty even for a larger count.
        if (plates > 0)
        {
            Peek.Set(carrier, "plateCount", plates);
            CounterRow.ShowFirst(Pile(sim), Math.Min(plates, 20));
            carrier.player.LocalPosition = new Vector3(0, PlatePile.RiderHeight(Math.Min(plates, 20)), 0);
        }
        sim.Tap("begin");
        return (sim, carrier);
    }

    [Fact]
    public void APlateOfAnotherColourOnAnEmptyPileIsTakenAndTheCountStaysZero()
    {
        var (sim, _) = Lane("o");
        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag("orange").Count == 0, 5));
        // The extra frame lets the runner settle its count after the plate is gone.
        sim.Frames(1);
        Assert.Equal((0, 0), (Plates(sim), ShownPlates(sim)));
    }

    [Fact]
    public void OnePlateLaysOneTileThenTheRiderWalksAgainAndTheNextGapFails()
    {
        var (sim, carrier) = Lane("g\n1\n1");
        Assert.True(sim.Until(() => Plates(sim) == 1, 5));
        Assert.Equal("idle", Anim(sim));
        // The rider stands at 0.5 plus 0.1 for each shown plate, so one plate gives 0.6 and laying
        // it brings back 0.5.
        Assert.Equal(0.6f, carrier.player.Position.Y, 3);
        Assert.True(sim.Until(() => Tiles(sim)[0].Enabled, 5));
        Assert.Equal((0, 0), (Plates(sim), ShownPlates(sim)));
        Assert.Equal(0.5f, carrier.player.Position.Y, 3);
        Assert.Equal("walk", Anim(sim));
        Assert.Equal("green", Tiles(sim)[0].Material!.Name);
        Assert.True(sim.Until(() => carrier.done, 5));
        Assert.True(sim.Shown("failButton"));
        Assert.False(Tiles(sim)[1].Enabled);
    }

    [Fact]
    public void ATwentyFirstPlateCountsWithTwentyShownAndAGapBringsItBackToTwenty()
    {
        var (sim, carrier) = Lane("g\n1", plates: 20);
        Assert.True(sim.Until(() => Plates(sim) == 21, 5));
        Assert.Equal(20, ShownPlates(sim));
        // Height follows the twenty shown plates, not the count of 21: 0.5 + 0.1 × 20 = 2.5, both
        // before and after the gap.
        Assert.Equal(2.5f, carrier.player.Position.Y, 3);
        Assert.True(sim.Until(() => Plates(sim) == 20, 5));
        Assert.Equal(20, ShownPlates(sim));
        Assert.Equal(2.5f, carrier.player.Position.Y, 3);
    }

    [Fact]
    public void ABlueZoneRecoloursTheRiderAndEveryPlateAndThenGreenTakesOneAway()
    {
        var (sim, carrier) = Lane("g\ng\nB\ng", plates: 0);
        Assert.True(sim.Until(() => carrier.playerShort.Get<Renderer>()!.Material!.Name == "blue", 8));
        // Hidden plates are checked too, so a plate shown later already has the new colour.
        Assert.All(Pile(sim).Append(carrier.playerArm), o => Assert.Equal("blue", o.Get<Renderer>()!.Material!.Name));
        Assert.Equal(2, Plates(sim));
        // The rider is blue by now, so the last green plate no longer matches and takes the count
        // from 2 to 1.
        Assert.True(sim.Until(() => Plates(sim) == 1, 5));
        Assert.Equal(1, ShownPlates(sim));
    }

    [Fact]
    public void BackingOverALaidTileTakesNoPlate()
    {
        var (sim, carrier) = Lane("g\ng\n1");
        Assert.True(sim.Until(() => Tiles(sim)[0].Enabled, 8));
        Assert.Equal(1, Plates(sim));
        // Back off the tile and walk over it again.
        sim.Stick(0, -1).Run(0.6).Stick(0, 0);
        // The tile is in the third row, at FirstRow + 2 × 4, and 0.8 on either side makes sure the
        // runner has left it and then crossed it again.
        Assert.True(sim.Player.Position.Z < BridgeScene.FirstRow + 8 - 0.8f);
        Assert.True(sim.Until(() => sim.Player.Position.Z > BridgeScene.FirstRow + 8 + 0.8f, 3));
        Assert.Equal((1, 1), (Plates(sim), ShownPlates(sim)));
        Assert.False(carrier.done);
    }

    [Fact]
    public void TwoTilesInOneStepFailOnceAndAGapOnTheFinishCannotThenWin()
    {
        var (sim, carrier) = Lane("2\n=", after: s => s.FindWithTag("finish")!.Position = new Vector3(0, 0, BridgeScene.FirstRow));
        // The runner dropped where both tiles and the finish overlap it at once.
        sim.Place(new Vector3(0, 0, BridgeScene.FirstRow));
        sim.Frames(2);
        Assert.True(carrier.done);
        // Two gaps are hit with no plates, yet one finished event may come, and it must be the
        // failure although the finish is touched as well.
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.False(finished.Success);
        Assert.False(sim.Shown("winButton"));
        Assert.False(sim.Settings.HasKey("level"));
    }

    [Fact]
    public void TheFinishWithAnEmptyPileWinsWithScoreZero()
    {
        var (sim, carrier) = Lane("=");
        Assert.True(sim.Until(() => carrier.done, 5));
        Assert.Equal((true, 0f), sim.Events.Where(e => e.Kind == "finished").Select(e => (e.Success!.Value, e.Score!.Value)).Single());
    }
}
