using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Soccer;

/// <summary>
/// The shooter: kicks the queue's balls at the goal one tap at a time, lines the next one up,
/// and once the queue is empty either tries again (nothing counted) or hands the counted balls
/// to the race.
/// </summary>
public sealed class playerSoccer : Behaviour
{
    public bool done;
    public GameObject b1 = null!, b2 = null!, b3 = null!, b4 = null!, b5 = null!, b6 = null!, b7 = null!;
    public GameObject cam = null!, cam2 = null!;
    public GameObject racer = null!;
    GameObject firstBall = null!;
    public int ballCount = 7;
    public int verifiedBalls;
    int level;
    public Label ballCountText = null!;
    public Label levelText = null!;
    /// <summary>The shoot control; put away when the race takes over.</summary>
    public GameObject shootButton = null!;
    // A shot waits a tenth of a second before the queue moves up; a second tap meanwhile is ignored.
    bool repositionPending;

    protected override void OnStart()
    {
        firstBall = b1;
        level = LevelFlow.Start(this);
    }

    protected override void OnFrame()
    {
        if (Input.GetKeyDown("space")) shoot();
        LevelFlow.ShowLevel(levelText, level);
        ballCountText.Text = Fmt.Int(verifiedBalls);
        if (ballCount == 0 && !done)
        {
            done = true;
            // Balls still rolling may score yet: the decision waits until the last shot has arrived.
            Invoke("setRace", 2.5f);
        }
    }

    public void shoot()
    {
        if (ballCount <= 0 || repositionPending) return;
        firstBall.Get<Body>()!.AddForce(Vector3.UnitZ * 700);
        repositionPending = true;
        Invoke("repositionBalls", 0.1f);
    }

    void repositionBalls()
    {
        repositionPending = false;
        switch (ballCount)
        {
            case 7: place(b2, 0); place(b3, 0.45f); place(b4, 0.9f); firstBall = b2; break;
            case 6: place(b3, 0); place(b4, 0.45f); firstBall = b3; break;
            case 5: place(b4, 0); firstBall = b4; break;
            case 4: place(b5, 0); place(b6, -0.45f); place(b7, -0.9f); firstBall = b5; break;
            case 3: place(b6, 0); place(b7, -0.45f); firstBall = b6; break;
            case 2: place(b7, 0); firstBall = b7; break;
            case 1: break;
            default: return;
        }
        ballCount--;
    }

    static void place(GameObject ball, float x) => ball.Position = new Vector3(x, SoccerScene.SpotY, SoccerScene.SpotZ);

    void setRace()
    {
        if (verifiedBalls <= 0)
        {
            LoadScene("soccer");
            return;
        }
        racer.Get<soccerRace>()!.getCount();
        cam.SetActive(false);
        cam2.SetActive(true);
        shootButton.SetActive(false);
    }

    public void next()
    {
        LevelFlow.StoreNextLevel(this, level);
        LevelFlow.Finished(this, true, 10);
        LevelFlow.Next(this, level);
    }
}
