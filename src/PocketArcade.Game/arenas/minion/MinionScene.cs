using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// A minion arena: the player's yard drawn as a map (below the lanes), how fast the red egg
/// collector walks, and how many eggs its field holds.
/// </summary>
/// <remarks>
/// Yard symbols: n a blue nest that always gives eggs ("good"), D the blue delivery pad
/// ("ourZonePoint"), P where the player starts, o a spiky ball ("obstacle"), b a cracked egg
/// that only breaks ("bluff").
/// </remarks>
public sealed record MinionArena(string Yard, float OpponentSpeed, int EnemyEggs = 80);

public static class MinionScene
{
    /// <summary>Yard cells: nine columns from x -7.6 to 7.6, five lines from z 17 down to 9.4.</summary>
    static readonly YardMap yardMap = new(-7.6f, 17, 1.9f);

    /// <summary>The red side's pad, with its egg field around it, every egg in the collector's reach of the pad.</summary>
    static readonly Vector3 enemyPad = new(4.2f, 0, 26.4f);

    public static readonly MinionArena One = new("""
        . . D . . . . . .
        . n . . . . n . .
        . . . . P . . . .
        . . n . . . . n .
        . . . . n . . . .
        """, 2.4f);

    // Spiky balls guard the middle, and a few cracked eggs tempt the way.
    public static readonly MinionArena Two = new("""
        . . D . . . . n .
        n . . . o . . . .
        . . b . P . . . b
        . o . . . . n . .
        . . . n . . . . .
        """, 2.7f);

    // The nests sit far apart around a ring of spikes.
    public static readonly MinionArena Three = new("""
        n . . D . . . . n
        . . . . . . o . .
        . o . . P . . . .
        . . . b . o . b .
        . n . . . . . n .
        """, 3.0f, EnemyEggs: 90);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    public static void build3(Scene s) => Build(s, Three);

    public static playerMinion Build(Scene s, MinionArena arena)
    {
        Props.Ground(s, new Vector3(0, 0, 20), 44, 56, ArenaLook.Field);
        Props.FenceRing(s, -9.8f, 9.8f, 7.4f, 33f);
        MinionField.Lanes(s);
        var greenEgg = Sand(s, "greenEgg", ArenaLook.Green);
        var eggTemplates = (greenEgg, Sand(s, "redEgg", ArenaLook.Red), Sand(s, "orangeEgg", ArenaLook.Orange));

        var player = Player(s, yardMap.Single(arena.Yard, 'P'));
        var hud = RunnerStage.Hud(s, player, withFail: true).Wire(player);
        player.winPar = RunnerStage.WinParticles(s, player.GameObject, 2.2f, 0);
        Ui.SteerHint(hud.Canvas, hud.Joystick, "Bring eggs from the nests to the blue pad");

        player.ourAncient = MinionField.Base(s, hud.Canvas, blue: true).GameObject;
        player.enemyAncient = MinionField.Base(s, hud.Canvas, blue: false).GameObject;
        var blueUnit = Unit(true);
        var ourGate = MinionField.Gate(s, "ourSpawner", blue: true);
        ourGate.Add(new minionEnemySpawner { minion = blueUnit });
        ourGate.Add(new minionOurSpawner { minion = blueUnit });
        var enemyGate = MinionField.Gate(s, "enemySpawner", blue: false);
        enemyGate.Add(new minionEnemySpawner { minion = Unit(false) });
        player.spawner = ourGate;

        foreach (var (symbol, at) in yardMap.Cells(arena.Yard))
            switch (symbol)
            {
                case 'n': Nest(s, at, eggTemplates); break;
                case 'o': ArenaLook.SpikeBall(s, at); break;
                case 'b': ArenaLook.Egg(s, "bluff", null, at, ArenaLook.Shell, 0.6f).Tagged("bluff").SphereTrigger(0.35f, new Vector3(0, 0.3f, 0)); break;
                case 'D': player.area = ArenaLook.Pad(s, "bluePad", at, 1.1f, ArenaLook.BluePad, "ourZonePoint", "Deliver"); break;
            }

        Opponent(s, arena, enemyGate, eggTemplates);
        var middle = s.Create("field middle", null, new Vector3(0, 0, 19.6f));
        Props.Camera(s, new Vector3(0, 25, 2.8f), middle.Position, 60).GameObject.Add(new minionCamera { target = middle });
        return player;
    }

    static playerMinion Player(Scene s, Vector3 at)
    {
        var o = ArenaLook.PlayerFigure(s, at);
        var player = o.Add(new playerMinion { animWalk = ArenaLook.Walk, animIdle = ArenaLook.Idle });
        Rows.Set(player, "egg", ArenaLook.Pack(s, o, "egg", ArenaLook.BlueLight, 10, 1.3f));
        return player;
    }

    /// <summary>A blue nest that never runs out: its egg stays shown.</summary>
    static void Nest(Scene s, Vector3 at, (Template green, Template red, Template orange) eggs)
    {
        var o = s.Create("nest", null, at).Tagged("good").SphereTrigger(0.6f, new Vector3(0, 0.4f, 0));
        ArenaLook.NestRing(o, 0.65f);
        var egg = ArenaLook.Egg(s, "nestEgg", o, Vector3.Zero, ArenaLook.BlueLight, 0.6f);
        Point(o, eggs, egg);
    }

    /// <summary>The spawn point on an object, its shown egg given; the other colours wait hidden.</summary>
    static eggSpawn Point(GameObject o, (Template green, Template red, Template orange) eggs, GameObject shown)
    {
        var s = o.Scene;
        return o.Add(new eggSpawn
        {
            eggGreen = eggs.green, eggRed = eggs.red, eggOrange = eggs.orange,
            beginGreen = shown,
            beginRed = s.Create("beginRed", o).Hidden(),
            beginOrange = s.Create("beginOrange", o).Hidden(),
        });
    }

    /// <summary>An egg that a point can make: a small one on the ground.</summary>
    static Template Sand(Scene s, string name, Material m) => new(name, o => ArenaLook.Egg(o.Scene, "egg", o, Vector3.Zero, m, 0.4f));

    /// <summary>
    /// The red collector on its pad, and its field: eggs on rings around the pad, each a spawn
    /// point with a marker over it; the farthest are made first, so it always goes for the
    /// nearest left (the last one in reach wins).
    /// </summary>
    static void Opponent(Scene s, MinionArena arena, GameObject spawner, (Template, Template, Template) eggs)
    {
        var pad = ArenaLook.Pad(s, "redPad", enemyPad, 1.1f, ArenaLook.RedPad, "enemyZone", "");
        var spots = new List<Vector3>();
        for (int ring = 0; spots.Count < arena.EnemyEggs; ring++)
        {
            float r = 1.75f + ring * 0.75f;
            int n = (int)(r * 4.6f);
            for (int i = 0; i < n && spots.Count < arena.EnemyEggs; i++)
            {
                // Rings open toward the far side of the pad: the lanes lie on the near side.
                float a = MathF.PI * (0.08f + 0.84f * (i + (ring % 2) * 0.5f) / n);
                spots.Add(enemyPad + new Vector3(MathF.Cos(a) * r * 1.05f, 0, MathF.Sin(a) * r));
            }
        }
        foreach (var at in spots.OrderByDescending(p => Vector3.Distance(p, enemyPad)))
        {
            var point = s.Create("redNest", null, at).Tagged("bad").SphereTrigger(0.25f, new Vector3(0, 0.4f, 0));
            var marker = ArenaLook.Egg(s, "crab", point, Vector3.Zero, ArenaLook.Red, 0.4f).Tagged("crab");
            marker.SphereTrigger(0.25f, new Vector3(0, 0.4f, 0));
            Point(point, eggs, marker);
        }

        var o = ArenaLook.Figure(s, "opponent", enemyPad, 1.5f, ArenaLook.Red, ArenaLook.RedDark, detailed: true).Kinematic();
        o.SphereTrigger(0.4f, new Vector3(0, 0.5f, 0));
        o.Add(new NavAgent { Speed = arena.OpponentSpeed, Radius = 0.35f });
        o.Get<Animator>()!.Controller = ArenaLook.Walk;
        var opponent = o.Add(new minionOpponent { area = pad, spawner = spawner });
        Rows.Set(opponent, "egg", ArenaLook.Pack(s, o, "egg", ArenaLook.Red, 10, 1.3f));
    }

    /// <summary>A unit of a side: a small figure with a trigger, a kinematic body and an agent.</summary>
    static Template Unit(bool blue)
    {
        var colour = blue ? ArenaLook.Blue : ArenaLook.Red;
        var puff = new Template(blue ? "bluePuff" : "redPuff", o =>
        {
            o.Add(new ParticleBurst { Color = colour.Color, Color2 = Palette.White.Color, Count = 10, ParticleSize = 0.14f, Speed = 3, Lifetime = 0.7f, Unscaled = false });
            o.Add(new Expire { seconds = 0.8f });
        });
        return new Template(blue ? "blueUnit" : "redUnit", o =>
        {
            ArenaLook.Dress(o, 1.15f, colour, colour, detailed: false);
            o.Tag = blue ? "ourMinion" : "enemyMinion";
            o.Kinematic();
            o.SphereTrigger(0.32f, new Vector3(0, 0.45f, 0));
            o.Add(new NavAgent { Speed = 1.8f, Radius = 0.3f });
            if (blue) o.Add(new minionOfOurs { destroyPar = puff, animWalk = ArenaLook.Walk, animPunch = ArenaLook.Punch });
            else o.Add(new minionOfEnemy { destroyPar = puff, animWalk = ArenaLook.Walk, animPunch = ArenaLook.Punch });
        });
    }
}
