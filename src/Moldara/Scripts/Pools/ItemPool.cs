using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Pools;

public sealed class ItemPool : ObjectPool<Item>
{
    /// <summary>The kind of the template's item.</summary>
    public required ItemDefinition ItemDefinition { get; init; }
}
