/*
 * Checks the root object that owns the services: reading its settings, remaining the only
 * instance, and keeping its state across launches. It also covers the milestones and attribution
 * data passed to the local attribution SDK, the drawing of test samples, and the social SDK's hold
 * on the clock. Tests that restart the host read Root again afterwards.
 */
using Brumvale;
using Brumvale.Quorvex;
using Varnholt.Playtest;
using static Varnholt.Tests.Quorvex.ServicesRig;

namespace Varnholt.Tests.Quorvex;

public class ServicesRootTests
{
    /// <summary>
    /// Covers text that is not valid JSON, a wrong top-level type, wrong or null values, and half
    /// of a surrogate pair. One bad value rejects the whole file, so the valid "mine" beside it is
    /// dropped too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"gameBvId":"mine","DebugPassword":secret}""")]
    [InlineData("""{"gameBvId":"mine","DEV_MODE":"secret"}""")]
    [InlineData("""{"gameBvId":"mine","URL_PROD":null}""")]
    [InlineData("""{"gameBvId":"mine","ABSamples":["a",null]}""")]
    [InlineData("""{"gameBvId":"mine","Name":"\ud800"}""")]
    public void AMalformedSettingsFileGivesOneLogLineAndTheDefaults(string json)
    {
        using var host = Start(json);

        // The log line names the file but must not quote its content, which may hold a password.
        Assert.DoesNotContain("secret", Assert.Single(host.LogLines, line => line.Contains(ServiceSettings.FileName)));
        Assert.Equal("varnholt", Root.bvConfig.gameBvId);
    }

    [Fact]
    public void ASecondRootDestroysItself()
    {
        using var host = Start();
        var (first, adverts) = (Root, Root.adsManager);

        // Copying the template wakes a second root while the first is alive. It has to go without
        // replacing the instance or its managers.
        var second = Resources.Load<Template<BVManager>>(BVBootstrapper.TemplatePath)!.Copy();

        Assert.True(second.IsDestroyed);
        Assert.Equal((first, adverts), (Root, Root.adsManager));
    }

    [Fact]
    public void LaunchesAreCountedAndOnlyTheTwentiethIsReported()
    {
        using var host = Start();
        var identity = (Root.bvConfig.deviceKey, Preferences.GetInt("TIMESTAMP1"));
        Assert.True(Root.IsFirstTimeAppLaunched());
        // With 18 launches stored, the three restarts are numbers 19, 20 and 21, and only the
        // middle one reports.
        Preferences.SetInt("BV_PLAYER_LAUNCH_COUNT1", 18);

        foreach (var expected in new[] { "", "20_game_launch", "" })
        {
            host.Restart(TimeSpan.FromHours(1));
            host.WaitUntilAdvertIsReady();
            Assert.Equal(expected, string.Concat(Attribution.Events));
        }

        Assert.Equal(identity, (Root.bvConfig.deviceKey, Preferences.GetInt("TIMESTAMP1")));
    }

    [Fact]
    public void EachMilestoneIsSentOnceUntilTheStoreIsErased()
    {
        using var host = StartWithAdverts();
        // Six adverts pass the milestones at 2 and 5, each reported once. Winning level 5 twice
        // likewise gives one event.
        for (var i = 0; i < 6; i++) Root.dataManager.IncrementRewardedsNb();
        foreach (var (level, win) in new[] { (3, false), (4, true), (5, true), (5, true) })
        {
            Root.OnGameStarted(level);
            Root.OnGameFinished(win, 0);
        }

        // Erasing the store also erases the memory of what was sent, so two more adverts report
        // the first milestone again.
        ADataManager.DeleteAll();
        for (var i = 0; i < 2; i++) Root.dataManager.IncrementRewardedsNb();

        Assert.Equal(
            ["2_rewardeds_watched", "5_rewardeds_watched", "5_level_reached", "2_rewardeds_watched"], Attribution.Events);
    }

    [Theory]
    [InlineData("true", "TRUE", true, true)]
    [InlineData("true", "yes", true, false)]
    [InlineData("false", "true", false, false)]
    public void TheDeepLinkFillsTheSessionsAttributionRecord(string takesPart, string clicked, bool isInit, bool isClicked)
    {
        using var host = Start($$"""{"MmpAttributionSdk":{{takesPart}}}""");
        // The link is filled in after the first frame but before the wait, so the services must
        // read it later than their start. Case does not matter in "TRUE", while "yes" counts as
        // false.
        Attribution.DeepLink["clicked_tenjin_link"] = clicked;
        Attribution.DeepLink["campaign_id"] = "7";
        host.WaitUntilAdvertIsReady();

        var session = Root.analyticsManager.GetSession();
        Assert.Equal((isInit, isClicked), (session.tenjin!.is_init, session.tenjin.clicked_tenjin_link));
        Assert.Equal(isInit ? ("TENJIN", "7") : ("", null), (session.mmp, session.tenjin.campaign_id));
    }

    [Fact]
    public void SamplesAreDrawnEvenlyAndKept()
    {
        using var host = Start("""{"ABVersion":3,"ABSamples":["a"," b "]}""");
        var samples = Root.abTestingManager;
        var draws = Enumerable.Range(0, 900).Select(_ =>
        {
            // Clears the stored sample so that each round makes a new draw.
            samples.SetSample(null);
            samples.GenerateSample();
            return samples.GetSample();
        }).CountBy(sample => sample).ToDictionary();
        Assert.Equal(["3-a", "3-b", "3-control"], draws.Keys.Order(StringComparer.Ordinal));
        // 900 draws over two samples and the control group give about 300 each. The margin of 60
        // is over four standard deviations (about 14), so chance alone will rarely fail the test.
        Assert.All(draws.Values, count => Assert.InRange(count, 240, 360));

        // An empty sample is a stored choice, unlike null, so the restart must keep it and not
        // draw another.
        samples.SetSample("");
        host.Restart();
        host.Step();
        Assert.Equal("", Root.abTestingManager.GetPlayerSample());
    }

    [Fact]
    public void TheSocialSdkIsActivatedOnceAndCanStopTime()
    {
        using var host = Start();
        var sdk = (LocalSocial)Root.socialSdkManager.Sdk;
        // The SDK reports the game as hidden, which stops the clock. Reporting it as shown sets
        // the scale back to 1.
        sdk.OnGameShown!(false);
        Assert.Equal((1, 0), (sdk.Activations, Clock.Scale));
        sdk.OnGameShown(true);
        Assert.Equal(1, Clock.Scale);
    }
}
