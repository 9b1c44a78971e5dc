/*
 * Plays the preg lanes from the first frame to the win or loss screen, checking health, month,
 * bellies and the stored level on the way. Full runs load a named scene, tap begin and either let
 * a Pilot steer a fixed route or leave the stick alone. The narrower cases use Lane, which builds
 * a short course on a fresh game. Private state goes through Peek, so a renamed field still
 * compiles and fails only when the test runs.
 */
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class PregTests
{
    static playerPreg Mother(Sim sim) => sim.One<playerPreg>();

    /// <summary>
    /// Field unboxes to exactly the type asked for, so this holds only while health is a float; an
    /// int field would throw InvalidCastException.
    /// </summary>
    static float Health(Sim sim) => Peek.Field<float>(Mother(sim), "health");

    static string Bar(Sim sim) => Mother(sim).healthBar.Sprite!.Name;

    /// <summary>
    /// One character per belly, 1 for shown and a dot for hidden, so "11...." means that the first
    /// two show.
    /// </summary>
    static string Bellies(Sim sim) => string.Concat(Rows.Of<GameObject>(Mother(sim), "ball").Select(b => b.ActiveSelf ? '1' : '.'));

    [Theory]
    [InlineData("preg", "LLRRLLLLCCLLRRRRC", 81f, "bar2", "preg2")]
    [InlineData("preg2", "CLLRRLRRLLRRLLRCCCCCC", 93f, "bar1", "preg")]
    public void EatingTheHealthySideOfEveryRowReachesTheLineWhereTheFinishCameraShowsHer(string scene, string route, float health, string bar, string nextScene)
    {
        int level = scene == "preg" ? 1 : 2;
        var sim = new Sim(scene, before: s => s.SetInt("level", level));
        var mother = Mother(sim);
        sim.Frames(2);
        Assert.Equal(("bar6", "Month 1", "Level " + level), (Bar(sim), sim.Text("timeText"), sim.Text("levelText")));
        Assert.False(sim.Shown("pregCanvas"));
        Assert.Equal("idle", sim.Player.Get<Animator>()!.Controller!.Name);
        Assert.Equal("......", Bellies(sim));
        sim.Tap("begin");
        Assert.True(sim.Shown("pregCanvas"));
        Assert.Equal("walk", sim.Player.Get<Animator>()!.Controller!.Name);

        var level1 = scene == "preg" ? PregScene.One : PregScene.Two;
        var pilot = new Pilot(sim, PregScene.FirstRow, level1.RowSpacing, PregScene.Span, route);
        Assert.True(pilot.Until(() => mother.done, 40));
        // The match is exact, so the expected health belongs to this route on this lane: a change
        // to either needs a new number in the test data.
        Assert.Equal(health, Health(sim));
        Assert.Equal("Month 9", sim.Text("timeText"));
        Assert.Equal("111111", Bellies(sim));
        Assert.Equal(bar, Bar(sim));
        Assert.False(sim.Shown("cam1"));
        Assert.True(sim.Shown("cam2"));
        Assert.False(sim.Shown("pregCanvas"));
        Assert.True(sim.Shown("winButton"));
        Assert.False(sim.Shown("failButton"));
        Assert.False(sim.Shown("finishPar"));
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));

        // She stands at the line while the scene runs on, and the win is reported once.
        var at = sim.Player.Position;
        // A win leaves the time scale at 1, where a loss sets it to 0, so an unchanged position
        // here means she herself has stopped.
        sim.Run(2);
        Assert.Equal(at, sim.Player.Position);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal((true, health), sim.Finished());

        sim.NextShows(nextScene, level + 1);
    }

    [Theory]
    [InlineData("preg", 24f)]
    [InlineData("preg2", 31.4f)]
    public void WalkingStraightThroughTheJunkEmptiesHerHealthAndRestartReplaysTheLevel(string scene, float failZ)
    {
        var sim = new Sim(scene);
        var mother = Mother(sim);
        sim.Frames(1).Tap("begin");
        Assert.True(sim.Until(() => mother.done, 20));
        Assert.InRange(sim.Player.Position.Z, failZ - 1, failZ + 1);
        Assert.True(Health(sim) <= 0);
        Assert.Equal("bar11", Bar(sim));
        Assert.Equal("......", Bellies(sim));
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("pregCanvas"));
        Assert.False(sim.Shown("winButton"));
        Assert.True(sim.Shown("cam1"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);

        sim.Run(1);
        sim.LostUnstored();

        sim.RestartLoads(scene);
        // Health looks the component up again after the restart, whereas mother was fetched before
        // it.
        Assert.Equal(45f, Health(sim));
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.True(sim.CanTap("begin"));
    }

    /// <summary>
    /// Between 0 and 90 the bar number is 10 minus the whole tens of health: 45 has four tens and
    /// gives bar6, 9 has none and gives bar10. From 90 up it stays at bar1, and bar11 is for no
    /// health left.
    /// </summary>
    [Theory]
    [InlineData(105f, "bar1")]
    [InlineData(90f, "bar1")]
    [InlineData(89.5f, "bar2")]
    [InlineData(45f, "bar6")]
    [InlineData(10f, "bar9")]
    [InlineData(9f, "bar10")]
    [InlineData(0.5f, "bar10")]
    [InlineData(0f, "bar11")]
    public void TheHealthBarShowsItsBandOfTen(float health, string bar)
    {
        var sim = new Sim("preg");
        sim.Frames(1);
        Peek.Set(Mother(sim), "health", health);
        // This frame redraws the bar from the value just set. Begin is not tapped, so both the bar
        // and the loss at 0 work before the walk starts.
        sim.Frames(1);
        Assert.Equal(bar, Bar(sim));
        Assert.Equal(health <= 0, Mother(sim).done);
    }

    static (Sim sim, playerPreg mother) Lane(string course, Action<Scene>? after = null)
    {
        // The after step runs inside the build, once PregScene.Build has placed its objects, so it
        // can find and move them before the first frame.
        var sim = Pilot.Fixture("preg", s =>
        {
            PregScene.Build(s, new PregLevel(course, RowSpacing: 4));
            after?.Invoke(s);
        });
        sim.Frames(1).Tap("begin");
        return (sim, Mother(sim));
    }

    [Fact]
    public void TheFirstArchShowsTheFirstBellyAndTheSecondAddsNone()
    {
        // She starts at Month 1, so the three arches give months 2, 3 and 4, with a new belly at
        // the first and the third.
        var (sim, mother) = Lane("M\nM\nM");
        Assert.True(sim.Until(() => sim.Text("timeText") == "Month 2", 5));
        Assert.Equal("1.....", Bellies(sim));
        Assert.True(sim.Until(() => sim.Text("timeText") == "Month 3", 5));
        Assert.Equal("1.....", Bellies(sim));
        Assert.True(sim.Until(() => sim.Text("timeText") == "Month 4", 5));
        Assert.Equal("11....", Bellies(sim));
        Assert.Empty(sim.Scene.FindAllWithTag("case"));
    }

    [Fact]
    public void TheThirdJunkFoodOnTheFinishLineIsALossNotAWinAtZero()
    {
        // Rows stand at FirstRow, +4 and +8, so the line now lies on the third junk food. Three of
        // them use up the 45 she starts with, and the loss has to take precedence over the line.
        var (sim, mother) = Lane("x\nx\nx\n=", s => s.FindWithTag("finish")!.Position = new(0, 0, PregScene.FirstRow + 8));
        Assert.True(sim.Until(() => mother.done, 10));
        sim.Run(1);
        Assert.Equal((false, 0f), sim.Finished());
        Assert.True(sim.Shown("failButton"));
        Assert.False(sim.Shown("winButton"));
        Assert.True(sim.Shown("cam1"));
        Assert.False(sim.Settings.HasKey("level"));
    }
}
