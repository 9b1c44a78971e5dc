using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Moves the scene's navigation agents each physics step and keeps them apart: agents that
/// overlap are pushed away from each other (a standing one gives way less than a walking one),
/// never into a wall. Neighbours are found through a small hash of cells rebuilt every step.
/// </summary>
internal sealed class NavCrowd
{
    const int Buckets = 4096;
    /// <summary>How long an agent that reached the crowd slides round it before it stands.</summary>
    const float SlideFor = 0.6f;
    /// <summary>Held up by standing agents this long, an agent stands wherever it is.</summary>
    const float HoldLimit = 1f;

    readonly List<NavAgent> agents = new();
    readonly int[] heads = new int[Buckets];
    int[] next = [];
    Vector3[] pos = [];
    Vector3[] push = [];
    NavAgent[] live = [];
    float cellSize = 1;

    public void Add(NavAgent a) => agents.Add(a);
    public void Clear() => agents.Clear();

    public void Step(float dt, NavGrid grid)
    {
        agents.RemoveAll(a => a.GameObject.Destroyed);
        int n = 0;
        if (live.Length < agents.Count)
        {
            int size = Math.Max(16, agents.Count * 2);
            live = new NavAgent[size]; next = new int[size]; pos = new Vector3[size]; push = new Vector3[size];
        }
        float maxRadius = 0;
        foreach (var a in agents)
            if (a.Walking) { live[n++] = a; maxRadius = MathF.Max(maxRadius, a.Radius); }
            else a.Step(dt, grid, false, Vector3.Zero);
        if (n == 0) return;
        cellSize = MathF.Max(0.5f, 2 * maxRadius + 0.2f);
        Fill(n);
        for (int i = 0; i < n; i++)
        {
            bool stop = StopsInCrowd(i, dt, out var slide);
            live[i].Step(dt, grid, stop, slide);
        }
        Fill(n);
        Separate(n, dt, grid);
    }

    void Fill(int n)
    {
        Array.Fill(heads, -1);
        for (int i = 0; i < n; i++)
        {
            pos[i] = live[i].GameObject.Position;
            int b = Bucket(Cell(pos[i].X), Cell(pos[i].Z));
            next[i] = heads[b];
            heads[b] = i;
        }
    }

    int Cell(float v) => (int)MathF.Floor(v / cellSize);

    static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);

    /// <summary>
    /// Whether agent i stops short, in the crowd round its destination: it touches the one that
    /// stands there, or two standing nearer it. An agent that surrounds first slides round the
    /// crowd a little, away from those it touches, so the crowd closes round the target instead
    /// of piling up on the side it came from. Held up by standing agents for a second, it stops
    /// all the same.
    /// </summary>
    bool StopsInCrowd(int i, float dt, out Vector3 slide)
    {
        slide = Vector3.Zero;
        var a = live[i];
        var to = a.Destination!.Value;
        float mine = Flat(to - pos[i]).LengthSquared();
        int cx = Cell(pos[i].X), cz = Cell(pos[i].Z);
        int touching = 0;
        bool core = false;
        var centre = Vector3.Zero;
        for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
                for (int j = heads[Bucket(cx + dx, cz + dz)]; j >= 0; j = next[j])
                {
                    if (j == i) continue;
                    var b = live[j];
                    if (!b.Arrived) continue;
                    float reach = a.Radius + b.Radius + 0.05f;
                    if (Flat(pos[j] - pos[i]).LengthSquared() > reach * reach) continue;
                    if (Flat(b.Destination!.Value - to).LengthSquared() > reach * reach) continue;
                    float theirs = Flat(to - pos[j]).LengthSquared();
                    if (theirs >= mine) continue;
                    touching++;
                    centre += pos[j];
                    core |= MathF.Sqrt(theirs) <= b.StoppingDistance + 0.05f;
                }
        // Time in the crowd fades only slowly when a surrounding agent loses touch, so one that
        // keeps bumping along the crowd settles too.
        a.HeldUp = touching > 0 ? a.HeldUp + dt : a.Surround ? MathF.Max(0, a.HeldUp - dt * 0.25f) : 0;
        if (touching == 0) return false;
        if (a.HeldUp > HoldLimit) return true;
        if (!core && touching < 2) return false;
        if (!a.Surround || a.HeldUp > SlideFor) return true;
        var inward = Flat(to - pos[i]);
        if (inward.LengthSquared() < 1e-6f) return true;
        var tangent = Vector3.Normalize(new Vector3(-inward.Z, 0, inward.X));
        var away = pos[i] - centre / touching;
        slide = Vector3.Dot(tangent, away) >= 0 ? tangent : -tangent;
        return false;
    }

    void Separate(int n, float dt, NavGrid grid)
    {
        for (int i = 0; i < n; i++) push[i] = Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            int cx = Cell(pos[i].X), cz = Cell(pos[i].Z);
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                    for (int j = heads[Bucket(cx + dx, cz + dz)]; j >= 0; j = next[j])
                    {
                        if (j <= i) continue;
                        var d = Flat(pos[i] - pos[j]);
                        float r = live[i].Radius + live[j].Radius;
                        float dsq = d.LengthSquared();
                        if (dsq >= r * r) continue;
                        float len = MathF.Sqrt(dsq);
                        // Two agents on one spot part along a direction fixed by their order.
                        var dir = len > 1e-4f ? d / len : new Vector3(MathF.Cos(i * 2.4f + j), 0, MathF.Sin(i * 2.4f + j));
                        float wi = live[i].Arrived ? 0.25f : 1f, wj = live[j].Arrived ? 0.25f : 1f;
                        float overlap = r - len;
                        push[i] += dir * (overlap * wi / (wi + wj));
                        push[j] -= dir * (overlap * wj / (wi + wj));
                    }
        }
        for (int i = 0; i < n; i++)
        {
            var p = push[i];
            if (p == Vector3.Zero) continue;
            // Give way smoothly: at most about the agent's own pace.
            float limit = MathF.Max(live[i].Speed, 1f) * dt;
            float len = p.Length();
            if (len > limit) p *= limit / len;
            var to = pos[i] + p;
            if (grid.Walkable(to, live[i].Radius)) live[i].GameObject.Position = to;
        }
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
