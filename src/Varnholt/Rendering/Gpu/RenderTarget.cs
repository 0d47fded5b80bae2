/*
 * Wraps a framebuffer that is drawn into off screen and then copied to another target, to the
 * window or into memory. Resize gives the renderbuffers their storage, so it has to come before
 * the first drawing; until then the size is zero. Bind directs drawing here, while the copies
 * change the bindings themselves.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>An off-screen picture. A multisampled one also has depth.</summary>
internal sealed class RenderTarget(GL gl, uint samples)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _colour = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width, _height;

    public void Resize(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (_width, _height)) return;
        (_width, _height) = (newWidth, newHeight);
        // The new size is stored by now, because Bind's viewport and Store both read it; Store
        // attaches to the framebuffer bound here.
        Bind();
        Store(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (samples > 0) Store(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other._framebuffer, 0, 0);

    public void CopyToWindow(int x, int y) => CopyTo(0, x, y);

    /// <summary>RGBA bytes, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        // Needs a target made with zero samples, as OpenGL refuses to read pixels from a
        // multisampled framebuffer.
        var pixels = new byte[_width * _height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void CopyTo(uint destination, int x, int y)
    {
        // The blit also resolves several samples into one. Reading and drawing then point at
        // different framebuffers, so Bind must precede further drawing.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0, 0, _width, _height, x, y, x + _width, y + _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Store(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
