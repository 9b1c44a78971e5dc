/*
 * Plays the tau2 to tau4 scenes through a Sim and checks winning, losing, aiming, charging and
 * hits. The whole-level tests work the controls: AimAt pushes the crosshair, Shoot holds and
 * releases the fire control, and Clear repeats the two until tauCheck reports done. The rule tests
 * skip the holding by writing isCharging and charge on the gun and calling chargeStop directly.
 * Each test builds its own Sim, and game time passes only while that Sim is stepped, with calls
 * such as Frames, Run or Until.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Skill;

namespace PocketArcade.Tests.Skill;

public class TauTests
{
    static tauGun Gun(Sim sim) => sim.One<tauGun>();

    static tauCheck Check(Sim sim) => sim.One<tauCheck>();

    /// <summary>
    /// A killed monster is deactivated, so the ActiveSelf filter leaves the living ones. The list
    /// is a snapshot: ask again after running frames.
    /// </summary>
    static List<tauEnemy> Monsters(Sim sim) => sim.Scene.All<tauEnemy>().Where(e => e.GameObject.ActiveSelf).ToList();

    /// <summary>The crosshair x that turns the gun by a step (two degrees each).</summary>
    static float AimX(int step) => step switch { 0 => 0, 1 => 0.3f, 2 => 0.75f, 3 => 1.25f, 4 => 1.6f, -1 => -0.3f, -2 => -0.75f, -3 => -1.25f, _ => -1.75f };

    /// <summary>Drives the crosshair to an x with the joystick, then lets go.</summary>
    static void AimAt(Sim sim, float x)
    {
        var cross = Gun(sim).crosshair;
        sim.Until(() =>
        {
            // The push weakens near the target: beyond 0.125 the stick is at full tilt, closer in
            // it is eight times the distance, so the crosshair settles within 0.06 instead of
            // swinging past.
            float dx = x - cross.Position.X;
            if (MathF.Abs(dx) < 0.06f) return true;
            sim.Stick(Math.Clamp(dx * 8, -1, 1), 0);
            return false;
        }, 3);
        // Centred again, or the crosshair would drift on while the shot charges.
        sim.Stick(0, 0);
    }

    /// <summary>Holds the fire control for a while and lets go.</summary>
    static void Shoot(Sim sim, double hold)
    {
        Assert.True(sim.Game.Input.Press("chargeIt"));
        sim.Run(hold);
        sim.Game.Input.Release();
        sim.Frames(1);
    }

    /// <summary>Full-charge shots, each aimed at the step of the nearest monster, until the level ends.</summary>
    static void Clear(Sim sim, double maxSeconds = 150)
    {
        while (!Check(sim).done && sim.Game.Clock.Time < maxSeconds)
        {
            var nearest = Monsters(sim).MinBy(m => m.Position.Z);
            // With no monster in sight a frame still has to run, or the clock would stand and the
            // loop could not reach its time limit.
            if (nearest == null) { sim.Frames(1); continue; }
            // The bearing is measured from the origin, with 0 straight ahead along z. A monster at
            // x 1, z 10 is at 5.7 degrees, which rounds to step 3, so the crosshair goes to 1.25.
            // Bearings past 8 degrees are held to the last step.
            float deg = MathX.Deg(MathF.Atan2(nearest.Position.X, nearest.Position.Z));
            AimAt(sim, AimX(Math.Clamp((int)MathF.Round(deg / 2), -4, 4)));
            // Charge rises by 45 a second, so 2.1 s gives about 94: short of the cap of 100 but
            // above 90, where the strongest beam starts.
            Shoot(sim, 2.1);
            sim.Run(0.45);
        }
    }

    [Theory]
    [InlineData("tau2", 1, "tau2")]
    [InlineData("tau3", 2, "tau3")]
    [InlineData("tau4", 3, "tau4")]
    public void FullChargeShotsAtTheNearestMonstersClearTheRoad(string scene, int level, string next)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        sim.Frames(1);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        int monsters = Monsters(sim).Count;
        // The checker's count must start equal to the living monsters, because the win comes when
        // it falls to zero.
        Assert.Equal(monsters, Check(sim).count);

        Clear(sim);
        Assert.True(Check(sim).done);
        Assert.Equal(0, Check(sim).count);
        Assert.Empty(Monsters(sim));
        Assert.True(sim.Shown("winCanvas"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.False(sim.Shown("chargeBar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        Assert.True(sim.Game.Clock.Time < 130, $"took {sim.Game.Clock.Time} s");
        // A late fail changes nothing: the level has ended.
        Gun(sim).fail();
        Assert.False(sim.Shown("failButton"));
        Assert.Equal((true, 1f), sim.Finished());

        sim.Tap("next").Frames(2);
        if (level <= 3) Assert.Equal(next, sim.Scene.Name);
        Assert.Equal("Level " + (level + 1), sim.Text("levelText"));
    }

    /// <summary>The play script's way: full-charge shots left, centre, right, centre, the crosshair pushed to each.</summary>
    [Theory]
    [InlineData("tau2")]
    [InlineData("tau3")]
    [InlineData("tau4")]
    public void FullChargeShotsSweptLeftCentreAndRightClearTheRoadInTwoMinutes(string scene)
    {
        var sim = new Sim(scene);
        var check = Check(sim);
        sim.Frames(1);
        (float stick, double seconds)[] moves = [(-1, 0.8), (1, 0.4), (1, 0.8), (-1, 0.34)];
        // The four moves repeat, so shot 5 uses the second one again, right for 0.4 s. The cap of
        // 60 shots ends the loop if the level never finishes.
        for (int shot = 0; !check.done && shot < 60; shot++)
        {
            var (h, t) = moves[shot % moves.Length];
            sim.Stick(h, 0).Run(t);
            sim.Stick(0, 0);
            Shoot(sim, 2.1);
            // Together with the frame inside Shoot this outlasts the 0.5 s after a shot in which
            // no new charge starts.
            sim.Run(0.5);
        }
        Assert.True(sim.Shown("winCanvas"));
        Assert.True(sim.Game.Clock.Time < 125, $"took {sim.Game.Clock.Time} s");
    }

    [Theory]
    [InlineData("tau2")]
    [InlineData("tau4")]
    public void AnIdleGunIsOverrunAndRestartReplays(string scene)
    {
        var sim = new Sim(scene);
        var check = Check(sim);
        // No input is given, so the monsters reach the gun. The done flag is set by a loss as well
        // as a win; the fail button and win canvas tell which it was.
        Assert.True(sim.Until(() => check.done, 120));
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winCanvas"));
        Assert.False(sim.Shown("chargeBar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // More monsters reaching the gun change nothing.
        sim.Run(2);
        Gun(sim).fail();
        sim.LostUnstored();

        sim.RestartLoads(scene);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.False(sim.Shown("failButton"));
    }

    [Fact]
    public void AMonsterFallingAfterTheLossDoesNotWin()
    {
        var sim = new Sim("tau2");
        sim.Frames(1);
        Gun(sim).fail();
        // A count of zero wins in a running level, so this shows that the earlier loss takes
        // precedence. The one finished event left must be the loss's own.
        Check(sim).count = 0;
        sim.Frames(2);
        Assert.False(sim.Shown("winCanvas"));
        Assert.False(sim.Settings.HasKey("level"));
        Assert.Single(sim.Events, e => e.Kind == "finished");
    }

    [Theory]
    [InlineData(15, null)]
    [InlineData(15.5f, "fire")]
    [InlineData(35, "fire")]
    [InlineData(60, "fire2")]
    [InlineData(90, "fire3")]
    [InlineData(90.5f, "fire4")]
    public void TheChargeAtReleasePicksTheBeam(float charge, string? beam)
    {
        var sim = new Sim("tau2");
        var gun = Gun(sim);
        sim.Frames(1);
        // Setting the fields directly gives an exact charge, which holding the control could not.
        // The upper limits are inclusive: 15 still fires nothing and 90 still fires the third
        // beam, while 90.5 fires the fourth.
        gun.isCharging = true;
        gun.charge = charge;
        gun.chargeStop();
        // All four beams are collected, so a second beam showing beside the right one would fail
        // the test too.
        var shown = new[] { gun.fire, gun.fire2, gun.fire3, gun.fire4 }.Where(f => f.ActiveSelf).Select(f => f.Tag).ToList();
        Assert.Equal(beam == null ? [] : new[] { beam }, shown);
        Assert.Equal(0f, gun.charge);
        // The beam shows for 0.35 s; no new charge for 0.5 s, though the how-to line goes.
        sim.Run(0.3);
        gun.chargeIt();
        Assert.False(gun.isCharging);
        Assert.Equal("", sim.Text("insText"));
        // Now 0.4 s after the shot, past the beam's 0.35 s; the next run makes it 0.55 s, past the
        // 0.5 s wait.
        sim.Run(0.1);
        Assert.DoesNotContain(new[] { gun.fire, gun.fire2, gun.fire3, gun.fire4 }, f => f.ActiveSelf);
        sim.Run(0.15);
        gun.chargeIt();
        Assert.True(gun.isCharging);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheChargeRisesThreeQuartersAFrameAtSixtyWhateverTheFrameRateAndStopsAtAHundred(int fps)
    {
        var sim = new Sim("tau2");
        var gun = Gun(sim);
        sim.Frames(1);
        Assert.True(sim.Game.Input.Press("chargeIt"));
        // One second of game time at either rate: 60 steps of 0.75 or 30 steps of 1.5 both give
        // 45.
        for (int i = 0; i < fps; i++) sim.Game.Frame(1.0 / fps);
        Assert.Equal(45, gun.charge, 0.5f);
        Assert.Equal("c6", gun.chargeImage.Sprite!.Name);
        sim.Run(1);
        Assert.Equal(90, gun.charge, 0.5f);
        Assert.Equal("c1", gun.chargeImage.Sprite!.Name);
        // A third second would take the charge to 135 if it were not capped.
        sim.Run(1);
        Assert.Equal(100, gun.charge);
        Assert.Equal("c1", gun.chargeImage.Sprite!.Name);
        // Paused, the charge stands.
        sim.Game.Clock.TimeScale = 0;
        float held = gun.charge;
        // Moved below the cap, since at 100 a charge that wrongly kept rising during the pause
        // would not show.
        gun.charge = 50;
        sim.Run(0.5);
        Assert.Equal(50, gun.charge);
        Assert.True(held > 0);
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 2)]
    [InlineData(1.7f, 8)]
    [InlineData(5, 8)]
    [InlineData(-1.95f, -8)]
    [InlineData(-0.5f, -2)]
    public void TheCrosshairsXTurnsTheGunInStepsOfTwoDegrees(float x, int degrees)
    {
        var sim = new Sim("tau2");
        var gun = Gun(sim);
        var cross = gun.crosshair;
        cross.Position = new Vector3(x, cross.Position.Y, cross.Position.Z);
        sim.Frames(2);
        Assert.Equal(degrees, gun.horRotation);
        // An x of 5 lies outside the crosshair's range and must be pulled back to 1.7, which still
        // gives 8 degrees. The range is not symmetric: it reaches further to the left.
        Assert.InRange(cross.Position.X, -1.95f, 1.7f);
    }

    [Fact]
    public void LevelOneHitsShrinkAMonsterThreeTimesAndTheFourthKillsIt()
    {
        var sim = new Sim("tau2");
        var gun = Gun(sim);
        sim.Frames(1);
        var monster = Monsters(sim).First();
        int count = Check(sim).count;
        var sizes = new List<float>();
        for (int shot = 0; shot < 4; shot++)
        {
            // Monsters move between shots, so the target is put back on the centre line, where the
            // untouched crosshair points.
            monster.Position = new Vector3(0, monster.Position.Y, 9);
            gun.isCharging = true;
            gun.charge = 30;
            gun.chargeStop();
            sim.Run(0.6);
            sizes.Add(monster.GameObject.LocalScale.X);
        }
        // A charge of 30 takes 0.5 off the starting size of 14 at each hit. The killing hit does
        // not shrink, so the last size appears twice.
        Assert.Equal([13.5f, 13f, 12.5f, 12.5f], sizes);
        Assert.True(monster.done);
        Assert.False(monster.GameObject.ActiveSelf);
        Assert.Equal(count - 1, Check(sim).count);
    }

    [Theory]
    [InlineData(50, 13f, false)]
    [InlineData(100, 14f, true)]
    public void AStrongerHitShrinksMoreOrKillsAtOnce(float charge, float size, bool dies)
    {
        var sim = new Sim("tau2");
        var gun = Gun(sim);
        sim.Frames(1);
        var monster = Monsters(sim).First();
        monster.Position = new Vector3(0, monster.Position.Y, 9);
        gun.isCharging = true;
        gun.charge = charge;
        gun.chargeStop();
        sim.Run(0.2);
        // From 14, a charge of 50 takes off a whole 1 and the monster lives; a charge of 100 kills
        // it with its size unchanged.
        Assert.Equal(size, monster.GameObject.LocalScale.X);
        Assert.Equal(dies, monster.done);
    }

    [Fact]
    public void ACheckerAtZeroWinsInTheFirstFrameOnce()
    {
        var sim = new Sim("tau2");
        // Set before any frame has run, so the first check already sees zero. The extra frames
        // show that the win is not repeated, and level 2 is stored although no level was set
        // before.
        Check(sim).count = 0;
        sim.Frames(3);
        Assert.True(sim.Shown("winCanvas"));
        Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal(2, sim.Settings.GetInt("level"));
    }
}
