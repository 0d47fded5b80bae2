namespace Kestrow;

/// <summary>Leads from an end panel back to the hub, once the first stages have been played.</summary>
public sealed class BaseBuildingButtonScript : LeavingButton
{
    private const int LastOpeningStage = 3;

    public Button? button { get; init; }
    public bool isWinScreen { get; init; }

    public void GoToScene() => Leave(() =>
    {
        if (isWinScreen) StageCounter.Normal.Raise();
        return ArcadeScenes.BaseLoading;
    });

    protected override void OnStart()
    {
        var stage = StageCounter.Normal.Value;
        if (isWinScreen ? stage < LastOpeningStage : stage <= LastOpeningStage) Node.IsActive = false;
    }
}
