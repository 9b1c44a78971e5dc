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

/// <summary>2D contacts: collision enter at the first step of a solid contact, trigger stay every step of a trigger overlap.</summary>
internal sealed class Physics2D
{
    readonly List<Collider2D> colliders = new();
    HashSet<long> touching = new(), now = new();
    int serial;

    public void Add(Collider2D c) { c.Serial = serial++; colliders.Add(c); }
    public void Remove(Collider2D c) => colliders.Remove(c);

    public void Step()
    {
        if (colliders.Count < 2) return;
        now.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.Live) continue;
            var ra = a.Rect();
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!b.Live || !(a.HasBody || b.HasBody)) continue;
                var rb = b.Rect();
                if (ra.min.X > rb.max.X || rb.min.X > ra.max.X || ra.min.Y > rb.max.Y || rb.min.Y > ra.max.Y) continue;
                long key = ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);
                now.Add(key);
                if (a.IsTrigger || b.IsTrigger)
                {
                    Send(a, b, stay: true);
                    Send(b, a, stay: true);
                }
                else if (!touching.Contains(key))
                {
                    Send(a, b, stay: false);
                    Send(b, a, stay: false);
                }
            }
        }
        (touching, now) = (now, touching);
    }

    static void Send(Collider2D self, Collider2D other, bool stay)
    {
        foreach (var c in self.GameObject.Components.ToArray())
            if (c is Behaviour b && b.Callable)
            {
                if (stay) b.OnTriggerStay2D(other);
                else b.OnCollisionEnter2D(other);
            }
    }
}
