using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// A canopy or a roof that thins while the player walks under it or just beyond it (seen from
/// the camera, which looks from the south), so the player never vanishes behind it.
/// </summary>
public sealed class SeeThrough : Behaviour
{
    /// <summary>How far round the object, across and beyond it, the player makes it thin.</summary>
    public float radius = 2.2f;

    static readonly Dictionary<Material, Material> thin = new();
    readonly List<(Renderer Renderer, Material Solid)> parts = new();
    GameObject? player;
    bool thinned;

    protected override void OnStart()
    {
        player = FindWithTag("Player");
        foreach (var r in GameObject.GetAll<Renderer>())
            if (r.Material is { } m && m.Color.A == 255) parts.Add((r, m));
    }

    protected override void OnFrame()
    {
        if (player == null) return;
        var d = player.Position - Position;
        // Beyond it (north) the crown hides the player; in front of it the player hides the crown.
        bool hidden = MathF.Abs(d.X) < radius && d.Z > -0.6f && d.Z < radius * 1.6f;
        if (hidden == thinned) return;
        thinned = hidden;
        foreach (var (r, solid) in parts) r.Material = hidden ? Thin(solid) : solid;
    }

    static Material Thin(Material m)
    {
        lock (thin)
        {
            if (!thin.TryGetValue(m, out var t))
                thin[m] = t = new Material(m.Name + "Thin", m.Color with { A = 100 }, m.Glow);
            return t;
        }
    }
}
