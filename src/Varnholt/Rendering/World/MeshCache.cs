using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>Sends a mesh to the graphics card when it is first drawn, and lets it go when it has long been out of use.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private long _frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!_meshes.TryGetValue(mesh, out var sent)) _meshes[mesh] = sent = new GpuMesh(gl, mesh);
            sent.LastUsedFrame = _frame;
            return sent;
        }
    }

    /// <summary>Counts as use of a mesh that is in the scene but may be out of sight.</summary>
    public void Keep(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var sent)) sent.LastUsedFrame = _frame;
    }

    public void EndFrame()
    {
        if (++_frame % IdleFrames != 0) return;
        foreach (var (mesh, sent) in _meshes)
        {
            if (_frame - sent.LastUsedFrame < IdleFrames) continue;
            sent.Dispose();
            _meshes.Remove(mesh);
        }
    }
}
