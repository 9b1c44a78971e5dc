using System.Numerics;
using PocketArcade.Bakery;

namespace PocketArcade.Tests.Bakery;

/// <summary>The farm played as a player plays it: mow, feed the barn, carry milk to the dairy, sell, buy.</summary>
public class RoadTests
{
    [Fact]
    public void ANewFarmHasBladeOneNothingCarriedNoMoneyAndOneCowAndTheBladeTurnsAtOnce()
    {
        var sim = new Sim("bakery");
        sim.Frames(2);
        var farmer = sim.Farmer();
        Assert.True(sim.Shown("blade"));
        Assert.False(sim.Shown("blade2"));
        Assert.False(sim.Shown("blade3"));
        Assert.Equal("0", sim.Text("moneyText"));
        Assert.Equal("", sim.Text("soldText"));
        Assert.True(sim.Shown("c"));
        Assert.False(sim.Shown("c2"));
        Assert.All(new[] { "hay", "milk", "cheese" }, n => Assert.False(sim.Shown(n)));
        Assert.Equal(1, sim.Barn().cowCount);
        Assert.True(farmer.canTakeGoods);
        var blade = sim.Obj("blade").Get<burgerObstacle>()!;
        Assert.True(blade.working);
        var turned = sim.Obj("blade").Rotation;
        sim.Frames(1);
        Assert.NotEqual(turned, sim.Obj("blade").Rotation);
        Assert.Single(sim.Events);
        Assert.Equal("started", sim.Events[0].Kind);
        Assert.Null(sim.Events[0].Level);
        Assert.True(sim.ShownPlants() >= 400);
    }

    [Fact]
    public void TheRoadOfTheFarmFromMowingToSellingEveryKindAndBuyingACowAndABlade()
    {
        var sim = new Sim("bakery", before: s => s.SetFloat("money", 4000));
        var farmer = sim.Farmer();
        var barn = sim.Barn();
        var dairy = sim.Dairy();
        sim.Frames(2);

        // Mow three bales and hand them to the barn, twice: enough hay for a few bottles.
        for (int round = 0; round < 2; round++)
        {
            Assert.True(sim.MowUntil(3));
            Assert.True(sim.Shown("hay3"));
            Assert.Equal(3, sim.Settings.GetInt("hayCount"));
            float before = barn.hay;
            sim.Enter("cow manager");
            Assert.InRange(barn.hay, before + 300 - 2, before + 300); // a tick may have run since
            Assert.Equal(0, farmer.hayCount);
            Assert.False(sim.Shown("hay"));
        }

        // A bale more, sold on its own.
        Assert.True(sim.MowUntil(1));
        sim.Enter("sell");
        Assert.Equal("+$50", sim.Text("soldText"));
        Assert.Equal(4050, sim.Settings.GetFloat("money"));

        // Two bottles wait in the yard, then fly to the farmer standing by the rack.
        Assert.True(sim.Until(() => barn.milkCount >= 2, 60));
        sim.Leave().Place(FarmLayout.YardStand);
        Assert.True(sim.Until(() => farmer.milkCount >= 2, 3));
        sim.Frames(30);
        Assert.True(sim.Shown("milk2"));
        Assert.Equal(farmer.milkCount, sim.Settings.GetInt("milkCount"));

        // Handed to the dairy: two bottles are a cheese after 12.5 s.
        int handed = farmer.milkCount;
        sim.Enter("dairy");
        Assert.InRange(dairy.milk, handed * 100 - 4, handed * 100);
        Assert.Equal(0, farmer.milkCount);
        Assert.True(sim.Until(() => dairy.cheeseCount >= 1, 13));
        Assert.Single(sim.Cheeses());

        // Another bottle, sold as milk.
        Assert.True(sim.Until(() => barn.milkCount >= 1, 30));
        sim.Leave().Place(FarmLayout.YardStand);
        Assert.True(sim.Until(() => farmer.milkCount >= 1, 3));
        sim.Frames(30);
        int bottles = farmer.milkCount;
        sim.Enter("sell");
        Assert.Equal(4050 + 60 * bottles, sim.Settings.GetFloat("money"));
        Assert.Equal(0, sim.Settings.GetInt("milkCount"));

        // The cheese, picked from the shelf and sold, once the milk's sale text has gone.
        sim.Run(1.6);
        Assert.Equal("", sim.Text("soldText"));
        sim.Leave().Place(FarmLayout.ShelfStand);
        Assert.True(sim.Until(() => farmer.cheeseCount >= 1, 3));
        Assert.True(sim.Shown("cheese"));
        sim.Frames(30);
        float money = farmer.money;
        int cheeses = farmer.cheeseCount;
        sim.Enter("sell");
        Assert.Equal(money + 120 * cheeses, sim.Settings.GetFloat("money"));
        Assert.Equal("+$" + 120 * cheeses, sim.Text("soldText"));

        // A cow and a blade level from the shops.
        sim.Enter("buyCow");
        Assert.True(sim.Shown("buyCowMenu"));
        Assert.Equal("Cows owned:\n1", sim.Text("buyCowMenuOwned"));
        Assert.Equal("$1000", sim.Text("buyCowMenuPrice"));
        sim.Tap("buyCow").Frames(2);
        Assert.Equal(2, sim.Settings.GetInt("cowCount"));
        Assert.True(sim.Shown("c2"));
        Assert.Equal("Cows owned:\n2", sim.Text("buyCowMenuOwned"));
        sim.Leave();
        Assert.False(sim.Shown("buyCowMenu"));

        sim.Enter("upgrade");
        Assert.Equal("LVL 1", sim.Text("buyBladeMenuOwned"));
        Assert.Equal("$3000", sim.Text("buyBladeMenuPrice"));
        sim.Tap("buyBlade").Frames(2);
        Assert.Equal(2, sim.Settings.GetInt("blade"));
        Assert.False(sim.Shown("blade"));
        Assert.True(sim.Shown("blade2"));
        Assert.Equal("$7000", sim.Text("buyBladeMenuPrice"));
        Assert.Equal(money + 120 * cheeses - 4000, sim.Settings.GetFloat("money"), 0.01);
        Assert.Equal(Platform.Fmt.Float(farmer.money), sim.Text("moneyText"));
        Assert.Empty(sim.Warnings);
    }

    [Fact]
    public void TheJoystickWalksTheFarmerIntoTheSaleZone()
    {
        var sim = Farm.With(("hayCount", 2));
        sim.Frames(2);
        sim.Place(FarmLayout.SaleZone + new Vector3(0, 0, -3.2f)).Frames(2);
        var start = sim.Player.Position;
        sim.Stick(0, 1);
        Assert.True(sim.Until(() => sim.Farmer().money > 0, 2));
        Assert.Equal(100, sim.Farmer().money);
        // 4.5 per second straight up the screen, and facing where it walks.
        Assert.Equal(start.X, sim.Player.Position.X, 3);
        Assert.True(Vector3.Transform(Vector3.UnitZ, sim.Player.Rotation).Z > 0.99f);
        float z = sim.Player.Position.Z;
        sim.Run(0.5);
        Assert.Equal(z + 2.25f, sim.Player.Position.Z, 1);
    }
}
