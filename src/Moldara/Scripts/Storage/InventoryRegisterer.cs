using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>Keeps each kind's counter in step with what an inventory holds.</summary>
public sealed class InventoryRegisterer : InventoryListener
{
    protected override void OnItemAdded(Item item, int count) => item.Definition.Variable?.RuntimeValue += 1;

    protected override void OnItemRemoved(Item item, int count) => item.Definition.Variable?.RuntimeValue -= 1;
}
