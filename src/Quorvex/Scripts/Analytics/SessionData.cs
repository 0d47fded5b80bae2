/*
 * Holds the figures of one session, which AppData carries in its session member. AnalyticsManager
 * raises the game counters, adds to games and totals the events. Renaming or moving a property
 * here changes the uploaded record.
 */
namespace Brumvale.Quorvex;

/// <summary>One period of foreground use. <see cref="playtime"/> is in milliseconds, the other times in seconds.</summary>
public sealed class SessionData
{
    /// <summary>
    /// Drawn once when the object is created, so a new SessionData means a new key.
    /// </summary>
    public string key { get; } = Guid.NewGuid().ToString();
    public bool is_first { get; set; }
    public bool is_consent_flow_shown { get; set; }
    public int consent_flow_status { get; set; }
    /// <summary>
    /// Games begun and not yet finished: AnalyticsManager raises it at a start and lowers it at a
    /// finish, when nb_win or nb_lose rises instead.
    /// </summary>
    public int nb_start { get; set; }
    public int nb_win { get; set; }
    public int nb_lose { get; set; }
    public int playtime { get; set; }
    public int time_load { get; set; }
    public int time_no_ads { get; set; }
    public int time_ads { get; set; }
    public int fps { get; set; }
    public int fps_no_ads { get; set; }
    public int fps_ads { get; set; }
    public string app_tracking_status { get; set; } = "";
    /// <summary>
    /// It has neither a setter nor an initial value, so it is null in every session.
    /// </summary>
    public string? push_notif_status { get; }
    public AttributionData? tenjin { get; set; }
    public required string bundleID { get; init; }
    public required string mmp { get; init; }
    public string mediation { get; } = "APPLOVIN";
    public required string installerName { get; init; }
    public string subplatform { get; } = "Google";
    /// <summary>
    /// Totals by event name, such as "banner_show". A name is absent until its first event.
    /// </summary>
    public Dictionary<string, int> events { get; } = [];
    /// <summary>
    /// In order of starting. The last entry may be a game still running, whose score, status and
    /// playtime change in place.
    /// </summary>
    public List<GameData> games { get; } = [];
    public List<AdData> ads_interstitial { get; } = [];
    public List<AdData> ads_rewarded { get; } = [];
    public List<AdData> ads_banner { get; } = [];
}
