/*
 * Redraws a whole battle grid until it can be crossed within the move limit. Each attempt fills
 * the rows from the top, turns interceptors with too little company into team-mates, and only then
 * tests the path, since that swap opens cells that the search could not enter. The running
 * interceptor count steers which types the next cell may draw.
 */
using static StageGrid;

/// <summary>Draws the grids of battles and defences: rows full enough for two sides, and few interceptors.</summary>
public sealed class BattleMatrixGenerator : VariationGenerator
{
    public const string FileName = "battle_matrix_data.json";

    private const int FewestInRow = 3;
    private const int MostInterceptors = 2;

    /// <summary>The interceptors drawn for this grid, including those of rows that were drawn again.</summary>
    public int interceptorCount { get; private set; }

    protected override string OutputFile => FileName;

    protected override IReadOnlyList<(int Rows, int Cols)> Neighbourhood { get; } = [.. Steps, (-1, 0)];

    public override void GenerateValidMatrix()
    {
        do
        {
            grid = new Cell[ROWS, COLS];
            interceptorCount = 0;
            for (var row = 0; row < ROWS; row++) FillRow(row);
            interceptorCount -= FixInterceptorPlacement();
        }
        while (!IsValidPath());
    }

    public CharacterType GetRandomCharacterType()
    {
        // The roll covers each value from Normal up to this one, so the numeric order of
        // CharacterType decides what can be drawn, and reordering it would upset the limit.
        var last = interceptorCount < MostInterceptors ? CharacterType.Interceptor : CharacterType.Subtraction;
        return (CharacterType)Roll((int)CharacterType.Normal, (int)last);
    }

    public int CountRowCharacters(int row) => Enumerable.Range(0, COLS).Count(col => IsFilled(row, col));

    private void FillRow(int row)
    {
        // The first and last rows lose both corners, so for them this loop can end only while COLS
        // is at least 5.
        while (CountRowCharacters(row) < FewestInRow)
        {
            for (var col = 0; col < COLS; col++) grid[row, col] = StaysEmpty(row, col) ? default : DrawCharacter();
        }
    }

    private Cell DrawCharacter()
    {
        var type = GetRandomCharacterType();
        if (type == CharacterType.Interceptor) interceptorCount++;
        return type switch
        {
            CharacterType.Addition => new(type, Roll(1, 3)),
            CharacterType.Subtraction => new(type, Roll(2, 3)),
            CharacterType.Interceptor => new(type, InterceptorCost),
            _ => TeamMate,
        };
    }
}
