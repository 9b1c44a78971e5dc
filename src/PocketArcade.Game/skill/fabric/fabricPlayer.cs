using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The cutter: held direction buttons (or w, a, s, d) push it over the fabric; every part it
/// touches falls and is counted a second later. Ten good parts cut lose the level; the scene's
/// number of must-cut parts wins it.
/// </summary>
public sealed class fabricPlayer : Behaviour
{
    /// <summary>Must-cut parts each scene needs; a scene not listed here is never won.</summary>
    public static readonly IReadOnlyDictionary<string, int> Thresholds = new Dictionary<string, int>
    {
        ["fabric0"] = 82,
        ["fabric1"] = 90,
        ["fabric2"] = 105,
    };

    /// <summary>Good parts cut that end the level.</summary>
    public const int GoodLimit = 10;

    const float speed = 1;

    public int level;
    public int goodCount;
    public int mustCount;
    public Label goodText = null!;
    public Label mustText = null!;
    public Label levelText = null!;
    public GameObject firstTextObj = null!;
    public GameObject defCanvas = null!;
    public GameObject failCanvas = null!;
    public GameObject winCanvas = null!;
    public GameObject winParticle = null!;
    public bool goUp;
    public bool goDown;
    public bool goRight;
    public bool goLeft;
    public bool done;

    int threshold;

    protected override void OnStart()
    {
        level = LevelFlow.Start(this);
        threshold = Thresholds.GetValueOrDefault(Scene.Name, int.MaxValue);
    }

    public void callUp() => goUp = true;
    public void callDown() => goDown = true;
    public void callLeft() => goLeft = true;
    public void callRight() => goRight = true;

    public void callCancel() => goUp = goDown = goLeft = goRight = false;

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnStep()
    {
        var o = GameObject;
        float d = speed * Time.DeltaTime;
        if (Input.GetKey("w") || goUp) o.Position += o.Forward * d;
        if (Input.GetKey("d") || goRight) o.Position += o.Right * d;
        if (Input.GetKey("a") || goLeft) o.Position -= o.Right * d;
        if (Input.GetKey("s") || goDown) o.Position -= o.Forward * d;
    }

    protected override void OnFrame()
    {
        goodText.Text = "Good " + Fmt.Int(goodCount);
        mustText.Text = "Must " + Fmt.Int(mustCount);
        LevelFlow.ShowLevel(levelText, level);

        if (goodCount >= GoodLimit)
        {
            failCanvas.SetActive(true);
            defCanvas.SetActive(false);
            LevelFlow.Pause(this);
        }
        // Only while the level is not lost: a fail and a win counted in one frame fail.
        else if (!done && mustCount >= threshold)
        {
            defCanvas.SetActive(false);
            done = true;
            LevelFlow.Win(this, level, mustCount, winCanvas, winParticle, pause: true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "fabric part") other.GameObject.Get<fabricFall>()?.fallIt();
    }
}
