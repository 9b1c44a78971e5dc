using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Walks its object on the ground toward a destination at a speed, around the scene's solid
/// obstacles, turning to face where it goes, and keeps clear of the other agents. It stops at
/// its stopping distance, or among the stopped agents that stand round the same destination
/// (see NavCrowd), so a crowd spreads round its target. Disabled, it stands and can be placed freely.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The longest a plan is kept: a moving target or a push by the crowd is caught up with by then.</summary>
    const float ReplanEvery = 0.5f;

    Vector3? destination;
    readonly List<Vector3> path = new();
    int pathIndex;
    float sincePlan;
    bool planned;
    Vector3 plannedFor, arrivedFor;
    int plannedVersion;

    public bool Enabled = true;
    public bool IsStopped;
    public float Speed = 3.5f;
    public float AngularSpeed = 540;
    public float StoppingDistance = 0.05f;
    public float Radius = 0.35f;
    /// <summary>In a crowd at its destination, edges round it before it stands, so a crowd closes round its target.</summary>
    public bool Surround;

    public Vector3 Velocity { get; private set; }

    /// <summary>True while it stands at its destination (or in the crowd round it).</summary>
    public bool Arrived { get; internal set; }

    /// <summary>How long standing agents of its crowd have stood in its way.</summary>
    internal float HeldUp;

    public Vector3? Destination
    {
        get => destination;
        set
        {
            if (value == destination) return;
            destination = value;
            // A new destination far from the planned one is planned for at once; a nearby one
            // (a target that moves a little every frame) keeps the plan and only moves its end.
            if (!planned || value == null || NeedsPlan(value.Value)) planned = false;
            else if (path.Count > 0) path[^1] = value.Value;
        }
    }

    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        return true;
    }

    internal bool Walking => Enabled && !IsStopped && destination != null && GameObject.ActiveInHierarchy;

    bool NeedsPlan(Vector3 to)
    {
        float moved = Flat(to - plannedFor).Length();
        float left = Flat(to - GameObject.Position).Length();
        return moved > 1f + 0.25f * left;
    }

    internal void Step(float dt, NavGrid grid, bool crowdStop, Vector3 slide)
    {
        if (!Walking) { Velocity = Vector3.Zero; Arrived = false; return; }
        var to = destination!.Value;
        var pos = GameObject.Position;
        sincePlan += dt;
        if (!planned || plannedVersion != grid.Version || sincePlan >= ReplanEvery)
        {
            grid.FindPath(pos, to, Radius, path);
            plannedVersion = grid.Version;
            plannedFor = to;
            // Agents spawned together re-plan on different steps.
            sincePlan = planned ? 0 : -(GameObject.Id % 25) * Clock.StepSeconds;
            planned = true;
            pathIndex = 0;
        }

        float left = Flat(to - pos).Length();
        // Once there, a nudge from the crowd does not set it walking again.
        bool stays = Arrived && Flat(to - arrivedFor).LengthSquared() < 0.01f && left <= StoppingDistance + 2 * Radius;
        Arrived = left <= StoppingDistance + 1e-4f || crowdStop || stays;
        if (Arrived) { arrivedFor = to; Velocity = Vector3.Zero; return; }
        if (slide != Vector3.Zero)
        {
            // Edging round the crowd at its target, at a walk.
            var edged = pos + slide * (Speed * 0.6f * dt);
            if (!grid.Walkable(edged, Radius)) edged = pos;
            Velocity = (edged - pos) / dt;
            GameObject.Position = edged;
            return;
        }
        if (pathIndex >= path.Count) { path.Add(to); }

        float budget = Speed * dt;
        var moveDir = Vector3.Zero;
        while (pathIndex < path.Count && budget > 0)
        {
            var target = new Vector3(path[pathIndex].X, pos.Y, path[pathIndex].Z);
            bool last = pathIndex == path.Count - 1;
            var d = target - pos;
            float len = d.Length();
            float stop = last ? StoppingDistance : 0;
            if (len <= stop + 1e-4f) { pathIndex++; continue; }
            float stepLen = MathF.Min(budget, len - stop);
            moveDir = d / len;
            pos += moveDir * stepLen;
            budget -= stepLen;
            if (stepLen >= len - stop - 1e-4f) pathIndex++;
        }
        var delta = pos - GameObject.Position;
        Velocity = dt > 0 ? delta / dt : Vector3.Zero;
        if (delta.LengthSquared() > 1e-10f)
        {
            GameObject.Position = pos;
            var want = MathX.LookRotation(new Vector3(moveDir.X, 0, moveDir.Z));
            GameObject.Rotation = MathX.RotateTowards(GameObject.Rotation, want, AngularSpeed * dt);
        }
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
