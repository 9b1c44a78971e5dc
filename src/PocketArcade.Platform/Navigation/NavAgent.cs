/*
 * Moves an object along a path of points from the scene's NavGrid. Setting a new destination
 * clears the replan countdown, and each Step replans when that runs out, walks the path by the
 * distance its speed allows, then updates velocity, position and facing.
 */
using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Walks its object on the ground toward a destination at a speed, around the scene's solid
/// obstacles, turning to face where it goes. Disabled, it stands and can be placed freely.
/// </summary>
public sealed class NavAgent : Component
{
    Vector3? destination;
    readonly List<Vector3> path = new();
    int pathIndex;
    float replanIn;

    public bool Enabled = true;
    public bool IsStopped;
    public float Speed = 3.5f;
    public float AngularSpeed = 540;
    public float StoppingDistance = 0.05f;
    public float Radius = 0.35f;

    public Vector3 Velocity { get; private set; }

    public Vector3? Destination
    {
        get => destination;
        set
        {
            // Setting the same point again, even every frame, does not force a new path search.
            if (value == destination) return;
            destination = value;
            replanIn = 0;
        }
    }

    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        return true;
    }

    internal void Step(float dt)
    {
        if (!Enabled || IsStopped || destination == null) { Velocity = Vector3.Zero; return; }
        replanIn -= dt;
        if (replanIn <= 0)
        {
            // Replanning twice a second of stepped time picks up obstacles that have changed.
            replanIn = 0.5f;
            path.Clear();
            path.AddRange(Scene.Physics.Nav.FindPath(GameObject.Position, destination.Value, Radius));
            pathIndex = 0;
        }
        var pos = GameObject.Position;
        float budget = Speed * dt;
        var moveDir = Vector3.Zero;
        // One step may pass several points. With a budget of 0.07 and a corner 0.03 away, the
        // remaining 0.04 goes toward the next point.
        while (pathIndex < path.Count && budget > 0)
        {
            // Path heights are ignored; the object keeps its own Y.
            var target = new Vector3(path[pathIndex].X, pos.Y, path[pathIndex].Z);
            bool last = pathIndex == path.Count - 1;
            var d = target - pos;
            float len = d.Length();
            // Only the final point is stopped short of; corners are walked right up to.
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
        // Without real movement there is no direction to face, so the rotation is left alone.
        if (delta.LengthSquared() > 1e-10f)
        {
            GameObject.Position = pos;
            var want = MathX.LookRotation(new Vector3(moveDir.X, 0, moveDir.Z));
            GameObject.Rotation = MathX.RotateTowards(GameObject.Rotation, want, AngularSpeed * dt);
        }
    }
}
