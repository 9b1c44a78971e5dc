using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The scoop runner: carries a cone down the lane. Each scoop on the lane goes on top in its
/// colour, each obstacle knocks the top one off; the finish line grades the cone.
/// </summary>
public sealed class playerIce : Behaviour
{
    public bool began;
    /// <summary>Stops steering and running; nothing here sets it, the finish freezes the game instead.</summary>
    public bool done;
    public int objCount;
    int level;
    public GameObject objBegin = null!;
    // The stack from two scoops on, bottom to top.
    public GameObject obj1 = null!, obj2 = null!, obj3 = null!, obj4 = null!, obj5 = null!, obj6 = null!;
    public GameObject obj7 = null!, obj8 = null!, obj9 = null!, obj10 = null!, obj11 = null!, obj12 = null!;
    public GameObject beginButton = null!, winButton = null!;
    public Template obstaclePar = null!;
    public GameObject winPar = null!;
    public Material brown = null!, white = null!, green = null!, red = null!;
    public Label levelText = null!;
    public Label finishText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    // The finish can be met again in the step it pauses; the win is told once.
    bool ended;
    List<GameObject> row = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "obj");
        level = LevelFlow.Start(this);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.7f);
        if (objCount < 0) objCount = 0;
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 8.25f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "ice brown") scoop(touched, brown);
        if (tag == "ice white") scoop(touched, white);
        if (tag == "ice red") scoop(touched, red);
        if (tag == "ice green") scoop(touched, green);
        if (tag == "obstacle")
        {
            Spawn(obstaclePar, Position + new Vector3(0, 0.5f, 0.5f), Quaternion.Identity);
            touched.SetActive(false);
            Sfx.Loss(Game);
            checkObj();
        }
        if (tag == "finish") win();
    }

    void scoop(GameObject touched, Material colour)
    {
        touched.SetActive(false);
        IceCone.Add(objBegin, row, objCount + 1, colour);
        objCount++;
        Sfx.Gain(Game);
    }

    /// <summary>Takes the top scoop off; past twelve only the count goes down.</summary>
    void checkObj()
    {
        if (objCount == 1) objBegin.SetActive(false);
        else if (objCount == 2)
        {
            obj1.SetActive(false);
            obj2.SetActive(false);
            objBegin.SetActive(true);
        }
        else if (objCount >= 3 && objCount <= 12) row[objCount - 1].SetActive(false);
        // An empty cone loses nothing: a scoop met in the same step must still count.
        if (objCount > 0) objCount--;
    }

    void win()
    {
        if (ended) return;
        ended = true;
        LevelFlow.Win(this, level, objCount, winButton, winPar, pause: true);
        finishText.Text = objCount switch
        {
            <= 2 => "Not bad!",
            <= 5 => "Good!",
            <= 8 => "Nicely done!!",
            _ => "Very nice!!!",
        };
    }
}
