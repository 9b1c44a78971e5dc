using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// A bean in a slot of a loop. The turn buttons move it one slot round its loop, when the
/// column stands at that loop; riding the column it crosses to the other loop and takes the
/// facing slot's number there. Once armed, it marks its slot and colour with the checker.
/// </summary>
public sealed class beansBall : Behaviour
{
    public int pos;
    public int color;
    public int side;
    public Material blue = null!;
    public Material pink = null!;
    public Material green = null!;
    GameObject movable = null!;
    GameObject checker = null!;
    bool canCheck = true;

    beansMovable column = null!;
    beansCheck check = null!;

    protected override void OnStart()
    {
        movable = FindWithTag("bluff")!;
        checker = FindWithTag("checker")!;
        column = movable.Get<beansMovable>()!;
        check = checker.Get<beansCheck>()!;
        var look = color switch { 1 => blue, 2 => pink, 3 => green, _ => null };
        if (look != null) GameObject.Get<Renderer>()!.Material = look;
    }

    protected override void OnFrame()
    {
        if (pos == BeansSlots.Count) pos = 0;
        if (pos == -1) pos = BeansSlots.Count - 1;
        if (column.jumped) Invoke(nameof(setCheck), 0.25f);
        if (Input.GetKeyDown("space"))
        {
            if (column.pos == 1) upRight();
            else if (column.pos == 0) upLeft();
        }
        if (Input.GetKeyDown("v"))
        {
            if (column.pos == 1) downRight();
            else if (column.pos == 0) downLeft();
        }
    }

    void setCheck() => canCheck = true;

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.GameObject.Tag;
        bool riding = GameObject.Parent == movable && column.jumped;
        if (tag == "bluff") GameObject.SetParent(movable, keepWorld: true);
        else if (tag == "left")
        {
            side = 0;
            if (riding && pos is >= 9 and <= 12) pos = 14 - pos;
        }
        else if (tag == "right")
        {
            side = 1;
            if (riding && pos is >= 2 and <= 5) pos = 14 - pos;
        }
        else if (tag == "case") GameObject.SetParent(null, keepWorld: true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!canCheck || other.GameObject.Tag != "checker") return;
        if (color is >= 1 and <= 3 && pos is >= 0 and < BeansSlots.Count) check.mark(color, pos);
        canCheck = false;
    }

    public void upRight() => turnRight(+1);
    public void downRight() => turnRight(-1);
    public void upLeft() => turnLeft(+1);
    public void downLeft() => turnLeft(-1);

    void turnRight(int by)
    {
        if (side != 1 || column.pos != 1) return;
        Invoke(nameof(setCheck), 0.25f);
        check.clearAll();
        step(by);
    }

    void turnLeft(int by)
    {
        if (side != 0 || column.pos != 0) return;
        step(by);
    }

    // Only the coordinate in which the two slots differ is written.
    void step(int by)
    {
        if (pos is >= 0 and < BeansSlots.Count)
        {
            var from = BeansSlots.At(side, pos);
            var to = BeansSlots.At(side, (pos + by + BeansSlots.Count) % BeansSlots.Count);
            var p = Position;
            Position = new Vector3(to.X != from.X ? to.X : p.X, to.Y != from.Y ? to.Y : p.Y, p.Z);
        }
        pos += by;
    }
}
