using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// 2D contacts: collision enter at the first step of a solid contact, trigger stay every step of
/// a trigger overlap. A pair is tested when at least one side has a Body2D; the colliders are
/// filed in a cell hash every step, so the pass costs near the number of colliders.
/// </summary>
internal sealed class Physics2D
{
    readonly List<Collider2D> colliders = new();
    readonly List<Collider2D> live = new();
    readonly List<(Vector2 min, Vector2 max)> rects = new();
    readonly List<bool> bodies = new();
    readonly List<int> found = new();
    readonly List<(int a, int b)> pairs = new();
    readonly CellHash hash = new(128);
    HashSet<long> touching = new(), now = new();
    int serial;

    public void Add(Collider2D c) { c.Serial = serial++; colliders.Add(c); }
    public void Remove(Collider2D c) => colliders.Remove(c);

    public void Step()
    {
        if (colliders.Count < 2) { touching.Clear(); return; }
        live.Clear(); rects.Clear(); bodies.Clear(); hash.Clear();
        foreach (var c in colliders)
        {
            if (!c.Live) continue;
            var r = c.Rect();
            hash.Insert(live.Count, r.min.X, r.min.Y, r.max.X, r.max.Y);
            live.Add(c); rects.Add(r); bodies.Add(c.HasBody);
        }
        // Pairs in the order of the colliders' list, as every step before.
        pairs.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            var ra = rects[i];
            hash.Query(ra.min.X, ra.min.Y, ra.max.X, ra.max.Y, found);
            foreach (int j in found)
            {
                if (j <= i || !(bodies[i] || bodies[j])) continue;
                var rb = rects[j];
                if (ra.min.X > rb.max.X || rb.min.X > ra.max.X || ra.min.Y > rb.max.Y || rb.min.Y > ra.max.Y) continue;
                pairs.Add((i, j));
            }
        }
        pairs.Sort();
        now.Clear();
        foreach (var (i, j) in pairs)
        {
            Collider2D a = live[i], b = live[j];
            if (!a.Live || !b.Live) continue;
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
        (touching, now) = (now, touching);
    }

    static void Send(Collider2D self, Collider2D other, bool stay)
    {
        var comps = self.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.Callable)
            {
                if (stay) b.OnTriggerStay2D(other);
                else b.OnCollisionEnter2D(other);
            }
    }
}
