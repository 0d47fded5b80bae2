/// <summary>The size of every arena's grid and where its cells stand.</summary>
public static class StageGrid
{
    public const int ROWS = 4;
    public const int COLS = 5;
    public const int MAX_MOVES = 6;
    public const int InterceptorCost = 999;

    public const float XMin = -2.75f;
    public const float XMax = 2.75f;
    public const float ZMin = 0.5f;
    public const float ZMax = 5.8f;

    /// <summary>A cell's place on the ground, measured from its arena.</summary>
    public static Vector3 Position(int row, int col) => new GridLayout(XMax, XMin, ZMax, ZMin, COLS, ROWS).Position(row, col);
}
