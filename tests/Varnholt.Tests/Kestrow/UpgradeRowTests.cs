/*
 * Buys levels on one upgrade row and compares its status text for three kinds of stat. The row is
 * built by hand with every label, button and purse it refers to, then initialized, and only then
 * upgraded. The text holds the present value followed by the change that the next level would
 * bring.
 */
using System.Globalization;
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content;
using Varnholt.Content.Audio;

namespace Varnholt.Tests.Kestrow;

public sealed class UpgradeRowTests
{
    /// <summary>Includes the kinds of stat that no base sells yet.</summary>
    [Theory]
    [InlineData(CurrencyType.Time, 2, "8s <size=15><color=green>(-2)")]
    [InlineData(CurrencyType.Speed, 2, "10.2s <size=15><color=green>(+0.2s)")]
    [InlineData(CurrencyType.Xp, 3, "17.28s <size=15><color=green>(+12.58s)")]
    public void EachKindOfStatGrowsAndReadsInItsOwnWay(CurrencyType kind, int level, string status)
    {
        using var host = HeadlessHost.WithScene();
        var (assets, card) = (new GameAssets(), Scenes.Root.Attach(Canvas.Overlay("Card")));
        Label NewLabel() => card.Fill("Text").Add(new Label());
        var row = card.Add(new UpgradeManagerScript
        {
            building_Type = Building_Type.Media,
            currencyType = kind,
            costCurrency = CurrencyType.Gold,
            upgradeTitle = "Row",
            currencyCondition = "s",
            initialStat = new SymbolicFloat(0, 10),
            upgradeIncPerc = 0.2f,
            initialCost = default,
            lvlText = NewLabel(),
            costText = NewLabel(),
            upgradeText = NewLabel(),
            adConditionText = NewLabel(),
            statusText = NewLabel(),
            upgradeButton = new Button(),
            goldBuyDisplay = card.Child("Price"),
            adBuyDisplay = card.Child("Offer"),
            spendSound = card.Add(new Speaker(Sounds.Spend)),
            symbolMap = assets.SymbolMap,
            _money = assets.Gold,
            _stars = assets.Stars,
            _buyCompleted = () => { },
        });
        row.Initialize("Tower", 1);

        // A row starts at level one, so level 3 takes two purchases. The default cost lets them go
        // through without any gold being handed out here.
        for (var bought = 1; bought < level; bought++) row.Upgrade();

        // The row writes numbers in the current culture, so the expected decimal points must
        // follow it or the test would fail on machines that use a comma.
        var point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        Assert.Equal(status.Replace(".", point) + "</color></size>", row.statusText!.Text);
    }
}
