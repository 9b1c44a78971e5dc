using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>
/// The case game's screen. During the run: the level, the money and its hint, "Tap to start".
/// At the finish: the containers earned in a row at the top and the verdict under them. Then
/// the roulette: the opening window with its strip and gold marker across the middle, the won
/// items filling four slots under the containers, the award text, and the open or next button.
/// </summary>
public static class CaseScreen
{
    public static readonly UiBox PanelBox = new(10, 300, 520, 190);
    const float IconsY = 104, SlotsY = 196, ButtonY = 812;

    static readonly Color crate = Color.Hex("#f0a030"), crateDark = Color.Hex("#a8641a"), slotFrame = new(20, 24, 40, 170);
    static readonly Color windowColor = Color.Hex("#161a2aee"), markerGold = Color.Hex("#ffd23f");

    /// <summary>x of the i-th (from 0) of four boxes of the given width spread across the screen.</summary>
    static float RowX(int i, float width) => (Ui.W - 4 * width - 3 * 16) / 2 + i * (width + 16);

    public static void Hud(csPlayer player, GameObject canvas)
    {
        player.levelText = Ui.Label(canvas, "levelText", "", (Ui.W - 220) / 2, 28, 220, 60, 36, panel: true);
        player.moneyText = Ui.Label(canvas, "moneyText", "", (Ui.W - 280) / 2, 100, 280, 54, 32, panel: true, color: Palette.Gold.Color);
        player.moneyTextObj = player.moneyText.GameObject;
        player.moneyInfoText = Ui.Label(canvas, "moneyInfoText", "Gold coins +$0.5   Red coins -$0.75", 20, 160, Ui.W - 40, 34, 22);
        player.caseInfoText = Ui.Label(canvas, "caseInfoText", "", 20, SlotsY, Ui.W - 40, 90, 32);
        player.beginButton = Ui.WideButton(canvas, "beginButton", "Tap to start", 800, player, "begin", Palette.Info);
        player.winButton = Ui.WideButton(canvas, "winButton", "Try again", ButtonY, player, "next", Palette.Warn).Hidden();
        player.joystick = Ui.Joystick(canvas);
        var icons = new List<GameObject>();
        for (int i = 0; i < 4; i++) icons.Add(Crate(canvas, "case" + (i + 1), RowX(i, 96), IconsY).Hidden());
        (player.case1, player.case2, player.case3, player.case4) = (icons[0], icons[1], icons[2], icons[3]);
    }

    /// <summary>A container icon: an orange crate with a darker lid and a gold lock.</summary>
    static GameObject Crate(GameObject canvas, string name, float x, float y)
    {
        var o = canvas.Scene.Create(name, canvas);
        o.Add(new UiRect(x, y, 96, 80) { Order = 6 });
        o.Add(new Image { Sprite = new Sprite("crate", crate) });
        UiTiles.Fill(o, "lid", 0, 18, 96, 12, crateDark, 7);
        UiTiles.Fill(o, "lock", 38, 24, 20, 24, Palette.Gold.Color, 8, new Sprite("lock", Palette.Gold.Color));
        return o;
    }

    /// <summary>What the 3D stage gives the roulette: the turntable and its centre, the item showcases by catalogue order, the particles.</summary>
    public sealed record Showcase(GameObject Turntable, IReadOnlyList<GameObject> Items, GameObject Particle);

    public static skinParent Roulette(csPlayer player, GameObject canvas, Showcase show)
    {
        var panel = Ui.Panel(canvas, "openingPanel", PanelBox.X, PanelBox.Y, PanelBox.W, PanelBox.H, windowColor, blocksPresses: true)
            .Tagged("panel").Hidden();
        panel.Get<UiRect>()!.Order = 20;
        // The strip's canvas: the window the tiles slide in, its centre 21 above the panel's so the tiles ride in the middle.
        var strip = UiTiles.Window(canvas, "stripCanvas", PanelBox.X + 6, PanelBox.Y - 42, PanelBox.W - 12, PanelBox.H + 42, 21).Tagged("canvas");
        // The wrap point: a tile's left edge meets it when the tile's centre is 485 left of the canvas's.
        UiTiles.Centred(strip, "stopper", 40, 100, 0, new Vector3(-485 - CaseTiles.Width / 2 - 20, -skinParent.SpawnDrop, 0))
            .Tagged("stopper").Contact2D();

        var markerObj = canvas.Scene.Create("roulette", canvas).Tagged("skin parent");
        markerObj.Add(new UiRect(Ui.W / 2 - 4, PanelBox.Y - 8, 8, PanelBox.H + 16) { Order = 40 });
        markerObj.Add(new Image { Sprite = new Sprite("marker", markerGold, SpriteShape.Rect), Enabled = false });
        markerObj.Contact2D(trigger: true);
        // Empty frames for the won items, shown with the roulette, under the slots that fill.
        for (int i = 0; i < 4; i++)
            UiTiles.Fill(markerObj, "slotFrame" + (i + 1), RowX(i, 110) - (Ui.W / 2 - 4), SlotsY - (PanelBox.Y - 8), 110, 90, slotFrame, 6, new Sprite("slotFrame", slotFrame));

        var r = markerObj.Add(new skinParent
        {
            player = player.GameObject, canvas = strip, openingPanel = panel,
            case1 = player.case1, case2 = player.case2, case3 = player.case3, case4 = player.case4,
            caseInfoText = player.caseInfoText, skinShower = show.Turntable, particle = show.Particle,
        });
        var tiles = CaseItems.All.Select((item, i) => CaseTiles.Tile(item, TemplateFields[i])).ToArray();
        (r.dragonLore, r.karambit, r.mp9, r.mac10, r.famas, r.galil, r.glock, r.sawed) =
            (tiles[0], tiles[1], tiles[2], tiles[3], tiles[4], tiles[5], tiles[6], tiles[7]);
        var sc = show.Items;
        (r.showcaseDragonlore, r.showcaseKarambit, r.showcaseMp9, r.showcaseMac10, r.showcaseFamas, r.showcaseGalil, r.showcaseGlock, r.showcaseSawed) =
            (sc[0], sc[1], sc[2], sc[3], sc[4], sc[5], sc[6], sc[7]);
        var pics = CaseItems.All.Select((item, i) => CaseTiles.Picture(item, PictureFields[i])).ToArray();
        (r.imageDragon, r.imageKarambit, r.imageMp9, r.imageMac10, r.imageFamas, r.imageGalil, r.imageGlock, r.imageSawed) =
            (pics[0], pics[1], pics[2], pics[3], pics[4], pics[5], pics[6], pics[7]);

        var slots = new List<GameObject>();
        for (int i = 0; i < 4; i++)
        {
            var slot = canvas.Scene.Create(i == 0 ? "little" : "little" + (i + 1), canvas);
            slot.Add(new UiRect(RowX(i, 110) + 5, SlotsY + 5, 100, 80) { Order = 7 });
            slot.Add(new Image());
            slot.Add(new csLittleImage());
            slots.Add(slot.Hidden());
        }
        (r.little, r.little2, r.little3, r.little4) = (slots[0], slots[1], slots[2], slots[3]);

        r.receiveText = Ui.Label(canvas, "receiveText", "", 20, 498, Ui.W - 40, 64, 38);
        r.valueText = Ui.Label(canvas, "valueText", "", 20, 350, Ui.W - 40, 90, 48, color: Palette.Gold.Color);
        r.caseButton = Ui.WideButton(canvas, "caseButton", "Open container", ButtonY, r, "openCase", Palette.Accent).Hidden();
        r.nextButton = Ui.WideButton(canvas, "nextButton", "Next", ButtonY, player, "next", Palette.Ok).Hidden();
        // A run that cannot pay for a container ends on "Try again": the level is not passed.
        Ui.ResultCard(canvas, r.nextButton, player.winButton, player.joystick);
        player.skinParent = markerObj.Hidden();
        return r;
    }

    // The catalogue's order, as the roulette names its templates, showcases and pictures.
    public static readonly string[] ShowcaseFields =
        ["showcaseDragonlore", "showcaseKarambit", "showcaseMp9", "showcaseMac10", "showcaseFamas", "showcaseGalil", "showcaseGlock", "showcaseSawed"];
    static readonly string[] TemplateFields = ["dragonLore", "karambit", "mp9", "mac10", "famas", "galil", "glock", "sawed"];
    static readonly string[] PictureFields = ["imageDragon", "imageKarambit", "imageMp9", "imageMac10", "imageFamas", "imageGalil", "imageGlock", "imageSawed"];
}
