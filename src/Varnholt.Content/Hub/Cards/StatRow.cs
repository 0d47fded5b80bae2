/*
 * Draws one stat row on a face of a building's card and wires it to the upgrade script that runs
 * it. AddStatRow gathers the row's look, starting numbers and growth, draws the labels, bar and
 * button, and passes them all to the script. A click on the button then goes to the script's Buy,
 * and a completed purchase goes on to the building.
 */
using Kestrow;
using Kestrow.Moldara.Data.Symbols;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>One of the two stat rows of a building's card.</summary>
internal static class StatRow
{
    /// <summary>
    /// Measured from the row's middle. The bar ends at -230 + 154 + 88 = 12, and the level text is
    /// 56 wide, so centred at 40 it starts just where the bar stops.
    /// </summary>
    private static readonly Vector2 EndOfTheBar = new(40, -22);
    private static readonly Vector2 MiddleOfTheButton = new(149, 3);

    /// <summary>
    /// Index 0 is the first row. Any other value takes the second row's numbers, yet
    /// UpgradeCard.Row still places it by the index itself, so pass only 0 or 1.
    /// </summary>
    public static UpgradeManagerScript AddStatRow(this Box face, Building building, int index)
    {
        var (basePlan, plan, assets) = (building.Hub.Plan, building.Plan, building.Hub.Assets);
        // The starting stat and cost belong to this building's own plan, while the growth is
        // shared by all buildings of its type in the base.
        var (look, numbers, growth) = index == 0
            ? (RowLook.Of(plan.Type).First, plan.FirstRow, basePlan.StatGrowth[plan.Type].First)
            : (RowLook.Of(plan.Type).Second, plan.SecondRow, basePlan.StatGrowth[plan.Type].Second);

        var box = face.AddDarkInset(UpgradeCard.Row(index));
        var icon = box.AddIcon(look.Icon, At.Left(34, 0, 48, 48)).Box;
        box.AddTitle(look.Caption, 15, At.Left(182, 22, 230, 20), Palette.Glass, Anchors.Left);
        var status = box.AddTitle("", 21, At.Left(182, 0, 230, 26), align: Anchors.Left);
        var price = new PriceButton(box, "Upgrade", Sprites.Coin, At.Right(-81, -1, 150, 62));
        // The purchase callback below captures this variable before Add has returned the script,
        // so it needs a value first. The callback reads it only when it runs, by which time it
        // holds the script.
        UpgradeManagerScript row = null!;
        row = box.Add(new UpgradeManagerScript
        {
            building_Type = plan.Type,
            currencyType = look.Stat,
            costCurrency = CurrencyType.Gold,
            upgradeTitle = look.Key,
            currencyCondition = look.Unit,
            maxLevel = basePlan.RowLevels,
            initialStat = SymbolicFloat.FromDouble(numbers.Stat),
            upgradeIncPerc = growth,
            initialCost = SymbolicFloat.FromDouble(numbers.Cost),
            costIncPerc = basePlan.RowCostGrowth,
            statusText = status,
            levelProgress = box.AddBar(Palette.Gold, At.Left(154, -22, 176, 16)),
            lvlText = AddLevelText(box),
            upgradeButton = price.Button,
            goldBuyDisplay = price.PriceFace,
            upgradeText = price.Caption,
            costText = price.Price,
            adBuyDisplay = price.AdFace,
            adConditionText = price.AdPrice,
            upgradeEffect = box.Add(Flourish(icon, status)),
            spendSound = box.Add(new Speaker(Sounds.Spend)),
            symbolMap = assets.SymbolMap,
            _money = assets.Gold,
            _stars = assets.Stars,
            _buyCompleted = () => building.CompletePurchase(row),
        });
        price.Button.Clicked += row.Buy;
        return row;
    }

    // The rules slide the level downward as it turns into "Max". Its frame is turned so that this leads to the button.
    private static Label AddLevelText(Box row)
    {
        // Solves for a frame in which height "from" falls on the bar's end and height "to" on the
        // button: origin + up * from gives (40, -22), and origin + up * to gives (149, 3). The two
        // heights must differ, or the division fails.
        const float from = UpgradeManagerScript.LevelTextHeight, to = UpgradeManagerScript.MaxTextHeight;
        var up = (EndOfTheBar - MiddleOfTheButton) / (from - to);
        var origin = EndOfTheBar - (up * from);
        var text = row.AddFramedTitle("", 18, At.Centre(origin.X, origin.Y, 56, 24), pixelsPerUnit: up.Length());
        // Turning the vertical axis by this angle lays it along "up". The text gets the opposite
        // turn, so it stays level while it slides at a slant.
        var turn = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y)));
        (text.Node.Parent!.LocalAngles, text.Node.LocalAngles) = (turn, -turn);
        text.Box.Offset = new Vector2(0, from);
        return text;
    }

    private static Effect Flourish(Box icon, Label status) => new Effect()
        .Sound(Sounds.Select)
        .Call(() => (icon.LocalScale, status.Colour) = (new Vector3(1.5f), Palette.Gold))
        .Animate(() => icon.ScaleTo(1, 0.45f).Eased(Ease.OutBack))
        .Animate(() => status.TintTo(Colour.White, 0.7f).Eased(Ease.InQuad));
}
