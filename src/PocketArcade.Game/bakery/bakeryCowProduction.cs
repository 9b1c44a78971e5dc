using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>
/// The cow barn: a hay store of up to 1000, up to seven cows, and a 0.25 s tick in which each
/// cow eats 2 hay for 1 milk. Every 100 milk is a bottle in the yard; ten may wait.
/// The tick stores the barn's state, so quitting at any moment keeps it.
/// </summary>
public sealed class bakeryCowProduction : Behaviour
{
    public GameObject h = null!, h2 = null!, h3 = null!, h4 = null!, h5 = null!, h6 = null!, h7 = null!, h8 = null!, h9 = null!, h10 = null!;
    public Template milkObj = null!;
    public GameObject cowBuyText = null!;
    public GameObject cowBuyMenu = null!;
    public GameObject c = null!, c2 = null!, c3 = null!, c4 = null!, c5 = null!, c6 = null!, c7 = null!;
    public int cowCount;
    public int hayCount;
    public int milkCount;
    public bool canProduce;
    public float hay;
    public float milk;

    List<GameObject> hayRow = null!, cows = null!;

    protected override void OnLoad()
    {
        hayRow = Rows.Of<GameObject>(this, "h");
        cows = Rows.Of<GameObject>(this, "c");
    }

    protected override void OnStart()
    {
        cowCount = Settings.GetInt("cowCount", 1);
        hayCount = Settings.GetInt("cowHayCount", 0);
        hay = Settings.GetFloat("cowHay", 0);
        milkCount = Settings.GetInt("cowMilkCount", 0);
        milk = Settings.GetFloat("cowMilk", 0);
        Invoke(nameof(produceMilk), 0.5f);
        checkMilkStart();
        checkHay();
        checkCow();
    }

    public void produceMilk()
    {
        Invoke(nameof(produceMilk), 0.25f);
        checkHay();
        Settings.SetFloat("cowHay", hay);
        Settings.SetFloat("cowMilk", milk);
        Settings.SetInt("cowMilkCount", milkCount);
        if (hay > 0 && milkCount <= 9)
        {
            if (cowCount >= 1 && cowCount <= 7)
            {
                hay -= 2 * cowCount;
                milk += cowCount;
            }
            else if (cowCount == 0) canProduce = false;
        }
    }

    protected override void OnFrame()
    {
        if (hay > 1000) hay = 1000;
        if (milk >= 100)
        {
            milk = 0;
            milkCount++;
            Settings.SetInt("cowMilkCount", milkCount);
            checkMilk();
        }
    }

    public void takeHay()
    {
        hay += hayCount * 100;
        hayCount = 0;
        checkHay();
        Settings.SetFloat("cowHay", hay);
    }

    /// <summary>Places the newest bottle in the slot of the new count, whatever already stands there.</summary>
    public void checkMilk()
    {
        if (milkCount >= 1 && milkCount <= 10) Spawn(milkObj, slot(milkCount), Quaternion.Identity);
    }

    public void checkMilkStart()
    {
        if (milkCount < 1 || milkCount > 10) return;
        for (int i = 1; i <= milkCount; i++) Spawn(milkObj, slot(i), Quaternion.Identity);
    }

    /// <summary>The yard: two rows of five, the back row (z 11) first.</summary>
    public static Vector3 slot(int n) => new(-21 + (n - 1) % 5, 0.91f, n <= 5 ? 11 : 10);

    public void checkHay() => BarnRows.Store(hayRow, hay);

    public void checkCow()
    {
        if (cowCount == 0) c.SetActive(false);
        else if (cowCount >= 1 && cowCount <= 6)
        {
            for (int i = 0; i < cowCount; i++) cows[i].SetActive(true);
        }
        else if (cowCount == 7)
        {
            foreach (var cow in cows) cow.SetActive(true);
            cowBuyText.SetActive(false);
            cowBuyMenu.SetActive(false);
        }
    }
}
