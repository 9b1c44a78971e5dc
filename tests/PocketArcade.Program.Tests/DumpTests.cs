/*
 * Checks the JSON written for people and tools that read a run afterwards: the dump of a
 * behaviour's fields and the events file. The first test builds a scene holding one probe, whose
 * members cover the kinds of value a dump meets, has Dump.Write put it into a buffer, and parses
 * the result. The second attaches an EventsFile to a game, raises two analytics events and reads
 * the file back line by line. Both need numbers JSON cannot express to come out as null.
 */
using System.Buffers;
using System.Numerics;
using System.Text.Json;
using PocketArcade.App;
using PocketArcade.Platform;

namespace PocketArcade.Program.Tests;

/// <summary>
/// The dump is asked for by this class name and uses the member names as JSON keys, so renaming
/// anything here means changing the strings in the test.
/// </summary>
public sealed class probe : Behaviour
{
    public GameObject? target;
    public Label? caption;
    public Material? look;
    public Template? spawn;
    public List<int> counts = [1, 2];
    public List<GameObject?> row = new();
    public float speed = float.PositiveInfinity;
    public Vector3 aim = new(1, 2, 3);
#pragma warning disable CS0414
    /// <summary>
    /// Private and never read by the code, which is why the warning is off; the dump has to show
    /// private fields as well.
    /// </summary>
    float ratio = float.NaN;
    bool busy = true;
#pragma warning restore CS0414
    /// <summary>
    /// An auto-property must appear under its own name, Lives, and not under that of its hidden
    /// backing field.
    /// </summary>
    public int Lives { get; set; } = 3;
}

/// <summary>The dump writes every field the way a reader of the trace can use it, and always valid JSON.</summary>
public class DumpTests
{
    [Fact]
    public void FieldsAreWrittenByKind()
    {
        var game = new Game(new SceneRegistry(), Settings.InMemory());
        game.StartWith("fixture", s =>
        {
            var hidden = s.Create("gate");
            hidden.SetActive(false);
            var label = s.Create("sign").Add(new Label { Text = "x2" });
            var o = s.Create("thing", null, new Vector3(1, 0, 2));
            o.LocalScale = new Vector3(2, 2, 2);
            var p = o.Add<probe>();
            p.target = hidden;
            p.caption = label;
            p.look = new Material("gold", Color.White);
            p.spawn = new Template("coin", _ => { });
            // The null entry must keep its place in the array instead of being skipped.
            p.row = [hidden, null];
        });

        var buffer = new ArrayBufferWriter<byte>();
        // Dump.Write adds a named property, so it needs an object already open around it.
        // Disposing the writer flushes it, which must happen before the buffer is parsed.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            Dump.Write(w, "probe", game.Scene);
            w.WriteEndObject();
        }
        var root = JsonDocument.Parse(buffer.WrittenMemory).RootElement;
        var entry = Assert.Single(root.GetProperty("probe").EnumerateArray());
        Assert.Equal("thing", entry.GetProperty("name").GetString());
        Assert.Equal([1.0, 0.0, 2.0], entry.GetProperty("position").EnumerateArray().Select(e => e.GetDouble()));
        var f = entry.GetProperty("fields");
        // A reference to another object is cut down to its name and active flag, so the dump does
        // not follow it into that object's own contents.
        Assert.Equal("""{"name":"gate","active":false}""", f.GetProperty("target").GetRawText());
        Assert.Equal("x2", f.GetProperty("caption").GetString());
        Assert.Equal("gold", f.GetProperty("look").GetString());
        Assert.Equal("coin", f.GetProperty("spawn").GetString());
        Assert.Equal("[1,2]", f.GetProperty("counts").GetRawText());
        Assert.Equal("""[{"name":"gate","active":false},null]""", f.GetProperty("row").GetRawText());
        // JSON has no infinity or NaN, so both become null and the output stays parseable.
        Assert.Equal(JsonValueKind.Null, f.GetProperty("speed").ValueKind);
        Assert.Equal(JsonValueKind.Null, f.GetProperty("ratio").ValueKind);
        Assert.Equal("[1,2,3]", f.GetProperty("aim").GetRawText());
        Assert.True(f.GetProperty("busy").GetBoolean());
        Assert.Equal(3, f.GetProperty("Lives").GetInt32());
    }

    [Fact]
    public void EventsGoToTheEventsFile()
    {
        using var dir = new DataDir();
        var game = new Game(new SceneRegistry(), Settings.InMemory());
        game.StartWith("fixture", _ => { });
        // The block closes the file before it is read below, and Attach comes before the events so
        // that both are recorded.
        using (var events = EventsFile.Open(dir.Path))
        {
            events.Attach(game);
            game.Analytics.GameStarted("3");
            game.Analytics.GameFinished(true, float.NaN);
        }
        var lines = File.ReadAllLines(Path.Combine(dir.Path, "events.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal("started", lines[0].GetProperty("type").GetString());
        Assert.Equal("3", lines[0].GetProperty("level").GetString());
        // The scene is not passed to GameStarted; it is taken from the running game.
        Assert.Equal("fixture", lines[0].GetProperty("scene").GetString());
        Assert.True(lines[1].GetProperty("success").GetBoolean());
        Assert.Equal(JsonValueKind.Null, lines[1].GetProperty("score").ValueKind);
    }
}
