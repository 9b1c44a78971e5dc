using System.Numerics;

namespace PocketArcade.Skill;

/// <summary>
/// Where the slots of the two loops are. Each loop is a ring of 14 slots round a 3 x 6 grid:
/// slot 0 at the top middle, 1 at the top right, 2 to 6 down the right side, 7 at the bottom
/// middle, 8 at the bottom left and 9 to 13 up the left side. The movable column stands in
/// the inner side of one loop at a time: the right loop's 9 to 12, or the left loop's 5 to 2.
/// </summary>
public static class BeansSlots
{
    public const int Count = 14;
    public const float ColumnRightX = 0.4087015f, ColumnLeftX = -0.115f;

    static readonly float[] ys = [1.627f, 1.37f, 1.111f, 0.85f, 0.598f, 0.339f];

    // The right loop's three columns of x; the left loop's stand where these stand on the right.
    const float rightMid = 0.685f, rightOuter = 0.935f, rightInner = 0.435f;
    const float leftMid = -0.34f, leftInner = -0.08999997f, leftOuter = -0.59f;

    /// <summary>The world x and y of a slot of a loop (side 0 left, 1 right).</summary>
    public static Vector2 At(int side, int slot)
    {
        float mid = side == 1 ? rightMid : leftMid;
        float right = side == 1 ? rightOuter : leftInner;
        float left = side == 1 ? rightInner : leftOuter;
        return slot switch
        {
            0 => new(mid, ys[0]),
            1 => new(right, ys[0]),
            <= 6 => new(right, ys[slot - 1]),
            7 => new(mid, ys[5]),
            8 => new(left, ys[5]),
            _ => new(left, ys[13 - slot]),
        };
    }

    /// <summary>The column's slots on the right loop, bottom up; the left loop's facing slots are 14 - n of them.</summary>
    public static readonly int[] RightColumn = [9, 10, 11, 12];
    public static readonly int[] LeftColumn = [5, 4, 3, 2];

    public static bool OnColumn(int side, int slot) => side == 1 ? slot is >= 9 and <= 12 : slot is >= 2 and <= 5;

    /// <summary>The column's middle height and its reach, over its four slots.</summary>
    public static float ColumnY => (ys[1] + ys[4]) / 2;
    public static float ColumnHeight => ys[1] - ys[4] + 0.24f;
}
