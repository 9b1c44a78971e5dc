using System.Numerics;

namespace PocketArcade.Platform;

public enum Shape { Box, Sphere, Cylinder, Capsule, Cone, Plane, Torus }

/// <summary>A named surface colour. Glow draws it unlit and bright, for gains and highlights.</summary>
public sealed class Material
{
    public Material(string name, Color color, bool glow = false)
    {
        Name = name;
        Color = color;
        Glow = glow;
    }

    public string Name { get; }
    public Color Color { get; }
    public bool Glow { get; }
    public override string ToString() => Name;
}

/// <summary>
/// Draws one primitive shape at its object's transform. Size and Offset place the shape in the
/// object's local space, so a simple prop needs no child object.
/// </summary>
public sealed class Renderer : Component
{
    public Shape Shape = Shape.Box;
    public Vector3 Size = Vector3.One;
    public Vector3 Offset;
    public Quaternion Tilt = Quaternion.Identity;
    public bool Enabled = true;
    public List<Material> Materials = new();
    /// <summary>Draws a dark translucent disc on the ground under it.</summary>
    public bool Shadow;

    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (value == null) { Materials.Clear(); return; }
            if (Materials.Count == 0) Materials.Add(value);
            else Materials[0] = value;
        }
    }
}
