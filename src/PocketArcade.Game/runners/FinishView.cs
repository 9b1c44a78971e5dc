using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A second camera past the finish line, looking back at the runner where it stops: hidden
/// until the win switches to it (the first shown camera draws), so the end is seen face on.
/// </summary>
public static class FinishView
{
    public static GameObject Camera(Scene s, float finishZ, float lookHeight = 1f, float distance = 4.6f, float height = 2.1f, float side = 1.2f)
    {
        var at = new Vector3(side, height, finishZ + distance);
        var cam = Props.Camera(s, at, new Vector3(0, lookHeight, finishZ - 0.6f), 50).GameObject;
        cam.Name = "cam2";
        return cam.Hidden();
    }
}
