/*
 * Creates one set of named materials for the whole tree scene. TreeCutter, TreeField and TreeScene
 * pick from it while they build their shapes, so a colour edited here changes each shape that uses
 * it.
 */
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The tree field's own materials: the three stage colours of crowns, pieces and decorations.</summary>
public static class TreeLook
{
    public static readonly Material CrownGreen = new("crownGreen", Color.Hex("#4fc25a"));
    public static readonly Material CrownBlue = new("crownBlue", Color.Hex("#56a8f0"));
    public static readonly Material CrownPink = new("crownPink", Color.Hex("#f58cc4"));
    /// <summary>
    /// Trees are built with this crown and plain pieces carry it as their tuft; the three stage
    /// crowns are handed to each tree separately, beside it.
    /// </summary>
    public static readonly Material Crown = new("crown", Color.Hex("#5cb85c"));

    public static readonly Material FloorGreen = new("floorGreen", Color.Hex("#7cc96b"));
    public static readonly Material FloorBlue = new("floorBlue", Color.Hex("#8fc6ec"));
    public static readonly Material FloorPink = new("floorPink", Color.Hex("#f2b6d6"));

    public static readonly Material Body = new("cutterBody", Color.Hex("#ffb02e"));
    public static readonly Material Cabin = new("cutterCabin", Color.Hex("#fff1d6"));
    public static readonly Material Glass = new("cutterGlass", Color.Hex("#7fd0ff"));
    public static readonly Material Blade = new("blade", Color.Hex("#b8c4d4"));
    public static readonly Material Log = new("log", Color.Hex("#c98b4f"));
    public static readonly Material LogEnd = new("logEnd", Color.Hex("#f3cf94"));

}
