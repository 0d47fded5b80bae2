namespace Kestrow.Moldara.Items;

/// <summary>A pooled thing in the world that is carried, processed or paid with.</summary>
public sealed class Item : Component
{
    private Vector3 _defaultLocalScale;

    public required ItemDefinition _definition { get; init; }

    public Speaker? spendSound { get; init; }

    public ItemDefinition Definition => _definition;

    public void ReleaseToPool()
    {
        Node.LocalScale = _defaultLocalScale;
        Node.KillTweens();
        _definition.Pool.Release(this);
    }

    protected override void OnWake() => _defaultLocalScale = Node.LocalScale;
}
