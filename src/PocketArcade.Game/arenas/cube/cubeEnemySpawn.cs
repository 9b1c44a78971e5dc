using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Cube;

/// <summary>Sends a monster from one of three points, the first after two seconds, then one every three and a half, without end.</summary>
public sealed class cubeEnemySpawn : Behaviour
{
    public GameObject pos = null!, pos2 = null!, pos3 = null!;
    public Template enemy = null!;

    protected override void OnStart() => InvokeRepeating(nameof(spawn), 2, 3.5f);

    void spawn()
    {
        var at = Chance.Range(0, 2) switch { 0 => pos, 1 => pos2, _ => pos3 };
        Spawn(enemy, at.Position, Quaternion.Identity);
    }
}
