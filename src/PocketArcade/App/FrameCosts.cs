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

    /// <summary>"game 0.31 / 0.90 ms, draw ..." : mean / p99 of every part, then the longest frame of all parts together.</summary>
    public string Summary()
    {
        double worst = Enumerable.Range(0, Count).Select(f => samples.Sum(s => s[f])).DefaultIfEmpty(0).Max();
        return string.Join(", ", parts.Select((name, i) =>
            $"{name} {(samples[i].Count == 0 ? 0 : samples[i].Average()):0.00} / {Percentile(samples[i], 0.99):0.00} ms")) + $"; longest frame {worst:0.0} ms";
    }
}
