using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A collision volume on its object, solid or a trigger. Center is in the object's local space
/// and scales with it.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
    public Vector3 Center;
    bool enabled = true;

    // Bookkeeping of the physics world.
    internal int Serial = -1;
    internal Aabb Bounds;
    internal bool BoundsValid;
    internal (int x0, int z0, int x1, int z1) Cells;
    internal bool InGrid, InLarge;
    internal int QueryStamp;
    internal Body? CachedBody;
    internal bool BodyKnown;

    public bool Enabled
    {
        get => enabled;
        set { if (enabled != value) { enabled = value; if (Serial >= 0) Scene.Physics.MarkMoved(GameObject); } }
    }

    /// <summary>The body that carries this collider: on its object or a parent.</summary>
    public Body? AttachedBody
    {
        get
        {
            if (!BodyKnown) { CachedBody = GameObject.GetInParents<Body>(); BodyKnown = true; }
            return CachedBody;
        }
    }

    internal bool Live => enabled && !GameObject.Destroyed && GameObject.ActiveInHierarchy;

    /// <summary>The world-space shape this collider has now.</summary>
    internal abstract WorldShape World();
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    internal override WorldShape World()
    {
        var o = GameObject;
        var half = Size * 0.5f * Abs(o.LossyScale);
        return WorldShape.Box(o.TransformPoint(Center), o.Rotation, half);
    }

    static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    internal override WorldShape World()
    {
        var o = GameObject;
        var s = Vector3.Abs(o.LossyScale);
        return WorldShape.Sphere(o.TransformPoint(Center), Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}

/// <summary>A capsule standing along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;
    public float Height = 2f;

    internal override WorldShape World()
    {
        var o = GameObject;
        var s = Vector3.Abs(o.LossyScale);
        float r = Radius * MathF.Max(s.X, s.Z);
        float half = MathF.Max(Height * 0.5f * s.Y - r, 0);
        var c = o.TransformPoint(Center);
        var up = o.Up * half;
        return WorldShape.Capsule(c - up, c + up, r);
    }
}
