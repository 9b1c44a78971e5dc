/*
 * Links the game's events file to a device on which writes fail for lack of space, then checks
 * that a one-second run still ends normally.
 */
namespace PocketArcade.Program.Tests;

/// <summary>A disk that takes no more writes never ends the game.</summary>
public class FullDiskTests
{
    [Fact]
    public void AnEventsFileThatCannotBeWrittenIsSaidOnceAndTheGameGoesOn()
    {
        if (!File.Exists("/dev/full")) return; // the always-full device is Linux's
        using var dir = new DataDir();
        File.CreateSymbolicLink(Path.Combine(dir.Path, "events.jsonl"), "/dev/full");
        var r = dir.Run("--scene", "bee", "--headless", "--seconds", "1", "--trace", "-");
        Assert.Equal(0, r.Status);
        Assert.Empty(r.Err);
        // Requires exactly one warning in the whole trace, while the started event below must
        // still be traced.
        var warning = Assert.Single(r.Trace, l => l.GetProperty("type").GetString() == "warning");
        Assert.StartsWith("analytics events are not being recorded: ", warning.GetProperty("text").GetString());
        Assert.Single(r.Trace, l => l.GetProperty("type").GetString() == "started");
    }
}
