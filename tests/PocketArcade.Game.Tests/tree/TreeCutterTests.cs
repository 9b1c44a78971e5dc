/*
 * Tests the tree-cutting scene: how fast trees fall and shrink, how pieces load and sell, what the
 * shop charges, and where the cutter can move. Stage, power, capacity or money are stored before
 * the scene starts, and the moves in TreeSims then place the cutter, fell trees and visit zones.
 * Several effects take time, such as a felled tree vanishing or a sold stack draining, so the
 * tests run a set time between an action and its check.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Tree;

namespace PocketArcade.Tests.Tree;

public class TreeCutterTests
{
    [Fact]
    public void ANewGameStartsWithTheFullFieldAndTheFirstBlade()
    {
        var sim = new Sim("tree");
        sim.Frames(2);
        var p = sim.Cutter();
        Assert.Equal(700, p.capacity);
        Assert.Equal(1, p.stage);
        Assert.Equal("0", sim.Text("moneyText"));
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal("", sim.Text("fullText"));
        Assert.Equal(["LVL 1", "$800", "LVL 1", "$500"],
            [p.lengthLevelText.Text, p.lengthPriceText.Text, p.powerLevelText.Text, p.powerPriceText.Text]);
        Assert.All(Enumerable.Range(1, 49), n => Assert.True(sim.Shown("tr" + n)));
        Assert.Equal([true, false, false, false], Enumerable.Range(1, 4).Select(i => sim.Shown("blade" + i)));
        // proceedCheck holds the number of trees still standing, and it falls to 48 once one is
        // gone.
        Assert.Equal(49, p.proceedCheck);
        Assert.False(p.canProceed);
        Assert.False(sim.Shown("buyMenu"));
        Assert.Equal(new AnalyticsEvent("started", null, null, null), Assert.Single(sim.Events));
    }

    /// <summary>
    /// Toughness in these cases is twice the stage less the power, so stage 2 at power 1 gives 3. A
    /// tree has 100 points: toughness 0 takes 1 a step for 100 steps, toughness 1 takes 0.8 for
    /// 125, and toughness 3 takes 0.4 for 250.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 125)] // toughness 1
    [InlineData(1, 2, 100)] // toughness 0
    [InlineData(1, 7, 100)] // below 0 cuts no faster
    [InlineData(2, 1, 250)] // toughness 3: 0.4 a step
    public void ATreeFallsAfterItsStepsOfContact(int stage, int power, int steps)
    {
        var sim = new Sim("tree", before: s => { s.SetInt("stage", stage); s.SetInt("power", power); });
        var tree = sim.Obj("tr25");
        // The blade rests in the tree; the cutter does not move.
        sim.Frames(1).Place(TreeField.Spot(25) + new Vector3(0, 0, -2f));
        int cutSteps = 0;
        float last = 100;
        while (tree.Position.Y < 50 && cutSteps < 2000)
        {
            sim.Frames(1);
            var t = tree.Get<treeTree>()!;
            // Only frames that lower hp are counted, so frames before the blade makes contact do
            // not add to the total.
            if (t.hp < last) { cutSteps++; last = t.hp; }
        }
        Assert.Equal(steps, cutSteps);
        // A felled tree is first lifted to a height of 100 while still active and still stored as
        // standing. About a second later it is switched off, stored as 0 and taken off the
        // cutter's count.
        Assert.Equal(new Vector3(0, 100, 0), tree.Position);
        Assert.True(tree.ActiveSelf);
        Assert.Equal(1, sim.Settings.GetInt("tree25", 1));
        sim.Run(1.05);
        Assert.False(tree.ActiveSelf);
        Assert.Equal(0, sim.Settings.GetInt("tree25", 1));
        Assert.Equal(0, sim.Cutter().t25);
        Assert.Equal(48, sim.Cutter().proceedCheck);
    }

    [Fact]
    public void ATreeShrinksInStepsAsItIsCut()
    {
        // Toughness 9: a tenth of a point a step, so every half-second size is met.
        var sim = new Sim("tree", before: s => s.SetInt("stage", 5));
        var tree = sim.Obj("tr25");
        sim.Frames(1).Place(TreeField.Spot(25) + new Vector3(0, 0, -2f));
        var t = tree.Get<treeTree>()!;
        Assert.True(sim.Until(() => t.hp < 94, 5));
        // The size does not follow hp at once: it is still full just below 94 points and changes
        // at the next half-second check. That is also why the run below lasts slightly over half a
        // second.
        Assert.Equal(TreeField.Scale, tree.LocalScale.X);
        Assert.True(sim.Until(() => tree.LocalScale.X < TreeField.Scale, 1));
        Assert.Equal(0.475f, tree.LocalScale.X, 4);
        Assert.True(sim.Until(() => t.hp < 5, 30));
        sim.Run(0.55);
        Assert.Equal(0.25f, tree.LocalScale.X, 4);
    }

    [Fact]
    public void PiecesFlyInAndTheStackGrowsUntilFull()
    {
        var sim = new Sim("tree", before: s => s.SetFloat("capacity", 250));
        var p = sim.Cutter();
        sim.Frames(1);
        Assert.Equal(250, p.capacity);
        int n = 1;
        while (p.collected < p.capacity && n <= 49) sim.Fell(n++);
        Assert.Equal(250, p.collected);
        Assert.Equal("Full!", sim.Text("fullText"));
        // Each stack object stands for ten units, so a load of 250 shows c1 to c25.
        Assert.All(Enumerable.Range(1, 25), k => Assert.True(sim.Shown("c" + k)));
        // Range takes a start and a count, so this covers c26 to c72.
        Assert.All(Enumerable.Range(26, 47), k => Assert.False(sim.Shown("c" + k)));

        // A full cutter draws no piece and leaves one it touches lying.
        sim.Fell(n);
        var lying = sim.Scene.All<treeParticle>().Where(t => t.GameObject.ActiveSelf).ToList();
        Assert.NotEmpty(lying);
        var piece = lying[0].GameObject;
        var at = piece.Position;
        sim.Run(1);
        Assert.Equal(at, piece.Position);
        sim.Place(at).Run(0.2);
        Assert.True(piece.ActiveSelf);
        Assert.Equal(250, p.collected);
    }

    [Fact]
    public void ASaleBooksTwoAUnitAndDrainsTheStack()
    {
        var sim = new Sim("tree");
        var p = sim.Cutter();
        sim.Frames(1);
        // Fifteen pieces of 2 make 30 units, which is three stack objects. checkCollected follows
        // each addition to keep the stack in step with the load.
        for (int i = 0; i < 15; i++) { p.collected += 2; p.checkCollected(); }
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(k => sim.Shown("c" + k)));

        sim.Visit("sell");
        Assert.Equal("+ $60", sim.Text("soldText"));
        Assert.Equal(60, sim.Settings.GetFloat("money"));
        sim.Run(1);
        // The money is booked on entering the zone, but the load runs down over time, so the empty
        // stack is checked a second later.
        Assert.Equal(0, p.collected);
        Assert.All(Enumerable.Range(1, 4), k => Assert.False(sim.Shown("c" + k)));
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal("60", sim.Text("moneyText"));

        // Nothing to sell: no text, no money.
        sim.Leave();
        sim.Visit("sell");
        Assert.Equal("", sim.Text("soldText"));
        Assert.Equal(60, sim.Settings.GetFloat("money"));
    }

    [Fact]
    public void WoodStillRunningOffTheStackIsNotPaidTwice()
    {
        var sim = new Sim("tree");
        var p = sim.Cutter();
        sim.Frames(1);
        p.collected = 700;
        sim.Visit("sell");
        // The whole load is paid at once, 700 units at $2, although the wood has barely begun to
        // leave the stack.
        Assert.Equal(1400, p.money);
        // Back in a second later, while most of the load is still draining.
        sim.Leave();
        sim.Run(1);
        Assert.True(p.collected > 500);
        p.collected += 2; // a piece caught on the way
        sim.Visit("sell");
        // Over 500 units are still on the stack, but only the 2 caught since the first sale are
        // unpaid, so $4 is added. Paying for what the stack holds would give more than $1000.
        Assert.Equal(1404, p.money);
        Assert.Equal("+ $4", sim.Text("soldText"));
        sim.Run(15);
        Assert.Equal(0, p.collected);
        Assert.Equal(1404, sim.Settings.GetFloat("money"));
    }

    /// <summary>
    /// Besides exact prices, one dollar short and the top levels, one row pays $7000 for a $6000
    /// upgrade and must keep the change. Length ends at level 4 and power at 12.
    /// </summary>
    public static TheoryData<string, string, int, float, int, float, string> Purchases => new()
    {
        // method, key, level before, money, level after, money after, price label after
        { "upgradeLength", "length", 1, 800, 2, 0, "$2100" },
        { "upgradeLength", "length", 3, 7000, 4, 1000, "Max Level" },
        { "upgradeLength", "length", 1, 799, 1, 799, "$800" },
        { "upgradeLength", "length", 4, 99999, 4, 99999, "Max Level" },
        { "upgradePower", "power", 1, 500, 2, 0, "$1250" },
        { "upgradePower", "power", 2, 1250, 3, 0, "$3000" },
        { "upgradePower", "power", 11, 30000, 12, 0, "Max Level" },
        { "upgradePower", "power", 12, 99999, 12, 99999, "Max Level" },
        { "upgradePower", "power", 5, 7499, 5, 7499, "$7500" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void TheShopSellsLengthAndPowerAtTheirPrices(string method, string key, int before, float money, int after, float left, string label)
    {
        var sim = new Sim("tree", before: s => { s.SetInt(key, before); s.SetFloat("money", money); });
        sim.Frames(2);
        Assert.False(sim.CanTap(method));
        sim.Visit("case");
        sim.Tap(method).Frames(1);
        Assert.Equal(after, sim.Settings.GetInt(key, 1));
        Assert.Equal(left, sim.Settings.GetFloat("money", money));
        var p = sim.Cutter();
        var (level, price) = key == "length" ? (p.lengthLevelText, p.lengthPriceText) : (p.powerLevelText, p.powerPriceText);
        Assert.Equal("LVL " + after, level.Text);
        Assert.Equal(label, price.Text);
        // Only length changes which blade is shown, so power has nothing to check here.
        if (key == "length")
            Assert.Equal(Enumerable.Range(1, 4).Select(i => i == after), Enumerable.Range(1, 4).Select(i => sim.Shown("blade" + i)));
        sim.Leave();
        Assert.False(sim.Shown("buyMenu"));
    }

    [Fact]
    public void AToughTreeHoldsTheCutterUntilItFalls()
    {
        // Stage 4 at power 1: toughness 7, the cutter cannot move while it touches the tree.
        var sim = new Sim("tree", before: s => s.SetInt("stage", 4));
        var tree = sim.Obj("tr4");
        // A fixed rotation makes the blade point the same way on each run, so the drive north
        // meets the tree.
        sim.Player.Rotation = Quaternion.Identity;
        sim.Frames(1).Place(TreeField.Spot(4) + new Vector3(0, 0, -2.5f)).Stick(0, 1);
        Assert.True(sim.Until(() => sim.Cutter().treeCollided, 2));
        var held = sim.Player.Position;
        sim.Stick(-1, -1).Run(2);
        // Exact equality is meant: steering away from the tree must not move the cutter at all
        // while they touch.
        Assert.Equal(held, sim.Player.Position);
        Assert.Equal(7, sim.Cutter().actualPower);
        // Leaves almost nothing to cut, so the tree falls within a second instead of after its
        // full time.
        tree.Get<treeTree>()!.hp = 0.05f;
        Assert.True(sim.Until(() => tree.Position.Y > 50, 1));
        sim.Run(0.5);
        // The stick is still pushed from before, so the cutter moves off by itself once the tree
        // is gone.
        Assert.NotEqual(held, sim.Player.Position);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void TheFencesKeepTheCutterIn(float h, float v)
    {
        // With no numbers given, OnlyStanding stores all 49 trees as felled, so no tree can stop
        // the cutter before it reaches a fence.
        var sim = new Sim("tree", before: s => TreeSims.OnlyStanding(s));
        sim.Frames(1).Place(new Vector3(0, 0, 4)).Stick(h, v);
        for (int i = 0; i < 20 * 60; i++)
        {
            sim.Frames(1);
            var at = sim.Player.Position;
            Assert.InRange(at.X, TreeScene.X0, TreeScene.X1);
            Assert.InRange(at.Z, TreeScene.Z0, TreeScene.Z1);
        }
    }
}
