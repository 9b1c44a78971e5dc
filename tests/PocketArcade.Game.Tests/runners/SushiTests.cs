/*
 * Runs the sushi lanes and checks what the tray carries, what it takes over the line and what the
 * counters pay. The earnings are the multiplier times the pieces plus cups counted at the line,
 * with 0 as the floor. The counts can go beyond what the rows of objects can show, so the tests
 * read counts through Peek, shown objects through Rows, and compare the two. Full runs steer with
 * a Pilot; edge cases use Lane, which builds a short course and taps begin.
 */
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class SushiTests
{
    static playerSushi Tray(Sim sim) => sim.One<playerSushi>();

    static int Get(Sim sim, string field) => Peek.Int(Tray(sim), field);

    static int ShownSushi(Sim sim) => Rows.Of<GameObject>(Tray(sim), "s").Count(o => o.ActiveSelf);

    static int ShownCups(Sim sim) => Rows.Of<GameObject>(Tray(sim), "c").Count(o => o.ActiveSelf);

    [Theory]
    [InlineData("sushi", 1, "sushi")]
    [InlineData("sushi2", 2, "sushi2")]
    public void APieceARowRoundTheSpillsReachesTheThirdCounterAndWins(string scene, int level, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var lane = scene == "sushi" ? SushiScene.One : SushiScene.Two;
        var tray = Tray(sim);
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal((0, 0), (ShownSushi(sim), ShownCups(sim)));
        sim.Tap("begin");

        var route = scene == "sushi" ? "CCCCCCLLLCRRRRCLLLLCLLLLLLLLLCCCCCCC" : "CCCCCCRRCLLLLLLLCLLLLLLLLLLLLLLLCCCCCCC";
        var pilot = new Pilot(sim, SushiScene.FirstRow, lane.RowSpacing, SushiScene.Span, route);
        // The callback runs after each frame, including the one that crosses the line. Counts may
        // pass what can be shown, so they are clamped to 48 pieces and 3 cups: 50 pieces show 48,
        // and -1 cup shows none.
        Assert.True(pilot.Until(() => tray.finished, 30, () =>
        {
            Assert.Equal(Math.Clamp(Get(sim, "sushiCount"), 0, 48), ShownSushi(sim));
            Assert.Equal(Math.Clamp(Get(sim, "cupCount"), 0, 3), ShownCups(sim));
        }));
        Assert.Equal((25, 3), (Get(sim, "finalSushi"), Get(sim, "finalCup")));
        Assert.True(pilot.Until(() => tray.done, 30));
        Assert.Equal(3, Get(sim, "multiplier"));
        // 25 pieces and 3 cups make 28, and three counters make the multiplier 3, hence 84.
        Assert.Equal(3 * 28, Get(sim, "finalScore"));
        Assert.Equal("You earned $84", sim.Text("finalText"));
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));

        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal((true, 84f), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    [Fact]
    public void TheTrayRunsAlongItsOwnRightAndKeepsToItsOffCentreLane()
    {
        var sim = new Sim("sushi");
        sim.Frames(1).Tap("begin").Run(0.1);
        float z = sim.Player.Position.Z;
        sim.Stick(-1, 0).Run(1);
        Assert.Equal(6.4f, sim.Player.Position.Z - z, 0.1f);
        // Exact equality holds because the tray is stopped at the lane's edge. The lane reaches
        // from -1.4 to 1.6, so its middle is 0.1, and crossing those 3 units in the half second
        // below takes a sideways speed of at least 6 units a second.
        Assert.Equal(-1.4f, sim.Player.Position.X);
        sim.Stick(1, 0).Run(0.5);
        Assert.Equal(1.6f, sim.Player.Position.X);
    }

    // ---- small lanes: single-cell rows split by "/", one unit apart ----

    static (Sim sim, playerSushi tray) Lane(string course)
    {
        // At 6.4 units a second a row passes about every 0.16 s, so fifty rows take some 8 s. A
        // much longer course needs longer limits in the tests that wait on it.
        var sim = Pilot.Fixture("sushi", s => SushiScene.Build(s, new SushiLevel(course.Replace('/', '\n'), RowSpacing: 1)));
        sim.Frames(1).Tap("begin");
        return (sim, Tray(sim));
    }

    /// <summary>
    /// No slash follows the last piece: Pieces(2) is "g/g", and the caller adds the slash before
    /// the next row.
    /// </summary>
    static string Pieces(int n) => string.Join("/", Enumerable.Repeat("g", n));

    /// <summary>
    /// G10, G30 and G50 are shorthand that the test expands before building, so another number
    /// needs its own Replace. In the last case 1 piece and -2 cups make -1, and the score stops at
    /// 0.
    /// </summary>
    [Theory]
    // Nothing over the line and no counter: won at once with multiplier 0.
    [InlineData("=/S", 0, 0, 0, 0)]
    // Thirty pieces and three cups: the third counter takes the last six; 3 x 33.
    [InlineData("G30/c/c/c/=/S/./S/./S", 30, 3, 3, 99)]
    // A spill with no cups leaves -1 over the line: 10 pieces, -1 cup, one counter give 1 x 9.
    [InlineData("x/G10/=/S", 10, -1, 1, 9)]
    // More than the 48 shown still count; the end of the counters takes the rest.
    [InlineData("G50/=/S", 50, 0, 1, 50)]
    // Cups lost below none cannot make the earnings negative.
    [InlineData("x/x/g/=/S", 1, -2, 1, 0)]
    public void TheEarningsAreTheMultiplierTimesWhatWasCarriedOverTheLine(string course, int sushi, int cups, int multiplier, int score)
    {
        var (sim, tray) = Lane(course.Replace("G50", Pieces(50)).Replace("G30", Pieces(30)).Replace("G10", Pieces(10)));
        Assert.True(sim.Until(() => tray.done, 30));
        Assert.Equal((sushi, cups, multiplier, score), (Get(sim, "finalSushi"), Get(sim, "finalCup"), Get(sim, "multiplier"), Get(sim, "finalScore")));
        Assert.Equal("You earned $" + score, sim.Text("finalText"));
        // Assert.Single also fails on a second finished event, so the win must be reported exactly
        // once.
        Assert.Equal((float)score, Assert.Single(sim.Events, e => e.Kind == "finished").Score);
    }

    [Fact]
    public void MoreThan48PiecesShowAll48()
    {
        var (sim, _) = Lane(Pieces(50) + "/.");
        Assert.True(sim.Until(() => Get(sim, "sushiCount") == 50, 20));
        Assert.Equal(48, ShownSushi(sim));
    }

    [Fact]
    public void ASpillWithNoCupsOwesOneThatTheNextCupPaysBack()
    {
        var (sim, _) = Lane("x/c/./c");
        Assert.True(sim.Until(() => Get(sim, "cupCount") == -1, 5));
        // The count climbs from -1 through 0 to 1, and a cup appears only at the last step. Until
        // checks between frames, so each value has to last long enough to be seen.
        Assert.True(sim.Until(() => Get(sim, "cupCount") == 0, 5));
        Assert.Equal(0, ShownCups(sim));
        Assert.True(sim.Until(() => Get(sim, "cupCount") == 1, 5));
        Assert.True(sim.Obj("c1").ActiveSelf);
    }

    [Fact]
    public void RidingBackOverTheLineKeepsTheCountsFromTheFirstCrossing()
    {
        var (sim, tray) = Lane(Pieces(20) + "/c/=/./S/././././.");
        // Multiplier 1 means a counter has already been reached, so the second crossing comes
        // after delivery began; the 20 pieces and 1 cup of the first crossing must still stand.
        Assert.True(sim.Until(() => Get(sim, "multiplier") == 1, 20));
        var line = sim.Scene.FindWithTag("finish")!;
        sim.Place(line.Position - new System.Numerics.Vector3(0, 0, 1)).Frames(20);
        Assert.Equal((20, 1), (Get(sim, "finalSushi"), Get(sim, "finalCup")));
        Assert.False(tray.done);
    }
}
