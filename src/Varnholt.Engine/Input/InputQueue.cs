namespace Varnholt.Engine;

/// <summary>
/// Takes the host's events and deals them out frame by frame: a touch's beginning and its end each get a frame of their own,
/// and a frame without a touch lies between two clicks, so that none is lost however short.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _touches = new();
    private readonly List<Key> _keys = [];
    private string _typed = "";
    private Vector2? _heldAt;

    /// <summary>The button went down, at logical pixels.</summary>
    public void Press(Vector2 position)
    {
        Release();
        Enqueue(TouchPhase.Began, position);
    }

    /// <summary>Hovering is no touch, so this counts only while the button is down.</summary>
    public void Move(Vector2 position)
    {
        if (_heldAt is { } last && last != position) Enqueue(TouchPhase.Moved, position);
    }

    /// <summary>The button came up, or the window lost it.</summary>
    public void Release()
    {
        if (_heldAt is { } last) _touches.Enqueue((TouchPhase.Ended, last));
        _heldAt = null;
    }

    public void PressKey(Key key)
    {
        _keys.Add(key);
        if (key == Key.Backspace) Type("\b");
    }

    public void Type(string text) => _typed += text;

    internal void Deliver()
    {
        DeliverTouch();
        Keyboard.Pressed.Clear();
        Keyboard.Pressed.AddRange(_keys);
        _keys.Clear();
        (Keyboard.Typed, _typed) = (_typed, "");
    }

    private void Enqueue(TouchPhase phase, Vector2 position)
    {
        _heldAt = position;
        _touches.Enqueue((phase, position));
    }

    private void DeliverTouch()
    {
        if (Touch.TruePhase == TouchPhase.Ended || !_touches.TryDequeue(out var touch))
        {
            Touch.TruePhase = Touch.TruePhase is TouchPhase.None or TouchPhase.Ended ? TouchPhase.None : TouchPhase.Still;
            return;
        }

        while (touch.Phase == TouchPhase.Moved && _touches.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
        {
            touch = _touches.Dequeue();
        }

        (Touch.TruePhase, Touch.Position) = touch;
    }
}
