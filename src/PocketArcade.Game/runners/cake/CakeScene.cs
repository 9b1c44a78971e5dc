using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A cake level: its lane as a lane map up to the finish line, a party table beyond it.
/// Symbols: p a slice of cake, one layer ("good"); s a strawberry ("straw"); k a kiwi
/// ("kiwi"); f a fork, two layers lost ("obstacle").
/// </summary>
public sealed record CakeLevel(string Course, float RowSpacing = 4.5f);

public static class CakeScene
{
    public const float HalfWidth = 2.2f, FirstRow = 10, Span = 1.2f;

    // Slices zigzag up the first half; the fruit waits in the second, where a tall cake shows it.
    public static readonly CakeLevel One = new("""
        p . .
        . p f
        f . p
        . p .
        p f .
        p . s
        . p f
        p . p
        f p .
        p f p
        s k s
        k s k
        s p s
        k s k
        s k s
        p s p
        k s k
        =====
        """);

    // Forks guard the middle; the slices sit in pairs on the sides, fruit thick at the end.
    public static readonly CakeLevel Two = new("""
        p . p
        . f .
        p . .
        p f k
        . p .
        f . p
        s . p
        . p f
        p k .
        f p s
        k . p
        s f k
        k s k
        s k s
        k s k
        s p s
        =====
        """, RowSpacing: 4.2f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole cake level from its description; tests build their own small ones.</summary>
    public static playerCake Build(Scene s, CakeLevel level)
    {
        var runner = RunnerStage.Runner(s, "cakeStand", Vector3.Zero, new Vector3(0.6f, 1f, 0.6f), new Vector3(0, 0.5f, 0));
        CakeLook.Stand(runner);
        var player = runner.Add(new playerCake());
        var layers = CarriedRow.Build(runner, "cake", 10, CakeLook.LayerSpot, CakeLook.Layer, firstBare: true);
        Rows.Set(player, "cake", layers);
        for (int k = 7; k <= 10; k++)
        {
            // Each layer carries its own fruit, so the fruit goes when the layer does.
            Rows.Set(player, $"cake{k}straw", CarriedRow.Build(layers[k - 1], $"cake{k}straw", 8, CakeLook.StrawSpot, CakeLook.Strawberry, firstBare: true));
            Rows.Set(player, $"cake{k}kiwi", CarriedRow.Build(layers[k - 1], $"cake{k}kiwi", 4, CakeLook.KiwiSpot, CakeLook.KiwiSlice, firstBare: true));
        }

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.finishPar = RunnerStage.WinParticles(s, runner, 2.5f, 1.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('p', CakeLook.Slice)
            .With('s', CakeLook.BigStrawberry)
            .With('k', CakeLook.BigKiwi)
            .With('f', CakeLook.Fork);
        float finishZ = RunnerCourse.Lay(s, map, level.Course, HalfWidth, runOut: 14, lane: CakeLook.Floor);
        CakeLook.PartyTable(s, finishZ + 8);

        RunnerStage.Camera(s, runner, new Vector3(0, 6.8f, -5.6f), new Vector3(0, 1.4f, 3.6f));
        return player;
    }
}
