using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A flower level: its lane as a lane map. Symbols: w a watering can ("water"), s scissors
/// ("scissors"); a line of "=" is the finish line.
/// </summary>
public sealed record FlowerLevel(string Course, float RowSpacing = 4.5f);

public static class FlowerScene
{
    public const float HalfWidth = 2.3f;
    public const float FirstRow = 10, Span = 1.2f;

    // A can in every row, the scissors beside them: a weave takes sixteen cans, more than
    // the plant needs; the middle alone meets four pairs of scissors.
    public static readonly FlowerLevel One = new("""
        . w .
        w . s
        . w .
        s . w
        w s .
        . w .
        . s w
        w . .
        s w s
        . . w
        w s .
        . w .
        s . w
        . w s
        w . .
        . s w
        =====
        """);

    // Longer and closer together; scissors guard the middle in threes.
    public static readonly FlowerLevel Two = new("""
        w . w
        . s .
        s w s
        . w .
        w . s
        s . w
        . w .
        w s w
        . s .
        s w .
        . w s
        w . .
        s s w
        . w .
        w . s
        . s w
        w . .
        . w .
        =====
        """, RowSpacing: 4f);

    public static void build1(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a flower level from its description; tests build their own small ones.</summary>
    public static flowerPlayer Build(Scene s, FlowerLevel level)
    {
        var runner = RunnerStage.Runner(s, "pot", Vector3.Zero, new Vector3(1.0f, 1.4f, 0.8f), new Vector3(0, 0.7f, 0));
        FlowerLook.PotOnTrolley(runner);
        var (branch, leaf, leaf2, flowers) = FlowerLook.Plant(runner);
        var player = runner.Add(new flowerPlayer
        {
            branch = branch, leaf = leaf, leaf2 = leaf2,
            waterParticle = FlowerLook.WaterBurst,
            scissorsParticle = FlowerLook.CutBurst,
        });
        Rows.Set(player, "flower", flowers);

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        // The plant cannot be lost: its fail button is there, hidden, and leads nowhere.
        player.failButton = Ui.Label(hud.Canvas, "failButton", "Retry", (Ui.W - 320) / 2, 800, 320, 96, 36).GameObject.Hidden();
        player.finishText = Ui.Title(hud.Canvas, "finishText", "", 120, 44);
        player.winParticle = RunnerStage.WinParticles(s, runner, 2.2f, 2.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('w', FlowerLook.WateringCan)
            .With('s', FlowerLook.Scissors);
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        RunnerStage.Camera(s, runner, new Vector3(0, 6.4f, -6.4f), new Vector3(0, 1.3f, 3f));
        return player;
    }
}
