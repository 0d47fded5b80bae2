/*
 * Fills and corrects a whole grid, and starts over until the base class finds an affordable way
 * across. Lonely interceptors are replaced before that search, because it cannot pass an
 * interceptor but can pass a team-mate. The base class asks for one grid per variation and saves
 * them together at the end; the overrides for those two steps only add log lines.
 */
using static StageGrid;

/// <summary>Draws the grids of normal stages: plain team-mates near the hoop, prices and interceptors before them.</summary>
public sealed class MatrixGenerator : VariationGenerator
{
    public const string FileName = "matrix_data.json";

    private const int PlainTeamMates = 6;

    protected override string OutputFile => FileName;

    protected override IReadOnlyList<(int Rows, int Cols)> Neighbourhood { get; } =
        [.. Steps, (-1, 0), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    public override void GenerateValidMatrix()
    {
        do
        {
            FillGrid();
            FixInterceptorPlacement();
        }
        while (!IsValidPath());
    }

    public Cell GenerateRandomCharacter() => Roll(1, 3) switch
    {
        1 => new(CharacterType.Addition, Roll(1, 2)),
        2 => new(CharacterType.Subtraction, Roll(1, 3)),
        _ => new(CharacterType.Interceptor, InterceptorCost),
    };

    public override bool SaveToJson()
    {
        if (!base.SaveToJson()) return false;
        Log.Info("JSON saved to: " + DataFolder.PathOf(FileName));
        return true;
    }

    protected override void MakeVariation(int v)
    {
        base.MakeVariation(v);
        // IsValidPath settles the budget during the base call, so it can be logged only
        // afterwards.
        Log.Info($"Variation {v} generated with total moves: {totalMovesRequired}");
    }

    private void FillGrid()
    {
        grid = new Cell[ROWS, COLS];
        var placed = 0;
        for (var row = 0; row < ROWS; row++)
        {
            for (var col = 0; col < COLS; col++)
            {
                // The counter rises only for filled cells: with four filled in row 0, the next two
                // filled ones are still plain team-mates.
                if (!StaysEmpty(row, col)) grid[row, col] = placed++ < PlainTeamMates ? TeamMate : GenerateRandomCharacter();
            }
        }
    }
}
