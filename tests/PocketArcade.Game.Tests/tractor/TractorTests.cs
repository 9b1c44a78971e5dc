/*
 * Tests the tractor scene rule by rule: filling and selling the trailer, the grain pile, the shop,
 * regrowing crops, the stage gate, stage colours and the fences. Most tests put a saved state into
 * Settings before the scene starts, run a frame or two so that labels and objects catch up, then
 * act through the moves in TractorSims. Results are read from the playerTractor fields, the texts
 * on screen and the stored settings, so a change to a key or a price shows up here.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Tractor;

namespace PocketArcade.Tests.Tractor;

public class TractorTests
{
    [Fact]
    public void ANewGameStartsAtStageOneWithTheSmallestTrailer()
    {
        var sim = new Sim("tractor");
        sim.Frames(2);
        var p = sim.Tractor();
        Assert.Equal((100f, 1, 1, 500f, 0f), (p.capacity, p.blade, p.color, p.harvestNeed, p.totalHarvested));
        Assert.Equal("Harvested: 0/500", sim.Text("stageText"));
        Assert.Equal(["0", "", "", "LVL 1", "$750", "Capacity 100", "$600"],
            [sim.Text("moneyText"), sim.Text("soldText"), sim.Text("fullText"), p.bladeLevelText.Text, p.bladePriceText.Text, p.capacityLevelText.Text, p.capacityPriceText.Text]);
        // Just one blade object is active at a time, the one whose number is the blade level.
        Assert.Equal([true, false, false, false], new[] { p.blade1, p.blade2, p.blade3, p.blade4 }.Select(b => b.ActiveSelf));
        Assert.False(sim.Shown("trailerGrain"));
        Assert.False(sim.Shown("buyMenu"));
        Assert.True(sim.Scene.All<tractorBulk>().Count() >= 24);
        Assert.All(sim.Scene.All<tractorBulk>(), b => Assert.InRange(b.r, 7, 14));
        Assert.Equal(new AnalyticsEvent("started", null, null, null), Assert.Single(sim.Events));
    }

    [Fact]
    public void AFullTrailerSaysSoTakesNoMoreAndSellsAtTwoAndAHalf()
    {
        var sim = new Sim("tractor");
        var p = sim.Tractor();
        sim.Frames(1);
        Assert.True(sim.MowUntil(() => p.grain >= p.capacity));
        sim.Frames(1);
        Assert.Equal(100, p.grain);
        Assert.Equal("Full!", sim.Text("fullText"));
        Assert.True(sim.Shown("trailerGrain"));
        Assert.Equal(2, p.grainVolume);
        Assert.Equal(playerTractor.PileHeight + 0.1f, p.trailerGrain.Position.Y, 4);

        // Crops under a full trailer's blade stay standing.
        int standing = sim.CropsShown();
        sim.Strip(TractorField.PatchCentre(5).X);
        Assert.Equal(standing, sim.CropsShown());
        Assert.Equal(100, p.grain);

        sim.Visit("sell");
        Assert.Equal("+ $250", sim.Text("soldText"));
        // 100 units at 2.5 make $250. The harvested total counts units, not money, so it grows by
        // 100.
        Assert.Equal((0f, 250f, 100f), (p.grain, sim.Settings.GetFloat("money"), sim.Settings.GetFloat("totalHarvested")));
        Assert.False(sim.Shown("trailerGrain"));
        Assert.Equal(playerTractor.PileHeight, p.trailerGrain.Position.Y, 4);
        Assert.Equal(0, p.grainVolume);
        sim.Run(1.3);
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal("", sim.Text("fullText"));
        Assert.Equal("Harvested: 100/500", sim.Text("stageText"));

        // An empty trailer sells nothing and says nothing.
        sim.Leave();
        sim.Visit("sell");
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal(250, sim.Settings.GetFloat("money"));
    }

    [Fact]
    public void TheGrainPileRisesStepByStepUpToTheLargestTrailer()
    {
        // The largest capacity is stored up front, so the pile can go through its whole range
        // without any purchase.
        var sim = new Sim("tractor", before: s => s.SetFloat("capacity", 800));
        var p = sim.Tractor();
        sim.Frames(1);
        var heights = new List<float>();
        while (p.grain < 800)
        {
            // Grain is added directly instead of mown. 1066 additions give 799.5 and the next
            // gives 800.25, so the exact 800 checked at the end also shows that the load is cut
            // back to the capacity.
            p.grain += 0.75f;
            sim.Frames(1);
            float y = p.trailerGrain.Position.Y;
            // A height is kept only when it differs from the last one, so the list holds one entry
            // per level: the resting height and ten rises make 11.
            if (heights.Count == 0 || MathF.Abs(heights[^1] - y) > 1e-4f) heights.Add(y);
        }
        sim.Frames(2);
        Assert.Equal(10, p.grainVolume);
        Assert.Equal(11, heights.Count);
        Assert.Equal(playerTractor.PileHeight + 0.335f, p.trailerGrain.Position.Y, 3);
        Assert.Equal(800, p.grain);
        Assert.Equal("Full!", sim.Text("fullText"));
    }

    /// <summary>
    /// The rows cover paying the exact price, being one dollar short and already owning the top
    /// level. With blade 2 and $2099 the $2100 upgrade is refused, so level and money stay as they
    /// were; at the top no amount of money changes anything.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float, string> Purchases => new()
    {
        // method, key, before, money, after, money after, price label after
        { "upgradeBlade", "blade", 1, 750, 2, 0, "$2100" },
        { "upgradeBlade", "blade", 3, 5000, 4, 0, "Max Level" },
        { "upgradeBlade", "blade", 2, 2099, 2, 2099, "$2100" },
        { "upgradeBlade", "blade", 4, 99999, 4, 99999, "Max Level" },
        { "upgradeCapacity", "capacity", 100, 600, 250, 0, "$1600" },
        { "upgradeCapacity", "capacity", 250, 1600, 400, 0, "$4700" },
        { "upgradeCapacity", "capacity", 400, 4700, 800, 0, "Max Level" },
        { "upgradeCapacity", "capacity", 800, 99999, 800, 99999, "Max Level" },
        { "upgradeCapacity", "capacity", 100, 599, 100, 599, "$600" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void TheShopSellsBladesAndTrailersAtTheirPrices(string method, string key, float before, float money, float after, float left, string label)
    {
        var sim = new Sim("tractor", before: s =>
        {
            // The blade level is stored as an int and the capacity as a float, so the key also
            // decides which getter reads it back below.
            if (key == "blade") s.SetInt(key, (int)before); else s.SetFloat(key, before);
            s.SetFloat("money", money);
        });
        sim.Frames(2);
        // The upgrade button cannot be tapped until the tractor has driven into the shop zone.
        Assert.False(sim.CanTap(method));
        sim.Visit("case");
        sim.Tap(method).Frames(1);
        var p = sim.Tractor();
        float stored = key == "blade" ? sim.Settings.GetInt(key, 1) : sim.Settings.GetFloat(key, 100);
        Assert.Equal(after, stored);
        Assert.Equal(left, sim.Settings.GetFloat("money", money));
        if (key == "blade")
        {
            Assert.Equal("LVL " + after, p.bladeLevelText.Text);
            Assert.Equal(label, p.bladePriceText.Text);
            // Compares all four blades with the new level, so a blade left showing from the old
            // level fails too.
            Assert.Equal(Enumerable.Range(1, 4).Select(i => i == after), new[] { p.blade1, p.blade2, p.blade3, p.blade4 }.Select(b => b.ActiveSelf));
        }
        else
        {
            Assert.Equal("Capacity " + after, p.capacityLevelText.Text);
            Assert.Equal(label, p.capacityPriceText.Text);
        }
        sim.Leave();
        Assert.False(sim.Shown("buyMenu"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(23)]
    public void ABarePatchGrowsBackAfterItsOwnDelay(int seed)
    {
        // The widest blade mows a whole patch in one pass.
        var sim = new Sim("tractor", seed, before: s => { s.SetInt("blade", 4); s.SetFloat("capacity", 800); });
        sim.Frames(1);
        var bulk = sim.Obj("patch3").Get<tractorBulk>()!;
        var crops = Rows.Of<GameObject>(bulk, "p");
        Assert.InRange(bulk.r, 7, 14);
        // Patch names count from 1 and columns from 0, so patch3 is column 2. The tractor starts
        // three units south of its centre and drives north across it.
        sim.Place(TractorField.PatchCentre(2) + new Vector3(0, 0, -3)).Stick(0, 1);
        Assert.True(sim.Until(() => bulk.done, 5));
        // The delay is timed from the moment the patch is bare, not from the first crop cut.
        double bareAt = sim.Game.Clock.Time;
        Assert.All(crops, c => Assert.False(c.ActiveSelf));
        // Parking the tractor takes its blade away from the patch before the crops return. The
        // delay is at most 14 seconds, so a wait of 15 is enough.
        sim.Stick(0, 0).Place(TractorScene.Start);
        Assert.True(sim.Until(() => crops[0].ActiveSelf, 15));
        // The state is looked at between frames, so the measured time may be off by one frame; the
        // small extra allows for float rounding.
        Assert.Equal(bulk.r, sim.Game.Clock.Time - bareAt, 1.0 / 60 + 1e-5);
        Assert.All(crops, c => Assert.True(c.ActiveSelf));
        Assert.False(bulk.done);
        // Each patch drew its own delay.
        Assert.True(sim.Scene.All<tractorBulk>().Select(b => b.r).Distinct().Count() > 20);
    }

    /// <summary>
    /// The total must be above the target, not equal to it: 500 keeps the gate shut and 500.75
    /// opens it. Driving to the coin with the gate shut leaves the stage unchanged, and stage 12
    /// still leads on to 13.
    /// </summary>
    [Theory]
    [InlineData(500f, 1, false)]
    [InlineData(500.75f, 1, true)]
    [InlineData(1500f, 2, false)]
    [InlineData(50000.5f, 12, true)]
    public void TheStageGateOpensOnlyPastTheTarget(float total, int color, bool opens)
    {
        var sim = new Sim("tractor", before: s => { s.SetFloat("totalHarvested", total); s.SetInt("color", color); });
        sim.Frames(2);
        Assert.Equal(opens, sim.Shown("gateOpen"));
        sim.Visit("coin");
        Assert.Equal(opens ? color + 1 : color, sim.Settings.GetInt("color", 1));
        Assert.Equal(opens ? color + 1 : color, sim.Tractor().color);
    }

    /// <summary>
    /// In the stages listed, the colours go green, blue, yellow, pink and start again at 5, ending
    /// with pink at 8; stages 9, 11 and 12 are blue.
    /// </summary>
    [Theory]
    [InlineData(1, "cropGreen", 500)]
    [InlineData(2, "cropBlue", 1500)]
    [InlineData(3, "cropYellow", 3000)]
    [InlineData(4, "cropPink", 5800)]
    [InlineData(5, "cropGreen", 8000)]
    [InlineData(8, "cropPink", 20000)]
    [InlineData(9, "cropBlue", 25000)]
    [InlineData(11, "cropBlue", 35000)]
    [InlineData(12, "cropBlue", 50000)]
    public void EachStageHasItsColourAndTarget(int color, string material, float target)
    {
        var sim = new Sim("tractor", before: s => s.SetInt("color", color));
        sim.Frames(2);
        Assert.Equal(target, sim.Tractor().harvestNeed);
        Assert.Equal(material, sim.Obj("trailer").Get<Renderer>()!.Material!.Name);
        var coloured = sim.Scene.All<tractorPlantChild>().ToList();
        // Assert.All passes on an empty list, so the colour check below would prove nothing
        // without this.
        Assert.NotEmpty(coloured);
        Assert.All(coloured, c => Assert.Equal(material, c.GameObject.Get<Renderer>()!.Material!.Name));
        // The tractorPlant objects keep the wheat material whatever the stage.
        Assert.All(sim.Scene.All<tractorPlant>(), c => Assert.Equal("wheat", c.GameObject.Get<Renderer>()!.Material!.Name));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(0.7f, 0.7f)]
    public void TheFencesKeepTheTractorIn(float h, float v)
    {
        var sim = new Sim("tractor");
        sim.Frames(1).Place(new Vector3(0, 0, 2)).Stick(h, v);
        // The stick stays pushed throughout and the position is checked after each frame, so a
        // brief step over the border fails as well. The diagonal case presses into a corner.
        for (int i = 0; i < 20 * 60; i++)
        {
            sim.Frames(1);
            var at = sim.Player.Position;
            Assert.InRange(at.X, TractorScene.X0, TractorScene.X1);
            Assert.InRange(at.Z, TractorScene.Z0, TractorScene.Z1);
        }
    }

    [Fact]
    public void TheTractorsCapacityIsTheCuttersToo()
    {
        var settings = Settings.InMemory();
        settings.SetFloat("money", 600);
        var tractor = new Sim("tractor", settings: settings);
        tractor.Frames(2);
        tractor.Visit("case");
        tractor.Tap("upgradeCapacity");
        Assert.Equal(250, settings.GetFloat("capacity"));
        var cutter = new Sim("tree", settings: settings);
        cutter.Frames(2);
        // Both scenes read the same capacity and money keys. With nothing stored the cutter holds
        // 700, so 250 can only come from the tractor's purchase, and the $600 spent there is gone
        // here too.
        Assert.Equal(250, cutter.Player.Get<PocketArcade.Tree.playerTree>()!.capacity);
        Assert.Equal(0, cutter.Player.Get<PocketArcade.Tree.playerTree>()!.money);
    }
}
