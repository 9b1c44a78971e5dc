/*
 * Runs one blue unit through walking, touching and punching. While collideCount is 0 and the agent
 * moves, OnFrame plans a route each frame; a contact raises the count and hands planning to checks
 * repeating every 0.25 seconds, and leaving it plans at once. Damage is written straight into the
 * hp field of the touched unit or base, and a unit's own hp is only tested in OnFrame, so two
 * units can beat each other in the same frame.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// A blue unit: heads for the red base while no red unit is on the field, else for a red unit
/// in reach; stops and punches what it touches, and dies into a puff when beaten.
/// </summary>
public sealed class minionOfOurs : Behaviour
{
    public Template destroyPar = null!;
    [SetAtRuntime] public List<GameObject> targets = new();
    [SetAtRuntime] public GameObject? closest;
    [SetAtRuntime] public GameObject? target;
    [SetAtRuntime] public GameObject? testMinion;
    [SetAtRuntime] public GameObject? ancient;
    public bool touchAncient, touchEnemy, calledEnemy;
    public float distance = float.PositiveInfinity;
    public float hp = 100;
    public Vector3 pos;
    [SetAtRuntime] public NavAgent agent = null!;
    public AnimationController animWalk = null!, animPunch = null!;
    public float moveSpeed;
    /// <summary>
    /// Counts contacts, up on entering a base or a red unit and down on leaving: touching two red
    /// units gives 2, and per-frame planning waits until both are left.
    /// </summary>
    public int collideCount;

    const string Them = "enemyMinion", TheirBase = "redAncient";
    const float BaseDamage = 0.021f;

    Animator animator = null!;

    protected override void OnStart()
    {
        ancient = FindWithTag(TheirBase);
        agent = GameObject.Get<NavAgent>()!;
        animator = GameObject.Get<Animator>()!;
        animator.Controller = animWalk;
        // Runs before OnFrame has looked for red units, so with testMinion still null the unit
        // sets off for the base; later frames correct the course.
        getTarget();
    }

    protected override void OnFrame()
    {
        testMinion = FindWithTag(Them);
        // The puff is placed 1 above the unit's position. Returning here keeps a beaten unit from
        // planning another route.
        if (MinionUnit.DieIfBeaten(this, hp, destroyPar, Position + new Vector3(0, 1, 0))) return;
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
        MinionUnit.Engage(this, Them, agent, animator, animWalk, pos, ref targets, ref closest, ref distance);
    }

    void checkAtAncient() => getTargetAncient();

    void getTargetAncient()
    {
        pos = Position;
        if (testMinion == null) return;
        // Reached only once a red unit exists: the base check has done its work and stops before
        // the unit turns to fight.
        CancelInvoke(nameof(checkAtAncient));
        MinionUnit.Engage(this, Them, agent, animator, animWalk, pos, ref targets, ref closest, ref distance);
    }

    void checkAtEnemy() => getTargetEnemy();

    void getTargetEnemy()
    {
        pos = Position;
        // Decides what follows a contact: with no red unit left the unit goes on to the base,
        // otherwise it chases the next one.
        if (testMinion == null) MinionUnit.OnToBase(this, agent, ancient, animator, animWalk);
        else selectEnemyTarget();
    }

    void selectEnemyTarget() => MinionUnit.Chase(this, Them, agent, pos, ref targets, ref closest, ref distance);

    /// <summary>Turns the agent off and on again.</summary>
    void tweakNav()
    {
        agent.Enabled = false;
        agent.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(TheirBase))
        {
            // Counted on entry, before the punch, so that OnFrame does not send the unit walking
            // again while it fights.
            collideCount++;
            InvokeRepeating(nameof(checkAtAncient), 0.25f, 0.25f);
            MinionUnit.Punch(agent, animator, animPunch);
        }
        if (touched.CompareTag(Them))
        {
            collideCount++;
            InvokeRepeating(nameof(checkAtEnemy), 0.25f, 0.25f);
            MinionUnit.Punch(agent, animator, animPunch);
        }
        if (touched.CompareTag("ancientKill")) MinionUnit.Leave(this);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        // The touched object must carry minionOfEnemy along with its tag. At 0.55 to 0.8 a step,
        // 100 hp lasts about 125 to 182 steps against one unit.
        if (touched.CompareTag(Them)) touched.Get<minionOfEnemy>()!.hp -= Chance.Range(0.55f, 0.8f);
        if (touched.CompareTag(TheirBase)) touched.Get<minionAncient>()!.hp -= BaseDamage;
    }

    protected override void OnTriggerExit(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(Them) || touched.CompareTag(TheirBase))
        {
            getTargetEnemy();
            collideCount--;
        }
    }
}
