using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A screen rectangle in reference pixels (540 x 960, top left origin), relative to the
/// nearest parent that has one. The window scales the reference size to fit.
/// </summary>
public sealed class UiRect : Component
{
    public const float ReferenceWidth = 540, ReferenceHeight = 960;

    public float X, Y, Width, Height;

    /// <summary>Drawing order among UI elements: higher is on top; ties go by scene order.</summary>
    public int Order;

    public UiRect() { }

    public UiRect(float x, float y, float width, float height)
    {
        X = x; Y = y; Width = width; Height = height;
    }

    /// <summary>The rectangle in reference pixels of the whole screen.</summary>
    public (float X, float Y, float W, float H) Screen
    {
        get
        {
            float x = X, y = Y;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
                if (p.Get<UiRect>() is { } r) { x += r.X; y += r.Y; }
            return (x, y, Width, Height);
        }
    }

    public Vector2 Center
    {
        get { var s = Screen; return new Vector2(s.X + s.W / 2, s.Y + s.H / 2); }
    }

    public bool Contains(Vector2 p)
    {
        var s = Screen;
        return p.X >= s.X && p.X <= s.X + s.W && p.Y >= s.Y && p.Y <= s.Y + s.H;
    }
}
