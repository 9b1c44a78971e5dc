/*
 * Checks the scene graph and its maths: lookup by tag, world positions under a parent, rotation
 * helpers and spawning from a template. Most tests build a tiny scene with Fixture, change objects
 * directly and read the result without stepping a frame, so the changes must take effect at once.
 * Positions that come out of rotations are compared through AssertNear.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class SceneTests
{
    [Fact]
    public void FindByTagSeesOnlyShownObjectsInSceneOrder()
    {
        var f = new Fixture().With("a", s =>
        {
            s.Create("one").Tag = "coin";
            var two = s.Create("two");
            two.Tag = "coin";
            two.SetActive(false);
            var parent = s.Create("parent");
            parent.SetActive(false);
            // This object is not hidden itself; only its parent is, and that must be enough to
            // keep it out of the search.
            s.Create("underHidden", parent).Tag = "coin";
            s.Create("three").Tag = "coin";
        }).Start("a");
        var scene = f.Game.Scene;
        Assert.Equal(["one", "three"], scene.FindAllWithTag("coin").Select(o => o.Name));
        scene.Find("one")!.Tag = "other";
        Assert.Equal("three", scene.FindWithTag("coin")!.Name);
        scene.Find("two")!.SetActive(true);
        // "two" was shown last but comes first, because the order is that of the scene and not of
        // being shown.
        Assert.Equal(["two", "three"], scene.FindAllWithTag("coin").Select(o => o.Name));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndReparentingKeepsTheWorldPosition()
    {
        var f = new Fixture().With("a", s => { }).Start("a");
        var s = f.Game.Scene;
        var parent = s.Create("parent", null, new Vector3(10, 0, 0));
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = s.Create("child", parent, new Vector3(1, 0, 0));
        // The parent's scale applies to the child's offset: 10 + 1 * 2 = 12.
        Assert.Equal(new Vector3(12, 0, 0), child.Position);

        parent.LocalRotation = MathX.Euler(0, 90, 0);
        // A turn of 90 degrees about Y takes +X to -Z, so the scaled offset (2, 0, 0) becomes (0,
        // 0, -2) from the parent.
        AssertNear(new Vector3(10, 0, -2), child.Position);

        var other = s.Create("other", null, new Vector3(0, 5, 0));
        child.SetParent(other);
        AssertNear(new Vector3(10, 0, -2), child.Position);
        other.Position += new Vector3(0, 1, 0);
        // The new parent moved up by 1, and the child follows by the same amount from where it
        // was.
        AssertNear(new Vector3(10, 1, -2), child.Position);
    }

    [Fact]
    public void RotationHelpersFaceTheWayTheySay()
    {
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, MathX.LookRotation(Vector3.UnitX)));
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, MathX.Euler(0, 90, 0)));
        var f = new Fixture().With("a", s => { }).Start("a");
        var o = f.Game.Scene.Create("o", null, new Vector3(1, 0, 0));
        o.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        AssertNear(new Vector3(0, 0, -1), o.Position);
        AssertNear(new Vector3(0.5f, 0, 0), MathX.MoveTowards(Vector3.Zero, Vector3.UnitX * 3, 0.5f));
    }

    [Fact]
    public void ASpawnedTemplateLoadsAtOnceUnderItsParent()
    {
        var journal = new List<string>();
        var template = new Template("bottle", o => o.Add(new Probe { id = "b", journal = journal }));
        var f = new Fixture().With("a", s => s.Create("shelf", null, new Vector3(0, 1, 0))).Start("a");
        var shelf = f.Game.Scene.Find("shelf")!;
        var copy = f.Game.Scene.Spawn(template, new Vector3(3, 1, 0), Quaternion.Identity, shelf);
        Assert.Equal(["b.load"], journal);
        Assert.Equal(shelf, copy.Parent);
        // The position given to Spawn is a world position: taken as local to the shelf at height
        // 1, it would end at height 2.
        AssertNear(new Vector3(3, 1, 0), copy.Position);
    }

    /// <summary>
    /// Rotations leave small float errors, so a distance below 0.0001 counts as equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
