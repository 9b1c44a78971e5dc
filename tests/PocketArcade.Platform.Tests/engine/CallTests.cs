/*
 * Checks calls scheduled by method name on a Behaviour: their timing, cancelling, and what happens
 * when the object is hidden or destroyed or the method does not exist. Each test gets a fresh
 * one-probe scene from Setup, schedules calls, steps whole frames and reads the journal the probe
 * wrote.
 */
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class CallTests
{
    static (Fixture f, Probe p, List<string> journal) Setup()
    {
        var journal = new List<string>();
        Probe? p = null;
        // Start runs the build callback before it returns, so p is set by the time the tuple is
        // made.
        var f = new Fixture().With("a", s => { p = s.Create("probe").Add<Probe>(); p.journal = journal; }).Start("a");
        return (f, p!, journal);
    }

    static List<int> Ticks(List<string> journal) =>
        journal.Where(e => e.StartsWith("p.tick@")).Select(e => int.Parse(e["p.tick@".Length..])).ToList();

    [Fact]
    public void ARepeatingCallEveryQuarterSecondFiresEveryFifteenFramesExactly()
    {
        var (f, p, journal) = Setup();
        p.InvokeRepeating("tick", 0.25f, 0.25f);
        // 0.25 s is 15 frames of 1/60 s, so 600 frames hold 40 calls; equal gaps show that
        // rounding does not drift over the run.
        f.Frames(15 * 40);
        var ticks = Ticks(journal);
        Assert.Equal(40, ticks.Count);
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.Equal(15, pair.Second - pair.First));
    }

    [Fact]
    public void ADelayedCallFiresOnceAtItsTimeAndCancelStopsPendingCalls()
    {
        var (f, p, journal) = Setup();
        p.Invoke("tick", 0.1f);
        p.InvokeRepeating("ping", 0.1f, 0.1f);
        f.Frames(6);
        // 0.1 s is 6 frames, so the call must run in frame 6 itself, not the one after.
        Assert.Equal([6], Ticks(journal));
        Assert.Single(journal, "p.ping");

        p.CancelInvoke("ping");
        Assert.False(p.IsInvoking("ping"));
        f.Frames(60);
        Assert.Single(journal, "p.ping");
        Assert.Equal([6], Ticks(journal));
    }

    [Fact]
    public void CallsOnAHiddenObjectStillRunButNotOnADestroyedOne()
    {
        var (f, p, journal) = Setup();
        p.Invoke("ping", 0.1f);
        p.GameObject.SetActive(false);
        f.Frames(10);
        Assert.Contains("p.ping", journal);

        // Shown again first, so that destroying is the only thing left that can stop the call.
        p.GameObject.SetActive(true);
        p.Invoke("tick", 0.1f);
        f.Game.Scene.Destroy(p.GameObject);
        f.Frames(10);
        Assert.Empty(Ticks(journal));
    }

    [Fact]
    public void AMethodNameThatDoesNotExistIsDroppedWithOneWarning()
    {
        var (f, p, _) = Setup();
        p.Invoke("noSuchMethod", 0.1f);
        f.Frames(20);
        Assert.Single(f.Game.Log.Warnings, w => w.Contains("noSuchMethod"));
        Assert.Equal(0, f.Game.Scene.Scheduler.Pending);
    }
}
