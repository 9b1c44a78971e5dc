/*
 * Drives a rival through a loop of gathering and pouring until its hourglass is empty. getTarget
 * plans: below the quota it lists sand of its colour and begin picks from that list shortly after;
 * at the quota beginArea heads for the pad. Trigger contacts move the loop on by taking a portion
 * or emptying the load into the glass, and each plans again. OnFrame replans after too much
 * blocked contact and reports the dropout to playerHour, whose win needs both rivals' flags false.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>
/// A rival sand carrier, red (colour 1) or orange (2): walks to sand of its colour in reach,
/// takes three to six portions and pours them into its own hourglass at a pad. It drops out
/// of the race when its hourglass runs out.
/// </summary>
public sealed class hourOpponent : Behaviour
{
    public bool done;
    public int color;
    public int sandCount;
    public int eggsToCollect;
    public GameObject s1 = null!, s2 = null!, s3 = null!, s4 = null!, s5 = null!;
    public GameObject s6 = null!, s7 = null!, s8 = null!, s9 = null!, s10 = null!;
    public GameObject hour = null!;
    public GameObject area = null!;
    [SetAtRuntime] public List<GameObject> targets = new();
    [SetAtRuntime] public GameObject? closest;
    [SetAtRuntime] public GameObject? target;
    [SetAtRuntime] public GameObject player = null!;
    public float distance = float.PositiveInfinity;
    public Vector3 pos;
    [SetAtRuntime] public NavAgent agent = null!;
    public float moveSpeed;
    /// <summary>
    /// Counts blocking contacts, not seconds: two such colliders touched at once add 2 a step and
    /// reach Patience in five steps.
    /// </summary>
    public float waitTime;

    /// <summary>Physics steps spent on blocking things before it plans anew.</summary>
    const float Patience = 10;

    List<GameObject> row = null!;
    hourHour glass = null!;

    /// <summary>
    /// Any colour but 1 yields the orange tags, so users of these two check for colour 1 or 2
    /// first.
    /// </summary>
    string pointTag => color == 1 ? "redParent" : "orangeParent";
    string sandTag => color == 1 ? "red" : "orange";

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "s");
        glass = hour.Get<hourHour>()!;
        agent = GameObject.Get<NavAgent>()!;
        // The quota must be set before the first plan runs: at 0, the test 0 >= 0 would send it to
        // the pad with nothing.
        setCount();
        Invoke(nameof(getTarget), 0.1f);
        player = FindWithTag("Player")!;
    }

    protected override void OnFrame()
    {
        if (sandCount > 10) sandCount = 10;
        moveSpeed = pos.Length() / Time.DeltaTime;
        if (waitTime >= Patience) getTarget();
        // Countdown stops at 0, so equality is enough; done keeps the dropout from being reported
        // twice.
        if (glass.count == 0 && !done)
        {
            done = true;
            var racer = player.Get<playerHour>()!;
            if (color == 2) racer.orange = false;
            if (color == 1) racer.red = false;
            GameObject.SetActive(false);
        }
    }

    void getTarget()
    {
        waitTime = 0;
        if (sandCount >= eggsToCollect)
        {
            target = area;
            Invoke(nameof(beginArea), 0.4f);
            return;
        }
        pos = Position;
        if (color == 1 || color == 2) targets = FindAllWithTag(sandTag);
        Invoke(nameof(begin), 0.2f);
    }

    void begin()
    {
        Nearby.Pick(targets, pos, ref closest, ref distance);
        Nearby.GoTo(agent, closest);
    }

    void beginArea() => agent.SetDestination(area.Position);

    void setCount() => eggsToCollect = Chance.Range(3, 6);

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        bool racing = color == 1 || color == 2;
        if (racing && touched.CompareTag(pointTag) && sandCount <= 9 && sandCount < eggsToCollect)
        {
            // Losing its tag keeps this point from matching again on a later contact.
            touched.Tag = "Untagged";
            getTarget();
            var point = touched.Get<eggSpawn>()!;
            point.canGive = false;
            point.trigger();
            sandCount++;
            checkSand();
        }
        if (racing && touched.CompareTag(sandTag))
        {
            touched.Tag = "Untagged";
            touched.SetActive(false);
        }
        // Either pad serves either rival; the sand goes to its own hourglass.
        if (touched.CompareTag("redZone") || touched.CompareTag("orangeZone"))
        {
            waitTime = 0;
            // Emptying the load before planning matters: carrying 4 into a glass at 12 makes 16,
            // then 0 against a new quota of 5 sends it for sand, not back to the pad.
            glass.count += sandCount;
            sandCount = 0;
            checkSand();
            setCount();
            getTarget();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("Untagged") || touched.CompareTag("greenParent") || touched.CompareTag("orangeParent")) waitTime++;
    }

    void checkSand() => CarryRow.Show(row, sandCount);
}
