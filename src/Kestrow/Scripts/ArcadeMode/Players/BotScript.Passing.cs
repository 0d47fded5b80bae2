public sealed partial class BotScript
{
    public const float WindUpSeconds = 1.07f;
    public const float FlightSecondsPerUnit = 0.5f;

    private const float TurnSeconds = 0.25f;
    private const float ReachSeconds = 0.5f;
    private const float CatchHeight = 0.65f;
    private const float SettleSeconds = 0.1f;

    /// <summary>Throws to the next figure, or into the hoop when there is none.</summary>
    public IEnumerator<Wait> Throw()
    {
        // A pass does not hand this over: StartChain sets the ball on the whole route beforehand,
        // and a figure without one fails here.
        var ball = basketBall ?? throw new InvalidOperationException($"{Node} has no ball to throw.");
        if (nextBot is not null) TurnTo(nextBot.Node.Position);
        else if (hoop is not null) TurnTo(hoop.Position.AtHeight(Node.Position.Y));

        ball.Node.SetParent(catchPoint);
        animator.SetTrigger("Throw");
        yield return Wait.Seconds(WindUpSeconds);

        // IsHeld goes by the parent's name, so leaving catchPoint is what opens the ball to
        // interceptors.
        ball.Node.SetParent(Node);
        PlayFlashing(throwEffect, Colour.White);
        if (nextBot is not null) Pass(ball, nextBot);
        else if (hoop is not null) Shoot(ball, hoop);
    }

    /// <summary>Reaches for a ball that arrives after <paramref name="delay"/> seconds, and throws it on.</summary>
    public IEnumerator<Wait> Catch(float delay)
    {
        // A pass of 2 units takes 1 s: 0.5 s of waiting, 0.5 s of reaching, and the throw starts
        // as the ball arrives.
        yield return Wait.Seconds(delay - ReachSeconds);
        animator.SetTrigger("Catch");
        yield return Wait.Seconds(ReachSeconds);
        Run(Throw());
    }

    public void TurnTo(Vector3 point) => character.TurnToFace(point, TurnSeconds);

    private void Pass(BallScript ball, BotScript receiver)
    {
        // The receiver's wait and the flight share this duration, so that they end together.
        var seconds = FlightSecondsTo(receiver.ballPoint);
        ball.currentCatchRoutine = Run(receiver.Catch(seconds));
        // An interceptor finds the passer here, and the receiver through the passer's nextBot.
        ball.routineBot = this;
        ball.FlyTo(receiver.catchPoint.Position + (Vector3.UnitY * CatchHeight), seconds)
            .OnComplete(() => ball.MoveInto(receiver.catchPoint, SettleSeconds));
    }

    private void Shoot(BallScript ball, Node target) => ball.ShootAt(target, FlightSecondsTo(target)).OnComplete(() =>
    {
        // Figures claimed by neither side shoot without scoring.
        if (isPlayerBot || isEnemyBot) Arena?.Score(byPlayer: isPlayerBot, target);
    });

    private float FlightSecondsTo(Node target) => Vector3.Distance(target.Position, ballPoint.Position) * FlightSecondsPerUnit;
}
