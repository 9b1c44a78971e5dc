using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Arenas.Hour;

/// <summary>
/// An hourglass race: the field drawn as a map, and how fast the red and the orange rival walk.
/// </summary>
/// <remarks>
/// Field symbols: s a sand point (green at first, "greenParent"), D the player's pad
/// ("ourZonePoint"), R and O the rivals' pads ("redZone", "orangeZone"), P where the player
/// starts, o a spiky ball ("obstacle").
/// </remarks>
public sealed record HourField(string Map, float RedSpeed, float OrangeSpeed);

public static class HourScene
{
    /// <summary>Seven columns from x -5.1 to 5.1, seven lines from z 17 down to 6.8: close enough that a rival always has sand in reach.</summary>
    static readonly YardMap map = new(-5.1f, 17, 1.7f);

    public static readonly HourField One = new("""
        R . s . s . O
        s . s . s . s
        . s . s . s .
        s . s . s . s
        . s . P . s .
        s . . . . . s
        . . . D . . .
        """, 3.1f, 2.8f);

    // Points spread wider, spikes in the middle of the field.
    public static readonly HourField Two = new("""
        R s . s . s O
        s . s . s . s
        . o . s . o .
        s . s . s . s
        . s . P . s .
        s . o . o . s
        . . . D . . .
        """, 3.5f, 3.2f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    public static playerHour Build(Scene s, HourField field)
    {
        Props.Ground(s, new Vector3(0, 0, 12), 40, 44, ArenaLook.Field);
        Props.FenceRing(s, -6.6f, 6.6f, 4.8f, 18.8f);
        var sand = (Sand("greenSand", ArenaLook.Green, "green"), Sand("redSand", ArenaLook.Red, "red"), Sand("orangeSand", ArenaLook.Orange, "orange"));

        var player = Player(s, map.Single(field.Map, 'P'));
        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, player.GameObject, 2.2f, 0);
        Ui.SteerHint(hud.Canvas, hud.Joystick, "Carry green sand to your hourglass");
        var counts = Ui.Panel(hud.Canvas, "countCanvas", 40, 100, Ui.W - 80, 96);
        counts.SetActive(false);
        player.countCanvas = counts;

        foreach (var (symbol, at) in map.Cells(field.Map))
            switch (symbol)
            {
                case 's': Point(s, at, sand); break;
                case 'o': ArenaLook.SpikeBall(s, at); break;
                case 'D':
                    ArenaLook.Pad(s, "ourPad", at, 1.1f, ArenaLook.BluePad, "ourZonePoint", "");
                    player.hour = Glass(s, counts, at + new Vector3(-2.3f, 0, -0.6f), ArenaLook.Blue, "You", 0).GameObject;
                    break;
                case 'R': Rival(s, at, 1, field.RedSpeed, Glass(s, counts, at + new Vector3(0, 0, 1.2f), ArenaLook.Red, "Red", 1)); break;
                case 'O': Rival(s, at, 2, field.OrangeSpeed, Glass(s, counts, at + new Vector3(0, 0, 1.2f), ArenaLook.Orange, "Orange", 2)); break;
            }

        Props.Camera(s, new Vector3(0, 19, 0.5f), new Vector3(0, 0, 12.2f), 60);
        return player;
    }

    static playerHour Player(Scene s, Vector3 at)
    {
        var o = ArenaLook.PlayerFigure(s, at);
        var player = o.Add(new playerHour { animWalk = ArenaLook.Walk, animIdle = ArenaLook.Idle });
        Rows.Set(player, "s", ArenaLook.Pack(s, o, "s", ArenaLook.Green, 10, 1.3f));
        return player;
    }

    /// <summary>A pile of sand of a colour, with the tag its carrier looks for.</summary>
    static void Pile(GameObject o, Material m, string tag)
    {
        o.Tag = tag;
        o.Shape(Shape.Sphere, m, new Vector3(0.8f, 0.45f, 0.8f), new Vector3(0, 0.12f, 0));
        o.Shape(Shape.Sphere, m, new Vector3(0.4f, 0.3f, 0.4f), new Vector3(0.05f, 0.3f, 0.02f));
        o.SphereTrigger(0.45f, new Vector3(0, 0.3f, 0));
    }

    static Template Sand(string name, Material m, string tag) => new(name, o => Pile(o, m, tag));

    /// <summary>A sand point on a stone ring, its green pile shown and the other two waiting hidden.</summary>
    static void Point(Scene s, Vector3 at, (Template green, Template red, Template orange) sand)
    {
        var o = s.Create("sandPoint", null, at).Tagged("greenParent").SphereTrigger(0.55f, new Vector3(0, 0.4f, 0));
        o.Shape(Shape.Torus, Palette.Stone, new Vector3(1.5f, 0.6f, 1.5f), new Vector3(0, 0.05f, 0));
        GameObject Begin(string name, Material m, string tag, bool shown)
        {
            var pile = s.Create(name, o);
            Pile(pile, m, tag);
            return shown ? pile : pile.Hidden();
        }
        o.Add(new eggSpawn
        {
            eggGreen = sand.green, eggRed = sand.red, eggOrange = sand.orange,
            beginGreen = Begin("beginGreen", ArenaLook.Green, "green", true),
            beginRed = Begin("beginRed", ArenaLook.Red, "red", false),
            beginOrange = Begin("beginOrange", ArenaLook.Orange, "orange", false),
        });
    }

    /// <summary>
    /// An hourglass in a side's colour with its count over it and on the screen, its sand
    /// showing what is left. Slot 0 is the player's (it runs faster), 1 and 2 the rivals'.
    /// </summary>
    static Behaviour Glass(Scene s, GameObject counts, Vector3 at, Material m, string who, int slot)
    {
        var o = s.Create(who + "Glass", null, at);
        // Open at the top, so the camera above sees the upper sand shrink as the count runs down.
        o.Shape(Shape.Cylinder, m, new Vector3(1.4f, 0.2f, 1.4f), new Vector3(0, 0.1f, 0), shadow: true);
        o.Shape(Shape.Torus, m, new Vector3(1.5f, 0.5f, 1.5f), new Vector3(0, 2.3f, 0));
        foreach (float dx in new[] { -0.62f, 0.62f })
            o.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.1f, 2.2f, 0.1f), new Vector3(dx, 1.2f, 0));
        o.Shape(Shape.Cone, HourLook.Glass, new Vector3(1.1f, 1.05f, 1.1f), new Vector3(0, 0.2f, 0));
        var upper = s.Create("glassTop", o, new Vector3(0, 2.3f, 0));
        upper.LocalRotation = MathX.Euler(180, 0, 0);
        upper.Shape(Shape.Cone, HourLook.Glass, new Vector3(1.1f, 1.05f, 1.1f));
        var top = s.Create("sandTop", o, new Vector3(0, 2.2f, 0));
        top.LocalRotation = MathX.Euler(180, 0, 0);
        top.Shape(Shape.Cone, HourLook.Sand, new Vector3(0.95f, 0.9f, 0.95f));
        var bottom = s.Create("sandBottom", o, new Vector3(0, 0.2f, 0));
        bottom.Shape(Shape.Cone, HourLook.Sand, new Vector3(0.95f, 0.9f, 0.95f));
        o.Add(new HourglassSand { top = top, bottom = bottom });
        var text = s.Create(who + "Count", o, new Vector3(0, 3.0f, 0)).Add(new Text3D { Text = "25", Size = 0.7f });

        float w = (Ui.W - 80) / 3f;
        var cell = s.Create(who + "Cell", counts);
        cell.Add(new UiRect(slot * w + 8, 8, w - 16, 54) { Order = 6 });
        cell.Add(new Image { Sprite = new Sprite(who + "Cell", m.Color) });
        var label = cell.Add(new Label { Text = "25", Size = 34 });
        // Over the plate, like the cells.
        Ui.Label(counts, who + "Title", who, slot * w, 64, w, 28, 20).GameObject.Get<UiRect>()!.Order = 6;
        return slot == 0
            ? o.Add(new hourHourPlayer { timeText = text, canvasText = label })
            : o.Add(new hourHour { timeText = text, canvasText = label });
    }

    /// <summary>A rival on its pad, in its colour, carrying sand of its colour.</summary>
    static void Rival(Scene s, Vector3 pad, int color, float speed, Behaviour glass)
    {
        var m = color == 1 ? ArenaLook.Red : ArenaLook.Orange;
        var zone = ArenaLook.Pad(s, color == 1 ? "redPad" : "orangePad", pad, 1.1f, color == 1 ? ArenaLook.RedPad : ArenaLook.OrangePad,
            color == 1 ? "redZone" : "orangeZone", "");
        var o = ArenaLook.Figure(s, color == 1 ? "redRival" : "orangeRival", pad, 1.5f, m, m, detailed: true).Kinematic();
        // Down to the ground: standing on anything untagged counts as being held up, and makes it plan anew.
        o.SphereTrigger(0.5f, new Vector3(0, 0.45f, 0));
        o.Add(new NavAgent { Speed = speed, Radius = 0.35f });
        o.Get<Animator>()!.Controller = ArenaLook.Walk;
        var rival = o.Add(new hourOpponent { color = color, hour = glass.GameObject, area = zone });
        Rows.Set(rival, "s", ArenaLook.Pack(s, o, "s", m, 10, 1.3f));
    }
}
