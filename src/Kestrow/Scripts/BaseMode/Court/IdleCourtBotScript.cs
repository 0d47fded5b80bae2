/*
 * Walks a figure to a point and switches its animation on the way. GotoPoint turns on the walking
 * state and starts a tween; while isMoving is set, OnLateUpdate passes the measured speed to the
 * animator. On arrival a playing figure goes on to SetupForMatch, which ends that state. OnStart
 * looks up the animator parameter and dresses the figure a moment later.
 */
using Kestrow.Moldara.Actors;

namespace Kestrow;

/// <summary>A figure on a hub court: it dresses for its side, walks where it is sent and takes its match pose.</summary>
public sealed partial class IdleCourtBotScript : Component
{
    private const float DressDelay = 0.2f;
    private const float TurnSeconds = 0.2f;
    private const float WalkSeconds = 2;
    private const float SpeedToParameter = 0.1f;
    private const string Walking = "Locomotive";

    private int _moveId;
    private SmoothedSpeed _speed;
    private bool isMoving;
    private Tween? _walk;

    public required MeshView skinnedMeshRenderer { get; init; }
    public required Material enemyMaterial { get; init; }
    public required Material playerMaterial { get; init; }
    public required Node throwPoint { get; init; }
    public required Node waitingPoint { get; init; }
    public required Animator animator { get; init; }
    public Rig? movementAvatar { get; init; }
    public required string _moveName { get; init; }
    public bool isPlayerBot { get; init; }
    public bool isEnemyBot { get; init; }

    // A scene may attach these too; no rule reads them.
    public IReadOnlyList<MeshView> allSkins { get; init; } = [];
    public IReadOnlyList<MeshView> hairs { get; init; } = [];
    public Material? normalMaterial { get; init; }
    public Node? catchPoint { get; init; }
    public Node? targetStandPoint { get; init; }

    public void GotoPoint(Node point, bool isPlaying)
    {
        SetupForMovement();
        // A new order replaces the old one. Otherwise two tweens would pull at the node, and the
        // old one could still end in the match pose.
        _walk?.Kill();
        Node.TurnToFace(point.Position.AtHeight(Node.Position.Y), TurnSeconds);
        // The walk takes 2 s whatever the distance, which keeps it inside the cycle's warm-up. A
        // figure sent to wait gets no callback, so isMoving stays set and its pose follows the
        // measured speed.
        _walk = Node.MoveTo(point.Position, WalkSeconds).Eased(Ease.Linear).OnComplete(isPlaying ? SetupForMatch : null);
    }

    public void SetupForMovement()
    {
        // Measuring starts afresh only from a standstill; a figure redirected in mid-walk keeps
        // its smoothed speed.
        if (!isMoving) _speed = new SmoothedSpeed(Node.Position);
        animator.Rig = movementAvatar;
        animator.Play(Walking);
        isMoving = true;
    }

    public void SetupForMatch()
    {
        isMoving = false;
        // The match pose plays without the movement rig, which SetupForMovement puts back.
        animator.Rig = null;
        animator.Play("Goalkeeper Idle");
    }

    protected override void OnStart()
    {
        _moveId = Animator.IdOf(_moveName);
        Run(Dress());
    }

    protected override void OnLateUpdate()
    {
        if (isMoving) animator.SetFloat(_moveId, _speed.Update(Node.Position, SpeedToParameter, Clock.Delta));
    }

    private IEnumerator<Wait> Dress()
    {
        yield return Wait.Seconds(DressDelay);
        // If both flags are set the enemy material wins; with neither, the figure keeps the
        // material it has.
        if (isEnemyBot) skinnedMeshRenderer.Material = enemyMaterial;
        else if (isPlayerBot) skinnedMeshRenderer.Material = playerMaterial;
        animator.Rig = movementAvatar;
        animator.Play(Walking);
    }
}
