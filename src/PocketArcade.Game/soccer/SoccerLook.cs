using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>How the soccer game looks: striped grass with white lines, balls in three colours with dark patches, gates, the goal, walls.</summary>
public static class SoccerLook
{
    public const float BallRadius = 0.2f;

    public static readonly Material Pitch = new("pitch", Color.Hex("#5cbf5a"));
    public static readonly Material PitchLight = new("pitchLight", Color.Hex("#72cf68"));
    public static readonly Material Line = new("line", Color.Hex("#ffffff"));
    public static readonly Material Board = new("board", Color.Hex("#3b7dd8"));
    public static readonly Material BallBlue = new("blue", Color.Hex("#6ab8ff"));
    public static readonly Material BallGreen = new("green", Color.Hex("#8ee07a"));
    public static readonly Material BallPink = new("pink", Color.Hex("#ff8fc2"));
    public static readonly Material Patch = new("patch", Color.Hex("#27304a"));
    public static readonly Material Net = new("net", Color.Hex("#ffffffaa"));
    public static readonly Material Post = new("post", Color.Hex("#fdfdfd"));
    public static readonly Material GateGlass = new("gateGlass", Color.Hex("#3fdc7a99"), glow: true);
    public static readonly Material GateGlassGold = new("gateGlassGold", Color.Hex("#ffc93caa"), glow: true);
    public static readonly Material BadGlass = new("badGlass", Color.Hex("#ff4b4bbb"));
    public static readonly Material Brick = new("brick", Color.Hex("#d9573f"));
    public static readonly Material BrickDark = new("brickDark", Color.Hex("#a63b2c"));
    public static readonly Material Jersey = new("jersey", Color.Hex("#ff7a3d"));
    public static readonly Material Shorts = new("shorts", Color.Hex("#ffffff"));
    public static readonly Material Hair = new("hair", Color.Hex("#4a3322"));
    public static readonly Material Tray = new("tray", Color.Hex("#c48a55"));

    /// <summary>A ball: a coloured sphere with a dark patch that shows it rolling (one, so a hundred balls stay cheap to draw), a rolling body and a solid sphere.</summary>
    public static GameObject Ball(GameObject o)
    {
        float d = BallRadius * 2;
        o.Shape(Shape.Sphere, BallBlue, new Vector3(d), shadow: true);
        o.Shape(Shape.Sphere, Patch, new Vector3(d * 0.45f), new Vector3(0, BallRadius * 0.8f, 0));
        o.Add(new SphereCollider { Radius = BallRadius });
        o.Add(new Body { IsKinematic = false, Drag = 0.2f, Bounce = 0.35f, Friction = 0.5f, Roll = true });
        return o;
    }

    /// <summary>The ball a gate copies: it never multiplies again.</summary>
    public static readonly Template BallCopy = new("ball", o => Ball(o).Add(new soccerBall
    {
        blue = BallBlue, green = BallGreen, pink = BallPink, canCreate = false, ball = BallCopy!,
    }));

    /// <summary>A good gate: glowing glass between white posts, with what it multiplies by over it.</summary>
    public static Template Gate(string tag, string caption, bool gold) => new(tag, o =>
    {
        o.Tag = tag;
        Frame(o, gold ? GateGlassGold : GateGlass);
        o.Scene.Create("caption", o, new Vector3(0, 1.95f, 0)).Add(new Text3D { Text = caption, Size = 0.55f, Color = Color.White });
        o.Add(new soccerPanels());
    });

    /// <summary>The bad gate: red glass crossed by dark bars.</summary>
    public static readonly Template BadGate = new("bad", o =>
    {
        o.Tag = "bad";
        Frame(o, BadGlass);
        var bar = new Vector3(1.35f, 0.12f, 0.06f);
        o.Part("barA", Shape.Box, Palette.Dark, new Vector3(0, 1.1f, 0.04f), bar).LocalRotation = MathX.Euler(0, 0, 35);
        o.Part("barB", Shape.Box, Palette.Dark, new Vector3(0, 1.1f, 0.04f), bar).LocalRotation = MathX.Euler(0, 0, -35);
        o.Add(new soccerPanels());
    });

    /// <summary>Posts, a top bar and a pane from the pitch (y 0.5) up, and the trigger a ball crosses.</summary>
    static void Frame(GameObject o, Material glass)
    {
        o.Shape(Shape.Box, glass, new Vector3(1.3f, 1.1f, 0.06f), new Vector3(0, 1.1f, 0));
        o.Shape(Shape.Cylinder, Post, new Vector3(0.1f, 1.3f, 0.1f), new Vector3(-0.7f, 1.15f, 0));
        o.Shape(Shape.Cylinder, Post, new Vector3(0.1f, 1.3f, 0.1f), new Vector3(0.7f, 1.15f, 0));
        o.Shape(Shape.Box, Post, new Vector3(1.5f, 0.1f, 0.1f), new Vector3(0, 1.72f, 0));
        o.Trigger(new Vector3(1.4f, 1.2f, 0.3f), new Vector3(0, 1.1f, 0));
        o.Kinematic();
    }

    /// <summary>
    /// A goal on the pitch's far end: posts, bar, a deep net that stops balls, and the "case"
    /// volume from the goal line to the net; deep enough for a whole queue shot straight in a row.
    /// </summary>
    public static GameObject Goal(Scene s, float z, float halfWidth, float top)
    {
        var g = s.Create("goal", null, new Vector3(0, top, z));
        float h = 2.1f, depth = 2.4f;
        foreach (int side in new[] { -1, 1 })
        {
            g.Part("post", Shape.Cylinder, Post, new Vector3(side * halfWidth, h / 2, 0), new Vector3(0.16f, h, 0.16f));
            var net = g.Part("sideNet", Shape.Box, Net, new Vector3(side * (halfWidth + 0.05f), h / 2, depth / 2), new Vector3(0.05f, h, depth));
            net.Solid(new Vector3(0.05f, h, depth));
        }
        g.Part("bar", Shape.Cylinder, Post, new Vector3(0, h, 0), new Vector3(0.16f, halfWidth * 2 + 0.16f, 0.16f)).LocalRotation = MathX.Euler(0, 0, 90);
        g.Part("backNet", Shape.Box, Net, new Vector3(0, h / 2, depth), new Vector3(halfWidth * 2, h, 0.05f)).Solid(new Vector3(halfWidth * 2, h, 0.3f));
        g.Part("roofNet", Shape.Box, Net, new Vector3(0, h, depth / 2), new Vector3(halfWidth * 2, 0.04f, depth));
        var inside = s.Create("goalMouth", g, new Vector3(0, h / 2, (depth - 0.2f) / 2)).Tagged("case");
        inside.Trigger(new Vector3(halfWidth * 2 - 0.2f, h, depth));
        return g;
    }

    /// <summary>A wall across the race lane (tag "bad") with its hit points written on it.</summary>
    public static soccerCube Wall(Scene s, Vector3 at, float width, int hp)
    {
        var w = s.Create("wall", null, at).Tagged("bad");
        var size = new Vector3(width, 1.5f, 0.5f);
        w.Shape(Shape.Box, Brick, size, new Vector3(0, size.Y / 2, 0), shadow: true);
        for (int row = 0; row < 3; row++)
            w.Shape(Shape.Box, BrickDark, new Vector3(width + 0.02f, 0.05f, 0.52f), new Vector3(0, 0.5f * (row + 1), 0));
        w.Trigger(new Vector3(width, 1.5f, 0.5f), new Vector3(0, 0.75f, 0));
        var label = s.Create("hp", w, new Vector3(0, 2.0f, 0)).Add(new Text3D { Size = 0.7f, Color = Color.White });
        return w.Add(new soccerCube { hp = hp, text = label });
    }

    /// <summary>A multiplier gate on the race lane (tag "good").</summary>
    public static GameObject RaceGate(Scene s, Vector3 at, float width)
    {
        var g = s.Create("multiplier", null, at).Tagged("good");
        g.Shape(Shape.Box, GateGlassGold, new Vector3(width, 1.6f, 0.06f), new Vector3(0, 0.9f, 0));
        g.Shape(Shape.Cylinder, Post, new Vector3(0.1f, 1.9f, 0.1f), new Vector3(-width / 2, 0.95f, 0));
        g.Shape(Shape.Cylinder, Post, new Vector3(0.1f, 1.9f, 0.1f), new Vector3(width / 2, 0.95f, 0));
        g.Trigger(new Vector3(width, 2, 0.4f), new Vector3(0, 1, 0));
        s.Create("caption", g, new Vector3(0, 2.3f, 0)).Add(new Text3D { Text = "x+1", Size = 0.5f, Color = Color.White });
        return g;
    }
}
