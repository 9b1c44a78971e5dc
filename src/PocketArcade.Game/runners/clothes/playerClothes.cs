using System.Numerics;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The clothes runner's first stage: piles up to twenty pieces of clothing, each in the colour
/// of the last one taken, and loses four to every obstacle. At its finish line it stops, the
/// ironing camera takes over and a second later the iron sets off.
/// </summary>
public sealed class playerClothes : Behaviour
{
    public bool began;
    /// <summary>Set at the finish line: the player stops running (it can still be steered).</summary>
    public bool finished;
    /// <summary>Stops steering; nothing here sets it.</summary>
    public bool done;
    // The pile, bottom to top.
    public GameObject c1 = null!, c2 = null!, c3 = null!, c4 = null!, c5 = null!, c6 = null!, c7 = null!, c8 = null!, c9 = null!, c10 = null!;
    public GameObject c11 = null!, c12 = null!, c13 = null!, c14 = null!, c15 = null!, c16 = null!, c17 = null!, c18 = null!, c19 = null!, c20 = null!;
    public GameObject beginButton = null!;
    public GameObject cam1 = null!, cam2 = null!;
    public GameObject iron = null!;
    public Material green = null!, blue = null!, pink = null!;
    Material? currentMat;
    public int level;
    public int clotchesCount;
    public Label levelText = null!;
    public Joystick joystick = null!;
    public Vector3 desiredPos;

    public const int PileSize = 20;

    List<GameObject> pile = null!;

    protected override void OnStart()
    {
        pile = Rows.Of<GameObject>(this, "c");
        level = LevelFlow.Start(this);
        clotchesCount = 0;
    }

    public void begin() => LevelFlow.Begin(ref began, beginButton);

    /// <summary>Stores the new level first, then loads the next scene for the level read on start.</summary>
    public void next()
    {
        LevelFlow.StoreNextLevel(this, level);
        LevelFlow.Next(this, level);
    }

    public void moveIron() => iron.Get<clothesIron>()!.canMove = true;

    protected override void OnFrame()
    {
        LevelFlow.ShowLevel(levelText, level);
        if (!done) RunnerRules.Steer(this, joystick, 10, ref desiredPos);
        RunnerRules.ClampX(GameObject, 1.6f);
        if (clotchesCount > PileSize) clotchesCount = PileSize;
        if (clotchesCount < 0) clotchesCount = 0;
    }

    protected override void OnStep()
    {
        if (began && !finished) RunnerRules.Forward(this, 7);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        if (tag == "good")
        {
            int color = touched.Get<clothesClothes>()?.color ?? 0;
            if (color == 3) currentMat = pink;
            if (color == 2) currentMat = blue;
            if (color == 1) currentMat = green;
            touched.SetActive(false);
            clotchesCount++;
            checkClothes();
        }
        if (tag == "obstacle")
            for (int i = 0; i < 4; i++)
            {
                clotchesCount--;
                checkClothes();
            }
        if (tag == "finish")
        {
            finished = true;
            SecondStage.HandOver(cam1, cam2);
            Invoke(nameof(moveIron), 1);
        }
    }

    /// <summary>The pile shows the count; the top piece takes the colour of the last piece collected, once there is one.</summary>
    void checkClothes()
    {
        CounterRow.Show(pile, clotchesCount);
        if (clotchesCount >= 1 && clotchesCount <= PileSize && currentMat != null)
            foreach (var r in pile[clotchesCount - 1].GetAll<Renderer>()) r.Material = currentMat;
    }
}
