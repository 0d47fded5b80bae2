/*
 * Turns trigger contacts into gathering. Sources that enter wait in a list until OnUpdate has a
 * tool, which is picked for the first of them; then all of them are handed to it and their drops
 * are listened to. Leaving or being destroyed takes a source through Forget, which also destroys
 * the tool once nothing interactable is left for it. Drops reach the inventory after a short
 * delay.
 */
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Gathering;

/// <summary>Works the nodes within reach with the best owned tool, and picks up what they drop.</summary>
public sealed class Gatherer : Component
{
    private const float CollectDelay = 0.7f;
    /// <summary>
    /// Stands below the tiers in use, so that the first fitting tool wins against having none.
    /// </summary>
    private const int NoTier = -99999;

    /// <summary>
    /// Sources in reach that no tool has been given yet; it empties in each frame that ends with a
    /// tool in hand.
    /// </summary>
    private readonly List<GatherableSource> _gatherableSources = [];
    private readonly Wait _delayedCollectWait = Wait.Seconds(CollectDelay);
    private GatheringTool? _activeGatheringTool;

    /// <summary>Raised in every frame in which a tool is ready.</summary>
    public event Action<GatheringTool>? Starting;

    /// <summary>
    /// Can be raised frame after frame, and without a tool in hand, so handlers must tolerate
    /// repeats.
    /// </summary>
    public event Action? Stopping;

    public required GatheringToolDefinitionLookup gatheringToolDefinitionLookup { get; init; }

    public required Inventory _inventory { get; init; }

    public required Node _playerHand { get; init; }

    public bool TryInstantiateTool(GatherableSource gatherableSource)
    {
        GatheringToolDefinition? best = null;
        foreach (var owned in gatheringToolDefinitionLookup.AvailableObjects)
        {
            // The strict comparison keeps the earlier of two equal tiers: of fitting tiers 1, 3, 3
            // the first 3 is taken.
            if (owned.Tier > (best?.Tier ?? NoTier) && owned.CanGather(gatherableSource.GatherableDefinition)) best = owned;
        }

        if (best is null) return false;

        _activeGatheringTool = best.GatheringToolPrefab.Copy(_playerHand);
        _activeGatheringTool._gatheringToolDefinition = best;
        return true;
    }

    protected override void OnUpdate()
    {
        ForgetDeadSources();
        if (!_inventory.Interactable)
        {
            Rest();
            return;
        }

        // When no owned tool fits, the sources stay pending and the search runs again next frame.
        if (_activeGatheringTool is null && _gatherableSources.Count > 0) TryInstantiateTool(_gatherableSources[0]);
        if (_activeGatheringTool is not { } tool) return;

        tool.IsEnabled = true;
        Starting?.Invoke(tool);
        // TrueForAll also holds for an empty list, so a tool without sources rests too.
        if (tool.GatherableSources.TrueForAll(static source => source.Depleted)) Rest();
        HandPendingSourcesTo(tool);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<GatherableSource>() is { } source) _gatherableSources.Add(source);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Get<GatherableSource>() is { } source) Forget(source);
    }

    private void Rest()
    {
        Stopping?.Invoke();
        _activeGatheringTool?.IsEnabled = false;
    }

    /// <summary>
    /// Subscribes to drops only at the handover, so a source that is still pending has no handler
    /// attached.
    /// </summary>
    private void HandPendingSourcesTo(GatheringTool tool)
    {
        for (var i = _gatherableSources.Count - 1; i >= 0; i--)
        {
            tool.AddGatherable(_gatherableSources[i]);
            _gatherableSources[i].GatheredItemInstantiated += OnDropped;
        }

        _gatherableSources.Clear();
    }

    // A destroyed node never leaves the trigger area.
    private void ForgetDeadSources()
    {
        // Pending sources have no handler, so removing them is enough. Those held by the tool go
        // through Forget one by one; it may clear the tool, which ends the loop.
        _gatherableSources.RemoveAll(static source => source.IsDestroyed);
        while (_activeGatheringTool?.GatherableSources.Find(static source => source.IsDestroyed) is { } dead) Forget(dead);
    }

    private void Forget(GatherableSource source)
    {
        _gatherableSources.Remove(source);
        if (_activeGatheringTool is not { } tool) return;

        tool.RemoveGatherable(source);
        // Does nothing for a source that was still pending.
        source.GatheredItemInstantiated -= OnDropped;
        if (tool.HasInteractableGatherable) return;

        tool.Node.Destroy();
        _activeGatheringTool = null;
        Stopping?.Invoke();
    }

    private void OnDropped(List<Item> drops) => Run(Collect(drops));

    /// <summary>
    /// Adds whatever the list holds once the wait is over. The list belongs to the event's sender
    /// too, and emptying it keeps a later run from adding the same items again.
    /// </summary>
    private IEnumerator<Wait> Collect(List<Item> drops)
    {
        yield return _delayedCollectWait;
        drops.ForEach(_inventory.Add);
        drops.Clear();
    }
}
