/*
 * Moves the figures and the ball while a match is on and puts them away afterwards. OnRunBegun
 * opens the warm-up by sending both teams to their places, OnTimerStarted builds a Rally once they
 * stand there, and ClearCourt, called by EndMatch, stops it and sends the figures to wait. The
 * running rally is kept in matchSeq between these calls.
 */
namespace Kestrow;

// What is seen of a match: the figures, the ball and the crowd. None of it decides anything.
public sealed partial class CourtManagerScript
{
    private const int TeamSize = 3;
    private const float BallScale = 0.6f;
    private const float StowedBallHeight = -1;

    private Tween? matchSeq;

    public required Animator crowdAnimator { get; init; }

    /// <summary>Three children, the first child of each being a figure.</summary>
    public required Node team1 { get; init; }

    public required Node team2 { get; init; }
    public required Node basketBall { get; init; }
    public required Node playerHoop { get; init; }
    public required Node opponentHoop { get; init; }
    public required IReadOnlyList<Node> team1lvl1Positions { get; init; }
    public required IReadOnlyList<Node> team1Positions { get; init; }
    public required IReadOnlyList<Node> team2lvl1Positions { get; init; }
    public required IReadOnlyList<Node> team2Positions { get; init; }

    /// <summary>Raised with the hoop that the ball has just dropped into.</summary>
    public Action<Node>? onBasket { get; init; }

    // During the onboarding the player's team is still on its way here.
    protected override bool CanResume => team1.Children.Count >= TeamSize;

    private Tween? matchProgressBarTween => BarTween;
    private Tween? matchProgressTextTween => TextTween;
    /// <summary>
    /// At level 1 both teams use the lvl1 positions and shoot at playerHoop.
    /// </summary>
    private bool IsHalfCourt => buildingLvl == 1;

    public void UpdateMatchSpeed()
    {
        if (!IsInProgress) return;
        foreach (var figure in AllFigures()) figure.animator.Speed = 1;
        matchSeq?.Speed = 1;
        matchProgressBarTween?.Speed = 1;
        matchProgressTextTween?.Speed = 1;
    }

    protected override void OnRunBegun()
    {
        basketBall.LocalScale = new Vector3(BallScale);
        crowdAnimator.Play("Cheering");
        buildingLvl = buildingDetails.buildingLvl;
        matchSeq?.Kill();
        SendToPositions(team1, IsHalfCourt ? team1lvl1Positions : team1Positions);
        SendToPositions(team2, IsHalfCourt ? team2lvl1Positions : team2Positions);
    }

    protected override void OnTimerStarted(float seconds)
    {
        buildingLvl = buildingDetails.buildingLvl;
        var rally = new Rally(basketBall, team1.Parent!, onBasket);
        // The rally reads everyone's position as it is built, so it must not be built earlier: the
        // walk takes 2 s and the warm-up 2.1 s.
        matchSeq = rally.Play(FiguresOf(team1), playerHoop, FiguresOf(team2), IsHalfCourt ? playerHoop : opponentHoop, seconds);
    }

    /// <summary>
    /// Expects each of the first three children to have a figure as its own first child.
    /// </summary>
    private static IdleCourtBotScript[] FiguresOf(Node team) =>
        [.. team.Children.Take(TeamSize).Select(member => member.Children[0].Require<IdleCourtBotScript>())];

    private static void SendToPositions(Node team, IReadOnlyList<Node> positions)
    {
        // Zip stops at the shorter list, so a figure without a matching position gets no order.
        foreach (var (figure, position) in FiguresOf(team).Zip(positions)) figure.GotoPoint(position, isPlaying: true);
    }

    private IEnumerable<IdleCourtBotScript> AllFigures() => FiguresOf(team1).Concat(FiguresOf(team2));

    private void SendFiguresToWait()
    {
        foreach (var figure in AllFigures()) figure.GotoPoint(figure.waitingPoint, isPlaying: false);
    }

    private void ClearCourt()
    {
        // The rally goes first, or its next step would move the ball again. KillTweens then also
        // stops the short slide into a hand, which Rally starts outside its sequence.
        matchSeq?.Kill();
        basketBall.KillTweens();
        // The ball may still hang on a figure's throwPoint and would walk off with it.
        basketBall.SetParent(team1.Parent);
        basketBall.Position = basketBall.Position.AtHeight(StowedBallHeight);
        basketBall.LocalScale = new Vector3(BallScale);
        crowdAnimator.Play("Idle");
        SendFiguresToWait();
    }
}
