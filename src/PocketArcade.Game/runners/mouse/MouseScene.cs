using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A mouse level: its lane as a lane map up to the finish line, a mouse hole in the wall
/// beyond it. Symbols: c a cheese wedge, two mice ("good"); C a cheese wheel, four
/// ("good2"); t a trap, four lost ("obstacle"); h a pit, the whole pack lost ("bad").
/// </summary>
public sealed record MouseLevel(string Course, float RowSpacing = 6);

public static class MouseScene
{
    public const float HalfWidth = 2f, FirstRow = 10, Span = 1.1f;
    public const float CatStart = -2.1f;

    // Down the middle a pit waits for the pack; weaving left, centre, right, centre, left
    // fills it to eighteen.
    public static readonly MouseLevel One = new("""
        c . t
        . C .
        t . c
        h C h
        . t .
        C . C
        C h t
        =====
        """);

    // Traps close the middle early; the wheels sit on alternate sides.
    public static readonly MouseLevel Two = new("""
        . c .
        t . C
        c t .
        . h c
        C . t
        t C h
        . t .
        c . C
        h c h
        . t .
        =====
        """, RowSpacing: 5.5f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole mouse level from its description; tests build their own small ones.</summary>
    public static playerMouse Build(Scene s, MouseLevel level)
    {
        var pack = RunnerStage.Runner(s, "pack", Vector3.Zero, new Vector3(0.5f, 0.8f, 0.5f), new Vector3(0, 0.4f, 0));
        var player = pack.Add(new playerMouse { cheesePar = MouseLook.CheeseBurst });
        Rows.Set(player, "b", CarriedRow.Build(pack, "b", 18, MouseLook.PackSpot, MouseLook.Mouse, shown: 1, firstBare: true));

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, pack, 1.2f, 3f);

        var cat = s.Create("cat", null, new Vector3(0, 0, CatStart));
        cat.LocalScale = new Vector3(0.6f);
        MouseLook.Cat(cat);
        cat.Add(new mouseCat());

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('c', MouseLook.Wedge)
            .With('C', MouseLook.Wheel)
            .With('t', MouseLook.Trap)
            .With('h', MouseLook.PitHole);
        float finishZ = RunnerCourse.Lay(s, map, level.Course, HalfWidth, runOut: 13, lane: MouseLook.Floor);
        MouseLook.MouseHole(s, finishZ + 13, HalfWidth);

        RunnerStage.Camera(s, pack, new Vector3(0, 6.4f, -6.2f), new Vector3(0, 0.4f, 3.4f));
        return player;
    }
}
