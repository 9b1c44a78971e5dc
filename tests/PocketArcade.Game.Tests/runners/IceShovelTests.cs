/*
 * Plays the ice shovel runner in simulation: dollops of the shovel's flavour grow a ball, a full
 * ball becomes a scoop on the cone, and the finish reports the scoops. The private iceCount is
 * read by reflection and compared with the scoops the cone shows. The theory over real scenes
 * expands a short route text into one lane letter per row for the Pilot. The other tests use Lane,
 * where a star and a number after a row repeat it and a dot leaves a gap. Ball sizes are compared
 * as exact sums, so the growth per dollop is part of what is tested.
 */
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class IceShovelTests
{
    static iceShovel Shovel(Sim sim) => sim.One<iceShovel>();

    /// <summary>
    /// The field is found by its name as text, so renaming it in iceShovel compiles but makes
    /// GetField return null, and this throws.
    /// </summary>
    static int Count(Sim sim) => (int)typeof(iceShovel)
        .GetField("iceCount", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
        .GetValue(Shovel(sim))!;

    /// <summary>A route in short: "L6 C34" is six rows on the left, then thirty-four in the middle.</summary>
    static string Route(string text) => string.Concat(text.Split(' ').Select(t => new string(t[0], int.Parse(t[1..]))));

    /// <summary>
    /// Checks the cone against the current count: oBegin and the row of o scoops must show what
    /// that count calls for.
    /// </summary>
    static void AssertConeMatches(Sim sim)
    {
        RowChecks.Cone(Shovel(sim).oBegin, Rows.Of<GameObject>(Shovel(sim), "o"), Count(sim));
        // At most one ball shows on the shovel.
        Assert.True(new[] { Shovel(sim).greenBall, Shovel(sim).brownBall, Shovel(sim).pinkBall }.Count(b => b.ActiveSelf) <= 1);
    }

    [Theory]
    [InlineData("iceOne", 1, "L6 L36 C6 C1 C5 C34 R10 R1 R5 R1 R5 R36 R5 R1 C5 C34 L10 L1 L5", 4, "iceOne")]
    [InlineData("iceOne", 2, "C197", 2, "iceTwo")]
    [InlineData("iceTwo", 3, "C6 C20 C3 C1 L3 L16 C5 C1 C5 C18 L3 L18 C5 C1 C5 C18 R3 R18 L10 L1 L5 L1 L5 L18 C3 C18 R5 R1 R5 R36 C10 C1 C5", 5, "iceOne|iceTwo")]
    public void EachTrailOfTheShovelsFlavourGrowsABallForTheConeAndTheFinishCountsThem(string scene, int level, string route, int scoops, string nextScenes)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal("", sim.Text("countText"));
        sim.Tap("begin");

        var layout = scene == "iceOne" ? IceShovelScene.One : IceShovelScene.Two;
        var pilot = new Pilot(sim, IceShovelScene.FirstRow, layout.RowSpacing, IceShovelScene.Span, Route(route));
        // The cone is compared as the pilot steers, so a scoop shown or hidden at the wrong moment
        // fails even if the cone is right at the line.
        Assert.True(pilot.Until(() => sim.Won(), 40, () => AssertConeMatches(sim)));

        Assert.Equal(scoops, Count(sim));
        Assert.Equal($"You collected {scoops} ice cream balls", sim.Text("countText"));
        Assert.True(Shovel(sim).done);
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(1);
        // A finished event and no started one.
        var e = Assert.Single(sim.Events);
        Assert.Equal(("finished", true, (float)scoops), (e.Kind, e.Success, e.Score));

        sim.Tap("next").Frames(2);
        // The expected scenes are split at the bar: after level 3 either scene may load, and the
        // test accepts both.
        Assert.Contains(sim.Scene.Name, nextScenes.Split('|'));
    }

    // ---- small lanes down the middle, rows 0.35 apart ----

    static Sim Lane(string course, bool begin = true)
    {
        // With begin set to false the level is built but not started, for a test that acts before
        // the walk.
        var sim = Pilot.Fixture("ice", s => IceShovelScene.Build(s, new IceShovelLevel(course)));
        sim.Frames(1);
        if (begin) sim.Tap("begin");
        return sim;
    }

    /// <summary>
    /// The width stands for the whole size; the other axes are not checked.
    /// </summary>
    static float Size(GameObject ball) => ball.LocalScale.X;

    [Fact]
    public void AZoneHandsTheBallOnInItsNewColourAndTheOldOneStartsAgainSmall()
    {
        // Ten mint dollops, a chocolate zone, two chocolate dollops, a mint zone, then one
        // strawberry dollop and the line. The gaps leave frames in which each change can be seen
        // by itself.
        var sim = Lane("g *10\n. *3\nC\n. *3\nc *2\n. *3\nG\n. *3\np\n=");
        var shovel = Shovel(sim);
        // No green dollop left means all ten were picked up, so the ball is measured at 0.5 + 0.16
        // = 0.66.
        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag("green").Count == 0, 5));
        Assert.True(shovel.greenBall.ActiveSelf);
        Assert.Equal(0.5f + 10 * 0.016f, Size(shovel.greenBall), 4);

        Assert.True(sim.Until(() => shovel.brownBall.ActiveSelf, 3));
        Assert.Equal("shovelChocolate", shovel.shovel.Get<Renderer>()!.Material!.Name);
        Assert.False(shovel.greenBall.ActiveSelf);
        // The brown ball takes over the 0.66 the green one had reached, while the green one goes
        // back to 0.5 for its next use.
        Assert.Equal(0.66f, Size(shovel.brownBall), 4);
        Assert.Equal(0.5f, Size(shovel.greenBall));

        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag("orange").Count == 0, 3));
        // The two chocolate dollops add 0.03 together: 0.66 + 0.03 = 0.69. The mint zone then
        // hands that size back to the green ball.
        Assert.Equal(0.69f, Size(shovel.brownBall), 4);
        Assert.True(sim.Until(() => shovel.greenBall.ActiveSelf, 3));
        Assert.Equal(0.69f, Size(shovel.greenBall), 4);
        Assert.Equal(0.5f, Size(shovel.brownBall));

        // Strawberry on a mint shovel: the ball is thrown away and the ice cream stays.
        Assert.True(sim.Until(() => !shovel.greenBall.ActiveSelf, 3));
        Assert.Equal(0.5f, Size(shovel.greenBall));
        Assert.True(sim.Shown("blue"));
        Assert.True(sim.Until(() => sim.Won(), 3));
        Assert.Equal("You collected 0 ice cream balls", sim.Text("countText"));
        Assert.Equal(0f, sim.Events.Single().Score);
    }

    [Fact]
    public void AnObstacleThrowsTheBallAwayAndStaysOnTheLane()
    {
        var sim = Lane("g *20\n. *2\nx\n. *2\ng *12\n=");
        var shovel = Shovel(sim);
        // A hidden ball alone would not prove a loss. The position, 20 rows of 0.35 or 7 units
        // past the first, makes sure the twenty dollops are behind the shovel.
        Assert.True(sim.Until(() => !shovel.greenBall.ActiveSelf && sim.Player.Position.Z > IceShovelScene.FirstRow + 20 * 0.35f, 10));
        Assert.Equal(0.5f, Size(shovel.greenBall));
        Assert.True(sim.Shown("obstacle"));
        // Twelve more make no scoop: the first twenty were lost.
        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal(0, Count(sim));
        // 0.5 + 12 * 0.016 = 0.692, so growth started over. Had the first twenty been kept, 20 +
        // 12 would be the 32 that make a scoop.
        Assert.Equal(0.5f + 12 * 0.016f, Size(shovel.greenBall), 4);
    }

    [Fact]
    public void ThirtyTwoMintDollopsMakeAScoop()
    {
        var sim = Lane("g *31\n. *3\ng\n. *3\n=");
        var shovel = Shovel(sim);
        // One green dollop left means 31 were taken, which brings the ball to 0.996. The extra
        // frame lets the shovel act on that size before the count is read.
        Assert.True(sim.Until(() => sim.Scene.FindAllWithTag("green").Count == 1, 10));
        sim.Frames(1);
        Assert.Equal(0, Count(sim));
        Assert.True(sim.Until(() => Count(sim) == 1, 3));
        // The ball became the first scoop: it is hidden and small again, and the cone's start
        // scoop shows in mint.
        Assert.False(shovel.greenBall.ActiveSelf);
        Assert.Equal(0.5f, Size(shovel.greenBall));
        Assert.True(shovel.oBegin.ActiveSelf);
        Assert.Equal("iceGreen", IceCone.ColourOf(shovel.oBegin)!.Name);
    }

    [Fact]
    public void TheSpaceKeyGrowsTheMintBallUntilTheLevelEndsAndPastTwelveOnlyTheCountGrows()
    {
        var sim = Lane(". *3\n=", begin: false);
        var shovel = Shovel(sim);
        // The key is never released in this test, so the ball keeps growing frame after frame,
        // before the tap as well as after it.
        sim.Game.Input.KeyDown("space");
        // Thirteen is one more than the row holds: all of its scoops show, the start scoop is
        // hidden and the extra one lives in the count alone.
        Assert.True(sim.Until(() => Count(sim) == 13, 60));
        Assert.All(Rows.Of<GameObject>(shovel, "o"), o => Assert.True(o.ActiveSelf));
        Assert.False(shovel.oBegin.ActiveSelf);

        sim.Tap("begin");
        Assert.True(sim.Until(() => sim.Won(), 5));
        // The held key can add scoops between the thirteenth and the line, so the total is read at
        // the win, not assumed to be 13.
        int atWin = Count(sim);
        float size = Size(shovel.greenBall);
        Assert.Equal($"You collected {atWin} ice cream balls", sim.Text("countText"));
        // Still held after the end: nothing grows any more.
        sim.Run(5);
        Assert.Equal(size, Size(shovel.greenBall));
        Assert.Equal(atWin, Count(sim));
    }
}
