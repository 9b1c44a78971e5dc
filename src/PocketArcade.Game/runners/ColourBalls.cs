using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A ball a runner carries in one of a few colours, one object a colour in the same spot: at
/// most one shows. It grows by its local scale, passes its size on when the colour changes,
/// and goes back to its start size when it is thrown away or handed over.
/// </summary>
public static class ColourBalls
{
    /// <summary>Hidden balls at the start size, one a colour, in the order of the materials.</summary>
    public static List<GameObject> Build(GameObject parent, Vector3 at, float diameter, float startSize, params (string Name, Material Colour)[] colours)
    {
        var balls = new List<GameObject>();
        foreach (var (name, colour) in colours)
        {
            var ball = parent.Scene.Create(name, parent, at);
            ball.Shape(Shape.Sphere, colour, new Vector3(diameter));
            ball.LocalScale = new Vector3(startSize);
            balls.Add(ball.Hidden());
        }
        return balls;
    }

    /// <summary>Shows the one ball and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<GameObject> balls, GameObject shown)
    {
        foreach (var b in balls) b.SetActive(b == shown);
    }

    public static void Grow(GameObject ball, float by) => ball.LocalScale += new Vector3(by);

    /// <summary>Every ball back to the start size, and hidden.</summary>
    public static void Reset(IReadOnlyList<GameObject> balls, float startSize)
    {
        foreach (var b in balls)
        {
            b.LocalScale = new Vector3(startSize);
            b.SetActive(false);
        }
    }

    /// <summary>
    /// If from shows, the ball changes colour: to shows at from's size, and from goes back,
    /// hidden, to the start size (so a stale size cannot complete a ball later).
    /// </summary>
    public static void PassOn(GameObject from, GameObject to, float startSize)
    {
        if (!from.ActiveSelf) return;
        to.SetActive(true);
        to.LocalScale = from.LocalScale;
        from.SetActive(false);
        from.LocalScale = new Vector3(startSize);
    }
}
