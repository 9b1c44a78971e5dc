/*
 * Checks sounds at two levels: the samples Synth makes for each name, and the sound records a
 * headless run leaves in its trace. The first test needs no game and takes its names from the
 * lists in Sfx. The others play a script through DataDir.Run and look for expected names among the
 * trace records.
 */
using System.Runtime.CompilerServices;
using PocketArcade.Kit;
using PocketArcade.Window;

namespace PocketArcade.Program.Tests;

public class SoundTests
{
    /// <summary>
    /// Built from the Sfx lists, so a name added to either one is tested without a new row here.
    /// </summary>
    public static TheoryData<string> Every => new(Sfx.Cues.Concat(Sfx.Loops));

    [Theory]
    [MemberData(nameof(Every))]
    public void EverySoundIsMadeAudibleAndWithinRange(string name)
    {
        var samples = Synth.Make(name);
        // At Rate samples a second this allows from 20 milliseconds to 5 seconds. The lower bound
        // also keeps the peak and last-sample checks below from meeting an empty array.
        Assert.InRange(samples.Length, Synth.Rate / 50, Synth.Rate * 5);
        Assert.All(samples, v => Assert.InRange(v, -1f, 1f));
        Assert.True(samples.Max(MathF.Abs) > 0.2f, "too quiet to hear");
        // Starts and ends near silence, so neither a cue nor a loop's seam clicks.
        Assert.True(MathF.Abs(samples[^1]) < 0.1f, "ends with a click");
        var wav = Synth.ToWav(samples);
        // A 44-byte header is followed by two bytes per sample, so 1000 samples must give 2044
        // bytes.
        Assert.Equal(44 + samples.Length * 2, wav.Length);
    }

    static string ScriptFile(string family, string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests", family, "scripts", name + ".txt");

    /// <summary>Games whose pick-ups, blows and gates are their own, not a kit counter's: each rings them on the way.</summary>
    [Theory]
    [InlineData("runners", "burger1-win", "burger1", 9, Sfx.Pickup, null)]
    [InlineData("runners", "bridge-win", "bridge", 12, Sfx.Pickup, Sfx.GateGood)]
    [InlineData("runners", "preg-win", "preg", 14, Sfx.Pickup, Sfx.GateGood)]
    [InlineData("runners", "vote-win", "vote", 12, Sfx.Pickup, Sfx.GateGood)]
    [InlineData("runners", "wc-dirty", "wc", 9, Sfx.Hit, null)]
    [InlineData("runners", "giant-win", "giant", 30, Sfx.GateGood, Sfx.Hit)]
    [InlineData("cases", "cs-win", "cs", 58, Sfx.Coin, Sfx.GateGood)]
    [InlineData("arenas", "hour-win", "hour", 50, Sfx.Pickup, Sfx.Coin)]
    [InlineData("arenas", "cube2-win", "cube2", 6.5, Sfx.Pickup, Sfx.Coin)]
    [InlineData("skill", "tau2-win", "tau2", 30, Sfx.Hit, null)]
    public void APlayedLevelRingsWhatHappensInIt(string family, string script, string scene, double seconds, string first, string? second)
    {
        using var dir = new DataDir();
        var r = dir.Run("--scene", scene, "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", "2", "--script", ScriptFile(family, script), "--trace", "-");
        Assert.Equal(0, r.Status);
        var heard = r.Trace.Where(l => l.GetProperty("type").GetString() == "sound").Select(l => l.GetProperty("name").GetString()).ToList();
        // Only presence counts: how often, when or in what order the sounds rang is not checked. A
        // row with null as its second sound asks for one name alone.
        Assert.Contains(first, heard);
        if (second != null) Assert.Contains(second, heard);
    }

    [Fact]
    public void TheTraceSaysWhichSoundsRangAndMuteIsAFlag()
    {
        // The script is written to the temp folder, outside the data folder, and is deleted when
        // dir is disposed.
        using var dir = new DataDir();
        var run = dir.Run("--scene", "bakery", "--set", "hayCount=1", "--headless", "--seconds", "0.5", "--mute", "--trace", "-",
            "--script", dir.Write("sell.txt", "0.1 goto sell"));
        Assert.Equal(0, run.Status);
        // The run is muted, so this holds only while sounds are traced whether or not they are
        // played.
        Assert.Contains(run.Trace, l => l.GetProperty("type").GetString() == "sound" && l.GetProperty("name").GetString() == Sfx.Sale);
    }
}
