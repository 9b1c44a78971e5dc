using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A giant level: its lane as a lane map. Symbols: g a gate that grows the giant ("good", +5),
/// x one that shrinks it ("bad", -5); a fight ring across the lane with its thugs waiting on it
/// is a digit or letter for their number: 5, 7, 8, 9, 0 (ten), f (fifteen), t (twenty).
/// </summary>
public sealed record GiantLevel(string Course, float RowSpacing = 4.5f);

public static class GiantScene
{
    public const float HalfWidth = 2.2f, Span = 1.2f, FirstRow = 10;

    static readonly Dictionary<char, int> fights = new() { ['5'] = 5, ['7'] = 7, ['8'] = 8, ['9'] = 9, ['0'] = 10, ['f'] = 15, ['t'] = 20 };

    // Grow on the gates either side before the first ring; straight on it meets the fight
    // small. A fight ends with the giant in the middle, so the middle is good after it.
    public static readonly GiantLevel One = new("""
        g x .
        . x g
        g x .
        7
        .
        g g g
        x g x
        f
        .
        . g .
        =====
        """);

    public static readonly GiantLevel Two = new("""
        . x g
        g x .
        . x g
        g x .
        0
        .
        x g x
        g g g
        . g .
        t
        .
        x g x
        =====
        """, RowSpacing: 4.8f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole giant level from its description; tests build their own small ones.</summary>
    public static playerGiant Build(Scene s, GiantLevel level)
    {
        var runner = s.Create("giant", null, Vector3.Zero).Tagged("Player");
        runner.Trigger(new Vector3(0.8f, 1.8f, 0.6f), new Vector3(0, 0.9f, 0)).Kinematic();
        var (body, belt) = GiantLook.Giant(runner);
        runner.Add(new Animator());
        var player = runner.Add(new playerGiant
        {
            bubHaha = GiantLook.BubHaha,
            bubNo = GiantLook.BubNo,
            bubNoOne = GiantLook.BubNoOne,
            greenPar = GiantLook.GreenPar,
            bodyPart = body,
            bodyPart2 = belt,
            animWalk = RunnerFigure.Walk,
            animIdle = RunnerFigure.Idle,
            animPunch = RunnerFigure.Punch,
            animDance = RunnerFigure.Dance,
        });
        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, runner, 2.4f, 1.5f);

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('g', (sc, at) => RunnerGate.Make(sc, at, "good", "+5", good: true))
            .With('x', (sc, at) => RunnerGate.Make(sc, at, "bad", "-5", good: false));
        foreach (var (symbol, count) in fights)
            map.With(symbol, (sc, at) => Fight(sc, at.Z, count).GameObject);
        RunnerCourse.Lay(s, map, level.Course, HalfWidth);
        RunnerStage.Camera(s, runner, new Vector3(0, 8.2f, -6.4f), new Vector3(0, 0.6f, 3.2f));
        return player;
    }

    /// <summary>A ring at z and its thugs waiting a few steps beyond, wired to the ring's attacker.</summary>
    public static giantAttacker Fight(Scene s, float z, int count)
    {
        var ring = GiantLook.Ring(s, z, HalfWidth, count);
        var thugs = BrawlCrowd.Group(s, new Vector3(0, 0, z + 4.5f), count, (sc, at) => GiantLook.Opponent(sc, at, GiantLook.DestroyPar));
        var attacker = ring.Add(new giantAttacker { opCount = count });
        var row = new List<GameObject?>(thugs);
        while (row.Count < 20) row.Add(null);
        Rows.Set(attacker, "op", row);
        return attacker;
    }
}
