using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas;

/// <summary>
/// How the arena's walkers choose where to go: of the objects found, in the order found, the
/// last one within reach of pos wins. An earlier choice stays when none is in reach.
/// </summary>
public static class Nearby
{
    /// <summary>Squared reach: about 7.07 units.</summary>
    public const float Reach = 50;

    public static void Pick(List<GameObject> targets, Vector3 pos, ref GameObject? closest, ref float distance)
    {
        foreach (var t in targets)
        {
            float d = Vector3.DistanceSquared(t.Position, pos);
            if (d < Reach)
            {
                closest = t;
                distance = d;
            }
        }
    }

    /// <summary>Sends the agent to the chosen object; with none ever chosen it keeps its way.</summary>
    public static void GoTo(NavAgent agent, GameObject? closest)
    {
        if (closest != null) agent.SetDestination(closest.Position);
    }
}
