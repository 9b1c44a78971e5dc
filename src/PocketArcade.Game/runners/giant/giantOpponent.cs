using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>An opponent of a fight ("opponent"): waits until sent, walks to where the giant stood, punches it, and falls at 0 hit points.</summary>
public sealed class giantOpponent : Behaviour
{
    public bool canAttack;
    [SetAtRuntime] public NavAgent agent = null!;
    [SetAtRuntime] public GameObject player = null!;
    public Template destroyPar = null!;
    /// <summary>Kept with the scene; the walk shows through the agent's motion.</summary>
    public AnimationController animWalk = null!;
    public AnimationController animPunch = null!;
    public float hp = 100;

    protected override void OnStart()
    {
        player = FindWithTag("Player")!;
        agent = Get<NavAgent>()!;
    }

    public void attack()
    {
        canAttack = true;
        Brawl.Send(agent, player.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") Get<Animator>()!.Controller = animPunch;
    }

    protected override void OnFrame()
    {
        if (hp > 0) return;
        Spawn(destroyPar, Position + Vector3.UnitY, Quaternion.Identity);
        Sounds.Play(Kit.Sfx.Hit);
        GameObject.SetActive(false);
    }
}
