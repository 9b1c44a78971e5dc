using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The cake runner's models: the stand on its trolley, the layers and their fruit, cake slices, fruit and forks on the lane.</summary>
public static class CakeLook
{
    public static readonly Material Sponge = new("sponge", Color.Hex("#ffd89a"));
    public static readonly Material Pink = new("cakePink", Color.Hex("#ff8fb8"));
    public static readonly Material Chocolate = new("chocolate", Color.Hex("#9a5a3a"));
    public static readonly Material Cream = new("cream", Color.Hex("#fff8ef"));
    public static readonly Material Straw = new("strawberry", Color.Hex("#ff3b4e"));
    public static readonly Material Leaf = new("strawLeaf", Color.Hex("#3fc44f"));
    public static readonly Material Kiwi = new("kiwi", Color.Hex("#8fd63a"));
    public static readonly Material KiwiSkin = new("kiwiSkin", Color.Hex("#8a6a3a"));
    public static readonly Material Pad = new("cakePad", Color.Hex("#ff8fc870"), glow: true);
    public static readonly Material Floor = new("cakeFloor", Color.Hex("#ffe4ee"));
    public static readonly Material Trolley = new("trolley", Color.Hex("#6fc3ff"));

    public const float LayerHeight = 0.24f, StandTop = 0.62f, Radius = 0.55f;
    static readonly Material[] sponges = [Sponge, Pink, Chocolate];

    /// <summary>The stand the cake is built on: a white plate on a blue trolley with four wheels.</summary>
    public static void Stand(GameObject o)
    {
        o.Shape(Shape.Box, Trolley, new Vector3(1.3f, 0.16f, 1.1f), new Vector3(0, 0.3f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.16f, 0.2f, 0.16f), new Vector3(0, 0.46f, 0));
        o.Shape(Shape.Cylinder, Palette.White, new Vector3(1.4f, 0.06f, 1.4f), new Vector3(0, StandTop - 0.03f, 0));
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.4f, 0.4f })
                o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.24f, 0.12f, 0.24f), Offset = new Vector3(x, 0.12f, z), Tilt = MathX.Euler(0, 0, 90) });
    }

    /// <summary>Where layer k (from 1) sits on the stand.</summary>
    public static Vector3 LayerSpot(int i) => new(0, StandTop + LayerHeight * i, 0);

    /// <summary>Layer i (from 0): sponge in turns of vanilla, strawberry and chocolate, with cream between.</summary>
    public static void Layer(GameObject o, int i)
    {
        o.Shape(Shape.Cylinder, sponges[i % 3], new Vector3(Radius * 2, LayerHeight * 0.78f, Radius * 2), new Vector3(0, LayerHeight * 0.39f, 0));
        o.Shape(Shape.Cylinder, Cream, new Vector3(Radius * 2 + 0.04f, LayerHeight * 0.22f, Radius * 2 + 0.04f), new Vector3(0, LayerHeight * 0.89f, 0));
    }

    /// <summary>Strawberry n (from 0) of a layer's eight: round the rim, poking out over the edge.</summary>
    public static Vector3 StrawSpot(int n)
    {
        float a = n * MathF.Tau / 8 + 0.2f;
        return new Vector3(MathF.Cos(a) * 0.46f, LayerHeight, MathF.Sin(a) * 0.46f);
    }

    /// <summary>Kiwi n (from 0) of a layer's four: slices standing on the top between the rim and the middle.</summary>
    public static Vector3 KiwiSpot(int n)
    {
        float a = n * MathF.Tau / 4 + MathF.PI / 4;
        return new Vector3(MathF.Cos(a) * 0.22f, LayerHeight + 0.06f, MathF.Sin(a) * 0.22f);
    }

    public static void Strawberry(GameObject o, int i)
    {
        o.Shape(Shape.Sphere, Straw, new Vector3(0.17f, 0.2f, 0.17f), new Vector3(0, 0.08f, 0));
        o.Shape(Shape.Cylinder, Leaf, new Vector3(0.14f, 0.03f, 0.14f), new Vector3(0, 0.18f, 0));
    }

    public static void KiwiSlice(GameObject o, int i)
    {
        var face = MathX.Euler(70, i * 90 + 45, 0);
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = KiwiSkin, Size = new Vector3(0.22f, 0.04f, 0.22f), Tilt = face });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Kiwi, Size = new Vector3(0.2f, 0.05f, 0.2f), Tilt = face });
    }

    static GameObject Pickup(Scene s, Vector3 at, string tag, bool pad = true)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        if (pad)
        {
            o.Shape(Shape.Cylinder, Pad, new Vector3(1.0f, 0.04f, 1.0f), new Vector3(0, 0.04f, 0));
            o.Shape(Shape.Torus, Pink, new Vector3(1.05f, 0.6f, 1.05f), new Vector3(0, 0.06f, 0));
        }
        o.Trigger(new Vector3(0.8f, 1.6f, 0.6f), new Vector3(0, 0.8f, 0));
        o.Add(new Bob { amplitude = 0.07f, speed = 4, phase = at.Z + at.X });
        return o;
    }

    /// <summary>A slice of layered cake on a pink ring: one layer more ("good").</summary>
    public static GameObject Slice(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "good");
        for (int i = 0; i < 3; i++)
            o.Shape(Shape.Box, i == 1 ? Cream : sponges[(int)MathF.Abs(at.Z) % 2 * 2], new Vector3(0.6f, 0.16f, 0.4f), new Vector3(0, 0.3f + i * 0.16f, 0));
        o.Shape(Shape.Box, Pink, new Vector3(0.62f, 0.06f, 0.42f), new Vector3(0, 0.66f, 0));
        o.Shape(Shape.Sphere, Straw, new Vector3(0.16f, 0.18f, 0.16f), new Vector3(0, 0.78f, 0));
        Sign.Caption(o, "+1", 1.35f);
        return o;
    }

    /// <summary>A big strawberry floating over the lane ("straw").</summary>
    public static GameObject BigStrawberry(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "straw", pad: false);
        o.Shape(Shape.Sphere, Straw, new Vector3(0.5f, 0.6f, 0.5f), new Vector3(0, 0.7f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Leaf, new Vector3(0.36f, 0.06f, 0.36f), new Vector3(0, 1.0f, 0));
        o.Shape(Shape.Cylinder, Leaf, new Vector3(0.05f, 0.14f, 0.05f), new Vector3(0, 1.08f, 0));
        return o;
    }

    /// <summary>A kiwi cut open, its green face to the runner ("kiwi").</summary>
    public static GameObject BigKiwi(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "kiwi", pad: false);
        var face = MathX.Euler(90, 0, 0);
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = KiwiSkin, Size = new Vector3(0.62f, 0.3f, 0.62f), Offset = new Vector3(0, 0.7f, 0.02f), Tilt = face, Shadow = true });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Kiwi, Size = new Vector3(0.56f, 0.3f, 0.56f), Offset = new Vector3(0, 0.7f, -0.01f), Tilt = face });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Cream, Size = new Vector3(0.18f, 0.31f, 0.18f), Offset = new Vector3(0, 0.7f, -0.012f), Tilt = face });
        return o;
    }

    /// <summary>A giant fork standing in the lane, prongs up: two layers knocked off ("obstacle").</summary>
    public static GameObject Fork(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        o.Shape(Shape.Cylinder, Palette.Loss, new Vector3(0.9f, 0.06f, 0.9f), new Vector3(0, 0.03f, 0));
        o.Shape(Shape.Box, Palette.Metal, new Vector3(0.16f, 0.9f, 0.12f), new Vector3(0, 0.45f, 0), shadow: true);
        o.Shape(Shape.Box, Palette.Metal, new Vector3(0.62f, 0.14f, 0.12f), new Vector3(0, 0.95f, 0));
        for (int i = 0; i < 4; i++)
            o.Shape(Shape.Box, Palette.Metal, new Vector3(0.08f, 0.6f, 0.08f), new Vector3(-0.27f + i * 0.18f, 1.32f, 0));
        o.Shape(Shape.Box, Palette.LossDark, new Vector3(0.2f, 0.3f, 0.14f), new Vector3(0, 0.2f, 0));
        o.Trigger(new Vector3(0.8f, 1.6f, 0.5f), new Vector3(0, 0.8f, 0));
        Sign.Caption(o, "-2", 2f, loss: true);
        return o;
    }

    /// <summary>A party table past the line where the cake is served: a pink cloth under bunting.</summary>
    public static void PartyTable(Scene s, float z)
    {
        var o = s.Create("partyTable", null, new Vector3(0, 0, z));
        o.Shape(Shape.Box, Pink, new Vector3(3.6f, 0.9f, 1.6f), new Vector3(0, 0.45f, 0), shadow: true);
        o.Shape(Shape.Box, Cream, new Vector3(3.7f, 0.08f, 1.7f), new Vector3(0, 0.92f, 0));
        for (int i = 0; i < 9; i++)
            o.Add(new Renderer { Shape = Shape.Cone, Material = i % 3 == 0 ? Palette.Gold : i % 3 == 1 ? Trolley : Straw, Size = new Vector3(0.3f, 0.4f, 0.06f), Offset = new Vector3(-2.4f + i * 0.6f, 2.6f, 0), Tilt = MathX.Euler(180, 0, 0) });
        o.Shape(Shape.Box, Palette.White, new Vector3(5.2f, 0.04f, 0.04f), new Vector3(0, 2.82f, 0));
    }
}
