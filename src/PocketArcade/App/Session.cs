using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>A started run: the game, its script and trace, and when it stops.</summary>
public sealed class Session
{
    public Session(Game game, Options options, Script script, Trace trace)
    {
        Game = game;
        Options = options;
        Script = script;
        Trace = trace;
    }

    public Game Game { get; }
    public Options Options { get; }
    public Script Script { get; }
    public Trace Trace { get; }
    /// <summary>Frames of exactly 1/fps (headless, or a headless screenshot), not the real frame time.</summary>
    public bool FixedStep { get; init; }

    /// <summary>Whether --seconds or --frames have run out; never, when neither was given.</summary>
    public bool Done
    {
        get
        {
            var c = Game.Clock;
            if (Options.Frames is { } n) return c.FrameCount >= n;
            if (Options.Seconds is not { } s) return false;
            // Fixed frames count whole frames, so rounding of 1/fps in ticks never adds one more.
            if (FixedStep) return c.FrameCount >= (int)Math.Ceiling(s * Options.Fps - 1e-6);
            return c.UnscaledTicks >= Clock.ToTicks(s);
        }
    }

    /// <summary>Whether a count of window frames and seconds has reached --frames or --seconds (the game may wait under the menu).</summary>
    public bool LimitReached(int frames, double seconds)
    {
        if (Options.Frames is { } n) return frames >= n;
        if (Options.Seconds is { } s) return seconds >= s - 1e-9;
        return false;
    }

    /// <summary>One frame: the script's due lines first, then the engine's frame.</summary>
    public void Frame(double realSeconds)
    {
        Script.ApplyDue(Game, Trace);
        Game.Frame(realSeconds);
    }

    /// <summary>Frames of exactly 1/fps seconds, as fast as the machine allows.</summary>
    public void RunHeadless()
    {
        if (!FixedStep) throw new InvalidOperationException("a headless run steps fixed frames");
        double dt = 1.0 / Options.Fps;
        while (!Done) Frame(dt);
    }
}
