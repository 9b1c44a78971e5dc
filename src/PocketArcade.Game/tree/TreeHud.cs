using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The cutter's screen: money and sale at the top, "Full!" under them, the upgrade menu.</summary>
public static class TreeHud
{
    public static void Build(GameObject canvas, playerTree p)
    {
        var coin = canvas.Scene.Create("coinIcon", canvas);
        coin.Add(new UiRect(150, 24, 56, 56) { Order = 6 });
        coin.Add(new Image { Sprite = new Sprite("coin", Palette.Gold.Color, SpriteShape.Circle, "$") });
        p.moneyText = Ui.Label(canvas, "moneyText", "0", 140, 20, 260, 64, 40, panel: true);
        p.soldText = Ui.Label(canvas, "soldText", "", 120, 92, 300, 50, 36, color: Palette.Gain.Color);
        p.fullText = Ui.Label(canvas, "fullText", "", 120, 146, 300, 56, 44, color: Palette.Warn);
        p.collectedText = Ui.Label(canvas, "collectedText", "", 400, 20, 120, 64, 28);

        var menu = Ui.Panel(canvas, "buyMenu", 30, 640, 480, 296, new Color(20, 24, 40, 220));
        OnTop(Ui.Label(menu, "buyTitle", "Upgrades", 0, 12, 480, 50, 36));
        Row(menu, "length", "Blade length", 76, p, nameof(playerTree.upgradeLength), out p.lengthLevelText, out p.lengthPriceText);
        Row(menu, "power", "Power", 186, p, nameof(playerTree.upgradePower), out p.powerLevelText, out p.powerPriceText);
        menu.SetActive(false);
        p.buyMenu = menu;
    }

    static void Row(GameObject menu, string name, string title, float y, playerTree p, string method, out Label level, out Label price)
    {
        OnTop(Ui.Label(menu, name + "Title", title, 24, y, 220, 40, 30, TextAlign.Left));
        level = OnTop(Ui.Label(menu, name + "LevelText", "", 24, y + 44, 120, 40, 28, TextAlign.Left, color: Palette.Accent));
        price = OnTop(Ui.Label(menu, name + "PriceText", "", 150, y + 44, 150, 40, 28, TextAlign.Left, color: Palette.Gold.Color));
        var button = Ui.Button(menu, name + "Buy", "Buy", 310, y + 6, 150, 80, p, method);
        button.Get<UiRect>()!.Order = 11;
    }

    /// <summary>Menu texts draw over the menu's plate.</summary>
    static Label OnTop(Label label)
    {
        label.GameObject.Get<UiRect>()!.Order = 7;
        return label;
    }
}
