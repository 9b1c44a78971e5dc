using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The bee swarm: flies forward once begun, steered sideways over the lane. Gates add or take
/// bees, each flower past the finish takes one; an empty swarm fails before the finish line
/// and wins after it.
/// </summary>
public sealed class playerBee : Behaviour
{
    // The swarm's bees in the order they join; b shows alone at the start.
    public GameObject b = null!, b2 = null!, b3 = null!, b4 = null!, b5 = null!, b6 = null!, b7 = null!, b8 = null!;
    public GameObject b9 = null!, b10 = null!, b11 = null!, b12 = null!, b13 = null!, b14 = null!, b15 = null!, b16 = null!;
    public GameObject b17 = null!, b18 = null!, b19 = null!, b20 = null!, b21 = null!, b22 = null!, b23 = null!, b24 = null!;
    public GameObject b25 = null!, b26 = null!, b27 = null!, b28 = null!, b29 = null!, b30 = null!, b31 = null!;
    public GameObject beginButton = null!;
    public GameObject failButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    public Label levelText = null!;
    public bool began;
    public bool done;
    public bool finished;
    public int level;
    public int beeCount;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> row = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "b");
        level = LevelFlow.Start(this);
        beeCount = 1;
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.5f);
        countCheck();
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 6.25f);
    }

    // Gates may push the count past 31 or below 0 within a step; the frame settles it here.
    void countCheck()
    {
        if (!CountCheck.Empty(ref beeCount, 31) || done) return;
        done = true;
        if (!finished) LevelFlow.Fail(this, failButton);
        else LevelFlow.Win(this, level, 10, winButton, winPar, pause: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good") change(+1, 3);
        if (tag == "good2") change(+1, 6);
        if (tag == "bad") change(-1, 4);
        if (tag == "bad2") change(-1, 7);
        if (tag == "bluff")
        {
            touched.Get<beeFlower>()?.activate();
            change(-1, 1);
        }
        if (tag == "finish") finished = true;
    }

    // One bee at a time, so the row follows the count step by step.
    void change(int by, int times) => CounterRow.Change(row, ref beeCount, by, times);

    void checkBee() => CounterRow.Show(row, beeCount);
}
