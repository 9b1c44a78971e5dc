using Microsoft.Data.Sqlite;

namespace PocketArcade.Platform.Tests.Storage;

/// <summary>A settings file that cannot be used is moved aside untouched and the game starts fresh.</summary>
public class DamagedFileTests
{
    [Theory]
    [InlineData("garbage")]
    [InlineData("text")]
    [InlineData("truncated")]
    [InlineData("torn page")]
    [InlineData("another program's database")]
    [InlineData("settings table of another layout")]
    [InlineData("settings table keyed by number")]
    [InlineData("row of an unknown kind")]
    [InlineData("row with no value")]
    [InlineData("row with no kind")]
    [InlineData("row whose kind is text")]
    [InlineData("a required column from a newer game")]
    public void IsMovedAsideWithItsBytesAndAFreshStoreOpens(string damage)
    {
        using var f = new StoreFolder();
        Make(damage, f);
        // Read before the store is opened, since opening moves the file away and puts a new one in
        // its place.
        var original = File.ReadAllBytes(f.Db);

        using (var s = f.Open())
        {
            // Nothing is rescued from the damaged file, not even rows that could still be read.
            Assert.Empty(s.All);
            s.SetInt("level", 2);
        }

        var aside = Assert.Single(f.Aside());
        Assert.Equal(original, File.ReadAllBytes(aside));
        var line = Assert.Single(f.Reports);
        Assert.Contains(aside, line);
        Assert.DoesNotContain('\n', line);

        // The fresh file must be usable on the next start: the value is there and no second report
        // is made.
        using (var s = f.Open()) Assert.Equal(2, s.GetInt("level"));
        Assert.Single(f.Reports);
    }

    /// <summary>
    /// The two opens follow each other directly, so a name made only from the time in seconds could
    /// repeat and the second file would clash with the first.
    /// </summary>
    [Fact]
    public void ASecondDamageInTheSameSecondGetsANameOfItsOwn()
    {
        using var f = new StoreFolder();
        File.WriteAllText(f.Db, "first damaged file, long enough to be more than a header........................................");
        f.Open().Dispose();
        File.WriteAllText(f.Db, "second damaged file, also longer than a header of a database file...............................");
        f.Open().Dispose();

        var aside = f.Aside();
        Assert.Equal(2, aside.Length);
        Assert.Equal(2, f.Reports.Count);
        // The names of the moved files promise no order here, so the contents are sorted, which
        // puts "first" before "second".
        var texts = aside.Select(File.ReadAllText).Order().ToArray();
        Assert.StartsWith("first", texts[0]);
        Assert.StartsWith("second", texts[1]);
    }

    [Fact]
    public void JournalFilesOfADamagedFileGoWithIt()
    {
        using var f = new StoreFolder();
        Make("garbage", f);
        var wal = new byte[] { 1, 2, 3, 4, 5 };
        File.WriteAllBytes(f.Db + "-wal", wal);

        f.Open().Dispose();

        var aside = Assert.Single(f.Aside());
        // The journal keeps the name of its database plus "-wal", so the two still belong together
        // after the move.
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        // The new store may have a "-wal" file of its own, so what is checked is that the old
        // bytes are not in it.
        Assert.False(File.Exists(f.Db + "-wal") && File.ReadAllBytes(f.Db + "-wal").SequenceEqual(wal));
    }

    static void Make(string damage, StoreFolder f)
    {
        switch (damage)
        {
            case "garbage":
                var bytes = new byte[10_000];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(f.Db, bytes);
                break;
            case "text":
                File.WriteAllText(f.Db, "level=3\nmoney=2.5\n");
                break;
            case "truncated":
            {
                Fill(f, 2000);
                var whole = File.ReadAllBytes(f.Db);
                Assert.True(whole.Length > 5 * 4096);
                File.WriteAllBytes(f.Db, whole[..(whole.Length / 2 + 100)]);
                break;
            }
            case "torn page":
            {
                Fill(f, 2000);
                var whole = File.ReadAllBytes(f.Db);
                new Random(3).NextBytes(whole.AsSpan(4096 + 20, 3000));
                File.WriteAllBytes(f.Db, whole);
                break;
            }
            case "another program's database":
                Sql(f.Db, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1)");
                break;
            case "settings table of another layout":
                Sql(f.Db, "CREATE TABLE settings (name TEXT, amount INTEGER); INSERT INTO settings VALUES ('level', 3)");
                break;
            case "settings table keyed by number":
                Sql(f.Db, "CREATE TABLE settings (key INTEGER PRIMARY KEY, type INTEGER, value REAL); INSERT INTO settings VALUES (1, 0, 3)");
                break;
            case "row of an unknown kind":
                using (var s = f.Open()) s.SetInt("level", 3);
                Sql(f.Db, "INSERT INTO settings (key, type, value) VALUES ('money', 9, 1.0)");
                break;
            case "row with no value":
                using (var s = f.Open()) s.SetInt("level", 3);
                Sql(f.Db, "INSERT INTO settings (key, type, value) VALUES ('money', 0, NULL)");
                break;
            case "row with no kind":
                Sql(f.Db, "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, type INTEGER, value REAL); INSERT INTO settings VALUES ('level', NULL, 3)");
                break;
            case "row whose kind is text":
                using (var s = f.Open()) s.SetInt("level", 3);
                Sql(f.Db, "INSERT INTO settings (key, type, value) VALUES ('money', 'float', 1.0)");
                break;
            case "a required column from a newer game":
                Sql(f.Db, "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value REAL, profile TEXT NOT NULL); " +
                    "INSERT INTO settings VALUES ('level', 0, 3, 'main')");
                break;
            default: throw new ArgumentException(damage);
        }
    }

    static void Fill(StoreFolder f, int n)
    {
        // Opens the backend directly with a callback that drops its messages, so preparing the
        // file adds nothing to f.Reports.
        using var s = new Settings(SqliteSettingsBackend.Open(f.Db, _ => { }));
        for (int i = 0; i < n; i++) s.SetFloat($"some fairly long key number {i}", i * 0.37f);
    }

    static void Sql(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, which is then read and
        // moved by the test.
        using var conn = new SqliteConnection($"Data Source={path};Pooling=False");
        conn.Open();
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
