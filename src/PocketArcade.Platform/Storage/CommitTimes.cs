namespace PocketArcade.Platform;

/// <summary>The cost of the last few thousand settings commits, for the median and the worst percent.</summary>
public sealed class CommitTimes
{
    const int Kept = 8192;
    readonly double[] ms = new double[Kept];
    int next;

    /// <summary>Commits measured since the start (only the last 8192 are kept).</summary>
    public long Count { get; private set; }

    public void Add(double milliseconds)
    {
        ms[next] = milliseconds;
        next = (next + 1) % Kept;
        Count++;
    }

    /// <summary>The time that the given fraction of the kept commits stayed within (0.5: the median); 0 with none.</summary>
    public double Quantile(double q)
    {
        int n = (int)Math.Min(Count, Kept);
        if (n == 0) return 0;
        var sorted = ms[..n];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(q * n) - 1, 0, n - 1)];
    }
}
