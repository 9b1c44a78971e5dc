/*
 * Drives a pencil along a desk and checks how its length decides the level. Pens lengthen it, and
 * leaking pens, sharpeners and sheets shorten it. Leaving the range of 1 to 30 before the line
 * fails and pauses the game, while leaving it after the line wins and lets the clock run. For that
 * reason finished, the line crossed, and done, the level won, are asserted apart. Full scenes
 * follow a route string through Steer; the edge cases lay out a short desk and set the length
 * before the start.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Skill;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Skill;

public class PencilTests
{
    static playerPencil Pencil(Sim sim) => sim.One<playerPencil>();

    /// <summary>
    /// One frame of steering toward the route's cell (L, C or R) of the next row, in halves of
    /// the stick as a thumb would; the centre after the last row.
    /// </summary>
    static void Steer(Hand hand, PencilLevel level, string route)
    {
        var sim = hand.Sim;
        float z = sim.Player.Position.Z, target = 0;
        for (int i = 0; i < route.Length; i++)
        {
            // A row stays the target until the pencil is 0.7 past it, so it doesn't swerve off
            // while still beside the object it came for. The first row not yet passed ends the
            // search.
            if (PencilScene.FirstRow + level.RowSpacing * i + 0.7f <= z) continue;
            target = route[i] switch { 'L' => -PencilScene.Span, 'R' => PencilScene.Span, _ => 0 };
            break;
        }
        // Offsets up to about 0.06 leave the stick centred, 0.1 gives half and 0.2 gives full, so
        // the pencil doesn't tremble around its target.
        hand.Stick(MathF.Round(Math.Clamp((target - sim.Player.Position.X) * 4, -1, 1) * 2) / 2, 0);
        sim.Frames(1);
    }

    [Theory]
    [InlineData("pencil", "CCRCLLRCLCCC", 26, 1, "pencil2")]
    [InlineData("pencil2", "CCRLLLLCCLCLRCC", 24, 2, "pencil")]
    public void WeavingToThePensCrossesTheLineAndTheLastSheetsWriteThePencilOut(string scene, string route, int atFinish, int level, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var pencil = Pencil(sim);
        var course = scene == "pencil" ? PencilScene.One : PencilScene.Two;
        sim.Frames(1);
        Assert.Equal(10, pencil.size);
        Assert.Equal(new Vector3(0.11f, 0.22f, 0.22f), sim.Player.LocalScale);
        Assert.Equal("Length 10 / 30", sim.Text("lengthText"));

        var hand = new Hand(sim);
        hand.Tap("begin");
        // Both loops below share this counter, so crossing the line and writing the pencil out
        // must fit into thirty seconds together.
        int frames = 0;
        while (!pencil.finished && frames++ < 60 * 30) Steer(hand, course, route);
        Assert.Equal(atFinish, pencil.size);
        // Crossing the line doesn't win by itself; the sheets still have to use up the remaining
        // length.
        Assert.False(pencil.done);
        while (!pencil.done && frames++ < 60 * 30) Steer(hand, course, route);
        hand.Stick(0, 0);

        Assert.True(pencil.done);
        Assert.Equal(0, pencil.size);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        // The win does not pause, but the pencil stops where it is, and reports once.
        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        // The score is the length at the win, which is 0 because the last sheet took the last
        // unit.
        Assert.Equal((true, 0f), (finished.Success!.Value, finished.Score!.Value));

        hand.Tap("next");
        hand.Save(scene + "-win", "weave to the pens and round the bad ones, cross the line, write the pencil out on the paper, then Next");
        sim.Frames(2);
        Assert.Equal(nextScene, sim.Scene.Name);
        Assert.Equal("Level " + (level + 1), sim.Text("levelText"));
    }

    [Theory]
    [InlineData("pencil", 9)]
    [InlineData("pencil2", 6)]
    public void StraightDownTheMiddleThePencilRunsOutBeforeTheLine(string scene, int failRow)
    {
        var sim = new Sim(scene);
        var pencil = Pencil(sim);
        var course = scene == "pencil" ? PencilScene.One : PencilScene.Two;
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => sim.Shown("failButton"), 20));
        // The failing row is counted from 1, so row 9 lies eight spacings after the first; one
        // unit either way allows for where the touch happens.
        Assert.InRange(sim.Player.Position.Z, PencilScene.FirstRow + course.RowSpacing * (failRow - 1) - 1, PencilScene.FirstRow + course.RowSpacing * (failRow - 1) + 1);
        Assert.True(pencil.size <= 0);
        Assert.False(pencil.finished);
        Assert.False(pencil.done);
        Assert.False(sim.Shown("part1") || sim.Shown("part2"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        // A failure is reported too, with the length as it stands, which can be below 0 when an
        // object takes more than was left.
        Assert.Equal((false, (float)pencil.size), (finished.Success!.Value, finished.Score!.Value));
        // No level was stored before the run, so a missing key shows that failing wrote none.
        Assert.False(sim.Settings.HasKey("level"));

        sim.RestartLoads(scene);
        Assert.Equal(10, Pencil(sim).size);
        Assert.True(sim.Shown("part1"));
    }

    // ---- short desks for the edge cases ----

    static (Sim sim, playerPencil pencil) Desk(string course, int size = 10, int paperRows = 0)
    {
        var sim = Pilot.Fixture("pencil", s => PencilScene.Build(s, new PencilLevel(course, RowSpacing: 3, PaperRows: paperRows)));
        var pencil = Pencil(sim);
        sim.Frames(1);
        // The length is set after the first frame and before begin, so the run starts from the
        // test's value and not from the usual 10.
        pencil.size = size;
        sim.Tap("begin");
        return (sim, pencil);
    }

    [Theory]
    // A pen at 26 before the line makes 31: lost; after it, won with 31.
    [InlineData("n\n=", 26, false, 31)]
    [InlineData("=\nn", 26, true, 31)]
    // A leaking pen or a sharpener at 9 or less ends it at once.
    [InlineData("b\n=", 9, false, 0)]
    [InlineData("o\n=", 4, false, -5)]
    [InlineData("=\no", 9, true, 0)]
    public void ThePencilsLengthLeavingOneToThirtyEndsTheLevel(string course, int size, bool wins, int score)
    {
        var (sim, pencil) = Desk(course, size);
        Assert.True(sim.Until(() => sim.Shown("winButton") || sim.Shown("failButton"), 6));
        // The length isn't clamped: a pen adds 5, so 26 becomes 31, and a sharpener takes 9, so 4
        // becomes -5.
        Assert.Equal(score, pencil.size);
        Assert.Equal(wins, sim.Shown("winButton"));
        Assert.Equal(wins, pencil.done);
        // Only the failure pauses, so the time scale tells the two endings apart as surely as the
        // buttons do.
        Assert.Equal(wins ? 1f : 0f, sim.Game.Clock.TimeScale);
        Assert.Equal(wins ? 2 : 1, sim.Settings.GetInt("level", 1));
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((wins, (float)score), (finished.Success!.Value, finished.Score!.Value));
    }

    [Fact]
    public void ASheetBlackensStaysAnEighthOfASecondAndTheWinComesOnlyOnce()
    {
        // Past the line at length 2, on two sheets laid one over the other.
        var (sim, pencil) = Desk("=", size: 2, paperRows: 1);
        // A row of paper has several sheets side by side; the unsteered pencil runs over the one
        // in the middle.
        var first = sim.Scene.FindAllWithTag("paper").Single(p => MathF.Abs(p.Position.X) < 0.1f);
        // Laid at the same place, the second sheet is met together with the first, so length 2 is
        // used up at once and a win for each sheet would show as two reports.
        var second = PencilLook.Sheet(sim.Scene, first.Position);
        Assert.True(sim.Until(() => pencil.size < 1, 5));
        Assert.Equal(0, pencil.size);
        Assert.True(pencil.done);
        foreach (var sheet in new[] { first, second })
        {
            // The sheets must share the one Written material, not merely look alike, and they are
            // still in place at the moment of the win.
            Assert.Same(PencilLook.Written, sheet.Get<Renderer>()!.Material);
            Assert.True(sheet.ActiveSelf);
        }
        sim.Run(0.1);
        Assert.True(first.ActiveSelf || second.ActiveSelf);
        // The two waits add up to 0.15 seconds, so the checks stand on either side of the 0.125 a
        // written sheet stays.
        sim.Run(0.05);
        Assert.False(first.ActiveSelf || second.ActiveSelf);

        // Anything met after the win changes nothing more.
        PencilLook.Sheet(sim.Scene, sim.Player.Position);
        sim.Run(0.5);
        Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal(2, sim.Settings.GetInt("level"));
    }

    [Theory]
    [InlineData(13, 0.125f, 0.25f)]
    [InlineData(1, 0.065f, 0.13f)]
    [InlineData(30, 0.21f, 0.42f)]
    public void TheScaleIsHalfAsWideAsItIsLongAndTall(int size, float x, float yz)
    {
        // The pen laid on the pencil adds 5, so the start is 5 lower than the length to test. For
        // length 1 that is -4, and the pen is laid before this test runs another frame.
        var (sim, pencil) = Desk("=", size: size - 5);
        var pen = PencilLook.Pen(sim.Scene, sim.Player.Position);
        sim.Frames(3);
        Assert.Equal(size, pencil.size);
        // The expected widths follow 0.06 plus 0.005 for each unit of length: 13 gives 0.125 and
        // 30 gives 0.21. Height and length of the model are twice that.
        Assert.Equal(x, sim.Player.LocalScale.X, 4);
        Assert.Equal(yz, sim.Player.LocalScale.Y, 4);
        Assert.Equal(yz, sim.Player.LocalScale.Z, 4);
        Assert.False(pen.ActiveSelf);
    }
}
