using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// Floats an object gently up and down about where the scene put it, on game time, so a
/// paused level stands still. Only for looks: a bee of the swarm, a pick-up on the lane.
/// </summary>
public sealed class Bob : Behaviour
{
    public float amplitude = 0.08f;
    /// <summary>Radians per second.</summary>
    public float speed = 9;
    public float phase;

    Vector3 home;

    protected override void OnStart() => home = GameObject.LocalPosition;

    protected override void OnFrame() =>
        GameObject.LocalPosition = home + new Vector3(0, MathF.Sin(Time.Time * speed + phase) * amplitude, 0);
}
