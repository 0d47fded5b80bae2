/*
 * Queues results and shows them one at a time on a single banner. ShowNotification adds an entry
 * and starts the Display coroutine unless it is already running; Display empties the queue, and
 * for each entry slides the banner in, starts the rewards and slides it out. GiveRewards runs
 * beside it, sending the analytics events, launching both showers and then refreshing the level
 * bars. The isDisplaying flag is what keeps two Display loops from moving the same banner.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Economy;

namespace Kestrow;

/// <summary>Shows the results of matches and trainings one after another, and flies their rewards to the counters.</summary>
public sealed class NotificationManager : Component
{
    private const float ReadingSeconds = 1.5f;
    private static readonly Colour SuccessColour = Colour.FromBytes(255, 255, 75);
    private static readonly Colour FailureColour = Colour.FromBytes(255, 75, 75);

    private readonly Queue<NotificationData> notificationQueue = new();

    static NotificationManager() => RunState.OnNewRun(() => Instance = null);

    /// <summary>
    /// Null until a manager has woken and again after a new run starts.
    /// </summary>
    public static NotificationManager? Instance { get; private set; }

    public required NotificationUI notificationUI { get; init; }
    public required FloatingImageResourceAnimator _floatingGoldImageResourceAnimator { get; init; }
    public required FloatingImageResourceAnimator _floatingXpImageResourceAnimator { get; init; }
    public required FloatingImageResourceAnimator _floatingAgilityImageResourceAnimator { get; init; }
    public required FloatingImageResourceAnimator _floatingStaminaImageResourceAnimator { get; init; }
    public required ManagerInfoManagerScript managerInfoManagerScript { get; init; }
    public required TeamInfoManagerScript teamInfoManagerScript { get; init; }
    public bool isDisplaying { get; private set; }

    public void ShowNotification(
        string title,
        string message,
        SymbolicFloat reward1,
        SymbolicFloat reward2,
        Building_Type building_Type,
        bool isSuccess,
        bool r1Sub = false,
        bool r2Sub = false)
    {
        // The showers are built here, at queueing, and not when the banner appears. The first
        // reward must be gold or agility and the second experience or stamina, as the switch pairs
        // them with the animators by position.
        notificationQueue.Enqueue(new NotificationData(title, message, reward1, reward2, building_Type, r1Sub, r2Sub)
        {
            IsSuccess = isSuccess,
            Showers = building_Type switch
            {
                Building_Type.Court =>
                    (new(_floatingGoldImageResourceAnimator, reward1), new(_floatingXpImageResourceAnimator, reward2)),
                Building_Type.Gym =>
                    (new(_floatingAgilityImageResourceAnimator, reward1), new(_floatingStaminaImageResourceAnimator, reward2)),
                _ => null,
            },
        });
        // While Display runs, its loop picks the new entry up by itself.
        if (!isDisplaying) Run(Display());
    }

    protected override void OnWake()
    {
        // Keeps the manager that woke first, along with its queue; a later one removes its own
        // node.
        if (Instance is { IsDestroyed: false }) Node.Destroy();
        else Instance = this;
    }

    private IEnumerator<Wait> Display()
    {
        isDisplaying = true;
        // An entry takes about 4 seconds: 0.5 to slide in, two pauses of 1.5, and 0.5 to slide
        // out. Three queued together take about 12.
        while (notificationQueue.TryDequeue(out var next))
        {
            notificationUI.Setup(next.title, next.message, next.reward1, next.reward2, next.building_Type);
            notificationUI.messageText.Colour = next.IsSuccess ? SuccessColour : FailureColour;
            yield return Wait.For(Run(notificationUI.ShowNotification()));
            yield return Wait.Seconds(ReadingSeconds);
            // A kind that pays nothing has null showers, which do not match the pattern, so it
            // gets only the banner. The coroutine is not waited for: the rewards start from the
            // banner's icons during the second pause, while it is still in view.
            if (next.Showers is var (first, second)) Run(GiveRewards(first, second, next.building_Type == Building_Type.Gym));
            yield return Wait.Seconds(ReadingSeconds);
            yield return Wait.For(Run(notificationUI.HideNotification()));
        }
        // Reached only with an empty queue; from here the next ShowNotification has to start a new
        // loop.
        isDisplaying = false;
    }

    private IEnumerator<Wait> GiveRewards(RewardShower first, RewardShower second, bool isTraining)
    {
        (isTraining ? HubEvent.TrainingPaidAgility : HubEvent.MatchPaidGold).Send(first.Amount);
        (isTraining ? HubEvent.TrainingPaidStamina : HubEvent.MatchPaidXp).Send(second.Amount);
        first.FlyFrom(notificationUI.reward1Point);
        second.FlyFrom(notificationUI.reward2Point);
        // Lets the rewards land before the bars move.
        yield return Wait.Seconds(RewardShower.FlightSeconds);

        // The bar that was paid into goes first.
        if (isTraining) teamInfoManagerScript.UpdateInfo();
        managerInfoManagerScript.UpdateInfo();
        if (!isTraining) teamInfoManagerScript.UpdateInfo();
    }
}
