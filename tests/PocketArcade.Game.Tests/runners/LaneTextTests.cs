using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class LaneTextTests
{
    [Theory]
    [InlineData("g . p *3", "g . p\ng . p\ng . p")]
    [InlineData("x\n. *2\n=====", "x\n.\n.\n=====")]
    [InlineData("g *0\nx", "x")]
    // A star that is not a count is left as written, for the lane map to refuse.
    [InlineData("g *x", "g *x")]
    public void ARowEndingInAStarCountStandsForThatManyRows(string map, string expanded)
        => Assert.Equal(expanded, LaneText.Expand(map));
}
