/*
 * Checks that a recorded run, replayed through the command line, ends as the first one did, and
 * that files unfit for replay are refused without touching stored data. Most tests write a replay
 * into a temporary DataDir, run the game in process and compare the JSON of its end, its trace or
 * the folder's contents. The level tests instead drive a Session and its menu by hand, save one
 * level and replay that file. Recording must finish before replaying, since the second run takes
 * its input, settings and seed from the file.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using PocketArcade.App;
using PocketArcade.Window;
using P = PocketArcade.Platform;

namespace PocketArcade.Program.Tests;

/// <summary>
/// A run recorded with --record plays again with --replay to the same end: the same stored
/// settings, events and dump, for every built mini-game with its play script; a file the game
/// cannot trust is refused with one line.
/// </summary>
public class ReplayTests
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    // A window's clock: frames of uneven length, now and then a long one.
    static double WindowLikeFrame(int n) => n % 13 == 5 ? 0.07 : 0.011 + (n * 7919 % 10) * 0.0021;

    /// <summary>
    /// The compiler fills in this source file's path, so scripts are read from the source tree and
    /// not from the build output; the sources must be present when the tests run.
    /// </summary>
    static string TestsFolder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "..", "PocketArcade.Game.Tests");

    /// <summary>Each built mini-game's first scene, with the play script written for it, if any.</summary>
    public static TheoryData<string, string?> BuiltGames()
    {
        var scenes = SceneCatalogue.Create();
        // The file system promises no order, so the ordinal sort makes every later "first match"
        // the same on each machine.
        var scripts = Directory.GetFiles(TestsFolder(), "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".txt") || f.EndsWith(".script")).Order(StringComparer.Ordinal).ToList();
        var d = new TheoryData<string, string?>();
        foreach (var game in SceneCatalogue.Minigames().Where(g => scenes.IsBuilt(g.Scenes[0])))
        {
            var first = game.Scenes[0];
            string? Named(string file) => scripts.FirstOrDefault(f => Path.GetFileNameWithoutExtension(f) == file);
            // Tries three places in turn: a file named like "bee-win", the first file starting
            // with "bee-", then a .script in a folder called "bee". The hyphen keeps cs from
            // taking a script meant for cs2. With no match the game is played without input.
            var script = Named(first + "-win") ?? scripts.FirstOrDefault(f => Path.GetFileName(f).StartsWith(first + "-", StringComparison.Ordinal))
                ?? scripts.FirstOrDefault(f => f.EndsWith(".script") && Path.GetFileName(Path.GetDirectoryName(f)) == first);
            d.Add(first, script == null ? null : Path.GetRelativePath(TestsFolder(), script));
        }
        return d;
    }

    [Theory]
    [MemberData(nameof(BuiltGames))]
    public void ARecordedPlayReplaysToTheSameEnd(string scene, string? script)
    {
        using var dir = new DataDir();
        var recording = dir.Write(scene + ".replay", "");
        // Dumping all classes makes the comparison of the two ends cover every behaviour the dump
        // knows, not just the player.
        var args = new List<string> { "--data", dir.Path, "--scene", scene, "--headless", "--record", recording, "--trace", "-", "--dump", string.Join(",", Dump.Classes.Keys) };
        double seconds = 8;
        if (script != null)
        {
            var path = Path.Combine(TestsFolder(), script);
            // HeaderOptions also sets seconds through ref, so it must run before --seconds is
            // added below.
            args.AddRange(["--script", path, .. HeaderOptions(path, ref seconds)]);
        }
        // Long plays are cut short: any end must be met again.
        args.AddRange(["--seconds", Math.Min(seconds, 30).ToString(Inv)]);

        // Only this run gets the uneven clock; frame 1 lasts 0.0299 s and frame 5 lasts 0.07 s.
        // The replay below is given no clock, script, seed or settings, so all of them must come
        // from the recording.
        var played = Run(args, s => s.FrameClock = WindowLikeFrame);
        Assert.Equal(0, played.Status);
        var replayed = Run(["--replay", recording, "--headless", "--trace", "-", "--dump", string.Join(",", Dump.Classes.Keys)]);
        Assert.Equal(0, replayed.Status);

        Assert.Equal(Raw(played.End), Raw(replayed.End));
        Assert.Equal(Events(played), Events(replayed));
        // Two runs that stopped at once would also match, so this asks for a play of real length.
        Assert.True(played.End.GetProperty("frame").GetInt32() > 100);
    }

    [Fact]
    public void TheWindowsOwnInputReplaysAndRecordsAgainTheSame()
    {
        using var dir = new DataDir();
        // What a window records: its size, the finger on the game and on the menu, the wheel, keys and Esc.
        var text = Header("bakery") + string.Join("\n",
            "0 window 800 960",
            "0 frame 0.016",
            "0.016 finger down 270 700", "0.016 frame 0.0171",
            "0.0331 finger move 300 600", "0.0331 frame 0.02",
            "0.0531 hold up", "0.0531 frame 0.5",
            "0.5531 lift up", "0.5531 finger up 300 600", "0.5531 frame 0.013",
            "0.5661 menu-finger down 630 40", "0.5661 wheel -1", "0.5661 frame 0.016",
            "0.5821 menu", "0.5821 stick 1 0", "0.5821 frame 1.2",
            "1.7821 tap nothingHere", "1.7821 frame 0.016",
            "end 8") + "\n";
        // Each time in the text is the sum of the frame lengths before it: 0.016 + 0.0171 =
        // 0.0331. A changed frame length shifts every later line, and "end 8" must equal the
        // number of frame lines.
        var first = dir.Write("window.replay", text);
        var again = dir.Write("again.replay", "");
        var a = Run(["--replay", first, "--headless", "--trace", "-", "--record", again, "--dump", "playerBakery"]);
        Assert.Equal(0, a.Status);
        var b = Run(["--replay", again, "--headless", "--trace", "-", "--dump", "playerBakery"]);
        Assert.Equal(0, b.Status);
        Assert.Equal(Raw(a.End), Raw(b.End));
        // Apart from the first line, the second recording must repeat the file text for text,
        // including times and number formatting.
        Assert.Equal(text.Split('\n').Skip(1), File.ReadAllText(again).Split('\n').Skip(1));
        // The finger and the key moved the farmer.
        var farmer = a.End.GetProperty("dump").GetProperty("playerBakery")[0].GetProperty("position");
        Assert.NotEqual(0, farmer[2].GetDouble());
    }

    static string Header(string scene) =>
        $"{Recorder.Magic}\nversion {Recorder.GameVersion}\nseed 1\nscene {scene}\nset money float 2.5\n";

    [Theory]
    [InlineData("level=3\n", "is not a replay")]
    [InlineData("{version}other\nseed 1\nscene bee\nend 0\n", "was recorded by version other")]
    [InlineData("{header}0 frame 0.016\n0.016 jump high\n0.016 frame 0.016\nend 2\n", "damaged: line 7: unknown verb \"jump\"")]
    [InlineData("{header}0 frame 0.016\n0.016 frame 0.016\n", "cut short")]
    [InlineData("{header}0 frame 0.016\nend 2\n", "damaged: line 7: the end counts 2 frames, the file holds 1")]
    [InlineData("{header}0 frame -1\nend 1\n", "damaged: line 6: frame takes its length")]
    [InlineData("{version}" + "{v}\nscene bee\nend 0\n", "damaged: line 3: the header needs \"seed\" here")]
    public void AFileTheGameCannotTrustIsRefusedWithOneLine(string content, string says)
    {
        using var dir = new DataDir();
        // Placeholders are filled in at run time, so the rows follow the recorder's current
        // version; "{version}other" becomes a version line naming "other".
        var text = content.Replace("{header}", Header("bee")).Replace("{version}", $"{Recorder.Magic}\nversion ").Replace("{v}", Recorder.GameVersion);
        var file = dir.Write("bad.replay", text);
        // Taken after the bad file is written, so any difference later comes from the refused run.
        var before = dir.Snapshot();
        var r = dir.Run("--replay", file, "--headless");
        Assert.Equal(Cli.BadStart, r.Status);
        Assert.Contains(says, Assert.Single(r.ErrLines));
        Assert.Equal(before, dir.Snapshot());
    }

    [Fact]
    public void AReplayNeverPlaysOverSomeonesProgress()
    {
        using var dir = new DataDir();
        // Stores money of 50, which conflicts with the 2.5 that the replay's header starts from.
        Assert.Equal(0, dir.Run("--headless", "--frames", "1", "--set", "money=50").Status);
        var file = dir.Write("r.replay", Header("bee") + "0 frame 0.016\nend 1\n");
        var before = dir.Snapshot();
        var r = dir.Run("--replay", file, "--headless");
        Assert.Equal(Cli.BadStart, r.Status);
        Assert.Contains("holds progress other than the replay's start", Assert.Single(r.ErrLines));
        Assert.Equal(before, dir.Snapshot());
        // With no --data it plays in a folder of its own.
        Assert.Equal(0, Cli_.Run("--replay", file, "--headless").Status);
    }

    /// <summary>The --set, --seed and --seconds a script's opening comments say it is played with.</summary>
    static IEnumerable<string> HeaderOptions(string path, ref double seconds)
    {
        var found = new List<string>();
        double last = 0;
        foreach (var line in File.ReadLines(path))
        {
            var t = line.Trim();
            if (t.StartsWith('#'))
            {
                var words = t.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Stops one word early, so an option at the end of a comment line, with no value
                // after it, is ignored.
                for (int i = 0; i + 1 < words.Length; i++)
                {
                    // Strips punctuation from the surrounding prose: "money=50)," becomes
                    // "money=50".
                    var value = words[i + 1].TrimEnd(':', ',', ')');
                    if (words[i] is "--set" or "--seed") found.AddRange([words[i], value]);
                    if (words[i] == "--seconds") seconds = double.Parse(value, Inv);
                }
            }
            else if (t.Length > 0 && double.TryParse(t.Split(' ')[0], NumberStyles.Float, Inv, out double at)) last = Math.Max(last, at);
        }
        // With no length given in the comments, the play runs three seconds past the latest timed
        // line: a last event at 12.5 gives 15.5.
        if (!found.Contains("--seconds") && last > 0 && seconds == 8) seconds = last + 3;
        return found;
    }

    static RunResult Run(IEnumerable<string> args, Action<Session>? configure = null)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        int status = Cli.Run(args.ToArray(), o, e, configure);
        return new RunResult(status, o.ToString(), e.ToString());
    }

    static string Raw(JsonElement e) => e.GetRawText();

    /// <summary>
    /// Keeps the events in order as raw JSON, so a score that differs in its last digit fails the
    /// comparison.
    /// </summary>
    static List<string> Events(RunResult r) =>
        r.Trace.Where(l => l.GetProperty("type").GetString() is "started" or "finished" or "scene").Select(Raw).ToList();
}

/// <summary>The menu's "Save replay of this level": the level from its scene's load, saved once it ends, replays to the same end.</summary>
public class LevelReplayTests
{
    /// <summary>
    /// The script leaves the bakery for bee at 2 seconds; the saved file must hold only the bee
    /// level, yet give the same success and score.
    /// </summary>
    [Fact]
    public void ALevelPlayedAfterAnotherIsSavedFromItsStartAndReplaysToTheSameEnd()
    {
        using var dir = new DataDir();
        var scenes = SceneCatalogue.Create();
        var game = new P.Game(scenes, P.Settings.InMemory(), seed: 12345) { ReseedOnLoad = true };
        var level = new LevelRecording(game, dir.Path);
        // Some play in another scene first: its draws and time must not matter to the level's replay.
        var script = Script.Parse("0.3 stick 0.4 1\n2 scene bee\n2.6 tap begin\n3 stick -0.3 0\n", "play", scenes);
        var session = new Session(game, new Options(), script, Trace.None()) { FixedStep = true, Level = level };
        var menu = session.Menu;
        menu.Replays = new ReplayMenu(level, dir.Path, canWatch: false);
        game.Start("bakery");
        var finished = new List<P.AnalyticsEvent>();
        game.Analytics.Sent += e => { if (e.Kind == "finished") finished.Add(e); };

        // Before any level has ended there is nothing to save, so the replay page must not offer
        // it.
        menu.Toggle();
        menu.Press(Centre(ReplayMenu.OpenRect));
        Assert.False(menu.Replays.CanSave);
        menu.Toggle();
        // At most 1800 uneven frames, about 30 seconds of play, ending at the first finish; if
        // none comes, the Single below fails.
        for (int i = 0; i < 60 * 30 && finished.Count == 0; i++) session.Frame(i % 3 == 0 ? 0.02 : 0.0151);
        var end = Assert.Single(finished);

        menu.Toggle();
        menu.Press(Centre(ReplayMenu.OpenRect));
        Assert.True(menu.Replays!.CanSave);
        menu.Press(Centre(ReplayMenu.SaveRect));
        var file = Assert.Single(menu.Replays.Saved);
        Assert.StartsWith("bee-level1-", Path.GetFileName(file));

        var r = Cli_.Run("--replay", file, "--headless", "--trace", "-");
        Assert.Equal(0, r.Status);
        var again = Assert.Single(r.Trace, l => l.GetProperty("type").GetString() == "finished");
        Assert.Equal(end.Success, again.GetProperty("success").GetBoolean());
        Assert.Equal(end.Score, again.GetProperty("score").GetSingle());
        Assert.Equal("bee", r.End.GetProperty("scene").GetString());
    }

    [Fact]
    public void AKeptLevelIsSavedUpToItsLastWholeFrame()
    {
        var r = Recorder.InMemory();
        r.Start(3, true, "bee", new Dictionary<string, P.StoredValue> { ["level"] = P.StoredValue.Of(2) });
        // A recording with a start but no frames must already parse, giving an empty list.
        Assert.Empty(Replay.Parse(r.Text(), "kept", SceneCatalogue.Create()).Frames);
        r.Input(0, "tap", "begin");
        r.Frame(0, 0.016);
        r.Input(19200, "finger", "down", "10", "20"); // the frame it belongs to has not ended yet
        var kept = Replay.Parse(r.Text(), "kept", SceneCatalogue.Create());
        var frame = Assert.Single(kept.Frames);
        Assert.Equal("tap", Assert.Single(frame.Inputs).Verb);
        Assert.Equal([("level", P.StoredValue.Of(2))], kept.Settings);
    }

    static System.Numerics.Vector2 Centre(Raylib_cs.Rectangle r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);
}
