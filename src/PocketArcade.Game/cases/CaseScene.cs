using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Cases;

/// <summary>
/// A case level: its lane of coins as a lane map (c a gold coin, x a red one) up to the finish
/// line, and beyond it the showcase stage that the opening screen's camera looks at.
/// </summary>
public sealed record CaseLevel(string Course, float RowSpacing);

public static class CaseScene
{
    public const float HalfWidth = 2f, FirstRow = 10, Span = 1.3f;

    // Twenty-four gold coins, one a row, that step across the lane; straight down the middle
    // takes twelve of them and four red ones: one container.
    public static readonly CaseLevel One = new("""
        . c .
        . c .
        . c .
        c x .
        c . x
        c . .
        x c .
        . c .
        . c x
        . x c
        . . c
        x . c
        . c .
        c x .
        c . .
        c . x
        . c .
        . c .
        x . c
        . x c
        . . c
        . c x
        . c .
        . c .
        =====
        """, 4.2f);

    // Tighter rows and red coins lining the middle: twenty-five gold coins for a runner who
    // weaves, and nothing left for one who runs straight.
    public static readonly CaseLevel Two = new("""
        . c .
        c . c
        . x .
        c . .
        c x .
        x c .
        . c x
        . x c
        . . c
        x x c
        . c .
        x c x
        x c x
        c x .
        c . .
        c x x
        x c .
        . c .
        . x c
        x . c
        . x c
        . c .
        c x .
        c . x
        x c .
        . c .
        =====
        """, 3.8f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole case level from its lane; tests build their own small ones.</summary>
    public static csPlayer Build(Scene s, CaseLevel level)
    {
        var runner = RunnerStage.Runner(s, "runner", Vector3.Zero, new Vector3(0.6f, 1.6f, 0.5f), new Vector3(0, 0.8f, 0));
        CaseLook.Runner(runner);
        var player = runner.Add(new csPlayer());

        var course = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('c', (sc, at) => CaseLook.Coin(sc, at, good: true))
            .With('x', (sc, at) => CaseLook.Coin(sc, at, good: false));
        float finishZ = RunnerCourse.Lay(s, course, level.Course, HalfWidth, runOut: 4);

        var stageAt = new Vector3(0, 0, finishZ + 12);
        CaseLook.Stage(s, stageAt, out var centre);
        var turntable = s.Create("skinShower", null, centre.Position);
        turntable.Add(new skinShower { target = centre });
        var items = CaseItems.All.Select((item, i) =>
        {
            var o = CaseLook.Weapon(s, CaseScreen.ShowcaseFields[i], turntable, item);
            o.LocalRotation = MathX.Euler(0, 0, 12);
            return o.Hidden();
        }).ToList();
        var crate = CaseLook.Crate(s, "crate", turntable);
        crate.LocalRotation = MathX.Euler(8, 0, 0);
        turntable.Add(new ShowcaseCrate { crate = crate, items = items });
        var particle = Props.Burst(s, "particle", centre.Position - new Vector3(0, 0.4f, 0), Palette.Gold.Color, Color.White, count: 50);
        var burst = particle.Get<ParticleBurst>()!;
        (burst.Loop, burst.Speed, burst.ParticleSize) = (true, 2.6f, 0.16f);

        player.cam1 = RunnerStage.Camera(s, runner, new Vector3(0, 5.2f, -5f), new Vector3(0, 0.6f, 4)).GameObject;
        // Looking straight ahead from above the item, so it turns in the lower half, under the roulette's window.
        var cam2 = Props.Camera(s, stageAt + new Vector3(0, 2.6f, -5.2f), stageAt + new Vector3(0, 2.6f, 0), 50);
        (cam2.Sky, cam2.Horizon) = (CaseLook.Vault.Color, CaseLook.VaultFloor.Color);
        player.cam2 = cam2.GameObject.Hidden();

        var canvas = Ui.Canvas(s);
        CaseScreen.Hud(player, canvas);
        CaseScreen.Roulette(player, canvas, new CaseScreen.Showcase(turntable, items, particle));
        return player;
    }
}
