using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// The screen's building blocks on the 540 x 960 reference: counters and labels at the top,
/// large rounded buttons with a short verb, the joystick over the whole play area.
/// </summary>
public static class Ui
{
    public const float W = UiRect.ReferenceWidth, H = UiRect.ReferenceHeight;

    /// <summary>The root of a scene's screen interface.</summary>
    public static GameObject Canvas(Scene s, string name = "canvas")
    {
        var c = s.Create(name);
        c.Add(new UiRect(0, 0, W, H));
        return c;
    }

    /// <summary>A text label; with panel it sits on a dark translucent plate.</summary>
    public static Label Label(GameObject parent, string name, string text, float x, float y, float w, float h,
        float size = 30, TextAlign align = TextAlign.Center, bool panel = false, Color? color = null)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, w, h));
        if (panel) o.Add(new Image { Color = Palette.Panel });
        return o.Add(new Label { Text = text, Size = size, Align = align, Color = color ?? Palette.Text });
    }

    /// <summary>A label centred across the screen at a height.</summary>
    public static Label Title(GameObject parent, string name, string text, float y, float size = 40, bool panel = false)
        => Label(parent, name, text, 20, y, W - 40, size * 1.6f, size, panel: panel);

    /// <summary>A large rounded button whose click calls target.method().</summary>
    public static GameObject Button(GameObject parent, string name, string text, float x, float y, float w, float h,
        Behaviour target, string method, Color? color = null, float textSize = 36)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, w, h) { Order = 10 });
        o.Add(new Image { Sprite = new Sprite(name, color ?? Palette.Ok) });
        o.Add(new Label { Text = text, Size = textSize });
        o.Add(new Button { Click = new Binding(target, method) });
        return o;
    }

    /// <summary>A wide button centred across the screen.</summary>
    public static GameObject WideButton(GameObject parent, string name, string text, float y, Behaviour target, string method, Color? color = null)
        => Button(parent, name, text, (W - 320) / 2, y, 320, 96, target, method, color);

    /// <summary>
    /// A plain panel (dark translucent plate) to group a menu. With blocksPresses it is a popup:
    /// a press on it reaches neither the buttons nor the joystick beneath.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, float x, float y, float w, float h, Color? color = null, bool blocksPresses = false)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new UiRect(x, y, w, h) { Order = 5 });
        o.Add(new Image { Color = color ?? Palette.Panel, BlocksPresses = blocksPresses });
        return o;
    }

    /// <summary>"Drag anywhere to walk" at the foot of the screen, until the player first steers.</summary>
    public static Label SteerHint(GameObject canvas, Joystick joystick, string text = "Drag anywhere to walk")
    {
        var hint = Label(canvas, "hint", text, 20, 900, W - 40, 40, 24);
        hint.GameObject.Add(new SteerHint { joystick = joystick });
        return hint;
    }

    /// <summary>
    /// The result card just above the win and fail buttons (at y 800): it shows with either of them.
    /// Its parts sit straight on the canvas, so each is placed on the screen as written here; a
    /// game whose buttons stand elsewhere gives the card's top.
    /// </summary>
    public static ResultCard ResultCard(GameObject canvas, GameObject? winButton, GameObject? failButton, Joystick? joystick, float top = 694)
    {
        var s = canvas.Scene;
        var holder = s.Create("resultCard", canvas);
        // Compact, right above the buttons, so the runner and what it built stay in view.
        var card = Panel(holder, "resultPanel", 60, top, W - 120, 96, new Color(20, 24, 40, 185));
        var title = Label(holder, "resultTitle", "", 60, top + 4, W - 120, 54, 40);
        var detail = Label(holder, "resultDetail", "", 60, top + 54, W - 120, 36, 22);
        foreach (var l in new[] { title, detail }) l.GameObject.Get<UiRect>()!.Order = 6;
        holder.SetActive(false);
        var r = canvas.Add(new ResultCard { winButton = winButton, failButton = failButton, joystick = joystick?.GameObject });
        r.card = holder;
        r.title = title;
        r.detail = detail;
        return r;
    }

    /// <summary>The floating joystick: a finger down anywhere off the buttons steers from there.</summary>
    public static Joystick Joystick(GameObject canvas)
    {
        var o = canvas.Scene.Create("joystick", canvas);
        o.Add(new UiRect(0, 0, W, H) { Order = -10 });
        return o.Add(new Joystick());
    }
}
