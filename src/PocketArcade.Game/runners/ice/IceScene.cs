using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A scoop runner level: its lane as a lane map. Symbols: b, w, r, g a scoop of brown, white,
/// red or green ("ice brown" …), x an obstacle; a line of "=" is the finish line.
/// </summary>
public sealed record IceLevel(string Course, float RowSpacing = 4.5f);

public static class IceScene
{
    public const float HalfWidth = 2.3f;
    public const float FirstRow = 10, Span = 1.2f;

    // A scoop in every row; the obstacles move from cell to cell, so a weave takes fourteen.
    public static readonly IceLevel One = new("""
        . b .
        w . r
        . x g
        r . .
        g w x
        . r .
        x . b
        w g .
        . x w
        b . r
        . g x
        r . .
        x w g
        . b .
        =====
        """);

    // Pairs of scoops on the sides of a barrier, then the middle opens again.
    public static readonly IceLevel Two = new("""
        g . g
        . x .
        r w r
        x . x
        . b .
        w x w
        . g .
        x r x
        b . b
        . x .
        g w g
        x . x
        . r .
        w x b
        . g .
        r . w
        =====
        """, RowSpacing: 4f);

    public static void build1(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a scoop runner level from its description; tests build their own small ones.</summary>
    public static playerIce Build(Scene s, IceLevel level)
    {
        var runner = RunnerStage.Runner(s, "cone", Vector3.Zero, new Vector3(0.8f, 1.4f, 0.6f), new Vector3(0, 0.7f, 0));
        var (start, row) = IceLook.Cone(runner, Vector3.Zero);
        var player = runner.Add(new playerIce
        {
            objBegin = start,
            obstaclePar = IceLook.ObstacleBurst,
            brown = IceLook.Brown, white = IceLook.White, green = IceLook.Green, red = IceLook.Red,
        });
        Rows.Set(player, "obj", row);

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.finishText = Ui.Title(hud.Canvas, "finishText", "", 120, 44);
        player.winPar = RunnerStage.WinParticles(s, runner, 2.5f, 2.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('b', (sc, at) => IceLook.ScoopPickup(sc, at, "ice brown", IceLook.Brown))
            .With('w', (sc, at) => IceLook.ScoopPickup(sc, at, "ice white", IceLook.White))
            .With('r', (sc, at) => IceLook.ScoopPickup(sc, at, "ice red", IceLook.Red))
            .With('g', (sc, at) => IceLook.ScoopPickup(sc, at, "ice green", IceLook.Green))
            .With('x', IceLook.Obstacle);
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        // The cone grows tall: the camera backs off as it does.
        RunnerStage.Camera(s, runner, new Vector3(0, 6.6f, -6.6f), new Vector3(0, 1.6f, 3f)).fitHeight = true;
        return player;
    }
}
