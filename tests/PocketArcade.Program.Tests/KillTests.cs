using System.Diagnostics;
using PocketArcade.App;
using P = PocketArcade.Platform;

namespace PocketArcade.Program.Tests;

/// <summary>
/// The real program, killed with SIGKILL at random moments of a bakery sale and of an orchard
/// plot payment: the settings file always opens, and money plus what the goods or the plot are
/// worth never changes, so nothing is lost or made twice. PA_KILL_ROUNDS sets the rounds per case.
/// </summary>
public class KillTests
{
    static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("PA_KILL_ROUNDS"), out var n) ? n : 5;

    [Theory]
    // Three bottles carried and sold for 60 each.
    [InlineData("bakery", "0.1 goto sell", "milkCount", 3, 180f)]
    // 30 money paid into the first plot, one unit a frame.
    [InlineData("orchard", "0.1 goto ground", "money", 30, 30f)]
    public void NothingIsLostOrMadeTwiceByAKillAtAnyMoment(string scene, string script, string key, float start, float worth)
    {
        using var dir = new DataDir();
        var path = dir.Write("kill.script", script + "\n");
        var rng = new Random(scene.Length);
        for (int round = 0; round < Rounds; round++)
        {
            using (var s = Store(dir))
            {
                s.Clear();
                if (key == "money") s.SetFloat(key, start); else s.SetInt(key, (int)start);
            }
            // The sale writes money once; the payment once a frame for 30 frames.
            int moneyLines = scene == "bakery" ? 1 : rng.Next(1, 31);
            RunAndKill(dir, scene, path, moneyLines, spin: rng.Next(0, 2000), checkLock: round == 0);

            using var after = Store(dir, out var reports);
            Assert.Empty(reports);
            float value = scene == "bakery"
                ? after.GetFloat("money") + after.GetInt("milkCount") * 60
                : after.GetFloat("money") + 125 - after.GetFloat("ground2", 125);
            Assert.True(value == worth, $"round {round}: worth {value} after the kill, not {worth}");
        }
    }

    static P.Settings Store(DataDir dir) => Store(dir, out _);

    static P.Settings Store(DataDir dir, out List<string> reports)
    {
        var r = reports = new List<string>();
        return new P.Settings(P.SqliteSettingsBackend.Open(dir.SettingsFile, r.Add));
    }

    /// <summary>Runs the game on its script, reads its trace until it has stored money so many times, waits a moment and kills it.</summary>
    static void RunAndKill(DataDir dir, string scene, string script, int moneyLines, int spin, bool checkLock)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "pocket-arcade.dll");
        var host = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--data", dir.Path, "--scene", scene, "--headless", "--seconds", "3600", "--script", script, "--trace", "-" })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        try
        {
            var timeout = Stopwatch.StartNew();
            int seen = 0;
            while (seen < moneyLines)
            {
                var line = child.StandardOutput.ReadLine();
                if (line == null) Assert.Fail($"the game ended before it was killed: {child.StandardError.ReadToEnd()}");
                if (line.Contains("\"type\":\"set\"") && line.Contains("\"key\":\"money\"")) seen++;
                if (checkLock && seen == 0 && line.Contains("\"type\":\"scene\""))
                {
                    // A second game on the same folder while this one runs is refused, before it stores anything.
                    var second = dir.Run("--headless", "--frames", "1", "--set", "money=999");
                    Assert.Equal(Cli.BadStart, second.Status);
                    Assert.Equal($"pocket-arcade: the data folder {dir.Path} is in use by another pocket-arcade", Assert.Single(second.ErrLines));
                    checkLock = false;
                }
                Assert.True(timeout.Elapsed < TimeSpan.FromSeconds(30), "the game is too slow");
            }
            Thread.SpinWait(spin * 100);
            child.Kill();
            child.WaitForExit();
        }
        finally
        {
            if (!child.HasExited) child.Kill();
        }
        Assert.Equal(128 + 9, child.ExitCode);
    }
}
