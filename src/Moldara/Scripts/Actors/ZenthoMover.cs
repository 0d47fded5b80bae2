/*
 * Turns joystick events into a velocity that each physics step applies to the body. The vector
 * persists between events, so the avatar keeps walking until a zero stick arrives. The position is
 * read from playerPosition at the start and written back on every step.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.Actors;

/// <summary>Walks the player's avatar by the joystick: right is +x and up is +z, whatever the camera.</summary>
public sealed class ZenthoMover : Component, IInteractor
{
    private const float StandingSpeedSquared = 0.2f;

    private Vector3 _currentInputVector;

    public required Body _rbd { get; init; }

    public required ActorMovementData actorMovementData { get; init; }

    public required InputChannel inputChannel { get; init; }

    public required Vector3Variable playerPosition { get; init; }

    /// <summary>A loop.</summary>
    public required Speaker footsteps { get; init; }

    /// <summary>
    /// Compares squares to spare a root: standing means slower than about 0.45 units a second.
    /// </summary>
    public bool Interactable => _currentInputVector.LengthSquared() < StandingSpeedSquared;

    protected override void OnEnabled() => inputChannel.JoystickUpdate += OnJoystickUpdate;

    protected override void OnDisabled() => inputChannel.JoystickUpdate -= OnJoystickUpdate;

    protected override void OnStart() => _rbd.Position = playerPosition.RuntimeValue;

    protected override void OnPhysicsStep()
    {
        // Keeps the body's own vertical speed, so that walking does not cancel a fall.
        _rbd.Velocity = _currentInputVector.AtHeight(_rbd.Velocity.Y);
        playerPosition.RuntimeValue = _rbd.Position;
    }

    private void OnJoystickUpdate(Vector2 stick)
    {
        // Stops diagonals from being faster: (1, 1) becomes about (0.71, 0.71), while shorter
        // pulls keep their length.
        if (stick.Length() >= 1) stick = Vector2.Normalize(stick);
        _currentInputVector = new Vector3(
            stick.X * actorMovementData.SideMoveSpeed, 0, stick.Y * actorMovementData.ForwardMoveSpeed);

        if (_currentInputVector.Length() < Vectors.Negligible)
        {
            footsteps.Stop();
            return;
        }

        if (!footsteps.IsPlaying) SoundSetting.Play(footsteps);
        Node.Rotation = Rotations.Facing(_currentInputVector, Node.Rotation);
    }
}
