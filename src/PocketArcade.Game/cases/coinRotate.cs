using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>Turns a coin about the world's up through its target, 100 degrees a second.</summary>
public sealed class coinRotate : Behaviour
{
    public GameObject target = null!;

    protected override void OnFrame() => GameObject.RotateAround(target.Position, Vector3.UnitY, Time.DeltaTime * 100);
}
