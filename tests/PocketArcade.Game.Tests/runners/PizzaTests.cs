using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class PizzaTests
{
    static playerPizza Courier(Sim sim) => sim.One<playerPizza>();

    static int Count(Sim sim) => Peek.Int(Courier(sim), "pizzaCount");

    static List<GameObject> Rack(Sim sim) => Rows.Of<GameObject>(Courier(sim), "p");

    static string[] Toppings(GameObject pizza) =>
        pizza.Children.Where(t => t.ActiveSelf).Select(t => t.Name).Where(n => n != "pie").Order().ToArray();

    /// <summary>The rack shows the first pizzas up to five, and a pizza off the rack carries no topping.</summary>
    static void AssertRackMatches(Sim sim)
    {
        var rack = Rack(sim);
        int c = Count(sim);
        for (int i = 0; i < rack.Count; i++)
        {
            Assert.True(rack[i].ActiveSelf == i < c, $"pizza {i + 1} of {c}");
            if (!rack[i].ActiveSelf) Assert.Empty(Toppings(rack[i]));
        }
    }

    [Theory]
    [InlineData("pizza", "LCRCLCLLCCCLRLR", 1, 6, "pizza")]
    [InlineData("pizza2", "CLCRCLLCLCRCCLRC", 2, 8, "pizza2")]
    public void CarryingPizzasOverTheLineAndDeliveringThemWinsTheEarnings(string scene, string route, int level, int carried, string nextScene)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var lane = scene == "pizza" ? PizzaScene.One : PizzaScene.Two;
        var courier = Courier(sim);
        var camera = sim.Obj("cameraRig");
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal(0, Count(sim));
        AssertRackMatches(sim);
        float behind = sim.Player.Position.Z - camera.Position.Z;
        sim.Tap("begin");

        var pilot = new Pilot(sim, PizzaScene.FirstRow, lane.RowSpacing, PizzaScene.Span, route);
        Assert.True(pilot.Until(() => courier.finished, 30, () => AssertRackMatches(sim)));
        Assert.Equal(carried, Peek.Int(courier, "finalPizza"));
        // The bottom pizza rode through every topping arch of the lane.
        Assert.Equal(scene == "pizza" ? ["mushroom", "olive", "pepperoni"] : ["mushroom", "olive", "pepper"], Toppings(Rack(sim)[0]));
        Assert.True(sim.Shown("firstTable"));

        Assert.True(pilot.Until(() => courier.done, 30, () => AssertRackMatches(sim)));
        // Four doors: multiplier 8; the last stop took the rest.
        int multiplier = Peek.Int(courier, "multiplier");
        Assert.Equal(8, multiplier);
        int score = Peek.Int(courier, "finalScore");
        Assert.InRange(score, carried * 8 + 3, carried * 8 + 7);
        Assert.Equal("You earned $" + score, sim.Text("finalScoreText"));
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("firstTable"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        // The camera rode level with the courier all the way.
        Assert.Equal(behind, sim.Player.Position.Z - camera.Position.Z, 0.01f);

        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal((true, (float)score), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    [Theory]
    [InlineData(1, "pizza")]
    [InlineData(2, "pizza2")]
    public void NextTakesLevelOneBackToTheFirstLane(int level, string expected)
    {
        var sim = new Sim("pizza2", before: s => s.SetInt("level", level));
        sim.Frames(1);
        Courier(sim).next();
        sim.Frames(1);
        Assert.Equal(expected, sim.Scene.Name);
        Assert.Equal(level, sim.Settings.GetInt("level"));
    }

    // ---- small lanes: rows split by "/", four units apart unless told ----

    static (Sim sim, playerPizza courier) Lane(string course, float spacing = 4)
    {
        var sim = Pilot.Fixture("pizza", s => PizzaScene.Build(s, new PizzaLevel(course.Replace('/', '\n'), RowSpacing: spacing)));
        sim.Frames(1).Tap("begin");
        return (sim, Courier(sim));
    }

    static int Score(Sim sim) => Peek.Int(Courier(sim), "finalScore");

    [Theory]
    // Nothing over the line: won at once, with the tip alone.
    [InlineData("=/d/d", 0, 0)]
    // Four over the line, four doors: 4 x 8 and the tip.
    [InlineData("p/p/p/p/=/d/d/d/d", 4, 8)]
    // A road block past the line empties the rack: won without the other doors, the multiplier kept.
    [InlineData("p/p/p/=/d/x/d", 3, 2)]
    // Steering round every door: the last stop takes what is left, the multiplier 0.
    [InlineData("p/p/=/d . ./. . d", 2, 0)]
    // A road block and the line in one go: the earnings never count fewer than no pizza.
    [InlineData("p/x/=", 0, 0)]
    public void TheEarningsAreThePizzasOverTheLineTimesTheMultiplierPlusATip(string course, int carried, int multiplier)
    {
        var (sim, courier) = Lane(course);
        Assert.True(sim.Until(() => courier.done, 20));
        Assert.Equal(carried, Peek.Int(courier, "finalPizza"));
        Assert.Equal(multiplier, Peek.Int(courier, "multiplier"));
        Assert.InRange(Score(sim), carried * multiplier + 3, carried * multiplier + 7);
        Assert.Equal(0, Count(sim));
        Assert.All(Rack(sim), p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void ASixthPizzaCountsWithFiveShownAndARoadBlockThenLeavesFour()
    {
        var (sim, courier) = Lane("p/p/p/p/p/p/1/x");
        Assert.True(sim.Until(() => Count(sim) == 6, 10));
        Assert.Equal(5, Rack(sim).Count(p => p.ActiveSelf));
        Assert.True(sim.Until(() => Count(sim) == 4, 5));
        Assert.Equal(4, Rack(sim).Count(p => p.ActiveSelf));
        // The arch put pepperoni on all five; the fifth lost it with the pizza.
        Assert.All(Rack(sim).Take(4), p => Assert.Equal(["pepperoni"], Toppings(p)));
        Assert.Empty(Toppings(Rack(sim)[4]));
        Assert.False(courier.done);
    }

    [Theory]
    // Two pizzas 0.31 s apart: the second is left on the lane; 0.63 s apart: taken.
    [InlineData(2f, 1, true)]
    [InlineData(4f, 2, false)]
    public void APizzaWithinHalfASecondOfTheLastIsLeftLying(float spacing, int taken, bool secondLeft)
    {
        var (sim, _) = Lane("p/p", spacing);
        sim.Run(FromStart(10 + spacing + 1));
        Assert.Equal(taken, Count(sim));
        Assert.Equal(secondLeft, sim.Scene.FindAllWithTag("good").Count == 1);
    }

    [Theory]
    // Doors 0.31 s apart: the second gives nothing; 0.47 s apart: both deliver.
    [InlineData(2f, 2)]
    [InlineData(3f, 4)]
    public void ADoorWithinFourTenthsOfASecondOfTheLastTakesNothing(float spacing, int multiplier)
    {
        var (sim, courier) = Lane("p/p/p/=/d/d", spacing: 4);
        // Doors moved closer together after the line.
        var doors = sim.Scene.FindAllWithTag("coin");
        doors[1].Position = doors[0].Position + new Vector3(0, 0, spacing);
        Assert.True(sim.Until(() => sim.Player.Position.Z > doors[1].Position.Z + 1, 20));
        Assert.Equal(multiplier, Peek.Int(courier, "multiplier"));
    }

    [Fact]
    public void ARoadBlockWithOnePizzaTakesItAndItsToppings()
    {
        var (sim, _) = Lane("p/2/x");
        Assert.True(sim.Until(() => Toppings(Rack(sim)[0]).Length == 1, 10));
        Assert.True(sim.Until(() => !Rack(sim)[0].ActiveSelf, 5));
        Assert.Empty(Toppings(Rack(sim)[0]));
        sim.Frames(1);
        Assert.Equal(0, Count(sim));
    }

    [Fact]
    public void RidingBackOverTheLineKeepsTheCountFromTheFirstCrossing()
    {
        var (sim, courier) = Lane("p/p/p/=/d/d/d/d");
        Assert.True(sim.Until(() => Peek.Int(courier, "multiplier") == 2, 20));
        var line = sim.Scene.FindWithTag("finish")!;
        sim.Place(line.Position - new Vector3(0, 0, 1)).Frames(30);
        Assert.True(courier.finished);
        Assert.Equal(3, Peek.Int(courier, "finalPizza"));
    }

    static double FromStart(float z) => z / 6.4;
}
