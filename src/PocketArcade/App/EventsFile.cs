/*
 * Appends analytics events to a file in the data folder. Cli opens it before the game exists, then
 * Attach subscribes to the game's events, and Write turns each one into a line of JSON in a shared
 * buffer.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using PocketArcade.Platform;

namespace PocketArcade.App;

/// <summary>The analytics events of every run, appended one JSON object per line to events.jsonl.</summary>
public sealed class EventsFile : IDisposable
{
    readonly FileStream stream;
    readonly ArrayBufferWriter<byte> buffer = new(256);

    EventsFile(FileStream stream) => this.stream = stream;

    public static EventsFile Open(string dir)
    {
        var path = Path.Combine(dir, DataFolder.EventsFile);
        try
        {
            // Append keeps the lines of earlier runs, and the share mode lets other processes read
            // or write the file meanwhile.
            return new EventsFile(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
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
        // Disposing the writer flushes its JSON into the buffer, so this block must end before the
        // newline is added.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("scene", game.Scene.Name);
            w.WriteString("type", e.Kind);
            // A started event carries a level, possibly null; other kinds carry a result, with
            // false and 0 for missing values.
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
        stream.Write(buffer.WrittenSpan);
        // Flushing per event hands the line to the system before play continues.
        stream.Flush();
    }

    public void Dispose() => stream.Dispose();
}
