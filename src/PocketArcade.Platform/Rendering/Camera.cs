namespace PocketArcade.Platform;

/// <summary>A camera at its object's transform looking along its forward. The first shown camera draws.</summary>
public sealed class Camera : Component
{
    public float FieldOfView = 60;
    /// <summary>When above 0, an orthographic view this many world units high.</summary>
    public float OrthoSize;
    public Color Sky = Color.Hex("#bfe6ff");
    public Color Horizon = Color.Hex("#fdf6e3");
}
