namespace PocketArcade.Platform;

/// <summary>The two analytics events: a game started (with a level text or none) and a game finished.</summary>
public sealed class Analytics
{
    readonly List<AnalyticsEvent> events = new();

    public IReadOnlyList<AnalyticsEvent> Events => events;
    public event Action<AnalyticsEvent>? Sent;

    public void GameStarted(string? level) => Send(new AnalyticsEvent("started", level, null, null));

    public void GameFinished(bool success, float score) => Send(new AnalyticsEvent("finished", null, success, score));

    void Send(AnalyticsEvent e)
    {
        events.Add(e);
        Sent?.Invoke(e);
    }
}

/// <summary>Kind is "started" (with Level) or "finished" (with Success and Score).</summary>
public sealed record AnalyticsEvent(string Kind, string? Level, bool? Success, float? Score);
