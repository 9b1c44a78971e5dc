using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>Removes its object a while after it starts: spawned effects that should not pile up.</summary>
public sealed class Expire : Behaviour
{
    public float seconds = 1;

    protected override void OnStart() => Invoke(nameof(expire), seconds);

    public void expire() => Destroy(GameObject);
}
