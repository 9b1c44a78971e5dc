/*
 * Checks the parts that the runner scenes are built from: the row of counter objects, the sideways
 * limit of the lane, and the text map that places objects along it. The row tests build a bare
 * game through Row, move the count with CounterRow.Show and read back the active flags, which
 * Pattern turns into a string. The lane test drives two whole scenes through Sim, and the map test
 * lays a small map in a scene of its own.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class RunnerKitTests
{
    /// <summary>
    /// The list is filled while StartWith runs the build callback, so ShowFirst gets the objects in
    /// creation order.
    /// </summary>
    static List<GameObject> Row(int n, int shown)
    {
        var g = new Game(new SceneRegistry(), Settings.InMemory());
        var row = new List<GameObject>();
        g.StartWith("row", s => { for (int i = 0; i < n; i++) row.Add(s.Create("o" + (i + 1))); });
        CounterRow.ShowFirst(row, shown);
        return row;
    }

    static string Pattern(List<GameObject> row) => string.Concat(row.Select(o => o.ActiveSelf ? '1' : '.'));

    [Theory]
    [InlineData(1, 0, ".....")]     // the last one goes
    [InlineData(1, 2, "11...")]     // one joins
    [InlineData(3, 2, "11...")]     // one leaves
    [InlineData(4, 5, "11111")]     // the row fills
    [InlineData(5, 4, "1111.")]
    [InlineData(5, 6, "11111")]     // above the row: unchanged
    [InlineData(5, 33, "11111")]
    [InlineData(0, -1, ".....")]    // below zero: unchanged
    [InlineData(2, -3, "11...")]
    [InlineData(0, 1, "1....")]
    public void TheRowMovesOnlyAtItsEdge(int shown, int count, string expected)
    {
        var row = Row(5, shown);
        CounterRow.Show(row, count);
        Assert.Equal(expected, Pattern(row));
    }

    [Fact]
    public void ACountMovingByOneKeepsShowingTheFirstCountObjectsEvenPastBothEnds()
    {
        var row = Row(31, 1);
        var chance = new Random(7);
        int c = 1;
        for (int i = 0; i < 2000; i++)
        {
            c += chance.Next(2) == 0 ? -1 : 1;
            // The walk may go five past either end of the 31 objects and come back; at a limit the
            // same count can be shown twice running.
            c = Math.Clamp(c, -5, 36);
            CounterRow.Show(row, c);
            Assert.Equal(Math.Clamp(c, 0, 31), row.Count(o => o.ActiveSelf));
            // The total alone would accept a gap in the row; a leading run of the same length
            // proves that the active objects are packed at the front.
            Assert.Equal(Math.Clamp(c, 0, 31), row.TakeWhile(o => o.ActiveSelf).Count());
        }
    }

    [Theory]
    [InlineData("burger1", 1.7f)]
    [InlineData("bee", 1.5f)]
    public void TheLaneClampHoldsAtTheEndOfEveryFrameBeforeDuringAndAfterTheRun(string scene, float limit)
    {
        var sim = new Sim(scene);
        sim.Frames(1);
        // Steering works before the start, and along the lane as well.
        sim.Stick(1, 0.5f);
        for (int i = 0; i < 40; i++)
        {
            sim.Frames(1);
            Assert.InRange(sim.Player.Position.X, -limit, limit);
        }
        Assert.Equal(limit, sim.Player.Position.X);
        Assert.True(sim.Player.Position.Z > 1);

        sim.Tap("begin");
        for (int i = 0; i < 600; i++)
        {
            sim.Stick(i / 30 % 2 == 0 ? -1 : 1, 0);
            // Every 97th frame the runner is put far outside the lane, right and left by turns, so
            // the clamp must bring it back within that same frame.
            if (i % 97 == 0) sim.Place(new Vector3(i % 2 == 0 ? 9 : -9, 0, sim.Player.Position.Z));
            sim.Frames(1);
            Assert.InRange(sim.Player.Position.X, -limit, limit);
        }
    }

    [Fact]
    public void ALaneMapSpreadsItsCellsAcrossTheLaneRowByRow()
    {
        var map = new LaneMap { FirstRow = 10, RowSpacing = 5, Span = 1 }
            .With('a', (s, at) => s.Create("a", null, at))
            .With('b', (s, at) => s.Create("b", null, at));
        LaneMap.Laid laid = null!;
        new Game(new SceneRegistry(), Settings.InMemory()).StartWith("map", s => laid = map.Lay(s, """

            a . b
            b

            =====
            a a
            """));
        // Cells spread evenly from -Span to Span, and a lone cell sits at 0. The leading blank
        // line takes no row, but the inner one does: rows lie at 10 and 15, the blank at 20, the
        // ===== finish at 25 and the last row at 30.
        Assert.Equal(
            [new(-1, 0, 10), new(1, 0, 10), new(0, 0, 15), new(-1, 0, 30), new(1, 0, 30)],
            laid.Objects.Select(o => o.Position).ToArray<Vector3>());
        Assert.Equal(["a", "b", "b", "a", "a"], laid.Objects.Select(o => o.Name));
        Assert.Equal(25f, laid.FinishZ);
        Assert.Equal(30f, laid.LastZ);
        Assert.Throws<ArgumentException>(() => new Game(new SceneRegistry(), Settings.InMemory()).StartWith("bad", s => map.Lay(s, "a ? b")));
    }
}
