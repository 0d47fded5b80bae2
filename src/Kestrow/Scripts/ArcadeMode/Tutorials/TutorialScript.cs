/*
 * Guides the player through the first meeting with a mode or a kind of figure. OnStart picks a
 * tutorial by scene and stage number, or switches the node off. Each tutorial is a coroutine built
 * by AfterOpening that shows a single step, chosen by tutorialStatus; a tap or a notice from the
 * game starts it again for the next one. Steps share one frame, cut-out and hand, and HideAll ends
 * the dialogue and gives the game state back.
 */
using static GameFlowControllerScript;

/// <summary>The arcade's five guided introductions. Nothing is stored: a stage shows its own whenever it is played.</summary>
public sealed partial class TutorialScript : MascotDialogue
{
    private const int MechanicsStage = 1;
    private const int BotTypesStage = 2;
    private const int InterceptorStage = 6;
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.45f;
    private const float FigureLift = 20;
    private const float PauseBeforeStep = 0.1f;

    private static readonly Vector2 FrameSize = new(150);
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>
    /// The state that HideAll restores; AfterOpening keeps it up to date.
    /// </summary>
    private GAME_STATE prevGameState = GAME_STATE.START;
    private Sequence? handSeq;

    public required StageManagerScript stageManagerScript { get; init; }

    /// <summary>The frame that the cut-out follows, anchored at the centre of the canvas.</summary>
    public required Box adjustableImage { get; init; }

    public required Box movesRect { get; init; }
    public Box? goBtnRect { get; init; }
    public required Camera mainCamera { get; init; }
    public required Box canvasRect { get; init; }

    /// <summary>
    /// Null until StartStage has opened the first arena, so it is meant for steps shown after Play.
    /// </summary>
    private ArenaManagerScript RunningArena => stageManagerScript.currentArenaManager!;

    /// <summary>Moves on to the next step.</summary>
    public void OkayPressed()
    {
        // The tap is taken before the coroutine starts, because the step is chosen from the
        // status. The scene alone decides which method runs, so taps in any normal stage go to the
        // player-kinds tutorial.
        TakeTap();
        if (Scenes.ActiveName == ArcadeScenes.Battle) Run(ShowTutorialBattle());
        else if (Scenes.ActiveName == ArcadeScenes.Normal) Run(ShowTutorialBotTypes());
        else if (Scenes.ActiveName == ArcadeScenes.Defend) Run(ShowTutorialDefend());
    }

    public override void HideAll()
    {
        // The hand's sequence may be looping and would go on moving and scaling the hand after it
        // is hidden.
        handSeq?.Kill();
        base.HideAll();
        gameState = prevGameState;
    }

    /// <summary>Where a world object is seen, from the centre of the canvas.</summary>
    public Vector3 WorldToCanvas(Node worldObject) =>
        ((mainCamera.WorldToViewport(worldObject.Position).XY() - Anchors.Centre) * canvasRect.Area.Size).WithZ();

    protected override void OnStart()
    {
        // Outside the arcade the counter is null, which matches no stage and falls to the last
        // case.
        var tutorial = (Scenes.ActiveName, StageCounter.OfActiveScene?.Value) switch
        {
            (ArcadeScenes.Normal, MechanicsStage) => ShowTutorialMechanics(),
            (ArcadeScenes.Normal, BotTypesStage) => ShowTutorialBotTypes(),
            (ArcadeScenes.Normal, InterceptorStage) => ShowTutorialInterceptor(),
            (ArcadeScenes.Battle, 1) => ShowTutorialBattle(),
            (ArcadeScenes.Defend, 1) => ShowTutorialDefend(),
            _ => null,
        };
        if (tutorial is null) Node.IsActive = false;
        else Run(tutorial);
    }

    /// <summary>Waits for Play, notes the state to give back, and then shows the step that is due.</summary>
    private IEnumerator<Wait> AfterOpening(Action showStep, bool freezesInput = true)
    {
        yield return Wait.Seconds(PauseBeforeStep);
        while (gameState == GAME_STATE.START) yield return Wait.Frame;
        // From the second step on the state is often TUTORIAL already. Noting that would make
        // HideAll restore TUTORIAL and leave the game held; so PLAYING, noted at the first step,
        // is kept.
        if (gameState != GAME_STATE.TUTORIAL) prevGameState = gameState;
        if (freezesInput) gameState = GAME_STATE.TUTORIAL;
        showStep();
    }

    private void Begin(string message)
    {
        ShowDialogueBox(message, hideDialogue: true, changeMascot: true, showContinue: true, enableButton: true, Talking);
        ShowOverlay();
    }

    private void GoOn(string message, int mascot = Talking)
    {
        // Talking is the pose that Begin has set, so the mascot changes just for another one.
        var changeMascot = mascot != Talking;
        ShowDialogueBox(message, hideDialogue: false, changeMascot, showContinue: true, enableButton: true, mascot);
        ShowOverlay();
    }

    private void ListenForTaps()
    {
        // Old listeners go first, so that one tap moves a single step even if this is called
        // twice.
        bgButton.RemoveListeners();
        bgButton.Clicked += OkayPressed;
    }

    private Tween OpenMaskOn(Box area)
    {
        highlightMask.FitTarget = area;
        return highlightMask.Node.ScaleTo(1, OpenSeconds);
    }

    private Tween CloseMask() => highlightMask.Node.ScaleTo(0, OpenSeconds);

    private void PointAt(Box area, Vector3 handScale) => ResetHand(area, Anchors.Bottom, Anchors.Bottom, handScale);

    private void Frame(Node worldObject, float lift)
    {
        // An object seen at three quarters of the width and half the height of a 1000 by 2000
        // canvas gives (250, 0), and a lift of 20 makes that (250, 20).
        adjustableImage.Offset = WorldToCanvas(worldObject).XY() + new Vector2(0, lift);
        adjustableImage.Size = FrameSize;
    }

    private void Highlight(Node worldObject, float lift = FigureLift)
    {
        // The frame is placed first, because both the cut-out and the hand take their place from
        // it.
        Frame(worldObject, lift);
        OpenMaskOn(adjustableImage);
        PointAt(adjustableImage, Vector3.One);
    }
}
