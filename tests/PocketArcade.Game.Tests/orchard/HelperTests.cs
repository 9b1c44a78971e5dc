/*
 * Plays the orchard in a simulated game and checks hiring from payment to sale: the spot's price
 * and reopening, where helpers stand, how they choose between apples and the sale zone, and how
 * they get round trees. OrchardSims.With writes stored values before the scene starts, and the
 * tests step at least one frame before they read the spot, the helpers or the labels. A restart is
 * played by handing one Sim's Settings to a second Sim, so what the second one knows about the
 * first must have been stored.
 */
using System.Numerics;
using PocketArcade.Orchard;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Orchard;

public class HelperTests
{
    [Fact]
    public void PayingTheSpotInFullHiresOneResetsThePriceAndTakesNoPaymentForASecond()
    {
        // 450 covers one hire at 200 and leaves 250, enough for another. When the spot later takes
        // nothing, an empty pocket cannot be the reason.
        var sim = OrchardSims.With(("money", 450));
        sim.Frames(1);
        var spot = sim.Spot();
        var farmer = sim.Farmer();
        sim.Goto("employ").Frames(2);
        // The price is read once the farmer is already in the zone and paying, so the next 20
        // frames must take exactly 20, one unit a frame.
        float before = spot.neededMoney;
        sim.Frames(20);
        Assert.Equal(before - 20, spot.neededMoney);
        // The price is at most 180 here, so the fallback of 200 cannot satisfy this check: the
        // part payment must really be stored.
        Assert.Equal(spot.neededMoney, sim.Settings.GetFloat("employNeeded", 200));
        Assert.True(sim.Until(() => sim.Helpers().Count == 1, 4));
        var helper = sim.Helpers()[0];
        // A helper hired during play appears on the spot itself. After a load a single helper
        // stands 0.5 to the side instead, as the first filled row of Layouts shows.
        Assert.Equal(spot.Position, helper.Position);
        Assert.Equal(Quaternion.Identity, helper.GameObject.Rotation);
        Assert.Equal((200f, false, 1), (spot.neededMoney, spot.canEmploy, spot.employeeCount));
        Assert.Equal((200f, 1), (sim.Settings.GetFloat("employNeeded"), sim.Settings.GetInt("employee")));
        Assert.Equal(250, farmer.money);
        sim.Frames(1);
        Assert.Equal("$200", sim.Text("hirePrice"));
        Assert.Equal("Hired: 1", sim.Text("hiredText"));

        // Stepping straight back in pays nothing while the spot is shut.
        sim.Leave().Goto("employ").Run(0.5);
        Assert.Equal(200, spot.neededMoney);
        Assert.Equal(250, farmer.money);
        sim.Run(0.6);
        Assert.True(spot.canEmploy);
        // The farmer has stood in the zone while it reopened, and the price is still whole:
        // payment starts on entering, not on being there.
        Assert.Equal(200, spot.neededMoney);
        // Once it opens, a fresh visit pays again.
        sim.Leave().Goto("employ").Run(0.5);
        Assert.True(spot.neededMoney < 200);
        // What the farmer lost must equal what came off the price, however many frames the visit
        // paid for.
        Assert.Equal(250 - (200 - spot.neededMoney), farmer.money);
    }

    [Fact]
    public void TwoHiresAreStoredAndAReloadPlacesThemEitherSideOfTheSpot()
    {
        // 400 is exactly two hires at 200, so ending on 0 shows that neither cost more nor less.
        var sim = OrchardSims.With(("money", 400));
        sim.Frames(1);
        sim.Visit("employ", 4);
        // The spot stays shut for about a second after a hire. Without this wait the second visit
        // could begin too early and pay nothing.
        sim.Run(1.1);
        sim.Visit("employ", 4);
        Assert.Equal(2, sim.Settings.GetInt("employee"));
        Assert.Equal(2, sim.Helpers().Count);
        Assert.Equal(0, sim.Farmer().money);

        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(1);
        var spot = again.Spot().Position;
        // The order matters as well as the places: the first helper stands at +0.5 on X, the
        // second at -0.5.
        Assert.Equal([spot + new Vector3(0.5f, 0, 0), spot + new Vector3(-0.5f, 0, 0)], again.Helpers().Select(h => h.Position));
        Assert.Equal(2, again.Spot().employeeCount);
    }

    /// <summary>
    /// Offsets from the spot are listed flat as X, Z pairs, in the order the helpers are found.
    /// With 1 or 3 hired nobody stands in the centre; from 4 the centre is filled first and the two
    /// X sides swap order. The rows for 8, 9 and 23 are the same, because a load places eight at
    /// most, and a negative count places none.
    /// </summary>
    public static TheoryData<int, float[]> Layouts => new()
    {
        { 0, [] },
        { -2, [] },
        { 1, [0.5f, 0] },
        { 3, [0.5f, 0, -0.5f, 0, 0, 0.5f] },
        { 4, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f] },
        { 5, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f, 0, -0.5f] },
        { 7, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f, 0, -0.5f, -1, 0, 1, 0] },
        { 8, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f, 0, -0.5f, -1, 0, 1, 0, 0, -1] },
        { 9, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f, 0, -0.5f, -1, 0, 1, 0, 0, -1] },
        { 23, [0, 0, -0.5f, 0, 0.5f, 0, 0, 0.5f, 0, -0.5f, -1, 0, 1, 0, 0, -1] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ALoadPlacesTheHiredAroundTheSpotEightAtMostAndTheLabelCountsThemAll(int hired, float[] offsets)
    {
        var sim = OrchardSims.With(("employee", hired));
        sim.Frames(1);
        var spot = sim.Spot().Position;
        // Chunk(2) turns [0.5, 0, -0.5, 0] into the pairs (0.5, 0) and (-0.5, 0), read as X and Z.
        // An empty array expects no helpers at all.
        var expected = offsets.Chunk(2).Select(o => spot + new Vector3(o[0], 0, o[1])).ToList();
        Assert.Equal(expected, sim.Helpers().Select(h => h.Position));
        // The label shows the stored number as it is, so -2 reads "Hired: -2" and 23 reads "Hired:
        // 23" with eight standing.
        Assert.Equal("Hired: " + hired, sim.Text("hiredText"));

        // The next hire counts on from every one hired, not from those standing here.
        if (hired < 8) return;
        sim.Settings.SetFloat("money", 500);
        var again = new Sim("orchard", settings: sim.Settings);
        again.Frames(1).Visit("employ", 4);
        Assert.Equal(hired + 1, again.Settings.GetInt("employee"));
        // The cap of eight holds for a load, not for a hire: eight are placed and the new one
        // joins them. With 23 stored, 24 are counted while 9 stand.
        Assert.Equal(9, again.Helpers().Count);
        Assert.Equal("Hired: " + (hired + 1), again.Text("hiredText"));
    }

    [Fact]
    public void AHelperWithThreeApplesGoesToSellAtTheNextReplan()
    {
        var sim = OrchardSims.With(("employee", 1));
        sim.Run(8);
        var helper = sim.Helpers()[0];
        helper.appleCount = 3;
        // The count was set by hand, so the test calls checkApple() itself before looking for the
        // third carried apple.
        helper.checkApple();
        Assert.True(helper.GameObject.FindChild("a3")!.ActiveSelf);
        Assert.True(sim.Until(() => helper.agent.Destination == sim.Obj("saleZone").Position, 1.11));
        Assert.Equal(sim.Obj("saleZone"), helper.target);

        float money = sim.Farmer().money;
        Assert.True(sim.Until(() => helper.appleCount == 0, 15));
        // Three apples at 3 each bring 9, paid into the farmer's money and stored at once.
        Assert.Equal(money + 9, sim.Farmer().money);
        Assert.Equal(money + 9, sim.Settings.GetFloat("money"));
        Assert.Equal("+9", sim.Text("sellText"));
        Assert.False(helper.GameObject.FindChild("a")!.ActiveSelf);
        sim.Run(1.05);
        Assert.Equal("", sim.Text("sellText"));
    }

    [Fact]
    public void AHelperWithNoAppleInReachAndNoChoiceYetStandsStillUntilOneComesNear()
    {
        var sim = OrchardSims.With(("employee", 1));
        sim.Frames(1);
        var helper = sim.Helpers()[0];
        // The far corner: the only tree's apples are more than 22.4 away.
        var corner = new Vector3(8.5f, 0, -10.5f);
        helper.GameObject.Position = corner;
        sim.Run(12);
        // Assert.All passes on an empty list, so this makes sure there are apples for the distance
        // check to look at.
        Assert.NotEmpty(sim.Apples());
        Assert.All(sim.Apples(), a => Assert.True(Vector3.DistanceSquared(a.Position, corner) >= 500));
        Assert.Null(helper.closest);
        Assert.Null(helper.agent.Destination);
        Assert.Equal(corner, helper.Position);
        Assert.Equal(OrchardFigure.Idle, helper.GameObject.Get<Animator>()!.Controller);

        // This apple is 4.5 away on X and on Z and 1 up, a squared distance of 41.5 against the
        // limit of 500.
        var near = sim.Scene.Spawn(AppleTrees.Apple, new Vector3(4, 1, -6), Quaternion.Identity);
        Assert.True(sim.Until(() => helper.closest == near, 1.2));
        sim.Run(0.2);
        Assert.Equal(OrchardFigure.Walk, helper.GameObject.Get<Animator>()!.Controller);
        Assert.True(sim.Until(() => !near.ActiveSelf, 5));
        Assert.Equal(1, helper.appleCount);
    }

    [Fact]
    public void TheSaleTextIsSharedAndEachSaleEmptiesItASecondLater()
    {
        var sim = OrchardSims.With(("employee", 1), ("appleInPocket", 4));
        sim.Frames(1);
        var helper = sim.Helpers()[0];
        sim.Visit("sell");
        Assert.Equal("+12", sim.Text("sellText"));
        sim.Leave().Run(0.5);
        // The helper's sale writes over the farmer's; the farmer's call still empties it on time.
        helper.CancelInvoke();
        // The helper spends one frame outside the zone before it is put inside, so that the sale
        // comes from entering it.
        helper.GameObject.Position = sim.Obj("saleZone").Position + new Vector3(0, 0, 3);
        helper.appleCount = 2;
        sim.Frames(1);
        helper.GameObject.Position = sim.Obj("saleZone").Position;
        sim.Frames(2);
        Assert.Equal("+6", sim.Text("sellText"));
        // The helper's own call would come a full second after its sale. Empty within 0.6 means
        // the farmer's earlier call did it.
        Assert.True(sim.Until(() => sim.Text("sellText") == "", 0.6));
        Assert.Equal(18, sim.Settings.GetFloat("money"));
    }

    [Fact]
    public void HelpersWalkRoundTreesAndStayInsideTheFences()
    {
        var sim = OrchardSims.With(("employee", 8), ("tree", 5));
        var trees = Enumerable.Range(1, 5).Select(n => sim.Obj("tree" + n).Position).ToList();
        var helpers = sim.Helpers();
        int sales = 0;
        float money = 0;
        // Ninety seconds at 60 frames each, checked on every frame so that a brief cut through a
        // trunk or fence is not missed.
        for (int i = 0; i < 60 * 90; i++)
        {
            sim.Frames(1);
            foreach (var h in helpers)
            {
                var p = h.Position;
                Assert.InRange(p.X, OrchardLayout.X0 + 0.3f, OrchardLayout.X1 - 0.3f);
                Assert.InRange(p.Z, OrchardLayout.Z0 + 0.3f, OrchardLayout.Z1 - 0.3f);
                // Never through a trunk (0.3 from its axis at full size), whatever the apple it walks to.
                foreach (var t in trees)
                    Assert.True(MathF.Max(MathF.Abs(p.X - t.X), MathF.Abs(p.Z - t.Z)) > 0.3f, $"{h.GameObject.Name} in the tree at {t}");
            }
            // A sale is seen as a rise in the farmer's money, so two helpers selling in the same
            // frame count as one and the total can only be too low.
            if (sim.Farmer().money > money) { sales++; money = sim.Farmer().money; }
        }
        Assert.True(sales >= 20, $"{sales} sales");
    }
}
