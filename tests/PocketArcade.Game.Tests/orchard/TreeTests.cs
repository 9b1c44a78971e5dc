/*
 * Follows one apple tree through growth, dropping and its limit on lying apples, by stepping a
 * simulated orchard and reading scale and positions. Nearly all the timings are bounds, because
 * drops come at varying intervals and places.
 */
using System.Numerics;
using PocketArcade.Orchard;

namespace PocketArcade.Tests.Orchard;

public class TreeTests
{
    [Fact]
    public void ATreeGrowsInSmallStepsToFullSizeAndThenDropsApplesAroundItself()
    {
        var sim = new Sim("orchard");
        var tree = sim.Obj("tree1");
        Assert.Equal(AppleTrees.Planted, tree.LocalScale.X);
        sim.Run(0.15);
        Assert.Equal(AppleTrees.Planted + 0.01f, tree.LocalScale.X, 4);
        sim.Run(0.3);
        // 0.45 seconds in, two steps of 0.01 have been made and a third has not.
        Assert.Equal(AppleTrees.Planted + 0.02f, tree.LocalScale.X, 4);
        Assert.True(sim.Until(() => tree.LocalScale.X >= fruitTree.FullSize, 6));
        float full = tree.LocalScale.X;
        Assert.Empty(sim.Apples());

        // The first apple comes 1 to 2.75 seconds after the last growth step, from 3 up.
        Assert.True(sim.Until(() => sim.Apples().Count > 0, 3.1));
        var apple = sim.Apples()[0];
        // The apple starts at 3 and may already have fallen a little when it is first seen.
        Assert.InRange(apple.Position.Y, 2.5f, 3.01f);
        sim.Run(1.5);
        Assert.Equal(0.17f, apple.Position.Y, 2);
        var off = apple.Position - tree.Position;
        Assert.InRange(MathF.Abs(off.X), 0, 1.25f);
        Assert.InRange(MathF.Abs(off.Z), 0, 1.25f);
        Assert.Equal(full, tree.LocalScale.X);

        // Then one every 1 to 2.75 seconds: over 20 seconds between 7 and 20 more.
        int before = sim.Apples().Count;
        sim.Run(20);
        int dropped = sim.Apples().Count - before;
        // At the slowest pace 20 / 2.75 gives 7 whole drops, at the fastest 20 / 1 gives 20.
        Assert.InRange(dropped, 7, 20);
    }

    [Fact]
    public void AnAppleDroppedIntoTheTrunkFallsBesideItNotOnTop()
    {
        var sim = new Sim("orchard");
        var tree = sim.Obj("tree1");
        sim.Run(6);
        // 0.05 and 0.1 off the axis is well inside the trunk, which reaches 0.3 to each side.
        var apple = sim.Scene.Spawn(AppleTrees.Apple, tree.Position + new Vector3(0.05f, 3, 0.1f), Quaternion.Identity);
        sim.Run(2);
        Assert.Equal(0.17f, apple.Position.Y, 2);
        var off = apple.Position - tree.Position;
        // The trunk is square, so the apple is clear of it once either axis is 0.3 or more away.
        Assert.True(MathF.Max(MathF.Abs(off.X), MathF.Abs(off.Z)) >= 0.3f, $"apple at {off}");
    }

    [Fact]
    public void ATreeLetsADozenApplesLieAndClearsAwayThosePickedUp()
    {
        var sim = new Sim("orchard");
        // A dozen drops at 2.75 seconds take 33, so after 90 the tree has long reached its limit.
        sim.Run(90);
        Assert.Equal(fruitTree.MaxLying, sim.Apples().Count);
        int objects = sim.Scene.Objects.Count;

        sim.Pick(5);
        // Pick may gather more than the five asked for, so the pocket's real count is used.
        Assert.Equal(fruitTree.MaxLying - sim.Farmer().appleInPocket, sim.Apples().Count);
        Assert.True(sim.Until(() => sim.Apples().Count == fruitTree.MaxLying, 30));
        sim.Run(5);
        // The picked ones are gone from the scene, not only hidden.
        Assert.Equal(objects, sim.Scene.Objects.Count);
    }
}
