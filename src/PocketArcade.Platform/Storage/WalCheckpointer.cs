using Microsoft.Data.Sqlite;

namespace PocketArcade.Platform;

/// <summary>
/// Copies the settings log into the file and syncs it, on a thread of its own so the game
/// thread never waits for the disk. A passive checkpoint takes no lock a commit needs; the next
/// commit after it starts the log over from its beginning, so the log stays small.
/// </summary>
sealed class WalCheckpointer : IDisposable
{
    // Often enough that a power cut loses little; rarely enough that the disk is not kept busy.
    static readonly TimeSpan Every = TimeSpan.FromMilliseconds(250);

    readonly Func<SqliteConnection> connect;
    readonly Thread thread;
    readonly object gate = new();
    bool due, stopping;

    public WalCheckpointer(Func<SqliteConnection> connect)
    {
        this.connect = connect;
        thread = new Thread(Run) { IsBackground = true, Name = "settings checkpoint" };
        thread.Start();
    }

    /// <summary>Something was committed: checkpoint it soon.</summary>
    public void Due()
    {
        lock (gate) due = true;
    }

    void Run()
    {
        SqliteConnection? conn = null;
        try
        {
            while (true)
            {
                lock (gate)
                {
                    if (!stopping) Monitor.Wait(gate, Every);
                    if (stopping) return;
                    if (!due) continue;
                    due = false;
                }
                try
                {
                    conn ??= connect();
                    using var cmd = conn.CreateCommand();
                    cmd.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
                    cmd.ExecuteNonQuery();
                }
                catch (SqliteException)
                {
                    // A full or failing disk: the commits are safe in the log; try again later.
                    lock (gate) due = true;
                }
            }
        }
        finally { conn?.Dispose(); }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }
}
