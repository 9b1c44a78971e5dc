/*
 * Builds a cow as a small tree of boxes and animates it by setting the pose of those boxes from
 * the time. Build makes the cow object, a "model" child under it and the seven parts under that,
 * then attaches an Animator running Chew. Chew finds the parts by position, so the order in which
 * Build creates them must match the index constants.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>A spotted cow from a few boxes, and its chewing walk: body bobs, head dips to the hay, legs and tail swing.</summary>
public static class CowModel
{
    // The model's children in this order, so the pose can reach them by index.
    const int Body = 0, Head = 1, FirstLeg = 2, Tail = 6;

    /// <summary>
    /// Poses are computed from t alone and written as absolute values, so this one controller keeps
    /// no state per cow.
    /// </summary>
    public static readonly AnimationController Chew = new("cowChew", (a, t) =>
    {
        // Relies on the model being the cow's first child. Swaying the model leaves the cow's own
        // position alone.
        var model = a.GameObject.Children[0];
        // A little shuffle back and forth along the trough.
        model.LocalPosition = new Vector3(0.12f * MathF.Sin(t * 0.9f), 0, 0);
        var parts = model.Children;
        // 0.85 repeats the body height given in Build; change both together.
        parts[Body].LocalPosition = new Vector3(0, 0.85f + 0.04f * MathF.Sin(t * 7), 0);
        // The pitch runs from 2 to 34 degrees, so the head never lifts above level.
        parts[Head].LocalRotation = MathX.Euler(18 + 16 * MathF.Sin(t * 3.2f), 8 * MathF.Sin(t * 1.3f), 0);
        for (int i = 0; i < 4; i++)
        {
            // Legs 0 and 3 are diagonal opposites and swing together, half a cycle apart from legs
            // 1 and 2.
            float phase = (i == 0 || i == 3) ? 0 : MathF.PI;
            parts[FirstLeg + i].LocalRotation = MathX.Euler(22 * MathF.Sin(t * 7 + phase), 0, 0);
        }
        parts[Tail].LocalRotation = MathX.Euler(20, 0, 35 * MathF.Sin(t * 5));
    });

    public static GameObject Build(Scene s, string name, GameObject parent, Vector3 at, bool spotsLeft)
    {
        // Facing south, toward the hay at the front of the paddock.
        var cow = s.Create(name, parent, at).Turned(180);
        var model = s.Create("model", cow);
        var body = model.Part("body", Shape.Box, BakeryLook.CowWhite, new Vector3(0, 0.85f, 0), new Vector3(0.72f, 0.6f, 1.25f));
        body.Get<Renderer>()!.Shadow = true;
        var head = model.Part("head", Shape.Box, BakeryLook.CowWhite, new Vector3(0, 1.12f, 0.72f), new Vector3(0.46f, 0.44f, 0.46f));
        for (int i = 0; i < 4; i++)
            model.Part("leg", Shape.Box, BakeryLook.CowWhite, new Vector3(i % 2 == 0 ? -0.24f : 0.24f, 0.55f, i < 2 ? 0.45f : -0.45f), new Vector3(0.17f, 0.6f, 0.17f))
               .Get<Renderer>()!.Offset = new Vector3(0, -0.28f, 0);
        // As with the legs, the box hangs below its part's origin, so rotation swings it from the
        // top.
        model.Part("tail", Shape.Box, BakeryLook.CowSpot, new Vector3(0, 1.0f, -0.63f), new Vector3(0.07f, 0.5f, 0.07f)).Get<Renderer>()!.Offset = new Vector3(0, -0.22f, 0);

        // Face pieces hang on the head, not the model, so they nod with it and leave the part
        // indices unchanged.
        head.Shape(Shape.Box, BakeryLook.CowNose, new Vector3(0.4f, 0.2f, 0.14f), new Vector3(0, -0.1f, 0.25f));
        head.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.07f, 0.07f, 0.04f), new Vector3(-0.12f, 0.08f, 0.24f));
        head.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.07f, 0.07f, 0.04f), new Vector3(0.12f, 0.08f, 0.24f));
        head.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.14f, 0.08f, 0.1f), new Vector3(-0.3f, 0.16f, 0));
        head.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.14f, 0.08f, 0.1f), new Vector3(0.3f, 0.16f, 0));
        float side = spotsLeft ? -1 : 1;
        body.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.74f, 0.3f, 0.36f), new Vector3(0, 0.1f, 0.2f * side));
        body.Shape(Shape.Box, BakeryLook.CowSpot, new Vector3(0.5f, 0.62f, 0.28f), new Vector3(0.12f * side, 0, -0.35f));

        var animator = cow.Add(new Animator());
        animator.Controller = Chew;
        cow.Add<bakeryCow>();
        return cow;
    }
}
