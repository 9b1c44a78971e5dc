/*
 * Moves the column between the right loop (pos 1) and the left (pos 0), raising jumped briefly so
 * that beans parented to it renumber their slot as 14 - pos, such as 9 to 5.
 */
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The movable column: jumps between the two loops with the beans that sit on it.</summary>
public sealed class beansMovable : Behaviour
{
    public int pos;
    public GameObject cubeLeft = null!;
    public GameObject cubeRight = null!;
    public bool jumped;

    protected override void OnStart()
    {
        cubeLeft.Position -= new System.Numerics.Vector3(1e-6f, 0, 0);
        cubeRight.Position += new System.Numerics.Vector3(1e-6f, 0, 0);
    }

    protected override void OnFrame()
    {
        if (Input.GetKeyDown("c")) move();
    }

    public void move()
    {
        float x;
        if (pos == 1) { x = BeansSlots.ColumnLeftX; pos = 0; }
        else if (pos == 0) { x = BeansSlots.ColumnRightX; pos = 1; }
        else return;
        // Raised before the position changes, so a bean entering the other side's trigger counts
        // as riding.
        jumped = true;
        var p = Position;
        Position = new System.Numerics.Vector3(x, p.Y, p.Z);
        Invoke(nameof(resetJump), 0.1f);
    }

    void resetJump() => jumped = false;
}
