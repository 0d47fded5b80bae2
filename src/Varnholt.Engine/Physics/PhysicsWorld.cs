namespace Varnholt.Engine;

/// <summary>The run's bodies and colliders.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> _bodies = [];
    private readonly List<Encounter> _encounters = [];
    private readonly TriggerWatch _triggers = new();
    private Simulation? _simulation;
    private Node? _pointedAt;
    private bool _areBodiesAssigned;

    /// <summary>The running colliders, in the order in which they were switched on.</summary>
    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        _areBodiesAssigned = false;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        _triggers.Forget(collider);
        Simulation.Forget(collider);
        if (Colliders.Count > 0) return;

        _simulation?.Dispose();
        _simulation = null;
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        _areBodiesAssigned = false;
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _areBodiesAssigned = false;
    }

    /// <summary>The tree has changed, so a collider may now belong to another body.</summary>
    public void Regroup() => _areBodiesAssigned = false;

    /// <summary>Advances by <see cref="Clock.PhysicsStep"/> and sends the notices of that step.</summary>
    public void Step()
    {
        if (!_areBodiesAssigned) AssignBodies();

        var isAnyLoose = false;
        foreach (var body in _bodies)
        {
            body.BeginStep();
            isAnyLoose |= body.Hull is not null;
        }

        if (isAnyLoose) (_simulation ??= new Simulation(_encounters)).Step(Colliders);
        else Colliders.ForEach(Simulation.Forget);

        _triggers.Step(Colliders, _encounters);
        foreach (var encounter in _encounters) encounter.Announce();
        _encounters.Clear();
    }

    /// <summary>Once a frame after the steps, with the fraction of a step that game time has run ahead of them.</summary>
    public void Present(float ahead)
    {
        foreach (var body in _bodies) body.Present(ahead);
    }

    /// <summary>
    /// Once a frame after the input: tells a collider's node that the touch has moved onto it. Only nodes that listen for this
    /// can hide one another.
    /// </summary>
    public void NoticePointer()
    {
        var before = _pointedAt;
        _pointedAt = Touch.IsHeld && Camera.Main is { } camera
            ? Cast(camera.RayThrough(Touch.Position), camera.Far, Layers.All, static node => node.HearsPointer)?.Collider.Node
            : null;
        if (_pointedAt != before) _pointedAt?.Broadcast(Notice.PointerEntered);
    }

    public RayHit? Cast(Ray ray, float length, Layers layers, Predicate<Node>? counts = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!layers.Includes(collider.Node.Layer) || counts?.Invoke(collider.Node) == false) continue;
            if (collider.Volume.IsHitBy(ray, out var distance) && distance <= length && !(nearest?.Distance <= distance))
                nearest = new RayHit(collider, ray.At(distance), distance);
        }

        return nearest;
    }

    private void AssignBodies()
    {
        _areBodiesAssigned = true;
        foreach (var collider in Colliders)
            collider.Body = collider.Node.FindAbove<Body>() is { IsRunning: true } body ? body : null;
    }
}
