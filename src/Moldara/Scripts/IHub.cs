namespace Kestrow.Moldara;

/// <summary>All that the kit asks of the hub.</summary>
public interface IHub
{
    /// <summary>The onboarding's step runner, for the caller to run; null when the scene has no onboarding.</summary>
    IEnumerator<Wait>? ShowInitialSequence();

    void ShowOutOfStarsWindow();

    /// <summary>Refreshes every upgrade row, after a big-number counter has changed.</summary>
    void UpdateAllUpdateManagers();
}
