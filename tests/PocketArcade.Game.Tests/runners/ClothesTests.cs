/*
 * Plays the clothes game in a simulated run through both of its stages and checks the pile, the
 * hand-over and the score. First the player collects pieces down a lane until finished is set;
 * then the camera changes and the clothesIron, after a short wait, runs along a board where pieces
 * are ironed. The win comes from the iron's finish, so the pile size from the first stage has to
 * last into the second, where it multiplies the number ironed. Lane takes one course for each
 * stage, and the board defaults to a bare finish.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class ClothesTests
{
    static playerClothes Player(Sim sim) => sim.One<playerClothes>();

    static clothesIron Iron(Sim sim) => sim.One<clothesIron>();

    static List<GameObject> Pile(Sim sim) => Rows.Of<GameObject>(Player(sim), "c");

    static string Colour(GameObject piece) => piece.Get<Renderer>()!.Material!.Name;

    /// <summary>
    /// Checks that the pile is filled from the bottom without gaps. The comparison i &lt; c is
    /// evaluated before ==, so with a count of 2 pieces 1 and 2 must be shown and the rest hidden.
    /// </summary>
    static void AssertPileMatches(Sim sim)
    {
        int c = Player(sim).clotchesCount;
        var pile = Pile(sim);
        for (int i = 0; i < pile.Count; i++) Assert.True(pile[i].ActiveSelf == i < c, $"piece {i + 1} of {c}");
    }

    [Theory]
    [InlineData("clothes", 1, "CRRRCRCLCLCRRCCC", "LCRCLCRCCRLC", 15, 12, "clothes2")]
    [InlineData("clothes2", 2, "LCCLLCCCRCLCCLCLCC", "LCRCLCRCLCRCLC", 15, 14, "clothes")]
    [InlineData("clothes", 3, "CCCCCCCCCCCCCCCC", "CCCCCCCCCCCC", 3, 6, "clothes|clothes2")]
    public void ThePileIsIronedAfterTheHandOverAndTheIronsFinishWins(string scene, int level, string route, string board, int pieces, int ironed, string nextScenes)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var layout = scene == "clothes" ? ClothesScene.One : ClothesScene.Two;
        var player = Player(sim);
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.True(sim.Shown("cam1"));
        Assert.False(sim.Shown("cam2"));
        sim.Tap("begin");

        var run = new Pilot(sim, ClothesScene.FirstRow, layout.RowSpacing, ClothesScene.Span, route);
        // The pile is checked throughout the run, so a mismatch that lasts a moment fails too.
        Assert.True(run.Until(() => player.finished, 20, () => AssertPileMatches(sim)));
        Assert.Equal(pieces, player.clotchesCount);
        // The hand-over: the ironing camera shows, the iron waits a second, then sets off.
        Assert.False(sim.Shown("cam1"));
        Assert.True(sim.Shown("cam2"));
        var iron = Iron(sim).GameObject;
        var start = iron.Position;
        sim.Run(0.9);
        Assert.Equal(start, iron.Position);
        Assert.False(Iron(sim).canMove);
        // 0.9 and 0.15 add up to 1.05, just past the one second wait, so the iron must have been
        // released by now.
        sim.Run(0.15);
        Assert.True(Iron(sim).canMove);
        // Reaching the end of the lane is not yet the end of the game, so nothing may be reported
        // before the iron finishes.
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");

        // This second pilot is given the iron to steer instead of the player, with the board's own
        // rows and spacing.
        var press = new Pilot(sim, ClothesScene.BoardFirstRow, layout.BoardSpacing, ClothesScene.BoardSpan, board, iron);
        Assert.True(press.Until(() => sim.Won(), 20));
        Assert.Equal(ironed, Peek.Field<int>(Iron(sim), "bonus"));
        int score = Peek.Field<int>(Iron(sim), "finalScore");
        // The score is ironed times pieces plus a random chance from −6 to 5. For 12 ironed and 15
        // pieces the product is 180, so 174 to 185 is accepted.
        Assert.InRange(score - ironed * pieces, -6, 5);
        Assert.Equal("Final Score: " + score, sim.Text("finalText"));
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // The win itself keeps the new level, in case the player leaves from the win screen.
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(1);
        Assert.Equal((true, (float)score), sim.Finished());
        // The ironing camera still frames the board, up where it is, behind the stopped iron.
        var cam = sim.Obj("cam2").Position;
        Assert.InRange(cam.Y - iron.Position.Y, 2, 10);
        Assert.InRange(iron.Position.Z - cam.Z, 2, 10);

        sim.Tap("next").Frames(2);
        // Where the next scene is drawn at random the case lists both names with a bar between; a
        // single name splits into a list of one.
        Assert.Contains(sim.Scene.Name, nextScenes.Split('|'));
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        Assert.Equal("Level " + (level + 1), sim.Text("levelText"));
    }

    // ---- small lanes down the middle ----

    static Sim Lane(string course, string board = "=", Action<Scene>? more = null)
    {
        var sim = Pilot.Fixture("clothes", s =>
        {
            ClothesScene.Build(s, new ClothesLevel(course, board, RowSpacing: 1.5f, BoardSpacing: 3));
            // Runs after the course is built, so a test can add objects to the finished scene
            // before its first frame.
            more?.Invoke(s);
        });
        sim.Frames(1).Tap("begin");
        return sim;
    }

    [Fact]
    public void AnObstacleAtSixLeavesTwoAndTheNewTopTakesTheLastColour()
    {
        var sim = Lane("g\ng\ng\nb\nb\np\nx\n=");
        Assert.True(sim.Until(() => Player(sim).clotchesCount == 6, 10));
        Assert.Equal(["clothGreen", "clothGreen", "clothGreen", "clothBlue", "clothBlue", "clothPink"], Pile(sim).Take(6).Select(Colour));
        Assert.True(sim.Until(() => Player(sim).clotchesCount == 2, 3));
        AssertPileMatches(sim);
        // The obstacle takes four of six pieces. The second piece was green, but as the new top it
        // is repainted pink, the colour taken last, while the one below keeps its green.
        Assert.Equal(("clothGreen", "clothPink"), (Colour(Pile(sim)[0]), Colour(Pile(sim)[1])));
    }

    [Fact]
    public void ThePileHoldsTwentyAndAnObstacleOnAnEmptyOneTakesNothing()
    {
        var sim = Lane("x\n" + string.Concat(Enumerable.Repeat("b\n", 21)) + "=");
        // Half a unit past the first row the obstacle has been met, and the first piece is still
        // ahead at 1.5, so the count must be 0.
        Assert.True(sim.Until(() => sim.Player.Position.Z > ClothesScene.FirstRow + 0.5f, 5));
        Assert.Equal(0, Player(sim).clotchesCount);
        Assert.True(sim.Until(() => Player(sim).finished, 15));
        // Twenty-one pieces lie on the lane, one more than the pile can hold, and the last adds
        // nothing.
        Assert.Equal(20, Player(sim).clotchesCount);
        Assert.All(Pile(sim), p => Assert.True(p.ActiveSelf));
    }

    [Fact]
    public void APieceOfNoColourFirstLeavesThePilePlainUntilAColourIsTaken()
    {
        // A shirt whose colour is none of the three, laid just before the course's first row.
        var sim = Lane("g\n=", more: s => ClothesLook.Shirt(s, new Vector3(0, 0, ClothesScene.FirstRow - 1.5f), 0));
        Assert.True(sim.Until(() => Player(sim).clotchesCount == 1, 5));
        Assert.Equal("clothPlain", Colour(Pile(sim)[0]));
        Assert.True(sim.Until(() => Player(sim).clotchesCount == 2, 5));
        // Taking a colour paints the new top and leaves the plain piece below it alone.
        Assert.Equal(("clothPlain", "clothGreen"), (Colour(Pile(sim)[0]), Colour(Pile(sim)[1])));
    }

    [Fact]
    public void TwoPiecesIronedCloseTogetherShowX2AndTheTextGoesOneAndAHalfSecondsAfterTheFirst()
    {
        // Three units apart on the board: a quarter of a second at the iron's 12 a second.
        var sim = Lane("=", "g\nb\n. \n. \n. \n. \n. \n. \n. \n. \n. \n. \n. \n=");
        var iron = Iron(sim);
        Assert.True(sim.Until(() => iron.bonusText.Text == "X1", 5));
        double first = sim.Game.Clock.Time;
        Assert.True(sim.Until(() => iron.bonusText.Text == "X2", 1));
        Assert.True(sim.Scene.FindAllWithTag("good").Count >= 2);
        Assert.NotNull(sim.Scene.Find("steamPar"));
        Assert.True(sim.Until(() => iron.bonusText.Text == "", 2));
        // The time is measured from X1, so the second piece must not restart the wait: a restart
        // would clear the text at about 0.25 + 1.5 = 1.75 seconds, outside the range.
        Assert.InRange(sim.Game.Clock.Time - first, 1.45, 1.55);
    }

    [Fact]
    public void NoPieceIronedScoresTheChanceAloneAndANegativeScoreShowsItsSign()
    {
        // The chance can't be set from here, so seeds are tried until one gives a negative score.
        // Each seed on the way still has its range and text checked.
        for (int seed = 1; seed <= 40; seed++)
        {
            var sim = new Sim("boot", seed: seed);
            // The board has no pieces, so the product is 0 and the score is the chance alone. The
            // lane is started inside a seeded Sim because Lane takes no seed.
            sim.Game.StartWith("clothes", s => ClothesScene.Build(s, new ClothesLevel("g\n=", ". \n. \n=", 1.5f, 3)));
            sim.Frames(1).Tap("begin");
            Assert.True(sim.Until(() => sim.Won(), 10));
            int score = Peek.Field<int>(Iron(sim), "finalScore");
            Assert.InRange(score, -6, 5);
            Assert.Equal("Final Score: " + score, sim.Text("finalText"));
            if (score < 0)
            {
                Assert.StartsWith("Final Score: -", sim.Text("finalText"));
                return;
            }
        }
        // Reached if all forty scores were zero or more, so the test can't pass without having
        // seen a minus sign.
        Assert.Fail("no seed of forty gave a negative score");
    }
}
