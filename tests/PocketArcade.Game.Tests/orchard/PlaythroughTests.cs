using PocketArcade.Orchard;
using Xunit.Abstractions;

namespace PocketArcade.Tests.Orchard;

/// <summary>The idle loop from a new game to a full orchard with helpers, and back after a restart.</summary>
public class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void FromANewGameTheFarmerBuysEveryPlotAndHiresHelpersWhoseSalesAreStored()
    {
        var sim = new Sim("orchard", seed: 7);
        sim.Frames(1);
        var farmer = sim.Farmer();
        int sold = 0;
        double start = sim.Game.Clock.Time;

        // Pick, sell, and put the money into the next plot, one unit a frame, until all four are bought.
        for (int n = 2; n <= 5; n++)
        {
            var plot = sim.Plot(n);
            while (!plot.done)
            {
                sim.Pick(7, limit: 120);
                sold += farmer.appleInPocket;
                sim.Visit("sell");
                float money = farmer.money, owed = plot.moneyNeeded;
                sim.Visit("ground", 0.05, n: n - 1);
                int frames = 0;
                while (farmer.money > 0 && plot.moneyNeeded > 0 && frames < 200)
                {
                    float m = farmer.money;
                    sim.Frames(1);
                    frames++;
                    Assert.InRange(m - farmer.money, 0, 1);
                }
                Assert.Equal(money - farmer.money, owed - plot.moneyNeeded);
                sim.Frames(1);
            }
            Assert.Equal(n, sim.Settings.GetInt("tree"));
        }
        output.WriteLine($"four plots bought after {sim.Game.Clock.Time - start:F0} s and {sold} apples");
        Assert.Equal(5, sim.Scene.All<fruitTree>().Count(t => t.GameObject.ActiveInHierarchy));

        // Two helpers, paid the same way.
        while (sim.Settings.GetInt("employee") < 2)
        {
            sim.Pick(7, limit: 60);
            sim.Visit("sell");
            sim.Run(1.05);
            sim.Visit("employ", 0.05);
            while (farmer.money > 0 && sim.Spot().neededMoney > 0 && sim.Spot().canEmploy) sim.Frames(1);
            sim.Frames(2);
        }
        Assert.Equal(2, sim.Helpers().Count);

        // The farmer stands aside; the helpers collect and sell on their own.
        sim.Leave();
        float before = farmer.money;
        sim.Run(60);
        float earned = farmer.money - before;
        output.WriteLine($"two helpers earned {earned} in a minute");
        Assert.True(earned >= 30, $"helpers earned {earned}");
        Assert.Equal(0, earned % 3);
        Assert.Equal(farmer.money, sim.Settings.GetFloat("money"));

        // A restart brings back the land, the helpers and the money they made.
        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(2);
        Assert.Equal(farmer.money, again.Farmer().money);
        Assert.All(Enumerable.Range(2, 4), k => Assert.True(again.Shown("tree" + k)));
        Assert.All(Enumerable.Range(2, 4), k => Assert.False(again.Shown("ground" + k)));
        Assert.Equal(2, again.Helpers().Count);
        Assert.Equal(sim.Spot().neededMoney, again.Spot().neededMoney);
        again.Run(30);
        Assert.True(again.Farmer().money > farmer.money);
    }
}
