using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>The tractor's prices: grain, the blade levels and the trailer sizes.</summary>
public static class TractorShop
{
    public const float GrainPrice = 2.5f;
    public const float GrainPerCrop = 0.75f;

    /// <summary>Puts a mown crop's grain in the trailer; false, and nothing mown, when it is full.</summary>
    public static bool TryLoad(playerTractor tractor)
    {
        if (tractor.grain >= tractor.capacity) return false;
        tractor.grain += GrainPerCrop;
        return true;
    }

    static readonly float[] bladePrices = [750, 2100, 5000];
    static readonly float[] capacities = [100, 250, 400, 800];
    static readonly float[] capacityPrices = [600, 1600, 4700];

    public static float? BladePrice(int level) => level >= 1 && level <= bladePrices.Length ? bladePrices[level - 1] : null;

    public static string? BladePriceLabel(int level)
        => level >= 1 && level <= bladePrices.Length ? "$" + Fmt.Float(bladePrices[level - 1]) : level == 4 ? "Max Level" : null;

    /// <summary>The trailer that follows this one and its price; null at the largest or an unknown size.</summary>
    public static (float next, float price)? NextCapacity(float capacity)
    {
        int i = Array.IndexOf(capacities, capacity);
        return i >= 0 && i < capacityPrices.Length ? (capacities[i + 1], capacityPrices[i]) : null;
    }

    public static string? CapacityPriceLabel(float capacity)
    {
        int i = Array.IndexOf(capacities, capacity);
        if (i < 0) return null;
        return i < capacityPrices.Length ? "$" + Fmt.Float(capacityPrices[i]) : "Max Level";
    }
}
