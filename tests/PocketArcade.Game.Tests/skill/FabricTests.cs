/*
 * Steers a cutter over a cloth of grid parts and checks when the cut wins, fails or leaves the
 * level open. A touched part falls at once and about a second later adds to mustCount or
 * goodCount, or to neither for the seam allowance. The threshold for must parts depends on the
 * scene's name, while ten good parts fail any of the tested scenes. Whole garments are cut by
 * FollowLine; the edge cases use a small strip and call the components or set the counts directly.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Skill;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Skill;

public class FabricTests
{
    static fabricPlayer Cutter(Sim sim) => sim.One<fabricPlayer>();

    /// <summary>
    /// Any name but the first two falls through to the trousers, which is how fabric2 gets its
    /// level.
    /// </summary>
    static FabricLevel LevelOf(string scene) => scene switch
    {
        "fabric0" => FabricScene.Shirt,
        "fabric1" => FabricScene.Dress,
        _ => FabricScene.Trousers,
    };

    /// <summary>
    /// The horizontal part is tested first, so a move has to run along one axis; a diagonal one
    /// would press only its left or right arrow.
    /// </summary>
    static string Button(FabricPattern.Move m) =>
        m.Dx > 0 ? "callRight" : m.Dx < 0 ? "callLeft" : m.Dy > 0 ? "callUp" : "callDown";

    /// <summary>
    /// Holds the arrow of each stretch of the line until the cutter reaches the stretch's end
    /// cell, then lifts, as a careful player would; stops early once the level has ended.
    /// </summary>
    static void FollowLine(Hand hand, FabricPattern p)
    {
        var sim = hand.Sim;
        var cutter = Cutter(sim);
        // A local function and not a stored value, because the level can end during any frame of a
        // stretch.
        bool ended() => cutter.done || cutter.failCanvas.ActiveSelf;
        int x = p.StartX, y = p.StartY;
        foreach (var m in p.Path())
        {
            // The corner is summed in cells from the start and not from where the cutter stands,
            // so a small overshoot doesn't add up from stretch to stretch.
            x += m.Dx * m.Cells;
            y += m.Dy * m.Cells;
            var end = FabricScene.CellAt(p, x, y);
            // A step up the pattern is a step along Z in the world. The dot product with this
            // direction gives the distance still to go whichever way the stretch runs: from X -1
            // to -3 it is -2 times -1, so 2.
            var dir = new Vector3(m.Dx, 0, m.Dy);
            hand.Press(Button(m));
            while (Vector3.Dot(end - sim.Player.Position, dir) > 0.01f && !ended()) sim.Frames(1);
            hand.Release();
            // Release runs three frames of its own, in which a falling part may still be counted
            // and end the level.
            if (ended()) return;
        }
    }

    [Theory]
    [InlineData("fabric0", 1, "fabric1")]
    [InlineData("fabric1", 2, "fabric2")]
    [InlineData("fabric2", 3, null)]
    public void CuttingAlongTheLineWinsAtTheScenesThreshold(string scene, int level, string? nextScene)
    {
        var sim = new Sim(scene, seed: 4, before: s => s.SetInt("level", level));
        var cutter = Cutter(sim);
        var pattern = LevelOf(scene).Pattern;
        // A line with fewer cells than the threshold could not be won by following it, so this
        // guards the level data before the cutter moves.
        Assert.True(pattern.Line().Count >= fabricPlayer.Thresholds[scene]);
        sim.Frames(1);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal(("Must 0", "Good 0"), (sim.Text("mustText"), sim.Text("goodText")));

        var hand = new Hand(sim);
        FollowLine(hand, pattern);
        // Parts are counted about a second after they are cut, so the win can come after the last
        // arrow was lifted.
        Assert.True(sim.Until(() => cutter.done, 3));

        Assert.Equal(fabricPlayer.Thresholds[scene], cutter.mustCount);
        Assert.Equal(0, cutter.goodCount);
        Assert.True(sim.Shown("winCanvas"));
        Assert.True(sim.Shown("winParticle"));
        Assert.False(sim.Shown("defCanvas"));
        Assert.False(sim.Shown("failCanvas"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));

        // Paused: parts cut just before the win stay uncounted, and the win is reported once.
        sim.Run(2);
        Assert.Equal(fabricPlayer.Thresholds[scene], cutter.mustCount);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((true, (float)cutter.mustCount), (finished.Success!.Value, finished.Score!.Value));

        hand.Tap("next");
        hand.Save(scene + "-win", "hold each arrow along the dashed line to its next corner, then Next");
        sim.Frames(2);
        // After the third scene the test doesn't fix which one follows, only that it is again a
        // fabric scene.
        if (nextScene != null) Assert.Equal(nextScene, sim.Scene.Name);
        else Assert.StartsWith("fabric", sim.Scene.Name);
        Assert.Equal("Level " + (level + 1), sim.Text("levelText"));
    }

    [Fact]
    public void CuttingAcrossTheGoodClothFailsAtTheTenthGoodPart()
    {
        // Level 3 is stored so that the end of the test can tell that failing and restarting leave
        // it alone.
        var sim = new Sim("fabric0", before: s => s.SetInt("level", 3));
        var cutter = Cutter(sim);
        sim.Frames(1);
        // Up the left side a little, then straight across the shirt's body.
        var hand = new Hand(sim);
        hand.Press("callUp");
        sim.Run(0.9);
        hand.Release();
        hand.Press("callRight");
        Assert.True(sim.Until(() => cutter.goodCount >= 9, 5));
        // The wait accepts nine or more, and this line then insists on exactly nine, so the level
        // is seen still open one part before the limit.
        Assert.Equal(9, cutter.goodCount);
        Assert.False(sim.Shown("failCanvas"));
        Assert.True(sim.Until(() => cutter.goodCount >= 10, 1));
        // One more frame lets the cutter act on the tenth part before the canvases are read.
        sim.Frames(1);
        Assert.True(sim.Shown("failCanvas"));
        Assert.False(sim.Shown("defCanvas"));
        Assert.False(sim.Shown("winCanvas"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.False(cutter.done);
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
        Assert.Equal(3, sim.Settings.GetInt("level"));

        sim.RestartLoads("fabric0");
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal(0, Cutter(sim).goodCount);
        Assert.Equal("Level 3", sim.Text("levelText"));
    }

    // ---- a small cloth for the edge cases ----

    static (Sim sim, fabricPlayer cutter) Strip(string name, string moves = "R6")
    {
        // The scene's name is free while the cloth stays the same, because the winning threshold
        // is looked up by name. The cutter starts at cell 1, 2, and the two frames are enough for
        // the part under it to begin falling.
        var sim = Pilot.Fixture(name, s => FabricScene.Build(s, new FabricLevel(new FabricPattern("strip", 1, 2, moves, Columns: 10, Rows: 5), "#6ec6ff")));
        sim.Frames(2);
        return (sim, Cutter(sim));
    }

    static fabricFall PartAt(Sim sim, int x, int y)
    {
        // This pattern serves only to turn a cell into a position; its size and start must match
        // those in Strip, while its shorter path plays no part in the tests here.
        var at = FabricScene.CellAt(new FabricPattern("strip", 1, 2, "R1", Columns: 10, Rows: 5), x, y);
        // Height is left out of the distance because a falling part sinks but keeps its X and Z.
        // Single throws if no part or more than one is at the cell.
        return sim.Scene.All<fabricFall>().Single(f => MathF.Abs(f.Position.X - at.X) + MathF.Abs(f.Position.Z - at.Z) < 0.01f);
    }

    [Fact]
    public void APartFallsAtOnceAndCountsASecondLaterAndOnlyOnceAndTheSeamAllowanceNeverCounts()
    {
        var (sim, cutter) = Strip("fabric0");
        var start = PartAt(sim, 1, 2);
        Assert.True(start.fall && start.mustCut);
        Assert.True(start.GameObject.ActiveSelf);
        Assert.True(start.Position.Y < 0);
        Assert.Equal(0, cutter.mustCount);
        // Slightly more than the one second a part needs from falling to being counted.
        sim.Run(1.05);
        Assert.Equal(1, cutter.mustCount);
        Assert.False(start.GameObject.ActiveSelf);

        // Touching a part again while it falls does not count it twice.
        var margin = PartAt(sim, 1, 3);
        margin.fallIt();
        margin.fallIt();
        sim.Run(1.1);
        Assert.False(margin.GameObject.ActiveSelf);
        // The seam allowance has fallen and gone, yet both counts stand as before; the good part
        // below adds one although it is told to fall twice.
        Assert.Equal((1, 0), (cutter.mustCount, cutter.goodCount));
        var good = PartAt(sim, 5, 4);
        good.fallIt();
        good.fallIt();
        sim.Run(1.1);
        Assert.Equal((1, 1), (cutter.mustCount, cutter.goodCount));
    }

    [Fact]
    public void TwoHeldDirectionsMoveDiagonallyAndCancelStopsBoth()
    {
        var (sim, cutter) = Strip("fabric0");
        var from = sim.Player.Position;
        cutter.callUp();
        cutter.callRight();
        sim.Run(0.5);
        var moved = sim.Player.Position - from;
        // Each axis gets its full speed of about 1 a second, so half a second gives 0.5 both ways.
        // A diagonal scaled to the same overall speed would give about 0.35 and miss the range.
        Assert.InRange(moved.X, 0.45f, 0.55f);
        Assert.InRange(moved.Z, 0.45f, 0.55f);
        cutter.callCancel();
        Assert.False(cutter.goUp || cutter.goDown || cutter.goLeft || cutter.goRight);
        var at = sim.Player.Position;
        sim.Run(0.5);
        Assert.Equal(at, sim.Player.Position);
        // The keys drive it the same way: d is right.
        sim.Game.Input.KeyDown("d");
        sim.Run(0.5);
        Assert.InRange(sim.Player.Position.X - at.X, 0.45f, 0.55f);
    }

    [Theory]
    // Counted in the same frame, ten good parts and the threshold fail the level.
    [InlineData("fabric0", 10, 82, false, true)]
    [InlineData("fabric0", 9, 82, true, false)]
    [InlineData("fabric1", 0, 89, false, false)]
    [InlineData("fabric2", 0, 105, true, false)]
    // Another scene's name is never won, whatever is cut.
    [InlineData("fabricX", 0, 500, false, false)]
    public void TheFrameDecidesByTheCountsAndTheScenesName(string scene, int good, int must, bool wins, bool fails)
    {
        var (sim, cutter) = Strip(scene);
        // The counts are written straight into the cutter, so the next frame judges both at once
        // without a part being cut.
        cutter.goodCount = good;
        cutter.mustCount = must;
        sim.Frames(2);
        Assert.Equal(wins, sim.Shown("winCanvas"));
        Assert.Equal(wins, cutter.done);
        Assert.Equal(fails, sim.Shown("failCanvas"));
        Assert.Equal(wins || fails, !sim.Shown("defCanvas"));
        // The strip stores no level, so the default of 1 stands for a level left alone, and only a
        // win makes it 2.
        Assert.Equal(wins ? 2 : 1, sim.Settings.GetInt("level", 1));
        // A failure is shown on its canvas but not reported as finished, so the expected number is
        // 0 for it as for an open level.
        Assert.Equal(wins ? 1 : 0, sim.Events.Count(e => e.Kind == "finished"));
    }
}
