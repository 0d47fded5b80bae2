namespace Varnholt.Content.Interface;

/// <summary>Tells when a condition begins and when it ends. It counts as not holding until it is first seen to.</summary>
public sealed class Watcher(Func<bool> condition, Action began, Action? ended = null) : Component
{
    private bool _held;

    protected override void OnUpdate()
    {
        if (condition() == _held) return;
        _held = !_held;
        (_held ? began : ended)?.Invoke();
    }
}
