namespace PocketArcade.App;

/// <summary>Where progress is kept: --data, else the user's data directory.</summary>
public static class DataFolder
{
    public const string SettingsFile = "settings.db";
    public const string EventsFile = "events.jsonl";
    public const string LockFile = "lock";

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

    /// <summary>
    /// Keeps the folder to this process: a second game on it would play from its own copy of
    /// the progress and overwrite the first one's. The lock is the operating system's, held by the
    /// open file, so it goes when the process ends however it ends; the file left behind means nothing.
    /// </summary>
    // The lock is taken: EWOULDBLOCK on Linux (11) and macOS (35), a sharing violation on Windows.
    static bool Taken(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    public static IDisposable Lock(string dir)
    {
        var path = Path.Combine(dir, LockFile);
        try
        {
            // FileShare.None takes an exclusive lock on the open file (flock on Linux and macOS).
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (Taken(e))
        {
            throw new UsageException($"the data folder {dir} is in use by another pocket-arcade");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"cannot use data folder {dir}: {e.Message}");
        }
    }
}
