/*
 * Keeps the tractor game's colours in one place as static materials, each created once and shared
 * by whatever uses it. TractorField takes both a crop's model and its cutting burst from the same
 * entry, so changing a crop's hex value here recolours the plant and its chaff together.
 */
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>The tractor field's own materials: the four stage colours and the machine's paint.</summary>
public static class TractorLook
{
    public static readonly Material CropGreen = new("cropGreen", Color.Hex("#52c75a"));
    public static readonly Material CropBlue = new("cropBlue", Color.Hex("#4fa8f5"));
    public static readonly Material CropYellow = new("cropYellow", Color.Hex("#ffd23f"));
    public static readonly Material CropPink = new("cropPink", Color.Hex("#f58cc4"));
    /// <summary>
    /// Also the second colour of every cutting burst, coloured crops included.
    /// </summary>
    public static readonly Material Wheat = new("wheat", Color.Hex("#f2c14e"));
    public static readonly Material Grain = new("grain", Color.Hex("#ffd86b"), glow: true);

    public static readonly Material Paint = new("tractorPaint", Color.Hex("#e8453c"));
    public static readonly Material Cabin = new("tractorCabin", Color.Hex("#fff1d6"));
    public static readonly Material Glass = new("tractorGlass", Color.Hex("#7fd0ff"));
    public static readonly Material Header = new("header", Color.Hex("#ffc93c"));
    public static readonly Material Reel = new("reel", Color.Hex("#e9eef5"), glow: true);

}
