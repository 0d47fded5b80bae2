/*
 * Adds the animator through which SellerFloatingImage pays an item's SellValue.
 */
using Kestrow.Moldara.Economy;

namespace Kestrow.Moldara.Processors.Sellers;

public sealed class SellerFloatingImageDefinition : SellerDefinition
{
    public required FloatingImageResourceAnimator FloatingImageResourceAnimator { get; init; }
}
