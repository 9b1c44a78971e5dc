/*
 * Marks the cells covered by solid colliders that have no body, and answers from them whether an
 * agent may stand at a point and how it gets round. Both questions go through Layer, which calls
 * Rebuild when Version has changed or a point lies off the grid, and Block for a radius it has not
 * met since. FindPath tries the straight line first; only if that is blocked does AStar run,
 * leaving its route in cells to be thinned into the caller's path. Search buffers are shared by
 * the instance, so searches must not overlap.
 */
using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A walkability grid over the ground, made from the scene's solid colliders that stand on it,
/// and A* paths across it, straightened where the way is clear. Rebuilt when solids move; one
/// layer per agent radius, and the search reuses its buffers, so a plan allocates only its path.
/// </summary>
public sealed class NavGrid
{
    const float Cell = 0.5f;
    const float Margin = 12f;
    const int MaxSide = 400;

    readonly PhysicsWorld world;
    readonly List<Aabb> obstacles = new();
    readonly Dictionary<float, bool[]> layers = new();
    int width, height;
    /// <summary>
    /// The grid's low corner in world units; its Y holds a world Z.
    /// </summary>
    Vector2 origin;
    bool any;
    /// <summary>
    /// Differs from the initial Version of 0, so the first query builds the grid.
    /// </summary>
    int builtVersion = -1;
    /// <summary>
    /// X and Z range of the points queried so far. It starts at the world origin and only widens,
    /// so a rebuild for one agent still counts the places others asked about.
    /// </summary>
    Vector2 needMin, needMax;

    // The search's buffers, stamped so a new search needs no clearing.
    float[] cost = [];
    int[] parent = [];
    int[] seen = [];
    int[] closed = [];
    int stampNow;
    readonly PriorityQueue<int, float> open = new();
    readonly List<int> cells = new();

    internal NavGrid(PhysicsWorld world) => this.world = world;

    /// <summary>
    /// Once this changes, the next query rebuilds the grid and each walking NavAgent plans again on
    /// its next step.
    /// </summary>
    internal int Version;

    /// <summary>How many searches ran since the scene was loaded (a cheap plan needs none).</summary>
    public int Searches { get; private set; }

    public List<Vector3> FindPath(Vector3 from, Vector3 to, float radius)
    {
        var result = new List<Vector3>();
        FindPath(from, to, radius, result);
        return result;
    }

    /// <summary>Fills path with the turns from one point to another and the end point last.</summary>
    public void FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> path)
    {
        path.Clear();
        var blocked = Layer(radius, from, to);
        if (blocked == null) { path.Add(to); return; }
        var s = CellOf(from); var g = CellOf(to);
        // Clear tests both end points too, so a destination inside an obstacle fails here and goes
        // on to the search.
        if (!Inside(s) || !Inside(g) || Clear(blocked, from, to)) { path.Add(to); return; }
        g = NearestFree(blocked, g);
        s = NearestFree(blocked, s);
        if (!AStar(blocked, Index(s), Index(g))) { path.Add(to); return; }
        // Keep only the turns that a straight line cannot cut.
        var anchor = from;
        for (int i = 0; i < cells.Count; i++)
        {
            var here = Center(cells[i]);
            // Skips a cell while the anchor can see the one after it. A start inside a blocked
            // cell sees nothing, so the nearest free cell becomes the first turn and leads the
            // agent out.
            if (i + 1 < cells.Count && Clear(blocked, anchor, Center(cells[i + 1]))) continue;
            path.Add(here);
            anchor = here;
        }
        path.Add(to);
    }

    /// <summary>Whether an agent of this radius may stand at the point (off the grid counts as open).</summary>
    public bool Walkable(Vector3 p, float radius)
    {
        var blocked = Layer(radius, p, p);
        if (blocked == null) return true;
        var c = CellOf(p);
        return !Inside(c) || !blocked[c.z * width + c.x];
    }

    bool[]? Layer(float radius, Vector3 a, Vector3 b)
    {
        // With no obstacles there is no grid to be outside of, so only a new Version triggers a
        // rebuild then.
        if (builtVersion != Version || (any && (!InsideWorld(a) || !InsideWorld(b)))) Rebuild(a, b);
        if (!any) return null;
        if (!layers.TryGetValue(radius, out var blocked)) layers[radius] = blocked = Block(radius);
        return blocked;
    }

    void Rebuild(Vector3 a, Vector3 b)
    {
        builtVersion = Version;
        // Layers are indexed by the old width and origin, so none may outlive a rebuild.
        layers.Clear();
        obstacles.Clear();
        needMin = Vector2.Min(needMin, Vector2.Min(new(a.X, a.Z), new(b.X, b.Z)));
        needMax = Vector2.Max(needMax, Vector2.Max(new(a.X, a.Z), new(b.X, b.Z)));
        var min = needMin; var max = needMax;
        foreach (var c in world.AllColliders)
        {
            if (c.IsTrigger || !c.Live || c.AttachedBody != null) continue;
            var box = c.World().Bounds();
            // The ground and things overhead are not in the way.
            if (box.Max.Y < 0.15f || box.Min.Y > 1.8f) continue;
            // Wide in both directions counts as ground whatever its height; a wall 100 long and 1
            // thick still blocks.
            if (box.Max.X - box.Min.X > 80 && box.Max.Z - box.Min.Z > 80) continue;
            obstacles.Add(box);
            min = Vector2.Min(min, new Vector2(box.Min.X, box.Min.Z));
            max = Vector2.Max(max, new Vector2(box.Max.X, box.Max.Z));
        }
        any = obstacles.Count > 0;
        if (!any) return;
        origin = min - new Vector2(Margin);
        width = Math.Min(MaxSide, (int)MathF.Ceiling((max.X - origin.X + Margin) / Cell));
        height = Math.Min(MaxSide, (int)MathF.Ceiling((max.Y - origin.Y + Margin) / Cell));
        int n = width * height;
        if (cost.Length < n)
        {
            cost = new float[n]; parent = new int[n]; seen = new int[n]; closed = new int[n];
            // Fresh arrays hold 0 and the first search stamps 1, so no cell looks visited.
            stampNow = 0;
        }
    }

    bool[] Block(float radius)
    {
        var blocked = new bool[width * height];
        foreach (var o in obstacles)
        {
            // Grows the box by the radius, so an agent can be treated as a point. With origin.X at
            // -12, a box from 2 to 3 and radius 0.35 blocks columns 27 to 30, which is x from 1.5
            // to 3.5.
            int x0 = (int)MathF.Floor((o.Min.X - radius - origin.X) / Cell), x1 = (int)MathF.Floor((o.Max.X + radius - origin.X) / Cell);
            int z0 = (int)MathF.Floor((o.Min.Z - radius - origin.Y) / Cell), z1 = (int)MathF.Floor((o.Max.Z + radius - origin.Y) / Cell);
            for (int x = Math.Max(0, x0); x <= Math.Min(width - 1, x1); x++)
                for (int z = Math.Max(0, z0); z <= Math.Min(height - 1, z1); z++)
                    blocked[z * width + x] = true;
        }
        return blocked;
    }

    bool InsideWorld(Vector3 p) => Inside(CellOf(p));

    (int x, int z) CellOf(Vector3 p) => ((int)MathF.Floor((p.X - origin.X) / Cell), (int)MathF.Floor((p.Z - origin.Y) / Cell));
    bool Inside((int x, int z) c) => c.x >= 0 && c.z >= 0 && c.x < width && c.z < height;
    int Index((int x, int z) c) => c.z * width + c.x;
    bool Free(bool[] blocked, int x, int z) => x >= 0 && z >= 0 && x < width && z < height && !blocked[z * width + x];
    Vector3 Center(int i) => new(origin.X + (i % width + 0.5f) * Cell, 0, origin.Y + (i / width + 0.5f) * Cell);

    (int, int) NearestFree(bool[] blocked, (int x, int z) c)
    {
        if (Free(blocked, c.x, c.z)) return c;
        // Searches square rings outward, up to 39 cells; if all are taken, the blocked cell itself
        // is returned.
        for (int r = 1; r < 40; r++)
            for (int dx = -r; dx <= r; dx++)
                for (int dz = -r; dz <= r; dz++)
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) == r && Free(blocked, c.x + dx, c.z + dz)) return (c.x + dx, c.z + dz);
        return c;
    }

    bool Clear(bool[] blocked, Vector3 a, Vector3 b)
    {
        float len = Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        // Samples about every quarter unit, half a cell; samples off the grid count as open.
        int n = Math.Max(1, (int)(len / (Cell * 0.5f)));
        for (int i = 0; i <= n; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)n);
            var c = CellOf(p);
            if (Inside(c) && blocked[c.z * width + c.x]) return false;
        }
        return true;
    }

    /// <summary>Fills cells with the way from s to g, both included; false when there is none.</summary>
    bool AStar(bool[] blocked, int s, int g)
    {
        Searches++;
        if (++stampNow == int.MaxValue) { Array.Clear(seen); Array.Clear(closed); stampNow = 1; }
        int stamp = stampNow;
        int gx = g % width, gz = g / width;
        open.Clear();
        cells.Clear();
        cost[s] = 0; parent[s] = -1; seen[s] = stamp;
        open.Enqueue(s, 0);
        while (open.Count > 0)
        {
            int cur = open.Dequeue();
            // A cell is queued again whenever a cheaper way to it turns up, so later, dearer
            // copies are dropped here.
            if (closed[cur] == stamp) continue;
            closed[cur] = stamp;
            if (cur == g)
            {
                for (int c = cur; c >= 0; c = parent[c]) cells.Add(c);
                cells.Reverse();
                return true;
            }
            int cx = cur % width, cz = cur / width;
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                {
                    if (dx == 0 && dz == 0) continue;
                    int nx = cx + dx, nz = cz + dz;
                    if (!Free(blocked, nx, nz)) continue;
                    // A diagonal step needs both cells beside it free, so a route cannot cut an
                    // obstacle's corner.
                    if (dx != 0 && dz != 0 && (!Free(blocked, nx, cz) || !Free(blocked, cx, nz))) continue;
                    int n = nz * width + nx;
                    if (closed[n] == stamp) continue;
                    float c = cost[cur] + (dx != 0 && dz != 0 ? 1.4142f : 1f);
                    // cost holds a value from this search only where seen carries its stamp.
                    if (seen[n] == stamp && cost[n] <= c) continue;
                    seen[n] = stamp;
                    cost[n] = c;
                    parent[n] = cur;
                    // Straight distance to the goal in cells: 3 across and 4 along gives 5.
                    float h = MathF.Sqrt((nx - gx) * (nx - gx) + (nz - gz) * (nz - gz));
                    open.Enqueue(n, c + h);
                }
        }
        return false;
    }
}
