/*
 * Decides how the next level can be paid for and carries out the purchase. CheckButtonCondition
 * sets the button and isAd, and ChangeButtonDisplay later turns the button into an advertisement
 * offer if one is ready. Buy, BuyWStars and TakeForAd all end in CompletePurchase, which refreshes
 * the button and calls _buyCompleted. The level itself is not raised in these methods but left to
 * that callback.
 */
using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

// Paying for a level: with gold, with stars, or with an advertisement when the price is nearly in hand.
public sealed partial class UpgradeManagerScript
{
    /// <summary>
    /// With a price of 100, the offer needs at least 70 in hand.
    /// </summary>
    private const float ShareForOffer = 0.7f;
    private const float NarrowestAdPrice = 0.4f;
    private const float WidestAdPrice = 0.9f;

    /// <summary>
    /// The running ChangeButtonDisplay, stopped at each new check.
    /// </summary>
    private Routine? _offer;

    public required Button upgradeButton { get; init; }
    public required Node goldBuyDisplay { get; init; }
    public required Node adBuyDisplay { get; init; }
    public required Label adConditionText { get; init; }
    public required SymbolicFloatVariable _money { get; init; }
    public required IntVariable _stars { get; init; }
    public required Action _buyCompleted { get; init; }

    /// <summary>The price is not in hand, so only an advertisement could buy the level.</summary>
    public bool isAd { get; private set; }

    /// <summary>
    /// The building row counts its own level and is closed while the building rises; the other rows
    /// rely on IsMaxed.
    /// </summary>
    private bool HasLevelToSell => upgradeType == UpgradeType.Building ? buildingLvl < maxLevel && !_isRising : !IsMaxed;
    private bool IsPaidInGold => costCurrency == CurrencyType.Gold;
    private bool HasGold => _money.RuntimeValue >= currentCost;
    private bool HasStars => _stars.RuntimeValue >= currentCost.ToDouble();

    private bool IsNearlyAffordable => IsPaidInGold
        ? _money.RuntimeValue >= currentCost * ShareForOffer
        : _stars.RuntimeValue >= (currentCost * ShareForOffer).ToDouble();

    /// <summary>
    /// Has to run after each change of money, price or level, since the button keeps the state of
    /// the last check. At a price of 100, gold of 100 enables it, 80 leaves it off until an
    /// advertisement is ready, and 60 leaves it off altogether.
    /// </summary>
    public void CheckButtonCondition()
    {
        // A routine that still waits for an advertisement knows only the price it was started for.
        _offer?.Stop();
        ShowWhetherMaxed();
        var isAffordable = IsPaidInGold ? HasGold : HasStars;
        upgradeButton.IsInteractable = HasLevelToSell && isAffordable;
        isAd = HasLevelToSell && !isAffordable;
        // The plain price shows until ChangeButtonDisplay finds an advertisement ready.
        ShowAdLook(false);
        // A row that is switched off starts no routine, so it needs another check once it is
        // shown.
        if (Node.IsActiveInScene) _offer = Run(ChangeButtonDisplay(isAd));
    }

    public void Buy()
    {
        if (!HasLevelToSell) return;
        if (isAd)
        {
            // Nothing is charged on this path; the level is granted only when the callback runs.
            HubServices.ShowAd(TakeForAd);
        }
        else if (HasGold)
        {
            // Paid before CompletePurchase, so that its button check already sees the smaller sum.
            _money.RuntimeValue -= currentCost;
            CompletePurchase();
            SendBRUMEvents(isAdEvent: false);
        }
    }

    public void BuyWStars()
    {
        if (!HasLevelToSell || !HasStars) return;
        _stars.RuntimeValue -= (int)currentCost.ToDouble();
        CompletePurchase();
    }

    public void SendBRUMEvents(bool isAdEvent)
    {
        // A null pair does not match the pattern, so rows without events of their own send
        // nothing.
        if (PurchaseEvents() is not var (bought, forAd)) return;
        if (isAdEvent) forAd.Send();
        else bought.Send(currentCost);
    }

    private IEnumerator<Wait> ChangeButtonDisplay(bool isAd)
    {
        if (!isAd) yield break;
        while (!HubServices.IsAdReady()) yield return Wait.Frame;
        // Money may have changed during the wait, so both limits are tested again before the offer
        // appears.
        if (!IsNearlyAffordable || HasGold) yield break;
        adConditionText.Text = $"<s>${currentCost.ToString(symbolMap)}</s>";
        TextMeshSizeAdjusterScript.ResizeToText(adConditionText, NarrowestAdPrice, WidestAdPrice);
        ShowAdLook(true);
        // CheckButtonCondition had switched the button off because the price is not in hand.
        upgradeButton.IsInteractable = true;
    }

    private void ShowAdLook(bool isOffered) => (adBuyDisplay.IsActive, goldBuyDisplay.IsActive) = (isOffered, !isOffered);

    private void TakeForAd()
    {
        // The advertisement may end long after the tap, when the row is gone or has no level left
        // to sell.
        if (IsDestroyed || !HasLevelToSell) return;
        CompletePurchase();
        HubEvent.UpgradeForAd.Send();
        SendBRUMEvents(isAdEvent: true);
    }

    private void CompletePurchase()
    {
        CheckButtonCondition();
        _buyCompleted();
    }

    /// <summary>
    /// The building rows come first for each type and match any currency; only the other rows are
    /// told apart by currency.
    /// </summary>
    private (HubEvent Bought, HubEvent ForAd)? PurchaseEvents() => (building_Type, upgradeType, currencyType) switch
    {
        (Building_Type.Court, UpgradeType.Building, _) => (HubEvent.CourtLevelBought, HubEvent.CourtLevelForAd),
        (Building_Type.Court, _, CurrencyType.Gold) => (HubEvent.CourtGoldRowBought, HubEvent.CourtGoldRowForAd),
        (Building_Type.Court, _, CurrencyType.Xp) => (HubEvent.CourtXpRowBought, HubEvent.CourtXpRowForAd),
        (Building_Type.Gym, UpgradeType.Building, _) => (HubEvent.GymLevelBought, HubEvent.GymLevelForAd),
        (Building_Type.Gym, _, CurrencyType.Stamina) => (HubEvent.GymStaminaRowBought, HubEvent.GymStaminaRowForAd),
        (Building_Type.Gym, _, CurrencyType.Agility) => (HubEvent.GymAgilityRowBought, HubEvent.GymAgilityRowForAd),
        (Building_Type.Shop, UpgradeType.Building, _) => (HubEvent.ShopLevelBought, HubEvent.ShopLevelForAd),
        (Building_Type.Shop, _, CurrencyType.Integer) => (HubEvent.ShopRateRowBought, HubEvent.ShopRateRowForAd),
        (Building_Type.Shop, _, CurrencyType.Gold) => (HubEvent.ShopPriceRowBought, HubEvent.ShopPriceRowForAd),
        _ => null,
    };
}
