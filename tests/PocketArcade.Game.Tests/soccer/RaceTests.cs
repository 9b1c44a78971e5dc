/*
 * Checks the second half of the soccer scene, where a runner carries the scored balls past walls
 * and gold gates to a finish. The race starts once the shooter's queue is empty and balls are
 * counted; most tests reach that point through Counted, and the hand-over test sets the two fields
 * itself to watch the steps. From there walls drain ballCount, gates raise the multiplier, and the
 * end freezes the clock and shows the score. The level is stored only when next is tapped.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Soccer;

namespace PocketArcade.Tests.Soccer;

public class RaceTests
{
    /// <summary>
    /// Item 0 is raceBall1, so the expected lists read from the first ball to the eighth.
    /// </summary>
    static List<bool> Row(Sim sim) => Enumerable.Range(1, 8).Select(i => sim.Obj("raceBall" + i).ActiveSelf).ToList();

    [Fact]
    public void TheHandOverSwitchesCamerasShowsTheStickAndTheRaceBeginsASecondLater()
    {
        var sim = SoccerSims.Calm();
        Assert.All(Row(sim), Assert.True);
        // A drag while shooting leaves the racer where it is.
        var at = sim.Racer().GameObject.Position;
        sim.Stick(1, 1).Run(1);
        Assert.Equal(at, sim.Racer().GameObject.Position);

        var p = sim.Shooter();
        p.verifiedBalls = 5;
        p.ballCount = 0;
        // The hand-over comes 2.5 s after the queue is spent, so 2.6 s lands just after it and
        // before the runner begins a second later.
        sim.Stick(0, 0).Run(2.6);
        Assert.False(sim.Obj("camera").ActiveSelf);
        Assert.True(sim.Obj("cam2").ActiveSelf);
        Assert.True(sim.Obj("joystick").ActiveSelf);
        Assert.False(sim.Shown("shootButton"));
        Assert.Equal(5, sim.Racer().ballCount);
        Assert.Equal([true, true, true, true, true, false, false, false], Row(sim));
        Assert.False(sim.Racer().began);
        sim.Run(1);
        Assert.True(sim.Racer().began);
        Assert.Equal("Carrying 5", sim.Text("ballsText"));
        Assert.False(sim.Shown("resultPlate"));
    }

    [Fact]
    public void AWallCostsABallATenthOfASecondUntilItBreaksAndTheCameraWaitsWithTheRunner()
    {
        var sim = SoccerSims.Calm().Counted(12);
        var racer = sim.Racer();
        var cam = sim.Obj("cam2");
        var wall = sim.Scene.All<soccerCube>().OrderBy(w => w.GameObject.Position.Z).First();
        int hp = wall.hp;
        Assert.True(sim.Until(() => racer.collided, 5), "never reached the first wall");
        // Taken at the moment of contact, to show later that the camera stopped with the runner:
        // had it gone on, the gap would have changed.
        float gap = racer.GameObject.Position.Z - cam.Position.Z;
        Assert.True(sim.Until(() => !wall.GameObject.ActiveSelf, 2));
        // A ball a hit point.
        Assert.Equal(12 - hp, racer.ballCount);
        Assert.Equal(0, wall.hp);
        Assert.False(racer.collided);
        sim.Run(0.5);
        Assert.Equal(gap, racer.GameObject.Position.Z - cam.Position.Z, 1);
        Assert.True(racer.GameObject.Position.Z > wall.GameObject.Position.Z || wall.GameObject.Position.Y > 50);
    }

    [Fact]
    public void TwoWallsTouchedAtOnceDrainOnce()
    {
        var sim = SoccerSims.Calm().Counted(20);
        var racer = sim.Racer();
        var first = sim.Scene.All<soccerCube>().OrderBy(w => w.GameObject.Position.Z).First();
        int hp = first.hp;
        // A second wall just behind the first: both touched at once.
        var second = SoccerLook.Wall(sim.Scene, first.GameObject.Position + new Vector3(0, 0, 0.3f), 3, 50);
        Assert.True(sim.Until(() => racer.collided, 5));
        sim.Run(1);
        int drained = 20 - racer.ballCount;
        // A ball each tenth of a second makes 10, or 9 if the last tick falls just outside the
        // second. Two walls draining separately would cost about 20.
        Assert.InRange(drained, 9, 10);
        // Each lost ball must have taken one hit point from one of the walls, whichever it was.
        Assert.Equal(drained, (hp - first.hp) + (50 - second.hp));
    }

    [Theory]
    // balls counted, steering toward the gates: how the race ends
    [InlineData(40, true, "finish")]
    [InlineData(12, true, "wall")]
    [InlineData(12, false, "wall")]
    public void TheRaceEndsAtTheFinishOrWhenTheBallsRunOutWithTheScore(int balls, bool steer, string where)
    {
        var sim = SoccerSims.Calm().Counted(balls);
        var racer = sim.Racer();
        bool ended = sim.Until(() =>
        {
            if (steer)
            {
                // Toward the next gold gate still ahead.
                var next = SoccerScene.Multipliers.Where(m => m.z > racer.GameObject.Position.Z - 0.3f).Select(m => (float?)m.x).FirstOrDefault();
                // Gate positions are relative to the lane's centre. The search keeps a gate as
                // target until the runner is 0.3 past it, and takes the first match, so it needs
                // Multipliers in order of z. With none left, null turns into 0 and the runner
                // steers back to the centre.
                float dx = SoccerScene.LaneX + (next ?? 0) - racer.GameObject.Position.X;
                sim.Stick(Math.Clamp(dx * 3, -1, 1), 0);
            }
            return sim.Shown("winButton");
        }, 90);
        Assert.True(ended, "the race did not end");
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        int multiplier = racer.Field<int>("multiplier");
        if (where == "finish")
        {
            Assert.True(racer.GameObject.Position.Z >= SoccerScene.FinishZ - 2);
            Assert.True(racer.ballCount > 0);
        }
        else Assert.Equal(0, racer.ballCount);
        if (steer) Assert.True(multiplier >= 1);
        else Assert.Equal(0, multiplier);
        Assert.Equal("X" + multiplier, sim.Text("multiplierText"));
        // The score uses the balls brought into the race, not those left: 12 balls all lost to
        // walls still score 12 times the multiplier, and without a gate the score is 0.
        Assert.Equal("Final Score: " + multiplier * balls, sim.Text("finalScoreText"));
        Assert.False(sim.Obj("joystick").ActiveSelf);
        Assert.False(sim.Obj("ballsText").ActiveSelf);
        Assert.True(sim.Obj("winPar").ActiveSelf);
        Assert.True(sim.Shown("resultPlate"));
        // The level is stored only by next().
        Assert.False(sim.Settings.HasKey("level"));

        sim.Tap("next").Frames(2);
        Assert.Equal(2, sim.Settings.GetInt("level"));
        Assert.Equal((true, 10f), sim.Finished());
        Assert.Equal("soccer", sim.Scene.Name);
        Assert.Equal("Level 2", sim.Text("levelText"));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
    }

    [Fact]
    public void NineOrMoreBallsShowTheWholeRowUntilTheCountFallsToSeven()
    {
        var sim = SoccerSims.Calm().Counted(9);
        var racer = sim.Racer();
        Assert.All(Row(sim), Assert.True);
        // The row has eight places, so 9 and 8 look the same; the eighth ball goes only when the
        // count reaches 7.
        Assert.True(sim.Until(() => racer.ballCount == 8, 5));
        Assert.All(Row(sim), Assert.True);
        Assert.True(sim.Until(() => racer.ballCount == 7, 1));
        Assert.Equal([true, true, true, true, true, true, true, false], Row(sim));
    }
}
