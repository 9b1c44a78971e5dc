using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The drink runner's models: the glass on its tray, the pouring taps over the lane, the lemons.</summary>
public static class DrinkLook
{
    public static readonly Material Glass = new("glass", Color.Hex("#f4fbff58"), glow: true);
    public static readonly Material GlassRim = new("glassRim", Color.Hex("#ffffffb0"), glow: true);
    public static readonly Material Tray = new("tray", Color.Hex("#5fc2d9"));
    public static readonly Material Lemon = new("lemon", Color.Hex("#ffe14a"));
    public static readonly Material LemonPulp = new("lemonPulp", Color.Hex("#fff6b0"));
    public static readonly Material Straw = new("straw", Color.Hex("#ff6fa3"));
    public static readonly Material Juice = new("juice", Color.Hex("#ff9a2e"), glow: true);
    public static readonly Material JuiceJug = new("juiceJug", Color.Hex("#ffb347"));
    public static readonly Material Sludge = new("sludge", Color.Hex("#6b3b7a"), glow: true);
    public static readonly Material SludgeJug = new("sludgeJug", Color.Hex("#3b2240"));
    public static readonly Material GoodPad = new("goodPad", Color.Hex("#3fdc7a80"), glow: true);
    public static readonly Material BadPad = new("badPad", Color.Hex("#ff4b4b80"), glow: true);

    public const int Levels = 16;
    public const float GlassHeight = 1.75f, GlassWidth = 0.9f, LevelHeight = 0.1f, FloorY = 0.22f;

    /// <summary>Drink level k (1 = bottom) shades from berry red at the bottom to mango at the top, like a layered smoothie.</summary>
    static readonly Material[] layers = Enumerable.Range(0, Levels).Select(i =>
    {
        float t = i / (Levels - 1f);
        byte Mix(int a, int b) => (byte)(a + (b - a) * t);
        return new Material("drink" + (i + 1), new Color(0xff, Mix(0x4f, 0xc8), Mix(0x7a, 0x3c)));
    }).ToArray();

    /// <summary>
    /// The glass on a round tray, its drink levels bev1 … bev16 and lemon slices lem1 … lem3 on
    /// the rim, all hidden (an empty glass).
    /// </summary>
    public static (List<GameObject> Levels, List<GameObject> Lemons) GlassOnTray(GameObject o)
    {
        var s = o.Scene;
        o.Shape(Shape.Cylinder, Tray, new Vector3(1.5f, 0.1f, 1.5f), new Vector3(0, 0.1f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Palette.White, new Vector3(1.56f, 0.04f, 1.56f), new Vector3(0, 0.16f, 0));
        var levels = new List<GameObject>();
        for (int k = 1; k <= Levels; k++)
        {
            var lv = s.Create("bev" + k, o, new Vector3(0, FloorY + LevelHeight * (k - 0.5f), 0));
            lv.Shape(Shape.Cylinder, layers[k - 1], new Vector3(GlassWidth - 0.1f, LevelHeight + 0.005f, GlassWidth - 0.1f));
            levels.Add(lv.Hidden());
        }
        // The straw leans out over the rim.
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Straw, Size = new Vector3(0.09f, 2.1f, 0.09f), Offset = new Vector3(0.18f, FloorY + 1.2f, 0.05f), Tilt = MathX.Euler(0, 0, -14) });
        o.Shape(Shape.Cylinder, Glass, new Vector3(GlassWidth, GlassHeight, GlassWidth), new Vector3(0, FloorY - 0.05f + GlassHeight / 2, 0));
        o.Shape(Shape.Cylinder, GlassRim, new Vector3(GlassWidth + 0.03f, 0.05f, GlassWidth + 0.03f), new Vector3(0, FloorY - 0.05f + GlassHeight, 0));
        var lemons = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.PI * (0.8f + 0.45f * i);
            var rim = new Vector3(MathF.Cos(a) * GlassWidth / 2, FloorY + GlassHeight - 0.1f, MathF.Sin(a) * GlassWidth / 2);
            var slice = s.Create("lem" + (i + 1), o, rim);
            slice.LocalRotation = MathX.Euler(0, -a * 180 / MathF.PI + 90, 0);
            LemonSlice(slice);
            lemons.Add(slice.Hidden());
        }
        return (levels, lemons);
    }

    /// <summary>A lemon wheel standing upright, facing along its local z.</summary>
    static void LemonSlice(GameObject o)
    {
        var upright = MathX.Euler(90, 0, 0);
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Lemon, Size = new Vector3(0.5f, 0.07f, 0.5f), Tilt = upright });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = LemonPulp, Size = new Vector3(0.4f, 0.08f, 0.4f), Tilt = upright });
    }

    /// <summary>
    /// A jug tipped over one cell pouring a stream down to the lane: juice over a green pad for
    /// a good pour ("+2"), purple sludge over a red pad for a bad one ("-2"). The pour stays.
    /// </summary>
    public static GameObject Pour(Scene s, Vector3 at, bool good)
    {
        string tag = good ? "good" : "bad";
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Cylinder, good ? GoodPad : BadPad, new Vector3(1.0f, 0.02f, 1.0f), new Vector3(0, 0.08f, 0));
        o.Shape(Shape.Torus, good ? Palette.Gain : Palette.Loss, new Vector3(1.1f, 0.6f, 1.1f), new Vector3(0, 0.09f, 0));
        // A bottle hangs upside down over the cell, its neck pointing at the glass.
        var bottle = good ? JuiceJug : SludgeJug;
        o.Shape(Shape.Cylinder, bottle, new Vector3(0.6f, 0.8f, 0.6f), new Vector3(0, 3.45f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Palette.White, new Vector3(0.62f, 0.22f, 0.62f), new Vector3(0, 3.45f, 0));
        o.Add(new Renderer { Shape = Shape.Cone, Material = bottle, Size = new Vector3(0.6f, 0.45f, 0.6f), Offset = new Vector3(0, 2.85f, 0), Tilt = MathX.Euler(180, 0, 0) });
        o.Shape(Shape.Cylinder, good ? Juice : Sludge, new Vector3(0.16f, 2.7f, 0.16f), new Vector3(0, 1.35f, 0));
        o.Shape(Shape.Sphere, good ? Juice : Sludge, new Vector3(0.5f, 0.12f, 0.5f), new Vector3(0, 0.1f, 0));
        o.Trigger(new Vector3(0.8f, 3f, 0.5f), new Vector3(0, 1.5f, 0));
        s.Create(tag + "Caption", o, new Vector3(0, 4.2f, 0)).Add(new Text3D { Text = good ? "+2" : "-2", Size = 0.5f, Color = good ? Color.White : Color.Hex("#ffe0e0") });
        return o;
    }

    /// <summary>A lemon floating over one cell, tagged "lemon"; the glass takes it.</summary>
    public static GameObject LemonPickup(Scene s, Vector3 at)
    {
        var o = s.Create("lemon", null, at).Tagged("lemon");
        var fruit = s.Create("lemonFruit", o, new Vector3(0, 1.0f, 0));
        fruit.Shape(Shape.Sphere, Lemon, new Vector3(0.55f, 0.45f, 0.45f), shadow: true);
        fruit.Shape(Shape.Sphere, Lemon, new Vector3(0.16f, 0.16f, 0.16f), new Vector3(0.29f, 0, 0));
        fruit.Shape(Shape.Sphere, Palette.Leaf, new Vector3(0.2f, 0.06f, 0.12f), new Vector3(-0.2f, 0.22f, 0));
        fruit.Add(new Bob { amplitude = 0.12f, speed = 4, phase = at.Z });
        o.Trigger(new Vector3(0.8f, 2f, 0.5f), new Vector3(0, 1f, 0));
        return o;
    }
}
