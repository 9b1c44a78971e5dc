namespace PocketArcade.Runners;

/// <summary>
/// Shorthand for long lane maps: a row ending in "*N" stands for N copies of itself, so a
/// trail of pick-ups a few tenths apart is one line.
/// </summary>
/// <example><code>
/// g . b *36
/// . . .  *4
/// </code></example>
public static class LaneText
{
    public static string Expand(string map)
    {
        var lines = new List<string>();
        foreach (var raw in map.Replace("\r", "").Split('\n'))
        {
            var line = raw.Trim();
            int star = line.LastIndexOf('*');
            if (star > 0 && int.TryParse(line[(star + 1)..], out int n) && n >= 0)
            {
                var row = line[..star].Trim();
                for (int i = 0; i < n; i++) lines.Add(row);
            }
            else lines.Add(line);
        }
        return string.Join("\n", lines);
    }
}
