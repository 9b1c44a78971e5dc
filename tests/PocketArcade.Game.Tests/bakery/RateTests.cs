/*
 * Measures how fast the barn and the dairy turn their stores into goods, by stepping frames until
 * a count changes and comparing game-clock times. On a tick a cow turns 2 hay into 1 milk and the
 * dairy uses 4 milk; a bottle needs 100 milk and a cheese 200. The accepted spans are a little
 * wide because the hand-over can fall anywhere between two ticks.
 */
using PocketArcade.Bakery;

namespace PocketArcade.Tests.Bakery;

/// <summary>The barn's and the dairy's rates on their 0.25 s ticks, as the farm promises them.</summary>
public class RateTests
{
    /// <summary>
    /// 300 hay lasts 150 ticks, or 37.5 s. The first 100 fill a bottle at 25 s; the other 50 leave
    /// 50 milk, which stays in the barn once the hay is gone.
    /// </summary>
    [Fact]
    public void OneCowTurnsThreeBalesIntoABottleAfter25sAndEmptiesTheStoreWith50MilkAfter37_5s()
    {
        var sim = Farm.With(("hayCount", 3));
        var barn = sim.Barn();
        sim.Frames(2);
        sim.Enter("cow manager");
        Assert.Equal(300, barn.hay, 0.01);
        Assert.True(sim.Shown("h3"));
        Assert.False(sim.Shown("h4"));
        float handed = sim.Game.Clock.Time;

        Assert.True(sim.Until(() => barn.milkCount == 1, 30));
        Assert.InRange(sim.Game.Clock.Time - handed, 24.9, 25.3);
        Assert.Single(sim.Bottles());
        Assert.Equal(1, sim.Settings.GetInt("cowMilkCount"));

        Assert.True(sim.Until(() => barn.hay <= 0, 20));
        Assert.InRange(sim.Game.Clock.Time - handed, 37.4, 37.8);
        sim.Run(2);
        Assert.Equal(0, barn.hay);
        Assert.Equal(50, barn.milk);
        Assert.Equal(1, barn.milkCount);
        Assert.False(sim.Shown("h"));
        Assert.Equal(50, sim.Settings.GetFloat("cowMilk"));
    }

    /// <summary>
    /// 14 ticks give 98 milk and the 15th 105, so 5 are lost with each bottle. The hay check reads
    /// the ticks since the fourth bottle off the milk: 28 milk would mean four ticks and 56 hay.
    /// </summary>
    [Fact]
    public void SevenCowsMakeABottleEvery3_75sAndLoseTheMilkAbove100()
    {
        var sim = Farm.With(("cowCount", 7), ("cowHay", 1000));
        var barn = sim.Barn();
        var made = new List<float>();
        int last = 0;
        for (int i = 0; i < 60 * 16; i++)
        {
            sim.Frames(1);
            if (barn.milkCount != last) { made.Add(sim.Game.Clock.Time); last = barn.milkCount; }
        }
        Assert.Equal(4, made.Count);
        for (int i = 1; i < made.Count; i++) Assert.Equal(3.75, made[i] - made[i - 1], 2);
        // 15 ticks of 7 cows: 105 milk for a bottle, 210 hay.
        Assert.Equal(1000 - 4 * 210 - (barn.milk / 7) * 14, barn.hay, 0.01);
        Assert.True(sim.Shown("c7"));
    }

    /// <summary>
    /// Each bottle brings 100 milk and shows one can. A tick may pass during Enter, so 596 is
    /// accepted as well as 600. Three cheeses of 50 ticks take 37.5 s.
    /// </summary>
    [Fact]
    public void SixBottlesInTheDairyShowSixCansAndMakeThreeCheesesIn37_5s()
    {
        var sim = Farm.With(("milkCount", 6));
        var dairy = sim.Dairy();
        sim.Frames(2);
        Assert.True(sim.Shown("milk6"));
        sim.Enter("dairy");
        float handed = sim.Game.Clock.Time;
        Assert.InRange(dairy.milk, 596, 600);
        Assert.True(sim.Shown("m6"));
        Assert.False(sim.Shown("m7"));
        Assert.False(sim.Shown("milk"));

        Assert.True(sim.Until(() => dairy.cheeseCount == 3, 40));
        Assert.InRange(sim.Game.Clock.Time - handed, 37.3, 37.8);
        sim.Run(2);
        Assert.Equal(0, dairy.milk);
        Assert.Equal(0, dairy.cheeseProduction);
        Assert.Equal(3, dairy.cheeseCount);
        Assert.False(sim.Shown("m"));
        var cheeses = sim.Cheeses();
        Assert.Equal([1, 2, 3], cheeses.Select(c => Enumerable.Range(1, 10).Single(n => bakeryDairy.slot(n) == c.Position)));
    }
}
