using static StageGrid;

/// <summary>A tool that draws random grids with a way through, previews them and writes them to a file.</summary>
public abstract partial class VariationGenerator : GridBuilder
{
    public const int VARIATIONS_TO_GENERATE = 250;

    private const double EmptyChance = 0.2;

    protected static readonly Cell TeamMate = new(CharacterType.Normal, 1);

    /// <summary>Down, right and left, in the order in which the search tries them.</summary>
    protected static readonly (int Rows, int Cols)[] Steps = [(1, 0), (0, 1), (0, -1)];

    public Random random { get; init; } = new(Dice.Whole(0, int.MaxValue));
    public Cell[,] grid { get; protected set; } = new Cell[ROWS, COLS];
    public int totalMovesRequired { get; private set; }
    public int minMovesRequired { get; private set; }
    public List<MatrixData> allVariations { get; } = [];

    protected abstract string OutputFile { get; }

    /// <summary>The cells that count as an interceptor's company.</summary>
    protected abstract IReadOnlyList<(int Rows, int Cols)> Neighbourhood { get; }

    /// <summary>The grid's places, row by row.</summary>
    private static IEnumerable<(int Row, int Col)> Places => Enumerable.Range(0, ROWS * COLS).Select(i => (i / COLS, i % COLS));

    public static bool IsInsideGrid(int r, int c) => r is >= 0 and < ROWS && c is >= 0 and < COLS;

    public abstract void GenerateValidMatrix();

    public int CountAdjacentCharacters(int r, int c) => Neighbourhood.Count(step => IsFilled(r + step.Rows, c + step.Cols));

    /// <summary>Turns every interceptor who stands nearly alone into a team-mate, and tells how many that were.</summary>
    public int FixInterceptorPlacement()
    {
        var lonely = Places
            .Where(at => grid[at.Row, at.Col].Type == CharacterType.Interceptor && CountAdjacentCharacters(at.Row, at.Col) <= 1)
            .ToList();
        foreach (var (row, col) in lonely) grid[row, col] = TeamMate;
        return lonely.Count;
    }

    /// <summary>Whether the grid can be crossed cheaply enough; if so, it is given its minimum and its budget.</summary>
    public bool IsValidPath()
    {
        var minimum = FindShortestPath();
        if (minimum is < 1 or > MAX_MOVES) return false;
        minMovesRequired = minimum;
        totalMovesRequired = minimum + Roll(1, 2);
        return true;
    }

    /// <summary>The cost of the fewest steps from the first row to the last, the start aside; -1 for no way.</summary>
    public int FindShortestPath()
    {
        Queue<(int Row, int Col, int Cost)> queue = [];
        var visited = new bool[ROWS, COLS];
        for (var col = 0; col < COLS; col++)
        {
            if (Enter(0, col)) queue.Enqueue((0, col, 0));
        }

        while (queue.TryDequeue(out var at))
        {
            if (at.Row == ROWS - 1) return at.Cost;
            foreach (var step in Steps)
            {
                var (row, col) = (at.Row + step.Rows, at.Col + step.Cols);
                if (Enter(row, col)) queue.Enqueue((row, col, at.Cost + grid[row, col].Cost));
            }
        }

        return -1;

        bool Enter(int row, int col)
        {
            if (!IsFilled(row, col) || grid[row, col].Type == CharacterType.Interceptor || visited[row, col]) return false;
            return visited[row, col] = true;
        }
    }

    public MatrixData SaveMatrixData(int v)
    {
        var variation = new MatrixData
        {
            VariationNumber = v,
            MovesRequired = totalMovesRequired,
            MinMovesRequired = minMovesRequired,
            Grid = [.. Places.Select(at => new CellData(at.Row, at.Col, grid[at.Row, at.Col].Type, grid[at.Row, at.Col].Cost))],
        };
        allVariations.Add(variation);
        return variation;
    }

    /// <returns>False when the file could not be written.</returns>
    public virtual bool SaveToJson() =>
        DataFolder.Write(OutputFile, StageJson.Write(new MatrixList { Matrices = allVariations }));

    protected override void OnStart()
    {
        for (var v = 1; v <= VARIATIONS_TO_GENERATE; v++) MakeVariation(v);
        SaveToJson();
    }

    protected virtual void MakeVariation(int v)
    {
        GenerateValidMatrix();
        if (parentObject is not null) InstantiateMatrix(parentObject.Attach(new Node($"Variation_{v}") { IsActive = false }));
        SaveMatrixData(v);
    }

    protected bool IsFilled(int r, int c) => IsInsideGrid(r, c) && grid[r, c].Type != CharacterType.None;

    /// <summary>Corners are always empty, and other cells by chance.</summary>
    protected bool StaysEmpty(int r, int c) => (r is 0 or ROWS - 1 && c is 0 or COLS - 1) || random.NextDouble() < EmptyChance;

    /// <summary>Both ends are included.</summary>
    protected int Roll(int least, int most) => random.Next(least, most + 1);
}
