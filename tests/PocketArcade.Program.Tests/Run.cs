using System.Text.Json;
using PocketArcade.App;

namespace PocketArcade.Program.Tests;

/// <summary>One in-process run of the command line, with what it printed.</summary>
public sealed record RunResult(int Status, string Out, string Err)
{
    public string[] ErrLines => Err.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The trace written to stdout (--trace -), one parsed object per line.</summary>
    public List<JsonElement> Trace =>
        Out.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    public JsonElement End => Trace.Last(l => l.GetProperty("type").GetString() == "end");
}

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
public sealed class DataDir : IDisposable
{
    public DataDir()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pa-program-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }
    public string SettingsFile => System.IO.Path.Combine(Path, "settings.db");

    public RunResult Run(params string[] args) => Cli_.Run(["--data", Path, .. args]);

    /// <summary>Every file in the folder with its bytes, to show that a run changed nothing.</summary>
    public Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(Path).ToDictionary(f => System.IO.Path.GetFileName(f), f => Convert.ToBase64String(File.ReadAllBytes(f)));

    public string Write(string name, string text)
    {
        var p = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pa-script-" + Guid.NewGuid().ToString("N") + "-" + name);
        File.WriteAllText(p, text);
        files.Add(p);
        return p;
    }

    readonly List<string> files = new();

    public void Dispose()
    {
        try { Directory.Delete(Path, true); } catch (IOException) { }
        foreach (var f in files) File.Delete(f);
    }
}

public static class Cli_
{
    public static RunResult Run(params string[] args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        int status = Cli.Run(args, o, e);
        return new RunResult(status, o.ToString(), e.ToString());
    }
}
