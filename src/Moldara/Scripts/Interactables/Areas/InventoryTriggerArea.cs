using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

/// <summary>A trigger area that serves each visiting inventory once a frame, in a routine of its own.</summary>
public abstract class InventoryTriggerArea : Component
{
    private readonly Dictionary<Inventory, Routine> _routines = [];

    /// <summary>One frame's work for a visitor who is ready to exchange items.</summary>
    protected abstract void Serve(Inventory visitor);

    protected virtual void OnVisitorLeft()
    {
    }

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<Inventory>() is not { } visitor) return;

        _routines.GetValueOrDefault(visitor)?.Stop();
        _routines[visitor] = Run(Attend(visitor));
    }

    protected sealed override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Get<Inventory>() is not { } visitor) return;

        if (_routines.Remove(visitor, out var routine)) routine.Stop();
        OnVisitorLeft();
    }

    private IEnumerator<Wait> Attend(Inventory visitor)
    {
        while (!visitor.IsDestroyed)
        {
            if (visitor.Interactable) Serve(visitor);
            yield return Wait.Frame;
        }

        _routines.Remove(visitor);
    }
}
