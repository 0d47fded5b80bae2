/*
 * Works out at scene start what the buildings earned while the player was away and lets the player
 * claim it once. MakeOffer caps the absence, waits for the buildings, fills the popup and shows
 * it; Claim then pays directly or, after an advertisement, through PayDouble, and both ways end in
 * Pay. They share _isUnclaimed, which ShowIdlePopup sets and Pay clears.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;

namespace Kestrow;

/// <summary>Offers coins for the time the player was away, doubled for an advertisement.</summary>
public sealed class AwayEarningScript : Component
{
    private const float ShortestAbsence = 900;

    private bool _isUnclaimed;

    public required BaseSceneManagerScript baseSceneManagerScript { get; init; }
    public required Button claimButton { get; init; }
    public required Button claim2xButton { get; init; }
    public required Label earnedAmountText { get; init; }
    public required Label timeAwayText { get; init; }
    public required Box goldSpawnPoint { get; init; }
    public required Slider timeProgressBar { get; init; }
    public required FloatingImageResourceAnimator _floatingGoldImageResourceAnimator { get; init; }
    public required Effect showEffect { get; init; }
    public required Effect hideEffect { get; init; }
    public required SymbolMap symbolMap { get; init; }
    public float timeAwayCap { get; init; } = 3600;
    public SymbolicFloat earnedCoins { get; private set; }

    public SymbolicFloat GetCoinsEarned(float secondsAway) =>
        Earnings.Offer(baseSceneManagerScript.allEarningBuildings, secondsAway, timeAwayCap, needsManager: true);

    public void ShowIdlePopup(SymbolicFloat earnedCoins)
    {
        _isUnclaimed = true;
        earnedAmountText.Text = earnedCoins.ToString(symbolMap);
        SoundSetting.Play(showEffect);
    }

    public void HideIdlePopup() => SoundSetting.Play(hideEffect);

    /// <summary>
    /// A doubled claim pays nothing yet: the offer stays open until the advertisement calls
    /// PayDouble, and a plain claim can still take it before then.
    /// </summary>
    public void Claim(bool is2x)
    {
        if (!_isUnclaimed) return;
        if (is2x) HubServices.ShowAd(PayDouble);
        else Pay(earnedCoins);
    }

    public void AddCoins(SymbolicFloat earnedCoins) =>
        new RewardShower(_floatingGoldImageResourceAnimator, earnedCoins).FlyFrom(goldSpawnPoint);

    protected override void OnStart() => Run(MakeOffer());

    private IEnumerator<Wait> MakeOffer()
    {
        // With a cap of 3600, five hours count as one; 899 seconds bring no offer at all.
        var seconds = MathF.Min((float)TimeCalculatorScript.GetTimeAway().TotalSeconds, timeAwayCap);
        if (seconds < ShortestAbsence) yield break;
        // Buildings read their stored levels in their own start, so an earlier sum could count an
        // unlocked building as level 0.
        yield return Wait.Until(() => baseSceneManagerScript.allEarningBuildings.All(building => building.IsLoaded));

        (timeProgressBar.Max, timeProgressBar.Value) = (timeAwayCap, seconds);
        timeAwayText.Text = NumberFormatter.FormatTime(seconds);
        earnedCoins = GetCoinsEarned(seconds);
        // When nothing was earned, _isUnclaimed stays false and Claim does nothing.
        if (earnedCoins.Number > 0) ShowIdlePopup(earnedCoins);
    }

    private void PayDouble()
    {
        // By the time the advertisement ends, the offer may have been claimed or the scene left.
        if (!_isUnclaimed || IsDestroyed) return;
        Pay(earnedCoins * 2);
        HubEvent.AwayEarningsDoubled.Send();
    }

    private void Pay(SymbolicFloat coins)
    {
        _isUnclaimed = false;
        AddCoins(coins);
        HideIdlePopup();
    }
}
