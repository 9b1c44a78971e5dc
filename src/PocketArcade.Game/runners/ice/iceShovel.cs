using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The shovel runner: scrapes ice cream of the shovel's colour off the lane into a ball that
/// grows until it is big enough to go on the cone. Ice cream of another colour, or an
/// obstacle, throws the ball away; zones across the lane change the shovel's colour, and the
/// ball's with it. The finish line counts the scoops.
/// </summary>
public sealed class iceShovel : Behaviour
{
    public GameObject shovel = null!;
    public GameObject greenBall = null!, brownBall = null!, pinkBall = null!;
    public GameObject oBegin = null!;
    // The stack from two scoops on, bottom to top.
    public GameObject o = null!, o2 = null!, o3 = null!, o4 = null!, o5 = null!, o6 = null!;
    public GameObject o7 = null!, o8 = null!, o9 = null!, o10 = null!, o11 = null!, o12 = null!;
    public GameObject beginButton = null!, winButton = null!;
    public GameObject winPar = null!;
    public Material matGreen = null!, matBrown = null!, matPink = null!;
    public Material matNormalGreen = null!, matNormalBrown = null!, matNormalPink = null!;
    public bool began;
    public bool done;
    int level;
    int color;
    int iceCount;
    int latestBall;
    public Label levelText = null!;
    public Label countText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    /// <summary>The size a ball starts at and goes back to.</summary>
    public const float StartSize = 0.5f;

    List<GameObject> row = null!, balls = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "o");
        balls = [greenBall, brownBall, pinkBall];
        color = 1;
        Time.TimeScale = 1;
        level = LevelFlow.ReadLevel(this);
        countText.Text = "";
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.7f);
        LevelFlow.ShowLevel(levelText, level);
        // A development key that grows the green ball; it does nothing once the level is over.
        if (!done && Input.GetKey("space")) ColourBalls.Grow(greenBall, 0.002f);
        complete(greenBall, 1);
        complete(brownBall, 2);
        complete(pinkBall, 3);
    }

    /// <summary>A ball grown past size 1 goes on the cone as a scoop of its colour.</summary>
    void complete(GameObject ball, int ballColor)
    {
        if (ball.LocalScale.X <= 1) return;
        ball.LocalScale = new Vector3(StartSize);
        ball.SetActive(false);
        iceCount++;
        latestBall = ballColor;
        addIce();
    }

    void addIce()
    {
        var m = latestBall switch { 1 => matGreen, 2 => matBrown, _ => matPink };
        IceCone.Add(oBegin, row, iceCount, m);
        latestBall = 0;
        Sfx.Gain(Game, Sfx.Coin);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 5);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "green") scrape(touched, 1, greenBall, 0.016f);
        if (tag == "orange") scrape(touched, 2, brownBall, 0.015f);
        if (tag == "blue") scrape(touched, 3, pinkBall, 0.015f);
        if (tag == "greenZone")
        {
            recolour(1, matNormalGreen);
            ColourBalls.PassOn(brownBall, greenBall, StartSize);
            ColourBalls.PassOn(pinkBall, greenBall, StartSize);
        }
        if (tag == "orangeZone")
        {
            recolour(2, matNormalBrown);
            ColourBalls.PassOn(greenBall, brownBall, StartSize);
            ColourBalls.PassOn(pinkBall, brownBall, StartSize);
        }
        if (tag == "blueZone")
        {
            recolour(3, matNormalPink);
            ColourBalls.PassOn(brownBall, pinkBall, StartSize);
            ColourBalls.PassOn(greenBall, pinkBall, StartSize);
        }
        if (tag == "obstacle") ballReset();
        if (tag == "finish") win();
    }

    /// <summary>Ice cream of the shovel's colour grows its ball; any other colour throws the ball away and stays.</summary>
    void scrape(GameObject touched, int iceColor, GameObject ball, float by)
    {
        if (color != iceColor)
        {
            ballReset();
            return;
        }
        ColourBalls.ShowOnly(balls, ball);
        touched.SetActive(false);
        ColourBalls.Grow(ball, by);
    }

    void recolour(int newColor, Material shovelColour)
    {
        color = newColor;
        shovel.Get<Renderer>()!.Material = shovelColour;
    }

    void ballReset()
    {
        if (balls.Any(b => b.ActiveSelf)) Sfx.Loss(Game);
        ColourBalls.Reset(balls, StartSize);
    }

    void win()
    {
        // The line can be met again in the step that pauses: the win runs once.
        if (done) return;
        done = true;
        LevelFlow.Win(this, level, iceCount, winButton, winPar, pause: true);
        countText.Text = "You collected " + Fmt.Int(iceCount) + " ice cream balls";
    }
}
