using System.Globalization;
using System.Reflection;
using System.Text;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// Writes a replay (--record): what decides a run, so --replay can play it again to the same
/// end. Plain text in the script's form: a header with the game's version, the seed, the first
/// scene, whether the random source starts again at each later scene load, and every stored
/// setting at the start, then every input the game received as a timed
/// line, each frame closed by a "frame" line with its exact length, and last "end" with the count.
/// </summary>
public sealed class Recorder : IDisposable
{
    public const string Magic = "# pocket-arcade replay";
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The build that plays a replay must be the one that recorded it: the same code makes the same run.</summary>
    public static string GameVersion { get; } =
        typeof(Recorder).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    readonly TextWriter writer;
    int frames;

    Recorder(TextWriter writer) => this.writer = writer;

    /// <summary>A recording kept in memory, for the window's replay of the level being played.</summary>
    public static Recorder InMemory() => new(new StringWriter());

    /// <summary>An in-memory recording so far, as a whole replay file: up to its last whole frame.</summary>
    public string Text() => ((StringWriter)writer).GetStringBuilder().ToString(0, wholeFrames) + $"end {frames.ToString(Inv)}\n";

    // How much of an in-memory recording ends with a frame line.
    int wholeFrames;

    public static Recorder Open(string path)
    {
        try { return new Recorder(new StreamWriter(path, append: false, new UTF8Encoding(false))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"cannot write the replay {path}: {e.Message}");
        }
    }

    public void Start(int seed, bool reseed, string scene, IReadOnlyDictionary<string, StoredValue> settings)
    {
        writer.WriteLine($"{Magic}: play it with pocket-arcade --replay FILE");
        writer.WriteLine($"version {GameVersion}");
        writer.WriteLine($"seed {seed.ToString(Inv)}");
        writer.WriteLine($"scene {Quote(scene)}");
        if (reseed) writer.WriteLine("reseed");
        foreach (var (key, value) in settings.OrderBy(p => p.Key, StringComparer.Ordinal))
            writer.WriteLine($"set {Quote(key)} {(value.Type == SettingType.Int ? "int" : "float")} {Number(value)}");
        if (writer is StringWriter memory) wholeFrames = memory.GetStringBuilder().Length;
    }

    /// <summary>One input, at the run's time in ticks: a verb and its words.</summary>
    public void Input(long ticks, string verb, params string[] args)
    {
        writer.Write(Time(ticks));
        writer.Write(' ');
        writer.Write(verb);
        foreach (var a in args)
        {
            writer.Write(' ');
            writer.Write(Quote(a));
        }
        writer.WriteLine();
    }

    public void Frame(long ticks, double seconds)
    {
        writer.WriteLine($"{Time(ticks)} frame {seconds.ToString("R", Inv)}");
        if (writer is StringWriter memory) wholeFrames = memory.GetStringBuilder().Length;
        // Now and then on its way to the disk, so a run that is killed leaves most of itself.
        if (++frames % 600 == 0) writer.Flush();
    }

    public void Dispose()
    {
        writer.WriteLine($"end {frames.ToString(Inv)}");
        writer.Dispose();
    }

    public static string Coordinate(float v) => v.ToString("R", Inv);

    static string Time(long ticks) => (ticks / (double)Clock.TicksPerSecond).ToString("0.######", Inv);

    static string Number(StoredValue v) => v.Type == SettingType.Int
        ? ((int)v.Value).ToString(Inv)
        : ((float)v.Value).ToString("R", Inv);

    static string Quote(string word) => word.Length == 0 || word.Any(c => char.IsWhiteSpace(c) || c is '#' or '"') ? $"\"{word}\"" : word;
}
