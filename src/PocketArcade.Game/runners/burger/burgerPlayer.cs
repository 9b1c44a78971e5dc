using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The burger runner: carries a bottom bun down the lane, stacks every ingredient it runs
/// through, loses the top layer to each obstacle, and closes the burger at the finish line.
/// </summary>
public sealed class burgerPlayer : Behaviour
{
    public bool began;
    /// <summary>Stops steering and running; the finish freezes the game through the time scale instead.</summary>
    public bool done;
    public Template meat = null!;
    public Template cheese = null!;
    public Template greens = null!;
    public Template tomato = null!;
    public Template burgerHead = null!;
    public Template obstaclePar = null!;
    public GameObject winPar = null!;
    public GameObject beginButton = null!;
    public GameObject winButton = null!;
    // The stack, bottom to top; a knocked-off layer stays hidden in its slot until the next one takes it.
#pragma warning disable CS0169, CS0649
    GameObject? obj1, obj2, obj3, obj4, obj5, obj6, obj7, obj8, obj9, obj10, obj11, obj12, obj13, obj14, obj15, obj16, obj17, obj18, obj19, obj20;
#pragma warning restore CS0169, CS0649
    int objectCount;
    int level;
    public Label finishText = null!;
    public Label levelText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    /// <summary>obj1 … obj20, bound once on load.</summary>
    Row<GameObject?> stackRow;

    protected override void OnLoad() => stackRow = Rows.Bind<GameObject?>(this, "obj");

    protected override void OnStart() => level = LevelFlow.Start(this);

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.7f);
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
        if (tag == "meat") stack(touched, meat);
        if (tag == "cheese") stack(touched, cheese);
        if (tag == "tomato") stack(touched, tomato);
        if (tag == "greens") stack(touched, greens);
        if (tag == "obstacle")
        {
            touched.SetActive(false);
            Spawn(obstaclePar, Position + new Vector3(0, 0.5f, 0.5f), Quaternion.Identity);
            Kit.Sfx.Loss(Game);
            if (objectCount >= 1 && objectCount <= 20)
            {
                layer(objectCount)!.SetActive(false);
                objectCount--;
            }
        }
        if (tag == "finish") win();
    }

    void stack(GameObject touched, Template template)
    {
        touched.SetActive(false);
        Kit.Sfx.Gain(Game);
        // Twenty layers is all the stack holds; more still count toward the size.
        if (objectCount >= 0 && objectCount <= 19) setLayer(objectCount + 1, Spawn(template, layerSpot(objectCount), Quaternion.Identity));
        objectCount++;
    }

    /// <summary>Where a layer goes on a stack of c layers: 0.6 over the player, 0.2 more per layer.</summary>
    Vector3 layerSpot(int c) => Position + new Vector3(0, 0.6f + 0.2f * c, 0);

    void win()
    {
        LevelFlow.Win(this, level, objectCount, winButton, winPar, pause: true);
        finishText.Text = objectCount switch
        {
            <= 3 => "A small size burger",
            <= 7 => "A medium size burger!",
            <= 11 => "A big size burger!!",
            _ => "A huge size burger!!!",
        };
        if (objectCount >= 0 && objectCount <= 20) Spawn(burgerHead, layerSpot(objectCount), Quaternion.Identity);
    }

    GameObject? layer(int n) => stackRow[n - 1];

    void setLayer(int n, GameObject o) => stackRow[n - 1] = o;
}
