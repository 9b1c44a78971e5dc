using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Orchard.OrchardLayout;

namespace PocketArcade.Orchard;

/// <summary>
/// The fruit orchard: a fenced orchard with one apple tree and four plots for sale, the sale
/// zone and the hiring spot by the south fence, the farmer, and the helpers hired so far.
/// </summary>
public static class OrchardScene
{
    public static void build(Scene s)
    {
        OrchardLand.Ground(s);
        var canvas = Ui.Canvas(s);
        var joystick = OrchardHud.Build(canvas, out var money, out var apples, out var sale);
        var farmer = OrchardPeople.Farmer(s, FarmerStart, joystick);
        farmer.moneyText = money;
        farmer.appleText = apples;
        farmer.sellText = sale;
        farmer.sellTextObj = sale.GameObject;

        OrchardLand.FirstTree(s);
        OrchardLand.Plots(s, farmer);
        OrchardLand.SaleZone(s);
        OrchardLand.HireSpot(s);

        // Wide enough to show the sale and hiring zones whole from the start.
        Props.FollowingCamera(s, farmer.GameObject, new Vector3(0, 14, -9.5f), new Vector3(0, 0, 2.5f), fov: 64).sideways = 0.6f;
    }
}
