using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>The apple tree and the apple it drops.</summary>
public static class AppleTrees
{
    /// <summary>The size a tree is planted at; it grows to full size before it bears.</summary>
    public const float Planted = 0.6f;

    /// <summary>A red apple tagged "good" that falls under physics and lands on the ground.</summary>
    public static readonly Template Apple = new("apple", o =>
    {
        o.Tag = "good";
        OrchardFigure.AppleLook(o, 0.34f);
        o.Add(new Body { IsKinematic = false, Drag = 0.5f });
        o.Add(new SphereCollider { Radius = 0.17f });
        // A wider touch than the apple itself, so brushing past picks it up.
        o.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
    });

    /// <summary>An apple tree, as planted on a bought plot.</summary>
    public static readonly Template Tree = new("appleTree", o => Dress(o));

    /// <summary>Makes o an apple tree: trunk, round crown with apples in it, growing from the planted size.</summary>
    public static fruitTree Dress(GameObject o)
    {
        o.LocalScale = new Vector3(Planted);
        o.Shape(Shape.Cylinder, OrchardLook.Trunk, new Vector3(0.55f, 2.6f, 0.55f), new Vector3(0, 1.3f, 0));
        o.Shape(Shape.Sphere, OrchardLook.Crown, new Vector3(3.6f, 3.0f, 3.6f), new Vector3(0, 3.6f, 0), shadow: true);
        o.Shape(Shape.Sphere, OrchardLook.CrownLight, new Vector3(2.2f, 1.8f, 2.2f), new Vector3(-0.7f, 4.4f, -0.6f));
        o.Shape(Shape.Sphere, OrchardLook.Crown, new Vector3(2.0f, 1.8f, 2.0f), new Vector3(1.0f, 4.2f, 0.5f));
        for (int i = 0; i < 7; i++)
        {
            float angle = i * 0.9f + 0.3f, r = 1.55f + (i % 2) * 0.15f;
            var at = new Vector3(MathF.Cos(angle) * r, 3.1f + (i % 3) * 0.45f, MathF.Sin(angle) * r);
            o.Shape(Shape.Sphere, OrchardLook.Apple, new Vector3(0.42f), at);
        }
        // Solid from the ground to above the crown: walkers go round it, and an apple dropped
        // inside it is pushed out to the side and falls beside the trunk, not onto it.
        o.Solid(new Vector3(0.8f, 9, 0.8f), new Vector3(0, 4.5f, 0));
        o.Add(new SeeThrough());
        return o.Add(new fruitTree { apple = Apple });
    }
}
