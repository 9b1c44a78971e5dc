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

    /// <summary>One frame: the script's due lines first, then the engine's frame unless the game waits under the menu.</summary>
    public void Frame(double realSeconds)
    {
        Script.ApplyDue(this);
        if (!Menu.Open) Game.Frame(realSeconds);
        ticks += Math.Max(0, Clock.ToTicks(realSeconds));
        frames++;
    }

    /// <summary>Opens or closes the menu, as the menu button or Esc would.</summary>
    public void ToggleMenu() => Menu.Toggle();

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
            Frame(dt);
            costs.Add(watch.Elapsed.TotalMilliseconds);
        }
        if (Options.Verbose) stderr.WriteLine($"pocket-arcade: {costs.Count} frames headless; per frame (mean / p99) {costs.Summary()}");
    }
}
