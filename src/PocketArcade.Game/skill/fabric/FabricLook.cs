using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The fabric cutting models: the cloth's parts in their colours, the rotary cutter, the table under it all.</summary>
public static class FabricLook
{
    public static readonly Material Dash = new("fabricDash", Color.Hex("#ffffff"), glow: true);
    public static readonly Material DashGold = new("fabricDashGold", Color.Hex("#ffe27a"), glow: true);
    public static readonly Material Mat = new("cuttingMat", Color.Hex("#2f8f6a"));
    public static readonly Material MatLine = new("cuttingMatLine", Color.Hex("#5fc79b"));
    public static readonly Material Handle = new("cutterHandle", Color.Hex("#ff6b57"));
    public static readonly Material Hub = new("cutterHub", Color.Hex("#ffd43b"));
    public static readonly Material Table = new("table", Color.Hex("#d9a56f"));

    /// <summary>The cloth, its woven shade and its lighter seam allowance, from one colour.</summary>
    public sealed record Cloth(Material Good, Material Shade, Material Margin)
    {
        public static Cloth Of(string name, string hex)
        {
            var c = Color.Hex(hex);
            return new Cloth(new Material(name, c), new Material(name + "Shade", Palette.Mix(c, Color.Black, 0.035f)),
                new Material(name + "Margin", Palette.Mix(c, Color.White, 0.35f)));
        }
    }

    /// <summary>One square part of the cloth, tagged "fabric part", with its trigger a little inside its edges.</summary>
    public static fabricFall Part(Scene s, Vector3 at, float cell, Material look, FabricCell kind)
    {
        var p = s.Create("part", null, at).Tagged("fabric part");
        p.Shape(Shape.Box, look, new Vector3(cell * 1.01f, 0.03f, cell * 1.01f));
        p.Trigger(new Vector3(cell * 0.88f, 0.1f, cell * 0.88f));
        return p.Add(new fabricFall { good = kind == FabricCell.Good, mustCut = kind == FabricCell.Line });
    }

    /// <summary>A rotary cutter: a round steel blade with a gold hub, its red handle reaching toward the viewer.</summary>
    public static GameObject Cutter(GameObject o)
    {
        var blade = o.Scene.Create("blade", o, new Vector3(0, 0.07f, 0));
        blade.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.3f, 0.03f, 0.3f), shadow: true);
        blade.Shape(Shape.Cylinder, Hub, new Vector3(0.1f, 0.06f, 0.1f), new Vector3(0, 0.02f, 0));
        var dir = Vector3.Normalize(new Vector3(0.45f, 0.35f, -1));
        blade.Add(new Renderer
        {
            Shape = Shape.Capsule, Material = Handle, Size = new Vector3(0.13f, 0.55f, 0.13f),
            Offset = new Vector3(0, 0.05f, 0) + dir * 0.38f, Tilt = Turn(Vector3.UnitY, dir), Shadow = true,
        });
        return blade;
    }

    static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Vector3.Dot(from, to)));
    }

    /// <summary>The wooden table, a green cutting mat just below the cloth (so cut parts drop out of sight) and a frame round the cloth.</summary>
    public static void Workbench(Scene s, float width, float length)
    {
        var table = s.Create("table", null, new Vector3(0, -0.6f, 0));
        table.Shape(Shape.Box, Table, new Vector3(14, 0.4f, 18));
        var mat = s.Create("mat", null, new Vector3(0, -0.32f, 0));
        mat.Shape(Shape.Box, Mat, new Vector3(width + 1.2f, 0.06f, length + 1.2f));
        for (float x = -width / 2; x <= width / 2 + 0.01f; x += 0.6f)
            mat.Shape(Shape.Box, MatLine, new Vector3(0.02f, 0.062f, length + 1.0f), new Vector3(x, 0, 0));
        for (float z = -length / 2; z <= length / 2 + 0.01f; z += 0.6f)
            mat.Shape(Shape.Box, MatLine, new Vector3(width + 1.0f, 0.062f, 0.02f), new Vector3(0, 0, z));
        var frame = s.Create("frame");
        float bar = 0.16f;
        foreach (int side in new[] { -1, 1 })
        {
            frame.Shape(Shape.Box, Palette.Wood, new Vector3(bar, 0.1f, length + bar * 2), new Vector3(side * (width + bar) / 2, 0.02f, 0));
            frame.Shape(Shape.Box, Palette.Wood, new Vector3(width + bar * 2, 0.1f, bar), new Vector3(0, 0.02f, side * (length + bar) / 2));
        }
    }
}
