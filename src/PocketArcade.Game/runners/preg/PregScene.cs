using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A pregnancy level: its lane as a lane map. Symbols: g healthy food ("good"), x junk food
/// ("bad"), M a month arch across the lane ("case").
/// </summary>
public sealed record PregLevel(string Course, float RowSpacing = 3.5f);

public static class PregScene
{
    public const float HalfWidth = 1.5f, Span = 0.9f, FirstRow = 10;

    // Straight on, the junk in the middle empties her health by the fifth row; picking the
    // healthy side of every row brings her to the line at 81.
    public static readonly PregLevel One = new("""
        g x g
        M
        . x g
        M
        g x .
        M
        g g g
        M
        x g x
        M
        g . x
        M
        x g g
        M
        g x g
        M
        g g g
        =====
        """);

    // Longer, two rows at a time between some arches, the junk shifting side to side.
    public static readonly PregLevel Two = new("""
        . g .
        M
        g x g
        M
        x x g
        g x .
        M
        . x g
        g g x
        M
        x x g
        M
        g . x
        g x g
        M
        M
        x g x
        g g g
        M
        . g .
        =====
        """, RowSpacing: 3.2f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole pregnancy level from its description; tests build their own small ones.</summary>
    public static playerPreg Build(Scene s, PregLevel level)
    {
        var mother = RunnerStage.Runner(s, "mother", Vector3.Zero, new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0, 0.9f, 0));
        var bellies = PregLook.Dress(mother);
        mother.Add(new Animator());
        var player = mother.Add(new playerPreg
        {
            animWalk = RunnerFigure.Walk,
            animIdle = RunnerFigure.Idle,
            animDance = RunnerFigure.Dance,
        });
        Rows.Set(player, "ball", bellies);

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.finishPar = RunnerStage.WinParticles(s, mother, 2f, 1f);
        player.finishPar.Name = "finishPar";

        var canvas = PlayCanvas.Create(hud, "pregCanvas", 70);
        player.pregCanvas = canvas;
        var bars = PlayCanvas.MeterSprites("bar", 11);
        Rows.Set(player, "bar", bars);
        PlayCanvas.Label(canvas, "heart", "♥", 8, 10, 50, 50, 40, Color.Hex("#ff6f9a"));
        player.healthBar = PlayCanvas.Meter(canvas, "healthBar", 58, 12, 270, 46, bars[0]);
        player.timeText = PlayCanvas.Label(canvas, "timeText", "", 334, 10, 140, 50, 30);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', (sc, at) => PregLook.Healthy(sc, at, (int)(at.Z / level.RowSpacing + at.X * 2)))
            .With('x', (sc, at) => PregLook.Junk(sc, at, (int)(at.Z / level.RowSpacing + at.X * 3)))
            .With('M', (sc, at) => PregLook.MonthArch(sc, at, HalfWidth));
        float finishZ = RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        var cam1 = RunnerStage.Camera(s, mother, new Vector3(0, 5.2f, -5.6f), new Vector3(0, 1.2f, 3f)).GameObject;
        cam1.Name = "cam1";
        player.cam1 = cam1;
        // Far enough back that the finish arch stands whole behind her, under the screen's top bar.
        player.cam2 = FinishView.Camera(s, finishZ, lookHeight: 1.3f, distance: 6.5f, height: 2.6f);
        return player;
    }
}
