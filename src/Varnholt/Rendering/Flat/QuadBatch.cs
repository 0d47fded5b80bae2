using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Gathers quads that show parts of the atlas, and draws as many as it can in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int MostQuads = 4096;

    private readonly GL _gl;
    private readonly PassCost _cost;
    private readonly ShaderProgram _shader;
    private readonly uint _vertexArray, _buffer;
    private readonly QuadVertex[] _vertices = new QuadVertex[MostQuads * 4];
    private Matrix4x4 _toClip;
    private uint _texture;
    private int _count;

    public QuadBatch(GL gl, PassCost cost)
    {
        (_gl, _cost, _vertexArray, _buffer) = (gl, cost, gl.GenVertexArray(), gl.GenBuffer());
        _shader = new ShaderProgram(gl, "flat");
        _shader.Use();
        _shader.Set("fieldSlope", Atlas.PageSide * GlyphCache.LevelsPerTexel);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * corners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        new VertexLayout(gl, sizeof(QuadVertex)).Floats(3).Floats(3).Colour();
    }

    /// <summary>Draws what has gathered; the quads that follow are seen through the given matrix.</summary>
    public void Begin(in Matrix4x4 toClip)
    {
        Flush();
        _toClip = toClip;
    }

    /// <summary>A rectangle in the plane of a matrix, showing a whole region.</summary>
    /// <param name="edge">For a glyph, the level of its distance field at which it ends.</param>
    public void Add(in Matrix4x4 plane, Vector2 min, Vector2 max, in AtlasRegion region, Colour colour, float edge = 0)
    {
        var origin = Vector3.Transform(min.WithZ(), plane);
        var (across, up) = (plane.X.AsVector3() * (max.X - min.X), plane.Y.AsVector3() * (max.Y - min.Y));
        Add([origin, origin + across, origin + across + up, origin + up], region, colour, edge);
    }

    /// <summary>Four corners that show a whole region, from its bottom left by way of its bottom right.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, in AtlasRegion region, Colour colour, float edge = 0) =>
        Add(corners, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], region, colour, edge);

    /// <summary>Four corners, each with the point of the region that it shows.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> shown, in AtlasRegion region, Colour colour, float edge)
    {
        if (region.Texture != _texture || _count == _vertices.Length) Flush();
        _texture = region.Texture;
        var packed = new PackedColour(colour);
        for (var i = 0; i < 4; i++) _vertices[_count++] = new QuadVertex(corners[i], region.At(shown[i]), edge, packed);
    }

    public void Flush()
    {
        if (_count == 0) return;
        _shader.Use();
        _shader.Set("viewProjection", _toClip);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_count / 4 * 6, DrawElementsType.UnsignedShort, null);
        _cost.Add(_count / 2);
        _count = 0;
    }

    private readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, float Edge, PackedColour Colour);
}
