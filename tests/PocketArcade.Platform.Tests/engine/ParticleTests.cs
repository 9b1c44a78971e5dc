/*
 * Checks that particle bursts are repeatable, can be started by code, obey or ignore the time
 * scale, and keep their own gravity and drift. Two builds a scene with two emitters at the same
 * point and applies the optional settings to both before the scene starts. Tests run frames and
 * compare the particles' positions and velocities, copied into lists because the particles go on
 * changing.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class ParticleTests
{
    static (Fixture f, ParticleBurst a, ParticleBurst b) Two(int seed = 1, Action<ParticleBurst>? set = null)
    {
        ParticleBurst? a = null, b = null;
        var f = new Fixture(seed).With("a", s =>
        {
            a = s.Create("a", null, new Vector3(0, 1, 0)).Add(new ParticleBurst());
            b = s.Create("b", null, new Vector3(0, 1, 0)).Add(new ParticleBurst());
            set?.Invoke(a); set?.Invoke(b);
        }).Start("a");
        return (f, a!, b!);
    }

    static List<Vector3> Velocities(ParticleBurst p) => p.Particles.Select(q => q.Velocity).ToList();

    [Fact]
    public void EachEmitterHasItsOwnSeedTheSameRunBurstsAlikeAndTheGamesDrawsAreUntouched()
    {
        var (f, a, b) = Two();
        f.Frames(1);
        Assert.Equal(24, a.Particles.Count);
        Assert.NotEqual(Velocities(a), Velocities(b));

        var (g, a2, _) = Two();
        g.Frames(1);
        Assert.Equal(Velocities(a), Velocities(a2));

        // Bursts draw nothing from the game's own source.
        var plain = new Fixture(1).With("a", s => s.Create("x")).Start("a").Frames(1);
        Assert.Equal(plain.Game.Chance.Range(0, 1_000_000), f.Game.Chance.Range(0, 1_000_000));
    }

    [Fact]
    public void ABehaviourPlaysOrEmitsAtAPointAndShowingNeedNotBurst()
    {
        var (f, a, _) = Two(set: p => p.PlayOnShow = false);
        f.Frames(2);
        Assert.Empty(a.Particles);

        // Play adds its 24 particles at once, at the emitter's own position and without waiting
        // for a frame. Emit adds to those already alive, so 24 + 6 = 30.
        a.Play();
        Assert.Equal(24, a.Particles.Count);
        Assert.All(a.Particles, q => Assert.Equal(new Vector3(0, 1, 0), q.Position));

        a.Emit(new Vector3(5, 0, 5), 6);
        Assert.Equal(30, a.Particles.Count);
        Assert.Equal(6, a.Particles.Count(q => q.Position == new Vector3(5, 0, 5)));

        f.Frames(60 * 2);
        Assert.Empty(a.Particles);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AtTimeScaleZeroParticlesHoldUnlessTheyPlayOnRealTime(bool unscaled, bool moves)
    {
        var (f, a, _) = Two(set: p => p.Unscaled = unscaled);
        f.Frames(1);
        f.Game.Clock.TimeScale = 0;
        var at = a.Particles.Select(q => q.Position).ToList();
        f.Frames(5);
        Assert.Equal(moves, !at.SequenceEqual(a.Particles.Select(q => q.Position)));
    }

    [Fact]
    public void GravityAndDriftAreTheEmittersOwn()
    {
        var (f, a, b) = Two(set: p => p.Unscaled = false);
        // These are set after the scene has started but before its first frame, so the burst made
        // in that frame already moves under them.
        a.Gravity = Vector3.Zero;
        b.Gravity = Vector3.Zero;
        b.Drift = new Vector3(3, 0, 0);
        f.Frames(1);
        var startA = Velocities(a);
        f.Frames(30);
        // Without gravity nothing slows; the drift carries every particle 3 m/s to the side.
        Assert.Equal(startA, Velocities(a));
        // 31 frames of movement, the burst's own frame included.
        float t = 31 / 60f;
        // Taking away velocity times time leaves the start at x 0 plus the drift. For the second
        // emitter that is 3 * 31/60 = 1.55 m, so drift moves a particle without showing in its
        // Velocity.
        Assert.All(a.Particles, q => Assert.Equal(0f, q.Position.X - q.Velocity.X * t, 3));
        Assert.All(b.Particles, q => Assert.Equal(3 * t, q.Position.X - q.Velocity.X * t, 3));
    }
}
