using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Arenas.Minion;

/// <summary>
/// The player's egg collector: walks the yard, picks up to ten eggs at the blue nests and
/// delivers them to the pad, whose spawner sends that many units down the lanes. The level is
/// lost when the blue base falls (or on an obstacle) and won when the red base does.
/// </summary>
public sealed class playerMinion : Behaviour
{
    public bool began;
    public bool done;
    public float moveSpeed;
    public int eggCount;
    public int level;
    public GameObject egg1 = null!, egg2 = null!, egg3 = null!, egg4 = null!, egg5 = null!;
    public GameObject egg6 = null!, egg7 = null!, egg8 = null!, egg9 = null!, egg10 = null!;
    public GameObject area = null!;
    public GameObject spawner = null!;
    public GameObject ourAncient = null!;
    public GameObject enemyAncient = null!;
    public GameObject beginButton = null!, winButton = null!, loseButton = null!, winPar = null!;
    public AnimationController animWalk = null!, animIdle = null!;
    public Label levelText = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    List<GameObject> row = null!;
    Animator animator = null!;

    protected override void OnStart()
    {
        row = Rows.Of<GameObject>(this, "egg");
        animator = GameObject.Get<Animator>()!;
        level = ArenaPlayer.StartFrozen(this);
        rb = GameObject.Get<Body>()!;
        animator.Controller = animIdle;
    }

    public void begin() => ArenaPlayer.Begin(this, ref began, beginButton);

    public void next() => LevelFlow.Next(this, level);

    public void restart() => LevelFlow.Restart(this);

    protected override void OnStep()
    {
        if (done) return;
        ArenaWalk.Step(this, joystick, ref desiredPos);
    }

    protected override void OnFrame()
    {
        ArenaWalk.Face(this, desiredPos, ref moveSpeed, animator, animWalk, animIdle);
        // The loss is checked first: both bases falling in one frame lose the level.
        if (ourAncient.Get<minionAncient>()!.hp <= 0) ArenaPlayer.Lose(this, ref done, loseButton);
        if (enemyAncient.Get<minionAncient>()!.hp <= 0) ArenaPlayer.Win(this, ref done, level, 1, winButton, winPar);
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("good") && eggCount <= 9)
        {
            ArenaPlayer.Take(touched, ref eggCount);
            checkEgg();
        }
        if (touched.CompareTag("bluff")) touched.SetActive(false);
        if (touched.CompareTag("ourZonePoint"))
        {
            if (eggCount > 0) Sounds.Play(Kit.Sfx.Coin);
            spawner.Get<minionEnemySpawner>()!.count = eggCount;
            eggCount = 0;
            checkEgg();
        }
        if (touched.CompareTag("obstacle")) ArenaPlayer.Trip(this, ref done, loseButton);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag("zone") || touched.CompareTag("enemyZone")) ArenaWalk.PushBack(GameObject);
    }

    void checkEgg() => CarryRow.Show(row, eggCount);
}
