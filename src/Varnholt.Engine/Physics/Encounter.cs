namespace Varnholt.Engine;

/// <summary>Something that happened between two colliders, kept until the step is over and scripts may safely react.</summary>
internal readonly record struct Encounter(Notice Notice, Collider First, Collider Second, Vector3 Point = default)
{
    /// <summary>Tells both nodes, unless an earlier notice has switched one of the colliders off.</summary>
    public void Announce()
    {
        if (!First.IsRunning || !Second.IsRunning) return;
        First.Node.Broadcast(Notice, Second, Point);
        Second.Node.Broadcast(Notice, First, Point);
    }
}
