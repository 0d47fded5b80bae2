/*
 * Adds the counter that SellerFloatingText raises by an item's SellValue, and the animator that
 * shows it.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Kestrow.Moldara.Processors.Sellers;

public sealed class SellerFloatingTextDefinition : SellerDefinition
{
    public required IntVariable IncomeResource { get; init; }

    public required FloatingTextResourceAnimator FloatingTextResourceAnimator { get; init; }
}
