/*
 * Builds a clothes level in two stages from text maps: a running lane where shirts are piled up,
 * then an ironing board that turns the pile into a score. Both entry points pass a level to the
 * shared builder, which makes the runner, HUD and lane first because the ironing stage reuses the
 * HUD's joystick and win button. The stages meet on the player, which holds both cameras and the
 * iron; its finish trigger hands over the view and frees the iron a second later.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A clothes level: the running lane and the ironing board, each a lane map. Symbols: g, b, p
/// a green, blue or pink shirt ("good"); x a paint spill ("obstacle", running lane only); a
/// line of "=" is the finish line.
/// </summary>
public sealed record ClothesLevel(string Course, string Board, float RowSpacing = 4, float BoardSpacing = 4);

public static class ClothesScene
{
    /// <summary>
    /// The player clamps its x with 1.6 and the iron with 1.3, both inside the half widths here, so
    /// narrowing a lane means checking those limits too.
    /// </summary>
    public const float HalfWidth = 2.1f, Span = 1.1f, FirstRow = 10;
    public const float BoardHalfWidth = 1.75f, BoardSpan = 0.9f, BoardFirstRow = 8;

    // A shirt in every row but one, paint beside or before most of them.
    public static readonly ClothesLevel One = new("""
        . g .
        b . g
        . x .
        g . p
        p b .
        x . b
        . p .
        g x g
        . b .
        p . x
        b g .
        . x p
        g . b
        . p .
        x b g
        . g .
        =====
        """, """
        g . b
        . p .
        b . g
        . g .
        p . p
        . b .
        g . b
        . p .
        b g .
        . . p
        g . .
        . b .
        =====
        """);

    // Paint in pairs; the ironing board zigzags.
    public static readonly ClothesLevel Two = new("""
        p . p
        . b .
        x g x
        g . b
        . x .
        b p g
        x . x
        . g .
        p x b
        . p .
        g . x
        x b .
        . g p
        b x .
        . p .
        g . b
        x . x
        . b .
        =====
        """, """
        p . .
        . g .
        . . b
        . p .
        g . .
        . b .
        . . p
        . g .
        b . .
        . p .
        . . g
        . b .
        p . .
        . g .
        =====
        """, RowSpacing: 3.6f, BoardSpacing: 3.6f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    static Label Gold(Label l)
    {
        l.Color = Palette.Accent;
        return l;
    }

    /// <summary>
    /// These numbers must match the ones clothesClothes and playerClothes test for; pink is the
    /// fallback, so any character but g or b gives 3.
    /// </summary>
    static int Colour(char c) => c switch { 'g' => 1, 'b' => 2, _ => 3 };

    /// <summary>Builds a clothes level from its description; tests build their own small ones.</summary>
    public static playerClothes Build(Scene s, ClothesLevel level)
    {
        var runner = RunnerStage.Runner(s, "basket", Vector3.Zero, new Vector3(1.0f, 1.4f, 0.8f), new Vector3(0, 0.7f, 0));
        var pile = ClothesLook.Basket(runner);
        var player = runner.Add(new playerClothes { green = ClothesLook.Green, blue = ClothesLook.Blue, pink = ClothesLook.Pink });
        // Fills the player's numbered fields from the pile, which OnStart reads back by the same
        // "c" prefix. The player indexes up to PileSize, so the basket must supply 20 pieces.
        Rows.Set(player, "c", pile);

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);

        var course = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('x', ClothesLook.PaintSpill);
        // Each pass has its own c, so the stored lambda keeps its colour: 'b' still gives 2 when
        // the lane is laid.
        foreach (var c in "gbp") course.With(c, (sc, at) => ClothesLook.Shirt(sc, at, Colour(c)));
        RunnerCourse.Lay(s, course, level.Course, HalfWidth);
        var follow = RunnerStage.Camera(s, runner, new Vector3(0, 6.6f, -6.6f), new Vector3(0, 1.6f, 3f));
        follow.fitHeight = true;
        player.cam1 = follow.GameObject;
        player.cam1.Name = "cam1";

        // The ironing board: its own lane, camera and runner.
        var room = SecondStage.Root(s);
        var iron = s.Create("iron", null, SecondStage.At(0, ClothesLook.BoardTop, 0));
        ClothesLook.Iron(iron);
        iron.Solid(new Vector3(0.7f, 0.6f, 0.9f), new Vector3(0, 0.3f, 0)).Kinematic();
        // Both stages share one joystick, but canMove starts false, so the iron ignores it until
        // the player's moveIron runs.
        var ironing = iron.Add(new clothesIron
        {
            joystick = hud.Joystick,
            winButton = hud.WinButton,
            steamPar = ClothesLook.Steam,
            bonusText = Gold(Ui.Title(hud.Canvas, "bonusText", "", 330, 72)),
            finalText = Ui.Title(hud.Canvas, "finalText", "", 120, 44),
        });
        ironing.winPar = RunnerStage.WinParticles(s, iron, 1.5f, 2f);
        player.iron = iron;

        var board = new LaneMap { FirstRow = BoardFirstRow, RowSpacing = level.BoardSpacing, Span = BoardSpan };
        foreach (var c in "gbp") board.With(c, (sc, at) => ClothesLook.FlatShirt(sc, room, at, Colour(c)));
        var ironed = board.Lay(s, level.Board);
        // Without a finish line in the map, the finish goes one spacing past the last row: a last
        // row at 20 with spacing 4 gives 24.
        float boardFinish = ironed.FinishZ ?? ironed.LastZ + level.BoardSpacing;
        // The assignment replaces the whole local position, so z is given again while y lifts the
        // line to the board top.
        Props.FinishLine(s, boardFinish, BoardHalfWidth * 2, parent: room).LocalPosition = new Vector3(0, ClothesLook.BoardTop, boardFinish);
        ClothesLook.IroningRoom(room, -6, boardFinish + 20, BoardHalfWidth);
        player.cam2 = SecondStage.Camera(s, iron, new Vector3(0, 5.2f, -5.6f), new Vector3(0, 0.3f, 3.5f));
        return player;
    }
}
