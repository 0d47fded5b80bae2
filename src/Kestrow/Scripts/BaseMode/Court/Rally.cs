/*
 * Builds one round as a single sequence and loops it: an attack by the home team, then one by the
 * away team. Attack fetches the ball and passes twice, Shoot finishes, and both only append steps
 * to _steps, whose callbacks run when their turn comes. Targets are computed from positions at
 * building time, so the figures must be in place before Play and stay there. The ball belongs to
 * the floor in flight and to a throwPoint when held.
 */
namespace Kestrow;

/// <summary>The play of a hub match: each team in turn passes twice and scores, over and over.</summary>
/// <param name="floor">Holds the ball while no figure does.</param>
internal sealed class Rally(Node ball, Node floor, Action<Node>? onBasket)
{
    private const float RoundSeconds = 15.577086f;
    private const float FetchSeconds = 0.25f;
    private const float GripSeconds = 0.1f;
    private const float TurnSeconds = 0.25f;
    private const float OpeningWindUp = 0.825f;
    private const float PassWindUp = 0.85f;
    private const float ShotWindUp = 1.1f;
    private const float FlightSeconds = 1;
    private const float DropSeconds = 0.5f;
    private const float Arc = 1.5f;
    private const float Reach = 0.5f;

    private readonly Sequence _steps = new(floor);

    /// <summary>Plays rounds enough to outlast the match, from where everyone stands now.</summary>
    public Tween Play(IdleCourtBotScript[] home, Node homeTarget, IdleCourtBotScript[] away, Node awayTarget, float matchSeconds)
    {
        // Both arrays need three figures. The away team goes through its own backwards, so its
        // first figure is the one that shoots.
        Attack(home[0], home[1], home[2], OpeningWindUp);
        Shoot(home[2], homeTarget, Ease.OutQuad);
        Attack(away[2], away[1], away[0], PassWindUp);
        Shoot(away[0], awayTarget, Ease.Linear);
        // One more than the whole rounds that fit: 60 s gives 75.58 / 15.58 = 4.85, so 4 loops.
        // The caller kills the tween when the match ends.
        return _steps.Looped((int)MathF.Floor((matchSeconds + RoundSeconds) / RoundSeconds));
    }

    private void Attack(IdleCourtBotScript first, IdleCourtBotScript second, IdleCourtBotScript third, float firstWindUp)
    {
        HandOver(ball.MoveTo(first.throwPoint.Position, FetchSeconds), first);
        Pass(first, second, firstWindUp);
        Pass(second, third, PassWindUp);
    }

    private void Pass(IdleCourtBotScript passer, IdleCourtBotScript receiver, float windUp)
    {
        var (from, to) = (passer.Node.Position, receiver.Node.Position);
        // Meets the ball in front of the receiver, on the passer's side and at the height of the
        // hands.
        var hands = to.AtHeight(receiver.throwPoint.Position.Y) - (Reach * (to - from).Direction());
        Aim(passer, to);
        // The throwing animation already runs during the receiver's turn, so 0.25 s of turning and
        // 0.85 s of wind-up make the 1.1 s that a shot waits. LetGo must precede the flight, or
        // the ball would still follow the passer's hand.
        _steps.Then(receiver.Node.TurnToFace(from, TurnSeconds)).ThenWait(windUp)
            .Then(LetGo).Then(() => receiver.animator.Play("Goalkeeper Catch"));
        HandOver(ball.JumpTo(hands, Arc, 1, FlightSeconds), receiver);
    }

    private void Shoot(IdleCourtBotScript shooter, Node hoop, Ease drop)
    {
        var underHoop = hoop.Position.AtHeight(shooter.Node.Position.Y);
        Aim(shooter, underHoop);
        // The basket is reported when the ball reaches the hoop, before it drops to the point
        // underneath.
        _steps.ThenWait(ShotWindUp).Then(LetGo)
            .Then(ball.JumpTo(hoop.Position, Arc, 1, FlightSeconds).Eased(Ease.Linear).OnComplete(() => onBasket?.Invoke(hoop)))
            .Then(ball.MoveTo(underHoop, DropSeconds).Eased(drop));
    }

    private void Aim(IdleCourtBotScript thrower, Vector3 target) =>
        _steps.Then(thrower.Node.TurnToFace(target, TurnSeconds).OnComplete(() => thrower.animator.Play("Throw In")));

    /// <summary>
    /// The slide into the hand starts in a callback, outside the sequence, so the wait holds back
    /// the next step until it is done.
    /// </summary>
    private void HandOver(Tween flight, IdleCourtBotScript holder) => _steps.Then(flight.OnComplete(() =>
    {
        ball.SetParent(holder.throwPoint);
        ball.MoveLocallyTo(Vector3.Zero, GripSeconds);
    })).ThenWait(GripSeconds);

    private void LetGo() => ball.SetParent(floor);
}
