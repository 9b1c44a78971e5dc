/*
 * Checks how frame times are summed up, first on FrameCosts directly with made-up milliseconds and
 * then through a --verbose run, and how --window sizes are parsed or refused.
 */
using PocketArcade.App;

namespace PocketArcade.Program.Tests;

public class FrameCostTests
{
    /// <summary>
    /// The input is reversed, so Percentile has to sort it. The result is an actual frame, never an
    /// average of two: for ten frames 0.5 gives the fifth, and 0.99 gives position 9.9, rounded up
    /// to the tenth, 100.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 0.99, 5)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.5, 5)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 100 }, 0.99, 100)]
    [InlineData(new double[] { }, 0.99, 0)]
    public void PercentilesAreTakenFromTheSortedFrames(double[] ms, double p, double expected)
        => Assert.Equal(expected, FrameCosts.Percentile(ms.Reverse().ToList(), p));

    [Fact]
    public void TheLongestFrameIsNamedWithItsParts()
    {
        // Totals are 31, 35 and 4, so frame 2 is longest although frame 1 has the dearest draw;
        // frames count from 1.
        var costs = new FrameCosts("game", "draw");
        costs.Add(1, 30);
        costs.Add(25, 10);
        costs.Add(2, 2);
        Assert.EndsWith("; longest frame 35.0 ms (game 25.0, draw 10.0; frame 2 of 3)", costs.Summary());
        Assert.EndsWith("; longest frame 0.0 ms", new FrameCosts("game").Summary());
    }

    [Fact]
    public void VerboseHeadlessRunsSayWhatAFrameCost()
    {
        using var dir = new DataDir();
        var run = dir.Run("--scene", "bee", "--headless", "--frames", "30", "--verbose");
        Assert.Equal(0, run.Status);
        Assert.Contains(run.ErrLines, l => l.StartsWith("pocket-arcade: 30 frames headless; per frame (mean / p99) game ") && l.Contains("longest frame"));
    }

    [Theory]
    [InlineData("1080x1920", 1080, 1920)]
    [InlineData("270X480", 270, 480)]
    public void WindowSizesAreRead(string text, int w, int h) => Assert.Equal((w, h), Options.Parse(["--window", text]).Window);

    [Theory]
    [InlineData("100x100")]
    [InlineData("1080")]
    [InlineData("axb")]
    [InlineData("-5x960")]
    public void BadWindowSizesAreRefused(string text)
    {
        // With --list, a size wrongly accepted would print scenes and open no window.
        var run = Cli_.Run("--window", text, "--list");
        Assert.Equal(2, run.Status);
        Assert.Single(run.ErrLines);
        Assert.Contains("--window takes WIDTHxHEIGHT", run.Err);
    }
}
