using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>What both kinds of unit spawner do once a second: draw a lane, and send one unit if any are owed.</summary>
public static class LaneSpawning
{
    /// <summary>The world z of the three lanes.</summary>
    public static readonly float[] LaneZ = [22.5f, 21f, 19.5f];

    public static void Spawn(Behaviour spawner, ref int count, Template minion, ref float zPos)
    {
        zPos = LaneZ[spawner.Chance.Range(0, 2)];
        if (count <= 0) return;
        count--;
        var at = spawner.Position;
        spawner.Spawn(minion, new Vector3(at.X, at.Y, zPos), Quaternion.Identity);
    }
}
