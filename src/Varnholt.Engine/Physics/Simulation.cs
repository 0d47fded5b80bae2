/*
 * Keeps a solver world in line with the running colliders. Each step mirrors them into it,
 * advances it and hands the results back to the nodes. Collisions met on the way are appended to
 * the list given at construction, which its owner must empty. Bodies must have chosen their hulls
 * before a step, since these decide what is mirrored and what moves.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Varnholt.Engine;

/// <summary>Moves the bodies that are not kinematic, and reports what they run into.</summary>
internal sealed class Simulation : IDisposable
{
    private const float Speck = 0.001f;

    private readonly World _world = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        CcdVelocityThreshold = 0,
        CcdRelaxationFactor = 1,
    };

    private readonly Action<Arbiter> _collided;

    public Simulation(List<Encounter> encounters) => _collided = arbiter => Report(arbiter, encounters);

    public void Step(List<Collider> colliders)
    {
        foreach (var collider in colliders) Mirror(collider);
        // On a single thread, the collision callbacks can append to the plain list without a lock.
        _world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var collider in colliders) collider.Solid?.LeadNode();
    }

    public static void Forget(Collider collider)
    {
        collider.Solid?.Leave();
        collider.Solid = null;
    }

    public void Dispose() => _world.Dispose();

    private static void Report(Arbiter arbiter, List<Encounter> encounters)
    {
        // The contact is stored relative to the first body's centre, so adding that gives a world
        // position.
        var point = arbiter.Body1.Position + arbiter.Handle.Data.Contact0.RelativePosition1;
        var encounter = new Encounter(Notice.Collided, (Collider)arbiter.Body1.Tag!, (Collider)arbiter.Body2.Tag!, point);

        // Of two moving bodies, each reports the same collision.
        if (encounters.Count == 0 || encounters[^1] != encounter) encounters.Add(encounter);
    }

    // The other colliders of a moving body are left out, or it would run into itself.
    private static bool IsSolid(Collider collider) =>
        !collider.IsTrigger
        && (collider.Body?.Hull ?? collider) == collider
        && Vector3.DistanceSquared(collider.Volume.Min, collider.Volume.Max) > Speck * Speck;

    private void Mirror(Collider collider)
    {
        if (!IsSolid(collider))
        {
            Forget(collider);
            return;
        }

        // Null makes the solid immovable, as for a collider without a body or under a kinematic
        // one, whose hull is null.
        var mover = collider.Body?.Hull == collider ? collider.Body : null;
        // A solid's mover is fixed when it is built, so a change, such as a body turning
        // kinematic, needs a new one.
        if (collider.Solid?.IsMovedBy(mover) == false) Forget(collider);
        collider.Solid ??= new Solid(_world, collider, mover, _collided);
        collider.Solid.FollowNode();
    }
}
