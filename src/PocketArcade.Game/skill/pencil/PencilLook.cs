using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Skill;

/// <summary>The pencil game's models: the pencil standing on its tip, ruled sheets, pens good and bad, a sharpener.</summary>
public static class PencilLook
{
    public static readonly Material Yellow = new("pencilYellow", Color.Hex("#ffc83d"));
    public static readonly Material Stripe = new("pencilStripe", Color.Hex("#e8a020"));
    public static readonly Material Eraser = new("eraser", Color.Hex("#ff8fa8"));
    public static readonly Material Ferrule = new("ferrule", Color.Hex("#d8dde6"));
    public static readonly Material Cedar = new("cedar", Color.Hex("#f2c89a"));
    public static readonly Material Graphite = new("graphite", Color.Hex("#3a3d46"));
    public static readonly Material Paper = new("paper", Color.Hex("#ffffff"));
    public static readonly Material Rule = new("paperRule", Color.Hex("#9cc8f0"));
    public static readonly Material Written = new("written", Color.Hex("#34363f"));
    public static readonly Material PenBlue = new("penBlue", Color.Hex("#3f7fff"));
    public static readonly Material PenCap = new("penCap", Color.Hex("#1f3f9f"));
    public static readonly Material PenRed = new("penRed", Color.Hex("#c9303a"));
    public static readonly Material Ink = new("inkBlot", Color.Hex("#5a0f1a"));
    public static readonly Material Glow = new("penGlow", Color.Hex("#3fdc7a80"), glow: true);

    /// <summary>
    /// The pencil's two parts, built in units of its own scale (x is half the others, so its
    /// parts are twice as wide in x): part1 the body with eraser, part2 the sharpened tip, which
    /// stands on the paper at y 0.
    /// </summary>
    public static (GameObject body, GameObject tip) Pencil(GameObject pencil)
    {
        var s = pencil.Scene;
        var body = s.Create("part1", pencil);
        body.Shape(Shape.Cylinder, Yellow, new Vector3(2, 5, 1), new Vector3(0, 3.7f, 0), shadow: true);
        body.Shape(Shape.Cylinder, Stripe, new Vector3(2.04f, 4.9f, 0.5f), new Vector3(0, 3.7f, 0.28f));
        body.Shape(Shape.Cylinder, Ferrule, new Vector3(2.06f, 0.6f, 1.03f), new Vector3(0, 6.4f, 0));
        body.Shape(Shape.Cylinder, Eraser, new Vector3(1.9f, 0.7f, 0.95f), new Vector3(0, 7f, 0));
        var tip = s.Create("part2", pencil);
        tip.Shape(Shape.Cone, Cedar, new Vector3(2, 1.2f, 1), new Vector3(0, 0.6f, 0));
        tip.Shape(Shape.Cone, Graphite, new Vector3(0.7f, 0.45f, 0.35f), new Vector3(0, 0.22f, 0));
        // Turned over: a cone points up, a tip points down.
        foreach (var r in tip.GetAll<Renderer>()) r.Tilt = MathX.Euler(180, 0, 0);
        return (body, tip);
    }

    /// <summary>A ruled sheet, tagged "paper": white with two blue lines, a trigger over it.</summary>
    public static GameObject Sheet(Scene s, Vector3 at)
    {
        var p = s.Create("sheet", null, at).Tagged("paper");
        p.Shape(Shape.Box, Paper, new Vector3(0.86f, 0.02f, 0.92f), new Vector3(0, 0.07f, 0));
        p.Shape(Shape.Box, Rule, new Vector3(0.8f, 0.022f, 0.03f), new Vector3(0, 0.07f, 0.15f));
        p.Shape(Shape.Box, Rule, new Vector3(0.8f, 0.022f, 0.03f), new Vector3(0, 0.07f, -0.15f));
        p.Trigger(new Vector3(0.86f, 0.4f, 0.92f), new Vector3(0, 0.2f, 0));
        p.Add(new paperObj());
        return p;
    }

    /// <summary>A blue pen lying across its cell over a green glow, "+5" above it.</summary>
    public static GameObject Pen(Scene s, Vector3 at)
    {
        var o = s.Create("pen", null, at).Tagged("pen");
        o.Shape(Shape.Cylinder, Glow, new Vector3(0.8f, 0.02f, 0.8f), new Vector3(0, 0.04f, 0));
        var pen = s.Create("penLook", o, new Vector3(0, 0.35f, 0));
        pen.Add(new Renderer { Shape = Shape.Capsule, Material = PenBlue, Size = new Vector3(0.14f, 0.8f, 0.14f), Tilt = MathX.Euler(0, 30, 90) });
        pen.Add(new Renderer { Shape = Shape.Capsule, Material = PenCap, Size = new Vector3(0.16f, 0.3f, 0.16f), Offset = new Vector3(0.24f, 0, -0.14f), Tilt = MathX.Euler(0, 30, 90) });
        pen.Add(new Bob { amplitude = 0.06f, speed = 5 });
        o.Trigger(new Vector3(0.8f, 1, 0.6f), new Vector3(0, 0.5f, 0));
        Sign.Caption(o, "+5", 0.9f);
        return o;
    }

    /// <summary>A leaking red pen in a blot of ink, "-9" above it.</summary>
    public static GameObject BadPen(Scene s, Vector3 at)
    {
        var o = s.Create("penBad", null, at).Tagged("penBad");
        o.Shape(Shape.Cylinder, Ink, new Vector3(0.8f, 0.02f, 0.6f), new Vector3(0, 0.04f, 0));
        o.Add(new Renderer { Shape = Shape.Capsule, Material = PenRed, Size = new Vector3(0.14f, 0.5f, 0.14f), Offset = new Vector3(-0.16f, 0.12f, 0), Tilt = MathX.Euler(0, -20, 90) });
        o.Add(new Renderer { Shape = Shape.Capsule, Material = PenRed, Size = new Vector3(0.14f, 0.36f, 0.14f), Offset = new Vector3(0.2f, 0.12f, 0.06f), Tilt = MathX.Euler(0, 35, 90) });
        o.Trigger(new Vector3(0.8f, 1, 0.6f), new Vector3(0, 0.5f, 0));
        Sign.Caption(o, "-9", 0.8f, loss: true);
        return o;
    }

    /// <summary>A pencil sharpener block with its dark hole and blade, "-9" above it.</summary>
    public static GameObject Sharpener(Scene s, Vector3 at)
    {
        var o = s.Create("sharpener", null, at).Tagged("obstacle");
        o.Shape(Shape.Box, Palette.Loss, new Vector3(0.7f, 0.5f, 0.5f), new Vector3(0, 0.25f, 0), shadow: true);
        o.Shape(Shape.Box, Palette.Metal, new Vector3(0.72f, 0.08f, 0.52f), new Vector3(0, 0.52f, 0));
        o.Add(new Renderer { Shape = Shape.Cylinder, Material = Graphite, Size = new Vector3(0.26f, 0.04f, 0.26f), Offset = new Vector3(0, 0.28f, -0.26f), Tilt = MathX.Euler(90, 0, 0) });
        o.Trigger(new Vector3(0.7f, 1, 0.5f), new Vector3(0, 0.5f, 0));
        Sign.Caption(o, "-9", 1.0f, loss: true);
        return o;
    }
}
