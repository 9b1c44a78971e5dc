using System.Diagnostics;
using Xunit.Abstractions;

namespace PocketArcade.Tests.Orchard;

/// <summary>Timed tests run alone, so other tests' work does not count against them.</summary>
[CollectionDefinition("timing", DisableParallelization = true)]
public sealed class TimingCollection { }

/// <summary>What a frame of the full orchard costs with no window: five trees, eight helpers at work.</summary>
[Collection("timing")]
public class FrameCostTests(ITestOutputHelper output)
{
    [Fact]
    public void AFullOrchardWithEightHelpersLeavesMostOfTheFrame()
    {
        var sim = OrchardSims.With(("employee", 8), ("tree", 5));
        // Trees grown, apples lying, helpers spread out.
        sim.Run(40);
        var times = new List<double>();
        var watch = new Stopwatch();
        for (int i = 0; i < 60 * 60; i++)
        {
            watch.Restart();
            sim.Frames(1);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        double mean = times.Average(), p99 = times[(int)(times.Count * 0.99)], max = times[^1];
        output.WriteLine($"frame: mean {mean:F3} ms, p99 {p99:F3} ms, max {max:F3} ms; {sim.Scene.Objects.Count} objects, {sim.Apples().Count} apples lying");
        // A sixtieth of a second is 16.7 ms; the logic should take a small part of it.
        Assert.True(mean < 2, $"mean frame {mean:F3} ms");
    }
}
