using System.Diagnostics;
using System.Globalization;

namespace PocketArcade.Platform.Tests.Storage;

/// <summary>
/// A real child process commits settings as fast as it can and is killed with SIGKILL in the
/// middle of the burst: every commit it reported is in the file, whole, and the file opens cleanly.
/// </summary>
public class KillTests
{
    [Fact]
    public void EveryReportedWriteSurvivesSigkill()
    {
        using var f = new StoreFolder();
        var expected = new Dictionary<string, StoredValue>();
        var rng = new Random(11);
        for (int round = 1; round <= 3; round++)
        {
            int killAfter = rng.Next(40, 400);
            var printed = RunAndKill(f.Db, $"r{round}k", killAfter);
            Assert.True(printed.Count >= killAfter, $"round {round}: the writer stopped after {printed.Count} lines");

            int lastCount = 0;
            foreach (var (key, value) in printed)
            {
                if (key == "count") lastCount = (int)value.Value;
                else expected[key] = value;
            }

            using var s = f.Open();
            Assert.Empty(f.Reports);
            foreach (var (key, value) in expected)
            {
                Assert.True(s.HasKey(key), $"round {round}: {key} was reported written but is missing");
                Assert.Equal(value, s.All[key]);
            }
            // The child may have written a little more than it managed to report before it died.
            Assert.InRange(s.GetInt("count"), lastCount, lastCount + 1);
            // A key and the count are committed together: the count always says how many keys there are.
            Assert.Equal(s.GetInt("count"), s.All.Keys.Count(k => k.StartsWith($"r{round}k")));
        }
    }

    /// <summary>Starts the writer, reads its lines until it has reported enough, kills it, and returns what it reported.</summary>
    static List<(string key, StoredValue value)> RunAndKill(string db, string prefix, int killAfter)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "PocketArcade.SettingsWriter.dll");
        // The test host runs under the dotnet host; the writer runs under the same one.
        var host = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(db);
        start.ArgumentList.Add(prefix);
        using var child = Process.Start(start)!;
        var printed = new List<(string, StoredValue)>();
        var timeout = Stopwatch.StartNew();
        try
        {
            // Only whole lines count: a line cut off by the kill was not reported.
            while (printed.Count < killAfter)
            {
                var line = child.StandardOutput.ReadLine();
                if (line == null) break;
                printed.Add(Parse(line));
                Assert.True(timeout.Elapsed < TimeSpan.FromSeconds(20), "the writer is too slow");
            }
            if (child.HasExited) Assert.Fail($"the writer ended before it was killed: {child.StandardError.ReadToEnd()}");
            child.Kill(); // SIGKILL on Unix: no chance to finish a write or close the file
            child.WaitForExit();
            // Lines it wrote between the last read and the kill were reported too; a cut-off last line was not.
            var rest = child.StandardOutput.ReadToEnd().Split('\n');
            foreach (var line in rest[..^1]) printed.Add(Parse(line));
        }
        finally
        {
            if (!child.HasExited) child.Kill();
        }
        Assert.Equal(128 + 9, child.ExitCode); // died of SIGKILL
        return printed;
    }

    static (string, StoredValue) Parse(string line)
    {
        var p = line.Split(' ');
        return p[1] == "int"
            ? (p[0], StoredValue.Of(int.Parse(p[2], CultureInfo.InvariantCulture)))
            : (p[0], StoredValue.Of(float.Parse(p[2], CultureInfo.InvariantCulture)));
    }
}
