/*
 * Plays the case runner from the begin tap to the finish line and checks what the money held there
 * turns into: containers, verdict text, roulette and stored level. The first class flies both real
 * courses by fixed routes and opens every container; the second mainly builds short coin lanes
 * whose text fixes the money exactly. Timing ties the steps together: done is set at the line, the
 * roulette appears about two seconds later, and only then can OpenOne tap for an award.
 */
using PocketArcade.Cases;
using PocketArcade.Platform;
using static PocketArcade.Tests.Cases.CaseSims;

namespace PocketArcade.Tests.Cases;

public class CaseRunnerTests
{
    [Theory]
    [InlineData("cs", WeaveOne, 12f, 1)]
    [InlineData("cs2", WeaveTwo, 12.5f, 2)]
    public void AWeavingRunEarnsFourContainersAndTheRouletteOpensThemAllToTheWin(string scene, string route, float money, int level)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var player = Runner(sim);
        RunTo(sim, scene == "cs" ? CaseScene.One : CaseScene.Two, route);
        Assert.Equal(4, player.caseCount);
        Assert.Equal("You can unlock 4 containers!!", sim.Text("caseInfoText"));
        Assert.Equal("You have $" + Fmt.Float(money), sim.Text("moneyText"));
        // The text can still be read while its object is hidden, so the amount above and the
        // hiding are checked separately.
        Assert.False(sim.Shown("moneyText"));
        Assert.All(new[] { "case1", "case2", "case3", "case4" }, c => Assert.True(sim.Shown(c)));
        Assert.False(sim.Shown("roulette"));

        // The roulette comes up on a delay after the line, and 2.1 s is just long enough to pass
        // it.
        sim.Run(2.1);
        Assert.True(sim.Shown("roulette"));
        Assert.Equal("", sim.Text("caseInfoText"));
        float total = 0;
        for (int i = 1; i <= 4; i++)
        {
            var tag = OpenOne(sim);
            Assert.NotNull(tag);
            total += CaseItems.ByTag(tag!)!.Value;
            Assert.Equal(4 - i, player.caseCount);
            Assert.True(sim.Shown(i == 1 ? "little" : "little" + i));
            // Containers disappear from the highest number down: the first opening hides case4,
            // the fourth hides case1.
            Assert.False(sim.Shown("case" + (5 - i)));
            // Even after the fourth award the old level is still stored; the new one is written
            // only during the 4.1 s wait that follows.
            Assert.Equal(level, sim.Settings.GetInt("level"));
            sim.Run(4.1);
        }
        Assert.Equal("Total value: $" + Fmt.Float(total), sim.Text("valueText"));
        Assert.True(sim.Shown("nextButton"));
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        Assert.Equal((true, total), sim.Finished());

        sim.Tap("next").Frames(2);
        Assert.Equal(scene == "cs" ? "cs2" : "cs", sim.Scene.Name);
    }
}

public class CaseRunnerMoneyTests
{
    /// <summary>A straight lane of the given rows (c a gold coin, x a red one, one a row down the middle), then the finish.</summary>
    static Sim Lane(string rows, int level = 1)
    {
        // Each character becomes a row of its own, met in the order written, so "ccx" gives two
        // gold coins, then a red one, then the ===== row that ends the course.
        var course = string.Join("\n", rows.Select(r => r.ToString())) + "\n=====";
        return Runners.Pilot.Fixture("cs", s => CaseScene.Build(s, new CaseLevel(course, 2.5f)), s => s.SetInt("level", level));
    }

    [Theory]
    [InlineData("ccccc", 1, "You can unlock one container!")]
    [InlineData("cccccccccc", 2, "You can unlock 2 containers!")]
    [InlineData("ccccccccccccccc", 3, "You can unlock 3 containers!")]
    [InlineData("cccccccccccccccccccc", 4, "You can unlock 4 containers!!")]
    [InlineData("cccccccccccccccccccccccccccccc", 4, "You can unlock 4 containers!!")]
    [InlineData("cccccx", 0, "You cannot unlock any containers!\nTry Again")]
    // The red coin's loss is floored at the next frame, so the five gold coins after it still make 2.5.
    [InlineData("xccccc", 1, "You can unlock one container!")]
    public void TheMoneyAtTheLineDecidesTheContainers(string rows, int count, string verdict)
    {
        // A gold coin is worth 0.5 and each 2.5 earns a container, up to four: ten coins make 5
        // and earn two, while thirty make 15 and still earn four.
        var sim = Lane(rows);
        var player = Runner(sim);
        sim.Frames(2).Tap("begin");
        Assert.True(sim.Until(() => player.done, 20));
        Assert.Equal(count, player.caseCount);
        Assert.Equal(verdict, sim.Text("caseInfoText"));
        for (int i = 1; i <= 4; i++) Assert.Equal(i <= count, sim.Shown("case" + i));
        // This button appears only when nothing was earned, as there is then no roulette to lead
        // onward.
        Assert.Equal(count == 0, sim.Shown("winButton"));
        Assert.False(sim.Shown("moneyInfoText"));
        Assert.False(sim.Obj("camera").ActiveSelf);

        sim.Run(2.1);
        Assert.Equal(count > 0, sim.Shown("roulette"));
        Assert.Equal(count > 0, sim.CanTap("openCase"));
    }

    [Fact]
    public void RedCoinsNeverShowTheMoneyBelowNothing()
    {
        var sim = Lane("xxc");
        var player = Runner(sim);
        sim.Frames(2).Tap("begin");
        var shown = new HashSet<string>();
        // The text is sampled at each check of the run, so an amount below zero, even a brief one,
        // would join the set as an extra entry and fail the comparison.
        Assert.True(sim.Until(() => { shown.Add(sim.Text("moneyText")); return player.done; }, 20));
        Assert.Equal(["You have $0", "You have $0.5"], shown.Order());
    }

    [Fact]
    public void WithNoContainerTheRetryGoesOnByTheSameLevelAndNothingIsStoredOrReported()
    {
        var sim = new Sim("cs2", before: s => s.SetInt("level", 2));
        // This route is as long as WeaveTwo but repeats a single letter, so the runner reaches the
        // line without enough money for a container.
        RunTo(sim, CaseScene.Two, new string('C', 26));
        Assert.Equal(0, Runner(sim).caseCount);
        Assert.Equal("You cannot unlock any containers!\nTry Again", sim.Text("caseInfoText"));
        sim.Run(3);
        Assert.False(sim.Shown("roulette"));
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
        Assert.Equal(2, sim.Settings.GetInt("level"));
        sim.Tap("next").Frames(2);
        Assert.Equal("cs", sim.Scene.Name);
    }

    [Fact]
    public void SteeringStopsAtTheLineTheLaneStillHoldsAndTheFinishRunsOnce()
    {
        var sim = Lane("cccccccccc");
        var player = Runner(sim);
        sim.Frames(2).Tap("begin").Stick(1, 0).Run(0.3);
        // The stick is held long enough to reach the side of the lane, where X is held at 1.75.
        Assert.Equal(1.75f, sim.Player.Position.X, 3);
        // Back to the middle, where the coins lie; the count of 1 near the end relies on all ten
        // being collected, for 5 in money and two containers.
        sim.Release().Place(sim.Player.Position with { X = 0 });
        Assert.True(sim.Until(() => player.done, 20));
        var at = sim.Player.Position;
        sim.Stick(-1, 1).Run(1).Release();
        Assert.Equal(at, sim.Player.Position);
        // Steering is dead by now, yet a position outside the lane is still pulled back to its
        // edge within one frame.
        sim.Place(at with { X = 3 }).Frames(1);
        Assert.Equal(1.75f, sim.Player.Position.X, 3);

        // With the 1 s run and the single frame above, this passes the roulette's two-second delay
        // before the first container is opened.
        sim.Run(1.2);
        Assert.NotNull(OpenOne(sim));
        Assert.Equal(1, player.caseCount);
        // Back over the line: the containers being opened stay as they are, and no second roulette is asked for.
        var line = sim.Scene.FindWithTag("finish")!.Position;
        sim.Place(line with { Z = line.Z - 3 }).Frames(3).Place(line).Frames(3);
        Assert.Equal(1, player.caseCount);
        Assert.False(player.IsInvoking("setupCases"));
        Assert.Equal("", sim.Text("caseInfoText"));
    }
}
