/*
 * Checks contacts between colliders and the simple physics of bodies. The trigger tests place a
 * mover and a wall, step a few frames and read the enter, stay and exit entries that the probes on
 * both sides wrote. Contacts are worked out in steps of 0.02 s and not per frame, so the frame
 * counts decide how many entries appear. The last tests drop a ball and push a body to check
 * gravity, resting and force.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class TriggerTests
{
    /// <summary>A mover with a kinematic body and a trigger, and a solid wall it can pass through.</summary>
    static (Fixture f, GameObject mover, GameObject wall, List<string> journal) Setup()
    {
        var journal = new List<string>();
        GameObject? mover = null, wall = null;
        var f = new Fixture().With("a", s =>
        {
            mover = s.Create("mover", null, new Vector3(-5, 0, 0));
            mover.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            mover.Add(new Body());
            mover.Add(new Probe { id = "m", journal = journal });
            wall = s.Create("wall");
            wall.Add(new BoxCollider { Size = new Vector3(1, 2, 1) });
            // Two frames get load, start and the first step over with the mover still 5 units
            // away; clearing the journal then leaves only what the test causes.
            wall.Add(new Probe { id = "w", journal = journal });
        }).Start("a").Frames(2);
        journal.Clear();
        return (f, mover!, wall!, journal);
    }

    /// <summary>
    /// Only the enter, stay and exit entries contain a colon, because they carry the other object's
    /// name after it.
    /// </summary>
    static List<string> Contacts(List<string> journal) =>
        journal.Where(e => e.Contains(':')).ToList();

    [Fact]
    public void EnterThenStayEveryStepThenExitBothSidesEachWithTheOther()
    {
        var (f, mover, _, journal) = Setup();
        mover.Position = Vector3.Zero;
        f.Frames(3); // from 2/60 s to 5/60 s: the steps at 0.04, 0.06 and 0.08 s
        // Three steps give one enter and three stays: the step that finds the overlap reports the
        // enter and a stay together.
        Assert.Equal(["m.enter:wall", "w.enter:mover",
            "m.stay:wall", "w.stay:mover", "m.stay:wall", "w.stay:mover", "m.stay:wall", "w.stay:mover"], Contacts(journal));

        journal.Clear();
        mover.Position = new Vector3(5, 0, 0);
        // These frames hold two steps, at 0.10 and 0.12 s, yet the exit is reported only once.
        f.Frames(3);
        Assert.Equal(["m.exit:wall", "w.exit:mover"], Contacts(journal));
    }

    [Fact]
    public void HidingEndsTheOverlapSilentlyAndShowingAgainGivesANewEnter()
    {
        var (f, mover, wall, journal) = Setup();
        mover.Position = Vector3.Zero;
        f.Frames(2);
        wall.SetActive(false);
        journal.Clear();
        f.Frames(3);
        Assert.Empty(Contacts(journal));

        wall.SetActive(true);
        f.Frames(2);
        // The mover has not moved, so a new enter means that hiding made the engine forget the
        // overlap.
        Assert.Contains("m.enter:wall", journal);
    }

    [Fact]
    public void DestroyingEndsTheOverlapWithNoExit()
    {
        var (f, mover, wall, journal) = Setup();
        mover.Position = Vector3.Zero;
        f.Frames(2);
        f.Game.Scene.Destroy(wall);
        journal.Clear();
        f.Frames(3);
        Assert.Empty(Contacts(journal));
    }

    [Fact]
    public void TwoCollidersWithoutABodyAreNeverTested()
    {
        var journal = new List<string>();
        new Fixture().With("a", s =>
        {
            var a = s.Create("a");
            // One collider is a trigger, as in Setup, so the missing Body is what keeps the pair
            // from being tested.
            a.Add(new BoxCollider { IsTrigger = true });
            a.Add(new Probe { journal = journal });
            s.Create("b").Add(new BoxCollider());
        }).Start("a").Frames(5);
        Assert.Empty(Contacts(journal));
    }

    [Fact]
    public void ADynamicBodyFallsOntoSolidGroundAndRestsThere()
    {
        GameObject? ball = null;
        var f = new Fixture().With("a", s =>
        {
            var ground = s.Create("ground", null, new Vector3(0, -0.5f, 0));
            // The box is 1 high and centred at -0.5, so its top is at 0 and a ball of radius 0.5
            // should rest with its centre at 0.5.
            ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
            ball = s.Create("ball", null, new Vector3(0, 3, 0));
            ball.Add(new SphereCollider { Radius = 0.5f });
            ball.Add(new Body { IsKinematic = false });
        }).Start("a").Frames(180);
        var body = ball!.Get<Body>()!;
        Assert.True(body.Grounded);
        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void AForceInAStepChangesTheVelocityByForceOverMassTimesTheStep()
    {
        Body? body = null;
        var f = new Fixture().With("a", s =>
        {
            var o = s.Create("o");
            body = o.Add(new Body { IsKinematic = false, UseGravity = false, Mass = 2 });
        }).Start("a");
        body!.AddForce(new Vector3(10, 0, 0));
        // The first frame owes no step, so it takes two frames for the force to act once.
        f.Frames(2); // one step
        // 10 / 2 = 5, times 0.02 s gives 0.1, compared to five decimals; gravity is off so that
        // only the force counts.
        Assert.Equal(10 / 2f * 0.02f, body.Velocity.X, 5);
    }
}
