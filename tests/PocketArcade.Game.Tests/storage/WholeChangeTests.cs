using PocketArcade.Platform;
using PocketArcade.Tests.Bakery;
using PocketArcade.Tests.Orchard;

namespace PocketArcade.Tests.Storage;

/// <summary>
/// A sale and a plot payment write several settings; whichever write the disk fails at, what
/// is stored is always a whole state (money plus what the goods or the plot are worth is
/// unchanged), the game goes on and says once that progress is not saved, and everything is
/// saved once the disk takes writes again.
/// </summary>
public class WholeChangeTests
{
    const float MilkPrice = 60, Carried = 3, PlotPrice = 125, Budget = 30;

    public static TheoryData<int, int> Failures()
    {
        var d = new TheoryData<int, int>();
        // The sale and the payment write well under 80 values each.
        for (int n = 1; n <= 80; n++) d.Add(n, n % 3 == 0 ? 30 : 1);
        return d;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void ABakerySaleIsStoredWhole(int failAt, int failingCommits)
    {
        var store = new FailingStore(failAt, failingCommits);
        var settings = new Settings(store);
        settings.SetInt("milkCount", (int)Carried);
        var sim = new Sim("bakery", settings: settings);
        sim.Frames(2).Enter("sell").Run(1);
        Assert.Equal(Carried * MilkPrice, Farm.Farmer(sim).money);

        Check(store, sim, s => s.GetFloat("money") + s.GetInt("milkCount") * MilkPrice, Carried * MilkPrice);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AnOrchardPlotPaymentIsStoredWhole(int failAt, int failingCommits)
    {
        var store = new FailingStore(failAt, failingCommits);
        var settings = new Settings(store);
        settings.SetFloat("money", Budget);
        var sim = new Sim("orchard", settings: settings);
        sim.Frames(1).Goto("ground").Run(1);
        Assert.Equal(0, OrchardSims.Farmer(sim).money);

        Check(store, sim, s => s.GetFloat("money") + PlotPrice - s.GetFloat("ground2", PlotPrice), Budget);
    }

    static void Check(FailingStore store, Sim sim, Func<Settings, float> worth, float expected)
    {
        // Every state the store held is one a crash could have left behind: each must be whole.
        foreach (var image in store.Images)
        {
            var crashed = new Settings(new MemorySettingsBackend());
            foreach (var (k, v) in image) crashed.Set(k, v);
            Assert.Equal(expected, worth(crashed));
        }
        if (store.Failures == 0) return;

        // The game went on, said it once, and saved everything when it could again.
        Assert.Single(sim.Warnings, w => w.StartsWith("progress is not being saved: the disk is full"));
        Assert.Contains(sim.Game.Log.Lines, l => l.Text == "progress is being saved again");
        Assert.Null(sim.Settings.SaveProblem);
        Assert.False(sim.Settings.Unsaved);
        Assert.Equal(sim.Settings.All.OrderBy(p => p.Key), store.Images[^1].OrderBy(p => p.Key));
        Assert.Equal(expected, worth(sim.Settings));
    }
}
