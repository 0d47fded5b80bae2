/*
 * Prepares the SDK on waking and hands over to the banner, interstitial and rewarded formats once
 * it reports ready. OnWake registers the manager, hides both pictures and calls StartSdk if at
 * least one key is configured; the Ready event then leads to OnSdkReady, which starts the formats.
 * Helpers such as Resolve and OnAdRevenuePaidEvent serve more than one format.
 */
namespace Brumvale.Quorvex;

/// <summary>Starts the mediation SDK and runs its three formats. Game time stands still under a full-screen one.</summary>
public sealed partial class AdsManager : BaseManager
{
    private const float ReloadSeconds = 2;
    private const string NotStarted = "[Ads] not init";

    /// <summary>
    /// Null until the SDK is ready; up to then DisplayGDPR opens the privacy page.
    /// </summary>
    private MediationConfiguration? _sdkConfiguration;
    private float _onDisplayTimeScale;

    public static string DATA_PRIVACY_URL { get; set; } = "";

    public required IMediationSdk Sdk { get; init; }
    public bool isConsentFlowShown { get; }
    public int consentFlowStatus { get; }

    /// <summary>The stored revenue map, as it was when the SDK became ready.</summary>
    public IReadOnlyDictionary<string, double>? AshfoldRevenue { get; private set; }

    private static AnalyticsManager Analytics => BVMANAGER.analyticsManager;

    public bool IsInterstitialOrRewardedVisible() => interstitialVisible || rewardedVisible;
    public string GetAppTrackingStatus() => "";

    /// <summary>Opens the SDK's consent flow where the law asks for one, and the privacy page everywhere else.</summary>
    public void DisplayGDPR()
    {
        if (_sdkConfiguration?.ConsentGeography == ConsentGeography.Gdpr) Sdk.ShowConsentFlow(null);
        else WebAddress.Open(DATA_PRIVACY_URL);
    }

    public AdData OnAdRevenuePaidEvent(string adUnitId, ImpressionReport info) => new()
    {
        revenue = (float)info.Revenue,
        country_code = Sdk.GetConfiguration().CountryCode,
        network_name = info.NetworkName,
        network_placement = info.NetworkPlacement,
        placement = info.Placement,
        ad_unit_id = info.AdUnitId,
        creative_id = info.CreativeId,
    };

    /// <summary>
    /// Calls must alternate with TimeScaleOn: at scale 0.5 this saves 0.5 and sets 0, and a second
    /// call in a row would save the 0.
    /// </summary>
    public void TimeScaleOff()
    {
        _onDisplayTimeScale = Clock.Scale;
        Clock.Scale = 0;
    }

    public void TimeScaleOn() => Clock.Scale = _onDisplayTimeScale;

    protected override void OnWake()
    {
        BVMANAGER.adsManager = this;
        iBanner.Node.IsActive = false;
        iInterstitial.Node.IsActive = false;
        // Without any key the SDK is not initialized, Ready is not subscribed to, and so no format
        // starts.
        if (InterstitialKey != "" || RewardedKey != "" || BannerKey != "") StartSdk();
        else BVConfig.LogWarning(NotStarted);
    }

    protected override void OnUpdate()
    {
        // May end just below 0, which IsInterstitial accepts as elapsed.
        if (_delayInterstitial > 0) _delayInterstitial -= Clock.RealDelta;
    }

    /// <summary>
    /// With true configured, NoOverride gives true and False gives false.
    /// </summary>
    private static bool Resolve(bool configured, BooleanOverride choice) =>
        choice == BooleanOverride.NoOverride ? configured : choice == BooleanOverride.True;

    private void StartSdk()
    {
        var verbose = BVManager.Logs(BVLogCategories.MediationSdk);
        // Subscribed before Initialize, so that a Ready raised during that call is not lost.
        Sdk.Ready += OnSdkReady;
        Sdk.SetUserId(Config.deviceKey);
        Sdk.SetVerboseLogging(verbose);
        Sdk.SetExtraParameter("disable_all_logs", verbose ? "false" : "true");
        Sdk.Initialize();
    }

    private void OnSdkReady(MediationConfiguration configuration)
    {
        _sdkConfiguration = configuration;
        BVMANAGER.mmpManager.Init();
        if (Config.UseBanners) StartBanner();
        StartInterstitials();
        StartRewarded();
        AshfoldRevenue = BVMANAGER.dataManager.GetAshfoldRevenue();
    }
}
