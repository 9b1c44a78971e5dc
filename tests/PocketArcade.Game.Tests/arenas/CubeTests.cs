/*
 * Plays the cube-sorting arenas headless and checks winning, losing, carrying, handing in and
 * monster spawning. The winning test is steered by `Sort`, which picks a colour and calls `Go` for
 * each cube and zone; `Go` adds a detour round a hazard, and `Walk` turns the goal into stick
 * input frame by frame. The other tests mostly place the player or set fields directly, then run a
 * few frames so the scene can react. Such frames are needed because a touch or a changed field
 * shows its effect when the scene next updates.
 */
using System.Numerics;
using PocketArcade.Arenas.Cube;
using PocketArcade.Platform;
using PocketArcade.Skill;

namespace PocketArcade.Tests.Arenas;

public class CubeTests
{
    static playerCube Player(Sim sim) => sim.One<playerCube>();

    /// <summary>
    /// Throws when no shown object has the tag or it carries no `cubeZone`, so a wrong colour fails
    /// the test at once.
    /// </summary>
    static cubeZone Zone(Sim sim, string colour) => sim.Scene.FindWithTag(colour + "Zone")!.Get<cubeZone>()!;

    /// <summary>
    /// Each name doubles as the tag of the cubes and as the prefix of the zone's tag, and `Sort`
    /// serves the colours in this order.
    /// </summary>
    static readonly string[] colours = ["green", "blue", "orange"];

    /// <summary>
    /// Walks toward a point the way a careful player does: around a spike or the pit in the
    /// way by a point beside it, bending away from monsters that come near.
    /// </summary>
    static bool Go(Sim sim, Vector3 goal, double maxSeconds = 8, float reach = 0.3f)
    {
        var here = sim.Player.Position;
        // A hazard within 0.5 of the goal is ignored, or a walk aimed right beside it would keep
        // detouring. Of those closer than 1.6 to the straight way, the one nearest the walker is
        // handled, so a second hazard further on gets no detour in this call.
        var hazard = sim.Scene.FindAllWithTag("obstacle").Concat(sim.Scene.FindAllWithTag("Finish"))
            .Where(h => Vector3.Distance(h.Position, goal) > 0.5f && DistanceToSegment(h.Position, here, goal) < 1.6f)
            .MinBy(h => Vector3.Distance(h.Position, here));
        if (hazard != null)
        {
            var along = Vector3.Normalize(new Vector3(goal.X - here.X, 0, goal.Z - here.Z));
            // A quarter turn on the ground plane: heading (1, 0, 0) gives side (0, 0, 1). It is
            // flipped when the walker stands on the hazard's other side, so the detour doesn't
            // cross the hazard. The detour point lies 2.1 from the hazard's centre, outside the
            // 1.6 that counts as in the way.
            var side = new Vector3(-along.Z, 0, along.X);
            if (Vector3.Dot(here - hazard.Position, side) < 0) side = -side;
            Walk(sim, hazard.Position + side * 2.1f, maxSeconds, 0.5f);
        }
        return Walk(sim, goal, maxSeconds, reach);
    }

    /// <summary>
    /// Steers anew before every frame, since monsters move. The result is true on arrival but also
    /// when the level ends on the way, so callers that care must look at `done` as well. The stick
    /// is centred at the end, or the player would keep walking through later frames.
    /// </summary>
    static bool Walk(Sim sim, Vector3 goal, double maxSeconds, float reach)
    {
        var p = Player(sim);
        bool there = sim.Until(() =>
        {
            if (p.done) return true;
            var here = sim.Player.Position;
            var d = new Vector3(goal.X - here.X, 0, goal.Z - here.Z);
            if (d.Length() <= reach) return true;
            // The length is above `reach` here, so with the positive reaches in use this doesn't
            // divide by zero.
            var steer = d / d.Length();
            // A monster 1.3 away pushes with 2.5 * (2.6 - 1.3) / 2.6 = 1.25, more than the goal's
            // pull of 1, so a near monster can turn the player back. Pushes from several monsters
            // add up.
            foreach (var m in sim.Scene.FindAllWithTag("enemy")) steer += Away(here, m.Position, 2.6f, 2.5f);
            // When pull and pushes cancel out there is no direction to normalise, and the
            // near-zero vector is passed on as it is.
            if (steer.Length() > 0.01f) steer /= steer.Length();
            sim.Stick(steer.X, steer.Z);
            return false;
        }, maxSeconds);
        sim.Stick(0, 0);
        return there;
    }

    /// <summary>
    /// Measures on the ground plane, ignoring height. The clamp keeps the nearest point between the
    /// ends: for a = (0, 0, 0), b = (4, 0, 0) and p = (5, 0, 3), t is 20 / 16, cut to 1, and the
    /// distance is that to b, about 3.16. A segment of almost no length counts as the point a.
    /// </summary>
    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = new Vector3(b.X - a.X, 0, b.Z - a.Z);
        var ap = new Vector3(p.X - a.X, 0, p.Z - a.Z);
        float t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(ap, ab) / ab.LengthSquared(), 0, 1);
        return (ap - ab * t).Length();
    }

    /// <summary>
    /// The push grows in a straight line from zero at `within` to nearly `strength` at contact.
    /// Below 0.001 there is no usable direction, so the result is zero and not a division by almost
    /// nothing.
    /// </summary>
    static Vector3 Away(Vector3 here, Vector3 from, float within, float strength)
    {
        var d = new Vector3(here.X - from.X, 0, here.Z - from.Z);
        float len = d.Length();
        if (len >= within || len < 1e-3f) return Vector3.Zero;
        return d / len * strength * (within - len) / within;
    }

    /// <summary>Sorts colour by colour: the nearest pickable cubes of the colour, up to three, then the zone.</summary>
    static void Sort(Sim sim, double maxSeconds = 120)
    {
        var p = Player(sim);
        sim.Run(1.1);
        while (!p.done && sim.Game.Clock.Time < maxSeconds)
        {
            var colour = colours.FirstOrDefault(c => Zone(sim, c).need > 0);
            // The frame is what moves the clock and lets the scene notice the win; a bare
            // `continue` would spin here for good.
            if (colour == null) { sim.Frames(1); continue; }
            var zone = sim.Scene.FindWithTag(colour + "Zone")!.Position;
            // Three is the most the sorter carries of a colour, so a need of 5 takes a trip of
            // three and one of two. The need is read again on each pass, which makes up for cubes
            // lost on the way.
            int want = Math.Min(3, Zone(sim, colour).need);
            for (int i = 0; i < want && !p.done; i++)
            {
                // Looked up afresh for each cube, because the last one picked is no longer lying
                // there and the player has moved. Dropped cubes that can't be picked yet are
                // passed over.
                var cube = sim.Scene.FindAllWithTag(colour).Where(c => c.Get<cubeCube>()!.canPick)
                    .MinBy(c => Vector3.Distance(c.Position, sim.Player.Position));
                if (cube == null) break;
                Go(sim, cube.Position);
            }
            Go(sim, zone);
            // Off the zone again, so the next hand-in is a new touch.
            Go(sim, zone + new Vector3(zone.X > 0 ? -2 : 2, 0, 0));
        }
    }

    /// <summary>
    /// The level is stored through `before`, ahead of the game's start, so the scene reads it as a
    /// returning player's progress. The count of cubes per colour is checked before play, which
    /// tells a field that can't be won from a walker that failed.
    /// </summary>
    [Theory]
    [InlineData("cube2", 1, "cube2")]
    [InlineData("cube3", 2, "cube3")]
    [InlineData("cubex", 3, "cubex")]
    [InlineData("cubex2", 4, "cubex2")]
    public void CarryingEveryColourToItsZoneWins(string scene, int level, string next)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var p = Player(sim);
        sim.Frames(1);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        foreach (var c in colours)
            Assert.True(sim.Scene.FindAllWithTag(c).Count >= Zone(sim, c).need, $"too few {c} cubes");

        Sort(sim);
        Assert.True(p.done);
        Assert.Equal(0, p.totalNeed);
        Assert.True(p.hp > 0);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("failButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // The win itself stores the next level; no button has been tapped yet.
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        Assert.Equal((true, 0f), sim.Finished());
        // Each enabled zone sparkles, the left-out one does not.
        foreach (var c in colours) Assert.Equal(!Zone(sim, c).disabled, Zone(sim, c).par.ActiveSelf);

        sim.NextShows(next, level + 1);
    }

    [Theory]
    [InlineData("cube2")]
    [InlineData("cubex")]
    public void StandingStillTheMonstersTakeBothLivesAndResetReplays(string scene)
    {
        var sim = new Sim(scene);
        var p = Player(sim);
        // Holds each change of the warning text. The first comparison is against null, so the
        // opening empty text is recorded too. A normal run gives three entries, empty, last life,
        // empty, and the check pads them with one more empty entry to compare four.
        var warnings = new List<string>();
        Assert.True(sim.Until(() =>
        {
            if (warnings.LastOrDefault() != p.warningText.Text) warnings.Add(p.warningText.Text);
            return p.done;
        }, 60));
        Assert.Equal(0, p.hp);
        // One warning after the first hit, none after the last.
        Assert.Equal(["", playerCube.LastLife, "", ""], warnings.Take(4).Concat(warnings.Count < 4 ? [""] : []).Take(4));
        Assert.Equal("", p.warningText.Text);
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        sim.LostUnstored();

        sim.Tap("reset").Frames(2);
        Assert.Equal(scene, sim.Scene.Name);
        Assert.Equal(2, Player(sim).hp);
    }

    /// <summary>
    /// Two frames are far shorter than the second and a half of grace after a hit, so both lives
    /// must go in one touch and not one after the other.
    /// </summary>
    [Fact]
    public void ThePitTakesBothLivesAtOnce()
    {
        var sim = new Sim("cubex2");
        var p = Player(sim);
        sim.Frames(1);
        sim.Place(sim.Scene.FindWithTag("Finish")!.Position).Frames(2);
        Assert.True(p.done);
        Assert.True(sim.Shown("failButton"));
    }

    [Fact]
    public void ASecondHitWithinASecondAndAHalfCostsNothing()
    {
        var sim = new Sim("cubex");
        var p = Player(sim);
        sim.Frames(1);
        var spikes = sim.Scene.FindAllWithTag("obstacle");
        sim.Place(spikes[0].Position).Frames(2);
        Assert.Equal(1, p.hp);
        Assert.Equal(playerCube.LastLife, sim.Text("warningText"));
        // A different spike is used so that this is a new touch; the life is kept because of the
        // time since the first hit, not because the player stayed in the same spike.
        sim.Place(spikes[1].Position).Frames(2);
        Assert.Equal(1, p.hp);
        // 1.6 s is 96 frames, just past the grace period, spent at a spot away from the spikes so
        // that the next touch counts.
        sim.Place(new Vector3(0, 0, 10)).Run(1.6);
        Assert.Equal("", sim.Text("warningText"));
        sim.Place(spikes[1].Position).Frames(2);
        Assert.Equal(0, p.hp);
        Assert.True(p.done);
    }

    [Fact]
    public void PickingAnotherColourDropsTheCarriedCubesWhichComeBackAfterASecond()
    {
        var sim = new Sim("cube2");
        var p = Player(sim);
        sim.Run(1.2);
        var greens = sim.Scene.FindAllWithTag("green");
        Go(sim, greens[0].Position);
        Go(sim, greens[1].Position);
        Assert.Equal(2, p.greenCount);
        var blue = sim.Scene.FindAllWithTag("blue").MinBy(b => Vector3.Distance(b.Position, sim.Player.Position))!;
        // Counted while two greens are carried, so it leaves them out; the later `loose + 2` shows
        // that both came back to the field.
        int loose = sim.Scene.FindAllWithTag("green").Count;
        var at = blue.Position;
        // One frame is enough to swap colours, and the heights below are read before the dropped
        // cubes have fallen far.
        sim.Place(at).Frames(1);
        Assert.Equal((0, 1), (p.greenCount, p.blueCount));
        Assert.Equal([false, false, false], Rows.Of<GameObject>(p, "cuGreen").Select(c => c.ActiveSelf));
        Assert.Equal([true, false, false], Rows.Of<GameObject>(p, "cuBlue").Select(c => c.ActiveSelf));
        // Cubes just dropped are told from the ones lying in the field by `canPick` being false.
        var dropped = sim.Scene.FindAllWithTag("green").Where(c => !c.Get<cubeCube>()!.canPick).ToList();
        Assert.Equal(2, dropped.Count);
        // Stacked half a unit apart over the sorter, falling from there.
        var heights = dropped.Select(c => c.Position.Y).Order().ToList();
        Assert.Equal(0.5f, heights[1] - heights[0], 0.02f);
        Assert.InRange(heights[0], at.Y + 0.8f, at.Y + 1);
        Assert.Equal(loose + 2, sim.Scene.FindAllWithTag("green").Count);
        // Standing in them picks nothing up; a second later a new touch does.
        sim.Run(1.2);
        Assert.Equal(0, p.greenCount);
        Assert.All(dropped, c => Assert.True(c.Get<cubeCube>()!.canPick));
        // Steps off the pile first, because a pick-up needs a fresh touch and the player has been
        // standing among the cubes.
        sim.Place(new Vector3(-6, 0, 8)).Frames(3);
        sim.Place(dropped[0].Position).Frames(3);
        // Both lie there; the blue one carried falls off in turn.
        Assert.Equal((2, 0), (p.greenCount, p.blueCount));
    }

    /// <summary>
    /// The carried count is set by hand instead of walked for. Handing in three where two are
    /// needed empties the hands, and the need stops at 0 instead of reaching -1.
    /// </summary>
    [Fact]
    public void AFourthCubeOfAColourStaysAndAZoneNeverShowsLessThanNothing()
    {
        var sim = new Sim("cube2");
        var p = Player(sim);
        sim.Run(1.2);
        p.greenCount = 3;
        var green = sim.Scene.FindAllWithTag("green")[0];
        sim.Place(green.Position).Frames(2);
        Assert.Equal(3, p.greenCount);
        Assert.True(green.ActiveSelf);

        var zone = Zone(sim, "green");
        zone.need = 2;
        sim.Place(sim.Scene.FindWithTag("greenZone")!.Position).Frames(1);
        Assert.Equal(0, p.greenCount);
        sim.Frames(2);
        Assert.Equal(0, zone.need);
        Assert.Equal("", zone.text.Text);
        Assert.True(zone.par.ActiveSelf);
    }

    [Fact]
    public void ALeftOutZoneShowsNothingYetStillTakesCubes()
    {
        var sim = new Sim("cube2");
        var p = Player(sim);
        sim.Frames(2);
        var orange = Zone(sim, "orange");
        Assert.True(orange.disabled);
        Assert.False(orange.image.ActiveSelf);
        Assert.Equal("", orange.text.Text);
        // Raised by hand to show that `disabled` hides the zone without stopping hand-ins: 2
        // needed less 1 carried leaves 1, and the text follows a frame later.
        orange.need = 2;
        p.orangeCount = 1;
        sim.Place(orange.GameObject.Position).Frames(1);
        Assert.Equal(1, orange.need);
        sim.Frames(1);
        Assert.Equal("1", orange.text.Text);
    }

    [Fact]
    public void AFieldWithNothingNeededIsWonInItsFirstFrame()
    {
        var sim = new Sim("cube3");
        // Cleared before the first frame runs, so the win check meets a field with no need at all.
        foreach (var c in colours) Zone(sim, c).need = 0;
        sim.Frames(1);
        Assert.True(sim.Shown("winButton"));
        Assert.Single(sim.Events, e => e.Kind == "finished");
    }

    [Theory]
    [InlineData("cube2")]
    [InlineData("cube3")]
    [InlineData("cubex")]
    [InlineData("cubex2")]
    public void MonstersSpawnWellAwayFromTheSorter(string scene)
    {
        var sim = new Sim(scene);
        sim.Frames(1);
        var spawner = sim.One<cubeEnemySpawn>();
        Assert.All(new[] { spawner.pos, spawner.pos2, spawner.pos3 }, o => Assert.True(Vector3.Distance(o.Position, sim.Player.Position) > 7));
    }

    [Fact]
    public void MonstersComeFromTheThreePointsEveryThreeAndAHalfSecondsAndDieOnSpikes()
    {
        var sim = new Sim("cubex");
        sim.Frames(1);
        var spawner = sim.One<cubeEnemySpawn>();
        var points = new[] { spawner.pos, spawner.pos2, spawner.pos3 }.Select(o => o.Position).ToList();
        var seen = new HashSet<tauEnemy>();
        var times = new List<float>();
        // The condition returns false each time, which turns `Until` into a probe run before every
        // frame for the full 9.5 s. Monsters due at about 2, 5.5 and 9 s make three; a fourth
        // would come at 12.5.
        sim.Until(() =>
        {
            // `seen.Add` is true the first time a monster is met, so its position is compared with
            // the spawn points before it has walked away.
            foreach (var e in sim.Scene.All<tauEnemy>())
                if (seen.Add(e))
                {
                    times.Add(sim.Game.Clock.Time);
                    Assert.Contains(points, at => Vector3.Distance(at, e.Position) < 0.5f);
                }
            return false;
        }, 9.5);
        Assert.Equal(3, times.Count);
        Assert.Equal(2f, times[0], 0.05f);
        Assert.Equal(3.5f, times[1] - times[0], 0.05f);
        var first = sim.Scene.All<tauEnemy>().First();
        // A monster walked into a spike is gone.
        var spike = sim.Scene.FindAllWithTag("obstacle")[0];
        first.Position = spike.Position;
        sim.Frames(3);
        Assert.True(first.done);
    }
}
