/*
 * Plays the orchard through a simulated scene: picking and selling apples, paying for plots,
 * restoring the land from a stored tree count, and walking against fences. Many steps are counted
 * in frames, sixty to a second, because a plot is paid one unit a frame and the fence freeze lasts
 * only a tenth of a second. Live fields are compared with the stored settings where a value must
 * survive, and a restart is played by giving a second simulation the settings of the first.
 */
using System.Numerics;
using PocketArcade.Orchard;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Orchard;

public class FarmerTests
{
    [Fact]
    public void ANewGameHasOneTreeAnEmptyPocketAndOnlyTheFirstPlotForSale()
    {
        var sim = new Sim("orchard");
        sim.Frames(2);
        var farmer = sim.Farmer();
        Assert.Equal((0f, 0, 1, 0), (farmer.money, farmer.appleInPocket, farmer.treeCount, farmer.apple));
        Assert.Equal(("0", "0", ""), (sim.Text("moneyText"), sim.Text("appleText"), sim.Text("sellText")));
        Assert.True(sim.Shown("tree1"));
        Assert.All(Enumerable.Range(2, 4), n => Assert.False(sim.Shown("tree" + n)));
        // The second argument of Range is a count, so Range(2, 4) runs over 2, 3, 4 and 5, the
        // trees and plots that can be bought.
        Assert.Equal([true, false, false, false], Enumerable.Range(2, 4).Select(n => sim.Shown("ground" + n)));
        Assert.Equal("$125", sim.Plot(2).moneyText.Text);
        // The first carried apple is named a, without a number, and the others a2 to a7.
        Assert.All(Enumerable.Range(1, 7), k => Assert.False(sim.Shown(k == 1 ? "a" : "a" + k)));
        Assert.Equal(("$200", "Hired: 0"), (sim.Text("hirePrice"), sim.Text("hiredText")));
        Assert.Empty(sim.Helpers());
        Assert.Equal(new AnalyticsEvent("started", null, null, null), Assert.Single(sim.Events));
    }

    [Fact]
    public void ThePocketHoldsSevenAndAnEighthAppleStaysWhereItLies()
    {
        var sim = new Sim("orchard");
        sim.Frames(1);
        sim.Pick(7);
        var farmer = sim.Farmer();
        Assert.Equal("7", sim.Text("appleText"));
        Assert.All(Enumerable.Range(1, 7), k => Assert.True(sim.Shown(k == 1 ? "a" : "a" + k)));

        // Waits for an apple to come down below 0.3, then puts the farmer on its spot, so that
        // only the full pocket can keep it from being picked.
        Assert.True(sim.Until(() => sim.Apples().Any(a => a.Position.Y < 0.3f), 20));
        var eighth = sim.Apples().First(a => a.Position.Y < 0.3f);
        sim.Place(eighth.Position.WithY(0)).Frames(3);
        Assert.True(eighth.ActiveSelf);
        Assert.Equal(7, farmer.appleInPocket);
        // The pocket is stored once a second.
        sim.Run(1);
        Assert.Equal(7, sim.Settings.GetInt("appleInPocket"));
    }

    [Fact]
    public void ASalePaysThreeAnAppleAndStoresMoneyAndPocketTogether()
    {
        // Five apples at 3 each make 15, on top of the 10 already held: 25.
        var sim = OrchardSims.With(("money", 10), ("appleInPocket", 5));
        sim.Frames(1);
        Assert.True(sim.Shown("a5"));
        sim.Visit("sell");
        var farmer = sim.Farmer();
        Assert.Equal(("+15", "25"), (sim.Text("sellText"), sim.Text("moneyText")));
        Assert.Equal(25, sim.Settings.GetFloat("money"));
        // Stored at once, not at the next second: a restart cannot sell them twice.
        Assert.Equal(0, sim.Settings.GetInt("appleInPocket"));
        Assert.False(sim.Shown("a"));
        sim.Run(1);
        Assert.Equal("", sim.Text("sellText"));

        // An empty pocket still shows the sale, and nothing else changes.
        sim.Leave();
        sim.Visit("sell");
        Assert.Equal("+0", sim.Text("sellText"));
        Assert.Equal(25, farmer.money);
        Assert.Equal(25, sim.Settings.GetFloat("money"));
    }

    [Fact]
    public void APlotIsPaidOneUnitAFrameAndLeavingStopsThePaymentAtOnce()
    {
        var sim = OrchardSims.With(("money", 300));
        sim.Frames(1);
        var plot = sim.Plot(2);
        var farmer = sim.Farmer();
        sim.Goto("ground").Frames(2);
        // Read once the farmer is in the zone and paying, so the ten frames that follow must take
        // exactly ten units.
        float before = plot.moneyNeeded;
        sim.Frames(10);
        Assert.Equal(before - 10, plot.moneyNeeded);
        // What has left the purse equals what has come off the price of 125, including units paid
        // before the count began.
        Assert.Equal(300 - (125 - plot.moneyNeeded), farmer.money);
        Assert.Equal(farmer.money, sim.Settings.GetFloat("money"));
        Assert.Equal(plot.moneyNeeded, sim.Settings.GetFloat("ground2"));

        sim.Leave();
        float left = plot.moneyNeeded;
        sim.Run(1);
        Assert.Equal(left, plot.moneyNeeded);
        Assert.Equal("$" + left, plot.moneyText.Text);
        Assert.Null(farmer.curGround);

        // Back in, the payment goes on from the price shown.
        sim.Goto("ground").Run(3);
        // Run(3) is 180 frames, more than the 125 units of the whole price, so it reaches 0 and
        // 300 - 125 = 175 remains.
        Assert.Equal(0, plot.moneyNeeded);
        Assert.Equal(175, farmer.money);
        Assert.True(plot.done);
        Assert.False(sim.Shown("priceText"));
        Assert.Equal(2, sim.Settings.GetInt("tree"));
        Assert.Single(sim.Scene.All<fruitTree>(), t => t.GameObject.Name == "appleTree" && t.Position == plot.Position);
        // Exactly what was owed was paid: no unit more after the price reached 0.
        sim.Run(1);
        Assert.Equal(175, sim.Settings.GetFloat("money"));
    }

    [Fact]
    public void WithLessMoneyThanThePriceThePaymentStopsAtZeroAndThePlotKeepsTheRestEvenAfterARestart()
    {
        // 40 is less than the price of 125, so the purse empties first and 125 - 40 = 85 is still
        // owed.
        var sim = OrchardSims.With(("money", 40));
        sim.Frames(1);
        sim.Goto("ground").Run(2);
        Assert.Equal(0, sim.Farmer().money);
        Assert.Equal(85, sim.Plot(2).moneyNeeded);
        Assert.Equal("$85", sim.Plot(2).moneyText.Text);
        Assert.False(sim.Plot(2).done);

        // A part payment is not lost with the scene.
        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(2);
        Assert.Equal(85, again.Plot(2).moneyNeeded);
        Assert.Equal("$85", again.Plot(2).moneyText.Text);
        Assert.Equal(1, again.Settings.GetInt("tree", 1));
        // Plot 3 has had no payment, so its price is either not stored or still the full 125.
        Assert.Equal(125, again.Settings.GetFloat("ground3", 125));
    }

    [Fact]
    public void PlotsAreBoughtInTurnAndEachPaidPlotShowsTheNext()
    {
        // The four plots take 500 together, leaving the 100 checked at the end.
        var sim = OrchardSims.With(("money", 600));
        sim.Frames(1);
        for (int n = 2; n <= 5; n++)
        {
            Assert.Equal(Enumerable.Range(2, 4).Select(k => k <= n), Enumerable.Range(2, 4).Select(k => sim.Shown("ground" + k)));
            // The index counts plots from 1 while their names start at ground2, hence n - 1.
            sim.Visit("ground", 3, n: n - 1);
            Assert.True(sim.Plot(n).done);
            Assert.Equal(n, sim.Settings.GetInt("tree"));
            sim.Frames(1);
        }
        Assert.Equal(100, sim.Settings.GetFloat("money"));
        Assert.Equal(4, sim.Scene.All<fruitTree>().Count(t => t.GameObject.Name == "appleTree"));
        // A paid plot takes no more money.
        sim.Visit("ground", 1);
        Assert.Equal(100, sim.Farmer().money);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // plots 2 and 3 bought in one visit
    [InlineData(5)]
    [InlineData(8)] // a count the orchard never writes changes nothing
    public void ALoadRestoresTheLandByTheTreeCount(int count)
    {
        var sim = OrchardSims.With(("tree", count));
        sim.Frames(2);
        // With 3 trees, plot 4 is for sale; with 5 none is, since n never reaches 6; with 1, or
        // the unknown 8, it is plot 2, as in a new game.
        bool known = count is >= 2 and <= 5;
        for (int n = 2; n <= 5; n++)
        {
            bool bought = known && n <= count;
            Assert.Equal(bought, sim.Shown("tree" + n));
            // The plot for sale is the one after the trees owned.
            Assert.Equal(!bought && (n == count + 1 || (!known && n == 2)), sim.Shown("ground" + n));
        }
    }

    [Theory]
    [InlineData("fenceLeft", 1, 0)]
    [InlineData("fenceRight", -1, 0)]
    [InlineData("fenceUp", 0, -1)]
    [InlineData("fenceDown", 0, 1)]
    public void AFenceFreezesTheFarmerATenthOfASecondThenPutsHimOneBack(string tag, float dx, float dz)
    {
        var sim = new Sim("orchard");
        sim.Frames(1);
        var farmer = sim.Farmer();
        var band = sim.Scene.FindWithTag(tag)!.Position;
        // Just short of the band, walking into it.
        var at = new Vector3(dx == 0 ? -1.5f : band.X + dx * 1.6f, 0, dz == 0 ? -3 : band.Z + dz * 1.6f);
        // dx and dz point from the fence into the orchard, so he starts 1.6 to the inner side of
        // the band, and the reversed stick walks him towards it.
        sim.Place(at).Frames(2).Stick(-dx, -dz);
        Assert.True(sim.Until(() => farmer.collided, 2));
        var held = sim.Player.Position;
        // Three frames are a twentieth of a second, half the freeze, so he must not have moved
        // although the stick is still held.
        sim.Frames(3);
        Assert.Equal(held, sim.Player.Position);
        Assert.True(sim.Until(() => !farmer.collided, 0.2));
        Assert.Equal(held + new Vector3(dx, 0, dz), sim.Player.Position);
        Assert.Equal(Quaternion.Identity, sim.Player.Rotation);
    }

    [Fact]
    public void HoldingTheStickAgainstAFenceNeverTakesTheFarmerOut()
    {
        var sim = new Sim("orchard");
        sim.Frames(1);
        foreach (var (h, v) in new[] { (-1f, 0f), (1f, 0f), (0f, 1f), (0f, -1f), (1f, 1f), (-1f, -1f) })
        {
            sim.Place(OrchardLayout.FarmerStart).Stick(h, v);
            // Eight seconds at speed 5 would cover 40 units if nothing stopped him. Checking after
            // each frame catches even a brief step outside, which a look at the final position
            // would miss.
            for (int i = 0; i < 60 * 8; i++)
            {
                sim.Frames(1);
                var p = sim.Player.Position;
                Assert.InRange(p.X, OrchardLayout.X0 + 0.4f, OrchardLayout.X1 - 0.4f);
                Assert.InRange(p.Z, OrchardLayout.Z0 + 0.4f, OrchardLayout.Z1 - 0.4f);
            }
        }
    }

    [Fact]
    public void TheFarmerWalksAtFiveAndFacesWhereHeGoes()
    {
        var sim = new Sim("orchard");
        sim.Frames(1).Stick(1, 0);
        var start = sim.Player.Position;
        sim.Run(1);
        // One second at speed 5, compared to one decimal place because the distance adds up over
        // many small steps.
        Assert.Equal(5, sim.Player.Position.X - start.X, 1);
        Assert.Equal(MathX.LookRotation(Vector3.UnitX), sim.Player.Rotation);
        Assert.Equal(OrchardFigure.Walk, sim.Player.Get<Animator>()!.Controller);
        sim.Stick(0, 0).Frames(3);
        // With the stick centred he turns back to the unrotated pose instead of keeping his last
        // direction.
        Assert.Equal(Quaternion.Identity, sim.Player.Rotation);
        Assert.Equal(OrchardFigure.Idle, sim.Player.Get<Animator>()!.Controller);
    }
}
