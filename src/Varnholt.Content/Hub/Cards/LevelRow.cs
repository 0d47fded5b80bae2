/*
 * Builds the face of the upgrade card on which the building's next level is bought. AddLevelRow
 * lays out the labels and the price button, gives them to an UpgradeManagerScript, and routes each
 * click by the currency of the plan. A finished purchase goes back through
 * Building.CompletePurchase, which raises the row and updates the card. The reward popup comes
 * from the hub's display and is shared by all buildings.
 */
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>The row of a building's card that raises the building itself.</summary>
internal static class LevelRow
{
    private static readonly At ButtonPlace = At.Right(-92, 0, 160, 68);

    /// <summary>
    /// Called while the building's details are still being put together, so building.Details is
    /// null here and may be read only in callbacks. The raises are indexed by the level before the
    /// raise: raises[1] brings up level 2.
    /// </summary>
    public static UpgradeManagerScript AddLevelRow(this Box face, Building building, IReadOnlyList<Effect> raises)
    {
        var (plan, assets, popup) = (building.Plan, building.Hub.Assets, building.Hub.Hud.RewardPopup);
        var isPaidInGold = plan.LevelPaidIn == CurrencyType.Gold;
        var box = face.AddDarkInset(UpgradeCard.Body);
        box.AddTitle("Ready to grow!", 19, At.Left(146, 48, 260, 26), Palette.Glass);
        box.AddIcon(Sprites.Play, At.Left(146, 6, 28, 28)).Box.Pulsing(1.2f, 0.5f);
        box.AddTitle("Reward", 19, At.Left(84, -42, 90, 26), Palette.Glass);
        // Centred on the same place as the button but taller, 100 pixels to its 68, and hidden at
        // first, so that it can stand in for the button.
        var message = box.AddText("", 17, ButtonPlace with { Size = new Vector2(160, 100) }, Palette.Gold);
        message.Node.IsActive = false;
        var price = new PriceButton(box, "Build", isPaidInGold ? Sprites.Coin : Sprites.Star, ButtonPlace);
        // Declared ahead of its value because _buyCompleted must pass the row itself. The lambda
        // runs after the assignment, so it never sees the null.
        UpgradeManagerScript row = null!;
        // Only a price in gold grows, by the base's LevelCostGrowth; in stars the growth is 0.
        row = box.Add(new UpgradeManagerScript
        {
            upgradeType = UpgradeType.Building,
            building_Type = plan.Type,
            costCurrency = plan.LevelPaidIn,
            upgradeTitle = "Building",
            maxLevel = SitePlan.Levels,
            initialCost = SymbolicFloat.FromDouble(plan.Level.Cost),
            majorCostIncPerc = isPaidInGold ? building.Hub.Plan.LevelCostGrowth : 0,
            startingRewardAmount = SymbolicFloat.FromDouble(plan.Level.Reward),
            lvlText = box.AddFramedTitle("", 32, At.Centre(-156, 6, 100, 42), pixelsPerUnit: 1),
            nextLvlText = box.AddTitle("", 32, At.Centre(-14, 6, 100, 42), Palette.Gold),
            rewardsText = box.AddAmount(Sprites.Xp, At.Left(200, -42, 130, 34)).Text,
            messageText = message,
            upgradeButton = price.Button,
            goldBuyDisplay = price.PriceFace,
            upgradeText = price.Caption,
            costText = price.Price,
            adBuyDisplay = price.AdFace,
            adConditionText = price.AdPrice,
            buildingUpgradeEffects = raises,
            rewardEffectParent = popup.Root,
            rewardEffect = popup.Effect,
            rewardedText = popup.Amount,
            rewardSpawnPoint = popup.Root,
            _floatingRewardImageResourceAnimator = assets.XpFlight,
            spendSound = box.Add(new Speaker(Sounds.Spend)),
            symbolMap = assets.SymbolMap,
            _money = assets.Gold,
            _stars = assets.Stars,
            _buyCompleted = () => building.CompletePurchase(row),
        });
        price.Button.Clicked += () =>
        {
            // A gold row always goes through Buy, and so does a star row while isAd is set;
            // otherwise stars are spent through BuyWStars. The flag is read at each click, since
            // it may change after the row is built.
            if (isPaidInGold || row.isAd) row.Buy();
            else row.BuyWStars();
        };
        return row;
    }
}
