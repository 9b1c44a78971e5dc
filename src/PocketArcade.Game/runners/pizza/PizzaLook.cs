/*
 * Builds the visible objects of the pizza runner out of simple shapes, and gives those the courier
 * can touch their tags and triggers. PizzaScene.Build puts Courier on the player, passes StackSpot
 * and RackPizza to the carried row, and maps course symbols to LanePizza, RoadBlock, ToppingArch
 * and Door; Table and Houses dress the delivery street. No game rules run here: playerPizza and
 * pizzaPizza react to the tag strings set on these objects, so the spellings must agree. The
 * materials are static and shared, with Pie drawing both rack and lane pizzas.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The pizza runner's models: the courier's scooter and rack, pizzas and their toppings, road blocks, topping arches, doors and houses.</summary>
public static class PizzaLook
{
    public static readonly Material Crust = new("crust", Color.Hex("#f2b35e"));
    public static readonly Material Sauce = new("sauce", Color.Hex("#e8402f"));
    public static readonly Material Mozzarella = new("mozzarella", Color.Hex("#ffe07a"));
    /// <summary>
    /// The four topping materials also colour the matching arches, so a change here shows on the
    /// pizza and on its arch alike.
    /// </summary>
    public static readonly Material Pepperoni = new("pepperoni", Color.Hex("#b3202a"));
    public static readonly Material Mushroom = new("mushroom", Color.Hex("#f4e6d0"));
    public static readonly Material Olive = new("olive", Color.Hex("#2b2630"));
    public static readonly Material Pepper = new("pepper", Color.Hex("#38c24a"));
    public static readonly Material Scooter = new("scooter", Color.Hex("#ff4f5e"));
    public static readonly Material Jacket = new("jacket", Color.Hex("#ffb02e"));
    public static readonly Material ConeOrange = new("coneOrange", Color.Hex("#ff7a1a"));
    public static readonly Material Street = new("street", Color.Hex("#dfe5ee"));
    public static readonly Material Paving = new("paving", Color.Hex("#ffe9b8"));
    public static readonly Material DoorMat = new("doorMat", Color.Hex("#3fdc7a90"), glow: true);
    public static readonly Material ArchGlass = new("toppingGlass", Color.Hex("#ffffff60"), glow: true);
    /// <summary>
    /// Door shirts and house walls both pick from this list by remainder of its length, so colours
    /// can be added or dropped as long as one is left.
    /// </summary>
    static readonly Material[] houseWalls = [new("houseBlue", Color.Hex("#9fd2ff")), new("housePink", Color.Hex("#ffc2d6")), new("houseMint", Color.Hex("#b8f0c8"))];

    /// <summary>
    /// Heights in the courier's own space. StackSpot(0) lies at 1.05 + 0.05 = 1.10 and
    /// StackSpot(4), the top of a five-pizza rack, at 1.10 + 4 * 0.3 = 2.30; a larger gap or a
    /// longer row must still fit under the arch triggers.
    /// </summary>
    public const float RackTop = 1.05f, PizzaGap = 0.3f;

    /// <summary>The courier on a red scooter, facing +z, with the pizza rack behind the seat.</summary>
    public static void Courier(GameObject o)
    {
        o.Shape(Shape.Box, Scooter, new Vector3(0.5f, 0.3f, 1.3f), new Vector3(0, 0.35f, 0.05f), shadow: true);
        o.Shape(Shape.Box, Scooter, new Vector3(0.5f, 0.7f, 0.2f), new Vector3(0, 0.75f, 0.6f));
        o.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.7f, 0.06f, 0.06f), new Vector3(0, 1.12f, 0.62f));
        // The wheels are cylinders rolled 90 degrees about z so that their axles lie across the
        // scooter. A height of 0.2 is half the 0.4 diameter, which rests them on the ground.
        foreach (float z in new[] { -0.5f, 0.6f })
            o.Add(new Renderer { Shape = Shape.Cylinder, Material = Palette.Dark, Size = new Vector3(0.4f, 0.14f, 0.4f), Offset = new Vector3(0, 0.2f, z), Tilt = MathX.Euler(0, 0, 90) });
        o.Shape(Shape.Capsule, Jacket, new Vector3(0.44f, 0.7f, 0.34f), new Vector3(0, 0.95f, 0.2f));
        o.Shape(Shape.Sphere, Palette.Skin, new Vector3(0.32f), new Vector3(0, 1.45f, 0.22f));
        o.Shape(Shape.Sphere, Scooter, new Vector3(0.36f, 0.22f, 0.36f), new Vector3(0, 1.56f, 0.22f));
        // The rack: a plate on a post behind the seat.
        o.Shape(Shape.Box, Palette.Metal, new Vector3(0.08f, 0.55f, 0.08f), new Vector3(0, 0.75f, -0.45f));
        // Shares z = -0.45 with StackSpot, so the two must move together. The plate's top is at
        // 1.055 and the lowest crust starts at 1.065, just clear of it.
        o.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.95f, 0.05f, 0.95f), new Vector3(0, RackTop - 0.02f, -0.45f));
    }

    /// <summary>Where pizza i (from 0) sits on the rack.</summary>
    public static Vector3 StackSpot(int i) => new(0, RackTop + 0.05f + PizzaGap * i, -0.45f);

    /// <summary>A pizza: crust, sauce and cheese, about 0.85 across.</summary>
    static void Pie(GameObject o, float y)
    {
        // Each layer is narrower than the one below but ends slightly higher (y + 0.035, then
        // 0.0425, then 0.05), which leaves a ring of crust and of sauce showing and keeps the
        // faces from coinciding.
        o.Shape(Shape.Cylinder, Crust, new Vector3(0.86f, 0.07f, 0.86f), new Vector3(0, y, 0));
        o.Shape(Shape.Cylinder, Sauce, new Vector3(0.74f, 0.075f, 0.74f), new Vector3(0, y + 0.005f, 0));
        o.Shape(Shape.Cylinder, Mozzarella, new Vector3(0.64f, 0.08f, 0.64f), new Vector3(0, y + 0.01f, 0));
    }

    /// <summary>Pizza i of the rack, with its four toppings hidden and its own trigger for the arches to reach.</summary>
    public static void RackPizza(GameObject o, int i)
    {
        Pie(o, 0);
        // pizzaPizza keeps the topping objects and switches them on by arch tag. The rings differ
        // in radius and starting angle, so one does not lie exactly over another when a pizza has
        // several.
        var p = o.Add(new pizzaPizza
        {
            pepperoni = Topping(o, "pepperoni", 4, 0.24f, 0.4f, (t, at) => t.Shape(Shape.Cylinder, Pepperoni, new Vector3(0.16f, 0.03f, 0.16f), at)),
            mushroom = Topping(o, "mushroom", 3, 0.2f, 1.1f, (t, at) => t.Shape(Shape.Sphere, Mushroom, new Vector3(0.13f, 0.08f, 0.11f), at)),
            olive = Topping(o, "olive", 4, 0.12f, 0.9f, (t, at) => t.Shape(Shape.Torus, Olive, new Vector3(0.08f, 0.5f, 0.08f), at)),
            pepper = Topping(o, "pepper", 3, 0.27f, 2.1f, (t, at) => t.Shape(Shape.Box, Pepper, new Vector3(0.14f, 0.04f, 0.06f), at)),
        });
        // A height of 0.25 stays under the 0.3 between pizzas, so neighbouring boxes on the rack
        // do not overlap.
        CarriedRow.Touchable(o, new Vector3(0.8f, 0.25f, 0.8f), new Vector3(0, 0.05f, 0));
    }

    /// <summary>A topping: n pieces in a ring over the cheese, hidden until an arch adds it.</summary>
    static GameObject Topping(GameObject pizza, string name, int n, float radius, float turn, Action<GameObject, Vector3> piece)
    {
        var t = pizza.Scene.Create(name, pizza, Vector3.Zero);
        for (int k = 0; k < n; k++)
        {
            // Spreads the pieces evenly round the circle: with n = 4 and turn = 0.4 the angles are
            // about 0.4, 1.97, 3.54 and 5.11 radians.
            float a = turn + k * MathF.Tau / n;
            piece(t, new Vector3(MathF.Cos(a) * radius, 0.06f, MathF.Sin(a) * radius));
        }
        // All pieces belong to one object, so a single SetActive shows or hides the whole ring.
        return t.Hidden();
    }

    /// <summary>A pizza on a gold ring, tilted to show its face: one more for the rack ("good").</summary>
    public static GameObject LanePizza(Scene s, Vector3 at)
    {
        var o = s.Create("good", null, at).Tagged("good");
        o.Shape(Shape.Torus, Palette.Gold, new Vector3(1.05f, 0.6f, 1.05f), new Vector3(0, 0.06f, 0));
        var pie = s.Create("pie", o, new Vector3(0, 0.55f, 0));
        // Turns the face back towards -z, where the courier and camera come from. Only this child
        // is tilted, so the ring, trigger and caption stay upright.
        pie.LocalRotation = MathX.Euler(-35, 0, 0);
        Pie(pie, 0);
        pie.Shape(Shape.Cylinder, Pepperoni, new Vector3(0.16f, 0.09f, 0.16f), new Vector3(0.15f, 0.01f, 0.1f));
        pie.Shape(Shape.Cylinder, Pepperoni, new Vector3(0.16f, 0.09f, 0.16f), new Vector3(-0.14f, 0.01f, -0.08f));
        // The phase comes from z, so pizzas in different rows bob out of step while those in one
        // row move together.
        o.Add(new Bob { amplitude = 0.07f, speed = 4, phase = at.Z });
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        Sign.Caption(o, "+1", 1.45f);
        return o;
    }

    /// <summary>A striped road block between two traffic cones: two pizzas knocked off ("bad").</summary>
    public static GameObject RoadBlock(Scene s, Vector3 at)
    {
        // The block stays in place when hit. playerPizza takes the two pizzas itself, so the
        // caption's -2 has to be kept equal to its loop.
        var o = s.Create("bad", null, at).Tagged("bad");
        foreach (int side in new[] { -1, 1 })
        {
            o.Shape(Shape.Box, Palette.Dark, new Vector3(0.3f, 0.05f, 0.3f), new Vector3(side * 0.38f, 0.025f, 0), shadow: true);
            o.Shape(Shape.Cone, ConeOrange, new Vector3(0.24f, 0.6f, 0.24f), new Vector3(side * 0.38f, 0.33f, 0));
        }
        // Planks 0.22 wide at x = -0.33, -0.11, 0.11 and 0.33 meet edge to edge, forming one bar
        // with alternating colours.
        for (int i = 0; i < 4; i++)
            o.Shape(Shape.Box, i % 2 == 0 ? Palette.Loss : Palette.White, new Vector3(0.22f, 0.2f, 0.08f), new Vector3(-0.33f + i * 0.22f, 0.75f, 0));
        o.Trigger(new Vector3(0.8f, 2.6f, 0.5f), new Vector3(0, 1.3f, 0));
        Sign.Caption(o, "-2", 1.35f, loss: true);
        return o;
    }

    /// <summary>
    /// A topping arch over one cell: a glassy curtain the rack rides through, its topping
    /// on top and its name below ("pepperoni", "mushroom", "olive", "pepper").
    /// </summary>
    public static GameObject ToppingArch(Scene s, Vector3 at, string tag)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        // Pepper is the fallback look, but the object still carries the tag it was given;
        // pizzaPizza answers only to the four exact names.
        var (m, caption) = tag switch
        {
            "pepperoni" => (Pepperoni, "Pepperoni"),
            "mushroom" => (Mushroom, "Mushroom"),
            "olive" => (Olive, "Olive"),
            _ => (Pepper, "Pepper"),
        };
        foreach (int side in new[] { -1, 1 })
            o.Shape(Shape.Cylinder, m, new Vector3(0.1f, 2.4f, 0.1f), new Vector3(side * 0.45f, 1.2f, 0));
        o.Shape(Shape.Box, m, new Vector3(1.0f, 0.14f, 0.14f), new Vector3(0, 2.4f, 0));
        o.Shape(Shape.Box, ArchGlass, new Vector3(0.8f, 1.4f, 0.04f), new Vector3(0, 1.65f, 0));
        for (int k = 0; k < 3; k++)
            o.Shape(Shape.Sphere, m, new Vector3(0.22f, 0.14f, 0.22f), new Vector3(-0.25f + k * 0.25f, 2.55f, 0));
        // Reaches from the ground to 3, above the fifth rack pizza's box, which ends at about
        // 2.48, so the whole stack passes through and each pizza gets the topping for itself.
        o.Trigger(new Vector3(0.8f, 3f, 0.4f), new Vector3(0, 1.5f, 0));
        Sign.Caption(o, caption, 2.95f, size: 0.34f);
        return o;
    }

    /// <summary>A customer on a glowing door mat: takes one pizza, multiplier +2 ("coin").</summary>
    public static GameObject Door(Scene s, Vector3 at)
    {
        var o = s.Create("coin", null, at).Tagged("coin");
        o.Shape(Shape.Box, DoorMat, new Vector3(0.9f, 0.04f, 0.9f), new Vector3(0, 0.1f, 0));
        o.Shape(Shape.Box, Palette.Gain, new Vector3(0.96f, 0.03f, 0.96f), new Vector3(0, 0.085f, 0));
        // The cast cuts |z| to a whole number before the remainder is taken: z = 64.6 gives 64 % 3
        // = 1, the pink. Abs matters because a negative z could otherwise give a negative index.
        var shirt = houseWalls[(int)MathF.Abs(at.Z) % houseWalls.Length];
        o.Shape(Shape.Capsule, shirt, new Vector3(0.34f, 0.8f, 0.3f), new Vector3(0, 0.55f, 0.25f), shadow: true);
        o.Shape(Shape.Sphere, Palette.Skin, new Vector3(0.3f), new Vector3(0, 1.1f, 0.25f));
        o.Add(new Renderer { Shape = Shape.Capsule, Material = Palette.Skin, Size = new Vector3(0.09f, 0.4f, 0.09f), Offset = new Vector3(0.25f, 1.15f, 0.25f), Tilt = MathX.Euler(0, 0, -30) });
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        // The text repeats the step that playerPizza adds to its multiplier for a "coin"; change
        // both together.
        Sign.Caption(o, "+2x", 1.6f);
        return o;
    }

    /// <summary>Little houses along both sides of the delivery street.</summary>
    public static void Houses(Scene s, float z0, float z1, float halfWidth)
    {
        int i = 0;
        // One pair of houses per step, with z1 itself left out: 60 to 75 gives pairs at 60, 64.5,
        // 69 and 73.5. Nothing is built when z0 is not below z1.
        for (float z = z0; z < z1; z += 4.5f, i++)
            foreach (int side in new[] { -1, 1 })
            {
                var h = s.Create("house", null, new Vector3(side * (halfWidth + 2.2f), 0, z));
                // The right-hand house is one colour ahead, so a facing pair differs: blue and
                // pink, then pink and mint, then mint and blue.
                var wall = houseWalls[(i + (side > 0 ? 1 : 0)) % houseWalls.Length];
                h.Shape(Shape.Box, wall, new Vector3(2.2f, 1.8f, 2.6f), new Vector3(0, 0.9f, 0), shadow: true);
                // A square beam turned 45 degrees makes the gable: its upper edge becomes the
                // ridge, at about 1.9 + 1.27 = 3.17.
                h.Add(new Renderer { Shape = Shape.Box, Material = Palette.Roof, Size = new Vector3(1.8f, 1.8f, 2.8f), Offset = new Vector3(0, 1.9f, 0), Tilt = MathX.Euler(0, 0, 45) });
                // -side picks the wall facing the street, and 1.11 sets door and window just proud
                // of the wall face at 1.1.
                h.Shape(Shape.Box, Palette.WoodDark, new Vector3(0.08f, 1.0f, 0.6f), new Vector3(-side * 1.11f, 0.5f, 0));
                h.Shape(Shape.Box, Palette.White, new Vector3(0.08f, 0.5f, 0.5f), new Vector3(-side * 1.11f, 1.2f, -0.8f));
            }
    }

    /// <summary>The pizzeria's table at the start of the delivery street, boxes waiting on it (hidden once the deliveries are done).</summary>
    public static GameObject Table(Scene s, float z, float halfWidth)
    {
        // Stands left of the lane; its top, 0.75 in radius, ends 0.55 short of the lane's edge.
        // The caller keeps the returned object so that playerPizza can hide it at the win.
        var o = s.Create("firstTable", null, new Vector3(-(halfWidth + 1.3f), 0, z));
        o.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.16f, 0.9f, 0.16f), new Vector3(0, 0.45f, 0), shadow: true);
        o.Shape(Shape.Cylinder, Palette.White, new Vector3(1.5f, 0.08f, 1.5f), new Vector3(0, 0.92f, 0));
        o.Shape(Shape.Cylinder, Sauce, new Vector3(1.2f, 0.09f, 1.2f), new Vector3(0, 0.925f, 0));
        // The lowest box rests on the red disc at 0.97, and steps of 0.13 leave 0.01 between boxes
        // 0.12 high.
        for (int i = 0; i < 3; i++)
            o.Shape(Shape.Box, i % 2 == 0 ? Palette.Wood : Crust, new Vector3(0.7f, 0.12f, 0.7f), new Vector3(0, 1.03f + i * 0.13f, 0));
        Sign.Caption(o, "Deliveries", 1.9f, size: 0.4f);
        return o;
    }

}
