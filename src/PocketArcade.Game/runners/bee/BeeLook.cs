using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The bee runner's models: bees, gates that add bees, spiky balls that take them, flowers.</summary>
public static class BeeLook
{
    public static readonly Material Yellow = new("beeYellow", Color.Hex("#ffd43b"));
    public static readonly Material Stripe = new("beeStripe", Color.Hex("#3a2f2a"));
    public static readonly Material Wing = new("beeWing", Color.Hex("#ffffffc0"), glow: true);
    public static readonly Material Petal = new("petal", Color.Hex("#ff8fc8"));
    public static readonly Material PetalLight = new("petalLight", Color.Hex("#ffd0ea"));
    public static readonly Material Stem = new("stem", Color.Hex("#3fae4a"));
    public static readonly Material GateGreen = new("gateGreen", Color.Hex("#3fdc7a90"), glow: true);
    public static readonly Material GateGold = new("gateGold", Color.Hex("#ffc93ca0"), glow: true);
    public static readonly Material Spike = new("spike", Color.Hex("#d92b3a"));

    /// <summary>A bee about 0.4 long facing +z: striped body, dark head, two glassy wings.</summary>
    public static GameObject Bee(Scene s, string name, GameObject parent, Vector3 at, float scale = 1)
    {
        var o = s.Create(name, parent, at);
        o.LocalScale = new Vector3(scale);
        o.Shape(Shape.Sphere, Yellow, new Vector3(0.3f, 0.28f, 0.4f), shadow: true);
        // Stripes: thin discs just proud of the body where they ring it.
        o.Shape(Shape.Sphere, Stripe, new Vector3(0.31f, 0.29f, 0.06f), new Vector3(0, 0, -0.04f));
        o.Shape(Shape.Sphere, Stripe, new Vector3(0.24f, 0.22f, 0.05f), new Vector3(0, 0, -0.13f));
        o.Shape(Shape.Sphere, Stripe, new Vector3(0.2f, 0.2f, 0.2f), new Vector3(0, 0.03f, 0.2f));
        var wing = new Vector3(0.26f, 0.04f, 0.16f);
        o.Add(new Renderer { Shape = Shape.Sphere, Material = Wing, Size = wing, Offset = new Vector3(-0.16f, 0.16f, 0), Tilt = MathX.Euler(0, 0, 25) });
        o.Add(new Renderer { Shape = Shape.Sphere, Material = Wing, Size = wing, Offset = new Vector3(0.16f, 0.16f, 0), Tilt = MathX.Euler(0, 0, -25) });
        return o;
    }

    /// <summary>
    /// Where bee i (from 0) of the swarm sits: a cloud that fills outward as bees join, wider
    /// than tall, about 2.3 across at the full 31.
    /// </summary>
    public static Vector3 SwarmSpot(int i, float height)
    {
        if (i == 0) return new Vector3(0, height, 0);
        float golden = MathF.PI * (3 - MathF.Sqrt(5));
        float r = 0.36f * MathF.Cbrt(i) + 0.05f;
        float y = 1 - 2 * ((i * 7) % 31 + 0.5f) / 31;      // spread the heights without bunching
        float ring = MathF.Sqrt(1 - y * y);
        float a = i * golden;
        return new Vector3(MathF.Cos(a) * ring * r, height + y * r * 0.55f, MathF.Sin(a) * ring * r * 0.8f);
    }

    /// <summary>A glowing gate across one cell: green for a few bees, gold for more, with its count on top.</summary>
    public static GameObject Gate(Scene s, Vector3 at, string tag, string caption, bool gold)
    {
        var g = s.Create(tag, null, at).Tagged(tag);
        var frame = gold ? Palette.Gold : Palette.Gain;
        g.Shape(Shape.Box, gold ? GateGold : GateGreen, new Vector3(0.86f, 1.5f, 0.08f), new Vector3(0, 0.95f, 0));
        g.Shape(Shape.Cylinder, frame, new Vector3(0.12f, 1.8f, 0.12f), new Vector3(-0.47f, 0.9f, 0));
        g.Shape(Shape.Cylinder, frame, new Vector3(0.12f, 1.8f, 0.12f), new Vector3(0.47f, 0.9f, 0));
        g.Shape(Shape.Box, frame, new Vector3(1.06f, 0.14f, 0.14f), new Vector3(0, 1.8f, 0));
        g.Trigger(new Vector3(0.8f, 2f, 0.5f), new Vector3(0, 1f, 0));
        s.Create(tag + "Caption", g, new Vector3(0, 2.25f, 0)).Add(new Text3D { Text = caption, Size = 0.5f, Color = Color.White });
        return g;
    }

    /// <summary>A red ball bristling with spikes, hovering over one cell, with the bees it takes on top.</summary>
    public static GameObject Spiky(Scene s, Vector3 at, string tag, string caption, bool big)
    {
        float r = big ? 0.42f : 0.32f;
        var o = s.Create(tag, null, at).Tagged(tag);
        var centre = new Vector3(0, 1.1f, 0);
        o.Shape(Shape.Sphere, big ? Palette.LossDark : Palette.Loss, new Vector3(r * 2), centre, shadow: true);
        // Spikes along the six axes and the eight corners (cones cost the most to draw; fourteen is plenty).
        var dirs = new List<Vector3>();
        for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++)
                for (int z = -1; z <= 1; z++)
                {
                    int n = Math.Abs(x) + Math.Abs(y) + Math.Abs(z);
                    if (n == 1 || n == 3) dirs.Add(Vector3.Normalize(new Vector3(x, y, z)));
                }
        foreach (var d in dirs)
        {
            var tilt = Turn(Vector3.UnitY, d);
            o.Add(new Renderer { Shape = Shape.Cone, Material = big ? Palette.Loss : Spike, Size = new Vector3(0.16f, 0.3f, 0.16f) * (big ? 1.2f : 1), Offset = centre + d * (r + 0.1f), Tilt = tilt });
        }
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        s.Create(tag + "Caption", o, new Vector3(0, 1.9f + r, 0)).Add(new Text3D { Text = caption, Size = 0.5f, Color = Color.Hex("#ffe0e0") });
        return o;
    }

    static Quaternion Turn(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    /// <summary>A flower tagged "bluff" with its own bee hidden on top until the swarm leaves it there.</summary>
    public static GameObject Flower(Scene s, Vector3 at, int variant)
    {
        var f = s.Create("flower", null, at).Tagged("bluff");
        var petal = variant % 2 == 0 ? Petal : PetalLight;
        f.Shape(Shape.Cylinder, Stem, new Vector3(0.08f, 0.8f, 0.08f), new Vector3(0, 0.4f, 0));
        // Five petals: a meadow holds a hundred flowers, so each is drawn from few shapes.
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5 + 0.3f;
            f.Shape(Shape.Sphere, petal, new Vector3(0.3f, 0.08f, 0.3f), new Vector3(MathF.Cos(a) * 0.2f, 0.82f, MathF.Sin(a) * 0.2f));
        }
        f.Shape(Shape.Sphere, Palette.Gold, new Vector3(0.2f, 0.12f, 0.2f), new Vector3(0, 0.86f, 0));
        f.Trigger(new Vector3(0.9f, 2f, 0.5f), new Vector3(0, 1f, 0));
        var bee = Bee(s, "flowerBee", f, new Vector3(0, 1.05f, 0), 0.9f).Hidden();
        f.Add(new beeFlower { bee = bee });
        return f;
    }
}
