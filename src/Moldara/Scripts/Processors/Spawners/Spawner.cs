/*
 * Takes an item from the definition's pool whenever the timer completes, and puts it in the
 * inventory's visible compartment.
 */
using Kestrow.Moldara.Storage;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Kestrow.Moldara.Processors.Spawners;

/// <summary>A source of raw material: fills its stack, one item a period.</summary>
public sealed class Spawner : Component
{
    public required SpawnerDefinition _definition { get; init; }

    public required Inventory _inventory { get; init; }

    public required Timer _timer { get; init; }

    protected override void OnUpdate()
    {
        // The timer stands still while the stack is full, and resumes where it stopped.
        if (_inventory.IsVisibleFull) return;

        _timer.Tick();
        if (!_timer.IsCompleted) return;

        var item = _definition.SpawningItem.Pool.Get();
        // A pooled item still has the place and rotation of its last use.
        item.Node.Position = Node.Position;
        item.Node.Rotation = Quaternion.Identity;
        _inventory.AddVisible(item);
        _timer.SetZero();
    }
}
