using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;
using static PocketArcade.Orchard.OrchardLayout;

namespace PocketArcade.Orchard;

/// <summary>
/// The land of the orchard: meadow and orchard floor, the fences with the bands that send the
/// farmer back, the first tree, the four plots for sale with the trees they come back with,
/// the sale zone and the hiring spot.
/// </summary>
public static class OrchardLand
{
    public static void Ground(Scene s)
    {
        Props.Ground(s, new Vector3(0, 0, 1), 70, 80, Palette.Grass, "meadow");
        var floor = s.Create("orchardFloor", null, new Vector3((X0 + X1) / 2, 0.002f, (Z0 + Z1) / 2));
        // Flat under the shadow discs, which lie just above y = 0.01.
        floor.Shape(Shape.Box, OrchardLook.Floor, new Vector3(X1 - X0, 0.004f, Z1 - Z0));
        var path = s.Create("path", null, new Vector3(0, 0.005f, -7));
        path.Shape(Shape.Box, Palette.Path, new Vector3(9, 0.004f, 2f));

        Props.FenceRing(s, X0, X1, Z0, Z1);
        Props.FenceBands(s, X0, X1, Z0, Z1);
        Hedges(s);
    }

    /// <summary>Round bushes around the outside of the fence.</summary>
    static void Hedges(Scene s)
    {
        var root = s.Create("hedges");
        int n = 0;
        void Bush(float x, float z)
        {
            n++;
            var b = s.Create("bush", root, new Vector3(x, 0.6f, z));
            b.Shape(Shape.Sphere, n % 3 == 0 ? OrchardLook.CrownLight : OrchardLook.Crown, new Vector3(1.8f, 1.4f, 1.8f), shadow: true);
        }
        for (float x = X0 - 1; x <= X1 + 1; x += 3.5f) { Bush(x, Z1 + 2); Bush(x + 1.5f, Z0 - 2.5f); }
        for (float z = Z0; z <= Z1; z += 3.5f) { Bush(X0 - 2.2f, z); Bush(X1 + 2.2f, z + 1.5f); }
    }

    public static void FirstTree(Scene s) => AppleTrees.Dress(s.Create("tree1", null, OrchardLayout.FirstTree));

    /// <summary>Plots 2 to 5 for sale, each with its tree standing hidden in its middle until it is bought.</summary>
    public static void Plots(Scene s, playerFruit farmer)
    {
        var plots = new List<GameObject>();
        var trees = new List<GameObject>();
        for (int n = 2; n <= 5; n++)
        {
            plots.Add(PlotFor(s, n));
            trees.Add(AppleTrees.Dress(s.Create("tree" + n, null, Plot(n))).GameObject.Hidden());
        }
        // Rows start at 1; these start at 2, so they are set one by one.
        (farmer.ground2, farmer.ground3, farmer.ground4, farmer.ground5) = (plots[0], plots[1], plots[2], plots[3]);
        (farmer.tree2, farmer.tree3, farmer.tree4, farmer.tree5) = (trees[0], trees[1], trees[2], trees[3]);
        // Only the next plot for sale is shown; the first of them from the start.
        for (int i = 1; i < plots.Count; i++) plots[i].SetActive(false);
        s.Create("plotOrder").Add(new PlotOrder { plots = plots });
    }

    static GameObject PlotFor(Scene s, int n)
    {
        var plot = s.Create("ground" + n, null, Plot(n)).Tagged("ground");
        plot.Trigger(new Vector3(PlotSize, 2, PlotSize), new Vector3(0, 1, 0));

        var square = s.Create("square", plot);
        square.Shape(Shape.Box, OrchardLook.PlotEdge, new Vector3(PlotSize, 0.04f, PlotSize), new Vector3(0, 0.02f, 0));
        square.Shape(Shape.Box, OrchardLook.PlotSoil, new Vector3(PlotSize - 0.4f, 0.05f, PlotSize - 0.4f), new Vector3(0, 0.025f, 0));
        for (int i = 0; i < 3; i++)
            square.Shape(Shape.Box, Palette.Soil, new Vector3(PlotSize - 0.9f, 0.07f, 0.22f), new Vector3(0, 0.03f, -0.9f + i * 0.9f));
        // A sprout in the middle: a tree will grow here.
        square.Shape(Shape.Sphere, OrchardLook.Sprout, new Vector3(0.35f, 0.25f, 0.35f), new Vector3(0, 0.15f, 0));

        var textObj = s.Create("priceText", plot, new Vector3(0, 2.1f, 0));
        var price = textObj.Add(new Text3D { Text = "", Size = 0.7f, Color = Palette.Gold.Color });
        var caption = s.Create("plotCaption", textObj, new Vector3(0, -1.95f, -PlotSize / 2 - 0.1f));
        caption.Add(new Text3D { Text = "Buy land", Size = 0.45f });

        plot.Add(new fruitGround { square = square, textObj = textObj, moneyText = price, tree = AppleTrees.Tree });
        return plot;
    }

    /// <summary>The sale zone with its apple cart beside it.</summary>
    public static void SaleZone(Scene s)
    {
        var zone = Props.Zone(s, "saleZone", OrchardLayout.SaleZone, SaleSize, Palette.SaleZone, "Sell apples", "sell", captionBehind: true);
        var cart = s.Create("appleCart", null, OrchardLayout.SaleZone + new Vector3(-2.6f, 0, 0.2f));
        cart.Shape(Shape.Box, Palette.Wood, new Vector3(1.3f, 0.7f, 2.2f), new Vector3(0, 0.6f, 0));
        cart.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.12f, 2.3f, 0.12f), new Vector3(0.55f, 1.15f, 1.0f));
        cart.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.12f, 2.3f, 0.12f), new Vector3(0.55f, 1.15f, -1.0f));
        cart.Shape(Shape.Box, OrchardLook.Awning, new Vector3(1.6f, 0.12f, 2.5f), new Vector3(0.2f, 2.3f, 0));
        cart.Shape(Shape.Box, Palette.White, new Vector3(1.62f, 0.13f, 0.4f), new Vector3(0.2f, 2.31f, 0.6f));
        cart.Shape(Shape.Box, Palette.White, new Vector3(1.62f, 0.13f, 0.4f), new Vector3(0.2f, 2.31f, -0.6f));
        for (int i = 0; i < 6; i++)
            cart.Shape(Shape.Sphere, OrchardLook.Apple, new Vector3(0.34f), new Vector3(-0.3f + (i % 2) * 0.5f, 1.05f, -0.75f + (i / 2) * 0.75f));
        cart.Solid(new Vector3(1.3f, 1.2f, 2.2f), new Vector3(0, 0.6f, 0));
    }

    /// <summary>The hiring spot: its zone, its price, a notice board and the count of helpers hired.</summary>
    public static fruitEmploy HireSpot(Scene s)
    {
        var spot = Props.Zone(s, "hireSpot", OrchardLayout.HireSpot, HireSize, Palette.ShopZone, "Hire help", "employ", captionBehind: true);
        // The price is the notice board's, beside the spot: over the spot it would hide the farmer paying there.
        var priceObj = s.Create("hirePrice", spot, new Vector3(2.4f, 2.0f, 0.25f));
        var price = priceObj.Add(new Text3D { Text = "", Size = 0.7f, Color = Palette.Gold.Color });
        var employ = spot.Add(new fruitEmploy { employee = OrchardPeople.Helper, moneyText = price });

        var board = s.Create("hireBoard", null, OrchardLayout.HireSpot + new Vector3(2.4f, 0, 0.4f));
        board.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.14f, 2.2f, 0.14f), new Vector3(0, 1.1f, 0));
        board.Shape(Shape.Box, OrchardLook.Board, new Vector3(1.7f, 1.0f, 0.14f), new Vector3(0, 2.0f, 0));
        board.Solid(new Vector3(0.3f, 2.2f, 0.3f), new Vector3(0, 1.1f, 0));
        var hiredObj = s.Create("hiredText", spot, new Vector3(0, 0.15f, -0.75f));
        var hired = hiredObj.Add(new Text3D { Text = "", Size = 0.4f });
        spot.Add(new HiredLabel { spot = employ, label = hired });
        return employ;
    }
}
