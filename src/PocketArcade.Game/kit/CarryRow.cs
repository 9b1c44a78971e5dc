using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// What a carrier holds, shown as a row: for a count from 0 to the row's length the first
/// count objects show and the rest hide; any other count (one a step has pushed past either
/// end before the frame settles it) leaves the row as it is.
/// </summary>
public static class CarryRow
{
    public static void Show(IReadOnlyList<GameObject> row, int count)
    {
        if (count < 0 || count > row.Count) return;
        for (int i = 0; i < row.Count; i++) row[i].SetActive(i < count);
    }
}
