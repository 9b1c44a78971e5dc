using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The cutter: a small yellow machine with a saw bar in front and a log rack behind.</summary>
public static class TreeCutter
{
    /// <summary>Width of the saw bar at each blade length.</summary>
    public static readonly float[] BladeWidths = [1.4f, 2.0f, 2.6f, 3.2f];

    public static playerTree Build(Scene s, Vector3 at, Joystick joystick)
    {
        var o = s.Create("cutter", null, at).Tagged("Player");
        o.Kinematic();
        o.Add(new SphereCollider { Radius = 0.6f, Center = new Vector3(0, 0.6f, 0) });
        o.Shape(Shape.Box, TreeLook.Body, new Vector3(1.3f, 0.5f, 2.0f), new Vector3(0, 0.45f, 0), shadow: true);
        o.Shape(Shape.Box, TreeLook.Cabin, new Vector3(0.9f, 0.6f, 0.6f), new Vector3(0, 1.0f, 0.3f));
        o.Shape(Shape.Box, TreeLook.Glass, new Vector3(0.8f, 0.3f, 0.05f), new Vector3(0, 1.08f, 0.61f));
        foreach (var (x, z) in new[] { (-0.7f, 0.6f), (0.7f, 0.6f), (-0.7f, -0.6f), (0.7f, -0.6f) })
            o.Shape(Shape.Cylinder, Palette.Dark, new Vector3(0.5f, 0.25f, 0.5f), new Vector3(x, 0.25f, z));
        // Lays the wheels on their sides. It catches every cylinder on the body so far, so one
        // that should stand upright has to be added after this line.
        foreach (var r in o.GetAll<Renderer>().Where(r => r.Shape == Shape.Cylinder)) r.Tilt = MathX.Euler(0, 0, 90);
        o.Shape(Shape.Box, Palette.WoodDark, new Vector3(1.25f, 0.08f, 0.9f), new Vector3(0, 0.74f, -0.5f));

        var p = o.Add<playerTree>();
        p.joystick = joystick;
        var blades = new List<GameObject>();
        // Blades go in from shortest to longest, so list position i holds blade length i + 1.
        for (int i = 0; i < BladeWidths.Length; i++) blades.Add(Blade(o, i + 1, BladeWidths[i]));
        Rows.Set(p, "blade", blades);
        Rows.Set(p, "c", Stack(o));
        return p;
    }

    static GameObject Blade(GameObject cutter, int length, float width)
    {
        var b = cutter.Scene.Create("blade" + length, cutter, new Vector3(0, 0.4f, 1.4f)).Tagged("bluff");
        b.Shape(Shape.Box, TreeLook.Blade, new Vector3(width, 0.12f, 0.34f));
        b.Shape(Shape.Box, Palette.Metal, new Vector3(0.5f, 0.2f, 0.4f), new Vector3(0, 0, -0.25f));
        // Red saw teeth along the front edge, big enough to read from the camera high above.
        int teeth = (int)(width / 0.25f);
        for (int i = 0; i < teeth; i++)
            b.Shape(Shape.Box, Palette.Loss, new Vector3(0.14f, 0.14f, 0.16f), new Vector3(-width / 2 + 0.125f + i * 0.25f, 0, 0.22f));
        b.Trigger(new Vector3(width, 1.2f, 0.6f), new Vector3(0, 0.3f, 0.1f));
        b.SetActive(false);
        return b;
    }

    /// <summary>Seventy logs on the rack, ten to a layer, filled from the bottom; two spares on top.</summary>
    static List<GameObject> Stack(GameObject cutter)
    {
        var logs = new List<GameObject>();
        for (int k = 1; k <= 72; k++)
        {
            int i = k - 1, layer = i / 10, inLayer = i % 10;
            // Five logs across and two deep per layer. Log 37 has i = 36, so layer 3 and place 6:
            // x -0.24, y 1.5, z -0.72. Logs 71 and 72 begin layer 7.
            var at = new Vector3(-0.48f + 0.24f * (inLayer % 5), 0.9f + 0.2f * layer, -0.28f - 0.44f * (inLayer / 5));
            var log = cutter.Scene.Create("c" + k, cutter, at);
            // Tilted about x so the log's length of 0.42 runs front to back, which fits the 0.44
            // between the two rows.
            log.Shape(Shape.Cylinder, TreeLook.Log, new Vector3(0.2f, 0.42f, 0.2f)).Get<Renderer>()!.Tilt = MathX.Euler(90, 0, 0);
            log.SetActive(false);
            logs.Add(log);
        }
        return logs;
    }
}
