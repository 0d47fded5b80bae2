using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Sellers;

/// <summary>Pays at once, and shows the amount drifting up.</summary>
public sealed class SellerFloatingText : Seller<SellerFloatingTextDefinition>
{
    protected override void Pay(Item item)
    {
        _definition.IncomeResource.RuntimeValue += item.Definition.SellValue;
        _definition.FloatingTextResourceAnimator.Play(Node, _camera.Node, item.Definition.SellValue);
    }
}
