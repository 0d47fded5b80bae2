/// <summary>One stage: a variation for each of its arenas, in play order.</summary>
public sealed class StageData
{
    public int StageNumber { get; init; }
    public List<MatrixData> Variations { get; init; } = [];
}
