using System.Globalization;

namespace Varnholt.Content.Arcade;

/// <summary>
/// Reads a grid drawn as four lines of five marks, the hoop's end first: "." is empty, "o" a team-mate, "-2" a costly one,
/// "+1" a generous one and "X" an interceptor.
/// </summary>
public static class GridSketch
{
    public static MatrixData Read(int moves, int par, params string[] rows) => new()
    {
        MovesRequired = moves,
        MinMovesRequired = par,
        Grid = [.. rows.SelectMany((line, row) => Marks(line).Select((mark, col) => CellOf(mark, row, col)))],
    };

    private static string[] Marks(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static CellData CellOf(string mark, int row, int col) => mark[0] switch
    {
        '.' => new(row, col, CharacterType.None, 0),
        'o' => new(row, col, CharacterType.Normal, 1),
        '+' => new(row, col, CharacterType.Addition, Amount(mark)),
        '-' => new(row, col, CharacterType.Subtraction, Amount(mark)),
        'X' => new(row, col, CharacterType.Interceptor, StageGrid.InterceptorCost),
        _ => throw new FormatException($"'{mark}' marks no kind of cell."),
    };

    private static int Amount(string mark) => int.Parse(mark.AsSpan(1), CultureInfo.InvariantCulture);
}
