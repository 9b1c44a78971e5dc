using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// The arena's camera: keeps the offset from its target that it had at the start, every physics
/// step, without turning or easing. The scenes give it the middle of the field, so the whole
/// battle stays framed; a moving target would be followed the same way.
/// </summary>
public sealed class minionCamera : Behaviour
{
    public GameObject target = null!;
    public float distance;
    public Vector3 targetPos;

    protected override void OnStart() => targetPos = target.Position - Position;

    protected override void OnStep() => Position = target.Position - targetPos;
}
