using System.Diagnostics;

namespace PocketArcade.Platform.Tests.Storage;

/// <summary>
/// A settings file or folder that cannot be written, made so with the immutable flag (which
/// holds even for root, unlike file modes). Where the flag cannot be set, these tests have
/// nothing to check and pass.
/// </summary>
public class ReadOnlyTests
{
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    public void AStoreThatCannotBeWrittenIsRefusedAtOpenAndLeftAsItIs(string what)
    {
        using var f = new StoreFolder();
        using (var s = f.Open()) s.SetInt("level", 4);
        var before = File.ReadAllBytes(f.Db);
        using var flag = Immutable.Set(what == "file" ? f.Db : f.Dir);
        if (flag == null) return;

        var e = Assert.Throws<SettingsUnavailableException>(() => f.OpenBackend());
        Assert.Contains(f.Db, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal(before, File.ReadAllBytes(f.Db));
        Assert.Empty(f.Reports);
    }

    [Fact]
    public void ALogThatStopsTakingWritesKeepsTheChangesUntilItTakesThemAgain()
    {
        using var f = new StoreFolder();
        using (var s = f.Open())
        {
            s.SetFloat("money", 10);
            Assert.True(s.Commit());
            using (var flag = Immutable.Set(f.Db + "-wal"))
            {
                if (flag == null) return;
                s.SetFloat("money", 70);
                s.SetInt("milkCount", 0);
                Assert.False(s.Commit());
                Assert.Equal("the disk could not be written", s.SaveProblem);
                Assert.Equal(70, s.GetFloat("money"));
                s.SetInt("level", 2);
                Assert.False(s.Commit());
            }
            Assert.True(s.Commit());
            Assert.Null(s.SaveProblem);
        }
        using (var s = f.Open())
        {
            Assert.Equal(70, s.GetFloat("money"));
            Assert.Equal(0, s.GetInt("milkCount", -1));
            Assert.Equal(2, s.GetInt("level"));
        }
    }
}

/// <summary>The immutable flag on a file or folder for as long as it is held.</summary>
sealed class Immutable : IDisposable
{
    readonly string path;
    Immutable(string path) => this.path = path;

    /// <summary>Null when the flag cannot be set here (not root, or a file system without it).</summary>
    public static Immutable? Set(string path) => Chattr("+i", path) ? new Immutable(path) : null;

    public void Dispose() => Chattr("-i", path);

    static bool Chattr(string flag, string path)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true, UseShellExecute = false })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
