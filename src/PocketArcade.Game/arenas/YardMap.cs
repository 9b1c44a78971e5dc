using System.Numerics;

namespace PocketArcade.Arenas;

/// <summary>
/// A stretch of an arena drawn as text seen from the camera: one character per cell, the top
/// line farthest (highest z), "." for nothing. Cells are Spacing apart, the left column at
/// Left and the top line at Top.
/// </summary>
/// <example>
/// <code>
/// . n . . n
/// o . P . .
/// </code>
/// </example>
public sealed record YardMap(float Left, float Top, float Spacing)
{
    /// <summary>Every symbol but "." with its ground position, top line first, left to right.</summary>
    public IEnumerable<(char Symbol, Vector3 At)> Cells(string map)
    {
        var lines = map.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (int row = 0; row < lines.Length; row++)
        {
            var cells = lines[row].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int col = 0; col < cells.Length; col++)
                if (cells[col] != ".")
                    yield return (cells[col][0], new Vector3(Left + col * Spacing, 0, Top - row * Spacing));
        }
    }

    public Vector3 Single(string map, char symbol) => Cells(map).First(c => c.Symbol == symbol).At;
}
