using Kestrow;
using Kestrow.Moldara;

/// <summary>The computer opponent. At its arena's turn it waits for the player, draws its route and passes.</summary>
public sealed class AIEnemyScript : Component
{
    private const float OpeningSeconds = 5;
    private const float LineSpeed = 6;
    private const float ShotSeconds = 0.75f;
    private const float WanderReach = 1.25f;
    private const float WanderSeconds = 0.5f;
    private const float LeadInSeconds = 0.1f;
    private const float ThinkingSeconds = 1;
    private const float HesitationSeconds = 0.4f;
    private const float GatherSeconds = 0.1f;

    private readonly List<BotScript> _figures = [];

    public ArenaManagerScript arenaManagerScript => field ??= ArenaManagerScript.Of(this);
    public PathManagerScript pathManagerScript => arenaManagerScript.pathManagerScript;
    public required BotScript leaderBotScript { get; init; }
    public required BallScript basketBall { get; init; }
    public required Line line { get; init; }

    /// <summary>The chosen route, from the ball carrier to the hoop; empty when there was none to choose.</summary>
    public List<Node> path { get; private set; } = [];

    public Node? net { get; set; }
    public int moves { get; set; }

    /// <summary>Played when it has no route and gives up.</summary>
    public Effect? ForfeitEffect { get; init; }

    protected override void OnStart()
    {
        path = [leaderBotScript.Node];
        Run(CreatePath());
    }

    private IEnumerator<Wait> CreatePath()
    {
        yield return Wait.Seconds(OpeningSeconds);
        line.PointCount = 1;
        line[0] = Pitch.Under(Node);
        yield return Wait.Until(() => arenaManagerScript.playerDone);

        path = pathManagerScript.FindAIPath();
        if (path.Count == 0)
        {
            SoundSetting.Play(ForfeitEffect);
            arenaManagerScript.AcceptForfeit();
            yield break;
        }

        Run(AnimatePathSelection());
        yield return Wait.Until(() => arenaManagerScript.bothDone);
        Run(HighlightSelectedPath());
    }

    private IEnumerator<Wait> AnimatePathSelection()
    {
        yield return Wait.Seconds(LeadInSeconds);
        foreach (var element in path)
        {
            yield return Wait.Seconds(ThinkingSeconds);
            line.PointCount++;
            var from = line[^1];
            var to = Pitch.Under(element);
            RandomizeLineMovement(from);
            if (element.Get<BotScript>() is { } figure)
            {
                yield return Wait.Seconds(HesitationSeconds);
                yield return Wait.For(DrawTo(line[^1], to, Vector3.Distance(line[^1], to) / LineSpeed));
                Claim(figure);
                yield return Wait.EndOfFrame;
            }
            else
            {
                yield return Wait.Seconds(ShotSeconds);
                yield return Wait.For(DrawTo(from, to, ShotSeconds));
                Reach(element);
            }
        }

        arenaManagerScript.aiDone = true;
    }

    // The wander outlasts the pause before a figure, and would drag a short line off its mark if it ran on.
    private Tween DrawTo(Vector3 from, Vector3 to, float seconds)
    {
        line.Node.KillTweens();
        return RouteShow.MoveEnd(line, from, to, seconds).Eased(Ease.Linear);
    }

    // Seven times in ten the line first strays like an undecided finger: five times along the court and twice across it.
    private void RandomizeLineMovement(Vector3 from)
    {
        var roll = Dice.Whole(0, 10);
        if (roll <= 2) return;
        var hoop = path[^1];
        var axis = roll <= 4 ? hoop.Forward : roll <= 7 ? -hoop.Forward : -hoop.Right;
        var target = from + (axis * Dice.Between(-WanderReach, WanderReach)) + (Vector3.UnitX * Dice.Between(-1, 1));
        RouteShow.MoveEnd(line, from, target.AtHeight(Pitch.Height), WanderSeconds);
    }

    private void Claim(BotScript figure)
    {
        // Facing the passer puts its hands, and so the ball's whole flight, over the line that was drawn.
        if (_figures.Count > 0) figure.TurnTo(_figures[^1].Node.Position);
        _figures.Add(figure);
        figure.nextBot = path[_figures.Count].Get<BotScript>();
        figure.isEnemyBot = true;
        figure.basketBall = basketBall;
        figure.ShowSelected(byOpponent: true);
    }

    private void Reach(Node hoop)
    {
        line.Scroll();
        RouteShow.Greet(hoop);
        net = _figures[^1].hoop = hoop;
    }

    private IEnumerator<Wait> HighlightSelectedPath() => RouteShow.Highlight(_figures, () =>
    {
        arenaManagerScript.Stage.moveFasterSystem.showText = true;
        basketBall.MoveInto(leaderBotScript.catchPoint, GatherSeconds);
        Run(leaderBotScript.Throw());
    });
}
