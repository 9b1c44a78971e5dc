using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bench;

/// <summary>Balls dropped into a walled pit of 4 x 4 m, where they fall, bounce, roll and come to rest in a pile.</summary>
static class PileScene
{
    public static Action<Scene> Builder(int balls, int seed) => scene =>
    {
        var rng = new Random(seed);
        scene.Create("clock").Add<StepTimer>();
        scene.Create("ground", null, new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        foreach (var (x, z, w, d) in new[] { (-2f, 0f, 0.2f, 4f), (2f, 0f, 0.2f, 4f), (0f, -2f, 4f, 0.2f), (0f, 2f, 4f, 0.2f) })
            scene.Create("wall", null, new Vector3(x, 1, z)).Add(new BoxCollider { Size = new Vector3(w, 2, d) });
        for (int i = 0; i < balls; i++)
        {
            var at = new Vector3((float)rng.NextDouble() * 3 - 1.5f, 0.5f + i * 0.05f, (float)rng.NextDouble() * 3 - 1.5f);
            var o = scene.Create("ball", null, at);
            o.Add(new SphereCollider { Radius = 0.2f });
            o.Add(new Body { IsKinematic = false, Bounce = 0.3f, Friction = 0.6f, Roll = true });
        }
    };
}
