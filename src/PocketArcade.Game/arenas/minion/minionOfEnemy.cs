/*
 * Steers one red unit by two kinds of planning: OnFrame plans anew while the unit walks with no
 * contact counted, and checks repeating every 0.25 seconds take over once it touches something.
 * OnFrame also refreshes testMinion, which the planning methods read, instead of searching
 * themselves, to choose between the base and the MinionUnit helpers. The trigger callbacks start
 * the checks and take hp from what is touched; minionOfOurs takes this unit's hp the same way, and
 * the next OnFrame acts on the loss.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// A red unit: heads for the blue base while no blue unit is on the field, else for a blue
/// unit in reach, and waits where it stands while none is; stops and punches what it touches.
/// </summary>
public sealed class minionOfEnemy : Behaviour
{
    public Template destroyPar = null!;
    [SetAtRuntime] public List<GameObject> targets = new();
    [SetAtRuntime] public GameObject? closest;
    [SetAtRuntime] public GameObject? target;
    [SetAtRuntime] public GameObject? testMinion;
    [SetAtRuntime] public GameObject? ancient;
    public bool touchAncient, touchEnemy, calledEnemy;
    /// <summary>
    /// Infinity exceeds any real distance a search could compare with it. The field goes to the
    /// helpers by ref, so a value they write carries over to the next call.
    /// </summary>
    public float distance = float.PositiveInfinity;
    public float hp = 100;
    public float moveSpeed;
    public Vector3 pos;
    [SetAtRuntime] public NavAgent agent = null!;
    public AnimationController animWalk = null!, animPunch = null!;
    public int collideCount;

    const string Them = "ourMinion", TheirBase = "greenAncient";
    /// <summary>
    /// Taken on each contact step, so 100 steps of one unit cost the base about 2.4 hp.
    /// </summary>
    const float BaseDamage = 0.024f;

    Animator animator = null!;

    protected override void OnStart()
    {
        ancient = FindWithTag(TheirBase);
        agent = GameObject.Get<NavAgent>()!;
        animator = GameObject.Get<Animator>()!;
        animator.Controller = animWalk;
        // The delay gives OnFrame time to fill testMinion, so the first plan can already see a
        // blue unit.
        Invoke(nameof(getTarget), 0.1f);
    }

    protected override void OnFrame()
    {
        testMinion = FindWithTag(Them);
        if (MinionUnit.DieIfBeaten(this, hp, destroyPar, Position)) return;
        moveSpeed = pos.Length() / Time.DeltaTime;
        if (agent.Velocity != Vector3.Zero && collideCount == 0) getTarget();
    }

    void getTarget()
    {
        pos = Position;
        if (testMinion == null)
        {
            MinionUnit.GoToBase(agent, ancient);
            return;
        }
        // Units come before the base, so the repeating check that began on touching the base ends
        // here.
        CancelInvoke(nameof(checkAtAncient));
        MinionUnit.Engage(this, Them, agent, animator, animWalk, pos, ref targets, ref closest, ref distance);
    }

    void checkAtAncient() => getTargetAncient();

    void getTargetAncient()
    {
        pos = Position;
        // With no blue unit about, the unit stays at the base and the timer asks again 0.25
        // seconds later.
        if (testMinion == null) return;
        CancelInvoke(nameof(checkAtAncient));
        MinionUnit.Engage(this, Them, agent, animator, animWalk, pos, ref targets, ref closest, ref distance);
    }

    void checkAtEnemy() => getTargetEnemy();

    void getTargetEnemy()
    {
        pos = Position;
        if (testMinion == null) MinionUnit.OnToBase(this, agent, ancient, animator, animWalk);
        else selectEnemyTarget();
    }

    void selectEnemyTarget() => MinionUnit.Chase(this, Them, agent, pos, ref targets, ref closest, ref distance);

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(TheirBase))
        {
            InvokeRepeating(nameof(checkAtAncient), 0.25f, 0.25f);
            MinionUnit.Punch(agent, animator, animPunch);
        }
        if (touched.CompareTag(Them))
        {
            InvokeRepeating(nameof(checkAtEnemy), 0.25f, 0.25f);
            MinionUnit.Punch(agent, animator, animPunch);
        }
        if (touched.CompareTag("ancientKill")) MinionUnit.Leave(this);
    }

    // Every step of a contact counts it again, so after the first one the count seldom comes
    // back to 0 and the unit plans through its repeating checks.
    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(Them))
        {
            collideCount++;
            // The tag and the component must go together, or Get gives no unit to hit. One
            // attacker needs about 118 to 167 contact steps to use up 100 hp (100 / 0.85 and 100 /
            // 0.6).
            touched.Get<minionOfOurs>()!.hp -= Chance.Range(0.6f, 0.85f);
        }
        if (touched.CompareTag(TheirBase))
        {
            collideCount++;
            touched.Get<minionAncient>()!.hp -= BaseDamage;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(Them) || touched.CompareTag(TheirBase))
        {
            // Plans at once on losing a contact, without waiting for the next repeating check.
            getTargetEnemy();
            collideCount--;
        }
    }
}
