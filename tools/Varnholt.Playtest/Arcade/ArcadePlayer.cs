using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Arcade;

/// <summary>Plays any stage of any mode with the pointer alone, through its tutorials and result panels.</summary>
public sealed partial class ArcadePlayer(Playthrough game)
{
    private const float LongestArena = 120;

    /// <summary>A place on the screen where a touch hits no figure and no button.</summary>
    public static Vector2 BesideTheCourt => Screen.Size * new Vector2(0.03f, 0.5f);

    /// <summary>Names the cells to play: the route in order, without the leader, or the cells to defend.</summary>
    public Func<ArenaView, IReadOnlyList<CellData>> Choose { get; set; } = Choices.Best;

    /// <summary>Watches an advertisement after each arena, to double its stars.</summary>
    public bool DoublesStars { get; set; }

    /// <summary>Holds the pointer down while the ball is being passed.</summary>
    public bool SpeedsUp { get; set; } = true;

    /// <summary>Every message that a tutorial has waited on.</summary>
    public List<string> Heard { get; } = [];

    public StageManagerScript Stage =>
        Scenes.Find<StageManagerScript>() ?? throw new InvalidOperationException("No stage is loaded.");

    public ArenaManagerScript Arena => Stage.currentArenaManager ?? throw new InvalidOperationException("No arena is running.");

    public ArenaView View => new(Mode!, Arena.Variation!, Stage.movesManagerScript.moves);

    private static ArcadeMode? Mode => ArcadeMode.All.FirstOrDefault(mode => mode.SceneName == Scenes.ActiveName);

    private static GAME_STATE State => GameFlowControllerScript.gameState;

    private HeadlessHost Host => game.Host;

    /// <summary>Plays the stage that is loaded or on its way, up to its end panel.</summary>
    public StageResult PlayStage()
    {
        PressPlay();
        return FinishStage();
    }

    /// <summary>Plays the arenas that are left, up to the end panel.</summary>
    public StageResult FinishStage()
    {
        List<ArenaResult> results = [];
        while (Stage.currentArena < Stage.arenas.Count)
        {
            results.Add(PlayArena());
            Collect();
        }

        Host.PlayUntil(() => State is GAME_STATE.FINISH or GAME_STATE.FAILED);
        return new StageResult(State == GAME_STATE.FINISH, results);
    }

    /// <summary>Waits for an arcade scene, through any loading screens, and starts its first arena.</summary>
    public void PressPlay()
    {
        _ = Host.Game;
        Host.PlayUntil(() => Mode is not null && State == GAME_STATE.START);

        // The curtain's tiles turn as they go, and one may swing back over the button in the middle of a tap.
        Host.PlayUntil(() => game.IsCurtainOpen);
        game.Tap("Play");
    }

    /// <summary>Plays the arena whose turn it is, up to its result panel.</summary>
    public ArenaResult PlayArena()
    {
        WaitForTurn();
        var view = View;
        if (view.Mode == ArcadeMode.Defend) Defend(Choose(view));
        else Draw(Choose(view));
        WatchPasses();

        var stolen = Arena.Node.FindAllBelow<IntercepterEnemyScript>().Exists(guard => guard.intercepted);
        return new ArenaResult(view, Arena.playerWon, Stage.GetEarnedStars(), stolen, Arena.aIEnemyScript?.path.Count == 0);
    }

    /// <summary>Waits until the next arena stands still with its moves counted up, hearing out any tutorial.</summary>
    public void WaitForTurn()
    {
        var stage = Stage;
        var next = stage.arenas[stage.currentArena];
        Host.PlayUntil(() => stage.currentArenaManager == next && next.Input!.IsRunning);

        // A tutorial may speak up to a moment after the camera has arrived.
        Host.Play(1.7f);
        Listen();
        Host.PlayUntil(() => stage.movesManagerScript.moves >= next.moves || next.FiguresUsed > 0);
    }

    /// <summary>Waits for the arena to be decided.</summary>
    public void WatchPasses()
    {
        var (arena, hint) = (Arena, Stage.moveFasterSystem);
        bool IsDecided() => arena.playerWon || arena.aiWon;
        Host.PlayUntil(() => hint.showText || IsDecided(), LongestArena);
        Host.Step(2);
        var holds = SpeedsUp && !IsDecided();
        if (holds) Host.Press(Screen.Size * new Vector2(0.1f, 0.8f));
        Host.PlayUntil(IsDecided, LongestArena);
        if (holds) Host.Release();
    }

    /// <summary>Takes the stars on the result panel.</summary>
    public void Collect()
    {
        var (stage, arena) = (Stage, Stage.currentArena);
        game.Tap(DoublesStars ? stage.x2Button : stage.continueButton, withinSeconds: 60);
        if (DoublesStars) Host.WatchAdvert();
        Host.PlayUntil(() => stage.currentArena > arena);
    }

    /// <summary>Leaves the end panel by "Next", "Retry" or "Base", and waits for the scene to go.</summary>
    public void Leave(string button)
    {
        var scene = Scenes.Root;
        game.Tap(button);
        Host.PlayUntil(() => Scenes.Root != scene);
    }

    /// <summary>Taps through a tutorial for as long as it holds the game.</summary>
    private void Listen()
    {
        var tutorial = Stage.tutorialScript!;
        while (State == GAME_STATE.TUTORIAL)
        {
            Host.PlayUntil(() => State != GAME_STATE.TUTORIAL || tutorial.bgButton.IsInteractable);
            if (State != GAME_STATE.TUTORIAL) break;
            Heard.Add(tutorial.view.dialogue.Text);
            Host.Tap(BesideTheCourt);
            Host.Play(0.2f);
        }
    }
}
