using System.Buffers;
using System.Text;
using System.Text.Json;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// The run's trace: one JSON object per line, each with the unscaled time, the frame and a type.
/// With no target it writes nothing, so the run does not need to ask.
/// </summary>
public sealed class Trace : IDisposable
{
    static readonly JsonWriterOptions Options = new() { Indented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    readonly TextWriter? target;
    readonly bool owned;
    readonly ArrayBufferWriter<byte> buffer = new(512);
    Game? game;

    Trace(TextWriter? target, bool owned)
    {
        this.target = target;
        this.owned = owned;
    }

    public static Trace None() => new(null, false);

    /// <summary>"-" writes to stdout; anything else is a file, created or emptied now.</summary>
    public static Trace Open(string? path, TextWriter stdout)
    {
        if (path == null) return None();
        if (path == "-") return new Trace(stdout, false);
        try
        {
            var w = new StreamWriter(path, append: false, new UTF8Encoding(false));
            return new Trace(w, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"cannot write the trace {path}: {e.Message}");
        }
    }

    public bool Enabled => target != null;

    /// <summary>Listens to the game: scene loads, analytics events, stored writes and warnings.</summary>
    public void Attach(Game g)
    {
        game = g;
        if (target == null) return;
        g.SceneLoaded += s => Line("scene", w => w.WriteString("name", s.Name));
        g.Analytics.Sent += e =>
        {
            if (e.Kind == "started")
                Line("started", w =>
                {
                    if (e.Level == null) w.WriteNull("level"); else w.WriteString("level", e.Level);
                });
            else
                Line("finished", w =>
                {
                    w.WriteBoolean("success", e.Success ?? false);
                    Json.Number(w, "score", e.Score ?? 0);
                });
        };
        g.Settings.Changed += (key, value) => Line("set", w =>
        {
            w.WriteString("key", key);
            w.WritePropertyName("value");
            Json.Stored(w, value);
        });
        g.Sounds.Played += c => Line("sound", w => w.WriteString("name", c.Name));
        g.Log.Written += l =>
        {
            if (l.Warning) Line("warning", w => w.WriteString("text", l.Text));
        };
    }

    public void Tap(string method, bool hit, string verb)
        => Line("tap", w =>
        {
            w.WriteString("method", method);
            w.WriteBoolean("hit", hit);
            if (verb != "tap") w.WriteString("verb", verb);
        });

    public void Window(double firstFrameMs) => Line("window", w => Json.Number(w, "firstFrameMs", Math.Round(firstFrameMs, 1)));

    public void Error(string text) => Line("error", w => w.WriteString("text", text));

    /// <summary>The last line: the scene, the time scale, every stored value and the dumps.</summary>
    public void End(IReadOnlyList<string> dumpClasses)
    {
        var g = game ?? throw new InvalidOperationException("the trace is not attached");
        Line("end", w =>
        {
            w.WriteString("scene", g.Scene.Name);
            Json.Number(w, "timeScale", g.Clock.TimeScale);
            w.WriteStartObject("settings");
            foreach (var (key, value) in OrderedSettings(g.Settings))
            {
                w.WritePropertyName(key);
                Json.Stored(w, value);
            }
            w.WriteEndObject();
            if (dumpClasses.Count > 0)
            {
                w.WriteStartObject("dump");
                foreach (var c in dumpClasses) Dump.Write(w, c, g.Scene);
                w.WriteEndObject();
            }
        });
    }

    /// <summary>Stored values in the order of the table of keys, then any others by name.</summary>
    static IEnumerable<KeyValuePair<string, StoredValue>> OrderedSettings(Settings s)
    {
        var all = s.All;
        foreach (var k in StoredKeys.All)
            if (all.TryGetValue(k.Name, out var v)) yield return new(k.Name, v);
        foreach (var kv in all.Where(kv => StoredKeys.Find(kv.Key) == null).OrderBy(kv => kv.Key, StringComparer.Ordinal))
            yield return kv;
    }

    void Line(string type, Action<Utf8JsonWriter> body)
    {
        if (target == null) return;
        buffer.ResetWrittenCount();
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteNumber("t", Math.Round(game?.Clock.UnscaledTime ?? 0, 6));
            w.WriteNumber("frame", game?.Clock.FrameCount ?? 0);
            w.WriteString("type", type);
            body(w);
            w.WriteEndObject();
        }
        target.WriteLine(Encoding.UTF8.GetString(buffer.WrittenSpan));
        target.Flush();
    }

    public void Dispose()
    {
        if (owned) target?.Dispose();
        else target?.Flush();
    }
}

/// <summary>Small JSON helpers shared by the trace, the dump and the events file.</summary>
static class Json
{
    /// <summary>A number, or null when it is not finite, so the line stays valid JSON.</summary>
    public static void Number(Utf8JsonWriter w, string name, double v)
    {
        w.WritePropertyName(name);
        Number(w, v);
    }

    public static void Number(Utf8JsonWriter w, double v)
    {
        if (double.IsFinite(v)) w.WriteNumberValue(v); else w.WriteNullValue();
    }

    public static void Number(Utf8JsonWriter w, float v)
    {
        if (float.IsFinite(v)) w.WriteNumberValue(v); else w.WriteNullValue();
    }

    public static void Stored(Utf8JsonWriter w, StoredValue v)
    {
        if (v.Type == SettingType.Int) w.WriteNumberValue((int)v.Value);
        else Number(w, (float)v.Value);
    }
}
