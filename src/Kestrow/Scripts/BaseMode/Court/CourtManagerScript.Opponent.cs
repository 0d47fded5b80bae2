/*
 * Keeps the stats and level of a court's opponent in storage, under keys that begin with courtID.
 * InitializeTeam2Stats derives them from the player's team, BoostTeam2 raises them by one step of
 * growth, and ShowOpponent writes them to the labels. Until something is stored, the t2Starting
 * values are read instead.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

// The opponent, which begins a few matches behind the player's team and grows after each.
public sealed partial class CourtManagerScript
{
    private const float MatchesBehind = 4;
    private static readonly SymbolicFloat WeakestStat = new(0, 20);

    public required SymbolicFloatVariable team1Agility { get; init; }
    public required SymbolicFloatVariable team1Stamina { get; init; }
    public required SymbolicFloat t2StartingStamina { get; init; }
    public required SymbolicFloat t2StartingAgility { get; init; }
    public required int t2StartingLevel { get; init; }
    public required float t2IncreamentPerc { get; init; }
    public required Label team2LvlText { get; init; }
    public required Label team2StaminaText { get; init; }
    public required Label team2AgilityText { get; init; }

    private SymbolicFloat Team2Agility
    {
        get => StoredAmounts.Get(courtID + "T2Ag", t2StartingAgility);
        set => StoredAmounts.Set(courtID + "T2Ag", value);
    }

    private SymbolicFloat Team2Stamina
    {
        get => StoredAmounts.Get(courtID + "T2St", t2StartingStamina);
        set => StoredAmounts.Set(courtID + "T2St", value);
    }

    private int Team2Level
    {
        get => Preferences.GetInt(courtID + "T2lvl", t2StartingLevel);
        set => Preferences.SetInt(courtID + "T2lvl", value);
    }

    /// <summary>
    /// A level needs a target for both stats, so the shorter list sets the limit: 6 and 4 targets
    /// give 4.
    /// </summary>
    private int TargetCount => Math.Min(team1Agility.LevelTargets.Length, team1Stamina.LevelTargets.Length);

    public void InitializeTeam2Stats()
    {
        var (agility, stamina) = (StartingStat(team1Agility), StartingStat(team1Stamina));
        // Counts the targets met by both stats, up to the first miss. With targets of 30, 50 and
        // 200 for each, agility 60 and stamina 40 meet one, which gives level 1; meeting none
        // gives level 1 too.
        var met = 0;
        while (met < TargetCount && agility >= team1Agility.LevelTargets[met] && stamina >= team1Stamina.LevelTargets[met]) met++;
        (Team2Agility, Team2Stamina, Team2Level) = (agility, stamina, Math.Max(met, 1));
    }

    private SymbolicFloat StartingStat(SymbolicFloatVariable own)
    {
        // Takes back four steps of Grown: at an increase of 0.1, a stat of 1000 is divided by
        // 1.4641 and gives about 683. Results below 20 are raised to 20.
        var stat = own.RuntimeValue / new SymbolicFloat(0, 1 + t2IncreamentPerc).Pow(MatchesBehind);
        return stat < WeakestStat ? WeakestStat : stat;
    }

    private void BoostTeam2()
    {
        var (agility, stamina, level) = (Grown(Team2Agility), Grown(Team2Stamina), Team2Level);
        (Team2Agility, Team2Stamina) = (agility, stamina);
        // The level is the number of targets already passed, so it is also the index of the next
        // one. Past the last target the stats grow on while the level stays.
        if (level < 0 || level >= TargetCount) return;
        // Both stats must exceed the target, and one call gains one level at most.
        if (agility > team1Agility.LevelTargets[level] && stamina > team1Stamina.LevelTargets[level]) Team2Level = level + 1;
    }

    /// <summary>
    /// The increase is a fraction, not a percentage: 0.1 turns 200 into 220.
    /// </summary>
    private SymbolicFloat Grown(SymbolicFloat stat) => stat + (stat * t2IncreamentPerc);

    private void ShowOpponent()
    {
        team2AgilityText.Text = Team2Agility.ToString(symbolMap);
        team2StaminaText.Text = Team2Stamina.ToString(symbolMap);
        team2LvlText.Text = NumberFormatter.FormatNumber(Team2Level);
    }
}
