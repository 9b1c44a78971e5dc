using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// A level's lane drawn as text, one line per row in the order the runner meets them.
/// Cells are separated by spaces and spread evenly across the lane: three cells are left,
/// centre and right, two are left and right, one is the centre. "." is an empty cell, a
/// line of "=" is the finish line, a blank line is an empty row. Each symbol names a piece
/// builder that makes the object at a ground position.
/// </summary>
/// <example>
/// <code>
/// G . B
/// . X .
/// =====
/// F F F
/// </code>
/// </example>
public sealed class LaneMap
{
    public delegate GameObject Piece(Scene s, Vector3 at);

    /// <summary>z of the first row, the distance between rows and the x of the outermost cells.</summary>
    public float FirstRow = 10, RowSpacing = 5, Span = 1.1f;

    public readonly Dictionary<char, Piece> Pieces = new();

    public LaneMap With(char symbol, Piece piece)
    {
        Pieces[symbol] = piece;
        return this;
    }

    /// <summary>What a laid map placed: its objects in row order, where its finish is and where its last row is.</summary>
    public sealed record Laid(IReadOnlyList<GameObject> Objects, float? FinishZ, float LastZ);

    /// <summary>The rows of a map with their z; a finish row has no cells.</summary>
    public IEnumerable<(float Z, string[]? Cells)> Rows(string map)
    {
        var lines = map.Replace("\r", "").Split('\n');
        int start = 0, end = lines.Length;
        while (start < end && lines[start].Trim() == "") start++;
        while (end > start && lines[end - 1].Trim() == "") end--;
        for (int i = start; i < end; i++)
        {
            float z = FirstRow + RowSpacing * (i - start);
            var line = lines[i].Trim();
            if (line.Length > 0 && line.All(ch => ch == '=')) yield return (z, null);
            else yield return (z, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    /// <summary>The x of cell i of n spread across the lane.</summary>
    public float CellX(int i, int n) => n <= 1 ? 0 : -Span + 2 * Span * i / (n - 1);

    /// <summary>Builds every piece of the map (finish rows are left to the caller, who gets their z).</summary>
    public Laid Lay(Scene s, string map)
    {
        var placed = new List<GameObject>();
        float? finish = null;
        float last = FirstRow;
        foreach (var (z, cells) in Rows(map))
        {
            last = z;
            if (cells == null) { finish ??= z; continue; }
            for (int i = 0; i < cells.Length; i++)
            {
                var cell = cells[i];
                if (cell == ".") continue;
                if (cell.Length != 1 || !Pieces.TryGetValue(cell[0], out var piece))
                    throw new ArgumentException($"lane map: no piece for \"{cell}\" in the row at z {z}");
                placed.Add(piece(s, new Vector3(CellX(i, cells.Length), 0, z)));
            }
        }
        return new Laid(placed, finish, last);
    }
}
