/*
 * Plays the burger runner in a simulated game and checks how ingredients stack, what an obstacle
 * knocks off and how the finish closes and scores the burger. The stack is seen from two sides:
 * the player's private count and its row of layer slots, and the children of the stack root in the
 * scene. They can differ for a frame, because a spawned layer joins the root on the following
 * frame, so tests step once more before counting children. Full scenes are steered by a Pilot,
 * while Lane makes short straight courses for the limits.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Runners;

namespace PocketArcade.Tests.Runners;

public class BurgerTests
{
    static burgerPlayer Burger(Sim sim) => sim.One<burgerPlayer>();

    /// <summary>
    /// Reads a private instance field by reflection. If the field is renamed, GetField returns null
    /// and the call fails with a null reference when the test runs.
    /// </summary>
    static int Count(Sim sim) => (int)typeof(burgerPlayer)
        .GetField("objectCount", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
        .GetValue(Burger(sim))!;

    /// <summary>
    /// A slot is null until a layer has been spawned for it, hence the nullable entries. Slot 4
    /// belongs to the fifth layer.
    /// </summary>
    static List<GameObject?> Stack(Sim sim) => Rows.Of<GameObject?>(Burger(sim), "obj");

    static GameObject StackRoot(Sim sim) => sim.Scene.FindWithTag("objects parent")!;

    /// <summary>Layers shown on the stack; a layer joins it on the frame after it is spawned.</summary>
    static int ShownLayers(Sim sim) => StackRoot(sim).Children.Count(c => c.ActiveSelf && c.Name != "burgerHead");

    /// <summary>
    /// Counts through the player's slots, skipping empty ones, whereas ShownLayers counts through
    /// the scene and leaves out the bun.
    /// </summary>
    static int ShownInRow(Sim sim) => Stack(sim).Count(o => o != null && o.ActiveSelf);

    [Theory]
    [InlineData("burger1", "LCRCLRLCRLCLCRLC", 16, "A huge size burger!!!", "burger2")]
    [InlineData("burger1", "C", 3, "A small size burger", "burger2")]
    [InlineData("burger2", "CCCCCLRCRLCCLRRRLCCL", 20, "A huge size burger!!!", "burger1")]
    [InlineData("burger2", "C", 7, "A medium size burger!", "burger1")]
    // A slow machine's 0.04 s frames hold two steps each: the win's pause must stop the second.
    [InlineData("burger1", "LCRCLRLCRLCLCRLC", 16, "A huge size burger!!!", "burger2", 25)]
    public void RunningTheLaneStacksTheBurgerAndTheFinishClosesIt(string scene, string route, int layers, string message, string nextScene, int fps = 60)
    {
        var sim = new Sim(scene, before: s => s.SetInt("level", scene == "burger1" ? 1 : 2)) { FrameLength = 1.0 / fps };
        int level = scene == "burger1" ? 1 : 2;
        sim.Frames(2);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.Equal("", sim.Text("finishText"));
        sim.Tap("begin");
        var level0 = scene == "burger1" ? BurgerScene.One : BurgerScene.Two;
        var pilot = new Pilot(sim, BurgerScene.FirstRow, level0.RowSpacing, BurgerScene.Span, route);
        Assert.True(pilot.Until(() => sim.Won(), 20, () =>
        {
            // The stack shows one layer per count, each where it belongs, riding with the runner.
            int c = Count(sim);
            // The row has room for twenty layers, so a larger count still shows twenty.
            Assert.Equal(Math.Min(c, 20), ShownInRow(sim));
        }));

        Assert.Equal(layers, Count(sim));
        Assert.Equal(message, sim.Text("finishText"));
        Assert.True(sim.Shown("winPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((true, (float)layers), (finished.Success, finished.Score));

        // The top bun closes the stack on the frame after the finish and rides with it.
        sim.Frames(1);
        var head = Assert.Single(StackRoot(sim).Children, c => c.Name == "burgerHead");
        // The bun spawns at 0.6 plus 0.2 per layer and is then lowered by 1.2. With 16 layers that
        // is 0.6 + 3.2 − 1.2 = 2.6 above the runner.
        Assert.Equal(0.6f + 0.2f * layers - 1.2f, head.Position.Y - sim.Player.Position.Y, 3);
        Assert.Equal(0f, head.Position.Z - sim.Player.Position.Z, 3);
        var stack = Stack(sim);
        for (int i = 0; i < layers; i++)
        {
            Assert.True(stack[i]!.ActiveSelf);
            Assert.Equal(StackRoot(sim), stack[i]!.Parent);
        }

        // Frozen: nothing moves and nothing more is reported, and next() goes by the level read on start.
        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        Assert.Single(sim.Events, e => e.Kind == "finished");
        sim.NextShows(nextScene, level + 1);
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
    }

    // ---- small lanes for the edge cases: single-cell rows run down the middle ----

    static Sim Lane(string course)
    {
        // Rows are 1.5 apart. The course must end in a finish row if the test waits for a win.
        var sim = Pilot.Fixture("burger", s => BurgerScene.Build(s, new BurgerLevel(course, RowSpacing: 1.5f)));
        sim.Frames(1).Tap("begin");
        return sim;
    }

    /// <summary>
    /// The cases sit on both sides of each bound: the message changes at 4, 8 and 12 layers, so 3
    /// is still small and 4 is medium.
    /// </summary>
    [Theory]
    [InlineData(0, "A small size burger")]
    [InlineData(3, "A small size burger")]
    [InlineData(4, "A medium size burger!")]
    [InlineData(7, "A medium size burger!")]
    [InlineData(8, "A big size burger!!")]
    [InlineData(11, "A big size burger!!")]
    [InlineData(12, "A huge size burger!!!")]
    [InlineData(20, "A huge size burger!!!")]
    public void TheSizeMessageGoesByTheLayersAtTheFinish(int layers, string message)
    {
        // With zero layers the course is the finish row alone, which covers the empty burger.
        var sim = Lane(RowChecks.Repeat(layers, 'm') + "=");
        Assert.True(sim.Until(() => sim.Won(), 10));
        Assert.Equal(message, sim.Text("finishText"));
        Assert.Equal((float)layers, Assert.Single(sim.Events, e => e.Kind == "finished").Score);
    }

    [Fact]
    public void AnObstacleOnAnEmptyStackOnlyShattersAndTheFinishStillPlacesTheBun()
    {
        var sim = Lane("o\n=");
        Assert.True(sim.Until(() => sim.Scene.Find("obstaclePar") != null, 5));
        var burst = sim.Scene.Find("obstaclePar")!;
        Assert.Equal(sim.Player.Position.X, burst.Position.X, 3);
        Assert.Equal(0.5f, burst.Position.Y, 3);
        Assert.False(sim.Shown("obstacle"));
        Assert.Equal(0, Count(sim));

        Assert.True(sim.Until(() => sim.Won(), 5));
        Assert.Equal("A small size burger", sim.Text("finishText"));
        Assert.Equal(0f, sim.Events.Single(e => e.Kind == "finished").Score);
        sim.Frames(1);
        // Looks at every child without a name filter, so it also proves that the obstacle left no
        // layer behind on the root.
        var head = Assert.Single(StackRoot(sim).Children);
        // Spawned 0.6 over the runner, then lowered by its own 1.2 to suit its model.
        Assert.Equal(0.6f - 1.2f, head.Position.Y, 3);
    }

    [Fact]
    public void TheTwentyFirstIngredientCountsButAddsNoLayerAndNoBunFitsOnTop()
    {
        // Twenty-one ingredients go one past the row's room, then an obstacle and the finish show
        // how the surplus is treated.
        var sim = Lane(RowChecks.Repeat(21, 'm') + "o\n=");
        Assert.True(sim.Until(() => Count(sim) == 21, 10));
        sim.Frames(1);
        Assert.Equal(20, ShownLayers(sim));
        // Counts hidden pieces as well, so the twenty-first ingredient must not have been added to
        // the stack at all, not merely hidden.
        Assert.Equal(20, sim.Scene.Objects.Count(o => o.Name == "meat" && o.Parent == StackRoot(sim)));

        Assert.True(sim.Until(() => sim.Scene.Find("obstaclePar") != null, 3));
        // The obstacle shatters but takes nothing while the count is 21: both the count and the
        // twenty shown layers stay as they were.
        Assert.Equal(21, Count(sim));
        Assert.Equal(20, ShownLayers(sim));

        Assert.True(sim.Until(() => sim.Won(), 3));
        Assert.Equal("A huge size burger!!!", sim.Text("finishText"));
        Assert.Equal(21f, sim.Events.Single(e => e.Kind == "finished").Score);
        // A bun would appear one frame after the win, so two frames are enough to show that none
        // comes.
        sim.Frames(2);
        Assert.Null(sim.Scene.Find("burgerHead"));
    }

    [Fact]
    public void AfterAnObstacleTheNextIngredientTakesTheKnockedOffLayersSlotAndHeight()
    {
        var sim = Lane(RowChecks.Repeat(5, 'm') + "o\nc");
        Assert.True(sim.Until(() => Count(sim) == 5, 10));
        Assert.True(sim.Until(() => sim.Scene.Find("obstaclePar") != null, 3));
        Assert.Equal(4, Count(sim));
        // The knocked-off layer is hidden but still in its slot. It is kept here because the next
        // ingredient overwrites the slot, and NotSame needs the old object for its comparison.
        var knocked = Stack(sim)[4]!;
        Assert.False(knocked.ActiveSelf);

        Assert.True(sim.Until(() => Count(sim) == 5, 3));
        sim.Frames(1);
        var cheese = Stack(sim)[4]!;
        Assert.NotSame(knocked, cheese);
        Assert.Equal("cheese", cheese.Name);
        Assert.True(cheese.ActiveSelf);
        Assert.Equal(StackRoot(sim), cheese.Parent);
        // Spawned at 0.6 + 0.2 × 4 = 1.4, lowered by 3.3 to suit the cheese model.
        Assert.Equal(1.4f - 3.3f, cheese.Position.Y, 3);
        // Four layers survived the obstacle and the cheese makes five; a knocked-off layer shown
        // again would make six.
        Assert.Equal(5, ShownLayers(sim));
    }
}
