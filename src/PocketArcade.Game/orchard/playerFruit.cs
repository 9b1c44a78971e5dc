/*
 * Runs the farmer on three paths that share money, appleInPocket and curGround. OnStart restores
 * the stored progress, after which OnStep moves the body by the joystick and OnFrame displays the
 * result. Entering a trigger picks up an apple, sells the pocket, bounces off a fence or starts a
 * payment. A payment is a chain of delayed calls, each moving one unit and scheduling the next,
 * until money or price runs out or the farmer leaves the zone. Money and prices are stored as they
 * change, while picked apples are stored once a second.
 */
using PocketArcade.Kit;
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// The farmer: walks by the joystick, picks up to seven apples, sells them at 3 each, and pays
/// for plots and helpers one unit a frame while standing in their zones. Fences send him back.
/// </summary>
public sealed class playerFruit : Behaviour
{
    /// <summary>
    /// Set at a fence to suspend walking until pushBack clears it.
    /// </summary>
    public bool collided;
    public float moveSpeed;
    /// <summary>
    /// Helpers add their sales to this field directly and store it too, so it can change between
    /// two payments.
    /// </summary>
    public float money;
    public int apple;
    public int appleInPocket;
    public int treeCount;
    public GameObject a = null!, a2 = null!, a3 = null!, a4 = null!, a5 = null!, a6 = null!, a7 = null!;
    public GameObject tree2 = null!, tree3 = null!, tree4 = null!, tree5 = null!;
    public GameObject ground2 = null!, ground3 = null!, ground4 = null!, ground5 = null!;
    public GameObject sellTextObj = null!;
    /// <summary>
    /// The plot or hiring spot being paid; null stops either payment chain.
    /// </summary>
    [SetAtRuntime] public GameObject? curGround;
    public Label moneyText = null!, appleText = null!, sellText = null!;
    public AnimationController animWalk = null!, animIdle = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    /// <summary>
    /// The displacement of the latest step, not a position; OnFrame takes facing and animation from
    /// it.
    /// </summary>
    public Vector3 desiredPos;

    const float Speed = 5;
    /// <summary>
    /// Matches the seven pocket fields and the seven apples the farmer is dressed with; change them
    /// together.
    /// </summary>
    const int PocketSize = 7;
    const int ApplePrice = 3;

    List<GameObject> pocket = null!, trees = null!, grounds = null!;
    Animator animator = null!;

    protected override void OnLoad()
    {
        pocket = Rows.Of<GameObject>(this, "a");
        trees = [tree2, tree3, tree4, tree5];
        grounds = [ground2, ground3, ground4, ground5];
        animator = GameObject.Get<Animator>()!;
    }

    protected override void OnStart()
    {
        rb = GameObject.Get<Body>()!;
        apple = Settings.GetInt("apple", 0);
        treeCount = Settings.GetInt("tree", 1);
        appleInPocket = Settings.GetInt("appleInPocket", 0);
        money = Settings.GetFloat("money", 0);

        sellText.Text = "";
        Invoke(nameof(disableSellText), 1);
        InvokeRepeating(nameof(saveApple), 1, 1);
        checkApple();
        Analytics.GameStarted(null);

        // The land comes back by count: plots 2 to N were bought.
        if (treeCount >= 2 && treeCount <= 5)
            for (int n = 2; n <= treeCount; n++)
            {
                // The count includes the first tree, so plot n sits at index n - 2: a count of 3
                // shows tree2 and tree3 and hides ground2 and ground3.
                trees[n - 2].SetActive(true);
                grounds[n - 2].SetActive(false);
            }
    }

    protected override void OnStep()
    {
        if (collided) return;
        float dt = Time.DeltaTime;
        // Scaled by the step time: full tilt on one axis for 0.02 s moves 0.1 units.
        desiredPos = new Vector3(joystick.Horizontal * Speed * dt, 0, joystick.Vertical * Speed * dt);
        Position += desiredPos;
    }

    protected override void OnFrame()
    {
        GameObject.Rotation = MathX.LookRotation(desiredPos);
        moveSpeed = desiredPos.Length() / Time.DeltaTime;
        if (moveSpeed == 0) animator.Controller = animIdle;
        else if (moveSpeed > 0) animator.Controller = animWalk;
        moneyText.Text = Fmt.Float(money);
        appleText.Text = Fmt.Int(appleInPocket);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.GameObject;
        switch (o.Tag)
        {
            case "ground":
                if (o.Get<fruitGround>() is { moneyNeeded: > 0 })
                {
                    curGround = o;
                    Invoke(nameof(payGround), 0.01f);
                }
                break;
            case "good":
                // With seven in the pocket the apple stays active on the ground. A picked one is
                // only hidden here; its tree destroys it at its next count.
                if (appleInPocket <= PocketSize - 1)
                {
                    appleInPocket++;
                    Sfx.Gain(Game);
                    o.SetActive(false);
                    checkApple();
                }
                break;
            case "sell":
                sell();
                break;
            case "employ":
                if (o.Get<fruitEmploy>() is { neededMoney: > 0 })
                {
                    curGround = o;
                    Invoke(nameof(payEmploy), 0.01f);
                }
                break;
            case "fenceLeft": fence(nameof(repositionLeft)); break;
            case "fenceRight": fence(nameof(repositionRight)); break;
            case "fenceUp": fence(nameof(repositionUp)); break;
            case "fenceDown": fence(nameof(repositionDown)); break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag("ground"))
        {
            // Drops the pending payment, so coming back does not run a second chain beside the
            // first.
            CancelInvoke(nameof(payGround));
            curGround = null;
        }
        else if (other.GameObject.CompareTag("employ"))
        {
            CancelInvoke(nameof(payEmploy));
            curGround = null;
        }
    }

    void sell()
    {
        int earned = appleInPocket * ApplePrice;
        sellTextObj.SetActive(true);
        sellText.Text = "+" + Fmt.Int(earned);
        Invoke(nameof(disableSellText), 1);
        money += earned;
        Settings.SetFloat("money", money);
        appleInPocket = 0;
        // Stored with the money, so a restart right after a sale cannot sell the same apples again.
        saveApple();
        checkApple();
    }

    void fence(string reposition)
    {
        collided = true;
        Invoke(reposition, 0.1f);
    }

    public void repositionLeft() => pushBack(Vector3.UnitX);
    public void repositionRight() => pushBack(-Vector3.UnitX);
    public void repositionUp() => pushBack(-Vector3.UnitZ);
    public void repositionDown() => pushBack(Vector3.UnitZ);

    /// <summary>
    /// Ends the 0.1 s halt begun by fence and moves one unit inward, away from the fence touched.
    /// </summary>
    void pushBack(Vector3 away)
    {
        collided = false;
        GameObject.Rotation = Quaternion.Identity;
        Position += away;
    }

    /// <summary>Shows the first count apples of the pocket row.</summary>
    public void checkApple() => CarryRow.Show(pocket, appleInPocket);

    public void payGround()
    {
        // Checked anew at each payment, since money, plot and price may have changed during the
        // delay.
        if (money <= 0 || curGround == null) return;
        var plot = curGround.Get<fruitGround>();
        if (plot == null || plot.moneyNeeded <= 0) return;
        plot.moneyNeeded -= 1;
        money -= 1;
        Settings.SetFloat("money", money);
        plot.storePrice();
        Invoke(nameof(payGround), 0.01f);
    }

    public void payEmploy()
    {
        if (money <= 0 || curGround == null) return;
        var spot = curGround.Get<fruitEmploy>();
        // Hiring resets the price and closes the spot for a second, which ends the chain here;
        // only entering the zone again starts another.
        if (spot == null || spot.neededMoney <= 0 || !spot.canEmploy) return;
        // The spot hires when the price is exactly 0, which steps of 1 from 200 reach; steps of 3
        // would go from 2 to -1 and miss it.
        spot.neededMoney -= 1;
        money -= 1;
        Invoke(nameof(payEmploy), 0.01f);
        Settings.SetFloat("employNeeded", spot.neededMoney);
        Settings.SetFloat("money", money);
    }

    public void disableSellText() => sellText.Text = "";

    public void saveApple() => Settings.SetInt("appleInPocket", appleInPocket);
}
