/*
 * Sends a hook down to the seabed and checks that what it touches is counted, valued, shown and
 * stored. Each catch raises objCount, even a boot that is worth nothing, but only the first
 * thirteen hang as puppets. At the seabed done is set, the game pauses, and the value goes into
 * the stored total and best. One test plays the full sea with Angle steering frame by frame; the
 * others use a short sea in which swimmers are placed by hand.
 */
using System.Numerics;
using PocketArcade.Platform;
using PocketArcade.Skill;
using PocketArcade.Tests.Runners;

namespace PocketArcade.Tests.Skill;

public class FishTests
{
    static playerFish Hook(Sim sim) => sim.One<playerFish>();

    /// <summary>
    /// These weights only guide the steering. The boot is absent, so the angler never aims at one,
    /// though it may still touch one on the way.
    /// </summary>
    static readonly Dictionary<string, int> worth = new() { ["fish"] = 25, ["fish2"] = 15, ["crab"] = 3 };

    /// <summary>
    /// One frame of a greedy angler: steer toward the best swimmer a little way below the hook,
    /// aiming where it will be when the hook gets there; boots are left alone.
    /// </summary>
    static void Angle(Hand hand)
    {
        var sim = hand.Sim;
        var at = sim.Player.Position;
        // With nothing worth chasing the aim stays null, and the hook is steered back to the
        // centre.
        float? aim = null;
        int bestWorth = 0;
        foreach (var (tag, w) in worth)
            foreach (var o in sim.Scene.FindAllWithTag(tag))
            {
                // The hook sinks toward smaller Z, so a positive distance means the swimmer is
                // still below it.
                float ahead = at.Z - o.Position.Z;
                if (ahead < 0.2f || ahead > 3.5f) continue;
                // The hook sinks 7 a second, so ahead / 7 is the time until it gets there, and
                // moveSpeed * 50 is the swimmer's drift a second toward smaller X. With a speed of
                // 0.02 and 3.5 to go, that is 0.5 seconds and an aim 0.5 to the left.
                float x = o.Position.X - o.Get<fishObjMove>()!.moveSpeed * 50 * ahead / 7;
                // A meeting point beyond 1.7 is out of the hook's reach. Of two swimmers with
                // equal worth the first one found is kept, not the nearer.
                if (MathF.Abs(x) > 1.7f || w <= bestWorth) continue;
                bestWorth = w;
                aim = x;
            }
        // In halves, as a thumb would: full, half or none.
        hand.Stick(MathF.Round(Math.Clamp(((aim ?? 0) - at.X) * 3, -1, 1) * 2) / 2, 0);
        sim.Frames(1);
    }

    [Fact]
    public void TheHookSinksToTheSeabedAndTheCatchIsAddedToTheStoredTotalAndBest()
    {
        var sim = new Sim("fish", seed: 5);
        var hook = Hook(sim);
        sim.Frames(1);
        Assert.Equal("Trial 1", sim.Text("levelText"));
        Assert.Equal(new Vector3(0, 0, -1), Vector3.Round(-sim.Player.Up));

        var hand = new Hand(sim);
        hand.Tap("begin");
        Assert.False(sim.Shown("beginButton"));
        var start = sim.Player.Position;
        sim.Run(1);
        // One second of sinking covers about 7, the same speed that Angle divides by.
        Assert.InRange(start.Z - sim.Player.Position.Z, 6.8f, 7.2f);
        // The limit is twenty seconds of sixty frames, so a hook that never lands fails the next
        // assertion instead of looping forever.
        int frames = 0;
        while (!hook.done && frames++ < 60 * 20) Angle(hand);
        Assert.True(hook.done);
        hand.Stick(0, 0);

        Assert.True(hook.objCount >= 5, $"caught {hook.objCount}");
        Assert.True(hook.value >= 100, $"worth {hook.value}");
        // The count may pass thirteen, but the puppets under the hook may not.
        Assert.Equal(Math.Min(hook.objCount, 13), sim.Scene.All<fishPuppet>().Count());
        Assert.All(sim.Scene.All<fishPuppet>(), p => Assert.Same(sim.Player, p.GameObject.Parent));
        Assert.True(sim.Shown("finishButton"));
        Assert.True(sim.Shown("finishPar"));
        Assert.Equal(0f, sim.Game.Clock.TimeScale);
        // Nothing was stored before this run, so value, total and best are all the same amount.
        string money = "$" + hook.value;
        Assert.Equal(("Worth: " + money, "Total Worth Till Now: " + money, "Highest Worth Record: " + money),
            (sim.Text("valueText"), sim.Text("totalText"), sim.Text("bestText")));
        Assert.Equal((2, hook.value, hook.value), (sim.Settings.GetInt("level"), sim.Settings.GetInt("total"), sim.Settings.GetInt("best")));
        // A trial has no win or loss: it reports its start, but no finish.
        Assert.DoesNotContain(sim.Events, e => e.Kind == "finished");
        Assert.Equal("1", Assert.Single(sim.Events, e => e.Kind == "started").Level);

        hand.Tap("next");
        hand.Save("fish-play", "steer the hook to the fish below it on the way down, leave the boots, then fish again");
        sim.Frames(2);
        Assert.Equal("fish", sim.Scene.Name);
        Assert.Equal("Trial 2", sim.Text("levelText"));
        Assert.Equal((hook.value, hook.value), (Hook(sim).totalValue, Hook(sim).best));
    }

    // ---- a short sea with nothing swimming but what a test puts in the hook's way ----

    static (Sim sim, playerFish hook) Sea(int total = 0, int best = 0, int level = 1)
    {
        var sim = Pilot.Fixture("fish", s => FishScene.Build(s, depth: 12, rows: false), before: s =>
        {
            // A zero leaves the key unset, as on a first play, instead of storing a 0.
            if (total > 0) s.SetInt("total", total);
            if (best > 0) s.SetInt("best", best);
            s.SetInt("level", level);
        });
        sim.Frames(1);
        return (sim, Hook(sim));
    }

    /// <summary>Puts swimmers of the tags one after another straight below the hook, holding still.</summary>
    static void InTheWay(Sim sim, params string[] tags)
    {
        var placed = new List<GameObject>();
        for (int i = 0; i < tags.Length; i++)
        {
            var t = FishScene.Swimmers.Single(w => w.Name == tags[i]);
            // The first swimmer is 1.5 below the hook and the rest follow at 0.5. Fifteen of them
            // reach 8.5 down, which still fits the sea's depth of 12.
            placed.Add(sim.Scene.Spawn(t, sim.Player.Position + new Vector3(0, 0, -1.5f - 0.5f * i), Quaternion.Identity));
        }
        sim.Frames(1);
        // The speed is cleared after the swimmers' first frame, so a value given to them during
        // that frame can't undo it.
        foreach (var o in placed) o.Get<fishObjMove>()!.moveSpeed = 0;
    }

    [Fact]
    public void AFishAndABootOnAFirstPlayAreWorth25Everywhere()
    {
        var (sim, hook) = Sea();
        InTheWay(sim, "fish", "boot");
        hook.begin();
        Assert.True(sim.Until(() => hook.done, 5));
        // Two things caught but only the fish's 25 in the value: the boot counts and adds 0.
        Assert.Equal((2, 25), (hook.objCount, hook.value));
        Assert.Equal(["caughtFish", "caughtBoot"], sim.Scene.All<fishPuppet>().Select(p => p.GameObject.Name));
        Assert.Equal(("Worth: $25", "Total Worth Till Now: $25", "Highest Worth Record: $25"),
            (sim.Text("valueText"), sim.Text("totalText"), sim.Text("bestText")));
        Assert.Equal((25, 25), (sim.Settings.GetInt("total"), sim.Settings.GetInt("best")));
    }

    [Theory]
    // A catch worth exactly the best keeps it; a better one replaces it; the total always grows.
    [InlineData(100, 40, 40, "fish", "fish2")]
    [InlineData(100, 30, 40, "fish", "fish2")]
    [InlineData(7, 90, 90, "crab", "crab")]
    public void TheTotalGrowsAndTheBestOnlyRises(int total, int best, int bestAfter, params string[] caught)
    {
        var (sim, hook) = Sea(total, best, level: 3);
        Assert.Equal("Trial 3", sim.Text("levelText"));
        InTheWay(sim, caught);
        hook.begin();
        Assert.True(sim.Until(() => hook.done, 5));
        int value = hook.value;
        // The total is checked against whatever was caught, the best against a fixed number: fish
        // and fish2 make 25 + 15 = 40, which equals a best of 40 and beats one of 30.
        Assert.Equal((total + value, bestAfter), (sim.Settings.GetInt("total"), sim.Settings.GetInt("best")));
        Assert.Equal("Highest Worth Record: $" + bestAfter, sim.Text("bestText"));
        Assert.Equal(4, sim.Settings.GetInt("level"));
    }

    [Fact]
    public void TheFourteenthCatchCountsButHangsNothingAndNothingJoinsAfterTheSeabed()
    {
        var (sim, hook) = Sea();
        InTheWay(sim, Enumerable.Repeat("fish2", 15).ToArray());
        hook.begin();
        Assert.True(sim.Until(() => hook.done, 6));
        Assert.Equal((15, 15 * 15), (hook.objCount, hook.value));
        // Two of the fifteen catches have no puppet although both are in the count and in the
        // value of 225.
        Assert.Equal(13, sim.Scene.All<fishPuppet>().Count());
        // The lowest hangs 2.6 under the hook.
        Assert.Equal(-2.6f, sim.Scene.All<fishPuppet>().Min(p => p.GameObject.Position.Z - sim.Player.Position.Z), 2);

        // A swimmer that reaches the stopped hook is not caught: the card and the store agree.
        sim.Scene.Spawn(FishScene.Swimmers[0], sim.Player.Position, Quaternion.Identity);
        // The seabed paused the game, so time has to run again for the touch to have a chance of
        // being noticed.
        sim.Game.Clock.TimeScale = 1;
        sim.Frames(3);
        Assert.Equal(225, hook.value);
        Assert.Equal(225, sim.Settings.GetInt("total"));
    }

    [Fact]
    public void BeforeBeginTheHookHangsStillButSteersAndSwimmersLeaveAtTheFarSide()
    {
        var (sim, hook) = Sea();
        var at = sim.Player.Position;
        sim.Run(1);
        Assert.Equal(at, sim.Player.Position);
        sim.Stick(1, 0).Run(1);
        // A full second of full stick ends at the side limit of 1.7, so steering works before
        // begin while the depth stays put.
        Assert.Equal(1.7f, sim.Player.Position.X, 3);
        sim.Release();

        var crab = sim.Scene.Spawn(FishScene.Swimmers[2], new Vector3(2.5f, 0.3f, -8), Quaternion.Identity);
        Assert.True(sim.Until(() => !crab.ActiveSelf, 4));
        // The crab crosses from 2.5 to the far side and is switched off only beyond -1.7, outside
        // the hook's reach, so it doesn't vanish where it could still be caught.
        Assert.InRange(crab.Position.X, FishScene.DestroyerX, -1.7f);
        Assert.Equal(0, hook.objCount);
    }
}
