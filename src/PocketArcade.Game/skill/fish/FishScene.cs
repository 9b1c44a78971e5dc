using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The fishing scene, the sea's side seen from above: the surface and the boat at z 0, the
/// seabed (the finish) far down at -z, a row of swimmers every few units between them, each
/// sent from off the right edge toward a remover off the left one.
/// </summary>
public static class FishScene
{
    public const float Depth = 84, RowSpacing = 2.6f, FirstRow = 6;
    public const float SpawnerX = -2.5f, DestroyerX = -2.8f;

    public static void build(Scene s) => Build(s, Depth);

    /// <summary>The four kinds that swim by, as the spawners send them.</summary>
    public static readonly Template[] Swimmers =
    [
        FishLook.Swimmer("fish", FishLook.Kind.Fish), FishLook.Swimmer("fish2", FishLook.Kind.Fish2),
        FishLook.Swimmer("crab", FishLook.Kind.Crab), FishLook.Swimmer("boot", FishLook.Kind.Boot),
    ];

    /// <summary>The z of every spawner row, top down; the seabed keeps a few units clear.</summary>
    public static IEnumerable<float> RowsZ(float depth)
    {
        for (float z = -FirstRow; z > -depth + 4; z -= RowSpacing) yield return z;
    }

    /// <summary>The whole scene; without rows nothing swims (a test puts its own swimmers in the way).</summary>
    public static playerFish Build(Scene s, float depth, bool rows = true)
    {
        Sea(s, depth);
        var hook = s.Create("hook", null, new Vector3(0, 0.3f, -1)).Tagged("Player");
        // The hook's own down points down the screen (-z), the way it sinks.
        hook.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        hook.SphereTrigger(0.24f);
        hook.Kinematic();
        var look = s.Create("hookLook", hook);
        look.LocalRotation = Quaternion.Inverse(hook.LocalRotation);
        FishLook.Hook(look);

        var player = hook.Add(new playerFish
        {
            objFish = FishLook.Caught("caughtFish", FishLook.Kind.Fish),
            objFish2 = FishLook.Caught("caughtFish2", FishLook.Kind.Fish2),
            objCrab = FishLook.Caught("caughtCrab", FishLook.Kind.Crab),
            objBoot = FishLook.Caught("caughtBoot", FishLook.Kind.Boot),
            rb = hook.Get<Body>()!,
        });
        var par = Props.WinBurst(s, new Vector3(0, 1.2f, 0), hook, "finishPar");
        par.Get<ParticleBurst>()!.Loop = true;
        player.finishPar = par;

        int i = 0;
        foreach (float z in rows ? RowsZ(depth) : [])
            s.Create("spawner", null, new Vector3(SpawnerX - i++ % 3 * 0.15f, 0.3f, z)).Add(new fishSpawn
            {
                fish = Swimmers[0], fish2 = Swimmers[1], crab = Swimmers[2], boot = Swimmers[3],
            });
        s.Create("destroyer", null, new Vector3(DestroyerX, 0.3f, -depth / 2)).Tagged("destroyer")
            .Trigger(new Vector3(0.6f, 2, depth + 10));

        Scenery(s, player, depth);
        FishScreens.Build(s, player);
        Props.FollowingCamera(s, hook, new Vector3(0, 9, -4.4f), new Vector3(0, -0.3f, -1.4f), 50, ease: 12, onlyZ: true);
        return player;
    }

    /// <summary>Water in bands that darken with depth, the sky and the boat above, the sandy seabed tagged "finish" below.</summary>
    static void Sea(Scene s, float depth)
    {
        var sea = s.Create("sea", null, new Vector3(0, -0.6f, 0));
        int bands = FishLook.Water.Length;
        float band = (depth + 6) / bands;
        for (int b = 0; b < bands; b++)
            sea.Shape(Shape.Box, FishLook.Water[b], new Vector3(12, 0.2f, band), new Vector3(0, 0, 0.5f - band * (b + 0.5f)));
        sea.Shape(Shape.Box, Palette.White, new Vector3(12, 0.22f, 0.12f), new Vector3(0, 0, 0.5f));
        var sky = s.Create("sky", null, new Vector3(0, -0.6f, 6.5f));
        sky.Shape(Shape.Box, new Material("skyBand", Palette.Sky), new Vector3(12, 0.2f, 12));
        FishLook.Boat(s, new Vector3(0, 0, 0.6f));

        var bed = s.Create("finish", null, new Vector3(0, 0, -depth)).Tagged("finish");
        bed.Shape(Shape.Box, FishLook.Sand, new Vector3(12, 0.5f, 10), new Vector3(0, -0.3f, -5));
        bed.Trigger(new Vector3(8, 2, 0.4f));
        for (int r = 0; r < 5; r++)
            bed.Shape(Shape.Sphere, Palette.Stone, new Vector3(0.7f + r % 2 * 0.4f, 0.5f, 0.5f), new Vector3(-2.2f + r * 1.1f, 0, -0.4f - r % 3 * 0.5f));
    }

    /// <summary>Seaweed up the sides (the hook's twelve passing sights) and bubbles in the lane that pop at a touch.</summary>
    static void Scenery(Scene s, playerFish player, float depth)
    {
        var weeds = new List<GameObject>();
        for (int k = 0; k < 12; k++)
        {
            float z = -4 - k * (depth - 6) / 12;
            weeds.Add(FishLook.Seaweed(s, new Vector3(k % 2 == 0 ? -2.05f : 2.05f, -0.3f, z), k));
        }
        Platform.Rows.Set(player, "obj", weeds);
        for (float z = -9; z > -depth + 3; z -= 7.5f)
        {
            float x = ((int)-z * 7 % 5 - 2) * 0.6f;
            var b = s.Create("bubbles", null, new Vector3(x, 0.2f, z)).Tagged("spawner");
            b.Shape(Shape.Sphere, FishLook.Bubble, new Vector3(0.22f), Vector3.Zero);
            b.Shape(Shape.Sphere, FishLook.Bubble, new Vector3(0.14f), new Vector3(0.16f, 0, 0.2f));
            b.Shape(Shape.Sphere, FishLook.Bubble, new Vector3(0.1f), new Vector3(-0.1f, 0, 0.32f));
            b.SphereTrigger(0.3f);
        }
    }
}
