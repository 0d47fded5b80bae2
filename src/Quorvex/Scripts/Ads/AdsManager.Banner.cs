/*
 * Runs the banner at the bottom of the screen and the backdrop behind it. StartBanner, called when
 * the SDK is ready and banners are configured, creates the banner, hooks up its events and shows
 * it. From then on HideBanner switches banner and backdrop together, and setting the transparency
 * override repaints the backdrop at once.
 */
namespace Brumvale.Quorvex;

public sealed partial class AdsManager
{
    private const string BannerPlacement = "MY_BANNER_PLACEMENT";

    private BooleanOverride _bannerTransparencyOverride;
    private bool _isEnableBanner;
    private bool _bannerHide = true;

    /// <summary>The backdrop behind the banner.</summary>
    public required Picture iBanner { get; init; }

    public BooleanOverride bannerTransparencyOverride
    {
        get => _bannerTransparencyOverride;
        set
        {
            _bannerTransparencyOverride = value;
            SetBannerTransparency();
        }
    }

    private static string BannerKey => Config.AndroidBanner;

    public void HideBanner(bool hide)
    {
        // Before the banner has started, the request is only logged, not remembered.
        if (!_isEnableBanner)
        {
            BVConfig.LogWarning(NotStarted);
            return;
        }

        _bannerHide = hide;
        if (_bannerHide) Sdk.HideBanner(BannerKey);
        else Sdk.ShowBanner(BannerKey);
        iBanner.Node.IsActive = !_bannerHide;
    }

    public void SetBannerTransparency() =>
        PaintBackdrop(Resolve(Config.TransparentBannerBackground, _bannerTransparencyOverride));

    private void PaintBackdrop(bool transparent) => iBanner.Colour = transparent ? new Colour(0, 0, 0, 0) : Colour.White;

    private void StartBanner()
    {
        PaintBackdrop(Config.TransparentBannerBackground);
        if (BannerKey == "") return;
        // Must be set before the HideBanner call below, which would otherwise refuse.
        _isEnableBanner = true;
        Sdk.CreateBanner(BannerKey, BannerPosition.BottomCenter);
        Sdk.SetBannerPlacement(BannerKey, BannerPlacement);
        Sdk.Banner.Clicked += Analytics.BannerClick;
        Sdk.Banner.Loaded += Analytics.BannerShow;
        // The session is looked up when the revenue is reported, so the entry lands in the one
        // open then.
        Sdk.Banner.RevenuePaid += report => Analytics.GetSession().ads_banner.Add(OnAdRevenuePaidEvent(BannerKey, report));
        HideBanner(false);
    }
}
