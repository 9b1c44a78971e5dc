using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>The 7 x 7 tree field and the wood pieces its trees throw off.</summary>
public static class TreeField
{
    public const int Side = 7;
    public const float Spacing = 3, X0 = -9, Z0 = 2;
    /// <summary>A standing tree's scale: cutting shrinks it from just under this.</summary>
    public const float Scale = 0.5f;

    public static readonly Template PieceGreen = Piece("partGreen", TreeLook.CrownGreen);
    public static readonly Template PieceBlue = Piece("partBlue", TreeLook.CrownBlue);
    public static readonly Template PiecePink = Piece("partPink", TreeLook.CrownPink);
    public static readonly Template PiecePlain = Piece("piece", TreeLook.Crown);

    /// <summary>Where tree number n (1 … 49) stands: row by row from the south-west corner.</summary>
    public static Vector3 Spot(int n)
    {
        int i = n - 1;
        return new Vector3(X0 + Spacing * (i % Side), 0, Z0 + Spacing * (i / Side));
    }

    public static void Build(Scene s, playerTree cutter)
    {
        var trees = new List<GameObject>();
        for (int n = 1; n <= Side * Side; n++) trees.Add(Tree(s, n));
        Rows.Set(cutter, "tr", trees);
    }

    static GameObject Tree(Scene s, int n)
    {
        var o = s.Create("tr" + n, null, Spot(n)).Tagged("tree").Scaled(new Vector3(Scale));
        // Material slots in order: trunk, then the three parts of the crown.
        o.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.9f, 3, 0.9f), new Vector3(0, 1.5f, 0), shadow: true);
        o.Shape(Shape.Sphere, TreeLook.Crown, new Vector3(3.4f, 2.6f, 3.4f), new Vector3(0, 3.6f, 0));
        o.Shape(Shape.Sphere, TreeLook.Crown, new Vector3(2.7f, 2.2f, 2.7f), new Vector3(0, 4.9f, 0));
        o.Shape(Shape.Sphere, TreeLook.Crown, new Vector3(1.8f, 1.6f, 1.8f), new Vector3(0, 6.0f, 0));
        o.Trigger(new Vector3(3, 8, 3), new Vector3(0, 4, 0));
        var t = o.Add<treeTree>();
        t.row = n;
        t.partGreen = PieceGreen;
        t.partBlue = PieceBlue;
        t.partPink = PiecePink;
        t.particle = PiecePlain;
        t.matGreen = TreeLook.CrownGreen;
        t.matBlue = TreeLook.CrownBlue;
        t.matPink = TreeLook.CrownPink;
        return o;
    }

    /// <summary>A short log with a tuft of the crown's colour.</summary>
    static Template Piece(string name, Material tuft) => new(name, o =>
    {
        o.Add(new Renderer
        {
            Shape = Shape.Cylinder, Materials = { TreeLook.Log }, Size = new Vector3(0.32f, 0.6f, 0.32f),
            Tilt = MathX.Euler(0, 0, 90), Shadow = true,
        });
        o.Shape(Shape.Sphere, tuft, new Vector3(0.26f, 0.22f, 0.26f), new Vector3(0, 0.2f, 0));
        o.SphereTrigger(0.45f);
        o.Add<treeParticle>();
    });
}
