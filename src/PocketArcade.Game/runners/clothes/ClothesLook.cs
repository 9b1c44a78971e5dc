using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The clothes runner's models: the laundry basket and its pile, shirts, paint spills, the ironing board and the iron.</summary>
public static class ClothesLook
{
    public static readonly Material Green = new("clothGreen", Color.Hex("#5fd08a"));
    public static readonly Material Blue = new("clothBlue", Color.Hex("#58a8ff"));
    public static readonly Material Pink = new("clothPink", Color.Hex("#ff8fc8"));
    /// <summary>A pile piece before any colour was picked up.</summary>
    public static readonly Material Plain = new("clothPlain", Color.Hex("#f4efe6"));
    public static readonly Material Wicker = new("wicker", Color.Hex("#d9a566"));
    public static readonly Material WickerDark = new("wickerDark", Color.Hex("#b07f45"));
    public static readonly Material Paint = new("paint", Color.Hex("#4b2a5c"));
    public static readonly Material Bucket = new("bucket", Color.Hex("#e0323f"));
    public static readonly Material Board = new("board", Color.Hex("#d7ecff"));
    public static readonly Material BoardEdge = new("boardEdge", Color.Hex("#8fb3d9"));
    public static readonly Material Floor = new("floor", Color.Hex("#e8c79a"));
    public static readonly Material FloorDark = new("floorDark", Color.Hex("#d3ad7c"));
    public static readonly Material IronBody = new("ironBody", Color.Hex("#7a5cff"));
    public static readonly Material IronPlate = new("ironPlate", Color.Hex("#dfe5ee"));

    public const float PieceHeight = 0.13f, BasketTop = 0.75f;

    /// <summary>A wicker laundry basket on castors; the pile c1 … c20 rises out of it, all hidden.</summary>
    public static List<GameObject> Basket(GameObject o)
    {
        o.Shape(Shape.Box, WickerDark, new Vector3(1.0f, 0.06f, 0.8f), new Vector3(0, 0.14f, 0), shadow: true);
        o.Shape(Shape.Box, Wicker, new Vector3(1.0f, 0.55f, 0.8f), new Vector3(0, 0.45f, 0));
        for (int i = 0; i < 3; i++)
            o.Shape(Shape.Box, WickerDark, new Vector3(1.02f, 0.04f, 0.82f), new Vector3(0, 0.28f + i * 0.15f, 0));
        foreach (var x in new[] { -0.4f, 0.4f })
            foreach (var z in new[] { -0.3f, 0.3f })
                o.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.14f), new Vector3(x, 0.07f, z));
        var pile = new List<GameObject>();
        for (int k = 0; k < 20; k++)
        {
            // Folded pieces, each a little askew, so the pile reads as laundry and not as a column.
            var piece = o.Scene.Create("c" + (k + 1), o, new Vector3(((k * 7) % 5 - 2) * 0.025f, BasketTop + PieceHeight * k, 0));
            piece.LocalRotation = MathX.Euler(0, ((k * 11) % 7 - 3) * 3, 0);
            piece.Shape(Shape.Box, Plain, new Vector3(0.8f, PieceHeight - 0.015f, 0.6f));
            piece.Shape(Shape.Box, Plain, new Vector3(0.7f, 0.02f, 0.5f), new Vector3(0, PieceHeight / 2, 0));
            pile.Add(piece.Hidden());
        }
        return pile;
    }

    static GameObject Dressed(GameObject o, int color)
    {
        o.Add(new clothesClothes { color = color, green = Green, blue = Blue, pink = Pink });
        return o;
    }

    /// <summary>A shirt on a hanger over one cell of the running lane, tagged "good", in its colour (1 green, 2 blue, 3 pink).</summary>
    public static GameObject Shirt(Scene s, Vector3 at, int color)
    {
        var o = s.Create("good", null, at).Tagged("good");
        var lift = new Vector3(0, 1.0f, 0);
        o.Shape(Shape.Box, Plain, new Vector3(0.55f, 0.65f, 0.1f), lift, shadow: true);
        o.Add(new Renderer { Shape = Shape.Box, Material = Plain, Size = new Vector3(0.32f, 0.2f, 0.1f), Offset = lift + new Vector3(-0.36f, 0.2f, 0), Tilt = MathX.Euler(0, 0, 30) });
        o.Add(new Renderer { Shape = Shape.Box, Material = Plain, Size = new Vector3(0.32f, 0.2f, 0.1f), Offset = lift + new Vector3(0.36f, 0.2f, 0), Tilt = MathX.Euler(0, 0, -30) });
        var hanger = s.Create("hanger", o, lift + new Vector3(0, 0.38f, 0));
        hanger.Add(new Renderer { Shape = Shape.Torus, Material = Palette.Metal, Size = new Vector3(0.14f, 0.2f, 0.14f), Offset = new Vector3(0, 0.08f, 0), Tilt = MathX.Euler(90, 0, 0) });
        o.Add(new Bob { amplitude = 0.08f, speed = 3.5f, phase = at.Z });
        o.Trigger(new Vector3(0.8f, 2f, 0.5f), new Vector3(0, 1f, 0));
        return Dressed(o, color);
    }

    /// <summary>A tipped bucket of dark paint over one cell, tagged "obstacle": it ruins four pieces.</summary>
    public static GameObject PaintSpill(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        o.Shape(Shape.Cylinder, Paint, new Vector3(1.0f, 0.03f, 0.8f), new Vector3(0.05f, 0.08f, 0.1f));
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Bucket, Size = new Vector3(0.5f, 0.6f, 0.5f), Offset = new Vector3(-0.2f, 0.3f, -0.1f), Tilt = MathX.Euler(0, 0, -70), Shadow = true });
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Paint, Size = new Vector3(0.44f, 0.02f, 0.44f), Offset = new Vector3(0.09f, 0.36f, -0.1f), Tilt = MathX.Euler(0, 0, -70) });
        o.Shape(Shape.Sphere, Paint, new Vector3(0.22f, 0.3f, 0.22f), new Vector3(0.35f, 0.9f, 0.1f));
        o.Shape(Shape.Sphere, Paint, new Vector3(0.16f, 0.22f, 0.16f), new Vector3(-0.3f, 1.15f, 0.2f));
        o.Trigger(new Vector3(0.85f, 1.6f, 0.5f), new Vector3(0, 0.8f, 0));
        s.Create("obstacleCaption", o, new Vector3(0, 1.7f, 0)).Add(new Text3D { Text = "-4", Size = 0.5f, Color = Color.Hex("#ffe0e0") });
        return o;
    }

    // ---- the ironing stage, in the second stage's own coordinates ----

    public const float BoardTop = 1.0f;

    /// <summary>A wooden floor and a long ironing board on legs from z0 to z1.</summary>
    public static void IroningRoom(GameObject root, float z0, float z1, float halfWidth)
    {
        var s = root.Scene;
        float length = z1 - z0, mid = (z0 + z1) / 2;
        var floor = s.Create("floor", root, new Vector3(0, -0.25f, mid));
        floor.Shape(Shape.Box, Floor, new Vector3(30, 0.5f, length + 40));
        for (float x = -14; x <= 14; x += 2)
            floor.Shape(Shape.Box, FloorDark, new Vector3(0.06f, 0.51f, length + 40), new Vector3(x, 0, 0));
        var board = s.Create("board", root, new Vector3(0, 0, mid));
        board.Shape(Shape.Box, Board, new Vector3(halfWidth * 2, 0.1f, length), new Vector3(0, BoardTop - 0.05f, 0));
        board.Shape(Shape.Box, BoardEdge, new Vector3(halfWidth * 2 + 0.1f, 0.06f, length + 0.1f), new Vector3(0, BoardTop - 0.11f, 0));
        for (float z = -length / 2 + 3; z < length / 2; z += 12)
            foreach (int side in new[] { -1, 1 })
                board.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Metal, Size = new Vector3(0.06f, 1.2f, 0.06f), Offset = new Vector3(side * halfWidth * 0.6f, 0.45f, z), Tilt = MathX.Euler(side * 25, 0, 0) });
    }

    /// <summary>A shirt lying flat on the board over one cell, tagged "good" (the iron passes over it and it stays).</summary>
    public static GameObject FlatShirt(Scene s, GameObject root, Vector3 at, int color)
    {
        var o = s.Create("good", root, at + new Vector3(0, BoardTop, 0)).Tagged("good");
        o.Shape(Shape.Box, Plain, new Vector3(0.7f, 0.03f, 0.8f), new Vector3(0, 0.02f, 0));
        o.Add(new Renderer { Shape = Shape.Box, Material = Plain, Size = new Vector3(0.38f, 0.03f, 0.25f), Offset = new Vector3(-0.45f, 0.02f, 0.27f), Tilt = MathX.Euler(0, 30, 0) });
        o.Add(new Renderer { Shape = Shape.Box, Material = Plain, Size = new Vector3(0.38f, 0.03f, 0.25f), Offset = new Vector3(0.45f, 0.02f, 0.27f), Tilt = MathX.Euler(0, -30, 0) });
        o.Trigger(new Vector3(0.6f, 1f, 0.5f), new Vector3(0, 0.5f, 0));
        return Dressed(o, color);
    }

    /// <summary>The iron, pointing along +z: a pointed plate, a rounded violet body, a handle arched over it.</summary>
    public static void Iron(GameObject o)
    {
        o.Shape(Shape.Box, IronPlate, new Vector3(0.8f, 0.08f, 0.75f), new Vector3(0, 0.04f, -0.15f), shadow: true);
        // The nose: a square turned on its corner, half of it reaching past the plate.
        o.Add(new Renderer { Shape = Shape.Box, Material = IronPlate, Size = new Vector3(0.566f, 0.08f, 0.566f), Offset = new Vector3(0, 0.04f, 0.22f), Tilt = MathX.Euler(0, 45, 0) });
        o.Shape(Shape.Sphere, IronBody, new Vector3(0.78f, 0.42f, 1.05f), new Vector3(0, 0.16f, -0.02f));
        o.Shape(Shape.Sphere, Palette.White, new Vector3(0.2f, 0.12f, 0.2f), new Vector3(0, 0.36f, 0.2f));
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.16f, 0.12f, 0.62f), new Vector3(0, 0.72f, -0.1f));
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.14f, 0.4f, 0.12f), new Vector3(0, 0.5f, -0.38f));
        o.Shape(Shape.Box, Palette.Dark, new Vector3(0.14f, 0.36f, 0.12f), new Vector3(0, 0.52f, 0.17f));
    }

    /// <summary>White steam puffing up where the iron pressed a piece.</summary>
    public static readonly Template Steam = new("steamPar", o =>
    {
        o.Add(new ParticleBurst { Color = Color.Hex("#ffffffd0"), Color2 = Color.Hex("#dff4ff"), Count = 16, Speed = 1.8f, Lifetime = 0.8f, ParticleSize = 0.25f, Unscaled = false });
        o.Add(new Expire { seconds = 1 });
    });
}
