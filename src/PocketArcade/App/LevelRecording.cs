using System.Globalization;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// The level being played in the window, recorded in memory from its scene's load, so the menu
/// can save it once the level is won or lost. Each load starts it again with the scene's seed and
/// the stored settings of that moment, so the replay needs nothing from before the level.
/// </summary>
public sealed class LevelRecording
{
    public const string Folder = "replays", Extension = ".replay";

    readonly Game game;
    readonly string dataDir;
    string scene = "";
    int level;

    public LevelRecording(Game game, string dataDir)
    {
        this.game = game;
        this.dataDir = dataDir;
        game.SceneLoading += Restart;
        game.Analytics.Sent += e => { if (e.Kind == "finished") ended = true; };
    }

    // Twenty minutes at 60 frames a second: a longer level (an idle farm never ends) is not kept.
    const int MostFrames = 20 * 60 * 60;
    Recorder? recorder;
    int frames;

    /// <summary>The window's size: where the menu button sits, which the replay must know too.</summary>
    public (int W, int H)? Window { get; set; }

    /// <summary>Whether the level has been won or lost since its scene loaded, and is kept whole.</summary>
    public bool Ended => ended && recorder != null;
    bool ended;

    // Once the level has ended, the replay stops where the player turns to the menu (to save it).
    bool closed;

    public void Input(long ticks, string verb, string[] args)
    {
        if (ended && verb is "menu" or "menu-finger") closed = true;
        if (!closed) recorder?.Input(ticks, verb, args);
    }

    public void Frame(long ticks, double seconds)
    {
        if (closed) return;
        recorder?.Frame(ticks, seconds);
        if (++frames > MostFrames) recorder = null;
    }

    void Restart(string name)
    {
        scene = name;
        level = game.Settings.GetInt("level", 1);
        ended = closed = false;
        frames = 0;
        var r = recorder = Recorder.InMemory();
        r.Start(game.Chance.Seed, game.ReseedOnLoad, name, game.Settings.All);
        if (Window is { } size)
            r.Input(0, "window", size.W.ToString(CultureInfo.InvariantCulture), size.H.ToString(CultureInfo.InvariantCulture));
        // What is held goes on into the new scene.
        foreach (var key in Script.KeyNames.Order(StringComparer.Ordinal))
            if (game.Input.GetKey(key)) r.Input(0, "hold", key);
        if (game.Input.StickOverride is { } stick)
            r.Input(0, "stick", Recorder.Coordinate(stick.X), Recorder.Coordinate(stick.Y));
    }

    /// <summary>Saves the level so far into the data folder's replays, named by scene, level and time; returns the file.</summary>
    public string Save()
    {
        var text = recorder?.Text() ?? throw new InvalidOperationException("no level is kept to save");
        var dir = Path.Combine(dataDir, Folder);
        Directory.CreateDirectory(dir);
        var stamp = DateTime.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(dir, $"{scene}-level{level.ToString(CultureInfo.InvariantCulture)}-{stamp}{Extension}");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>The replays saved in a data folder, newest first.</summary>
    public static IReadOnlyList<string> Saved(string dataDir)
    {
        var dir = Path.Combine(dataDir, Folder);
        if (!Directory.Exists(dir)) return [];
        try { return Directory.GetFiles(dir, "*" + Extension).OrderByDescending(File.GetLastWriteTimeUtc).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }
}
