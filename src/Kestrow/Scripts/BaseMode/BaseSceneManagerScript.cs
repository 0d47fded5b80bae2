using Kestrow.Moldara;

namespace Kestrow;

/// <summary>Starts a hub scene, keeps the time at which it was left, and answers the kit's calls into the hub.</summary>
public sealed class BaseSceneManagerScript : SavingComponent, IHub
{
    private const float CurtainWait = 0.25f;

    public required BaseOnBoardingScript baseOnBoardingScript { get; init; }

    /// <summary>The courts and shops, which earn while the player is away.</summary>
    public required IReadOnlyList<BuildingDetails> allEarningBuildings { get; init; }

    public override void SaveState() => TimeCalculatorScript.NoteHubLeft();

    IEnumerator<Wait>? IHub.ShowInitialSequence() =>
        baseOnBoardingScript.IsRunning ? baseOnBoardingScript.ShowInitialSequence() : null;

    void IHub.ShowOutOfStarsWindow() => OutOfStarsWindowScript.Instance?.ShowWindow();

    void IHub.UpdateAllUpdateManagers() => StatusUpdateManagerScript.Instance?.UpdateAllUpdateManagers();

    protected override void OnWake() => TimeCalculatorScript.NoteHubLoaded();

    protected override void OnStart()
    {
        baseOnBoardingScript.Initialize();
        Run(SceneTransitionScript.Instance.Hide(CurtainWait));
    }
}
