using System.Numerics;
using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>The game's TrueType font, rasterised large with mipmaps so it reads sharp at every size.</summary>
sealed unsafe class Text : IDisposable
{
    public const int BaseSize = 96;
    const int Padding = 4;
    // The rim's width for a size of text, and at least this many pixels.
    const float RimShare = 0.07f, RimLeast = 1.2f;
    // Glyphs lie this far apart in the atlas, room for the rim around each; the letters draw only their own padding.
    const int RimPadding = 8;
    readonly Font font;
    // The atlas is kept until the rim's copy is grown from it, once the first frame is out.
    Image atlas;
    Task<Image>? rimAtlas;
    Font rimFont;

    /// <summary>The glyphs rasterised and packed into an atlas: work that needs no window, so it runs while the window opens.</summary>
    public sealed class Glyphs
    {
        internal GlyphInfo* Info;
        internal Rectangle* Recs;
        internal Image Atlas;
        internal int Count;
    }

    public static Task<Glyphs> Prepare() => Task.Run(() =>
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf");
        if (!File.Exists(path)) throw new FileNotFoundException($"the game's font is missing: {path}");
        var data = File.ReadAllBytes(path);
        var codepoints = Codepoints();
        var g = new Glyphs { Count = codepoints.Length };
        fixed (byte* d = data)
        fixed (int* c = codepoints)
            g.Info = Raylib.LoadFontData(d, data.Length, BaseSize, c, codepoints.Length, FontType.Default);
        if (g.Info == null) throw new InvalidOperationException($"the game's font could not be read: {path}");
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(g.Info, &recs, g.Count, BaseSize, RimPadding, 0);
        // Smaller copies for small text, made here rather than by the graphics driver (slow in software).
        Raylib.ImageMipmaps(&atlas);
        g.Atlas = atlas;
        g.Recs = recs;
        return g;
    });

    /// <summary>Uploads the prepared atlas: needs the window's graphics context.</summary>
    public Text(Glyphs g)
    {
        atlas = g.Atlas;
        var texture = Raylib.LoadTextureFromImage(atlas);
        if (texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = g.Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = g.Recs,
            Glyphs = g.Info,
        };
    }

    /// <summary>
    /// Starts growing the rim's atlas on another thread; called once the first frame is out, which it
    /// would slow. Until it is ready outlines are drawn the slow way.
    /// </summary>
    public void GrowRim()
    {
        if (rimAtlas != null) return;
        var from = atlas;
        atlas = default;
        rimAtlas = Task.Run(() =>
        {
            var rim = Rim.Grow(from, BaseSize * RimShare);
            Raylib.UnloadImage(from);
            Raylib.ImageMipmaps(&rim);
            return rim;
        });
    }

    /// <summary>The rim's font once its atlas is ready (uploaded on the drawing thread), else none.</summary>
    Font? RimFont()
    {
        if (rimFont.Texture.Id != 0) return rimFont;
        if (rimAtlas is not { IsCompletedSuccessfully: true }) return null;
        rimFont = font with { GlyphPadding = RimPadding };
        var texture = Raylib.LoadTextureFromImage(rimAtlas.Result);
        Raylib.UnloadImage(rimAtlas.Result);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        rimFont.Texture = texture;
        return rimFont;
    }

    /// <summary>Printable ASCII, Latin-1 and the few symbols the screens use.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        foreach (char c in "…×✕•→←↑↓★☆♥✓✔€’‘“”–—▶▲▼◀●○■□⚡♪✿⟳↻↺")
            list.Add(c);
        return list.Distinct().ToArray();
    }

    public Vector2 Measure(string text, float size)
    {
        float w = 0;
        var lines = text.Split('\n');
        foreach (var line in lines) w = MathF.Max(w, Raylib.MeasureTextEx(font, line, size, 0).X);
        return new Vector2(w, size * LineHeight * lines.Length);
    }

    public const float LineHeight = 1.15f;

    /// <summary>Draws text with its top left at a point; with an outline, white text gets a dark rim.</summary>
    public void Draw(string text, Vector2 at, float size, Color color, bool outline, float align = 0)
    {
        var lines = text.Split('\n');
        float width = align == 0 ? 0 : Measure(text, size).X;
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            float lw = align == 0 ? 0 : Raylib.MeasureTextEx(font, line, size, 0).X;
            var p = new Vector2(at.X + (width - lw) * align, at.Y + i * size * LineHeight + size * (LineHeight - 1) / 2);
            if (outline)
            {
                float t = size * RimShare;
                if (t >= RimLeast && RimFont() is { } rims)
                {
                    // One rim as dark as the eight overlapping copies it stands for.
                    float a = color.A / 255f * 0.9f;
                    Raylib.DrawTextEx(rims, line, p, size, 0, new Color(25, 28, 40, (int)(255 * (1 - MathF.Pow(1 - a, 4)))));
                }
                else
                {
                    t = MathF.Max(RimLeast, t);
                    var rim = new Color(25, 28, 40, (int)(color.A * 0.9f));
                    for (int k = 0; k < 8; k++)
                    {
                        float a = k * MathF.PI / 4;
                        Raylib.DrawTextEx(font, line, p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * t, size, 0, rim);
                    }
                }
            }
            Raylib.DrawTextEx(font, line, p, size, 0, color);
        }
    }

    public void Dispose()
    {
        // The two fonts share their glyphs: the rim gives back only its texture.
        if (rimFont.Texture.Id != 0) Raylib.UnloadTexture(rimFont.Texture);
        else if (rimAtlas is { IsCompletedSuccessfully: true }) Raylib.UnloadImage(rimAtlas.Result);
        if (atlas.Data != null) Raylib.UnloadImage(atlas);
        Raylib.UnloadFont(font);
    }
}
