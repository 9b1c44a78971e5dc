/*
 * Plays the computer's side as a loop of timed steps: getTarget decides between collecting and
 * delivering, and begin or beginArea sends the agent off a moment later. Triggers drive the loop
 * on, since taking an egg or reaching the pad queues the next getTarget. When neither happens,
 * waitTime builds up on spawn points until OnFrame forces a new plan.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// The computer's egg collector: walks from marker to marker over its red egg field, takes
/// three to five eggs, and delivers them to its pad, whose spawner sends the red units.
/// </summary>
public sealed class minionOpponent : Behaviour
{
    public int eggCount;
    public int eggsToCollect;
    public GameObject egg1 = null!, egg2 = null!, egg3 = null!, egg4 = null!, egg5 = null!;
    public GameObject egg6 = null!, egg7 = null!, egg8 = null!, egg9 = null!, egg10 = null!;
    public GameObject area = null!;
    public GameObject spawner = null!;
    [SetAtRuntime] public List<GameObject> targets = new();
    [SetAtRuntime] public GameObject? closest;
    [SetAtRuntime] public GameObject? target;
    public float distance = float.PositiveInfinity;
    public Vector3 pos;
    [SetAtRuntime] public NavAgent agent = null!;
    public float moveSpeed;
    public float waitTime;

    /// <summary>Physics steps spent on spawn points before it plans anew.</summary>
    const float Patience = 50;

    List<GameObject> row = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "egg");
        agent = GameObject.Get<NavAgent>()!;
        setCount();
        Invoke(nameof(getTarget), 0.1f);
        // Must come after getTarget, which fills the targets and pos that begin works from.
        Invoke(nameof(begin), 0.2f);
    }

    protected override void OnFrame()
    {
        if (eggCount > 10) eggCount = 10;
        moveSpeed = pos.Length() / Time.DeltaTime;
        if (waitTime >= Patience) getTarget();
    }

    void getTarget()
    {
        waitTime = 0;
        if (eggCount >= eggsToCollect)
        {
            target = area;
            // A begin queued earlier fires within 0.2 seconds, so at 0.4 the order to walk to the
            // pad comes last and stands.
            Invoke(nameof(beginArea), 0.4f);
            return;
        }
        pos = Position;
        targets = FindAllWithTag("crab");
        Invoke(nameof(begin), 0.2f);
    }

    void begin()
    {
        Nearby.Pick(targets, pos, ref closest, ref distance);
        Nearby.GoTo(agent, closest);
    }

    void beginArea() => agent.SetDestination(area.Position);

    void setCount() => eggsToCollect = Chance.Range(3, 5);

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        // Both limits apply: the row shows at most ten eggs, and the trip ends at its own quota.
        // With a quota of 4, a fifth egg is left lying.
        if (touched.CompareTag("bad") && eggCount <= 9 && eggCount < eggsToCollect)
        {
            // Untagged first, so the same point cannot be counted again as an egg.
            touched.Tag = "Untagged";
            var point = touched.Get<eggSpawn>()!;
            point.canGive = false;
            point.trigger();
            eggCount++;
            checkEgg();
        }
        if (touched.CompareTag("crab"))
        {
            // Without its tag a visited marker drops out of the next search, which then leads to
            // another one.
            touched.Tag = "Untagged";
            touched.SetActive(false);
        }
        if (touched.CompareTag("enemyZone"))
        {
            waitTime = 0;
            // Copied before eggCount is cleared. The count is set, not added to, so 4 eggs make
            // the spawner owe 4 whatever it owed before.
            spawner.Get<minionEnemySpawner>()!.count = eggCount;
            eggCount = 0;
            checkEgg();
            setCount();
            Invoke(nameof(getTarget), 0.1f);
            Invoke(nameof(begin), 0.2f);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        // Counts per touched point: one point uses up the patience of 50 in 50 steps, two at once
        // in 25.
        if (touched.CompareTag("good") || touched.CompareTag("bad")) waitTime++;
    }

    void checkEgg()
    {
        Invoke(nameof(getTarget), 0.2f);
        CarryRow.Show(row, eggCount);
    }
}
