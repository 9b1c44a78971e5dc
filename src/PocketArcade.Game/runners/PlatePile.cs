using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A pile that a runner carries and spends to bridge gaps: a low cart with a column of flat
/// pieces on it, bottom first, all hidden at the start, and a rider who stands on the top one.
/// </summary>
public static class PlatePile
{
    public const float Base = 0.5f, Step = 0.1f;

    /// <summary>Where the rider stands on a pile of n pieces, above the cart.</summary>
    public static float RiderHeight(int n) => Base + Step * n;

    /// <summary>The cart under the runner, its top at Base.</summary>
    public static GameObject Cart(GameObject runner, Material body)
    {
        var cart = runner.Scene.Create("cart", runner);
        cart.Shape(Shape.Box, body, new Vector3(1.0f, 0.28f, 1.1f), new Vector3(0, Base - 0.14f, 0), shadow: true);
        foreach (int x in new[] { -1, 1 })
            foreach (int z in new[] { -1, 1 })
                cart.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.24f, 0.12f, 0.24f), Offset = new Vector3(x * 0.46f, 0.12f, z * 0.38f), Tilt = MathX.Euler(0, 0, 90) });
        return cart;
    }

    /// <summary>The column of count pieces on the cart, named prefix, prefix2 …, all hidden.</summary>
    public static List<GameObject> Column(GameObject runner, string prefix, int count, Material material)
    {
        var pieces = new List<GameObject>(count);
        for (int k = 1; k <= count; k++)
        {
            var p = runner.Scene.Create(k == 1 ? prefix : prefix + k, runner, new Vector3(0, Base + Step * (k - 0.5f), 0));
            p.Shape(Shape.Cylinder, material, new Vector3(0.9f, Step * 0.8f, 0.9f));
            pieces.Add(p.Hidden());
        }
        return pieces;
    }
}
