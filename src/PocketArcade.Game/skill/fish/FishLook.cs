using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The fishing models, seen from above as the side of the sea: swimmers face -x, the way they
/// swim; their caught forms hang head down under the hook. The sea's colours darken with depth.
/// </summary>
public static class FishLook
{
    public static readonly Material Gold = new("fishGold", Color.Hex("#ffb020"));
    public static readonly Material GoldFin = new("fishGoldFin", Color.Hex("#ff7a1a"));
    public static readonly Material Blue = new("fishBlue", Color.Hex("#5fd3ff"));
    public static readonly Material BlueFin = new("fishBlueFin", Color.Hex("#2f8fd8"));
    public static readonly Material Crab = new("crab", Color.Hex("#ff5a4a"));
    public static readonly Material CrabDark = new("crabDark", Color.Hex("#c23a32"));
    public static readonly Material Leather = new("bootLeather", Color.Hex("#7a5236"));
    public static readonly Material Sole = new("bootSole", Color.Hex("#3b2a20"));
    public static readonly Material Eye = new("fishEye", Color.Hex("#1d1f2a"));
    public static readonly Material Line = new("fishLine", Color.Hex("#f4f7ff"), glow: true);
    public static readonly Material Bait = new("bait", Color.Hex("#ff8fb1"));
    public static readonly Material Sand = new("seabed", Color.Hex("#f2d79b"));
    public static readonly Material Weed = new("seaweed", Color.Hex("#3fb86a"));
    public static readonly Material WeedLight = new("seaweedLight", Color.Hex("#7be08a"));
    public static readonly Material Bubble = new("bubble", Color.Hex("#e8fbffb0"), glow: true);
    public static readonly Material Hull = new("hull", Color.Hex("#e0574f"));
    public static readonly Material Deck = new("deck", Color.Hex("#fbe7c6"));

    /// <summary>The sea from the surface down in twelve bands, from sunlit turquoise to the deep blue over the seabed.</summary>
    public static readonly Material[] Water = Enumerable.Range(0, 12).Select(i =>
    {
        Color top = Color.Hex("#72e2f2"), deep = Color.Hex("#1c3f86");
        float t = i / 11f;
        return new Material("water" + (i + 1), new Color((byte)(top.R + (deep.R - top.R) * t), (byte)(top.G + (deep.G - top.G) * t), (byte)(top.B + (deep.B - top.B) * t)));
    }).ToArray();

    /// <summary>The worth and the look of each kind that swims by.</summary>
    public enum Kind { Fish, Fish2, Crab, Boot }

    public static void Model(GameObject o, Kind kind)
    {
        switch (kind)
        {
            case Kind.Fish: FishBody(o, Gold, GoldFin, 1f); break;
            case Kind.Fish2: FishBody(o, Blue, BlueFin, 0.75f); break;
            case Kind.Crab: CrabBody(o); break;
            default: BootBody(o); break;
        }
    }

    static void FishBody(GameObject o, Material body, Material fin, float k)
    {
        o.Shape(Shape.Sphere, body, new Vector3(0.7f, 0.3f, 0.42f) * k);
        o.Add(new Renderer { Shape = Shape.Cone, Material = fin, Size = new Vector3(0.34f, 0.3f, 0.1f) * k, Offset = new Vector3(0.42f, 0, 0) * k, Tilt = MathX.Euler(0, 0, 90) });
        o.Shape(Shape.Sphere, fin, new Vector3(0.26f, 0.06f, 0.16f) * k, new Vector3(0.02f, 0.02f, 0.2f) * k);
        o.Shape(Shape.Sphere, Palette.White, new Vector3(0.11f, 0.1f, 0.11f) * k, new Vector3(-0.2f, 0.12f, 0.05f) * k);
        o.Shape(Shape.Sphere, Eye, new Vector3(0.06f, 0.06f, 0.06f) * k, new Vector3(-0.22f, 0.17f, 0.05f) * k);
    }

    static void CrabBody(GameObject o)
    {
        o.Shape(Shape.Sphere, Crab, new Vector3(0.44f, 0.2f, 0.32f));
        foreach (int side in new[] { -1, 1 })
        {
            o.Shape(Shape.Sphere, CrabDark, new Vector3(0.16f, 0.12f, 0.14f), new Vector3(side * 0.3f, 0, 0.14f));
            o.Shape(Shape.Box, CrabDark, new Vector3(0.05f, 0.04f, 0.2f), new Vector3(side * 0.15f, 0, -0.2f));
            o.Shape(Shape.Box, CrabDark, new Vector3(0.05f, 0.04f, 0.18f), new Vector3(side * 0.07f, 0, -0.19f));
            o.Shape(Shape.Sphere, Eye, new Vector3(0.06f, 0.06f, 0.06f), new Vector3(side * 0.07f, 0.1f, 0.16f));
        }
    }

    static void BootBody(GameObject o)
    {
        o.Shape(Shape.Box, Leather, new Vector3(0.2f, 0.18f, 0.42f), new Vector3(0.08f, 0, 0.06f));
        o.Shape(Shape.Box, Leather, new Vector3(0.4f, 0.18f, 0.16f), new Vector3(-0.02f, 0, -0.12f));
        o.Shape(Shape.Box, Sole, new Vector3(0.44f, 0.2f, 0.05f), new Vector3(-0.02f, 0, -0.21f));
        o.Shape(Shape.Box, Sole, new Vector3(0.22f, 0.2f, 0.05f), new Vector3(0.08f, 0, 0.28f));
    }

    /// <summary>A swimmer: tagged by its kind, a trigger round its model and a body, so it can meet the far side.</summary>
    public static Template Swimmer(string tag, Kind kind) => new(tag, o =>
    {
        o.Tag = tag;
        Model(o, kind);
        o.Trigger(kind == Kind.Fish2 ? new Vector3(0.5f, 1, 0.32f) : new Vector3(0.6f, 1, 0.4f));
        o.Kinematic();
        o.Add(new fishObjMove());
    });

    /// <summary>A caught form: the same model, smaller, hanging head down.</summary>
    public static Template Caught(string name, Kind kind) => new(name, o =>
    {
        var look = o.Scene.Create("look", o).Turned(kind is Kind.Fish or Kind.Fish2 ? -90 : 0).Scaled(new Vector3(0.6f));
        Model(look, kind);
        o.Add(new fishPuppet());
    });

    /// <summary>The hook's look, in the world's axes: the line up to the boat, a steel shank and bend, a worm for bait.</summary>
    public static void Hook(GameObject look)
    {
        look.Shape(Shape.Box, Line, new Vector3(0.03f, 0.03f, 60), new Vector3(0, 0, 30.2f));
        look.Shape(Shape.Box, Palette.Metal, new Vector3(0.06f, 0.06f, 0.34f), new Vector3(0.1f, 0, 0.02f));
        look.Shape(Shape.Torus, Palette.Metal, new Vector3(0.4f, 0.25f, 0.4f), new Vector3(0, 0, -0.15f), shadow: true);
        look.Shape(Shape.Capsule, Bait, new Vector3(0.1f, 0.26f, 0.1f), new Vector3(-0.13f, 0.05f, -0.06f));
        look.Shape(Shape.Sphere, Palette.Loss, new Vector3(0.2f, 0.2f, 0.2f), new Vector3(0.1f, 0.05f, 0.3f));
    }

    /// <summary>Seaweed swaying up from the side of the lane: a few leaves in a fan.</summary>
    public static GameObject Seaweed(Scene s, Vector3 at, int variant)
    {
        var o = s.Create("seaweed", null, at);
        for (int i = 0; i < 3; i++)
        {
            float tilt = (i - 1) * 22 + variant % 3 * 6;
            o.Add(new Renderer
            {
                Shape = Shape.Capsule, Material = i % 2 == 0 ? Weed : WeedLight, Size = new Vector3(0.14f, 0.05f, 0.9f - i % 2 * 0.25f),
                Offset = new Vector3((i - 1) * 0.12f, 0, 0.35f), Tilt = MathX.Euler(0, tilt, 0),
            });
        }
        return o;
    }

    /// <summary>The boat on the surface that the line hangs from.</summary>
    public static void Boat(Scene s, Vector3 at)
    {
        var b = s.Create("boat", null, at);
        b.Add(new Renderer { Shape = Shape.Capsule, Material = Hull, Size = new Vector3(0.6f, 2.4f, 0.3f), Offset = new Vector3(0, 0, 0.3f), Tilt = MathX.Euler(0, 0, 90) });
        b.Shape(Shape.Box, Deck, new Vector3(1.9f, 0.32f, 0.1f), new Vector3(0, 0, 0.55f));
        // The angler: a body and a head above the deck, the rod reaching out over the line.
        b.Shape(Shape.Capsule, Palette.Shirt, new Vector3(0.34f, 0.3f, 0.5f), new Vector3(-0.45f, 0, 0.85f));
        b.Shape(Shape.Sphere, Palette.Skin, new Vector3(0.3f), new Vector3(-0.45f, 0, 1.22f));
        b.Shape(Shape.Sphere, Palette.Roof, new Vector3(0.32f, 0.2f, 0.16f), new Vector3(-0.45f, 0.05f, 1.36f));
        b.Add(new Renderer { Shape = Shape.Box, Material = Palette.WoodDark, Size = new Vector3(0.05f, 0.05f, 0.9f), Offset = new Vector3(-0.2f, 0, 1.15f), Tilt = MathX.Euler(0, 60, 0) });
    }
}
