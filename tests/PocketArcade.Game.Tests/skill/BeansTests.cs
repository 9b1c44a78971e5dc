/*
 * Plays the beans puzzles by button and key and checks the board and the colour totals after the
 * moves. A bean is known by its side, 0 for the left loop and 1 for the right, and by one of 14
 * slots; the column stands at one loop, and a jump carries its beans over to the other. The
 * checker wins once a colour's total reaches Goal. Moves take time, so the tests run the
 * simulation for a moment before they compare slots, positions and totals.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Skill;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Skill;

public class BeansTests
{
    static beansCheck Checker(Sim sim) => sim.One<beansCheck>();

    static beansMovable Column(Sim sim) => sim.One<beansMovable>();

    /// <summary>
    /// One colour reaching Goal is enough to win, so the highest of the three totals tells how
    /// close the board is.
    /// </summary>
    static int Max(beansCheck c) => Math.Max(c.totalBlue, Math.Max(c.totalPink, c.totalGreen));

    /// <summary>Every bean sits where its loop and slot say, and no two share a slot.</summary>
    static void AssertBoardWhole(Sim sim)
    {
        var beans = sim.Scene.All<beansBall>().ToList();
        foreach (var b in beans)
        {
            var at = BeansSlots.At(b.side, b.pos);
            Assert.True(Vector2.Distance(at, new Vector2(b.Position.X, b.Position.Y)) < 0.01f, $"a bean of slot {b.pos} of side {b.side} is at {b.Position}");
            // Comparing two truths checks both directions: a bean in a column slot at the column's
            // loop must be its child, and any other bean must not be.
            Assert.Equal(BeansSlots.OnColumn(b.side, b.pos) && b.side == Column(sim).pos, b.GameObject.Parent == Column(sim).GameObject);
        }
        // Two beans with the same side and slot would collapse into one pair and make the distinct
        // count smaller.
        Assert.Equal(beans.Count, beans.Select(b => (b.side, b.pos)).Distinct().Count());
    }

    // The shortest solutions: u a turn on (↻), d a turn back (↺), j a jump. Each puzzle is
    // played at the level whose next() leads to it, so Next replays it one level up.
    [Theory]
    [InlineData("beans", "j", 1)]
    [InlineData("beans2", "dj", 2)]
    [InlineData("beans3", "ddj", 3)]
    [InlineData("beans4", "ddjj", 4)]
    [InlineData("beans5", "uuuuj", 5)]
    [InlineData("beans6", "uuuujj", 6)]
    public void EachPuzzleIsWonByItsMovesAndNotBefore(string scene, string moves, int level)
    {
        var sim = new Sim(scene, seed: 3, before: s => s.SetInt("level", level));
        var check = Checker(sim);
        sim.Run(3.5);
        Assert.Equal("Level " + level, sim.Text("levelText"));
        Assert.False(check.done);
        // The lower bound matters as much as the upper: a total of at least 1 shows that marking
        // has begun, so the puzzle is not unsolved merely because nothing was counted yet.
        Assert.InRange(Max(check), 1, beansCheck.Goal - 1);
        AssertBoardWhole(sim);

        var hand = new Hand(sim);
        foreach (char m in moves)
        {
            // Checked before each move, so a shorter start of the solution can't win: "ddjj" must
            // still be open after "ddj".
            Assert.False(check.done);
            hand.Tap(m switch { 'u' => "up", 'd' => "down", _ => "jump" });
            sim.Run(0.6);
            AssertBoardWhole(sim);
        }
        Assert.True(sim.Until(() => check.done, 1.2));
        Assert.True(Max(check) >= beansCheck.Goal);
        Assert.True(sim.Shown("winButton"));
        Assert.True(sim.Shown("winPar"));
        Assert.False(sim.Shown("buttonsParent"));
        // Unlike the endings that pause, this win leaves the clock running, which lets the
        // following wait show a late or repeated report.
        Assert.Equal(1f, sim.Game.Clock.TimeScale);
        Assert.Equal(level + 1, sim.Settings.GetInt("level"));
        sim.Run(2.5);
        var finished = Assert.Single(sim.Events, e => e.Kind == "finished");
        Assert.Equal((true, 1f), (finished.Success!.Value, finished.Score!.Value));
        Assert.DoesNotContain(sim.Events, e => e.Kind == "started");

        hand.Tap("next");
        hand.Save(scene + "-win", "the shortest way to twelve slots of one colour, then Next");
        sim.Frames(2);
        Assert.Equal(scene, sim.Scene.Name);
        Assert.Equal("Level " + (level + 1), sim.Text("levelText"));
    }

    [Fact]
    public void ATurnMovesOnlyTheLoopTheColumnStandsAtAndAJumpRenumbersTheBeansItCarries()
    {
        var sim = new Sim("beans2");
        sim.Run(0.5);
        var beans = sim.Scene.All<beansBall>().ToList();
        var before = beans.ToDictionary(b => b, b => (b.side, b.pos));
        Assert.Equal(1, Column(sim).pos);
        sim.Tap("up");
        sim.Run(0.3);
        // A turn up adds one slot on the loop at the column, wrapping at 14 so that slot 13
        // becomes 0; beans of the other loop keep side and slot.
        foreach (var b in beans)
            Assert.Equal(before[b].side == 1 ? (1, (before[b].pos + 1) % 14) : before[b], (b.side, b.pos));

        // The jump carries the four on the column to the left loop's facing slots; the rest keep theirs.
        var riding = beans.Where(b => b.side == 1 && b.pos is >= 9 and <= 12).ToDictionary(b => b, b => b.pos);
        // Slots 9 to 12 must all be filled here, or the jump would be tested on fewer beans than
        // the column can carry.
        Assert.Equal(4, riding.Count);
        sim.Tap("jump");
        sim.Run(0.3);
        Assert.Equal(0, Column(sim).pos);
        // The loops mirror each other across the column, so a riding bean's slot becomes 14 minus
        // the old one: 9 turns into 5 and 12 into 2.
        foreach (var b in beans)
            if (riding.TryGetValue(b, out int was)) Assert.Equal((0, 14 - was), (b.side, b.pos));
        AssertBoardWhole(sim);

        // Now the right loop stands still and the left one turns.
        var rightBefore = beans.Where(b => b.side == 1).ToDictionary(b => b, b => b.pos);
        sim.Tap("down");
        sim.Run(0.3);
        Assert.All(rightBefore, kv => Assert.Equal(kv.Value, kv.Key.pos));
        AssertBoardWhole(sim);
    }

    [Fact]
    public void MarksSurviveAJumpButARightTurnClearsThemAndALeftTurnLeavesThem()
    {
        var sim = new Sim("beans2");
        var check = Checker(sim);
        sim.Run(0.5);
        int blue = check.totalBlue;
        Assert.Equal(10, blue);
        // The jump re-arms every bean: the marks grow by the slots the beans now hold.
        sim.Tap("jump");
        sim.Run(0.5);
        // Only growth or no change is allowed, since a jump adds marks for the new slots without
        // clearing the old ones.
        Assert.True(check.totalBlue >= blue);
        int afterJump = check.totalBlue + check.totalPink + check.totalGreen;
        // A left turn moves beans but marks nothing new and clears nothing.
        sim.Tap("up");
        sim.Run(0.5);
        Assert.Equal(afterJump, check.totalBlue + check.totalPink + check.totalGreen);
        // Back to the right and a right turn: only the right loop's beans mark again.
        sim.Tap("jump");
        sim.Run(0.5);
        sim.Tap("up");
        // The short wait falls between the clearing and the new marking; a longer one would find
        // the totals already growing again.
        sim.Run(0.1);
        Assert.Equal(0, check.totalBlue + check.totalPink + check.totalGreen);
        sim.Run(0.4);
        var right = sim.Scene.All<beansBall>().Where(b => b.side == 1).ToList();
        // Beans of one loop hold different slots on a whole board, so Overlaps gives 0 and the
        // totals must equal the number of beans on the right.
        Assert.Equal(right.Count, check.totalBlue + check.totalPink + check.totalGreen - Overlaps(right));
    }

    /// <summary>
    /// Counts the beans beyond the first for each pair of colour and slot: three beans with two
    /// alike give 1. The side isn't part of the pair, so the caller has to pass the beans of one
    /// loop.
    /// </summary>
    static int Overlaps(List<beansBall> beans) => beans.Count - beans.Select(b => (b.color, b.pos)).Distinct().Count();

    [Fact]
    public void TurnsFasterThanThePhysicsStepWaitAndTheDevelopmentKeysTurnAndJump()
    {
        var sim = new Sim("beans3");
        sim.Run(0.5);
        // Two presses in one frame: the second waits for the beans to settle.
        sim.Tap("up");
        sim.Tap("up");
        sim.Run(0.2);
        Assert.Contains(sim.Scene.All<beansBall>(), b => b.side == 1 && b.pos == 1 && b.Position.Y > 1.6f);
        var column = Column(sim);
        sim.Game.Input.KeyTap("c");
        sim.Run(0.2);
        // The c key is held to a jump that leaves the column at the left loop; for space and v
        // below only the wholeness of the board is checked.
        Assert.Equal(0, column.pos);
        sim.Game.Input.KeyTap("space");
        sim.Run(0.2);
        AssertBoardWhole(sim);
        sim.Game.Input.KeyTap("v");
        sim.Run(0.2);
        AssertBoardWhole(sim);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void FromLevelSevenNextPicksOneOfTheLastFourAndNoLevelBelowOneLoadsAnything(int level)
    {
        // The seed follows the level, so the two rows give the random pick different seeds; the
        // assertion accepts whichever of the four comes up.
        var sim = new Sim("beans", seed: level, before: s => s.SetInt("level", level));
        sim.Frames(2);
        Checker(sim).next();
        sim.Frames(2);
        Assert.Contains(sim.Scene.Name, new[] { "beans3", "beans4", "beans5", "beans6" });

        // Starting in beans4 makes a wrong fallback to the first puzzle visible, because the name
        // would change.
        var low = new Sim("beans4", before: s => s.SetInt("level", 0));
        low.Frames(2);
        Checker(low).next();
        low.Frames(2);
        Assert.Equal("beans4", low.Scene.Name);
    }

    [Fact]
    public void ABoardWithABeanInTheAbsentColumnSlotIsRefused()
    {
        // The second row has a b on the inner edge of the left loop where the rows below have a
        // dot. The level is built outside the assertion, so the exception must come from Beans()
        // itself.
        var bad = new BeansLevel('R', "bbb bbb\nb+b .+b\nb+. .+b\nb+. .+b\nb+. .+b\nbbb bbb");
        Assert.Throws<ArgumentException>(() => bad.Beans());
    }
}
