using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The plate carrier: plates of its own colour pile up, plates of another colour take one
/// away, coloured zones change its colour, each tile of a gap costs a plate. A gap met with
/// no plate fails; the finish line wins with the plates left.
/// </summary>
public sealed class playerBridge : Behaviour
{
    public bool done;
    public bool began;
    public GameObject p = null!, p2 = null!, p3 = null!, p4 = null!, p5 = null!, p6 = null!, p7 = null!, p8 = null!, p9 = null!, p10 = null!;
    public GameObject p11 = null!, p12 = null!, p13 = null!, p14 = null!, p15 = null!, p16 = null!, p17 = null!, p18 = null!, p19 = null!, p20 = null!;
    public GameObject player = null!;
    public GameObject playerArm = null!, playerShort = null!;
    public GameObject beginButton = null!, winButton = null!, failButton = null!;
    public GameObject winPar = null!;
    public Material green = null!, blue = null!, orange = null!;
    public Label levelText = null!;
    int plateCount;
    int color;
    int level;
    public AnimationController animWalk = null!, animIdle = null!, animDance = null!;
    Body? rb;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> plates = null!;
    Animator animator = null!;

    static readonly string[] plateTags = ["green", "blue", "orange"];

    protected override void OnStart()
    {
        plates = Rows.Of<GameObject>(this, "p");
        animator = player.Get<Animator>()!;
        plateCount = 0;
        color = 1;
        level = LevelFlow.Start(this);
        rb = Get<Body>();
    }

    public void begin()
    {
        LevelFlow.Begin(ref began, beginButton);
        animator.Controller = animWalk;
    }

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnFrame()
    {
        if (!done) RunnerRules.Steer(this, joystick, 8, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.5f);
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnStep()
    {
        if (began && !done) RunnerRules.Forward(this, 6);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A level that has ended takes nothing more: a second gap tile in the same step, or the
        // finish touching a gap, must not fail twice or win after failing.
        if (done) return;
        var touched = other.GameObject;
        string tag = touched.Tag;
        int own = Array.IndexOf(plateTags, tag) + 1;
        if (own > 0 && color >= 1 && color <= 3)
        {
            touched.SetActive(false);
            if (own == color) { plateCount++; Kit.Sfx.Gain(Game); }
            else if (plateCount > 0) { plateCount--; Kit.Sfx.Loss(Game); }
            checkPlate();
        }
        if (tag == "greenZone") recolor(1);
        if (tag == "blueZone") recolor(2);
        if (tag == "orangeZone") recolor(3);
        if (tag == "bluff") layTile(touched);
        if (tag == "finish") win();
    }

    void recolor(int to)
    {
        if (color != to) Sounds.Play(Kit.Sfx.GateGood);
        color = to;
        checkColor();
    }

    // A tile once laid is part of the bridge: crossing it again costs nothing.
    void layTile(GameObject tile)
    {
        var shape = tile.Get<Renderer>()!;
        if (shape.Enabled) return;
        if (plateCount >= 1)
        {
            plateCount--;
            checkPlate();
            shape.Enabled = true;
            shape.Material = colorMaterial();
            return;
        }
        done = true;
        LevelFlow.Fail(this, failButton);
    }

    void win()
    {
        done = true;
        LevelFlow.Win(this, level, plateCount, winButton, winPar, pause: false);
        animator.Controller = animDance;
    }

    void checkPlate()
    {
        int n = plateCount;
        if (n < 0 || n > 20) return;
        for (int k = 1; k <= 20; k++) plates[k - 1].SetActive(k <= n);
        var at = Position;
        player.Position = new Vector3(at.X, PlatePile.RiderHeight(n), at.Z);
        if (n == 0) animator.Controller = animWalk;
        if (n == 1) animator.Controller = animIdle;
    }

    Material? colorMaterial() => color switch { 1 => green, 2 => blue, 3 => orange, _ => null };

    void checkColor()
    {
        if (colorMaterial() is not { } m) return;
        playerArm.Get<Renderer>()!.Material = m;
        playerShort.Get<Renderer>()!.Material = m;
        foreach (var plate in plates) plate.Get<Renderer>()!.Material = m;
    }
}
