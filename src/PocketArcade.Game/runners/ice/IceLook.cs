using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The ice cream runners' models: the cone and its scoops, the ice cream on the lane, the shovel, zones and obstacles.</summary>
public static class IceLook
{
    public static readonly Material Waffle = new("waffle", Color.Hex("#e3a95c"));
    public static readonly Material WaffleDark = new("waffleDark", Color.Hex("#b87a38"));
    public static readonly Material Stand = new("stand", Color.Hex("#ff8fc8"));
    public static readonly Material Dish = new("dish", Color.Hex("#ffffff"));

    public static readonly Material Brown = new("iceBrown", Color.Hex("#8a5a3c"));
    public static readonly Material White = new("iceWhite", Color.Hex("#fff7ea"));
    public static readonly Material Red = new("iceRed", Color.Hex("#ff5f6d"));
    public static readonly Material Green = new("iceGreen", Color.Hex("#8fe3a0"));
    public static readonly Material Pink = new("icePink", Color.Hex("#ff9ccf"));

    public const float ScoopSize = 0.5f, ScoopStep = 0.3f, ConeTop = 1.25f;

    /// <summary>
    /// A waffle cone on a pink stand, with its start scoop and the row of twelve above it, all
    /// hidden. The first scoop of the row sits where the start scoop does.
    /// </summary>
    public static (GameObject Start, List<GameObject> Row) Cone(GameObject o, Vector3 at)
    {
        var s = o.Scene;
        var cone = s.Create("cone", o, at);
        cone.Shape(Shape.Cylinder, Stand, new Vector3(0.7f, 0.5f, 0.7f), new Vector3(0, 0.25f, 0), shadow: true);
        cone.Shape(Shape.Cylinder, Palette.White, new Vector3(0.76f, 0.06f, 0.76f), new Vector3(0, 0.52f, 0));
        cone.Add(new Renderer { Shape = Shape.Cone, Material = Waffle, Size = new Vector3(0.62f, 0.8f, 0.62f), Offset = new Vector3(0, 0.95f, 0), Tilt = MathX.Euler(180, 0, 0) });
        cone.Shape(Shape.Cylinder, WaffleDark, new Vector3(0.64f, 0.08f, 0.64f), new Vector3(0, ConeTop + 0.07f, 0));
        var start = Scoop(s, "start", cone, 0);
        var row = new List<GameObject>();
        for (int k = 0; k < 12; k++) row.Add(Scoop(s, "scoop" + (k + 1), cone, k));
        return (start, row);
    }

    /// <summary>Scoop k (from 0) of a stack: a ball with a drip round its foot, a little smaller higher up.</summary>
    static GameObject Scoop(Scene s, string name, GameObject cone, int k)
    {
        float size = ScoopSize * (1 - 0.012f * k);
        var o = s.Create(name, cone, new Vector3(0, ConeTop + 0.25f + ScoopStep * k, 0));
        o.Shape(Shape.Sphere, White, new Vector3(size, size * 0.85f, size));
        o.Shape(Shape.Sphere, White, new Vector3(size * 1.12f, size * 0.3f, size * 1.12f), new Vector3(0, -size * 0.28f, 0));
        return o.Hidden();
    }

    /// <summary>A scoop of one colour on a dish over one cell, tagged with its kind.</summary>
    public static GameObject ScoopPickup(Scene s, Vector3 at, string tag, Material colour)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        var dish = s.Create("dish", o, new Vector3(0, 0.7f, 0));
        dish.Shape(Shape.Cylinder, Dish, new Vector3(0.7f, 0.08f, 0.7f), shadow: true);
        dish.Shape(Shape.Sphere, colour, new Vector3(0.5f, 0.42f, 0.5f), new Vector3(0, 0.22f, 0));
        dish.Shape(Shape.Sphere, colour, new Vector3(0.56f, 0.14f, 0.56f), new Vector3(0, 0.07f, 0));
        dish.Add(new Bob { amplitude = 0.1f, speed = 4, phase = at.Z + at.X });
        o.Trigger(new Vector3(0.8f, 2f, 0.5f), new Vector3(0, 1f, 0));
        return o;
    }

    /// <summary>A low red barrier with a stripe of warning, tagged "obstacle"; hidden or not is the game's choice.</summary>
    public static GameObject Obstacle(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        o.Shape(Shape.Box, Palette.Loss, new Vector3(0.9f, 0.55f, 0.3f), new Vector3(0, 0.42f, 0), shadow: true);
        o.Shape(Shape.Box, Palette.White, new Vector3(0.92f, 0.12f, 0.32f), new Vector3(0, 0.45f, 0));
        o.Shape(Shape.Box, Palette.LossDark, new Vector3(0.1f, 0.2f, 0.1f), new Vector3(-0.35f, 0.07f, 0));
        o.Shape(Shape.Box, Palette.LossDark, new Vector3(0.1f, 0.2f, 0.1f), new Vector3(0.35f, 0.07f, 0));
        o.Shape(Shape.Sphere, Palette.LossDark, new Vector3(0.22f, 0.22f, 0.22f), new Vector3(0, 0.82f, 0));
        o.Trigger(new Vector3(0.85f, 1.5f, 0.4f), new Vector3(0, 0.75f, 0));
        return o;
    }

    /// <summary>Red and dark crumbs where an obstacle knocked a scoop off.</summary>
    public static readonly Template ObstacleBurst = new("obstaclePar", o =>
    {
        o.Add(new ParticleBurst { Color = Palette.Loss.Color, Color2 = Color.Hex("#fff7ea"), Count = 18, Speed = 3, Lifetime = 0.7f, Unscaled = false });
        o.Add(new Expire { seconds = 1 });
    });

    // ---- the shovel runner ----

    /// <summary>A dollop of soft ice cream lying on the lane, tagged with its kind: the shovel scrapes it up.</summary>
    public static GameObject Dollop(Scene s, Vector3 at, string tag, Material colour)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Sphere, colour, new Vector3(0.42f, 0.2f, 0.3f), new Vector3(0, 0.1f, 0));
        o.Trigger(new Vector3(0.7f, 1f, 0.2f), new Vector3(0, 0.5f, 0));
        return o;
    }

    /// <summary>A band of colour across the whole lane under an arch crowned with a scoop of its flavour, tagged with its zone: passing it recolours the shovel.</summary>
    public static GameObject Zone(Scene s, Vector3 at, string tag, Material colour, Material glow, Material flavour, float halfWidth)
    {
        var o = s.Create(tag, null, new Vector3(0, 0, at.Z)).Tagged(tag);
        float w = halfWidth * 2;
        o.Shape(Shape.Box, glow, new Vector3(w, 0.02f, 1.2f), new Vector3(0, 0.08f, 0));
        o.Shape(Shape.Box, colour, new Vector3(0.25f, 2.6f, 0.25f), new Vector3(-halfWidth - 0.15f, 1.3f, 0));
        o.Shape(Shape.Box, colour, new Vector3(0.25f, 2.6f, 0.25f), new Vector3(halfWidth + 0.15f, 1.3f, 0));
        o.Shape(Shape.Box, colour, new Vector3(w + 0.55f, 0.3f, 0.25f), new Vector3(0, 2.6f, 0));
        o.Shape(Shape.Box, glow, new Vector3(w - 0.2f, 0.45f, 0.05f), new Vector3(0, 2.2f, 0));
        o.Shape(Shape.Sphere, flavour, new Vector3(0.7f, 0.6f, 0.7f), new Vector3(0, 3.05f, 0));
        o.Shape(Shape.Sphere, flavour, new Vector3(0.8f, 0.2f, 0.8f), new Vector3(0, 2.85f, 0));
        o.Trigger(new Vector3(w + 1, 3, 0.6f), new Vector3(0, 1.5f, 0));
        return o;
    }

    /// <summary>The shovel held out in front, low over the lane: its bowl (the first renderer) takes the colour.</summary>
    public static GameObject Shovel(GameObject o, Vector3 at, Material colour)
    {
        var shovel = o.Scene.Create("shovel", o, at);
        shovel.Shape(Shape.Sphere, colour, new Vector3(0.8f, 0.22f, 0.8f), new Vector3(0, 0.12f, 0), shadow: true);
        shovel.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Metal, Size = new Vector3(0.09f, 1.1f, 0.09f), Offset = new Vector3(0, 0.45f, -0.55f), Tilt = MathX.Euler(-60, 0, 0) });
        shovel.Add(new Renderer { Shape = Shape.Capsule, Material = Palette.Dark, Size = new Vector3(0.16f, 0.4f, 0.16f), Offset = new Vector3(0, 0.78f, -0.98f), Tilt = MathX.Euler(-60, 0, 0) });
        return shovel;
    }
}
