using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas;

/// <summary>
/// The arenas' look: blue for the player's side, red (and orange) for the computer's, round
/// little figures with a bobbing walk, a stand and a punch, eggs, nests and delivery pads.
/// </summary>
public static class ArenaLook
{
    public static readonly Material Blue = new("teamBlue", Color.Hex("#3d8bff"));
    public static readonly Material BlueDark = new("teamBlueDark", Color.Hex("#2459b8"));
    public static readonly Material BlueLight = new("teamBlueLight", Color.Hex("#9ccaff"));
    public static readonly Material BluePad = new("teamBluePad", Color.Hex("#5fa8ff"), glow: true);
    public static readonly Material Red = new("teamRed", Color.Hex("#ff4f4f"));
    public static readonly Material RedDark = new("teamRedDark", Color.Hex("#a82a33"));
    public static readonly Material RedPad = new("teamRedPad", Color.Hex("#ff7a7a"), glow: true);
    public static readonly Material Orange = new("teamOrange", Color.Hex("#ff9a2e"));
    public static readonly Material OrangePad = new("teamOrangePad", Color.Hex("#ffb45e"), glow: true);
    public static readonly Material Green = new("sandGreen", Color.Hex("#46d160"));
    public static readonly Material GreenPad = new("teamGreenPad", Color.Hex("#6fe487"), glow: true);
    public static readonly Material Field = new("arenaField", Color.Hex("#9fd886"));
    public static readonly Material FieldDark = new("arenaFieldDark", Color.Hex("#86c86f"));
    public static readonly Material Track = new("arenaLane", Color.Hex("#efe2c2"));
    public static readonly Material TrackEdge = new("arenaLaneEdge", Color.Hex("#d8c59b"));
    public static readonly Material Nest = new("nest", Color.Hex("#b07a45"));
    public static readonly Material Shell = new("shell", Color.Hex("#fff6e6"));
    public static readonly Material Spike = new("spike", Color.Hex("#3a3440"));

    // The figure's model is the root's first child; poses move only it, so they cost one transform.
    static GameObject Model(Animator a) => a.GameObject.Children[0];

    public static readonly AnimationController Walk = new("walk", (a, t) =>
    {
        var m = Model(a);
        m.LocalPosition = new Vector3(0, 0.08f * MathF.Abs(MathF.Sin(t * 11)), 0);
        m.LocalRotation = MathX.Euler(6, 0, 7 * MathF.Sin(t * 11));
    });

    public static readonly AnimationController Idle = new("idle", (a, t) =>
    {
        var m = Model(a);
        m.LocalPosition = new Vector3(0, 0.025f * MathF.Sin(t * 2.5f), 0);
        m.LocalRotation = Quaternion.Identity;
    });

    public static readonly AnimationController Punch = new("punch", (a, t) =>
    {
        var m = Model(a);
        float jab = MathF.Max(0, MathF.Sin(t * 16));
        m.LocalPosition = new Vector3(0, 0, 0.12f * jab);
        m.LocalRotation = MathX.Euler(18 * jab, 0, 0);
    });

    /// <summary>
    /// A round figure of the height, body in its side's colour; a detailed one has eyes and a
    /// band, a unit of a crowd only a body and a head. The root carries the animator.
    /// </summary>
    public static GameObject Figure(Scene s, string name, Vector3 at, float height, Material body, Material band, bool detailed)
        => Dress(s.Create(name, null, at), height, body, band, detailed);

    /// <summary>Builds the figure on an object that exists already (a template's root).</summary>
    public static GameObject Dress(GameObject root, float height, Material body, Material band, bool detailed)
    {
        var s = root.Scene;
        root.Add(new Animator());
        var model = s.Create("model", root);
        float w = height * 0.5f;
        model.Shape(Shape.Capsule, body, new Vector3(w, height * 0.62f, w * 0.9f), new Vector3(0, height * 0.34f, 0), shadow: true);
        model.Shape(Shape.Sphere, Palette.Skin, new Vector3(w * 0.86f), new Vector3(0, height * 0.78f, 0));
        if (detailed)
        {
            model.Shape(Shape.Cylinder, band, new Vector3(w * 0.9f, height * 0.07f, w * 0.9f), new Vector3(0, height * 0.9f, 0));
            model.Shape(Shape.Sphere, Palette.Dark, new Vector3(w * 0.12f), new Vector3(-w * 0.17f, height * 0.8f, w * 0.38f));
            model.Shape(Shape.Sphere, Palette.Dark, new Vector3(w * 0.12f), new Vector3(w * 0.17f, height * 0.8f, w * 0.38f));
        }
        else model.Shape(Shape.Cylinder, band, new Vector3(w * 0.9f, height * 0.08f, w * 0.9f), new Vector3(0, height * 0.9f, 0));
        return root;
    }

    /// <summary>The player's own figure, in blue: tagged "Player", a body the fences hold back, a capsule that touches.</summary>
    public static GameObject PlayerFigure(Scene s, Vector3 at)
    {
        var o = Figure(s, "player", at, 1.5f, Blue, BlueDark, detailed: true).Tagged("Player").Walker();
        o.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.5f, Center = new Vector3(0, 0.85f, 0) });
        return o;
    }

    /// <summary>An egg standing on its end.</summary>
    public static GameObject Egg(Scene s, string name, GameObject? parent, Vector3 at, Material m, float size = 0.34f)
    {
        var e = s.Create(name, parent, at);
        e.Shape(Shape.Sphere, m, new Vector3(size * 0.8f, size, size * 0.8f), new Vector3(0, size / 2, 0));
        return e;
    }

    /// <summary>A carried row of eggs or sand stacked in pairs over the carrier's back, all hidden.</summary>
    public static List<GameObject> Pack(Scene s, GameObject carrier, string prefix, Material m, int count, float height)
    {
        var pack = s.Create("pack", carrier, new Vector3(0, height, -0.3f));
        var row = new List<GameObject>();
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -0.12f : 0.12f, (i / 2) * 0.26f, 0);
            row.Add(Egg(s, prefix + (i + 1), pack, at, m, 0.26f).Hidden());
        }
        return row;
    }

    /// <summary>A round nest: a ring of twigs on the ground.</summary>
    public static void NestRing(GameObject o, float radius)
        => o.Shape(Shape.Torus, Nest, new Vector3(radius * 2, 0.3f, radius * 2), new Vector3(0, 0.08f, 0));

    /// <summary>A round pad on the ground in a side's colour, with a trigger over it and a caption.</summary>
    public static GameObject Pad(Scene s, string name, Vector3 at, float radius, Material m, string tag, string caption)
    {
        var pad = s.Create(name, null, at).Tagged(tag);
        pad.Shape(Shape.Cylinder, Palette.White, new Vector3(radius * 2, 0.05f, radius * 2), new Vector3(0, 0.025f, 0));
        pad.Shape(Shape.Cylinder, m, new Vector3(radius * 1.7f, 0.07f, radius * 1.7f), new Vector3(0, 0.035f, 0));
        pad.Trigger(new Vector3(radius * 1.6f, 2, radius * 1.6f), new Vector3(0, 1, 0));
        if (caption.Length > 0)
            s.Create(name + "Caption", pad, new Vector3(0, 0.2f, -radius - 0.5f)).Add(new Text3D { Text = caption, Size = 0.7f });
        return pad;
    }

    /// <summary>A dark spiky ball that ends the level when walked into, tagged "obstacle".</summary>
    public static GameObject SpikeBall(Scene s, Vector3 at)
    {
        var o = s.Create("obstacle", null, at).Tagged("obstacle");
        o.Shape(Shape.Sphere, Spike, new Vector3(0.8f), new Vector3(0, 0.45f, 0), shadow: true);
        o.Shape(Shape.Cone, Palette.Loss, new Vector3(0.22f, 0.4f, 0.22f), new Vector3(0, 0.95f, 0));
        o.Shape(Shape.Box, Palette.Loss, new Vector3(1.1f, 0.14f, 0.14f), new Vector3(0, 0.45f, 0));
        o.Shape(Shape.Box, Palette.Loss, new Vector3(0.14f, 0.14f, 1.1f), new Vector3(0, 0.45f, 0));
        o.SphereTrigger(0.5f, new Vector3(0, 0.45f, 0));
        return o;
    }
}
