/// <summary>Takes the taps of one defend arena: a figure becomes a defender for a move, a defender gives the move back.</summary>
public sealed class DefenderSelectionScript : Component
{
    /// <summary>A figure with a radar zone within this distance cannot be swapped.</summary>
    public const float RadarMargin = 1.35f;

    private const float TapRadius = 0.25f;
    private const float WarningSeconds = 0.5f;
    private const int WarningLoops = 4;

    private readonly List<Collider> _tapped = [];
    private readonly List<Collider> _radars = [];
    private bool _touchBeganInPlay;

    public ArenaManagerScript arenaManagerScript => field ??= ArenaManagerScript.Of(this);
    public MovesManagerScript movesManagerScript => arenaManagerScript.movesManagerScript;

    /// <summary>Where defenders throw the balls they steal.</summary>
    public required Node hoop { get; init; }

    public Label? warningText { get; set; }

    /// <summary>The defend tutorial, in the one stage that has it.</summary>
    private TutorialScript? tutorialScript => StageCounter.Defend.Value == 1 ? arenaManagerScript.Stage.tutorialScript : null;

    public int DefendersStanding { get; private set; }

    protected override void OnUpdate()
    {
        var isOpen = GameFlowControllerScript.TakesTouches && !arenaManagerScript.playerDone;

        // The touch that presses Play ends in the very frame in which placing opens, and is not meant for the court.
        if (Touch.Phase == TouchPhase.Began) _touchBeganInPlay = isOpen;
        if (Touch.Phase != TouchPhase.Ended || !isOpen || !_touchBeganInPlay) return;
        if (movesManagerScript.moves < 1 || !Pitch.TryGetTouched(out var point)) return;

        Physics.OverlapSphere(point, TapRadius, ArcadeLayers.Bot | ArcadeLayers.Enemy, _tapped);
        foreach (var collider in _tapped)
        {
            if (collider.Node.Parent?.Get<DefendCell>() is not { } cell) continue;
            if (collider.Node.Layer == ArcadeLayers.Bot) Place(cell);
            else if (cell.TryRecallDefender()) Count(-1);
        }
    }

    private void Place(DefendCell cell)
    {
        Physics.OverlapSphere(cell.Figure.Node.Position, RadarMargin, ArcadeLayers.Radar, _radars);
        if (_radars.Count > 0)
        {
            Warn();
            return;
        }

        tutorialScript?.NoticeDefender();
        if (movesManagerScript.moves >= 1 && cell.TryPlaceDefender(hoop)) Count(1);
    }

    private void Count(int placed)
    {
        DefendersStanding += placed;
        movesManagerScript.moves -= placed;
    }

    private void Warn()
    {
        if (warningText is not { Node: { IsActive: false } warning }) return;
        warning.IsActive = true;
        warning.ScaleTo(1, WarningSeconds);
        warningText.FadeTo(1, WarningSeconds)
            .Eased(Ease.Linear)
            .Looped(WarningLoops, LoopKind.BackAndForth)
            .OnComplete(() => warning.ScaleTo(0, WarningSeconds).OnComplete(() => warning.IsActive = false));
    }
}
