/*
 * Converts between reference units and window pixels; WindowHost builds one from the window size
 * each frame, so drawing and pointer input share one mapping.
 */
using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>The 540 x 960 reference layout scaled uniformly to fit the window, centred.</summary>
readonly struct UiSpace
{
    public readonly float Scale, Left, Top;

    public UiSpace(int width, int height)
    {
        // The smaller ratio keeps the whole layout visible: 1080 x 960 gives min(2, 1) = 1, so
        // Left is 270 and Top 0.
        Scale = MathF.Min(width / P.UiRect.ReferenceWidth, height / P.UiRect.ReferenceHeight);
        Left = (width - P.UiRect.ReferenceWidth * Scale) / 2;
        Top = (height - P.UiRect.ReferenceHeight * Scale) / 2;
    }

    public Vector2 ToScreen(Vector2 r) => new(Left + r.X * Scale, Top + r.Y * Scale);
    /// <summary>
    /// Not clamped: in that window, pixel x 0 becomes -270, outside the layout.
    /// </summary>
    public Vector2 ToReference(Vector2 s) => new((s.X - Left) / Scale, (s.Y - Top) / Scale);
    public Rectangle ToScreen(P.UiBox b) => ToScreen(b.X, b.Y, b.W, b.H);
    public Rectangle ToScreen(float x, float y, float w, float h) => new(Left + x * Scale, Top + y * Scale, w * Scale, h * Scale);
}
