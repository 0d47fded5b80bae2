using static Kestrow.OnboardingProgress;

namespace Kestrow;

/// <summary>Guides a new player through the first base, one numbered step at a time.</summary>
public sealed partial class BaseOnBoardingScript : MascotDialogue
{
    private const string FirstBaseScene = "Base 1";
    private const int TeamWalksOn = 12;
    private const int CourtExplained = 14;
    private const int GymTour = 21;
    private const int ShopTour = 30;

    private int _runnersStarted;

    public required Effect carKickSequence { get; init; }
    public required Effect teamAreaEffect { get; init; }
    public required Effect courtUnlockerEffect { get; init; }
    public required Effect gymUnlockerEffect { get; init; }
    public required Effect shopUnlockerEffect { get; init; }

    /// <summary>The buildings that the steps wait for.</summary>
    public required BuildingDetails court { get; init; }

    public required BuildingDetails gym { get; init; }
    public required BuildingDetails shop { get; init; }

    public GAME_STATE prevGameState { get; } = GAME_STATE.START;

    public void Initialize()
    {
        if (Scenes.ActiveName != FirstBaseScene || CurrentBase != 1)
        {
            Node.IsActive = false;
            return;
        }

        if (Status < TeamWalksOn && court.StoredLevel == 0)
        {
            SoftenCamera();
            DisableJoyStick();
            teamAreaEffect.Node.IsActive = false;
            Status = 0;
        }
        else
        {
            teamPoint.IsActive = carKickSequence.Node.IsActive = false;
            Status = Status < AwaitingMatch ? CourtExplained : PastUnlockedBuildings(Status);
        }

        Run(HideUIElements());
        Resume();
    }

    /// <summary>Runs the step of the stored status. Whoever raises the status runs this.</summary>
    public IEnumerator<Wait> ShowInitialSequence()
    {
        for (var step = RunStep(Status); step.MoveNext();) yield return step.Current;
    }

    public void OkayPressed()
    {
        TakeTap();
        Status = tutorialStatus;
        if (Scenes.ActiveName == FirstBaseScene) Run(ShowInitialSequence());
    }

    public override void HideAll()
    {
        base.HideAll();
        CloseMask();
        GameFlowControllerScript.gameState = prevGameState;
    }

    private void Resume()
    {
        // The last step would take the camera away from the gate's tour.
        if (Status == Finished) HideAll();

        // A status that waits for a tap needs the dialogue of the step before it.
        else Run(RunStep(Status is 24 or 28 or 33 or 35 or 37 ? Status - 1 : Status));
    }

    private IEnumerator<Wait> RunStep(int status)
    {
        var runner = ++_runnersStarted;
        bgButton.RemoveListeners();
        bgButton.Clicked += OkayPressed;
        (tutorialStatus, var step) = StepOf(status);
        foreach (var wait in step)
        {
            yield return wait;
            if (runner != _runnersStarted) yield break;
        }

        Status = PastUnlockedBuildings(tutorialStatus);
        if (status == TeamWalksOn || Status != tutorialStatus) Run(ShowInitialSequence());
    }

    // Nothing would ever end the wait for a building that already stands.
    private int PastUnlockedBuildings(int status) => status switch
    {
        >= GymTour and <= AwaitingGym when gym.StoredLevel > 0 => AwaitingGym + 1,
        >= ShopTour and <= AwaitingShop when shop.StoredLevel > 0 => AwaitingShop + 1,
        _ => status,
    };
}
