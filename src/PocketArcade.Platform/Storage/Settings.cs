namespace PocketArcade.Platform;

public enum SettingType { Int, Float }

/// <summary>A stored value with the type it was written as.</summary>
public readonly record struct StoredValue(SettingType Type, double Value)
{
    public static StoredValue Of(int v) => new(SettingType.Int, v);
    public static StoredValue Of(float v) => new(SettingType.Float, v);
    public override string ToString() => Type == SettingType.Int ? Fmt.Int((int)Value) : Fmt.Float((float)Value);
}

/// <summary>Where stored settings live: every write is durable when it returns.</summary>
public interface ISettingsBackend : IDisposable
{
    IReadOnlyDictionary<string, StoredValue> LoadAll();
    void Write(string key, StoredValue value);
    void Clear();
}

/// <summary>
/// Ints and floats by string key. Reads come from memory; every write goes straight through
/// to the backend, so progress survives the process being killed at any moment.
/// </summary>
public sealed class Settings : IDisposable
{
    readonly ISettingsBackend backend;
    readonly Dictionary<string, StoredValue> values;

    public Settings(ISettingsBackend backend)
    {
        this.backend = backend;
        values = new Dictionary<string, StoredValue>(backend.LoadAll(), StringComparer.Ordinal);
    }

    /// <summary>Settings kept in memory only: tests and throwaway runs.</summary>
    public static Settings InMemory() => new(new MemorySettingsBackend());

    public event Action<string, StoredValue>? Changed;

    /// <summary>Every read, with the type asked for: lets a check see which keys the game uses.</summary>
    public event Action<string, SettingType>? Reading;

    public IReadOnlyDictionary<string, StoredValue> All => values;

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
        if (values.TryGetValue(key, out var old) && old == value) return;
        backend.Write(key, value);
        values[key] = value;
        Changed?.Invoke(key, value);
    }

    /// <summary>Forgets every stored value: the menu's reset of progress.</summary>
    public void Clear()
    {
        backend.Clear();
        values.Clear();
    }

    public void Dispose() => backend.Dispose();
}

public sealed class MemorySettingsBackend : ISettingsBackend
{
    readonly Dictionary<string, StoredValue> stored = new();
    public IReadOnlyDictionary<string, StoredValue> LoadAll() => stored;
    public void Write(string key, StoredValue value) => stored[key] = value;
    public void Clear() => stored.Clear();
    public void Dispose() { }
}
