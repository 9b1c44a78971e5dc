/*
 * Builds the models of a runner from primitive shapes in a few shared materials. Mouse and Cat add
 * renderers to an object the caller already has, while PackSpot only computes a position for a
 * mouse index. Wedge, Wheel, Trap and PitHole create a tagged object with a trigger standing on
 * its base; the tag is what a trigger handler can tell them apart by, and the caption is only a
 * label. MouseHole is scenery with neither tag nor trigger, and CheeseBurst is a template to
 * spawn. No state changes between calls, so the builders can run in whatever order the scene
 * needs.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The mouse runner's models: mice, the cat, cheese, traps, pits and the mouse hole.</summary>
public static class MouseLook
{
    /// <summary>
    /// These material objects are shared by the models that use them. To recolour one model, give
    /// its renderers another material, as IceCone.Paint does.
    /// </summary>
    public static readonly Material Fur = new("mouseFur", Color.Hex("#9d93ad"));
    public static readonly Material FurLight = new("mouseFurLight", Color.Hex("#c2b8cf"));
    public static readonly Material Pink = new("mousePink", Color.Hex("#ff9fb8"));
    public static readonly Material Eye = new("mouseEye", Color.Hex("#26222e"));
    public static readonly Material Cheese = new("cheese", Color.Hex("#ffd23f"));
    public static readonly Material CheeseHole = new("cheeseHole", Color.Hex("#e9a91f"));
    public static readonly Material CatOrange = new("catOrange", Color.Hex("#ff9a3c"));
    public static readonly Material CatStripe = new("catStripe", Color.Hex("#d9661f"));
    public static readonly Material CatWhite = new("catWhite", Color.Hex("#fff3e3"));
    public static readonly Material CatEye = new("catEye", Color.Hex("#9be34a"), glow: true);
    public static readonly Material TrapWood = new("trapWood", Color.Hex("#d8a064"));
    public static readonly Material Pit = new("pit", Color.Hex("#1d1a26"));
    public static readonly Material Pad = new("cheesePad", Color.Hex("#ffd23f70"), glow: true);
    public static readonly Material Floor = new("mouseFloor", Color.Hex("#f3d7a6"));
    public static readonly Material Brick = new("brick", Color.Hex("#e98b6d"));

    /// <summary>A mouse about 0.45 long facing +z: round body, big pink ears, a long tail.</summary>
    public static void Mouse(GameObject o, int i)
    {
        // Indices 0, 3, 6 and so on get the light body; the head below stays in the darker fur, so
        // the pack looks mixed without random numbers.
        o.Shape(Shape.Sphere, i % 3 == 0 ? FurLight : Fur, new Vector3(0.34f, 0.28f, 0.46f), new Vector3(0, 0.16f, 0), shadow: true);
        o.Shape(Shape.Sphere, Fur, new Vector3(0.24f, 0.22f, 0.26f), new Vector3(0, 0.24f, 0.22f));
        o.Shape(Shape.Sphere, Pink, new Vector3(0.16f, 0.16f, 0.05f), new Vector3(-0.11f, 0.38f, 0.17f));
        o.Shape(Shape.Sphere, Pink, new Vector3(0.16f, 0.16f, 0.05f), new Vector3(0.11f, 0.38f, 0.17f));
        o.Shape(Shape.Sphere, Pink, new Vector3(0.06f), new Vector3(0, 0.24f, 0.36f));
        // Size is given before Tilt: the 0.4 along y becomes the tail's length once it is turned
        // to ten degrees short of flat.
        o.Add(new Renderer { Shape = Shape.Capsule, Material = Pink, Size = new Vector3(0.04f, 0.4f, 0.04f), Offset = new Vector3(0, 0.12f, -0.38f), Tilt = MathX.Euler(80, 0, 0) });
        // Speed cycles through 16 to 19 and phase moves on by 1.7 per mouse, so the pack does not
        // bob in unison. Mice 0 and 4 share speed 16 but start 6.8 apart in phase.
        o.Add(new Bob { amplitude = 0.05f, speed = 16 + i % 4, phase = i * 1.7f });
    }

    /// <summary>
    /// Where mouse i (from 0) of the pack runs: a flat sunflower spiral out from the first,
    /// about 2.2 across at the full 18.
    /// </summary>
    public static Vector3 PackSpot(int i)
    {
        // The formula below would put mouse 0 about 0.17 to the side; the leader belongs exactly
        // at the centre. The index must not be negative, as the square root then gives NaN.
        if (i == 0) return Vector3.Zero;
        // The golden angle, about 2.4 radians or 137.5 degrees, keeps successive mice from lining
        // up in spokes.
        float golden = MathF.PI * (3 - MathF.Sqrt(5));
        // With a square root the circle's area grows by the same amount per mouse, so spacing
        // stays even from middle to rim. Mouse 17 gets 0.27 * sqrt(17.4), about 1.13, which is
        // half the full pack's width.
        float r = 0.27f * MathF.Sqrt(i + 0.4f);
        // Depth is squeezed to 0.85, making the pack a little wider than long. Mouse 1 has radius
        // 0.32 and lands near x -0.24, z 0.18.
        return new Vector3(MathF.Cos(i * golden) * r, 0, MathF.Sin(i * golden) * r * 0.85f);
    }

    /// <summary>A big orange tabby crouching after the pack, facing +z.</summary>
    public static void Cat(GameObject o)
    {
        o.Shape(Shape.Capsule, CatOrange, new Vector3(1.0f, 1.8f, 1.0f), new Vector3(0, 0.75f, 0), shadow: true);
        // Turned by 90 degrees, the capsule's 1.9 height runs along z, from about -1.15 to 0.75,
        // and forms the back.
        o.Add(new Renderer { Shape = Shape.Capsule, Material = CatOrange, Size = new Vector3(1.0f, 1.9f, 1.0f), Offset = new Vector3(0, 0.75f, -0.2f), Tilt = MathX.Euler(90, 0, 0) });
        // The stripes are rings slightly wider than the back and centred 0.05 higher, so they
        // stand out on top and sink in underneath.
        foreach (float z in new[] { -0.6f, 0f })
            o.Add(new Renderer { Shape = Shape.Cylinder, Material = CatStripe, Size = new Vector3(1.04f, 0.14f, 1.04f), Offset = new Vector3(0, 0.8f, z), Tilt = MathX.Euler(90, 0, 0) });
        o.Shape(Shape.Sphere, CatOrange, new Vector3(1.05f, 0.9f, 0.95f), new Vector3(0, 1.55f, 0.55f));
        o.Shape(Shape.Sphere, CatWhite, new Vector3(0.55f, 0.4f, 0.4f), new Vector3(0, 1.4f, 0.95f));
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying by side mirrors both place and lean: 1 gives x 0.32 and roll -15, -1
            // gives x -0.32 and roll 15.
            o.Add(new Renderer { Shape = Shape.Cone, Material = CatOrange, Size = new Vector3(0.34f, 0.45f, 0.3f), Offset = new Vector3(side * 0.32f, 2.05f, 0.5f), Tilt = MathX.Euler(0, 0, -side * 15) });
            o.Shape(Shape.Sphere, CatEye, new Vector3(0.18f, 0.2f, 0.08f), new Vector3(side * 0.22f, 1.65f, 0.98f));
            o.Shape(Shape.Sphere, CatWhite, new Vector3(0.3f, 0.22f, 0.4f), new Vector3(side * 0.3f, 0.12f, 0.7f));
        }
        o.Add(new Renderer { Shape = Shape.Capsule, Material = CatStripe, Size = new Vector3(0.18f, 1.4f, 0.18f), Offset = new Vector3(0.35f, 1.1f, -1.2f), Tilt = MathX.Euler(-35, 0, -20) });
    }

    /// <summary>
    /// The common base of Wedge and Wheel, which add their cheese and caption to the object it
    /// returns. The tag doubles as the object's name.
    /// </summary>
    static GameObject Pickup(Scene s, Vector3 at, string tag)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Cylinder, Pad, new Vector3(1.0f, 0.04f, 1.0f), new Vector3(0, 0.04f, 0));
        o.Shape(Shape.Torus, Palette.Gold, new Vector3(1.05f, 0.6f, 1.05f), new Vector3(0, 0.06f, 0));
        // Narrower than the pad, so clipping the pad's rim does not count as touching the cheese.
        o.Trigger(new Vector3(0.75f, 1.6f, 0.6f), new Vector3(0, 0.8f, 0));
        // The phase comes from z alone, so pickups in one row bob together and other rows are
        // offset.
        o.Add(new Bob { amplitude = 0.06f, speed = 4, phase = at.Z });
        return o;
    }

    /// <summary>A wedge of cheese on a gold ring: two more mice ("good").</summary>
    public static GameObject Wedge(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "good");
        o.Add(new Renderer { Shape = Shape.Box, Material = Cheese, Size = new Vector3(0.62f, 0.36f, 0.44f), Offset = new Vector3(0, 0.4f, 0), Tilt = MathX.Euler(0, 25, 0) });
        // The cheese's top is at 0.4 + 0.18 = 0.58, so a hole centred at 0.59 is half sunk and
        // shows as a flat spot. Move the holes whenever the box's height or offset changes.
        o.Shape(Shape.Sphere, CheeseHole, new Vector3(0.12f, 0.05f, 0.12f), new Vector3(-0.1f, 0.59f, 0.05f));
        o.Shape(Shape.Sphere, CheeseHole, new Vector3(0.08f, 0.05f, 0.08f), new Vector3(0.14f, 0.59f, -0.06f));
        // The caption adds no mice; keep it equal to what the handler of "good" grants.
        Sign.Caption(o, "+2", 1.3f);
        return o;
    }

    /// <summary>A whole round cheese standing on its edge: four more mice ("good2").</summary>
    public static GameObject Wheel(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "good2");
        // After the tilt the 0.34 thickness lies along z, which puts the near face at -0.17, where
        // the holes are set. The wheel spans heights 0.1 to 0.9.
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Cheese, Size = new Vector3(0.8f, 0.34f, 0.8f), Offset = new Vector3(0, 0.5f, 0), Tilt = MathX.Euler(90, 0, 0) });
        // Holes on the face it shows the pack.
        o.Shape(Shape.Sphere, CheeseHole, new Vector3(0.16f, 0.16f, 0.05f), new Vector3(-0.14f, 0.6f, -0.17f));
        o.Shape(Shape.Sphere, CheeseHole, new Vector3(0.1f, 0.1f, 0.05f), new Vector3(0.15f, 0.4f, -0.17f));
        Sign.Caption(o, "+4", 1.45f, size: 0.65f);
        return o;
    }

    /// <summary>A sprung mouse trap across one cell: four mice lost, and it stays ("obstacle").</summary>
    public static GameObject Trap(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        o.Shape(Shape.Box, TrapWood, new Vector3(0.8f, 0.1f, 0.55f), new Vector3(0, 0.06f, 0), shadow: true);
        // Tilted onto its side, the bar spans x -0.38 to 0.38 and rests across the two posts at
        // 0.36 either side.
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Metal, Size = new Vector3(0.06f, 0.76f, 0.06f), Offset = new Vector3(0, 0.34f, -0.05f), Tilt = MathX.Euler(0, 0, 90) });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Metal, Size = new Vector3(0.05f, 0.3f, 0.05f), Offset = new Vector3(-0.36f, 0.24f, -0.05f) });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Metal, Size = new Vector3(0.05f, 0.3f, 0.05f), Offset = new Vector3(0.36f, 0.24f, -0.05f) });
        o.Shape(Shape.Torus, Palette.Loss, new Vector3(0.22f, 0.4f, 0.22f), new Vector3(0, 0.14f, 0.12f));
        // Slightly larger than the board above it, this plate shows as a thin red rim.
        o.Shape(Shape.Box, Palette.Loss, new Vector3(0.86f, 0.04f, 0.6f), new Vector3(0, 0.01f, 0));
        o.Trigger(new Vector3(0.75f, 1.2f, 0.5f), new Vector3(0, 0.6f, 0));
        Sign.Caption(o, "-4", 1.1f, loss: true);
        return o;
    }

    /// <summary>A dark pit ringed in red and white: it swallows the whole pack ("bad").</summary>
    public static GameObject PitHole(Scene s, Vector3 at)
    {
        var o = s.Create("bad", null, at).Tagged("bad");
        o.Shape(Shape.Cylinder, Palette.White, new Vector3(1.0f, 0.05f, 1.0f), new Vector3(0, 0.03f, 0));
        o.Shape(Shape.Torus, Palette.Loss, new Vector3(1.0f, 0.9f, 1.0f), new Vector3(0, 0.07f, 0));
        // Nothing is cut into the floor: the dark disc's top, at 0.08, lies above the white one's
        // 0.055, so it covers the middle and the two surfaces do not flicker.
        o.Shape(Shape.Cylinder, Pit, new Vector3(0.78f, 0.06f, 0.78f), new Vector3(0, 0.05f, 0));
        // A warning post behind the hole, so it reads from afar.
        o.Shape(Shape.Cylinder, Palette.Dark, new Vector3(0.06f, 0.9f, 0.06f), new Vector3(0, 0.45f, 0.45f));
        o.Shape(Shape.Box, Palette.Loss, new Vector3(0.42f, 0.3f, 0.05f), new Vector3(0, 0.95f, 0.45f));
        o.Trigger(new Vector3(0.7f, 1.2f, 0.6f), new Vector3(0, 0.6f, 0));
        Sign.Caption(o, "ALL", 1.5f, loss: true);
        return o;
    }

    /// <summary>A brick wall across the end of the lane with a round mouse hole: where the pack is running.</summary>
    public static void MouseHole(Scene s, float z, float halfWidth)
    {
        var o = s.Create("mouseHole", null, new Vector3(0, 0, z));
        // The wall reaches 1.5 past the lane on both sides; a half width of 2.3 gives 7.6.
        float w = halfWidth * 2 + 3;
        o.Shape(Shape.Box, Brick, new Vector3(w, 3.2f, 0.6f), new Vector3(0, 1.6f, 0), shadow: true);
        o.Shape(Shape.Box, Palette.White, new Vector3(w + 0.1f, 0.2f, 0.7f), new Vector3(0, 3.2f, 0));
        // Mortar lines at heights 0.7, 1.4, 2.1 and 2.8, a hair deeper than the wall so they show
        // on its faces. A fifth, at 3.5, would float above the 3.2 wall.
        for (int row = 0; row < 4; row++)
            o.Shape(Shape.Box, Palette.Wall, new Vector3(w + 0.02f, 0.05f, 0.62f), new Vector3(0, 0.7f + row * 0.7f, 0));
        // A dark disc on the wall's near face, thick enough to cover the mortar line it crosses.
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Pit, Size = new Vector3(1.8f, 0.1f, 1.8f), Offset = new Vector3(0, 0.4f, -0.3f), Tilt = MathX.Euler(90, 0, 0) });
        // The disc is widest at 0.4 and narrows below; this box keeps the full 1.8 width down to
        // the floor, making an arch.
        o.Shape(Shape.Box, Pit, new Vector3(1.8f, 0.5f, 0.1f), new Vector3(0, 0.2f, -0.3f));
    }

    /// <summary>Yellow crumbs bursting where cheese was eaten, gone after a second.</summary>
    public static readonly Template CheeseBurst = new("cheesePar", o =>
    {
        o.Add(new ParticleBurst { Color = Cheese.Color, Color2 = Palette.Gold.Color, Count = 18, Speed = 3, Lifetime = 0.7f, Unscaled = false });
        // One second outlasts the burst's 0.7 lifetime, so removal does not cut the crumbs short.
        o.Add(new Expire { seconds = 1 });
    });
}
