/*
 * Runs one dive of the hook, from the start button to the banked catch. Steering moves it each
 * frame and sinking each physics step, while trigger contacts, told apart by tag, either add to
 * the running count and worth or end the dive. The began flag releases the sinking and also the
 * spawners, which poll it; done stops movement and catching. The stored total and best are read at
 * the start and written back only at the seabed.
 */
using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The hook: once begun it sinks on its own, steered by the joystick. Whatever it touches on
/// the way is caught and hung below it; at the bottom the catch's worth is added to the stored
/// total and checked against the best catch.
/// </summary>
public sealed class playerFish : Behaviour
{
    const float sinkSpeed = 7, steerSpeed = 10, halfWidth = 1.7f;
    /// <summary>
    /// Limits only the models hung under the hook; later catches still add to the count and the
    /// worth.
    /// </summary>
    const int hungAtMost = 13;

    public bool began;
    public bool done;
    // Scenery the hook passes; nothing in play uses them.
    public GameObject obj1 = null!, obj2 = null!, obj3 = null!, obj4 = null!, obj5 = null!, obj6 = null!;
    public GameObject obj7 = null!, obj8 = null!, obj9 = null!, obj10 = null!, obj11 = null!, obj12 = null!;
    public Template objFish = null!;
    public Template objFish2 = null!;
    public Template objCrab = null!;
    public Template objBoot = null!;
    public GameObject beginButton = null!;
    public GameObject finishPar = null!;
    public GameObject finishButton = null!;
    public int objCount;
    public int value;
    public int best;
    public int totalValue;
    public int displayTotal;
    public int level;
    public Label valueText = null!;
    public Label bestText = null!;
    public Label totalText = null!;
    public Label levelText = null!;
    public Body rb = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    public const string TotalKey = "total", BestKey = "best";

    protected override void OnStart()
    {
        level = LevelFlow.Start(this);
        totalValue = Settings.GetInt(TotalKey);
        best = Settings.GetInt(BestKey);
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done)
        {
            float dt = Time.DeltaTime;
            // The stick's vertical axis moves the hook along z, on top of the sinking: a reading
            // of -1 gives 10 + 7 = 17 units a second downward, +1 a net climb of 3.
            desiredPos = new Vector3(joystick.Horizontal * steerSpeed * dt, 0, joystick.Vertical * steerSpeed * dt);
            Position += desiredPos;
        }
        Runners.RunnerRules.ClampX(GameObject, halfWidth);
        LevelFlow.ShowLevel(levelText, level, "Trial ");
    }

    protected override void OnStep()
    {
        // The scene turns the hook a quarter about x, so its own up is world +z and subtracting it
        // sinks toward -z.
        if (began && !done) Position -= GameObject.Up * (sinkSpeed * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Once the catch is counted at the bottom nothing more joins it.
        if (done) return;
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "fish") catchIt(touched, 25, objFish);
        if (tag == "fish2") catchIt(touched, 15, objFish2);
        if (tag == "crab") catchIt(touched, 3, objCrab);
        if (tag == "boot") catchIt(touched, 0, objBoot);
        // Bubbles carry this tag; the objects that send swimmers share only the name, so they are
        // not switched off here.
        if (tag == "spawner") touched.SetActive(false);
        if (tag == "finish") finish();
    }

    void catchIt(GameObject touched, int worth, Template caught)
    {
        touched.SetActive(false);
        // The count before this catch picks the slot: the first hangs 0.2 below the hook, the
        // thirteenth 2.6.
        if (objCount < hungAtMost)
            Spawn(caught, Position + new Vector3(0, 0, -0.2f * (objCount + 1)), Quaternion.Identity);
        value += worth;
        objCount++;
        if (worth > 0) Sfx.Gain(Game);
        else Sfx.Loss(Game);
    }

    void finish()
    {
        // Also keeps a second contact with the seabed from banking the catch again.
        done = true;
        LevelFlow.Pause(this);
        finishPar.SetActive(true);
        finishButton.SetActive(true);
        LevelFlow.StoreNextLevel(this, level);
        valueText.Text = "Worth: $" + Fmt.Int(value);
        displayTotal = value + totalValue;
        totalText.Text = "Total Worth Till Now: $" + Fmt.Int(displayTotal);
        Settings.SetInt(TotalKey, displayTotal);
        // A tie keeps the stored record. With 100 banked and a best of 60, a catch of 25 + 15 + 3
        // = 43 stores a total of 143 and leaves 60.
        if (best < value)
        {
            bestText.Text = "Highest Worth Record: $" + Fmt.Int(value);
            Settings.SetInt(BestKey, value);
        }
        else bestText.Text = "Highest Worth Record: $" + Fmt.Int(best);
    }
}
