/*
 * Runs the cutter from saved settings: OnLoad gathers the numbered fields into rows and reads the
 * tree states, then OnStart restores money, levels and stage and hides felled trees. OnStep moves
 * the cutter and counts standing trees, while OnFrame turns it and refreshes the labels. Trigger
 * events drive the rest: trees slow it, the sale zone pays and starts the drain, the shop opens
 * the menu, the gate saves the next stage and fences push it back. The blade, log and tree fields
 * must be filled before OnLoad runs.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>
/// The tree cutter: steers over the field, slows while its blade is in a tree, carries wood on
/// its stack, sells it in the sale zone, buys blade length and power in the shop, and takes the
/// stage gate once every tree of the field is down.
/// </summary>
public sealed class playerTree : Behaviour
{
    /// <summary>
    /// Stops steering only; OnStep goes on counting trees while it is set.
    /// </summary>
    public bool done;
    public bool collided;
    public bool treeCollided;
    public bool showSold;
    /// <summary>
    /// Set by OnStep once no tree stands. This class does not set it back to false, so the gate
    /// stays open until the scene is loaded again.
    /// </summary>
    public bool canProceed;
    public GameObject blade1 = null!;
    public GameObject blade2 = null!;
    public GameObject blade3 = null!;
    public GameObject blade4 = null!;
    /// <summary>
    /// Each log stands for ten units of wood: c1 shows from 10 units, c70 at 700.
    /// </summary>
    public GameObject c1 = null!;
    public GameObject c2 = null!;
    public GameObject c3 = null!;
    public GameObject c4 = null!;
    public GameObject c5 = null!;
    public GameObject c6 = null!;
    public GameObject c7 = null!;
    public GameObject c8 = null!;
    public GameObject c9 = null!;
    public GameObject c10 = null!;
    public GameObject c11 = null!;
    public GameObject c12 = null!;
    public GameObject c13 = null!;
    public GameObject c14 = null!;
    public GameObject c15 = null!;
    public GameObject c16 = null!;
    public GameObject c17 = null!;
    public GameObject c18 = null!;
    public GameObject c19 = null!;
    public GameObject c20 = null!;
    public GameObject c21 = null!;
    public GameObject c22 = null!;
    public GameObject c23 = null!;
    public GameObject c24 = null!;
    public GameObject c25 = null!;
    public GameObject c26 = null!;
    public GameObject c27 = null!;
    public GameObject c28 = null!;
    public GameObject c29 = null!;
    public GameObject c30 = null!;
    public GameObject c31 = null!;
    public GameObject c32 = null!;
    public GameObject c33 = null!;
    public GameObject c34 = null!;
    public GameObject c35 = null!;
    public GameObject c36 = null!;
    public GameObject c37 = null!;
    public GameObject c38 = null!;
    public GameObject c39 = null!;
    public GameObject c40 = null!;
    public GameObject c41 = null!;
    public GameObject c42 = null!;
    public GameObject c43 = null!;
    public GameObject c44 = null!;
    public GameObject c45 = null!;
    public GameObject c46 = null!;
    public GameObject c47 = null!;
    public GameObject c48 = null!;
    public GameObject c49 = null!;
    public GameObject c50 = null!;
    public GameObject c51 = null!;
    public GameObject c52 = null!;
    public GameObject c53 = null!;
    public GameObject c54 = null!;
    public GameObject c55 = null!;
    public GameObject c56 = null!;
    public GameObject c57 = null!;
    public GameObject c58 = null!;
    public GameObject c59 = null!;
    public GameObject c60 = null!;
    public GameObject c61 = null!;
    public GameObject c62 = null!;
    public GameObject c63 = null!;
    public GameObject c64 = null!;
    public GameObject c65 = null!;
    public GameObject c66 = null!;
    public GameObject c67 = null!;
    public GameObject c68 = null!;
    public GameObject c69 = null!;
    public GameObject c70 = null!;
    public GameObject c71 = null!;
    public GameObject c72 = null!;
    /// <summary>
    /// 1 while the tree of the same number stands, 0 once it is down. OnStep adds these up, so
    /// other values would upset the count. The initial 1 is replaced by the saved state in
    /// checkTree.
    /// </summary>
    public int t1 = 1;
    public int t2 = 1;
    public int t3 = 1;
    public int t4 = 1;
    public int t5 = 1;
    public int t6 = 1;
    public int t7 = 1;
    public int t8 = 1;
    public int t9 = 1;
    public int t10 = 1;
    public int t11 = 1;
    public int t12 = 1;
    public int t13 = 1;
    public int t14 = 1;
    public int t15 = 1;
    public int t16 = 1;
    public int t17 = 1;
    public int t18 = 1;
    public int t19 = 1;
    public int t20 = 1;
    public int t21 = 1;
    public int t22 = 1;
    public int t23 = 1;
    public int t24 = 1;
    public int t25 = 1;
    public int t26 = 1;
    public int t27 = 1;
    public int t28 = 1;
    public int t29 = 1;
    public int t30 = 1;
    public int t31 = 1;
    public int t32 = 1;
    public int t33 = 1;
    public int t34 = 1;
    public int t35 = 1;
    public int t36 = 1;
    public int t37 = 1;
    public int t38 = 1;
    public int t39 = 1;
    public int t40 = 1;
    public int t41 = 1;
    public int t42 = 1;
    public int t43 = 1;
    public int t44 = 1;
    public int t45 = 1;
    public int t46 = 1;
    public int t47 = 1;
    public int t48 = 1;
    public int t49 = 1;
    public GameObject tr1 = null!;
    public GameObject tr2 = null!;
    public GameObject tr3 = null!;
    public GameObject tr4 = null!;
    public GameObject tr5 = null!;
    public GameObject tr6 = null!;
    public GameObject tr7 = null!;
    public GameObject tr8 = null!;
    public GameObject tr9 = null!;
    public GameObject tr10 = null!;
    public GameObject tr11 = null!;
    public GameObject tr12 = null!;
    public GameObject tr13 = null!;
    public GameObject tr14 = null!;
    public GameObject tr15 = null!;
    public GameObject tr16 = null!;
    public GameObject tr17 = null!;
    public GameObject tr18 = null!;
    public GameObject tr19 = null!;
    public GameObject tr20 = null!;
    public GameObject tr21 = null!;
    public GameObject tr22 = null!;
    public GameObject tr23 = null!;
    public GameObject tr24 = null!;
    public GameObject tr25 = null!;
    public GameObject tr26 = null!;
    public GameObject tr27 = null!;
    public GameObject tr28 = null!;
    public GameObject tr29 = null!;
    public GameObject tr30 = null!;
    public GameObject tr31 = null!;
    public GameObject tr32 = null!;
    public GameObject tr33 = null!;
    public GameObject tr34 = null!;
    public GameObject tr35 = null!;
    public GameObject tr36 = null!;
    public GameObject tr37 = null!;
    public GameObject tr38 = null!;
    public GameObject tr39 = null!;
    public GameObject tr40 = null!;
    public GameObject tr41 = null!;
    public GameObject tr42 = null!;
    public GameObject tr43 = null!;
    public GameObject tr44 = null!;
    public GameObject tr45 = null!;
    public GameObject tr46 = null!;
    public GameObject tr47 = null!;
    public GameObject tr48 = null!;
    public GameObject tr49 = null!;
    public GameObject buyMenu = null!;
    public float collected;
    /// <summary>
    /// Read from settings with 700 as the default, which equals the seventy logs at ten units each
    /// that checkCollected can show.
    /// </summary>
    public float capacity;
    public float money;
    public int length;
    public int power;
    public int stage;
    /// <summary>
    /// Copied from the tree being touched, not from the cutter's own power level. It keeps its last
    /// value after the cutter leaves, but counts only while treeCollided is set.
    /// </summary>
    public int actualPower;
    public int proceedCheck;
    public float moveSpeed;
    public Label collectedText = null!;
    public Label moneyText = null!;
    public Label soldText = null!;
    public Label fullText = null!;
    public Label powerLevelText = null!;
    public Label lengthLevelText = null!;
    public Label powerPriceText = null!;
    public Label lengthPriceText = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    /// <summary>
    /// The offset moved in the last step, not a position; OnFrame uses it as the direction to face.
    /// </summary>
    public Vector3 desiredPos;

    List<GameObject> stack = null!;
    /// <summary>
    /// Index i here, index i in standing and the settings key "tree" plus i + 1 all mean the same
    /// tree, so the three must keep one order.
    /// </summary>
    List<GameObject> trees = null!;
    List<GameObject> blades = null!;
    /// <summary>t1 … t49, bound once: what each tree's stored state was at the last check.</summary>
    Row<int> standing;
    // Wood already paid for that is still running off the stack: a second sale while it drains
    // must not pay for it again.
    float unpaidDrain;

    protected override void OnLoad()
    {
        stack = Rows.Of<GameObject>(this, "c");
        trees = Rows.Of<GameObject>(this, "tr");
        blades = Rows.Of<GameObject>(this, "blade");
        standing = Rows.Bind<int>(this, "t");
        // Needs both trees and standing, so it comes after the rows are made; OnStart then relies
        // on the states it read.
        checkTree();
    }

    protected override void OnStart()
    {
        Analytics.GameStarted(null);
        capacity = Settings.GetFloat("capacity", 700);
        money = Settings.GetFloat("money", 0);
        length = Settings.GetInt("length", 1);
        power = Settings.GetInt("power", 1);
        rb = GameObject.Get<Body>()!;
        stage = Settings.GetInt("stage", 1);
        soldText.Text = "";
        // TreeCutter builds the blades inactive, so this shows exactly one; a saved length outside
        // 1 to 4 shows none.
        if (length >= 1 && length <= 4) blades[length - 1].SetActive(true);
        // checkTree only reads the states; hiding the trees already felled happens here.
        for (int i = 0; i < standing.Count; i++)
            if (standing[i] == 0) trees[i].SetActive(false);
    }

    protected override void OnStep()
    {
        if (!done)
        {
            // Free driving runs at 3.75 units a second. Against a tree the speed falls with its
            // actualPower, from 0.5 at 0 or less to 0.25 at 5; above 5 there is no speed and the
            // position is left alone.
            float? speed = !treeCollided ? 3.75f : actualPower switch
            {
                <= 0 => 0.5f,
                1 => 0.45f,
                2 => 0.4f,
                3 => 0.35f,
                4 => 0.3f,
                5 => 0.25f,
                _ => null,
            };
            if (speed is float s)
            {
                float dt = Time.DeltaTime;
                desiredPos = new Vector3(joystick.Horizontal * s * dt, 0, joystick.Vertical * s * dt);
                GameObject.Position += desiredPos;
            }
        }
        // With three trees left the sum is 3 and the gate stays shut; only a sum of 0 opens it.
        int sum = 0;
        for (int i = 0; i < standing.Count; i++) sum += standing[i];
        proceedCheck = sum;
        if (sum == 0) canProceed = true;
    }

    protected override void OnFrame()
    {
        // A zero offset has no direction to look along, so the cutter keeps its heading when the
        // stick is at rest.
        if (desiredPos != Vector3.Zero)
            GameObject.Rotation = MathX.RotateTowards(GameObject.Rotation, MathX.LookRotation(desiredPos), Time.DeltaTime * 100);
        // Cuts back any wood gathered beyond the capacity. It runs before the "Full!" test, which
        // compares for exact equality and so depends on the clamped value.
        collected = MathX.Clamp(collected, 0, capacity);
        moneyText.Text = Fmt.Float(money);
        if (collected == capacity) fullText.Text = "Full!";
        else if (collected < capacity) fullText.Text = "";
        // The label is null for a level the shop does not know, and the old texts then stay.
        // Length 4 still gets "Max Level".
        if (TreeShop.LengthPriceLabel(length) is { } lengthPrice)
        {
            lengthLevelText.Text = "LVL " + Fmt.Int(length);
            lengthPriceText.Text = lengthPrice;
        }
        if (TreeShop.PowerPriceLabel(power) is { } powerPrice)
        {
            powerLevelText.Text = "LVL " + Fmt.Int(power);
            powerPriceText.Text = powerPrice;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.CompareTag("tree"))
        {
            // Set again on each stay event, so leaving one tree while still touching another slows
            // the cutter again at the next event. With several trees touched, the last one handled
            // decides actualPower.
            treeCollided = true;
            actualPower = other.GameObject.Get<treeTree>()!.actualPower;
        }
        else if (other.GameObject.CompareTag("case")) buyMenu.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag("tree")) treeCollided = false;
        else if (other.GameObject.CompareTag("case")) buyMenu.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag("sell"))
        {
            // Only wood not yet paid for is sold. Selling 100 pays $200 and sets unpaidDrain to
            // 100; after 40 have drained both stand at 60 and nothing is due. If 10 more were
            // gathered meanwhile, 70 - 60 leaves 10 to pay.
            float unpaid = collected - unpaidDrain;
            if (showSold || unpaid <= 0) return;
            showSold = true;
            // The label shows what the sale books: 2 a unit.
            soldText.Text = "+ $" + Fmt.Float(unpaid * TreeShop.WoodPrice);
            // Money is paid and saved at once, before the stack runs down, so the payment does not
            // depend on the drain finishing.
            money += unpaid * TreeShop.WoodPrice;
            Settings.SetFloat("money", money);
            unpaidDrain += unpaid;
            // A drain already scheduled picks up the larger unpaidDrain by itself; starting a
            // second chain would empty the stack at double pace.
            if (!IsInvoking(nameof(sellAll))) sellAll();
            Invoke(nameof(disableSoldText), 1f);
        }
        else if (o.CompareTag("coin"))
        {
            // The new stage and all tree states are saved before the scene loads, because the
            // fresh cutter reads them in OnLoad and OnStart. The keys must match those in
            // checkTree.
            if (!canProceed) return;
            Settings.SetInt("stage", stage + 1);
            for (int i = 1; i <= trees.Count; i++) Settings.SetInt("tree" + Fmt.Int(i), 1);
            LoadScene("tree");
        }
        else if (o.CompareTag("fenceLeft")) Invoke(nameof(repositionLeft), 0.1f);
        else if (o.CompareTag("fenceRight")) Invoke(nameof(repositionRight), 0.1f);
        else if (o.CompareTag("fenceUp")) Invoke(nameof(repositionUp), 0.1f);
        else if (o.CompareTag("fenceDown")) Invoke(nameof(repositionDown), 0.1f);
    }

    /// <summary>
    /// Takes one unit off both counters and schedules itself again until either runs out. Wood
    /// gathered after the sale stays on the stack, since unpaidDrain reaches zero first.
    /// </summary>
    public void sellAll()
    {
        if (collected > 0 && unpaidDrain > 0)
        {
            collected -= 1;
            unpaidDrain -= 1;
            Invoke(nameof(sellAll), 0.0025f);
            checkCollected();
        }
        else unpaidDrain = 0;
    }

    /// <summary>
    /// Ends the one-second label and, by clearing showSold, lets the sale zone pay again.
    /// </summary>
    public void disableSoldText()
    {
        soldText.Text = "";
        showSold = false;
    }

    /// <summary>
    /// Changes the rack only when collected is exactly a multiple of ten. At 20 it shows c2 and
    /// hides c3, which serves both directions: filling adds the second log, draining removes the
    /// third. It therefore has to be called at each multiple passed, as sellAll does by calling it
    /// after each unit.
    /// </summary>
    public void checkCollected()
    {
        if (collected == 0) { stack[0].SetActive(false); return; }
        for (int k = 1; k <= 69; k++)
            if (collected == 10 * k)
            {
                stack[k - 1].SetActive(true);
                stack[k].SetActive(false);
                return;
            }
        if (collected == 700) stack[69].SetActive(true);
    }

    public void checkTree()
    {
        // A tree with no saved state counts as standing, so a first game starts with a full field.
        for (int i = 0; i < trees.Count; i++) standing[i] = Settings.GetInt("tree" + Fmt.Int(i + 1), 1);
    }

    /// <summary>
    /// Gives back full speed until the next stay event with a tree sets the flag again.
    /// </summary>
    public void movementReset() => treeCollided = false;

    public void upgradeLength()
    {
        // A price exists only for lengths 1 to 3, so next is at most 4 and both blade indexes stay
        // in range. At length 3, $6000 hides blade3 and shows blade4; having exactly the price is
        // enough.
        if (TreeShop.LengthPrice(length) is not float price || money < price) return;
        int next = length + 1;
        money -= price;
        Settings.SetInt("length", next);
        Settings.SetFloat("money", money);
        blades[length - 1].SetActive(false);
        blades[next - 1].SetActive(true);
        length = next;
    }

    public void upgradePower()
    {
        // Levels 1 to 11 have a price, so level 12 is the last that can be reached.
        if (TreeShop.PowerPrice(power) is not float price || money < price) return;
        money -= price;
        Settings.SetInt("power", power + 1);
        Settings.SetFloat("money", money);
        power += 1;
    }

    /// <summary>
    /// Invoke finds these by name, so each direction has its own method without parameters. Each
    /// one pushes 0.6 back into the field, away from the fence that was touched.
    /// </summary>
    public void repositionLeft() => Reposition(new Vector3(0.6f, 0, 0));
    public void repositionRight() => Reposition(new Vector3(-0.6f, 0, 0));
    public void repositionUp() => Reposition(new Vector3(0, 0, -0.6f));
    public void repositionDown() => Reposition(new Vector3(0, 0, 0.6f));

    void Reposition(Vector3 by)
    {
        // Drops the current heading; OnFrame turns the cutter from here again while desiredPos is
        // not zero.
        GameObject.Rotation = Quaternion.Identity;
        GameObject.Position += by;
    }
}
