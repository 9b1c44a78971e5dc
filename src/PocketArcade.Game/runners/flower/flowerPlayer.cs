using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The flower runner: carries a pot down the lane. Each watering can grows the plant one
/// stage, each pair of scissors cuts it back one; the finish line wins with a verdict on the
/// plant, its stage the score.
/// </summary>
public sealed class flowerPlayer : Behaviour
{
    public bool began;
    /// <summary>Stops steering and running; nothing here sets it, the finish freezes the game instead.</summary>
    public bool done;
    public int flowerCount;
    public int level;
    public GameObject beginButton = null!;
    // The plant as it grows: a bare stem, then leaves, then bigger leaves, then a bud...
    public GameObject branch = null!, leaf = null!, leaf2 = null!;
    // ... then the first bloom on its own, and from stage 5 a bloom more with every stage.
    public GameObject flower = null!, flower2 = null!, flower3 = null!, flower4 = null!, flower5 = null!, flower6 = null!;
    public GameObject flower7 = null!, flower8 = null!, flower9 = null!, flower10 = null!, flower11 = null!;
    public Template waterParticle = null!;
    public Template scissorsParticle = null!;
    public GameObject winParticle = null!;
    /// <summary>Never shown: a plant cannot be lost.</summary>
    public GameObject failButton = null!;
    public GameObject winButton = null!;
    public Label finishText = null!;
    public Label levelText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    public const int Stages = 13;

    List<GameObject> blooms = null!;

    // The level is read as the scene loads, before any start call.
    protected override void OnLoad()
    {
        level = LevelFlow.ReadLevel(this);
        Time.TimeScale = 1;
    }

    protected override void OnStart()
    {
        blooms = Rows.Of<GameObject>(this, "flower");
        flowerCount = 0;
        checkFlower();
        Analytics.GameStarted(Fmt.Int(level));
    }

    public void begin()
    {
        LevelFlow.Begin(beginButton);
        began = true;
    }

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.7f);
        if (flowerCount < 0) flowerCount = 0;
        if (flowerCount >= Stages + 1) flowerCount = Stages;
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 8);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "scissors") grow(touched, scissorsParticle, -1);
        if (tag == "water") grow(touched, waterParticle, +1);
        if (tag == "finish") win();
    }

    void grow(GameObject touched, Template effect, int by)
    {
        touched.SetActive(false);
        // The effect shows just ahead of the pot, where the camera looks.
        Spawn(effect, Position + new Vector3(0, 0.35f, 2.75f), Quaternion.Identity);
        flowerCount += by;
        if (by > 0) Sfx.Gain(Game);
        else Sfx.Loss(Game);
        checkFlower();
    }

    void win()
    {
        // A cut and the line in one step can leave the count outside the plant's stages until the next frame.
        int stage = Math.Clamp(flowerCount, 0, Stages);
        finishText.Text = stage switch
        {
            <= 3 => "Not bad!",
            <= 7 => "Good job!",
            _ => "Nice job!",
        };
        LevelFlow.Win(this, level, stage, winButton, winParticle, pause: true);
    }

    /// <summary>Shows the plant at its stage (above 13 as 13); a count below 0 changes nothing.</summary>
    void checkFlower()
    {
        if (flowerCount < 0) return;
        int c = Math.Min(flowerCount, Stages);
        branch.SetActive(c >= 1 && c <= 3);
        leaf.SetActive(c == 2);
        leaf2.SetActive(c == 3);
        flower.SetActive(c == 4);
        // flower2 is bloom 2 of the row: stage n shows flower2 up to the bloom numbered n - 2.
        for (int k = 2; k <= blooms.Count; k++) blooms[k - 1].SetActive(c >= 5 && k <= c - 2);
    }
}
