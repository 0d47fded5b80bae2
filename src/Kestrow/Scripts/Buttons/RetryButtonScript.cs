namespace Kestrow;

/// <summary>Plays the same stage again.</summary>
public sealed class RetryButtonScript : LeavingButton
{
    public void Retry() => Leave(() => Scenes.ActiveName);
}
