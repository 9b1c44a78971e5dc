using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A pizza level: its lane as a lane map, the delivery street after the "=" line, closed by
/// the last stop. Symbols: p a pizza ("good"); x a road block, two lost ("bad"); 1 to 4 the
/// topping arches pepperoni, mushroom, olive and pepper; d a customer's door ("coin").
/// </summary>
public sealed record PizzaLevel(string Course, float RowSpacing = 5);

public static class PizzaScene
{
    public const float HalfWidth = 2.2f, FirstRow = 10, Span = 1.2f;

    // Six pizzas for the taking on a zigzag, a topping arch after each pair; four doors after the line.
    public static readonly PizzaLevel One = new("""
        p . .
        . 1 .
        . . p
        x p .
        2 . x
        . p .
        3 x 4
        p . p
        x 1 x
        . p .
        =====
        d . .
        . . d
        d . .
        . . d
        """);

    // Eight pizzas, the road blocks nearer the middle, every topping once; the doors weave.
    public static readonly PizzaLevel Two = new("""
        . p .
        p . x
        . 2 .
        x . p
        . p .
        4 x .
        p . 1
        . p x
        3 . .
        x p .
        . . p
        =====
        . d .
        d . .
        . . d
        . d .
        """, RowSpacing: 4.6f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole pizza level from its description; tests build their own small ones.</summary>
    public static playerPizza Build(Scene s, PizzaLevel level)
    {
        var courier = RunnerStage.Runner(s, "courier", Vector3.Zero, new Vector3(0.6f, 1.2f, 0.8f), new Vector3(0, 0.6f, 0));
        PizzaLook.Courier(courier);
        var player = courier.Add(new playerPizza());
        Rows.Set(player, "p", CarriedRow.Build(courier, "p", 5, PizzaLook.StackSpot, PizzaLook.RackPizza));

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.finalScoreText = Ui.Title(hud.Canvas, "finalScoreText", "", 120, 44);
        player.winPar = RunnerStage.WinParticles(s, courier, 2.2f, 2f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('p', PizzaLook.LanePizza)
            .With('x', PizzaLook.RoadBlock)
            .With('1', (sc, at) => PizzaLook.ToppingArch(sc, at, "pepperoni"))
            .With('2', (sc, at) => PizzaLook.ToppingArch(sc, at, "mushroom"))
            .With('3', (sc, at) => PizzaLook.ToppingArch(sc, at, "olive"))
            .With('4', (sc, at) => PizzaLook.ToppingArch(sc, at, "pepper"))
            .With('d', PizzaLook.Door);
        var laid = map.Lay(s, level.Course);
        float finishZ = laid.FinishZ ?? laid.LastZ + level.RowSpacing;
        RunnerStage.Finish(s, finishZ, HalfWidth);
        player.firstTable = PizzaLook.Table(s, finishZ + 2.5f, HalfWidth);
        var end = DeliveryZone.Lay(s, finishZ, laid.LastZ, level.RowSpacing, HalfWidth, PizzaLook.Paving, Palette.Gold, "Last stop");
        PizzaLook.Houses(s, finishZ + 5, end.Position.Z + 2, HalfWidth);

        RunnerStage.Lane(s, -10, end.Position.Z + 16, HalfWidth, PizzaLook.Street);
        Follower.CameraRig(s, new Vector3(0, 6.4f, -6f), new Vector3(0, 1.3f, 3.2f)).Add(new cameraFlower());
        return player;
    }
}
