using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The cutter's prices: what wood sells for and what the next blade and power level cost.</summary>
public static class TreeShop
{
    public const float WoodPrice = 2;

    static readonly float[] lengthPrices = [800, 2100, 6000];
    static readonly float[] powerPrices = [500, 1250, 3000, 5000, 7500, 10000, 13000, 17000, 20000, 25000, 30000];

    /// <summary>The price of the step from this length to the next; null at the longest blade.</summary>
    public static float? LengthPrice(int length) => length >= 1 && length <= lengthPrices.Length ? lengthPrices[length - 1] : null;

    public static float? PowerPrice(int power) => power >= 1 && power <= powerPrices.Length ? powerPrices[power - 1] : null;

    /// <summary>The shop's label for a length: its price, "Max Level" at 4, null for a length the shop does not know.</summary>
    public static string? LengthPriceLabel(int length) => Label(length, lengthPrices);

    public static string? PowerPriceLabel(int power) => Label(power, powerPrices);

    static string? Label(int level, float[] prices)
    {
        if (level >= 1 && level <= prices.Length) return "$" + Fmt.Float(prices[level - 1]);
        return level == prices.Length + 1 ? "Max Level" : null;
    }
}
