using System.Buffers;

namespace Varnholt.Rendering;

/// <summary>
/// A mesh's triangles grouped by where they lie on the ground, so that scenery merged into one mesh is still drawn only where
/// it is seen. The flat layers of a floor come last, from the top one down, so that what they cover is never shaded.
/// Faces that the sun shines on are kept apart from the others, as the shadow map has no use for them.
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
        var keepsOrder = mesh.MarkCount > 0 || Vector3.Distance(mesh.Min, mesh.Max) <= 2 * CellSide;
        if (keepsOrder) return [new Patch(new Bounds(mesh.Min, mesh.Max), 0, indices.Length, IsSunlit: false)];

        using var room = MemoryPool<Entry>.Shared.Rent(mesh.TriangleCount);
        var entries = room.Memory.Span[..mesh.TriangleCount];
        var isSplit = mesh.TriangleCount >= FewestTrianglesToSplit;
        for (var i = 0; i < entries.Length; i++)
        {
            var box = BoundsOf(mesh, i);
            entries[i] = new Entry(new Group(LayerOf(box), IsSunlit(mesh, i), isSplit ? CellOf(box, mesh) : 0), i);
        }
        entries.Sort();

        List<Patch> patches = [];
        for (var i = 0; i < entries.Length; i++)
        {
            var (group, triangle) = entries[i];
            if (i == 0 || group != entries[i - 1].Group) patches.Add(new Patch(Bounds.Empty, 3 * i, 0, group.IsSunlit));
            var (patch, box) = (patches[^1], BoundsOf(mesh, triangle));
            patches[^1] = patch with { Bounds = patch.Bounds.With(box.Min).With(box.Max), Count = patch.Count + 3 };
            mesh.Indices.AsSpan(3 * triangle, 3).CopyTo(indices[(3 * i)..]);
        }
        return [.. patches];
    }

    private static Bounds BoundsOf(Mesh mesh, int triangle)
    {
        var box = Bounds.Empty;
        foreach (var corner in mesh.Indices.AsSpan(3 * triangle, 3)) box = box.With(mesh.Vertices[corner].Position);
        return box;
    }

    private static bool IsSunlit(Mesh mesh, int triangle)
    {
        Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[(3 * triangle) + corner]].Position;
        return Vector3.Dot(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)), ShadowMap.ToSun) > 0;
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

    /// <param name="IsSunlit">All of it faces the sun, so long as the mesh is neither turned nor stretched.</param>
    public readonly record struct Patch(Bounds Bounds, int Start, int Count, bool IsSunlit);

    private readonly record struct Group(int Layer, bool IsSunlit, int Cell);

    private readonly record struct Entry(Group Group, int Triangle) : IComparable<Entry>
    {
        private (int, bool, int, int) Order => (Group.Layer, Group.IsSunlit, Group.Cell, Triangle);

        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
