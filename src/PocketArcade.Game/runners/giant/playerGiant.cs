using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The giant: walks the lane once begun, grows on "good" and shrinks on "bad", and at each fight
/// trigger stops to trade punches with the opponents that walk up to it. Running out of hit
/// points costs a size step, or the level at size 0; the finish line wins with the size.
/// </summary>
public sealed class playerGiant : Behaviour
{
    public bool began;
    public bool done;
    public bool attacking;
    /// <summary>Kept with the scene; the finish ends the level at once.</summary>
    public bool finished;
    public GameObject beginButton = null!, failButton = null!, winButton = null!, winPar = null!;
    public Template bubHaha = null!, bubNo = null!, bubNoOne = null!;
    public GameObject bodyPart = null!, bodyPart2 = null!;
    public Template greenPar = null!;
    public int size;
    public int level;
    public float idleTime;
    public float hp;
    public AnimationController animWalk = null!, animIdle = null!, animPunch = null!, animDance = null!;
    public Label levelText = null!;
    [SetAtRuntime] public Body? rb;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    Animator animator = null!;

    /// <summary>The lull grows this much per second of frame time (0.08 a frame at 60 frames a second).</summary>
    const float LullRate = 4.8f, LullLimit = 11.5f;

    protected override void OnStart()
    {
        level = LevelFlow.ReadLevel(this);
        hp = 100;
        Time.TimeScale = 1;
        size = 4;
        checkSize();
        rb = Get<Body>();
        animator = Get<Animator>()!;
        animator.Controller = animIdle;
        Analytics.GameStarted(Fmt.Int(level));
    }

    public void begin()
    {
        LevelFlow.Begin(beginButton);
        began = true;
        animator.Controller = animWalk;
    }

    public void restart() => LevelFlow.Restart(this);

    public void next() => LevelFlow.Next(this, level);

    protected override void OnStep()
    {
        if (began && !done && !attacking) RunnerRules.Forward(this, 5.5f);
    }

    protected override void OnFrame()
    {
        if (!done && !attacking) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.7f);
        if (attacking && !done && Brawl.LullOver(ref idleTime, LullRate, Time.DeltaTime, LullLimit)) endFight();
        if (hp <= 0 && !done) loseStep();
        LevelFlow.ShowLevel(levelText, level);
    }

    void endFight()
    {
        attacking = false;
        GameObject.Rotation = Quaternion.Identity;
        animator.Controller = animWalk;
        hp = 100;
        var bubble = Chance.Range(0, 1) == 0 ? bubHaha : bubNoOne;
        Spawn(bubble, bubbleSpot(), Quaternion.Identity, GameObject);
    }

    Vector3 bubbleSpot() => Position + new Vector3(0.75f, 2, 0);

    void loseStep()
    {
        Spawn(greenPar, Position + Vector3.UnitY, Quaternion.Identity);
        Kit.Sfx.Loss(Game);
        size--;
        checkSize();
        hp = 100;
    }

    void checkSize()
    {
        float? s = size switch
        {
            >= 0 and <= 15 => 0.5f + 0.05f * size,
            16 or 17 => 1.3f,
            18 => 1.35f,
            19 => 1.4f,
            20 => 1.45f,
            21 => 1.5f,
            >= -4 and <= -1 => 0.5f,
            _ => null,
        };
        if (size is >= -4 and <= -1) size = 0;
        if (s is { } scale) GameObject.LocalScale = new Vector3(scale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            size += 5;
            Sounds.Play(Kit.Sfx.GateGood);
            checkSize();
        }
        if (tag == "bad")
        {
            size -= 5;
            Sounds.Play(Kit.Sfx.GateBad);
            checkSize();
        }
        if (tag == "case")
        {
            var p = Position;
            Position = new Vector3(0, p.Y, p.Z);
            touched.Get<giantAttacker>()?.attack();
            attacking = true;
            animator.Controller = animIdle;
        }
        if (tag == "finish") win();
    }

    void win()
    {
        if (done) return;
        done = true;
        animator.Controller = animDance;
        LevelFlow.Win(this, level, Math.Max(0, size), winButton, winPar, pause: false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (touched.Tag != "opponent" || touched.Get<giantOpponent>() is not { } opponent) return;
        idleTime = 0;
        animator.Controller = animPunch;
        Brawl.Exchange(Chance, ref hp, ref opponent.hp, (0.8f, 1f), (0.55f, 0.65f));
        // The level is lost once, however many opponents still touch it in this step.
        if (hp <= 0 && size <= 0 && !done) lose();
    }

    void lose()
    {
        done = true;
        LevelFlow.Pause(this);
        // Full size and over the thugs' heads: the shrunken giant under them would hide it.
        Spawn(bubNo, Position + new Vector3(0.75f, 2.9f, 0), Quaternion.Identity);
        bodyPart.SetActive(false);
        bodyPart2.SetActive(false);
        Spawn(greenPar, Position + Vector3.UnitY, Quaternion.Identity);
        failButton.SetActive(true);
        LevelFlow.Finished(this, false, Math.Max(0, size));
    }
}
