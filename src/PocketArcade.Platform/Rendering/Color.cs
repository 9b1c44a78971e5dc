/*
 * Holds an immutable RGBA colour, one byte per channel, compared by value and parsed from hex
 * text.
 */
namespace PocketArcade.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        // Alpha is read only from eight digits up; "#bfe6ff" has six, giving 191, 230, 255 and
        // alpha 255.
        return new Color(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }
}
