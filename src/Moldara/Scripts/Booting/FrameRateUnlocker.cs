/*
 * Applies the configured target frame rate, 60 by default, on waking.
 */
namespace Kestrow.Moldara.Booting;

public sealed class FrameRateUnlocker : Component
{
    public int _targetFrameRate { get; init; } = 60;

    protected override void OnWake() => Clock.TargetFrameRate = _targetFrameRate;
}
