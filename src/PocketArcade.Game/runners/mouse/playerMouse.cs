using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The mouse pack: runs forward once begun, steered over the lane, a cat on its tail. Cheese
/// adds mice, traps take four, a pit takes the whole pack; the finish line wins at once with
/// any mouse left, and an empty pack fails.
/// </summary>
public sealed class playerMouse : Behaviour
{
    // The mice of the pack in the order they join; b runs alone at the start.
    public GameObject b = null!, b2 = null!, b3 = null!, b4 = null!, b5 = null!, b6 = null!, b7 = null!, b8 = null!, b9 = null!;
    public GameObject b10 = null!, b11 = null!, b12 = null!, b13 = null!, b14 = null!, b15 = null!, b16 = null!, b17 = null!, b18 = null!;
    public GameObject beginButton = null!;
    public GameObject failButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    public Template cheesePar = null!;
    int mouseCount;
    int level;
    public Label levelText = null!;
    public bool began;
    public bool done;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> row = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "b");
        level = LevelFlow.Start(this);
        mouseCount = 1;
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

    // Cheese and traps may push the count past 18 or below 0 within a step; the frame settles it.
    void countCheck()
    {
        if (!CountCheck.Empty(ref mouseCount, 18) || done) return;
        done = true;
        LevelFlow.Fail(this, failButton);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            touched.SetActive(false);
            Spawn(cheesePar, Position + new Vector3(0, 1, 1), Quaternion.Identity);
            change(+1, 2);
        }
        if (tag == "good2")
        {
            touched.SetActive(false);
            Spawn(cheesePar, Position, Quaternion.Identity);
            change(+1, 4);
        }
        if (tag == "obstacle") change(-1, 4);
        if (tag == "bad")
        {
            mouseCount -= 18;
            checkBee();
        }
        // An empty pack at the line is left to the frame's check, which fails it.
        if (tag == "finish" && !done && mouseCount >= 1) win();
    }

    void win()
    {
        done = true;
        LevelFlow.Win(this, level, 10, winButton, winPar, pause: true);
    }

    // One mouse at a time, so the row follows the count step by step.
    void change(int by, int times) => CounterRow.Change(row, ref mouseCount, by, times);

    void checkBee() => CounterRow.Show(row, mouseCount);
}
