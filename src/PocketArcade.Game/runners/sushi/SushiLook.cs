using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The sushi runner's models: the tray on its cart, nigiri and cups of tea, soy spills and the sushi counters.</summary>
public static class SushiLook
{
    public static readonly Material Rice = new("rice", Color.Hex("#fffaf0"));
    public static readonly Material Salmon = new("salmon", Color.Hex("#ff8a5c"));
    public static readonly Material Tuna = new("tuna", Color.Hex("#e8344a"));
    public static readonly Material Egg = new("tamago", Color.Hex("#ffd54a"));
    public static readonly Material Nori = new("nori", Color.Hex("#24352a"));
    public static readonly Material Board = new("sushiBoard", Color.Hex("#d9a25f"));
    public static readonly Material BoardDark = new("sushiBoardDark", Color.Hex("#9a6a3a"));
    public static readonly Material Lacquer = new("lacquer", Color.Hex("#e0323f"));
    public static readonly Material Tea = new("teaCup", Color.Hex("#6fcf8a"));
    public static readonly Material TeaInside = new("tea", Color.Hex("#c9e86a"));
    public static readonly Material Soy = new("soy", Color.Hex("#3a2418"));
    public static readonly Material Lantern = new("lantern", Color.Hex("#ffb84a"), glow: true);
    public static readonly Material Mat = new("bambooMat", Color.Hex("#eef3d2"));
    public static readonly Material Paving = new("counterFloor", Color.Hex("#ffe6c4"));
    public static readonly Material Pad = new("sushiPad", Color.Hex("#ffffff90"), glow: true);
    static readonly Material[] fish = [Salmon, Tuna, Egg];

    public const float BoardTop = 0.72f;

    /// <summary>A red cart with a wooden sushi board on top, its front toward +z (build it under a child turned back to the lane).</summary>
    public static void Cart(GameObject o)
    {
        o.Shape(Shape.Box, Lacquer, new Vector3(1.2f, 0.4f, 1.5f), new Vector3(0, 0.4f, 0.05f), shadow: true);
        o.Shape(Shape.Box, BoardDark, new Vector3(1.3f, 0.08f, 1.6f), new Vector3(0, 0.64f, 0.05f));
        o.Shape(Shape.Box, Board, new Vector3(1.24f, 0.06f, 1.54f), new Vector3(0, 0.69f, 0.05f));
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.5f, 0.6f })
                o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.26f, 0.12f, 0.26f), Offset = new Vector3(x, 0.13f, z), Tilt = MathX.Euler(0, 0, 90) });
    }

    /// <summary>Where piece i (from 0) of the 48 sits: sixteen to a layer, four across and four deep, behind the cups.</summary>
    public static Vector3 PieceSpot(int i)
    {
        int layer = i / 16, r = i % 16, col = r % 4, row = r / 4;
        return new Vector3(-0.4f + col * 0.27f, BoardTop + layer * 0.16f, 0.3f - row * 0.3f);
    }

    /// <summary>A nigiri: a block of rice with a slice of fish on top, salmon, tuna and egg in turns.</summary>
    public static void Nigiri(GameObject o, int i)
    {
        o.Shape(Shape.Box, Rice, new Vector3(0.2f, 0.1f, 0.24f), new Vector3(0, 0.05f, 0));
        o.Shape(Shape.Box, fish[i % 3], new Vector3(0.23f, 0.05f, 0.28f), new Vector3(0, 0.12f, 0));
        if (i % 3 == 2) o.Shape(Shape.Box, Nori, new Vector3(0.24f, 0.16f, 0.06f), new Vector3(0, 0.08f, 0));
    }

    /// <summary>Cup i (from 0) of the three, along the front edge of the board.</summary>
    public static Vector3 CupSpot(int i) => new(-0.38f + i * 0.38f, BoardTop, 0.62f);

    public static void Cup(GameObject o, int i)
    {
        o.Shape(Shape.Cylinder, Tea, new Vector3(0.24f, 0.24f, 0.24f), new Vector3(0, 0.12f, 0));
        o.Shape(Shape.Cylinder, TeaInside, new Vector3(0.19f, 0.02f, 0.19f), new Vector3(0, 0.24f, 0));
    }

    // The lane holds some seventy pieces, so a piece has no pad of its own; a cup has one.
    static GameObject Pickup(Scene s, Vector3 at, string tag)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        if (tag == "coin") o.Shape(Shape.Cylinder, Pad, new Vector3(0.7f, 0.04f, 0.7f), new Vector3(0, 0.04f, 0));
        o.Trigger(new Vector3(0.7f, 1.6f, 0.4f), new Vector3(0, 0.8f, 0));
        return o;
    }

    /// <summary>A nigiri twice the tray's size ("good").</summary>
    public static GameObject LanePiece(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "good");
        var piece = s.Create("nigiri", o, new Vector3(0, 0.1f, 0)).Scaled(new Vector3(2));
        Nigiri(piece, (int)MathF.Abs(at.Z * 3 + at.X * 2));
        return o;
    }

    /// <summary>A cup of green tea ("coin").</summary>
    public static GameObject LaneCup(Scene s, Vector3 at)
    {
        var o = Pickup(s, at, "coin");
        o.Shape(Shape.Torus, Palette.Gain, new Vector3(0.8f, 0.6f, 0.8f), new Vector3(0, 0.06f, 0));
        var cup = s.Create("cup", o, new Vector3(0, 0.08f, 0)).Scaled(new Vector3(2.2f));
        Cup(cup, 0);
        Sign.Caption(o, "+1 cup", 1.15f, size: 0.36f);
        return o;
    }

    /// <summary>A soy sauce bottle tipped over in its puddle: six pieces and a cup lost ("bad").</summary>
    public static GameObject SoySpill(Scene s, Vector3 at)
    {
        var o = s.Create("bad", null, at).Tagged("bad");
        o.Shape(Shape.Cylinder, Soy, new Vector3(0.9f, 0.03f, 0.7f), new Vector3(0, 0.02f, 0));
        o.Shape(Shape.Cylinder, Palette.LossDark, new Vector3(0.95f, 0.02f, 0.75f), new Vector3(0, 0.01f, 0));
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Soy, Size = new Vector3(0.3f, 0.6f, 0.3f), Offset = new Vector3(0.15f, 0.17f, 0.05f), Tilt = MathX.Euler(0, 20, 90), Shadow = true });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Loss, Size = new Vector3(0.16f, 0.2f, 0.16f), Offset = new Vector3(-0.25f, 0.15f, -0.05f), Tilt = MathX.Euler(0, 20, 90) });
        o.Trigger(new Vector3(0.75f, 1.6f, 0.4f), new Vector3(0, 0.8f, 0));
        Sign.Caption(o, "-6", 1.0f, loss: true);
        return o;
    }

    /// <summary>
    /// A sushi counter across the whole lane: a low red belt of plates between two lantern posts
    /// ("case"). It takes twelve pieces and three cups and raises the multiplier.
    /// </summary>
    public static GameObject Counter(Scene s, Vector3 at, float halfWidth)
    {
        var o = s.Create("case", null, new Vector3(0, 0, at.Z)).Tagged("case");
        o.Shape(Shape.Box, Lacquer, new Vector3(halfWidth * 2, 0.12f, 0.9f), new Vector3(0, 0.06f, 0));
        for (int i = 0; i < 6; i++)
        {
            float x = -halfWidth + 0.35f + i * (halfWidth * 2 - 0.7f) / 5;
            o.Shape(Shape.Cylinder, Palette.White, new Vector3(0.42f, 0.04f, 0.42f), new Vector3(x, 0.14f, 0));
            o.Shape(Shape.Box, fish[i % 3], new Vector3(0.18f, 0.06f, 0.22f), new Vector3(x, 0.19f, 0));
        }
        foreach (int side in new[] { -1, 1 })
        {
            o.Shape(Shape.Cylinder, BoardDark, new Vector3(0.14f, 2f, 0.14f), new Vector3(side * (halfWidth + 0.25f), 1f, 0), shadow: true);
            o.Shape(Shape.Capsule, Lantern, new Vector3(0.46f, 0.6f, 0.46f), new Vector3(side * (halfWidth + 0.25f), 2.2f, 0));
        }
        o.Trigger(new Vector3(halfWidth * 2 + 2, 3, 0.5f), new Vector3(0, 1.5f, 0));
        Sign.Caption(o, "+1x", 1.6f, size: 0.6f);
        return o;
    }
}
