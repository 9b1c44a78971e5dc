using System.Buffers;
using System.Text;
using System.Text.Json;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>
/// The analytics events of every run, appended one JSON object per line to events.jsonl. A
/// disk that takes no more writes loses the event, never the game: it is said once in the log.
/// </summary>
public sealed class EventsFile : IDisposable
{
    readonly FileStream stream;
    readonly ArrayBufferWriter<byte> buffer = new(256);
    bool failed;

    EventsFile(FileStream stream) => this.stream = stream;

    public static EventsFile Open(string dir)
    {
        var path = Path.Combine(dir, DataFolder.EventsFile);
        try
        {
            // Unbuffered: a line is on its way to the disk when Write returns, and a failed one is not left to fail again.
            return new EventsFile(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"cannot write the events file {path}: {e.Message}");
        }
    }

    public void Attach(Game game) => game.Analytics.Sent += e => Write(game, e);

    void Write(Game game, AnalyticsEvent e)
    {
        buffer.ResetWrittenCount();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("scene", game.Scene.Name);
            w.WriteString("type", e.Kind);
            if (e.Kind == "started")
            {
                if (e.Level == null) w.WriteNull("level"); else w.WriteString("level", e.Level);
            }
            else
            {
                w.WriteBoolean("success", e.Success ?? false);
                Json.Number(w, "score", e.Score ?? 0);
            }
            w.WriteEndObject();
        }
        buffer.Write("\n"u8);
        long end = stream.Length;
        try
        {
            stream.Write(buffer.WrittenSpan);
            failed = false;
        }
        catch (IOException x)
        {
            // No half line is left for the next event to run on from.
            try { stream.SetLength(end); } catch (IOException) { }
            if (!failed) game.Log.Warning($"analytics events are not being recorded: {x.Message}");
            failed = true;
        }
    }

    public void Dispose() => stream.Dispose();
}
