/// <summary>One variation: everything that a single arena holds.</summary>
public sealed class MatrixData
{
    public int VariationNumber { get; init; }

    /// <summary>The arena's move budget.</summary>
    public int MovesRequired { get; init; }

    /// <summary>The most team-mates (or defenders) that still earn three stars.</summary>
    public int MinMovesRequired { get; init; }

    /// <summary>All cells, row by row, the empty ones included.</summary>
    public List<CellData> Grid { get; init; } = [];
}
