/*
 * Plays the tree scene through Sim, which fells trees, visits spots, taps buttons and steps
 * frames, then checks both what is shown and what is stored in the settings. One test takes a
 * stage of 49 trees through selling, a restart, two upgrades and the move to stage 2. The others
 * pin down rules that this run relies on: the stage cannot be left while a tree stands, and the
 * stage number picks the materials and the tree type.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Tree;

namespace PocketArcade.Tests.Tree;

public class TreeStageTests
{
    [Fact]
    public void AStageIsCutSoldUpgradedAndPassedIntoTheNextColour()
    {
        var settings = Settings.InMemory();
        var sim = new Sim("tree", settings: settings);
        var p = sim.Cutter();
        for (int n = 1; n <= 49; n++)
        {
            sim.Fell(n);
            if (sim.Cutter().collected >= 600) { sim.Visit("sell"); sim.Leave(); sim.Run(12); }
            if (n == 25)
            {
                // A restart half way keeps the felled trees and the money.
                float money = settings.GetFloat("money");
                // The new Sim gets the same settings object, so only stored values carry over and
                // the old scene's own state is gone.
                sim = new Sim("tree", settings: settings);
                sim.Frames(2);
                Assert.All(Enumerable.Range(1, 49), k => Assert.Equal(k > 25, sim.Shown("tr" + k)));
                Assert.Equal(money, sim.Cutter().money);
                // proceedCheck matches the number of trees still standing: 49 - 25 = 24.
                Assert.Equal(24, sim.Cutter().proceedCheck);
            }
        }
        // The loop sells only at 600 or more, so a smaller remainder can still be unsold here and
        // has to be turned into money before the check.
        sim.Visit("sell");
        sim.Leave();
        sim.Run(12);
        p = sim.Cutter();
        Assert.True(p.money >= 800 + 500, $"only {p.money} earned from a stage");
        Assert.True(p.canProceed);
        Assert.True(sim.Shown("gateOpen"));
        Assert.False(sim.Shown("gateShut"));

        sim.Visit("case");
        sim.Tap("upgradeLength").Tap("upgradePower").Frames(1);
        Assert.Equal(2, settings.GetInt("length", 1));
        Assert.Equal(2, settings.GetInt("power", 1));

        sim.Visit("coin");
        Assert.Equal("tree", sim.Scene.Name);
        sim.Frames(2);
        var next = sim.Cutter();
        // The next stage has the same scene name, so a different cutter object is what shows that
        // the scene was built again.
        Assert.NotSame(p, next);
        Assert.Equal(2, settings.GetInt("stage", 1));
        // A felled tree is stored as 0 and the default here is 0 too, so this passes only if each
        // key was written back to 1.
        Assert.All(Enumerable.Range(1, 49), k => Assert.Equal(1, settings.GetInt("tree" + k, 0)));
        Assert.All(Enumerable.Range(1, 49), k => Assert.True(sim.Shown("tr" + k)));
        Assert.Equal(4, sim.TreeNo(1).type);
        Assert.Equal(2, sim.TreeNo(1).actualPower);
        Assert.Same(TreeLook.CrownBlue, sim.Obj("tr1").GetAll<Renderer>().ElementAt(1).Material);
        Assert.Same(TreeField.PieceBlue, sim.TreeNo(1).particle);
        Assert.Same(TreeLook.FloorBlue, sim.Obj("forestFloor").Get<Renderer>()!.Material);
        Assert.True(sim.Shown("blade2"));
        Assert.Equal(new AnalyticsEvent("started", null, null, null), sim.Events[^1]);
    }

    [Fact]
    public void TheGateStaysShutWhileATreeStands()
    {
        var sim = new Sim("tree", before: s => TreeSims.OnlyStanding(s, 17));
        sim.Frames(2);
        Assert.Equal(1, sim.Cutter().proceedCheck);
        sim.Visit("coin", 0.5);
        Assert.Equal(1, sim.Settings.GetInt("stage", 1));
        Assert.True(sim.Shown("gateShut"));
        Assert.False(sim.Shown("gateOpen"));
        // The default is 1, so a 0 must really be stored: the refused visit did not stand the
        // felled trees up again.
        Assert.Equal(0, sim.Settings.GetInt("tree1", 1));
    }

    [Theory]
    [InlineData(1, "crownGreen", "partGreen", "floorGreen")]
    [InlineData(3, "crownPink", "partPink", "floorPink")]
    [InlineData(17, "crownBlue", "partBlue", "floorBlue")]
    [InlineData(18, "crownPink", "partPink", "floorPink")]
    [InlineData(19, "crown", "piece", "floorGreen")] // beyond the colours: as the scene made them
    [InlineData(0, "crown", "piece", "floorGreen")]
    public void TheStageColoursTreesPiecesAndDecorations(int stage, string crown, string piece, string floor)
    {
        var sim = new Sim("tree", before: s => s.SetInt("stage", stage));
        sim.Frames(2);
        var tree = sim.Obj("tr9");
        var mats = tree.GetAll<Renderer>().Select(r => r.Material!.Name).ToList();
        // The first renderer is woodDark at every stage tried here and the next three share the
        // crown material, which is why the stage test above looks at index 1.
        Assert.Equal(["woodDark", crown, crown, crown], mats);
        Assert.Equal(piece, tree.Get<treeTree>()!.particle.Name);
        Assert.Equal(floor, sim.Obj("forestFloor").Get<Renderer>()!.Material!.Name);
        Assert.Equal(2 * stage, tree.Get<treeTree>()!.type);
    }
}
