using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The expectant mother: walks the lane once begun, healthy food raises her health and junk
/// food lowers it, each month marker grows her belly. The finish line wins with her health as
/// the score; health at 0 fails.
/// </summary>
public sealed class playerPreg : Behaviour
{
    public bool began;
    public bool done;
    public GameObject beginButton = null!;
    public GameObject finishButton = null!;
    public GameObject failButton = null!;
    /// <summary>Kept with the scene; the win shows the finish camera instead.</summary>
    public GameObject finishPar = null!;
    public GameObject pregCanvas = null!;
    public GameObject cam1 = null!, cam2 = null!;
    public GameObject ball = null!, ball2 = null!, ball3 = null!, ball4 = null!, ball5 = null!, ball6 = null!;
    int level;
    int month = 1;
    float health = 45;
    public AnimationController animWalk = null!;
    public AnimationController animIdle = null!;
    public AnimationController animDance = null!;
    public Image healthBar = null!;
    public Sprite bar1 = null!, bar2 = null!, bar3 = null!, bar4 = null!, bar5 = null!, bar6 = null!;
    public Sprite bar7 = null!, bar8 = null!, bar9 = null!, bar10 = null!, bar11 = null!;
    public Label levelText = null!;
    public Label timeText = null!;
    Body? rb;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> bellies = null!;
    List<Sprite> bars = null!;

    protected override void OnStart()
    {
        bellies = Rows.Of<GameObject>(this, "ball");
        bars = Rows.Of<Sprite>(this, "bar");
        level = LevelFlow.Start(this);
        Get<Animator>()!.Controller = animIdle;
        rb = Get<Body>();
    }

    public void begin()
    {
        LevelFlow.Begin(ref began, beginButton);
        Get<Animator>()!.Controller = animWalk;
        pregCanvas.SetActive(true);
    }

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1);
        healthBar.Sprite = bars[barFor(health) - 1];
        if (health <= 0 && !done) fail();
        timeText.Text = "Month " + Fmt.Int(month);
        LevelFlow.ShowLevel(levelText, level);
    }

    /// <summary>Which of the eleven bar sprites shows a health: full at 90 and up, one band per ten below, empty at 0.</summary>
    public static int barFor(float health)
    {
        if (health >= 90) return 1;
        if (health <= 0) return 11;
        return 10 - (int)MathF.Floor(health / 10);
    }

    void fail()
    {
        done = true;
        LevelFlow.Pause(this);
        failButton.SetActive(true);
        pregCanvas.SetActive(false);
        LevelFlow.Finished(this, false, 0);
        foreach (var b in bellies) b.SetActive(false);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 5.25f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            touched.SetActive(false);
            health += 4;
            Kit.Sfx.Gain(Game);
        }
        if (tag == "bad")
        {
            touched.SetActive(false);
            health -= 15;
            Kit.Sfx.Loss(Game);
        }
        if (tag == "case")
        {
            touched.SetActive(false);
            month++;
            Sounds.Play(Kit.Sfx.GateGood);
            checkMonth();
        }
        if (tag == "finish") win();
    }

    // The finish trigger may be met in the same step as the item that empties her health:
    // that is a loss, which the next frame reports, never a win at 0.
    void win()
    {
        if (done || health <= 0) return;
        done = true;
        cam1.SetActive(false);
        cam2.SetActive(true);
        pregCanvas.SetActive(false);
        finishButton.SetActive(true);
        LevelFlow.StoreNextLevel(this, level);
        LevelFlow.Finished(this, true, health);
    }

    void checkMonth()
    {
        int size = month switch { 2 => 1, 4 => 2, 5 => 3, 6 => 4, 7 => 5, 9 => 6, _ => 0 };
        if (size > 0) bellies[size - 1].SetActive(true);
    }
}
