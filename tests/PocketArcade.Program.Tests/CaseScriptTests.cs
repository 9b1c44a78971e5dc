/*
 * Replays recorded input scripts through the real command line and judges the run by what it
 * reports. ScriptFile finds a script, DataDir.Run plays it in a fresh data folder, and Of picks
 * out the trace records of one type. The scene, stored settings and dump come from the end record,
 * so they show the state when --seconds ran out, and changing that limit changes what is asserted.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace PocketArcade.Program.Tests;

/// <summary>
/// The case game's play scripts, the ones used to play it in the window, replayed headless
/// through the command line, and the dump of its runner, roulette and tiles.
/// </summary>
public class CaseScriptTests
{
    /// <summary>
    /// The compiler fills in here with the path of this source file, so scripts are read from the
    /// source tree and not from the build output. Callers leave the second argument out; moving
    /// this file breaks the relative path.
    /// </summary>
    static string ScriptFile(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", "cases", "scripts", name + ".txt");

    static List<JsonElement> Of(List<JsonElement> trace, string type) =>
        trace.Where(l => l.GetProperty("type").GetString() == type).ToList();

    /// <summary>
    /// Both rows end in cs2, so for the second the scene alone does not prove progress; the
    /// finished record, the tap on next and the stored level 2 do.
    /// </summary>
    [Theory]
    [InlineData("cs-win", "cs", "cs2")]
    [InlineData("cs2-win", "cs2", "cs2")]
    public void TheWinningScriptOpensFourContainersAndGoesOn(string script, string scene, string endScene)
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", scene, "--headless", "--seconds", "62", "--script", ScriptFile(script), "--trace", "-");
        Assert.Equal(0, r.Status);
        var finished = Assert.Single(Of(r.Trace, "finished"));
        Assert.True(finished.GetProperty("success").GetBoolean());
        Assert.True(finished.GetProperty("score").GetSingle() >= 20);
        Assert.Empty(Of(r.Trace, "warning"));
        Assert.All(Of(r.Trace, "tap"), t => Assert.True(t.GetProperty("hit").GetBoolean()));
        // Opens and the move to the next game are counted together: four openCase taps and one
        // next make 5.
        Assert.Equal(5, Of(r.Trace, "tap").Count(t => t.GetProperty("method").GetString() is "openCase" or "next"));
        Assert.Equal(endScene, r.End.GetProperty("scene").GetString());
        Assert.Equal(2, r.End.GetProperty("settings").GetProperty("level").GetInt32());
    }

    [Fact]
    public void WithNoContainerTryAgainGoesOnByTheSameLevel()
    {
        using var dir = new DataDir();
        // Starting at level 2 and ending at level 2 in the other scene tells a retry from a win,
        // which would have written a finished record.
        var r = dir.Run("--scene", "cs2", "--set", "level=2", "--headless", "--seconds", "15", "--script", ScriptFile("cs2-none"), "--trace", "-");
        Assert.Equal(0, r.Status);
        Assert.Empty(Of(r.Trace, "finished"));
        Assert.All(Of(r.Trace, "tap"), t => Assert.True(t.GetProperty("hit").GetBoolean()));
        Assert.Equal("cs", r.End.GetProperty("scene").GetString());
        Assert.Equal(2, r.End.GetProperty("settings").GetProperty("level").GetInt32());
    }

    [Fact]
    public void TheDumpShowsTheRunnerTheRouletteAndEveryTile()
    {
        using var dir = new DataDir();
        // Stops at 58 seconds, earlier than the 62 that take the same script on into cs2, because
        // the dump has to catch the first scene with its roulette finished.
        var r = dir.Run("--scene", "cs", "--headless", "--seconds", "58", "--script", ScriptFile("cs-win"), "--trace", "-",
            "--dump", "csPlayer,skinParent,csSkinMove");
        var dump = r.End.GetProperty("dump");
        var player = Assert.Single(dump.GetProperty("csPlayer").EnumerateArray()).GetProperty("fields");
        Assert.Equal(0, player.GetProperty("caseCount").GetInt32());
        Assert.True(player.GetProperty("done").GetBoolean());
        Assert.Equal(12, player.GetProperty("money").GetSingle());
        var roulette = Assert.Single(dump.GetProperty("skinParent").EnumerateArray()).GetProperty("fields");
        Assert.Equal(4, roulette.GetProperty("totalCount").GetInt32());
        float total = roulette.GetProperty("total").GetSingle();
        // The invariant culture keeps the decimal point a dot, whatever the machine's locale.
        Assert.Equal("Total value: $" + total.ToString(System.Globalization.CultureInfo.InvariantCulture), roulette.GetProperty("valueText").GetString());
        Assert.Equal(total, Assert.Single(Of(r.Trace, "finished")).GetProperty("score").GetSingle());
        // Only the presence of these fields is checked; the name is passed as the message so a
        // failure says which one is missing.
        foreach (var f in new[] { "r4", "r13", "objToSpawn", "objToSpawn10", "objCovert", "objMilspec3", "spawn10", "imageDragon", "little4" })
            Assert.True(roulette.TryGetProperty(f, out _), f);
        var tiles = dump.GetProperty("csSkinMove").EnumerateArray().ToList();
        Assert.Equal(40, tiles.Count);
        // The tiles are inactive by now, so this also holds the dump to listing inactive objects.
        Assert.All(tiles, t =>
        {
            Assert.True(t.GetProperty("fields").GetProperty("stopped").GetBoolean());
            Assert.Equal(0, t.GetProperty("fields").GetProperty("moveSpeed").GetSingle());
            Assert.False(t.GetProperty("active").GetBoolean());
        });
    }
}
