using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// The steps both sides' units share: dying into an effect, and going after an opposing unit
/// or the opposing base with the agent on and the walk playing, or stopping to punch.
/// </summary>
public static class MinionUnit
{
    /// <summary>Hit points at or below 0: the effect where it fell, and the unit leaves the field.</summary>
    public static bool DieIfBeaten(Behaviour unit, float hp, Template destroyPar, Vector3 at)
    {
        if (hp > 0) return false;
        unit.Spawn(destroyPar, at, Quaternion.Identity);
        Leave(unit);
        return true;
    }

    /// <summary>
    /// The unit leaves the field for good: hidden, and then removed with its pending checks, so
    /// the fallen of a long battle cost nothing and are never searched through.
    /// </summary>
    public static void Leave(Behaviour unit)
    {
        unit.GameObject.SetActive(false);
        unit.Destroy(unit.GameObject);
    }

    public static void Walk(NavAgent agent, Animator animator, AnimationController animWalk)
    {
        agent.Enabled = true;
        animator.Controller = animWalk;
    }

    /// <summary>Contact: the unit stops where it is and punches.</summary>
    public static void Punch(NavAgent agent, Animator animator, AnimationController animPunch)
    {
        agent.Enabled = false;
        animator.Controller = animPunch;
    }

    /// <summary>Heads for the opposing base; a unit spawned where there is none (a bare test field) stands.</summary>
    public static void GoToBase(NavAgent agent, GameObject? ancient)
    {
        if (ancient != null) agent.SetDestination(ancient.Position);
    }

    /// <summary>Sets off again, walking, after the unit chosen among those found now.</summary>
    public static void Engage(Behaviour unit, string opposing, NavAgent agent, Animator animator, AnimationController animWalk,
        Vector3 pos, ref List<GameObject> targets, ref GameObject? closest, ref float distance)
    {
        Walk(agent, animator, animWalk);
        Chase(unit, opposing, agent, pos, ref targets, ref closest, ref distance);
    }

    /// <summary>No opposing unit is left on the field: the contact checks end and the unit walks on to the base.</summary>
    public static void OnToBase(Behaviour unit, NavAgent agent, GameObject? ancient, Animator animator, AnimationController animWalk)
    {
        unit.CancelInvoke("checkAtEnemy");
        GoToBase(agent, ancient);
        Walk(agent, animator, animWalk);
    }

    /// <summary>Chooses among the opposing units found now and heads for the choice, agent on.</summary>
    public static void Chase(Behaviour unit, string opposing, NavAgent agent, Vector3 pos, ref List<GameObject> targets,
        ref GameObject? closest, ref float distance)
    {
        agent.Enabled = true;
        targets = unit.FindAllWithTag(opposing);
        Nearby.Pick(targets, pos, ref closest, ref distance);
        agent.Enabled = true;
        Nearby.GoTo(agent, closest);
    }
}
