/*
 * Holds the colours and materials that the scene builders share, so one edit here recolours every
 * place that uses the entry. Plain Color entries go to labels, panels and the camera's background,
 * while Material entries go to renderers; where a label, sprite or particle burst needs a
 * material's tint, callers read its Color, as IdleHud does with Gold and Gain. Mix blends channel
 * by channel and drops fractions, so halfway from 0 to 255 gives 127; t should stay within 0 to 1
 * to keep each channel in byte range.
 */
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// The one visual language of every mini-game: bright soft colours, gains green or gold,
/// losses red or dark. Materials are shared objects, so a renderer's material reads by name.
/// </summary>
public static class Palette
{
    /// <summary>
    /// Sky and Horizon are set on each camera that Props.Camera makes, following cameras included.
    /// </summary>
    public static readonly Color Sky = Color.Hex("#bfe6ff");
    public static readonly Color Horizon = Color.Hex("#fff4dc");
    public static readonly Color Text = Color.White;
    // Dark enough that trunks and fields behind a counter do not show through it.
    public static readonly Color Panel = new(20, 24, 40, 190);
    public static readonly Color Ok = Color.Hex("#35c46a");
    /// <summary>
    /// A Color, unlike Loss, so it is passed to a label directly, without .Color.
    /// </summary>
    public static readonly Color Warn = Color.Hex("#ff5a5a");
    public static readonly Color Accent = Color.Hex("#ffb02e");
    public static readonly Color Info = Color.Hex("#4aa3ff");

    /// <summary>
    /// Props.Ground falls back to this when no material is given.
    /// </summary>
    public static readonly Material Grass = new("grass", Color.Hex("#8fd37a"));
    public static readonly Material GrassDark = new("grassDark", Color.Hex("#6fbf5e"));
    public static readonly Material Soil = new("soil", Color.Hex("#b98a5e"));
    public static readonly Material Path = new("path", Color.Hex("#e9d8b4"));
    public static readonly Material Lane = new("lane", Color.Hex("#f3efe6"));
    public static readonly Material LaneEdge = new("laneEdge", Color.Hex("#9fb7d6"));
    public static readonly Material Wood = new("wood", Color.Hex("#c48a55"));
    public static readonly Material WoodDark = new("woodDark", Color.Hex("#8e5a33"));
    /// <summary>
    /// The default for Props.FenceRing, covering both posts and rails.
    /// </summary>
    public static readonly Material Fence = new("fence", Color.Hex("#f7f1e3"));
    public static readonly Material Roof = new("roof", Color.Hex("#e0574f"));
    public static readonly Material Wall = new("wall", Color.Hex("#fbe7c6"));
    public static readonly Material Stone = new("stone", Color.Hex("#b9c0c9"));
    public static readonly Material Leaf = new("leaf", Color.Hex("#4fb84f"));
    public static readonly Material LeafLight = new("leafLight", Color.Hex("#8be36a"));
    public static readonly Material Skin = new("skin", Color.Hex("#ffd2a8"));
    public static readonly Material Shirt = new("shirt", Color.Hex("#4aa3ff"));
    public static readonly Material Pants = new("pants", Color.Hex("#3b4a7a"));
    public static readonly Material White = new("white", Color.Hex("#ffffff"));
    public static readonly Material Dark = new("dark", Color.Hex("#2d2f3a"));
    public static readonly Material Metal = new("metal", Color.Hex("#cfd6df"));
    public static readonly Material Gold = new("gold", Color.Hex("#ffc93c"), glow: true);
    /// <summary>
    /// StageGate's open material repeats this hex in an object of its own, as its shut one does
    /// Loss's, so a change here leaves the gate as it was.
    /// </summary>
    public static readonly Material Gain = new("gain", Color.Hex("#3fdc7a"), glow: true);
    public static readonly Material Loss = new("loss", Color.Hex("#ff4b4b"));
    public static readonly Material LossDark = new("lossDark", Color.Hex("#8a1f2b"));
    /// <summary>
    /// The one entry written with eight hex digits instead of six.
    /// </summary>
    public static readonly Material Zone = new("zone", Color.Hex("#ffffff80"));
    public static readonly Material SaleZone = new("saleZone", Color.Hex("#ffd23f"), glow: true);
    /// <summary>
    /// Colours the shop's sign as well as its ground marking, which keeps the two matching.
    /// </summary>
    public static readonly Material ShopZone = new("shopZone", Color.Hex("#59b7ff"), glow: true);
    /// <summary>
    /// FinishA and FinishB alternate by (column + row) % 2 in Props.FinishLine: column 0 is A in
    /// row 0 and B in row 1. They need to contrast for the checks to show.
    /// </summary>
    public static readonly Material FinishA = new("finishA", Color.Hex("#ffffff"), glow: true);
    public static readonly Material FinishB = new("finishB", Color.Hex("#222222"));

    /// <summary>The opaque colour t of the way from a to b.</summary>
    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));
}
