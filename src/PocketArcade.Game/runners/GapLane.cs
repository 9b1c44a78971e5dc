using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A river across the lane that a runner must bridge: water over the lane and the fields
/// beside it, the lane's walls left standing as railings, and a row of tiles across the water,
/// each a trigger whose shape stays off until a piece is laid there.
/// </summary>
public static class GapLane
{
    public static readonly Material Water = new("water", Color.Hex("#4fb3e8"));
    public static readonly Material WaterLight = new("waterLight", Color.Hex("#9fdcff"));
    public static readonly Material Bank = new("bank", Color.Hex("#c9a36b"));

    public const float TileDepth = 0.9f;

    /// <summary>A gap of n tiles starting at z; returns the tiles, nearest first.</summary>
    public static List<GameObject> Gap(Scene s, float z, int tiles, float halfWidth, string tag)
    {
        float length = tiles * TileDepth;
        var river = s.Create("river", null, new Vector3(0, 0, z + length / 2));
        river.Shape(Shape.Box, Water, new Vector3(40, 0.1f, length), new Vector3(0, 0.04f, 0));
        // Ripples and the banks, so the water reads as a crossing rather than a painted band.
        river.Shape(Shape.Box, WaterLight, new Vector3(halfWidth * 1.2f, 0.102f, 0.08f), new Vector3(-halfWidth * 0.3f, 0.045f, -length * 0.2f));
        river.Shape(Shape.Box, WaterLight, new Vector3(halfWidth * 0.8f, 0.102f, 0.08f), new Vector3(halfWidth * 0.4f, 0.045f, length * 0.25f));
        river.Shape(Shape.Box, Bank, new Vector3(40, 0.11f, 0.18f), new Vector3(0, 0.045f, -length / 2));
        river.Shape(Shape.Box, Bank, new Vector3(40, 0.11f, 0.18f), new Vector3(0, 0.045f, length / 2));
        var row = new List<GameObject>(tiles);
        for (int i = 0; i < tiles; i++)
        {
            var tile = s.Create("tile", null, new Vector3(0, 0, z + TileDepth * (i + 0.5f))).Tagged(tag);
            tile.Shape(Shape.Box, Palette.Wood, new Vector3(halfWidth * 2, 0.12f, TileDepth * 0.94f), new Vector3(0, 0.1f, 0));
            tile.Get<Renderer>()!.Enabled = false;
            tile.Trigger(new Vector3(halfWidth * 2, 2, TileDepth * 0.6f), new Vector3(0, 1, 0));
            row.Add(tile);
        }
        return row;
    }
}
