using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>A crop: the tractor's blade mows it into the trailer while there is room.</summary>
public sealed class tractorPlant : Behaviour
{
    [SetAtRuntime] public GameObject player = null!;
    public Template particle = null!;

    protected override void OnStart() => player = FindWithTag("Player")!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameObject.CompareTag("good") || !other.GameObject.CompareTag("bluff")) return;
        if (!TractorShop.TryLoad(player.Get<playerTractor>()!)) return;
        Spawn(particle, GameObject.Position + new Vector3(0, 2, 0), Quaternion.Identity);
        GameObject.SetActive(false);
    }
}
