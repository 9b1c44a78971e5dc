/*
 * Builds a shooting level from a text map and wires its objects together before play starts. Build
 * goes in dependency order: the HUD fills in the gun's fields, the checker takes the HUD's win
 * canvas, and the monsters take the checker. In play the joystick moves the crosshair, the gun
 * turns by the crosshair's step, and its beams hurt monsters according to their tags. Each death
 * lowers the checker's count, and its done flag, shared with the gun, lets the level end only
 * once, as a win or a fail.
 */
using System.Numerics;
using PocketArcade.Arenas;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// A charge gun level: the monsters' waves drawn as a map of the road seen from the gun (top
/// line farthest, "m" a monster), and how fast they walk.
/// </summary>
public sealed record TauLevel(string Waves, float Speed);

public static class TauScene
{
    /// <summary>The ground lies low, so the crosshair's window (y -2 to 1) floats over the road.</summary>
    public const float GroundY = -2.5f;

    /// <summary>Wave cells: nine columns across the road from x -4 to 4, lines 2.5 apart, the nearest at z 24.</summary>
    static YardMap Map(string waves) => new(-4, 24 + 2.5f * (waves.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length - 1), 2.5f);

    /// <summary>
    /// Eleven monsters on nine lines, so the farthest start at z 24 + 2.5 * 8 = 44. The empty lines
    /// count as distance and keep the waves apart.
    /// </summary>
    public static readonly TauLevel Two = new("""
        . . m . . . m . .
        . . . . . . . . .
        m . . . m . . . m
        . . . . . . . . .
        . m . . . . . m .
        . . . . . . . . .
        . . m . m . m . .
        . . . . . . . . .
        . . . . m . . . .
        """, 1.0f);

    public static readonly TauLevel Three = new("""
        m . . m . m . . m
        . . . . . . . . .
        . m . . m . . m .
        . . . . . . . . .
        m . . m . m . . m
        . . . . . . . . .
        . . m . . . m . .
        . . . . . . . . .
        . m . . m . . m .
        . . . . . . . . .
        . . . m . m . . .
        """, 1.1f);

    /// <summary>
    /// Forty monsters on fifteen lines, the farthest at z 59; the larger crowd walks slower than in
    /// the other levels.
    /// </summary>
    public static readonly TauLevel Four = new("""
        . m . m . . m . m
        m . m . m . m . m
        . m . m . m . m .
        . . . . . . . . .
        m . m . m . m . m
        . m . . m . . m .
        . . . . . . . . .
        . m . m . m . m .
        m . . m . m . . m
        . . . . . . . . .
        . m . m . m . m .
        . . m . . . m . .
        . . . . . . . . .
        . m . . m . . m .
        . . . m . m . . .
        """, 0.8f);

    public static void build2(Scene s) => Build(s, Two);

    public static void build3(Scene s) => Build(s, Three);

    public static void build4(Scene s) => Build(s, Four);

    public static tauGun Build(Scene s, TauLevel level)
    {
        Props.Ground(s, new Vector3(0, GroundY, 30), 60, 90, Palette.Grass);
        var road = s.Create("road", null, new Vector3(0, GroundY, 34));
        road.Shape(Shape.Box, TauLook.Road, new Vector3(12, 0.04f, 76), new Vector3(0, 0.02f, 0));
        Scenery(s);

        var (gun, beams) = Gun(s);
        var crosshair = s.Create("crosshair", null, new Vector3(0, -0.6f, 12));
        crosshair.Shape(Shape.Torus, TauLook.Sight, new Vector3(0.9f, 0.5f, 0.9f));
        crosshair.Shape(Shape.Sphere, TauLook.Sight, new Vector3(0.12f));
        // Turns the ring to face the gun. The cursor moves it by world position, so this turn
        // doesn't change the joystick's directions.
        crosshair.LocalRotation = MathX.Euler(90, 0, 0);
        var cursor = crosshair.Add(new tauCursor());

        var canvas = Ui.Canvas(s);
        var hud = TauHud.Build(s, canvas, gun);
        cursor.joystick = hud.joystick;
        gun.crosshair = crosshair;
        (gun.fire, gun.fire2, gun.fire3, gun.fire4) = (beams[0], beams[1], beams[2], beams[3]);

        // Made after the HUD, which creates the win canvas and sets the gun's charge objects
        // copied here.
        var checker = s.Create("checker").Add(new tauCheck
        {
            winCanvas = hud.winCanvas, chargeImageObj = gun.chargeImageObj, chargeTextObj = gun.chargeTextObj,
            winPar = Props.WinBurst(s, new Vector3(0, 0.8f, 3)),
        });
        checker.winPar.Get<ParticleBurst>()!.Loop = true;
        gun.checker = checker.GameObject;

        var puff = TauLook.Puff("monsterPuff");
        foreach (var (_, at) in Map(level.Waves).Cells(level.Waves))
        {
            var m = s.Create("monster", null, at + new Vector3(0, GroundY, 0)).Tagged("enemy");
            TauLook.Monster(m, 14, shadow: false);
            m.Kinematic();
            // Sizes are in the monster's own units: at scale 14 the radius is about 0.63, centred
            // 0.6 up like the body.
            m.SphereTrigger(0.045f, new Vector3(0, 0.6f / 14, 0));
            // The stopping distance must stay well inside the gun guard's box, which reaches 1.7
            // from the gun, or monsters would halt without failing the level.
            m.Add(new NavAgent { Speed = level.Speed, Radius = 0.45f, StoppingDistance = 0.5f });
            m.Add(new tauEnemy { par = puff, checker = checker.GameObject });
            // The count must be complete before the first frame, because the checker declares a
            // win whenever it reads 0; a map with no monsters would be won at once.
            checker.count++;
        }
        Props.Camera(s, new Vector3(0, 1.6f, -5.2f), new Vector3(0, -1.5f, 14), 56);
        return gun;
    }

    /// <summary>The gun on its stone ring at the near end of the road, tagged "Player", with its four beams hidden and the ground that fails the level around it.</summary>
    static (tauGun gun, GameObject[] beams) Gun(Scene s)
    {
        var stand = s.Create("gunStand", null, new Vector3(0, GroundY, 0));
        stand.Shape(Shape.Cylinder, Palette.Stone, new Vector3(2f, 0.3f, 2f), new Vector3(0, 0.15f, 0));
        var o = s.Create("gun", null, new Vector3(0, GroundY + 0.7f, 0)).Tagged("Player");
        o.Shape(Shape.Sphere, TauLook.Barrel, new Vector3(0.85f, 0.7f, 0.85f));
        o.Shape(Shape.Cylinder, TauLook.Barrel, new Vector3(0.32f, 1.4f, 0.32f), new Vector3(0, 0, 0.7f)).Get<Renderer>()!.Tilt = MathX.Euler(90, 0, 0);
        o.Shape(Shape.Cylinder, Palette.Gold, new Vector3(0.4f, 0.16f, 0.4f), new Vector3(0, 0, 1.35f)).Get<Renderer>()!.Tilt = MathX.Euler(90, 0, 0);
        var gun = o.Add(new tauGun());
        var beams = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            var (m, w) = TauLook.Beams[i];
            // A child of the gun, so it turns with the aim. The tags run "fire", "fire2" to
            // "fire4", and the enemy picks its damage by them. Centred 21 out and 40 long, the
            // beam starts 1 unit ahead of the gun.
            var b = s.Create("fire" + (i == 0 ? "" : (i + 1).ToString()), o, new Vector3(0, 0, 21)).Tagged(i == 0 ? "fire" : "fire" + (i + 1));
            b.Shape(Shape.Box, m, new Vector3(w, 0.35f, 40));
            // Far taller than the drawn beam, because the gun tilts 5 degrees down: 21 units out
            // the centre has dropped about 1.8, still less than the box's half height of 2.
            b.Trigger(new Vector3(w + 0.4f, 4, 40));
            beams[i] = b.Hidden();
        }
        // Stands apart from the gun, so the box doesn't turn with the aim.
        s.Create("gunGuard", null, new Vector3(0, GroundY, 0)).Trigger(new Vector3(3.4f, 3, 3.4f), new Vector3(0, 1.5f, 0))
            .Add(new GunGuard { gun = gun });
        return (gun, beams);
    }

    /// <summary>Round trees along both sides of the road, spaced by a rule.</summary>
    static void Scenery(Scene s)
    {
        for (int i = 0; i < 9; i++)
            foreach (int side in new[] { -1, 1 })
            {
                // The remainder varies x without randomness: for i = 1 the left tree is at x -9, z
                // 14 and the right one at x 8, z 17.
                var t = s.Create("tree", null, new Vector3(side * (8 + (i * 5 + side) % 3), GroundY, 6 + i * 8 + (side > 0 ? 3 : 0)));
                t.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.4f, 1.6f, 0.4f), new Vector3(0, 0.8f, 0));
                t.Shape(Shape.Sphere, i % 2 == 0 ? Palette.Leaf : Palette.LeafLight, new Vector3(2.4f, 2.2f, 2.4f), new Vector3(0, 2.4f, 0));
            }
    }
}
