/*
 * Parses timed input lines and plays them into a running session. Load and Parse turn text into
 * ScriptLine records through Words, which splits a row, and Line, which checks the time, verb and
 * arguments; the constructor then sorts them by time. During the run ApplyDue is called before
 * each frame and passes the lines that have come due to Apply, which acts on the input, menu or
 * scene. Replay reuses Words and Line for its own files, so a change to either alters both
 * formats. What depends on the live scene, such as whether a tag exists, is tested only in Apply
 * and gives a warning, not an error.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>One timed line of a script: applied at the first frame at or after Time (unscaled seconds).</summary>
public sealed record ScriptLine(int Number, double Time, string Verb, string[] Args);

/// <summary>
/// Timed input read from a file, checked whole before the run starts, then fed to the game
/// frame by frame, the way a finger and a keyboard would.
/// </summary>
public sealed class Script
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    readonly List<ScriptLine> lines;
    /// <summary>
    /// Index of the first line not yet applied; the lines before it are done and are not applied
    /// again.
    /// </summary>
    int next;

    public Script(IEnumerable<ScriptLine> lines)
    {
        // Each line waits for its own time; lines due together keep their file order.
        this.lines = lines.OrderBy(l => l.Time).ToList();
    }

    public IReadOnlyList<ScriptLine> Lines => lines;
    /// <summary>
    /// One shared instance is enough: with no lines its position never moves.
    /// </summary>
    public static Script Empty { get; } = new(Array.Empty<ScriptLine>());

    public static Script Load(string path, SceneRegistry scenes)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"cannot read script {path}: {e.Message}");
        }
        return Parse(text, path, scenes);
    }

    public static Script Parse(string text, string name, SceneRegistry scenes)
    {
        var result = new List<ScriptLine>();
        var rows = text.Split('\n');
        for (int i = 0; i < rows.Length; i++)
        {
            int number = i + 1;
            try
            {
                var words = Words(rows[i].TrimEnd('\r'));
                if (words.Count == 0) continue;
                result.Add(Line(number, words, scenes));
            }
            catch (FormatException e)
            {
                // Adds the file name and line number, which the checks in Words and Line do not
                // know or leave out.
                throw new UsageException($"script {name} line {number}: {e.Message}");
            }
        }
        return new Script(result);
    }

    /// <summary>Splits a line into words: spaces separate, double quotes group, # starts a comment.</summary>
    internal static List<string> Words(string row)
    {
        var words = new List<string>();
        int i = 0;
        while (i < row.Length)
        {
            char c = row[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '#') break;
            var word = new StringBuilder();
            if (c == '"')
            {
                int close = row.IndexOf('"', i + 1);
                if (close < 0) throw new FormatException("a quote is not closed");
                word.Append(row, i + 1, close - i - 1);
                i = close + 1;
                // Refuses text glued to a closing quote, such as "a"b, which would otherwise split
                // into two words.
                if (i < row.Length && !char.IsWhiteSpace(row[i]) && row[i] != '#')
                    throw new FormatException("a closing quote must end its word");
            }
            else
            {
                while (i < row.Length && !char.IsWhiteSpace(row[i]) && row[i] != '#')
                {
                    if (row[i] == '"') throw new FormatException("a quote may only start a word");
                    word.Append(row[i++]);
                }
            }
            words.Add(word.ToString());
        }
        return words;
    }

    /// <summary>
    /// Needs at least one word, so callers skip empty rows first. It checks form only and keeps the
    /// arguments as strings, which Apply parses again without a test; loosening a check here can
    /// make Apply throw in the middle of a run.
    /// </summary>
    internal static ScriptLine Line(int number, List<string> words, SceneRegistry scenes)
    {
        if (!double.TryParse(words[0], NumberStyles.Float, Inv, out double time) || !double.IsFinite(time) || time < 0)
            throw new FormatException($"must start with a time in seconds, not \"{words[0]}\"");
        if (words.Count < 2) throw new FormatException("a time needs a verb after it");
        string verb = words[1];
        var args = words.Skip(2).ToArray();

        // Bounds are inclusive and count only the words after the verb.
        void Count(int min, int max, string form)
        {
            if (args.Length < min || args.Length > max) throw new FormatException($"{verb} takes {form}");
        }

        switch (verb)
        {
            case "tap" or "press":
                Count(1, 1, "one method name");
                break;
            case "release":
                Count(0, 0, "nothing");
                break;
            case "stick":
                Count(2, 2, "two axes, H and V, each from -1 to 1");
                // The number returned is thrown away; the call is made for the exception it
                // raises.
                foreach (var a in args) Number(a, "an axis", -1, 1);
                break;
            case "key" or "hold" or "lift":
                Count(1, 1, "one key name");
                // KeyNames and the escape cases in Apply compare lower-case names, so LEFT must
                // become left here. Whether the key exists is not tested until Apply, which warns.
                args[0] = args[0].ToLowerInvariant();
                break;
            case "goto":
                Count(1, 2, "a tag and an optional number from 1");
                // NumberStyles.None takes digits only, so +2 and -1 fail along with 0.
                if (args.Length == 2 && (!int.TryParse(args[1], NumberStyles.None, Inv, out int n) || n < 1))
                    throw new FormatException($"goto's number counts from 1, not \"{args[1]}\"");
                break;
            case "place":
                Count(3, 3, "three numbers X Y Z");
                foreach (var a in args) Number(a, "a coordinate", double.MinValue, double.MaxValue);
                break;
            case "menu":
                Count(0, 0, "nothing");
                break;
            case "click":
                Count(2, 2, "two numbers X Y, a point of the 540 x 960 layout");
                foreach (var a in args) Number(a, "a coordinate", double.MinValue, double.MaxValue);
                break;
            case "scene":
                Count(1, 1, "one scene name");
                // Tests only that the name is known, whereas Replay.Load asks IsBuilt for its
                // starting scene.
                if (!scenes.IsKnown(args[0])) throw new FormatException($"unknown scene \"{args[0]}\"");
                break;
            default:
                throw new FormatException($"unknown verb \"{verb}\"");
        }
        return new ScriptLine(number, time, verb, args);
    }

    static float Number(string text, string what, double min, double max)
    {
        // The value is parsed as a float and both limits are inclusive, so -1 and 1 are valid
        // axes. Passing double.MinValue as min means no real limit, and the message then leaves
        // the range out.
        if (!float.TryParse(text, NumberStyles.Float, Inv, out float v) || !float.IsFinite(v) || v < min || v > max)
            throw new FormatException(min > double.MinValue
                ? $"{what} is a number from {min.ToString(Inv)} to {max.ToString(Inv)}, not \"{text}\""
                : $"{what} is a finite number, not \"{text}\"");
        return v;
    }

    /// <summary>Every key name the game can be given: the arrows, space, the letters and escape (the menu).</summary>
    public static readonly IReadOnlySet<string> KeyNames = new HashSet<string>(
        new[] { "left", "right", "up", "down", "space", "escape" }.Concat(Enumerable.Range('a', 26).Select(c => ((char)c).ToString())));

    /// <summary>Applies every line that is due by the run's time, before the frame runs.</summary>
    public void ApplyDue(Session session)
    {
        // Both sides are compared in ticks, and the loop takes several due lines in one frame. At
        // 60 frames a second a line timed 0.02 is not due at 0.0167 and runs at 0.0333.
        while (next < lines.Count && Clock.ToTicks(lines[next].Time) <= session.Ticks)
        {
            session.Note(lines[next].Verb, lines[next].Args);
            // The index moves on before Apply starts, so a line that throws is not tried again.
            Apply(session, lines[next++]);
        }
    }

    internal static void Apply(Session session, ScriptLine line)
    {
        var game = session.Game;
        var trace = session.Trace;
        var input = game.Input;
        var a = line.Args;
        switch (line.Verb)
        {
            case "tap":
                // The tap itself happens while the arguments are evaluated, and its result is what
                // the trace receives.
                trace.Tap(a[0], input.Tap(a[0]), "tap");
                break;
            case "press":
                trace.Tap(a[0], input.Press(a[0]), "press");
                break;
            case "release":
                input.Release();
                break;
            case "stick":
                input.StickOverride = new Vector2(float.Parse(a[0], Inv), float.Parse(a[1], Inv));
                break;
            // Must come before the other key cases, so that they see only names from KeyNames. The
            // two escape cases likewise precede the general ones, or escape would reach the game
            // as a key and not toggle the menu.
            case "key" or "hold" or "lift" when !KeyNames.Contains(a[0]):
                game.Log.Warning($"script line {line.Number}: {line.Verb}: no key is named \"{a[0]}\"");
                break;
            case "key" when a[0] == "escape": session.Menu.Toggle(); break;
            // The menu toggles on key alone, so holding or lifting escape does nothing.
            case "hold" or "lift" when a[0] == "escape": break;
            case "key": input.KeyTap(a[0]); break;
            case "hold": input.KeyDown(a[0]); break;
            case "lift": input.KeyUp(a[0]); break;
            case "menu": session.Menu.Toggle(); break;
            case "click":
                {
                    var at = new Vector2(float.Parse(a[0], Inv), float.Parse(a[1], Inv));
                    // The menu takes a click where it would take a finger; anything else is a tap on the game.
                    if (session.Menu.Press(at)) session.Menu.Release(at);
                    else
                    {
                        input.PointerDown(at);
                        input.PointerUp(at);
                    }
                    break;
                }
            case "goto":
                {
                    // Counts from 1, and Line has ruled out anything lower. With three objects
                    // tagged Coin, goto Coin 3 uses targets[2], while goto Coin 4 warns and leaves
                    // the player where it is.
                    int n = a.Length > 1 ? int.Parse(a[1], Inv) : 1;
                    var targets = game.Scene.FindAllWithTag(a[0]);
                    if (n > targets.Count)
                    {
                        game.Log.Warning(targets.Count == 0
                            ? $"script line {line.Number}: goto: no shown object is tagged \"{a[0]}\""
                            : $"script line {line.Number}: goto: only {targets.Count} shown {(targets.Count == 1 ? "object is" : "objects are")} tagged \"{a[0]}\", not {n}");
                        break;
                    }
                    PlacePlayer(game, line, targets[n - 1].Position);
                    break;
                }
            case "place":
                PlacePlayer(game, line, new Vector3(float.Parse(a[0], Inv), float.Parse(a[1], Inv), float.Parse(a[2], Inv)));
                break;
            case "scene":
                game.LoadScene(a[0]);
                break;
        }
    }

    /// <summary>
    /// Shared by goto and place. It looks the player up on each call, since a scene line may have
    /// changed the scene, and sets the position outright with no movement in between.
    /// </summary>
    static void PlacePlayer(Game game, ScriptLine line, Vector3 at)
    {
        var player = game.Scene.FindWithTag("Player");
        if (player == null)
        {
            game.Log.Warning($"script line {line.Number}: {line.Verb}: no shown object is tagged \"Player\"");
            return;
        }
        player.Position = at;
    }
}
