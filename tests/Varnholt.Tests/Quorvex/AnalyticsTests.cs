/*
 * Checks what the analytics service records about a session and how the request manager sends it.
 * A real server on this machine receives the uploads, so address, content type and JSON are tested
 * as sent. Pausing or quitting closes a session and uploads it, and play after a pause belongs to
 * a new one. Other tests cover the counting rules, failed or unanswered requests, and what may
 * appear in the log.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brumvale.Quorvex;
using Varnholt.Playtest;
using static Varnholt.Tests.Quorvex.ServicesRig;

namespace Varnholt.Tests.Quorvex;

public class AnalyticsTests
{
    // Every value is replaced by its type: s(tring), i(nteger), f(loat), b(oolean) or null.
    private const string RecordShape = """
        {device_key:s device_platform:i device_advertising_id:s device_model:s device_os_version:s device_memory_size:i
        device_processor_count:i device_processor_frequency:i device_processor_type:s game_key:s game_version:s
        game_ab_testing:s sdk_version:s session:{key:s is_first:b is_consent_flow_shown:b consent_flow_status:i nb_start:i
        nb_win:i nb_lose:i playtime:i time_load:i time_no_ads:i time_ads:i fps:i fps_no_ads:i fps_ads:i app_tracking_status:s
        push_notif_status:null tenjin:{is_init:b advertising_id:null ad_network:s campaign_id:null campaign_name:null
        site_id:null referrer:null deferred_deeplink_url:null clicked_tenjin_link:b is_first_session:b} bundleID:s mmp:s
        mediation:s installerName:s subplatform:s events:{banner_show:i rewarded_show:i}
        games:[{level:i score:f status:s playtime:i}] ads_interstitial:[]
        ads_rewarded:[{revenue:f country_code:s currency:null network_name:s ad_unit_id:s network_placement:s placement:s
        creative_id:s}] ads_banner:[{revenue:f country_code:s currency:null network_name:s ad_unit_id:s network_placement:s
        placement:s creative_id:s}]}}
        """;

    private static AnalyticsManager Analytics => Root.analyticsManager;

    [Fact]
    public void PausingAndQuittingEachUploadOneSession()
    {
        using var server = new LoopbackServer();
        // The address ends in "v" because the service appends the rest of the path, beginning with
        // the version number: "v" becomes "/v6/analytics/session".
        using var host = StartWithAdverts($$"""{"URL_PROD":"{{server.Address}}v"}""");
        Analytics.OnGameStarted(4);
        Root.adsManager.ShowRewarded(_ => { });
        // The advert runs at 30 frames a second and the rest at 60, so that the two rates can be
        // told apart in the record.
        host.FrameLength = 1f / 30;
        host.WatchAdvert();
        host.FrameLength = HeadlessHost.FrameSeconds;
        host.Play(1);

        host.Game.SetPaused(true);
        var first = server.Next();
        host.Game.SetPaused(false);
        // A single frame of 600 seconds stands for the time away. It must hardly count, as the
        // second session's playtime stays within 2110 milliseconds.
        host.Game.Frame(600);
        host.Play(2);
        host.Game.Quit();

        Assert.Equal(("POST /v6/analytics/session", "application/json"), (first.Line, first.ContentType));
        // Shape separates entries with single spaces, so the line breaks of the expected text
        // become spaces. The order of the fields counts too.
        Assert.Equal(RecordShape.ReplaceLineEndings(" "), Shape(JsonNode.Parse(first.Body)));
        var (before, after) = (JsonNode.Parse(first.Body)!["session"]!, JsonNode.Parse(server.Next().Body)!["session"]!);
        // About one second in milliseconds, although the game also spanned a five-second advert:
        // time under an advert is not playtime.
        Assert.InRange((int)before["games"]![0]!["playtime"]!, 990, 1050);
        Assert.NotEqual((string?)before["key"], (string?)after["key"]);
        Assert.InRange((int)after["playtime"]!, 2000, 2110);
        string[] statistics = ["time_no_ads", "time_ads", "fps_no_ads", "fps_ads", "fps", "nb_start"];
        // Times and rates carry over from the first session, while nb_start begins again at 0. The
        // overall rate is weighted by time: (4 × 60 + 5 × 30) / 9 = 43.
        Assert.Equal([4, 5, 60, 30, 43, 0], statistics.Select(key => (int)after[key]!));
        Assert.Equal(0, server.Waiting);
    }

    [Fact]
    public void GamesAndEventsAreCounted()
    {
        using var host = Start();
        // No game is running, so this win must leave no trace in the counts or the list.
        Analytics.OnGameFinished(true, 1);
        Analytics.OnGameStarted(1);
        host.Play(1);
        // Level 1 is still open here. It stays in the list as START with its playtime, and it is
        // the one game that nb_start counts.
        Analytics.OnGameStarted(2);
        Analytics.OnGameFinished(true, 7);
        Analytics.OnGameStarted(3);
        Analytics.OnGameFinished(false, 0);
        // Amounts for one key add up (5 + 5 = 10) and stop at int.MaxValue instead of wrapping
        // round. Keys run from 0 to 63, and 64 and -1 each give an error and no entry.
        foreach (var (key, amount) in new[] { (63, 5), (63, 5), (0, int.MaxValue), (0, 9), (64, 1), (-1, 1) })
            Analytics.AddCustomEvent(key, amount);

        var session = Analytics.GetSession();
        Assert.Equal((1, 1, 1), (session.nb_start, session.nb_win, session.nb_lose));
        Assert.Equal(
            [(1, "START", 0f, 1000), (2, "WIN", 7f, 0), (3, "LOSE", 0f, 0)],
            session.games.Select(game => (game.level, game.status, game.score, game.playtime)));
        Assert.Equal((10, int.MaxValue), (session.events["custom_event_63"], session.events["custom_event_0"]));
        Assert.Equal(2, session.events.Keys.Count(key => key.StartsWith("custom", StringComparison.Ordinal)));
        Assert.Equal(2, host.TakeErrors().Count);
    }

    [Theory]
    [InlineData(200, "answer")]
    [InlineData(500, null)]
    [InlineData(null, null)]
    public void RequestsAnswerOneAFrameWithNullForAFailure(int? status, string? expected)
    {
        using var server = new LoopbackServer(status);
        using var host = Start();
        // A null status here means that nobody listens at the address, so the connection itself
        // fails.
        var address = status is null ? LoopbackServer.UnusedAddress() : server.Address;
        List<string?> answers = [];
        Root.requestManager.SendGet(address, answers.Add);
        Root.requestManager.SendPost(address, "{}", answers.Add);
        // Both requests are finished before the next frame, so the single answer after one step
        // shows the limit of one a frame and not a slow network.
        Root.requestManager.WaitForUploads(TimeSpan.FromSeconds(30));

        host.Step();
        Assert.Equal([expected], answers);
        host.Step(5);
        Assert.Equal([expected, expected], answers);
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNeitherPlayNorQuitting()
    {
        using var server = new LoopbackServer(status: null);
        using var host = Start($$"""{"DEV_MODE":true,"URL_DEV":"{{server.Address}}dev/v"}""");
        var answered = false;
        Root.requestManager.SendGet(server.Address, _ => answered = true);
        // Takes the GET out of the queue once it has arrived, so that the one request waiting
        // later is the upload made on quitting.
        server.Next();
        host.Play(1);
        host.Game.Quit();

        Assert.Equal((false, 1), (answered, server.Waiting));
        // The upload has reached the server but has no answer, so it still counts as under way
        // after the game has quit.
        Assert.False(Root.requestManager.WaitForUploads(TimeSpan.Zero));
        Assert.Equal("POST /dev/v6/analytics/session", server.Next().Line);
    }

    [Fact]
    public void WithoutAnAddressTheLogSaysSoOnceAndItNeverShowsTheKey()
    {
        // The key contains escaped quotes. Masking that stopped at the first quote would leave
        // "sesame" in the log.
        using var host = Start("""{"gameBvId":"open \"sesame\""}""");
        Root.bvConfig.activeLogs = BVLogCategories.QXRequests;
        Root.requestManager.SendGet(UtilsAds.GetUrl(UtilsAds.Request));
        host.Game.Quit();

        Assert.Single(host.LogLines, line => line.Contains("nothing leaves this machine"));
        Assert.Equal(2, host.LogLines.Count(line => line.StartsWith("[Quorvex - Request]", StringComparison.Ordinal)));
        Assert.DoesNotContain(host.LogLines, line => line.Contains("sesame"));
    }

    /// <summary>
    /// The decimal point is what marks a number as a float, both for a reader of the JSON and for
    /// Shape. NaN has no JSON form and is written as 0.0.
    /// </summary>
    [Fact]
    public void FloatsAlwaysHaveADecimalPoint() =>
        Assert.Equal("[2.0,0.25,1.0E-07,0.0]", JsonMapper.Write(new[] { 2, 0.25f, 1e-7f, float.NaN }));

    /// <summary>
    /// A JSON null is a null JsonNode, so it never reaches GetValueKind and lands in the first
    /// case. True and false both fall through to "b".
    /// </summary>
    private static string Shape(JsonNode? node) => node?.GetValueKind() switch
    {
        null => "null",
        JsonValueKind.Object => $"{{{string.Join(' ', node.AsObject().Select(entry => $"{entry.Key}:{Shape(entry.Value)}"))}}}",
        JsonValueKind.Array => $"[{string.Join(' ', node.AsArray().Select(Shape))}]",
        JsonValueKind.String => "s",
        JsonValueKind.Number => node.ToJsonString().Contains('.') ? "f" : "i",
        _ => "b",
    };
}
