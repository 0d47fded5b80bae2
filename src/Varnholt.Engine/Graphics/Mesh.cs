namespace Varnholt.Engine;

/// <summary>
/// Immutable triangles. A triangle a, b, c faces the way of Cross(b - a, c - a), which is clockwise seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0) Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>So many of the last triangles are marks on the others' surface, which add nothing to a figure's shadow.</summary>
    public int MarkCount { get; init; }
}
