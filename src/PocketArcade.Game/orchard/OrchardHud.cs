/*
 * Builds the orchard's screen straight onto the given canvas and hands the three labels back for
 * the caller to write to, since nothing here updates their text.
 */
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>The orchard's screen: money and apples carried at the top, the sale text under them, the joystick.</summary>
public static class OrchardHud
{
    public static Joystick Build(GameObject canvas, out Label money, out Label apples, out Label sale)
    {
        var s = canvas.Scene;
        Ui.Panel(canvas, "moneyPanel", 190, 18, 200, 64);
        var coin = s.Create("coin", canvas);
        coin.Add(new UiRect(202, 26, 48, 48) { Order = 6 });
        coin.Add(new Image { Sprite = new Sprite("coin", Palette.Accent, SpriteShape.Circle, "$") });
        money = Ui.Label(canvas, "moneyText", "0", 256, 18, 126, 64, 38, TextAlign.Left);
        // Pulse compares the text each frame, so writing the label is enough to make it swell; it
        // also resets Size each frame, so a size set later does not last.
        money.GameObject.Add(new Pulse { label = money });
        // Ui.Panel draws at order 5, so what sits on a plate is raised to 6.
        money.GameObject.Get<UiRect>()!.Order = 6;

        Ui.Panel(canvas, "applePanel", 20, 18, 150, 64);
        var icon = s.Create("appleIcon", canvas);
        icon.Add(new UiRect(32, 26, 48, 48) { Order = 6 });
        icon.Add(new Image { Sprite = new Sprite("appleIcon", OrchardLook.Apple.Color, SpriteShape.Circle) });
        var leaf = s.Create("appleLeaf", canvas);
        // Order 7 puts the leaf over the apple, whose top edge at y 26 it overlaps (20 to 31).
        leaf.Add(new UiRect(58, 20, 18, 11) { Order = 7 });
        leaf.Add(new Image { Sprite = new Sprite("appleLeaf", OrchardLook.AppleLeaf.Color) });
        apples = Ui.Label(canvas, "appleText", "0", 86, 18, 80, 64, 38, TextAlign.Left);
        apples.GameObject.Get<UiRect>()!.Order = 6;

        // Starts empty, so no sale text shows until some is written.
        sale = Ui.Label(canvas, "sellText", "", 120, 92, 300, 60, 46, color: Palette.Gold.Color);
        sale.GameObject.Tag = "sellText";

        var joystick = Ui.Joystick(canvas);
        Ui.SteerHint(canvas, joystick);
        return joystick;
    }
}
