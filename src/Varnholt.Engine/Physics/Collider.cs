namespace Varnholt.Engine;

/// <summary>
/// A shape that takes part in collisions, triggers and queries. It is measured in its node's space and follows that node.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 _measuredAt;
    private Volume _volume;

    public Vector3 Centre { get; init; }

    /// <summary>
    /// A trigger stops nothing. The nodes of two overlapping colliders are told when at least one of the two is a trigger and
    /// at least one belongs to a <see cref="Engine.Body"/>.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on its node or the nearest one above it.</summary>
    internal Body? Body { get; set; }

    /// <summary>Its stand-in in the simulation, while it is solid.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>Its centre at the last physics step; null unless it was a kinematic ball then.</summary>
    internal Vector3? LastCentre { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            var matrix = Node.WorldMatrix;
            if (matrix != _measuredAt)
                (_measuredAt, _volume) = (matrix, Measure(Node.ToWorld(Centre), Vector3.Abs(Node.WorldScale)));
            return ref _volume;
        }
    }

    /// <summary>The nearest point of the upright box round the collider; a point inside is its own nearest.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point) => Vector3.Clamp(point, Volume.Min, Volume.Max);

    /// <summary>Whether the two shapes meet where they stand now.</summary>
    public bool Overlaps(Collider other) => Volume.Overlaps(other.Volume);

    protected sealed override void OnEnabled() => Game.Current.Physics.Add(this);

    protected sealed override void OnDisabled() => Game.Current.Physics.Remove(this);

    private protected abstract Volume Measure(Vector3 centre, Vector3 scale);
}
