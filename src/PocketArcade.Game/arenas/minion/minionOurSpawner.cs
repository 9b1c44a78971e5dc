using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>A spawner whose units the scene alone gives; no delivery fills it.</summary>
public sealed class minionOurSpawner : Behaviour
{
    public int count;
    public Template minion = null!;
    public float zPos;

    protected override void OnStart() => InvokeRepeating(nameof(spawn), 1, 1);

    void spawn() => LaneSpawning.Spawn(this, ref count, minion, ref zPos);
}
