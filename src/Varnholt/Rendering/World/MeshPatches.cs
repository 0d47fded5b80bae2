using System.Buffers;

namespace Varnholt.Rendering;

/// <summary>
/// A mesh's triangles grouped by where they lie on the ground, so that scenery merged into one mesh is still drawn only where
/// it is seen. The flat layers of a floor come last, from the top one down, so that what they cover is never shaded.
/// </summary>
internal static class MeshPatches
{
    private const float CellSide = 3;
    private const int FewestTrianglesToSplit = 600;
    private const float HighestFloor = 0.2f;
    private const int LayersPerUnit = 2000;
    private const int NoLayer = -(1 << 30);

    /// <param name="indices">Receives the mesh's indices, patch after patch.</param>
    public static Patch[] Of(Mesh mesh, Span<int> indices)
    {
        mesh.Indices.CopyTo(indices);
        var isWide = Vector3.Distance(mesh.Min, mesh.Max) > 2 * CellSide;
        if (!isWide) return [new Patch(new Bounds(mesh.Min, mesh.Max), 0, indices.Length)];

        using var room = MemoryPool<Entry>.Shared.Rent(mesh.TriangleCount);
        var entries = room.Memory.Span[..mesh.TriangleCount];
        var isSplit = mesh.TriangleCount >= FewestTrianglesToSplit;
        for (var i = 0; i < entries.Length; i++)
        {
            var box = BoundsOf(mesh, i);
            entries[i] = new Entry(((long)LayerOf(box) << 32) + (isSplit ? CellOf(box, mesh) : 0), i);
        }
        entries.Sort();

        List<Patch> patches = [];
        for (var i = 0; i < entries.Length; i++)
        {
            if (i == 0 || entries[i].Key != entries[i - 1].Key) patches.Add(new Patch(Bounds.Empty, 3 * i, 0));
            var (patch, box) = (patches[^1], BoundsOf(mesh, entries[i].Triangle));
            patches[^1] = new Patch(patch.Bounds.With(box.Min).With(box.Max), patch.Start, patch.Count + 3);
            mesh.Indices.AsSpan(3 * entries[i].Triangle, 3).CopyTo(indices[(3 * i)..]);
        }
        return [.. patches];
    }

    private static Bounds BoundsOf(Mesh mesh, int triangle)
    {
        var box = Bounds.Empty;
        foreach (var corner in mesh.Indices.AsSpan(3 * triangle, 3)) box = box.With(mesh.Vertices[corner].Position);
        return box;
    }

    private static int LayerOf(in Bounds triangle) =>
        triangle.Extents.Y < Vectors.Negligible && triangle.Max.Y < HighestFloor
            ? (int)MathF.Round(-triangle.Max.Y * LayersPerUnit)
            : NoLayer;

    /// <summary>Triangles much longer than a cell would stretch its bounds over the whole mesh; they share a patch.</summary>
    private static int CellOf(in Bounds triangle, Mesh mesh)
    {
        if (triangle.Extents.Length() > CellSide) return int.MaxValue;
        var cell = (triangle.Centre - mesh.Min) / CellSide;
        return ((int)cell.Z << 16) + (int)cell.X;
    }

    public readonly record struct Patch(Bounds Bounds, int Start, int Count);

    private readonly record struct Entry(long Key, int Triangle) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key == other.Key ? Triangle - other.Triangle : Key.CompareTo(other.Key);
    }
}
