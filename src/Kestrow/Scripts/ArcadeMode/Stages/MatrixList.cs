/// <summary>The root of a variations file.</summary>
public sealed class MatrixList
{
    public List<MatrixData> Matrices { get; init; } = [];
}
