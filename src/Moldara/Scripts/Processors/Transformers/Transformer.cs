/*
 * Runs a station in two alternating phases. While _neededResources holds a positive count,
 * OnUpdate moves matching items out of the input inventory; when the last need reaches zero,
 * _transforming is set and Work ticks the transformation timer. Produce then fills the output
 * inventory and resets the needs, which opens collecting again. Listeners follow progress through
 * ItemAdded and ItemProduced.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Kestrow.Moldara.Processors.Transformers;

/// <summary>Collects a recipe's inputs one at a time, works on them for a while, and puts out its outputs.</summary>
public sealed class Transformer : Component
{
    /// <summary>
    /// Items still to be taken for the current round, by input kind; zero means enough.
    /// </summary>
    private readonly Dictionary<ItemDefinition, int> _neededResources = [];
    /// <summary>
    /// Inputs waiting in sight; stays empty unless _usePreTransformationQueue is set.
    /// </summary>
    private readonly List<Item> _itemsOnTransformationQueue = [];
    private bool _transforming;

    /// <summary>An input was taken: its kind, and how many more of that kind are needed.</summary>
    public event Action<ItemDefinition, int>? ItemAdded;

    public event Action? ItemProduced;

    public required TransformerDefinition _definition { get; init; }

    public required Inventory _inputInventory { get; init; }

    public required Inventory _outputInventory { get; init; }

    public required Node _transformationPoint { get; init; }

    public Node? _transformationQueue { get; init; }

    public required Timer _transformationTimer { get; init; }

    public required Timer _collectingForTransformationTimer { get; init; }

    /// <summary>Inputs wait in sight until the recipe is complete.</summary>
    public bool _usePreTransformationQueue { get; init; }

    public RowColumnHeight _transformationQueueLayout { get; init; }

    public TransformerRuleset Ruleset => _definition.Ruleset;

    /// <summary>
    /// Fills in the input kinds before the first update, which looks them up by key and would throw
    /// on a missing one.
    /// </summary>
    protected override void OnWake() => ResetNeeds();

    protected override void OnUpdate()
    {
        // Comes before collecting, so a round that finishes in this update can take its next input
        // at once. During the work the needs are zero, and the loop below skips each kind.
        if (_transforming) Work();

        foreach (var (kind, _) in Ruleset.Inputs)
        {
            // The timer is consulted only when a needed kind is in stock.
            if (_neededResources[kind] <= 0 || !_inputInventory.Contains(kind, out var item)) continue;
            if (!_collectingForTransformationTimer.IsCompletedElseTick()) continue;

            _inputInventory.Remove(item);
            AddToTransformationQueue(item);
            _collectingForTransformationTimer.SetZero();
        }
    }

    /// <summary>
    /// Produce runs while _transforming is still set, so ItemProduced is raised before the flag
    /// drops.
    /// </summary>
    private void Work()
    {
        _transformationTimer.Tick();
        if (!_transformationTimer.IsCompleted) return;

        Produce();
        _transformationTimer.SetZero();
        _transforming = false;
    }

    private void AddToTransformationQueue(Item item)
    {
        TweenHelper.KillAllTweens(item.Node);
        // If a recipe needs two of one kind and one of another, taking one of the first leaves 1
        // and 1, and the work waits; it starts with the item that brings both to 0.
        var stillNeeded = --_neededResources[item.Definition];
        if (_usePreTransformationQueue) Queue(item);
        else Consume(item);

        // Raised before the work starts, the last input included.
        ItemAdded?.Invoke(item.Definition, stillNeeded);
        if (_neededResources.Values.Any(need => need > 0)) return;

        _transforming = true;
        // Queued inputs leave together now; without the queue, each has already jumped to the
        // transformation point on being taken.
        _itemsOnTransformationQueue.ForEach(Consume);
        _itemsOnTransformationQueue.Clear();
    }

    private void Queue(Item item)
    {
        _itemsOnTransformationQueue.Add(item);
        // Counted after the add, so the first item asks for point 1, not 0.
        var slot = ZenthoHelper.GetPoint(_itemsOnTransformationQueue.Count, _transformationQueueLayout);
        // The parent comes first because the jump is in local coordinates.
        item.Node.SetParent(_transformationQueue);
        TweenHelper.LocalJumpAndRotate(item.Node, slot, Vector3.Zero, _definition.JumpHeight, _definition.JumpDuration);
    }

    private void Consume(Item item) =>
        ItemUtil.JumpToDisappearIntoPool(
            item, _transformationPoint.Position, _definition.JumpHeight, 1, _definition.JumpDuration);

    private void Produce()
    {
        foreach (var (kind, count) in Ruleset.Outputs)
        {
            for (var i = 0; i < count; i++)
            {
                var item = kind.Pool.Get();
                item.Node.Position = Node.Position;
                // Outputs join the visible compartment, whatever their definition's Visible says.
                _outputInventory.AddVisible(item);
            }
        }

        // Positive needs are what let OnUpdate collect again.
        ResetNeeds();
        ItemProduced?.Invoke();
    }

    private void ResetNeeds()
    {
        // Counts are assigned, not added, so nothing carries over from the last round.
        foreach (var (kind, count) in Ruleset.Inputs) _neededResources[kind] = count;
    }
}
