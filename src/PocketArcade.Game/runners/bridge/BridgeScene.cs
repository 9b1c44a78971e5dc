using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A bridge level: its lane as a lane map. Symbols: g, b, o plates of green, blue, orange;
/// G, B, O a zone of that colour across the lane; a digit a river that many tiles wide.
/// </summary>
public sealed record BridgeLevel(string Course, float RowSpacing = 3);

public static class BridgeScene
{
    public const float HalfWidth = 2f, Span = 1.2f, FirstRow = 10;

    // Green, then blue, then orange: keeping to the pile's colour carries six plates to the
    // first river and seven to the second; straight on, the pile is empty at the first one.
    public static readonly BridgeLevel One = new("""
        g . b
        o g .
        g b o
        . o g
        b g o
        g . g
        B
        b o g
        o b .
        b g b
        3
        g b o
        O
        o b g
        b o o
        g o b
        o g o
        4
        . o .
        =====
        """);

    // Orange comes first, then blue; the second river is five tiles wide.
    public static readonly BridgeLevel Two = new("""
        . g .
        g o g
        b g o
        g b .
        2
        o g b
        . g .
        O
        o . o
        g o b
        b b o
        o g .
        o o g
        B
        b g b
        o b g
        5
        g b o
        b . b
        =====
        """, RowSpacing: 3.2f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole bridge level from its description; tests build their own small ones.</summary>
    public static playerBridge Build(Scene s, BridgeLevel level)
    {
        var carrier = RunnerStage.Runner(s, "carrier", Vector3.Zero, new Vector3(0.8f, 1.6f, 0.6f), new Vector3(0, 0.8f, 0));
        PlatePile.Cart(carrier, BridgeLook.Cart);
        var plates = PlatePile.Column(carrier, "p", 20, BridgeLook.Green);
        var (rider, arm, shorts) = BridgeLook.Rider(carrier);
        rider.Get<Animator>()!.Controller = RunnerFigure.Idle;
        var player = carrier.Add(new playerBridge
        {
            player = rider,
            playerArm = arm,
            playerShort = shorts,
            green = BridgeLook.Green,
            blue = BridgeLook.Blue,
            orange = BridgeLook.Orange,
            animWalk = RunnerFigure.Walk,
            animIdle = RunnerFigure.Idle,
            animDance = RunnerFigure.Dance,
        });
        Rows.Set(player, "p", plates);

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, carrier, 2.2f, 1.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span };
        foreach (var colour in new[] { "green", "blue", "orange" })
        {
            map.With(colour[0], (sc, at) => BridgeLook.Plate(sc, at, colour));
            map.With(char.ToUpper(colour[0]), (sc, at) => BridgeLook.ColourZone(sc, at, colour, HalfWidth));
        }
        for (int n = 1; n <= 9; n++)
        {
            int tiles = n;
            map.With((char)('0' + n), (sc, at) => GapLane.Gap(sc, at.Z - tiles * GapLane.TileDepth / 2, tiles, HalfWidth, "bluff")[0]);
        }
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        RunnerStage.Camera(s, carrier, new Vector3(0, 6.2f, -6f), new Vector3(0, 1.4f, 3f));
        return player;
    }
}
