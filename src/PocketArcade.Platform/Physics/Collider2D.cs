using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A 2D rectangle for contacts between flat elements. On an object with a UiRect it is that
/// rectangle (in reference pixels); elsewhere it is Size around the object's world x and y.
/// </summary>
public sealed class Collider2D : Component
{
    public bool IsTrigger;
    public Vector2 Size = Vector2.One;
    public Vector2 Offset;
    internal int Serial = -1;

    internal (Vector2 min, Vector2 max) Rect()
    {
        if (GameObject.Get<UiRect>() is { } r)
        {
            var s = r.Screen;
            return (new Vector2(s.X, s.Y) + Offset, new Vector2(s.X + s.W, s.Y + s.H) + Offset);
        }
        var p = GameObject.Position;
        var c = new Vector2(p.X, p.Y) + Offset;
        return (c - Size / 2, c + Size / 2);
    }

    internal bool Live => !GameObject.Destroyed && GameObject.ActiveInHierarchy;
    internal bool HasBody => GameObject.GetInParents<Body2D>() != null;
}

/// <summary>Marks an object whose 2D colliders take part in contacts; it is moved by code.</summary>
public sealed class Body2D : Component { }
