/*
 * Checks that the farm survives a stop at an arbitrary moment. Each test plays one Sim, then
 * builds a second on the same stored settings without any closing step, so whatever had not been
 * stored by then would be missing. One test goes through a database file on disk; the others hand
 * over the live Settings object. The second Sim runs a frame before its state is read.
 */
using PocketArcade.Bakery;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Bakery;

/// <summary>Quitting at any moment and starting again keeps the farm as it was stored.</summary>
public class RestoreTests
{
    /// <summary>
    /// The extra time stops the first farm at different points between two 0.25 s ticks. In 20 s
    /// three cows fill a bottle every 34 ticks (102 milk, 8.5 s), which gives two, and the dairy
    /// adds a cheese after 12.5 s to the two it had.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.13)]
    [InlineData(7.41)]
    public void AFarmLeftAtAnyMomentComesBackWithMoneyBladeCowsGoodsStoresAndWaitingGoods(double extra)
    {
        var sim = Farm.With(("money", 2500.5), ("blade", 2), ("cowCount", 3), ("cowHay", 820), ("milkCount", 4),
            ("dairyMilk", 700), ("dairyCheeseCount", 2));
        sim.Run(20 + extra);
        var farmer = sim.Farmer();
        var barn = sim.Barn();
        var dairy = sim.Dairy();
        Assert.True(barn.milkCount >= 2);
        Assert.True(dairy.cheeseCount >= 3);

        // The same stored settings, as the next start of the program reads them.
        var again = new Sim("bakery", settings: sim.Settings);
        again.Frames(1);
        var farmer2 = again.Farmer();
        var barn2 = again.Barn();
        var dairy2 = again.Dairy();
        Assert.Equal(farmer.money, farmer2.money);
        Assert.Equal(2, farmer2.bladeCount);
        Assert.True(again.Shown("blade2"));
        Assert.False(again.Shown("blade"));
        Assert.Equal(3, barn2.cowCount);
        Assert.True(again.Shown("c3"));
        Assert.False(again.Shown("c4"));
        Assert.Equal(4, farmer2.milkCount);
        Assert.True(again.Shown("milk4"));
        Assert.False(again.Shown("milk5"));
        Assert.False(farmer2.canTakeGoods);

        // The stores come back as the last tick stored them: at most one tick behind.
        Assert.InRange(barn2.hay, barn.hay, barn.hay + 6);
        Assert.Equal(barn.milkCount, barn2.milkCount);
        Assert.InRange(barn2.milk, barn.milk - 3, barn.milk);
        Assert.InRange(dairy2.milk, dairy.milk, dairy.milk + 4);
        Assert.Equal(dairy.cheeseCount, dairy2.cheeseCount);
        Assert.Equal(sim.Bottles().Select(b => b.Position), again.Bottles().Select(b => b.Position));
        Assert.Equal(sim.Cheeses().Select(c => c.Position), again.Cheeses().Select(c => c.Position));
    }

    /// <summary>
    /// The carried and the waiting count have to be stored together at the pick-up. If only one
    /// were, the restart would show the good twice or not at all: (1, 2) or (0, 1) instead of (1,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData("milk")]
    [InlineData("cheese")]
    public void AQuitRightAfterAPickUpKeepsEachGoodInOnePlace(string kind)
    {
        bool milk = kind == "milk";
        var sim = Farm.With((milk ? "cowMilkCount" : "dairyCheeseCount", 2));
        sim.Frames(1);
        sim.Farmer().canTakeGoods = true;
        sim.Place(milk ? FarmLayout.YardStand : FarmLayout.ShelfStand);
        Assert.True(sim.Until(() => (milk ? sim.Farmer().milkCount : sim.Farmer().cheeseCount) == 1, 5));

        // Quit at once, before the next production tick has stored anything.
        var again = new Sim("bakery", settings: sim.Settings);
        again.Frames(1);
        int carried = milk ? again.Farmer().milkCount : again.Farmer().cheeseCount;
        int waiting = milk ? again.Barn().milkCount : again.Dairy().cheeseCount;
        Assert.Equal((1, 1), (carried, waiting));
        Assert.Single(milk ? again.Bottles() : again.Cheeses());
    }

    /// <summary>
    /// Three bales give one cow 300 hay, and 30 s is past the 25 s a bottle needs, so one is
    /// waiting. The second cow costs 1000, which leaves 200.5 of the 1200.5.
    /// </summary>
    [Fact]
    public void TheFarmComesBackFromTheSettingsFileAsTheProgramKeepsIt()
    {
        var dir = Directory.CreateTempSubdirectory("bakery-restore");
        try
        {
            string path = Path.Combine(dir.FullName, "settings.db");
            var stored = new Settings(SqliteSettingsBackend.Open(path, _ => { }));
            var sim = new Sim("bakery", settings: stored, before: s => { s.SetInt("hayCount", 3); s.SetFloat("money", 1200.5f); });
            sim.Frames(2).Enter("cow manager");
            sim.Run(30);
            sim.Enter("buyCow").Tap("buyCow").Frames(1);
            int bottles = sim.Barn().milkCount;
            // Hay is read from the settings, not from the barn, because the barn can be up to a
            // tick ahead of what is stored.
            float hay = sim.Settings.GetFloat("cowHay");
            // No goodbye: the file is only read again, as after a kill.
            using var reopened = new Settings(SqliteSettingsBackend.Open(path, _ => { }));
            var again = new Sim("bakery", settings: reopened);
            again.Frames(1);
            Assert.Equal(200.5f, again.Farmer().money);
            Assert.Equal(2, again.Barn().cowCount);
            Assert.Equal(hay, again.Barn().hay);
            Assert.Equal(1, bottles);
            Assert.Single(again.Bottles());
            Assert.Equal(0, again.Farmer().hayCount);
            // When the checks pass, both stores are closed before the directory is deleted: this
            // one here, the reopened one as the try block ends.
            stored.Dispose();
        }
        finally { dir.Delete(true); }
    }

    /// <summary>
    /// A stored -2 has to load as 0, or the farmer would start with a negative load. With nothing
    /// carried he may take goods, while two carried cheeses keep the flag down.
    /// </summary>
    [Fact]
    public void CarriedHayAndCheeseComeBackAndANegativeStoredCountLoadsAsNothingCarried()
    {
        var sim = Farm.With(("hayCount", 1));
        sim.Frames(2).Enter("cow manager");
        // One bale handed over in three steps of one leaves -2 stored.
        Assert.Equal(-2, sim.Settings.GetInt("hayCount"));

        var again = new Sim("bakery", settings: sim.Settings);
        again.Frames(1);
        Assert.Equal(0, again.Farmer().hayCount);
        Assert.True(again.Farmer().canTakeGoods);
        Assert.False(again.Shown("hay"));

        var cheese = Farm.With(("cheeseCount", 2));
        cheese.Frames(1);
        Assert.True(cheese.Shown("cheese2"));
        Assert.False(cheese.Shown("cheese3"));
        Assert.False(cheese.Farmer().canTakeGoods);
    }
}
