/*
 * Lays out, hit-tests and draws a panel in reference pixels, turned to screen pixels just before
 * drawing. The constructor fixes the places of headers and cards once; after that scroll alone
 * moves them, taken off when drawing and added to the finger's point when choosing. Press tests
 * the states in order (closed, confirming, replays, list) and Draw goes through them in the same
 * order, so the view on show is the one that takes the press. A touch on the list runs through
 * Press, Move and Release, joined by pressAt, pressScroll and dragging; the other controls act at
 * once in Press.
 */
using System.Numerics;
using Raylib_cs;
using P = PocketArcade.Platform;

namespace PocketArcade.Window;

/// <summary>
/// The program's own menu over every scene: a small button in the top-right corner opens a
/// list of the mini-games that are built, a reset of progress (after a confirmation) and a
/// close button. Taps on it never reach the scene; the game waits while it is open.
/// </summary>
sealed class Menu : IDisposable
{
    public const float ButtonSize = 56, Margin = 12;
    // In reference pixels; kept in the window's top-right corner however wide the window is.
    internal Rectangle ButtonRect { get; private set; } = new(P.UiRect.ReferenceWidth - ButtonSize - Margin, Margin, ButtonSize, ButtonSize);
    /// <summary>
    /// Static fields are set in the order they are written, so Panel must stay above the rectangles
    /// worked out from it, and ResetRect above ListArea. ReplayMenu places its own view by this one
    /// too.
    /// </summary>
    internal static readonly Rectangle Panel = new(24, 56, 492, 848);
    internal static readonly Rectangle CloseRect = new(Panel.X + Panel.Width - 64, Panel.Y + 12, 52, 52);
    // The foot of the panel: sound and music switches, then the reset.
    internal static readonly Rectangle SoundRect = new(Panel.X + 24, Panel.Y + Panel.Height - 82, 140, 60);
    internal static readonly Rectangle MusicRect = new(Panel.X + 176, Panel.Y + Panel.Height - 82, 140, 60);
    internal static readonly Rectangle ResetRect = new(Panel.X + 328, Panel.Y + Panel.Height - 82, 140, 60);
    /// <summary>
    /// The two answers mirror each other, each 40 in from the panel's side: x 64 to 260 and 280 to
    /// 476.
    /// </summary>
    internal static readonly Rectangle ConfirmYes = new(Panel.X + 40, 520, 196, 76);
    internal static readonly Rectangle ConfirmNo = new(Panel.X + Panel.Width - 236, 520, 196, 76);

    readonly P.Game game;
    /// <summary>Saving and watching replays; the window's runs have it.</summary>
    internal ReplayMenu? Replays;
    // Set by the window before drawing; the menu's logic needs no font.
    public Text? Font;
    /// <summary>
    /// Rectangles as they lie with the list at the top, in reference pixels; scroll is never worked
    /// into them.
    /// </summary>
    readonly List<(SceneCatalogue.Minigame Game, Rectangle Rect)> entries = new();

    // The list scrolls (drag or wheel) when the mini-games do not fit between the title and the reset.
    internal static readonly Rectangle ListArea = new(Panel.X + 12, Panel.Y + 92, Panel.Width - 24, ResetRect.Y - 16 - (Panel.Y + 92));
    /// <summary>
    /// CardHeight is the step from row to row; the card itself is 10 shorter, which leaves the gap.
    /// </summary>
    const float CardHeight = 150, HeaderHeight = 40, RowHeight = CardHeight, DragSlop = 12;
    readonly List<(string Family, float Y)> headers = new();
    readonly Thumbs thumbs = new();
    float scroll, contentHeight;
    /// <summary>
    /// Null when no touch that began on the list is under way.
    /// </summary>
    Vector2? pressAt;
    /// <summary>
    /// Where the list stood when the finger went down; Move measures from it.
    /// </summary>
    float pressScroll;
    bool dragging;

    public Menu(P.Game game)
    {
        this.game = game;
        // Chosen once, by each game's first scene, the same one a tap on its card loads.
        var games = SceneCatalogue.Minigames().Where(m => game.Scenes.IsBuilt(m.Scenes[0])).ToList();
        const int columns = 2;
        // 8 is kept free at each side and 10 between the columns: (468 - 16 - 10) / 2 = 221 for a
        // card.
        float gap = 10, width = (ListArea.Width - 16 - gap) / columns, y = ListArea.Y + 6;
        foreach (var family in SceneCatalogue.Families)
        {
            // Sections follow the order of Families. A family with no built game gets no header
            // and takes no height.
            var members = games.Where(g => g.Family == family).ToList();
            if (members.Count == 0) continue;
            headers.Add((family, y));
            y += HeaderHeight;
            for (int i = 0; i < members.Count; i++)
                entries.Add((members[i], new Rectangle(ListArea.X + 8 + i % columns * (width + gap), y + i / columns * CardHeight, width, CardHeight - 10)));
            // Rounds up to whole rows: 3 games in 2 columns give (3 + 1) / 2 = 2 rows, so 300, and
            // 6 before the next family.
            y += (members.Count + columns - 1) / columns * CardHeight + 6;
        }
        contentHeight = y - ListArea.Y + 6;
    }

    /// <summary>
    /// Never below 0, so a short list cannot scroll and the Clamp calls always get a valid range.
    /// </summary>
    float MaxScroll => MathF.Max(0, contentHeight - ListArea.Height);

    /// <summary>The wheel scrolls the open list.</summary>
    public void Wheel(float notches)
    {
        // A positive notch moves towards the top, by one row of cards.
        if (Open && !Confirming) scroll = Math.Clamp(scroll - notches * RowHeight, 0, MaxScroll);
    }

    internal IReadOnlyList<(SceneCatalogue.Minigame Game, Rectangle Rect)> Entries => entries;

    public bool Open { get; private set; }

    /// <summary>Places the menu button in the window's corner, which lies outside the reference area in a wide window.</summary>
    public void Layout(UiSpace ui, int width)
    {
        // The window's top-right pixel in reference units. If it falls at (700, 0), the button
        // starts at x = 700 - 56 - 12 = 632, y = 12. Drawing and pressing both read ButtonRect, so
        // call this again when the window's size changes.
        var corner = ui.ToReference(new Vector2(width, 0));
        ButtonRect = new Rectangle(corner.X - ButtonSize - Margin, corner.Y + Margin, ButtonSize, ButtonSize);
    }
    /// <summary>
    /// True only while Open is: each way of closing from the question clears both.
    /// </summary>
    public bool Confirming { get; private set; }

    public void Toggle()
    {
        Open = !Open;
        Confirming = false;
        if (Replays != null) Replays.Shown = false;
    }

    /// <summary>A finger down at a reference point: true when the menu took it.</summary>
    public bool Press(Vector2 at)
    {
        if (!Open)
        {
            if (!Inside(ButtonRect, at)) return false;
            Open = true;
            return true;
        }
        // The question takes every press, so a tap beside both answers does nothing and leaves it
        // up.
        if (Confirming)
        {
            if (Inside(ConfirmYes, at))
            {
                // Clear comes before LoadScene, so the scene is loaded after the old progress is
                // gone.
                game.Settings.Clear();
                game.LoadScene(SceneCatalogue.FirstScene);
                Open = Confirming = false;
            }
            else if (Inside(ConfirmNo, at)) Confirming = false;
            return true;
        }
        if (Replays is { Shown: true } replays) replays.Press(at);
        else if (Inside(CloseRect, at) || Inside(ButtonRect, at)) Open = false;
        else if (Replays != null && Inside(ReplayMenu.OpenRect, at)) Replays.Show();
        else if (Inside(ResetRect, at)) Confirming = true;
        else if (Inside(SoundRect, at)) Flip(StoredKeys.Sound);
        else if (Inside(MusicRect, at)) Flip(StoredKeys.Music);
        else if (Inside(ListArea, at))
        {
            // A mini-game is chosen when the finger lifts without having dragged the list.
            pressAt = at;
            pressScroll = scroll;
            dragging = false;
        }
        // Taken even when nothing was hit, or a tap beside the panel would reach the scene.
        return true;
    }

    bool IsOn(string key) => game.Settings.GetInt(key, 1) != 0;

    /// <summary>
    /// Writes 0 for any value that counts as on, else 1.
    /// </summary>
    void Flip(string key) => game.Settings.SetInt(key, IsOn(key) ? 0 : 1);

    public void Move(Vector2 at)
    {
        if (pressAt is not { } from) return;
        // Only up and down movement counts, and exactly 12 is still a tap. Once set, dragging
        // stays set until the next press, so bringing the finger back does not choose a card.
        if (!dragging && MathF.Abs(at.Y - from.Y) > DragSlop) dragging = true;
        // Measured from the press, not from the last move, so pulling past an end builds up no
        // error. Pressed at y = 500 with scroll 100, a finger at 450 gives 150, and back at 500
        // gives 100 again.
        if (dragging) scroll = Math.Clamp(pressScroll - (at.Y - from.Y), 0, MaxScroll);
    }

    public void Release(Vector2 at)
    {
        if (pressAt is not { } from) return;
        // Cleared before the tests below, so the touch is over even when it chooses nothing.
        pressAt = null;
        if (dragging || !Open || Confirming || Replays is { Shown: true } || !Inside(ListArea, at)) return;
        // Takes the finger into the unscrolled layout: with scroll 150, a tap at y = 200 looks for
        // a card at 350. Press and release must both lie in the same card.
        var listPoint = new Vector2(at.X, at.Y + scroll);
        foreach (var (g, rect) in entries)
            if (Inside(rect, listPoint) && Inside(rect, new Vector2(from.X, from.Y + scroll)))
            {
                game.LoadScene(g.Scenes[0]);
                Open = false;
                break;
            }
    }

    /// <summary>
    /// Font and Replays are set from outside and are not released here.
    /// </summary>
    public void Dispose() => thumbs.Dispose();

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    internal static bool Inside(Rectangle r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;

    static Rectangle S(UiSpace ui, Rectangle r) => ui.ToScreen(r.X, r.Y, r.Width, r.Height);

    public void Draw(UiSpace ui, int width, int height)
    {
        float s = ui.Scale;
        if (!Open)
        {
            DrawMenuButton(ui);
            return;
        }
        Raylib.DrawRectangle(0, 0, width, height, new Color(10, 12, 24, 150));
        UiDrawer.Rounded(S(ui, Panel), 28 * s, new Color(32, 38, 62, 255));
        if (Confirming)
        {
            Centered("Reset all progress?", ui, new Rectangle(Panel.X, 360, Panel.Width, 60), 38, Color.White);
            Centered("Money, levels and upgrades of\nevery mini-game start again.", ui, new Rectangle(Panel.X, 420, Panel.Width, 80), 24, new Color(220, 226, 240, 255));
            Button(ui, ConfirmYes, "Reset", new Color(255, 90, 90, 255), 34);
            Button(ui, ConfirmNo, "Cancel", new Color(120, 132, 160, 255), 34);
            return;
        }
        if (Replays is { Shown: true } replays)
        {
            replays.Draw(this, ui);
            return;
        }
        Centered("Mini-games", ui, new Rectangle(Panel.X, Panel.Y + 18, Panel.Width, 60), 40, Color.White);
        if (Replays != null) Button(ui, ReplayMenu.OpenRect, "Replays", new Color(90, 100, 130, 255), 22);
        Button(ui, CloseRect, "✕", new Color(90, 100, 130, 255), 30);
        var here = game.Scene.Name;
        var area = S(ui, ListArea);
        // Keeps half-scrolled cards off the title and the foot. The scissor works in whole screen
        // pixels, so the size is rounded up.
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        foreach (var (family, y) in headers)
        {
            float top = y - scroll;
            if (top + HeaderHeight < ListArea.Y || top > ListArea.Y + ListArea.Height) continue;
            Left(family, ui, new Rectangle(ListArea.X + 12, top, ListArea.Width - 24, HeaderHeight - 4), 26, new Color(255, 210, 120, 255));
        }
        foreach (var (g, rect) in entries)
        {
            var shown = new Rectangle(rect.X, rect.Y - scroll, rect.Width, rect.Height);
            // A card out of view is skipped whole, so its picture is not asked for either.
            if (shown.Y + shown.Height < ListArea.Y || shown.Y > ListArea.Y + ListArea.Height) continue;
            Card(ui, shown, g, g.Scenes.Contains(here));
        }
        // Must end before the foot is drawn, which lies outside the clipped area.
        Raylib.EndScissorMode();
        if (MaxScroll > 0)
        {
            // A thin bar shows how far the list goes.
            float track = ListArea.Height - 12, bar = MathF.Max(40, track * ListArea.Height / contentHeight);
            // At scroll 0 the bar is at the top of its track, at MaxScroll its lower end meets the
            // track's end. The test above also keeps this from dividing by zero.
            float y = ListArea.Y + 6 + (track - bar) * scroll / MaxScroll;
            UiDrawer.Rounded(S(ui, new Rectangle(ListArea.X + ListArea.Width - 5, y, 4, bar)), 2 * s, new Color(255, 255, 255, 90));
        }
        Switch(ui, SoundRect, "Sound", IsOn(StoredKeys.Sound));
        Switch(ui, MusicRect, "Music", IsOn(StoredKeys.Music));
        Button(ui, ResetRect, "Reset progress", new Color(200, 70, 80, 255), 22);
    }

    void DrawMenuButton(UiSpace ui)
    {
        float s = ui.Scale;
        var r = S(ui, ButtonRect);
        UiDrawer.Rounded(r, 14 * s, new Color(20, 24, 40, 150));
        for (int i = 0; i < 3; i++)
        {
            // The bars' middles lie at 0.3, 0.5 and 0.7 of the height; 2.5 is half a bar's
            // thickness.
            var bar = new Rectangle(r.X + r.Width * 0.25f, r.Y + r.Height * (0.3f + 0.2f * i) - 2.5f * s, r.Width * 0.5f, 5 * s);
            UiDrawer.Rounded(bar, 2.5f * s, Color.White);
        }
    }

    /// <summary>A mini-game's card: its picture, its title and what is stored for it.</summary>
    void Card(UiSpace ui, Rectangle r, SceneCatalogue.Minigame g, bool current)
    {
        float s = ui.Scale;
        var sr = S(ui, r);
        var face = current ? new Color(255, 176, 46, 255) : new Color(58, 70, 110, 255);
        UiDrawer.Rounded(new Rectangle(sr.X, sr.Y + 4 * s, sr.Width, sr.Height), 16 * s, new Color(12, 14, 26, 160));
        UiDrawer.Rounded(sr, 16 * s, face);
        // Of a card 140 high the picture gets 78; the rest holds the title and the stored line.
        var picture = new Rectangle(r.X + 6, r.Y + 6, r.Width - 12, r.Height - 62);
        var sp = S(ui, picture);
        if (thumbs.For(g.Scenes[0]) is { } tex)
        {
            // Cover the frame with the middle of the shot, whatever its shape.
            float k = MathF.Max(sp.Width / tex.Width, sp.Height / tex.Height);
            // The part of the texture that fills the frame at scale k. For a 540 x 960 texture in
            // a 209 x 78 frame, k is 0.387, so all 540 across and about 202 down are used,
            // starting near 341.
            float w = sp.Width / k, h = sp.Height / k;
            Raylib.DrawTexturePro(tex, new Rectangle((tex.Width - w) / 2, (tex.Height - h) * 0.45f, w, h), sp, Vector2.Zero, 0, Color.White);
        }
        else
        {
            UiDrawer.Rounded(sp, 12 * s, FamilyColour(g.Family));
            // Needs a title of at least one character, as the range throws on an empty one.
            Centered(g.Title[..1], ui, picture, 44, new Color(255, 255, 255, 230));
        }
        Centered(g.Title, ui, new Rectangle(r.X + 6, r.Y + r.Height - 56, r.Width - 12, 30), 22, Color.White);
        string stored = g.KeepsMoney
            ? "$" + P.Fmt.Float(game.Settings.GetFloat("money"))
            : "Level " + P.Fmt.Int(game.Settings.GetInt("level", 1));
        Centered(stored, ui, new Rectangle(r.X + 6, r.Y + r.Height - 28, r.Width - 12, 22), 18, new Color(220, 228, 245, 255));
    }

    static Color FamilyColour(string family) => family switch
    {
        SceneCatalogue.Farms => new Color(104, 196, 96, 255),
        SceneCatalogue.Runners => new Color(74, 163, 255, 255),
        SceneCatalogue.Arenas => new Color(240, 96, 96, 255),
        _ => new Color(176, 120, 240, 255),
    };

    void Left(string label, UiSpace ui, Rectangle r, float size, Color c)
    {
        // Without a font the label is left out and the rest is still drawn.
        if (Font is not { } text) return;
        var sr = S(ui, r);
        float px = size * ui.Scale;
        var m = text.Measure(label, px);
        text.Draw(label, new Vector2(sr.X, sr.Y + (sr.Height - m.Y) / 2), px, c, outline: true, align: 0f);
    }

    void Switch(UiSpace ui, Rectangle r, string what, bool on)
        => Button(ui, r, what + (on ? ": on" : ": off"), on ? new Color(64, 178, 110, 255) : new Color(110, 118, 140, 255), 24);

    /// <summary>
    /// Only draws: Press and ReplayMenu.Press test the same rectangles themselves. The edge under
    /// the face is the colour at 70%, so 200 becomes 140, with alpha kept.
    /// </summary>
    internal void Button(UiSpace ui, Rectangle r, string label, Color c, float size)
    {
        float s = ui.Scale;
        var sr = S(ui, r);
        UiDrawer.Rounded(new Rectangle(sr.X, sr.Y + 4 * s, sr.Width, sr.Height), 16 * s, new Color((byte)(c.R * 0.7f), (byte)(c.G * 0.7f), (byte)(c.B * 0.7f), c.A));
        UiDrawer.Rounded(sr, 16 * s, c);
        Centered(label, ui, r, size, Color.White);
    }

    internal void Centered(string label, UiSpace ui, Rectangle r, float size, Color c)
    {
        float px = size * ui.Scale;
        var sr = S(ui, r);
        if (Font is not { } text) return;
        var m = text.Measure(label, px);
        // A label wider than 92% of its box is shrunk to fit, then measured again because the
        // centring below needs the new size. In a box 200 wide, a label of 230 is scaled by 184 /
        // 230 = 0.8.
        if (m.X > sr.Width * 0.92f) { px *= sr.Width * 0.92f / m.X; m = text.Measure(label, px); }
        text.Draw(label, new Vector2(sr.X + (sr.Width - m.X) / 2, sr.Y + (sr.Height - m.Y) / 2), px, c, outline: true, align: 0.5f);
    }
}
