/*
 * Plays the first tractor stage from an empty save to the second stage, mowing, selling and
 * shopping as a player would. The loop fills the trailer, sells the load and buys the trailer and
 * then the blade as money allows, until the harvested total passes 500. One Settings object
 * outlives the Sim, which is how the restart halfway can be checked.
 */
using PocketArcade.Platform;
using PocketArcade.Tractor;

namespace PocketArcade.Tests.Tractor;

public class TractorStageTests
{
    [Fact]
    public void AStageIsMownSoldUpgradedAndPassed()
    {
        var settings = Settings.InMemory();
        var sim = new Sim("tractor", settings: settings);
        sim.Frames(1);
        bool boughtBlade = false, boughtTrailer = false;
        int loads = 0;
        // Grain sells at 2.5, so three loads of 100 bring $750 and the $600 trailer is bought,
        // leaving $150. The fourth load of 250 adds $625, which makes $775, enough for the $750
        // blade, and lifts the total from 300 to 550, ending the loop.
        while (settings.GetFloat("totalHarvested") <= 500)
        {
            // Fetched anew on each pass, because the restart below replaces the sim and with it
            // the tractor.
            var p = sim.Tractor();
            Assert.True(sim.MowUntil(() => p.grain >= p.capacity, 6), "the field ran out of crops");
            sim.Frames(1);
            Assert.Equal("Full!", sim.Text("fullText"));
            sim.Visit("sell");
            sim.Leave();
            loads++;
            if (!boughtTrailer && p.money >= 600)
            {
                sim.Visit("case");
                sim.Tap("upgradeCapacity").Frames(1);
                boughtTrailer = true;
                Assert.Equal(250, p.capacity);
            }
            else if (boughtTrailer && !boughtBlade && p.money >= 750)
            {
                sim.Visit("case");
                sim.Tap("upgradeBlade").Frames(1);
                boughtBlade = true;
                Assert.True(p.blade2.ActiveSelf);
            }
            sim.Leave();
            if (loads == 3)
            {
                // A restart keeps what was bought and sold.
                float money = settings.GetFloat("money");
                sim = new Sim("tractor", settings: settings);
                sim.Frames(2);
                var again = sim.Tractor();
                Assert.Equal((money, settings.GetFloat("totalHarvested"), 250f), (again.money, again.totalHarvested, again.capacity));
            }
        }
        Assert.True(boughtTrailer && boughtBlade);
        Assert.True(sim.Shown("gateOpen"));
        sim.Visit("coin");
        sim.Frames(2);
        var next = sim.Tractor();
        // The new stage has its own target, while blade, trailer and harvested total carry over.
        Assert.Equal((2, 1500f), (next.color, next.harvestNeed));
        Assert.Equal(2, settings.GetInt("color", 1));
        Assert.Equal(2, next.blade);
        Assert.Equal(250, next.capacity);
        Assert.Equal("cropBlue", sim.Obj("trailer").Get<Renderer>()!.Material!.Name);
        Assert.False(sim.Shown("gateOpen"));
        Assert.StartsWith("Harvested: " + Fmt.Float(settings.GetFloat("totalHarvested")) + "/1500", sim.Text("stageText"));
    }
}
