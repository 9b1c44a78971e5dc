using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>An upright rectangle in reference pixels of the screen (top left origin, y down).</summary>
public readonly record struct UiBox(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vector2 Center => new(X + W / 2, Y + H / 2);
    public bool IsEmpty => W <= 0 || H <= 0;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    public bool Overlaps(UiBox o) => X <= o.Right && o.X <= Right && Y <= o.Bottom && o.Y <= Bottom;

    /// <summary>The part both share; empty (zero size) when they do not meet.</summary>
    public UiBox Intersect(UiBox o)
    {
        float x = MathF.Max(X, o.X), y = MathF.Max(Y, o.Y);
        return new UiBox(x, y, MathF.Max(0, MathF.Min(Right, o.Right) - x), MathF.Max(0, MathF.Min(Bottom, o.Bottom) - y));
    }
}
