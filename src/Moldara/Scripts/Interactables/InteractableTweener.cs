/*
 * Starts two endless tweens on the first enable, then pauses and resumes them with the component.
 */
namespace Kestrow.Moldara.Interactables;

/// <summary>Keeps a marker spinning and bobbing.</summary>
public sealed class InteractableTweener : Component
{
    private const float TurnDuration = 2;
    private const float RiseDuration = 1;

    private static readonly Vector3 FullTurn = new(0, 360, 0);

    private Tween? _moveTween;
    private Tween? _rotateTween;

    public Ease _tweenRotateEase { get; init; } = Ease.Linear;

    public Ease _tweenMoveEase { get; init; } = Ease.InOutSine;

    protected override void OnEnabled()
    {
        // Created only once; a new tween on each enable would stack on the old one.
        _rotateTween ??= Node.SpinTo(Node.Angles + FullTurn, TurnDuration).Eased(_tweenRotateEase).Looped();
        _moveTween ??= Node.MoveLocallyBy(Vector3.UnitY, RiseDuration).Eased(_tweenMoveEase).Looped(kind: LoopKind.BackAndForth);
        _rotateTween.Resume();
        _moveTween.Resume();
    }

    /// <summary>
    /// Pausing rather than killing keeps the stored tweens usable for the next Resume.
    /// </summary>
    protected override void OnDisabled() => Node.PauseTweens();
}
