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
    /// <summary>Follows only the target's z (a runner's lane stays centred), until the target stops: then it centres on it.</summary>
    public bool onlyZ;
    /// <summary>Pulls back as the target grows taller (a stack), so what it carries stays in view with the lane ahead.</summary>
    public bool fitHeight;
    /// <summary>
    /// How much of the target's sideways walk (from x 0) the camera follows. Under 1 a wide yard
    /// centred on x 0 keeps its zones on both sides in view; the target stays on screen as long
    /// as the yard's half width times (1 - sideways) is within the view.
    /// </summary>
    public float sideways = 1;

    float baseTop = float.NaN, lastZ, homeY, rise;
    double movedAt;
    bool stopped;
    protected override void OnStart() => Snap();

    void Snap()
    {
        if (target == null) return;
        // A lane lifted off the ground (a second stage) keeps its height while only z is followed.
        homeY = target.Position.Y;
        rise = Rise();
        GameObject.Position = Goal();
        GameObject.LookAt(Focus());
    }

    Vector3 Anchor()
    {
        var p = target!.Position;
        if (onlyZ) return stopped ? p : new Vector3(0, homeY, p.Z);
        return new Vector3(p.X * sideways, p.Y, p.Z);
    }

    Vector3 Goal() => Anchor() + offset * Reach();

    Vector3 Focus() => Anchor() + lookOffset + new Vector3(0, rise * 0.4f, 0);

    /// <summary>How much taller than at the start the target stands now; worked out once a frame.</summary>
    float Rise()
    {
        if (!fitHeight) return 0;
        float top = Top(target!, target!.Position.Y);
        if (float.IsNaN(baseTop)) baseTop = top;
        return MathF.Max(0, top - baseTop);
    }

    /// <summary>The highest shown shape under o: a plain walk, as it runs every frame.</summary>
    static float Top(GameObject o, float top)
    {
        if (!o.ActiveInHierarchy) return top;
        if (o.Get<Renderer>() != null) top = MathF.Max(top, o.Position.Y);
        foreach (var c in o.Children) top = Top(c, top);
        return top;
    }

    // Once the runner has stopped, what it built is the picture: the camera comes back in close.
    float Reach() => stopped ? 1 : 1 + rise / MathF.Max(1, offset.Length()) * 0.6f;

    /// <summary>A runner that has stood still half a second has stopped: its finish is framed, not the lane.</summary>
    void WatchStop()
    {
        float z = target!.Position.Z;
        if (MathF.Abs(z - lastZ) > 1e-3f) { movedAt = Time.UnscaledTime; stopped = false; }
        else if (Time.UnscaledTime - movedAt > 0.5 && movedAt > 0) stopped = true;
        lastZ = z;
    }

    protected override void OnFrame()
    {
        if (target == null) return;
        if (onlyZ) WatchStop();
        rise = Rise();
        // Real time, so the camera settles on a paused win screen too.
        float dt = 1f / 60f;
        float k = ease <= 0 ? 1 : 1 - MathF.Exp(-ease * dt);
        GameObject.Position = Vector3.Lerp(GameObject.Position, Goal(), k);
        GameObject.LookAt(Focus());
    }
}
