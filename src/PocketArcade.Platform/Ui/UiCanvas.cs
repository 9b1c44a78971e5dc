using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>A shown rect of the screen interface with where it lies and where it may draw.</summary>
public readonly record struct UiElement(UiRect Rect, UiBox Box, UiBox? Clip)
{
    public GameObject GameObject => Rect.GameObject;

    /// <summary>Whether anything of it can be seen: not wholly cut away by its clip.</summary>
    public bool Visible => Clip is not { } c || !Box.Intersect(c).IsEmpty;

    public bool Contains(Vector2 p) => Box.Contains(p) && (Clip?.Contains(p) ?? true);
}

/// <summary>What a press at a point lands on, from the top of the interface down.</summary>
public readonly record struct UiHit(Button? Button, Joystick? Joystick, bool Blocked)
{
    public bool Nothing => Button == null && Joystick == null && !Blocked;
}

/// <summary>
/// The screen interface of a scene as one list, bottom first: every shown rect by Order and
/// then scene order. The window draws it in this order and presses are matched against it from
/// the top, so what is drawn on top is what a finger touches.
/// </summary>
public static class UiCanvas
{
    /// <summary>Fills the list with the scene's shown rects, bottom first.</summary>
    public static void Collect(Scene scene, List<UiElement> into)
    {
        into.Clear();
        foreach (var r in scene.All<UiRect>())
            if (r.GameObject.ActiveInHierarchy) into.Add(new UiElement(r, r.Screen, r.ClipBox));
        into.Sort(static (a, b) => a.Rect.Order != b.Rect.Order
            ? a.Rect.Order.CompareTo(b.Rect.Order)
            : a.GameObject.Id.CompareTo(b.GameObject.Id));
    }

    public static List<UiElement> Collect(Scene scene)
    {
        var list = new List<UiElement>();
        Collect(scene, list);
        return list;
    }

    /// <summary>
    /// The topmost element under the point that takes a press: an interactable button, a
    /// joystick's area, or an image that blocks presses (a popup), which keeps the press from
    /// everything beneath it. Labels and plain images let it through.
    /// </summary>
    public static UiHit HitTest(List<UiElement> elements, Vector2 at)
    {
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (!e.Contains(at)) continue;
            var o = e.GameObject;
            if (o.Get<Button>() is { Interactable: true } b) return new UiHit(b, null, false);
            if (o.Get<Joystick>() is { } j) return new UiHit(null, j, false);
            if (o.Get<Image>() is { Enabled: true, BlocksPresses: true }) return new UiHit(null, null, true);
        }
        return default;
    }
}
