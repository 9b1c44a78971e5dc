namespace PocketArcade.App;

/// <summary>Where progress is kept: --data, else the user's data directory.</summary>
public static class DataFolder
{
    public const string SettingsFile = "settings.db";
    public const string EventsFile = "events.jsonl";

    public static string Resolve(string? given)
    {
        if (given != null) return Path.GetFullPath(given);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "pocket-arcade");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "pocket-arcade");
    }

    /// <summary>Makes sure the folder exists and can be listed; one clear line when it cannot.</summary>
    public static void Check(string dir)
    {
        if (File.Exists(dir)) throw new UsageException($"data folder {dir} is a file, not a folder");
        try
        {
            Directory.CreateDirectory(dir);
            _ = Directory.EnumerateFileSystemEntries(dir).FirstOrDefault();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"cannot use data folder {dir}: {e.Message}");
        }
    }
}
