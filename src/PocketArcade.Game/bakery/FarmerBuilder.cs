/*
 * Assembles the farmer as one object tree: the walker with its collider and playerBakery, a body
 * for looks, three blades and the goods on his back. Blades and goods are built hidden and handed
 * to playerBakery through Rows.Set; that class later shows and hides them to match its counts. The
 * order of each list therefore matters, as the rows are filled from the first entry on. Each blade
 * also carries a burgerObstacle, which turns it and decides when it cuts.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The farmer in his straw hat, his three blades of growing reach, and the goods stacked on his back.</summary>
public static class FarmerBuilder
{
    /// <summary>Reach of the blade of each level, from the farmer's centre to the tips.</summary>
    public static readonly float[] Reach = [1.7f, 2.3f, 3.0f];

    /// <summary>
    /// The returned component is not complete: cowManager, dairy, the joystick, the menus and the
    /// labels are not set here. playerBakery.OnLoad reads cowManager and dairy, so they have to be
    /// set before it runs.
    /// </summary>
    public static playerBakery Build(Scene s, Vector3 at)
    {
        var farmer = s.Create("farmer", null, at).Tagged("Player").Walker();
        farmer.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0, 1, 0) });
        var player = farmer.Add(new playerBakery());

        // The body faces +z: the eyes sit at z 0.2 of the head and the pack at z -0.42, behind the
        // back.
        var look = s.Create("look", farmer);
        look.Part("legL", Shape.Capsule, Palette.Pants, new Vector3(-0.14f, 0.32f, 0), new Vector3(0.2f, 0.62f, 0.2f));
        look.Part("legR", Shape.Capsule, Palette.Pants, new Vector3(0.14f, 0.32f, 0), new Vector3(0.2f, 0.62f, 0.2f));
        look.Part("torso", Shape.Capsule, Palette.Shirt, new Vector3(0, 0.9f, 0), new Vector3(0.56f, 0.78f, 0.42f)).Get<Renderer>()!.Shadow = true;
        look.Part("armL", Shape.Capsule, Palette.Shirt, new Vector3(-0.35f, 0.88f, 0.04f), new Vector3(0.15f, 0.52f, 0.15f));
        look.Part("armR", Shape.Capsule, Palette.Shirt, new Vector3(0.35f, 0.88f, 0.04f), new Vector3(0.15f, 0.52f, 0.15f));
        var head = look.Part("head", Shape.Sphere, Palette.Skin, new Vector3(0, 1.5f, 0), new Vector3(0.44f, 0.44f, 0.44f));
        head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(-0.09f, 0.03f, 0.2f));
        head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(0.09f, 0.03f, 0.2f));
        head.Shape(Shape.Cylinder, BakeryLook.Hat, new Vector3(0.72f, 0.05f, 0.72f), new Vector3(0, 0.17f, 0));
        head.Shape(Shape.Cylinder, BakeryLook.Hat, new Vector3(0.36f, 0.2f, 0.36f), new Vector3(0, 0.27f, 0));
        // The band is 0.01 wider than the crown of the hat, so it shows around it instead of
        // vanishing inside.
        head.Shape(Shape.Cylinder, Palette.Loss, new Vector3(0.37f, 0.05f, 0.37f), new Vector3(0, 0.21f, 0));

        var blades = new List<GameObject>();
        // Gives blade, blade2 and blade3, the names of playerBakery's fields; blade level n takes
        // Reach[n - 1].
        for (int level = 0; level < 3; level++)
            blades.Add(Blade(s, farmer, "blade" + (level == 0 ? "" : (level + 1).ToString()), Reach[level], level == 2 ? BakeryLook.BladeGold : BakeryLook.BladeSteel));
        Rows.Set(player, "blade", blades);

        // Goods ride on the farmer's back, stacked upward, so the load shows from behind.
        var pack = s.Create("pack", farmer, new Vector3(0, 0, -0.42f));
        var hay = new List<GameObject>();
        for (int i = 0; i < 3; i++)
            hay.Add(BarnBuilder.Bale(s, "hay" + Suffix(i), pack, new Vector3(0, 0.45f + i * 0.5f, -0.12f), 0.62f).Hidden());
        Rows.Set(player, "hay", hay);

        var milk = new List<GameObject>();
        // Two columns filled from the bottom: i / 2 is the layer and the parity of i the side.
        // Bottle i = 3 stands at x 0.15, y 0.7 + 0.36 = 1.06. playerBakery.checkMilk shows the
        // first milkCount entries, so a part load has no bottle hanging above a gap.
        for (int i = 0; i < 6; i++)
        {
            var b = s.Create("milk" + Suffix(i), pack, new Vector3(i % 2 == 0 ? -0.15f : 0.15f, 0.7f + (i / 2) * 0.36f, -0.05f));
            b.Shape(Shape.Cylinder, BakeryLook.Milk, new Vector3(0.26f, 0.3f, 0.26f));
            b.Shape(Shape.Cylinder, BakeryLook.Cap, new Vector3(0.16f, 0.06f, 0.16f), new Vector3(0, 0.18f, 0));
            milk.Add(b.Hidden());
        }
        Rows.Set(player, "milk", milk);

        var cheese = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            var c = s.Create("cheese" + Suffix(i), pack, new Vector3(0, 0.6f + i * 0.32f, -0.1f));
            c.Shape(Shape.Box, BakeryLook.Cheese, new Vector3(0.5f, 0.28f, 0.4f));
            c.Shape(Shape.Sphere, BakeryLook.CheeseHole, new Vector3(0.08f, 0.08f, 0.03f), new Vector3(0.1f, 0.03f, -0.2f));
            cheese.Add(c.Hidden());
        }
        Rows.Set(player, "cheese", cheese);
        return player;
    }

    /// <summary>
    /// The first of a row has no number and the second is 2, as in hay, hay2, hay3.
    /// </summary>
    static string Suffix(int i) => i == 0 ? "" : (i + 1).ToString();

    /// <summary>
    /// Four arms turning around the farmer's feet, each a trigger; its own body lets it touch the
    /// plants without the farmer hearing of it. Hidden until the level's blade is shown.
    /// </summary>
    static GameObject Blade(Scene s, GameObject farmer, string name, float reach, Material steel)
    {
        // The tag is the one bakeryPlant looks for before it lets itself be cut.
        var blade = s.Create(name, farmer).Tagged("bluff").Kinematic();
        const float inner = 0.55f, y = 0.32f;
        // The arms start 0.55 from the centre, clear of the farmer's 0.45 collider. A reach of 1.7
        // gives length 1.15 and mid 1.125, so an arm spans 0.55 to 1.7.
        float length = reach - inner, mid = inner + length / 2;
        blade.Shape(Shape.Cylinder, BakeryLook.BladeReach, new Vector3(reach * 2, 0.02f, reach * 2), new Vector3(0, 0.03f, 0));
        blade.Shape(Shape.Cylinder, Palette.Dark, new Vector3(0.5f, 0.12f, 0.5f), new Vector3(0, y, 0));
        for (int arm = 0; arm < 4; arm++)
        {
            var dir = arm switch { 0 => Vector3.UnitX, 1 => Vector3.UnitZ, 2 => -Vector3.UnitX, _ => -Vector3.UnitZ };
            // The boxes are not rotated, so arms 0 and 2 have their length along x and arms 1 and
            // 3 along z; the tips and colliders below swap their sizes the same way.
            var along = arm % 2 == 0 ? new Vector3(length, 0.06f, 0.22f) : new Vector3(0.22f, 0.06f, length);
            blade.Shape(Shape.Box, steel, along, dir * mid + new Vector3(0, y, 0));
            blade.Shape(Shape.Box, Palette.Loss, arm % 2 == 0 ? new Vector3(0.2f, 0.08f, 0.26f) : new Vector3(0.26f, 0.08f, 0.2f), dir * (reach - 0.1f) + new Vector3(0, y, 0));
            // The trigger spans heights 0.12 to 0.52 and so meets the plants' trigger spheres,
            // which span 0.1 to 0.7.
            blade.Add(new BoxCollider { IsTrigger = true, Size = arm % 2 == 0 ? new Vector3(length, 0.4f, 0.4f) : new Vector3(0.4f, 0.4f, length), Center = dir * mid + new Vector3(0, y, 0) });
        }
        blade.Add(new burgerObstacle { target = farmer });
        return blade.Hidden();
    }
}
