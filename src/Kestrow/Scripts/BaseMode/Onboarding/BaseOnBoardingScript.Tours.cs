/*
 * Holds the scene references of the tours and the helpers with which steps take over control.
 * Unveil softens the camera, stops the avatar and shows a point, but gives nothing back: that is
 * left to ReturnCamera and EnableJoyStick.
 */
using Kestrow.Moldara;
using Kestrow.Moldara.Actors;

namespace Kestrow;

// Taking the camera and the joystick from the player, and giving them back.
public sealed partial class BaseOnBoardingScript
{
    private const float CameraReturnSeconds = 1;

    /// <summary>
    /// The latest damping change, kept so that the next one can stop it.
    /// </summary>
    private Routine? _dampingChange;

    public required FollowRig followCamera { get; init; }
    public required Node courtPoint { get; init; }
    public required Node gymPoint { get; init; }
    public required Node shopPoint { get; init; }
    public required Node player { get; init; }
    public required Node gate { get; init; }
    public required ZenthoMover zenthoMover { get; init; }
    public required UIJoystick uIJoystick { get; init; }

    public void DisableJoyStick()
    {
        // The velocity is cleared as well, because a switched-off mover would no longer brake the
        // body.
        zenthoMover._rbd.Velocity = Vector3.Zero;
        uIJoystick.ResetJoystick();
        uIJoystick.Node.IsActive = false;
        zenthoMover.IsEnabled = false;
        zenthoMover.Node.TurnLocallyTo(Vector3.Zero, MoveSeconds);
    }

    public void EnableJoyStick()
    {
        uIJoystick.Node.IsActive = true;
        zenthoMover.IsEnabled = true;
    }

    public void CheckAudioState(Effect targetPlayer) => SoundSetting.Switch(targetPlayer);

    private void PlayEffect(Effect effect)
    {
        CheckAudioState(effect);
        effect.Play();
    }

    private void Unveil(Node point, Effect reveal)
    {
        SoftenCamera();
        DisableJoyStick();
        point.IsActive = true;
        PlayEffect(reveal);
    }

    private void SoftenCamera() => ChangeDamping(0, Vector3.One);

    private void ReturnCamera()
    {
        followCamera.Target = player;
        ChangeDamping(CameraReturnSeconds, Vector3.Zero);
    }

    private void ChangeDamping(float waitTime, Vector3 value)
    {
        // Without this, a change from ReturnCamera that still waits its second could land after a
        // newer SoftenCamera and undo it.
        _dampingChange?.Stop();
        _dampingChange = Run(CameraRigScript.Instance.ChangeFollowDamping(waitTime, value));
    }
}
