using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The charge gun's look: a squat cannon on a stone ring, beams that grow from a thin yellow
/// line to a wide violet blast, a white crosshair, and round red monsters with horns. Also
/// the monster of cube sorting, which chases the same way.
/// </summary>
public static class TauLook
{
    public static readonly Material MonsterSkin = new("monster", Color.Hex("#e8454f"));
    public static readonly Material MonsterDark = new("monsterDark", Color.Hex("#8f1e2c"));
    public static readonly Material Horn = new("horn", Color.Hex("#fff1c9"));
    public static readonly Material Barrel = new("barrel", Color.Hex("#4a5870"));
    public static readonly Material Road = new("tauRoad", Color.Hex("#e7d6ae"));
    public static readonly Material Sight = new("sight", Color.Hex("#ffffff"), glow: true);

    /// <summary>The beams of the four charge levels: colour and width.</summary>
    public static readonly (Material Material, float Width)[] Beams =
    [
        (new("beam1", Color.Hex("#ffe14a"), glow: true), 0.5f),
        (new("beam2", Color.Hex("#ffa53a"), glow: true), 1.0f),
        (new("beam3", Color.Hex("#ff5f7a"), glow: true), 1.7f),
        (new("beam4", Color.Hex("#b46bff"), glow: true), 2.6f),
    ];

    /// <summary>
    /// A monster: a round red body with two eyes and two horns, built small under a root the
    /// scene scales up (a hit shrinks it a little). Shadow for a monster on the ground at y 0.
    /// </summary>
    public static void Monster(GameObject root, float scale, bool shadow)
    {
        root.LocalScale = new Vector3(scale);
        float u = 1 / 14f;
        var model = root.Scene.Create("model", root);
        model.Shape(Shape.Sphere, MonsterSkin, new Vector3(1.1f * u), new Vector3(0, 0.6f * u, 0), shadow);
        model.Shape(Shape.Sphere, MonsterDark, new Vector3(0.9f * u, 0.35f * u, 0.9f * u), new Vector3(0, 0.18f * u, 0));
        foreach (int side in new[] { -1, 1 })
        {
            model.Shape(Shape.Sphere, Palette.White, new Vector3(0.28f * u), new Vector3(side * 0.2f * u, 0.75f * u, 0.45f * u));
            model.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.13f * u), new Vector3(side * 0.2f * u, 0.75f * u, 0.57f * u));
            model.Shape(Shape.Cone, Horn, new Vector3(0.18f * u, 0.35f * u, 0.18f * u), new Vector3(side * 0.3f * u, 1.05f * u, 0));
        }
    }

    /// <summary>A puff where a monster fell, that clears itself away.</summary>
    public static Template Puff(string name) => new(name, o =>
    {
        o.Add(new ParticleBurst { Color = MonsterSkin.Color, Color2 = Horn.Color, Count = 14, ParticleSize = 0.2f, Speed = 3.5f, Lifetime = 0.8f, Unscaled = false });
        o.Add(new Expire { seconds = 0.9f });
    });
}
