using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>A plant of the field: a turning blade cuts it into grain for the farmer, once per visit.</summary>
public sealed class bakeryPlant : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;
    public Template particle = null!;

    protected override void OnStart() => player = FindWithTag("Player")!;

    protected override void OnTriggerEnter(Collider other)
    {
        var cutter = other.GameObject;
        if (!cutter.CompareTag("bluff") || cutter.Get<burgerObstacle>() is not { working: true }) return;
        player.Get<playerBakery>()!.grain += 1.6f;
        GameObject.SetActive(false);
        Spawn(particle, Position + new Vector3(0, 1, 0), Quaternion.Identity);
    }
}
