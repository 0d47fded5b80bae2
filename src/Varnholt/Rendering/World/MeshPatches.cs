namespace Varnholt.Rendering;

/// <summary>
/// A mesh's triangles grouped by where they lie on the ground, so that scenery merged into one mesh is still drawn only where
/// it is seen.
/// </summary>
internal sealed class MeshPatches
{
    private const float CellSide = 3;
    private const int FewestTrianglesToSplit = 600;

    public MeshPatches(Mesh mesh)
    {
        var triangles = new List<List<int>>();
        var bounds = new List<Bounds>();
        var cells = new Dictionary<int, int>();
        var isSplit = mesh.TriangleCount >= FewestTrianglesToSplit && Vector3.Distance(mesh.Min, mesh.Max) > 2 * CellSide;
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.AsSpan(first, 3);
            var cell = isSplit ? CellOf(mesh, corners) : 0;
            if (!cells.TryGetValue(cell, out var patch))
            {
                cells[cell] = patch = triangles.Count;
                triangles.Add([]);
                bounds.Add(Bounds.Empty);
            }
            triangles[patch].AddRange(corners);
            foreach (var corner in corners) bounds[patch] = bounds[patch].With(mesh.Vertices[corner].Position);
        }

        Indices = new int[mesh.Indices.Length];
        All = new Patch[triangles.Count];
        for (int patch = 0, start = 0; patch < All.Length; start += triangles[patch++].Count)
        {
            triangles[patch].CopyTo(Indices, start);
            All[patch] = new Patch(bounds[patch], start, triangles[patch].Count);
        }
    }

    /// <summary>The mesh's indices, patch after patch.</summary>
    public int[] Indices { get; }

    public Patch[] All { get; }

    /// <summary>Triangles much longer than a cell would stretch its bounds over the whole mesh; they share a patch.</summary>
    private static int CellOf(Mesh mesh, ReadOnlySpan<int> corners)
    {
        var box = Bounds.Empty;
        foreach (var corner in corners) box = box.With(mesh.Vertices[corner].Position);
        if (box.Extents.Length() > CellSide) return -1;
        var cell = (box.Centre - mesh.Min) / CellSide;
        return ((int)cell.Z << 16) + (int)cell.X;
    }

    public readonly record struct Patch(Bounds Bounds, int Start, int Count);
}
