/*
 * Drives components from their first start to their destruction. When a component begins to run,
 * Enlist queues its start and adds it to the per-frame lists its class needs. StartNewcomers
 * drains that queue, and Broadcast reaches only components that are both running and started.
 * Doomed components and nodes wait in their own queues until DestroyDoomed ends them.
 */
namespace Varnholt.Engine;

/// <summary>Keeps the lists of components that wait to start, want a per-frame notice or are to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly Notice[] PerFrame = [Notice.PhysicsStep, Notice.Update, Notice.LateUpdate];
    /// <summary>
    /// Keyed by type, since Handles looks only at which methods the class overrides, so the
    /// reflection runs once per class.
    /// </summary>
    private static readonly Dictionary<Type, Notice[]> WantedByType = [];

    private readonly Dictionary<Notice, List<Component>> _listeners = PerFrame.ToDictionary(n => n, _ => new List<Component>());
    private readonly Queue<Component> _starting = new();
    private readonly Queue<Node> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();

    public void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; StartNewcomers skips
        // the second entry because HasStarted is set by then.
        if (!component.HasStarted) _starting.Enqueue(component);
        if (component.IsListed) return;

        component.IsListed = true;
        foreach (var notice in WantedBy(component)) _listeners[notice].Add(component);
    }

    public void Doom(Node node) => _doomedNodes.Enqueue(node);

    public void Doom(Component component) => _doomedComponents.Enqueue(component);

    /// <summary>Lets a new scene start in hierarchy order, whatever was made or switched on while it woke.</summary>
    public void OrderStarts(Node scene)
    {
        // The scene's share may include components that are disabled or already started;
        // StartNewcomers passes over them.
        Component[] waiting = [.. _starting.Where(other => !other.Node.IsWithin(scene)), .. scene.FindAllBelow<Component>()];
        _starting.Clear();
        foreach (var component in waiting) _starting.Enqueue(component);
    }

    public void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning) continue;
            component.HasStarted = true;
            component.Send(Notice.Start);
        }
    }

    public void Broadcast(Notice notice)
    {
        var listeners = _listeners[notice];
        var anyDead = false;
        // Counts by index because a callback may enlist components, and a growing list would break
        // a foreach. Removal waits for the loop's end, so no index shifts.
        for (var i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (component is { IsRunning: true, HasStarted: true }) component.Send(notice);
            else anyDead |= component.IsDestroyed;
        }

        if (anyDead) listeners.RemoveAll(component => component.IsDestroyed);
    }

    public void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.End();
            component.Node.Forget(component);
        }

        while (_doomedNodes.TryDequeue(out var node)) node.DestroyNow();
    }

    private static Notice[] WantedBy(Component component)
    {
        if (!WantedByType.TryGetValue(component.GetType(), out var wanted))
        {
            WantedByType[component.GetType()] = wanted = Array.FindAll(PerFrame, component.Handles);
        }

        return wanted;
    }
}
