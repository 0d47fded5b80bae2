namespace Kestrow.Moldara.Actors;

/// <summary>Connects input widgets and actors, which never reference each other.</summary>
public sealed class InputChannel
{
    /// <summary>The joystick vector, each component from -1 to 1.</summary>
    public event Action<Vector2>? JoystickUpdate;

    public event Action? PointerDown;

    public event Action? PointerUp;

    public event Action? Tap;

    public event Action<bool>? SetActiveInput;

    public void OnJoystickUpdated(Vector2 value) => JoystickUpdate?.Invoke(value);

    public void OnPointerDown() => PointerDown?.Invoke();

    public void OnPointerUp() => PointerUp?.Invoke();

    public void OnTap() => Tap?.Invoke();

    public void OnSetActiveInput(bool activeness) => SetActiveInput?.Invoke(activeness);
}
