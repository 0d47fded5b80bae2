using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

// The odds, the result and the rewards. All go through the preferences, so a result after a restart matches the last card.
public sealed partial class CourtManagerScript
{
    private const float Certain = 100;
    private const float EvenOdds = 50;
    private const float LoserCoinShare = 0.7f;
    private const float LoserXpShare = 0.5f;
    private static readonly Colour PoorOddsColour = Colour.FromBytes(255, 100, 100);

    private SymbolicFloat matchEarning;
    private SymbolicFloat matchXp;
    private float cumulativeWinChance;
    private Colour? _goodOddsColour;

    public required UpgradeManagerScript xpPerMatchUpgrade { get; init; }
    public required UpgradeManagerScript earningUpgrade { get; init; }
    public required Label winPercText { get; init; }
    public required Label winCoinsText { get; init; }
    public required Label loseCoinsText { get; init; }
    public required Label winXpText { get; init; }
    public required Label loseXpText { get; init; }

    /// <summary>Whether the last ready card showed less than even odds.</summary>
    public bool HasPoorOdds => WinChance < EvenOdds;

    /// <summary>In per cent, as the last ready card showed it.</summary>
    public float WinChance => Preferences.GetFloat(WinChanceKey, Certain);
    private string WinChanceKey => field ??= courtID + "win%";
    private string EarningKey => courtID + "erng";
    private string XpKey => courtID + "xp";

    private void GetMatchStats()
    {
        ShowOpponent();
        var own = team1Agility.RuntimeValue + team1Stamina.RuntimeValue;
        var chance = (float)(own * Certain / (own + (Team2Agility + Team2Stamina))).ToDouble();
        Preferences.SetFloat(WinChanceKey, chance);
        _goodOddsColour ??= winPercText.Colour;
        winPercText.Text = $"{chance:0}%";
        winPercText.Colour = HasPoorOdds ? PoorOddsColour : _goodOddsColour.Value;

        matchEarning = earningUpgrade.currentStat;
        matchXp = xpPerMatchUpgrade.currentStat;
        StoredAmounts.Set(EarningKey, matchEarning);
        StoredAmounts.Set(XpKey, matchXp);
        winCoinsText.Text = "+" + matchEarning.ToString(symbolMap);
        winXpText.Text = "+" + matchXp.ToString(symbolMap);
        loseCoinsText.Text = "+" + (matchEarning * LoserCoinShare).ToString(symbolMap);
        loseXpText.Text = "+" + (matchXp * LoserXpShare).ToString(symbolMap);
    }

    private void CheckResults()
    {
        var isWon = IsMatchWon(WinChance);
        matchEarning = StoredAmounts.Get(EarningKey, matchEarning);
        matchXp = StoredAmounts.Get(XpKey, matchXp);
        var (coins, xp) = isWon ? (matchEarning, matchXp) : (matchEarning * LoserCoinShare, matchXp * LoserXpShare);
        NotificationManager.Instance!.ShowNotification(
            courtID, isWon ? "Match Won" : "Match Lost", coins, xp, Building_Type.Court, isWon);
        OnboardingProgress.Raise(OnboardingProgress.AwaitingMatch, this);
    }

    // No dice: even odds always win, and poorer ones win whenever the chances have added up to a certainty.
    private bool IsMatchWon(float winPerc)
    {
        cumulativeWinChance += winPerc;
        if (winPerc >= EvenOdds) return true;
        if (cumulativeWinChance < Certain) return false;
        cumulativeWinChance -= Certain;
        return true;
    }
}
