namespace Varnholt.Engine;

/// <summary>Many copies of one mesh in one call, each bobbing to its own beat.</summary>
public sealed class Crowd(Mesh mesh, IReadOnlyList<CrowdMember> members) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public IReadOnlyList<CrowdMember> Members => members;

    /// <summary>How high the members hop, in units.</summary>
    public float HopHeight { get; set; }

    public float HopsPerSecond { get; set; } = 2;
    public bool CastsShadow { get; init; }

    /// <summary>Where a member stands at this moment, in the node's space.</summary>
    public Vector3 PositionOf(in CrowdMember member)
    {
        var hop = Math.Abs(Math.Sin(((Clock.Now * HopsPerSecond) + member.Phase) * Math.PI));
        return member.Position + (Vector3.UnitY * (float)hop * HopHeight);
    }
}
