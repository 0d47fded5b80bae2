/*
 * Gather runs first in a frame: it fits the shadow map to the view, then sorts the drawables into
 * shadow casters, solid meshes, see-through meshes and crowds. DrawShadowMap must follow before
 * DrawSolid and DrawSeeThrough, whose pass reads the shadow map. The draw methods work from the
 * lists and the view that Gather left behind. Both passes share one mesh cache and one member
 * buffer, so a mesh is sent to the card only once for the two.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Finds the meshes that the camera and the sun can see, and draws them.</summary>
internal sealed class MeshRenderer
{
    // How far a pose may reach beyond where the joints were when they were last posed.
    private const float PoseMargin = 0.4f;

    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly MeshPass _shadowPass, _lightPass;
    private readonly uint _memberBuffer;
    private readonly DrawList<MeshView> _solid = new(), _seeThrough = new();
    private readonly List<MeshView> _casters = [];
    private readonly List<Crowd> _crowds = [];
    private readonly ShadowMap _shadows;
    private Viewpoint _view;

    public MeshRenderer(GL gl, FrameCost cost)
    {
        (_gl, _meshes, _shadows, _memberBuffer) = (gl, new MeshCache(gl), new ShadowMap(gl), gl.GenBuffer());
        _shadowPass = new MeshPass(gl, _meshes, cost.Shadows, isShadow: true);
        _lightPass = new MeshPass(gl, _meshes, cost.View, isShadow: false);
    }

    public void Gather(Camera camera, in Viewpoint view)
    {
        _view = view;
        // Must come before the loop, as Consider tests against the casters' frustum that this
        // sets.
        _shadows.Cover(camera, view);
        _solid.Clear();
        _seeThrough.Clear();
        _casters.Clear();
        _crowds.Clear();
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is MeshView mesh) Consider(mesh);
            else if (Drawable.All[i] is Crowd crowd && !IsFlattened(crowd.Node.WorldMatrix)) _crowds.Add(crowd);
        }
        // Runs after Consider has marked the meshes of this scene as used, so that a mesh out of
        // sight is not dropped for being idle.
        _meshes.EndFrame();
    }

    /// <summary>Only the faces turned from the sun cast, so that a lit face can never shadow itself.</summary>
    public void DrawShadowMap()
    {
        _shadowPass.Begin(_view, _shadows);
        _shadows.BeginDrawing();
        _gl.CullFace(TriangleFace.Front);
        foreach (var caster in _casters) _shadowPass.Draw(caster);
        foreach (var crowd in _crowds)
        {
            if (crowd.CastsShadow) _shadowPass.Draw(crowd, _memberBuffer);
        }
        // The light pass expects back faces to be culled and does not set this itself.
        _gl.CullFace(TriangleFace.Back);
    }

    /// <summary>From the tallest thing down to the ground, so that hidden pixels are seldom shaded.</summary>
    public void DrawSolid()
    {
        _lightPass.Begin(_view, _shadows);
        foreach (var crowd in _crowds) _lightPass.Draw(crowd, _memberBuffer);
        for (var i = 0; i < _solid.Count; i++) _lightPass.Draw(_solid[i]);
    }

    public void DrawSeeThrough()
    {
        _lightPass.Begin(_view, _shadows);
        for (var i = 0; i < _seeThrough.Count; i++) _lightPass.Draw(_seeThrough[i]);
    }

    /// <summary>
    /// Catches things scaled to nothing across the ground, which also keeps BoundsOf from inverting
    /// such a matrix.
    /// </summary>
    private static bool IsFlattened(in Matrix4x4 model) => model.X.LengthSquared() + model.Z.LengthSquared() < 1e-10f;

    private static Bounds BoundsOf(MeshView view)
    {
        var bounds = new Bounds(view.Mesh.Min, view.Mesh.Max);
        if (view.Joints.Count == 0) return bounds;
        Matrix4x4.Invert(view.Node.WorldMatrix, out var toLocal);
        var joints = Bounds.Empty;
        for (var i = 0; i < view.Joints.Count; i++) joints = joints.With(Vector3.Transform(view.Joints[i].Position, toLocal));
        // Each joint may carry any part of the mesh, so the box grows by the farthest that a
        // corner of the unposed mesh lies from its origin. It is roomy, but needs no look at the
        // vertices.
        return joints.Grown(Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length() + PoseMargin);
    }

    private void Consider(MeshView view)
    {
        var model = view.Node.WorldMatrix;
        var isSolid = view.Material.Shading == Shading.Lit;
        _meshes.Keep(view.Mesh);
        // Alpha hides only see-through materials; a solid mesh goes on even at an alpha of 0.
        if (IsFlattened(model) || view.Mesh.TriangleCount == 0 || (!isSolid && view.Material.Alpha <= 0)) return;

        var bounds = BoundsOf(view);
        var isSeen = new Frustum(model * _view.ToClip).Touches(bounds);
        var casts = isSolid && view.CastsShadow && _shadows.Casters.Within(model).Touches(bounds);
        // Called only for what will be drawn, and after the bounds were taken, so these rest on
        // the joints' previous pose; PoseMargin allows for the difference.
        if (isSeen || casts) view.BeforeDrawing?.Invoke();
        if (casts) _casters.Add(view);
        if (!isSeen) return;
        // Solid meshes are keyed by the height of their top, see-through ones by their distance
        // from the eye. A mesh that only casts a shadow has left by now.
        if (isSolid) _solid.Add(view, Vector3.Transform(bounds.Max, model).Y);
        else _seeThrough.Add(view, Vector3.Distance(_view.Eye, Vector3.Transform(bounds.Centre, model)));
    }
}
