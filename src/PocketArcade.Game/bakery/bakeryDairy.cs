using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>
/// The dairy: a milk store of up to 1000 and a 0.25 s tick that turns 4 milk into 2 cheese
/// progress; every 100 progress is a cheese on the shelf, and up to ten may wait.
/// </summary>
public sealed class bakeryDairy : Behaviour
{
    public GameObject m = null!, m2 = null!, m3 = null!, m4 = null!, m5 = null!, m6 = null!, m7 = null!, m8 = null!, m9 = null!, m10 = null!;
    public Template cheese = null!;
    public int milkCount;
    public int cheeseCount;
    public float milk;
    public float cheeseProduction;
    public bool canProduce;

    /// <summary>The shelf holds every cheese that can be counted: eight slots and two more beyond them.</summary>
    public const int Slots = 10;

    List<GameObject> milkRow = null!;

    protected override void OnLoad() => milkRow = Rows.Of<GameObject>(this, "m");

    protected override void OnStart()
    {
        milkCount = Settings.GetInt("dairyMilkCount", 0);
        cheeseCount = Settings.GetInt("dairyCheeseCount", 0);
        cheeseProduction = Settings.GetFloat("dairyCheese", 0);
        milk = Settings.GetFloat("dairyMilk", 0);
        Invoke(nameof(produceCheese), 0.25f);
        if (cheeseCount >= 1 && cheeseCount <= Slots)
            for (int i = 1; i <= cheeseCount; i++) placeCheese(i);
        checkMilk();
    }

    public void produceCheese()
    {
        Invoke(nameof(produceCheese), 0.25f);
        checkMilk();
        Settings.SetFloat("dairyMilk", milk);
        Settings.SetFloat("dairyCheese", cheeseProduction);
        Settings.SetInt("dairyCheeseCount", cheeseCount);
        if (milk > 0 && cheeseCount <= 9)
        {
            milk -= 4;
            cheeseProduction += 2;
        }
    }

    protected override void OnFrame()
    {
        if (milk > 1000) milk = 1000;
        if (milk < 0) milk = 0;
        if (cheeseProduction >= 100)
        {
            cheeseProduction = 0;
            cheeseCount++;
            Settings.SetInt("dairyCheeseCount", cheeseCount);
            if (cheeseCount >= 1 && cheeseCount <= Slots) placeCheese(cheeseCount);
        }
    }

    public void takeMilk()
    {
        milk += milkCount * 100;
        milkCount = 0;
        checkMilk();
        Settings.SetFloat("dairyMilk", milk);
    }

    void checkMilk() => BarnRows.Store(milkRow, milk);

    void placeCheese(int n) => Spawn(cheese, slot(n), MathX.Euler(0, -90, 0));

    /// <summary>The shelf: one line along z, half a metre apart, the first at z 1.37.</summary>
    public static Vector3 slot(int n) => new(-16.08f, 0.8f, n <= 8 ? shelfZ[n - 1] : -2.13f - 0.5f * (n - 8));

    static readonly float[] shelfZ = [1.37f, 0.87f, 0.37f, -0.129f, -0.629f, -1.13f, -1.63f, -2.13f];
}
