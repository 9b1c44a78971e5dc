using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>Keeps the camera at a fixed offset from its target, easing after it, looking a little ahead.</summary>
public sealed class FollowCamera : Behaviour
{
    public GameObject? target;
    public Vector3 offset = new(0, 9, -9);
    public Vector3 lookOffset = new(0, 0, 3);
    /// <summary>How quickly it catches up, per second; 0 snaps.</summary>
    public float ease = 6;
    /// <summary>Follows only the target's z (a runner's lane stays centred).</summary>
    public bool onlyZ;

    protected override void OnStart() => Snap();

    void Snap()
    {
        if (target == null) return;
        GameObject.Position = Goal();
        GameObject.LookAt(Focus());
    }

    Vector3 Goal()
    {
        var p = target!.Position;
        if (onlyZ) p = new Vector3(0, 0, p.Z);
        return p + offset;
    }

    Vector3 Focus()
    {
        var p = target!.Position;
        if (onlyZ) p = new Vector3(0, 0, p.Z);
        return p + lookOffset;
    }

    protected override void OnFrame()
    {
        if (target == null) return;
        // Real time, so the camera settles on a paused win screen too.
        float dt = 1f / 60f;
        float k = ease <= 0 ? 1 : 1 - MathF.Exp(-ease * dt);
        GameObject.Position = Vector3.Lerp(GameObject.Position, Goal(), k);
        GameObject.LookAt(Focus());
    }
}
