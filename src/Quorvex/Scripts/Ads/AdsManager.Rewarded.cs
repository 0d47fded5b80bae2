namespace Brumvale.Quorvex;

public sealed partial class AdsManager
{
    /// <summary>The caller of the pending request; null while there is none.</summary>
    private Action<bool>? aRewarded;

    private bool _finishRewarded;
    private bool _isEnableRewarded;

    public bool rewardedVisible { get; private set; }
    public BooleanOverride rewardedResetDelayOverride { get; set; }

    private static string RewardedKey => Config.AndroidRewarded;

    public bool IsRewardedAdReady() => _isEnableRewarded && Sdk.IsRewardedAdReady(RewardedKey);
    public bool IsRewardBasedVideo() => IsRewardedAdReady();
    public void LoadRewardedAd() => Sdk.LoadRewardedAd(RewardedKey);

    /// <summary>
    /// Shows a rewarded advertisement and, once it has closed, tells the action whether the reward was earned. With none
    /// ready, or another request pending, the action hears false at once. One that fails to display calls no action.
    /// </summary>
    public bool ShowRewarded(Action<bool> action)
    {
        if (aRewarded is not null || !IsRewardedAdReady())
        {
            action(false);
            return false;
        }

        aRewarded = action;
        _finishRewarded = false;
        Sdk.ShowRewardedAd(RewardedKey);
        return true;
    }

    private void StartRewarded()
    {
        if (RewardedKey == "") return;
        _isEnableRewarded = true;
        IRewardedAdCallbacks ad = Sdk.Rewarded;
        ad.RewardReceived += () => _finishRewarded = true;
        ad.LoadFailed += () => After(ReloadSeconds, LoadRewardedAd);
        ad.DisplayFailed += OnRewardedDisplayFailed;
        ad.Displayed += OnRewardedDisplayed;
        ad.Clicked += Analytics.RewardedClick;
        ad.RevenuePaid += report => Analytics.GetSession().ads_rewarded.Add(OnAdRevenuePaidEvent(RewardedKey, report));
        ad.Hidden += OnRewardedHidden;
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed()
    {
        aRewarded = null;
        LoadRewardedAd();
    }

    private void OnRewardedDisplayed()
    {
        rewardedVisible = true;
        TimeScaleOff();
        Analytics.RewardedShow();
        BVMANAGER.dataManager.IncrementRewardedsNb();
    }

    private void OnRewardedHidden()
    {
        rewardedVisible = false;
        TimeScaleOn();
        LoadRewardedAd();
        Action<bool>? caller = aRewarded;
        aRewarded = null;
        caller?.Invoke(_finishRewarded);
        if (Resolve(Config.rewardedResetDelay, rewardedResetDelayOverride)) ResetInterstitialDelay();
    }
}
