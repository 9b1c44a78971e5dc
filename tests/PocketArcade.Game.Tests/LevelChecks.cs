namespace PocketArcade.Tests;

/// <summary>What every level game's end is checked by: the run's one finish report, and the next level.</summary>
public static class LevelChecks
{
    /// <summary>The run's finish report as (success, score); none, or a second one, fails the test.</summary>
    public static (bool?, float?) Finished(this Sim sim)
    {
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        return (finished.Success, finished.Score);
    }

    /// <summary>The level is won: its win button shows.</summary>
    public static bool Won(this Sim sim) => sim.Shown("winButton");

    /// <summary>next() loads the scene named, and it shows the level number given.</summary>
    public static void NextShows(this Sim sim, string scene, int level)
    {
        sim.Tap("next").Frames(2);
        Assert.Equal(scene, sim.Scene.Name);
        Assert.Equal("Level " + level, sim.Text("levelText"));
    }
}
