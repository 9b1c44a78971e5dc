using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The bridge runner's models: the rider in the pile's colour, plates on the lane, the colour zones.</summary>
public static class BridgeLook
{
    public static readonly Material Green = new("green", Color.Hex("#3fcf6a"));
    public static readonly Material Blue = new("blue", Color.Hex("#3f8cff"));
    public static readonly Material Orange = new("orange", Color.Hex("#ff9a2e"));
    public static readonly Material GreenGlow = new("greenGlow", Color.Hex("#3fcf6a90"), glow: true);
    public static readonly Material BlueGlow = new("blueGlow", Color.Hex("#3f8cff90"), glow: true);
    public static readonly Material OrangeGlow = new("orangeGlow", Color.Hex("#ff9a2e90"), glow: true);
    public static readonly Material Cart = new("cart", Color.Hex("#e9edf3"));
    public static readonly Material Hair = new("hairDark", Color.Hex("#3a2f2a"));

    public static Material Of(string colour) => colour switch { "blue" => Blue, "orange" => Orange, _ => Green };

    static Material GlowOf(string colour) => colour switch { "blue" => BlueGlow, "orange" => OrangeGlow, _ => GreenGlow };

    /// <summary>The rider in a green shirt and shorts; returns the figure's root and its two coloured parts.</summary>
    public static (GameObject rider, GameObject arm, GameObject shorts) Rider(GameObject carrier)
    {
        var rider = carrier.Scene.Create("player", carrier, new Vector3(0, PlatePile.Base, 0));
        // White sleeves, so the coloured shirt and shorts are what changes.
        var rig = RunnerFigure.Dress(rider, new RunnerFigure.Clothes(Palette.White, Palette.Dark, Hair), 0.9f);
        rig.torso.Get<Renderer>()!.Material = Green;
        var shorts = carrier.Scene.Create("playerShort", rig.torso, new Vector3(0, -0.24f, 0));
        shorts.Shape(Shape.Box, Green, new Vector3(0.54f, 0.3f, 0.48f));
        rider.Add(new Animator());
        return (rider, rig.torso, shorts);
    }

    /// <summary>A plate lying on the lane, tagged with its colour ("green", "blue", "orange").</summary>
    public static GameObject Plate(Scene s, Vector3 at, string colour)
    {
        var o = s.Create(colour + "Plate", null, at).Tagged(colour);
        o.Shape(Shape.Cylinder, GlowOf(colour), new Vector3(1f, 0.02f, 1f), new Vector3(0, 0.08f, 0));
        var plate = s.Create("plate", o, new Vector3(0, 0.45f, 0));
        plate.Add(new Bob { amplitude = 0.08f, speed = 3, phase = at.Z + at.X });
        plate.Shape(Shape.Cylinder, Of(colour), new Vector3(0.7f, 0.09f, 0.7f), shadow: true);
        plate.Shape(Shape.Cylinder, Palette.White, new Vector3(0.42f, 0.095f, 0.42f));
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        return o;
    }

    /// <summary>A coloured band across the lane that turns the rider and the pile that colour.</summary>
    public static GameObject ColourZone(Scene s, Vector3 at, string colour, float halfWidth)
    {
        var z = Props.Zone(s, colour + "Zone", new Vector3(0, 0.05f, at.Z), new Vector2(halfWidth * 2, 1.6f), Of(colour), "", colour + "Zone");
        s.Create("zoneCaption", z, new Vector3(0, 1.6f, 0)).Add(new Text3D { Text = char.ToUpper(colour[0]) + colour[1..], Size = 0.5f, Color = Color.White });
        return z;
    }
}
