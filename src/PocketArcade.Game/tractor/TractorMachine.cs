/*
 * Assembles the player's tractor from primitive shapes and returns its playerTractor component.
 * Build makes the root object with its fixed parts, adds the component, then hangs the tires, the
 * four headers and the trailer under the root and stores the tires, headers and grain pile in the
 * component's fields. Headers and pile start hidden; playerTractor shows them according to the
 * saved blade level and the load. The labels, buyMenu and stageText are not filled here, so the
 * scene has to set them before playerTractor starts using them.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>The red tractor with a mowing header in front and the trailer behind it.</summary>
public static class TractorMachine
{
    /// <summary>Width of the header at each blade level.</summary>
    public static readonly float[] BladeWidths = [1.4f, 2.0f, 2.6f, 3.2f];

    /// <summary>
    /// Turns a cylinder's long axis from y to x, so wheels stand upright and the reel lies across
    /// the header.
    /// </summary>
    static readonly Quaternion Axle = MathX.Euler(0, 0, 90);

    public static playerTractor Build(Scene s, Vector3 at, Joystick joystick)
    {
        // Crops and the trailer find the tractor by this tag when they start.
        var o = s.Create("tractor", null, at).Tagged("Player");
        o.Kinematic();
        o.Solid(new Vector3(1.3f, 1.2f, 2.0f), new Vector3(0, 0.8f, 0.2f));
        o.Shape(Shape.Box, TractorLook.Paint, new Vector3(1.1f, 0.7f, 2.0f), new Vector3(0, 0.85f, 0.3f), shadow: true);
        o.Shape(Shape.Box, TractorLook.Cabin, new Vector3(1.1f, 0.95f, 0.9f), new Vector3(0, 1.65f, -0.3f));
        o.Shape(Shape.Box, TractorLook.Glass, new Vector3(0.95f, 0.5f, 0.05f), new Vector3(0, 1.75f, 0.16f));
        o.Shape(Shape.Box, TractorLook.Paint, new Vector3(1.25f, 0.1f, 1.05f), new Vector3(0, 2.15f, -0.3f));
        o.Shape(Shape.Cylinder, Palette.Dark, new Vector3(0.12f, 0.6f, 0.12f), new Vector3(0.35f, 1.5f, 0.9f));
        foreach (float x in new[] { -0.6f, 0.6f })
            Wheel(o, new Vector3(x, 0.35f, 0.85f), 0.7f, 0.25f);
        var p = o.Add<playerTractor>();
        p.joystick = joystick;
        // The rear tires are child objects of their own, while the front wheels are only renderers
        // on the body.
        p.tire = Tire(o, "tire", new Vector3(-0.72f, 0.6f, -0.35f));
        p.tire2 = Tire(o, "tire2", new Vector3(0.72f, 0.6f, -0.35f));
        (p.blade1, p.blade2, p.blade3, p.blade4) = (Blade(o, 1), Blade(o, 2), Blade(o, 3), Blade(o, 4));
        Trailer(o, p);
        return p;
    }

    /// <summary>
    /// Size applies before the tilt, so x and z carry the diameter and y the width.
    /// </summary>
    static void Wheel(GameObject o, Vector3 at, float diameter, float width)
        => o.Add(new Renderer { Shape = Shape.Cylinder, Materials = { Palette.Dark }, Size = new Vector3(diameter, width, diameter), Offset = at, Tilt = Axle });

    static GameObject Tire(GameObject tractor, string name, Vector3 at)
    {
        var t = tractor.Scene.Create(name, tractor, at);
        t.Add(new Renderer { Shape = Shape.Cylinder, Materials = { Palette.Dark }, Size = new Vector3(1.2f, 0.35f, 1.2f), Tilt = Axle });
        // The hub is 0.37 wide against the tire's 0.35, so it stands out 0.01 on each side instead
        // of sharing a face with it.
        t.Add(new Renderer { Shape = Shape.Cylinder, Materials = { TractorLook.Header }, Size = new Vector3(0.6f, 0.37f, 0.6f), Tilt = Axle });
        return t;
    }

    static GameObject Blade(GameObject tractor, int level)
    {
        // Levels count from 1; anything outside 1 to 4 throws here.
        float width = BladeWidths[level - 1];
        var b = tractor.Scene.Create("blade" + level, tractor, new Vector3(0, 0.35f, 1.75f)).Tagged("bluff");
        b.Shape(Shape.Box, TractorLook.Header, new Vector3(width, 0.3f, 0.55f));
        b.Add(new Renderer { Shape = Shape.Cylinder, Materials = { TractorLook.Reel }, Size = new Vector3(0.32f, width - 0.1f, 0.32f), Offset = new Vector3(0, 0.25f, 0.1f), Tilt = Axle });
        // One tooth per full 0.25 of width: 1.4 gives 5 teeth, with centres from x = -0.575 to
        // 0.425.
        int teeth = (int)(width / 0.25f);
        for (int i = 0; i < teeth; i++)
            b.Shape(Shape.Box, Palette.Metal, new Vector3(0.08f, 0.06f, 0.2f), new Vector3(-width / 2 + 0.125f + i * 0.25f, -0.12f, 0.35f));
        // Crops react to this box through the "bluff" tag. It spans the header's width and, with
        // the header at height 0.35, reaches from the ground up to 1.2.
        b.Trigger(new Vector3(width, 1.2f, 0.9f), new Vector3(0, 0.25f, 0.15f));
        b.SetActive(false);
        return b;
    }

    /// <summary>The trailer: its bed takes the stage colour; the grain pile sits on it, hidden while it is empty.</summary>
    static void Trailer(GameObject tractor, playerTractor p)
    {
        var s = tractor.Scene;
        var t = s.Create("trailer", tractor, new Vector3(0, 0, -2.3f));
        // The bed comes before the walls because tractorTrailer repaints just the one renderer
        // that Get returns.
        t.Shape(Shape.Box, TractorLook.CropGreen, new Vector3(1.7f, 0.3f, 2.0f), new Vector3(0, 1.0f, 0), shadow: true);
        t.Shape(Shape.Box, Palette.Wall, new Vector3(0.12f, 0.55f, 2.0f), new Vector3(-0.8f, 1.42f, 0));
        t.Shape(Shape.Box, Palette.Wall, new Vector3(0.12f, 0.55f, 2.0f), new Vector3(0.8f, 1.42f, 0));
        t.Shape(Shape.Box, Palette.Wall, new Vector3(1.7f, 0.55f, 0.12f), new Vector3(0, 1.42f, -0.95f));
        t.Shape(Shape.Box, Palette.Wall, new Vector3(1.7f, 0.55f, 0.12f), new Vector3(0, 1.42f, 0.95f));
        t.Shape(Shape.Box, Palette.Dark, new Vector3(0.15f, 0.12f, 0.8f), new Vector3(0, 0.7f, 1.3f));
        foreach (float x in new[] { -0.85f, 0.85f })
            Wheel(t, new Vector3(x, 0.45f, 0), 0.9f, 0.3f);
        t.Solid(new Vector3(1.7f, 1.2f, 2.0f), new Vector3(0, 1.0f, 0));
        var trailer = t.Add<tractorTrailer>();
        (trailer.green, trailer.blue, trailer.yellow, trailer.pink) = (TractorLook.CropGreen, TractorLook.CropBlue, TractorLook.CropYellow, TractorLook.CropPink);

        // The bed's top is at 1.15 and the pile is 0.5 high, so centred at 1.405 its underside
        // rests just above the bed.
        var pile = s.Create("trailerGrain", t, new Vector3(0, playerTractor.PileHeight, 0));
        pile.Shape(Shape.Sphere, TractorLook.Grain, new Vector3(1.5f, 0.5f, 1.8f));
        pile.SetActive(false);
        p.trailerGrain = pile;
    }
}
