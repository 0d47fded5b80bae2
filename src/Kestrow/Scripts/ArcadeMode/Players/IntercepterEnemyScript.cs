/*
 * Waits for a ball to be loose in its zone, steals it and throws it at a hoop. OnTriggerEntered
 * tries a ball in flight at once and queues a held one, which OnUpdate watches until it is let go.
 * Both lead to TrySteal, whose two flags allow one theft per interceptor and one per ball.
 * Intercept then runs as a timed routine that stops the receiver's catch, slows the ball, leaps
 * and grabs it, and starts Throw, which shoots and reports the score to the arena.
 */
using Kestrow.Moldara;

/// <summary>A figure that steals the first ball to fly into its zone, and scores with it for the other side.</summary>
public sealed class IntercepterEnemyScript : Component
{
    private const float CrawlSlowdown = 7;
    private const float FadedMaskPow = 3;
    private const float LeapAlongPass = 0.5f;
    private const float LeapTowardBall = 1.1f;
    private const float ShotSecondsPerUnit = 0.25f;
    private const float NoticeSeconds = 0.25f;
    private const float CrouchSeconds = 0.55f;
    private const float LeapSeconds = 0.5f;
    private const float CatchIntoLeap = 0.2f;
    private const float CatchSeconds = 0.15f;
    private const float LandingSecondsPerUnit = 0.5f;
    private const float AimSeconds = 0.5f;
    private const float WindUpIntoAim = 0.3f;
    private const float WindUpSeconds = 1.05f;
    private const float ZoneFadeSeconds = 0.5f;
    private const float ZoneFadeDelay = 0.7f;

    /// <summary>The balls that have come into the zone in somebody's hands.</summary>
    private readonly List<Collider> _heldNearby = [];

    /// <summary>
    /// Turns and leaps while the interceptor's own node, with the zone's collider, stays put.
    /// </summary>
    public required Node character { get; init; }
    public required Node ballPoint { get; init; }
    public required Node catchPoint { get; init; }

    /// <summary>Where it throws the opponent's ball.</summary>
    public Node? hoop { get; set; }

    /// <summary>Where it throws the player's ball.</summary>
    public Node? enemyHoop { get; set; }

    /// <summary>The zone as it is seen; its material is this interceptor's alone.</summary>
    public required MeshView meshRenderer { get; init; }

    /// <summary>The ball that last entered the zone.</summary>
    public BallScript? basketBall { get; private set; }

    public required Animator animator { get; init; }
    public Effect? selectEffect { get; init; }
    public Effect? deselectEffect { get; init; }
    public bool intercepted { get; private set; }

    /// <summary>Played at the moment of the theft.</summary>
    public Effect? StealEffect { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != BallScript.Tag) return;
        basketBall = other.Node.Require<BallScript>();
        if (!basketBall.IsHeld) TrySteal(basketBall);
        else if (!_heldNearby.Contains(other)) _heldNearby.Add(other);
    }

    // A neighbour's throwing arm reaches into the zone, so its pass may be let go inside without ever entering in flight.
    protected override void OnUpdate()
    {
        // Runs backwards because entries are removed on the way. A ball let go outside the zone
        // leaves the list too; if it flies in later, OnTriggerEntered handles it.
        for (var i = _heldNearby.Count - 1; i >= 0; i--)
        {
            if (_heldNearby[i].Node.Require<BallScript>() is not { IsHeld: false } ball) continue;
            if (_heldNearby[i].Overlaps(Node.Require<Collider>())) TrySteal(ball);
            _heldNearby.RemoveAt(i);
        }
    }

    // A low ball is taken without leaving the floor.
    private static float LeapHeightFor(BallScript ball) => MathF.Max(0, (ball.Node.Position.Y / 1.5f) - 0.5f);

    private void TrySteal(BallScript ball)
    {
        if (intercepted || ball.IsOutOfPlay) return;
        // Set before the routine starts, so that neither a second ball nor another interceptor can
        // begin a theft during its waits.
        intercepted = ball.IsOutOfPlay = true;
        Run(Intercept(ball));
    }

    private IEnumerator<Wait> Intercept(BallScript ball)
    {
        // A ball that was never passed has no routineBot: its line then runs from the ball to the
        // hoop it was shot at, or to the ball itself.
        var receiver = ball.routineBot?.nextBot;
        var from = (ball.routineBot?.Node ?? ball.Node).Position;
        var to = (receiver?.Node ?? ball.Target ?? ball.Node).Position;
        // Fixed at the moment of the theft: the leap aims here although the ball creeps on.
        var spot = ball.Node.Position.AtHeight(character.Position.Y);
        character.TurnToFace(spot, NoticeSeconds);
        ball.StopCurrentRoutine();
        SoundSetting.Play(StealEffect);
        yield return Wait.EndOfFrame;

        var passSeconds = ball.currentTween?.Duration ?? 0;
        ball.Node.KillTweens();
        yield return Wait.EndOfFrame;

        // After a 1 s pass the crawl is set for 7 s, but the catch kills it 0.75 s in.
        ball.Node.MoveTo(to, CrawlSlowdown * passSeconds);
        FadeZone();
        animator.Play("Intercept");
        receiver?.animator.Play("Goalkeeper Idle");
        yield return Wait.Seconds(CrouchSeconds);

        var pass = (to - from).AtHeight(0).Direction();
        var leap = (pass * LeapAlongPass) + ((spot - character.Position).Direction() * LeapTowardBall);
        // A ball at height 1.5 gives a leap of 0.5, one at 0.75 or lower a leap of 0.
        character.JumpTo(character.Position + leap, LeapHeightFor(ball), jumps: 1, LeapSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(CatchIntoLeap);

        var reach = Vector3.Distance(ballPoint.Position, ball.Node.Position);
        ball.Node.KillTweens();
        ball.MoveInto(catchPoint, CatchSeconds);
        // Together the two waits last half a second per unit of reach: for 2 units, 0.5 s and
        // another 0.5 s.
        yield return Wait.Seconds((reach * LandingSecondsPerUnit) - LeapSeconds);
        yield return Wait.Seconds(LeapSeconds);
        Run(Throw(ball));
    }

    private IEnumerator<Wait> Throw(BallScript ball)
    {
        var target = ball.isEnemyBall ? hoop : enemyHoop;
        if (target is not null)
            character.TurnToFace(target.Position.AtHeight(character.Position.Y), AimSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(WindUpIntoAim);

        ball.Node.SetParent(catchPoint);
        animator.Play("Throw In");
        yield return Wait.Seconds(WindUpSeconds);

        ball.Node.SetParent(Node);
        // A stolen opponent's ball scores for the player, and the reverse. Without a target the
        // score comes at once, with no flight.
        void Score() => Node.FindAbove<ArenaManagerScript>()?.Score(byPlayer: ball.isEnemyBall, target);
        if (target is null) Score();
        else ball.ShootAt(target, Vector3.Distance(ballPoint.Position, target.Position) * ShotSecondsPerUnit).OnComplete(Score);
    }

    private void FadeZone()
    {
        // Both tweens write to the material itself, so sharing it would fade other zones too.
        // Alpha reaches 0 after 0.7 + 0.5 = 1.2 s.
        var zone = meshRenderer.Material;
        Tween.To(meshRenderer.Node, () => zone.MaskPow, value => zone.MaskPow = value, FadedMaskPow, 1);
        Tween.To(meshRenderer.Node, () => zone.Alpha, value => zone.Alpha = value, 0, ZoneFadeSeconds).Delayed(ZoneFadeDelay);
    }
}
