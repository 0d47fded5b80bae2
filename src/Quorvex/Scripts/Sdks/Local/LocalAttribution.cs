/*
 * Stands in for an attribution service inside the process: it records the key, user, consent and
 * events in its properties and logs the main steps. GetInstance returns this same object, so what
 * the manager sends can be read back here. The deep-link answer is built locally, and impressions
 * are counted from the mediation's revenue events.
 */
namespace Brumvale.Quorvex;

/// <summary>An attribution SDK that contacts nobody: it keeps and logs what it is told.</summary>
public sealed class LocalAttribution(IMediationSdk mediation) : IAttributionSdk
{
    private readonly List<string> _events = [];

    public string? ApiKey { get; private set; }
    public string? CustomerUserId { get; private set; }
    public bool IsConnected { get; private set; }
    public bool IsOptedIn { get; private set; } = true;
    public int Impressions { get; private set; }
    public IReadOnlyList<string> Events => _events;

    /// <summary>Laid over the answer to the deep-link request, which otherwise names no campaign.</summary>
    public Dictionary<string, string> DeepLink { get; } = [];

    public IAttributionSdk GetInstance(string apiKey)
    {
        ApiKey = apiKey;
        return this;
    }

    public void SetCustomerUserId(string userId) => CustomerUserId = userId;

    public void Connect()
    {
        IsConnected = true;
        Note("started");
    }

    public void RequestDeferredDeepLink(Action<IReadOnlyDictionary<string, string>> onAnswer)
    {
        // Works on a copy, so the defaults added below never enter DeepLink. TryAdd leaves
        // existing keys alone: a DeepLink with its own ad_network keeps it, and an empty one
        // yields "organic".
        Dictionary<string, string> answer = new(DeepLink);
        answer.TryAdd(nameof(AttributionData.ad_network), "organic");
        answer.TryAdd(nameof(AttributionData.is_first_session), BVManager.instance.IsFirstTimeAppLaunched() ? "true" : "false");
        // The answer is given on the caller's thread, before this method returns.
        onAnswer(answer);
    }

    public void SubscribeToImpressions()
    {
        // Each call adds another handler to every format, so a second call would count each
        // impression twice. The guard in AttributionSdkManager.Init keeps it to one.
        foreach (IAdCallbacks format in new[] { mediation.Banner, mediation.Interstitial, mediation.Rewarded })
            format.RevenuePaid += _ => Impressions++;
    }

    public void SendEvent(string eventName)
    {
        _events.Add(eventName);
        Note("event " + eventName);
    }

    public void OptIn() => Opt(true);
    public void OptOut() => Opt(false);

    private static void Note(string text) => Log.Info("[Attribution] " + text);

    private void Opt(bool optedIn)
    {
        IsOptedIn = optedIn;
        Note(optedIn ? "opted in" : "opted out");
    }
}
