/*
 * Plays the battle arenas headless, where eggs carried to a pad become units that walk three lanes
 * toward the other side's base. `PlayToTheEnd` wins a level by repeated egg trips through
 * `Walker`; the remaining tests set hit points, counts or timers directly and run frames to see
 * the rule at work. Both bases, both spawners and the red collector are reached through the small
 * lookups or the fields of the players. The scene is paused until `begin` is tapped.
 */
using System.Numerics;
using PocketArcade.Arenas;
using PocketArcade.Arenas.Minion;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Arenas;

public class MinionTests
{
    static playerMinion Player(Sim sim) => sim.One<playerMinion>();

    static minionAncient Base(Sim sim, string tag) => sim.Scene.FindWithTag(tag)!.Get<minionAncient>()!;

    /// <summary>
    /// Goes through the player's own `spawner` object, which keeps it apart from the red side's
    /// spawner of the same type.
    /// </summary>
    static minionEnemySpawner OurSpawner(Sim sim) => Player(sim).spawner.Get<minionEnemySpawner>()!;

    static int Shown(Sim sim, string tag) => sim.Scene.FindAllWithTag(tag).Count;

    /// <summary>Trips of ten eggs from the nest nearest the pad, until the level ends; the route keeps clear of spikes.</summary>
    static void PlayToTheEnd(Sim sim, double maxSeconds = 150)
    {
        var p = Player(sim);
        var walk = new Walker(sim);
        // Chosen once, by distance to the pad and not to the player, to keep each trip short. That
        // holds for the whole level because nests don't run out.
        var nest = sim.Scene.FindAllWithTag("good").MinBy(n => Vector3.Distance(n.Position, p.area.Position))!;
        while (!p.done && sim.Game.Clock.Time < maxSeconds)
        {
            // Ten entries fill the load exactly, since each entry gives one egg and ten is the
            // limit.
            walk.Shuttle(nest.Position, 10);
            walk.To(p.area.Position);
        }
    }

    [Theory]
    [InlineData("minion", 1, "minion2")]
    [InlineData("minion2", 2, "minion3")]
    [InlineData("minion3", 1, "minion2")]
    public void DeliveringEggTripsSendsBlueUnitsThatTakeTheRedBase(string scene, int level, string next)
    {
        // The level is written before the game starts, so that the label, the start event and the
        // level stored on winning can all be checked against it.
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var p = Player(sim);
        sim.Frames(2);
        // Waiting: paused, labelled, the red side's first plans held back.
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal(0, Shown(sim, "enemyMinion"));
        sim.Tap("begin");
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.False(sim.Shown("beginButton"));

        PlayToTheEnd(sim);
        Assert.True(p.done);
        Assert.True(Base(sim, "redAncient").hp <= 0);
        Assert.True(Base(sim, "greenAncient").hp > 0);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        Assert.Equal(Base(sim, "redAncient").hpEmpty, Base(sim, "redAncient").hpBar.Sprite);

        // The field stays frozen, and the win is reported once.
        var at = sim.Player.Position;
        // A full second of pushed stick proves the freeze: with time scale 0 the player must not
        // move at all.
        sim.Stick(1, 0).Run(1);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal((true, 1f), sim.Finished());
        // `Assert.Single` also fails on a second start event, so this covers both the count and
        // the level it carries.
        Assert.Equal(Fmt.Int(level), Assert.Single(sim.Events, e => e.Kind == "started").Level);

        sim.NextShows(next, level + 1);
    }

    [Theory]
    [InlineData("minion")]
    [InlineData("minion3")]
    public void StandingStillLetsTheRedUnitsTakeTheBlueBaseAndRestartReplaysTheLevel(string scene)
    {
        var sim = new Sim(scene);
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => p.done, 90));
        Assert.True(Base(sim, "greenAncient").hp <= 0);
        // Untouched at 100, as no eggs were delivered and so no blue units were sent against it.
        Assert.Equal(100f, Base(sim, "redAncient").hp);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.True(sim.CanTap("begin"));
        // Both the first run and the replay start at level 1, which shows that losing didn't move
        // the stored level on.
        Assert.Equal(["1", "1"], sim.Events.Where(e => e.Kind == "started").Select(e => e.Level));
    }

    [Fact]
    public void ANestGivesAnEggEachTimeItIsEnteredUpToTenAndAnEmptyDeliveryCancelsTheUnitsOwed()
    {
        var sim = new Sim("minion");
        var p = Player(sim);
        sim.Frames(1).Tap("begin");
        var walk = new Walker(sim);
        var nest = sim.Scene.FindAllWithTag("good").MinBy(n => Vector3.Distance(n.Position, p.area.Position))!;
        // Two entries more than the load holds, so the count of 10 below shows the limit and not
        // just the number of visits.
        walk.Shuttle(nest.Position, 12);
        Assert.Equal(10, p.eggCount);
        Assert.All(Rows.Of<GameObject>(p, "egg"), e => Assert.True(e.ActiveSelf));
        // Nests never run out: still "good", still showing their egg.
        Assert.True(nest.CompareTag("good"));

        walk.To(p.area.Position);
        Assert.Equal(0, p.eggCount);
        Assert.DoesNotContain(Rows.Of<GameObject>(p, "egg"), e => e.ActiveSelf);
        // Ten eggs order ten units, but the first may already have left by the time the walk ends,
        // hence 8 to 10 still owed.
        Assert.InRange(OurSpawner(sim).count, 8, 10);
        // Back off the pad and on again with nothing: the batch still owed is called off.
        walk.To(p.area.Position + new Vector3(0, 0, -2.5f));
        // The walk before this one leaves the pad, since a delivery happens on entering it. The
        // empty load then replaces the count still owed with 0.
        walk.To(p.area.Position);
        Assert.Equal(0, OurSpawner(sim).count);
        int sent = sim.Scene.All<minionOfOurs>().Count();
        Assert.InRange(sent, 1, 7);
        // At one unit a second, three seconds would show more units if the order still stood. The
        // number may fall, as units can be lost in the fight.
        sim.Run(3);
        Assert.True(sim.Scene.All<minionOfOurs>().Count() <= sent);
    }

    [Fact]
    public void ASpawnerSendsExactlyItsCountOneASecondOnTheThreeLanes()
    {
        var sim = new Sim("minion");
        sim.Frames(1).Tap("begin");
        var spawner = OurSpawner(sim);
        sim.Run(0.5);
        // Set directly instead of delivering eggs, so the number of units to expect is exact.
        spawner.count = 3;
        var times = new List<float>();
        var lanes = new HashSet<float>();
        int seen = 0;
        sim.Until(() =>
        {
            var units = sim.Scene.All<minionOfOurs>().ToList();
            // A new highest number of units marks a departure, and its time is noted once.
            if (units.Count > seen)
            {
                times.Add(sim.Game.Clock.Time);
                seen = units.Count;
            }
            if (spawner.zPos != 0) lanes.Add(spawner.zPos);
            // Keeps `Until` running for the full 8 s, so a unit beyond the three ordered would be
            // caught too.
            return false;
        }, 8);
        Assert.Equal(3, times.Count);
        Assert.Equal(1f, times[1] - times[0], 0.02f);
        Assert.Equal(1f, times[2] - times[1], 0.02f);
        Assert.Equal(0, spawner.count);
        // It keeps drawing a lane every second, also with nothing to send.
        Assert.All(lanes, z => Assert.Contains(z, LaneSpawning.LaneZ));
        Assert.True(lanes.Count >= 2);
    }

    /// <summary>
    /// A bar's number is the whole tens in the hit points plus one, capped at 10: 89.9 gives 8 + 1
    /// = 9, and 50 gives 6. Zero and below show the empty bar, while 0.01 still shows the first.
    /// </summary>
    [Theory]
    [InlineData(100, "hp10")]
    [InlineData(90, "hp10")]
    [InlineData(89.9f, "hp9")]
    [InlineData(50, "hp6")]
    [InlineData(0.01f, "hp1")]
    [InlineData(0, "hpEmpty")]
    [InlineData(-3, "hpEmpty")]
    public void ABaseBarShowsItsHitPointsInBandsOfTen(float hp, string sprite)
    {
        var sim = new Sim("minion");
        var red = Base(sim, "redAncient");
        sim.Frames(1);
        red.hp = hp;
        sim.Frames(1);
        Assert.Equal(sprite, red.hpBar.Sprite!.Name);
    }

    [Fact]
    public void HoldingSpaceKeepsTheBasesAtHalf()
    {
        var sim = new Sim("minion");
        sim.Frames(1);
        // The key is pressed and not let go, so it counts as held in the frames that follow.
        sim.Game.Input.KeyDown("space");
        sim.Frames(2);
        Assert.Equal(50f, Base(sim, "greenAncient").hp);
        Assert.Equal("hp6", Base(sim, "redAncient").hpBar.Sprite!.Name);
    }

    [Fact]
    public void BothBasesFallingInOneFrameLoseTheLevel()
    {
        var sim = new Sim("minion");
        sim.Frames(1).Tap("begin");
        // Both are emptied between the same two frames, so the result shows which check wins: a
        // fallen green base loses even if the red one is gone too. `Single` further requires that
        // one result is reported.
        Base(sim, "greenAncient").hp = 0;
        Base(sim, "redAncient").hp = 0;
        sim.Frames(1);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.Equal((false, 0f), sim.Events.Where(e => e.Kind == "finished").Select(e => (e.Success!.Value, e.Score!.Value)).Single());
    }

    [Fact]
    public void TheRedCollectorTakesNoMoreThanItsQuotaAndDeliversItToTheRedSpawner()
    {
        var sim = new Sim("minion", seed: 5);
        var red = sim.One<minionOpponent>();
        var spawner = red.spawner.Get<minionEnemySpawner>()!;
        sim.Frames(1).Tap("begin");
        int delivered = 0, most = 0;
        sim.Until(() =>
        {
            most = Math.Max(most, red.eggCount);
            Assert.InRange(red.eggCount, 0, red.eggsToCollect);
            // Counts frames in which the red spawner has units to send, not deliveries; the test
            // needs it to be above zero and no more.
            if (spawner.count > 0) delivered++;
            // Ends once the collector has delivered, is empty-handed and 30 s have passed, which
            // leaves time for several trips. The quota is checked before every frame on the way.
            return delivered > 0 && red.eggCount == 0 && sim.Game.Clock.Time > 30;
        }, 40);
        Assert.InRange(most, 3, 5);
        Assert.True(delivered > 0);
        // Every egg it took is gone for good, and its marker with it.
        int taken = sim.Scene.All<eggSpawn>().Count(e => e.GameObject.CompareTag("Untagged") && !e.beginGreen.ActiveSelf);
        // At least, not exactly: `most` is the largest single load, while the spent points add up
        // over all trips.
        Assert.True(taken >= most);
    }

    [Fact]
    public void ACollectorHeldUpOnSpawnPointsPlansAnewAfterFiftySteps()
    {
        var sim = new Sim("minion");
        var red = sim.One<minionOpponent>();
        sim.Frames(1).Tap("begin").Run(1);
        // Puts the wait at its limit by hand; the reset to 0 a frame later is the visible sign of
        // a new plan.
        red.waitTime = 50;
        sim.Frames(1);
        Assert.Equal(0f, red.waitTime);
    }

    [Fact]
    public void NoSpawnPointOfTheArenaIsRecolouredAtTheStart()
    {
        // Twelve runs, three fields by four seeds, because recolouring depends on chance and one
        // seed might miss it. A colour tag such as those in the hourglass arena would fail the
        // check.
        foreach (var scene in new[] { "minion", "minion2", "minion3" })
            for (int seed = 1; seed <= 4; seed++)
            {
                var sim = new Sim(scene, seed);
                sim.Frames(2);
                Assert.All(sim.Scene.All<eggSpawn>(), e => Assert.Contains(e.GameObject.Tag, new[] { "good", "bad" }));
            }
    }

    [Fact]
    public void TheCameraKeepsItsStartOffsetFromItsTarget()
    {
        var sim = new Sim("minion");
        var cam = sim.One<minionCamera>();
        sim.Frames(1).Tap("begin").Run(0.5);
        // Measured from camera to target, so the camera's place is the target's position less this
        // offset.
        var offset = cam.target.Position - cam.Position;
        Assert.Equal(offset, cam.targetPos);
        cam.target.Position += new Vector3(2, 0, -3);
        // Six frames after the jump the camera must be exactly in place, which rules out a slow,
        // trailing follow.
        sim.Run(0.1);
        Assert.Equal(cam.target.Position - cam.targetPos, cam.Position);
        Assert.Equal(offset, cam.target.Position - cam.Position);
    }
}
