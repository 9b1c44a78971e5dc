using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>
/// The race runner: carries the balls counted in the goal down a lane, past multiplier gates,
/// stopped at each wall while it pays a ball every tenth of a second, until the finish line or
/// the last ball.
/// </summary>
public sealed class soccerRace : Behaviour
{
    public GameObject player = null!;
    public GameObject joystickObj = null!;
    public GameObject b1 = null!, b2 = null!, b3 = null!, b4 = null!, b5 = null!, b6 = null!, b7 = null!, b8 = null!;
    public GameObject winButton = null!;
    public GameObject winPar = null!;
    public GameObject playerBallTextObj = null!;
    GameObject? colObj;
    public Joystick joystick = null!;
    public Label multiplierText = null!, finalScoreText = null!;
    public int ballCount;
    int multiplier;
#pragma warning disable CS0169
    int finalScore;
#pragma warning restore CS0169
    public bool began;
    public bool collided;
    bool done;
    Vector3 desiredPos;
    List<GameObject> row = null!;

    protected override void OnLoad() => row = Rows.Of<GameObject>(this, "b");

    public void getCount()
    {
        ballCount = player.Get<playerSoccer>()!.verifiedBalls;
        joystickObj.SetActive(true);
        checkBalls();
        Invoke("begin", 1);
    }

    void begin() => began = true;

    protected override void OnFrame()
    {
        // The stick is only read while it is shown, so a drag during the shooting leaves the racer be.
        bool steering = joystickObj.ActiveInHierarchy;
        float dt = Time.DeltaTime;
        desiredPos = steering ? new Vector3(joystick.Horizontal * 10 * dt, 0, joystick.Vertical * 10 * dt) : Vector3.Zero;
        GameObject.Position += desiredPos;
        var p = Position;
        Position = new Vector3(MathX.Clamp(p.X, SoccerScene.LaneMin, SoccerScene.LaneMax), p.Y, p.Z);
        if (ballCount <= 0 && !done && began) end();
    }

    protected override void OnStep()
    {
        if (began && !collided) GameObject.Position += GameObject.Forward * (6 * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "bad")
        {
            colObj = touched;
            collided = true;
            // Two walls at once still cost one ball a tick.
            if (!IsInvoking("collide")) InvokeRepeating("collide", 0.1f, 0.1f);
        }
        if (tag == "good")
        {
            multiplier++;
            Sfx.Gain(Game, Sfx.GateGood);
        }
        if (tag == "finish" && !done) end();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != "bad" || other.GameObject != colObj) return;
        colObj = null;
        CancelInvoke("collide");
        collided = false;
    }

    void collide()
    {
        ballCount--;
        if (colObj?.Get<soccerCube>() is { } wall) wall.hp--;
        checkBalls();
        Sfx.Loss(Game);
    }

    void end()
    {
        done = true;
        Time.TimeScale = 0;
        winButton.SetActive(true);
        winPar.SetActive(true);
        multiplierText.Text = "X" + Fmt.Int(multiplier);
        finalScoreText.Text = "Final Score: " + Fmt.Int(multiplier * player.Get<playerSoccer>()!.verifiedBalls);
        playerBallTextObj.SetActive(false);
        joystickObj.SetActive(false);
    }

    // Hides the balls past the count; nothing is shown again.
    void checkBalls()
    {
        if (ballCount == 0) row[0].SetActive(false);
        else if (ballCount >= 1 && ballCount <= 7)
            for (int i = ballCount; i < row.Count; i++) row[i].SetActive(false);
    }
}
