namespace Brumvale.Quorvex;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary><paramref name="onGameShown"/> hears false when a dialog of the SDK hides the game, true afterwards.</summary>
    void Initialize(Action onCompleted, Action<bool> onGameShown);

    void ActivateApp();
}
