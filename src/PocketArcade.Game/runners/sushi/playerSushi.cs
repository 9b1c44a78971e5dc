using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The sushi runner: carries a tray down the lane, picking up sushi and cups of tea; soy
/// spills knock six pieces and a cup off. Past the finish line every counter takes twelve
/// pieces and three cups and raises the multiplier by one; once the sushi is gone the level
/// is won, earning the multiplier times the pieces and cups carried over the line.
/// </summary>
public sealed class playerSushi : Behaviour
{
    public bool began;
    public bool done;
    public bool finished;
    public GameObject beginButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    // The sushi on the tray, bottom layer first.
    public GameObject s1 = null!, s2 = null!, s3 = null!, s4 = null!, s5 = null!, s6 = null!, s7 = null!, s8 = null!;
    public GameObject s9 = null!, s10 = null!, s11 = null!, s12 = null!, s13 = null!, s14 = null!, s15 = null!, s16 = null!;
    public GameObject s17 = null!, s18 = null!, s19 = null!, s20 = null!, s21 = null!, s22 = null!, s23 = null!, s24 = null!;
    public GameObject s25 = null!, s26 = null!, s27 = null!, s28 = null!, s29 = null!, s30 = null!, s31 = null!, s32 = null!;
    public GameObject s33 = null!, s34 = null!, s35 = null!, s36 = null!, s37 = null!, s38 = null!, s39 = null!, s40 = null!;
    public GameObject s41 = null!, s42 = null!, s43 = null!, s44 = null!, s45 = null!, s46 = null!, s47 = null!, s48 = null!;
    // The cups of tea at the tray's front.
    public GameObject c1 = null!, c2 = null!, c3 = null!;
    int sushiCount;
    int cupCount;
    int finalSushi;
    int finalCup;
    int finalScore;
    int multiplier;
    int level;
    public Label levelText = null!;
    public Label finalText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> sushiRow = null!, cupRow = null!;

    protected override void OnStart()
    {
        sushiRow = Rows.Of<GameObject>(this, "s");
        cupRow = Rows.Of<GameObject>(this, "c");
        level = LevelFlow.Start(this);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        if (sushiCount < 0) sushiCount = 0;
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, -1.4f, 1.6f);
        if (finished && sushiCount <= 0 && !done) win();
    }

    // The tray is turned so that its own right runs down the lane.
    protected override void OnStep()
    {
        if (began && !done) GameObject.Position += GameObject.Right * (6.4f * Time.DeltaTime);
    }

    void win()
    {
        done = true;
        // Cups lost below none can pull the sum under zero; nobody earns less than nothing.
        finalScore = Math.Max(0, multiplier * (finalSushi + finalCup));
        LevelFlow.Win(this, level, finalScore, winButton, winPar, pause: true);
        finalText.Text = "You earned $" + Fmt.Int(finalScore);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            sushiCount++;
            checkSushi();
            touched.SetActive(false);
        }
        if (tag == "coin")
        {
            cupCount++;
            checkCup();
            touched.SetActive(false);
        }
        if (tag == "bad")
        {
            for (int i = 0; i < 6; i++)
            {
                sushiCount--;
                checkSushi();
            }
            cupCount--;
            checkCup();
        }
        // The earnings count what was carried over the line the first time, never fewer than no piece.
        if (tag == "finish" && !finished)
        {
            finished = true;
            finalSushi = Math.Max(0, sushiCount);
            finalCup = cupCount;
        }
        if (tag == "case")
        {
            multiplier++;
            for (int i = 0; i < 3; i++)
            {
                cupCount--;
                checkCup();
            }
            for (int i = 0; i < 12; i++)
            {
                sushiCount--;
                checkSushi();
            }
        }
        // The end of the counters takes whatever sushi is left, so the level always ends there.
        if (tag == DeliveryZone.EndTag && sushiCount > 0)
        {
            sushiCount = 0;
            CounterRow.ShowFirst(sushiRow, 0);
        }
    }

    void checkSushi() => CounterRow.Show(sushiRow, sushiCount);

    void checkCup() => CounterRow.Show(cupRow, cupCount);
}
