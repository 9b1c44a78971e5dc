using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A rectangle of the screen interface in reference pixels (540 x 960, top left origin, y
/// down), placed in the nearest parent that has one: the point <see cref="Anchor"/> of the
/// parent (0..1 across and down it) plus X, Y, plus how far the object's transform has moved
/// from the parent's (world x right, world y up), minus <see cref="Pivot"/> of its own size.
/// So a behaviour moves an element as it moves any object (along its own x, to a position)
/// and its children and 2D colliders go with it. The object's scale scales the rect and what
/// sits in it; rotation turns the object's own axes but the rect stays upright.
/// The window scales the reference size to fit.
/// </summary>
public sealed class UiRect : Component
{
    public const float ReferenceWidth = 540, ReferenceHeight = 960;

    public float X, Y, Width, Height;

    /// <summary>Where in the parent rect this one hangs: (0, 0) its top left, (0.5, 0.5) its centre.</summary>
    public Vector2 Anchor;

    /// <summary>Which point of this rect sits at the anchor: (0, 0) its top left, (0.5, 0.5) its centre.</summary>
    public Vector2 Pivot;

    /// <summary>Nothing under this rect (itself and its descendants) draws or takes presses outside it.</summary>
    public bool Clip;

    /// <summary>Drawing order among UI elements: higher is on top; ties go by scene order. Presses go to the top.</summary>
    public int Order;

    public UiRect() { }

    public UiRect(float x, float y, float width, float height)
    {
        X = x; Y = y; Width = width; Height = height;
    }

    /// <summary>A rect of the given size whose centre sits at the parent's anchor point plus (x, y).</summary>
    public static UiRect Centred(Vector2 anchor, float x, float y, float width, float height)
        => new(x, y, width, height) { Anchor = anchor, Pivot = new Vector2(0.5f) };

    /// <summary>The nearest ancestor with a rect: the one this rect is placed in.</summary>
    public UiRect? ParentRect
    {
        get
        {
            for (var p = GameObject.Parent; p != null; p = p.Parent)
                if (p.Get<UiRect>() is { } r) return r;
            return null;
        }
    }

    /// <summary>The rectangle in reference pixels of the whole screen.</summary>
    public UiBox Screen
    {
        get
        {
            var scale = Scale2(GameObject);
            var at = Vector2.Zero;
            var moved = GameObject.Position;
            var offsetScale = Vector2.One;
            if (ParentRect is { } parent)
            {
                var box = parent.Screen;
                at = new Vector2(box.X, box.Y) + Anchor * new Vector2(box.W, box.H);
                moved -= parent.GameObject.Position;
                offsetScale = Scale2(parent.GameObject);
            }
            var size = new Vector2(Width, Height) * scale;
            var topLeft = at + new Vector2(X, Y) * offsetScale + new Vector2(moved.X, -moved.Y) - Pivot * size;
            return new UiBox(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }

    /// <summary>The part of the screen this rect may draw in and take presses in: the screen cut by every clipping rect above it.</summary>
    public UiBox? ClipBox
    {
        get
        {
            UiBox? clip = null;
            for (var o = GameObject; o != null; o = o.Parent)
                if (o.Get<UiRect>() is { Clip: true } r)
                    clip = clip is { } c ? c.Intersect(r.Screen) : r.Screen;
            return clip;
        }
    }

    public Vector2 Center => Screen.Center;

    /// <summary>Whether a press at the point lands on this rect: inside it and inside its clip.</summary>
    public bool Contains(Vector2 p) => Screen.Contains(p) && (ClipBox?.Contains(p) ?? true);

    static Vector2 Scale2(GameObject o)
    {
        var s = o.LossyScale;
        return new Vector2(s.X, s.Y);
    }
}
