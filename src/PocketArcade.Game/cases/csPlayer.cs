using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Cases;

/// <summary>
/// The case runner: runs forward once begun, steered across a narrow lane. Gold coins add
/// money, red ones take it; at the finish line the money decides how many containers the
/// roulette may open, and two seconds later the roulette takes over.
/// </summary>
public sealed class csPlayer : Behaviour
{
    public bool began;
    public bool done;
    public int caseCount;
    public int level;
    float money;
    public GameObject case1 = null!, case2 = null!, case3 = null!, case4 = null!;
    public GameObject beginButton = null!;
    public GameObject winButton = null!;
    public Label levelText = null!;
    public Label moneyText = null!;
    public Label moneyInfoText = null!;
    public Label caseInfoText = null!;
    public GameObject cam1 = null!, cam2 = null!;
    public GameObject moneyTextObj = null!;
    public GameObject skinParent = null!;
    Body? rb;
    public Joystick joystick = null!;
    Vector3 desiredPos;

    /// <summary>What the finish line makes of the money: containers, verdict, icons shown. "Up to" excludes the next row's floor.</summary>
    static readonly (float from, int count, string text)[] verdicts =
    [
        (10, 4, "You can unlock 4 containers!!"),
        (7.5f, 3, "You can unlock 3 containers!"),
        (5, 2, "You can unlock 2 containers!"),
        (2.5f, 1, "You can unlock one container!"),
    ];

    protected override void OnStart()
    {
        level = LevelFlow.Start(this);
        rb = GameObject.Get<Body>();
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    public void setupCases() => skinParent.SetActive(true);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 11, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.75f);
        if (money < 0) money = 0;
        LevelFlow.ShowLevel(levelText, level);
        moneyText.Text = "You have $" + Fmt.Float(money);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 9.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("coin"))
        {
            touched.SetActive(false);
            money += 0.5f;
            Kit.Sfx.Gain(Game, Kit.Sfx.Coin);
        }
        else if (touched.CompareTag("bad coin"))
        {
            touched.SetActive(false);
            money -= 0.75f;
            Kit.Sfx.Loss(Game);
        }
        // The finish runs once: a second touch must not reset the containers the roulette is opening.
        else if (touched.CompareTag("finish") && !done) finish();
    }

    void finish()
    {
        moneyInfoText.GameObject.SetActive(false);
        moneyTextObj.SetActive(false);
        cam1.SetActive(false);
        cam2.SetActive(true);
        done = true;
        foreach (var (from, count, text) in verdicts)
        {
            if (money < from) continue;
            caseCount = count;
            caseInfoText.Text = text;
            Invoke(nameof(setupCases), 2);
            var icons = new[] { case1, case2, case3, case4 };
            for (int i = 0; i < count; i++) icons[i].SetActive(true);
            return;
        }
        caseCount = 0;
        caseInfoText.Text = "You cannot unlock any containers!\nTry Again";
        winButton.SetActive(true);
    }
}
