using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// An object of the running scene: a name, a tag, a layer, an active flag, a transform in a
/// parent hierarchy, and components. World transforms are cached and recomputed lazily.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    readonly List<GameObject> children = new();
    GameObject? parent;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    bool activeSelf = true;
    string tag = "Untagged";

    // World transform cache, invalidated down the hierarchy on every local change.
    bool worldValid;
    Vector3 worldPosition;
    Quaternion worldRotation = Quaternion.Identity;
    Vector3 worldScale = Vector3.One;

    internal GameObject(Scene scene, string name, int id)
    {
        Scene = scene;
        Name = name;
        Id = id;
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    /// <summary>Creation order in the scene; "scene order" for finds and dispatch.</summary>
    public int Id { get; }
    public int Layer { get; set; }
    public bool Destroyed { get; internal set; }
    public IReadOnlyList<Component> Components => components;
    public IReadOnlyList<GameObject> Children => children;
    public GameObject? Parent => parent;

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            Scene.Retag(this, tag, value);
            tag = value;
        }
    }

    public bool CompareTag(string t) => tag == t;

    // ---- activity ----

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.parent)
                if (!o.activeSelf || o.Destroyed) return false;
            return true;
        }
    }

    /// <summary>Shows or hides the object. Hiding ends its overlaps without exit calls.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        Scene.OnActivityChanged(this);
    }

    // ---- components ----

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T? GetInParents<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
            if (o.Get<T>() is { } t) return t;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>This object and every descendant, depth first.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public GameObject? FindChild(string name)
    {
        foreach (var d in SelfAndDescendants())
            if (d != this && d.Name == name) return d;
        return null;
    }

    // ---- hierarchy ----

    /// <summary>Sets the parent. With keepWorld the object stays where it is in the world.</summary>
    public void SetParent(GameObject? newParent, bool keepWorld = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot be its own ancestor");
        Vector3 pos = Position; Quaternion rot = Rotation; Vector3 scale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (keepWorld)
        {
            var ps = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            SetWorld(pos, rot);
        }
        Invalidate();
        Scene.Physics.Reclassify(this);
        Scene.OnActivityChanged(this);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    // ---- transform ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    public Vector3 Position
    {
        get { EnsureWorld(); return worldPosition; }
        set => SetWorld(value, Rotation);
    }

    public Quaternion Rotation
    {
        get { EnsureWorld(); return worldRotation; }
        set => SetWorld(Position, value);
    }

    /// <summary>The product of the local scales up the hierarchy.</summary>
    public Vector3 LossyScale
    {
        get { EnsureWorld(); return worldScale; }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Rotates the object about an axis through a point, by degrees.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathX.Rad(degrees));
        var pos = point + Vector3.Transform(Position - point, q);
        SetWorld(pos, Quaternion.Normalize(q * Rotation));
    }

    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() > 1e-12f) Rotation = MathX.LookRotation(dir);
    }

    /// <summary>Local point to world point.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        EnsureWorld();
        return worldPosition + Vector3.Transform(local * worldScale, worldRotation);
    }

    /// <summary>World point to local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        EnsureWorld();
        var v = Vector3.Transform(world - worldPosition, Quaternion.Inverse(worldRotation));
        return new Vector3(Div(v.X, worldScale.X), Div(v.Y, worldScale.Y), Div(v.Z, worldScale.Z));
    }

    void SetWorld(Vector3 pos, Quaternion rot)
    {
        if (parent == null)
        {
            localPosition = pos;
            localRotation = Quaternion.Normalize(rot);
        }
        else
        {
            localPosition = parent.InverseTransformPoint(pos);
            localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rot);
        }
        Invalidate();
    }

    void EnsureWorld()
    {
        if (worldValid) return;
        if (parent == null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            worldPosition = parent.TransformPoint(localPosition);
            worldRotation = parent.Rotation * localRotation;
            worldScale = parent.LossyScale * localScale;
        }
        worldValid = true;
    }

    internal void Invalidate()
    {
        // An invalid object has invalid descendants and is already known to the physics world.
        if (!worldValid) return;
        worldValid = false;
        if (TransformListeners > 0) Scene.Physics.MarkMoved(this);
        foreach (var c in children) c.Invalidate();
    }

    /// <summary>Colliders on this object that the physics world must hear of when it moves.</summary>
    internal int TransformListeners;

    public override string ToString() => Name;
}
