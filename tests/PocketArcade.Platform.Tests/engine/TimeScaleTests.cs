using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

/// <summary>A time scale set inside a step holds from the next step of the same frame.</summary>
public class TimeScaleTests
{
    /// <summary>Sets the time scale at its n-th step and asks for a call with the given delay.</summary>
    sealed class Pauser : Behaviour
    {
        public int at = 1;
        public float scale;
        public float delay;
        public int steps;
        public List<string> journal = new();

        protected override void OnStep()
        {
            if (++steps != at) return;
            Time.TimeScale = scale;
            Invoke("ping", delay);
        }

        protected override void OnFrame() => journal.Add($"frame dt={Time.DeltaTime:0.###}");
        void ping() => journal.Add("ping");
    }

    static (Fixture f, Pauser p) Setup(float scale, float delay, int at = 1)
    {
        Pauser? p = null;
        var f = new Fixture().With("a", s => p = s.Create("p").Add(new Pauser { at = at, scale = scale, delay = delay })).Start("a");
        return (f, p!);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    public void APauseSetInAStepStopsTheStepsStillOwedAndEveryDelayedCall(float delay)
    {
        // One frame of 0.1 s owes five steps; the pause comes in the second.
        var (f, p) = Setup(0, delay, at: 2);
        f.Game.Frame(0.1);
        Assert.Equal(2, p.steps);
        Assert.Equal(["frame dt=0"], p.journal);

        f.Frames(60);
        Assert.Equal(2, p.steps);
        Assert.DoesNotContain("ping", p.journal);

        // A call asked for with no delay while paused waits too.
        p.Invoke("ping", 0);
        f.Frames(3);
        Assert.DoesNotContain("ping", p.journal);

        f.Game.Clock.TimeScale = 1;
        f.Frames(2);
        Assert.Contains("ping", p.journal);
    }

    [Fact]
    public void ASlowerScaleSetInAStepStretchesTheRestOfTheFrame()
    {
        // 0.1 s of real time: one step at full speed, then 0.08 s at half speed owes two more.
        var (f, p) = Setup(0.5f, 10, at: 1);
        f.Game.Frame(0.1);
        Assert.Equal(3, p.steps);
        Assert.Equal(0.06f, f.Game.Clock.Time, 4);
    }
}
