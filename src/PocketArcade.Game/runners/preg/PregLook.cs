/*
 * Builds the pregnancy runner's objects from primitive shapes that share the static materials
 * declared at the top. PregScene dresses the mother once, hands the returned list of bellies to
 * playerPreg, and places food and arches through its lane map. Healthy and Junk both start from
 * Item, which supplies the tag, ring, trigger and caption, then hang a food model under it;
 * MonthArch assembles its own. Nothing here reacts to the player: playerPreg reads the tags on
 * contact and applies the effect, so tags and captions must stay in step with it.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The pregnancy runner's models: the mother and her belly sizes, healthy and junk food, the month arches.</summary>
public static class PregLook
{
    public static readonly Material Gown = new("dress", Color.Hex("#ff8fb8"));
    public static readonly Material DressLight = new("dressLight", Color.Hex("#ffb3cf"));
    public static readonly Material Hair = new("hairBrown", Color.Hex("#7a4a2e"));
    public static readonly Material Apple = new("greenApple", Color.Hex("#8fdc4a"));
    public static readonly Material Broccoli = new("broccoli", Color.Hex("#3fae4a"));
    public static readonly Material Milk = new("milk", Color.Hex("#fbfbff"));
    public static readonly Material Cap = new("milkCap", Color.Hex("#4aa3ff"));
    public static readonly Material Bun = new("bun", Color.Hex("#e3a04f"));
    public static readonly Material Patty = new("patty", Color.Hex("#6b3a24"));
    public static readonly Material Soda = new("soda", Color.Hex("#e8343f"));
    public static readonly Material Fries = new("fries", Color.Hex("#ffd43b"));
    public static readonly Material GoodRing = new("goodRing", Color.Hex("#3fdc7a80"), glow: true);
    public static readonly Material BadRing = new("badRing", Color.Hex("#ff4b4b80"), glow: true);
    public static readonly Material Arch = new("arch", Color.Hex("#c77dff"));
    public static readonly Material ArchGlass = new("archGlass", Color.Hex("#e6c8ff90"), glow: true);

    public static readonly RunnerFigure.Clothes Mother = new(Gown, Gown, Hair);

    /// <summary>The mother, with her six belly sizes hidden on the front of her body, smallest first.</summary>
    public static List<GameObject> Dress(GameObject root)
    {
        var rig = RunnerFigure.Dress(root, Mother);
        // A skirt over the legs makes the figure a dress.
        rig.torso.Shape(Shape.Cone, Gown, new Vector3(0.7f, 0.55f, 0.62f), new Vector3(0, -0.42f, 0));
        // List order matters: playerPreg.checkMonth shows bellies[size - 1], so index 0 must be
        // the smallest and there must be six entries for month 9 to find its belly.
        var bellies = new List<GameObject>();
        for (int i = 0; i < 6; i++)
        {
            // The radius-like r runs from 0.24 to 0.465 in steps of 0.045.
            float r = 0.24f + 0.045f * i;
            // The centre moves forward as r grows, from z 0.22 for the first to about 0.32 for the
            // sixth, so growth shows at the front rather than sinking into the torso. The names
            // ball, ball2 to ball6 match the fields on playerPreg.
            var b = root.Scene.Create(i == 0 ? "ball" : "ball" + (i + 1), rig.torso, new Vector3(0, -0.1f, 0.12f + r * 0.42f));
            // Every size outgrows the last in all three dimensions, which lets a new belly cover
            // the earlier ones; checkMonth leaves those switched on. Alternating materials make
            // each step visible.
            b.Shape(Shape.Sphere, i % 2 == 0 ? DressLight : Gown, new Vector3(r * 1.6f, r * 1.5f, r * 1.35f));
            bellies.Add(b.Hidden());
        }
        return bellies;
    }

    /// <summary>
    /// The caption is only text: the amounts really applied, 4 and 15, are written in
    /// playerPreg.OnTriggerEnter, so a change to either needs both places.
    /// </summary>
    static GameObject Item(Scene s, Vector3 at, string tag, string caption, bool good)
    {
        // The tag doubles as the object's name, but it is the tag that playerPreg compares.
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Cylinder, good ? GoodRing : BadRing, new Vector3(0.9f, 0.02f, 0.9f), new Vector3(0, 0.04f, 0));
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        s.Create(tag + "Caption", o, new Vector3(0, 1.55f, 0)).Add(new Text3D { Text = caption, Size = 0.42f, Color = good ? Color.Hex("#e8ffe8") : Color.Hex("#ffe0e0") });
        return o;
    }

    /// <summary>Healthy food, "good": a green apple, broccoli or a bottle of milk by variant.</summary>
    public static GameObject Healthy(Scene s, Vector3 at, int variant)
    {
        var o = Item(s, at, "good", "+4", good: true);
        var food = s.Create("food", o, new Vector3(0, 0.75f, 0));
        // Taking the phase from z makes rows bob out of step with one another, while items in one
        // row move together.
        food.Add(new Bob { amplitude = 0.1f, speed = 3, phase = at.Z });
        // C# keeps the sign in a remainder, so the second step folds negatives into 0 to 2: -1
        // gives -1, then 2, which is the milk.
        switch (((variant % 3) + 3) % 3)
        {
            case 0:
                food.Shape(Shape.Sphere, Apple, new Vector3(0.5f, 0.46f, 0.5f), shadow: true);
                food.Shape(Shape.Cylinder, Palette.WoodDark, new Vector3(0.05f, 0.16f, 0.05f), new Vector3(0, 0.28f, 0));
                food.Shape(Shape.Sphere, Palette.Leaf, new Vector3(0.16f, 0.05f, 0.1f), new Vector3(0.08f, 0.3f, 0));
                break;
            case 1:
                food.Shape(Shape.Cylinder, Palette.LeafLight, new Vector3(0.14f, 0.4f, 0.14f), new Vector3(0, -0.1f, 0), shadow: true);
                food.Shape(Shape.Sphere, Broccoli, new Vector3(0.3f), new Vector3(0, 0.16f, 0));
                food.Shape(Shape.Sphere, Broccoli, new Vector3(0.24f), new Vector3(-0.15f, 0.08f, 0));
                food.Shape(Shape.Sphere, Broccoli, new Vector3(0.24f), new Vector3(0.15f, 0.08f, 0.04f));
                break;
            default:
                food.Shape(Shape.Cylinder, Milk, new Vector3(0.3f, 0.5f, 0.3f), shadow: true);
                food.Shape(Shape.Cylinder, Milk, new Vector3(0.16f, 0.16f, 0.16f), new Vector3(0, 0.3f, 0));
                food.Shape(Shape.Cylinder, Cap, new Vector3(0.18f, 0.06f, 0.18f), new Vector3(0, 0.4f, 0));
                // A label band, 0.01 wider than the bottle so that it isn't buried inside it.
                food.Shape(Shape.Cylinder, Cap, new Vector3(0.31f, 0.14f, 0.31f), new Vector3(0, 0.02f, 0));
                break;
        }
        return o;
    }

    /// <summary>Junk food, "bad": a burger, a soda or fries by variant.</summary>
    public static GameObject Junk(Scene s, Vector3 at, int variant)
    {
        var o = Item(s, at, "bad", "-15", good: false);
        var food = s.Create("food", o, new Vector3(0, 0.7f, 0));
        switch (((variant % 3) + 3) % 3)
        {
            case 0:
                food.Shape(Shape.Cylinder, Bun, new Vector3(0.56f, 0.12f, 0.56f), new Vector3(0, -0.1f, 0), shadow: true);
                // Slightly wider than the buns, 0.6 against 0.56, so its edge shows between them.
                food.Shape(Shape.Cylinder, Patty, new Vector3(0.6f, 0.1f, 0.6f));
                food.Shape(Shape.Sphere, Bun, new Vector3(0.56f, 0.3f, 0.56f), new Vector3(0, 0.1f, 0));
                break;
            case 1:
                food.Shape(Shape.Cylinder, Soda, new Vector3(0.3f, 0.55f, 0.3f), shadow: true);
                food.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.28f, 0.04f, 0.28f), new Vector3(0, 0.29f, 0));
                food.Shape(Shape.Cylinder, Palette.White, new Vector3(0.31f, 0.1f, 0.31f), new Vector3(0, 0.05f, 0));
                break;
            default:
                food.Shape(Shape.Box, Soda, new Vector3(0.4f, 0.4f, 0.26f), shadow: true);
                // Four sticks at x -0.13, -0.04, 0.05 and 0.14, the odd ones 0.05 higher for an
                // uneven top.
                for (int i = 0; i < 4; i++)
                    food.Shape(Shape.Box, Fries, new Vector3(0.07f, 0.3f, 0.07f), new Vector3(-0.13f + i * 0.09f, 0.26f + (i % 2) * 0.05f, 0));
                break;
        }
        return o;
    }

    /// <summary>An arch over the whole lane, "case": walking through it is one month more.</summary>
    public static GameObject MonthArch(Scene s, Vector3 at, float halfWidth)
    {
        // Only z is taken from the map position; x stays 0 so the arch is centred whichever column
        // its symbol stands in.
        var o = s.Create("month", null, new Vector3(0, 0, at.Z)).Tagged("case");
        float w = halfWidth * 2;
        o.Shape(Shape.Box, ArchGlass, new Vector3(w, 0.7f, 0.06f), new Vector3(0, 2.35f, 0));
        o.Shape(Shape.Cylinder, Arch, new Vector3(0.16f, 2.8f, 0.16f), new Vector3(-halfWidth, 1.4f, 0));
        o.Shape(Shape.Cylinder, Arch, new Vector3(0.16f, 2.8f, 0.16f), new Vector3(halfWidth, 1.4f, 0));
        o.Shape(Shape.Box, Arch, new Vector3(w + 0.3f, 0.14f, 0.14f), new Vector3(0, 2.75f, 0));
        // As wide as the gap between the posts, so no steering inside the lane goes round it. With
        // a halfWidth of 1.5 that is 3.
        o.Trigger(new Vector3(w, 3f, 0.5f), new Vector3(0, 1.5f, 0));
        s.Create("monthCaption", o, new Vector3(0, 2.35f, 0)).Add(new Text3D { Text = "+1 month", Size = 0.42f });
        return o;
    }
}
