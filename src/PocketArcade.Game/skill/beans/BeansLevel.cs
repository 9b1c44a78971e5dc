namespace PocketArcade.Skill;

/// <summary>
/// A beans puzzle drawn as the board looks: six lines, each the left loop's three columns, a
/// space, the right loop's three. "b", "p" and "g" are blue, pink and green beans, "." an empty
/// slot, "+" the middle of a loop (never a slot). The column stands at the loop named by
/// Column ('L' or 'R'), whose four inner slots it holds; the other loop has no slots there.
/// </summary>
public sealed record BeansLevel(char Column, string Board)
{
    // The slot of each cell, top line first: left loop then right loop; -1 the middle.
    static readonly int[][] slots =
    [
        [13, 0, 1], [12, -1, 2], [11, -1, 3], [10, -1, 4], [9, -1, 5], [8, 7, 6],
    ];

    public readonly record struct Bean(int Side, int Slot, int Color);

    public int ColumnPos => Column == 'R' ? 1 : 0;

    public List<Bean> Beans()
    {
        var lines = Board.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Trim()).ToArray();
        if (lines.Length != 6) throw new ArgumentException("beans board: six lines, not " + lines.Length);
        var beans = new List<Bean>();
        for (int row = 0; row < 6; row++)
        {
            var halves = lines[row].Split(' ');
            if (halves.Length != 2 || halves[0].Length != 3 || halves[1].Length != 3)
                throw new ArgumentException($"beans board: line {row + 1} is not \"LLL RRR\"");
            for (int side = 0; side < 2; side++)
                for (int col = 0; col < 3; col++)
                {
                    int slot = slots[row][col];
                    char ch = halves[side][col];
                    if (slot < 0 || ch == '.') continue;
                    int color = ch switch { 'b' => 1, 'p' => 2, 'g' => 3, _ => throw new ArgumentException($"beans board: \"{ch}\" is no bean") };
                    if (BeansSlots.OnColumn(side, slot) && side != ColumnPos)
                        throw new ArgumentException($"beans board: slot {slot} of the {(side == 1 ? "right" : "left")} loop is the column's, which stands at the other loop");
                    beans.Add(new Bean(side, slot, color));
                }
        }
        return beans;
    }
}
