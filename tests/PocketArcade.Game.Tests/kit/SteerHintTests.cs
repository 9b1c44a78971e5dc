/*
 * Checks in two scenes that the walk hint outlasts a second without steering, and is still gone a
 * second after a brief push.
 */
namespace PocketArcade.Tests.Kit;

public class SteerHintTests
{
    [Theory]
    [InlineData("bakery")]
    [InlineData("orchard")]
    public void TheWalkHintStaysUntilThePlayerFirstSteersAndThenGoesForGood(string scene)
    {
        var sim = new Sim(scene).Run(1);
        Assert.True(sim.Shown("hint"));
        sim.Stick(0.5f, 0).Frames(2).Release().Run(1);
        Assert.False(sim.Shown("hint"));
    }
}
