using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The drink level: its lane as a lane map. Symbols: g a good pour ("good"), b a bad pour
/// ("bad"), l a lemon ("lemon"); a line of "=" is the finish line.
/// </summary>
public sealed record DrinkLevel(string Course, float RowSpacing = 5);

public static class DrinkScene
{
    public const float HalfWidth = 2.1f;
    public const float FirstRow = 10, Span = 1.1f;

    // A good pour in every row but two, a lemon in every other; the bad pours crowd the good ones.
    public static readonly DrinkLevel One = new("""
        . g .
        b . l
        . g b
        l b g
        g . .
        b l b
        . g .
        g b l
        b . g
        . l .
        g b .
        b g b
        . . g
        l b .
        =====
        """);

    public static void build(Scene s) => Build(s, One);

    /// <summary>Builds a drink level from its description; tests build their own small ones.</summary>
    public static playerDrink Build(Scene s, DrinkLevel level)
    {
        var runner = RunnerStage.Runner(s, "glass", Vector3.Zero, new Vector3(0.9f, 1.6f, 0.6f), new Vector3(0, 0.9f, 0));
        var (levels, lemons) = DrinkLook.GlassOnTray(runner);
        var player = runner.Add(new playerDrink());
        Rows.Set(player, "bev", levels);
        Rows.Set(player, "lem", lemons);

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        // The drink keeps no level number on screen: the plate at the top says what to do instead.
        hud.LevelText.Text = "Fill the glass!";
        player.winPar = RunnerStage.WinParticles(s, runner, 2.2f, 1.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', (sc, at) => DrinkLook.Pour(sc, at, good: true))
            .With('b', (sc, at) => DrinkLook.Pour(sc, at, good: false))
            .With('l', DrinkLook.LemonPickup);
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        RunnerStage.Camera(s, runner, new Vector3(0, 7.2f, -7.0f), new Vector3(0, 1.2f, 3.5f));
        return player;
    }
}
