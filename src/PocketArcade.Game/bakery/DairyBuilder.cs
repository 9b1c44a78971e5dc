using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Bakery.FarmLayout;

namespace PocketArcade.Bakery;

/// <summary>The dairy: a white shop with a blue roof, its milk cans along the front, the cheese shelf beside it.</summary>
public static class DairyBuilder
{
    public static readonly Template Cheese = new("cheese", o =>
    {
        // Built along x, so the shelf's quarter turn lays it lengthwise on the shelf.
        o.Shape(Shape.Box, BakeryLook.Cheese, new Vector3(0.46f, 0.34f, 0.5f), shadow: true);
        o.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.11f, 0.11f, 0.03f), new Vector3(-0.1f, 0.05f, -0.25f));
        o.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.07f, 0.07f, 0.03f), new Vector3(0.12f, -0.07f, -0.25f));
        o.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.1f, 0.03f, 0.1f), new Vector3(0.06f, 0.17f, 0.08f));
        o.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.07f, 0.03f, 0.07f), new Vector3(-0.12f, 0.17f, -0.1f));
        o.SphereTrigger(0.3f);
        o.Add<bakeryCheese>();
    });

    public static GameObject Build(Scene s)
    {
        var dairy = Props.Block(s, "dairy", DairyCenter, new Vector3(5.5f, 2.8f, 8), BakeryLook.DairyWall).Tagged("dairyy");
        Dress(s, dairy);
        var shop = dairy.Add(new bakeryDairy { cheese = Cheese });

        // Two files of five cans on a pallet north of the shelf, the first file nearest the walkway.
        var cans = s.Create("milkCans", null, MilkCans);
        cans.Shape(Shape.Box, Palette.WoodDark, new Vector3(1.6f, 0.1f, 3.5f), new Vector3(-0.35f, 0.05f, 1.36f));
        var row = new List<GameObject>();
        for (int i = 0; i < 10; i++)
        {
            var can = s.Create("m" + (i == 0 ? "" : (i + 1).ToString()), cans, new Vector3(-(i / 5) * 0.7f, 0.1f, (i % 5) * 0.68f));
            can.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.5f, 0.62f, 0.5f), new Vector3(0, 0.31f, 0), shadow: true);
            can.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.52f, 0.08f, 0.52f), new Vector3(0, 0.4f, 0));
            can.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.3f, 0.16f, 0.3f), new Vector3(0, 0.7f, 0));
            can.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.34f, 0.06f, 0.34f), new Vector3(0, 0.8f, 0));
            row.Add(can.Hidden());
        }
        Rows.Set(shop, "m", row);

        var shelf = Props.Block(s, "cheeseShelf", Shelf, new Vector3(0.9f, 0.6f, 5.4f), Palette.Wood);
        shelf.Shape(Shape.Box, Palette.WoodDark, new Vector3(1.0f, 0.06f, 5.5f), new Vector3(0, 0.3f, 0));
        return dairy;
    }

    static void Dress(Scene s, GameObject dairy)
    {
        // Origin at the block's centre, 1.4 up; the south face looks toward the camera.
        dairy.Shape(Shape.Box, BakeryLook.DairyRoof, new Vector3(6.3f, 0.35f, 8.8f), new Vector3(0, 1.55f, 0));
        // A striped awning over the shelf side and the front.
        for (int i = 0; i < 8; i++)
            dairy.Shape(Shape.Box, i % 2 == 0 ? BakeryLook.DairyRoof : Palette.White, new Vector3(0.08f, 0.5f, 1.0f), new Vector3(3.15f, 1.2f, -3.5f + i));
        for (int i = 0; i < 6; i++)
            dairy.Shape(Shape.Box, i % 2 == 0 ? BakeryLook.DairyRoof : Palette.White, new Vector3(1.0f, 0.5f, 0.08f), new Vector3(-2.5f + i, 1.2f, -4.4f));
        dairy.Shape(Shape.Box, BakeryLook.DairyRoof, new Vector3(0.06f, 2.0f, 1.4f), new Vector3(2.77f, -0.4f, 2.6f));
        dairy.Shape(Shape.Box, BakeryLook.Glass, new Vector3(0.06f, 1.0f, 2.4f), new Vector3(2.77f, 0.1f, -1.3f));
        dairy.Shape(Shape.Box, BakeryLook.Glass, new Vector3(2.2f, 1.0f, 0.06f), new Vector3(-0.8f, 0.1f, -4.02f));
        // A big bottle and a big cheese on the roof say what the shop makes.
        dairy.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(1.1f, 1.5f, 1.1f), new Vector3(1.7f, 2.45f, 1.8f), shadow: true);
        dairy.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.55f, 0.5f, 0.55f), new Vector3(1.7f, 3.45f, 1.8f));
        dairy.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.62f, 0.22f, 0.62f), new Vector3(1.7f, 3.8f, 1.8f));
        dairy.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(1.14f, 0.3f, 1.14f), new Vector3(1.7f, 2.3f, 1.8f));
        dairy.Shape(Shape.Box, BakeryLook.Cheese, new Vector3(1.3f, 1.0f, 1.6f), new Vector3(1.6f, 2.2f, -1.6f));
        dairy.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.05f, 0.3f, 0.3f), new Vector3(2.26f, 2.3f, -1.9f));
        dairy.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.05f, 0.2f, 0.2f), new Vector3(2.26f, 2.0f, -1.2f));
        dairy.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.25f, 0.05f, 0.25f), new Vector3(1.4f, 2.71f, -1.3f));
        var word = s.Create("dairyWord", dairy, new Vector3(2.3f, 2.1f, 0.1f));
        word.Add(new Text3D { Text = "DAIRY", Size = 0.7f });
    }
}
