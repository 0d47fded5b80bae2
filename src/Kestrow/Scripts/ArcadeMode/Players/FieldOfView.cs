/// <summary>A figure's sight, on a child of the figure: finds the figures and the hoop that it can pass to.</summary>
public sealed class FieldOfView : Component
{
    private readonly List<Collider> _nearby = [];

    public required float viewRadius { get; init; }

    /// <summary>The full cone, in degrees.</summary>
    public required float viewAngle { get; init; }

    public required Layers targetMask { get; init; }
    public Layers obstacleMask { get; init; } = Layers.None;
    public List<Node> visibleTargets { get; } = [];

    public void FindVisibleTargets()
    {
        visibleTargets.Clear();
        Physics.OverlapSphere(Node.Position, viewRadius, targetMask, _nearby);
        foreach (var collider in _nearby)
        {
            if (Sees(collider.Node)) visibleTargets.Add(collider.Node);
        }
    }

    private bool Sees(Node target)
    {
        var way = target.Position - Node.Position;
        return target != Node.Parent
            && way.Z >= 0
            && Vectors.AngleBetween(Node.Forward, way) < viewAngle / 2
            && !Physics.CastRay(new Ray(Node.Position, way.Direction()), way.Length(), obstacleMask, out _);
    }
}
