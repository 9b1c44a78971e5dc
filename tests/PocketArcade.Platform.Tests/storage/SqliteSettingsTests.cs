/*
 * Checks that settings written through SqliteSettingsBackend are still there once the store is
 * closed and opened again. Most tests share one shape: a StoreFolder supplies a temporary folder,
 * one using block writes and disposes the store, and a second opens the same file and reads it
 * back, so the values must come from disk and not from memory. The last tests turn to opening
 * itself: an empty file, a missing folder, and paths where no settings file can exist.
 */
namespace PocketArcade.Platform.Tests.Storage;

public class SqliteSettingsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(1050)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntsSurviveReopen(int value)
    {
        using var f = new StoreFolder();
        using (var s = f.Open()) s.SetInt("level", value);
        // The default 12345 is none of the tested values, so a lost write cannot pass for a stored
        // one.
        using (var s = f.Open()) Assert.Equal(value, s.GetInt("level", 12345));
        Assert.Empty(f.Reports);
    }

    /// <summary>
    /// The values include ones that a trip through text or a wider type could bend: 16777217f
    /// already rounds to 16777216 as a float, and 1e-45f is the smallest positive one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    [InlineData(1234567f)]
    [InlineData(0.1234567f)]
    [InlineData(-98765.43f)]
    [InlineData(0.1f)]
    [InlineData(16777217f)]
    [InlineData(3.4028235e38f)]
    [InlineData(1e-45f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void FloatsSurviveReopenBitForBit(float value)
    {
        using var f = new StoreFolder();
        using (var s = f.Open()) s.SetFloat("money", value);
        using (var s = f.Open())
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(s.GetFloat("money", -1)));
    }

    [Fact]
    public void ReopenKeepsEachKeysTypeAndTheLastWrite()
    {
        using var f = new StoreFolder();
        using (var s = f.Open())
        {
            s.SetFloat("money", 2.5f);
            s.SetInt("level", 3);
            s.SetInt("blade", 2);
            s.SetFloat("blade", 0.75f); // a rewrite under another type replaces the old value
            s.SetInt("tree7", 1);
            s.SetInt("tree7", 4);
        }
        using (var s = f.Open())
        {
            // Six writes leave four keys, because blade and tree7 were each written twice.
            Assert.Equal(4, s.All.Count);
            // A read under the other type gives the caller's default, not a converted number:
            // money holds 2.5, yet GetInt returns 7.
            Assert.Equal(7, s.GetInt("money", 7));
            Assert.Equal(2.5f, s.GetFloat("money"));
            Assert.Equal(1.5f, s.GetFloat("level", 1.5f));
            Assert.Equal(3, s.GetInt("level"));
            Assert.Equal(0.75f, s.GetFloat("blade"));
            Assert.Equal(1, s.GetInt("blade", 1));
            Assert.Equal(4, s.GetInt("tree7"));
        }
    }

    [Fact]
    public void KeysAreStoredAsGivenWhateverTheyHold()
    {
        using var f = new StoreFolder();
        // The key holds quotes, SQL and a non-ASCII letter, so it only comes back if it is stored
        // as plain data.
        const string odd = "x'); DROP TABLE settings; --\"ü";
        using (var s = f.Open()) { s.SetInt(odd, 5); s.SetInt("Level", 2); s.SetInt("level", 9); }
        using (var s = f.Open())
        {
            Assert.Equal(5, s.GetInt(odd));
            Assert.Equal(2, s.GetInt("Level"));
            Assert.Equal(9, s.GetInt("level"));
        }
    }

    [Fact]
    public void ClearSurvivesReopenAndTheStoreStaysWritable()
    {
        using var f = new StoreFolder();
        using (var s = f.Open()) { s.SetInt("level", 8); s.SetFloat("money", 99f); }
        using (var s = f.Open())
        {
            s.Clear();
            s.SetInt("cowCount", 2);
        }
        using (var s = f.Open())
        {
            // The key written after Clear in the same session is the only one left, so clearing
            // neither comes back on reopening nor takes later writes with it.
            Assert.Equal(new[] { "cowCount" }, s.All.Keys);
            Assert.Equal(1, s.GetInt("level", 1));
        }
    }

    [Fact]
    public void AnEmptyFileIsTakenAsANewStore()
    {
        using var f = new StoreFolder();
        File.WriteAllBytes(f.Db, []);
        using (var s = f.Open()) s.SetInt("level", 2);
        using (var s = f.Open()) Assert.Equal(2, s.GetInt("level"));
        Assert.Empty(f.Reports);
        Assert.Empty(f.Aside());
    }

    [Fact]
    public void AMissingFolderIsCreated()
    {
        using var f = new StoreFolder();
        var path = Path.Combine(f.Dir, "a", "b", "settings.db");
        using (var s = new Settings(SqliteSettingsBackend.Open(path, f.Reports.Add))) s.SetInt("level", 4);
        using (var s = new Settings(SqliteSettingsBackend.Open(path, f.Reports.Add))) Assert.Equal(4, s.GetInt("level"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeThrowsAndTouchesNothing()
    {
        using var f = new StoreFolder();
        // A plain file where the folder should be: no folder can be made there, even by root.
        var blocker = Path.Combine(f.Dir, "data");
        File.WriteAllText(blocker, "keep me");
        var e = Assert.Throws<SettingsUnavailableException>(() => SqliteSettingsBackend.Open(Path.Combine(blocker, "settings.db"), f.Reports.Add));
        Assert.Contains(blocker, e.Message);
        Assert.Equal("keep me", File.ReadAllText(blocker));
        Assert.Empty(f.Reports);
    }

    [Fact]
    public void ADirectoryInThePlaceOfTheFileThrows()
    {
        using var f = new StoreFolder();
        Directory.CreateDirectory(f.Db);
        Assert.Throws<SettingsUnavailableException>(() => f.OpenBackend());
        // The failed open must leave the directory in place and move nothing aside as damaged.
        Assert.True(Directory.Exists(f.Db));
        Assert.Empty(f.Aside());
    }
}
