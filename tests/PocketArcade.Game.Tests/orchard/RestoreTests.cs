/*
 * Plays part of an orchard game, or seeds a half-finished state, and checks what a load makes of
 * the stored values. Where there are two Sims they share nothing but Settings, so a value that
 * matches in both must have been written before the second began.
 */
using PocketArcade.Orchard;

namespace PocketArcade.Tests.Orchard;

/// <summary>Leaving the orchard at any moment and starting again keeps what was stored.</summary>
public class RestoreTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.37)]
    [InlineData(0.99)]
    public void MoneyLandPocketPricesAndHelpersComeBackAfterARestart(double extra)
    {
        var sim = OrchardSims.With(("money", 400), ("tree", 2), ("employee", 3));
        sim.Frames(1);
        // With tree at 2, plot 3 is the first ground still shown, so the default n of 1 leads
        // there.
        sim.Visit("ground", 0.5);
        sim.Visit("employ", 0.5);
        sim.Leave();
        sim.Pick(4);
        // The extra time moves the restart to different points between two of the once-a-second
        // pocket saves.
        sim.Run(1 + extra);
        var farmer = sim.Farmer();
        float price = sim.Plot(3).moneyNeeded, hire = sim.Spot().neededMoney;
        Assert.InRange(price, 1, 124);
        // Below 200 and above 0: the restart has to meet a hire that is partly paid, neither
        // untouched nor complete.
        Assert.InRange(hire, 1, 199);

        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(2);
        var farmer2 = again.Farmer();
        Assert.Equal(farmer.money, farmer2.money);
        Assert.Equal(farmer.money, again.Settings.GetFloat("money"));
        // The pocket is stored once a second: up to a second of picking may be missing, never more.
        Assert.InRange(farmer2.appleInPocket, farmer.appleInPocket - 1, farmer.appleInPocket);
        Assert.Equal(2, farmer2.treeCount);
        Assert.True(again.Shown("tree2"));
        Assert.False(again.Shown("ground2"));
        Assert.True(again.Shown("ground3"));
        Assert.Equal(price, again.Plot(3).moneyNeeded);
        Assert.Equal(hire, again.Spot().neededMoney);
        Assert.Equal(3, again.Helpers().Count);
    }

    [Fact]
    public void ARestartRightAfterASaleDoesNotBringTheSoldApplesBack()
    {
        var sim = OrchardSims.With(("appleInPocket", 6));
        sim.Frames(1);
        sim.Visit("sell", 0.05);
        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(1);
        // The restart follows the sale too soon to count on the once-a-second save, so the sale
        // itself must store the empty pocket. The 18 below is six apples at 3.
        Assert.Equal(0, again.Farmer().appleInPocket);
        Assert.Equal(18, again.Farmer().money);
    }

    [Fact]
    public void APlotPaidToZeroJustBeforeTheRestartIsCountedOnTheNextLoad()
    {
        // The last unit was stored, the tree count not yet.
        var sim = OrchardSims.With(("ground2", 0), ("money", 5));
        sim.Frames(2);
        Assert.Equal(2, sim.Settings.GetInt("tree"));
        Assert.True(sim.Plot(2).done);
        Assert.True(sim.Shown("ground3"));
        // The plot owed nothing more, so counting it must leave the 5 untouched.
        Assert.Equal(5, sim.Farmer().money);
    }
}
