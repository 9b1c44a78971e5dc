using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Runners;
using PocketArcade.Skill;

namespace PocketArcade.Arenas.Cube;

/// <summary>
/// A cube sorting field drawn as a map, with what each zone needs (0 leaves the zone out) and
/// how fast the monsters chase.
/// </summary>
/// <remarks>
/// Field symbols: g, b, o a green, blue or orange cube; G, B, O that colour's zone; P where the
/// sorter starts; E a monster's spawn point (three of them); x a spiky ball ("obstacle"); F the
/// pit ("Finish").
/// </remarks>
public sealed record CubeField(string Map, int Green, int Blue, int Orange, float MonsterSpeed = 2f);

public static class CubeScene
{
    /// <summary>Seven columns from x -6 to 6, seven lines from z 18 down to 6.</summary>
    static readonly YardMap map = new(-6, 18, 2);

    public static readonly CubeField Two = new("""
        E . . . . . E
        . . . . . . .
        G g . . . b B
        . g . O . b .
        . g . P . b .
        . . . . . . .
        . . . . . . E
        """, Green: 3, Blue: 3, Orange: 0, MonsterSpeed: 1.8f);

    public static readonly CubeField Three = new("""
        E . . . . . E
        . . . . . . .
        G g . . . o O
        . g . . . o .
        . . b P . . .
        . . b . . . .
        E . B . . . .
        """, Green: 2, Blue: 2, Orange: 2, MonsterSpeed: 1.8f);

    // Spikes stand between the cubes and their zones; they stop monsters too.
    public static readonly CubeField X = new("""
        E . . x . . E
        . . . . . . .
        G g . . . o O
        . g x . x o .
        . . . P . . .
        x b b b . . x
        E . B . . . .
        """, Green: 2, Blue: 3, Orange: 2);

    // A pit in the middle costs both lives.
    public static readonly CubeField X2 = new("""
        E . . . . . E
        . g g . o o .
        G . . F . . O
        . g x . x o .
        . . . P . . .
        . b b . . b .
        x . . B . . E
        """, Green: 3, Blue: 3, Orange: 3);

    public static void build2(Scene s) => Build(s, Two);

    public static void build3(Scene s) => Build(s, Three);

    public static void buildx(Scene s) => Build(s, X);

    public static void buildx2(Scene s) => Build(s, X2);

    static readonly (char Symbol, string Tag, Material Material)[] colours =
    [
        ('g', "green", ArenaLook.Green), ('b', "blue", ArenaLook.Blue), ('o', "orange", ArenaLook.Orange),
    ];

    public static playerCube Build(Scene s, CubeField field)
    {
        Props.Ground(s, new Vector3(0, 0, 12), 40, 44, ArenaLook.Field);
        Props.FenceRing(s, -7.4f, 7.4f, 4.6f, 19.6f);
        var cubes = colours.Select(c => Loose(c.Tag, c.Material)).ToArray();

        var player = Player(s, map.Single(field.Map, 'P'));
        (player.meshGreen, player.meshBlue, player.meshOrange) = (cubes[0], cubes[1], cubes[2]);
        var canvas = Ui.Canvas(s);
        player.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        player.warningText = Ui.Label(canvas, "warningText", "", 20, 100, Ui.W - 40, 50, 32, color: Palette.Warn);
        player.winButton = Ui.WideButton(canvas, "winButton", "Next", 800, player, nameof(playerCube.next), Palette.Ok).Hidden();
        player.failButton = Ui.WideButton(canvas, "failButton", "Retry", 800, player, nameof(playerCube.reset), Palette.Warn).Hidden();
        player.joystick = Ui.Joystick(canvas);
        Ui.ResultCard(canvas, player.winButton, player.failButton, player.joystick);
        Ui.SteerHint(canvas, player.joystick, "Carry each colour to its zone; dodge the monsters");
        player.winPar = RunnerStage.WinParticles(s, player.GameObject, 2.2f, 0);

        var needs = new[] { field.Green, field.Blue, field.Orange };
        var zones = new GameObject[3];
        var points = new List<GameObject>();
        foreach (var (symbol, at) in map.Cells(field.Map))
        {
            int colour = "gbo".IndexOf(symbol), zone = "GBO".IndexOf(symbol);
            if (colour >= 0) s.Spawn(cubes[colour], at + new Vector3(0, 0.3f, 0), Quaternion.Identity);
            else if (zone >= 0) zones[zone] = Zone(s, at, colours[zone].Tag, colours[zone].Material, needs[zone]);
            else if (symbol == 'E') points.Add(s.Create("enemyPoint", null, at));
            else if (symbol == 'x') ArenaLook.SpikeBall(s, at);
            else if (symbol == 'F') Pit(s, at);
        }
        (player.zoneGreen, player.zoneBlue, player.zoneOrange) = (zones[0], zones[1], zones[2]);
        s.Create("enemySpawner").Add(new cubeEnemySpawn { pos = points[0], pos2 = points[1], pos3 = points[2], enemy = Monster(field.MonsterSpeed) });

        Props.Camera(s, new Vector3(0, 21, -1.2f), new Vector3(0, 0, 12.2f), 62);
        return player;
    }

    static playerCube Player(Scene s, Vector3 at)
    {
        var o = ArenaLook.PlayerFigure(s, at);
        var player = o.Add(new playerCube { animWalk = ArenaLook.Walk, animIdle = ArenaLook.Idle });
        var pack = s.Create("pack", o, new Vector3(0, 1.25f, -0.35f));
        foreach (var (_, tag, m) in colours)
        {
            var row = new List<GameObject>();
            for (int i = 0; i < 3; i++)
                row.Add(pack.Part("cu" + tag + (i + 1), Shape.Box, m, new Vector3(0, i * 0.36f, 0), new Vector3(0.34f)).Hidden());
            Rows.Set(player, "cu" + char.ToUpper(tag[0]) + tag[1..], row);
        }
        return player;
    }

    /// <summary>A loose cube of a colour: it falls where it is dropped and can be picked up once it has lain a second.</summary>
    static Template Loose(string tag, Material m) => new(tag + "Cube", o =>
    {
        o.Tag = tag;
        o.Shape(Shape.Box, m, new Vector3(0.55f), shadow: true);
        o.Shape(Shape.Box, Palette.White, new Vector3(0.57f, 0.08f, 0.57f), new Vector3(0, 0.12f, 0));
        o.Add(new BoxCollider { Size = new Vector3(0.55f) });
        o.Trigger(new Vector3(0.9f, 1.2f, 0.9f));
        o.Add(new Body { IsKinematic = false, Friction = 2 });
        o.Add(new cubeCube());
    });

    /// <summary>A colour's zone: a pad with a flag and the count still needed; hidden whole when it takes no part.</summary>
    static GameObject Zone(Scene s, Vector3 at, string colour, Material m, int need)
    {
        var o = s.Create(colour + "Zone", null, at).Tagged(colour + "Zone");
        o.Trigger(new Vector3(1.8f, 2, 1.8f), new Vector3(0, 1, 0));
        var image = s.Create("image", o);
        image.Shape(Shape.Box, Palette.White, new Vector3(2, 0.05f, 2), new Vector3(0, 0.025f, 0));
        image.Shape(Shape.Box, m, new Vector3(1.7f, 0.07f, 1.7f), new Vector3(0, 0.035f, 0));
        image.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.08f, 2, 0.08f), new Vector3(-0.8f, 1, 0.8f));
        image.Shape(Shape.Box, m, new Vector3(0.7f, 0.45f, 0.05f), new Vector3(-0.45f, 1.75f, 0.8f));
        var text = s.Create("needText", o, new Vector3(0, 1.4f, 0)).Add(new Text3D { Size = 0.8f });
        var par = Props.Burst(s, "zonePar", new Vector3(0, 0.4f, 0), m.Color, Palette.Gold.Color, o);
        par.Get<ParticleBurst>()!.Loop = true;
        o.Add(new cubeZone { disabled = need == 0, need = need, image = image, par = par, text = text });
        return o;
    }

    /// <summary>A dark pit ringed in red: falling in costs both lives.</summary>
    static void Pit(Scene s, Vector3 at)
    {
        var o = s.Create("pit", null, at).Tagged("Finish");
        o.Shape(Shape.Cylinder, Palette.Loss, new Vector3(1.9f, 0.05f, 1.9f), new Vector3(0, 0.025f, 0));
        o.Shape(Shape.Cylinder, Palette.Dark, new Vector3(1.6f, 0.07f, 1.6f), new Vector3(0, 0.035f, 0));
        o.SphereTrigger(0.7f, new Vector3(0, 0.4f, 0));
    }

    /// <summary>The chasing monster of the charge gun, at home on this field's ground.</summary>
    static Template Monster(float speed)
    {
        var puff = TauLook.Puff("monsterPuff");
        return new Template("monster", o =>
        {
            o.Tag = "enemy";
            TauLook.Monster(o, 14, shadow: true);
            o.Kinematic();
            o.SphereTrigger(0.035f, new Vector3(0, 0.6f / 14, 0));
            o.Add(new NavAgent { Speed = speed, Radius = 0.4f, StoppingDistance = 0.1f });
            o.Add(new tauEnemy { par = puff });
        });
    }
}
