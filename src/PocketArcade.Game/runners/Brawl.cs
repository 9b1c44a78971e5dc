using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The rules of a runner's fight that any brawl shares: fighters sent walking at a point, blows
/// traded every physics step while two of them touch, and the lull after the last touch that
/// ends the fight. The game keeps its own hit points, sizes and guards.
/// </summary>
public static class Brawl
{
    /// <summary>Sets a fighter walking to where its target stands now (the point is not followed).</summary>
    public static void Send(NavAgent agent, Vector3 to)
    {
        agent.Enabled = true;
        agent.SetDestination(to);
    }

    /// <summary>One step of blows while touching: the other side loses a draw from dealt, this side one from taken.</summary>
    public static void Exchange(Chance chance, ref float ownHp, ref float theirHp, (float min, float max) dealt, (float min, float max) taken)
    {
        theirHp -= chance.Range(dealt.min, dealt.max);
        ownHp -= chance.Range(taken.min, taken.max);
    }

    /// <summary>
    /// The lull after the last touch, grown by rate × the frame time: true once it passes the
    /// limit, which starts it again. Per frame time, so it lasts the same at any frame rate.
    /// </summary>
    public static bool LullOver(ref float idle, float rate, float frameTime, float limit)
    {
        idle += rate * frameTime;
        if (idle <= limit) return false;
        idle = 0;
        return true;
    }
}
