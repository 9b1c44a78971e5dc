namespace PocketArcade.Skill;

/// <summary>What a fabric part is: cloth to keep, the seam allowance beside the line, or the line itself.</summary>
public enum FabricCell { Good, Margin, Line }

/// <summary>
/// A sewing pattern on a grid of fabric parts: where the cutter starts and the cutting line
/// it must follow, as moves of whole cells from there ("R6 U15" is six cells right, then
/// fifteen up). Every cell beside the line is seam allowance that costs nothing; the rest
/// of the cloth is good and must not be cut.
/// </summary>
public sealed record FabricPattern(string Title, int StartX, int StartY, string Moves, int Columns = 20, int Rows = 28)
{
    /// <summary>One straight stretch of the line: its direction as cells (dx, dy) and its length in cells.</summary>
    public readonly record struct Move(int Dx, int Dy, int Cells);

    public IEnumerable<Move> Path()
    {
        foreach (var token in Moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (dx, dy) = token[0] switch
            {
                'R' => (1, 0),
                'L' => (-1, 0),
                'U' => (0, 1),
                'D' => (0, -1),
                _ => throw new ArgumentException($"fabric pattern: \"{token}\" is not a move (R, L, U or D and a count)"),
            };
            if (!int.TryParse(token.AsSpan(1), out int n) || n < 1)
                throw new ArgumentException($"fabric pattern: \"{token}\" has no count of cells");
            yield return new Move(dx, dy, n);
        }
    }

    /// <summary>The cells of the cutting line in the order the cutter meets them, each once.</summary>
    public List<(int X, int Y)> Line()
    {
        var cells = new List<(int, int)> { (StartX, StartY) };
        int x = StartX, y = StartY;
        foreach (var m in Path())
            for (int i = 0; i < m.Cells; i++)
            {
                x += m.Dx;
                y += m.Dy;
                if (x < 1 || y < 1 || x > Columns - 2 || y > Rows - 2)
                    throw new ArgumentException($"fabric pattern \"{Title}\": the line leaves the cloth at ({x}, {y})");
                if (!cells.Contains((x, y))) cells.Add((x, y));
            }
        return cells;
    }

    /// <summary>Every cell of the grid with what it is.</summary>
    public FabricCell[,] Cells()
    {
        var grid = new FabricCell[Columns, Rows];
        foreach (var (x, y) in Line())
            for (int i = -1; i <= 1; i++)
                for (int j = -1; j <= 1; j++)
                    if (grid[x + i, y + j] == FabricCell.Good) grid[x + i, y + j] = FabricCell.Margin;
        foreach (var (x, y) in Line()) grid[x, y] = FabricCell.Line;
        return grid;
    }
}
