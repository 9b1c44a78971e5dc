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

        var cam = Props.Camera(s, Start + new Vector3(0, 15, -10), Start);
        var follow = cam.GameObject.Add<FollowCamera>();
        follow.target = tractor.GameObject;
        follow.offset = new Vector3(0, 15, -10);
        follow.lookOffset = new Vector3(0, 0, 2.5f);
    }

    /// <summary>The fence ring, and inside each side a band that sends the tractor back.</summary>
    static void Fences(Scene s)
    {
        Props.FenceRing(s, X0, X1, Z0, Z1);
        const float band = 1f;
        float w = X1 - X0, l = Z1 - Z0, cx = (X0 + X1) / 2, cz = (Z0 + Z1) / 2;
        Band(s, "fenceLeft", new Vector3(X0 + band / 2, 0, cz), new Vector3(band, 3, l));
        Band(s, "fenceRight", new Vector3(X1 - band / 2, 0, cz), new Vector3(band, 3, l));
        Band(s, "fenceUp", new Vector3(cx, 0, Z1 - band / 2), new Vector3(w, 3, band));
        Band(s, "fenceDown", new Vector3(cx, 0, Z0 + band / 2), new Vector3(w, 3, band));
    }

    static void Band(Scene s, string tag, Vector3 at, Vector3 size)
        => s.Create(tag, null, at).Tagged(tag).Trigger(size, new Vector3(0, size.Y / 2, 0));

    static void Zones(Scene s, playerTractor tractor)
    {
        Props.Zone(s, "saleZone", new Vector3(-6.5f, 0, -9.5f), new Vector2(5, 4), Palette.SaleZone, "Sell grain", "sell");
        var shop = Props.Zone(s, "shopZone", new Vector3(6.5f, 0, -9.5f), new Vector2(5, 4), Palette.ShopZone, "Upgrades", "case");
        shop.Part("shopSign", Shape.Box, Palette.ShopZone, new Vector3(0, 1.6f, 1.6f), new Vector3(1.6f, 1, 0.15f));
        shop.Part("shopPost", Shape.Cylinder, Palette.Wood, new Vector3(0, 0.6f, 1.6f), new Vector3(0.15f, 1.2f, 0.15f));
        StageGate(s, tractor, new Vector3(0, 0, -10));
    }

    /// <summary>The gate to the next stage under a board that shows the harvest so far.</summary>
    static void StageGate(Scene s, playerTractor tractor, Vector3 at)
    {
        var gate = Props.Zone(s, "stageGate", at, new Vector2(3.6f, 2.4f), Palette.Gold, "Next stage", "coin");
        gate.Part("gatePostL", Shape.Box, Palette.WoodDark, new Vector3(-1.9f, 1.5f, 0.6f), new Vector3(0.3f, 3f, 0.3f));
        gate.Part("gatePostR", Shape.Box, Palette.WoodDark, new Vector3(1.9f, 1.5f, 0.6f), new Vector3(0.3f, 3f, 0.3f));
        var board = gate.Part("harvestBoard", Shape.Box, Palette.Dark, new Vector3(0, 3.4f, 0.6f), new Vector3(5.2f, 0.9f, 0.15f));
        var text = s.Create("stageText", board, new Vector3(0, 0, -0.2f));
        tractor.stageText = text.Add(new Text3D { Text = "", Size = 0.5f, Color = Palette.Gold.Color });

        var shut = s.Create("gateShut", gate, new Vector3(0, 0, 0.6f));
        for (int i = 0; i < 3; i++)
            shut.Shape(Shape.Box, TractorLook.GateShut, new Vector3(3.6f, 0.22f, 0.18f), new Vector3(0, 0.5f + 0.7f * i, 0));
        var open = s.Create("gateOpen", gate, new Vector3(0, 0, 0.6f));
        open.Shape(Shape.Box, TractorLook.GateOpen, new Vector3(4.1f, 0.35f, 0.35f), new Vector3(0, 2.85f, 0));
        open.Shape(Shape.Box, Palette.FinishA, new Vector3(3.4f, 0.05f, 0.3f), new Vector3(0, 0.08f, -1.2f));
        open.Add(new ParticleBurst { Color = Palette.Gold.Color, Color2 = Palette.Gain.Color, Count = 16, Loop = true, Speed = 2.5f });
        open.SetActive(false);
        var look = gate.Add<TractorGateLook>();
        look.tractor = tractor;
        look.open = open;
        look.shut = shut;
    }
}
