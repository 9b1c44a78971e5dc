using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The burger runner's models. Each layer is drawn at the height it is spawned at, so its
/// model sits as far above its pivot as its behaviour lowers it on start.
/// </summary>
public static class BurgerLook
{
    public static readonly Material Bun = new("bun", Color.Hex("#e8a04f"));
    public static readonly Material BunLight = new("bunLight", Color.Hex("#f6c27a"));
    public static readonly Material Sesame = new("sesame", Color.Hex("#fff6dc"));
    public static readonly Material Meat = new("meat", Color.Hex("#7a4326"));
    public static readonly Material MeatDark = new("meatDark", Color.Hex("#5a2f19"));
    public static readonly Material Cheese = new("cheese", Color.Hex("#ffcf33"));
    public static readonly Material Tomato = new("tomato", Color.Hex("#ef3b36"));
    public static readonly Material TomatoLight = new("tomatoLight", Color.Hex("#ff7a6b"));
    public static readonly Material Greens = new("greens", Color.Hex("#5fd04a"));
    public static readonly Material Plate = new("plate", Color.Hex("#ffffff"));
    public static readonly Material Pad = new("pad", Color.Hex("#3fdc7a80"), glow: true);
    public static readonly Material Blade = new("blade", Color.Hex("#d92b3a"));

    // ---- the layers as they sit on the stack ----

    static void MeatModel(GameObject o, float lift)
    {
        o.Shape(Shape.Cylinder, Meat, new Vector3(1.12f, 0.2f, 1.12f), new Vector3(0, lift, 0));
        o.Shape(Shape.Cylinder, MeatDark, new Vector3(1.16f, 0.05f, 1.16f), new Vector3(0, lift + 0.02f, 0));
    }

    static void CheeseModel(GameObject o, float lift)
    {
        // A square slice turned so its corners hang over the round layers.
        o.Add(new Renderer { Shape = Shape.Box, Material = Cheese, Size = new Vector3(1.08f, 0.07f, 1.08f), Offset = new Vector3(0, lift, 0), Tilt = MathX.Euler(0, 45, 0) });
    }

    static void TomatoModel(GameObject o, float lift)
    {
        o.Shape(Shape.Cylinder, Tomato, new Vector3(1.02f, 0.12f, 1.02f), new Vector3(0, lift, 0));
        o.Shape(Shape.Cylinder, TomatoLight, new Vector3(0.6f, 0.13f, 0.6f), new Vector3(0, lift, 0));
    }

    static void GreensModel(GameObject o, float lift)
    {
        o.Shape(Shape.Cylinder, Greens, new Vector3(1.18f, 0.08f, 1.18f), new Vector3(0, lift, 0));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            o.Shape(Shape.Sphere, Greens, new Vector3(0.34f, 0.1f, 0.34f), new Vector3(MathF.Cos(a) * 0.58f, lift - 0.02f + (i % 2) * 0.04f, MathF.Sin(a) * 0.58f));
        }
    }

    static void TopBunModel(GameObject o, float lift)
    {
        o.Shape(Shape.Sphere, Bun, new Vector3(1.2f, 0.62f, 1.2f), new Vector3(0, lift + 0.12f, 0));
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7, r = i == 0 ? 0 : 0.3f;
            o.Shape(Shape.Sphere, Sesame, new Vector3(0.07f, 0.04f, 0.11f), new Vector3(MathF.Cos(a) * r, lift + 0.42f - r * 0.2f, MathF.Sin(a) * r));
        }
    }

    /// <summary>The five layer templates, each with the behaviour that fits it into the stack.</summary>
    public static readonly Template MeatLayer = new("meat", o => { MeatModel(o, 0); o.Add(new burgerObject()); });
    public static readonly Template CheeseLayer = new("cheese", o => { CheeseModel(o, 3.3f); o.Add(new burgerCheese()); });
    public static readonly Template TomatoLayer = new("tomato", o => { TomatoModel(o, 0.8f); o.Add(new burgerTomato()); });
    public static readonly Template GreensLayer = new("greens", o => { GreensModel(o, 0.8f); o.Add(new burgerGreens()); });
    public static readonly Template HeadLayer = new("burgerHead", o => { TopBunModel(o, 1.2f); o.Add(new burgerHead()); });

    /// <summary>Red and dark shards flying off where an obstacle knocked a layer away.</summary>
    public static readonly Template ObstacleBurst = new("obstaclePar", o =>
        o.Add(new ParticleBurst { Color = Palette.Loss.Color, Color2 = Palette.LossDark.Color, Count = 22, Speed = 3.5f, Lifetime = 0.8f, Unscaled = false }));

    /// <summary>The runner: a bottom bun on a plate riding a little cart; "objects parent" at its pivot carries the stack.</summary>
    public static void Runner(GameObject o)
    {
        o.Shape(Shape.Cylinder, Plate, new Vector3(1.5f, 0.08f, 1.5f), new Vector3(0, 0.26f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Bun, new Vector3(1.16f, 0.26f, 1.16f), new Vector3(0, 0.42f, 0));
        o.Shape(Shape.Cylinder, BunLight, new Vector3(1.1f, 0.04f, 1.1f), new Vector3(0, 0.555f, 0));
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.45f, 0.45f })
                o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.24f, 0.12f, 0.24f), Offset = new Vector3(x, 0.12f, z), Tilt = MathX.Euler(0, 0, 90) });
    }

    // ---- what lies on the lane ----

    /// <summary>An ingredient on a glowing green pad, tagged with its kind.</summary>
    public static GameObject Pickup(Scene s, Vector3 at, string tag)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Cylinder, Pad, new Vector3(1.0f, 0.04f, 1.0f), new Vector3(0, 0.04f, 0));
        o.Shape(Shape.Torus, Palette.Gain, new Vector3(1.1f, 0.6f, 1.1f), new Vector3(0, 0.06f, 0));
        float lift = 0.55f;
        switch (tag)
        {
            case "meat": MeatModel(o, lift); break;
            case "cheese": CheeseModel(o, lift); break;
            case "tomato": TomatoModel(o, lift); break;
            default: GreensModel(o, lift); break;
        }
        o.Trigger(new Vector3(0.9f, 1.5f, 0.6f), new Vector3(0, 0.75f, 0));
        return o;
    }

    /// <summary>A red spiked roller across one cell, tagged "obstacle".</summary>
    public static GameObject Obstacle(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        var roll = MathX.Euler(0, 0, 90);
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.LossDark, Size = new Vector3(0.5f, 1.0f, 0.5f), Offset = new Vector3(0, 0.45f, 0), Tilt = roll, Shadow = true });
        // Two staggered rings of teeth: cones cost the most to draw, so few and large.
        for (int i = 0; i < 2; i++)
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5 + i * MathF.PI / 5, x = -0.25f + i * 0.5f;
                var d = new Vector3(0, MathF.Cos(a), MathF.Sin(a));
                var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(d.Z, d.Y));
                o.Add(new Renderer { Shape = Shape.Cone, Material = Blade, Size = new Vector3(0.16f, 0.3f, 0.16f), Offset = new Vector3(x, 0.45f, 0) + d * 0.36f, Tilt = tilt });
            }
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.08f, 0.5f, 0.08f), new Vector3(-0.5f, 0.25f, 0));
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.08f, 0.5f, 0.08f), new Vector3(0.5f, 0.25f, 0));
        o.Trigger(new Vector3(0.9f, 1.2f, 0.6f), new Vector3(0, 0.6f, 0));
        return o;
    }
}
