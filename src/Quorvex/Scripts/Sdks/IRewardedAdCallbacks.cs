namespace Brumvale.Quorvex;

public interface IRewardedAdCallbacks : IFullScreenAdCallbacks
{
    /// <summary>Comes between displayed and hidden, and only when the player stayed to the end.</summary>
    event Action? RewardReceived;
}
