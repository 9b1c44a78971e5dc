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

        var cam = Props.Camera(s, Start + new Vector3(0, 16, -11), Start);
        var follow = cam.GameObject.Add<FollowCamera>();
        follow.target = cutter.GameObject;
        follow.offset = new Vector3(0, 16, -11);
        follow.lookOffset = new Vector3(0, 0, 2.5f);
    }

    /// <summary>The fence ring, and inside each side a band that sends the cutter back.</summary>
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

    static void Zones(Scene s, playerTree cutter)
    {
        Props.Zone(s, "saleZone", new Vector3(-7, 0, -11), new Vector2(5, 4), Palette.SaleZone, "Sell wood", "sell");
        var shop = Props.Zone(s, "shopZone", new Vector3(7, 0, -11), new Vector2(5, 4), Palette.ShopZone, "Upgrades", "case");
        shop.Part("shopSign", Shape.Box, Palette.ShopZone, new Vector3(0, 1.6f, 1.6f), new Vector3(1.6f, 1, 0.15f));
        shop.Part("shopPost", Shape.Cylinder, Palette.Wood, new Vector3(0, 0.6f, 1.6f), new Vector3(0.15f, 1.2f, 0.15f));
        StageGate(s, cutter, new Vector3(0, 0, -12));
    }

    /// <summary>The gate to the next stage: red bars while trees stand, a glowing arch once the field is clear.</summary>
    static void StageGate(Scene s, playerTree cutter, Vector3 at)
    {
        var gate = Props.Zone(s, "stageGate", at, new Vector2(3.4f, 2.4f), Palette.Gold, "Next stage", "coin");
        gate.Part("gatePostL", Shape.Box, Palette.WoodDark, new Vector3(-1.8f, 1.3f, 0.6f), new Vector3(0.3f, 2.6f, 0.3f));
        gate.Part("gatePostR", Shape.Box, Palette.WoodDark, new Vector3(1.8f, 1.3f, 0.6f), new Vector3(0.3f, 2.6f, 0.3f));
        var shut = s.Create("gateShut", gate, new Vector3(0, 0, 0.6f));
        for (int i = 0; i < 3; i++)
            shut.Shape(Shape.Box, TreeLook.GateShut, new Vector3(3.4f, 0.22f, 0.18f), new Vector3(0, 0.5f + 0.7f * i, 0));
        var open = s.Create("gateOpen", gate, new Vector3(0, 0, 0.6f));
        open.Shape(Shape.Box, TreeLook.GateOpen, new Vector3(3.9f, 0.4f, 0.4f), new Vector3(0, 2.75f, 0));
        open.Shape(Shape.Box, Palette.FinishA, new Vector3(3.2f, 0.05f, 0.3f), new Vector3(0, 0.08f, -1.2f));
        open.Add(new ParticleBurst { Color = Palette.Gold.Color, Color2 = Palette.Gain.Color, Count = 16, Loop = true, Speed = 2.5f });
        open.SetActive(false);
        var look = gate.Add<TreeGateLook>();
        look.cutter = cutter;
        look.open = open;
        look.shut = shut;
    }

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
