using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>One row of a building's card: a stat with its level and price, or the level of the building itself.</summary>
public sealed partial class UpgradeManagerScript : Component
{
    private static readonly List<UpgradeManagerScript> ActiveRows = [];

    static UpgradeManagerScript() => RunState.OnNewRun(ActiveRows.Clear);

    public UpgradeType upgradeType { get; init; } = UpgradeType.Stats;
    public required Building_Type building_Type { get; init; }

    /// <summary>What the stat is.</summary>
    public CurrencyType currencyType { get; init; }

    /// <summary>Gold, or anything else for stars.</summary>
    public required CurrencyType costCurrency { get; init; }

    /// <summary>The row's name in its preference keys.</summary>
    public required string upgradeTitle { get; init; }

    public int maxLevel { get; init; } = 10;
    public SymbolicFloat initialStat { get; init; }
    public float upgradeIncPerc { get; init; }
    public float lvlIncPerc { get; init; }
    public required SymbolicFloat initialCost { get; init; }
    public float costIncPerc { get; init; }
    public float majorCostIncPerc { get; init; }
    public Effect? upgradeEffect { get; init; }
    public required Speaker spendSound { get; init; }

    public string buildingID { get; private set; } = "";

    /// <summary>The building row raises its own; a stat row keeps the one it was loaded with.</summary>
    public int buildingLvl { get; private set; }

    public int currentLvl { get; private set; }
    public SymbolicFloat currentStat { get; private set; }
    public SymbolicFloat currentCost { get; private set; }

    public bool IsMaxed => currentLvl >= maxLevel;

    internal static IReadOnlyList<UpgradeManagerScript> Active => ActiveRows;

    private int StoredLevel
    {
        get => Preferences.GetInt(Key("Lvl"), 1);
        set => Preferences.SetInt(Key("Lvl"), value);
    }

    public void Initialize(string bldngID, int bldngLvl)
    {
        (buildingID, buildingLvl) = (bldngID, bldngLvl);
        currentCost = StoredAmounts.Get(Key("Cost"), initialCost);
        if (upgradeType != UpgradeType.Stats)
        {
            lvlText.Text = LevelText(buildingLvl);
            ShowPrice("$", currentCost * Growth(majorCostIncPerc, buildingLvl - 1));
            return;
        }
        currentStat = StoredAmounts.Get(Key("Stat"), initialStat);
        levelProgress?.Max = maxLevel;
        ShowStats();
    }

    /// <summary>Applies one level, which has been paid for.</summary>
    public void Upgrade()
    {
        if (!HasLevelToSell) return;
        SoundSetting.Play(spendSound);
        if (upgradeType == UpgradeType.Building)
        {
            upgradeButton.IsInteractable = false;
            Outlast(UpgradeBuilding());
        }
        else if (upgradeType == UpgradeType.Stats)
        {
            upgradeEffect?.Stop();
            SoundSetting.Play(upgradeEffect);
            StoredLevel = currentLvl + 1;
            CalculateStats();
        }
    }

    /// <summary>Compounds the stat and the price once more, on what the level before left.</summary>
    public void CalculateStats()
    {
        currentLvl = StoredLevel;
        var gain = CalculateUpgradeValue(currentStat, getLastLevel: true) - currentStat;
        currentStat = currencyType switch
        {
            CurrencyType.Time => currentStat - gain,
            CurrencyType.Speed or CurrencyType.Integer => currentStat + upgradeIncPerc,
            CurrencyType.Stars => currentStat,
            _ => currentStat + gain,
        };
        currentCost = CalculateUpgradeCost(currentCost);
        StoredAmounts.Set(Key("Stat"), currentStat);
        StoredAmounts.Set(Key("Cost"), currentCost);
        ShowStatRow(currencyType == CurrencyType.Time ? gain : NextGain);
        CheckButtonCondition();
    }

    public SymbolicFloat CalculateUpgradeCost(SymbolicFloat addOnValue) =>
        addOnValue * Growth(costIncPerc, currentLvl - 1) * Growth(majorCostIncPerc, buildingLvl - 1);

    public SymbolicFloat CalculateUpgradeValue(SymbolicFloat addOnValue, bool getLastLevel) =>
        addOnValue * Growth(upgradeIncPerc, getLastLevel ? currentLvl - 1 : currentLvl) * Growth(lvlIncPerc, buildingLvl - 1);

    /// <summary>Back to level 1, keeping what the stat and the price have grown to.</summary>
    internal void StartNewRound()
    {
        StoredLevel = 1;
        CalculateStats();
    }

    protected override void OnEnabled() => ActiveRows.Add(this);

    protected override void OnDisabled() => ActiveRows.Remove(this);

    private static float Growth(float rate, int steps) => MathF.Pow(1 + rate, steps);

    private string Key(string ending) => buildingID + upgradeTitle + ending;
}
