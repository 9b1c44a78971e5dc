using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Hour;

/// <summary>
/// The player's sand carrier: takes green sand at the points, up to ten portions, and pours it
/// into the blue hourglass at the pad. Won once both rivals' hourglasses have run out; lost
/// when the own one does first, or on an obstacle.
/// </summary>
public sealed class playerHour : Behaviour
{
    public bool began;
    public bool done;
    public bool orange = true;
    public bool red = true;
    public float moveSpeed;
    public int sandCount;
    public int level;
    public GameObject s1 = null!, s2 = null!, s3 = null!, s4 = null!, s5 = null!;
    public GameObject s6 = null!, s7 = null!, s8 = null!, s9 = null!, s10 = null!;
    public GameObject beginButton = null!, winButton = null!, loseButton = null!, winPar = null!;
    public GameObject hour = null!;
    public GameObject countCanvas = null!;
    public AnimationController animWalk = null!, animIdle = null!;
    public Label levelText = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> row = null!;
    Animator animator = null!;
    hourHourPlayer glass = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "s");
        animator = GameObject.Get<Animator>()!;
        glass = hour.Get<hourHourPlayer>()!;
        level = ArenaPlayer.StartFrozen(this);
        rb = GameObject.Get<Body>()!;
        animator.Controller = animIdle;
    }

    public void begin()
    {
        // A level that has ended stays frozen.
        if (done) return;
        ArenaPlayer.Begin(this, ref began, beginButton);
        countCanvas.SetActive(true);
    }

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnStep()
    {
        if (done) return;
        ArenaWalk.Step(this, joystick, ref desiredPos);
    }

    protected override void OnFrame()
    {
        ArenaWalk.Face(this, desiredPos, ref moveSpeed, animator, animWalk, animIdle);
        LevelFlow.ShowLevel(levelText, level);
        // The loss is checked first: running out as the last rival drops out loses.
        if (glass.count == 0) ArenaPlayer.Lose(this, ref done, loseButton, sandCount);
        if (!orange && !red) ArenaPlayer.Win(this, ref done, level, sandCount, winButton, winPar);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("greenParent") && sandCount <= 9)
        {
            ArenaPlayer.Take(touched, ref sandCount);
            checkSand();
        }
        if (touched.CompareTag("green")) touched.SetActive(false);
        if (touched.CompareTag("ourZonePoint"))
        {
            if (sandCount > 0) Sounds.Play(Kit.Sfx.Coin);
            glass.count += sandCount;
            sandCount = 0;
            checkSand();
        }
        if (touched.CompareTag("obstacle")) ArenaPlayer.Trip(this, ref done, loseButton);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("zone") || touched.CompareTag("redZone") || touched.CompareTag("orangeZone"))
            ArenaWalk.PushBack(GameObject);
    }

    void checkSand() => CarryRow.Show(row, sandCount);
}
