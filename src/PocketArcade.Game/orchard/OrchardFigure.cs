/*
 * Builds the farmer and helper models from simple shapes and poses them in code. Dress puts a
 * model object under the root, adds six body parts in a fixed order, then a basket, and returns
 * the basket's apples hidden, lowest first. Walk and Idle work out a pose from the time t alone
 * and find the parts by child index, so they need a root that Dress has already filled. The torso
 * and head heights in both poses repeat those in Dress and have to change together with them.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// The round little people of the orchard, the farmer and his helpers alike, with a basket on
/// the back for apples, and their two animations: a swinging walk and a breathing stand.
/// </summary>
public static class OrchardFigure
{
    // The model's parts in this order, so a pose reaches them by index.
    const int Torso = 0, Head = 1, ArmL = 2, ArmR = 3, LegL = 4, LegR = 5;

    public static readonly AnimationController Walk = new("walk", (a, t) =>
    {
        // Child 0 has to be the model, so nothing may be added under the root before Dress runs.
        var parts = a.GameObject.Children[0].Children;
        // One full swing there and back takes 2π / 10, about 0.63 seconds.
        float swing = MathF.Sin(t * 10);
        // The absolute cosine lifts the body twice per cycle: to 0.95 as the limbs pass the
        // middle, back to 0.9 at full swing.
        parts[Torso].LocalPosition = new Vector3(0, 0.9f + 0.05f * MathF.Abs(MathF.Cos(t * 10)), 0);
        parts[Head].LocalPosition = new Vector3(0, 1.5f + 0.05f * MathF.Abs(MathF.Cos(t * 10)), 0);
        // Each arm goes against the leg on its own side: at swing 1 the left arm is at -40 degrees
        // and the left leg at 35.
        parts[ArmL].LocalRotation = MathX.Euler(-40 * swing, 0, 0);
        parts[ArmR].LocalRotation = MathX.Euler(40 * swing, 0, 0);
        parts[LegL].LocalRotation = MathX.Euler(35 * swing, 0, 0);
        parts[LegR].LocalRotation = MathX.Euler(-35 * swing, 0, 0);
    });

    public static readonly AnimationController Idle = new("idle", (a, t) =>
    {
        var parts = a.GameObject.Children[0].Children;
        float breath = MathF.Sin(t * 2.4f);
        parts[Torso].LocalPosition = new Vector3(0, 0.9f + 0.02f * breath, 0);
        parts[Head].LocalPosition = new Vector3(0, 1.5f + 0.025f * breath, 0);
        // The arms mirror each other around 4 degrees of roll; as breath goes from -1 to 1 the
        // left one moves from -1 to -7.
        parts[ArmL].LocalRotation = MathX.Euler(0, 0, -4 - 3 * breath);
        parts[ArmR].LocalRotation = MathX.Euler(0, 0, 4 + 3 * breath);
        // Walk can stop in mid-stride, so the legs are set straight here or they would stay swung
        // out.
        parts[LegL].LocalRotation = Quaternion.Identity;
        parts[LegR].LocalRotation = Quaternion.Identity;
    });

    /// <summary>
    /// StrawHat picks the hat's shape in Dress; Hat is the material used for either shape.
    /// </summary>
    public sealed record Clothes(Material Shirt, Material Pants, Material Hat, bool StrawHat);

    public static readonly Clothes Farmer = new(OrchardLook.FarmerShirt, OrchardLook.Overalls, OrchardLook.Straw, true);
    public static readonly Clothes Helper = new(OrchardLook.HelperShirt, OrchardLook.HelperPants, OrchardLook.Cap, false);

    /// <summary>Builds the figure under root (its first child is the model) and returns the basket's row of apples.</summary>
    public static List<GameObject> Dress(GameObject root, Clothes c, int apples, float scale = 1)
    {
        var s = root.Scene;
        // The scale sits on the model, not the root, so a helper's 0.9 shrinks the body but leaves
        // the root's colliders at the sizes given for them.
        var model = s.Create("model", root).Scaled(new Vector3(scale));
        var torso = model.Part("torso", Shape.Capsule, c.Shirt, new Vector3(0, 0.9f, 0), new Vector3(0.56f, 0.78f, 0.44f));
        torso.Get<Renderer>()!.Shadow = true;
        torso.Shape(Shape.Box, c.Pants, new Vector3(0.5f, 0.3f, 0.46f), new Vector3(0, -0.2f, 0));
        var head = model.Part("head", Shape.Sphere, Palette.Skin, new Vector3(0, 1.5f, 0), new Vector3(0.46f, 0.46f, 0.46f));
        // The eyes mark positive z as the front; the cap's peak points that way and the basket
        // hangs on the other side.
        head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(-0.09f, 0.03f, 0.21f));
        head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(0.09f, 0.03f, 0.21f));
        if (c.StrawHat)
        {
            head.Shape(Shape.Cylinder, c.Hat, new Vector3(0.8f, 0.05f, 0.8f), new Vector3(0, 0.17f, 0));
            head.Shape(Shape.Cylinder, c.Hat, new Vector3(0.38f, 0.22f, 0.38f), new Vector3(0, 0.28f, 0));
            head.Shape(Shape.Cylinder, Palette.Loss, new Vector3(0.39f, 0.05f, 0.39f), new Vector3(0, 0.21f, 0));
        }
        else
        {
            head.Shape(Shape.Sphere, c.Hat, new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0, 0.14f, -0.01f));
            head.Shape(Shape.Box, c.Hat, new Vector3(0.34f, 0.04f, 0.24f), new Vector3(0, 0.1f, 0.26f));
        }
        // Limbs hang from the shoulder and the hip, so they swing about their tops.
        Limb(model, "armL", c.Shirt, new Vector3(-0.36f, 1.14f, 0), new Vector3(0.16f, 0.52f, 0.16f));
        Limb(model, "armR", c.Shirt, new Vector3(0.36f, 1.14f, 0), new Vector3(0.16f, 0.52f, 0.16f));
        Limb(model, "legL", c.Pants, new Vector3(-0.14f, 0.62f, 0), new Vector3(0.2f, 0.62f, 0.2f));
        Limb(model, "legR", c.Pants, new Vector3(0.14f, 0.62f, 0), new Vector3(0.2f, 0.62f, 0.2f));

        // Created after the limbs, so indexes 0 to 5 still mean the body parts. As a child of the
        // model and not of the torso, it does not bob with the body.
        var basket = s.Create("basket", model, new Vector3(0, 0.92f, -0.44f));
        basket.Shape(Shape.Box, OrchardLook.Basket, new Vector3(0.58f, 0.4f, 0.34f));
        basket.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.62f, 0.06f, 0.38f), new Vector3(0, 0.2f, 0));
        basket.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.62f, 0.06f, 0.38f), new Vector3(0, -0.08f, 0));
        var row = new List<GameObject>();
        for (int i = 0; i < apples; i++)
        {
            // Two side by side in a layer, piling up out of the basket.
            var at = new Vector3(i % 2 == 0 ? -0.13f : 0.13f, 0.2f + (i / 2) * 0.22f, (i / 2) % 2 == 0 ? 0 : -0.03f);
            // An odd last apple has no neighbour, so it is centred: of 7 apples, i = 6 lies in
            // layer 3 at height 0.2 + 3 * 0.22 = 0.86 with x = 0.
            if (i == apples - 1 && i % 2 == 0) at.X = 0;
            var apple = s.Create(i == 0 ? "a" : "a" + (i + 1), basket, at);
            AppleLook(apple, 0.25f);
            row.Add(apple.Hidden());
        }
        return row;
    }

    static void Limb(GameObject model, string name, Material m, Vector3 joint, Vector3 size)
    {
        var limb = model.Scene.Create(name, model, joint);
        // The 0.04 tucks the top of the limb into the body: a leg of length 0.62 is centred at
        // -0.31 + 0.04 = -0.27 from the hip.
        limb.Shape(Shape.Capsule, m, size, new Vector3(0, -size.Y / 2 + 0.04f, 0));
    }

    /// <summary>A red apple with its stem and leaf, of the given width.</summary>
    public static void AppleLook(GameObject o, float size, bool shadow = false)
    {
        // Sizes and offsets are all multiples of size, so the 0.34 apple from the tree and the
        // 0.25 one in the basket keep the same proportions.
        o.Shape(Shape.Sphere, OrchardLook.Apple, new Vector3(size, size * 0.92f, size), shadow: shadow);
        o.Shape(Shape.Cylinder, OrchardLook.Stem, new Vector3(size * 0.1f, size * 0.3f, size * 0.1f), new Vector3(0, size * 0.55f, 0));
        o.Shape(Shape.Sphere, OrchardLook.AppleLeaf, new Vector3(size * 0.3f, size * 0.08f, size * 0.18f), new Vector3(size * 0.14f, size * 0.6f, 0));
    }
}
