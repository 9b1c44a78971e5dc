using PocketArcade.Platform;

namespace PocketArcade.Tests.Storage;

/// <summary>
/// A settings store that fails at its N-th written value, as a full disk would, and keeps
/// failing for a number of commits: a failed commit stores nothing of its batch. Every image
/// the store has held is kept, for checks of what a crash at any moment would have left.
/// </summary>
sealed class FailingStore(int failAt, int failingCommits = 1) : ISettingsBackend
{
    readonly Dictionary<string, StoredValue> stored = new();
    int written, failuresLeft = failingCommits;

    public readonly List<Dictionary<string, StoredValue>> Images = new();
    public int Failures { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> LoadAll() => stored;

    public void Commit(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes)
    {
        bool failing = failuresLeft > 0 && written + changes.Count >= failAt;
        if (failing)
        {
            failuresLeft--;
            Failures++;
            throw new SettingsWriteException("the disk is full (test)");
        }
        written += changes.Count;
        if (clearFirst) stored.Clear();
        foreach (var (k, v) in changes) stored[k] = v;
        Images.Add(new Dictionary<string, StoredValue>(stored));
    }

    public void Dispose() { }
}
