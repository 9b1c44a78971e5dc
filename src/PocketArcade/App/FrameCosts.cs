namespace PocketArcade.App;

/// <summary>
/// What frames cost, part by part (the game's frame, drawing, presenting), for --verbose: the
/// mean and the 99th percentile of each, so a rare long frame shows and does not vanish in the mean.
/// </summary>
public sealed class FrameCosts(params string[] parts)
{
    readonly List<double>[] samples = parts.Select(_ => new List<double>()).ToArray();

    public void Add(params double[] ms)
    {
        for (int i = 0; i < samples.Length; i++) samples[i].Add(ms[i]);
    }

    public int Count => samples.Length == 0 ? 0 : samples[0].Count;

    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// "game 0.31 / 0.90 ms, draw ..." : mean / p99 of every part, then the longest frame of all
    /// parts together, with its parts and its place, to tell a scene's first load from a slow draw.
    /// </summary>
    public string Summary()
    {
        var means = string.Join(", ", parts.Select((name, i) =>
            $"{name} {(samples[i].Count == 0 ? 0 : samples[i].Average()):0.00} / {Percentile(samples[i], 0.99):0.00} ms"));
        if (Count == 0) return means + "; longest frame 0.0 ms";
        int worst = Enumerable.Range(0, Count).MaxBy(f => samples.Sum(s => s[f]));
        var split = string.Join(", ", parts.Select((name, i) => $"{name} {samples[i][worst]:0.0}"));
        return means + $"; longest frame {samples.Sum(s => s[worst]):0.0} ms ({split}; frame {worst + 1} of {Count})";
    }
}
