using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The beans puzzles: two loops of slots side by side and the column between them, each
/// puzzle a picture of where the beans start (see <see cref="BeansLevel"/>), the turn and jump
/// buttons below the board.
/// </summary>
public static class BeansScene
{
    // One jump carries the two blue beans on the column into the right loop's gap.
    public static readonly BeansLevel One = new('L', """
        gpg bbb
        g+p .+b
        p+p .+b
        g+b .+b
        p+b .+b
        gpg bbb
        """);

    // The left loop is all blue but its gap: one turn back (↺) brings a blue bean onto the column, one jump fills the gap.
    public static readonly BeansLevel Two = new('R', """
        bbb bbb
        b+. g+p
        b+. g+p
        b+. g+g
        b+. g+g
        bbb ggb
        """);

    // Two turns back (↺) bring the right loop's blue beans onto the column before the jump.
    public static readonly BeansLevel Three = new('R', """
        bbp bpp
        b+. b+p
        b+. b+p
        b+. g+b
        p+. g+b
        pbb ggg
        """);

    // Two turns back (↺) of the left loop, then a jump there and back gathers the marks.
    public static readonly BeansLevel Four = new('L', """
        bbg bbb
        b+p .+p
        b+p .+g
        b+p .+g
        b+p .+g
        bbb ggg
        """);

    // The blue run comes four slots round the left loop (↻) onto the column before the jump.
    public static readonly BeansLevel Five = new('L', """
        ggp ppp
        g+p .+p
        b+p .+p
        b+b .+p
        b+b .+b
        bbb bbb
        """);

    // As the fifth, with green beans in the way: four turns (↻), a jump there and back.
    public static readonly BeansLevel Six = new('L', """
        ppp ppg
        b+g .+g
        b+g .+g
        b+g .+p
        b+b .+b
        bbb bbb
        """);

    public static readonly BeansLevel[] All = [One, Two, Three, Four, Five, Six];

    public static void build(Scene s) => Build(s, All[0]);
    public static void build2(Scene s) => Build(s, All[1]);
    public static void build3(Scene s) => Build(s, All[2]);
    public static void build4(Scene s) => Build(s, All[3]);
    public static void build5(Scene s) => Build(s, All[4]);
    public static void build6(Scene s) => Build(s, All[5]);

    public static beansCheck Build(Scene s, BeansLevel level)
    {
        BeansLook.Backdrop(s);
        var checker = s.Create("checker", null, new Vector3(0.17f, 0.98f, 0)).Tagged("checker");
        checker.Trigger(new Vector3(1.9f, 1.7f, 0.4f));
        var check = checker.Add(new beansCheck());

        float columnX = level.ColumnPos == 1 ? BeansSlots.ColumnRightX : BeansSlots.ColumnLeftX;
        var column = s.Create("column", null, new Vector3(columnX, BeansSlots.ColumnY, 0)).Tagged("bluff");
        column.Trigger(new Vector3(0.16f, BeansSlots.ColumnHeight - 0.2f, 0.3f), new Vector3(0.026f, 0, 0));
        BeansLook.ColumnBar(column);
        var rail = s.Create("rail", null, new Vector3((BeansSlots.ColumnLeftX + BeansSlots.ColumnRightX) / 2 + 0.026f, BeansSlots.ColumnY, 0.09f));
        rail.Shape(Shape.Box, BeansLook.Rail, new Vector3(0.62f, 0.05f, 0.03f));
        var movable = column.Add(new beansMovable
        {
            pos = level.ColumnPos,
            cubeLeft = Stop(s, BeansSlots.ColumnLeftX - 0.06f),
            cubeRight = Stop(s, BeansSlots.ColumnRightX + 0.11f),
        });

        // The column's four slots on each side mark the bean's loop; the slots beyond them let it off the column.
        foreach (int side in new[] { 0, 1 })
        {
            var mid = BeansSlots.At(side, side == 1 ? 10 : 4);
            s.Create(side == 1 ? "right" : "left", null, new Vector3(mid.X, BeansSlots.ColumnY, 0)).Tagged(side == 1 ? "right" : "left")
                .Trigger(new Vector3(0.14f, BeansSlots.ColumnHeight - 0.2f, 0.3f));
            foreach (int slot in side == 1 ? new[] { 8, 13 } : new[] { 1, 6 })
            {
                var at = BeansSlots.At(side, slot);
                s.Create("case", null, new Vector3(at.X, at.Y, 0)).Tagged("case").Trigger(new Vector3(0.12f, 0.12f, 0.3f));
            }
        }

        foreach (var b in level.Beans())
        {
            var at = BeansSlots.At(b.Side, b.Slot);
            var bean = BeansLook.Bean(s, new Vector3(at.X, at.Y, -0.02f));
            bean.SphereTrigger(0.09f);
            bean.Kinematic();
            bean.Add(new beansBall { pos = b.Slot, side = b.Side, color = b.Color, blue = BeansLook.Blue, pink = BeansLook.Pink, green = BeansLook.Green });
        }

        BeansScreens.Build(s, check, movable);
        check.winPar = Props.WinBurst(s, new Vector3(0.17f, 1.1f, -0.4f));
        // The board is small: a burst sized for it, not for a lane.
        var burst = check.winPar.Get<ParticleBurst>()!;
        (burst.Loop, burst.Speed, burst.Gravity, burst.ParticleSize) = (true, 2.2f, new Vector3(0, -2f, 0), 0.07f);
        Props.Camera(s, new Vector3(0.17f, 0.5f, -5.6f), new Vector3(0.17f, 0.5f, 0), 42);
        return check;
    }

    static GameObject Stop(Scene s, float x)
    {
        var stop = s.Create("stop", null, new Vector3(x, BeansSlots.ColumnY, 0.07f));
        stop.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.05f, 0.12f, 0.05f));
        return stop;
    }
}
