using static GameFlowControllerScript;

/// <summary>The player's route in an arena: drawn with a rubber band, finished on the hoop, then passed along.</summary>
public sealed partial class ControlsManagerScript : Component
{
    public const float UsualDrawLength = 2.75f;

    /// <summary>The time in which the leader takes the ball up, before the first throw.</summary>
    public const float HandOverSeconds = 0.1f;

    private static readonly Vector3 SpinPerSecond = new(360, 0, 360);

    private Tween? lineAnimTween;
    private bool _chainStarted;

    public required BotScript firstPlayer { get; init; }
    public MovesManagerScript movesManagerScript => arenaManagerScript.movesManagerScript;
    public ArenaManagerScript arenaManagerScript => field ??= ArenaManagerScript.Of(this);

    /// <summary>The route, leader first.</summary>
    public List<BotScript> selectedPlayers { get; } = [];

    /// <summary>One point for each figure of the route, and one more for the band's end.</summary>
    public required Line line { get; init; }

    public List<Vector3> linePositions { get; } = [];

    /// <summary>The hoop under the band's end, if any.</summary>
    public Node? net { get; private set; }

    /// <summary>The longest band from the route's last figure.</summary>
    public float drawLength { get; init; } = UsualDrawLength;

    /// <summary>The mechanics tutorial, in the one stage that has it.</summary>
    private TutorialScript? tutorialScript => arenaManagerScript.tutorialScript;

    protected override void OnLateUpdate()
    {
        var arena = arenaManagerScript;
        if (TakesTouches && !arena.playerDone)
        {
            if (Touch.IsOnScreen) FollowTouch();
            else LetGo();
        }

        if (gameState == GAME_STATE.DRAGGING && arena is { playerDone: true, bothDone: true } && !_chainStarted) StartChain();
    }

    private void FollowTouch()
    {
        if (Touch.Phase == TouchPhase.Began)
        {
            tutorialScript?.NoticeTouch();
            if (gameState != GAME_STATE.PASSING) BeginRoute();
        }

        if (gameState == GAME_STATE.DRAGGING && selectedPlayers.Count > 0) SelectBots();
    }

    private void BeginRoute()
    {
        // A tutorial can cut into a drag and leave its route standing.
        RemoveAllSelected();
        gameState = GAME_STATE.DRAGGING;
        net = null;
        Append(firstPlayer);
    }

    private void LetGo()
    {
        if (net is null)
        {
            RemoveAllSelected();
            tutorialScript?.NoticeRelease();
        }
        else if (gameState == GAME_STATE.DRAGGING)
        {
            arenaManagerScript.playerDone = true;
            RouteShow.MoveEnd(line, line[^1], Pitch.Under(net), seconds: 1);
        }
    }

    private void StartChain()
    {
        _chainStarted = true;
        tutorialScript?.CloseMechanics();
        gameState = GAME_STATE.PASSING;
        foreach (var figure in selectedPlayers) figure.basketBall = firstPlayer.basketBall;
        selectedPlayers[^1].nextBot = null;
        selectedPlayers[^1].hoop = net;
        Run(HighlightSelectedPath());
    }

    private IEnumerator<Wait> HighlightSelectedPath() => RouteShow.Highlight(selectedPlayers, () =>
    {
        arenaManagerScript.Stage.moveFasterSystem.showText = true;
        var ball = firstPlayer.basketBall!;
        ball.MoveInto(firstPlayer.catchPoint, HandOverSeconds).OnComplete(() => Run(firstPlayer.Throw()));
        ball.Node.TurnTo(Vector3.Zero, HandOverSeconds)
            .OnComplete(() => ball.Node.SpinTo(SpinPerSecond, seconds: 1).Eased(Ease.Linear).Looped());
    });
}
