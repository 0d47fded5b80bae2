namespace Varnholt.Engine;

/// <summary>A box that turns with its node.</summary>
public sealed class BlockCollider(Vector3 size) : Collider
{
    private protected override Volume Measure(Vector3 centre, Vector3 scale) => new(centre, Node.Rotation, size * scale / 2, 0);
}
