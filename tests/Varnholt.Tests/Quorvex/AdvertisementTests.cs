/*
 * Runs the advertisement service in a headless game and plays the viewer, who either sits through
 * an advert or taps its cross. The tests follow a request from its return value to its callback,
 * and check the clock, the input and the session record around it. A refused request returns false
 * and calls back with false, whereas a failed display returns true and never calls back. Most
 * tests begin once a rewarded advert is ready; those about failed loads and missing keys start
 * without that wait.
 */
using Brumvale.Quorvex;
using Varnholt.Playtest;
using static Varnholt.Tests.Quorvex.ServicesRig;

namespace Varnholt.Tests.Quorvex;

public class AdvertisementTests
{
    /// <summary>
    /// Collects callback answers in order. xUnit builds a new instance for each test case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<bool> _answers = [];

    private static AdsManager Adverts => Root.adsManager;

    [Theory]
    [InlineData(true, "displayed reward hidden")]
    [InlineData(false, "displayed hidden")]
    public void OnlyWatchingToTheEndIsRewardedAndTimeRunsOnEitherWay(bool watches, string reports)
    {
        using var host = StartWithAdverts();
        List<string> heard = [];
        Adverts.Sdk.Rewarded.Displayed += () => heard.Add("displayed");
        Adverts.Sdk.Rewarded.RewardReceived += () => heard.Add("reward");
        Adverts.Sdk.Rewarded.Hidden += () => heard.Add("hidden");
        // A scale other than 1 shows that the advert brings back the earlier speed and not just
        // normal speed.
        Clock.Scale = 2;
        (bool Earned, float Scale, bool NextIsReady)? answer = null;

        // The callback notes the clock and the next advert's readiness at the moment of the
        // answer, so both must already be in order when it runs.
        Assert.True(Adverts.ShowRewarded(earned => answer = (earned, Clock.Scale, Adverts.IsRewardedAdReady())));
        // After 4.8 seconds the advert is in its last second with game time stopped. Another 0.3
        // seconds takes it past its end, which earns the reward.
        host.Play(4.8f);
        Assert.Equal((0, "1"), (Clock.Scale, Advertisements.Mediation.FullScreen.Countdown.Text));
        if (watches) host.Play(0.3f);
        else host.CloseAdvert();

        Assert.Equal((watches, 2, true), answer);
        Assert.Equal(reports, string.Join(' ', heard));
        Assert.Equal("house-rewarded", Assert.Single(Root.analyticsManager.GetSession().ads_rewarded).ad_unit_id);
    }

    [Fact]
    public void ASecondRequestIsRefusedAndLeavesThePendingOneAlone()
    {
        using var host = StartWithAdverts();
        Adverts.ShowRewarded(_answers.Add);
        Adverts.LoadRewardedAd();
        // Starts as null, because Assert.False rejects null as well as true: the refused caller
        // has to be answered, not ignored.
        bool? newcomer = null;

        Assert.False(Adverts.ShowRewarded(earned => newcomer = earned));
        host.WatchAdvert();

        Assert.False(newcomer);
        Assert.Equal([true], _answers);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AFailedLoadIsRetriedAndAFailedDisplayEndsItsRequestSilently()
    {
        // Starts without waiting for an advert, so that the failure switch is set before the first
        // load can succeed.
        using var host = Start();
        Advertisements.Mediation.FailsToLoad = true;
        host.Play(1.5f);
        Assert.False(Adverts.ShowRewarded(_answers.Add));
        Advertisements.Mediation.FailsToLoad = false;
        // Loading does not resume the moment it becomes possible. The retry keeps its own time: no
        // advert is ready 1.3 seconds later, but one is after 0.4 more.
        host.Play(1.3f);
        Assert.False(Adverts.IsRewardedAdReady());
        host.Play(0.4f);

        Advertisements.Mediation.FailsToDisplay = true;
        Assert.True(Adverts.ShowRewarded(_answers.Add));
        Advertisements.Mediation.FailsToDisplay = false;
        // Acceptance proves that the failed display no longer counts as pending, since a pending
        // request would make this one return false. Its own callback left no entry in the answers.
        Assert.True(Adverts.ShowRewarded(_answers.Add));
        host.WatchAdvert();

        Assert.Equal([false, true], _answers);
    }

    [Fact]
    public void TheGameFeelsNoTouchAndNoKeyUnderAnAdvertisement()
    {
        using var host = StartWithAdverts();
        Adverts.ShowRewarded(_answers.Add);
        Assert.Equal((false, false), Poke());
        Assert.Equal(1, Root.analyticsManager.GetSession().events["rewarded_click"]);
        host.CloseAdvert();
        Assert.Equal((true, true), Poke());

        (bool, bool) Poke()
        {
            // The press lands on the advert while one is showing, which is what the rewarded_click
            // count picks up. Input is read before the release, while the touch would still be
            // felt.
            host.Press(Screen.Centre);
            host.PressKey(Key.R);
            var felt = (Touch.IsOnScreen, Keyboard.WasPressed(Key.R));
            host.Release();
            return felt;
        }
    }

    [Fact]
    public void InterstitialsRefuseTheFirstRequestAndKeepTheirInterval()
    {
        using var host = StartWithAdverts();
        var calls = 0;
        // Even force does not get the first request through. Both refusals run their callback, so
        // the count stands at 2 before the wait.
        Assert.False(Adverts.ShowInterstitial(() => calls++, force: true));
        Assert.False(Adverts.ShowInterstitial(() => calls++));
        host.Play(20.1f);

        Assert.True(Adverts.ShowInterstitial(() => calls++, delay: 1));
        // With a delay the request is accepted and its routine runs, but nothing is on screen yet.
        // CloseAdvert waits for it to appear.
        Assert.Equal((true, false), (Adverts.iInterstitial.IsRunning, Adverts.interstitialVisible));
        host.CloseAdvert();
        Assert.Equal((3, false, false), (calls, Adverts.iInterstitial.IsRunning, Adverts.IsInterstitial()));

        Advertisements.Mediation.FailsToDisplay = true;
        // Force skips the interval, as an interstitial has only just closed. The display then
        // fails, so the count stays at 3 and the routine has ended.
        Assert.True(Adverts.ShowInterstitial(() => calls++, force: true));
        Assert.Equal((3, false), (calls, Adverts.iInterstitial.IsRunning));
    }

    [Theory]
    [InlineData("false", BooleanOverride.NoOverride, false)]
    [InlineData("false", BooleanOverride.True, true)]
    [InlineData("true", BooleanOverride.NoOverride, true)]
    [InlineData("true", BooleanOverride.False, false)]
    public void OverridesWinOverTheConfiguration(string configured, BooleanOverride choice, bool holds)
    {
        using var host = StartWithAdverts(
            $$"""{"rewardedResetDelay":{{configured}},"TransparentBannerBackground":{{configured}}}""");
        // Set after the services have started, so an override has to work without a restart.
        Adverts.rewardedResetDelayOverride = Adverts.bannerTransparencyOverride = choice;
        Adverts.ShowRewarded(_answers.Add);
        host.WatchAdvert();

        // A reset puts the wait for the next interstitial back to about 20 seconds, and the limit
        // of 19 allows for the time that passes afterwards.
        Assert.Equal(holds, Adverts.delayInterstitial > 19);
        Assert.Equal(holds ? 0 : 1, Adverts.iBanner.Alpha);
    }

    [Fact]
    public void TheBannerTakesTheBottomOfTheScreenAndIsCounted()
    {
        using var host = StartWithAdverts();
        // The two taps lie on either side of the banner's upper edge, at a height of about 60. One
        // of them counts as a click and the other misses.
        host.Tap(new Vector2(270, 59));
        host.Tap(new Vector2(270, 61));

        var session = Root.analyticsManager.GetSession();
        Assert.Equal((1, 1), (session.events["banner_show"], session.events["banner_click"]));
        Assert.Equal("MY_BANNER_PLACEMENT", Assert.Single(session.ads_banner).placement);
        Adverts.HideBanner(true);
        Assert.Null(PointerTarget.At(new Vector2(270, 30)));
        Assert.False(Adverts.iBanner.IsRunning);
    }

    [Fact]
    public void WithoutKeysTheServicesStayOffAndSaySo()
    {
        using var host = Start("""{"AndroidBanner":"","AndroidRewarded":"","AndroidInterstitial":"","SocialSdkAppId":""}""");
        host.Play(3);

        Assert.False(Adverts.ShowRewarded(_answers.Add));
        Assert.Equal([false], _answers);
        Assert.False(Root.mmpManager.IsInit());
        Assert.Contains("[Quorvex][CONFIG][Ads] not init", host.LogLines);
        Assert.Contains("[Quorvex][CONFIG][Social] not init", host.LogLines);
    }
}
