namespace PocketArcade.Runners;

/// <summary>
/// The frame's check of a count shown by a counter row: gates may push it past the row or
/// below zero within a physics step, and the next frame brings it back. A count that was
/// above the row ends the check there; one at zero is an empty runner, which the game then
/// wins or fails by its own rule.
/// </summary>
public static class CountCheck
{
    /// <summary>Brings the count back within 0..n; true when the runner is empty.</summary>
    public static bool Empty(ref int count, int n)
    {
        if (count > n)
        {
            count = n;
            return false;
        }
        if (count < 0) count = 0;
        return count == 0;
    }
}
