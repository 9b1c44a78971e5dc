/*
 * Plays the bakery farm headless to check what the farmer may carry, what mowing yields, how sales
 * pay and how waiting goods are taken and replaced. Tests store a starting state with Farm.With,
 * put the farmer on zones or stands, and read the live behaviours and the stored settings. Frames
 * have to run between moves, because zone entries, pick-ups and production happen as the scene is
 * stepped.
 */
using System.Numerics;
using PocketArcade.Bakery;

namespace PocketArcade.Tests.Bakery;

/// <summary>Carrying, mowing and selling: one kind at a time, the blade's lag, the sale's order and text.</summary>
public class GoodsTests
{
    /// <summary>
    /// MowUntil counts 7 s a lane, so its limit of 14 ends it after two lanes. Its result is
    /// ignored, since nothing should be cut; the unchanged plants and the zero grain are the proof.
    /// </summary>
    [Fact]
    public void WithThreeBalesTheBladeStopsWithinASecondAndCutsNothing()
    {
        var sim = Farm.With(("hayCount", 3));
        sim.Frames(1);
        var blade = sim.Obj("blade").Get<burgerObstacle>()!;
        Assert.True(blade.working);
        Assert.True(sim.Until(() => !blade.working, 1.05));
        int plants = sim.ShownPlants();
        sim.MowUntil(4, 14);
        Assert.Equal(plants, sim.ShownPlants());
        Assert.Equal(0, sim.Farmer().grain);
    }

    /// <summary>
    /// Three bales at $50 give 150. Once they are sold, the 130 or more grain left over becomes one
    /// bale and the store drops to 0 rather than 30, so the remainder is lost.
    /// </summary>
    [Fact]
    public void GrainMowedDuringTheLagMakesTheNextBaleAtOnceAndWhatIsAbove100IsLost()
    {
        var sim = Farm.With(("hayCount", 2));
        var farmer = sim.Farmer();
        sim.Frames(2);
        Assert.True(sim.MowUntil(3));
        // The blade still turns for up to a second after the third bale.
        sim.Until(() => !sim.Obj("blade").Get<burgerObstacle>()!.working, 1.1);
        farmer.grain += 130;
        sim.Frames(2);
        Assert.Equal(3, farmer.hayCount);
        sim.Enter("sell");
        Assert.Equal(150, farmer.money);
        Assert.Equal(1, farmer.hayCount);
        Assert.Equal(0, farmer.grain);
        Assert.True(sim.Shown("hay"));
        Assert.False(sim.Shown("hay2"));
    }

    /// <summary>
    /// One bale brings 50, two bottles 120 and one cheese 120, so money goes 50, 170, 290. The
    /// fourth entry has nothing to sell and leaves it at 290.
    /// </summary>
    [Fact]
    public void HayIsSoldBeforeMilkAndEachEntrySellsOneKind()
    {
        var sim = Farm.With(("hayCount", 1), ("milkCount", 2), ("cheeseCount", 1));
        var farmer = sim.Farmer();
        sim.Frames(2).Enter("sell");
        Assert.Equal(50, farmer.money);
        Assert.Equal(2, farmer.milkCount);
        sim.Enter("sell");
        Assert.Equal(170, farmer.money);
        Assert.Equal(0, sim.Settings.GetInt("milkCount"));
        Assert.Equal(1, farmer.cheeseCount);
        sim.Enter("sell");
        Assert.Equal(290, farmer.money);
        Assert.Equal(0, sim.Settings.GetInt("cheeseCount"));
        sim.Enter("sell");
        Assert.Equal(290, sim.Settings.GetFloat("money"));
    }

    /// <summary>
    /// The second sale comes 58 frames after the first (54 run, 3 leaving, 1 entering), and 33 more
    /// make 91, or 1.52 s. The second text is then only 0.55 s old, so it is the first sale's delay
    /// that clears it.
    /// </summary>
    [Fact]
    public void TheSaleTextGoes1_5sAfterTheFirstSaleEvenWhenASecondReplacedIt()
    {
        var sim = Farm.With(("hayCount", 2), ("milkCount", 1));
        sim.Frames(2).Leave().Goto("sell").Frames(1);
        Assert.Equal("+$100", sim.Text("soldText"));
        sim.Run(0.9).Leave().Goto("sell").Frames(1);
        Assert.Equal("+$60", sim.Text("soldText"));
        Assert.Equal(60, sim.Farmer().forSoldText);
        sim.Run(0.55);
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal(0, sim.Farmer().forSoldText);
    }

    [Theory]
    [InlineData("hayCount", true, true)]
    [InlineData("milkCount", false, true)]
    [InlineData("cheeseCount", true, false)]
    public void AFarmerCarryingOneKindAttractsNoOtherKind(string carried, bool bottleStays, bool cheeseStays)
    {
        var sim = Farm.With((carried, 1), ("cowMilkCount", 1), ("dairyCheeseCount", 1));
        var farmer = sim.Farmer();
        sim.Frames(1);
        // Allowed to take goods: only the kind carried holds the others back.
        farmer.canTakeGoods = true;
        var bottle = sim.Bottles().Single();
        var cheese = sim.Cheeses().Single();
        sim.Place(FarmLayout.YardStand).Run(1.5);
        // Set again so that a refusal at the shelf comes from the kind carried, whatever the yard
        // did to the flag.
        farmer.canTakeGoods = true;
        sim.Place(FarmLayout.ShelfStand).Run(1.5);
        Assert.Equal(bottleStays, bottle.ActiveInHierarchy && bottle.Position == bakeryCowProduction.slot(1));
        Assert.Equal(cheeseStays, cheese.ActiveInHierarchy && cheese.Position == bakeryDairy.slot(1));
    }

    [Fact]
    public void BottlesTouchingAtOnceAreAllTakenUntilTheSixthAndEachFliesAtItsOwnSpeed()
    {
        var sim = Farm.With(("cowMilkCount", 10));
        var farmer = sim.Farmer();
        sim.Frames(1);
        var speeds = sim.Scene.All<bakeryMilk>().Select(b => b.flySpeed).ToList();
        Assert.All(speeds, v => Assert.InRange(v, 10, 15));
        Assert.True(speeds.Distinct().Count() > 5);
        sim.Place(FarmLayout.YardStand).Run(2);
        Assert.Equal(6, farmer.milkCount);
        Assert.False(farmer.canTakeGoods);
        Assert.Equal(4, sim.Barn().milkCount);
        Assert.Equal(4, sim.Bottles().Count);
        Assert.True(sim.Shown("milk6"));
        // With ten waiting the barn keeps its hay; one taken lets it go on.
        Assert.Equal(6, sim.Settings.GetInt("milkCount"));
    }

    /// <summary>
    /// Five bottles already carried leave room for one, so the stand takes one of the ten and the
    /// barn's count falls to 9. Below ten the ticks resume, and hay drops under 500 within the next
    /// second.
    /// </summary>
    [Fact]
    public void TenWaitingBottlesHoldTheBarnAndTakingOneLetsItGoOn()
    {
        var sim = Farm.With(("cowMilkCount", 10), ("cowHay", 500), ("milkCount", 5));
        var barn = sim.Barn();
        sim.Run(3);
        Assert.Equal(500, barn.hay);
        Assert.Equal(0, barn.milk);
        sim.Farmer().canTakeGoods = true;
        sim.Place(FarmLayout.YardStand).Run(1);
        Assert.Equal(9, barn.milkCount);
        sim.Run(1);
        Assert.True(barn.hay < 500);
    }

    /// <summary>
    /// Taking the bottle on slot 1 leaves slots 2 and 3 filled but a count of 2, so the next bottle
    /// goes to slot 3, where one already stands. Contains is used because two bottles may share
    /// that place.
    /// </summary>
    [Fact]
    public void ANewBottleGoesToTheSlotOfTheNewCountEvenOverOneStillStanding()
    {
        var sim = Farm.With(("cowMilkCount", 3), ("milkCount", 5), ("cowCount", 7), ("cowHay", 1000));
        var farmer = sim.Farmer();
        sim.Frames(1);
        farmer.canTakeGoods = true;
        var first = sim.Bottles().Single(b => b.Position == bakeryCowProduction.slot(1));
        // West of the rack, nearest to slot 1: that bottle arrives first and fills the row.
        sim.Place(new Vector3(-22.3f, 0, 11)).Frames(20);
        Assert.False(first.ActiveInHierarchy);
        Assert.Equal(6, farmer.milkCount);
        Assert.Equal(2, sim.Barn().milkCount);
        sim.Leave();
        Assert.True(sim.Until(() => sim.Barn().milkCount == 3, 5));
        sim.Frames(1);
        Assert.Contains(sim.Bottles(), b => b.Position == bakeryCowProduction.slot(3));
        Assert.DoesNotContain(sim.Bottles(), b => b.Position == bakeryCowProduction.slot(1));
    }

    /// <summary>
    /// A cheese takes 200 milk and 12.5 s, so going from 8 to 10 needs 25 s and leaves about 600;
    /// the 20 s after that show production stopping at ten. Carrying three at a time, the farmer
    /// clears the shelf in four trips (3, 3, 3, 1) and earns 10 times 120.
    /// </summary>
    [Fact]
    public void NineOrTenCheesesStandOnTwoMoreSlotsAndEveryOneCanBeTaken()
    {
        var sim = Farm.With(("dairyCheeseCount", 8), ("dairyMilk", 1000));
        var dairy = sim.Dairy();
        Assert.True(sim.Until(() => dairy.cheeseCount == 10, 26));
        sim.Run(20);
        Assert.Equal(10, dairy.cheeseCount);
        Assert.InRange(dairy.milk, 599, 601);
        var slots = sim.Cheeses().Select(c => c.Position).ToList();
        Assert.Equal(Enumerable.Range(1, 10).Select(bakeryDairy.slot), slots);

        var again = new Sim("bakery", settings: sim.Settings);
        again.Frames(1);
        Assert.Equal(slots, again.Cheeses().Select(c => c.Position));
        var farmer = again.Farmer();
        for (int trip = 0; trip < 4 && again.Dairy().cheeseCount > 0; trip++)
        {
            again.Leave().Place(FarmLayout.ShelfStand);
            again.Until(() => farmer.cheeseCount == 3 || again.Cheeses().Count == 0, 3);
            again.Enter("sell").Run(0.6);
        }
        Assert.Empty(again.Cheeses());
        Assert.Equal(0, again.Dairy().cheeseCount);
        Assert.Equal(1200, farmer.money);
    }

    /// <summary>
    /// The count is hay divided by 100, rounded up and not below zero: 702 gives 8, 900 gives 9, -4
    /// gives none. The cow count is zero so that nothing eats the hay while the second runs.
    /// </summary>
    [Theory]
    [InlineData(950f, 10)]
    [InlineData(936f, 10)]
    [InlineData(900f, 9)]
    [InlineData(800f, 8)]
    [InlineData(702f, 8)]
    [InlineData(150f, 2)]
    [InlineData(2f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-4f, 0)]
    public void TheBarnsHayRowShowsOneBalePerStarted100(float hay, int bales)
    {
        var sim = Farm.With(("cowHay", hay), ("cowCount", 0));
        sim.Run(1);
        Assert.Equal(hay, sim.Barn().hay);
        var row = Enumerable.Range(1, 10).Select(i => sim.Shown(i == 1 ? "h" : "h" + i)).ToList();
        Assert.Equal(Enumerable.Range(1, 10).Select(i => i <= bales), row);
    }

    /// <summary>
    /// With the stick held west, x should rise only when the fence throws the farmer back, so a
    /// gain above 0.1 in one frame counts as a push.
    /// </summary>
    [Fact]
    public void TouchingAFencePushesTheFarmerBackEachTimeItIsEnteredAnew()
    {
        var sim = new Sim("bakery");
        sim.Frames(2);
        sim.Place(new Vector3(FarmLayout.FenceWest + 2, 0, 5)).Stick(-1, 0);
        int pushes = 0;
        float last = sim.Player.Position.X, least = last;
        for (int i = 0; i < 120; i++)
        {
            sim.Frames(1);
            float x = sim.Player.Position.X;
            if (x > last + 0.1f) pushes++;
            last = x;
            least = MathF.Min(least, x);
        }
        Assert.True(pushes >= 3, $"pushed {pushes} times");
        Assert.True(least > FarmLayout.FenceWest + 0.5f);
    }
}
