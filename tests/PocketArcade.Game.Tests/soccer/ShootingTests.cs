/*
 * Checks the first half of the soccer scene, where seven queued balls are shot one by one at a
 * goal, through gates that copy or swallow them. Calm stops the spawners so that shots run
 * straight, and StillGate then puts a gate exactly where a test wants it; only the last test lets
 * gates slide in. The shooter's ballCount is what remains to shoot, and verifiedBalls is what the
 * goal has counted.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Soccer;

namespace PocketArcade.Tests.Soccer;

public class ShootingTests
{
    /// <summary>
    /// The shooting spot is at x 0, and the waiting balls stand 0.45 apart to its side.
    /// </summary>
    static Vector3 Spot(float x) => new(x, SoccerScene.SpotY, SoccerScene.SpotZ);

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not at {expected}");

    [Fact]
    public void AShotRollsIntoTheGoalInAboutASecondAndTheQueueMovesUp()
    {
        var sim = SoccerSims.Calm();
        var p = sim.Shooter();
        Assert.Equal("Level 1", sim.Text("levelText"));
        Assert.Single(sim.Events, e => e.Kind == "started" && e.Level == "1");

        // Waiting balls lie still where the scene put them.
        sim.Run(1);
        for (int i = 1; i <= 7; i++)
        {
            Assert.Equal(Vector3.Zero, sim.Obj("b" + i).Get<Body>()!.Velocity);
            // Only the height is really compared, as x and z come from the ball itself.
            Near(sim.Obj("b" + i).Position, sim.Obj("b" + i).Position with { Y = SoccerScene.SpotY });
        }

        sim.Tap("shoot");
        Assert.True(sim.Until(() => p.verifiedBalls == 1, 1.4), "the shot did not score within 1.4 s");
        Assert.Equal("1", sim.Text("ballCountText"));
        Assert.Equal(6, p.ballCount);
        Near(Spot(0), sim.Obj("b2").Position);
        Near(Spot(0.45f), sim.Obj("b3").Position);
        Near(Spot(0.9f), sim.Obj("b4").Position);

        // The ball stays counted once, however long it lies in the net.
        sim.Run(3);
        Assert.Equal(1, p.verifiedBalls);
        Assert.True(sim.Obj("b1").Get<soccerBall>()!.Field<bool>("counted"));
    }

    [Fact]
    public void TheQueueEmptiesByTheTableAndADoubleTapLosesNoBall()
    {
        var sim = SoccerSims.Calm();
        var p = sim.Shooter();
        // Two taps 0.05 s apart: the second is ignored while the queue moves up.
        sim.Tap("shoot").Frames(3).Tap("shoot").Run(0.2);
        // One of seven balls is gone, not two, so the second tap was dropped.
        Assert.Equal(6, p.ballCount);
        Assert.Equal(1, sim.Events.Count(e => e.Kind == "started"));

        var shotFrom = new[] { "b2", "b3", "b4", "b5", "b6", "b7" };
        foreach (var name in shotFrom)
        {
            // Half a second after each tap the next ball in the list must already stand on the
            // spot.
            Near(Spot(0), sim.Obj(name).Position);
            sim.Tap("shoot").Run(0.5);
        }
        Assert.Equal(0, p.ballCount);
        // An empty queue shoots nothing.
        p.shoot();
        sim.Run(1.5);
        Assert.Equal(7, p.verifiedBalls);
    }

    [Fact]
    public void AGoodGateMakesCopiesThatNeverMultiplyAgainAndABadGateSwallows()
    {
        var sim = SoccerSims.Calm();
        sim.StillGate(SoccerLook.Gate("good2", "x5", gold: false), 0);
        sim.StillGate(SoccerLook.Gate("good", "x2", gold: false), 3);
        sim.Frames(2);
        sim.Tap("shoot");
        // One ball, five copies at the first gate, none at the second.
        sim.Run(2.5);
        // The original plus five copies make six. Had any of them multiplied again at the x2 gate,
        // more would have been counted.
        Assert.Equal(6, sim.Shooter().verifiedBalls);
        Assert.Equal(6, sim.Balls().Count(b => b.Field<bool>("counted")));
        Assert.Single(sim.Balls(), b => b.Field<bool>("created"));

        var bad = SoccerSims.Calm();
        bad.StillGate(SoccerLook.BadGate, 1);
        bad.Frames(2).Tap("shoot").Run(2);
        Assert.False(bad.Obj("b1").ActiveSelf);
        Assert.Equal(0, bad.Shooter().verifiedBalls);
    }

    [Fact]
    public void NothingInTheGoalTwoAndAHalfSecondsAfterTheLastShotTriesAgain()
    {
        var sim = SoccerSims.Calm();
        var first = sim.Scene;
        // With the goal mouth off no shot can count, which leaves the total at zero for the retry.
        sim.Obj("goalMouth").SetActive(false);
        for (int i = 0; i < 7; i++) sim.Tap("shoot").Run(0.3);
        // The last pass of the loop already ran 0.3 s, so this is 2.3 s after the last shot, just
        // before the retry; one more second brings it to 3.3 s, when a new scene must have
        // replaced the old.
        sim.Run(2.0);
        Assert.Same(first, sim.Scene);
        sim.Run(1.0);
        Assert.NotSame(first, sim.Scene);
        Assert.Equal("soccer", sim.Scene.Name);
        Assert.Equal(7, sim.Shooter().ballCount);
        Assert.False(sim.Settings.HasKey("level"));
    }

    [Fact]
    public void GatesSlideInFromBothSidesAcrossTheCentreAndGoAfterFiveSeconds()
    {
        var sim = new Sim("soccer", seed: 3);
        sim.Run(12);
        var gates = sim.Scene.All<soccerPanels>().ToList();
        Assert.True(gates.Count >= 4, $"only {gates.Count} gates in 12 s");
        Assert.Contains(gates, g => g.GameObject.Position.Z == 2.5f);
        // Side 1 gates may not pass x -4 and the others may not pass 4, with 0.01 of slack. Gates
        // already switched off are left out.
        foreach (var g in gates.Where(g => g.GameObject.ActiveSelf))
            Assert.True(g.side == 1 ? g.GameObject.Position.X > -4.01f : g.GameObject.Position.X < 4.01f);
        // Twelve seconds is long enough for the earliest gates to have lived out their five.
        Assert.Contains(gates, g => !g.GameObject.ActiveSelf);
    }
}
