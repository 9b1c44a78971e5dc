using PocketArcade.Platform;

namespace PocketArcade.Tests.Runners;

/// <summary>What the runner tests check a shown row and a short lane by.</summary>
public static class RowChecks
{
    /// <summary>The first count objects of the row show and the rest are hidden.</summary>
    public static void Shows(IReadOnlyList<GameObject> row, int count, string what)
    {
        for (int i = 0; i < row.Count; i++) Assert.True(row[i].ActiveSelf == i < count, $"{what} {i + 1} of {count}");
    }

    /// <summary>A cone of count scoops: one alone sits on its first piece; from two on the stack row shows that many.</summary>
    public static void Cone(GameObject first, IReadOnlyList<GameObject> row, int count)
    {
        Assert.Equal(count == 1, first.ActiveSelf);
        for (int i = 0; i < row.Count; i++) Assert.True(row[i].ActiveSelf == (count >= 2 && i < count), $"scoop {i + 1} of {count}");
    }

    /// <summary>n single-cell lane rows of the symbol, each on its own line.</summary>
    public static string Repeat(int n, char symbol) => string.Concat(Enumerable.Repeat(symbol + "\n", n));
}
