using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A second lane left of the runner's, for an opponent that races alongside: its own strip
/// and walls, and a hedge down the grass between the two. Build the runner's lane with
/// RunnerStage.Lane(…, clearLeft: RivalLane.Clearance(…)) so its bushes leave this one free.
/// </summary>
public static class RivalLane
{
    public static readonly Material Track = new("rivalTrack", Color.Hex("#f6e3e3"));

    /// <summary>How much room the runner's lane must keep free on its left for a rival lane at centerX.</summary>
    public static float Clearance(float centerX, float halfWidth, float mainHalfWidth) => -centerX + halfWidth - mainHalfWidth;

    public static GameObject Lane(Scene s, float z0, float z1, float centerX, float halfWidth, float mainHalfWidth)
    {
        float length = z1 - z0, mid = (z0 + z1) / 2;
        var root = s.Create("rivalLane", null, new Vector3(centerX, 0, mid));
        root.Shape(Shape.Box, Track, new Vector3(halfWidth * 2, 0.06f, length), new Vector3(0, 0.03f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            var wall = s.Create("rivalWall", root, new Vector3(side * (halfWidth + 0.15f), 0, 0));
            wall.Shape(Shape.Box, RunnerStage.Rail, new Vector3(0.3f, 0.45f, length), new Vector3(0, 0.225f, 0));
            wall.Shape(Shape.Box, Palette.White, new Vector3(0.34f, 0.08f, length), new Vector3(0, 0.46f, 0));
        }
        // A low hedge in the strip of grass between the lanes.
        float between = (centerX + halfWidth - mainHalfWidth) / 2 - centerX;
        for (float z = z0 + 3; z < z1; z += 5)
            root.Shape(Shape.Sphere, (int)z % 2 == 0 ? RunnerStage.Bush : RunnerStage.BushLight, new Vector3(0.9f, 0.6f, 1.6f), new Vector3(between, 0.25f, z - mid));
        return root;
    }
}
