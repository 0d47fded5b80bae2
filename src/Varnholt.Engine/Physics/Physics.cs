namespace Varnholt.Engine;

/// <summary>
/// Questions about the running colliders, triggers included, where their nodes are at this moment. An overlap replaces the
/// contents of the caller's list, in the order in which the colliders were switched on.
/// </summary>
public static class Physics
{
    /// <summary>Finds the nearest collider along a ray, passing out of those that it starts in.</summary>
    public static bool CastRay(Ray ray, float length, Layers layers, out RayHit hit)
    {
        var nearest = ray.Direction == Vector3.Zero ? null : Game.Current.Physics.Cast(ray, length, layers);
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    public static void OverlapSphere(Vector3 centre, float radius, Layers layers, List<Collider> found) =>
        Overlap(Volume.Ball(centre, radius), layers, found);

    /// <summary>The two points are the centres of the caps.</summary>
    public static void OverlapCapsule(Vector3 from, Vector3 to, float radius, Layers layers, List<Collider> found) =>
        Overlap(Volume.Capsule(from, to, radius), layers, found);

    private static void Overlap(in Volume volume, Layers layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Game.Current.Physics.Colliders)
        {
            if (layers.Includes(collider.Node.Layer) && volume.Overlaps(collider.Volume)) found.Add(collider);
        }
    }
}
