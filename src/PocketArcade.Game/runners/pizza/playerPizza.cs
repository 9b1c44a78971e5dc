using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The pizza courier: picks up pizzas along the lane (five show on the rack), loses two to
/// each road block, and past the finish line hands one to every door it rides over, each
/// raising the multiplier by two. The level is won once the rack is empty after the line;
/// the earnings are the pizzas carried over it times the multiplier, plus a tip.
/// </summary>
public sealed class playerPizza : Behaviour
{
    public bool began;
    public bool finished;
    public bool done;
    bool canTake = true;
    bool canGive = true;
    public GameObject beginButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    // The pizzas on the rack, bottom first; each carries the toppings it has been through.
    public GameObject p1 = null!, p2 = null!, p3 = null!, p4 = null!, p5 = null!;
    /// <summary>Hidden at the win.</summary>
    public GameObject firstTable = null!;
    int level;
    int pizzaCount;
    int finalPizza;
    int multiplier;
    int finalScore;
    public Label levelText = null!;
    public Label finalScoreText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> row = null!;
    List<pizzaPizza> toppings = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "p");
        toppings = row.Select(p => p.Get<pizzaPizza>()!).ToList();
        level = LevelFlow.Start(this);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    public void takeReset() => canTake = true;

    public void giveReset() => canGive = true;

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        if (pizzaCount < 0) pizzaCount = 0;
        if (!done) RunnerRules.Steer(this, joystick, 11.5f, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.6f);
        if (finished && !done && pizzaCount == 0) win();
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 6.4f);
    }

    void win()
    {
        done = true;
        finalScore = finalPizza * multiplier + Chance.Range(3, 7);
        LevelFlow.Win(this, level, finalScore, winButton, winPar, pause: true);
        finalScoreText.Text = "You earned $" + Fmt.Int(finalScore);
        firstTable.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good" && canTake)
        {
            canTake = false;
            Invoke(nameof(takeReset), 0.5f);
            touched.SetActive(false);
            pizzaCount++;
            checkPizza();
        }
        if (tag == "bad")
            for (int i = 0; i < 2; i++)
            {
                pizzaCount--;
                checkPizza();
            }
        // The earnings count the pizzas carried over the line the first time, never below none.
        if (tag == "finish" && !finished)
        {
            finished = true;
            finalPizza = Math.Max(0, pizzaCount);
        }
        if (tag == "coin" && canGive)
        {
            canGive = false;
            Invoke(nameof(giveReset), 0.4f);
            multiplier += 2;
            pizzaCount--;
            checkPizza();
        }
        // The end of the deliveries takes whatever is left, so the level always ends there.
        if (tag == DeliveryZone.EndTag && pizzaCount > 0)
        {
            pizzaCount = 0;
            for (int i = 0; i < row.Count; i++) hide(i);
        }
    }

    /// <summary>The rack follows the count one pizza at a time; a pizza taken off loses its toppings.</summary>
    void checkPizza()
    {
        CounterRow.Show(row, pizzaCount);
        if (pizzaCount == 0) hide(0);
        else if (pizzaCount >= 1 && pizzaCount <= 4) hide(pizzaCount);
    }

    void hide(int i)
    {
        row[i].SetActive(false);
        toppings[i].resetAll();
    }
}
