/*
 * Lets a figure throw the ball, or catch it and throw it on, as timed routines. Throw takes the
 * ball in hand, waits for the wind-up and lobs it to nextBot or, without one, at the hoop; Catch
 * ends by running Throw. The flight is left in the ball's BallScript as its current tween.
 */
using Kestrow.Moldara;

namespace Kestrow;

// A throw and a catch of the figure's own, for scenes to use. A court's match moves the ball by itself.
public sealed partial class IdleCourtBotScript
{
    private const float AimSeconds = 0.25f;
    private const float WindUpSeconds = 1.05f;
    private const float SecondsPerUnit = 0.5f;
    private const float ThrowArc = 2;
    private const float CatchHeight = 0.65f;
    private const float GripSeconds = 0.1f;
    private const float ReachSeconds = 0.5f;

    public BotScript? nextBot { get; set; }
    public Node? hoop { get; init; }
    public required Node basketBall { get; init; }
    public required Node character { get; init; }
    public required Node ballPoint { get; init; }
    public Effect? throwEffect { get; init; }

    public IEnumerator<Wait> Throw()
    {
        // The hoop is aimed at from the figure's own height, so that the figure does not tilt
        // upwards. With neither target it does not turn.
        var target = nextBot?.Node.Position ?? hoop?.Position.AtHeight(Node.Position.Y);
        if (target is { } aim) character.TurnToFace(aim, AimSeconds);
        basketBall.SetParent(throwPoint);
        animator.SetTrigger("Throw");
        yield return Wait.Seconds(WindUpSeconds);

        basketBall.SetParent(Node);
        throwEffect?.FlashColour = Colour.White;
        SoundSetting.Play(throwEffect);
        // Chooses in the same order as the aim above. With neither target the ball is let go but
        // gets no flight.
        var flight = nextBot is not null ? PassTo(nextBot) : hoop is not null ? ShootAt(hoop) : null;
        if (flight is not null) basketBall.Require<BallScript>().currentTween = flight;
    }

    public IEnumerator<Wait> Catch(float delay)
    {
        // The delay runs until the ball is in hand, so the movement starts half a second early: a
        // delay of 2 triggers the catch at 1.5 s and the throw at 2 s. It should be at least
        // ReachSeconds.
        yield return Wait.Seconds(delay - ReachSeconds);
        animator.SetTrigger("Catch");
        yield return Wait.Seconds(ReachSeconds);
        Run(Throw());
    }

    public void StopCatchRoutine(Routine? routine) => routine?.Stop();

    private Tween PassTo(BotScript receiver) =>
        Lob(receiver.catchPoint.Position + (Vector3.UnitY * CatchHeight), receiver.ballPoint).OnComplete(() =>
        {
            basketBall.SetParent(receiver.catchPoint);
            basketBall.MoveLocallyTo(Vector3.Zero, GripSeconds);
        });

    private Tween ShootAt(Node target) => Lob(target.Position, target).OnComplete(() =>
    {
        // From here physics takes the ball, which until now was moved by the tween alone.
        basketBall.Require<Body>().IsKinematic = false;
        basketBall.Require<Collider>().IsTrigger = false;
    });

    /// <summary>
    /// The flight time grows with the distance from ballPoint to measuredTo, not to the target
    /// itself: 6 units take 3 s.
    /// </summary>
    private Tween Lob(Vector3 target, Node measuredTo) => basketBall
        .JumpTo(target, ThrowArc, 1, Vector3.Distance(ballPoint.Position, measuredTo.Position) * SecondsPerUnit)
        .Eased(Ease.Linear);
}
