namespace Varnholt.Engine;

/// <summary>Clicked when a touch begins and ends on it, if it is interactable at that moment.</summary>
public class Button : PointerTarget
{
    private bool _isInteractable = true;
    private bool _isHeld;

    public event Action? Clicked;

    /// <summary>Shows the button's state; called when it is switched on and whenever the state may have changed.</summary>
    public Action<ButtonState>? Look { get; set; }

    public bool IsInteractable
    {
        get => _isInteractable;
        set
        {
            if (_isInteractable == value) return;
            _isInteractable = value;
            ShowState();
        }
    }

    public void RemoveListeners() => Clicked = null;

    internal override void Press()
    {
        _isHeld = true;
        ShowState();
        base.Press();
    }

    internal override void Release(bool isInside)
    {
        _isHeld = false;
        ShowState();
        base.Release(isInside);
        if (!isInside || !_isInteractable) return;
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked)) Log.Guard(listener);
    }

    protected override void OnEnabled()
    {
        _isHeld = false;
        ShowState();
    }

    private void ShowState() =>
        Log.Guard(() => Look?.Invoke(!_isInteractable ? ButtonState.Off : _isHeld ? ButtonState.Pressed : ButtonState.Normal));
}
