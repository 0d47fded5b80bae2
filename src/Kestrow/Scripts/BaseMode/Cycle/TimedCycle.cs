/*
 * Drives a cycle that repeats for as long as runs are started. UpdateReadyProgress counts down the
 * break and ends in BecomeReady; a derived class then calls BeginRun, which waits out the warm-up
 * in TimeRun before the timer starts. When the timer ends, OnTimerEnded is expected to lead to
 * EndRun, which pays and starts the next break. Break and run share one progress card and the two
 * tweens BarTween and TextTween, so ShowProgressCard kills the old pair before new ones are made.
 */
using System.Globalization;
using Kestrow.Moldara;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>The round that courts and gyms go through: a countdown, the ready card, a timed run and its reward.</summary>
public abstract partial class TimedCycle : SavingComponent
{
    /// <summary>Between the start of a run and the start of its timer, the figures take their places.</summary>
    public const float WarmUpSeconds = 2.1f;

    public const float ReadyCardScale = 3.5f;
    public const float BarScale = 0.0075f;

    private const float RaisedHeading = 0.45f;

    /// <summary>
    /// The whole second last written, so that the text changes once a second and not on each step
    /// of the tween.
    /// </summary>
    private int _shownSecond;

    public required BuildingDetails buildingDetails { get; init; }
    public required Node automatedText { get; init; }
    public required Label progressHeaderText { get; init; }
    public required SymbolMap symbolMap { get; init; }
    public float breakDuration { get; init; } = 0.5f;
    public int buildingLvl { get; protected set; }
    /// <summary>
    /// Both clocks are kept up to date by the countdown callbacks, which is what lets SaveState
    /// store them at any moment.
    /// </summary>
    public float remainingTime { get; private set; }
    public float remainingReadyTime { get; private set; }
    public bool IsReady { get; protected set; }
    public bool IsInProgress { get; protected set; }

    /// <summary>The prefix of the preference keys.</summary>
    protected string Id => buildingDetails.buildingID;

    protected Tween? BarTween { get; private set; }
    protected Tween? TextTween { get; private set; }

    /// <summary>
    /// Described on first use, since the description reads members that are set only while the
    /// object is being initialised.
    /// </summary>
    private CycleSetup Setup => field ??= Describe();

    /// <summary>Starts a countdown to the ready state.</summary>
    public void UpdateReadyProgress(float breakDuration)
    {
        ShowProgressCard(Setup.CountdownHeading, breakDuration);
        remainingReadyTime = breakDuration;
        // The bar fills while the text counts down. In a break the text tween carries the
        // completion; in a run the bar tween does.
        BarTween = Setup.Bar.RunTo(breakDuration, breakDuration).Eased(Ease.Linear);
        TextTween = CountDown(breakDuration, left => remainingReadyTime = left).OnComplete(EndCountdown);
    }

    internal virtual void ShowReadyCard() => Setup.ReadyCard.PopIn(ReadyCardScale);

    internal void HideReadyCard() => Setup.ReadyCard.PopOut();

    protected abstract CycleSetup Describe();

    protected abstract void BecomeReady();

    /// <summary>The run has begun; its timer follows after the warm-up.</summary>
    protected virtual void OnRunBegun()
    {
    }

    protected abstract void OnTimerStarted(float seconds);

    protected abstract void OnTimerEnded();

    /// <summary>Pays for one run, whether it ended on screen or while the player was away.</summary>
    protected abstract void PayReward();

    protected virtual void EndCountdown()
    {
        // The ready heading is in place before the derived class reacts.
        progressHeaderText.Text = Setup.ReadyHeading;
        Setup.TimeText.Text = "";
        Setup.Bar.Node.ScaleTo(0, Cards.MoveSeconds);
        BecomeReady();
    }

    protected void Initialize()
    {
        buildingLvl = buildingDetails.buildingLvl;
        Setup.ReadyCard.Require<Billboard>().FaceMainCamera();
        // At level 0 no cycle starts, and since nothing is restored, SaveState stores nothing
        // either.
        if (buildingLvl > 0) Run(SetupStates());
    }

    protected void BeginRun(float seconds)
    {
        (IsReady, IsInProgress) = (false, true);
        // Set before the warm-up, so that a save made during it keeps the whole run.
        remainingTime = seconds;
        HideReadyCard();
        SoundSetting.Play(Setup.StartSound);
        // Also kills a countdown that is still going, which would otherwise end in BecomeReady in
        // the middle of the run.
        ShowProgressCard(Setup.ProgressHeading, seconds);
        OnRunBegun();
        Run(TimeRun(seconds));
    }

    protected void EndRun()
    {
        IsInProgress = false;
        // Stays active because UpdateReadyProgress shows the same card again at once.
        Setup.ProgressCard.PopOut(deactivate: false);
        PayReward();
        UpdateReadyProgress(breakDuration);
    }

    private IEnumerator<Wait> TimeRun(float seconds)
    {
        // The timer excludes the warm-up: a run of 60 s ends about 62.1 s after BeginRun.
        yield return Wait.Seconds(WarmUpSeconds);
        TextTween = CountDown(seconds, left => remainingTime = left);
        BarTween = Setup.Bar.RunTo(seconds, seconds).Eased(Ease.Linear).OnComplete(OnTimerEnded);
        // Called last, when both tweens of the run already exist.
        OnTimerStarted(seconds);
    }

    private void ShowProgressCard(string heading, float seconds)
    {
        BarTween?.Kill();
        TextTween?.Kill();
        Setup.ProgressCard.IsActive = true;
        Setup.ProgressCard.ScaleTo(1, Cards.MoveSeconds).Delayed(Cards.MoveSeconds).Eased(Ease.OutBack);
        Setup.Bar.Node.ScaleTo(BarScale, Cards.MoveSeconds);
        (Setup.Bar.Min, Setup.Bar.Value, Setup.Bar.Max) = (0, 0, seconds);
        progressHeaderText.Box.SlideToY(RaisedHeading, Cards.MoveSeconds);
        progressHeaderText.Text = heading;
        WriteTime(seconds);
    }

    /// <summary>
    /// Runs from the given seconds down to zero in that same time and hands each value to keep.
    /// </summary>
    private Tween CountDown(float seconds, Action<float> keep) => Tween.Between(Node, seconds, 0, seconds, left =>
    {
        keep(left);
        // Going from 5.9 to 5.0 writes nothing; the first value below 5 writes again.
        if ((int)left != _shownSecond) WriteTime(left);
    }).Eased(Ease.Linear);

    private void WriteTime(float seconds)
    {
        // Fractions are cut off, not rounded: 90.7 shows as 00:01:30.
        _shownSecond = (int)seconds;
        Setup.TimeText.Text = TimeSpan.FromSeconds(_shownSecond).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
