namespace Kestrow.Moldara.Actors;

/// <summary>An on-screen stick that appears under the finger and publishes into an input channel. Distances are pixels.</summary>
public abstract class Joystick : Component
{
    public const float TAP_THRESHOLD = 0.2f;

    private Node _knobTransform = null!;
    private Vector3 _newJoystickPosition;
    private Vector2 _neutralPosition;
    private float _initialOpacity;
    private float _touchTime;

    public required InputChannel inputChannel { get; init; }

    /// <summary>The base, whose opacity shows or hides the stick. Its first child is the knob.</summary>
    public required Fader _background { get; init; }

    public float _pressedOpacity { get; init; } = 0.5f;

    public float _maxRange { get; init; } = 50;

    public bool _horizontalAxisEnabled { get; init; } = true;

    public bool _verticalAxisEnabled { get; init; } = true;

    /// <summary>The base follows the knob.</summary>
    public bool _isCenterDynamic { get; init; }

    protected Vector2 _joystickValue { get; private set; }

    protected bool IsShown { get; private set; }

    /// <summary>Hides the stick and publishes a zero vector.</summary>
    public virtual void ResetJoystick()
    {
        IsShown = false;
        _knobTransform.Position = _neutralPosition.WithZ();
        _joystickValue = Vector2.Zero;
        inputChannel.OnJoystickUpdated(Vector2.Zero);
        _background.Opacity = _initialOpacity;
    }

    protected override void OnWake()
    {
        _knobTransform = _background.Node.Children[0];
        _neutralPosition = _background.Node.Position.XY();
        _initialOpacity = _background.Opacity;
        inputChannel.SetActiveInput += SetActive;
    }

    protected override void OnDestroyed() => inputChannel.SetActiveInput -= SetActive;

    protected void Grab()
    {
        IsShown = true;
        inputChannel.OnPointerDown();
        MoveBase(Touch.Position);
        _background.Opacity = _pressedOpacity;
    }

    protected void Steer()
    {
        var pull = Touch.Position - _neutralPosition;
        if (pull.Length() > _maxRange) pull *= _maxRange / pull.Length();
        pull *= new Vector2(_horizontalAxisEnabled ? 1 : 0, _verticalAxisEnabled ? 1 : 0);
        _joystickValue = _maxRange > 0 ? Vector2.Clamp(pull / _maxRange, -Vector2.One, Vector2.One) : Vector2.Zero;

        _newJoystickPosition = (_neutralPosition + pull).WithZ();
        if (_isCenterDynamic) MoveBase(_newJoystickPosition.XY());
        _knobTransform.Position = _newJoystickPosition;

        _touchTime += Clock.Delta;
        if (_horizontalAxisEnabled || _verticalAxisEnabled) inputChannel.OnJoystickUpdated(_joystickValue);
    }

    protected void LetGo()
    {
        inputChannel.OnPointerUp();
        if (_touchTime <= TAP_THRESHOLD) inputChannel.OnTap();
        _touchTime = 0;
        ResetJoystick();
    }

    private void MoveBase(Vector2 centre)
    {
        _neutralPosition = centre;
        _background.Node.Position = centre.WithZ();
    }

    private void SetActive(bool activeness)
    {
        // A stick that is switched off never sees the release, and the avatar would run on for ever.
        if (!activeness && IsShown) ResetJoystick();
        Node.IsActive = activeness;
    }
}
