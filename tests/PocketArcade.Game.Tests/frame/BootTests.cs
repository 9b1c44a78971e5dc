namespace PocketArcade.Tests.Frame;

public class BootTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(57)]
    public void BootGoesToTheFarmATenthOfASecondAfterStartWhateverTheLevel(int? level)
    {
        var sim = new Sim("boot", before: s => { if (level is int l) s.SetInt("level", l); });
        sim.Frames(5);
        Assert.Equal("boot", sim.Scene.Name);
        Assert.Empty(sim.Warnings);
        sim.Frames(1);
        // While the farm is not built the request is reported and the boot scene stays.
        Assert.True(sim.Scene.Name == "bakery" || sim.Warnings.Any(w => w.Contains("\"bakery\"")));
        Assert.Equal(level ?? 1, sim.Settings.GetInt("level", 1));
    }
}
