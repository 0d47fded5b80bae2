using Kestrow.Moldara.Data.Variables;

namespace Varnholt.Content.Yard;

/// <summary>Greys a button while its offer is gone or too dear.</summary>
internal sealed class PriceWatch(Button button, IntVariable purse, int price, Func<bool> isOnOffer) : Component
{
    protected override void OnUpdate() => button.IsInteractable = isOnOffer() && purse.RuntimeValue >= price;
}
