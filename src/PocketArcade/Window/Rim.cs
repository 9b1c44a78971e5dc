using Raylib_cs;

namespace PocketArcade.Window;

/// <summary>
/// The font atlas grown by a round brush: each glyph with a rim around it, so outlined text is
/// drawn twice (rim, then letters) rather than once for every direction of its rim.
/// </summary>
static unsafe class Rim
{
    /// <summary>A copy of a gray-alpha atlas (its full size only, no smaller copies) whose ink reaches radius texels further, with a soft edge.</summary>
    public static Image Grow(Image atlas, float radius)
    {
        var rim = Raylib.ImageFromImage(atlas, new Rectangle(0, 0, atlas.Width, atlas.Height));
        int w = atlas.Width, h = atlas.Height;
        var src = new ReadOnlySpan<byte>(atlas.Data, w * h * 2);
        var dst = new Span<byte>(rim.Data, w * h * 2);
        // The brush: every offset within reach, weighted by how much of its texel the rim covers.
        int reach = (int)MathF.Ceiling(radius + 0.5f);
        var brush = new List<(int dx, int dy, float cover)>();
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                float cover = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                if (cover > 0) brush.Add((dx, dy, cover));
            }
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte a = src[(y * w + x) * 2 + 1];
                // Inside a letter the brush lands where its edge's brush lands too: only edge texels are stamped.
                if (a == 0 || (a == 255 && Solid(src, w, h, x, y))) continue;
                foreach (var (dx, dy, cover) in brush)
                {
                    int px = x + dx, py = y + dy;
                    if ((uint)px >= (uint)w || (uint)py >= (uint)h) continue;
                    ref byte d = ref dst[(py * w + px) * 2 + 1];
                    byte v = (byte)(a * cover);
                    if (v > d) d = v;
                }
            }
        return rim;
    }

    static bool Solid(ReadOnlySpan<byte> a, int w, int h, int x, int y) =>
        x > 0 && y > 0 && x < w - 1 && y < h - 1
        && a[(y * w + x - 1) * 2 + 1] == 255 && a[(y * w + x + 1) * 2 + 1] == 255
        && a[((y - 1) * w + x) * 2 + 1] == 255 && a[((y + 1) * w + x) * 2 + 1] == 255;
}
