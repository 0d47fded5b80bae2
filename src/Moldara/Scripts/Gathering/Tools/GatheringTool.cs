namespace Kestrow.Moldara.Gathering;

/// <summary>The tool in the hand. While enabled it hits every node it was given, at a fixed interval.</summary>
public sealed class GatheringTool : Component
{
    private float _timer;

    /// <summary>Points back at the definition whose template this is a copy of.</summary>
    public GatheringToolDefinition _gatheringToolDefinition { get; set; } = null!;

    public GatheringToolDefinition GatheringToolDefinition => _gatheringToolDefinition;

    public List<GatherableSource> GatherableSources { get; } = [];

    public bool HasInteractableGatherable => GatherableSources.Count > 0;

    public void AddGatherable(GatherableSource source) => GatherableSources.Add(source);

    public void RemoveGatherable(GatherableSource source) => GatherableSources.Remove(source);

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        if (_timer < _gatheringToolDefinition.UseInterval) return;

        _timer -= _gatheringToolDefinition.UseInterval;
        foreach (var source in GatherableSources)
        {
            if (!source.IsDestroyed) source.TakeHit(_gatheringToolDefinition.BaseDamage);
        }
    }
}
