using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>
/// The tractor scene: a fenced field of crop patches to the north, the sale zone, the stage gate
/// with its harvest board and the shop along the south fence, and the tractor in between.
/// </summary>
public static class TractorScene
{
    public const float X0 = -11, X1 = 11, Z0 = -13, Z1 = 16;
    public static readonly Vector3 Start = new(0, 0, -4);

    public static void build(Scene s)
    {
        Props.Ground(s, new Vector3(0, 0, 1), 60, 70, Palette.Grass);
        Fences(s);

        var canvas = Ui.Canvas(s);
        var joystick = Ui.Joystick(canvas);
        var tractor = TractorMachine.Build(s, Start, joystick);
        TractorField.Build(s).ToList();
        Zones(s, tractor);
        TractorHud.Build(canvas, tractor);

        // Wide enough to show the sale and shop zones by the south fence from the start.
        Props.FollowingCamera(s, tractor.GameObject, new Vector3(0, 16, -10), new Vector3(0, 0, 2f), fov: 70, ease: 6).sideways = 0.6f;
    }

    /// <summary>The fence ring, and inside each side a band that sends the tractor back.</summary>
    static void Fences(Scene s)
    {
        Props.FenceRing(s, X0, X1, Z0, Z1);
        Props.FenceBands(s, X0, X1, Z0, Z1);
    }

    static void Zones(Scene s, playerTractor tractor)
    {
        Idle.IdleZones.SaleAndShop(s, new Vector3(-4.5f, 0, -9.5f), new Vector3(4.5f, 0, -9.5f), "Sell grain");
        StageGate(s, tractor, new Vector3(0, 0, -10));
    }

    /// <summary>The gate to the next stage under a board that shows the harvest so far.</summary>
    static void StageGate(Scene s, playerTractor tractor, Vector3 at)
    {
        var gate = Idle.StageGate.Build(s, at, width: 3.6f, height: 3f, () => tractor.totalHarvested > tractor.harvestNeed);
        var board = gate.Part("harvestBoard", Shape.Box, Palette.Dark, new Vector3(0, 3.4f, 0.6f), new Vector3(5.2f, 0.9f, 0.15f));
        var text = s.Create("stageText", board, new Vector3(0, 0, -0.2f));
        tractor.stageText = text.Add(new Text3D { Text = "", Size = 0.4f, Color = Palette.Gold.Color });
    }
}
