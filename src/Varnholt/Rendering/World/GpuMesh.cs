/*
 * Holds a mesh's packed vertices and its indices, which MeshPatches has grouped into patches, in
 * buffers tied together by one vertex array. After the constructor has filled them, a draw call
 * only binds the vertex array and names a range of indices: the first triangles, the patches a
 * frustum touches, or all of them once per crowd member. The run arrays are scratch space that
 * DrawWithin overwrites at each call. Dispose deletes the vertex array and the two buffers made
 * here, but not the member buffer, which belongs to the caller.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>A mesh on the graphics card. Each way of drawing it is one call, and returns the number of triangles.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray, _vertices, _indices;
    private readonly MeshPatches.Patch[] _patches;
    /// <summary>
    /// One slot per patch is enough even when no two visible patches adjoin, so DrawWithin needs no
    /// new arrays.
    /// </summary>
    private readonly uint[] _runLengths;
    private readonly nint[] _runStarts;
    private readonly int _indexCount;
    private bool _hasMemberLayout;

    public GpuMesh(GL gl, Mesh mesh)
    {
        using var sorted = MemoryPool<int>.Shared.Rent(mesh.Indices.Length);
        // The pool may hand out more room than was asked for, so the span is cut to the exact
        // length.
        var indices = sorted.Memory.Span[..mesh.Indices.Length];
        (_gl, _patches, _indexCount) = (gl, MeshPatches.Of(mesh, indices), indices.Length);
        (_runLengths, _runStarts) = (new uint[_patches.Length], new nint[_patches.Length]);
        (_vertexArray, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        using var room = MemoryPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        var packed = room.Memory.Span[..mesh.Vertices.Length];
        for (var i = 0; i < packed.Length; i++) packed[i] = PackedVertex.Of(mesh.Vertices[i]);
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(PackedVertex)).Floats(3).Floats(3).Colour().Floats(2);
        // The vertex array records this binding, so it must be bound by now; the draw calls never
        // bind the indices themselves.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public long LastUsedFrame { get; set; }

    /// <summary>
    /// Counts from the start of the index buffer, so leaving out the marks at the end works only
    /// because MeshPatches keeps the index order of a mesh that has marks.
    /// </summary>
    public int DrawFirst(int triangles)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
        return triangles;
    }

    /// <summary>Draws the patches that a frustum in the mesh's own space touches.</summary>
    public int DrawWithin(in Frustum frustum, bool skipsSunlit)
    {
        // Patches that adjoin in the index buffer merge into one run. With patches of start and
        // count (0, 6), (6, 3) and (12, 3) all visible, the runs are 9 indices from byte 0 and 3
        // from byte 48, and the result is 12 / 3 = 4 triangles. An end of -1 matches no start, so
        // the first visible patch opens a run.
        var (runs, drawn, end) = (0, 0, -1);
        foreach (var patch in _patches)
        {
            if ((skipsSunlit && patch.IsSunlit) || !frustum.Touches(patch.Bounds)) continue;
            if (patch.Start != end) (_runStarts[runs], _runLengths[runs++]) = (patch.Start * sizeof(int), 0);
            _runLengths[runs - 1] += (uint)patch.Count;
            (drawn, end) = (drawn + patch.Count, patch.Start + patch.Count);
        }
        _gl.BindVertexArray(_vertexArray);
        fixed (uint* lengths = _runLengths)
        fixed (nint* starts = _runStarts)
        {
            _gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)starts, (uint)runs);
        }
        return drawn / 3;
    }

    /// <param name="buffer">Carries the members to the card; the same one every time.</param>
    public int DrawMembers(uint buffer, List<Member> members)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.BufferData<Member>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(members), BufferUsageARB.StreamDraw);
        // The vertex array remembers which buffer was bound when the layout was set, so once is
        // enough as long as the caller passes the same buffer.
        if (!_hasMemberLayout) new VertexLayout(_gl, sizeof(Member), 4, perInstance: true).Floats(4).Floats(2).Colour();
        _hasMemberLayout = true;
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)_indexCount, GLEnum.UnsignedInt, null, (uint)members.Count);
        return _indexCount / 3 * members.Count;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>One copy of the mesh in a crowd.</summary>
    public readonly record struct Member(Vector3 Position, float Scale, float Sine, float Cosine, PackedColour Tint);

    /// <summary>
    /// The order of the fields must match the layout calls in the constructor.
    /// </summary>
    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, PackedColour Colour, float Joint, float Tinted)
    {
        public static PackedVertex Of(in Vertex vertex) =>
            new(vertex.Position, vertex.Normal, new PackedColour(vertex.Colour), vertex.Joint, vertex.IsTinted ? 1 : 0);
    }
}
