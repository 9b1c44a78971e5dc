using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Kit;

namespace PocketArcade.Runners;

/// <summary>
/// A bee level: its course as a lane map up to the finish line, then a meadow of flowers,
/// rows of three across the lane, one row every 1.3 units.
/// </summary>
/// <remarks>
/// Course symbols: g a green gate, three bees ("good"); G a gold gate, six bees ("good2");
/// x a red spiky ball, four bees lost ("bad"); X a big dark one, seven lost ("bad2");
/// f a flower ("bluff").
/// </remarks>
public sealed record BeeLevel(string Course, int MeadowRows = 34, float RowSpacing = 6);

public static class BeeScene
{
    public const float HalfWidth = 2f;
    public const float SwarmHeight = 1.2f;
    public const float FirstRow = 10;

    // Straight down the middle loses every bee before the line; weaving left, middle,
    // right, middle, right brings about twenty over it.
    public static readonly BeeLevel One = new("""
        g . x
        . G .
        x . g
        X g X
        . x .
        g . G
        x X .
        =====
        """);

    // Longer and meaner: big balls guard the middle, the gold gates sit on alternate sides.
    public static readonly BeeLevel Two = new("""
        . g .
        x . x
        g X g
        . G .
        X . X
        g x g
        . X .
        G . x
        x g X
        . . G
        =====
        """, MeadowRows: 36, RowSpacing: 5.5f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole bee level from its description; tests build their own small ones.</summary>
    public static playerBee Build(Scene s, BeeLevel level)
    {
        var swarm = RunnerStage.Runner(s, "swarm", Vector3.Zero, new Vector3(0.5f, 1.2f, 0.5f), new Vector3(0, SwarmHeight, 0));
        var bees = new List<GameObject>();
        for (int i = 0; i < 31; i++)
        {
            var bee = BeeLook.Bee(s, i == 0 ? "b" : "b" + (i + 1), swarm, BeeLook.SwarmSpot(i, SwarmHeight), 1.25f);
            bee.Add(new Bob { phase = i * 2.4f, speed = 8 + i % 5 });
            if (i > 0) bee.Hidden();
            bees.Add(bee);
        }
        var player = swarm.Add(new playerBee());
        Rows.Set(player, "b", bees);

        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, swarm, 1.2f, 4f);

        var course = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing }
            .With('g', (sc, at) => BeeLook.Gate(sc, at, "good", "+3", gold: false))
            .With('G', (sc, at) => BeeLook.Gate(sc, at, "good2", "+6", gold: true))
            .With('x', (sc, at) => BeeLook.Spiky(sc, at, "bad", "-4", big: false))
            .With('X', (sc, at) => BeeLook.Spiky(sc, at, "bad2", "-7", big: true))
            .With('f', (sc, at) => BeeLook.Flower(sc, at, (int)(at.Z * 3 + at.X)));
        var laid = course.Lay(s, level.Course);
        float finishZ = laid.FinishZ ?? laid.LastZ + level.RowSpacing;
        RunnerStage.Finish(s, finishZ, HalfWidth);

        var meadow = new LaneMap { FirstRow = finishZ + 3, RowSpacing = 1.3f, Pieces = { ['f'] = course.Pieces['f'] } };
        var flowers = meadow.Lay(s, string.Join("\n", Enumerable.Repeat("f f f", level.MeadowRows)));

        RunnerStage.Lane(s, -10, flowers.LastZ + 10, HalfWidth);
        RunnerStage.Camera(s, swarm, new Vector3(0, 5.5f, -4.4f), new Vector3(0, 0.5f, 3.3f));
        return player;
    }
}
