using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Draws the running game into a picture of its own: shadows, the multisampled world, then the interface.</summary>
public sealed class Renderer
{
    private const uint Samples = 4;
    private const int UsualAtlasPages = 2;

    private static readonly Colour Backdrop = Colour.FromHex(0x232A52);

    private readonly GL _gl;
    private readonly RenderTarget _world, _picture;
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly CanvasPainter _canvases;
    private readonly LinePainter _lines;
    private readonly ParticlePainter _particles;
    private MeshRenderer? _meshes;
    private int _width, _height;

    public Renderer(GL gl)
    {
        (_gl, _world, _picture, _atlas) = (gl, new RenderTarget(gl, Samples), new RenderTarget(gl, 0), new Atlas(gl));
        _atlas.Reserve(1);
        _batch = new QuadBatch(gl, Cost.View);
        var sprites = new SpriteCache(_atlas);
        var labels = new LabelPainter(_batch, new GlyphCache(_atlas), sprites);
        _canvases = new CanvasPainter(_batch, new PicturePainter(_batch, sprites), labels);
        (_lines, _particles) = (new LinePainter(_batch, sprites), new ParticlePainter(_batch, sprites));
    }

    /// <summary>What the last frame took.</summary>
    public FrameCost Cost { get; } = new(new PassCost(), new PassCost());

    private MeshRenderer Meshes => _meshes ??= new MeshRenderer(_gl, Cost);

    /// <summary>
    /// What the first view of the world would otherwise have to wait for. The first frames have no world, so each of them can
    /// take one of these steps after it is shown.
    /// </summary>
    public Queue<Action> Preparations() => new(
    [
        () => _ = Meshes,
        () => _world.Resize(_width, _height),
        () => _atlas.Reserve(UsualAtlasPages),
    ]);

    /// <summary>The logical screen is stretched over the whole picture.</summary>
    public void Draw(int width, int height)
    {
        Cost.View.Reset();
        Cost.Shadows.Reset();
        if (height == _height) _atlas.Trim();
        else _atlas.Clear();
        (_width, _height) = (width, height);
        _picture.Resize(width, height);

        if (Camera.Main is { } camera && !IsWorldHidden())
        {
            _world.Resize(width, height);
            DrawWorld(camera, new Viewpoint(camera, height));
            _world.CopyTo(_picture);
            _picture.Bind();
        }
        else
        {
            _canvases.Gather(null, height);
            _picture.Bind();
            Clear(Backdrop);
        }
        _gl.Disable(EnableCap.DepthTest);
        BlendQuads();
        _canvases.PaintCardsAndOverlays();
    }

    /// <summary>Puts the picture on the window, with bars around it if it does not fill it.</summary>
    public void CopyToWindow(int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Backdrop.Shaded(0.5f));
        _picture.CopyToWindow(x, y);
    }

    /// <summary>The picture's RGBA bytes, from the bottom row up. Its opacity means nothing.</summary>
    public byte[] ReadPixels() => _picture.ReadPixels();

    private static bool IsWorldHidden()
    {
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is Canvas { HidesWorld: true }) return true;
        }
        return false;
    }

    private void DrawWorld(Camera camera, in Viewpoint view)
    {
        Meshes.Gather(camera, view);
        _canvases.Gather(view, _height);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        Meshes.DrawShadowMap();
        _world.Bind();
        Clear(camera.Background);
        Meshes.DrawSolid();

        _gl.DepthMask(false);
        BlendQuads();
        _canvases.PaintMarks();
        _gl.Enable(EnableCap.CullFace);
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        Meshes.DrawSeeThrough();
        BlendQuads();
        PaintLinesAndParticles(view);
    }

    private void PaintLinesAndParticles(in Viewpoint view)
    {
        _batch.Begin(view.ToClip);
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is Line line) _lines.Paint(line, view);
        }
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is Particles particles) _particles.Paint(particles, view);
        }
        _batch.Flush();
    }

    private void BlendQuads()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Clear(Colour colour)
    {
        _gl.ClearColor(colour.R, colour.G, colour.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
