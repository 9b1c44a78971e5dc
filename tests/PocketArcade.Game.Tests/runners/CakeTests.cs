using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class CakeTests
{
    static playerCake Cake(Sim sim) => sim.One<playerCake>();

    static int Count(Sim sim) => Peek.Int(Cake(sim), "cakeCount");

    static int Layers(Sim sim) => Rows.Of<GameObject>(Cake(sim), "cake").Count(l => l.ActiveSelf);

    /// <summary>The shown fruit as names, in field order: "cake10straw2", "cake7kiwi" …</summary>
    static List<string> Fruit(Sim sim) =>
        new[] { 10, 9, 8, 7 }.SelectMany(k => new[] { $"cake{k}straw", $"cake{k}kiwi" })
            .SelectMany(p => Rows.Of<GameObject>(Cake(sim), p)).Where(f => f.ActiveSelf).Select(f => f.Name).ToList();

    [Theory]
    [InlineData("cake", "LCRCLLCLCLLLLCLCL", 1, 10, 5, 2, "cake2")]
    [InlineData("cake2", "LLLLCRRCLCRLCLLC", 2, 11, 3, 1, "cake")]
    public void SlicesBuildTheCakeTheFruitDecoratesItsTopAndTheLineWins(string scene, string route, int level, int layers, int straws, int kiwis, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var lane = scene == "cake" ? CakeScene.One : CakeScene.Two;
        var cake = Cake(sim);
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal(0, Layers(sim));
        Assert.Empty(Fruit(sim));
        sim.Tap("begin");

        var pilot = new Pilot(sim, CakeScene.FirstRow, lane.RowSpacing, CakeScene.Span, route);
        Assert.True(pilot.Until(() => sim.Shown("winButton"), 30, () => Assert.Equal(Math.Min(Count(sim), 10), Layers(sim))));
        Assert.Equal(layers, Count(sim));
        Assert.Equal((straws, kiwis), (Peek.Int(cake, "strawCount"), Peek.Int(cake, "kiwiCount")));
        // Every fruit came once the cake was ten high, so all of it sits on the top layer.
        Assert.Equal(
            Enumerable.Range(1, straws).Select(i => i == 1 ? "cake10straw" : "cake10straw" + i)
                .Concat(Enumerable.Range(1, kiwis).Select(i => i == 1 ? "cake10kiwi" : "cake10kiwi" + i)),
            Fruit(sim));
        Assert.True(sim.Shown("winPar"));
        Assert.False(cake.done);
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));

        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal((true, (float)layers), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void FromLevelThreeNextDrawsEitherScene(int level)
    {
        var sim = new Sim("cake2", seed: 4, before: s => s.SetInt("level", level));
        sim.Frames(1);
        Cake(sim).next();
        sim.Frames(1);
        Assert.Contains(sim.Scene.Name, new[] { "cake", "cake2" });
        Assert.Equal(level, sim.Settings.GetInt("level"));
    }

    // ---- small lanes: single-cell rows down the middle, two units apart ----

    static (Sim sim, playerCake cake) Lane(string course)
    {
        var sim = Pilot.Fixture("cake", s => CakeScene.Build(s, new CakeLevel(course.Replace(' ', '\n'), RowSpacing: 2)));
        sim.Frames(1).Tap("begin");
        return (sim, Cake(sim));
    }

    static (Sim sim, playerCake cake) Played(string course)
    {
        var (sim, cake) = Lane(course);
        Assert.True(sim.Until(() => sim.Shown("winButton"), 20));
        return (sim, cake);
    }

    static float Score(Sim sim) => Assert.Single(sim.Events, e => e.Kind == "finished").Score!.Value;

    [Theory]
    // A fork at one layer leaves an empty stand, and the next slice shows one layer.
    [InlineData("p f =", 0, 0)]
    [InlineData("p f p =", 1, 1)]
    // An eleventh slice counts with ten shown; a fork then leaves nine.
    [InlineData("p p p p p p p p p p p =", 11, 10)]
    [InlineData("p p p p p p p p p p p f =", 9, 9)]
    // A fork on an empty stand scores 0, never below.
    [InlineData("f =", 0, 0)]
    public void LayersFollowTheCountAndTheFinishScoresThem(string course, int count, int shown)
    {
        var (sim, _) = Played(course);
        Assert.Equal(count, Count(sim));
        Assert.Equal(shown, Layers(sim));
        Assert.Equal(count, Score(sim));
        Assert.Equal(count < 10, !sim.Obj("cake10").ActiveSelf);
    }

    [Theory]
    // Fruit before the seventh layer counts but shows nowhere.
    [InlineData("s s p p p p p p =", new string[0])]
    // At seven layers the next strawberry is number (total so far) of the seventh's set.
    [InlineData("s s p p p p p p p s =", new[] { "cake7straw3" })]
    // Three on the seventh, a new layer, and the fourth goes on the eighth as its fourth.
    [InlineData("p p p p p p p s s s p s k =", new[] { "cake8straw4", "cake8kiwi", "cake7straw", "cake7straw2", "cake7straw3" })]
    // Past eight strawberries nothing more is shown.
    [InlineData("s s s s s s s s p p p p p p p s =", new string[0])]
    public void FruitGoesOnTheTopDecoratedLayerByTheTotalCollected(string course, string[] shown)
    {
        var (sim, _) = Played(course);
        Assert.Equal(shown, Fruit(sim));
    }

    [Fact]
    public void FruitGoesWithItsLayerWhenAForkTakesIt()
    {
        var (sim, _) = Played("p p p p p p p s f p =");
        Assert.Equal(6, Count(sim));
        // The strawberry stays put on its layer, hidden with it.
        Assert.Equal(["cake7straw"], Fruit(sim));
        Assert.False(sim.Obj("cake7straw").ActiveInHierarchy);
    }
}
