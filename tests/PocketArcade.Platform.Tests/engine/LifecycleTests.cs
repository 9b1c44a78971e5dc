/*
 * Pins down the order in which the platform calls a behaviour: load, start, fixed steps, frames
 * and delayed calls, also across hiding, freezing time and changing scenes. Probes write each call
 * to a journal as their id, a dot and the call's name, with "p" when no id is set. Each test
 * builds scenes in a Fixture, advances it by frames of 1/60 s and compares the journal. Several
 * tests clear the journal midway, so that later assertions see just the calls made since.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void LoadThenStartBeforeTheFirstStepThenStepsFramesAndDueCalls()
    {
        var journal = new List<string>();
        var f = new Fixture().With("a", s =>
        {
            var p = s.Create("probe").Add<Probe>();
            p.journal = journal;
            // Fields set by the scene are in place before load.
            p.id = "set";
        }).Start("a");
        Assert.Equal(["set.load"], journal);

        // A delay of zero does not call at once: ping comes in the first frame, after that frame's
        // own call. The first frame brings 0.0167 s, less than a step; two bring 0.0333 s, which
        // covers one.
        f.Game.Scene.Behaviours.OfType<Probe>().Single().Invoke("ping", 0);
        journal.Clear();
        f.Frames(2);
        // Frame 1 (1/60 s) owes no 0.02 s step yet; frame 2 owes one.
        Assert.Equal(["set.start", "set.frame", "set.ping", "set.step", "set.frame"], journal);
    }

    [Fact]
    public void APressBeforeTheFirstFrameFindsTheSceneStarted()
    {
        var journal = new List<string>();
        var f = new Fixture().With("a", s =>
        {
            var p = s.Create("probe").Add<Probe>();
            p.journal = journal;
            var b = s.Create("button");
            b.Add(new UiRect(0, 0, 100, 100));
            b.Add(new Button { Click = new Binding(p, "ping") });
        }).Start("a");
        // A tap in the frame a scene loads in, or a script's line at time 0.
        Assert.True(f.Game.Input.Tap("ping"));
        f.Frames(1);
        Assert.Equal(["p.load", "p.start", "p.ping", "p.frame"], journal);
    }

    [Fact]
    public void AHiddenObjectLoadsWhenFirstShownAndGetsNoCallsWhileHidden()
    {
        var journal = new List<string>();
        GameObject? hidden = null;
        var f = new Fixture().With("a", s =>
        {
            hidden = s.Create("h");
            hidden.Add<Probe>().journal = journal;
            // Hiding the object while the scene is still being built comes before loading, so the
            // probe gets no load call until it is shown.
            hidden.SetActive(false);
        }).Start("a").Frames(3);
        Assert.Empty(journal);
        // The pattern yields the found object only if it is the hidden one. Finding nothing or
        // finding another object both give null and pass.
        Assert.Null(f.Game.Scene.FindWithTag("Untagged") is { } o && o == hidden ? o : null);

        // Showing loads at once, while start waits for the next frame. That frame is the fourth,
        // and 4/60 s = 0.0667 s passes the third step at 0.06 s, hence the p.step.
        hidden!.SetActive(true);
        Assert.Equal(["p.load"], journal);
        f.Frames(1);
        Assert.Equal(["p.load", "p.start", "p.step", "p.frame"], journal);
    }

    [Fact]
    public void TimeScaleZeroStopsStepsAndDueCallsWhileFramesAndTapsGoOn()
    {
        var journal = new List<string>();
        Probe? probe = null;
        var f = new Fixture().With("a", s =>
        {
            probe = s.Create("probe").Add<Probe>();
            probe.journal = journal;
            var b = s.Create("button");
            b.Add(new UiRect(0, 0, 100, 100));
            b.Add(new Button { Click = new Binding(probe, "ping") });
        }).Start("a").Frames(1);
        // The call is due after 0.05 s of game time. Thirty frozen frames use up none of it, and
        // the three frames after resuming supply it.
        probe!.Invoke("tick", 0.05f);
        f.Game.Clock.TimeScale = 0;
        journal.Clear();
        f.Frames(30);
        Assert.All(journal, e => Assert.Equal("p.frame", e));
        Assert.Equal(30, journal.Count);
        Assert.Equal(0, f.Game.Clock.DeltaTime);

        Assert.True(f.Game.Input.Tap("ping"));
        Assert.Contains("p.ping", journal);

        f.Game.Clock.TimeScale = 1;
        journal.Clear();
        f.Frames(3);
        Assert.Contains(journal, e => e.StartsWith("p.tick"));
        Assert.Contains("p.step", journal);
    }

    [Fact]
    public void ASceneLoadDestroysTheOldObjectsAndTheirPendingCallsAndUnfreezesTime()
    {
        var journal = new List<string>();
        var f = new Fixture()
            .With("a", s => s.Create("old").Add<Probe>().journal = journal)
            .With("b", s => s.Create("new").Add(new Probe { id = "n", journal = journal }))
            .Start("a").Frames(1);
        var old = f.Game.Scene.Find("old")!;
        // The call is left pending when the scene changes. The 60 frames run later last a full
        // second, so it would show up if it had survived.
        old.Get<Probe>()!.Invoke("ping", 0.5f);
        // Time is frozen before the change to show that loading sets the scale back to 1.
        f.Game.Clock.TimeScale = 0;
        f.Game.LoadScene("b");
        f.Frames(1);

        Assert.Equal("b", f.Game.Scene.Name);
        Assert.True(old.Destroyed);
        Assert.Null(f.Game.Scene.Find("old"));
        Assert.Equal(1, f.Game.Clock.TimeScale);
        journal.Clear();
        f.Frames(60);
        Assert.DoesNotContain("p.ping", journal);
        // The new probe logs as "n", so an entry starting with "p." could come only from the old
        // scene.
        Assert.DoesNotContain(journal, e => e.StartsWith("p."));
    }

    [Theory]
    [InlineData("nowhere", "unknown scene")]
    [InlineData("later", "is not built yet")]
    public void LoadingASceneThatCannotBeBuiltKeepsTheRunningOne(string name, string warning)
    {
        // A null builder registers the name without a scene behind it, which gives a different
        // warning from a name that was never registered.
        var f = new Fixture().With("a", s => s.Create("here")).With("later", null!).Start("a");
        f.Game.LoadScene(name);
        f.Frames(1);
        Assert.Equal("a", f.Game.Scene.Name);
        Assert.NotNull(f.Game.Scene.Find("here"));
        Assert.Contains(f.Game.Log.Warnings, w => w.Contains(warning) && w.Contains(name));
    }

    [Fact]
    public void TwoGamesRunSideBySideWithoutTouchingEachOther()
    {
        var a = new Fixture(seed: 7).With("a", s => s.Create("x")).Start("a");
        var b = new Fixture(seed: 7).With("a", s => s.Create("x")).Start("a");
        a.Game.Clock.TimeScale = 0;
        a.Game.Settings.SetInt("level", 5);
        a.Game.Input.StickOverride = new Vector2(1, 0);
        // One game draws before its frames and the other after. Equal numbers from equal seeds
        // show separate random sources, with no draws taken by the frames between.
        int drawA = a.Game.Chance.Range(0, 1_000_000);
        a.Frames(10);
        b.Frames(10);
        Assert.Equal(1, b.Game.Clock.TimeScale);
        Assert.False(b.Game.Settings.HasKey("level"));
        Assert.Equal(Vector2.Zero, b.Game.Input.Stick);
        Assert.Equal(drawA, b.Game.Chance.Range(0, 1_000_000));
        Assert.True(b.Game.Clock.Ticks > 0);
        Assert.Equal(0, a.Game.Clock.Ticks);
    }
}
