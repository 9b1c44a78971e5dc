using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The toilet on its way down the lane: cleaning things take dirt off, soiling things put it
/// back, a clean toilet sparkles. The finish line wins with the dirt left as the score.
/// </summary>
public sealed class playerWc : Behaviour
{
    public bool began;
    /// <summary>Stops steering and travel; the finish freezes the game through the time scale instead.</summary>
    public bool done;
    int level;
    int crapCount;
    public GameObject beginButton = null!;
    public GameObject finishButton = null!;
    public GameObject finishPar = null!;
    public GameObject dirt = null!;
    public GameObject crap = null!, crap2 = null!, crap3 = null!, crap4 = null!, crap5 = null!, crap6 = null!;
    public GameObject crap7 = null!, crap8 = null!, crap9 = null!, crap10 = null!, crap11 = null!;
    public GameObject gleamPar = null!;
    /// <summary>Kept with the scene; this game shows no level label.</summary>
    public Label levelText = null!;
    // Declared with the scene's rigid body in mind; the toilet is moved by code.
#pragma warning disable CS0169
    Body? rb;
#pragma warning restore CS0169
    public Joystick joystick = null!;
    Vector3 desiredPos;

    List<GameObject> dirtRow = null!;
    // The finish is one trigger the runner may touch again; its steps run once.
    bool ended;

    protected override void OnStart()
    {
        dirtRow = [dirt, .. Rows.Of<GameObject>(this, "crap")];
        crapCount = 8;
        showDirt();
        level = LevelFlow.Start(this);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, -2.06f, 1.64f);
        crapCount = Math.Clamp(crapCount, 0, 12);
    }

    protected override void OnStep()
    {
        if (!began || done) return;
        var o = GameObject;
        o.Position += -o.Up * (7 * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "bad")
        {
            touched.SetActive(false);
            crapCount++;
            Kit.Sfx.Loss(Game);
            showDirt();
        }
        if (tag == "good")
        {
            touched.SetActive(false);
            crapCount--;
            Kit.Sfx.Gain(Game);
            showDirt();
        }
        if (tag == "finish" && !ended)
        {
            ended = true;
            // A cleaner taken on the line itself may leave the count below 0 until the frame clamps it.
            LevelFlow.Win(this, level, Math.Clamp(crapCount, 0, 12), finishButton, finishPar, pause: true);
        }
    }

    // The dirt layer first, then the pieces: a count of N shows the first N of them; a count
    // that has left 0..12 within the step leaves the display as it was.
    void showDirt()
    {
        int n = crapCount;
        if (n < 0 || n > 12) return;
        CarryRow.Show(dirtRow, n);
        gleamPar.SetActive(n == 0);
    }
}
