using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// How both ice cream cones show their scoops: one start scoop while the cone holds one, then
/// a row of twelve from the bottom up, the first of them taking over the start scoop's colour.
/// Past twelve only the count grows.
/// </summary>
public static class IceCone
{
    /// <summary>Shows the scoop that makes the count n, in material m.</summary>
    public static void Add(GameObject start, IReadOnlyList<GameObject> row, int n, Material m)
    {
        if (n == 1)
        {
            start.SetActive(true);
            Paint(start, m);
        }
        else if (n == 2)
        {
            row[0].SetActive(true);
            row[1].SetActive(true);
            Paint(row[0], ColourOf(start));
            Paint(row[1], m);
            start.SetActive(false);
        }
        else if (n >= 3 && n <= row.Count)
        {
            row[n - 1].SetActive(true);
            Paint(row[n - 1], m);
        }
    }

    public static Material? ColourOf(GameObject scoop) => scoop.Get<Renderer>()?.Material;

    /// <summary>A scoop is one ball of ice cream and the drip round its foot, both of its colour.</summary>
    public static void Paint(GameObject scoop, Material? m)
    {
        if (m == null) return;
        foreach (var r in scoop.GetAll<Renderer>()) r.Material = m;
    }
}
