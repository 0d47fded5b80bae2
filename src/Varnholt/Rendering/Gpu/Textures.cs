/*
 * Allocates two-dimensional textures and sets their parameters. Both methods work on the texture
 * bound to Texture2D, so Set changes whichever one was bound last.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

internal static class Textures
{
    /// <summary>An empty texture, filtered and clamped, left bound.</summary>
    public static unsafe uint Create(GL gl, InternalFormat storage, PixelFormat format, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it. Only level 0 exists, and OpenGL's
        // default minifying filter expects mipmaps, so the texture would be incomplete without the
        // Linear set next.
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
        Set(gl, TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(gl, TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void Set(GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
