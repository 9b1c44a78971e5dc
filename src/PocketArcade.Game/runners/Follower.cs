using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// What follows a runner down its lane (a chasing cat, a camera keeping level with the
/// runner) finds it by the tag "Player" on start and waits for its begin; it then moves
/// along its own forward with <see cref="RunnerRules.Forward"/>, per frame or per step.
/// </summary>
public static class Follower
{
    /// <summary>The runner's object and its behaviour of the kind, found once on start.</summary>
    public static (GameObject player, T runner) Find<T>(Behaviour self) where T : Behaviour
    {
        var player = self.FindWithTag("Player") ?? throw new InvalidOperationException($"{self.GameObject.Name}: no Player to follow");
        return (player, player.Get<T>() ?? throw new InvalidOperationException($"{self.GameObject.Name}: Player has no {typeof(T).Name}"));
    }

    /// <summary>
    /// A camera rig for a follower that moves itself: the rig faces down the lane (+z), so its
    /// own forward is the runner's, and carries the camera at an offset looking down at a point.
    /// </summary>
    public static GameObject CameraRig(Scene s, Vector3 offset, Vector3 lookAt, float fov = 55)
    {
        var rig = s.Create("cameraRig", null, Vector3.Zero);
        var view = s.Create("camera", rig, offset);
        view.LookAt(lookAt);
        view.Add(new Camera { FieldOfView = fov, Sky = Palette.Sky, Horizon = Palette.Horizon });
        return rig;
    }
}
