using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The ground around the gun: the first enemy to reach it overruns the gun and the level fails.</summary>
public sealed class GunGuard : Behaviour
{
    public tauGun gun = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("enemy")) gun.fail();
    }
}
