namespace PocketArcade.Platform;

/// <summary>Text in the world at its object's position, facing the camera.</summary>
public sealed class Text3D : Component
{
    public string Text = "";
    public Color Color = Color.White;
    /// <summary>Height of a letter in world units.</summary>
    public float Size = 0.6f;
    public override string ToString() => Text;
}
