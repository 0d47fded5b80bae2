/*
 * Sells a manager for a set amount of a resource. Entering the trigger opens the card with the
 * price, and leaving it closes the card. Buy takes the amount and hands over to onBought, which
 * decides what the purchase brings about.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

/// <summary>The pad beside a building on which its manager is hired.</summary>
public sealed class ManagerUnlockerScript : Component
{
    public required SymbolicFloatVariable requiredResource { get; init; }
    public required SymbolicFloat requiredAmount { get; init; }
    public required SymbolMap symbolMap { get; init; }
    public required Box card { get; init; }
    public required Billboard canvasConstraint { get; init; }
    public required Label costText { get; init; }
    public required Button buyButton { get; init; }
    public required Action onBought { get; init; }
    public required Speaker goldSpendSound { get; init; }

    private bool IsAffordable => requiredResource.RuntimeValue >= requiredAmount;

    public void ShowCard()
    {
        canvasConstraint.FaceMainCamera();
        costText.Text = requiredAmount.ToString(symbolMap);
        // Judged once, as the card opens. Buy checks again, because the balance can have changed
        // since.
        buyButton.IsInteractable = IsAffordable;
        card.PopIn();
    }

    public void HideCard() => card.PopOut();

    public void Buy()
    {
        if (!IsAffordable) return;
        // Deducted before onBought runs, so the callback already sees the reduced balance.
        requiredResource.RuntimeValue -= requiredAmount;
        SoundSetting.Play(goldSpendSound);
        onBought();
    }

    protected override void OnTriggerEntered(Collider other) => ShowCard();

    protected override void OnTriggerLeft(Collider other) => HideCard();
}
