/*
 * Shows interstitials, spaced by an interval unless forced. StartInterstitials hooks up the SDK
 * events and loads the first advertisement; ShowInterstitial checks IsInterstitial, keeps the
 * caller's action and asks the SDK to show. The Displayed event stops game time; Hidden restores
 * it, loads the next advertisement, runs the action and starts the interval again. OnUpdate counts
 * the interval down.
 */
namespace Brumvale.Quorvex;

public sealed partial class AdsManager
{
    private Action? aInterstitial;
    private float _delayInterstitial;
    private bool _isEnableInterstitial;
    private bool _canDisplayInterstitial;

    /// <summary>Covers the screen while a delayed interstitial is on its way.</summary>
    public required Picture iInterstitial { get; init; }

    public bool interstitialVisible { get; private set; }

    /// <summary>Seconds left before an interstitial may show.</summary>
    public float delayInterstitial => _delayInterstitial;

    /// <summary>Replaces the configured interval when it is 0 or more.</summary>
    public float delayInterstitialOverride { get; set; } = -1;

    private static string InterstitialKey => Config.AndroidInterstitial;

    /// <summary>
    /// An override of 0 means no wait and -1 the configured interval; a change takes effect at the
    /// next reset.
    /// </summary>
    public float GetInterstitialDelay() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Config.InterstitialInterval;

    public void ResetInterstitialDelay() => _delayInterstitial = GetInterstitialDelay();
    public void LoadInterstitial() => Sdk.LoadInterstitial(InterstitialKey);

    /// <summary>
    /// Ignoring the delay lifts only the countdown; the other conditions still hold.
    /// </summary>
    public bool IsInterstitial(bool ignoreDelay = false) =>
        _canDisplayInterstitial && _isEnableInterstitial && (_delayInterstitial <= 0 || ignoreDelay) &&
        Sdk.IsInterstitialReady(InterstitialKey);

    /// <summary>The action runs when it closes, or at once on a refusal. A run's first request is always refused.</summary>
    public bool ShowInterstitial(Action? action = null, float delay = 0, bool force = false)
    {
        if (!IsInterstitial(force))
        {
            // Lets later requests through; until this is set, even a forced one is refused.
            _canDisplayInterstitial = true;
            action?.Invoke();
            return false;
        }

        // A delay of 2 covers the screen and shows after 2 seconds; a delay of -1 shows at once
        // without the cover.
        iInterstitial.Node.IsActive = delay >= 0;
        aInterstitial = action;
        if (delay <= 0) Sdk.ShowInterstitial(InterstitialKey);
        else After(delay, () => Sdk.ShowInterstitial(InterstitialKey));
        return true;
    }

    private void StartInterstitials()
    {
        if (InterstitialKey == "") return;
        _isEnableInterstitial = true;
        ResetInterstitialDelay();
        IFullScreenAdCallbacks ad = Sdk.Interstitial;
        ad.LoadFailed += () => After(ReloadSeconds, LoadInterstitial);
        ad.DisplayFailed += OnInterstitialDisplayFailed;
        ad.Displayed += OnInterstitialDisplayed;
        ad.Clicked += Analytics.InterstitialClick;
        ad.RevenuePaid += report => Analytics.GetSession().ads_interstitial.Add(OnAdRevenuePaidEvent(InterstitialKey, report));
        ad.Hidden += OnInterstitialHidden;
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed()
    {
        // Nothing else would ever lift the cover.
        iInterstitial.Node.IsActive = false;
        LoadInterstitial();
    }

    private void OnInterstitialDisplayed()
    {
        interstitialVisible = true;
        TimeScaleOff();
        Analytics.InterstitialShow();
        BVMANAGER.dataManager.IncrementInterstitialsNb();
    }

    private void OnInterstitialHidden()
    {
        interstitialVisible = false;
        // Comes before the action, so the action runs under the game's own time scale.
        TimeScaleOn();
        LoadInterstitial();
        iInterstitial.Node.IsActive = false;
        aInterstitial?.Invoke();
        // The interval runs from the closing, not from the display.
        ResetInterstitialDelay();
    }
}
