namespace Kestrow.Moldara.Interactables;

/// <summary>A grid of slots: rows run forward, columns right, layers up. Offsets are the distances between slots.</summary>
public readonly record struct RowColumnHeight(
    int RowCount, int ColumnCount, int HeightCount, float RowOffset, float ColumnOffset, float HeightOffset)
{
    public int GetCapacity() => RowCount * ColumnCount * HeightCount;
}
