using System.Diagnostics;

namespace PocketArcade.Platform;

public enum SettingType { Int, Float }

/// <summary>A stored value with the type it was written as.</summary>
public readonly record struct StoredValue(SettingType Type, double Value)
{
    public static StoredValue Of(int v) => new(SettingType.Int, v);
    public static StoredValue Of(float v) => new(SettingType.Float, v);
    public override string ToString() => Type == SettingType.Int ? Fmt.Int((int)Value) : Fmt.Float((float)Value);
}

/// <summary>A batch of changes could not be stored; nothing of it was.</summary>
public sealed class SettingsWriteException : IOException
{
    public SettingsWriteException(string reason, Exception? inner = null) : base(reason, inner) { }
}

/// <summary>Where stored settings live.</summary>
public interface ISettingsBackend : IDisposable
{
    IReadOnlyDictionary<string, StoredValue> LoadAll();

    /// <summary>
    /// Stores one batch whole: with clearFirst every older value goes first. Either all of it is
    /// stored when this returns, or nothing is and it throws <see cref="SettingsWriteException"/>.
    /// </summary>
    void Commit(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes);
}

/// <summary>
/// Ints and floats by string key. Reads come from memory at once; writes are gathered and
/// stored together by <see cref="Commit"/>, which the game calls at the end of every frame,
/// so the changes of one frame (money and the goods sold for it) are kept whole or not at all.
/// A commit that fails keeps its changes for the next one: play goes on, unsaved, until the
/// store can be written again.
///
/// With writeInBackground a commit only hands the frame's changes to a writer thread, which
/// stores them in frame order; the game thread never waits for the disk.
/// </summary>
public sealed class Settings : IDisposable
{
    readonly ISettingsBackend backend;
    readonly BackgroundWriter? writer;
    readonly Dictionary<string, StoredValue> values;
    readonly Dictionary<string, StoredValue> pending = new(StringComparer.Ordinal);
    bool clearPending, abandoned;
    string? problem;

    public Settings(ISettingsBackend backend, bool writeInBackground = false)
    {
        this.backend = backend;
        values = new Dictionary<string, StoredValue>(backend.LoadAll(), StringComparer.Ordinal);
        if (writeInBackground) writer = new BackgroundWriter(backend);
    }

    /// <summary>Settings kept in memory only: tests and throwaway runs.</summary>
    public static Settings InMemory() => new(new MemorySettingsBackend());

    public event Action<string, StoredValue>? Changed;

    /// <summary>Every read, with the type asked for: lets a check see which keys the game uses.</summary>
    public event Action<string, SettingType>? Reading;

    public IReadOnlyDictionary<string, StoredValue> All => values;

    /// <summary>Why the last write failed, while changes wait unsaved; null while everything is stored.</summary>
    public string? SaveProblem => writer != null ? writer.Problem : problem;

    /// <summary>Whether changes wait to be stored.</summary>
    public bool Unsaved => clearPending || pending.Count > 0 || writer is { Unsaved: true };

    /// <summary>How long each commit took on the calling thread, in milliseconds.</summary>
    public CommitTimes CommitTimes { get; } = new();

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The int under key, or the default when absent or stored as a float.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        Reading?.Invoke(key, SettingType.Int);
        return values.TryGetValue(key, out var v) && v.Type == SettingType.Int ? (int)v.Value : defaultValue;
    }

    /// <summary>The float under key, or the default when absent or stored as an int.</summary>
    public float GetFloat(string key, float defaultValue = 0)
    {
        Reading?.Invoke(key, SettingType.Float);
        return values.TryGetValue(key, out var v) && v.Type == SettingType.Float ? (float)v.Value : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        pending[key] = value;
        Changed?.Invoke(key, value);
    }

    /// <summary>Forgets every stored value (the menu's reset of progress), stored with the next commit.</summary>
    public void Clear()
    {
        values.Clear();
        pending.Clear();
        clearPending = true;
    }

    /// <summary>
    /// Stores every change since the last successful commit in one batch (in the background:
    /// hands it to the writer). On failure the changes stay for the next try and
    /// <see cref="SaveProblem"/> says why; returns whether nothing is known to have failed.
    /// </summary>
    public bool Commit()
    {
        if (!Unsaved) return true;
        long start = Stopwatch.GetTimestamp();
        if (writer != null) writer.Hand(clearPending, pending);
        else
        {
            try { backend.Commit(clearPending, pending); }
            catch (SettingsWriteException e)
            {
                problem = e.Message;
                return false;
            }
            problem = null;
        }
        CommitTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        pending.Clear();
        clearPending = false;
        return SaveProblem == null;
    }

    /// <summary>Commits and waits until it is written; returns whether everything is stored.</summary>
    public bool Flush() => Commit() && (writer == null || writer.Drain());

    /// <summary>Drops the changes not yet committed: a frame that failed half-way must not be stored.</summary>
    public void Abandon()
    {
        pending.Clear();
        clearPending = false;
        abandoned = true;
    }

    /// <summary>Stores what is left (unless abandoned) and closes the store.</summary>
    public void Dispose()
    {
        if (!abandoned) Commit();
        writer?.Dispose();
        backend.Dispose();
    }
}

public sealed class MemorySettingsBackend : ISettingsBackend
{
    readonly Dictionary<string, StoredValue> stored = new();
    public IReadOnlyDictionary<string, StoredValue> LoadAll() => stored;

    public void Commit(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes)
    {
        if (clearFirst) stored.Clear();
        foreach (var (k, v) in changes) stored[k] = v;
    }

    public void Dispose() { }
}
