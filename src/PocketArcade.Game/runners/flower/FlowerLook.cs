using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The flower runner's models: the pot on its trolley and the plant's stages, watering cans, scissors.</summary>
public static class FlowerLook
{
    public static readonly Material Pot = new("pot", Color.Hex("#e07a4f"));
    public static readonly Material PotRim = new("potRim", Color.Hex("#f29468"));
    public static readonly Material Earth = new("earth", Color.Hex("#6b4630"));
    public static readonly Material Stem = new("flowerStem", Color.Hex("#3fae4a"));
    public static readonly Material Leaf = new("flowerLeaf", Color.Hex("#5fcf52"));
    public static readonly Material Bud = new("bud", Color.Hex("#ff7fb5"));
    public static readonly Material Heart = new("bloomHeart", Color.Hex("#ffc93c"));
    public static readonly Material Can = new("can", Color.Hex("#4aa3ff"));
    public static readonly Material CanDark = new("canDark", Color.Hex("#2f7fd6"));
    public static readonly Material WaterPad = new("waterPad", Color.Hex("#4aa3ff70"), glow: true);
    public static readonly Material Blade = new("scissorBlade", Color.Hex("#d9dee6"));
    public static readonly Material Grip = new("scissorGrip", Color.Hex("#e0323f"));
    public static readonly Material DangerPad = new("dangerPad", Color.Hex("#ff4b4b70"), glow: true);

    static readonly Material[] petals =
    [
        new("petalPink", Color.Hex("#ff8fc8")), new("petalYellow", Color.Hex("#ffe066")), new("petalLilac", Color.Hex("#c29bff")),
        new("petalCoral", Color.Hex("#ff8a6b")), new("petalWhite", Color.Hex("#fff8f0")),
    ];

    /// <summary>The top of the earth in the pot, where every stage of the plant stands.</summary>
    public const float Soil = 0.95f;

    /// <summary>The pot on a little wheeled trolley.</summary>
    public static void PotOnTrolley(GameObject o)
    {
        o.Shape(Shape.Box, Palette.Wood, new Vector3(1.1f, 0.12f, 1.1f), new Vector3(0, 0.2f, 0), shadow: true);
        foreach (var x in new[] { -0.42f, 0.42f })
            foreach (var z in new[] { -0.42f, 0.42f })
                o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.2f, 0.1f, 0.2f), Offset = new Vector3(x, 0.1f, z), Tilt = MathX.Euler(0, 0, 90) });
        o.Shape(Shape.Cylinder, Pot, new Vector3(0.8f, 0.62f, 0.8f), new Vector3(0, 0.57f, 0));
        o.Shape(Shape.Cylinder, PotRim, new Vector3(0.94f, 0.16f, 0.94f), new Vector3(0, 0.88f, 0));
        o.Shape(Shape.Cylinder, Earth, new Vector3(0.8f, 0.04f, 0.8f), new Vector3(0, Soil - 0.02f, 0));
    }

    /// <summary>
    /// The plant's stage models on the pot, all hidden: branch, leaf, leaf2, then flower and the
    /// blooms flower2 … flower11 (from 0: flower, flower2, …).
    /// </summary>
    public static (GameObject Branch, GameObject Leaf, GameObject Leaf2, List<GameObject> Flowers) Plant(GameObject pot)
    {
        var s = pot.Scene;
        // Drawn a size up, so the plant reads from the camera behind the pot.
        GameObject Stage(string name) => s.Create(name, pot, new Vector3(0, Soil, 0)).Scaled(new Vector3(1.35f)).Hidden();

        var branch = Stage("branch");
        StemUp(branch, 0.5f);
        var leaf = Stage("leaf");
        Leaves(leaf, 0.28f, 2, 0.8f);
        var leaf2 = Stage("leaf2");
        StemUp(leaf2, 0.75f);
        Leaves(leaf2, 0.3f, 2, 1.1f);
        Leaves(leaf2, 0.58f, 2, 0.9f, turn: 90);

        var flowers = new List<GameObject>();
        var bud = Stage("flower");
        StemUp(bud, 0.95f);
        Leaves(bud, 0.35f, 2, 1.1f);
        Leaves(bud, 0.62f, 2, 0.9f, turn: 90);
        bud.Shape(Shape.Sphere, Bud, new Vector3(0.22f, 0.32f, 0.22f), new Vector3(0, 1.05f, 0));
        bud.Shape(Shape.Sphere, Leaf, new Vector3(0.24f, 0.1f, 0.24f), new Vector3(0, 0.93f, 0));
        flowers.Add(bud);

        // The first bloom crowns a tall plant; every later one opens on its own stalk around it.
        var crown = Stage("flower2");
        StemUp(crown, 1.15f);
        Leaves(crown, 0.35f, 2, 1.2f);
        Leaves(crown, 0.65f, 2, 1.0f, turn: 90);
        Bloom(crown, new Vector3(0, 1.2f, 0), petals[0], 1.1f);
        flowers.Add(crown);
        float golden = MathF.PI * (3 - MathF.Sqrt(5));
        for (int k = 3; k <= 11; k++)
        {
            int i = k - 3;
            float a = i * golden, r = 0.3f + 0.05f * (i % 3);
            var at = new Vector3(MathF.Cos(a) * r, 0.55f + 0.45f * ((i * 5) % 9) / 8f, MathF.Sin(a) * r);
            var b = Stage("flower" + k);
            // A stalk from the soil out to the bloom.
            var mid = at / 2;
            var lean = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(at.Z, 0, -at.X)), MathF.Atan2(r, at.Y));
            b.Add(new Renderer { Shape = Shape.Cylinder, Material = Stem, Size = new Vector3(0.05f, at.Length(), 0.05f), Offset = mid, Tilt = lean });
            Bloom(b, at, petals[(i + 1) % petals.Length], 0.85f);
            flowers.Add(b);
        }
        return (branch, leaf, leaf2, flowers);
    }

    static void StemUp(GameObject o, float height) =>
        o.Shape(Shape.Cylinder, Stem, new Vector3(0.07f, height, 0.07f), new Vector3(0, height / 2, 0));

    /// <summary>Pairs of leaves sticking out of the stem at a height.</summary>
    static void Leaves(GameObject o, float y, int count, float size, float turn = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float a = turn + i * 360f / count;
            var dir = Vector3.Transform(Vector3.UnitX, MathX.Euler(0, a, 0));
            o.Add(new Renderer
            {
                Shape = Shape.Sphere, Material = Leaf, Size = new Vector3(0.32f, 0.05f, 0.15f) * size,
                Offset = new Vector3(0, y, 0) + dir * 0.15f * size, Tilt = MathX.Euler(0, a, 25),
            });
        }
    }

    /// <summary>Five petals round a golden heart, facing up.</summary>
    static void Bloom(GameObject o, Vector3 at, Material petal, float size)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            o.Shape(Shape.Sphere, petal, new Vector3(0.2f, 0.07f, 0.2f) * size, at + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.12f * size);
        }
        o.Shape(Shape.Sphere, Heart, new Vector3(0.13f, 0.1f, 0.13f) * size, at + new Vector3(0, 0.03f, 0));
    }

    /// <summary>A blue watering can floating over a blue pad, tagged "water".</summary>
    public static GameObject WateringCan(Scene s, Vector3 at)
    {
        var o = s.Create("water", null, at).Tagged("water");
        o.Shape(Shape.Cylinder, WaterPad, new Vector3(1.0f, 0.02f, 1.0f), new Vector3(0, 0.08f, 0));
        var can = s.Create("can", o, new Vector3(0, 0.95f, 0));
        // The spout points at the middle of the lane, so the can shows its side to the camera.
        can.LocalRotation = MathX.Euler(0, at.X > 0 ? 180 : 0, 0);
        can.Shape(Shape.Cylinder, Can, new Vector3(0.5f, 0.5f, 0.5f), shadow: true);
        can.Shape(Shape.Cylinder, CanDark, new Vector3(0.52f, 0.06f, 0.52f), new Vector3(0, 0.22f, 0));
        can.Add(new Renderer { Shape = Shape.Cylinder, Material = Can, Size = new Vector3(0.08f, 0.55f, 0.08f), Offset = new Vector3(0.38f, 0.12f, 0), Tilt = MathX.Euler(0, 0, -55) });
        can.Shape(Shape.Cylinder, CanDark, new Vector3(0.16f, 0.06f, 0.16f), new Vector3(0.6f, 0.28f, 0));
        can.Add(new Renderer { Shape = Shape.Torus, Material = CanDark, Size = new Vector3(0.36f, 0.3f, 0.36f), Offset = new Vector3(-0.25f, 0.12f, 0), Tilt = MathX.Euler(90, 0, 0) });
        can.Add(new Bob { amplitude = 0.1f, speed = 4, phase = at.Z });
        o.Trigger(new Vector3(0.9f, 2f, 0.5f), new Vector3(0, 1f, 0));
        return o;
    }

    /// <summary>Open scissors standing over a red pad, tagged "scissors".</summary>
    public static GameObject Scissors(Scene s, Vector3 at)
    {
        var o = s.Create("scissors", null, at).Tagged("scissors");
        o.Shape(Shape.Cylinder, DangerPad, new Vector3(1.0f, 0.02f, 1.0f), new Vector3(0, 0.08f, 0));
        var pair = s.Create("pair", o, new Vector3(0, 1.0f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            var open = MathX.Euler(0, 0, side * 22);
            var up = Vector3.Transform(Vector3.UnitY, open);
            pair.Add(new Renderer { Shape = Shape.Box, Material = Blade, Size = new Vector3(0.12f, 0.8f, 0.05f), Offset = up * 0.35f, Tilt = open, Shadow = side < 0 });
            pair.Add(new Renderer { Shape = Shape.Torus, Material = Grip, Size = new Vector3(0.3f, 0.3f, 0.3f), Offset = -up * 0.22f, Tilt = MathX.Euler(90, 0, 0) });
        }
        pair.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.08f, 0.08f, 0.08f), new Vector3(0, 0, -0.03f));
        pair.Add(new Bob { amplitude = 0.08f, speed = 5, phase = at.Z });
        o.Trigger(new Vector3(0.9f, 2f, 0.5f), new Vector3(0, 1f, 0));
        return o;
    }

    /// <summary>Blue drops bursting where a can was taken.</summary>
    public static readonly Template WaterBurst = Effect("waterParticle", "#4aa3ff", "#bfe6ff");

    /// <summary>Green leaf bits where scissors cut the plant.</summary>
    public static readonly Template CutBurst = Effect("scissorsParticle", "#3fae4a", "#ff4b4b");

    static Template Effect(string name, string a, string b) => new(name, o =>
    {
        o.Add(new ParticleBurst { Color = Color.Hex(a), Color2 = Color.Hex(b), Count = 18, Speed = 2.5f, Lifetime = 0.7f, Unscaled = false });
        o.Add(new Expire { seconds = 1 });
    });
}
