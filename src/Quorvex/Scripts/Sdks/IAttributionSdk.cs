namespace Brumvale.Quorvex;

/// <summary>Tells which campaign brought the player, and hears of the milestones they reach.</summary>
public interface IAttributionSdk
{
    IAttributionSdk GetInstance(string apiKey);
    void SetCustomerUserId(string userId);
    void Connect();

    /// <summary>The answer may come on any thread.</summary>
    void RequestDeferredDeepLink(Action<IReadOnlyDictionary<string, string>> onAnswer);

    void SubscribeToImpressions();
    void SendEvent(string eventName);
    void OptIn();
    void OptOut();
}
