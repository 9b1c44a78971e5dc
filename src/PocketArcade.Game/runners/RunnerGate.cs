/*
 * Assembles a gate from a see-through panel, two posts, a top bar, a trigger and a floating
 * caption, all placed relative to one ground position. It only builds: what passing through does
 * is up to whoever handles the tag.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A glowing gate over one cell of a lane with its caption on top: green for a gain, red for a loss.</summary>
public static class RunnerGate
{
    public static readonly Material Good = new("gateGood", Color.Hex("#3fdc7a90"), glow: true);
    public static readonly Material Bad = new("gateBad", Color.Hex("#ff4b4b90"), glow: true);

    public static GameObject Make(Scene s, Vector3 at, string tag, string caption, bool good, float width = 1.1f)
    {
        // The tag doubles as the object's name and as the caption child's prefix.
        var g = s.Create(tag, null, at).Tagged(tag);
        var frame = good ? Palette.Gain : Palette.Loss;
        g.Shape(Shape.Box, good ? Good : Bad, new Vector3(width, 1.6f, 0.08f), new Vector3(0, 1f, 0));
        g.Shape(Shape.Cylinder, frame, new Vector3(0.12f, 1.9f, 0.12f), new Vector3(-width / 2 - 0.03f, 0.95f, 0));
        g.Shape(Shape.Cylinder, frame, new Vector3(0.12f, 1.9f, 0.12f), new Vector3(width / 2 + 0.03f, 0.95f, 0));
        g.Shape(Shape.Box, frame, new Vector3(width + 0.2f, 0.14f, 0.14f), new Vector3(0, 1.9f, 0));
        // Slightly narrower than the panel: gates 1.1 wide set 1.1 apart keep 0.1 between their
        // triggers.
        g.Trigger(new Vector3(width - 0.1f, 2f, 0.5f), new Vector3(0, 1f, 0));
        s.Create(tag + "Caption", g, new Vector3(0, 2.35f, 0)).Add(new Text3D { Text = caption, Size = 0.5f });
        return g;
    }
}
