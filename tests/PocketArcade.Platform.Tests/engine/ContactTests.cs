/*
 * Runs small physics scenes and checks how bodies collide, push, bounce, roll, pile up, fall
 * asleep and wake, and how triggers find movers. Ground builds a scene with a flat floor and hands
 * it to the test's callback, which adds the bodies and keeps references to them. Ball creates a
 * rolling, non-kinematic sphere for those callbacks. Each test then advances the fixture by
 * frames, 60 to the second, and compares positions and velocities with margins that allow a little
 * overlap.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class ContactTests
{
    /// <summary>A flat ground of 200 x 200 m with its top at y 0, and whatever the test puts on it.</summary>
    static Fixture Ground(Action<Scene> more)
    {
        var f = new Fixture().With("a", s =>
        {
            // The box is 1 m thick and centred at y -0.5, which puts its top at 0. A ball of
            // radius 0.25 therefore rests with its centre at y 0.25.
            s.Create("ground", null, new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
            more(s);
        });
        return f.Start("a");
    }

    /// <summary>
    /// The position is the ball's centre, so a test that wants it lying on the ground must pass its
    /// radius as the height.
    /// </summary>
    static Body Ball(Scene s, string name, Vector3 at, Vector3 velocity, float mass = 1, float bounce = 0, float radius = 0.25f)
    {
        var o = s.Create(name, null, at);
        o.Add(new SphereCollider { Radius = radius });
        return o.Add(new Body { IsKinematic = false, Mass = mass, Bounce = bounce, Velocity = velocity, Roll = true });
    }

    /// <summary>
    /// The expected speeds follow from momentum. Without bounce the balls share one speed: masses 3
    /// and 1 give (3 * 3 - 1 * 3) / 4 = 1.5 m/s, and equal masses give 0. With full bounce, equal
    /// masses swap their velocities.
    /// </summary>
    [Theory]
    // bounce, mass of the left ball: how fast each goes after the two meet head on at 3 m/s each
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 1f, -3f, 3f)]
    [InlineData(0f, 3f, 1.5f, 1.5f)]
    public void TwoBallsMeetingHeadOnPartByMassAndBounceInsteadOfPassing(float bounce, float massLeft, float leftAfter, float rightAfter)
    {
        Body? a = null, b = null;
        var f = Ground(s =>
        {
            a = Ball(s, "left", new Vector3(-2, 0.25f, 0), new Vector3(3, 0, 0), massLeft, bounce);
            b = Ball(s, "right", new Vector3(2, 0.25f, 0), new Vector3(-3, 0, 0), 1, bounce);
        });
        for (int i = 0; i < 60; i++)
        {
            f.Frames(1);
            // Touching balls have their centres 0.5 m apart, so 0.45 allows 5 cm of overlap. The
            // signed difference turns negative if they swap sides, and testing it after each frame
            // also catches a brief pass.
            Assert.True(b!.GameObject.Position.X - a!.GameObject.Position.X > 0.45f, "the balls passed through each other");
        }
        // Rolling friction takes a little off in the second it runs.
        Assert.Equal(leftAfter, a!.Velocity.X, 0.5f);
        Assert.Equal(rightAfter, b!.Velocity.X, 0.5f);
        Assert.Equal(0.25f, a.GameObject.Position.Y, 2);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("capsule")]
    public void ARollingBallKnocksAStandingBodyOfAnotherShapeAlong(string shape)
    {
        Body? ball = null, other = null;
        var f = Ground(s =>
        {
            // The gap to the box is 3 - 0.25 - 0.3 = 2.45 m, so at about 5 m/s the ball hits after
            // half a second, leaving the other half of the 60 frames for the push.
            ball = Ball(s, "ball", new Vector3(-3, 0.25f, 0), new Vector3(5, 0, 0));
            var o = s.Create(shape, null, new Vector3(0, 0.5f, 0));
            if (shape == "box") o.Add(new BoxCollider { Size = new Vector3(0.6f, 1, 0.6f) });
            else o.Add(new CapsuleCollider { Radius = 0.3f, Height = 1 });
            other = o.Add(new Body { IsKinematic = false, Mass = 1 });
        });
        f.Frames(60);
        // The ball hands its speed on: the other body moves off ahead of it, neither passes through.
        Assert.True(other!.GameObject.Position.X > 0.5f, $"{shape} at {other.GameObject.Position}");
        // Contact puts the centres 0.25 + 0.3 = 0.55 m apart, so 0.5 leaves 5 cm for overlap.
        Assert.True(other.GameObject.Position.X - ball!.GameObject.Position.X > 0.5f);
        Assert.True(ball.Velocity.X < 2.5f);
        // A centre still at half the 1 m height shows that the body neither sank nor was lifted.
        Assert.Equal(0.5f, other.GameObject.Position.Y, 1);
    }

    [Fact]
    public void AMovingKinematicBoxPushesARestingBallAndIsNotPushed()
    {
        Body? ball = null;
        GameObject? pusher = null;
        var f = Ground(s =>
        {
            ball = Ball(s, "ball", new Vector3(0, 0.25f, 0), Vector3.Zero);
            pusher = s.Create("pusher", null, new Vector3(-3, 0.5f, 0));
            pusher.Add(new BoxCollider { Size = new Vector3(1, 1, 2) });
            pusher.Add(new Body { IsKinematic = true });
        });
        // Long enough for the ball to fall asleep: the box must wake it.
        f.Frames(60);
        Assert.Equal(Vector3.Zero, ball!.Velocity);
        for (int i = 0; i < 90; i++)
        {
            // The box is moved by setting its position, not by a velocity. Ninety moves of 4/60 m
            // take it 6 m, from x -3 to 3, at 4 m/s.
            pusher!.Position += new Vector3(4f / 60, 0, 0);
            f.Frames(1);
        }
        // Ending exactly where the moves add up to shows that the ball did not hold the box back.
        Assert.Equal(3f, pusher!.Position.X, 3);
        // Half the box plus the ball's radius is 0.75 m, so 0.7 allows a slight overlap but not a
        // ball left inside or behind.
        Assert.True(ball.GameObject.Position.X > pusher.Position.X + 0.7f, $"ball at {ball.GameObject.Position}, box at {pusher.Position}");
        Assert.True(ball.Velocity.X > 3, $"ball speed {ball.Velocity}");
    }

    [Fact]
    public void ADroppedBallBouncesLowerEachTimeAndComesToRest()
    {
        Body? ball = null;
        var f = Ground(s => ball = Ball(s, "ball", new Vector3(0, 3, 0), Vector3.Zero, bounce: 0.6f));
        var peaks = new List<float>();
        float last = 3, lastV = 0;
        for (int i = 0; i < 60 * 5; i++)
        {
            f.Frames(1);
            float y = ball!.GameObject.Position.Y, v = ball.Velocity.Y;
            // A peak is the frame in which the vertical speed turns from rising to zero or
            // falling. The 0.4 m limit leaves out the last small hops just above the resting
            // height of 0.25.
            if (lastV > 0 && v <= 0 && y > 0.4f) peaks.Add(y);
            Assert.True(y > 0.2f, "sank into the ground");
            last = y; lastV = v;
        }
        Assert.True(peaks.Count >= 2, $"peaks {string.Join(", ", peaks)}");
        // If bounce is the share of speed kept, each hop reaches 0.36 of the height before it. The
        // first fall of 2.75 m gives peaks near 1.24 m and then 0.61 m.
        Assert.True(peaks[0] > 1 && peaks[1] < peaks[0]);
        Assert.Equal(Vector3.Zero, ball!.Velocity);
        Assert.Equal(0.25f, last, 2);
        Assert.True(ball.Grounded);
    }

    [Fact]
    public void ARollingBallRollsFarAndTurnsWhileASlidingBoxStopsSoonBothComeToRest()
    {
        Body? ball = null, box = null;
        var f = Ground(s =>
        {
            // Ball and box start at the same 5 m/s. Ball sets Roll and the box is created without
            // setting it, and the ranges below show the difference: at least 15 m against at most
            // 4 m.
            ball = Ball(s, "ball", new Vector3(0, 0.25f, 0), new Vector3(0, 0, 5));
            var o = s.Create("box", null, new Vector3(5, 0.25f, 0));
            o.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) });
            box = o.Add(new Body { IsKinematic = false, Velocity = new Vector3(0, 0, 5) });
        });
        var turned = ball!.GameObject.Rotation;
        f.Frames(60 * 20);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(Vector3.Zero, box!.Velocity);
        Assert.InRange(ball.GameObject.Position.Z, 15, 60);
        Assert.InRange(box.GameObject.Position.Z, 1.5f, 4);
        Assert.NotEqual(turned, ball.GameObject.Rotation);
        Assert.Equal(Quaternion.Identity, box.GameObject.Rotation);
    }

    [Fact]
    public void APileOfBallsInAPitSettlesWithoutSinkingOrOverlappingAndStays()
    {
        var balls = new List<Body>();
        var f = Ground(s =>
        {
            // Walls round a 3 x 3 m pit.
            foreach (var (x, z, w, d) in new[] { (-1.6f, 0f, 0.2f, 3.4f), (1.6f, 0f, 0.2f, 3.4f), (0f, -1.6f, 3.4f, 0.2f), (0f, 1.6f, 3.4f, 0.2f) })
                s.Create("wall", null, new Vector3(x, 1, z)).Add(new BoxCollider { Size = new Vector3(w, 2, d) });
            // A fixed seed gives the same pile on each run, so a failure can be repeated.
            var rng = new Random(2);
            // Heights rise by 0.06 m a ball, from 0.3 to 7.44 m, so neighbours may start
            // overlapped and many start above the 2 m walls. Centres stay within 1.3 m of the
            // middle, which with the 0.2 m radius just reaches the walls' inner faces at 1.5.
            for (int i = 0; i < 120; i++)
                balls.Add(Ball(s, "ball", new Vector3((float)rng.NextDouble() * 2.6f - 1.3f, 0.3f + i * 0.06f, (float)rng.NextDouble() * 2.6f - 1.3f),
                    Vector3.Zero, bounce: 0.3f, radius: 0.2f));
        });
        f.Frames(60 * 8);
        Assert.All(balls, b => Assert.True(b.Velocity.Length() < 0.05f, $"{b.Velocity} at {b.GameObject.Position}"));
        // This snapshot of the settled pile is compared a second later, because a slow creep could
        // pass the speed limit above.
        var rest = balls.Select(b => b.GameObject.Position).ToList();
        f.Frames(60);
        for (int i = 0; i < balls.Count; i++)
        {
            var p = balls[i].GameObject.Position;
            Assert.True(Vector3.Distance(p, rest[i]) < 0.02f, $"ball {i} crept from {rest[i]} to {p}");
            // The limits give a little for contact: a centre may be 2 cm lower than the 0.2 m
            // radius, and two centres may be 0.36 m apart instead of 0.4.
            Assert.True(p.Y > 0.18f && MathF.Abs(p.X) < 1.5f && MathF.Abs(p.Z) < 1.5f, $"ball {i} left the pit: {p}");
            for (int j = i + 1; j < balls.Count; j++)
                Assert.True(Vector3.Distance(p, balls[j].GameObject.Position) > 0.36f, $"balls {i} and {j} overlap");
        }
    }

    [Fact]
    public void ABallAtRestFallsWhenTheBoxUnderItIsHidden()
    {
        Body? ball = null;
        GameObject? shelf = null;
        var f = Ground(s =>
        {
            // The shelf's top is at 1 + 0.1 = 1.1 m, so the ball starts exactly at its resting
            // height of 1.35.
            shelf = s.Create("shelf", null, new Vector3(0, 1, 0));
            shelf.Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1) });
            ball = Ball(s, "ball", new Vector3(0, 1.35f, 0), Vector3.Zero);
        });
        f.Frames(60 * 2);
        Assert.Equal(1.35f, ball!.GameObject.Position.Y, 2);
        // Hiding the shelf moves nothing against the ball, yet the ball must notice that its
        // support is gone and fall to the ground.
        shelf!.SetActive(false);
        f.Frames(60);
        Assert.Equal(0.25f, ball.GameObject.Position.Y, 2);
    }

    [Fact]
    public void TriggersOnMoversMeetThroughTheHashNearAndFarFromTheOriginAndAcrossAWideMover()
    {
        var journal = new List<string>();
        var f = Ground(s =>
        {
            // Each pair has its centres 0.6 m apart with radii of 0.5, so the two overlap from the
            // start. The second pair sits at x 5000 to test large coordinates.
            foreach (var (name, x) in new[] { ("near", 0f), ("far", 5000f) })
            {
                var a = s.Create(name + "A", null, new Vector3(x - 0.3f, 1, 40));
                a.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
                a.Add(new Body());
                a.Add(new Probe { id = name + "A", journal = journal });
                var b = s.Create(name + "B", null, new Vector3(x + 0.3f, 1, 40));
                b.Add(new SphereCollider { Radius = 0.5f });
                b.Add(new Body());
            }
            // The wide trigger reaches from x -200 to 200, so the small ball at 150 lies inside it
            // but far from its centre. Looking near the centre alone would miss it.
            var wide = s.Create("wide", null, new Vector3(0, 1, -40));
            wide.Add(new BoxCollider { Size = new Vector3(400, 1, 1), IsTrigger = true });
            wide.Add(new Body());
            wide.Add(new Probe { id = "wide", journal = journal });
            var small = s.Create("small", null, new Vector3(150, 1, -40));
            small.Add(new SphereCollider { Radius = 0.2f });
            small.Add(new Body());
        });
        f.Frames(2);
        Assert.Contains("nearA.enter:nearB", journal);
        Assert.Contains("farA.enter:farB", journal);
        Assert.Contains("wide.enter:small", journal);
    }
}
