/*
 * Takes the player from one base to the next: the manager level must reach requiredLevel, the pad
 * behind unlocker must be paid off, and the player must then walk into the trigger. OnWake puts
 * the unpaid rest back into the pad, OnStart runs CheckStatus to show the state that applies,
 * OpenDoor stores the open status, and OnTriggerEntered saves the game and hands over to
 * LoadNextStage. The status and the unpaid rest are preferences whose keys begin with _id, which
 * contains the number of the base.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Data;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Interactables;

namespace Kestrow;

/// <summary>The gate to the next base. The player reaches its level, pays its price in stars and walks through.</summary>
public sealed class AreaDoorScript : SavingComponent
{
    private const float CheckDelay = 0.1f;
    private const float TourSeconds = 3;
    private const float DampingDelay = 1;
    private const float GuideRadius = 0.5f;

    private static readonly Colour ReachedColour = Colour.FromBytes(75, 255, 75);

    // Noted on waking: "Base" names the next base already when this one saves for the last time.
    private string _id = "";
    /// <summary>
    /// The price before any payment, which GateOpened reports however much was paid in earlier
    /// visits.
    /// </summary>
    private int _fullPrice;

    public required int requiredLevel { get; init; }
    public required Node attachedCanvas { get; init; }
    public required FollowRig followCamera { get; init; }
    public required Label requiredLevelText { get; init; }
    public required Label messageText { get; init; }
    public required Effect doorOpenEffect { get; init; }
    public required IntVariable managerLevel { get; init; }
    public required Collider attachedCollider { get; init; }
    public bool lastGate { get; init; }
    public required Node unlocker { get; init; }
    public required Unlocker unlockerScript { get; init; }
    public required Vector3Variable playerPosition { get; init; }

    public bool IsOpen => Preferences.GetInt(StatusKey) != 0;

    private string StatusKey => _id + "Status";
    private string UnpaidKey => _id + "UnCost";

    /// <summary>
    /// Below the required level it ends at once and leaves the level number from OnStart standing.
    /// An open gate only drops its canvas and plays its effect. Otherwise the camera visits the pad
    /// for three seconds and returns to the player before the gate says what it wants.
    /// </summary>
    public IEnumerator<Wait> CheckStatus()
    {
        yield return Wait.Seconds(CheckDelay);
        if (managerLevel.RuntimeValue < requiredLevel) yield break;
        if (IsOpen)
        {
            attachedCanvas.IsActive = false;
            SoundSetting.Play(doorOpenEffect);
            yield break;
        }

        var mover = Scenes.Find<ZenthoMover>()!;
        Track(unlocker, damping: Vector3.One);
        yield return Wait.Seconds(TourSeconds);
        Track(mover.Node, damping: Vector3.Zero);
        // The status is read again because seconds have passed since the first check, and an open
        // gate must not ask for its price.
        if (lastGate) Announce(requiredLevelText, "New Areas Coming Soon!");
        else if (!IsOpen) AskForPrice();
    }

    public void OpenDoor()
    {
        Preferences.SetInt(StatusKey, 1);
        SoundSetting.Play(doorOpenEffect);
        WayFInder.InitiateWayFinder(Node, GuideRadius);
        HubEvent.GateOpened.Send(_fullPrice);
    }

    /// <summary>
    /// The new number is stored before the loading scene is requested, so the scene that follows
    /// starts as the next base: from base 2, the number 3 is stored and sent.
    /// </summary>
    public void LoadNextStage()
    {
        var nextBase = OnboardingProgress.CurrentBase + 1;
        Preferences.SetInt(OnboardingProgress.BaseKey, nextBase);
        HubEvent.BaseEntered.Send(nextBase);
        Run(SceneTransitionScript.Instance.Show(waitTime: 0, ArcadeScenes.BaseLoading, loadScene: true));
    }

    public override void SaveState()
    {
        // While the pad is inactive, the stored rest stays as it was.
        if (unlocker.IsActive) Preferences.SetInt(UnpaidKey, unlockerScript.GetRemainingResourceAmount());
        Preferences.Flush();
    }

    protected override void OnWake()
    {
        _id = OnboardingProgress.BaseKey + OnboardingProgress.CurrentBase;
        // Must come before SetRequiredResource, which replaces the requirement: at a price of 100
        // with 40 still unpaid, _fullPrice is 100 and the pad asks for 40. Without a stored rest
        // the pad asks for the full price.
        _fullPrice = unlockerScript.GetRequiredResourceAmount();
        unlockerScript.SetRequiredResource(Preferences.GetInt(UnpaidKey, _fullPrice));
    }

    protected override void OnStart()
    {
        requiredLevelText.Text = $"{requiredLevel}";
        Run(CheckStatus());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != HubTags.Player || !IsOpen) return;
        // Switched off first, so that a second entry can't advance the base twice. The mover is
        // halted and the position reset before SaveData, so that the save finds the reset
        // position.
        attachedCollider.IsEnabled = false;
        Halt(other.Node.Require<ZenthoMover>());
        playerPosition.ResetValue();

        // Should the process die behind the curtain, a place saved in this base might lie inside a wall of the next.
        Scenes.Find<AutomaticSaveLoad>()?.SaveData();
        LoadNextStage();
    }

    // A running mover would store its position again behind the curtain.
    private static void Halt(ZenthoMover mover)
    {
        mover.IsEnabled = false;
        mover._rbd.Velocity = Vector3.Zero;
        mover.footsteps.Stop();
    }

    private static void Announce(Label label, string text) => (label.Text, label.Colour) = (text, ReachedColour);

    /// <summary>
    /// The target changes at once, while the damping is left to a coroutine of its own, so the
    /// caller goes straight on.
    /// </summary>
    private void Track(Node target, Vector3 damping)
    {
        followCamera.Target = target;
        Run(CameraRigScript.Instance.ChangeFollowDamping(DampingDelay, damping));
    }

    private void AskForPrice()
    {
        // From here on SaveState also stores what is left to pay.
        unlocker.IsActive = true;
        requiredLevelText.Node.IsActive = false;
        Announce(messageText, "Level Reached!");
        WayFInder.InitiateWayFinder(Node, GuideRadius);
    }
}
