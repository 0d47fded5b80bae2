namespace Kestrow.Moldara.Economy;

/// <summary>The place on a counter that icons fly into. It pulses when one lands.</summary>
public sealed class ResourceTargetImage : Component
{
    private const float Punch = 0.7f;
    private const float PulseDuration = 0.3f;

    private Tween? _tween;

    public required FloatingImageResourceAnimator floatingImageResourceAnimator { get; init; }

    /// <summary>Best on a child of this object: the icons in the air are its children too, and should not pulse along.</summary>
    public required Picture _resourceImageScalable { get; init; }

    public void PlayFeedback() => _tween?.Restart();

    protected override void OnWake() => _tween = _resourceImageScalable.Node
        .PunchScale(new Vector3(Punch), PulseDuration, vibrato: 10, elasticity: 0).KeptWhenDone().Pause();

    protected override void OnEnabled() => floatingImageResourceAnimator.ResourceTargetImage = this;

    protected override void OnDisabled() => floatingImageResourceAnimator.ResourceTargetImage = null;
}
