/*
 * Reads a recorded run back into memory and hands it out frame by frame. Load reads the file and
 * passes its text to Parse, which checks the header, the settings and each timed line, grouping
 * inputs under the frame line that closes them. Line splitting and the script's own verbs are left
 * to Script.Words and Script.Line. Bad rows raise FormatException inside Parse, which rethrows it
 * as a UsageException with the line number. After that the run calls Next once per frame, and only
 * the position in Frames changes.
 */
using System.Globalization;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// A replay file (see <see cref="Recorder"/>), read and checked whole before the run starts:
/// a file of another version, or one that is damaged or cut short, is refused with one line.
/// </summary>
public sealed class Replay
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public sealed record Frame(IReadOnlyList<ScriptLine> Inputs, double Seconds);

    public string Version { get; private init; } = "";
    public int Seed { get; private init; }
    public string Scene { get; private init; } = "";
    public bool Reseed { get; private init; }
    public IReadOnlyList<(string Key, StoredValue Value)> Settings { get; private init; } = [];
    public IReadOnlyList<Frame> Frames { get; private init; } = [];

    /// <summary>
    /// Index of the frame that Next hands out. It only moves forward, so playing the same recording
    /// again takes a new Replay.
    /// </summary>
    int next;

    public static Replay Load(string path, SceneRegistry scenes)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"cannot read the replay {path}: {e.Message}");
        }
        var replay = Parse(text, path, scenes);
        // Parse does not make this check, so a caller that goes to Parse directly gets a replay
        // whose scene may not be built.
        if (!scenes.IsBuilt(replay.Scene))
            throw new UsageException($"the replay {path} starts in scene \"{replay.Scene}\", which this game has not built");
        return replay;
    }

    public static Replay Parse(string text, string name, SceneRegistry scenes)
    {
        var rows = text.Split('\n');
        // Only the start of the first row is compared, since the recorder writes more text after
        // the magic words.
        if (!rows[0].StartsWith(Recorder.Magic, StringComparison.Ordinal))
            throw new UsageException($"{name} is not a replay of this game");
        string? version = null, scene = null;
        int? seed = null, end = null;
        bool reseed = false;
        var settings = new List<(string, StoredValue)>();
        var frames = new List<Frame>();
        var inputs = new List<ScriptLine>();
        for (int i = 1; i < rows.Length; i++)
        {
            int number = i + 1;
            try
            {
                var w = Script.Words(rows[i].TrimEnd('\r'));
                // Blank and comment-only rows are skipped before the end check, so the empty
                // string that Split leaves after the last newline does not count as text after the
                // end.
                if (w.Count == 0) continue;
                if (end != null) throw new FormatException("nothing may follow the end");
                // Names the first header field still missing, which forces the order version,
                // seed, scene. A file that opens with seed 5 fails with the header needs "version"
                // here. No other row, end included, gets through until all three are set, so the
                // null-forgiving uses at the return hold.
                string? header = version == null ? "version" : seed == null ? "seed" : scene == null ? "scene" : null;
                if (header != null && w[0] != header) throw new FormatException($"the header needs \"{header}\" here");
                switch (w[0])
                {
                    case "version":
                        Count(w, 2);
                        version = w[1];
                        // Another version may have lines this one does not know: say which it is, not that it is damaged.
                        if (version != Recorder.GameVersion)
                            throw new UsageException($"the replay {name} was recorded by version {version} of the game; this is {Recorder.GameVersion}");
                        break;
                    case "seed": Count(w, 2); seed = Whole(w[1], int.MinValue); break;
                    case "scene": Count(w, 2); scene = w[1]; break;
                    // The when guards keep reseed ahead of the settings and both ahead of the run.
                    // A late one falls to the default case, where Timed refuses it because its
                    // first word is not a time.
                    case "reseed" when frames.Count == 0 && inputs.Count == 0 && settings.Count == 0: Count(w, 1); reseed = true; break;
                    case "set" when frames.Count == 0 && inputs.Count == 0:
                        Count(w, 4);
                        settings.Add((w[1], w[2] switch
                        {
                            "int" => StoredValue.Of(Whole(w[3], int.MinValue)),
                            "float" => StoredValue.Of(float.TryParse(w[3], NumberStyles.Float, Inv, out float f) ? f : throw new FormatException($"\"{w[3]}\" is not a number")),
                            _ => throw new FormatException($"a setting is int or float, not \"{w[2]}\""),
                        }));
                        break;
                    case "end":
                        Count(w, 2);
                        end = Whole(w[1], 0);
                        // Catches frames lost from the middle of a file: three frame lines
                        // followed by end 4 are refused.
                        if (end != frames.Count) throw new FormatException($"the end counts {end} frames, the file holds {frames.Count}");
                        if (inputs.Count > 0) throw new FormatException("input after the last frame");
                        break;
                    default:
                        var line = Timed(number, w, scenes);
                        if (line.Verb == "frame")
                        {
                            // Timed has already checked this number, so the parse cannot fail
                            // here.
                            frames.Add(new Frame(inputs, double.Parse(line.Args[0], Inv)));
                            // The Frame just added holds the old list itself, so a new one is
                            // needed; clearing it would empty that frame's inputs.
                            inputs = new List<ScriptLine>();
                        }
                        else inputs.Add(line);
                        break;
                }
            }
            catch (FormatException e)
            {
                throw new UsageException($"the replay {name} is damaged: line {number}: {e.Message}");
            }
        }
        if (end == null) throw new UsageException($"the replay {name} is cut short: it has no end line");
        return new Replay { Version = version!, Seed = seed!.Value, Scene = scene!, Reseed = reseed, Settings = settings, Frames = frames };
    }

    /// <summary>A timed input line: the window's own kinds here, the script's kinds checked as a script would.</summary>
    static ScriptLine Timed(int number, List<string> w, SceneRegistry scenes)
    {
        // The time must be valid but is not compared with earlier rows. Next goes by file order
        // and frame lines, not by this value.
        if (w.Count < 2 || !double.TryParse(w[0], NumberStyles.Float, Inv, out double time) || !double.IsFinite(time) || time < 0)
            throw new FormatException($"a line starts with a time and a verb, not \"{w[0]}\"");
        var args = w.Skip(2).ToArray();
        switch (w[1])
        {
            case "frame":
                if (args.Length != 1 || !double.TryParse(args[0], NumberStyles.Float, Inv, out double s) || !double.IsFinite(s) || s < 0)
                    throw new FormatException("frame takes its length in seconds");
                break;
            case "finger" or "menu-finger":
                if (args.Length != 3 || args[0] is not ("down" or "move" or "up") || !args.Skip(1).All(IsNumber))
                    throw new FormatException($"{w[1]} takes down, move or up and a point X Y");
                break;
            case "wheel":
                if (args.Length != 1 || !IsNumber(args[0])) throw new FormatException("wheel takes a number of notches");
                break;
            case "window":
                if (args.Length != 2 || !args.All(a => int.TryParse(a, NumberStyles.None, Inv, out int n) && n > 0))
                    throw new FormatException("window takes a width and a height in pixels");
                break;
            default:
                // Any other verb goes by the script's rules. The four kinds above exist only in
                // replays, and Script.Line refuses them as unknown verbs.
                return Script.Line(number, w, scenes);
        }
        return new ScriptLine(number, time, w[1], args);
    }

    /// <summary>
    /// Parses as float, so a value such as 1e39 becomes infinity and is refused.
    /// </summary>
    static bool IsNumber(string s) => float.TryParse(s, NumberStyles.Float, Inv, out float v) && float.IsFinite(v);

    /// <summary>
    /// Here n includes the leading word, so Count(w, 4) accepts set plus three more, and the
    /// message reports n - 1.
    /// </summary>
    static void Count(List<string> w, int n)
    {
        if (w.Count != n) throw new FormatException($"{w[0]} takes {n - 1} {(n == 2 ? "word" : "words")}");
    }

    /// <summary>
    /// Overflow gets the same message as bad text: 3000000000 "is not a whole number".
    /// </summary>
    static int Whole(string s, int min) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, Inv, out int n) && n >= min ? n : throw new FormatException($"\"{s}\" is not a whole number");

    /// <summary>Feeds the next frame's inputs to the session and returns that frame's length.</summary>
    public double Next(Session session)
    {
        // Throws once the frames are used up, so the caller must stop after Frames.Count calls.
        var frame = Frames[next++];
        foreach (var line in frame.Inputs) session.Replayed(line);
        return frame.Seconds;
    }
}
