namespace PocketArcade.Platform;

/// <summary>
/// Commits handed-over batches on a thread of its own, in the order they were handed over, so
/// the game thread never waits for the disk. Batches that pile up while one is being written are
/// merged (later values over earlier ones), which keeps each frame whole. A batch that fails is
/// kept under what came after it and tried again at the next hand-over.
/// </summary>
sealed class BackgroundWriter : IDisposable
{
    readonly ISettingsBackend backend;
    readonly Thread thread;
    readonly object gate = new();
    Dictionary<string, StoredValue> batch = new(StringComparer.Ordinal);
    bool clear, stopping;
    // Hand-overs so far, and the last one the thread has tried to write.
    long handed, tried;
    volatile string? problem;

    public BackgroundWriter(ISettingsBackend backend)
    {
        this.backend = backend;
        thread = new Thread(Run) { IsBackground = true, Name = "settings writer" };
        thread.Start();
    }

    /// <summary>Why the last write failed; null once one succeeds.</summary>
    public string? Problem => problem;

    /// <summary>Whether anything handed over is not yet stored.</summary>
    public bool Unsaved
    {
        get { lock (gate) return batch.Count > 0 || clear || tried < handed; }
    }

    /// <summary>Adds one batch to what is to be written (none, to try the unsaved one again).</summary>
    public void Hand(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes)
    {
        lock (gate)
        {
            if (clearFirst) { batch.Clear(); clear = true; }
            foreach (var (k, v) in changes) batch[k] = v;
            handed++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything handed over so far has been tried; returns whether it is all stored.</summary>
    public bool Drain()
    {
        lock (gate)
        {
            long target = handed;
            while (tried < target) Monitor.Wait(gate);
            return problem == null && batch.Count == 0 && !clear;
        }
    }

    void Run()
    {
        var spare = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        while (true)
        {
            Dictionary<string, StoredValue> work;
            bool workClear;
            long seq;
            lock (gate)
            {
                while (tried == handed && !stopping) Monitor.Wait(gate);
                if (tried == handed) return;
                (work, batch) = (batch, spare);
                workClear = clear;
                clear = false;
                seq = handed;
            }
            try
            {
                backend.Commit(workClear, work);
                problem = null;
                work.Clear();
            }
            catch (SettingsWriteException e)
            {
                problem = e.Message;
                lock (gate)
                {
                    // What came meanwhile goes over the failed batch, unless it starts with a clear.
                    if (!clear)
                    {
                        foreach (var (k, v) in batch) work[k] = v;
                        clear = workClear;
                        (batch, work) = (work, batch);
                    }
                    work.Clear();
                }
            }
            lock (gate)
            {
                spare = work;
                tried = seq;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Writes what is left (one try) and stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }
}
