/*
 * Loads each of two arena scenes, walks the player into the nearest object tagged obstacle, then
 * reads the outcome from the scene, clock, events and settings. The done flag sits on a different
 * component in each scene, so the theory data pairs each scene name with its own reader.
 */
using System.Numerics;
using PocketArcade.Arenas.Hour;
using PocketArcade.Arenas.Minion;

namespace PocketArcade.Tests.Arenas;

/// <summary>A spike ends a minion or hourglass level on the spot, frozen, with no report and no stored level.</summary>
public class SpikeTests
{
    public static TheoryData<string, Func<Sim, bool>> Fields => new()
    {
        { "minion2", sim => sim.One<playerMinion>().done },
        { "hour2", sim => sim.One<playerHour>().done },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void WalkingIntoASpikeEndsTheLevelWithoutAReportOrAStoredLevel(string scene, Func<Sim, bool> done)
    {
        var sim = new Sim(scene);
        sim.Frames(1).Tap("begin");
        var spike = sim.Scene.FindAllWithTag("obstacle").MinBy(o => Vector3.Distance(o.Position, sim.Player.Position))!;
        // The walk's result is ignored, since the level may end before the player is within reach
        // of the spike's position.
        new Walker(sim).To(spike.Position, maxSeconds: 5);
        Assert.True(done(sim));
        Assert.True(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
        Assert.False(sim.Settings.HasKey("level"));
    }
}
