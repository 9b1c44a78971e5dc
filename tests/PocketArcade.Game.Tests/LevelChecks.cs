namespace PocketArcade.Tests;

/// <summary>What every level game's end is checked by: the run's one finish report, the win, the loss, restart and next.</summary>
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

    /// <summary>The run's one report is a failure with no score, and no level is stored.</summary>
    public static void LostUnstored(this Sim sim)
    {
        Assert.Equal((false, 0f), sim.Finished());
        Assert.False(sim.Settings.HasKey("level"));
    }

    /// <summary>restart() loads the scene named again.</summary>
    public static void RestartLoads(this Sim sim, string scene)
    {
        sim.Tap("restart").Frames(2);
        Assert.Equal(scene, sim.Scene.Name);
    }

    /// <summary>next() loads the scene named, and it shows the level number given.</summary>
    public static void NextShows(this Sim sim, string scene, int level)
    {
        sim.Tap("next").Frames(2);
        Assert.Equal(scene, sim.Scene.Name);
        Assert.Equal("Level " + level, sim.Text("levelText"));
    }
}
