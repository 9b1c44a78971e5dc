/*
 * Checks buying cows and blades on the farm by starting a simulated game from stored settings,
 * walking the farmer into a shop zone and tapping its button. Results are read from places that
 * have to agree: the fields of the farmer or the barn, the stored settings, and the objects and
 * texts on show. Each test runs some frames before entering a zone, and a tap is followed by at
 * least one more frame before its result is read.
 */
using PocketArcade.Bakery;

namespace PocketArcade.Tests.Bakery;

/// <summary>The cow shop and the blade shop: prices, what exactly the money must exceed, and the last levels.</summary>
public class ShopTests
{
    /// <summary>
    /// The rows sit on both sides of a strict comparison: exactly 1000 buys nothing, while 1000.5
    /// buys and leaves 0.5. Halves are exact in a float, so the sums below need no tolerance.
    /// </summary>
    [Theory]
    [InlineData("buyCow", 1000f, false)]
    [InlineData("buyCow", 1000.5f, true)]
    [InlineData("upgrade", 3000f, false)]
    [InlineData("upgrade", 3000.5f, true)]
    public void MoneyMustBeMoreThanThePrice(string shop, float money, bool buys)
    {
        var sim = Farm.With(("money", money));
        sim.Frames(2).Enter(shop);
        sim.Tap(shop == "buyCow" ? "buyCow" : "buyBlade").Frames(1);
        float price = shop == "buyCow" ? 1000 : 3000;
        Assert.Equal(buys ? money - price : money, sim.Farmer().money);
        Assert.Equal(buys ? money - price : money, sim.Settings.GetFloat("money", money));
        if (shop == "buyCow")
        {
            Assert.Equal(buys ? 2 : 1, sim.Settings.GetInt("cowCount", 1));
            Assert.Equal(buys, sim.Shown("c2"));
        }
        else
        {
            Assert.Equal(buys ? 2 : 1, sim.Settings.GetInt("blade", 1));
            Assert.Equal(buys, sim.Shown("blade2"));
            Assert.Equal(!buys, sim.Shown("blade"));
        }
    }

    [Theory]
    [InlineData(7000f, false)]
    [InlineData(7000.5f, true)]
    public void TheThirdBladeCostsMoreThan7000(float money, bool buys)
    {
        var sim = Farm.With(("money", money), ("blade", 2));
        sim.Frames(2).Enter("upgrade");
        Assert.Equal("$7000", sim.Text("buyBladeMenuPrice"));
        sim.Tap("buyBlade").Frames(1);
        Assert.Equal(buys ? 3 : 2, sim.Settings.GetInt("blade"));
        Assert.Equal(buys, sim.Shown("blade3"));
        Assert.Equal(!buys, sim.Shown("blade2"));
        Assert.Equal(buys ? "Max" : "$7000", sim.Text("buyBladeMenuPrice"));
    }

    // The tractor sells a fourth level of the shared blade; the farm mows with its third there.
    [Theory]
    [InlineData(1, "blade", "$3000")]
    [InlineData(2, "blade2", "$7000")]
    [InlineData(3, "blade3", "Max")]
    [InlineData(4, "blade3", "Max")]
    public void TheStoredLevelShowsItsBladeAndPrice(int level, string shown, string price)
    {
        var sim = Farm.With(("blade", level), ("money", 50000));
        sim.Frames(2);
        foreach (var b in new[] { "blade", "blade2", "blade3" }) Assert.Equal(b == shown, sim.Shown(b));
        Assert.True(sim.Obj(shown).Get<burgerObstacle>()!.working);
        sim.Enter("upgrade");
        Assert.Equal("LVL " + level, sim.Text("buyBladeMenuOwned"));
        Assert.Equal(price, sim.Text("buyBladeMenuPrice"));
        // The rest is only for levels 3 and 4. Their 50000 would cover either earlier price, so a
        // tap that changes nothing shows that the level stops the sale, not the money.
        if (level < 3) return;
        sim.Tap("buyBlade").Frames(1);
        Assert.Equal(level, sim.Settings.GetInt("blade"));
        Assert.Equal(50000, sim.Farmer().money);
        Assert.True(sim.MowUntil(1, 15));
    }

    [Fact]
    public void TheSeventhCowClosesTheCowShopAndAFullBarnBuysNoMore()
    {
        // 2500 pays for the seventh cow and leaves 1500, still more than the price of 1000, so the
        // refusal further down comes from the full barn and not from lack of money.
        var sim = Farm.With(("money", 2500), ("cowCount", 6));
        sim.Frames(2).Enter("buyCow");
        Assert.Equal("Cows owned:\n6", sim.Text("buyCowMenuOwned"));
        Assert.False(sim.Shown("c7"));
        sim.Tap("buyCow").Frames(2);
        Assert.Equal(7, sim.Settings.GetInt("cowCount"));
        Assert.True(sim.Shown("c7"));
        // Sign, zone and menu go together, so the menu does not come back while the farmer stands there.
        Assert.False(sim.Shown("cowShop"));
        Assert.False(sim.Shown("buyCowMenu"));
        sim.Run(1).Leave().Place(FarmLayout.CowShop).Frames(3);
        Assert.False(sim.Shown("buyCowMenu"));

        // Called directly because the hidden menu offers no button to tap; the method itself has
        // to refuse an eighth cow.
        sim.Farmer().buyCow();
        Assert.Equal(1500, sim.Farmer().money);
        Assert.Equal(7, sim.Barn().cowCount);

        // A second game on the same settings acts as a restart, so the closed shop and the seven
        // cows must come from what was stored.
        var again = new Sim("bakery", settings: sim.Settings);
        again.Frames(1);
        Assert.False(again.Shown("cowShop"));
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(again.Shown(i == 1 ? "c" : "c" + i)));
    }

    [Fact]
    public void MenusOpenInTheirZonesAndCloseOnLeaving()
    {
        var sim = new Sim("bakery");
        sim.Frames(2);
        Assert.False(sim.Shown("buyCowMenu"));
        Assert.False(sim.CanTap("buyCow"));
        sim.Enter("buyCow");
        Assert.True(sim.CanTap("buyCow"));
        Assert.False(sim.Shown("buyBladeMenu"));
        sim.Leave();
        Assert.False(sim.Shown("buyCowMenu"));
        sim.Enter("upgrade");
        Assert.True(sim.Shown("buyBladeMenu"));
        sim.Leave();
        Assert.False(sim.Shown("buyBladeMenu"));
    }
}
