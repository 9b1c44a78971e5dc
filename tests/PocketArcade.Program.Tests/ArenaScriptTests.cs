namespace PocketArcade.Program.Tests;

/// <summary>
/// The arena games' and the charge gun's play scripts, the ones used to play each level in the
/// window, replayed headless through the command line: each must still reach its end.
/// </summary>
public class ArenaScriptTests
{
    // Found from this source file, so a build kept outside the repository (PA_BUILD) finds them too.
    static string ScriptFile(string family, string name, [System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", family, "scripts", name + ".txt");

    [Theory]
    [InlineData("arenas", "minion-win", "minion", 145, true, "minion2")]
    [InlineData("arenas", "minion-win", "minion3", 145, true, "minion2")]
    [InlineData("arenas", "minion-fail", "minion2", 30, false, "minion2")]
    [InlineData("arenas", "hour-win", "hour", 60, true, "hour2")]
    [InlineData("arenas", "hour-win", "hour2", 60, true, "hour2")]
    [InlineData("arenas", "hour-fail", "hour", 26, false, "hour")]
    [InlineData("arenas", "cube2-win", "cube2", 12, true, "cube2")]
    [InlineData("arenas", "cube3-win", "cube3", 12, true, "cube2")]
    [InlineData("arenas", "cubex-win", "cubex", 12, true, "cube2")]
    [InlineData("arenas", "cubex2-win", "cubex2", 12, true, "cube2")]
    [InlineData("arenas", "cube2-fail", "cubex", 40, false, "cubex")]
    [InlineData("skill", "tau2-win", "tau2", 42, true, "tau2")]
    [InlineData("skill", "tau2-win", "tau3", 42, true, "tau2")]
    [InlineData("skill", "tau4-win", "tau4", 70, true, "tau2")]
    [InlineData("skill", "tau2-fail", "tau3", 40, false, "tau3")]
    public void ThePlayScriptReachesItsEnd(string family, string script, string scene, double seconds, bool wins, string endScene)
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", scene, "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", "1", "--script", ScriptFile(family, script), "--trace", "-");
        Assert.Equal(0, r.Status);
        var finished = Assert.Single(r.Trace, l => l.GetProperty("type").GetString() == "finished");
        Assert.Equal(wins, finished.GetProperty("success").GetBoolean());
        Assert.DoesNotContain(r.Trace, l => l.GetProperty("type").GetString() is "warning" or "error");
        Assert.True(r.Trace.Where(l => l.GetProperty("type").GetString() == "tap").All(l => l.GetProperty("hit").GetBoolean()));
        Assert.Equal(endScene, r.End.GetProperty("scene").GetString());
        var stored = r.End.GetProperty("settings");
        Assert.Equal(wins ? 2 : 1, stored.TryGetProperty("level", out var level) ? level.GetInt32() : 1);
    }
}
