using PocketArcade.Platform;

namespace PocketArcade.Bakery;

/// <summary>The store rows of the barn and the dairy: one object per started 100 of the store.</summary>
public static class BarnRows
{
    /// <summary>
    /// Shows object i when the store is above 100 (i - 1) + 1; a store below 1 hides them all.
    /// On an edge exactly (1, 101 … 901) or from 1001 up the row is left as it is.
    /// </summary>
    public static void Store(IReadOnlyList<GameObject> row, float amount)
    {
        if (amount >= 1001) return;
        for (int i = 0; i < row.Count; i++)
            if (amount == 100 * i + 1) return;
        for (int i = 0; i < row.Count; i++) row[i].SetActive(amount > 100 * i + 1);
    }
}
