/*
 * Holds the two materials HourScene shares among all hourglasses, for their cones and the sand
 * inside.
 */
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>The hourglasses' own materials.</summary>
public static class HourLook
{
    public static readonly Material Glass = new("hourGlass", Color.Hex("#dff4ff80"));
    public static readonly Material Sand = new("hourSand", Color.Hex("#f2c46b"));
}
