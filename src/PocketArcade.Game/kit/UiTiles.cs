using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// Pieces for interfaces that move: a window that clips what slides inside it, rects that
/// hang from their parent's centre and are moved by their transform, pictures drawn as bars,
/// and 2D contacts that follow a rect (a marker, a tile, a wall).
/// </summary>
public static class UiTiles
{
    /// <summary>A clipping window: what lies under it shows and takes presses only inside it.</summary>
    public static GameObject Window(GameObject parent, string name, float x, float y, float w, float h, int order = 0)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, w, h) { Clip = true, Order = order });
        return o;
    }

    /// <summary>A rect of the given size centred on its parent's centre; move it by its transform (x right, y up).</summary>
    public static GameObject Centred(GameObject parent, string name, float w, float h, int order = 0, Vector3 at = default)
    {
        var o = parent.Scene.Create(name, parent, at);
        o.Add(UiRect.Centred(new Vector2(0.5f), 0, 0, w, h)).Order = order;
        return o;
    }

    /// <summary>A child rect at an offset inside its parent's rect, filled with a colour or a sprite.</summary>
    public static GameObject Fill(GameObject parent, string name, float x, float y, float w, float h, Color color, int order, Sprite? sprite = null)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, w, h) { Order = order });
        o.Add(new Image { Color = color, Sprite = sprite ?? new Sprite(name, color, SpriteShape.Rect) });
        return o;
    }

    /// <summary>A picture made of bars: each bar (x0, y0, x1, y1 in a unit box, y up) scaled into the area of the parent.</summary>
    public static void Bars(GameObject parent, IEnumerable<(float x0, float y0, float x1, float y1, Color color)> bars, UiBox area, int order)
    {
        int i = 0;
        foreach (var (x0, y0, x1, y1, color) in bars)
        {
            float left = area.X + (x0 + 0.5f) * area.W, top = area.Y + (0.5f - y1) * area.H;
            Fill(parent, "bar" + i++, left, top, (x1 - x0) * area.W, (y1 - y0) * area.H, color, order);
        }
    }

    /// <summary>A 2D collider that is the object's rect; moved, the object is moved by code and meets the still ones.</summary>
    public static GameObject Contact2D(this GameObject o, bool trigger = false, bool moved = false)
    {
        o.Add(new Collider2D { IsTrigger = trigger });
        if (moved) o.Add(new Body2D());
        return o;
    }
}
