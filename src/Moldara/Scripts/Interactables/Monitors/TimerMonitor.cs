/*
 * Redraws only when the timer raises ValueChanged, and only while enabled.
 */
namespace Kestrow.Moldara.Interactables;

/// <summary>Shows a timer as a filling image.</summary>
public sealed class TimerMonitor : Component
{
    public required Timer _timer { get; init; }

    public required Picture _image { get; init; }

    protected override void OnEnabled() => _timer.ValueChanged += Show;

    protected override void OnDisabled() => _timer.ValueChanged -= Show;

    /// <summary>
    /// A value of 0.1 with a maximum of 0.25 fills 0.4 of the image.
    /// </summary>
    private void Show(Timer.EventArgs time) => _image.FillAmount = time.Value / time.MaxValue;
}
