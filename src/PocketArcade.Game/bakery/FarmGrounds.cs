/*
 * Lays out the farm's land from the constants of FarmLayout. Build works from the ground up: flat
 * slabs, fences, zones with their signs, then Trees. Nothing here reacts to the farmer;
 * playerBakery does that in its trigger handlers. Tree sizes and places come from arithmetic, not
 * chance, so each build gives the same farm.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Bakery.FarmLayout;

namespace PocketArcade.Bakery;

/// <summary>The land of the farm: meadow, fences that push the farmer back, the walkway and its zones, trees.</summary>
public static class FarmGrounds
{
    public static void Build(Scene s)
    {
        Props.Ground(s, new Vector3(-7, 0, 5), 110, 110, Palette.Grass, "meadow");
        var yard = s.Create("farmyard", null, new Vector3((FenceWest + FenceEast) / 2, 0.005f, (FenceSouth + FenceNorth) / 2));
        yard.Shape(Shape.Box, Palette.GrassDark, new Vector3(FenceEast - FenceWest, 0.01f, FenceNorth - FenceSouth));
        // The slabs are layered by height: the yard's top lies at 0.01 and the walkway's at 0.017,
        // so the path shows above the grass.
        var walk = s.Create("walkway", null, new Vector3(-11.5f, 0.012f, 5));
        walk.Shape(Shape.Box, Palette.Path, new Vector3(5.5f, 0.01f, FenceNorth - FenceSouth - 1));

        Props.FenceRing(s, FenceWest, FenceEast, FenceSouth, FenceNorth);
        Props.FenceBands(s, FenceWest, FenceEast, FenceSouth, FenceNorth, thickness: 0.8f, inset: 0, height: 2);

        var size = new Vector2(ZoneSize, ZoneSize);
        // The last string has to match a tag tested by playerBakery's trigger handlers, or
        // entering the zone does nothing.
        Props.Zone(s, "hayZone", HayZone, size, Palette.Gain, "Hay to barn", "cow manager");
        Props.Zone(s, "dairyZone", DairyZone, size, Palette.Gain, "Milk to dairy", "dairy");
        Props.Zone(s, "saleZone", SaleZone, size, Palette.SaleZone, "Sell goods", "sell");
        // Half of ZoneSize is 1.7, so an offset of 2.3 puts the post 0.6 outside the zone's east
        // edge.
        Sign(s, "bladeShop", BladeShop + new Vector3(2.3f, 0, 0.8f), "BLADES", Palette.ShopZone);
        Props.Zone(s, "bladeShopZone", BladeShop, size, Palette.ShopZone, "Blade shop", "upgrade");
        Sign(s, "saleSign", SaleZone + new Vector3(2.3f, 0, 0.8f), "SELL", Palette.SaleZone);

        Trees(s);
    }

    /// <summary>A post with a board and a word on it, standing beside a zone.</summary>
    public static GameObject Sign(Scene s, string name, Vector3 at, string word, Material board)
    {
        var sign = s.Create(name, null, at);
        sign.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.16f, 2.2f, 0.16f), new Vector3(0, 1.1f, 0));
        sign.Shape(Shape.Box, board, new Vector3(1.9f, 0.7f, 0.12f), new Vector3(0, 2.1f, 0));
        var text = s.Create(name + "Word", sign, new Vector3(0, 2.1f, -0.1f));
        text.Add(new Text3D { Text = word, Size = 0.5f });
        return sign;
    }

    /// <summary>Round trees in a loose ring outside the fences.</summary>
    static void Trees(Scene s)
    {
        var root = s.Create("trees");
        int n = 0;
        void Tree(float x, float z)
        {
            n++;
            // Runs from 1.6 to 2.32 by the tree's number: n = 1 gives 37 % 10 = 7, so 1.6 + 0.56 =
            // 2.16.
            float h = 1.6f + (n * 37 % 10) * 0.08f;
            var t = s.Create("tree", root, new Vector3(x, 0, z));
            t.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.35f, h, 0.35f), new Vector3(0, h / 2, 0));
            t.Shape(Shape.Sphere, n % 3 == 0 ? Palette.LeafLight : Palette.Leaf, new Vector3(2.2f, 2.0f, 2.2f), new Vector3(0, h + 0.7f, 0), shadow: true);
        }
        for (float x = FenceWest - 1; x <= FenceEast + 1; x += 6.5f)
        {
            // In C# % keeps the sign, so 3 is added before the second %: x = -28 gives -196 % 3 =
            // -1, then 2, and z = 25 + 1.2.
            Tree(x, FenceNorth + 3 + (x * 7 % 3 + 3) % 3 * 0.6f);
            Tree(x + 2, FenceSouth - 4);
        }
        for (float z = FenceSouth; z <= FenceNorth; z += 6.5f)
        {
            Tree(FenceWest - 3.5f, z);
            Tree(FenceEast + 3.5f, z + 2);
        }
    }
}
