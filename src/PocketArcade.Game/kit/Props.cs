using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>Ground, fences, marked zones, lights and effects that every scene draws from.</summary>
public static class Props
{
    /// <summary>A flat ground slab whose top is at y = 0, with a solid collider.</summary>
    public static GameObject Ground(Scene s, Vector3 center, float width, float length, Material? material = null, string name = "ground")
    {
        var g = s.Create(name, null, center + new Vector3(0, -0.25f, 0));
        g.Shape(Shape.Box, material ?? Palette.Grass, new Vector3(width, 0.5f, length));
        g.Solid(new Vector3(width, 0.5f, length));
        return g;
    }

    /// <summary>A solid box prop resting on the ground.</summary>
    public static GameObject Block(Scene s, string name, Vector3 at, Vector3 size, Material material, GameObject? parent = null)
    {
        var b = s.Create(name, parent, at + new Vector3(0, size.Y / 2, 0));
        b.Shape(Shape.Box, material, size).Solid(size);
        return b;
    }

    /// <summary>Fences around a rectangle (x0..x1, z0..z1): posts and rails, solid all along.</summary>
    public static GameObject FenceRing(Scene s, float x0, float x1, float z0, float z1, Material? material = null)
    {
        var root = s.Create("fences");
        var m = material ?? Palette.Fence;
        FenceSide(root, "fenceSouth", new Vector3((x0 + x1) / 2, 0, z0), x1 - x0, 0, m);
        FenceSide(root, "fenceNorth", new Vector3((x0 + x1) / 2, 0, z1), x1 - x0, 0, m);
        FenceSide(root, "fenceWest", new Vector3(x0, 0, (z0 + z1) / 2), z1 - z0, 90, m);
        FenceSide(root, "fenceEast", new Vector3(x1, 0, (z0 + z1) / 2), z1 - z0, 90, m);
        return root;
    }

    /// <summary>
    /// Trigger bands along the four sides of a fence ring, tagged "fenceLeft", "fenceRight",
    /// "fenceUp" and "fenceDown": the idle scenes push their player back when it enters one.
    /// Inset is how far a band's middle lies inside the fence line.
    /// </summary>
    public static void FenceBands(Scene s, float x0, float x1, float z0, float z1, float thickness = 1, float inset = 0.5f, float height = 3)
    {
        float w = x1 - x0, l = z1 - z0, cx = (x0 + x1) / 2, cz = (z0 + z1) / 2;
        FenceBand(s, "fenceLeft", new Vector3(x0 + inset, 0, cz), new Vector3(thickness, height, l));
        FenceBand(s, "fenceRight", new Vector3(x1 - inset, 0, cz), new Vector3(thickness, height, l));
        FenceBand(s, "fenceUp", new Vector3(cx, 0, z1 - inset), new Vector3(w, height, thickness));
        FenceBand(s, "fenceDown", new Vector3(cx, 0, z0 + inset), new Vector3(w, height, thickness));
    }

    static void FenceBand(Scene s, string tag, Vector3 at, Vector3 size)
        => s.Create(tag, null, at).Tagged(tag).Trigger(size, new Vector3(0, size.Y / 2, 0));

    static void FenceSide(GameObject root, string name, Vector3 center, float length, float yaw, Material m)
    {
        var side = root.Scene.Create(name, root, center).Turned(yaw);
        side.Solid(new Vector3(length, 1.2f, 0.3f), new Vector3(0, 0.6f, 0));
        side.Shape(Shape.Box, m, new Vector3(length, 0.12f, 0.12f), new Vector3(0, 0.85f, 0));
        side.Shape(Shape.Box, m, new Vector3(length, 0.12f, 0.12f), new Vector3(0, 0.45f, 0));
        int posts = Math.Max(2, (int)(length / 2) + 1);
        for (int i = 0; i < posts; i++)
        {
            float x = -length / 2 + length * i / (posts - 1);
            side.Shape(Shape.Box, m, new Vector3(0.2f, 1.1f, 0.2f), new Vector3(x, 0.55f, 0));
        }
    }

    /// <summary>
    /// A flat coloured marking on the ground (a zone), with a trigger over it and a 3D caption in
    /// front of it, or behind it (toward the far side) for a zone near the camera, where a caption
    /// in front would run off the screen's sides.
    /// </summary>
    public static GameObject Zone(Scene s, string name, Vector3 at, Vector2 size, Material material, string caption, string tag = "Untagged", bool captionBehind = false)
    {
        var z = s.Create(name, null, at).Tagged(tag);
        z.Shape(Shape.Box, material, new Vector3(size.X, 0.04f, size.Y), new Vector3(0, 0.02f, 0));
        z.Shape(Shape.Box, Palette.White, new Vector3(size.X * 0.82f, 0.05f, size.Y * 0.82f), new Vector3(0, 0.021f, 0));
        z.Shape(Shape.Box, material, new Vector3(size.X * 0.74f, 0.06f, size.Y * 0.74f), new Vector3(0, 0.022f, 0));
        z.Trigger(new Vector3(size.X, 2f, size.Y), new Vector3(0, 1f, 0));
        var label = s.Create(name + "Caption", z, new Vector3(0, 0.15f, captionBehind ? size.Y / 2 + 0.45f : -size.Y / 2 - 0.4f));
        label.Add(new Text3D { Text = caption, Size = 0.55f });
        return z;
    }

    /// <summary>A checkered finish band across a lane, tagged "finish", with a trigger through it.</summary>
    public static GameObject FinishLine(Scene s, float z, float width, string tag = "finish", GameObject? parent = null)
    {
        var f = s.Create("finish", parent, new Vector3(0, 0, z)).Tagged(tag);
        // The squares sit just above a runner lane's top (0.065), or the lane would cover them.
        int squares = 10;
        float sq = width / squares;
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < squares; i++)
                f.Shape(Shape.Box, (i + row) % 2 == 0 ? Palette.FinishA : Palette.FinishB,
                    new Vector3(sq, 0.03f, sq), new Vector3(-width / 2 + sq * (i + 0.5f), 0.08f, (row - 0.5f) * sq));
        // An arch over the line: two posts with gold tops and a checkered banner, seen from far down the lane.
        foreach (int side in new[] { -1, 1 })
        {
            f.Shape(Shape.Cylinder, Palette.FinishB, new Vector3(0.28f, 3.5f, 0.28f), new Vector3(side * (width / 2 + 0.25f), 1.75f, 0));
            f.Shape(Shape.Sphere, Palette.Gold, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(side * (width / 2 + 0.25f), 3.6f, 0));
        }
        int cells = 12;
        float span = width + 0.5f, cell = span / cells;
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < cells; i++)
                f.Shape(Shape.Box, (i + row) % 2 == 0 ? Palette.FinishA : Palette.FinishB,
                    new Vector3(cell, 0.32f, 0.12f), new Vector3(-span / 2 + cell * (i + 0.5f), 2.95f + row * 0.32f, 0));
        f.Trigger(new Vector3(width + 2, 4, 0.6f), new Vector3(0, 2, 0));
        return f;
    }

    /// <summary>A particle burst object, hidden until shown (the win particles, a hit effect).</summary>
    public static GameObject Burst(Scene s, string name, Vector3 at, Color color, Color color2, GameObject? parent = null, bool hidden = true, int count = 30)
    {
        var p = s.Create(name, parent, at);
        p.Add(new ParticleBurst { Color = color, Color2 = color2, Count = count });
        if (hidden) p.SetActive(false);
        return p;
    }

    /// <summary>The win particles' look: gold and green confetti.</summary>
    public static GameObject WinBurst(Scene s, Vector3 at, GameObject? parent = null, string name = "winPar")
        => Burst(s, name, at, Palette.Gold.Color, Palette.Gain.Color, parent, count: 60);

    /// <summary>A camera that follows the target at an offset, looking at the target plus lookOffset.</summary>
    public static FollowCamera FollowingCamera(Scene s, GameObject target, Vector3 offset, Vector3 lookOffset, float fov = 55, float ease = 5, bool onlyZ = false)
    {
        var cam = Camera(s, target.Position + offset, target.Position + lookOffset, fov);
        return cam.GameObject.Add(new FollowCamera { target = target, offset = offset, lookOffset = lookOffset, ease = ease, onlyZ = onlyZ });
    }

    /// <summary>The scene's camera at a position looking at a point.</summary>
    public static Camera Camera(Scene s, Vector3 position, Vector3 lookAt, float fov = 55)
    {
        var c = s.Create("camera", null, position);
        c.LookAt(lookAt);
        return c.Add(new Camera { FieldOfView = fov, Sky = Palette.Sky, Horizon = Palette.Horizon });
    }
}
