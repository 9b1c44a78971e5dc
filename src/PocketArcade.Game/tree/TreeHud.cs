using PocketArcade.Idle;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The cutter's screen: money and sale at the top, "Full!" under them, the upgrade menu.</summary>
public static class TreeHud
{
    public static void Build(GameObject canvas, playerTree p)
    {
        (p.moneyText, p.soldText, p.fullText) = IdleHud.Header(canvas);
        p.collectedText = Ui.Label(canvas, "collectedText", "", 400, 20, 120, 64, 28);
        p.buyMenu = IdleHud.Menu(canvas, "Upgrades");
        (p.lengthLevelText, p.lengthPriceText) = IdleHud.Row(p.buyMenu, "length", "Blade length", 76, p, nameof(playerTree.upgradeLength));
        (p.powerLevelText, p.powerPriceText) = IdleHud.Row(p.buyMenu, "power", "Power", 186, p, nameof(playerTree.upgradePower));
    }
}
