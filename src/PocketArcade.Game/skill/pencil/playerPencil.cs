using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Skill;

/// <summary>
/// The pencil, carried forward by its parent and steered sideways: every sheet it passes over
/// wears it down a step, pens lengthen it, bad pens and obstacles shorten it a lot. Its length
/// leaving 1 to 30 ends the level: a win once past the finish line, a loss before it.
/// </summary>
public sealed class playerPencil : Behaviour
{
    public const int StartSize = 10, Longest = 30;
    const float steerSpeed = 10, halfWidth = 1.25f;

    public bool began;
    public bool done;
    public bool finished;
    public int level;
    public int size;
    public GameObject beginButton = null!;
    public GameObject failButton = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    public GameObject part1 = null!;
    public GameObject part2 = null!;
    public GameObject paper = null!;
    public Label levelText = null!;
    public Material matBlack = null!;
    public Body rb = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    // The level ends once: two sheets in one step, or a touch after the win, change nothing more.
    bool ended;

    protected override void OnStart()
    {
        size = StartSize;
        resize();
        level = LevelFlow.Start(this);
    }

    public void begin()
    {
        LevelFlow.Begin(beginButton);
        began = true;
    }

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, steerSpeed, ref desiredPos);
        RunnerRules.ClampX(GameObject, halfWidth);
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "paper")
        {
            touched.Get<Renderer>()!.Material = matBlack;
            touched.Get<paperObj>()!.destroyIt();
            size -= 1;
            resize();
        }
        if (tag == "pen") pickUp(touched, +5);
        if (tag == "penBad") pickUp(touched, -9);
        if (tag == "obstacle") pickUp(touched, -9);
        if (tag == "finish") finished = true;
    }

    void pickUp(GameObject touched, int by)
    {
        touched.SetActive(false);
        size += by;
        resize();
        if (by > 0) Kit.Sfx.Gain(Game);
        else Kit.Sfx.Loss(Game);
    }

    void resize()
    {
        if (size >= 1 && size <= Longest)
        {
            float w = 0.12f + 0.01f * size;
            GameObject.LocalScale = new Vector3(w / 2, w, w);
            return;
        }
        if (ended) return;
        ended = true;
        if (finished)
        {
            done = true;
            LevelFlow.Win(this, level, size, winButton, winPar, pause: false);
        }
        else
        {
            part1.SetActive(false);
            part2.SetActive(false);
            LevelFlow.Fail(this, failButton, size);
        }
    }

    void destroyerPaper() => paper.SetActive(false);
}
