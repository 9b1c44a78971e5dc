/*
 * Builds a small person from primitives and poses it in code, with no stored clips. Dress creates
 * the "figure" child, its parts and a Rig that points at them. Each controller turns the time t
 * into angles and a lift, then hands them to Pose, which finds the Rig through RigOf and writes
 * the parts' local transforms. Dress and Pose share the joint heights, so a figure at rest matches
 * its build.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// The runners' round little people, built from a few primitives under one "figure" child,
/// and the animations they share: walk, stand, dance, punch and a slumped loss. An animator
/// on the figure's root (or on any object whose "figure" child it is) poses the parts.
/// </summary>
public static class RunnerFigure
{
    /// <summary>
    /// A null Skin falls back to Palette.Skin; the tone colours both head and hands, while the feet
    /// are Palette.Dark whatever the clothes.
    /// </summary>
    public sealed record Clothes(Material Shirt, Material Pants, Material Hair, Material? Skin = null);

    /// <summary>The parts a pose moves, in the order they are built.</summary>
    public sealed class Rig : Component
    {
        /// <summary>
        /// Null only until Dress fills them; Pose uses all six unchecked, so a Rig added elsewhere
        /// must set each one.
        /// </summary>
        public GameObject torso = null!, head = null!, armL = null!, armR = null!, legL = null!, legR = null!;
    }

    /// <summary>
    /// Heights in the model's own units, before Dress applies scale. Pose adds its lift to the
    /// upper three; Hip is used only when building, since poses turn the legs but never move them.
    /// </summary>
    const float Hip = 0.62f, Shoulder = 1.14f, TorsoY = 0.9f, HeadY = 1.5f;

    /// <summary>Builds a figure about 1.75 tall under root, facing +z; returns its rig.</summary>
    public static Rig Dress(GameObject root, Clothes c, float scale = 1)
    {
        var s = root.Scene;
        var skin = c.Skin ?? Palette.Skin;
        var model = s.Create("figure", root).Scaled(new Vector3(scale));
        var rig = model.Add(new Rig());
        rig.torso = model.Part("torso", Shape.Capsule, c.Shirt, new Vector3(0, TorsoY, 0), new Vector3(0.56f, 0.78f, 0.44f));
        rig.torso.Get<Renderer>()!.Shadow = true;
        rig.torso.Shape(Shape.Box, c.Pants, new Vector3(0.5f, 0.28f, 0.46f), new Vector3(0, -0.22f, 0));
        rig.head = model.Part("head", Shape.Sphere, skin, new Vector3(0, HeadY, 0), new Vector3(0.46f, 0.46f, 0.46f));
        rig.head.Shape(Shape.Sphere, c.Hair, new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0, 0.12f, -0.03f));
        rig.head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(-0.09f, 0.02f, 0.21f));
        rig.head.Shape(Shape.Sphere, Palette.Dark, new Vector3(0.06f, 0.07f, 0.04f), new Vector3(0.09f, 0.02f, 0.21f));
        // Limbs hang from the shoulder and the hip, so they swing about their tops.
        rig.armL = Limb(model, "armL", c.Shirt, skin, new Vector3(-0.36f, Shoulder, 0), new Vector3(0.16f, 0.52f, 0.16f));
        rig.armR = Limb(model, "armR", c.Shirt, skin, new Vector3(0.36f, Shoulder, 0), new Vector3(0.16f, 0.52f, 0.16f));
        rig.legL = Limb(model, "legL", c.Pants, Palette.Dark, new Vector3(-0.14f, Hip, 0), new Vector3(0.2f, 0.62f, 0.2f));
        rig.legR = Limb(model, "legR", c.Pants, Palette.Dark, new Vector3(0.14f, Hip, 0), new Vector3(0.2f, 0.62f, 0.2f));
        return rig;
    }

    static GameObject Limb(GameObject model, string name, Material m, Material end, Vector3 joint, Vector3 size)
    {
        var limb = model.Scene.Create(name, model, joint);
        // The offset puts the capsule below the joint, so turning the limb swings it from its top.
        // A leg of 0.62 has its foot centred 0.56 below the hip, 0.06 above the ground.
        limb.Shape(Shape.Capsule, m, size, new Vector3(0, -size.Y / 2 + 0.04f, 0));
        limb.Shape(Shape.Sphere, end, new Vector3(size.X * 1.1f), new Vector3(0, -size.Y + 0.06f, size.X * 0.2f));
        return limb;
    }

    // Found once per animator: a crowd of figures poses every frame.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Animator, Rig> rigs = new();

    /// <summary>
    /// Looks on the animator's own object first, then in its "figure" child. Only a hit is stored,
    /// so an animator that runs before its figure is dressed looks again next time; the weak table
    /// does not keep animators alive.
    /// </summary>
    static Rig? RigOf(Animator a)
    {
        if (rigs.TryGetValue(a, out var rig)) return rig;
        rig = a.GameObject.Get<Rig>() ?? a.GameObject.FindChild("figure")?.Get<Rig>();
        if (rig != null) rigs.Add(a, rig);
        return rig;
    }

    /// <summary>
    /// Writes absolute transforms rather than adding to the last ones, so poses don't drift and
    /// switching controllers leaves nothing behind. The 0.36 must match the arm positions in Dress.
    /// </summary>
    static void Pose(Animator a, float lift, Quaternion armL, Quaternion armR, Quaternion legL, Quaternion legR, Quaternion? body = null, Quaternion? head = null)
    {
        if (RigOf(a) is not { } r) return;
        r.torso.LocalPosition = new Vector3(0, TorsoY + lift, 0);
        r.torso.LocalRotation = body ?? Quaternion.Identity;
        r.head.LocalPosition = new Vector3(0, HeadY + lift * 1.1f, 0);
        r.head.LocalRotation = head ?? Quaternion.Identity;
        r.armL.LocalPosition = new Vector3(-0.36f, Shoulder + lift, 0);
        r.armR.LocalPosition = new Vector3(0.36f, Shoulder + lift, 0);
        r.armL.LocalRotation = armL;
        r.armR.LocalRotation = armR;
        r.legL.LocalRotation = legL;
        r.legR.LocalRotation = legR;
    }

    public static readonly AnimationController Walk = new("walk", (a, t) =>
    {
        // Each arm swings against the leg on its side. The lift peaks when swing is zero and the
        // legs are upright, so the body bobs twice per stride cycle.
        float swing = MathF.Sin(t * 10);
        Pose(a, 0.05f * MathF.Abs(MathF.Cos(t * 10)),
            MathX.Euler(-40 * swing, 0, 0), MathX.Euler(40 * swing, 0, 0),
            MathX.Euler(35 * swing, 0, 0), MathX.Euler(-35 * swing, 0, 0));
    });

    public static readonly AnimationController Idle = new("idle", (a, t) =>
    {
        float breath = MathF.Sin(t * 2.4f);
        Pose(a, 0.02f * breath,
            MathX.Euler(0, 0, -4 - 3 * breath), MathX.Euler(0, 0, 4 + 3 * breath),
            Quaternion.Identity, Quaternion.Identity);
    });

    public static readonly AnimationController Dance = new("dance", (a, t) =>
    {
        // Both arms take the same -20 * beat, so they sway together instead of mirroring: at beat
        // 1 they stand at -170 and 130.
        float beat = MathF.Sin(t * 8);
        Pose(a, 0.12f * MathF.Abs(beat),
            MathX.Euler(0, 0, -150 - 20 * beat), MathX.Euler(0, 0, 150 - 20 * beat),
            MathX.Euler(0, 0, -8 * beat), MathX.Euler(0, 0, -8 * beat),
            MathX.Euler(0, 15 * MathF.Sin(t * 4), 8 * beat), MathX.Euler(0, 0, 10 * beat));
    });

    public static readonly AnimationController Punch = new("punch", (a, t) =>
    {
        // Fists forward in turn, the body twisting behind each one.
        float jab = MathF.Sin(t * 14);
        // Splits one sine so only one fist extends at a time: jab 0.5 gives l 0.5 and r 0, the
        // left arm at -60 and the right resting at -30.
        float l = MathF.Max(0, jab), r = MathF.Max(0, -jab);
        Pose(a, 0,
            MathX.Euler(-30 - 60 * l, 0, 0), MathX.Euler(-30 - 60 * r, 0, 0),
            MathX.Euler(-12, 0, 0), MathX.Euler(12, 0, 0),
            MathX.Euler(0, 18 * jab, 0));
    });

    public static readonly AnimationController Lost = new("lost", (a, t) =>
    {
        // Shifted into 0..1, so the head nods between 30 and 36 while the rest holds still.
        float sob = MathF.Sin(t * 6) * 0.5f + 0.5f;
        Pose(a, -0.08f,
            MathX.Euler(-20, 0, 10), MathX.Euler(-20, 0, -10),
            Quaternion.Identity, Quaternion.Identity,
            MathX.Euler(18, 0, 0), MathX.Euler(30 + 6 * sob, 0, 0));
    });
}
