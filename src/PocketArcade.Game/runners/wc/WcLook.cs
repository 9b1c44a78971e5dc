/*
 * Builds the toilet and the things it runs into out of simple shapes, with no game rules of its
 * own. WcScene calls Toilet once and hands the dirt layer and pieces to playerWc, which shows or
 * hides them as the dirt count changes. Cleaner and Muck both start from Item, which gives the
 * tag, ring and trigger that playerWc reacts to, and then add their own shapes. The materials are
 * shared by the models.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The toilet cleaning models: the toilet with its dirt, cleaning things and mud.</summary>
public static class WcLook
{
    public static readonly Material Porcelain = new("porcelain", Color.Hex("#fbfdff"));
    public static readonly Material Water = new("bowlWater", Color.Hex("#8fd6ff"), glow: true);
    public static readonly Material Grime = new("grime", Color.Hex("#8a6a3a90"));
    public static readonly Material Mud = new("mud", Color.Hex("#6b4a2b"));
    public static readonly Material MudLight = new("mudLight", Color.Hex("#8d6a45"));
    public static readonly Material Sponge = new("sponge", Color.Hex("#ffd43b"));
    public static readonly Material Scrub = new("scrub", Color.Hex("#3fae4a"));
    public static readonly Material Bottle = new("sprayBottle", Color.Hex("#4aa3ff"));
    public static readonly Material Bristle = new("bristle", Color.Hex("#ff6f9a"));
    public static readonly Material GoodRing = new("cleanRing", Color.Hex("#3fdc7a80"), glow: true);
    public static readonly Material BadRing = new("mudRing", Color.Hex("#ff4b4b80"), glow: true);
    public static readonly Material Tiles = new("floorTiles", Color.Hex("#e3eef7"));

    /// <summary>
    /// The toilet, standing upright under a root that lies on its back (so the root's down is
    /// the lane's forward), its bowl toward the camera. Returns the dirt layer and the eleven
    /// pieces of dirt, all shown.
    /// </summary>
    public static (GameObject model, GameObject layer, List<GameObject> pieces) Toilet(GameObject root)
    {
        var s = root.Scene;
        var model = s.Create("toilet", root);
        // Cancels the root's rotation as it is at this moment, so the root must be turned before
        // this call; WcScene lays it back a quarter turn first. Turning it afterwards would tilt
        // the toilet with it.
        model.LocalRotation = Quaternion.Inverse(root.LocalRotation);
        model.Shape(Shape.Cylinder, Porcelain, new Vector3(0.5f, 0.36f, 0.5f), new Vector3(0, 0.18f, 0), shadow: true);
        model.Shape(Shape.Sphere, Porcelain, new Vector3(0.9f, 0.5f, 1.0f), new Vector3(0, 0.5f, -0.05f));
        model.Shape(Shape.Torus, Porcelain, new Vector3(0.82f, 0.2f, 0.92f), new Vector3(0, 0.74f, -0.05f));
        model.Shape(Shape.Cylinder, Water, new Vector3(0.6f, 0.02f, 0.68f), new Vector3(0, 0.72f, -0.05f));
        model.Shape(Shape.Box, Porcelain, new Vector3(0.86f, 0.72f, 0.34f), new Vector3(0, 1.0f, 0.42f));
        model.Shape(Shape.Box, Porcelain, new Vector3(0.92f, 0.08f, 0.4f), new Vector3(0, 1.4f, 0.42f));
        model.Shape(Shape.Cylinder, Palette.Metal, new Vector3(0.1f, 0.05f, 0.1f), new Vector3(0.28f, 1.46f, 0.42f));

        // Shells a little larger than the bowl and tank, 0.94 wide against 0.9 and 0.9 against
        // 0.86, so the grime lies outside the porcelain instead of being buried in it. It is an
        // object of its own so that playerWc can switch it as one step of dirt.
        var layer = s.Create("dirt", model);
        layer.Shape(Shape.Sphere, Grime, new Vector3(0.94f, 0.54f, 1.04f), new Vector3(0, 0.5f, -0.05f));
        layer.Shape(Shape.Box, Grime, new Vector3(0.9f, 0.6f, 0.36f), new Vector3(0, 1.0f, 0.42f));
        var pieces = new List<GameObject>(11);
        // The order is the order in which dirt appears: playerWc puts the layer first and shows
        // the first N of the row. Its starting count of 8 gives the layer and pieces 0 to 6, all
        // on the bowl; the tank's four come only with counts 9 to 12. Eleven pieces and the layer
        // make up that limit of 12, so a change in number must be matched there.
        for (int i = 0; i < 11; i++)
        {
            // Round the bowl's face and up the tank, spread by the golden angle.
            float a = i * 2.4f;
            // The minus before the absolute value keeps each bowl piece on the camera's side:
            // piece 0 sits at (0, 0.58, -0.51). The last four go left to right across the tank, x
            // from -0.3 to 0.3, at heights 0.97 and 0.85 in turn, just at its front face.
            var at = i < 7
                ? new Vector3(MathF.Sin(a) * 0.44f, 0.42f + 0.16f * MathF.Cos(a * 1.3f), -0.05f - MathF.Abs(MathF.Cos(a)) * 0.46f)
                : new Vector3(-0.3f + 0.2f * (i - 7), 0.85f + 0.12f * (i % 2), 0.24f);
            // The names run "crap", "crap2" up to "crap11", like the fields of playerWc; there is
            // no "crap1".
            var piece = s.Create(i == 0 ? "crap" : "crap" + (i + 1), model, at);
            piece.Shape(Shape.Sphere, i % 2 == 0 ? Mud : MudLight, new Vector3(0.16f + 0.03f * (i % 3), 0.1f, 0.14f));
            pieces.Add(piece);
        }
        return (model, layer, pieces);
    }

    /// <summary>
    /// The tag must stay "good" or "bad", as playerWc.OnTriggerEnter compares these strings. The
    /// tag and the trigger sit on the same object, the parent of the other shapes, so switching
    /// that object off when touched removes the whole item.
    /// </summary>
    static GameObject Item(Scene s, Vector3 at, string tag, bool good)
    {
        var o = s.Create(tag, null, at).Tagged(tag);
        o.Shape(Shape.Cylinder, good ? GoodRing : BadRing, new Vector3(0.9f, 0.02f, 0.9f), new Vector3(0, 0.08f, 0));
        o.Trigger(new Vector3(0.8f, 2f, 0.6f), new Vector3(0, 1f, 0));
        return o;
    }

    /// <summary>Something that cleans, "good": a sponge, a spray bottle or a brush by variant.</summary>
    public static GameObject Cleaner(Scene s, Vector3 at, int variant)
    {
        var o = Item(s, at, "good", good: true);
        var thing = s.Create("cleaner", o, new Vector3(0, 0.6f, 0));
        // The row's z as phase keeps items in different rows from bobbing in step.
        thing.Add(new Bob { amplitude = 0.1f, speed = 3, phase = at.Z });
        // C# keeps the sign in a remainder, and WcScene works the variant out from a position
        // whose x may be negative. Adding 3 and taking the remainder again brings it into 0 to 2:
        // -2 becomes 1, the bottle, where a plain remainder would fall through to the brush.
        switch (((variant % 3) + 3) % 3)
        {
            case 0:
                thing.Shape(Shape.Box, Sponge, new Vector3(0.5f, 0.22f, 0.34f), shadow: true);
                thing.Shape(Shape.Box, Scrub, new Vector3(0.5f, 0.08f, 0.34f), new Vector3(0, 0.15f, 0));
                break;
            case 1:
                thing.Shape(Shape.Cylinder, Bottle, new Vector3(0.28f, 0.5f, 0.28f), shadow: true);
                thing.Shape(Shape.Box, Palette.White, new Vector3(0.12f, 0.14f, 0.22f), new Vector3(0, 0.32f, 0.04f));
                thing.Shape(Shape.Sphere, Palette.Gain, new Vector3(0.12f), new Vector3(0, 0.05f, 0.15f));
                break;
            default:
                thing.Shape(Shape.Cylinder, Palette.White, new Vector3(0.07f, 0.7f, 0.07f), new Vector3(0, 0.1f, 0), shadow: true);
                thing.Shape(Shape.Sphere, Bristle, new Vector3(0.3f, 0.22f, 0.3f), new Vector3(0, -0.28f, 0));
                break;
        }
        return o;
    }

    /// <summary>Something that soils, "bad": a puddle of mud with splashes.</summary>
    public static GameObject Muck(Scene s, Vector3 at, int variant)
    {
        var o = Item(s, at, "bad", good: false);
        o.Shape(Shape.Cylinder, Mud, new Vector3(0.8f, 0.05f, 0.7f), new Vector3(0, 0.1f, 0), shadow: true);
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.1 radians, about 120 degrees, spread the three splashes round the puddle,
            // and the variant turns the whole set. Each is smaller and higher than the last: 0.22,
            // 0.18, 0.14 in size at heights 0.22, 0.32, 0.42.
            float a = i * 2.1f + variant;
            o.Shape(Shape.Sphere, MudLight, new Vector3(0.22f - 0.04f * i), new Vector3(MathF.Cos(a) * 0.22f, 0.22f + 0.1f * i, MathF.Sin(a) * 0.18f));
        }
        return o;
    }
}
