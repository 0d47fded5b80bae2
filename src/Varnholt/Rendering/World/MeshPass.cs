/*
 * Owns three variants of the mesh shader, for rigid, jointed and crowd meshes, each compiled for
 * either shadow or light. Begin must run before any Draw, as it sets the frustum and the values
 * that hold for the whole view; each Draw then culls what it can, sets the values of one object
 * through Prepare, fetches the mesh from the cache and adds the triangles drawn to the cost. The
 * joint and member lists are reused between calls.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Draws meshes from one point of view: the camera's, or the sun's for the shadow map.</summary>
internal sealed class MeshPass(GL gl, MeshCache meshes, PassCost cost, bool isShadow)
{
    /// <summary>
    /// Sizes both the array here and the one in the shader, through the define in Compile; a mesh
    /// with more joints fails on the array's bounds.
    /// </summary>
    private const int MostJoints = 32;

    private readonly ShaderProgram _rigid = Compile(gl, "RIGID", isShadow);
    private readonly ShaderProgram _jointed = Compile(gl, "JOINTED", isShadow);
    private readonly ShaderProgram _crowd = Compile(gl, "CROWD", isShadow);
    private readonly Matrix4x4[] _joints = new Matrix4x4[MostJoints];
    private readonly List<GpuMesh.Member> _members = [];
    private Frustum _frustum;

    public void Begin(in Viewpoint view, ShadowMap shadows)
    {
        _frustum = isShadow ? shadows.Casters : new Frustum(view.ToClip);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[_rigid, _jointed, _crowd])
        {
            shader.Use();
            shader.Set("viewProjection", isShadow ? shadows.ToClip : view.ToClip);
            if (isShadow) continue;
            shader.Set("toShadowMap", shadows.ToTexture);
            shader.Set("shadowTexel", ShadowMap.Texel);
            shader.Set("toSun", ShadowMap.ToSun);
            shader.Set("eye", view.Eye);
        }
        // The shadow pass writes to the shadow map's texture, so it must not stay bound for
        // reading meanwhile.
        gl.BindTexture(TextureTarget.Texture2D, isShadow ? 0 : shadows.Texture);
    }

    public void Draw(MeshView view)
    {
        var model = view.Node.WorldMatrix;
        var isJointed = view.Joints.Count > 0;
        var shader = isJointed ? _jointed : _rigid;
        Prepare(shader, model, view.Material, view.Flash);
        if (!isJointed)
        {
            // Patches were marked sunlit in the mesh's own space, which holds in the world only if
            // the model neither turns nor scales.
            var isOnlyMoved = (model with { Translation = Vector3.Zero }).IsIdentity;
            cost.Add(meshes[view.Mesh].DrawWithin(_frustum.Within(model), skipsSunlit: isShadow && isOnlyMoved));
            return;
        }
        for (var i = 0; i < view.Joints.Count; i++) _joints[i] = view.Joints[i].WorldMatrix;
        shader.Set("joints", _joints.AsSpan(0, view.Joints.Count));
        // Jointed meshes are not culled by patch, as their bounds are those of the unposed mesh.
        // The shadow pass stops short of the marks, which come last in the index list.
        cost.Add(meshes[view.Mesh].DrawFirst(view.Mesh.TriangleCount - (isShadow ? view.Mesh.MarkCount : 0)));
    }

    public void Draw(Crowd crowd, uint memberBuffer)
    {
        var model = crowd.Node.WorldMatrix;
        var frustum = _frustum.Within(model);
        // Members turn about the vertical axis, so each is tested with a box that holds the mesh
        // at any heading: a reach of 3 by 4 on the ground gives a radius of 5.
        var reach = Vector3.Max(Vector3.Abs(crowd.Mesh.Min), Vector3.Abs(crowd.Mesh.Max));
        var radius = new Vector2(reach.X, reach.Z).Length();
        var (low, high) = (new Vector3(-radius, crowd.Mesh.Min.Y, -radius), new Vector3(radius, crowd.Mesh.Max.Y, radius));
        _members.Clear();
        for (var i = 0; i < crowd.Members.Count; i++)
        {
            var member = crowd.Members[i];
            var position = crowd.PositionOf(member);
            if (!frustum.Touches(new Bounds(position + low * member.Scale, position + high * member.Scale))) continue;
            var (sine, cosine) = MathF.SinCos(member.Heading * Rotations.RadiansPerDegree);
            _members.Add(new(position, member.Scale, sine, cosine, new PackedColour(member.Tint)));
        }
        if (_members.Count == 0) return;
        Prepare(_crowd, model, Material.Plain, Colour.Clear);
        cost.Add(meshes[crowd.Mesh].DrawMembers(memberBuffer, _members));
    }

    private static ShaderProgram Compile(GL gl, string kind, bool isShadow) =>
        new(gl, "mesh", kind, isShadow ? "SHADOW" : "LIGHT", $"MOST_JOINTS {MostJoints}");

    private void Prepare(ShaderProgram shader, in Matrix4x4 model, Material material, Colour flash)
    {
        // A mirroring model has a negative determinant and reverses the winding of its triangles,
        // so the front face is swapped to keep culling right.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        shader.Use();
        shader.Set("model", model);
        if (isShadow) return;
        shader.Set("tint", material.Colour.ToVector());
        shader.Set("flash", flash.ToVector());
        shader.Set("opacity", material.Alpha);
        shader.Set("lighting", material.Shading is Shading.Lit or Shading.Glass ? 1f : 0f);
        // A Zone material gets a power above 0 even when its own is 0, since 0 is what the other
        // shadings send.
        shader.Set("rimPower", material.Shading == Shading.Zone ? MathF.Max(material.MaskPow, Vectors.Negligible) : 0);
    }
}
