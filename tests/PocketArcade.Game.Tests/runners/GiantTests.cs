/*
 * Plays the giant runner in simulation: gates change the giant's size, the size sets its scale,
 * and the fights along the lane decide whether it reaches the line or loses. Full runs steer the
 * real scenes with a Pilot, while Lane builds a small course, sets a chosen size and taps begin.
 * Spawned effects remove themselves, so a test that counts them over time calls Seen.Look from its
 * polling callback, and Seen keeps their ids. The size, hp, attacking and done members of
 * playerGiant are read directly to follow a fight from frame to frame.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class GiantTests
{
    static playerGiant Giant(Sim sim) => sim.One<playerGiant>();

    static string Anim(Sim sim) => sim.Player.Get<Animator>()!.Controller!.Name;

    /// <summary>
    /// Counts what is in the scene at this moment. Effects already destroyed are left out, so a
    /// total over a whole run needs Seen instead.
    /// </summary>
    static int Spawned(Sim sim, string name) => sim.Scene.Objects.Count(o => o.Name == name && !o.Destroyed);

    /// <summary>Every spawned effect seen so far by name, kept across frames (effects remove themselves).</summary>
    sealed class Seen(Sim sim)
    {
        /// <summary>
        /// A set of object ids per effect name, so an effect that stays for many frames counts
        /// once.
        /// </summary>
        readonly Dictionary<string, HashSet<int>> ids = new();

        /// <summary>
        /// Has to be called while an effect is alive: one that appears and goes between two looks
        /// is missed. The set for a name is made when that name is first met.
        /// </summary>
        public void Look()
        {
            foreach (var o in sim.Scene.Objects)
                if (o.Name is "greenPar" or "destroyPar" or "bubHaha" or "bubNoOne" or "bubNo")
                    (ids.TryGetValue(o.Name, out var set) ? set : ids[o.Name] = new()).Add(o.Id);
        }

        /// <summary>
        /// A name that was never met has no set and counts as 0.
        /// </summary>
        public int Count(string name) => ids.TryGetValue(name, out var set) ? set.Count : 0;
    }

    [Theory]
    [InlineData("giant", "LRL", 21, "giant2")]
    [InlineData("giant2", "RLRL", 25, "giant")]
    public void AGrownGiantWinsBothFightsAndTheLine(string scene, string route, int size, string nextScene)
    {
        int level = scene == "giant" ? 1 : 2;
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var giant = Giant(sim);
        sim.Frames(2);
        Assert.Equal((4, 0.7f), (giant.size, sim.Player.LocalScale.X));
        Assert.Equal("idle", Anim(sim));
        // Counted before the level begins, because the fights take the thugs out of the scene; the
        // total is compared with the puffs at the end.
        int thugs = sim.Scene.FindAllWithTag("opponent").Count;
        Assert.True(thugs >= 22);
        sim.Tap("begin");
        Assert.Equal("walk", Anim(sim));

        var lane = scene == "giant" ? GiantScene.One : GiantScene.Two;
        var pilot = new Pilot(sim, GiantScene.FirstRow, lane.RowSpacing, GiantScene.Span, route);
        int fights = 0, bubbles = 0;
        // was holds attacking as it stood on the previous call. A change from false to true counts
        // a fight, and a change back marks its end.
        bool was = false, punched = false;
        var seen = new Seen(sim);
        Assert.True(pilot.Until(() => giant.done, 60, () =>
        {
            seen.Look();
            if (giant.attacking && !was) fights++;
            if (!giant.attacking && was)
            {
                // The fight is over: the walk goes on with a bubble over the giant.
                Assert.Equal("walk", Anim(sim));
                // Hit points are back at the full 100 once a fight is over, so damage does not
                // carry into the next one.
                Assert.Equal(100f, giant.hp);
                bubbles++;
                // A won fight leaves one bubble of either kind, so after the second fight the two
                // counts must add up to 2.
                Assert.Equal(bubbles, seen.Count("bubHaha") + seen.Count("bubNoOne"));
            }
            // The punch need not show on every frame of a fight; one frame while attacking is
            // enough.
            punched |= giant.attacking && Anim(sim) == "punch";
            was = giant.attacking;
        }));
        Assert.Equal(2, fights);
        Assert.True(punched);
        Assert.Empty(sim.Scene.FindAllWithTag("opponent"));
        // One puff per thug: the distinct puffs seen over the run must equal the thugs counted at
        // the start.
        Assert.Equal(thugs, seen.Count("destroyPar"));
        Assert.Equal(size, giant.size);
        Assert.Equal("dance", Anim(sim));
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(2);
        // Unlike a loss, a win leaves the clock running.
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        // Bubbles go away two seconds after they show.
        Assert.DoesNotContain(sim.Scene.Objects, o => o.Name is "bubHaha" or "bubNoOne" && o.ActiveSelf);
        Assert.Equal((true, (float)size), sim.Finished());

        sim.Tap("next").Frames(2);
        Assert.Equal(nextScene, sim.Scene.Name);
    }

    /// <summary>
    /// These routes bring the giant to its first fight too small to win, in both scenes and also
    /// after a first row on the left.
    /// </summary>
    [Theory]
    [InlineData("giant", "C")]
    [InlineData("giant2", "C")]
    [InlineData("giant", "LCC")]
    public void ASmallGiantLosesTheFirstFightOnceAndRestartReplaysIt(string scene, string route)
    {
        var sim = new Sim(scene);
        var giant = Giant(sim);
        sim.Frames(1).Tap("begin");
        var lane = scene == "giant" ? GiantScene.One : GiantScene.Two;
        var pilot = new Pilot(sim, GiantScene.FirstRow, lane.RowSpacing, GiantScene.Span, route);
        Assert.True(pilot.Until(() => giant.done, 20));
        Assert.True(giant.size <= 0);
        Assert.True(giant.hp <= 0);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.False(giant.bodyPart.ActiveSelf);
        Assert.False(giant.bodyPart2.ActiveSelf);
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // Time scale is 0 from here on, yet frames still run; the size is kept to show that they
        // take nothing more from it.
        int size = giant.size;
        sim.Run(1);
        // However many thugs still touch it, the loss is played once.
        Assert.Equal((1, 1), (Spawned(sim, "bubNo"), Spawned(sim, "greenPar")));
        Assert.Equal(size, giant.size);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        // The reloaded scene starts from size 4 again, not from the size at the loss.
        Assert.Equal(4, Giant(sim).size);
        Assert.True(sim.CanTap("begin"));
    }

    /// <summary>
    /// Builds a course with rows 4 apart and returns it already begun. The extra callback runs
    /// after the lane is built, so a test can add fights to the same scene.
    /// </summary>
    static (Sim sim, playerGiant giant) Lane(string course, int size = 4, Action<Scene>? extra = null, int fps = 60)
    {
        var sim = Pilot.Fixture("giant", s =>
        {
            GiantScene.Build(s, new GiantLevel(course, RowSpacing: 4));
            extra?.Invoke(s);
        });
        sim.Frames(1);
        var giant = Giant(sim);
        // The size is replaced after the first frame and before the tap, so the walk begins with
        // the caller's value and not the scene's own.
        giant.size = size;
        sim.Tap("begin");
        return (sim, giant);
    }

    /// <summary>
    /// A g gate adds 5 and an x gate takes 5: 4 becomes 9 or -1, and 0 falls to -5 and climbs back
    /// to 0. The scale moves in steps, so 16 and 17 share 1.3.
    /// </summary>
    [Theory]
    [InlineData(4, 0.7f, "g", 9, 0.95f)]
    [InlineData(4, 0.7f, "x", 0, 0.5f)]       // -1 shows as the smallest and is kept as 0
    [InlineData(0, 0.5f, "x", -5, 0.5f)]      // below -4: nothing changes on screen
    [InlineData(0, 0.5f, "x\ng", 0, 0.5f)]    // … and a good gate brings it back to 0
    [InlineData(11, 1.05f, "g", 16, 1.3f)]
    [InlineData(12, 1.1f, "g", 17, 1.3f)]
    [InlineData(16, 1.3f, "g", 21, 1.5f)]
    [InlineData(16, 1.3f, "g\ng", 26, 1.5f)]  // past 21 the scale stays while the size grows
    [InlineData(17, 1.3f, "g", 22, 1.3f)]     // … at whatever it showed last
    public void GatesChangeTheSizeAndTheSizeSetsTheScale(int start, float startScale, string course, int size, float scale)
    {
        var (sim, giant) = Lane(course, start);
        // The size was set without passing a gate, so the matching scale is set by hand. The cases
        // where nothing changes on screen are compared with this value.
        sim.Player.LocalScale = new Vector3(startScale);
        int rows = course.Split('\n').Length;
        // Waits until the giant is one unit past the last row. Two rows put that at FirstRow + 4 +
        // 1, when both gates have been met.
        Assert.True(sim.Until(() => sim.Player.Position.Z > GiantScene.FirstRow + 4 * (rows - 1) + 1, 6));
        Assert.Equal(size, giant.size);
        Assert.Equal(scale, sim.Player.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AFightOfSixSendsNobodyAndTheGiantWalksOnAfterTheLull(int fps)
    {
        var (sim, giant) = Lane(".", extra: s => GiantScene.Fight(s, GiantScene.FirstRow, 6));
        Assert.True(sim.Until(() => giant.attacking, 5));
        Assert.Equal(0f, sim.Player.Position.X);
        Assert.Equal("idle", Anim(sim));
        // The lull is timed by stepping frames at the given rate, with 4 seconds as the cap. 11.5
        // / 4.8 is about 2.396, and one frame at 30 a second adds at most 0.033, which keeps the
        // end within 2.43.
        double start = sim.Game.Clock.Time;
        float z = sim.Player.Position.Z;
        while (giant.attacking && sim.Game.Clock.Time - start < 4) sim.Game.Frame(1.0 / fps);
        // 11.5 at 4.8 a second: 2.4 seconds, whatever the frame rate.
        Assert.InRange(sim.Game.Clock.Time - start, 2.38, 2.43);
        // The giant stands still for the whole fight; further down it has to move on by more than
        // 2 units in half a second.
        Assert.Equal(z, sim.Player.Position.Z);
        Assert.All(sim.Scene.All<giantOpponent>(), o => Assert.False(o.agent.Enabled));
        sim.Run(0.5);
        Assert.True(sim.Player.Position.Z > z + 2);
        Assert.Equal("walk", Anim(sim));
    }

    [Fact]
    public void AtSizeThreeEveryRunOutOfHitPointsCostsAStepAndTheFourthLosesWithScoreZero()
    {
        var (sim, giant) = Lane(".", size: 3, extra: s => GiantScene.Fight(s, GiantScene.FirstRow, 7));
        // Starts with the opening size and gains an entry when the size differs from the last one,
        // so a step that skipped a number would show as a gap.
        var sizes = new List<int> { giant.size };
        var seen = new Seen(sim);
        Assert.True(sim.Until(() =>
        {
            seen.Look();
            if (giant.size != sizes[^1]) sizes.Add(giant.size);
            return giant.done;
        }, 20));
        // A last look takes in what is in the scene at the end; ids already held are not counted
        // twice.
        seen.Look();
        Assert.Equal([3, 2, 1, 0], sizes);
        // One puff for each step lost and one for the level.
        Assert.Equal(4, seen.Count("greenPar"));
        // Single also fails if the loss was reported more than once.
        Assert.Equal((false, 0f), sim.Events.Where(e => e.Kind == "finished").Select(e => (e.Success!.Value, e.Score!.Value)).Single());
    }

    [Fact]
    public void EveryFightTriggerSendsItsOwnShownOpponents()
    {
        foreach (var scene in new[] { "giant", "giant2" })
        {
            var sim = new Sim(scene);
            var attackers = sim.Scene.All<giantAttacker>().ToList();
            Assert.True(attackers.Count >= 2);
            foreach (var a in attackers)
            {
                // The fight sizes that the two scenes are allowed to use.
                Assert.Contains(a.opCount, new[] { 5, 7, 8, 9, 10, 15, 20 });
                // Slots past opCount are not looked at. The nullable type lets an empty slot
                // within the count reach the check below and fail there, since null does not match
                // the pattern.
                var ops = Rows.Of<GameObject?>(a, "op").Take(a.opCount).ToList();
                Assert.All(ops, o => Assert.True(o is { Tag: "opponent", ActiveSelf: true }));
            }
        }
    }
}
