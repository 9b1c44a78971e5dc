using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The drink runner: carries a glass down the lane. Good pours raise the drink two steps, bad
/// pours lower it two, lemons go on the rim; the finish line wins with the drink level as
/// the score. The level number is read but never shown or stored.
/// </summary>
public sealed class playerDrink : Behaviour
{
    public bool began;
    /// <summary>Stops steering and running; nothing here sets it, the finish freezes the game instead.</summary>
    public bool done;
    // One lock for both kinds of pour: a glass under two taps at once takes only the first.
    bool canTake = true;
    // The drink in the glass, bottom to top.
    public GameObject bev1 = null!, bev2 = null!, bev3 = null!, bev4 = null!, bev5 = null!, bev6 = null!, bev7 = null!, bev8 = null!;
    public GameObject bev9 = null!, bev10 = null!, bev11 = null!, bev12 = null!, bev13 = null!, bev14 = null!, bev15 = null!, bev16 = null!;
    public GameObject lem1 = null!, lem2 = null!, lem3 = null!;
    public GameObject beginButton = null!;
    public GameObject finishButton = null!;
    public GameObject winPar = null!;
    /// <summary>Never shown: a drink cannot be lost.</summary>
    public GameObject failButton = null!;
#pragma warning disable CS0414
    int level;
#pragma warning restore CS0414
    int bevCount;
    int lemonCount;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> bevRow = null!, lemonRow = null!;

    protected override void OnStart()
    {
        bevRow = Rows.Of<GameObject>(this, "bev");
        lemonRow = Rows.Of<GameObject>(this, "lem");
        Time.TimeScale = 1;
        level = LevelFlow.ReadLevel(this);
        Analytics.GameStarted(null);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.6f);
        if (bevCount < 0) bevCount = 0;
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 8.25f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good") pour(+2);
        if (tag == "bad") pour(-2);
        if (tag == "lemon")
        {
            touched.SetActive(false);
            lemonCount++;
            Sfx.Gain(Game);
            Invoke(nameof(lemonCheck), 0.1f);
        }
        if (tag == "finish") win();
    }

    void pour(int by)
    {
        if (!canTake) return;
        canTake = false;
        Invoke(nameof(resetTake), 0.4f);
        bevCount += by;
        if (by > 0) Sfx.Gain(Game, Sfx.GateGood);
        else Sfx.Loss(Game, Sfx.GateBad);
        Invoke(nameof(bevCheck), 0.1f);
    }

    void win()
    {
        LevelFlow.Pause(this);
        finishButton.SetActive(true);
        winPar.SetActive(true);
        // A bad pour in the finish's own step leaves the count below 0 until the next frame.
        LevelFlow.Finished(this, true, Math.Max(bevCount, 0));
    }

    public void resetTake() => canTake = true;

    /// <summary>The glass shows as many levels as the count, all 16 for more; a count below 0 changes nothing.</summary>
    public void bevCheck() => CarryRow.Show(bevRow, bevCount);

    public void lemonCheck()
    {
        if (lemonCount < 1 || lemonCount > 3) return;
        for (int k = 1; k <= 3; k++) lemonRow[k - 1].SetActive(k <= lemonCount);
    }
}
