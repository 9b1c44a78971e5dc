using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>Short fluent steps for building scene objects in code.</summary>
public static class Build
{
    /// <summary>Adds a renderer of the shape, size (local) and material, optionally offset.</summary>
    public static GameObject Shape(this GameObject o, Shape shape, Material material, Vector3? size = null, Vector3? offset = null, bool shadow = false)
    {
        o.Add(new Renderer { Shape = shape, Material = material, Size = size ?? Vector3.One, Offset = offset ?? Vector3.Zero, Shadow = shadow });
        return o;
    }

    /// <summary>A child object carrying one shape: the parts of a character or a prop.</summary>
    public static GameObject Part(this GameObject parent, string name, Shape shape, Material material, Vector3 position, Vector3 size)
    {
        var p = parent.Scene.Create(name, parent, position);
        p.Shape(shape, material, size);
        return p;
    }

    public static GameObject Tagged(this GameObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    public static GameObject Hidden(this GameObject o)
    {
        o.SetActive(false);
        return o;
    }

    public static GameObject At(this GameObject o, Vector3 position)
    {
        o.LocalPosition = position;
        return o;
    }

    public static GameObject Scaled(this GameObject o, Vector3 scale)
    {
        o.LocalScale = scale;
        return o;
    }

    public static GameObject Turned(this GameObject o, float yDegrees)
    {
        o.LocalRotation = MathX.Euler(0, yDegrees, 0);
        return o;
    }

    /// <summary>A solid box collider of the size, centred on the object or offset.</summary>
    public static GameObject Solid(this GameObject o, Vector3 size, Vector3? center = null)
    {
        o.Add(new BoxCollider { Size = size, Center = center ?? Vector3.Zero });
        return o;
    }

    /// <summary>A trigger box collider of the size.</summary>
    public static GameObject Trigger(this GameObject o, Vector3 size, Vector3? center = null)
    {
        o.Add(new BoxCollider { Size = size, Center = center ?? Vector3.Zero, IsTrigger = true });
        return o;
    }

    public static GameObject SphereTrigger(this GameObject o, float radius, Vector3? center = null)
    {
        o.Add(new SphereCollider { Radius = radius, Center = center ?? Vector3.Zero, IsTrigger = true });
        return o;
    }

    /// <summary>A body moved by code: what lets a character's triggers fire.</summary>
    public static GameObject Kinematic(this GameObject o)
    {
        o.Add(new Body { IsKinematic = true });
        return o;
    }

    /// <summary>A body that physics moves, kept on the ground plane, pushed out of solid things.</summary>
    public static GameObject Walker(this GameObject o)
    {
        o.Add(new Body { IsKinematic = false, UseGravity = false, FreezeY = true });
        return o;
    }
}
