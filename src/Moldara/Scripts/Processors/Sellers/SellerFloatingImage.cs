using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Sellers;

/// <summary>Pays with an icon that flies to the money counter.</summary>
public sealed class SellerFloatingImage : Seller<SellerFloatingImageDefinition>
{
    protected override void Pay(Item item) => _definition.FloatingImageResourceAnimator.Play(
        _camera.WorldToScreen(item.Node.Position), item.Definition.SellValue, playSound: false, hide: false);
}
