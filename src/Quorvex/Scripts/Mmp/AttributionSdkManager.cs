/*
 * Connects the game to one attribution SDK and collects the SDK's answer about the installation in
 * attributionData. Init obtains the instance, identifies the player, connects, and only then asks
 * for the deferred deep link and subscribes to impressions. It runs when MmpManager starts the
 * manager and again on each return from pause, but has an effect only once. API_KEY has to be set
 * before that first run.
 */
namespace Brumvale.Quorvex;

/// <summary>Wraps the attribution SDK. Its object stays inactive until <see cref="MmpManager"/> starts it.</summary>
public sealed class AttributionSdkManager : MmpBaseManager
{
    /// <summary>
    /// Null until Init has run; until then events and consent choices are dropped, not queued.
    /// </summary>
    private IAttributionSdk? _sdk;

    public static string API_KEY { get; set; } = "";

    public required IAttributionSdk Sdk { get; init; }
    public AttributionData attributionData { get; } = new();

    public int GetInters() => BVMANAGER.dataManager.GetInterstitialsNb();
    public int GetRewards() => BVMANAGER.dataManager.GetRewardedsNb();

    public override void Init()
    {
        // OnPause calls Init on every resume, so without this guard the SDK would be connected and
        // subscribed repeatedly.
        if (_sdk is not null) return;
        _sdk = Sdk.GetInstance(API_KEY);
        _sdk.SetCustomerUserId(Config.deviceKey);
        _sdk.Connect();
        _sdk.RequestDeferredDeepLink(OnDeferredDeepLink);
        _sdk.SubscribeToImpressions();
    }

    public override void SendEvent(string eventName) => _sdk?.SendEvent(eventName);

    public override void SetConsent(bool consent)
    {
        if (consent) _sdk?.OptIn();
        else _sdk?.OptOut();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) Init();
    }

    protected override void OnDestroyed()
    {
    }

    private void OnDeferredDeepLink(IReadOnlyDictionary<string, string> data)
    {
        // The record is updated in place: a key missing from the answer leaves the earlier value,
        // and is_init becomes true even for an empty answer.
        AttributionData record = attributionData;
        record.is_init = true;
        record.advertising_id = Text(nameof(record.advertising_id)) ?? record.advertising_id;
        record.ad_network = Text(nameof(record.ad_network)) ?? record.ad_network;
        record.campaign_id = Text(nameof(record.campaign_id)) ?? record.campaign_id;
        record.campaign_name = Text(nameof(record.campaign_name)) ?? record.campaign_name;
        record.site_id = Text(nameof(record.site_id)) ?? record.site_id;
        record.referrer = Text(nameof(record.referrer)) ?? record.referrer;
        record.deferred_deeplink_url = Text(nameof(record.deferred_deeplink_url)) ?? record.deferred_deeplink_url;
        record.clicked_tenjin_link = Flag(nameof(record.clicked_tenjin_link)) ?? record.clicked_tenjin_link;
        record.is_first_session = Flag(nameof(record.is_first_session)) ?? record.is_first_session;

        string? Text(string key) => data.GetValueOrDefault(key);
        // "True" gives true, any other text such as "1" gives false, and a missing key gives null,
        // which keeps the old flag.
        bool? Flag(string key) => Text(key)?.Equals("true", StringComparison.OrdinalIgnoreCase);
    }
}
