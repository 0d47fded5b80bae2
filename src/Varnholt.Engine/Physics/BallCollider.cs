namespace Varnholt.Engine;

/// <summary>A sphere. Under an uneven scale it takes the largest.</summary>
public sealed class BallCollider(float radius) : Collider
{
    private protected override Volume Measure(Vector3 centre, Vector3 scale) =>
        Volume.Ball(centre, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
