namespace Brumvale.Quorvex;

/// <summary>A social-network SDK that contacts nobody: it keeps and logs what it is told.</summary>
public sealed class LocalSocial : ISocialSdk
{
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    /// <summary>The handler it was given. It has no dialog of its own, so it never calls it.</summary>
    public Action<bool>? OnGameShown { get; private set; }

    public void Initialize(Action onCompleted, Action<bool> onGameShown)
    {
        OnGameShown = onGameShown;
        IsInitialized = true;
        Log.Info("[Social] started");
        onCompleted();
    }

    public void ActivateApp()
    {
        Activations++;
        Log.Info("[Social] application activated");
    }
}
