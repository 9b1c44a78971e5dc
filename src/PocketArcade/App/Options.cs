/*
 * Turns the command-line arguments into an Options object, or throws a UsageException at the first
 * mistake. Parse walks the arguments once and lets each case check its own value, through helpers
 * such as Int, Size and ParseSet. Rules that join several options wait until the walk is over, so
 * the order of typing does not affect them. A single-valued option given twice keeps its last
 * value, while --set and --dump add to lists.
 */
using System.Globalization;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>The parsed command line. Parsing only reads the arguments: nothing is opened here.</summary>
public sealed class Options
{
    public const string Usage =
        "usage: pocket-arcade [--scene NAME] [--data DIR] [--seed N] [--set KEY=VALUE]...\n" +
        "                     [--headless] [--seconds S | --frames N] [--fps N]\n" +
        "                     [--script FILE] [--trace FILE|-] [--dump CLASS[,CLASS]]\n" +
        "                     [--screenshot FILE] [--window WxH] [--mute] [--list] [--verbose]\n" +
        "                     [--record FILE] [--replay FILE]";

    public string Scene = SceneCatalogue.FirstScene;
    /// <summary>
    /// Scene already holds a default, so its value cannot tell whether --scene was typed; the
    /// --replay check must know, even when the default scene was named.
    /// </summary>
    public bool SceneGiven;
    public string? Data;
    /// <summary>
    /// Null means no --seed was given, which leaves every int, 0 and negatives included, usable as
    /// a real seed.
    /// </summary>
    public int? Seed;
    public readonly List<(string Key, StoredValue Value)> Sets = new();
    public bool Headless;
    public double? Seconds;
    public int? Frames;
    public int Fps = 60;
    public bool FpsGiven;
    public string? Script;
    public string? Record;
    public string? Replay;
    public string? Trace;
    public readonly List<string> Dump = new();
    public string? Screenshot;
    public bool List;
    public bool Verbose;
    public bool Mute;
    /// <summary>The window's size at start, in pixels; the layout scales to it.</summary>
    public (int W, int H) Window = (540, 960);
    public bool Help;

    /// <summary>A window opens unless the run is headless; a screenshot always needs one.</summary>
    public bool Windowed => !Headless || Screenshot != null;

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inline = null;
            // Only an = past index 2 splits, so --=x stays whole and ends as an unknown option.
            // The first = wins: --set=speed=2 becomes arg --set with inline speed=2, which
            // ParseSet splits again.
            if (arg.StartsWith("--", StringComparison.Ordinal) && arg.IndexOf('=') is var eq and > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            // Without inline text this takes the next argument and moves the loop's own i past it,
            // so it is not read again as an option. A next word starting with -- counts as a
            // missing value, but one dash passes: --seed -5 and --trace - both work.
            string Value()
            {
                if (inline != null) return inline;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) && args[i + 1] != "-")
                    throw new UsageException($"{arg} needs a value");
                return args[++i];
            }

            // Makes --mute=no an error, where ignoring the text would turn mute on.
            void Flag()
            {
                if (inline != null) throw new UsageException($"{arg} takes no value");
            }

            switch (arg)
            {
                case "--scene": o.Scene = NonEmpty(arg, Value()); o.SceneGiven = true; break;
                case "--data": o.Data = NonEmpty(arg, Value()); break;
                case "--seed": o.Seed = Int(arg, Value(), int.MinValue); break;
                case "--set": o.Sets.Add(ParseSet(Value())); break;
                case "--headless": Flag(); o.Headless = true; break;
                case "--seconds":
                    {
                        string v = Value();
                        // NumberStyles.Float accepts 1.5 and 1e2 but also NaN and infinities,
                        // hence the IsFinite test.
                        if (!double.TryParse(v, NumberStyles.Float, Inv, out double s) || !double.IsFinite(s) || s < 0)
                            throw new UsageException($"--seconds takes a number of seconds of 0 or more, not \"{v}\"");
                        o.Seconds = s;
                        break;
                    }
                case "--frames": o.Frames = Int(arg, Value(), 0); break;
                case "--fps": o.Fps = Int(arg, Value(), 1); o.FpsGiven = true; break;
                case "--script": o.Script = NonEmpty(arg, Value()); break;
                case "--trace": o.Trace = NonEmpty(arg, Value()); break;
                case "--dump":
                    // An empty entry, as in A,,B, is refused; repeats are dropped and first-seen
                    // order is kept.
                    foreach (var c in Value().Split(',', StringSplitOptions.TrimEntries))
                    {
                        if (c.Length == 0) throw new UsageException("--dump takes class names separated by commas");
                        if (!o.Dump.Contains(c)) o.Dump.Add(c);
                    }
                    break;
                case "--screenshot": o.Screenshot = NonEmpty(arg, Value()); break;
                case "--list": Flag(); o.List = true; break;
                case "--verbose": Flag(); o.Verbose = true; break;
                case "--mute": Flag(); o.Mute = true; break;
                case "--record": o.Record = NonEmpty(arg, Value()); break;
                case "--replay": o.Replay = NonEmpty(arg, Value()); break;
                case "--window": o.Window = Size(arg, Value()); break;
                case "--help" or "-h": o.Help = true; break;
                default:
                    throw new UsageException(arg.StartsWith('-') ? $"unknown option {arg}" : $"unexpected argument \"{arg}\"");
            }
        }
        // Null shows that seed, script, seconds or frames were not given; scene and fps have
        // defaults, so their Given flags are tested instead.
        if (o.Replay != null && (o.SceneGiven || o.Seed != null || o.Sets.Count > 0 || o.Script != null || o.Seconds != null || o.Frames != null || o.FpsGiven))
            throw new UsageException("--replay takes the scene, seed, settings, input and frames from its file: give none of --scene, --seed, --set, --script, --seconds, --frames, --fps");
        if (o.Seconds != null && o.Frames != null) throw new UsageException("give --seconds or --frames, not both");
        if (o.Fps > 1000) throw new UsageException("--fps takes a whole number from 1 to 1000");
        if (o.Headless && o.Screenshot == null && o.Seconds == null && o.Frames == null && o.Replay == null)
            throw new UsageException("--headless needs --seconds or --frames to know when to stop");
        return o;
    }

    /// <summary>
    /// Lower-casing first lets 540X960 work too. NumberStyles.None admits digits only, so signs and
    /// spaces fail: 270x480 passes, while 269x480 and 540x960x1 do not.
    /// </summary>
    static (int, int) Size(string arg, string v)
    {
        var parts = v.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, Inv, out int w) && int.TryParse(parts[1], NumberStyles.None, Inv, out int h)
            && w >= 270 && h >= 480 && w <= 8192 && h <= 8192)
            return (w, h);
        throw new UsageException($"{arg} takes WIDTHxHEIGHT in pixels, at least 270x480, not \"{v}\"");
    }

    static string NonEmpty(string arg, string v) =>
        v.Length > 0 ? v : throw new UsageException($"{arg} needs a value");

    /// <summary>
    /// A number too large for int fails the parse like any other bad text. Passing int.MinValue as
    /// min means no lower limit, and the message then mentions none.
    /// </summary>
    static int Int(string arg, string v, int min)
    {
        if (!int.TryParse(v, NumberStyles.AllowLeadingSign, Inv, out int n) || n < min)
            throw new UsageException(min > int.MinValue
                ? $"{arg} takes a whole number of {min} or more, not \"{v}\""
                : $"{arg} takes a whole number, not \"{v}\"");
        return n;
    }

    static (string, StoredValue) ParseSet(string text)
    {
        int eq = text.IndexOf('=');
        // Catches both a missing = (-1) and an empty key (0). A later = belongs to the value, so
        // a=b=c gives key a and value b=c.
        if (eq <= 0) throw new UsageException($"--set takes KEY=VALUE, not \"{text}\"");
        string name = text[..eq], value = text[(eq + 1)..];
        var key = StoredKeys.Find(name) ?? throw new UsageException($"--set: unknown stored key \"{name}\"");
        if (!StoredKeys.TryParse(key, value, out var stored))
            throw new UsageException(key.Type == SettingType.Int
                ? $"--set: \"{name}\" takes a whole number, not \"{value}\""
                : $"--set: \"{name}\" takes a finite number, not \"{value}\"");
        return (name, stored);
    }
}
