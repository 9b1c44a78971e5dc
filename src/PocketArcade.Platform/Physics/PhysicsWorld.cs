/*
 * Registers the scene's colliders and bodies and turns their overlaps into trigger callbacks.
 * Adding colliders, changing parents and moving objects leave the filing for later: they set dirty
 * flags or fill moved, and Step works these off at fixed points. Query finds the body-less
 * colliders, for Contacts as well as for FindOverlaps, while movers meet each other through
 * moverHash. FindOverlaps writes the step's pairs into next; Dispatch swaps next with current and
 * compares the two to tell enter, stay and exit apart. Callbacks can change the world during
 * Dispatch, so liveness is tested again before each send.
 */
using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// One physics step: agents and dynamic bodies move, solid contacts are solved (Contacts), then
/// overlaps are found and trigger enter / stay / exit are dispatched, then the 2D pass.
///
/// A pair is tested when at least one side has a body and at least one side is a trigger.
/// Colliders without a body sit in a uniform grid on the ground plane and are re-filed only
/// when they move; colliders with a body are filed in a cell hash every step. So a step costs
/// about the number of movers times their neighbourhood.
/// </summary>
public sealed class PhysicsWorld
{
    const float CellSize = 2f;
    /// <summary>
    /// A collider covering more cells than this goes to the large list: 16 by 16 cells is 256 and
    /// stays in the grid, 17 by 16 is 272 and does not.
    /// </summary>
    const int LargeCells = 256;

    readonly Scene scene;
    readonly List<Collider> movers = new();
    readonly List<Body> bodies = new();
    readonly NavCrowd crowd = new();
    readonly Dictionary<long, List<Collider>> grid = new();
    readonly List<Collider> large = new();
    readonly HashSet<GameObject> moved = new();
    readonly List<Collider> all = new();
    /// <summary>
    /// The one result list of Query, overwritten by the next call, so a caller must be done with it
    /// before querying again.
    /// </summary>
    readonly List<Collider> candidates = new();
    /// <summary>
    /// Overlapping pairs by serial key: current holds those last dispatched, next those being
    /// gathered.
    /// </summary>
    Dictionary<long, (Collider a, Collider b)> current = new(), next = new();
    readonly List<long> order = new();
    readonly Physics2D physics2D;
    readonly Contacts contacts;
    readonly CellHash moverHash = new(2f);
    readonly List<int> found = new();
    WorldShape[] shapes = new WorldShape[64];
    int serial, stamp;
    bool moversDirty, bodiesDirty;
    int wokenAt;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        physics2D = new Physics2D();
        contacts = new Contacts(this);
        Nav = new NavGrid(this);
    }

    /// <summary>The ground grid the navigation agents plan on.</summary>
    public NavGrid Nav { get; }

    public int ColliderCount { get; private set; }
    internal IReadOnlyList<Collider> AllColliders => all;

    // ---- registration ----

    internal void Add(Collider c)
    {
        c.Serial = serial++;
        ColliderCount++;
        c.GameObject.TransformListeners++;
        all.Add(c);
        // With a body the collider joins movers at the next RefreshMovers, without one the grid at
        // the next RefileMoved; until then Query does not return it.
        moversDirty = true;
        MarkMoved(c.GameObject);
    }

    internal void Remove(Collider c)
    {
        // Serial is negative before Add and after Remove, so a second call does nothing.
        if (c.Serial < 0) return;
        Unfile(c);
        all.Remove(c);
        movers.Remove(c);
        if (c.AttachedBody != null) bodiesDirty = true;
        else if (!c.IsTrigger) Nav.Version++;
        ColliderCount--;
        c.Serial = -1;
        // This also ends pairs of other colliders on the object or below it; if they still overlap
        // at the next step, they count as new and get Enter again.
        DropPairsOf(c.GameObject);
    }

    internal void AddBody(Body b)
    {
        bodies.Add(b);
        Reclassify(b.GameObject);
    }

    internal void AddAgent(NavAgent a) => crowd.Add(a);

    internal void Add2D(Collider2D c) => physics2D.Add(c);
    internal void Remove2D(Collider2D c) => physics2D.Remove(c);

    /// <summary>A body appeared or a parent changed: colliders below may have a new carrier.</summary>
    internal void Reclassify(GameObject root)
    {
        foreach (var o in root.SelfAndDescendants())
            foreach (var c in o.Components)
                if (c is Collider col)
                {
                    // The cached body has to be forgotten before the lists are rebuilt. A collider
                    // that gained a body leaves the grid in RefreshMovers; one that lost its body
                    // leaves movers there and, being marked as moved, is filed in the grid by
                    // RefileMoved.
                    col.BodyKnown = false;
                    MarkMoved(o);
                    moversDirty = true;
                }
    }

    internal void MarkMoved(GameObject o) => moved.Add(o);

    /// <summary>A solid standing thing shown or hidden changes where agents can walk.</summary>
    internal void OnActivityChanged(GameObject root)
    {
        foreach (var o in root.SelfAndDescendants())
            foreach (var c in o.Components)
                if (c is Collider { IsTrigger: false } col && col.AttachedBody == null)
                {
                    Nav.Version++;
                    return;
                }
    }

    /// <summary>Ends the overlaps of a hidden or destroyed object without exit calls.</summary>
    internal void DropPairsOf(GameObject root)
    {
        if (current.Count == 0) return;
        List<long>? gone = null;
        foreach (var (key, pair) in current)
            if (IsUnder(pair.a.GameObject, root) || IsUnder(pair.b.GameObject, root))
                (gone ??= new()).Add(key);
        if (gone != null) foreach (var k in gone) current.Remove(k);
    }

    static bool IsUnder(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    internal void Clear()
    {
        current.Clear();
        grid.Clear();
        large.Clear();
        movers.Clear();
        all.Clear();
        bodies.Clear();
        crowd.Clear();
        moved.Clear();
    }

    // ---- the step ----

    internal void Step(float dt)
    {
        // Carriers must be settled first, because Contacts relies on every solid mover having an
        // AttachedBody.
        RefreshMovers();
        if (bodiesDirty) { bodiesDirty = false; bodies.RemoveAll(b => b.GameObject.Destroyed); }
        // A solid standing thing moved, shown or hidden: sleeping bodies may have lost their floor.
        if (wokenAt != Nav.Version) { wokenAt = Nav.Version; foreach (var b in bodies) b.StillFor = 0; }
        crowd.Step(dt, Nav);
        foreach (var b in bodies)
            if (!b.IsKinematic && b.GameObject.ActiveInHierarchy) b.Integrate(dt);
        contacts.Solve(movers, bodies, dt);
        // Filing waits until the step's movement is over, so that FindOverlaps meets colliders
        // where they now stand. The solver above still queried the cells and bounds of the earlier
        // filing, and a Nav.Version raised here wakes bodies only at the next step.
        RefileMoved();
        FindOverlaps();
        Dispatch();
        physics2D.Step();
    }

    void RefreshMovers()
    {
        if (!moversDirty) return;
        moversDirty = false;
        movers.Clear();
        foreach (var c in all)
        {
            // A carried collider must not stay in the grid as well, or FindOverlaps would meet it
            // there as a standing one.
            if (c.AttachedBody != null) { Unfile(c); movers.Add(c); }
        }
        movers.Sort((x, y) => x.Serial.CompareTo(y.Serial));
    }

    void RefileMoved()
    {
        if (moved.Count == 0) return;
        foreach (var o in moved)
        {
            if (o.Destroyed) continue;
            var comps = o.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Collider col && col.Serial >= 0 && col.AttachedBody == null)
                {
                    File(col);
                    if (!col.IsTrigger) Nav.Version++;
                }
        }
        moved.Clear();
    }

    void File(Collider c)
    {
        var b = c.World().Bounds();
        c.Bounds = b;
        c.BoundsValid = true;
        var cells = ((int)MathF.Floor(b.Min.X / CellSize), (int)MathF.Floor(b.Min.Z / CellSize),
                     (int)MathF.Floor(b.Max.X / CellSize), (int)MathF.Floor(b.Max.Z / CellSize));
        bool isLarge = (long)(cells.Item3 - cells.Item1 + 1) * (cells.Item4 - cells.Item2 + 1) > LargeCells;
        // Bounds are already renewed above, so a shift within the same cells, or a large collider
        // staying large, touches no list.
        if ((c.InGrid && c.Cells == cells) || (c.InLarge && isLarge)) return;
        // Unfile reads the old Cells, so it has to run before they are overwritten.
        Unfile(c);
        if (isLarge) { large.Add(c); c.InLarge = true; return; }
        c.Cells = cells;
        for (int x = cells.Item1; x <= cells.Item3; x++)
            for (int z = cells.Item2; z <= cells.Item4; z++)
            {
                long key = Key(x, z);
                if (!grid.TryGetValue(key, out var list)) grid[key] = list = new List<Collider>(4);
                list.Add(c);
            }
        c.InGrid = true;
    }

    /// <summary>
    /// Walks the recorded Cells, not the present position, since the collider may have moved after
    /// it was filed.
    /// </summary>
    void Unfile(Collider c)
    {
        if (c.InLarge) { large.Remove(c); c.InLarge = false; }
        if (!c.InGrid) return;
        var (x0, z0, x1, z1) = c.Cells;
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (grid.TryGetValue(Key(x, z), out var list)) list.Remove(c);
        c.InGrid = false;
    }

    /// <summary>
    /// x fills the high half and the bits of z the low half, so each cell has its own key. The cast
    /// to uint keeps a negative z out of the high half: (1, -1) gives 0x1FFFFFFFF.
    /// </summary>
    static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;

    /// <summary>Static colliders whose bounds may touch the box, each once.</summary>
    internal List<Collider> Query(in Aabb box)
    {
        // Only ground cells are compared, neither height nor Live, so callers test Bounds and Live
        // themselves.
        candidates.Clear();
        // A collider spanning several cells is met in each of them; carrying this query's stamp
        // marks it as already taken.
        stamp++;
        int x0 = (int)MathF.Floor(box.Min.X / CellSize), z0 = (int)MathF.Floor(box.Min.Z / CellSize);
        int x1 = (int)MathF.Floor(box.Max.X / CellSize), z1 = (int)MathF.Floor(box.Max.Z / CellSize);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (grid.TryGetValue(Key(x, z), out var list))
                    foreach (var c in list)
                        if (c.QueryStamp != stamp) { c.QueryStamp = stamp; candidates.Add(c); }
        foreach (var c in large)
            if (c.QueryStamp != stamp) { c.QueryStamp = stamp; candidates.Add(c); }
        return candidates;
    }

    void FindOverlaps()
    {
        next.Clear();
        int n = movers.Count;
        if (shapes.Length < n) { shapes = new WorldShape[n * 2]; }
        moverHash.Clear();
        for (int i = 0; i < n; i++)
        {
            var m = movers[i];
            if (!m.Live) continue;
            shapes[i] = m.World();
            m.Bounds = shapes[i].Bounds();
            // Only live movers are inserted, so an index that comes back from the hash has a shape
            // computed in this step.
            moverHash.Insert(i, m.Bounds.Min.X, m.Bounds.Min.Z, m.Bounds.Max.X, m.Bounds.Max.Z);
            foreach (var other in Query(m.Bounds))
            {
                if (!(m.IsTrigger || other.IsTrigger) || !other.Live || other.GameObject == m.GameObject) continue;
                if (!other.Bounds.Overlaps(m.Bounds)) continue;
                if (Narrow.Overlap(shapes[i], other.World())) AddPair(m, other);
            }
        }
        // Moving pairs through the hash: each mover meets only those filed in its cells.
        for (int i = 0; i < n; i++)
        {
            var a = movers[i];
            if (!a.Live) continue;
            moverHash.Query(a.Bounds.Min.X, a.Bounds.Min.Z, a.Bounds.Max.X, a.Bounds.Max.Z, found);
            foreach (int j in found)
            {
                // Each pair can come up from both sides and is taken from the lower index: movers
                // 3 and 7 meet at i = 3 and are passed over at i = 7.
                if (j <= i) continue;
                var b = movers[j];
                if (!(a.IsTrigger || b.IsTrigger) || a.AttachedBody == b.AttachedBody) continue;
                if (!a.Bounds.Overlaps(b.Bounds)) continue;
                if (Narrow.Overlap(shapes[i], shapes[j])) AddPair(a, b);
            }
        }
    }

    void AddPair(Collider a, Collider b)
    {
        // The lower serial goes first, so serials 7 and 3 give the same key in either order.
        if (a.Serial > b.Serial) (a, b) = (b, a);
        next[((long)a.Serial << 32) | (uint)b.Serial] = (a, b);
    }

    void Dispatch()
    {
        var previous = current;
        current = next;
        next = previous;

        // Sorting gives the calls a fixed order by serial. The keys are copied because a callback
        // can lead to DropPairsOf, which removes from current; the lookup below then skips that
        // pair.
        order.Clear();
        order.AddRange(current.Keys);
        order.Sort();
        foreach (var key in order)
        {
            if (!current.TryGetValue(key, out var p)) continue;
            bool isNew = !previous.ContainsKey(key);
            if (isNew)
            {
                Send(p.a, p.b, Kind.Enter);
                Send(p.b, p.a, Kind.Enter);
            }
            // A new pair gets Stay right after Enter: an overlap in steps 5 and 6 that is gone in
            // 7 gives Enter and Stay, then Stay, then Exit.
            Send(p.a, p.b, Kind.Stay);
            Send(p.b, p.a, Kind.Stay);
        }
        order.Clear();
        foreach (var key in previous.Keys) if (!current.ContainsKey(key)) order.Add(key);
        order.Sort();
        foreach (var key in order)
        {
            var p = previous[key];
            // A side that was hidden or destroyed ends the overlap silently.
            if (!p.a.Live || !p.b.Live) continue;
            Send(p.a, p.b, Kind.Exit);
            Send(p.b, p.a, Kind.Exit);
        }
        previous.Clear();
    }

    enum Kind { Enter, Stay, Exit }

    static void Send(Collider self, Collider other, Kind kind)
    {
        if (!self.Live || !other.Live) return;
        SendTo(self.GameObject, other, kind);
        // A body's object also hears the overlaps of colliders on its children; if the collider
        // sits on that object itself, it is called once.
        var carrier = self.AttachedBody?.GameObject;
        if (carrier != null && carrier != self.GameObject) SendTo(carrier, other, kind);
    }

    static void SendTo(GameObject target, Collider other, Kind kind)
    {
        var comps = target.Components;
        // Count is read anew each round because a callback may change the components.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.Callable || !BehaviourInfo.For(b.GetType()).HasTriggers) continue;
            switch (kind)
            {
                case Kind.Enter: b.OnTriggerEnter(other); break;
                case Kind.Stay: b.OnTriggerStay(other); break;
                case Kind.Exit: b.OnTriggerExit(other); break;
            }
            if (!other.Live) return;
        }
    }
}
