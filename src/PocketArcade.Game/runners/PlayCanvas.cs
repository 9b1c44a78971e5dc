using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A panel of the runner's screen that is shown only while the level is played (begin shows
/// it, the end hides it), under the level label: a meter and a caption, say.
/// </summary>
public static class PlayCanvas
{
    public const float Top = 100;

    /// <summary>The hidden panel across the top of the screen, below the level label.</summary>
    public static GameObject Create(RunnerHud hud, string name, float height = 120)
        => Ui.Panel(hud.Canvas, name, 30, Top, Ui.W - 60, height).Hidden();

    /// <summary>
    /// A row of meter sprites from full to empty: sprite 1 is full, the last one empty. Each
    /// shows its fill as squares, coloured from green through gold to red, grey when empty.
    /// </summary>
    public static List<Sprite> MeterSprites(string prefix, int count)
    {
        var sprites = new List<Sprite>(count);
        int bands = count - 1;
        for (int i = 0; i < count; i++)
        {
            int filled = bands - i;
            float f = (float)filled / bands;
            var color = filled == 0 ? Color.Hex("#8a8f99")
                : f >= 0.5f ? Palette.Mix(Palette.Accent, Palette.Ok, (f - 0.5f) * 2)
                : Palette.Mix(Palette.Warn, Palette.Accent, f * 2);
            string glyph = new string('■', filled) + new string('□', bands - filled);
            sprites.Add(new Sprite(prefix + (i + 1), color, SpriteShape.Rounded, glyph));
        }
        return sprites;
    }

    /// <summary>A label on the panel, drawn over it.</summary>
    public static Label Label(GameObject panel, string name, string text, float x, float y, float w, float h, float size = 30, Color? color = null)
    {
        var label = Ui.Label(panel, name, text, x, y, w, h, size, color: color);
        label.GameObject.Get<UiRect>()!.Order = 6;
        return label;
    }

    /// <summary>An image on the panel that shows one of a meter's sprites.</summary>
    public static Image Meter(GameObject panel, string name, float x, float y, float w, float h, Sprite first)
    {
        var o = panel.Scene.Create(name, panel);
        o.Add(new UiRect(x, y, w, h) { Order = 6 });
        return o.Add(new Image { Sprite = first });
    }
}
