namespace PocketArcade.Program.Tests;

/// <summary>
/// The skill games' play scripts, the ones used to play each level in the window, replayed
/// headless through the command line: each must still reach the end it was written for.
/// </summary>
public class SkillScriptTests
{
    // Found from this source file, so a build kept outside the repository (PA_BUILD) finds them too.
    static string ScriptFile(string name, [System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", "skill", "scripts", name + ".txt");

    [Theory]
    [InlineData("fabric0-win", "fabric0", 25, true, "fabric1")]
    [InlineData("fabric1-win", "fabric1", 30, true, "fabric1")]
    [InlineData("fabric2-win", "fabric2", 25, true, "fabric1")]
    [InlineData("fabric0-fail", "fabric0", 8, false, "fabric0")]
    // Fishing has no result to report: it is over at the seabed, which stores the catch and the next level.
    [InlineData("fish-play", "fish", 16, false, "fish", 2)]
    [InlineData("pencil-win", "pencil", 22, true, "pencil2")]
    [InlineData("pencil2-win", "pencil2", 24, true, "pencil2")]
    [InlineData("pencil-fail", "pencil", 9, false, "pencil")]
    // At level 1 every beans puzzle's Next leads to the first one.
    [InlineData("beans-win", "beans", 9, true, "beans")]
    [InlineData("beans2-win", "beans2", 9, true, "beans")]
    [InlineData("beans3-win", "beans3", 10, true, "beans")]
    [InlineData("beans4-win", "beans4", 10, true, "beans")]
    [InlineData("beans5-win", "beans5", 11, true, "beans")]
    [InlineData("beans6-win", "beans6", 12, true, "beans")]
    public void ThePlayScriptReachesItsEnd(string script, string scene, double seconds, bool wins, string endScene, int? levelAfter = null)
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", scene, "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", "2", "--script", ScriptFile(script), "--trace", "-");
        Assert.Equal(0, r.Status);
        var finished = r.Trace.Where(l => l.GetProperty("type").GetString() == "finished").ToList();
        Assert.Equal(wins, finished.Any(l => l.GetProperty("success").GetBoolean()));
        Assert.DoesNotContain(r.Trace, l => l.GetProperty("type").GetString() is "warning" or "error");
        Assert.True(r.Trace.Where(l => l.GetProperty("type").GetString() == "tap").All(l => l.GetProperty("hit").GetBoolean()));
        Assert.Equal(endScene, r.End.GetProperty("scene").GetString());
        var stored = r.End.GetProperty("settings");
        Assert.Equal(levelAfter ?? (wins ? 2 : 1), stored.TryGetProperty("level", out var level) ? level.GetInt32() : 1);
    }
}
