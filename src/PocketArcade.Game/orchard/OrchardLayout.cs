using System.Numerics;

namespace PocketArcade.Orchard;

/// <summary>
/// Where things stand in the orchard: the first tree and the four plots in two rows to the north,
/// the sale zone and the hiring spot along the south fence, the farmer in between.
/// </summary>
public static class OrchardLayout
{
    // The orchard inside its fences.
    public const float X0 = -10, X1 = 10, Z0 = -12, Z1 = 14;

    public static readonly Vector3 FarmerStart = new(0, 0, -3);
    public static readonly Vector3 FirstTree = new(-6, 0, 9);

    /// <summary>Plots 2 to 5 in the order they are bought: the back row left to right, then the front row.</summary>
    public static readonly Vector3[] Plots = [new(0, 0, 9), new(6, 0, 9), new(-3, 0, 3), new(3, 0, 3)];
    public const float PlotSize = 3.6f;

    public static readonly Vector3 SaleZone = new(-2.9f, 0, -7);
    public static readonly Vector2 SaleSize = new(3.4f, 3.2f);
    public static readonly Vector3 HireSpot = new(2.9f, 0, -7);
    public static readonly Vector2 HireSize = new(3.4f, 3.2f);

    /// <summary>The plot of a number from 2 to 5.</summary>
    public static Vector3 Plot(int n) => Plots[n - 2];
}
