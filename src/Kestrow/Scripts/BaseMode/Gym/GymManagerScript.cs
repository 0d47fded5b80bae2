/*
 * Turns the timed cycle of the base class into gym training. When the cycle becomes ready,
 * TrainingReady takes the current upgrade stats, stores them and shows the card; StartTraining
 * then begins a run, and the end of the timer leads through EndTraining to EndRun. PayReward reads
 * the stored amounts back and hands them to the NotificationManager. The fields and the stored
 * amounts must stay in step, because the card is filled from the former and the reward is read
 * from the latter.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>Runs a gym's trainings, each of which pays the agility and stamina that its ready card showed.</summary>
public sealed partial class GymManagerScript : TimedCycle
{
    private SymbolicFloat trainingAgility;
    private SymbolicFloat trainingStamina;

    public required Button startTrainingButton { get; init; }
    public required Node startTrainingCard { get; init; }
    public required Node trainingProgressCard { get; init; }
    public required UpgradeManagerScript staminaUpgrade { get; init; }
    public required UpgradeManagerScript agilityUpgrade { get; init; }
    public required Label trainingProgressText { get; init; }
    public required Slider trainingProgressBar { get; init; }
    public required Label winAgilityText { get; init; }
    public required Label winStaminaText { get; init; }
    public required Label trainingDurationText { get; init; }
    public required float trainingDuration { get; init; }
    public required Speaker trainingStartSound { get; init; }

    public string gymId => Id;
    public bool isTrainingReady => IsReady;
    public bool isTrainingInProgress => IsInProgress;
    public Tween? trainingProgressBarTween => BarTween;
    public Tween? trainingProgressTextTween => TextTween;

    /// <summary>
    /// The gym's id keeps the amounts of different gyms apart: id "G1" gives "G1RAg". PayReward
    /// must read under the same keys that GetTrainingStats writes, and two gyms with one id would
    /// share their amounts.
    /// </summary>
    private string AgilityKey => gymId + "RAg";
    private string StaminaKey => gymId + "RSt";

    public void InitializeGym() => Initialize();

    public void StartTraining() => SetupCourtForTraining(trainingDuration);

    public void SetupCourtForTraining(float matchDuration)
    {
        // A request made before the gym is ready is ignored. The duration comes from the caller
        // and may differ from trainingDuration, which is what the card shows.
        if (IsReady) BeginRun(matchDuration);
    }

    public void TrainingReady()
    {
        IsReady = true;
        // Comes before the card is shown, so that its labels already hold the new amounts.
        GetTrainingStats();
        ShowTrainingCard();
    }

    public void ShowTrainingCard() => ShowReadyCard();

    public void HideTrainingCard() => HideReadyCard();

    public void EndTraining()
    {
        OnboardingProgress.Raise(OnboardingProgress.AwaitingTraining, this);
        EndRun();
    }

    internal override void ShowReadyCard()
    {
        base.ShowReadyCard();
        // Runs after the base has shown the card, so that for a managed gym the automated text
        // takes the place of the start button.
        if (!buildingDetails.IsManaged) return;
        startTrainingButton.Node.IsActive = false;
        automatedText.IsActive = true;
    }

    protected override CycleSetup Describe() => new()
    {
        Duration = trainingDuration,
        ReadyCard = startTrainingCard,
        ProgressCard = trainingProgressCard,
        TimeText = trainingProgressText,
        Bar = trainingProgressBar,
        StartSound = trainingStartSound,
        CountdownHeading = "Training Ready In",
        ReadyHeading = "Training Ready",
        ProgressHeading = "Training In Progress",
        FlagKeys = ("isTrngPrg", "isTrngRdy"),
    };

    protected override void BecomeReady() => TrainingReady();

    protected override void OnTimerStarted(float seconds) => Log.Info($"Training Time {seconds}");

    protected override void OnTimerEnded() => EndTraining();

    protected override void PayReward()
    {
        // Pays what was stored when the card was made ready, not the present stat: if the card
        // showed 20 and an upgrade raises the stat to 25 during the run, 20 is still paid.
        trainingAgility = StoredAmounts.Get(AgilityKey, trainingAgility);
        trainingStamina = StoredAmounts.Get(StaminaKey, trainingStamina);
        // Needs a NotificationManager that has woken, since a null Instance throws here. The gym's
        // id serves as the title, and agility must go first because the gym's first reward is
        // flown as agility.
        NotificationManager.Instance!.ShowNotification(
            gymId, "Training Complete", trainingAgility, trainingStamina, Building_Type.Gym, isSuccess: true);
    }

    private void GetTrainingStats()
    {
        // Taken once per ready card; later upgrades count only when the gym next becomes ready.
        trainingAgility = agilityUpgrade.currentStat;
        trainingStamina = staminaUpgrade.currentStat;
        winAgilityText.Text = "+" + trainingAgility.ToString(symbolMap);
        winStaminaText.Text = "+" + trainingStamina.ToString(symbolMap);
        trainingDurationText.Text = NumberFormatter.FormatTime(trainingDuration);
        StoredAmounts.Set(AgilityKey, trainingAgility);
        StoredAmounts.Set(StaminaKey, trainingStamina);
    }
}
