using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A rigid body. Kinematic bodies are moved by code: they push dynamic ones and are not pushed.
/// Dynamic bodies have mass, gravity, velocity, forces and damping; they are pushed out of solid
/// colliders and push each other apart by mass, bounce by their Bounce, and slow on the ground
/// by their Friction (a round body rolls, so it slows far less than a sliding box).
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
    /// <summary>How much of the speed into a contact comes back out of it: 0 stops dead, 1 bounces fully.</summary>
    public float Bounce;
    /// <summary>Sliding friction on the ground, against the push that holds the body up.</summary>
    public float Friction = 0.5f;
    /// <summary>Turns the object as a ball rolls, by the way it moved over its sphere's radius.</summary>
    public bool Roll;

    internal Vector3 LastPosition;
    internal bool HasLast;
    /// <summary>The push that held it up this step, as a change of speed, for friction.</summary>
    internal float Support;
    internal Vector3 SupportNormal;
    internal float InverseMass => IsKinematic ? 0 : 1 / MathF.Max(Mass, 1e-6f);
    /// <summary>How long it has lain still; after a while it sleeps until something moves it.</summary>
    internal float StillFor;
    internal const float SleepAfter = 0.5f;
    internal bool Asleep => StillFor >= SleepAfter;

    Vector3 force;

    /// <summary>Whether a force pushed it this step (a pushed body is never put to rest).</summary>
    internal bool Pushed { get; private set; }

    /// <summary>True while the last step found it resting on a solid collider.</summary>
    public bool Grounded { get; internal set; }
    /// <summary>True while the last step pushed it out of a solid collider sideways.</summary>
    public bool TouchingWall { get; internal set; }

    /// <summary>A force applied in a step changes the velocity by force / mass × 0.02.</summary>
    public void AddForce(Vector3 f) => force += f;

    internal void Integrate(float dt)
    {
        if (IsKinematic) { force = Vector3.Zero; return; }
        // Code that pushes, sets a speed or places it wakes it.
        if (Asleep && (force != Vector3.Zero || Velocity != Vector3.Zero || !HasLast || GameObject.Position != LastPosition)) StillFor = 0;
        if (Asleep) { Pushed = false; return; }
        var v = Velocity + force / MathF.Max(Mass, 1e-6f) * dt;
        if (UseGravity && !FreezeY) v += Gravity * dt;
        if (Drag > 0) v *= MathF.Max(0, 1 - Drag * dt);
        if (FreezeY) v.Y = 0;
        Velocity = v;
        Pushed = force != Vector3.Zero;
        force = Vector3.Zero;
        if (v != Vector3.Zero) GameObject.Position += v * dt;
    }
}
