using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>The usual course of a runner level: its lane map laid, the finish line drawn and the lane under it all.</summary>
public static class RunnerCourse
{
    /// <summary>
    /// Lays the map, draws its finish line (a row past the last one where the map has none) and
    /// the lane from behind the start to runOut past the line; returns the line's z.
    /// </summary>
    public static float Lay(Scene s, LaneMap map, string course, float halfWidth, float runOut = 25, Material? lane = null)
    {
        var laid = map.Lay(s, course);
        float finishZ = laid.FinishZ ?? laid.LastZ + map.RowSpacing;
        RunnerStage.Finish(s, finishZ, halfWidth);
        RunnerStage.Lane(s, -10, finishZ + runOut, halfWidth, lane);
        return finishZ;
    }
}
