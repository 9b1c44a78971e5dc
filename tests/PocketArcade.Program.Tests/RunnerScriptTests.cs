/*
 * Replays runner scripts in process and judges each run by the JSON trace it prints. A theory row
 * names a script, a scene, a run length and the expected outcome. ScriptFile finds the script
 * beside the sources, DataDir.Run passes the arguments to Cli.Run with a fresh data folder, and
 * the assertions read the records parsed by RunResult.Trace. The exit status is checked before any
 * record is read.
 */
using System.Runtime.CompilerServices;

namespace PocketArcade.Program.Tests;

/// <summary>
/// The runners' play scripts, the ones used to play each level in the window, replayed headless
/// through the command line: each must still reach the end it was written for, and report it once.
/// </summary>
public class RunnerScriptTests
{
    // Found from this source file, so it holds wherever the build puts its outputs.
    static string ScriptFile(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", "runners", "scripts", name + ".txt");

    /// <summary>
    /// Columns are script, scene, seconds, success, score and the scene the run ends in. So
    /// preg-win plays preg for 16 seconds, must succeed with 81 and must end in preg2. A lost run
    /// does not always stay put: vote-lose ends in vote2. Whole numbers widen to the double and
    /// float parameters, but a fractional score needs the f suffix because a boxed double is not
    /// narrowed to float.
    /// </summary>
    [Theory]
    [InlineData("preg-win", "preg", 16, true, 81, "preg2")]
    [InlineData("preg2-win", "preg2", 18, true, 93, "preg2")]
    [InlineData("preg-fail", "preg", 7, false, 0, "preg")]
    [InlineData("bridge-win", "bridge", 14, true, 7, "bridge2")]
    [InlineData("bridge2-win", "bridge2", 15, true, 7, "bridge2")]
    [InlineData("bridge-fail", "bridge", 8, false, 0, "bridge")]
    [InlineData("vote-win", "vote", 14, true, 45, "vote2")]
    [InlineData("vote2-win", "vote2", 13, true, 45.5f, "vote2")]
    [InlineData("vote-lose", "vote", 13, false, 1.5f, "vote2")]
    [InlineData("mouse-win", "mouse", 12, true, 10, "mouse2")]
    [InlineData("mouse2-win", "mouse2", 13, true, 10, "mouse2")]
    [InlineData("mouse-fail", "mouse", 11, false, 0, "mouse")]
    [InlineData("cake-win", "cake", 15, true, 10, "cake2")]
    [InlineData("cake2-win", "cake2", 14, true, 11, "cake2")]
    [InlineData("pizza-win", "pizza", 16, true, 54, "pizza")]
    [InlineData("pizza2-win", "pizza2", 16, true, 70, "pizza")]
    [InlineData("wc-win", "wc", 11, true, 0, "wc2")]
    [InlineData("wc2-win", "wc2", 11, true, 0, "wc2")]
    [InlineData("wc-dirty", "wc", 11, true, 8, "wc2")]
    [InlineData("sushi-win", "sushi", 16, true, 84, "sushi")]
    [InlineData("sushi2-win", "sushi2", 17, true, 84, "sushi")]
    [InlineData("drink-win", "drink", 12, true, 20, "drink")]
    [InlineData("flower1-win", "flower1", 13, true, 13, "flower2")]
    [InlineData("flower2-win", "flower2", 13, true, 13, "flower2")]
    [InlineData("ice1-win", "ice1", 11.5, true, 14, "ice1")]
    [InlineData("ice2-win", "ice2", 11.5, true, 12, "ice1")]
    [InlineData("iceOne-win", "iceOne", 18.5, true, 4, "iceOne")]
    [InlineData("iceTwo-win", "iceTwo", 22.5, true, 5, "iceOne")]
    // Twelve and fourteen shirts ironed times fifteen piled, and the first run's draw.
    [InlineData("clothes-win", "clothes", 19, true, 181, "clothes2")]
    [InlineData("clothes2-win", "clothes2", 19.5, true, 211, "clothes2")]
    [InlineData("giant-win", "giant", 32, true, 21, "giant2")]
    [InlineData("giant2-win", "giant2", 34, true, 25, "giant2")]
    [InlineData("giant-fail", "giant", 9, false, 0, "giant")]
    public void ThePlayScriptReachesItsEnd(string script, string scene, double seconds, bool wins, float score, string endScene)
    {
        using var dir = new DataDir();
        // The invariant culture keeps 11.5 as "11.5" where a local culture might write "11,5".
        // With the trace on stdout, every non-empty line there must be JSON, or reading Trace
        // throws.
        var r = dir.Run("--scene", scene, "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--script", ScriptFile(script), "--trace", "-");
        Assert.Equal(0, r.Status);
        var finished = Assert.Single(r.Trace, l => l.GetProperty("type").GetString() == "finished");
        Assert.Equal(wins, finished.GetProperty("success").GetBoolean());
        // The comparison is exact, with no tolerance; the fractional scores 45.5 and 1.5 have
        // exact float values.
        Assert.Equal(score, finished.GetProperty("score").GetSingle());
        Assert.DoesNotContain(r.Trace, l => l.GetProperty("type").GetString() is "warning" or "error");
        // Every recorded tap must have hit something, so a moved button fails here; a script
        // without taps passes, since All holds for an empty sequence.
        Assert.True(r.Trace.Where(l => l.GetProperty("type").GetString() == "tap").All(l => l.GetProperty("hit").GetBoolean()));
        Assert.Equal(endScene, r.End.GetProperty("scene").GetString());
    }
}
