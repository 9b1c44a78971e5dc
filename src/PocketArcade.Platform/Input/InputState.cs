using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Pointer, keys and the floating joystick of one game. The window (or a script) queues what
/// happened; the engine applies it at the start of the next frame: a press goes to the topmost
/// element of the screen interface under it (see <see cref="UiCanvas"/>): a button presses, a
/// joystick's area starts the stick there, a popup that blocks presses swallows it.
/// Positions are in reference UI pixels (540 x 960, top left origin).
/// </summary>
public sealed class InputState
{
    /// <summary>How far in reference pixels the finger must move from the stick's centre for a full axis.</summary>
    public const float StickRadius = 90f;

    readonly Game game;
    readonly Queue<(int kind, Vector2 at)> pointer = new();
    readonly HashSet<string> held = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> pressedNow = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> releaseNext = new(StringComparer.OrdinalIgnoreCase);
    readonly Queue<(string key, bool down)> keyEvents = new();
    Button? pressedButton;

    internal InputState(Game game) => this.game = game;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    /// <summary>Where the stick was started, while the finger that started it is down.</summary>
    public Vector2? StickOrigin { get; private set; }
    /// <summary>Axes set by a script, held until changed; null when the pointer and keys steer.</summary>
    public Vector2? StickOverride { get; set; }

    /// <summary>The stick's axes, each -1..1; vertical is positive up the screen.</summary>
    public Vector2 Stick
    {
        get
        {
            if (StickOverride is { } o) return o;
            var v = Vector2.Zero;
            if (StickOrigin is { } origin)
            {
                var d = (PointerPosition - origin) / StickRadius;
                if (d.Length() > 1) d = Vector2.Normalize(d);
                v = new Vector2(d.X, -d.Y);
            }
            float kx = (GetKey("right") ? 1 : 0) - (GetKey("left") ? 1 : 0);
            float ky = (GetKey("up") ? 1 : 0) - (GetKey("down") ? 1 : 0);
            if (kx != 0 || ky != 0) v = Vector2.Normalize(new Vector2(kx, ky));
            return v;
        }
    }

    // ---- fed by the window or a script ----

    public void PointerDown(Vector2 at) => pointer.Enqueue((0, at));
    public void PointerMove(Vector2 at) => pointer.Enqueue((1, at));
    public void PointerUp(Vector2 at) => pointer.Enqueue((2, at));

    /// <summary>Key names are lower case: "space", "s", "left", "up".</summary>
    public void KeyDown(string key) => keyEvents.Enqueue((key, true));
    public void KeyUp(string key) => keyEvents.Enqueue((key, false));

    /// <summary>The key goes down this frame and up the next.</summary>
    public void KeyTap(string key)
    {
        KeyDown(key);
        releaseNext.Add(key);
    }

    public bool GetKey(string key) => held.Contains(key);
    public bool GetKeyDown(string key) => pressedNow.Contains(key);

    /// <summary>A shown button was pressed (by a finger or a script), before its method runs.</summary>
    public event Action<Button>? ButtonPressed;

    internal void NotePressed(Button b) => ButtonPressed?.Invoke(b);

    /// <summary>Presses and releases the shown control bound to the method, at once; false when none is shown.</summary>
    public bool Tap(string method)
    {
        var b = FindButton(method);
        if (b == null) return false;
        b.Fire(b.Press);
        b.Fire(b.Release);
        b.Fire(b.Click);
        return true;
    }

    /// <summary>Presses and holds the shown control bound to the method until the pointer lifts.</summary>
    public bool Press(string method)
    {
        var b = FindButton(method);
        if (b == null) return false;
        pressedButton = b;
        PointerHeld = true;
        b.Fire(b.Press);
        return true;
    }

    /// <summary>
    /// The topmost shown button whose click, press or release calls the method and that a finger
    /// could reach: nothing that blocks presses covers its centre, and its clip does not hide it.
    /// A button with no rect has no place on screen and is always reachable.
    /// </summary>
    public Button? FindButton(string method)
    {
        var elements = UiCanvas.Collect(game.Scene);
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (e.GameObject.Get<Button>() is not { Interactable: true } b || !b.Binds(method) || !e.Visible) continue;
            var centre = e.Clip is { } c ? e.Box.Intersect(c).Center : e.Box.Center;
            if (UiCanvas.HitTest(elements, centre).Button == b) return b;
        }
        Button? found = null;
        foreach (var b in game.Scene.All<Button>())
            if (b.GameObject.ActiveInHierarchy && b.Interactable && b.Binds(method) && b.GameObject.Get<UiRect>() == null) found = b;
        return found;
    }

    // ---- applied by the engine ----

    internal void BeginFrame()
    {
        pressedNow.Clear();
        while (keyEvents.Count > 0)
        {
            var (key, down) = keyEvents.Dequeue();
            if (down)
            {
                if (held.Add(key)) pressedNow.Add(key);
            }
            else held.Remove(key);
        }
        while (pointer.Count > 0)
        {
            var (kind, at) = pointer.Dequeue();
            PointerPosition = at;
            switch (kind)
            {
                case 0: Down(at); break;
                case 2: Up(at); break;
            }
        }
    }

    internal void EndFrame()
    {
        foreach (var k in releaseNext) keyEvents.Enqueue((k, false));
        releaseNext.Clear();
    }

    void Down(Vector2 at)
    {
        PointerHeld = true;
        var hit = UiCanvas.HitTest(UiCanvas.Collect(game.Scene), at);
        if (hit.Button is { } b)
        {
            pressedButton = b;
            b.Fire(b.Press);
            return;
        }
        // A joystick with no rect of its own listens wherever nothing else takes the press.
        if (hit.Joystick != null || (hit.Nothing && game.Scene.All<Joystick>().Any(j => j.GameObject.ActiveInHierarchy && j.GameObject.Get<UiRect>() == null)))
            StickOrigin = at;
    }

    void Up(Vector2 at)
    {
        PointerHeld = false;
        StickOrigin = null;
        if (pressedButton is { } b)
        {
            pressedButton = null;
            if (!b.GameObject.ActiveInHierarchy) return;
            b.Fire(b.Release);
            if (b.GameObject.Get<UiRect>()?.Contains(at) ?? true) b.Fire(b.Click);
        }
    }

    /// <summary>Lifts the pointer wherever it is: a script's release.</summary>
    public void Release() => PointerUp(PointerPosition);

    internal void ResetForScene()
    {
        pressedButton = null;
        StickOrigin = null;
    }
}
