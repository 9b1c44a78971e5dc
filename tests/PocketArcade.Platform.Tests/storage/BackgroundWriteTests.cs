namespace PocketArcade.Platform.Tests.Storage;

/// <summary>
/// Commits handed to the writer thread: stored in frame order and whole, kept through a disk
/// that stops taking writes for a while, and all stored once it takes them again.
/// </summary>
public class BackgroundWriteTests
{
    /// <summary>Fails every commit while Full is set; keeps every image it held.</summary>
    sealed class DiskThatFills : ISettingsBackend
    {
        readonly Dictionary<string, StoredValue> stored = new();
        public readonly List<Dictionary<string, StoredValue>> Images = new();
        public volatile bool Full;

        public IReadOnlyDictionary<string, StoredValue> LoadAll() => stored;

        public void Commit(bool clearFirst, IReadOnlyDictionary<string, StoredValue> changes)
        {
            if (Full) throw new SettingsWriteException("the disk is full");
            if (clearFirst) stored.Clear();
            foreach (var (k, v) in changes) stored[k] = v;
            lock (Images) Images.Add(new Dictionary<string, StoredValue>(stored));
        }

        public void Dispose() { }
    }

    /// <summary>Pays one unit a frame from money into a price, as the orchard does.</summary>
    sealed class Payer : Behaviour
    {
        protected override void OnFrame()
        {
            Settings.SetFloat("money", Settings.GetFloat("money", 1000) - 1);
            Settings.SetFloat("paid", Settings.GetFloat("paid") + 1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayGoesOnThroughAFullDiskAndEverythingIsSavedAfter(bool resetMeanwhile)
    {
        var disk = new DiskThatFills();
        var settings = new Settings(disk, writeInBackground: true);
        var game = new Game(new SceneRegistry(), settings);
        game.StartWith("pay", s => s.Create("payer").Add<Payer>());
        for (int frame = 1; frame <= 120; frame++)
        {
            if (frame == 30) disk.Full = true;
            if (frame == 60 && resetMeanwhile) settings.Clear();
            if (frame == 90) disk.Full = false;
            game.Frame(1.0 / 60);
            // The writer has tried the full disk before the game goes on (however busy the machine).
            if (frame == 40) Assert.True(SpinWait.SpinUntil(() => settings.SaveProblem != null, 10_000));
            // And has stored again before the game looks, so the game's notice comes in play, not after it.
            if (frame == 95) Assert.True(SpinWait.SpinUntil(() => settings.SaveProblem == null, 10_000));
            // Give the writer a moment now and then, as a window's frame would.
            if (frame % 10 == 0) Thread.Sleep(2);
        }
        Assert.True(settings.Flush());

        lock (disk.Images)
            foreach (var image in disk.Images)
                Assert.Equal(1000, image["money"].Value + image["paid"].Value);
        Assert.Equal(settings.All.OrderBy(p => p.Key), disk.Images[^1].OrderBy(p => p.Key));
        Assert.Equal(resetMeanwhile ? 61 : 120, settings.GetFloat("paid"));
        Assert.Single(game.Log.Warnings, "progress is not being saved: the disk is full");
        Assert.Contains(game.Log.Lines, l => l.Text == "progress is being saved again");
        Assert.Null(settings.SaveProblem);
        Assert.False(settings.Unsaved);
    }
}
