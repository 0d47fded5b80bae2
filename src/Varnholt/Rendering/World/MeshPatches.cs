namespace Varnholt.Rendering;

/// <summary>
/// A mesh's triangles grouped by where they lie on the ground, so that scenery merged into one mesh is still drawn only where
/// it is seen. The flat layers of a floor come last, from the top one down, so that what they cover is never shaded.
/// </summary>
internal sealed class MeshPatches
{
    private const float CellSide = 3;
    private const int FewestTrianglesToSplit = 600;
    private const float HighestFloor = 0.2f;
    private const int LayersPerUnit = 2000;
    private const int NoLayer = -(1 << 30);

    public MeshPatches(Mesh mesh)
    {
        var isWide = Vector3.Distance(mesh.Min, mesh.Max) > 2 * CellSide;
        var isSplit = isWide && mesh.TriangleCount >= FewestTrianglesToSplit;
        var groups = new Dictionary<long, Group>();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.AsSpan(first, 3);
            var box = Bounds.Empty;
            foreach (var corner in corners) box = box.With(mesh.Vertices[corner].Position);
            var key = ((long)(isWide ? LayerOf(box) : NoLayer) << 32) + (isSplit ? CellOf(box, mesh) : 0);
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = new Group();
            group.Indices.AddRange(corners);
            group.Bounds = group.Bounds.With(box.Min).With(box.Max);
        }

        var start = 0;
        Indices = new int[mesh.Indices.Length];
        All = new Patch[groups.Count];
        foreach (var (i, key) in groups.Keys.Order().Index())
        {
            groups[key].Indices.CopyTo(Indices, start);
            All[i] = new Patch(groups[key].Bounds, start, groups[key].Indices.Count);
            start += All[i].Count;
        }
    }

    /// <summary>The mesh's indices, patch after patch.</summary>
    public int[] Indices { get; }

    public Patch[] All { get; }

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

    private sealed class Group
    {
        public List<int> Indices { get; } = [];
        public Bounds Bounds { get; set; } = Bounds.Empty;
    }
}
