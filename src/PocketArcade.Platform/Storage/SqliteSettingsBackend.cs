using System.Globalization;
using Microsoft.Data.Sqlite;

namespace PocketArcade.Platform;

/// <summary>The settings file cannot be opened or written where it lives (a read-only or missing folder, a locked file).</summary>
public sealed class SettingsUnavailableException : IOException
{
    public SettingsUnavailableException(string message, Exception? inner = null) : base(message, inner) { }
}

/// <summary>
/// Stored settings in one SQLite file. Each commit is one transaction, synced to disk before it
/// returns (WAL with synchronous=FULL), so a batch is stored whole or not at all, and neither a
/// killed process nor a power cut takes a commit that returned or leaves a file that does not
/// open. The game commits through a writer thread (<see cref="Settings"/>), so the sync costs
/// the game thread nothing. The log is checkpointed every few dozen pages and cut back after,
/// so the store needs little room beyond its own size.
///
/// A file that is not a usable settings database is never overwritten: it is moved aside
/// next to itself, one line says where, and a fresh store starts.
/// </summary>
public sealed class SqliteSettingsBackend : ISettingsBackend
{
    const string Table = "settings";
    const int IntType = 0, FloatType = 1;
    // The commit that takes the log past this many pages copies it into the file; the log is then
    // cut back to the limit.
    const int LogPagesAtMost = 32;
    const int LogSizeLimit = 64 * 1024;

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert, clear, begin, commit, rollback;
    readonly SqliteParameter keyParam, typeParam, valueParam;
    readonly Dictionary<string, StoredValue> loaded;

    SqliteSettingsBackend(SqliteConnection connection, Dictionary<string, StoredValue> loaded)
    {
        this.connection = connection;
        this.loaded = loaded;

        upsert = Prepared(
            $"INSERT INTO {Table} (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        keyParam = upsert.Parameters.Add("$key", SqliteType.Text);
        typeParam = upsert.Parameters.Add("$type", SqliteType.Integer);
        valueParam = upsert.Parameters.Add("$value", SqliteType.Real);
        upsert.Prepare();
        clear = Prepared($"DELETE FROM {Table}");
        begin = Prepared("BEGIN IMMEDIATE");
        commit = Prepared("COMMIT");
        rollback = Prepared("ROLLBACK");
    }

    SqliteCommand Prepared(string sql)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        // Only another program can hold the file (the data folder is locked to one game): wait for it
        // briefly, then count the commit as failed and retry it next frame.
        cmd.CommandTimeout = 1;
        return cmd;
    }

    /// <summary>
    /// Opens (or creates) the settings file at path. A damaged file is moved aside and reported
    /// in one line; a place that cannot be written throws <see cref="SettingsUnavailableException"/>.
    /// </summary>
    public static SqliteSettingsBackend Open(string path, Action<string> report)
    {
        path = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(path)!;
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsUnavailableException($"cannot create the settings folder {folder}: {e.Message}", e);
        }

        if (Problem(path) is { } problem)
        {
            var aside = MoveAside(path);
            report($"settings file {path} could not be used ({OneLine(problem)}); moved it to {aside} and started with fresh settings");
        }

        // A file or folder that can be read but not written would fail at the first sale: refuse it now.
        CheckWritable(path, folder);
        SqliteConnection? conn = null;
        try
        {
            conn = Connect(path);
            Exec(conn, "PRAGMA journal_mode = WAL");
            Exec(conn, "PRAGMA synchronous = FULL");
            Exec(conn, $"PRAGMA wal_autocheckpoint = {LogPagesAtMost}");
            Exec(conn, $"PRAGMA journal_size_limit = {LogSizeLimit}");
            Exec(conn, $"CREATE TABLE IF NOT EXISTS {Table} (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value REAL)");
            Exec(conn, "BEGIN IMMEDIATE; COMMIT");
            var values = ReadAll(conn);
            return new SqliteSettingsBackend(conn, values);
        }
        catch (SqliteException e)
        {
            conn?.Dispose();
            throw new SettingsUnavailableException($"cannot open the settings file {path} for writing: {Reason(e)}", e);
        }
        catch (FormatException e)
        {
            // Only a file changed under us between the check and the open gets here.
            conn?.Dispose();
            throw new SettingsUnavailableException($"cannot read the settings file {path}: {e.Message}", e);
        }
    }

    static void CheckWritable(string path, string folder)
    {
        try
        {
            // The log and its index are made beside the file, so the folder must take new files too.
            using (File.Create(Path.Combine(folder, ".settings-write-check"), 1, FileOptions.DeleteOnClose)) { }
            if (File.Exists(path)) using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsUnavailableException($"the settings file {path} cannot be written: {e.Message}", e);
        }
    }

    public IReadOnlyDictionary<string, StoredValue> LoadAll() => loaded;

    public void Commit(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes)
    {
        try
        {
            begin.ExecuteNonQuery();
            try
            {
                if (clearFirst) clear.ExecuteNonQuery();
                foreach (var (key, value) in changes) Write(key, value);
                commit.ExecuteNonQuery();
            }
            catch
            {
                // SQLite may have rolled back already (a full disk does); then there is nothing to undo.
                try { rollback.ExecuteNonQuery(); } catch (SqliteException) { }
                throw;
            }
        }
        catch (SqliteException e)
        {
            throw new SettingsWriteException(Reason(e), e);
        }
    }

    void Write(string key, StoredValue value)
    {
        keyParam.Value = key;
        typeParam.Value = value.Type == SettingType.Int ? IntType : FloatType;
        // A float is kept as the double it converts to, which reads back to the same float.
        double v = value.Type == SettingType.Int ? (int)value.Value : (double)(float)value.Value;
        // SQLite has no NaN; it is kept as NULL and read back as NaN, as the memory store would keep it.
        valueParam.Value = double.IsNaN(v) ? DBNull.Value : v;
        upsert.ExecuteNonQuery();
    }

    /// <summary>Why a write failed, in a player's words.</summary>
    static string Reason(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        13 => "the disk is full",
        8 => "the settings file is read-only",
        10 => "the disk could not be written",
        5 or 6 => "the settings file is in use",
        14 => "the settings file cannot be opened",
        _ => OneLine(e.Message),
    };

    public void Dispose()
    {
        foreach (var c in new[] { upsert, clear, begin, commit, rollback }) c.Dispose();
        // The last connection to close checkpoints the log and removes it.
        connection.Dispose();
    }

    // ---- opening ----

    static SqliteConnection Connect(string path)
    {
        // No pooling: the file must really be closed before a damaged one is moved, and on Dispose.
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        var conn = new SqliteConnection(cs);
        conn.Open();
        return conn;
    }

    static void Exec(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Why the file at path cannot serve as the settings store, or null when it can (or is absent or empty).</summary>
    static string? Problem(string path)
    {
        if (!File.Exists(path)) return null;
        if (new FileInfo(path).Length == 0) return null;
        // Judge the header before SQLite opens the file: it would drop journal files beside a file it does not know.
        if (HeaderProblem(path) is { } header) return header;
        try
        {
            using var conn = Connect(path);
            using (var check = conn.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                using var r = check.ExecuteReader();
                if (r.Read() && r.GetString(0) is var first && first != "ok") return $"failed its check: {first}";
            }
            if (LayoutProblem(conn) is { } layout) return layout;
            ReadAll(conn);
            return null;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            return e.SqliteErrorCode == 26 ? "not a database" : $"damaged: {e.Message}";
        }
        catch (SqliteException e)
        {
            throw new SettingsUnavailableException($"cannot open the settings file {path}: {e.Message}", e);
        }
        catch (FormatException e)
        {
            return e.Message;
        }
        catch (InvalidCastException)
        {
            return "it holds a row that cannot be read";
        }
    }

    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    static string? HeaderProblem(string path)
    {
        var head = new byte[100];
        int n;
        try
        {
            using var file = File.OpenRead(path);
            n = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsUnavailableException($"cannot read the settings file {path}: {e.Message}", e);
        }
        return n < head.Length || !head.AsSpan(0, Magic.Length).SequenceEqual(Magic) ? "not a database" : null;
    }

    static string OneLine(string text)
    {
        var line = string.Join("; ", text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return line.Length <= 200 ? line : line[..200] + "...";
    }

    // SQLITE_CORRUPT and SQLITE_NOTADB say the file itself is bad; anything
    // else (locked, read-only, cannot open) is about where it lives, and the file is left alone.
    static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is 11 or 26;

    static string? LayoutProblem(SqliteConnection conn)
    {
        var columns = new Dictionary<string, (string type, int pk, bool required)>(StringComparer.OrdinalIgnoreCase);
        using (var info = conn.CreateCommand())
        {
            info.CommandText = "SELECT name, type, pk, \"notnull\" AND dflt_value IS NULL FROM pragma_table_info($table)";
            info.Parameters.AddWithValue("$table", Table);
            using var r = info.ExecuteReader();
            while (r.Read()) columns[r.GetString(0)] = (r.GetString(1), r.GetInt32(2), r.GetBoolean(3));
        }
        if (columns.Count == 0)
        {
            // A database with no tables at all is as good as a new one; one holding something else is not ours.
            using var any = conn.CreateCommand();
            any.CommandText = "SELECT count(*) FROM sqlite_schema";
            return Convert.ToInt64(any.ExecuteScalar(), CultureInfo.InvariantCulture) == 0
                ? null : "it holds other data and no settings table";
        }
        if (!columns.TryGetValue("key", out var key) || key.pk != 1 || !key.type.Equals("TEXT", StringComparison.OrdinalIgnoreCase)
            || columns.Values.Count(c => c.pk > 0) != 1
            || !columns.ContainsKey("type") || !columns.ContainsKey("value"))
            return "its settings table has an unexpected layout";
        // A column this game does not fill, which every row must have, would fail every write.
        if (columns.FirstOrDefault(c => c.Value.required && c.Key.ToLowerInvariant() is not ("key" or "type" or "value")).Key is { } extra)
            return $"its settings table has a column \"{extra}\" this game does not know";
        return null;
    }

    static Dictionary<string, StoredValue> ReadAll(SqliteConnection conn)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var cmd = conn.CreateCommand();
        // What each cell really holds, since a column's declared type does not bind its rows.
        cmd.CommandText = $"SELECT key, type, value, typeof(key), typeof(type), typeof(value) FROM {Table}";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            if (r.GetString(3) != "text") throw new FormatException("a key that is not text");
            var key = r.GetString(0);
            long type = r.GetString(4) == "integer" ? r.GetInt64(1) : -1;
            var held = r.GetString(5);
            // NaN is kept as NULL, and only a float can be NaN.
            if (type == FloatType && held == "null") { values[key] = new StoredValue(SettingType.Float, double.NaN); continue; }
            if (held is not ("real" or "integer"))
                throw new FormatException($"key \"{key}\" holds a value that is not a number");
            double v = r.GetDouble(2);
            values[key] = type switch
            {
                IntType when v == Math.Floor(v) && v >= int.MinValue && v <= int.MaxValue => new StoredValue(SettingType.Int, v),
                FloatType => new StoredValue(SettingType.Float, (float)v),
                _ => throw new FormatException($"key \"{key}\" holds a value of an unknown kind"),
            };
        }
        return values;
    }

    /// <summary>Moves the file (and its journal files) to a new name beside it, and returns that name.</summary>
    static string MoveAside(string path)
    {
        string[] companions = ["-wal", "-shm", "-journal"];
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; ; n++)
        {
            var target = $"{path}.damaged-{stamp}" + (n > 1 ? $"-{n}" : "");
            if (File.Exists(target) || Directory.Exists(target) || companions.Any(s => File.Exists(target + s))) continue;
            try
            {
                File.Move(path, target, overwrite: false);
            }
            catch (IOException) when (File.Exists(target)) { continue; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new SettingsUnavailableException($"the settings file {path} is damaged and cannot be moved aside: {e.Message}", e);
            }
            // Leftover journal files belong to the damaged file; beside a fresh one they would be replayed into it.
            foreach (var s in companions)
                if (File.Exists(path + s))
                {
                    try { File.Move(path + s, target + s, overwrite: false); }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        throw new SettingsUnavailableException($"cannot move {path + s} aside: {e.Message}", e);
                    }
                }
            return target;
        }
    }
}
