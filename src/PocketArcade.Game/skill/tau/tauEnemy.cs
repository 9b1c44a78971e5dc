using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// A chasing enemy, of the charge gun and of cube sorting alike: walks to the object tagged
/// "Player", shrinks as fire hits it, and vanishes with an effect at 0 hit points, counting
/// itself off its level's checker where it has one.
/// </summary>
public sealed class tauEnemy : Behaviour
{
    public bool done;
    [SetAtRuntime] public NavAgent agent = null!;
    [SetAtRuntime] public GameObject? player;
    /// <summary>The charge gun's checker, lowered by one at the death; none in cube sorting.</summary>
    [SetAtRuntime] public GameObject? checker;
    public Template par = null!;
    public float hp = 100;

    protected override void OnStart()
    {
        player = FindWithTag("Player");
        agent = GameObject.Get<NavAgent>()!;
        InvokeRepeating(nameof(setTarget), 0, 0.5f);
        agent.Enabled = true;
    }

    void setTarget()
    {
        if (hp > 0) chase();
    }

    void stun()
    {
        agent.Enabled = true;
        chase();
    }

    // A monster spawned where nobody is to be chased (a bare test field) stands.
    void chase()
    {
        if (player != null) agent.SetDestination(player.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("fire")) hit(25);
        if (touched.CompareTag("fire2")) hit(50);
        if (touched.CompareTag("fire3")) hit(75);
        if (touched.CompareTag("fire4")) hp -= 100;
        if (touched.CompareTag("obstacle")) hp -= 200;
    }

    void hit(float damage)
    {
        hp -= damage;
        Invoke(nameof(stun), 0.5f);
        checkSize();
    }

    void checkSize()
    {
        float size = hp switch { 75 => 13.5f, 50 => 13, 25 => 12.5f, _ => 0 };
        if (size > 0) GameObject.LocalScale = new Vector3(size);
    }

    protected override void OnFrame()
    {
        if (hp > 0 || done) return;
        done = true;
        Spawn(par, Position + new Vector3(0, 2, 0), Quaternion.Identity);
        if (checker != null) checker.Get<tauCheck>()!.count--;
        // Gone for good: hidden, and removed with its pending calls, since the cube game sends new ones without end.
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
