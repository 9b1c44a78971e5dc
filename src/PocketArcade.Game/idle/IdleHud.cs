using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Idle;

/// <summary>
/// The screen every idle machine scene shares: the money counter with its coin at the top,
/// the sale text under it, "Full!" under that, and an upgrade menu low on the screen.
/// </summary>
public static class IdleHud
{
    public static (Label money, Label sold, Label full) Header(GameObject canvas)
    {
        var coin = canvas.Scene.Create("coinIcon", canvas);
        coin.Add(new UiRect(150, 24, 56, 56) { Order = 6 });
        coin.Add(new Image { Sprite = new Sprite("coin", Palette.Gold.Color, SpriteShape.Circle, "$") });
        // The figure starts right of the coin, so a long sum with cents never runs under it.
        Ui.Panel(canvas, "moneyPanel", 140, 20, 260, 64);
        var money = Ui.Label(canvas, "moneyText", "0", 214, 20, 180, 64, 36, TextAlign.Left);
        money.GameObject.Get<UiRect>()!.Order = 6;
        money.GameObject.Add(new Pulse { label = money });
        var sold = Ui.Label(canvas, "soldText", "", 120, 92, 300, 50, 36, color: Palette.Gain.Color);
        var full = Ui.Label(canvas, "fullText", "", 120, 146, 300, 56, 44, color: Palette.Warn);
        return (money, sold, full);
    }

    /// <summary>A hidden menu plate with its title; rows go at y 76 and 186.</summary>
    public static GameObject Menu(GameObject canvas, string title)
    {
        // Opaque: the captions and gates behind it must not read through its rows.
        var menu = Ui.Panel(canvas, "buyMenu", 30, 640, 480, 296, new Color(20, 24, 40, 255));
        OnTop(Ui.Label(menu, "buyTitle", title, 0, 12, 480, 50, 36));
        menu.SetActive(false);
        return menu;
    }

    /// <summary>One upgrade: its title, its level and price texts, and a Buy button calling target.method().</summary>
    public static (Label level, Label price) Row(GameObject menu, string name, string title, float y, Behaviour target, string method)
    {
        OnTop(Ui.Label(menu, name + "Title", title, 24, y, 220, 40, 30, TextAlign.Left));
        var level = OnTop(Ui.Label(menu, name + "LevelText", "", 24, y + 44, 170, 40, 26, TextAlign.Left, color: Palette.Accent));
        var price = OnTop(Ui.Label(menu, name + "PriceText", "", 196, y + 44, 110, 40, 26, TextAlign.Left, color: Palette.Gold.Color));
        var buy = Ui.Button(menu, name + "Buy", "Buy", 310, y + 6, 150, 80, target, method);
        buy.Get<UiRect>()!.Order = 11;
        buy.Add(new Affordable { price = price });
        return (level, price);
    }

    /// <summary>Menu texts draw over the menu's plate.</summary>
    static Label OnTop(Label label)
    {
        label.GameObject.Get<UiRect>()!.Order = 7;
        return label;
    }
}
