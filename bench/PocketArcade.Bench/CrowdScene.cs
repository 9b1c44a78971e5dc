using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bench;

/// <summary>
/// An arena of 40 x 40 m with pillars and short walls, four targets running circles round it and
/// a crowd of navigation agents, each chasing one of them: the load of an arena battle, scaled up.
/// </summary>
static class CrowdScene
{
    public const int Targets = 4;

    public static Action<Scene> Builder(int agents, int seed) => scene =>
    {
        var rng = new Random(seed);
        scene.Create("ground", null, new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(44, 1, 44) });
        for (int i = 0; i < 16; i++)
        {
            var at = new Vector3(Between(rng, -16, 16), 1, Between(rng, -16, 16));
            var size = i % 2 == 0 ? new Vector3(1, 2, 1) : new Vector3(Between(rng, 2, 5), 2, 0.6f);
            scene.Create("pillar", null, at).Add(new BoxCollider { Size = size });
        }
        var targets = new List<GameObject>();
        for (int i = 0; i < Targets; i++)
        {
            var t = scene.Create("target", null, Vector3.Zero);
            t.Add(new Circler { radius = 6 + 3 * i, speed = 0.25f + 0.1f * i, phase = i * 1.6f });
            targets.Add(t);
        }
        for (int i = 0; i < agents; i++)
        {
            var o = scene.Create("agent", null, new Vector3(Between(rng, -19, 19), 0, Between(rng, -19, 19)));
            o.Add(new NavAgent { Speed = 3.5f, StoppingDistance = 0.8f, Radius = 0.35f });
            o.Add(new Chaser { target = targets[i % Targets] });
        }
    };

    static float Between(Random rng, float a, float b) => a + (float)rng.NextDouble() * (b - a);
}

/// <summary>A target that runs a circle round the arena's middle.</summary>
sealed class Circler : Behaviour
{
    public float radius, speed, phase;

    protected override void OnFrame()
    {
        float a = phase + Time.Time * speed;
        Position = new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius);
    }
}

/// <summary>Sets its agent's destination to its target every frame, as an arena's units do.</summary>
sealed class Chaser : Behaviour
{
    public GameObject target = null!;
    NavAgent agent = null!;

    protected override void OnStart() => agent = GameObject.Get<NavAgent>()!;
    protected override void OnFrame() => agent.SetDestination(target.Position);
}
