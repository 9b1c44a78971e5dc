using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// Hold buttons: pressing one calls a method, lifting the finger calls another. Four of them
/// make an arrow pad for games steered by directions rather than the joystick.
/// </summary>
public static class Pad
{
    /// <summary>A round button with a glyph that calls press on the way down and release on the way up.</summary>
    public static GameObject Hold(GameObject parent, string name, string glyph, float x, float y, float size,
        Behaviour target, string press, string release, Color color)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, size, size) { Order = 10 });
        o.Add(new Image { Sprite = new Sprite(name, color, SpriteShape.Circle, glyph) });
        o.Add(new Button { Press = new Binding(target, press), Release = new Binding(target, release) });
        return o;
    }

    /// <summary>Up, down, left and right hold buttons around a centre point, each lifting to the same release.</summary>
    public static void Arrows(GameObject parent, float centreX, float centreY, float size, Behaviour target,
        string up, string down, string left, string right, string release, Color color)
    {
        float half = size / 2, reach = size * 0.95f;
        Hold(parent, "upButton", "▲", centreX - half, centreY - reach - half, size, target, up, release, color);
        Hold(parent, "downButton", "▼", centreX - half, centreY + reach - half, size, target, down, release, color);
        Hold(parent, "leftButton", "◀", centreX - reach - half, centreY - half, size, target, left, release, color);
        Hold(parent, "rightButton", "▶", centreX + reach - half, centreY - half, size, target, right, release, color);
    }
}
