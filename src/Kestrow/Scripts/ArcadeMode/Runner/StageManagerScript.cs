/*
 * Carries a stage from its first arena to its end. OnStart builds the arenas, and StartStage opens
 * the first. Each time arenaDone is set after that, OnUpdate shows the result, and settling it
 * runs MoveToNextArena, which opens the next arena or sets the final game state. currentArena and
 * currentArenaManager change at different moments of that move, so code running in between must
 * choose the right one.
 */
using Kestrow.Moldara;

/// <summary>Runs one stage: builds its arenas, starts each in turn, settles each result and ends the stage.</summary>
public sealed partial class StageManagerScript : GridBuilder
{
    private const float ArenaHidingDelay = 1;
    private const float PauseAfterResult = 1.5f;
    private const float OpeningIntoShift = 0.25f;
    private const float BothArenasSeconds = 0.75f;
    private const float SettlingSeconds = 0.75f;

    /// <summary>In play order.</summary>
    public List<ArenaManagerScript> arenas { get; init; } = [];

    public ArenaManagerScript? currentArenaManager { get; private set; }
    public required MovesManagerScript movesManagerScript { get; init; }
    public GoButtonScript? goButton { get; init; }
    public required ArenasProgressScript arenasProgressScript { get; init; }
    public Label? warningText { get; init; }
    public required Camera mainCamera { get; init; }

    /// <summary>Moves the camera to <see cref="CameraDestination"/>.</summary>
    public required Effect cameraShiftPlayer { get; init; }

    public Vector3 CameraDestination { get; private set; }
    public required MoveFasterSystem moveFasterSystem { get; init; }
    public int currentArena { get; private set; }

    /// <summary>A result is waiting to be shown. A scene begins with it set, which lets Play start the first arena.</summary>
    public bool arenaDone { get; set; }

    public bool isNormalMode { get; init; }
    public int playerWins { get; private set; }
    public TutorialScript? tutorialScript { get; set; }

    public void StartStage()
    {
        var arena = arenas[currentArena];
        ShiftCamera(arena);
        // Uses up the flag that the scene began with. OnUpdate must not meet that flag first once
        // the state has left START: having no current arena, it would clear the flag and show
        // nothing, and this branch would be skipped.
        if (arenaDone)
        {
            arenaDone = false;
            currentArenaManager = arena;
            Run(arena.AnimatedMoves());
            Open(arena);
        }

        arenasProgressScript.SetupBar(arenas.Count);
    }

    public void DisableArenas()
    {
        for (var i = currentArena + 1; i < arenas.Count; i++) arenas[i].Node.IsActive = false;
    }

    protected override void OnStart()
    {
        // The arenas must exist before the camera takes its place from the first one; an empty
        // list would throw on the next line.
        BuildStage();
        mainCamera.Node.Position = arenas[0].cameraInitPos.Position;
        // Later arenas can be seen for the first second, then stay hidden until Open shows them.
        After(ArenaHidingDelay, DisableArenas);
    }

    protected override void OnUpdate()
    {
        if (GameFlowControllerScript.gameState == GAME_STATE.START || !arenaDone) return;
        // Cleared before the coroutine starts, so that one result opens the panel once and not on
        // every update.
        arenaDone = false;
        if (currentArenaManager is { } arena) Run(ShowArenaEffects(arena));
    }

    private void ShiftCamera(ArenaManagerScript arena)
    {
        // Set before the effect plays, because the effect moves the camera there.
        CameraDestination = arena.cameraPos.Position;
        SoundSetting.Play(cameraShiftPlayer);
    }

    private void Open(ArenaManagerScript arena)
    {
        arena.Node.IsActive = true;
        arena.aIEnemyScript?.IsEnabled = true;
        arena.Input?.IsEnabled = true;
        if (arena.Input is not DefenderSelectionScript placement) return;
        placement.warningText = warningText;
        goButton?.Offer(arena);
    }

    private IEnumerator<Wait> MoveToNextArena(ArenaManagerScript finished)
    {
        // Moves on before the pause, so the finished arena is currentArena - 1 below, while
        // currentArenaManager still points to it until the next one is taken.
        currentArena++;
        yield return Wait.Seconds(PauseAfterResult);

        if (finished.playerWon) playerWins++;
        arenasProgressScript.UpdateProgress(currentArena - 1, finished.playerWon);
        if (currentArena >= arenas.Count)
        {
            // The division drops the remainder: of three arenas one win is enough (3 / 2 = 1), of
            // four two are needed.
            GameFlowControllerScript.gameState = playerWins < arenas.Count / 2 ? GAME_STATE.FAILED : GAME_STATE.FINISH;
            yield break;
        }

        var next = currentArenaManager = arenas[currentArena];
        ShiftCamera(next);
        Run(next.AnimatedMoves());
        // The next arena opens 0.25 s after the camera starts, and the finished one stays for
        // another 0.75 s, so that neither is missing during the move.
        yield return Wait.Seconds(OpeningIntoShift);

        Open(next);
        yield return Wait.Seconds(BothArenasSeconds);

        finished.Node.IsActive = false;
        yield return Wait.Seconds(SettlingSeconds);

        tutorialScript?.NoticeNextArena();
        finished.Input?.IsEnabled = false;
    }
}
