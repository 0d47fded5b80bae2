using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.Helpers;

/// <summary>Where the items of a stack stand.</summary>
public static class ZenthoHelper
{
    /// <summary>The local offset of a slot. Layers are centred, and fill one after the other.</summary>
    public static Vector3 GetPoint(int currentIndex, RowColumnHeight rowColumnHeight)
    {
        var (rows, columns, _, rowOffset, columnOffset, heightOffset) = rowColumnHeight;
        var column = currentIndex % columns;
        var row = currentIndex / columns % rows;
        var layer = currentIndex / (rows * columns);
        return new Vector3(
            columnOffset * (column - (columns - 1) * 0.5f),
            heightOffset * layer,
            rowOffset * (row - (rows - 1) * 0.5f));
    }
}
