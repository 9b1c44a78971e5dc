namespace PocketArcade.Platform;

/// <summary>A named picture for a UI image: a colour, a shape and an optional glyph drawn on it.</summary>
public sealed record Sprite(string Name, Color Color, SpriteShape Shape = SpriteShape.Rounded, string? Glyph = null)
{
    /// <summary>The glyph's height as a share of the image's; a word wider than the image shrinks to fit.</summary>
    public float GlyphSize { get; init; } = 0.62f;

    public override string ToString() => Name;
}

public enum SpriteShape { Rounded, Rect, Circle, Ring }

/// <summary>A UI image filling its object's UiRect; with no sprite it draws its colour as a rounded panel.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite;
    public Color Color = new(0, 0, 0, 120);
    /// <summary>Off, the image is not drawn and blocks nothing; the object and its label stay shown.</summary>
    public bool Enabled = true;
    /// <summary>A press on it stops here: buttons and the joystick beneath do not get it (a popup, a panel).</summary>
    public bool BlocksPresses;
}
