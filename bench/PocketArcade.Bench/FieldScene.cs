using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bench;

/// <summary>
/// A flat field strewn with static colliders (boxes and spheres, some of them pick-up triggers,
/// the rest solid), crossed by kinematic trigger movers and a few dynamic bodies that roam and
/// bump into the solids: the load of a busy runner or farm scene, scaled up.
/// </summary>
static class FieldScene
{
    public const int Kinematic = 45, Dynamic = 5;

    public static Action<Scene> Builder(int colliders, float side, int seed) => scene =>
    {
        var rng = new Random(seed);
        float half = side / 2;

        scene.Create("clock").Add<StepTimer>();

        var ground = scene.Create("ground", null, new Vector3(0, -0.5f, 0));
        ground.Add(new BoxCollider { Size = new Vector3(side + 20, 1, side + 20) });

        for (int i = 0; i < colliders; i++)
        {
            var p = new Vector3(Between(rng, -half, half), 0, Between(rng, -half, half));
            var o = scene.Create(i % 4 == 0 ? "coin" : "rock", null, p);
            o.Tag = i % 4 == 0 ? "coin" : "obstacle";
            bool trigger = i % 4 == 0;
            if (i % 2 == 0)
            {
                var size = new Vector3(Between(rng, 0.4f, 1.6f), Between(rng, 0.4f, 1.6f), Between(rng, 0.4f, 1.6f));
                o.Position = p + new Vector3(0, size.Y / 2, 0);
                if (i % 8 == 2) o.Rotation = MathX.Euler(0, Between(rng, 0, 90), 0);
                o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
            }
            else
            {
                float r = Between(rng, 0.2f, 0.8f);
                o.Position = p + new Vector3(0, r, 0);
                o.Add(new SphereCollider { Radius = r, IsTrigger = trigger });
            }
        }

        for (int i = 0; i < Kinematic; i++)
        {
            var o = scene.Create("runner", null, new Vector3(Between(rng, -half, half), 0.6f, Between(rng, -half, half)));
            o.Tag = "Player";
            o.Add(new Body { IsKinematic = true });
            o.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            float angle = Between(rng, 0, MathF.Tau);
            o.Add(new Runner { velocity = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Between(rng, 3, 8), half = half });
        }

        for (int i = 0; i < Dynamic; i++)
        {
            var o = scene.Create("ball", null, new Vector3(Between(rng, -half, half), 2, Between(rng, -half, half)));
            o.Add(new Body { IsKinematic = false, Drag = 0.5f });
            o.Add(new SphereCollider { Radius = 0.5f });
            o.Add(new Roamer { half = half, seed = seed * 31 + i });
        }
    };

    static float Between(Random rng, float a, float b) => a + (float)rng.NextDouble() * (b - a);
}

/// <summary>A kinematic mover that runs straight and turns back at the field's edge, counting what it touches.</summary>
sealed class Runner : Behaviour
{
    public Vector3 velocity;
    public float half;
    public int touched;

    protected override void OnStep()
    {
        var p = Position + velocity * Time.DeltaTime;
        if (MathF.Abs(p.X) > half) velocity.X = -velocity.X;
        if (MathF.Abs(p.Z) > half) velocity.Z = -velocity.Z;
        Position = p;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("coin")) touched++;
    }
}

/// <summary>A dynamic ball pushed toward a wandering target, so it keeps rolling into things; a new target every few seconds, so it never stays stuck on a rock.</summary>
sealed class Roamer : Behaviour
{
    public float half;
    public int seed;
    Random rng = null!;
    Vector3 target;
    Body body = null!;
    float since;

    protected override void OnStart()
    {
        rng = new Random(seed);
        body = GameObject.Get<Body>()!;
        Pick();
    }

    protected override void OnStep()
    {
        var to = target - Position;
        to.Y = 0;
        since += Time.DeltaTime;
        if (to.LengthSquared() < 1 || since > 4) Pick();
        else body.AddForce(Vector3.Normalize(to) * 20);
    }

    void Pick()
    {
        since = 0;
        target = new Vector3((float)(rng.NextDouble() * 2 - 1) * half, 0, (float)(rng.NextDouble() * 2 - 1) * half);
    }
}

/// <summary>
/// Made first, so its step call opens every frame's physics and its frame call closes it:
/// the time between is what the frame's steps cost (step calls, bodies, overlaps, triggers).
/// </summary>
sealed class StepTimer : Behaviour
{
    long stepStart = -1;
    public long StepTicks;
    public int Steps;

    protected override void OnStep()
    {
        if (stepStart < 0) stepStart = System.Diagnostics.Stopwatch.GetTimestamp();
        Steps++;
    }

    protected override void OnFrame()
    {
        if (stepStart < 0) return;
        StepTicks += System.Diagnostics.Stopwatch.GetTimestamp() - stepStart;
        stepStart = -1;
    }

    public void Reset() { StepTicks = 0; Steps = 0; }
}
