using PocketArcade.Cases;
using PocketArcade.Platform;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Cases;

/// <summary>Plays the case game the way a player would: the run with the pilot, then every opening of the roulette.</summary>
static class CaseSims
{
    public const string WeaveOne = "CCCLLLCCCRRRCLLLCCRRRCCC";
    public const string WeaveTwo = "CLLLLCCRRRCCCLLLCCRRRCLLCC";

    public static csPlayer Runner(Sim sim) => sim.One<csPlayer>();

    public static skinParent Roulette(Sim sim) => sim.Scene.All<skinParent>().Single();

    public static Pilot PilotFor(Sim sim, CaseLevel level, string route) =>
        new(sim, CaseScene.FirstRow, level.RowSpacing, CaseScene.Span, route);

    /// <summary>Begins and flies the route to the finish line.</summary>
    public static void RunTo(Sim sim, CaseLevel level, string route)
    {
        sim.Frames(2).Tap("begin");
        Assert.True(PilotFor(sim, level, route).Until(() => Runner(sim).done, 40), "the runner never reached the finish");
        sim.Release();
    }

    /// <summary>Opens one container and waits for its award; the awarded item's tag, or null if none came.</summary>
    public static string? OpenOne(Sim sim, double limit = 12)
    {
        var r = Roulette(sim);
        int before = r.Scene.All<csSkinMove>().Count();
        float total = r.total;
        sim.Tap("openCase");
        if (!sim.Until(() => r.total != total, limit)) return null;
        var item = Expected(sim, before);
        Assert.NotNull(item);
        Assert.Equal(item!.Value, r.total - total);
        return item.Tag;
    }

    /// <summary>The item of the row's tile under the marker's centre line, from the tiles spawned after the first before.</summary>
    public static CaseItem? Expected(Sim sim, int before)
    {
        var marker = Roulette(sim).GameObject.Get<UiRect>()!.Screen.Center.X;
        foreach (var t in sim.Scene.All<csSkinMove>().Skip(before))
        {
            var box = t.GameObject.Get<UiRect>()!.Screen;
            if (box.X <= marker && marker <= box.Right) return CaseItems.ByTag(t.GameObject.Tag);
        }
        return null;
    }
}
