/*
 * Defines the contract between the game and its advertisement source. Each format is loaded,
 * checked and shown by ad unit id, while results come back through that format's callbacks object
 * and not as return values.
 */
namespace Brumvale.Quorvex;

/// <summary>The source of advertisements. Every callback arrives on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>
    /// LocalMediation raises this once, after Initialize, so a handler added later hears nothing.
    /// </summary>
    event Action<MediationConfiguration>? Ready;

    IAdCallbacks Banner { get; }
    IFullScreenAdCallbacks Interstitial { get; }
    IRewardedAdCallbacks Rewarded { get; }

    void SetUserId(string userId);
    void SetVerboseLogging(bool verbose);
    void SetExtraParameter(string name, string value);
    void Initialize();

    void CreateBanner(string adUnitId, BannerPosition position);
    void SetBannerPlacement(string adUnitId, string placement);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void LoadInterstitial(string adUnitId);
    /// <summary>
    /// In LocalMediation this holds only for the id that was last loaded.
    /// </summary>
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId);

    MediationConfiguration GetConfiguration();
    void ShowConsentFlow(Action? onCompleted);
    void ShowDebugger();
}
