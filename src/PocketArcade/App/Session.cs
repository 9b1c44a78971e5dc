using System.Globalization;
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Window;

namespace PocketArcade.App;

/// <summary>
/// A started run: the game, the program's menu over it, its script and trace, and when it
/// stops. The run keeps its own time, which goes on while the game waits under the menu, so a
/// script can open the menu, wait and close it again, headless exactly as in the window.
/// </summary>
public sealed class Session
{
    long ticks;
    int frames;

    public Session(Game game, Options options, Script script, Trace trace)
    {
        Game = game;
        Options = options;
        Script = script;
        Trace = trace;
        Menu = new Menu(game);
    }

    public Game Game { get; }
    public Options Options { get; }
    public Script Script { get; }
    public Trace Trace { get; }
    internal Menu Menu { get; }
    /// <summary>Frames of exactly 1/fps (headless, or a headless screenshot), not the real frame time.</summary>
    public bool FixedStep { get; init; }

    /// <summary>The run's time in ticks, counted also while the menu is open.</summary>
    public long Ticks => ticks;

    /// <summary>Whether --seconds or --frames have run out; never, when neither was given.</summary>
    public bool Done
    {
        get
        {
            if (Options.Frames is { } n) return frames >= n;
            if (Options.Seconds is not { } s) return false;
            // Fixed frames count whole frames, so rounding of 1/fps in ticks never adds one more.
            if (FixedStep) return frames >= (int)Math.Ceiling(s * Options.Fps - 1e-6);
            return ticks >= Clock.ToTicks(s);
        }
    }

    /// <summary>The length of each headless frame by its number, instead of 1/fps: a test's uneven, window-like clock.</summary>
    internal Func<int, double>? FrameClock { get; set; }

    /// <summary>Writes every input and frame length of the run (--record).</summary>
    public Recorder? Recorder { get; init; }
    /// <summary>The level being played, for the menu's "Save replay of this level" (window runs).</summary>
    public LevelRecording? Level { get; init; }
    /// <summary>Gives every input and frame length of the run (--replay); the window's own input is not used.</summary>
    public Replay? Replay { get; init; }

    /// <summary>
    /// One frame: a replay's recorded inputs and length, the script's due lines, then the
    /// engine's frame unless the game waits under the menu.
    /// </summary>
    public void Frame(double realSeconds)
    {
        if (Replay != null) realSeconds = Replay.Next(this);
        Script.ApplyDue(this);
        Recorder?.Frame(ticks, realSeconds);
        Level?.Frame(ticks, realSeconds);
        if (!Menu.Open) Game.Frame(realSeconds);
        ticks += Math.Max(0, Clock.ToTicks(realSeconds));
        frames++;
    }

    // ---- input from the window (or a replay), recorded as it comes ----

    /// <summary>Opens or closes the menu, as the menu button or Esc would.</summary>
    public void ToggleMenu()
    {
        Note("menu");
        Menu.Toggle();
    }

    public void PointerDown(Vector2 at) => Finger("finger", "down", at, () => Game.Input.PointerDown(at));
    public void PointerMove(Vector2 at) => Finger("finger", "move", at, () => Game.Input.PointerMove(at));
    public void PointerUp(Vector2 at) => Finger("finger", "up", at, () => Game.Input.PointerUp(at));

    /// <summary>A finger down on the menu: true when the menu took it.</summary>
    public bool MenuPress(Vector2 at)
    {
        bool taken = Menu.Press(at);
        // Only a press the menu took is the menu's; any other goes on to the game as a finger.
        if (taken) Finger("menu-finger", "down", at, () => { });
        return taken;
    }

    public void MenuMove(Vector2 at) => Finger("menu-finger", "move", at, () => Menu.Move(at));
    public void MenuRelease(Vector2 at) => Finger("menu-finger", "up", at, () => Menu.Release(at));

    public void MenuWheel(float notches)
    {
        if (notches == 0) return;
        Note("wheel", Recorder.Coordinate(notches));
        Menu.Wheel(notches);
    }

    public void KeyDown(string key)
    {
        Note("hold", key);
        Game.Input.KeyDown(key);
    }

    public void KeyUp(string key)
    {
        Note("lift", key);
        Game.Input.KeyUp(key);
    }

    /// <summary>The window's size in pixels: where the menu button sits.</summary>
    public void WindowSize(int width, int height)
    {
        if ((width, height) == windowSize) return;
        windowSize = (width, height);
        if (Level != null) Level.Window = windowSize;
        Note("window", width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        Menu.Layout(new UiSpace(width, height), width);
    }

    (int, int) windowSize;

    /// <summary>Writes one input into the recordings.</summary>
    internal void Note(string verb, params string[] args)
    {
        Recorder?.Input(ticks, verb, args);
        Level?.Input(ticks, verb, args);
    }

    void Finger(string verb, string kind, Vector2 at, Action apply)
    {
        Note(verb, kind, Recorder.Coordinate(at.X), Recorder.Coordinate(at.Y));
        apply();
    }

    /// <summary>One recorded input played back, through the same paths as when it was recorded.</summary>
    internal void Replayed(ScriptLine line)
    {
        var a = line.Args;
        Vector2 At() => new(float.Parse(a[1], CultureInfo.InvariantCulture), float.Parse(a[2], CultureInfo.InvariantCulture));
        switch (line.Verb, a.Length > 0 ? a[0] : "")
        {
            case ("finger", "down"): PointerDown(At()); break;
            case ("finger", "move"): PointerMove(At()); break;
            case ("finger", "up"): PointerUp(At()); break;
            case ("menu-finger", "down"): MenuPress(At()); break;
            case ("menu-finger", "move"): MenuMove(At()); break;
            case ("menu-finger", "up"): MenuRelease(At()); break;
            case ("wheel", _): MenuWheel(float.Parse(a[0], CultureInfo.InvariantCulture)); break;
            case ("window", _): WindowSize(int.Parse(a[0], CultureInfo.InvariantCulture), int.Parse(a[1], CultureInfo.InvariantCulture)); break;
            case ("menu", _): ToggleMenu(); break;
            case ("hold", _) when Script.KeyNames.Contains(a[0]) && a[0] != "escape": KeyDown(a[0]); break;
            case ("lift", _) when Script.KeyNames.Contains(a[0]) && a[0] != "escape": KeyUp(a[0]); break;
            default:
                Note(line.Verb, a);
                Script.Apply(this, line);
                break;
        }
    }

    /// <summary>Frames of exactly 1/fps seconds, as fast as the machine allows; with --verbose, what they cost.</summary>
    public void RunHeadless(TextWriter stderr)
    {
        if (!FixedStep) throw new InvalidOperationException("a headless run steps fixed frames");
        double dt = 1.0 / Options.Fps;
        var costs = new FrameCosts("game");
        var watch = new System.Diagnostics.Stopwatch();
        while (!Done)
        {
            watch.Restart();
            Frame(FrameClock?.Invoke(frames) ?? dt);
            costs.Add(watch.Elapsed.TotalMilliseconds);
        }
        if (Options.Verbose) stderr.WriteLine($"pocket-arcade: {costs.Count} frames headless; per frame (mean / p99) {costs.Summary()}");
    }
}
