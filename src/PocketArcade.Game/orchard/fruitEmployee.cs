using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// A hired helper: walks to an apple, picks up to three, walks them to the sale zone and sells
/// them for the farmer at 3 each. It decides anew once a second what to go for.
/// </summary>
public sealed class fruitEmployee : Behaviour
{
    public float moveSpeed;
    public float waitTime;
    public int appleCount;
    public GameObject a = null!, a2 = null!, a3 = null!;
    public AnimationController animWalk = null!, animIdle = null!;
    [SetAtRuntime] public List<GameObject> targets = new();
    [SetAtRuntime] public GameObject? closest;
    [SetAtRuntime] public GameObject? target;
    [SetAtRuntime] public GameObject player = null!;
    [SetAtRuntime] public GameObject sell = null!;
    [SetAtRuntime] public GameObject sellTextObj = null!;
    [SetAtRuntime] public Label sellText = null!;
    public float distance = float.PositiveInfinity;
    public Vector3 pos;
    [SetAtRuntime] public NavAgent agent = null!;

    const int Carry = 3;
    const int ApplePrice = 3;
    /// <summary>Squared reach of the search: apples farther than about 22.4 are not considered.</summary>
    const float Reach = 500;

    List<GameObject> row = null!;
    Animator animator = null!;

    protected override void OnLoad()
    {
        row = Rows.Of<GameObject>(this, "a");
        animator = GameObject.Get<Animator>()!;
    }

    protected override void OnStart()
    {
        agent = GameObject.Get<NavAgent>()!;
        player = FindWithTag("Player")!;
        sell = FindWithTag("sell")!;
        sellTextObj = FindWithTag("sellText")!;
        sellText = sellTextObj?.Get<Label>()!;
        Invoke(nameof(getTarget), 0.1f);
        InvokeRepeating(nameof(checkTarget), 1, 1);
    }

    public void checkTarget() => getTarget();

    public void getTarget()
    {
        waitTime = 0;
        // With Carry at 3, a count of 2 still searches and a count of 3 goes to sell.
        if (appleCount > Carry - 1)
        {
            target = sell;
            Invoke(nameof(beginSell), 0.1f);
            return;
        }
        // Kept in a field so that begin, which runs 0.1 seconds later, measures from the same
        // point the sort used, even though the helper has moved on.
        pos = Position;
        targets = FindAllWithTag("good");
        // Farthest first: the choice below takes the last apple in reach, so it is the nearest.
        var from = pos;
        targets.Sort((x, y) => Vector3.DistanceSquared(y.Position, from).CompareTo(Vector3.DistanceSquared(x.Position, from)));
        Invoke(nameof(begin), 0.1f);
    }

    public void beginSell() => agent.SetDestination(sell.Position);

    public void begin()
    {
        foreach (var t in targets)
        {
            float d = Vector3.DistanceSquared(t.Position, pos);
            // Both sides are squared. With sorted values 900, 400 and 25, the first is out of
            // reach, 400 is taken, and 25 then replaces it.
            if (d < Reach)
            {
                distance = d;
                closest = t;
            }
        }
        if (closest != null) agent.SetDestination(closest.Position);
    }

    protected override void OnFrame()
    {
        // checkApple ignores counts above Carry, so the clamp keeps the count in the range the row
        // can show.
        if (appleCount > Carry) appleCount = Carry;
        moveSpeed = agent.Velocity.Length();
        animator.Controller = agent.Velocity == Vector3.Zero ? animIdle : animWalk;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag("good"))
        {
            if (appleCount <= Carry - 1)
            {
                // Hiding the apple is also the signal to its tree: fruitTree counts an inactive
                // apple as picked, destroys it and frees a place for a new one.
                o.SetActive(false);
                appleCount++;
                checkApple();
            }
        }
        else if (o.CompareTag("sell"))
        {
            int earned = appleCount * ApplePrice;
            sellTextObj.SetActive(true);
            sellText.Text = "+" + Fmt.Int(earned);
            Invoke(nameof(disableSellText), 1);
            var farmer = player.Get<playerFruit>()!;
            // Both the farmer's live total and the stored one are raised, because playerFruit
            // reads the setting only at its start and works from the field afterwards.
            farmer.money += earned;
            Settings.SetFloat("money", farmer.money);
            // Reset only after earned was taken from it (2 apples give 6); checkApple then hides
            // the whole row.
            appleCount = 0;
            checkApple();
        }
    }

    /// <summary>Shows the first count apples of the carried row.</summary>
    public void checkApple() => CarryRow.Show(row, appleCount);

    public void disableSellText() => sellText.Text = "";
}
