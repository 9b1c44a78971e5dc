/*
 * Finds ground paths around solid colliders. FindPath first has Ensure rebuild the grid if it is
 * out of date, then returns a straight line if Clear finds nothing in the way; otherwise it moves
 * both ends to free cells, runs AStar and drops the points that a straight line can replace. When
 * no route is found it still returns the target itself, so a result is never empty and does not
 * prove that the way is open.
 */
using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A walkability grid over the ground, made from the scene's solid colliders that stand on it,
/// and A* paths across it, straightened where the way is clear. Rebuilt when solids move.
/// </summary>
public sealed class NavGrid
{
    const float Cell = 0.5f;
    const int MaxSide = 400;

    readonly PhysicsWorld world;
    /// <summary>
    /// One flag per cell, indexed z * width + x; null when there are no obstacles, so every way is
    /// straight.
    /// </summary>
    bool[]? blocked;
    int width, height;
    /// <summary>
    /// World X and Z of the grid's low corner; Z is held in the vector's Y.
    /// </summary>
    Vector2 origin;
    float builtRadius = -1;
    int builtVersion = -1;

    internal NavGrid(PhysicsWorld world) => this.world = world;

    /// <summary>
    /// A value different from builtVersion makes the next FindPath rebuild the grid.
    /// </summary>
    internal int Version;

    public List<Vector3> FindPath(Vector3 from, Vector3 to, float radius)
    {
        Ensure(radius, from, to);
        var result = new List<Vector3>();
        if (blocked == null) { result.Add(to); return result; }
        var s = CellOf(from); var g = CellOf(to);
        if (!Inside(s) || !Inside(g) || Clear(from, to)) { result.Add(to); return result; }
        // An end may lie in a blocked cell, for instance a target within an obstacle's margin; the
        // search needs a free goal to reach it.
        g = NearestFree(g);
        s = NearestFree(s);
        var cells = AStar(s, g);
        if (cells == null) { result.Add(to); return result; }
        // Keep only the turns that a straight line cannot cut.
        var anchor = from;
        for (int i = 0; i < cells.Count; i++)
        {
            var here = Center(cells[i]);
            // A cell is kept only when the one after it cannot be seen from the last kept point.
            // The last cell is always kept, and the exact target follows it.
            if (i + 1 < cells.Count && Clear(anchor, Center(cells[i + 1]))) continue;
            result.Add(here);
            anchor = here;
        }
        result.Add(to);
        return result;
    }

    void Ensure(float radius, Vector3 a, Vector3 b)
    {
        // The obstacles are grown by the radius, so a grid fits one radius only; a call with
        // another rebuilds it.
        if (blocked != null && builtRadius == radius && builtVersion == Version && InsideWorld(a) && InsideWorld(b)) return;
        builtRadius = radius;
        builtVersion = Version;
        var obstacles = new List<Aabb>();
        var min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z));
        var max = new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));
        foreach (var c in world.AllColliders)
        {
            // Triggers, colliders that are not live and those attached to a body do not block the
            // grid.
            if (c.IsTrigger || !c.Live || c.AttachedBody != null) continue;
            var box = c.World().Bounds();
            // The ground and things overhead are not in the way.
            if (box.Max.Y < 0.15f || box.Min.Y > 1.8f) continue;
            // Anything over 80 units wide in both directions is taken as ground, even if it
            // reaches into the height band.
            if (box.Max.X - box.Min.X > 80 && box.Max.Z - box.Min.Z > 80) continue;
            obstacles.Add(box);
            min = Vector2.Min(min, new Vector2(box.Min.X, box.Min.Z));
            max = Vector2.Max(max, new Vector2(box.Max.X, box.Max.Z));
        }
        if (obstacles.Count == 0) { blocked = null; return; }
        // Leaves 4 units around the obstacles and both ends, so a path can go round the outermost
        // ones.
        origin = min - new Vector2(4);
        // At most 400 cells of 0.5, or 200 units, a side; what lies beyond is outside the grid.
        width = Math.Min(MaxSide, (int)MathF.Ceiling((max.X - origin.X + 4) / Cell));
        height = Math.Min(MaxSide, (int)MathF.Ceiling((max.Y - origin.Y + 4) / Cell));
        blocked = new bool[width * height];
        foreach (var o in obstacles)
        {
            // Growing the box by the radius lets the path treat the agent as a point. With origin
            // 0, radius 0.35 and a box from 4 to 5, cells 7 to 10 are blocked.
            int x0 = (int)MathF.Floor((o.Min.X - radius - origin.X) / Cell), x1 = (int)MathF.Floor((o.Max.X + radius - origin.X) / Cell);
            int z0 = (int)MathF.Floor((o.Min.Z - radius - origin.Y) / Cell), z1 = (int)MathF.Floor((o.Max.Z + radius - origin.Y) / Cell);
            for (int x = Math.Max(0, x0); x <= Math.Min(width - 1, x1); x++)
                for (int z = Math.Max(0, z0); z <= Math.Min(height - 1, z1); z++)
                    blocked[z * width + x] = true;
        }
    }

    bool InsideWorld(Vector3 p) => blocked == null || Inside(CellOf(p));

    (int x, int z) CellOf(Vector3 p) => ((int)MathF.Floor((p.X - origin.X) / Cell), (int)MathF.Floor((p.Z - origin.Y) / Cell));
    bool Inside((int x, int z) c) => c.x >= 0 && c.z >= 0 && c.x < width && c.z < height;
    bool Free((int x, int z) c) => Inside(c) && !blocked![c.z * width + c.x];
    Vector3 Center((int x, int z) c) => new(origin.X + (c.x + 0.5f) * Cell, 0, origin.Y + (c.z + 0.5f) * Cell);

    (int, int) NearestFree((int x, int z) c)
    {
        if (Free(c)) return c;
        // Searches square rings outward, testing only the rim of each. If 39 rings hold no free
        // cell, the blocked one is returned.
        for (int r = 1; r < 40; r++)
            for (int dx = -r; dx <= r; dx++)
                for (int dz = -r; dz <= r; dz++)
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) == r && Free((c.x + dx, c.z + dz))) return (c.x + dx, c.z + dz);
        return c;
    }

    bool Clear(Vector3 a, Vector3 b)
    {
        float len = Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        // Samples about every half cell: a length of 1.1 gives n = 4, so five points 0.275 apart.
        int n = Math.Max(1, (int)(len / (Cell * 0.5f)));
        for (int i = 0; i <= n; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)n);
            var c = CellOf(p);
            // Points outside the grid count as open.
            if (Inside(c) && !Free(c)) return false;
        }
        return true;
    }

    List<(int, int)>? AStar((int x, int z) s, (int x, int z) g)
    {
        var open = new PriorityQueue<(int, int), float>();
        var cost = new Dictionary<(int, int), float> { [s] = 0 };
        var from = new Dictionary<(int, int), (int, int)>();
        open.Enqueue(s, 0);
        int guard = 0;
        // The guard limits the work to one dequeue per grid cell, repeated entries included.
        while (open.Count > 0 && guard++ < width * height)
        {
            var cur = open.Dequeue();
            if (cur == g)
            {
                var list = new List<(int, int)> { cur };
                // The start has no entry in from, so the walk back ends there.
                while (from.TryGetValue(cur, out var p)) { cur = p; list.Add(cur); }
                list.Reverse();
                return list;
            }
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                {
                    if (dx == 0 && dz == 0) continue;
                    var n = (cur.Item1 + dx, cur.Item2 + dz);
                    if (!Free(n)) continue;
                    // A diagonal step needs both cells beside it free, so paths do not cut
                    // obstacle corners.
                    if (dx != 0 && dz != 0 && (!Free((cur.Item1 + dx, cur.Item2)) || !Free((cur.Item1, cur.Item2 + dz)))) continue;
                    float c = cost[cur] + (dx != 0 && dz != 0 ? 1.4142f : 1f);
                    // A cheaper way to a known cell queues it again; the older entry stays, and
                    // when dequeued uses the current cost.
                    if (cost.TryGetValue(n, out var old) && old <= c) continue;
                    cost[n] = c;
                    from[n] = cur;
                    // Straight-line distance to the goal in cells, which draws the search toward
                    // it.
                    float h = MathF.Sqrt((n.Item1 - g.x) * (n.Item1 - g.x) + (n.Item2 - g.z) * (n.Item2 - g.z));
                    open.Enqueue(n, c + h);
                }
        }
        return null;
    }
}
