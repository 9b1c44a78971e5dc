using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>A delivery's spawner: sends the units it is owed, one a second, each down a lane drawn at random.</summary>
public sealed class minionEnemySpawner : Behaviour
{
    public int count;
    public Template minion = null!;
    public float zPos;

    protected override void OnStart() => InvokeRepeating(nameof(spawn), 1, 1);

    void spawn() => LaneSpawning.Spawn(this, ref count, minion, ref zPos);
}
