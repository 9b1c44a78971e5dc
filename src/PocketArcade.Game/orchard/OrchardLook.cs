/*
 * Holds the orchard's colours as named materials, each created once and shared by the code that
 * builds trees, land, people and screen. A change here therefore reaches each place that uses the
 * material.
 */
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>The orchard's own materials: apples and trees, the plots for sale, the farmer and his helpers.</summary>
public static class OrchardLook
{
    /// <summary>
    /// Used for apples on the tree, on the ground, in baskets and on the cart; the screen's apple
    /// icon takes its Color too, so the counter matches the fruit.
    /// </summary>
    public static readonly Material Apple = new("apple", Color.Hex("#ff4d4d"));
    public static readonly Material Stem = new("appleStem", Color.Hex("#7a4a24"));
    public static readonly Material AppleLeaf = new("appleLeaf", Color.Hex("#47b84a"));

    public static readonly Material Trunk = new("trunk", Color.Hex("#a0683c"));
    /// <summary>
    /// The hedge bushes use both crown materials as well, so recolouring the trees recolours the
    /// hedges.
    /// </summary>
    public static readonly Material Crown = new("crown", Color.Hex("#4cbf55"));
    public static readonly Material CrownLight = new("crownLight", Color.Hex("#7ed867"));
    public static readonly Material Floor = new("orchardFloor", Color.Hex("#84cc70"));

    public static readonly Material PlotSoil = new("plotSoil", Color.Hex("#c9975f"));
    /// <summary>
    /// Shows as a rim 0.2 wide, because the soil laid over it is 0.4 smaller than the plot in both
    /// directions.
    /// </summary>
    public static readonly Material PlotEdge = new("plotEdge", Color.Hex("#ffd23f"), glow: true);
    public static readonly Material Sprout = new("sprout", Color.Hex("#6bd35a"));

    public static readonly Material FarmerShirt = new("farmerShirt", Color.Hex("#e8544e"));
    public static readonly Material Overalls = new("overalls", Color.Hex("#3f6fc4"));
    public static readonly Material Straw = new("straw", Color.Hex("#f2cf6b"));
    public static readonly Material HelperShirt = new("helperShirt", Color.Hex("#ffae34"));
    public static readonly Material HelperPants = new("helperPants", Color.Hex("#5a6275"));
    public static readonly Material Cap = new("helperCap", Color.Hex("#2fa8a0"));
    public static readonly Material Basket = new("basket", Color.Hex("#c98d45"));

    public static readonly Material Awning = new("awning", Color.Hex("#ff6b6b"));
    /// <summary>
    /// Same colour as Cap but a separate material, so either can change alone.
    /// </summary>
    public static readonly Material Board = new("board", Color.Hex("#2fa8a0"));
}
