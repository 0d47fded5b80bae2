using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>The depth of the world as the sun sees it, over just the ground that the camera sees.</summary>
internal sealed class ShadowMap
{
    public const float Texel = 1f / Side;

    private const int Side = 1024;

    // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
    private const int Inner = Side - 2;
    private const float FarthestShadow = 56;
    private const float TallestReceiver = 4;
    private const float HalfDepth = 40;
    private const float SizeStep = 2;

    private static readonly Matrix4x4 ToSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToSun, Vector3.UnitZ);

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        Texture = Textures.Create(gl, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, Side, Side);
        Textures.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public static Vector3 ToSun => -Vector3.Normalize(new Vector3(0.5f, -1, 0.35f));

    public uint Texture { get; }
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Where a thing must be for its shadow to be seen.</summary>
    public Frustum Casters { get; private set; }

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 ToTexture =>
        ToClip * Matrix4x4.CreateScale(0.5f * Inner / Side, 0.5f * Inner / Side, 0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public void Cover(Camera camera, in Viewpoint view)
    {
        Casters = new Frustum(view.ToClip).WithCasters(ToSun);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.RayThrough(Screen.Size * new Vector2(corner & 1, corner >> 1));
            seen = seen.With(Vector3.Transform(ray.At(DistanceDownTo(ray, 0, FarthestShadow)), ToSunSpace));
            seen = seen.With(Vector3.Transform(ray.At(DistanceDownTo(ray, TallestReceiver, 0)), ToSunSpace));
        }

        // Moving the map by whole texels keeps the edges of shadows from crawling as the camera glides.
        var size = Vector2.Round(seen.Extents.XY() * 2 / SizeStep + Vector2.One) * SizeStep;
        var centre = Vector2.Round(seen.Centre.XY() / size * Inner) * size / Inner;
        ToClip = ToSunSpace * Matrix4x4.CreateTranslation(-centre.WithZ(seen.Centre.Z))
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / HalfDepth);
    }

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(1, 1, Inner, Inner);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private static float DistanceDownTo(Ray ray, float height, float ifNever) =>
        ray.Direction.Y < 0 ? Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, FarthestShadow) : ifNever;
}
