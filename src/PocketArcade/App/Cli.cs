using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// The command line: checks everything a run needs before anything stored is touched, then
/// starts the game headless or in the window. A run that cannot start says why in one line
/// on stderr and ends with status 2.
/// </summary>
public static class Cli
{
    public const int Ok = 0, Failed = 1, BadStart = 2;

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) => Run(args, stdout, stderr, null);

    /// <summary>As above; configure may change the session before it plays (a test's own frame clock).</summary>
    internal static int Run(string[] args, TextWriter stdout, TextWriter stderr, Action<Session>? configure)
    {
        // A run in the window opens it while everything else is prepared on another thread: the
        // data folder, the settings and the first scene. Opening the window is most of the wait.
        var windowed = configure == null ? WindowedOptions(args) : null;
        if (windowed != null) Window.ComposeTable.SkipForWindow();
        var preparing = Task.Run(() => PrepareAndStart(args, stdout, stderr));
        Window.WindowHost.Opened? window = null;
        try
        {
            if (windowed != null) window = Window.WindowHost.Open(windowed);
        }
        catch (InvalidOperationException)
        {
            // Prepare says why in its own words (the display check), or the window opens later and says so.
        }
        Prepared? run;
        Exception? startFault;
        try { (run, startFault) = preparing.GetAwaiter().GetResult(); }
        catch (UsageException e)
        {
            window?.Dispose();
            stderr.WriteLine("pocket-arcade: " + e.Message);
            return BadStart;
        }
        finally { DisplayCheck.Release(); }
        if (run == null)
        {
            window?.Dispose();
            return Ok;
        }
        using (run)
        {
            configure?.Invoke(run.Session);
            return Play(run, stderr, startFault, window);
        }
    }

    /// <summary>The options of a run that will open a window, checked enough to open it; null for any other run.</summary>
    static Options? WindowedOptions(string[] args)
    {
        try
        {
            var o = Options.Parse(args);
            return o is { Help: false, List: false, Windowed: true } && DisplayCheck.Problem() == null ? o : null;
        }
        catch (UsageException) { return null; }
    }

    /// <summary>Prepares the run and builds its first scene; a fault in the scene is the game's, kept for Play to report.</summary>
    static (Prepared?, Exception?) PrepareAndStart(string[] args, TextWriter stdout, TextWriter stderr)
    {
        var run = Prepare(args, stdout, stderr);
        if (run == null) return (null, null);
        try
        {
            run.Session.Game.Start(run.Session.Options.Scene);
            return (run, null);
        }
        catch (Exception e) when (e is not UsageException) { return (run, e); }
    }

    sealed class Prepared(Session session, Settings settings, EventsFile events, Trace trace, IDisposable folderLock, string? throwaway) : IDisposable
    {
        public Session Session => session;

        public void Dispose()
        {
            session.Recorder?.Dispose();
            trace.Dispose();
            events.Dispose();
            settings.Dispose();
            folderLock.Dispose();
            if (throwaway != null) try { Directory.Delete(throwaway, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Null when the run ends without playing (--list, --help).</summary>
    static Prepared? Prepare(string[] args, TextWriter stdout, TextWriter stderr)
    {
        var options = Options.Parse(args);
        var scenes = SceneCatalogue.Create();
        if (options.Help)
        {
            stdout.WriteLine(Options.Usage);
            return null;
        }
        if (options.List)
        {
            foreach (var name in scenes.Names)
                stdout.WriteLine($"{name,-10} {(scenes.IsBuilt(name) ? "built" : "not built yet")}");
            return null;
        }

        var replay = options.Replay != null ? Replay.Load(options.Replay, scenes) : null;
        if (replay != null)
        {
            options.Scene = replay.Scene;
            options.Frames = replay.Frames.Count;
        }
        if (!scenes.IsKnown(options.Scene)) throw new UsageException($"unknown scene \"{options.Scene}\" (--list shows them)");
        if (!scenes.IsBuilt(options.Scene)) throw new UsageException($"scene \"{options.Scene}\" is not built yet");
        foreach (var c in options.Dump)
            if (!Dump.Classes.ContainsKey(c)) throw new UsageException($"--dump: unknown class \"{c}\"");
        var script = options.Script != null ? Script.Load(options.Script, scenes) : Script.Empty;
        if (options.Screenshot is { } shot)
        {
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                throw new UsageException($"--screenshot saves a .png file, not \"{shot}\"");
            var folder = Path.GetDirectoryName(Path.GetFullPath(shot));
            if (folder != null && !Directory.Exists(folder))
                throw new UsageException($"--screenshot: the folder {folder} does not exist");
        }
        if (options.Windowed && DisplayCheck.Problem() is { } noWindow) throw new UsageException(noWindow);

        // Only now, with every argument and the whole script checked, is anything opened.
        // A replay plays in a folder of its own unless one is given, so it touches no one's progress.
        string? throwaway = replay != null && options.Data == null ? Path.Combine(Path.GetTempPath(), "pocket-arcade-replay-" + Guid.NewGuid().ToString("N")) : null;
        var dir = throwaway ?? DataFolder.Resolve(options.Data);
        DataFolder.Check(dir);
        var folderLock = DataFolder.Lock(dir);
        Trace trace;
        Settings settings;
        try
        {
            trace = Trace.Open(options.Trace, stdout);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
        try
        {
            var backend = SqliteSettingsBackend.Open(Path.Combine(dir, DataFolder.SettingsFile),
                line => stderr.WriteLine("pocket-arcade: " + line));
            settings = new Settings(backend, writeInBackground: true);
        }
        catch (SettingsUnavailableException e)
        {
            trace.Dispose();
            folderLock.Dispose();
            throw new UsageException(e.Message);
        }
        EventsFile events;
        try { events = EventsFile.Open(dir); }
        catch
        {
            trace.Dispose();
            settings.Dispose();
            folderLock.Dispose();
            throw;
        }

        if (replay != null && settings.All.Count > 0 && !SameSettings(settings.All, replay.Settings))
        {
            events.Dispose();
            trace.Dispose();
            settings.Dispose();
            folderLock.Dispose();
            throw new UsageException($"--replay: the data folder {dir} holds progress other than the replay's start; give an empty folder, or no --data");
        }
        Recorder? recorder = null;
        try { if (options.Record != null) recorder = Recorder.Open(options.Record); }
        catch
        {
            events.Dispose();
            trace.Dispose();
            settings.Dispose();
            folderLock.Dispose();
            throw;
        }

        int seed = replay?.Seed ?? options.Seed ?? (options.Windowed && !options.Headless ? Environment.TickCount : 1);
        // A window run's seed is the clock's, so a fresh seed at each scene load changes nothing a
        // player sees, and lets the menu keep a replay of each level from its start.
        var game = new Game(scenes, settings, seed) { ReseedOnLoad = replay?.Reseed ?? (options.Seed == null && !options.Headless) };
        trace.Attach(game);
        events.Attach(game);
        foreach (var (key, value) in replay?.Settings ?? options.Sets) settings.Set(key, value);
        recorder?.Start(seed, game.ReseedOnLoad, options.Scene, settings.All);

        // In the window the level being played is kept, for the menu to save as a replay.
        var level = options.Windowed && !options.Headless && replay == null ? new LevelRecording(game, dir) : null;
        var session = new Session(game, options, script, trace) { FixedStep = options.Headless, Recorder = recorder, Replay = replay, Level = level };
        session.Menu.Replays = new Window.ReplayMenu(level, dir, canWatch: level != null);
        return new Prepared(session, settings, events, trace, folderLock, throwaway);
    }

    static int Play(Prepared run, TextWriter stderr, Exception? startFault, Window.WindowHost.Opened? window)
    {
        var s = run.Session;
        int status = Ok;
        try
        {
            // Building the first scene runs the game's code: a fault there is the game's, not the command line's.
            if (startFault != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(startFault).Throw();
            if (s.Options.Windowed) status = Window.WindowHost.Run(s, stderr, window);
            else s.RunHeadless(stderr);
        }
        catch (Exception e)
        {
            window?.Dispose();
            // A fault in a scene ends the run; the trace and stderr say what it was.
            s.Trace.Error(e.GetType().Name + ": " + e.Message);
            stderr.WriteLine($"pocket-arcade: the game failed in scene \"{s.Game.Scene.Name}\": {e}");
            status = Failed;
        }
        s.Trace.End(s.Options.Dump);
        var settings = s.Game.Settings;
        if (status == Ok && !settings.Flush())
            stderr.WriteLine($"pocket-arcade: the last progress could not be saved: {settings.SaveProblem}");
        if (s.Options.Verbose && settings.CommitTimes.Count > 0)
            stderr.WriteLine($"pocket-arcade: {settings.CommitTimes.Count} settings commits on the game thread, " +
                $"{settings.CommitTimes.Quantile(0.5):0.000} ms median, {settings.CommitTimes.Quantile(0.99):0.000} ms at the 99th percentile");
        return status;
    }

    static bool SameSettings(IReadOnlyDictionary<string, StoredValue> stored, IReadOnlyList<(string Key, StoredValue Value)> start) =>
        stored.Count == start.Count && start.All(p => stored.TryGetValue(p.Key, out var v) && v.Equals(p.Value));
}
