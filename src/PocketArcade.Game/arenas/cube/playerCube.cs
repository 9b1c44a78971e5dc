/*
 * Moves the sorter in the physics step, handles touches in OnTriggerEnter and decides the outcome
 * in OnFrame. Touches change the colour counts, a zone's need or hp and leave the ending to
 * OnFrame, which sums the needs and checks the lives. At most one colour count is above zero once
 * a touch is handled, and checkCubes must follow a change of count so the cubes shown match.
 * OnStart needs the zones and carried cubes already set by CubeScene.
 */
using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Kit;
using PocketArcade.Platform;
using PocketArcade.Skill;

namespace PocketArcade.Arenas.Cube;

/// <summary>
/// The cube sorter: carries up to three cubes of one colour to that colour's zone; a cube of
/// another colour makes it drop what it carries. Monsters and spikes cost one of two lives,
/// the pit both. Won when every zone has what it needs.
/// </summary>
public sealed class playerCube : Behaviour
{
    public bool done;
    public bool canHurt = true;
    public int level;
    public int greenCount, blueCount, orangeCount;
    public int totalNeed;
    public int hp;
    public float moveSpeed;
    /// <summary>
    /// OnStart and CubeScene reach these through the prefixes cuGreen, cuBlue and cuOrange given as
    /// text, so a rename must change those strings too.
    /// </summary>
    public GameObject cuGreen = null!, cuGreen2 = null!, cuGreen3 = null!;
    public GameObject cuBlue = null!, cuBlue2 = null!, cuBlue3 = null!;
    public GameObject cuOrange = null!, cuOrange2 = null!, cuOrange3 = null!;
    public Template meshGreen = null!, meshBlue = null!, meshOrange = null!;
    /// <summary>
    /// All three must be set, even for a colour the field leaves out: OnStart takes a cubeZone from
    /// each, and an unused one adds 0 to the total.
    /// </summary>
    public GameObject zoneGreen = null!, zoneBlue = null!, zoneOrange = null!;
    public GameObject winButton = null!, failButton = null!, winPar = null!;
    public AnimationController animWalk = null!, animIdle = null!;
    public Label levelText = null!;
    public Label warningText = null!;
    [SetAtRuntime] public Body rb = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    public const string LastLife = "You have 1 life left!";

    List<GameObject> greens = null!, blues = null!, oranges = null!;
    Animator animator = null!;
    cubeZone green = null!, blue = null!, orange = null!;

    protected override void OnStart()
    {
        greens = Rows.Of<GameObject>(this, "cuGreen");
        blues = Rows.Of<GameObject>(this, "cuBlue");
        oranges = Rows.Of<GameObject>(this, "cuOrange");
        (green, blue, orange) = (zoneGreen.Get<cubeZone>()!, zoneBlue.Get<cubeZone>()!, zoneOrange.Get<cubeZone>()!);
        animator = GameObject.Get<Animator>()!;
        hp = 2;
        level = LevelFlow.Start(this);
        rb = GameObject.Get<Body>()!;
        animator.Controller = animIdle;
        warningText.Text = "";
    }

    public void next() => LevelFlow.Next(this, level);

    public void reset() => LevelFlow.Restart(this);

    protected override void OnStep()
    {
        if (done) return;
        ArenaWalk.Step(this, joystick, ref desiredPos);
    }

    protected override void OnFrame()
    {
        ArenaWalk.Face(this, desiredPos, ref moveSpeed, animator, animWalk, animIdle);
        totalNeed = green.need + blue.need + orange.need;
        // The loss is tested first and both calls share done, so losing the last life and meeting
        // the last need in one frame counts as lost.
        if (hp <= 0) ArenaPlayer.Lose(this, ref done, failButton);
        if (totalNeed == 0) ArenaPlayer.Win(this, ref done, level, 0, winButton, winPar);
        LevelFlow.ShowLevel(levelText, level);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        // The tag is tested before Pickable, which relies on the object having a cubeCube. A count
        // of 2 still lets a third cube in; 3 refuses.
        if (touched.CompareTag("green") && greenCount <= 2 && Pickable(touched))
        {
            touched.SetActive(false);
            greenCount++;
            Kit.Sfx.Gain(Game);
            dropBlueOrange();
            checkCubes();
        }
        if (touched.CompareTag("blue") && blueCount <= 2 && Pickable(touched))
        {
            touched.SetActive(false);
            blueCount++;
            Kit.Sfx.Gain(Game);
            dropGreenOrange();
            checkCubes();
        }
        if (touched.CompareTag("orange") && orangeCount <= 2 && Pickable(touched))
        {
            touched.SetActive(false);
            orangeCount++;
            Kit.Sfx.Gain(Game);
            dropGreenBlue();
            checkCubes();
        }
        if (touched.CompareTag("greenZone") && greenCount > 0) handIn(green, ref greenCount);
        if (touched.CompareTag("blueZone") && blueCount > 0) handIn(blue, ref blueCount);
        if (touched.CompareTag("orangeZone") && orangeCount > 0) handIn(orange, ref orangeCount);
        if (touched.CompareTag("obstacle") && canHurt) hurt();
        if (touched.CompareTag("enemy") && canHurt)
        {
            touched.Get<tauEnemy>()!.hp -= 200;
            hurt();
        }
        // Ignores canHurt, so the pit counts even just after a hit: hp goes from 2 to 0, or from 1
        // to -1.
        if (touched.CompareTag("Finish")) hp -= 2;
    }

    static bool Pickable(GameObject cube) => cube.Get<cubeCube>()!.canPick;

    void handIn(cubeZone zone, ref int count)
    {
        // Handing in 3 cubes for a need of 2 gives -1; cubeZone's OnFrame sets a negative need
        // back to 0.
        zone.need -= count;
        count = 0;
        Sounds.Play(Kit.Sfx.Coin);
        checkCubes();
    }

    void hurt()
    {
        hp--;
        Kit.Sfx.Loss(Game);
        // The hit that takes the last life says nothing of a life left.
        warningText.Text = hp > 0 ? LastLife : "";
        // Both callers check canHurt first, so only one reset is pending at a time.
        canHurt = false;
        Invoke(nameof(resetHurt), 1.5f);
    }

    void resetHurt()
    {
        canHurt = true;
        warningText.Text = "";
    }

    /// <summary>
    /// One drop is enough, since at most one other colour is carried: with 2 blue, picking up a
    /// green drops both blue and leaves 1 green. With neither carried, drop returns at once.
    /// </summary>
    void dropBlueOrange()
    {
        if (blueCount > 0) drop(meshBlue, ref blueCount);
        else drop(meshOrange, ref orangeCount);
    }

    void dropGreenOrange()
    {
        if (orangeCount > 0) drop(meshOrange, ref orangeCount);
        else drop(meshGreen, ref greenCount);
    }

    void dropGreenBlue()
    {
        if (blueCount > 0) drop(meshBlue, ref blueCount);
        else drop(meshGreen, ref greenCount);
    }

    /// <summary>The carried cubes of a colour fall off, stacked over the sorter, and can be picked up again a second later.</summary>
    void drop(Template cube, ref int count)
    {
        if (count <= 0) return;
        // The cubes appear 1, 1.5 and 2 above the sorter; each new one starts with canPick false,
        // so it can't be taken back at once.
        for (int i = 0; i < Math.Min(count, 3); i++)
            Spawn(cube, Position + new Vector3(0, 1 + 0.5f * i, 0), Quaternion.Identity);
        count = 0;
        checkCubes();
    }

    void checkCubes()
    {
        CarryRow.Show(greens, greenCount);
        CarryRow.Show(blues, blueCount);
        CarryRow.Show(oranges, orangeCount);
    }
}
