/*
 * Plays the part of an advertisement network with the game's own artwork. Initialize starts a
 * short countdown that OnUpdate runs down before raising Ready; until then every full-screen load
 * fails. Load and Show serve both the interstitial and the rewarded format, each with its own
 * LocalAdUnit that carries state and events, and share the single AdvertScreen. The banner
 * bypasses them and is driven by BannerStrip, while consent and debugging go to their own
 * components.
 */
namespace Brumvale.Quorvex;

/// <summary>A mediation SDK that contacts nobody: it shows the game's own advertisements, which earn nothing.</summary>
public sealed class LocalMediation : Component, IMediationSdk
{
    private const float StartSeconds = 1;

    private readonly LocalAdUnit _banner = new("banner");
    private readonly LocalAdUnit _interstitial = new("interstitial");
    private readonly LocalAdUnit _rewarded = new("rewarded");
    private readonly Dictionary<string, string> _extraParameters = [];
    /// <summary>
    /// Null means that Initialize has not been called, so OnUpdate does not count.
    /// </summary>
    private float? _secondsToReady;
    private bool _verbose;

    public event Action<MediationConfiguration>? Ready;

    public required MediationConfiguration Configuration { get; init; }
    public required BannerStrip Strip { get; init; }
    public required AdvertScreen FullScreen { get; init; }
    public required ConsentPrompt Consent { get; init; }
    public required MediationDebugger Debugger { get; init; }

    /// <summary>While set, every request to load a full-screen advertisement fails.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, every request to show a full-screen advertisement fails.</summary>
    public bool FailsToDisplay { get; set; }

    public bool IsReady { get; private set; }
    public string UserId { get; private set; } = "";
    public IReadOnlyDictionary<string, string> ExtraParameters => _extraParameters;

    public IAdCallbacks Banner => _banner;
    public IFullScreenAdCallbacks Interstitial => _interstitial;
    public IRewardedAdCallbacks Rewarded => _rewarded;

    public void SetUserId(string userId) => UserId = userId;
    public void SetVerboseLogging(bool verbose) => _verbose = verbose;
    public void SetExtraParameter(string name, string value) => _extraParameters[name] = value;
    /// <summary>
    /// A repeated call keeps the countdown already running and does not restart it.
    /// </summary>
    public void Initialize() => _secondsToReady ??= StartSeconds;

    public void CreateBanner(string adUnitId, BannerPosition position) => _banner.AdUnitId = adUnitId;
    public void SetBannerPlacement(string adUnitId, string placement) => _banner.Placement = placement;
    /// <summary>
    /// There is only one banner, so the id is not consulted here.
    /// </summary>
    public void ShowBanner(string adUnitId) => Strip.Show(_banner);
    public void HideBanner(string adUnitId) => Strip.Hide();

    public void LoadInterstitial(string adUnitId) => Load(_interstitial, adUnitId);
    public bool IsInterstitialReady(string adUnitId) => _interstitial.IsReady(adUnitId);
    public void ShowInterstitial(string adUnitId) => Show(_interstitial, adUnitId);

    public void LoadRewardedAd(string adUnitId) => Load(_rewarded, adUnitId);
    public bool IsRewardedAdReady(string adUnitId) => _rewarded.IsReady(adUnitId);
    public void ShowRewardedAd(string adUnitId) => Show(_rewarded, adUnitId);

    public MediationConfiguration GetConfiguration() => Configuration;
    public void ShowConsentFlow(Action? onCompleted) => Consent.Show(onCompleted);
    /// <summary>
    /// The order must match the labels in MediationDebugger.Formats, which are paired by position.
    /// </summary>
    public void ShowDebugger() => Debugger.Show(Configuration, [_banner, _interstitial, _rewarded]);

    protected override void OnUpdate()
    {
        // The subtraction comes last, so time is counted only after Initialize and before
        // readiness. With frames of 0.4 s, the 1 s start runs 0.6, 0.2, -0.2 and Ready is raised
        // on the third frame.
        if (IsReady || _secondsToReady is null || (_secondsToReady -= Clock.RealDelta) > 0) return;
        // Set before the event, so a handler of Ready can load an advertisement straight away.
        IsReady = true;
        Note("ready");
        Ready?.Invoke(Configuration);
    }

    private void Load(LocalAdUnit unit, string adUnitId)
    {
        // Stored even when the load fails, so the debugger can show which id was asked for.
        unit.AdUnitId = adUnitId;
        var loads = IsReady && !FailsToLoad;
        Note($"{unit.Format} {(loads ? "loaded" : "failed to load")}");
        unit.ReportLoad(loads);
    }

    private void Show(LocalAdUnit unit, string adUnitId)
    {
        // Three conditions must hold: this id is loaded, failure is not forced, and the screen is
        // free. If a rewarded advertisement is requested while an interstitial plays, it fails and
        // its load is lost, while the interstitial plays on.
        var displays = unit.IsReady(adUnitId) && !FailsToDisplay && !FullScreen.IsShowing;
        Note($"{unit.Format} {(displays ? "displayed" : "failed to display")}");
        // Pick runs only when the advertisement will really play, because with consent it stores
        // the choice as last seen, and a failed request would otherwise skip a turn.
        if (displays) FullScreen.Play(unit, ConsentPrompt.Pick(FullScreen.Creatives), rewarding: unit == _rewarded);
        else unit.ReportDisplay(false);
    }

    private void Note(string text)
    {
        // Silent until SetVerboseLogging(true) is called.
        if (_verbose) Log.Info("[Mediation] " + text);
    }
}
