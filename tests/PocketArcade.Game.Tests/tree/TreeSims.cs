using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Tree;

namespace PocketArcade.Tests.Tree;

/// <summary>Moves for driving the tree-cutting scene: cut a tree, load the pieces, sell, shop.</summary>
static class TreeSims
{
    public static playerTree Cutter(this Sim sim) => sim.Player.Get<playerTree>()!;

    public static treeTree TreeNo(this Sim sim, int n) => sim.Obj("tr" + n).Get<treeTree>()!;

    /// <summary>Stores every tree but the given ones as felled.</summary>
    public static void OnlyStanding(Settings s, params int[] standing)
    {
        for (int n = 1; n <= 49; n++) s.SetInt("tree" + n, standing.Contains(n) ? 1 : 0);
    }

    /// <summary>Drives the cutter north into tree n until it falls, then waits for its pieces to come in.</summary>
    public static void Fell(this Sim sim, int n, double limit = 60)
    {
        var tree = sim.Obj("tr" + n);
        sim.Player.Rotation = Quaternion.Identity;
        sim.Place(TreeField.Spot(n) + new Vector3(0, 0, -2.5f)).Stick(0, 1);
        Assert.True(sim.Until(() => tree.Position.Y > 50, limit), $"tree {n} did not fall");
        sim.Stick(0, 0).Run(2.5);
        Assert.False(tree.ActiveSelf);
    }

    /// <summary>Drives into the tagged zone's middle and out again.</summary>
    public static void Visit(this Sim sim, string tag, double stay = 0.2)
    {
        sim.Stick(0, 0).Place(TreeScene.Start).Frames(2);
        sim.Goto(tag).Run(stay);
    }

    public static void Leave(this Sim sim) => sim.Place(TreeScene.Start).Frames(2);
}
