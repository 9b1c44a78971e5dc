using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The cake runner: carries a cake stand down the lane; every piece of cake adds a layer (ten
/// are shown), forks take two off, and strawberries and kiwis decorate the top layer once the
/// cake is seven layers high. The finish line wins, scored by the layers.
/// </summary>
public sealed class playerCake : Behaviour
{
    public bool began;
    /// <summary>Kept for the scene's wiring; the finish line ends the level through the pause.</summary>
    public bool finished;
    /// <summary>Stops steering and running; nothing in this game sets it, the finish pauses instead.</summary>
    public bool done;
    public GameObject beginButton = null!;
    public GameObject finishButton = null!;
    public GameObject finishPar = null!;
    // The layers, bottom (cake) to top (cake10).
    public GameObject cake = null!, cake2 = null!, cake3 = null!, cake4 = null!, cake5 = null!, cake6 = null!, cake7 = null!, cake8 = null!, cake9 = null!, cake10 = null!;
    // The fruit of layers 10 to 7, each a child of its layer: eight strawberries and four kiwis.
    public GameObject cake10straw = null!, cake10straw2 = null!, cake10straw3 = null!, cake10straw4 = null!, cake10straw5 = null!, cake10straw6 = null!, cake10straw7 = null!, cake10straw8 = null!;
    public GameObject cake10kiwi = null!, cake10kiwi2 = null!, cake10kiwi3 = null!, cake10kiwi4 = null!;
    public GameObject cake9straw = null!, cake9straw2 = null!, cake9straw3 = null!, cake9straw4 = null!, cake9straw5 = null!, cake9straw6 = null!, cake9straw7 = null!, cake9straw8 = null!;
    public GameObject cake9kiwi = null!, cake9kiwi2 = null!, cake9kiwi3 = null!, cake9kiwi4 = null!;
    public GameObject cake8straw = null!, cake8straw2 = null!, cake8straw3 = null!, cake8straw4 = null!, cake8straw5 = null!, cake8straw6 = null!, cake8straw7 = null!, cake8straw8 = null!;
    public GameObject cake8kiwi = null!, cake8kiwi2 = null!, cake8kiwi3 = null!, cake8kiwi4 = null!;
    public GameObject cake7straw = null!, cake7straw2 = null!, cake7straw3 = null!, cake7straw4 = null!, cake7straw5 = null!, cake7straw6 = null!, cake7straw7 = null!, cake7straw8 = null!;
    public GameObject cake7kiwi = null!, cake7kiwi2 = null!, cake7kiwi3 = null!, cake7kiwi4 = null!;
    int level;
    int cakeCount;
    int strawCount;
    int kiwiCount;
    public Label levelText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> layers = null!;
    // Layers 10, 9, 8 and 7, top first, with their fruit rows.
    (GameObject layer, List<GameObject> straws, List<GameObject> kiwis)[] decorated = null!;

    protected override void OnStart()
    {
        layers = Rows.Of<GameObject>(this, "cake");
        decorated = [.. new[] { 10, 9, 8, 7 }.Select(k => (layers[k - 1], Rows.Of<GameObject>(this, $"cake{k}straw"), Rows.Of<GameObject>(this, $"cake{k}kiwi")))];
        level = LevelFlow.Start(this);
        cakeCount = 0;
        checkCake();
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        if (!done) RunnerRules.Steer(this, joystick, 11, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.65f);
        if (cakeCount < 0) cakeCount = 0;
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 6.75f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            touched.SetActive(false);
            Sfx.Gain(Game);
            cakeCount++;
            checkCake();
        }
        if (tag == "straw")
        {
            touched.SetActive(false);
            Sfx.Gain(Game);
            strawCount++;
            checkStraw();
        }
        if (tag == "kiwi")
        {
            touched.SetActive(false);
            Sfx.Gain(Game);
            kiwiCount++;
            checkKiwi();
        }
        if (tag == "obstacle")
        {
            Sfx.Loss(Game);
            // Never below an empty stand, so the cake shown and the score agree.
            cakeCount = Math.Max(0, cakeCount - 2);
            checkCake();
        }
        if (tag == "finish") LevelFlow.Win(this, level, Math.Max(0, cakeCount), finishButton, finishPar, pause: true);
    }

    /// <summary>Shows the first cakeCount layers; a count above ten leaves the ten as they are.</summary>
    void checkCake() => CarryRow.Show(layers, cakeCount);

    void checkStraw() => decorate(strawCount, top => top.straws);

    void checkKiwi() => decorate(kiwiCount, top => top.kiwis);

    // The fruit goes on the highest shown of layers 10 to 7; its number is the level's total so far.
    void decorate(int total, Func<(GameObject layer, List<GameObject> straws, List<GameObject> kiwis), List<GameObject>> set)
    {
        foreach (var top in decorated)
        {
            if (!top.layer.ActiveSelf) continue;
            var fruit = set(top);
            if (total >= 1 && total <= fruit.Count) fruit[total - 1].SetActive(true);
            return;
        }
    }
}
