using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>The showcase's turntable: turns about the world's up through its target, 50 degrees a second.</summary>
public sealed class skinShower : Behaviour
{
    public GameObject target = null!;

    protected override void OnFrame() => GameObject.RotateAround(target.Position, Vector3.UnitY, Time.DeltaTime * 50);
}
