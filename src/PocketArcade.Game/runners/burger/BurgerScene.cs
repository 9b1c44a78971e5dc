using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A burger level: its lane as a lane map. Symbols: m meat, c cheese, t tomato, g greens,
/// o an obstacle; a line of "=" is the finish line.
/// </summary>
public sealed record BurgerLevel(string Course, float RowSpacing = 3.5f);

public static class BurgerScene
{
    public const float HalfWidth = 2.3f;
    public const float FirstRow = 9, Span = 1.2f;

    // One ingredient a row for the taking; the obstacles sit where the last one was.
    public static readonly BurgerLevel One = new("""
        m . .
        . c .
        o . t
        . m .
        g . o
        . o m
        c . .
        o t o
        . . m
        m o .
        . c .
        t . o
        o m .
        . . g
        c o .
        . m .
        =====
        """);

    // A straight run of meat down the middle, fenced by obstacles, then a zigzag of the rest.
    public static readonly BurgerLevel Two = new("""
        . m .
        o m o
        . m .
        o c o
        . t .
        g o .
        o . c
        . m o
        o . m
        t o .
        . g .
        o c o
        m . .
        o . t
        . . c
        . o m
        g . .
        o m o
        . c .
        m . g
        =====
        """, RowSpacing: 3.2f);

    public static void build1(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole burger level from its description; tests build their own small ones.</summary>
    public static burgerPlayer Build(Scene s, BurgerLevel level)
    {
        var runner = RunnerStage.Runner(s, "burger", Vector3.Zero, new Vector3(0.6f, 1f, 0.6f), new Vector3(0, 0.5f, 0));
        BurgerLook.Runner(runner);
        s.Create("objects parent", runner).Tagged("objects parent");
        var player = runner.Add(new burgerPlayer
        {
            meat = BurgerLook.MeatLayer,
            cheese = BurgerLook.CheeseLayer,
            greens = BurgerLook.GreensLayer,
            tomato = BurgerLook.TomatoLayer,
            burgerHead = BurgerLook.HeadLayer,
            obstaclePar = BurgerLook.ObstacleBurst,
        });

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        player.finishText = Ui.Title(hud.Canvas, "finishText", "", 120, 38);
        player.winPar = RunnerStage.WinParticles(s, runner, 1.5f, 2.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('m', (sc, at) => BurgerLook.Pickup(sc, at, "meat"))
            .With('c', (sc, at) => BurgerLook.Pickup(sc, at, "cheese"))
            .With('t', (sc, at) => BurgerLook.Pickup(sc, at, "tomato"))
            .With('g', (sc, at) => BurgerLook.Pickup(sc, at, "greens"))
            .With('o', (sc, at) => BurgerLook.Obstacle(sc, at));
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        RunnerStage.Camera(s, runner, new Vector3(0, 6.4f, -6.4f), new Vector3(0, 1.3f, 3f)).fitHeight = true;
        return player;
    }
}
