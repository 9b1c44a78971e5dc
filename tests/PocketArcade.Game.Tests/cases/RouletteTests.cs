/*
 * Exercises the roulette without playing a run: Opening hands the runner its containers and calls
 * setupCases, after which each test taps openCase and follows the row of csSkinMove tiles until it
 * stops and r.total changes. Tiles of earlier rows can still be listed in the scene, so a test
 * with several openings counts them first and skips that many to reach the new row. The tests
 * cover the award, the slide's length, pausing, the mix of items, overlapping rows and the debug
 * log.
 */
using PocketArcade.Cases;
using PocketArcade.Platform;
using static PocketArcade.Tests.Cases.CaseSims;

namespace PocketArcade.Tests.Cases;

public class RouletteTests
{
    /// <summary>The opening screen straight away: the runner has earned this many containers and the roulette is up.</summary>
    static Sim Opening(int containers, int seed = 1, double frame = Sim.FrameSeconds)
    {
        // The seed decides which items are drawn, and the frame length lets the same opening be
        // repeated at other frame rates.
        var sim = new Sim("cs", seed) { FrameLength = frame };
        sim.Frames(1);
        var player = Runner(sim);
        player.caseCount = containers;
        for (int i = 1; i <= containers; i++) sim.Obj("case" + i).SetActive(true);
        // Called directly, so the wait between the finish line and the roulette is skipped.
        player.setupCases();
        sim.Frames(1);
        return sim;
    }

    public static TheoryData<double> FrameRates => new() { 1.0 / 60, 1.0 / 30, 1.0 / 144 };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void EveryOpeningAwardsTheTileThatStopsUnderTheMarker(double frame)
    {
        var stops = new HashSet<float>();
        for (int seed = 1; seed <= 8; seed++)
        {
            var sim = Opening(4, seed, frame);
            var r = Roulette(sim);
            for (int i = 0; i < 4; i++)
            {
                // Taken before the tap, so that Skip(before) leaves only the tiles this opening
                // spawns.
                int before = sim.Scene.All<csSkinMove>().Count();
                float total = r.total;
                // The tiles do not exist at the moment of the tap; by 0.45 s all ten are there,
                // and without this wait the first lookup under the marker could find none.
                sim.Tap("openCase").Run(0.45);
                // Gapless: wherever the row is in its slide, some tile of it lies under the marker's line.
                Assert.True(sim.Until(() => { Assert.NotNull(Expected(sim, before)); return r.total != total; }, 10),
                    $"seed {seed}, opening {i + 1}: no award");
                var under = Expected(sim, before);
                Assert.NotNull(under);
                Assert.Equal(under!.Value, r.total - total);
                Assert.Equal(under.Rarity.AwardText, sim.Text("receiveText"));
                stops.Add(sim.Scene.All<csSkinMove>().Skip(before).First().GameObject.Position.X);
                // Lets the award's display run out, so the next tap starts from a ready roulette
                // and the last one reaches the end screen.
                sim.Run(4.1);
            }
            Assert.Equal(0, Runner(sim).caseCount);
            Assert.True(sim.Shown("nextButton"));
        }
        Assert.NotEmpty(stops);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ARowSlidesAboutFiveAndAHalfSecondsAtAnyFrameRate(double frame)
    {
        var sim = Opening(1, frame: frame);
        sim.Tap("openCase").Run(0.45);
        var tiles = sim.Scene.All<csSkinMove>().ToList();
        Assert.Equal(10, tiles.Count);
        // Timing starts 0.45 s after the tap, so the range below measures the slide from there and
        // not from the tap itself.
        double start = sim.Game.Clock.Time;
        Assert.True(sim.Until(() => tiles[0].stopped, 8));
        Assert.InRange(sim.Game.Clock.Time - start, 5.4, 5.8);
        // Every tile of the row slows alike, so all ten rest together.
        Assert.All(tiles, t => Assert.True(t.stopped));
    }

    [Fact]
    public void WhilePausedTheRowNeitherMovesNorSlowsAndSpaceLetsItGoOn()
    {
        var sim = Opening(1);
        sim.Tap("openCase").Run(1.5);
        var tile = sim.Scene.All<csSkinMove>().First();
        sim.Game.Input.KeyDown("s");
        sim.Frames(2);
        Assert.Equal(0, sim.Game.Clock.TimeScale);
        var at = tile.GameObject.Position;
        // Far longer than a whole slide, so a row that ignored the pause would have moved and
        // stopped by now.
        sim.Run(20);
        Assert.Equal(at, tile.GameObject.Position);
        Assert.False(tile.stopped);
        sim.Game.Input.KeyUp("s");
        sim.Game.Input.KeyTap("space");
        sim.Frames(2);
        Assert.Equal(1, sim.Game.Clock.TimeScale);
        // About one second of the slide had passed before the pause, which leaves roughly four and
        // a half, inside the limit of six.
        Assert.True(sim.Until(() => tile.stopped, 6));
    }

    [Fact]
    public void ARowHoldsOnlyOneCovertItemButMayRepeatOthers()
    {
        bool repeats = false;
        for (int seed = 1; seed <= 30; seed++)
        {
            var sim = Opening(1, seed);
            sim.Tap("openCase").Run(0.45);
            var tags = sim.Scene.All<csSkinMove>().Select(t => t.GameObject.Tag).ToList();
            Assert.Equal(10, tags.Count);
            // What is rejected is the two different covert tags appearing together in one row.
            Assert.False(tags.Contains("dragon lore") && tags.Contains("karambit"), $"seed {seed}: both covert items");
            // Gathered over all seeds: one row with fewer distinct tags than tiles, say nine among
            // ten, is enough.
            repeats |= tags.Distinct().Count() < tags.Count;
        }
        Assert.True(repeats);
    }

    [Fact]
    public void ADragonLoreAndAClassifiedItemTotal1050AndTheLevelIsStoredOnceAtTheEnd()
    {
        var sim = Opening(2);
        var r = Roulette(sim);
        Runner(sim).level = 4;
        // Every slot of the first row holds the dragon lore, of the second the mp9.
        var (dragon, mp9) = (r.dragonLore, r.mp9);
        // The local mp9 was read before this line overwrites the field, so the second row can
        // still be filled with it. With all slots alike, the award no longer depends on the seed
        // or on where the row stops.
        r.karambit = r.mp9 = r.mac10 = r.famas = r.galil = r.glock = r.sawed = dragon;
        Assert.Equal("dragon lore", OpenOne(sim));
        Assert.Equal("You got a covert item!", sim.Text("receiveText"));
        Assert.True(sim.Shown("showcaseDragonlore"));
        Assert.Equal("imageDragon", sim.Obj("little").Get<Image>()!.Sprite!.Name);
        sim.Run(4.1);
        Assert.Equal("You can unlock another container", sim.Text("receiveText"));
        Assert.False(sim.Shown("showcaseDragonlore"));
        Assert.False(sim.Settings.HasKey("level"));

        r.dragonLore = r.karambit = r.mp9 = r.mac10 = r.famas = r.galil = r.glock = r.sawed = mp9;
        Assert.Equal("mp9", OpenOne(sim));
        Assert.Equal("imageMp9", sim.Obj("little2").Get<Image>()!.Sprite!.Name);
        // Brackets the moment the game ends: nothing is stored 3.9 s after the last award, and 0.2
        // s later the level has gone from 4 to 5.
        sim.Run(3.9);
        Assert.False(sim.Settings.HasKey("level"));
        sim.Run(0.2);
        Assert.Equal("Total value: $1050", sim.Text("valueText"));
        Assert.Equal("", sim.Text("receiveText"));
        Assert.False(sim.Shown("skinShower"));
        Assert.False(sim.Shown("caseButton"));
        Assert.Equal(5, sim.Settings.GetInt("level"));
        // Extra time in which a repeated finish would show up as a second event and break the
        // single match.
        sim.Run(5);
        Assert.Single(sim.Events, e => e.Kind == "finished" && e.Score == 1050);
    }

    [Fact]
    public void ASecondOpenDuringTheSlideStartsAnotherRowButOnlyOneItemIsAwarded()
    {
        var sim = Opening(2);
        var r = Roulette(sim);
        sim.Tap("openCase").Run(1);
        Assert.True(sim.CanTap("openCase"));
        // The first row is still sliding, so ten more tiles join it and the count below is twenty.
        sim.Tap("openCase").Run(0.5);
        Assert.Equal(20, sim.Scene.All<csSkinMove>().Count());
        Assert.True(sim.Until(() => r.total > 0, 8));
        sim.Run(1);
        // The award switches off both rows, including the one still on its way, which therefore
        // cannot stop and award a second item.
        Assert.All(sim.Scene.All<csSkinMove>(), t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Equal(1, Runner(sim).caseCount);
        // Altogether 4.5 s after the award, past the display time, and the second container is
        // still unopened.
        sim.Run(3.5);
        Assert.Equal(1, Runner(sim).caseCount);
    }

    [Fact]
    public void TheRowsChatterGoesToTheDebugLogOnlyWhenAskedFor()
    {
        var quiet = Opening(1);
        quiet.Tap("openCase").Run(1);
        Assert.DoesNotContain(quiet.Game.Log.Lines, l => l.Text.StartsWith("spd "));

        var loud = Opening(1);
        // Must be set before the tap, because the lines are expected from the opening that
        // follows.
        loud.Game.Log.ShowsDebug = true;
        loud.Tap("openCase").Run(1).Frames(1);
        var last = loud.Game.Log.Lines.TakeLast(20).Select(l => l.Text).ToList();
        Assert.Equal(10, last.Count(t => t.StartsWith("spd ")));
        var rolls = last.Where(t => !t.StartsWith("spd ")).ToList();
        // Cuts each line after its first space, so "3 17 mp9" gives "3 "; the numbers must run
        // from 1 to 10 in order.
        Assert.Equal(Enumerable.Range(1, 10).Select(k => k + " "), rolls.Select(t => t[..(t.IndexOf(' ') + 1)]));
        Assert.All(rolls, t => Assert.Matches(@"^\d+ \d+ [a-zA-Z0-9]+$", t));
    }
}
