using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Cases;

/// <summary>The case game's models: the runner, gold and red coins, the showcase stage and the items on it.</summary>
public static class CaseLook
{
    public static readonly Material Hoodie = new("hoodie", Color.Hex("#ff8a3d"));
    public static readonly Material Cap = new("cap", Color.Hex("#2d3b66"));
    public static readonly Material CoinFace = new("coinFace", Color.Hex("#ffe27a"), glow: true);
    public static readonly Material BadFace = new("badFace", Color.Hex("#5a1420"));
    public static readonly Material Vault = new("vault", Color.Hex("#39406b"));
    public static readonly Material VaultTrim = new("vaultTrim", Color.Hex("#454d80"));
    public static readonly Material VaultFloor = new("vaultFloor", Color.Hex("#2b3052"));
    public static readonly Material Dais = new("dais", Color.Hex("#eef1f8"));
    public static readonly Material CrateWood = new("crateWood", Color.Hex("#f0a030"));
    public static readonly Material CrateBand = new("crateBand", Color.Hex("#8e5a1f"));
    public static readonly Material Gunmetal = new("gunmetal", Color.Hex("#3a3f4b"));
    public static readonly Material Walnut = new("walnut", Color.Hex("#8e5a33"));

    static readonly Dictionary<Rarity, Material> paints = new()
    {
        [Rarity.Covert] = new("paintCovert", Rarity.Covert.Color),
        [Rarity.Classified] = new("paintClassified", Rarity.Classified.Color),
        [Rarity.Restricted] = new("paintRestricted", Rarity.Restricted.Color),
        [Rarity.MilitaryGrade] = new("paintMilitaryGrade", Rarity.MilitaryGrade.Color),
    };

    /// <summary>The runner's look under its object: legs, an orange hoodie, a head in a dark cap, bobbing as it runs.</summary>
    public static void Runner(GameObject runner)
    {
        var s = runner.Scene;
        var look = s.Create("look", runner);
        look.Add(new Bob { amplitude = 0.05f, speed = 14 });
        look.Part("legL", Shape.Capsule, Palette.Pants, new Vector3(-0.13f, 0.32f, 0), new Vector3(0.2f, 0.62f, 0.2f));
        look.Part("legR", Shape.Capsule, Palette.Pants, new Vector3(0.13f, 0.32f, 0), new Vector3(0.2f, 0.62f, 0.2f));
        look.Part("torso", Shape.Capsule, Hoodie, new Vector3(0, 0.9f, 0), new Vector3(0.54f, 0.76f, 0.4f)).Get<Renderer>()!.Shadow = true;
        look.Part("armL", Shape.Capsule, Hoodie, new Vector3(-0.34f, 0.88f, 0.02f), new Vector3(0.15f, 0.5f, 0.15f));
        look.Part("armR", Shape.Capsule, Hoodie, new Vector3(0.34f, 0.88f, 0.02f), new Vector3(0.15f, 0.5f, 0.15f));
        var head = look.Part("head", Shape.Sphere, Palette.Skin, new Vector3(0, 1.48f, 0), new Vector3(0.42f, 0.42f, 0.42f));
        head.Shape(Shape.Sphere, Cap, new Vector3(0.45f, 0.26f, 0.45f), new Vector3(0, 0.1f, -0.01f));
        head.Shape(Shape.Box, Cap, new Vector3(0.3f, 0.04f, 0.22f), new Vector3(0, 0.05f, 0.22f));
    }

    /// <summary>A coin standing over the lane, turning: gold ones ("coin") add money, dark red ones ("bad coin") take it.</summary>
    public static GameObject Coin(Scene s, Vector3 at, bool good)
    {
        var c = s.Create(good ? "coin" : "badCoin", null, at + new Vector3(0, 0.8f, 0)).Tagged(good ? "coin" : "bad coin");
        var edge = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        c.Add(new Renderer { Shape = Shape.Cylinder, Material = good ? Palette.Gold : Palette.Loss, Size = new Vector3(0.64f, 0.1f, 0.64f), Tilt = edge, Shadow = true });
        c.Add(new Renderer { Shape = Shape.Cylinder, Material = good ? CoinFace : BadFace, Size = new Vector3(0.44f, 0.12f, 0.44f), Tilt = edge });
        // A bar across the face: a plus on gold, a minus on red.
        c.Shape(Shape.Box, good ? Palette.Gold : Palette.White, new Vector3(0.26f, 0.06f, 0.14f));
        if (good) c.Shape(Shape.Box, Palette.Gold, new Vector3(0.06f, 0.26f, 0.14f));
        c.SphereTrigger(0.35f);
        c.Add(new coinRotate { target = c });
        return c;
    }

    /// <summary>
    /// The showcase beyond the finish: a vault floor and wall that fill the opening screen's
    /// view, a white pedestal with a gold rim, and above it the point the won item turns about.
    /// </summary>
    public static GameObject Stage(Scene s, Vector3 at, out GameObject centre)
    {
        var stage = s.Create("stage", null, at);
        stage.Shape(Shape.Box, VaultFloor, new Vector3(14, 0.1f, 14), new Vector3(0, 0.04f, 0));
        stage.Shape(Shape.Box, Vault, new Vector3(14, 9, 0.4f), new Vector3(0, 4.5f, 3.2f));
        foreach (float x in new[] { -3.3f, -1.1f, 1.1f, 3.3f })
            stage.Shape(Shape.Box, VaultTrim, new Vector3(0.35f, 9, 0.2f), new Vector3(x, 4.5f, 2.95f));
        stage.Shape(Shape.Cylinder, Palette.Gold, new Vector3(1.1f, 0.1f, 1.1f), new Vector3(0, 0.95f, 0));
        stage.Shape(Shape.Cylinder, Dais, new Vector3(0.95f, 0.95f, 0.95f), new Vector3(0, 0.475f, 0), shadow: true);
        centre = s.Create("showcaseCentre", stage, new Vector3(0, ItemHeight, 0));
        return stage;
    }

    /// <summary>How high over the floor the won item turns.</summary>
    public const float ItemHeight = 1.55f;

    /// <summary>A closed container: an orange crate with dark bands and a gold lock, about 0.9 across.</summary>
    public static GameObject Crate(Scene s, string name, GameObject parent)
    {
        var o = s.Create(name, parent);
        o.Shape(Shape.Box, CrateWood, new Vector3(0.95f, 0.62f, 0.62f));
        o.Shape(Shape.Box, CrateBand, new Vector3(0.99f, 0.1f, 0.66f), new Vector3(0, 0.12f, 0));
        foreach (float x in new[] { -0.32f, 0.32f })
            o.Shape(Shape.Box, CrateBand, new Vector3(0.1f, 0.66f, 0.66f), new Vector3(x, 0, 0));
        o.Shape(Shape.Box, Palette.Gold, new Vector3(0.16f, 0.2f, 0.08f), new Vector3(0, 0.04f, -0.34f));
        return o;
    }

    /// <summary>An item's model from its side view, about 1.7 long, paint in its rarity, metal dark, wood brown.</summary>
    public static GameObject Weapon(Scene s, string name, GameObject parent, CaseItem item, float length = 1.7f)
    {
        var o = s.Create(name, parent);
        foreach (var p in item.Look)
        {
            var (material, depth) = p.Kind switch
            {
                PartKind.Metal => (Gunmetal, 0.08f),
                PartKind.Wood => (Walnut, 0.1f),
                _ => (paints[item.Rarity], 0.12f),
            };
            var size = new Vector3((p.X1 - p.X0) * length, (p.Y1 - p.Y0) * length, depth);
            var centre = new Vector3((p.X0 + p.X1) / 2 * length, (p.Y0 + p.Y1) / 2 * length, 0);
            o.Shape(Shape.Box, material, size, centre);
        }
        return o;
    }
}
