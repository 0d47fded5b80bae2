/*
 * Builds one looping sequence: 1.2 seconds of crouching, 0.6 of rising while stretching, and 0.6
 * of falling back to normal scale. The two moves cancel out, so the logo does not drift from one
 * loop to the next.
 */
namespace Kestrow.Moldara.Booting;

/// <summary>Makes the boot logo crouch, leap and land, over and over.</summary>
public sealed class LoadingScreenTween : Component
{
    private const float CrouchSeconds = 1.2f;
    private const float FlightSeconds = 0.6f;

    private static readonly Vector3 Crouched = new(1.3f, 0.8f, 1);
    private static readonly Vector3 Stretched = new(0.7f, 2, 1);
    private static readonly Vector3 Leap = new(0, 150, 0);

    private Tween? _sequence;

    protected override void OnStart() => _sequence = new Sequence(Node)
        .Then(Node.ScaleTo(Crouched, CrouchSeconds).Eased(Ease.InCubic))
        .Then(Node.MoveLocallyBy(Leap, FlightSeconds).Eased(Ease.OutCubic))
        .With(Node.ScaleTo(Stretched, FlightSeconds))
        .Then(Node.MoveLocallyBy(-Leap, FlightSeconds).Eased(Ease.InCubic))
        .With(Node.ScaleTo(1, FlightSeconds))
        .Eased(Ease.InCubic)
        .Looped();

    /// <summary>
    /// A looped sequence does not end by itself, so it is stopped with its component.
    /// </summary>
    protected override void OnDestroyed() => _sequence?.Kill();
}
