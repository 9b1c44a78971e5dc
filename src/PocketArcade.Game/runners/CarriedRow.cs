using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// Builds what a runner carries as a counter row: n children of the runner, each placed at
/// its spot by a rule and drawn by the game's model, named the way its numbered fields are
/// ("b", "b2" … or "s1", "s2" …), the first shown ones visible.
/// </summary>
public static class CarriedRow
{
    public static List<GameObject> Build(GameObject runner, string prefix, int n, Func<int, Vector3> spot,
        Action<GameObject, int> model, int shown = 0, bool firstBare = false)
    {
        var row = new List<GameObject>(n);
        for (int i = 0; i < n; i++)
        {
            string name = firstBare && i == 0 ? prefix : prefix + (i + 1);
            var o = runner.Scene.Create(name, runner, spot(i));
            model(o, i);
            if (i >= shown) o.Hidden();
            row.Add(o);
        }
        return row;
    }

    /// <summary>
    /// Gives a carried object its own trigger and its own kinematic body, so what it runs
    /// through reaches its behaviour alone and is not counted a second time by the runner
    /// that carries it (a child collider otherwise reports to its carrier's body).
    /// </summary>
    public static GameObject Touchable(GameObject o, Vector3 size, Vector3? center = null)
    {
        o.Trigger(size, center);
        return o.Kinematic();
    }
}
