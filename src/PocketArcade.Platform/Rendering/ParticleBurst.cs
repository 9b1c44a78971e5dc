using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Short bursts of small shapes that rise and fade: one each time its object is shown (unless
/// PlayOnShow is off), and whenever a behaviour calls Play or Emit. Each emitter draws its own
/// seed from the game's effect source, so effects never change the game's draws and two
/// emitters never burst alike. Particles move on the frame's time: not at all while the game is
/// paused, unless Unscaled, when they play on real time (confetti over a paused win screen).
/// </summary>
public sealed class ParticleBurst : Component, IFrameComponent
{
    public Color Color = Color.Hex("#ffd84a");
    public Color Color2 = Color.Hex("#7be07b");
    public int Count = 24;
    public float Speed = 4;
    public float Lifetime = 1.2f;
    public float ParticleSize = 0.18f;
    /// <summary>Pull on every particle, in metres per second squared.</summary>
    public Vector3 Gravity = new(0, -4f, 0);
    /// <summary>A steady wind that carries every particle, in metres per second.</summary>
    public Vector3 Drift;
    /// <summary>Bursts when its object is shown after being hidden (or first built shown).</summary>
    public bool PlayOnShow = true;
    /// <summary>Starts a new burst when the last one ends, for as long as it is shown.</summary>
    public bool Loop;
    /// <summary>Plays on real time, so a burst also plays over a paused win screen.</summary>
    public bool Unscaled = true;

    public readonly List<Particle> Particles = new();
    int lastFrame = -2;
    float age;
    uint seed;
    bool seeded;

    public struct Particle
    {
        public Vector3 Position, Velocity;
        public float Life;
        public Color Color;
    }

    /// <summary>Starts a fresh burst at its object's position.</summary>
    public void Play()
    {
        Particles.Clear();
        Emit(GameObject.Position);
    }

    /// <summary>Adds a burst of count particles (Count when 0) at a point in the world, keeping those in flight.</summary>
    public void Emit(Vector3 at, int count = 0)
    {
        age = 0;
        if (!seeded) { seed = (uint)Game.Effects.Range(1, int.MaxValue); seeded = true; }
        for (int i = 0; i < (count > 0 ? count : Count); i++)
        {
            float a = Next() * MathF.Tau, up = 0.6f + Next();
            var dir = new Vector3(MathF.Cos(a) * 0.6f, up, MathF.Sin(a) * 0.6f);
            Particles.Add(new Particle
            {
                Position = at,
                Velocity = dir * Speed * (0.5f + Next()),
                Life = 0.6f + Next() * 0.4f,
                Color = i % 2 == 0 ? Color : Color2,
            });
        }
    }

    void IFrameComponent.Frame(float deltaTime)
    {
        var clock = Game.Clock;
        bool shownAgain = clock.FrameCount != lastFrame + 1;
        lastFrame = clock.FrameCount;
        if ((PlayOnShow && shownAgain) || (Loop && age > Lifetime)) Play();
        float dt = Unscaled ? clock.RealDeltaTime : deltaTime;
        if (dt <= 0) return;
        age += dt;
        for (int i = 0; i < Particles.Count; i++)
        {
            var p = Particles[i];
            p.Velocity += Gravity * dt;
            p.Position += (p.Velocity + Drift) * dt;
            p.Life -= dt / Lifetime;
            Particles[i] = p;
        }
        Particles.RemoveAll(p => p.Life <= 0);
    }

    float Next()
    {
        seed = seed * 1664525 + 1013904223;
        return (seed >> 8) / (float)(1 << 24);
    }
}
