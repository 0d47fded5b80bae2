/*
 * Fills in the steps that TimedCycle leaves open, for a court. When the countdown ends, the base
 * calls BecomeReady, which works out the odds and shows the card; StartMatch then hands over to
 * BeginRun. When the run's timer ends, OnTimerEnded clears the court and EndRun calls back into
 * PayReward before the next countdown. A card with poor odds also drives a blinking warning, whose
 * state is kept in _isWarning.
 */
namespace Kestrow;

/// <summary>Runs a court's timed matches between the player's team and an opponent that grows with each of them.</summary>
public sealed partial class CourtManagerScript : TimedCycle
{
    private const float WarningSignScale = 1.8f;
    private const float WarningTextDimmest = 0.25f;
    private const float WarningBlinkSeconds = 1;

    private bool _isWarning;

    public required Button startMatchButton { get; init; }
    public required Node startMatchCard { get; init; }
    public required Node matchProgressCard { get; init; }
    public required Label matchProgressText { get; init; }
    public required Slider matchProgressBar { get; init; }
    public required Label warningText { get; init; }
    public required Picture warningSign { get; init; }
    public required float matchDuration { get; init; }
    public required Speaker matchStartSound { get; init; }

    public string courtID => Id;
    public bool isMatchReady => IsReady;
    public bool isMatchInProgress => IsInProgress;

    public void InitializeCourt() => Initialize();

    /// <summary>
    /// Earnings.Offer divides a span of time by this to get the number of matches in it, fractions
    /// included.
    /// </summary>
    public float GetTotalMatchDuration() => breakDuration + matchDuration;

    public void MatchReady()
    {
        IsReady = true;
        // Must come before the card is shown, because ShowReadyCard reads HasPoorOdds, which
        // depends on the chance stored here.
        GetMatchStats();
        ShowMatchCard();
        SendFiguresToWait();
    }

    public void StartMatch()
    {
        // BeginRun clears IsReady, so a second press during the match does nothing.
        if (!IsReady) return;
        startMatchButton.IsInteractable = false;
        HideWarningSign();
        SetupCourtForMatch(matchDuration);
    }

    public void EndMatch()
    {
        ClearCourt();
        EndRun();
    }

    public void ShowMatchCard() => ShowReadyCard();

    public void HideMatchCard() => HideReadyCard();

    internal override void ShowReadyCard()
    {
        base.ShowReadyCard();
        startMatchButton.IsInteractable = true;
        if (!buildingDetails.IsManaged) return;

        // A manager leaves a match with poor odds to the player.
        startMatchButton.Node.IsActive = HasPoorOdds;
        // Button and label take turns: at 40% the button shows, at 50% or more the label does.
        automatedText.IsActive = !HasPoorOdds;
        if (HasPoorOdds) ShowWarning();
        else HideWarning();
    }

    protected override CycleSetup Describe() => new()
    {
        Duration = matchDuration,
        ReadyCard = startMatchCard,
        ProgressCard = matchProgressCard,
        TimeText = matchProgressText,
        Bar = matchProgressBar,
        StartSound = matchStartSound,
        CountdownHeading = "Match Ready In",
        ReadyHeading = "Match Ready",
        ProgressHeading = "Match In Progress",
        FlagKeys = ("isMatchPrg", "isMatchRdy"),
    };

    protected override void EndCountdown()
    {
        // Brings the heading back down from where ShowProgressCard raised it.
        progressHeaderText.Box.SlideToY(0, Cards.MoveSeconds);
        base.EndCountdown();
    }

    protected override void BecomeReady() => MatchReady();

    protected override void OnTimerEnded() => EndMatch();

    protected override void PayReward()
    {
        // ResumeRun reaches this too, so neither step may rely on a match having been on screen
        // since the launch. The result is settled before the opponent is changed for the next
        // match.
        CheckResults();
        BoostTeam2();
    }

    private void SetupCourtForMatch(float matchDuration) => BeginRun(matchDuration);

    private void ShowWarning()
    {
        // The card is shown again after every reward, which must not restart the blinking.
        if (_isWarning) return;
        _isWarning = true;
        // Stops a shrink begun by HideWarningSign, which would otherwise work against the growth
        // below.
        warningSign.Node.KillTweens();
        warningSign.Node.ScaleTo(WarningSignScale, Cards.MoveSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            warningSign.Alpha = 0;
            // Starts only once the sign has grown, and runs from clear to full and back until it
            // is stopped.
            warningSign.FadeTo(1, Cards.MoveSeconds).Eased(Ease.Linear).Looped(kind: LoopKind.BackAndForth);
        });
        IndicatorManager.Instance.ShowIndicator(buildingDetails.Node, isWarning: true, isAd: false);

        warningText.Node.KillTweens();
        warningText.Node.IsActive = true;
        warningText.Alpha = 1;
        // Blinks between full and a quarter, one second each way, without waiting for the sign.
        warningText.FadeTo(WarningTextDimmest, WarningBlinkSeconds).Eased(Ease.Linear).Looped(kind: LoopKind.BackAndForth);
    }

    private void HideWarning()
    {
        HideWarningSign();
        // A text that is already off needs no fade, so repeated calls are harmless here.
        if (!warningText.Node.IsActive) return;
        warningText.Node.KillTweens();
        warningText.FadeTo(0, WarningBlinkSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            // Switched off only when the fade is over; the alpha is then put back so that the text
            // is whole the next time it is activated.
            warningText.Node.IsActive = false;
            warningText.Alpha = 1;
        });
    }

    private void HideWarningSign()
    {
        // Lets the next card with poor odds start the blinking afresh.
        _isWarning = false;
        warningSign.Node.KillTweens();
        warningSign.Node.ScaleTo(0, Cards.MoveSeconds).Eased(Ease.InBack)
            .OnComplete(() => warningSign.FadeTo(0, Cards.MoveSeconds).Eased(Ease.Linear));
        IndicatorManager.Instance.HideIndicator(buildingDetails.Node);
    }
}
