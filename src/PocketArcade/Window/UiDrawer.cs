using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// The screen interface over the 3D view: every shown rect of the scene's UiCanvas list, its
/// image then its label; 3D texts projected to the screen; the joystick.
/// </summary>
sealed class UiDrawer
{
    readonly Text text;
    readonly List<P.UiElement> elements = new();

    public UiDrawer(Text text) => this.text = text;

    /// <summary>
    /// 3D texts projected onto the screen, far ones first so near ones cover them. A text that
    /// comes close to the camera (a passed gate's number) fades out instead of filling the screen.
    /// </summary>
    public void DrawWorldTexts(P.Scene scene, Camera3D camera, int width, int height)
    {
        var forward = Vector3.Normalize(camera.Target - camera.Position);
        float largest = height * 0.075f;
        worldTexts.Clear();
        foreach (var t in scene.All<P.Text3D>())
        {
            if (!t.GameObject.ActiveInHierarchy || t.Text.Length == 0) continue;
            var at = SceneDrawer.ToView(t.GameObject.Position);
            float depth = Vector3.Dot(at - camera.Position, forward);
            if (depth <= 0.1f) continue;
            var p = Raylib.GetWorldToScreen(at, camera);
            if (p.X < -width || p.X > 2 * width || p.Y < -height || p.Y > 2 * height) continue;
            var up = Raylib.GetWorldToScreen(at + camera.Up * t.Size, camera);
            float natural = Vector2.Distance(p, up);
            float fade = Math.Clamp(2 - natural / largest, 0, 1);
            if (fade <= 0) continue;
            worldTexts.Add((depth, t, p, Math.Clamp(natural, 6, largest), fade));
        }
        worldTexts.Sort((a, b) => b.depth.CompareTo(a.depth));
        // A caption never hides the player: over it, it thins to a shadow of itself.
        Vector2? player = null;
        if (scene.FindWithTag("Player") is { } po)
        {
            var pv = SceneDrawer.ToView(po.Position + new Vector3(0, 0.8f, 0));
            if (Vector3.Dot(pv - camera.Position, forward) > 0.1f) player = Raylib.GetWorldToScreen(pv, camera);
        }
        float reach = height * 0.035f;
        foreach (var (_, t, p, size, fade) in worldTexts)
        {
            var m = text.Measure(t.Text, size);
            var c = SceneDrawer.ToColor(t.Color);
            bool overPlayer = player is { } pp && MathF.Abs(pp.X - p.X) < m.X / 2 + reach && MathF.Abs(pp.Y - p.Y) < m.Y / 2 + reach;
            c.A = (byte)(c.A * fade * (overPlayer ? 0.3f : 1));
            text.Draw(t.Text, p - m / 2, size, c, outline: true, align: 0.5f);
        }
    }

    readonly List<(float depth, P.Text3D t, Vector2 p, float size, float fade)> worldTexts = new();

    /// <summary>The scene's interface in the one order presses also follow; a clipping panel cuts what lies under it.</summary>
    public void DrawCanvas(P.Scene scene, UiSpace ui)
    {
        P.UiCanvas.Collect(scene, elements);
        P.UiBox? scissor = null;
        foreach (var e in elements)
        {
            var image = e.GameObject.Get<P.Image>();
            var label = e.GameObject.Get<P.Label>();
            if ((image is not { Enabled: true } && label == null) || !e.Visible) continue;
            if (e.Clip != scissor)
            {
                if (scissor != null) Raylib.EndScissorMode();
                scissor = e.Clip;
                if (e.Clip is { } c)
                {
                    var r = ui.ToScreen(c);
                    Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
                }
            }
            var rect = ui.ToScreen(e.Box);
            if (image is { Enabled: true }) DrawImage(image, rect, ui.Scale);
            if (label != null) DrawLabel(label, rect, ui.Scale);
        }
        if (scissor != null) Raylib.EndScissorMode();
    }

    void DrawImage(P.Image image, Rectangle rect, float scale)
    {
        if (image.Sprite is not { } sprite)
        {
            Rounded(rect, 18 * scale, SceneDrawer.ToColor(image.Color));
            return;
        }
        var c = SceneDrawer.ToColor(sprite.Color);
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        float radius = MathF.Min(rect.Width, rect.Height) / 2;
        switch (sprite.Shape)
        {
            case P.SpriteShape.Rounded:
                // A darker lip under the face makes it read as a button you can press.
                Rounded(new Rectangle(rect.X, rect.Y + 5 * scale, rect.Width, rect.Height), 22 * scale, Darker(c));
                Rounded(rect, 22 * scale, c);
                break;
            case P.SpriteShape.Rect:
                Raylib.DrawRectangleRec(rect, c);
                break;
            case P.SpriteShape.Circle:
                Raylib.DrawCircleV(centre, radius, c);
                break;
            case P.SpriteShape.Ring:
                Raylib.DrawRing(centre, radius * 0.72f, radius, 0, 360, 48, c);
                break;
        }
        if (sprite.Glyph is { Length: > 0 } glyph)
        {
            float size = rect.Height * sprite.GlyphSize;
            var m = text.Measure(glyph, size);
            // A word on a small plate (an item's name) shrinks to fit across it.
            if (m.X > rect.Width * 0.9f)
            {
                size *= rect.Width * 0.9f / m.X;
                m = text.Measure(glyph, size);
            }
            text.Draw(glyph, centre - m / 2, size, Color.White, outline: true, align: 0.5f);
        }
    }

    static Color Darker(Color c) => new((byte)(c.R * 0.7f), (byte)(c.G * 0.7f), (byte)(c.B * 0.7f), c.A);

    public static void Rounded(Rectangle rect, float radius, Color c)
    {
        float shortest = MathF.Min(rect.Width, rect.Height);
        if (shortest <= 0) return;
        float roundness = Math.Clamp(2 * radius / shortest, 0, 1);
        Raylib.DrawRectangleRounded(rect, roundness, 10, c);
    }

    void DrawLabel(P.Label label, Rectangle rect, float scale)
    {
        if (label.Text.Length == 0) return;
        float size = label.Size * scale;
        var m = text.Measure(label.Text, size);
        // Text wider than its box shrinks to fit rather than spilling over the screen.
        if (m.X > rect.Width && rect.Width > 0)
        {
            size *= rect.Width / m.X;
            m = text.Measure(label.Text, size);
        }
        float align = label.Align switch { P.TextAlign.Left => 0, P.TextAlign.Right => 1, _ => 0.5f };
        var at = new Vector2(rect.X + (rect.Width - m.X) * align, rect.Y + (rect.Height - m.Y) / 2);
        text.Draw(label.Text, at, size, SceneDrawer.ToColor(label.Color), label.Outline, align);
    }

    /// <summary>The floating stick where the finger went down, while it is held.</summary>
    public static void DrawJoystick(P.InputState input, UiSpace ui)
    {
        if (input.StickOrigin is not { } origin) return;
        float r = P.InputState.StickRadius;
        // A press near an edge still shows the whole base: it is drawn moved inside the screen.
        origin = new Vector2(Math.Clamp(origin.X, r + 6, P.UiRect.ReferenceWidth - r - 6), Math.Clamp(origin.Y, r + 6, P.UiRect.ReferenceHeight - r - 6));
        var centre = ui.ToScreen(origin);
        r *= ui.Scale;
        var stick = input.Stick;
        var knob = centre + new Vector2(stick.X, -stick.Y) * r;
        float k = r * 0.44f;
        Raylib.DrawCircleV(centre + new Vector2(0, 4 * ui.Scale), r, new Color(10, 12, 24, 60));
        Raylib.DrawCircleV(centre, r, new Color(20, 24, 40, 110));
        Raylib.DrawRing(centre, r - 5 * ui.Scale, r, 0, 360, 64, new Color(255, 255, 255, 200));
        Raylib.DrawCircleV(knob + new Vector2(0, 5 * ui.Scale), k, new Color(10, 12, 24, 90));
        Raylib.DrawCircleV(knob, k, new Color(255, 255, 255, 235));
        Raylib.DrawCircleV(knob - new Vector2(k * 0.25f, k * 0.3f), k * 0.45f, new Color(255, 255, 255, 255));
        Raylib.DrawRing(knob, k - 3 * ui.Scale, k, 0, 360, 48, new Color(74, 163, 255, 220));
    }
}
