using PocketArcade.Idle;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tractor;

/// <summary>The tractor's screen: money and sale at the top, "Full!" under them, the shop menu.</summary>
public static class TractorHud
{
    public static void Build(GameObject canvas, playerTractor p)
    {
        (p.moneyText, p.soldText, p.fullText) = IdleHud.Header(canvas);
        p.grainText = Ui.Label(canvas, "grainText", "", 400, 20, 120, 64, 28);
        p.buyMenu = IdleHud.Menu(canvas, "Upgrades");
        (p.bladeLevelText, p.bladePriceText) = IdleHud.Row(p.buyMenu, "blade", "Blade", 76, p, nameof(playerTractor.upgradeBlade));
        (p.capacityLevelText, p.capacityPriceText) = IdleHud.Row(p.buyMenu, "capacity", "Trailer", 186, p, nameof(playerTractor.upgradeCapacity));
    }
}
