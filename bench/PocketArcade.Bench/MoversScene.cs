using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Bench;

/// <summary>Kinematic bodies with sphere triggers standing still on a grid 1.5 m apart, a few touching: the moving-pair test at its worst.</summary>
static class MoversScene
{
    public static Action<Scene> Builder(int movers) => scene =>
    {
        int side = (int)MathF.Ceiling(MathF.Sqrt(movers));
        for (int i = 0; i < movers; i++)
        {
            var o = scene.Create("mover", null, new Vector3(i % side * 1.5f, 0.5f, i / side * 1.5f));
            o.Add(new Body { IsKinematic = true });
            o.Add(new SphereCollider { Radius = i % 10 == 0 ? 0.8f : 0.5f, IsTrigger = true });
        }
    };
}
