namespace PocketArcade.Platform;

/// <summary>
/// The diagnostic log: info lines and warnings, kept and passed to whoever listens; debug
/// lines (a game's chatter of every frame) only while <see cref="ShowsDebug"/> is on.
/// </summary>
public sealed class Log
{
    readonly Clock clock;
    readonly List<LogLine> lines = new();

    internal Log(Clock clock) => this.clock = clock;

    public IReadOnlyList<LogLine> Lines => lines;
    public IEnumerable<string> Warnings => lines.Where(l => l.Warning).Select(l => l.Text);
    public event Action<LogLine>? Written;

    /// <summary>Keeps at most this many lines in memory; listeners still hear every one.</summary>
    public int Keep { get; set; } = 2000;

    /// <summary>Off by default. Callers test it before building a debug line, so the line costs nothing when off.</summary>
    public bool ShowsDebug { get; set; }

    public void Debug(string text)
    {
        if (ShowsDebug) Write(new LogLine(clock.UnscaledTime, text, false));
    }

    public void Info(string text) => Write(new LogLine(clock.UnscaledTime, text, false));
    public void Warning(string text) => Write(new LogLine(clock.UnscaledTime, text, true));

    void Write(LogLine line)
    {
        if (lines.Count >= Keep) lines.RemoveRange(0, lines.Count / 2);
        lines.Add(line);
        Written?.Invoke(line);
    }
}

public readonly record struct LogLine(double Time, string Text, bool Warning);
