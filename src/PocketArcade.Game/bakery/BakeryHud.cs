using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The farm's screen: money at the top, the sale text under it, the two shop menus, the joystick.</summary>
public static class BakeryHud
{
    public static void Build(Scene s, playerBakery player)
    {
        var canvas = Ui.Canvas(s);
        Ui.Panel(canvas, "moneyPanel", 160, 18, 220, 64);
        var coin = s.Create("coin", canvas);
        coin.Add(new UiRect(172, 26, 48, 48) { Order = 6 });
        coin.Add(new Image { Sprite = new Sprite("coin", Palette.Accent, SpriteShape.Circle, "$") });
        player.moneyText = Ui.Label(canvas, "moneyText", "0", 226, 18, 146, 64, 38, TextAlign.Left);
        player.moneyText.GameObject.Get<UiRect>()!.Order = 6;
        player.moneyText.GameObject.Add(new Pulse { label = player.moneyText });
        player.soldText = Ui.Label(canvas, "soldText", "", 120, 88, 300, 60, 44, color: Palette.Gold.Color);
        player.fullText = Ui.Label(canvas, "fullText", "", 120, 150, 300, 44, 30);

        (player.buyCowMenu, player.cowCountText, player.cowPriceText) = Menu(canvas, "buyCowMenu", "Cow shop", player, nameof(playerBakery.buyCow));
        (player.buyBladeMenu, player.bladeLevelText, player.bladePriceText) = Menu(canvas, "buyBladeMenu", "Blade shop", player, nameof(playerBakery.buyBlade));

        player.joystick = Ui.Joystick(canvas);
        Ui.SteerHint(canvas, player.joystick);
    }

    /// <summary>A shop menu on a dark plate: a title, what is owned, the price and a Buy button. Hidden until its zone is entered.</summary>
    static (GameObject menu, Label owned, Label price) Menu(GameObject canvas, string name, string title, playerBakery player, string buy)
    {
        // Low on the screen, clear of the farmer, above the hint.
        var menu = Ui.Panel(canvas, name, 80, 650, 380, 230, new Color(20, 24, 40, 255));
        var head = Ui.Label(menu, name + "Title", title, 20, 12, 340, 44, 34, color: Palette.Accent);
        var owned = Ui.Label(menu, name + "Owned", "", 20, 62, 200, 90, 30, TextAlign.Left);
        var price = Ui.Label(menu, name + "Price", "", 20, 160, 180, 50, 36, TextAlign.Left, color: Palette.Gold.Color);
        // Over the plate, under the button.
        foreach (var l in new[] { head, owned, price }) l.GameObject.Get<UiRect>()!.Order = 6;
        Ui.Button(menu, name + "Buy", "Buy", 210, 120, 150, 90, player, buy).Add(new Affordable { price = price });
        menu.SetActive(false);
        return (menu, owned, price);
    }
}
