namespace PocketArcade.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>A UI text label, drawn inside its object's UiRect.</summary>
public sealed class Label : Component
{
    public string Text = "";
    public float Size = 30;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
    /// <summary>A dark outline so the text reads over any scene.</summary>
    public bool Outline = true;

    public override string ToString() => Text;
}
