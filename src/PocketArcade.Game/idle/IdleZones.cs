using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Idle;

/// <summary>The sale zone (tag "sell") and the shop zone (tag "case") with its sign, side by side.</summary>
public static class IdleZones
{
    public static void SaleAndShop(Scene s, Vector3 sale, Vector3 shop, string saleCaption)
    {
        // By the south fence, near the camera: the captions read on the zones' far side.
        Props.Zone(s, "saleZone", sale, new Vector2(5, 4), Palette.SaleZone, saleCaption, "sell", captionBehind: true);
        var zone = Props.Zone(s, "shopZone", shop, new Vector2(5, 4), Palette.ShopZone, "Upgrades", "case", captionBehind: true);
        zone.Part("shopSign", Shape.Box, Palette.ShopZone, new Vector3(0, 1.6f, 1.6f), new Vector3(1.6f, 1, 0.15f));
        zone.Part("shopPost", Shape.Cylinder, Palette.Wood, new Vector3(0, 0.6f, 1.6f), new Vector3(0.15f, 1.2f, 0.15f));
    }
}
