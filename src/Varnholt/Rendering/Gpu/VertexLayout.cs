/*
 * Walks through a vertex's fields in order, giving each the next location and byte offset. With
 * the defaults, Floats(2).Colour() puts the floats at location 0, offset 0, and the colour at
 * location 1, offset 8.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Describes the fields of the bound buffer's elements to the bound vertex array, one after another.</summary>
internal sealed class VertexLayout(GL gl, int stride, uint firstLocation = 0, bool perInstance = false)
{
    private uint _location = firstLocation;
    private int _offset;

    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout Colour() => Field(4, VertexAttribPointerType.UnsignedByte, 4);

    private VertexLayout Field(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(_location);
        // Normalising maps colour bytes 0 to 255 onto 0 to 1 and leaves floats alone.
        gl.VertexAttribPointer(_location, count, type, true, (uint)stride, _offset);
        gl.VertexAttribDivisor(_location++, perInstance ? 1u : 0);
        _offset += size;
        return this;
    }
}
