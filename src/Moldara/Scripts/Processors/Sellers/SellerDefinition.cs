/*
 * Holds the settings shared by sellers: what they sell and how items jump to the selling point.
 */
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Sellers;

public abstract class SellerDefinition
{
    /// <summary>In priority order.</summary>
    public required ItemDefinition[] SellableItemDefinitions { get; init; }

    public required float JumpHeight { get; init; }

    public required float JumpDuration { get; init; }
}
