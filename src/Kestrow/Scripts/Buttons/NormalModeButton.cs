/// <summary>The hub's way into the arcade.</summary>
public sealed class NormalModeButton : LeavingButton
{
    public Button? button { get; init; }

    public void GoToScene() => Leave(() => ArcadeScenes.Loading);
}
