using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>
/// The tree-cutting scene: a fenced field with a 7 x 7 grid of trees to the north, the sale
/// zone, the stage gate and the shop along the south fence, and the cutter in between.
/// </summary>
public static class TreeScene
{
    // The field inside the fences.
    public const float X0 = -12, X1 = 12, Z0 = -15, Z1 = 23;
    public static readonly Vector3 Start = new(0, 0, -5);

    public static void build(Scene s)
    {
        Props.Ground(s, new Vector3(0, 0, 4), 60, 80, Palette.Grass);
        Fences(s);

        var canvas = Ui.Canvas(s);
        var joystick = Ui.Joystick(canvas);
        var cutter = TreeCutter.Build(s, Start, joystick);
        TreeField.Build(s, cutter);
        Decorations(s);
        Zones(s, cutter);
        TreeHud.Build(canvas, cutter);

        Props.FollowingCamera(s, cutter.GameObject, new Vector3(0, 16, -11), new Vector3(0, 0, 2.5f), ease: 6).sideways = 0.6f;
    }

    /// <summary>The fence ring, and inside each side a band that sends the cutter back.</summary>
    static void Fences(Scene s)
    {
        Props.FenceRing(s, X0, X1, Z0, Z1);
        Props.FenceBands(s, X0, X1, Z0, Z1);
    }

    static void Zones(Scene s, playerTree cutter)
    {
        Idle.IdleZones.SaleAndShop(s, new Vector3(-3.7f, 0, -8.8f), new Vector3(3.7f, 0, -8.8f), "Sell wood");
        StageGate(s, cutter, new Vector3(0, 0, -12));
    }

    /// <summary>The gate to the next stage: red bars while trees stand, a glowing arch once the field is clear.</summary>
    static void StageGate(Scene s, playerTree cutter, Vector3 at)
        => Idle.StageGate.Build(s, at, width: 3.4f, height: 2.6f, () => cutter.canProceed);

    /// <summary>Hedge blocks and the forest floor, in the colour of the stage.</summary>
    static void Decorations(Scene s)
    {
        var floor = s.Create("forestFloor", null, new Vector3(0, 0.01f, TreeField.Z0 + 9));
        floor.Shape(Shape.Box, TreeLook.FloorGreen, new Vector3(22, 0.02f, 21));
        Stage(floor, TreeLook.FloorGreen, TreeLook.FloorBlue, TreeLook.FloorPink);
        for (int i = 0; i < 6; i++)
        {
            float z = TreeField.Z0 - 1 + i * 4;
            Hedge(s, "hedgeW" + (i + 1), new Vector3(X0 - 1.6f, 0, z));
            Hedge(s, "hedgeE" + (i + 1), new Vector3(X1 + 1.6f, 0, z));
        }
    }

    static void Hedge(Scene s, string name, Vector3 at)
    {
        var h = s.Create(name, null, at + new Vector3(0, 0.7f, 0));
        h.Shape(Shape.Sphere, TreeLook.CrownGreen, new Vector3(2, 1.6f, 2), shadow: true);
        Stage(h, TreeLook.CrownGreen, TreeLook.CrownBlue, TreeLook.CrownPink);
    }

    static void Stage(GameObject o, Material green, Material blue, Material pink)
    {
        var cube = o.Add<treeCube>();
        cube.matGreen = green;
        cube.matBlue = blue;
        cube.matPink = pink;
    }
}
