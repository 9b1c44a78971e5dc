using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A sushi level: its lane as a lane map, the counters after the "=" line, closed by the end
/// of the counters. Symbols: g a piece of sushi ("good"); c a cup of tea ("coin"); x a soy
/// spill, six pieces and a cup lost ("bad"); S a counter across the lane ("case").
/// </summary>
public sealed record SushiLevel(string Course, float RowSpacing = 2.2f);

public static class SushiScene
{
    public const float HalfWidth = 2f, FirstRow = 8, Span = 1.1f;

    // Rows of three: one piece a row wherever the tray runs, spills to steer round, cups on
    // the sides. About thirty pieces make it to the third counter.
    public static readonly SushiLevel One = new("""
        g g g
        g g g
        g g g
        . c .
        g g g
        x g x
        g g g
        g g g
        c . .
        g . g
        x x g
        g g g
        g g g
        . . c
        g g g
        g x x
        g g g
        g g g
        g g g
        x g x
        g g g
        g g g
        g g g
        g . g
        g x g
        g g g
        g g g
        g g g
        g g g
        =====
        . . .
        S
        . . .
        S
        . . .
        S
        """);

    // Spills in pairs that leave one way through, the cups behind them.
    public static readonly SushiLevel Two = new("""
        g g g
        g g g
        x . x
        . c .
        g g g
        g g g
        x x .
        . . c
        g g g
        g g g
        g g g
        . x x
        c . .
        g g g
        g g g
        g g g
        x . x
        g g g
        g g g
        g g g
        g g g
        g x g
        g g g
        g g g
        g g g
        g g g
        g g g
        g g g
        g . g
        g g g
        g g g
        g g g
        =====
        . . .
        S
        . . .
        S
        . . .
        S
        """, RowSpacing: 2.3f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole sushi level from its description; tests build their own small ones.</summary>
    public static playerSushi Build(Scene s, SushiLevel level)
    {
        var runner = RunnerStage.Runner(s, "sushiCart", Vector3.Zero, new Vector3(0.5f, 1f, 0.5f), new Vector3(0, 0.5f, 0));
        // Its own right runs down the lane; the cart under it is turned back to face the way it goes.
        runner.LocalRotation = MathX.Euler(0, -90, 0);
        var cart = s.Create("cart", runner, Vector3.Zero).Turned(90);
        SushiLook.Cart(cart);
        var player = runner.Add(new playerSushi());
        Rows.Set(player, "s", CarriedRow.Build(cart, "s", 48, SushiLook.PieceSpot, SushiLook.Nigiri));
        Rows.Set(player, "c", CarriedRow.Build(cart, "c", 3, SushiLook.CupSpot, SushiLook.Cup));

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.finalText = Ui.Title(hud.Canvas, "finalText", "", 120, 44);
        player.winPar = RunnerStage.WinParticles(s, runner, 1.8f, 0);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', SushiLook.LanePiece)
            .With('c', SushiLook.LaneCup)
            .With('x', SushiLook.SoySpill)
            .With('S', (sc, at) => SushiLook.Counter(sc, at, HalfWidth));
        var laid = map.Lay(s, level.Course);
        float finishZ = laid.FinishZ ?? laid.LastZ + level.RowSpacing;
        RunnerStage.Finish(s, finishZ, HalfWidth);
        var end = DeliveryZone.Lay(s, finishZ, laid.LastZ, level.RowSpacing * 2, HalfWidth, SushiLook.Paving, SushiLook.Lacquer, "Thank you!");

        RunnerStage.Lane(s, -10, end.Position.Z + 14, HalfWidth, SushiLook.Mat);
        RunnerStage.Camera(s, runner, new Vector3(0, 5.4f, -4.6f), new Vector3(0, 0.6f, 3f));
        return player;
    }
}
