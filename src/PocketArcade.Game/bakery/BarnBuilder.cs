/*
 * Puts together the barn, paddock, trough, bottle rack and cow shop from plain shapes at the
 * places FarmLayout gives, and wires them to one bakeryCowProduction on the barn. Build hands that
 * component the bottle template, the menu, the rows of bales and cows and the shop sign, and
 * returns the barn, which BakeryScene gives to the player. The menu is passed in, so
 * BakeryHud.Build has to run first.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Bakery.FarmLayout;

namespace PocketArcade.Bakery;

/// <summary>The cow barn: the red barn, its paddock with the cows and the hay trough, the bottle rack, the cow shop.</summary>
public static class BarnBuilder
{
    public static readonly Template Bottle = new("milkBottle", o =>
    {
        // Its middle at the slot's height, 0.91, standing on the rack's top at 0.66.
        o.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.38f, 0.4f, 0.38f), new Vector3(0, -0.05f, 0), shadow: true);
        o.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.2f, 0.12f, 0.2f), new Vector3(0, 0.2f, 0));
        o.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.23f, 0.08f, 0.23f), new Vector3(0, 0.29f, 0));
        // A band 0.01 wider than the body, so its colour shows around the bottle instead of being
        // buried in it.
        o.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.39f, 0.1f, 0.39f), new Vector3(0, -0.03f, 0));
        o.SphereTrigger(0.3f);
        o.Add<bakeryMilk>();
    });

    public static GameObject Build(Scene s, GameObject cowMenu)
    {
        var barn = Props.Block(s, "barn", BarnCenter, new Vector3(8.4f, 3.2f, 4), BakeryLook.Barn).Tagged("cowManager");
        Dress(s, barn);
        var production = barn.Add(new bakeryCowProduction { milkObj = Bottle, cowBuyMenu = cowMenu });

        // Centre and size both come from the paddock's edges: x -23.2 to -14.8 gives a floor 8.4
        // wide centred on -19, in line with the barn.
        var straw = s.Create("paddockFloor", null, new Vector3((PaddockWest + PaddockEast) / 2, 0.015f, (PaddockSouth + PaddockNorth) / 2));
        straw.Shape(Shape.Box, BakeryLook.Straw, new Vector3(PaddockEast - PaddockWest, 0.01f, PaddockNorth - PaddockSouth));
        Props.FenceRing(s, PaddockWest, PaddockEast, PaddockSouth, PaddockNorth).Name = "paddock";

        var trough = s.Create("trough", null, new Vector3(BarnCenter.X, 0, HayRowZ));
        trough.Shape(Shape.Box, Palette.WoodDark, new Vector3(8.2f, 0.12f, 0.8f), new Vector3(0, 0.06f, 0));
        var bales = new List<GameObject>();
        // Ten bales fit the ten steps of BarnRows.Store, and list order is the order they appear
        // in. At a pitch of 0.8 and a width of 0.7 they run from -3.95 to 3.95, inside the
        // trough's 8.2.
        for (int i = 0; i < 10; i++) bales.Add(Bale(s, "h" + (i == 0 ? "" : (i + 1).ToString()), trough, new Vector3(-3.6f + i * 0.8f, 0.12f, 0), 0.7f).Hidden());
        Rows.Set(production, "h", bales);

        // The first cow stands nearest the walkway, where a new farm looks first.
        var herd = s.Create("herd");
        var cows = new List<GameObject>();
        for (int i = 0; i < 7; i++)
        {
            // Cows stand from x -15.7 to -22.3, within the fence, and every second one is 0.6
            // further back so the herd is staggered.
            var cow = CowModel.Build(s, "c" + (i == 0 ? "" : (i + 1).ToString()), herd, new Vector3(BarnCenter.X + 3.3f - i * 1.1f, 0, CowZ + (i % 2) * 0.6f), i % 2 == 0);
            // Only the first cow starts active; the others are built now and stay in the row,
            // ready to be switched on.
            if (i > 0) cow.SetActive(false);
            cows.Add(cow);
        }
        Rows.Set(production, "c", cows);

        var rack = Props.Block(s, "bottleRack", Rack, new Vector3(5.4f, 0.66f, 2.4f), Palette.Wood);
        // The block's origin is 0.33 up, so this board is centred at 0.65; it overhangs the block
        // by 0.05 on each side and covers its top.
        rack.Shape(Shape.Box, Palette.WoodDark, new Vector3(5.5f, 0.06f, 2.5f), new Vector3(0, 0.32f, 0));

        var shop = FarmGrounds.Sign(s, "cowShop", CowShop + new Vector3(2.3f, 0, 0.8f), "COWS", Palette.ShopZone);
        // The zone becomes a child of the sign, so the one reference in cowBuyText reaches both.
        Props.Zone(s, "cowShopZone", CowShop, new Vector2(ZoneSize, ZoneSize), Palette.ShopZone, "Cow shop", "buyCow").SetParent(shop);
        production.cowBuyText = shop;
        return barn;
    }

    /// <summary>A square bale of hay with its two bands.</summary>
    public static GameObject Bale(Scene s, string name, GameObject parent, Vector3 at, float width)
    {
        var b = s.Create(name, parent, at);
        var size = new Vector3(width, 0.48f, 0.58f);
        // Raised by half its height, so the bale's origin is at its foot and callers pass the
        // height of the surface it stands on.
        b.Shape(Shape.Box, BakeryLook.Hay, size, new Vector3(0, size.Y / 2, 0));
        // The bands are 0.02 larger than the bale in height and depth, so they stand out by 0.01
        // on each face.
        b.Shape(Shape.Box, BakeryLook.HayBand, new Vector3(0.05f, size.Y + 0.02f, size.Z + 0.02f), new Vector3(-width * 0.25f, size.Y / 2, 0));
        b.Shape(Shape.Box, BakeryLook.HayBand, new Vector3(0.05f, size.Y + 0.02f, size.Z + 0.02f), new Vector3(width * 0.25f, size.Y / 2, 0));
        return b;
    }

    static void Dress(Scene s, GameObject barn)
    {
        // The block's origin is its centre, 1.6 up; the front faces south, toward the paddock.
        barn.Add(new Renderer { Shape = Shape.Box, Material = BakeryLook.BarnRoof, Size = new Vector3(8.9f, 2.95f, 2.95f), Offset = new Vector3(0, 1.6f, 0), Tilt = MathX.Euler(45, 0, 0) });
        // The wall's face is at z -2, and each layer ends further out: trim at -2.05, door at
        // -2.07, braces at about -2.1. Equal depths would make the surfaces flicker through each
        // other.
        barn.Shape(Shape.Box, BakeryLook.BarnTrim, new Vector3(3.2f, 2.7f, 0.06f), new Vector3(0, -0.25f, -2.02f));
        barn.Shape(Shape.Box, BakeryLook.BarnDoor, new Vector3(2.8f, 2.4f, 0.08f), new Vector3(0, -0.35f, -2.03f));
        // At 40 degrees a brace 3.5 long spans about 2.7 by 2.3, so the cross stays within the 2.8
        // by 2.4 door.
        barn.Add(new Renderer { Shape = Shape.Box, Material = BakeryLook.BarnTrim, Size = new Vector3(3.5f, 0.14f, 0.05f), Offset = new Vector3(0, -0.35f, -2.08f), Tilt = MathX.Euler(0, 0, 40) });
        barn.Add(new Renderer { Shape = Shape.Box, Material = BakeryLook.BarnTrim, Size = new Vector3(3.5f, 0.14f, 0.05f), Offset = new Vector3(0, -0.35f, -2.08f), Tilt = MathX.Euler(0, 0, -40) });
        // A window on each side of the door; the dark pane is 0.2 smaller than its trim, which
        // leaves a frame 0.1 wide.
        foreach (float x in new[] { -2.9f, 2.9f })
        {
            barn.Shape(Shape.Box, BakeryLook.BarnTrim, new Vector3(1.3f, 1.0f, 0.06f), new Vector3(x, 0.3f, -2.02f));
            barn.Shape(Shape.Box, Palette.Dark, new Vector3(1.1f, 0.8f, 0.07f), new Vector3(x, 0.3f, -2.03f));
        }
        // Toward the road end of the front, so the word stays on screen while the farmer works the yard.
        var word = s.Create("barnWord", barn, new Vector3(2.4f, 1.25f, -2.2f));
        word.Add(new Text3D { Text = "BARN", Size = 0.7f });
    }
}
