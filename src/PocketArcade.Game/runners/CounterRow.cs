using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A fixed row of objects shown or hidden to display a count. The count moves by one between
/// calls, so touching only the edge of the row keeps it showing exactly the first count
/// objects; a count outside 0..N leaves the row as it is.
/// </summary>
public static class CounterRow
{
    public static void Show(IReadOnlyList<GameObject> row, int count)
    {
        int n = row.Count;
        Cue(row, count);
        if (count == 0) row[0].SetActive(false);
        else if (count >= 1 && count <= n - 1)
        {
            row[count - 1].SetActive(true);
            row[count].SetActive(false);
        }
        else if (count == n) row[n - 1].SetActive(true);
    }

    /// <summary>A row that grows rings a pick-up, one that shrinks a hit.</summary>
    static void Cue(IReadOnlyList<GameObject> row, int count)
    {
        int n = row.Count;
        bool grows = (count >= 1 && count <= n - 1 && !row[count - 1].ActiveSelf) || (count == n && !row[n - 1].ActiveSelf);
        bool shrinks = (count == 0 && row[0].ActiveSelf) || (count >= 1 && count <= n - 1 && row[count].ActiveSelf);
        if (grows) Sfx.Gain(row[0].Scene.Game);
        else if (shrinks) Sfx.Loss(row[0].Scene.Game);
    }

    /// <summary>Moves the count by one, times times, showing the row after each move, so it follows step by step.</summary>
    public static void Change(IReadOnlyList<GameObject> row, ref int count, int by, int times)
    {
        for (int i = 0; i < times; i++)
        {
            count += by;
            Show(row, count);
        }
    }

    /// <summary>Sets the whole row to show the first count objects: how a scene lays a row out.</summary>
    public static void ShowFirst(IReadOnlyList<GameObject> row, int count)
    {
        for (int i = 0; i < row.Count; i++) row[i].SetActive(i < count);
    }
}
