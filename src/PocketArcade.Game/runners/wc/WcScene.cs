using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A toilet cleaning level: its lane as a lane map. Symbols: g something that cleans ("good"), x mud ("bad").</summary>
public sealed record WcLevel(string Course, float RowSpacing = 3.5f);

public static class WcScene
{
    public const float HalfWidth = 2.3f, Span = 1.3f, FirstRow = 10;

    // A cleaner on a different side of every row: picking them all scrubs the toilet clean;
    // straight on, the mud and the cleaners cancel out and it arrives as dirty as it left.
    public static readonly WcLevel One = new("""
        g . x
        x g .
        . x g
        g g x
        x . g
        g x .
        . g x
        x . g
        g x g
        . g .
        x x g
        =====
        """);

    public static readonly WcLevel Two = new("""
        . g .
        g x x
        x . g
        g x .
        . x g
        x g x
        g . x
        x g .
        . x g
        g x .
        x g x
        . g .
        =====
        """, RowSpacing: 3.2f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole toilet level from its description; tests build their own small ones.</summary>
    public static playerWc Build(Scene s, WcLevel level)
    {
        // The runner lies on its back, so its own down is the lane's forward.
        var runner = s.Create("toilet runner", null, Vector3.Zero).Tagged("Player");
        runner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        runner.Solid(new Vector3(0.9f, 0.7f, 1.5f), new Vector3(0, 0, 0.75f));
        runner.Kinematic();
        var (model, layer, pieces) = WcLook.Toilet(runner);
        var gleam = Props.Burst(s, "gleamPar", new Vector3(0, 1.1f, 0), Color.White, Color.Hex("#8fe3ff"), model, count: 26);
        var burst = gleam.Get<ParticleBurst>()!;
        burst.Loop = true;
        burst.ParticleSize = 0.14f;
        var player = runner.Add(new playerWc { dirt = layer, gleamPar = gleam });
        Rows.Set(player, "crap", pieces);

        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        hud.LevelText.GameObject.SetActive(false);
        player.finishPar = RunnerStage.WinParticles(s, model, 1.8f, 0);
        player.finishPar.Name = "finishPar";

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', (sc, at) => WcLook.Cleaner(sc, at, (int)(at.Z / level.RowSpacing + at.X * 2)))
            .With('x', (sc, at) => WcLook.Muck(sc, at, (int)at.Z));
        RunnerCourse.Lay(s, map, level.Course, HalfWidth, lane: WcLook.Tiles);
        RunnerStage.Camera(s, runner, new Vector3(0, 6f, -6.2f), new Vector3(0, 0.6f, 3f));
        return player;
    }
}
