namespace PocketArcade.Platform;

/// <summary>
/// A broadphase for things that move every step: each is filed under the square cells its
/// bounds cover, in a fixed table of buckets, and filing starts afresh every step. Finding the
/// neighbours of one costs about its own cells, so all pairs cost near the number of things.
/// Allocates only when the number of entries grows past what it has held before.
/// </summary>
internal sealed class CellHash
{
    const int Buckets = 4096;
    /// <summary>Things wider than this many cells are kept apart and tested against everyone.</summary>
    const int MaxCells = 64;

    readonly float cell;
    readonly int[] heads = new int[Buckets];
    int[] entryItem = new int[256], entryNext = new int[256];
    int entries;
    int[] seen = [];
    int stamp;
    readonly List<int> wide = new();

    public CellHash(float cellSize)
    {
        cell = cellSize;
        Array.Fill(heads, -1);
    }

    public void Clear()
    {
        if (entries > 0 || wide.Count > 0) Array.Fill(heads, -1);
        entries = 0;
        wide.Clear();
    }

    /// <summary>Files item (0, 1, 2 … as the caller counts them) under the bounds x0..x1 by y0..y1.</summary>
    public void Insert(int item, float x0, float y0, float x1, float y1)
    {
        if (item >= seen.Length) Array.Resize(ref seen, Math.Max(64, item * 2));
        seen[item] = 0;
        int cx0 = C(x0), cy0 = C(y0), cx1 = C(x1), cy1 = C(y1);
        if ((long)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) > MaxCells) { wide.Add(item); return; }
        for (int x = cx0; x <= cx1; x++)
            for (int y = cy0; y <= cy1; y++)
            {
                if (entries == entryItem.Length)
                {
                    Array.Resize(ref entryItem, entries * 2);
                    Array.Resize(ref entryNext, entries * 2);
                }
                int b = Bucket(x, y);
                entryItem[entries] = item;
                entryNext[entries] = heads[b];
                heads[b] = entries++;
            }
    }

    /// <summary>Adds to found every filed item whose cells meet the bounds, each once (it may not overlap them).</summary>
    public void Query(float x0, float y0, float x1, float y1, List<int> found)
    {
        found.Clear();
        if (++stamp == int.MaxValue) { Array.Clear(seen); stamp = 1; }
        int cx0 = C(x0), cy0 = C(y0), cx1 = C(x1), cy1 = C(y1);
        if ((long)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) > MaxCells)
        {
            // A very wide query: every item is a candidate.
            for (int e = 0; e < entries; e++) Mark(entryItem[e], found);
        }
        else
            for (int x = cx0; x <= cx1; x++)
                for (int y = cy0; y <= cy1; y++)
                    for (int e = heads[Bucket(x, y)]; e >= 0; e = entryNext[e]) Mark(entryItem[e], found);
        foreach (var w in wide) Mark(w, found);
    }

    void Mark(int item, List<int> found)
    {
        if (seen[item] == stamp) return;
        seen[item] = stamp;
        found.Add(item);
    }

    int C(float v) => (int)MathF.Floor(v / cell);

    static int Bucket(int x, int y) => (int)((uint)(x * 73856093 ^ y * 19349663) % Buckets);
}
