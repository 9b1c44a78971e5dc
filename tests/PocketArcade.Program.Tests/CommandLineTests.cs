/*
 * Drives the program through DataDir.Run, or Cli_.Run where the test supplies its own folder or
 * needs none, and checks exit status, error lines, trace and stored files. The first class deals
 * mainly with refusals: a test prepares a folder, takes a Snapshot, makes the bad run, then passes
 * the result to AssertRefused and compares the snapshot again. The second class deals with runs
 * that succeed, reading their trace records in order, with the end record last. Times follow from
 * a default of 60 frames a second.
 */
using System.Text.Json;
using PocketArcade.Platform;

namespace PocketArcade.Program.Tests;

/// <summary>A run that cannot start says so in one line, ends with status 2 and leaves stored progress as it was.</summary>
public class CommandLineErrorTests
{
    /// <summary>
    /// Standard output must be empty as well, so a refusal cannot come after part of a trace or
    /// list. The expected text need only occur within the error line. Stored files are not checked
    /// here, since the snapshot to compare with has to be taken before the run.
    /// </summary>
    static void AssertRefused(DataDir dir, RunResult r, string expected)
    {
        Assert.Equal(2, r.Status);
        var line = Assert.Single(r.ErrLines);
        Assert.Contains(expected, line);
        Assert.Equal("", r.Out);
    }

    /// <summary>A folder holding level 4, so a run that wrongly applies its --set level=9 shows.</summary>
    static DataDir WithProgress()
    {
        // The caller owns the returned folder and disposes of it. The set-up run is checked too,
        // because a refusal test would prove little if level 4 had never been stored.
        var dir = new DataDir();
        Assert.Equal(0, dir.Run("--headless", "--frames", "1", "--set", "level=4").Status);
        return dir;
    }

    /// <summary>
    /// The first string is the expected message and the rest become args. The test adds --frames 1
    /// unless the row has its own limit, so the row with a bare --scene runs as --scene --frames 1:
    /// an option that follows is not taken as the missing value. Rows that carry --seconds or
    /// --frames get nothing added, which keeps the "not both" message to the row that means to
    /// cause it.
    /// </summary>
    [Theory]
    [InlineData("unknown option --bogus", "--bogus")]
    [InlineData("unexpected argument", "stray")]
    [InlineData("unknown scene \"nowhere\"", "--scene", "nowhere")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("unknown stored key \"gold\"", "--set", "gold=3")]
    [InlineData("\"level\" takes a whole number", "--set", "level=2.5")]
    [InlineData("\"tree49\" takes a whole number", "--set", "tree49=x")]
    [InlineData("\"money\" takes a finite number", "--set", "money=inf")]
    [InlineData("\"money\" takes a finite number", "--set", "money=NaN")]
    [InlineData("--set takes KEY=VALUE", "--set", "level")]
    [InlineData("--fps takes a whole number", "--fps", "0")]
    [InlineData("--frames takes a whole number", "--frames", "1.5")]
    [InlineData("--seconds takes a number", "--seconds", "-1")]
    [InlineData("--seed takes a whole number", "--seed", "abc")]
    [InlineData("not both", "--seconds", "1", "--frames", "2")]
    [InlineData("unknown class \"nothingLikeThis\"", "--dump", "nothingLikeThis")]
    [InlineData("cannot read script", "--script", "/nonexistent/script.txt")]
    [InlineData("saves a .png file", "--screenshot", "shot.jpg")]
    [InlineData("does not exist", "--screenshot", "/nonexistent/folder/shot.png")]
    public void BadOptionIsRefused(string expected, params string[] args)
    {
        using var dir = WithProgress();
        var before = dir.Snapshot();
        // Each bad run also carries a good --set: it must not be applied either.
        var r = dir.Run(["--set", "level=9", "--headless", .. args, .. args.Contains("--frames") || args.Contains("--seconds") ? Array.Empty<string>() : ["--frames", "1"]]);
        AssertRefused(dir, r, expected);
        Assert.Equal(before, dir.Snapshot());
    }

    [Fact]
    public void HeadlessRunNeedsAnEnd()
    {
        using var dir = new DataDir();
        AssertRefused(dir, dir.Run("--headless"), "--headless needs --seconds or --frames");
        // The folder began empty and must stay so: the refusal comes before any settings file is
        // created.
        Assert.Empty(dir.Snapshot());
    }

    [Fact]
    public void SceneNotBuiltYetIsRefused()
    {
        // The scene is looked up at run time, so building one more scene needs no change here.
        var unbuilt = SceneCatalogue.Create().Names.FirstOrDefault(n => !SceneCatalogue.Create().IsBuilt(n));
        if (unbuilt == null) return; // every scene has been built
        using var dir = WithProgress();
        var before = dir.Snapshot();
        AssertRefused(dir, dir.Run("--scene", unbuilt, "--headless", "--frames", "1", "--set", "level=9"), $"scene \"{unbuilt}\" is not built yet");
        Assert.Equal(before, dir.Snapshot());
    }

    [Theory]
    [InlineData(2, "unknown verb \"jump\"", "0 tap begin\n0.5 jump")]
    [InlineData(3, "stick takes two axes", "# warm up\n\n1 stick 0.5\n")]
    [InlineData(2, "an axis is a number from -1 to 1", "0 release\n1 stick 1.5 0")]
    [InlineData(1, "must start with a time", "soon tap begin")]
    [InlineData(1, "must start with a time", "-1 tap begin")]
    [InlineData(1, "a time needs a verb", "2.5  # nothing to do")]
    [InlineData(4, "a quote is not closed", "0 key space\n0 hold left\n0 lift left\n1 goto \"cow manager")]
    [InlineData(1, "goto's number counts from 1", "0 goto coin 0")]
    [InlineData(1, "place takes three numbers", "0 place 1 2")]
    [InlineData(1, "a coordinate is a finite number", "0 place 1 2 Infinity")]
    [InlineData(2, "unknown scene \"atlantis\"", "0 scene boot\r\n0 scene atlantis")]
    [InlineData(1, "release takes nothing", "0 release now")]
    [InlineData(1, "tap takes one method name", "0 tap")]
    public void BadScriptLineNamesItsLine(int line, string expected, string script)
    {
        using var dir = WithProgress();
        var before = dir.Snapshot();
        var path = dir.Write("bad.txt", script);
        var r = dir.Run("--headless", "--frames", "60", "--script", path, "--set", "level=9");
        AssertRefused(dir, r, $"line {line}: {expected}");
        Assert.Equal(before, dir.Snapshot());
    }

    [Theory]
    [InlineData(null, "no display")]
    // A display whose server is not running: the graphics library would crash there.
    [InlineData(":987", "cannot reach the display :987")]
    public void WindowWithoutADisplayIsRefused(string? x11, string message)
    {
        // Both variables belong to the whole process, so their values are kept here and put back
        // in the finally block even when an assertion throws.
        string? display = Environment.GetEnvironmentVariable("DISPLAY"), wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (!OperatingSystem.IsLinux()) return;
        using var dir = WithProgress();
        var before = dir.Snapshot();
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", x11);
            // Setting a variable to null removes it. Without this, a developer's own Wayland
            // session would count as a display and the run would not be refused.
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            // There is no --headless here, which is what makes the run look for a display.
            AssertRefused(dir, dir.Run("--seconds", "1", "--set", "level=9"), message);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
        Assert.Equal(before, dir.Snapshot());
    }

    [Fact]
    public void DataFolderThatIsAFileIsRefused()
    {
        using var dir = new DataDir();
        var file = Path.Combine(dir.Path, "not-a-folder");
        File.WriteAllText(file, "x");
        // Calls Cli_.Run directly because --data has to name the file itself and not the folder
        // that DataDir made.
        var r = Cli_.Run("--data", file, "--headless", "--frames", "1");
        Assert.Equal(2, r.Status);
        Assert.Contains("not-a-folder", Assert.Single(r.ErrLines));
        Assert.Equal("x", File.ReadAllText(file));
    }

    /// <summary>
    /// Unlike the refusals around it, this run goes ahead: status 0, one line on the error output,
    /// and the boot scene at the end.
    /// </summary>
    [Fact]
    public void DamagedSettingsAreMovedAsideWithOneLine()
    {
        using var dir = new DataDir();
        File.WriteAllText(dir.SettingsFile, "this is not a database, but it is somebody's progress");
        var r = dir.Run("--headless", "--frames", "1", "--trace", "-");
        Assert.Equal(0, r.Status);
        var line = Assert.Single(r.ErrLines);
        // The moved file is recognised by its content, so the test does not depend on how it is
        // named; the error line must then contain that name. Leaving out the settings path proves
        // the old bytes now lie somewhere else.
        var aside = Directory.GetFiles(dir.Path).Where(f => f != dir.SettingsFile && File.ReadAllText(f).StartsWith("this is not")).ToList();
        Assert.Contains(Path.GetFileName(Assert.Single(aside)), line);
        Assert.Equal("boot", r.End.GetProperty("scene").GetString());
    }
}

public class CommandLineRunTests
{
    static string Type(JsonElement l) => l.GetProperty("type").GetString()!;
    static double T(JsonElement l) => l.GetProperty("t").GetDouble();

    [Fact]
    public void BootTraceShowsTheFarmAskedForAtATenthOfASecond()
    {
        using var dir = new DataDir();
        var r = dir.Run("--headless", "--seconds", "1", "--trace", "-");
        Assert.Equal(0, r.Status);
        var trace = r.Trace;
        Assert.Equal("scene", Type(trace[0]));
        Assert.Equal("boot", trace[0].GetProperty("name").GetString());
        Assert.Equal(0, T(trace[0]));
        var bakery = trace.First(l => Type(l) == "scene" && l.GetProperty("name").GetString() == "bakery");
        Assert.DoesNotContain(trace, l => Type(l) == "warning");
        // A scene change lands on a frame boundary. Six frames of 1/60 make 0.1 s, but rounding in
        // the sum may push the change to the seventh, at about 0.1167, so one frame of lateness is
        // allowed and 1e-9 covers a sum just below 0.1.
        Assert.InRange(T(bakery), 0.1 - 1e-9, 0.1 + 1.0 / 60);
        var end = trace[^1];
        Assert.Equal("end", Type(end));
        // Compared to six decimals because sixty steps of 1/60 need not add up to exactly 1.
        Assert.Equal(1.0, T(end), 6);
        Assert.Equal(60, end.GetProperty("frame").GetInt32());
        Assert.Equal(1, end.GetProperty("timeScale").GetDouble());
        Assert.All(trace, l => Assert.True(l.TryGetProperty("frame", out _)));
    }

    /// <summary>
    /// The frame count is seconds times fps, with 60 as the default, so 0.5 gives 30. Neither 1/9
    /// nor 1/7 is exact in binary, so a loop that compared summed frame times with the limit could
    /// stop a frame early or late. With --seconds 0 no frame is played, yet the end record is still
    /// written.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--seconds", "1", "--fps", "9" }, 9)]
    [InlineData(new[] { "--seconds", "1", "--fps", "7" }, 7)]
    [InlineData(new[] { "--seconds", "0.5" }, 30)]
    [InlineData(new[] { "--frames", "5", "--fps", "30" }, 5)]
    [InlineData(new[] { "--seconds", "0" }, 0)]
    public void HeadlessRunStopsOnItsFrame(string[] limit, int frames)
    {
        using var dir = new DataDir();
        var r = dir.Run(["--headless", "--trace", "-", .. limit]);
        Assert.Equal(0, r.Status);
        Assert.Equal(frames, r.End.GetProperty("frame").GetInt32());
    }

    [Fact]
    public void ListMarksBuiltScenes()
    {
        var r = Cli_.Run("--list");
        Assert.Equal(0, r.Status);
        // Splitting into at most two parts keeps "not built yet" whole. ToDictionary throws on a
        // repeated name, so a scene listed twice fails the test.
        var rows = r.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries)).ToDictionary(p => p[0], p => p[1].Trim());
        var scenes = SceneCatalogue.Create();
        Assert.Equal(scenes.Names.ToHashSet(), rows.Keys.ToHashSet());
        Assert.Equal("built", rows["boot"]);
        foreach (var n in scenes.Names) Assert.Equal(scenes.IsBuilt(n) ? "built" : "not built yet", rows[n]);
    }

    [Fact]
    public void SetIsTypedByTheKeyAndStored()
    {
        using var dir = new DataDir();
        var r = dir.Run("--headless", "--frames", "1", "--trace", "-", "--set", "money=2.5", "--set", "level=7", "--set", "tree49=-3");
        Assert.Equal(0, r.Status);
        // The raw JSON text shows how a value was typed: an int appears as 7, not 7.0. The records
        // must also follow the order of the options.
        var sets = r.Trace.Where(l => Type(l) == "set").Select(l => (l.GetProperty("key").GetString(), l.GetProperty("value").GetRawText())).ToList();
        Assert.Equal([("money", "2.5"), ("level", "7"), ("tree49", "-3")], sets);
        var settings = r.End.GetProperty("settings");
        Assert.Equal(2.5, settings.GetProperty("money").GetDouble());
        Assert.Equal("7", settings.GetProperty("level").GetRawText());

        // Opens the file anew after the run, so these values come from disk and not from the
        // game's memory. The -1 below is the fallback passed to GetFloat, not a stored value.
        using var stored = new Settings(SqliteSettingsBackend.Open(dir.SettingsFile, _ => { }));
        Assert.Equal(2.5f, stored.GetFloat("money"));
        Assert.Equal(7, stored.GetInt("level"));
        Assert.Equal(-3, stored.GetInt("tree49"));
        // The type is kept: an int key read as a float finds nothing.
        Assert.Equal(-1f, stored.GetFloat("level", -1));
    }

    /// <summary>
    /// The script is out of time order on purpose. Lines are played by time, and those sharing a
    /// time keep their file order, which gives "nor this", "neither", "nothingHere". A press is
    /// traced as a tap as well, and 0.5 s falls on frame 30.
    /// </summary>
    [Fact]
    public void ScriptTapThatNamesNothingShownGoesOn()
    {
        using var dir = new DataDir();
        var path = dir.Write("taps.txt", "0.5 tap nothingHere  # no such control\n0.25 tap \"nor this\"\n0.25 press neither\n");
        var r = dir.Run("--headless", "--seconds", "1", "--trace", "-", "--script", path);
        Assert.Equal(0, r.Status);
        var taps = r.Trace.Where(l => Type(l) == "tap").ToList();
        Assert.Equal(["nor this", "neither", "nothingHere"], taps.Select(l => l.GetProperty("method").GetString()));
        Assert.All(taps, l => Assert.False(l.GetProperty("hit").GetBoolean()));
        Assert.Equal([0.25, 0.25, 0.5], taps.Select(T));
        Assert.Equal(30, taps[2].GetProperty("frame").GetInt32());
        Assert.Equal("end", Type(r.Trace[^1]));
    }

    [Fact]
    public void GotoWithoutAPlayerIsAWarningNotAnError()
    {
        using var dir = new DataDir();
        // Both lines land in the boot scene, before the farm (which has a player) loads.
        var path = dir.Write("goto.txt", "0.02 goto coin 2\n0.05 place 1 2 3\n");
        // Ends at 0.08 s, short of the 0.1 s at which the boot scene asks for the farm.
        var r = dir.Run("--headless", "--seconds", "0.08", "--trace", "-", "--script", path);
        Assert.Equal(0, r.Status);
        var warnings = r.Trace.Where(l => Type(l) == "warning").Select(l => l.GetProperty("text").GetString()!).ToList();
        // A warning during play names its script line as a refusal does, but the status stays 0.
        // For goto it quotes the target that was not found, for place the player it would have
        // moved.
        Assert.Contains(warnings, w => w.Contains("line 1") && w.Contains("\"coin\""));
        Assert.Contains(warnings, w => w.Contains("line 2") && w.Contains("\"Player\""));
    }

    [Fact]
    public void DumpOfTheBootSceneListsItsBehaviour()
    {
        using var dir = new DataDir();
        // Three frames last 0.05 s, so the boot scene is still loaded when the dump is taken. The
        // --set takes effect before that scene starts, otherwise the level read there would not be
        // 5.
        var r = dir.Run("--headless", "--frames", "3", "--trace", "-", "--dump", "skip,Camera", "--set", "level=5");
        Assert.Equal(0, r.Status);
        var dump = r.End.GetProperty("dump");
        var skip = Assert.Single(dump.GetProperty("skip").EnumerateArray());
        Assert.Equal("boot", skip.GetProperty("name").GetString());
        Assert.True(skip.GetProperty("active").GetBoolean());
        Assert.Equal(3, skip.GetProperty("position").GetArrayLength());
        Assert.Equal([1.0, 1.0, 1.0], skip.GetProperty("scale").EnumerateArray().Select(e => e.GetDouble()));
        // The private level it read on start.
        Assert.Equal(5, skip.GetProperty("fields").GetProperty("level").GetInt32());
        var camera = Assert.Single(dump.GetProperty("Camera").EnumerateArray());
        Assert.True(camera.GetProperty("fields").GetProperty("FieldOfView").GetDouble() > 0);
    }

    /// <summary>
    /// The maps file lists what is mapped into the test process itself, so another test loading the
    /// library in the same process would fail this one too. Using the managed wrapper's types does
    /// no harm, as .NET loads a native library when it is first called. Where there is no /proc,
    /// only the exit status is checked.
    /// </summary>
    [Fact]
    public void HeadlessRunsNeverLoadTheWindowLibrary()
    {
        using var dir = new DataDir();
        Assert.Equal(0, dir.Run("--headless", "--seconds", "0.5", "--trace", "-").Status);
        // The native library is what must stay out: it needs a display and a GL driver.
        if (File.Exists("/proc/self/maps")) Assert.DoesNotContain("libraylib", File.ReadAllText("/proc/self/maps"));
    }

    [Fact]
    public void TraceToAFile()
    {
        using var dir = new DataDir();
        var file = Path.Combine(dir.Path, "trace.jsonl");
        // Given a path in place of "-", the trace goes to that file and standard output stays
        // empty. The end record must already be the last line when Run returns, so the file is
        // read without waiting.
        var r = dir.Run("--headless", "--frames", "2", "--trace", file);
        Assert.Equal(0, r.Status);
        Assert.Equal("", r.Out);
        var lines = File.ReadAllLines(file);
        Assert.Equal("end", JsonDocument.Parse(lines[^1]).RootElement.GetProperty("type").GetString());
    }
}
