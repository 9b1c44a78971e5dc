/*
 * Plays soccer scripts headless and checks both the state of the race and the result reported
 * after it. The race test runs each script twice in one data folder: first cut at the moment the
 * race has ended, to read dumped fields, then two seconds longer, to see the finish and the stored
 * level. The crowd test runs once and reads a single dumped count. All runs go through
 * DataDir.Run, and their results come from the trace on stdout.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace PocketArcade.Program.Tests;

/// <summary>
/// The soccer play scripts, the ones used to play it in the window, replayed headless through
/// the command line: one reaches the finish line with balls left, the other runs out at a wall;
/// both end with the win, and Next stores the level.
/// </summary>
public class SoccerScriptTests
{
    /// <summary>
    /// The compiler fills in the path of the calling source file, so callers must leave the second
    /// argument out.
    /// </summary>
    static string ScriptFile(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", "soccer", "scripts", name + ".txt");

    static string S(double seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For soccer-finish the first run stops at 25.8 seconds with 5 balls and the text "X6", and
    /// the second at 27.8.
    /// </summary>
    [Theory]
    // script, the second the race has ended by, balls still carried then (0: ran out), multiplier
    [InlineData("soccer-finish", 25.8, 5, 6)]
    [InlineData("soccer-wall", 18.2, 0, 0)]
    public void ThePlayScriptEndsTheRaceTheWayItWasWrittenFor(string script, double ended, int carried, int multiplier)
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", "soccer", "--headless", "--seconds", S(ended), "--script", ScriptFile(script),
            "--trace", "-", "--dump", "soccerRace,playerSoccer,soccerBall,soccerSpawner,soccerPanels,soccerCube");
        Assert.Equal(0, r.Status);
        // The cut has to fall in a narrow state: the time scale is already 0, yet no finished
        // record has been written. Changing the seconds in a row can break either check.
        Assert.Equal(0, r.End.GetProperty("timeScale").GetDouble());
        var race = r.End.GetProperty("dump").GetProperty("soccerRace")[0].GetProperty("fields");
        Assert.Equal(carried, race.GetProperty("ballCount").GetInt32());
        Assert.Equal(multiplier, race.GetProperty("multiplier").GetInt32());
        Assert.Equal("X" + multiplier, race.GetProperty("multiplierText").GetString());
        Assert.DoesNotContain(r.Trace, l => l.GetProperty("type").GetString() == "finished");
        var dump = r.End.GetProperty("dump");
        // Only the presence of each field is checked, on the first dumped object of its class, not
        // its value. A class with no object in the dump fails too, because indexing its empty
        // array throws.
        foreach (var (cls, field) in new[] { ("playerSoccer", "firstBall"), ("playerSoccer", "verifiedBalls"), ("soccerBall", "counted"),
                     ("soccerBall", "created"), ("soccerBall", "bObj12"), ("soccerSpawner", "spawnObj"), ("soccerPanels", "spd"), ("soccerCube", "hp") })
            Assert.True(dump.GetProperty(cls)[0].GetProperty("fields").TryGetProperty(field, out _), $"{cls}.{field} is not dumped");

        // The same script gets two more seconds, in which the finished record must appear.
        var all = dir.Run("--scene", "soccer", "--headless", "--seconds", S(ended + 2), "--script", ScriptFile(script), "--trace", "-");
        var finished = Assert.Single(all.Trace, l => l.GetProperty("type").GetString() == "finished");
        Assert.True(finished.GetProperty("success").GetBoolean());
        // Both rows expect 10, whatever balls or multiplier the race ended with.
        Assert.Equal(10, finished.GetProperty("score").GetSingle());
        Assert.DoesNotContain(all.Trace, l => l.GetProperty("type").GetString() is "warning" or "error");
        Assert.True(all.Trace.Where(l => l.GetProperty("type").GetString() == "tap").All(l => l.GetProperty("hit").GetBoolean()));
        Assert.Equal(2, all.End.GetProperty("settings").GetProperty("level").GetInt32());
        Assert.Equal("soccer", all.End.GetProperty("scene").GetString());
    }

    [Fact]
    public void TheCrowdScriptFillsTheGoal()
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", "soccer", "--seed", "4", "--headless", "--seconds", "12", "--script", ScriptFile("soccer-crowd"),
            "--trace", "-", "--dump", "playerSoccer");
        Assert.Equal(0, r.Status);
        int counted = r.End.GetProperty("dump").GetProperty("playerSoccer")[0].GetProperty("fields").GetProperty("verifiedBalls").GetInt32();
        // Both bounds are included, so 60 and 90 pass; the seed is given, but the count is held to
        // a band and not to one number.
        Assert.InRange(counted, 60, 90);
    }
}
