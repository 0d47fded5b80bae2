/// <summary>How a grid is spread over the ground: row 0 at the largest z, column 0 at the smallest x.</summary>
public readonly record struct GridLayout(float XMax, float XMin, float ZMax, float ZMin, int Cols, int Rows)
{
    public Vector3 Position(int row, int col) =>
        new(XMin + ((XMax - XMin) / (Cols - 1) * col), 0, ZMax - ((ZMax - ZMin) / (Rows - 1) * row));
}
