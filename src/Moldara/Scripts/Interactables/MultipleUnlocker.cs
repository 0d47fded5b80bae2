/*
 * Counts Unlock calls: with the default of 2, the first only raises the count and the second
 * invokes the reward.
 */
namespace Kestrow.Moldara.Interactables;

/// <summary>Lets one reward wait for several pads.</summary>
public sealed class MultipleUnlocker : Component
{
    private int _currentUnlocked;

    public int _unlockerCount { get; init; } = 2;

    public Action? _onUnlocked { get; init; }

    public void Unlock()
    {
        if (++_currentUnlocked >= _unlockerCount) _onUnlocked?.Invoke();
    }
}
