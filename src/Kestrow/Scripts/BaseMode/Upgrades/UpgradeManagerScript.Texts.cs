/*
 * Writes the row's level, price, stat and gain, and changes its look at the highest level.
 * ShowStats fills the texts for a building or a stat row and then calls CheckButtonCondition,
 * which comes back here through ShowWhetherMaxed. ShowPrice is shared with UpgradeBuilding, so the
 * price is resized in the same way after a raise.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

public sealed partial class UpgradeManagerScript
{
    public const float LevelTextHeight = 0.13f;
    public const float MaxTextHeight = -0.35f;

    private const float NarrowestPrice = 0.5f;
    private const float WidestPrice = 0.85f;
    private const string Gain = " <size=15><color=green>(+";
    private const string Saving = " <size=15><color=green>(-";
    private const string End = ")</color></size>";

    /// <summary>
    /// Null until the first check, so that one always sets the look, whichever it is.
    /// </summary>
    private bool? _looksMaxed;

    public required SymbolMap symbolMap { get; init; }
    public required Label lvlText { get; init; }
    public required Label costText { get; init; }

    /// <summary>The caption of the price.</summary>
    public required Label upgradeText { get; init; }

    /// <summary>The unit that follows the stat.</summary>
    public string currencyCondition { get; init; } = "";

    public Label? statusText { get; init; }
    public Slider? levelProgress { get; init; }
    public Label? messageText { get; init; }
    public Label? nextLvlText { get; init; }
    public Label? rewardsText { get; init; }

    /// <summary>
    /// What one more level would add to the stat: the value calculated for the next level less the
    /// current one.
    /// </summary>
    private SymbolicFloat NextGain => CalculateUpgradeValue(currentStat, getLastLevel: false) - currentStat;

    /// <summary>Refreshes the texts and the button without changing any value.</summary>
    public void ShowStats()
    {
        if (upgradeType == UpgradeType.Building)
        {
            ShowPrice("", currentCost);
            // Matches what UpgradeBuilding will pay, as that multiplies by the level after the
            // raise: at level 2 both give three times the starting amount.
            rewardsText?.Text = (startingRewardAmount * (buildingLvl + 1)).ToString(symbolMap);
            lvlText.Text = LevelText(buildingLvl);
            nextLvlText?.Text = LevelText(buildingLvl + 1);
        }
        else if (upgradeType == UpgradeType.Stats)
        {
            // Read again first, because the level text and the slider below show this field.
            currentLvl = StoredLevel;
            ShowStatRow(NextGain);
        }
        // Has to come last: at the highest level it replaces the level text written above with
        // "Max".
        CheckButtonCondition();
    }

    private static string LevelText(int level) => "Lvl " + NumberFormatter.FormatNumber(level);

    private void ShowStatRow(SymbolicFloat change)
    {
        lvlText.Text = LevelText(currentLvl);
        ShowPrice("$", currentCost);
        levelProgress?.Value = currentLvl;
        var (stat, step) = (currentStat.ToString(symbolMap) + currencyCondition, change.ToString(symbolMap));
        // Time rows show a saving, the others a gain. Speed and Integer rows print the set
        // increase instead of the calculated change, and Stars rows keep their text. A Gold row
        // with stat 12 and change 3 reads $12 (+3). Without a label the switch is not evaluated at
        // all.
        statusText?.Text = currencyType switch
        {
            CurrencyType.Time => $"{stat}{Saving}{step}{End}",
            CurrencyType.Speed or CurrencyType.Integer => $"{stat}{Gain}{upgradeIncPerc}{currencyCondition}{End}",
            CurrencyType.Gold => $"${stat}{Gain}{step}{currencyCondition}{End}",
            CurrencyType.Stars => statusText.Text,
            _ => $"{stat}{Gain}{step}{currencyCondition}{End}",
        };
    }

    private void ShowPrice(string sign, SymbolicFloat price)
    {
        costText.Text = sign + price.ToString(symbolMap);
        TextMeshSizeAdjusterScript.ResizeToText(costText, NarrowestPrice, WidestPrice);
    }

    private void ShowWhetherMaxed()
    {
        // Set on each call, even when the look is unchanged, since ShowStats may just have written
        // the level again.
        if (IsMaxed) lvlText.Text = "Max";
        // Checks are frequent, so the slides start only when the look really changes.
        if (_looksMaxed == IsMaxed) return;
        _looksMaxed = IsMaxed;
        lvlText.Box.SlideToY(IsMaxed ? MaxTextHeight : LevelTextHeight, Cards.MoveSeconds);
        // At the highest level there is no price left to show, so the caption and the price shrink
        // to nothing.
        upgradeText.Node.ScaleYTo(IsMaxed ? 0 : 1, Cards.MoveSeconds);
        costText.Node.ScaleYTo(IsMaxed ? 0 : 1, Cards.MoveSeconds);
    }
}
