/*
 * Runs the farm's goods cycle from the farmer's side. Cut plants raise grain, which each frame may
 * turn into a bale; bottles and cheeses raise their own counts on touch and then call the matching
 * check method. Those check methods show the carried row, store the count and close canTakeGoods
 * when the row is full. Touching the barn, dairy or sale zone empties the load and reopens pick-up
 * half a second later. The one-kind-at-a-time rule is kept by the goods and the blade, which read
 * the counts here before acting.
 */
using PocketArcade.Kit;
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>
/// The farmer: walks by the joystick, carries one kind of goods at a time (hay, milk or cheese),
/// hands hay to the barn and milk to the dairy, sells at the sale zone and buys in the shops.
/// Every change of money, blade, cows and carried goods is stored when it happens.
/// </summary>
public sealed class playerBakery : Behaviour
{
    public float grain;
    public float money;
    public float forSoldText;
    public int milkCount;
    public int cheeseCount;
    public int hayCount;
    public GameObject blade = null!, blade2 = null!, blade3 = null!;
    public GameObject cowManager = null!;
    public GameObject dairy = null!;
    public GameObject hay = null!, hay2 = null!, hay3 = null!;
    public GameObject milk = null!, milk2 = null!, milk3 = null!, milk4 = null!, milk5 = null!, milk6 = null!;
    public GameObject cheese = null!, cheese2 = null!, cheese3 = null!;
    public GameObject buyCowMenu = null!, buyBladeMenu = null!;
    public Label fullText = null!;
    public Label soldText = null!;
    public Label moneyText = null!;
    public Label cowCountText = null!, bladeLevelText = null!, cowPriceText = null!, bladePriceText = null!;
    public bool canTakeGoods = true;
    public int bladeCount;
    public Joystick joystick = null!;
    /// <summary>
    /// The offset walked in the last step, not a place; OnFrame turns the farmer along it.
    /// </summary>
    public Vector3 desiredPos;

    List<GameObject> hayRow = null!, milkRow = null!, cheeseRow = null!;
    bakeryCowProduction barn = null!;
    bakeryDairy dairyShop = null!;

    protected override void OnLoad()
    {
        hayRow = Rows.Of<GameObject>(this, "hay");
        milkRow = Rows.Of<GameObject>(this, "milk");
        cheeseRow = Rows.Of<GameObject>(this, "cheese");
        barn = cowManager.Get<bakeryCowProduction>()!;
        dairyShop = dairy.Get<bakeryDairy>()!;
    }

    protected override void OnStart()
    {
        money = Settings.GetFloat("money", 0);
        bladeCount = Settings.GetInt("blade", 1);
        milkCount = Settings.GetInt("milkCount", 0);
        hayCount = Settings.GetInt("hayCount", 0);
        cheeseCount = Settings.GetInt("cheeseCount", 0);
        soldText.Text = "";
        checkHay();
        checkMilk();
        checkCheese();
        // The tractor sells a fourth level; the farm has three blades, so any level above 3 mows with the third.
        if (bladeCount >= 3) blade3.SetActive(true);
        else if (bladeCount == 2) blade2.SetActive(true);
        else if (bladeCount == 1) blade.SetActive(true);
        // A farmer restored with even one item picks up no bottle or cheese until a hand-over or
        // sale calls enableTakeGoods.
        if (hayCount > 0 || milkCount > 0 || cheeseCount > 0) canTakeGoods = false;
        Analytics.GameStarted(null);
    }

    protected override void OnFrame()
    {
        // Handing over subtracts a full load whatever was carried, so counts can fall below zero:
        // 2 bottles minus 6 gives -4, lifted to 0 here.
        if (hayCount < 0) hayCount = 0;
        if (milkCount < 0) milkCount = 0;
        // A plant gives 1.6 grain, so the 63rd reaches 100.8 and makes a bale; the 0.8 is dropped.
        // With three bales on board the grain waits until there is room.
        if (hayCount <= 2 && grain >= 100)
        {
            grain = 0;
            hayCount++;
            checkHay();
            Sfx.Gain(Game);
        }
        moneyText.Text = Fmt.Float(money);
        // A zero offset has no direction to look along, so a standing farmer keeps his facing.
        if (desiredPos != Vector3.Zero)
            GameObject.Rotation = MathX.RotateTowards(GameObject.Rotation, MathX.LookRotation(desiredPos), 700 * Time.DeltaTime);
    }

    protected override void OnStep()
    {
        float dt = Time.DeltaTime;
        desiredPos = new Vector3(joystick.Horizontal * 4.5f * dt, 0, joystick.Vertical * 4.5f * dt);
        Position += desiredPos;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.GameObject.Tag)
        {
            // Each fence pushes back inward, once per entry.
            case "fenceLeft": Position += new Vector3(0.2f, 0, 0); break;
            case "fenceRight": Position += new Vector3(-0.2f, 0, 0); break;
            case "fenceUp": Position += new Vector3(0, 0, -0.2f); break;
            case "fenceDown": Position += new Vector3(0, 0, 0.2f); break;
            // Trigger tags differ from the tags the goods search by: "cow manager" here,
            // "cowManager" in the bottle; "dairy" here, "dairyy" in the cheese.
            case "cow manager": handHay(); break;
            case "dairy": handMilk(); break;
            case "sell": sell(); break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Refilled for as long as he stands in the zone, so a purchase shows at once in the count,
        // level and price.
        if (other.GameObject.CompareTag("buyCow"))
        {
            buyCowMenu.SetActive(true);
            cowCountText.Text = "Cows owned:\n" + Fmt.Int(barn.cowCount);
            cowPriceText.Text = "$1000";
        }
        else if (other.GameObject.CompareTag("upgrade"))
        {
            buyBladeMenu.SetActive(true);
            bladeLevelText.Text = "LVL " + Fmt.Int(bladeCount);
            if (bladeCount == 1) bladePriceText.Text = "$3000";
            else if (bladeCount == 2) bladePriceText.Text = "$7000";
            else if (bladeCount >= 3) bladePriceText.Text = "Max";
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag("buyCow")) buyCowMenu.SetActive(false);
        else if (other.GameObject.CompareTag("upgrade")) buyBladeMenu.SetActive(false);
    }

    void handHay()
    {
        if (hayCount <= 0) return;
        // The barn's count is only an inbox: takeHay turns each bale into 100 hay and empties it.
        // This must precede dropHay, which wipes the number carried.
        barn.hayCount += hayCount;
        barn.takeHay();
        dropHay();
        Invoke(nameof(enableTakeGoods), 0.5f);
    }

    void handMilk()
    {
        if (milkCount <= 0) return;
        dairyShop.milkCount += milkCount;
        dairyShop.takeMilk();
        // Takes off a full row of six; checkMilk hides every bottle for zero or a negative result.
        milkCount -= 6;
        checkMilk();
        Invoke(nameof(enableTakeGoods), 0.5f);
    }

    // Carried hay goes in three single steps, each refreshing the row.
    void dropHay()
    {
        // checkHay hides only the bale just above the count, so going 3, 2, 1, 0 clears hay3, hay2
        // and hay in turn. A jump from 3 to 0 would leave two showing.
        for (int i = 0; i < 3; i++)
        {
            hayCount--;
            checkHay();
        }
    }

    void sell()
    {
        float amount;
        // One kind is sold per visit, hay before milk before cheese; the emptying below tests in
        // the same order, so what was paid for is what goes. Full loads bring 150, 360 and 360.
        if (hayCount > 0) amount = hayCount * 50;
        else if (milkCount > 0) amount = milkCount * 60;
        else if (cheeseCount > 0) amount = cheeseCount * 120;
        else return;

        money += amount;
        forSoldText = amount;
        soldText.Text = "+$" + Fmt.Float(amount);
        Invoke(nameof(disableSoldText), 1.5f);
        Settings.SetFloat("money", money);

        if (hayCount > 0)
        {
            dropHay();
            Settings.SetInt("hayCount", hayCount);
        }
        else if (milkCount > 0)
        {
            milkCount = 0;
            checkMilk();
            Settings.SetInt("milkCount", milkCount);
        }
        else
        {
            cheeseCount = 0;
            checkCheese();
            Settings.SetInt("cheeseCount", cheeseCount);
        }
        Invoke(nameof(enableTakeGoods), 0.5f);
    }

    public void checkHay()
    {
        // Counts outside 0 to 3 leave the row as it is but are still stored.
        switch (hayCount)
        {
            case 0: hay.SetActive(false); break;
            case 1: hay.SetActive(true); hay2.SetActive(false); break;
            case 2: hay.SetActive(true); hay2.SetActive(true); hay3.SetActive(false); break;
            case 3:
                foreach (var h in hayRow) h.SetActive(true);
                canTakeGoods = false;
                break;
        }
        Settings.SetInt("hayCount", hayCount);
    }

    public void checkMilk()
    {
        if (milkCount <= 6)
        {
            for (int i = 0; i < milkRow.Count; i++) milkRow[i].SetActive(i < milkCount);
            // Bottles call enableTakeGoods before this method, so the sixth one closes pick-up
            // last; the reverse order would reopen it on a full row.
            if (milkCount == 6) canTakeGoods = false;
        }
        Settings.SetInt("milkCount", milkCount);
    }

    public void checkCheese()
    {
        if (cheeseCount >= 0 && cheeseCount <= 3)
        {
            for (int i = 0; i < cheeseRow.Count; i++) cheeseRow[i].SetActive(i < cheeseCount);
            if (cheeseCount == 3) canTakeGoods = false;
        }
        Settings.SetInt("cheeseCount", cheeseCount);
    }

    public void enableTakeGoods() => canTakeGoods = true;

    public void disableSoldText()
    {
        forSoldText = 0;
        soldText.Text = "";
    }

    public void buyCow()
    {
        // Needs strictly more than 1000, so exactly 1000 buys nothing.
        if (barn.cowCount >= 7 || money <= 1000) return;
        money -= 1000;
        barn.cowCount++;
        // Stored here because the barn's tick saves hay and milk but not the number of cows.
        Settings.SetInt("cowCount", barn.cowCount);
        Settings.SetFloat("money", money);
        barn.checkCow();
    }

    public void buyBlade()
    {
        // Levels go up one at a time, each swapping the blade object; from level 3 on nothing is
        // charged or stored.
        if (bladeCount == 1 && money > 3000)
        {
            bladeCount = 2;
            money -= 3000;
            blade.SetActive(false);
            blade2.SetActive(true);
        }
        else if (bladeCount == 2 && money > 7000)
        {
            bladeCount = 3;
            money -= 7000;
            blade2.SetActive(false);
            blade3.SetActive(true);
        }
        else return;
        Settings.SetInt("blade", bladeCount);
        Settings.SetFloat("money", money);
    }
}
