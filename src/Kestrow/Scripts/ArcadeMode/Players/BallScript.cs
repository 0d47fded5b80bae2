using Kestrow.Moldara;

/// <summary>The ball: remembers the running pass, and makes a sound and a puff of dust on contact.</summary>
public sealed class BallScript : Component
{
    public const string Tag = "Ball";

    private const float JumpPower = 2;

    public Speaker? audioSource { get; init; }

    /// <summary>The wait of the running pass's receiver, hosted by <see cref="routineBot"/>.</summary>
    public Routine? currentCatchRoutine { get; set; }

    /// <summary>Who threw the latest pass to another figure.</summary>
    public BotScript? routineBot { get; set; }

    public Template<Particles>? dustEffect { get; init; }
    public Tween? currentTween { get; set; }
    public bool isEnemyBall { get; init; }

    /// <summary>The hoop it was last shot at.</summary>
    public Node? Target { get; private set; }

    /// <summary>Stolen, or fallen through a hoop: either way there is no pass left to intercept.</summary>
    public bool IsOutOfPlay { get; set; }

    public bool IsHeld => Node.Parent?.Name is "BasketballPoint" or "CatchPoint";

    /// <summary>Keeps the receiver of the running pass from catching and throwing on.</summary>
    public void StopCurrentRoutine() => currentCatchRoutine?.Stop();

    public Tween FlyTo(Vector3 point, float seconds) =>
        currentTween = Node.JumpTo(point, JumpPower, 1, seconds).Eased(Ease.Linear);

    /// <summary>Flies into a hoop and falls freely from there.</summary>
    public Tween ShootAt(Node hoop, float seconds)
    {
        Target = hoop;
        return FlyTo(hoop.Position, seconds).OnComplete(Drop);
    }

    /// <summary>Slips into a hand and stays there.</summary>
    public Tween MoveInto(Node hand, float seconds)
    {
        Node.SetParent(hand);
        return Node.MoveLocallyTo(Vector3.Zero, seconds);
    }

    protected override void OnCollided(Collider other, Vector3 point) => Bounce(point);

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsHeld || other.Node.Layer == ArcadeLayers.Touch || Node.Get<Collider>() is not { IsTrigger: true }) return;
        Bounce(other.ClosestPointOnBounds(Node.Position).AtHeight(Pitch.Height));
    }

    private void Drop()
    {
        IsOutOfPlay = true;
        Node.KillTweens();
        Node.Require<Body>().IsKinematic = false;
        Node.Require<Collider>().IsTrigger = false;
    }

    private void Bounce(Vector3 point)
    {
        SoundSetting.Play(audioSource);
        dustEffect?.Copy(point);
    }
}
