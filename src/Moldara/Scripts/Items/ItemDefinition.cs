using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Items;

/// <summary>A kind of item.</summary>
public sealed class ItemDefinition
{
    /// <summary>Set once the definition exists, as the pool's template points back at it.</summary>
    public ItemPool Pool { get; set; } = null!;

    /// <summary>How many the player owns. Pay pads need it.</summary>
    public IntVariable? Variable { get; set; }

    public SymbolicFloatVariable? VariableSF { get; set; }

    /// <summary>Carried on the stack, rather than out of sight.</summary>
    public bool Visible { get; set; }

    public bool Sellable { get; set; }

    public int SellValue { get; set; }

    public bool HasSprite { get; set; }

    public Sprite? Sprite { get; set; }
}
