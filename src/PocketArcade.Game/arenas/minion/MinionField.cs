using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// The battlefield in the middle of every minion arena: three lanes running left to right, the
/// blue base at the left end and the red at the right, each side's spawner gate on the lanes,
/// the band the player may not walk onto, and the bars of both bases on the screen.
/// </summary>
public static class MinionField
{
    public const float BaseX = 7.5f, SpawnerX = 3f, KillX = 9.4f;
    public const float LaneLength = 13.8f;
    /// <summary>The middle lane; the band the player may not enter runs from BandNear to BandFar.</summary>
    public const float MidZ = 21f, BandNear = 18.3f, BandFar = 24.4f;

    public static void Lanes(Scene s)
    {
        var band = s.Create("lanes", null, new Vector3(0, 0, MidZ));
        band.Shape(Shape.Box, ArenaLook.FieldDark, new Vector3(LaneLength + 2, 0.03f, 5.6f), new Vector3(0, 0.015f, 0));
        foreach (float z in LaneSpawning.LaneZ)
        {
            band.Shape(Shape.Box, ArenaLook.TrackEdge, new Vector3(LaneLength, 0.05f, 1.15f), new Vector3(0, 0.03f, z - MidZ));
            band.Shape(Shape.Box, ArenaLook.Track, new Vector3(LaneLength, 0.06f, 0.9f), new Vector3(0, 0.035f, z - MidZ));
        }
        // The player's side stops at the lanes: a band that pushes back toward the yard.
        s.Create("laneBand", null, new Vector3(0, 0, (BandNear + BandFar) / 2)).Tagged("zone")
            .Trigger(new Vector3(26, 3, BandFar - BandNear), new Vector3(0, 1.5f, 0));
    }

    /// <summary>A side's base at an end of the lanes, its bar on the screen, and what removes strays behind it.</summary>
    public static minionAncient Base(Scene s, GameObject canvas, bool blue)
    {
        int side = blue ? -1 : 1;
        var body = blue ? ArenaLook.Blue : ArenaLook.Red;
        var dark = blue ? ArenaLook.BlueDark : ArenaLook.RedDark;
        var o = s.Create(blue ? "blueBase" : "redBase", null, new Vector3(side * BaseX, 0, MidZ)).Tagged(blue ? "greenAncient" : "redAncient");
        // The base stands just behind its position, so units stop and punch at its face.
        var look = s.Create("tower", o, new Vector3(side * 0.6f, 0, 0));
        look.Shape(Shape.Cylinder, dark, new Vector3(2.2f, 0.5f, 2.2f), new Vector3(0, 0.25f, 0), shadow: true);
        look.Shape(Shape.Cylinder, body, new Vector3(1.6f, 2.2f, 1.6f), new Vector3(0, 1.5f, 0));
        look.Shape(Shape.Cone, dark, new Vector3(2f, 1.3f, 2f), new Vector3(0, 3.2f, 0));
        look.Shape(Shape.Sphere, Palette.Gold, new Vector3(0.4f), new Vector3(0, 4.0f, 0));
        o.Trigger(new Vector3(1.6f, 2.5f, 4.8f), new Vector3(0, 1.25f, 0));
        s.Create(blue ? "blueKill" : "redKill", null, new Vector3(side * KillX, 0, MidZ)).Tagged("ancientKill")
            .Trigger(new Vector3(1, 3, 8), new Vector3(0, 1.5f, 0));

        var bar = s.Create(blue ? "blueBar" : "redBar", canvas);
        bar.Add(new UiRect(blue ? 20 : Ui.W - 250, 100, 230, 46) { Order = 4 });
        var image = bar.Add(new Image());
        Ui.Label(canvas, bar.Name + "Title", blue ? "Blue base" : "Red base", blue ? 20 : Ui.W - 250, 146, 230, 30, 22);
        var ancient = o.Add(new minionAncient { hpBar = image });
        var colour = body.Color;
        var bands = Enumerable.Range(1, 10)
            .Select(n => new Sprite("hp" + n, colour, SpriteShape.Rounded, new string('■', n) + new string('□', 10 - n))).ToList();
        var b = bands;
        (ancient.hp1, ancient.hp2, ancient.hp3, ancient.hp4, ancient.hp5) = (b[0], b[1], b[2], b[3], b[4]);
        (ancient.hp6, ancient.hp7, ancient.hp8, ancient.hp9, ancient.hp10) = (b[5], b[6], b[7], b[8], b[9]);
        ancient.hpEmpty = new Sprite("hpEmpty", Palette.Dark.Color, SpriteShape.Rounded, new string('□', 10));
        image.Sprite = bands[9];
        return ancient;
    }

    /// <summary>A side's spawner: a gate over the three lanes that its units come out of.</summary>
    public static GameObject Gate(Scene s, string name, bool blue)
    {
        int side = blue ? -1 : 1;
        var m = blue ? ArenaLook.Blue : ArenaLook.Red;
        var g = s.Create(name, null, new Vector3(side * SpawnerX, 0, MidZ));
        foreach (float dz in new[] { -2.6f, 2.6f })
            g.Shape(Shape.Box, m, new Vector3(0.3f, 1.6f, 0.3f), new Vector3(0, 0.8f, dz));
        g.Shape(Shape.Box, m, new Vector3(0.3f, 0.25f, 5.5f), new Vector3(0, 1.7f, 0));
        return g;
    }
}
