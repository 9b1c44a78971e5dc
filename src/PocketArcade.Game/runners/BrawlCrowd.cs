using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A group of fighters waiting on the lane for a fight: laid out in rows across the lane
/// facing the runner, each built by the game's own builder. Their walk shows while their agent
/// carries them (StrideAnim), so they stand still until sent.
/// </summary>
public static class BrawlCrowd
{
    /// <summary>count fighters in rows of up to perRow, the first row at front, spaced by gap, facing -z.</summary>
    public static List<GameObject> Group(Scene s, Vector3 front, int count, Func<Scene, Vector3, GameObject> fighter, int perRow = 5, float gap = 0.75f)
    {
        var group = new List<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            int row = i / perRow, inRow = Math.Min(perRow, count - row * perRow);
            float x = (i % perRow - (inRow - 1) / 2f) * gap + (row % 2) * gap * 0.25f;
            var o = fighter(s, front + new Vector3(x, 0, row * gap));
            o.LocalRotation = MathX.Euler(0, 180, 0);
            group.Add(o);
        }
        return group;
    }
}

/// <summary>Shows the walk while the object's agent moves it and the stand while it does not; other animations are left alone.</summary>
public sealed class StrideAnim : Behaviour
{
    public AnimationController walk = null!, idle = null!;

    Animator animator = null!;
    NavAgent agent = null!;

    protected override void OnStart()
    {
        animator = Get<Animator>()!;
        agent = Get<NavAgent>()!;
    }

    protected override void OnFrame()
    {
        var now = animator.Controller;
        if (now != walk && now != idle && now != null) return;
        animator.Controller = agent.Velocity.LengthSquared() > 0.04f ? walk : idle;
    }
}
