/*
 * Holds the farm's materials in one table, each pairing a name with a hex colour, for builders to
 * pass when they add shapes. BarnBuilder, DairyBuilder and CowModel pick them by field and take
 * shared colours such as wood from Palette. A field can serve several models, so changing one
 * colour here repaints each shape built with it.
 */
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The farm's own colours, beside the shared palette.</summary>
public static class BakeryLook
{
    public static readonly Material Wheat = new("wheat", Color.Hex("#f4cf5a"));
    public static readonly Material WheatDeep = new("wheatDeep", Color.Hex("#e9b93f"));
    public static readonly Material Stalk = new("stalk", Color.Hex("#9ccc5a"));
    public static readonly Material Bed = new("bed", Color.Hex("#a9784c"));
    public static readonly Material Hay = new("hay", Color.Hex("#f2c14e"));
    public static readonly Material HayBand = new("hayBand", Color.Hex("#b9802f"));
    /// <summary>
    /// Bottles, dairy cans and the big bottle on the dairy roof share this white, so they change
    /// together.
    /// </summary>
    public static readonly Material Milk = new("milk", Color.Hex("#fdfdfd"));
    public static readonly Material Cap = new("cap", Color.Hex("#3d8cf0"));
    public static readonly Material Cheese = new("cheese", Color.Hex("#ffc53a"));
    public static readonly Material CheeseHole = new("cheeseHole", Color.Hex("#e59f1c"));
    public static readonly Material Barn = new("barn", Color.Hex("#d9534f"));
    public static readonly Material BarnTrim = new("barnTrim", Color.Hex("#fff6ea"));
    public static readonly Material DairyWall = new("dairyWall", Color.Hex("#f3f7ff"));
    public static readonly Material DairyRoof = new("dairyRoof", Color.Hex("#5aa7e8"));
    public static readonly Material CowWhite = new("cowWhite", Color.Hex("#fbfbf8"));
    /// <summary>
    /// Paints the tail, eyes and ears as well as the patches on the body.
    /// </summary>
    public static readonly Material CowSpot = new("cowSpot", Color.Hex("#3a3a44"));
    public static readonly Material CowNose = new("cowNose", Color.Hex("#f6b3b8"));
    public static readonly Material Hat = new("hat", Color.Hex("#f7d774"));
    public static readonly Material BladeSteel = new("bladeSteel", Color.Hex("#dfe6ee"));
    public static readonly Material BladeGold = new("bladeGold", Color.Hex("#ffd25e"), glow: true);
    /// <summary>
    /// Eight digits instead of six: read as red, green, blue, alpha, the final 40 is 64 of 255,
    /// about a quarter opaque.
    /// </summary>
    public static readonly Material BladeReach = new("bladeReach", Color.Hex("#ffffff40"));
    public static readonly Material BarnRoof = new("barnRoof", Color.Hex("#8c4b3e"));
    public static readonly Material BarnDoor = new("barnDoor", Color.Hex("#b8433f"));
    public static readonly Material Glass = new("glass", Color.Hex("#a9d8ff"));
    public static readonly Material Straw = new("straw", Color.Hex("#ead88f"));
}
