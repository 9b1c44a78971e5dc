/*
 * Checks the shared level flow through a small stand-alone behaviour: reading the level on start,
 * winning, going on and restarting. Start builds a game over two scenes made by the same builder,
 * so only the scene name tells them apart, and each test then calls the behaviour directly and
 * looks at the settings, clock, analytics and scene.
 */
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Frame;

/// <summary>A level behaviour of the clothes runner's row, built on the shared level pieces.</summary>
public sealed class playerClothes : Behaviour
{
    public int level;
    public GameObject winButton = null!;

    /// <summary>
    /// Read once per scene: win and next both work from this field, not from the setting that a win
    /// has changed in the meantime.
    /// </summary>
    protected override void OnStart() => level = LevelFlow.Start(this);
    public void win() => LevelFlow.Win(this, level, 3, winButton, null, pause: true);
    public void next() => LevelFlow.Next(this, level);
    public void restart() => LevelFlow.Restart(this);
}

public class LevelFlowTests
{
    static (Game game, playerClothes p) Start(int? stored, int seed = 1)
    {
        var settings = Settings.InMemory();
        if (stored is int l) settings.SetInt("level", l);
        var scenes = new SceneRegistry();
        void build(Scene s)
        {
            var p = s.Create("player").Add<playerClothes>();
            p.winButton = s.Create("win");
            p.winButton.SetActive(false);
        }
        scenes.Add("clothes", build).Add("clothes2", build);
        var game = new Game(scenes, settings, seed);
        game.Start("clothes");
        game.Frame(1.0 / 60);
        return (game, game.Scene.All<playerClothes>().Single());
    }

    [Fact]
    public void StartReadsLevelOneWhenNoneIsStoredAndReportsItAsText()
    {
        var (game, p) = Start(null);
        Assert.Equal(1, p.level);
        Assert.Equal(1, game.Clock.TimeScale);
        Assert.Equal(new AnalyticsEvent("started", "1", null, null), game.Analytics.Events.Single());
    }

    [Fact]
    public void AWinStoresTheStartLevelPlusOneEvenWhenItRunsTwice()
    {
        var (game, p) = Start(4);
        p.win();
        p.win();
        // The field stays 4, so both wins store 4 + 1; counting up from the stored value would
        // have given 6.
        Assert.Equal(5, game.Settings.GetInt("level"));
        Assert.Equal(0, game.Clock.TimeScale);
        Assert.True(p.winButton.ActiveSelf);
    }

    [Fact]
    public void NextUsesTheLevelReadOnStartAndRestartReplaysTheRunningScene()
    {
        var (game, p) = Start(1);
        p.win();
        p.next();
        game.Frame(1.0 / 60);
        // The win stored 2, whose row entry is "clothes"; landing in "clothes2" shows that next
        // went by level 1.
        Assert.Equal("clothes2", game.Scene.Name);
        Assert.Equal(1, game.Clock.TimeScale);
        game.Frame(1.0 / 60);
        Assert.Equal(2, game.Scene.All<playerClothes>().Single().level);

        game.Scene.All<playerClothes>().Single().restart();
        game.Frame(1.0 / 60);
        Assert.Equal("clothes2", game.Scene.Name);
    }
}
