namespace Varnholt.Engine;

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Volume Measure(Vector3 centre, Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        var toCap = Node.Up * MathF.Max(0, (height * scale.Y / 2) - scaledRadius);
        return Volume.Capsule(centre - toCap, centre + toCap, scaledRadius);
    }
}
