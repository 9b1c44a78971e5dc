using System.Globalization;

namespace PocketArcade.Platform;

/// <summary>How numbers read on screen: integer text and float text.</summary>
public static class Fmt
{
    /// <summary>Decimal digits with a leading "-" for negatives.</summary>
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>General format, at most seven significant digits, no trailing zeros: "2.5", "1050", "0".</summary>
    public static string Float(float value)
        => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);
}
