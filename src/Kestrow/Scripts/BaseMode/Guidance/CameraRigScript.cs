/*
 * Moves the hub camera's noise and follow lag through coroutines that do nothing until they are
 * run. Shake fades the noise gain up and back down, and ChangeFollowDamping sets the lag after a
 * wait. OnWake publishes the rig as Instance, which a new run sets back to null.
 */
namespace Kestrow;

/// <summary>The hub's handle on its follow camera.</summary>
public sealed class CameraRigScript : Component
{
    private const float ShakeFadeSeconds = 0.25f;

    static CameraRigScript() => RunState.OnNewRun(() => Instance = null!);

    public static CameraRigScript Instance { get; private set; } = null!;

    public required CameraNoise cameraNoise { get; init; }
    public required FollowRig cameraFollow { get; init; }

    public IEnumerator<Wait> Shake(float stopTime)
    {
        // The fade-in counts towards stopTime: a stopTime of 1 gives 0.25 seconds of rise and 0.75
        // at full gain, then 0.25 more to fade out.
        FadeShakeTo(1);
        yield return Wait.Seconds(stopTime);
        FadeShakeTo(0);
    }

    /// <param name="value">For each axis, 0 follows rigidly and more lags behind.</param>
    public IEnumerator<Wait> ChangeFollowDamping(float waitTime, Vector3 value)
    {
        yield return Wait.Seconds(waitTime);
        cameraFollow.Damping = value;
    }

    protected override void OnWake() => Instance = this;

    private void FadeShakeTo(float gain) =>
        Tween.To(Node, () => cameraNoise.AmplitudeGain, value => cameraNoise.AmplitudeGain = value, gain, ShakeFadeSeconds);
}
