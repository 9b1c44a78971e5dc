namespace PocketArcade.Platform.Tests.Storage;

/// <summary>A fresh folder for one test's settings file, removed afterwards.</summary>
sealed class StoreFolder : IDisposable
{
    public readonly string Dir = Path.Combine(Path.GetTempPath(), "pa-storage-" + Guid.NewGuid().ToString("N"));
    public readonly List<string> Reports = new();

    public StoreFolder() => Directory.CreateDirectory(Dir);

    public string Db => Path.Combine(Dir, "settings.db");

    public SqliteSettingsBackend OpenBackend() => SqliteSettingsBackend.Open(Db, Reports.Add);

    public Settings Open() => new(OpenBackend());

    /// <summary>The files beside the settings file that a damaged one was moved to.</summary>
    public string[] Aside() => Directory.GetFiles(Dir, "settings.db.damaged-*")
        .Where(f => !f.EndsWith("-wal") && !f.EndsWith("-shm") && !f.EndsWith("-journal")).Order().ToArray();

    public void Dispose()
    {
        try { Directory.Delete(Dir, recursive: true); } catch (IOException) { }
    }
}
