/*
 * Turns the grid as it was last drawn into figures under a given node, so it must run after a grid
 * is generated and before the next one replaces it.
 */
using static StageGrid;

public abstract partial class VariationGenerator
{
    /// <summary>Takes an inactive preview of each variation; without it none are made.</summary>
    public Node? parentObject { get; init; }

    public float xMin { get; init; } = XMin;
    public float xMax { get; init; } = XMax;
    public float zMin { get; init; } = ZMin;
    public float zMax { get; init; } = ZMax;

    public void InstantiateMatrix(Node variationParent)
    {
        // All the bounds are floats and each maximum goes before its minimum, so a swapped pair
        // would still compile.
        var layout = new GridLayout(xMax, xMin, zMax, zMin, COLS, ROWS);
        foreach (var (row, col) in Places)
        {
            CreateFigure(grid[row, col].Type, grid[row, col].Cost, layout.Position(row, col), variationParent);
        }
    }
}
