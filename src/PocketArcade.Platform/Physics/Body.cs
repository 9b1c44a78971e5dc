using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A rigid body. Kinematic bodies are moved by code and only take part in overlaps. Dynamic
/// bodies have mass, gravity, velocity, forces and damping, and are pushed out of solid colliders.
/// </summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public bool IsKinematic = true;
    public bool UseGravity = true;
    public float Mass = 1;
    /// <summary>Velocity lost per second, as a fraction (0 keeps it all).</summary>
    public float Drag;
    public Vector3 Velocity;
    /// <summary>Axes the body may not move along under physics (for example y for a walker).</summary>
    public bool FreezeY;

    Vector3 force;

    /// <summary>True while the last step found it resting on a solid collider.</summary>
    public bool Grounded { get; internal set; }
    /// <summary>True while the last step pushed it out of a solid collider sideways.</summary>
    public bool TouchingWall { get; internal set; }

    /// <summary>A force applied in a step changes the velocity by force / mass × 0.02.</summary>
    public void AddForce(Vector3 f) => force += f;

    internal void Integrate(float dt)
    {
        if (IsKinematic) { force = Vector3.Zero; return; }
        var v = Velocity + force / MathF.Max(Mass, 1e-6f) * dt;
        if (UseGravity && !FreezeY) v += Gravity * dt;
        if (Drag > 0) v *= MathF.Max(0, 1 - Drag * dt);
        if (FreezeY) v.Y = 0;
        Velocity = v;
        force = Vector3.Zero;
        if (v != Vector3.Zero) GameObject.Position += v * dt;
    }
}
