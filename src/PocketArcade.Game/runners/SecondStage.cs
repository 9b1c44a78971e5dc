using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A second stage of a runner level: its own lane high above the first, so neither runner
/// can reach the other's triggers, watched by its own camera that shows only at the hand-over.
/// Build it under Root, in the stage's own coordinates (x across its lane, z along it).
/// </summary>
public static class SecondStage
{
    /// <summary>How far above the first lane the second one lies.</summary>
    public const float Height = 80;

    /// <summary>The object everything of the second stage hangs under, at the stage's origin.</summary>
    public static GameObject Root(Scene s) => s.Create("secondStage", null, new Vector3(0, Height, 0));

    /// <summary>A point of the second stage in world coordinates.</summary>
    public static Vector3 At(float x, float y, float z) => new(x, Height + y, z);

    /// <summary>The second stage's camera, following its runner from behind and above; hidden until the hand-over.</summary>
    public static GameObject Camera(Scene s, GameObject runner, Vector3 offset, Vector3 lookOffset, string name = "cam2")
    {
        var cam = RunnerStage.Camera(s, runner, offset, lookOffset).GameObject;
        cam.Name = name;
        return cam.Hidden();
    }

    /// <summary>The hand-over: the first stage's camera goes, the second's shows (and takes up its runner at once).</summary>
    public static void HandOver(GameObject fromCamera, GameObject toCamera)
    {
        fromCamera.SetActive(false);
        toCamera.SetActive(true);
    }
}
