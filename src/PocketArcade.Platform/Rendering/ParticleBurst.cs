using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// A short burst of small shapes that rise and fade, started each time its object is shown.
/// It keeps its own little random source so that effects never change the game's draws.
/// </summary>
public sealed class ParticleBurst : Component, IFrameComponent
{
    public Color Color = Color.Hex("#ffd84a");
    public Color Color2 = Color.Hex("#7be07b");
    public int Count = 24;
    public float Speed = 4;
    public float Lifetime = 1.2f;
    public float ParticleSize = 0.18f;
    /// <summary>Starts a new burst when the last one ends, for as long as it is shown.</summary>
    public bool Loop;
    /// <summary>Plays on real time, so a burst also plays over a paused win screen.</summary>
    public bool Unscaled = true;

    public readonly List<Particle> Particles = new();
    int lastFrame = -2;
    float age;
    uint seed = 12345;

    public struct Particle
    {
        public Vector3 Position, Velocity;
        public float Life;
        public Color Color;
    }

    void IFrameComponent.Frame(float deltaTime)
    {
        var clock = Game.Clock;
        float dt = Unscaled ? (clock.TimeScale > 0 ? deltaTime / clock.TimeScale : 1f / 60f) : deltaTime;
        if (clock.FrameCount != lastFrame + 1 || (Loop && age > Lifetime)) Burst();
        lastFrame = clock.FrameCount;
        age += dt;
        for (int i = 0; i < Particles.Count; i++)
        {
            var p = Particles[i];
            p.Velocity += new Vector3(0, -4f, 0) * dt;
            p.Position += p.Velocity * dt;
            p.Life -= dt / Lifetime;
            Particles[i] = p;
        }
        Particles.RemoveAll(p => p.Life <= 0);
    }

    void Burst()
    {
        age = 0;
        Particles.Clear();
        var origin = GameObject.Position;
        for (int i = 0; i < Count; i++)
        {
            float a = Next() * MathF.Tau, up = 0.6f + Next();
            var dir = new Vector3(MathF.Cos(a) * 0.6f, up, MathF.Sin(a) * 0.6f);
            Particles.Add(new Particle
            {
                Position = origin,
                Velocity = dir * Speed * (0.5f + Next()),
                Life = 0.6f + Next() * 0.4f,
                Color = i % 2 == 0 ? Color : Color2,
            });
        }
    }

    float Next()
    {
        seed = seed * 1664525 + 1013904223;
        return (seed >> 8) / (float)(1 << 24);
    }
}
