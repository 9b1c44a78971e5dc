/*
 * Draw scales a fixed strip to the screen and has Line centre a heading and the reason on it;
 * nothing is kept between calls, so the banner lasts only while a problem is passed.
 */
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>A strip under the top edge while progress cannot be saved, saying why; it goes once saving works again.</summary>
static class SaveBanner
{
    static readonly Rectangle Area = new(24, 94, 492, 76);

    public static void Draw(string? problem, Text text, UiSpace ui)
    {
        if (problem == null) return;
        var r = ui.ToScreen(Area.X, Area.Y, Area.Width, Area.Height);
        UiDrawer.Rounded(r, 16 * ui.Scale, new Color(150, 30, 40, 220));
        Line(text, "Progress is not being saved", r, 0.12f, 28 * ui.Scale);
        Line(text, char.ToUpperInvariant(problem[0]) + problem[1..], r, 0.56f, 20 * ui.Scale);
    }

    static void Line(Text text, string s, Rectangle r, float at, float px)
    {
        var m = text.Measure(s, px);
        // Shrinks only: 600 wide at 20 px in a 492 strip becomes about 15 px; measured again
        // because centring needs the new width.
        if (m.X > r.Width * 0.92f) { px *= r.Width * 0.92f / m.X; m = text.Measure(s, px); }
        // The block is centred here; align centres shorter lines within it.
        text.Draw(s, new System.Numerics.Vector2(r.X + (r.Width - m.X) / 2, r.Y + r.Height * at), px, Color.White, outline: true, align: 0.5f);
    }
}
