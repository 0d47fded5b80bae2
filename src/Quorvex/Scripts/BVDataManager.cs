/*
 * Gives names and defaults to the player's values, which it reads and writes through
 * ADataManager's static methods. The counters rise through Increment, and those for watched
 * advertisements hand the new total to CheckMmpEvent. That method compares it with a list of
 * milestones, sends the matching attribution event and stores a mark so that it is not sent again.
 * Won levels reach the same check through IncrementLevelPlayed.
 */
using static Brumvale.ADataManager;

namespace Brumvale.Quorvex;

/// <summary>The services' own record of the player. Nothing is cached: every value lives in the preferences store.</summary>
public sealed class BVDataManager : BaseManager
{
    /// <summary>
    /// These strings are the keys in the player's store. Changing one makes the value already saved
    /// under it unreachable, and the player falls back to the default.
    /// </summary>
    public const string PLAYER_LAUNCH_COUNT = "BV_PLAYER_LAUNCH_COUNT";
    public const string PLAYER_GAME_COUNT = "BV_PLAYER_GAME_COUNT";
    public const string ADVERTISING_ID = "ADVERTISING_ID";
    public const string IOS_CONSENT_SHOWN = "IOS_CONSENT_SHOWN";
    public const string AB_PLAYER_SAMPLE = "BV_PLAYER_SAMPLE";
    public const string ASHFOLD_REVENUE = "ASHFOLD_REVENUE";
    public const string LANGUAGE = "LANGUAGE";
    public const string GDPR_ADS = "GDPR_ADS";
    public const string GDPR_ANALYTICS = "GDPR_ANALYTICS";
    public const string INTERSTITIALS_NB = "INTERSTITIALS_NB";
    public const string REWARDEDS_NB = "REWARDEDS_NB";
    public const string TIMESTAMP = "TIMESTAMP";
    public const string DEBUG_OPENED = "DEBUG_OPENED";
    /// <summary>
    /// A prefix rather than a whole key: the event's name follows, as in
    /// "MMP_EVENT_10_interstitials_watched".
    /// </summary>
    public const string MMP_EVENT = "MMP_EVENT_";

    /// <summary>
    /// Milestones are matched exactly, not as thresholds. A total that jumps from 9 to 11 would
    /// pass 10 without sending its event.
    /// </summary>
    private readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    private readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    private readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    public int GetPlayerLaunchCount() => GetInt(PLAYER_LAUNCH_COUNT);
    public void SetPlayerLaunchCount(int amount) => SetInt(PLAYER_LAUNCH_COUNT, amount);
    public void IncrementPlayerLaunchCount() => Increment(PLAYER_LAUNCH_COUNT);

    public int GetPlayerGameCount() => GetInt(PLAYER_GAME_COUNT);
    public void SetPlayerGameCount(int amount) => SetInt(PLAYER_GAME_COUNT, amount);
    public void IncrementPlayerGameCount() => Increment(PLAYER_GAME_COUNT);

    public int GetInterstitialsNb() => GetInt(INTERSTITIALS_NB);

    /// <summary>
    /// The check gets the total after the increment: the tenth interstitial gives 10, which is in
    /// the list, and sends "10_interstitials_watched". The eleventh sends nothing.
    /// </summary>
    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(INTERSTITIALS_NB), _interstitialsWatchedMilestones, "_interstitials_watched");

    public int GetRewardedsNb() => GetInt(REWARDEDS_NB);

    public void IncrementRewardedsNb() =>
        CheckMmpEvent(Increment(REWARDEDS_NB), _rewardedsWatchedMilestones, "_rewardeds_watched");

    public string GetAdvertisingId() => GetString(ADVERTISING_ID);
    public void SetAdvertisingId(string id) => SetString(ADVERTISING_ID, id);

    public bool HasPlayerSample() => HasKey(AB_PLAYER_SAMPLE);
    public string GetPlayerSample() => GetString(AB_PLAYER_SAMPLE);
    public void SetPlayerSample(string sample) => SetString(AB_PLAYER_SAMPLE, sample);
    public void DeletePlayerSample() => DeleteKey(AB_PLAYER_SAMPLE);

    public bool HasLanguage() => HasKey(LANGUAGE);
    /// <summary>
    /// English stands in until a language has been stored. HasLanguage tells the two cases apart.
    /// </summary>
    public string GetLanguage() => GetString(LANGUAGE, LanguageCodes.English);
    public void SetLanguage(string lang) => SetString(LANGUAGE, lang);

    /// <summary>
    /// Consent reads as given until a choice has been stored, and the same holds for analytics
    /// below.
    /// </summary>
    public bool GetGdprAds() => GetBool(GDPR_ADS, true);
    public void SetGdprAds(bool consent) => SetBool(GDPR_ADS, consent);

    public bool GetGdprAnalytics() => GetBool(GDPR_ANALYTICS, true);
    public void SetGdprAnalytics(bool analytics) => SetBool(GDPR_ANALYTICS, analytics);

    public bool GetIosConsentFlowShown() => GetBool(IOS_CONSENT_SHOWN);
    public void SetIosConsentFlowShown() => SetBool(IOS_CONSENT_SHOWN, true);

    /// <summary>
    /// With nothing stored, the "{}" default gives an empty map, and a null result is replaced by
    /// one too, so callers need no null check. Pass a changed map to SetAshfoldRevenue to store it.
    /// </summary>
    public Dictionary<string, double> GetAshfoldRevenue() => GetObject<Dictionary<string, double>>(ASHFOLD_REVENUE, "{}") ?? [];
    public void SetAshfoldRevenue(Dictionary<string, double> map) => SetObject(ASHFOLD_REVENUE, map);

    public bool GetDebugWindowOpened() => GetBool(DEBUG_OPENED);
    public void SetDebugWindowOpened(bool value) => SetBool(DEBUG_OPENED, value);

    /// <summary>Now, in Unix seconds.</summary>
    public int GetTimestamp() => unchecked((int)(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Seconds since the game was first started.</summary>
    public int GetDiffTimestamp() => unchecked(GetTimestamp() - GetInt(TIMESTAMP));

    public bool IsMmpEventSent(string name) => GetBool(MMP_EVENT + name);
    public void SetMmpEventSent(string name, bool value) => SetBool(MMP_EVENT + name, value);

    /// <summary>Sends the attribution event of a milestone, once for as long as the store is kept.</summary>
    public void CheckMmpEvent(int value, int[] milestones, string suffix)
    {
        // The name serves both as the event sent and as the end of the key that marks it sent, so
        // changing a suffix would let old milestones be sent again.
        var name = $"{value}{suffix}";
        if (!milestones.Contains(value) || IsMmpEventSent(name)) return;
        BVMANAGER.mmpManager.SendEvent(name);
        // Marked only after SendEvent returns, so if that call throws, the milestone can still be
        // sent another time.
        SetMmpEventSent(name, true);
    }

    public void IncrementLevelPlayed(int level, bool win)
    {
        // Here the value is the level's number, not a count of wins. Winning level 5 sends
        // "5_level_reached" the first time; losing it, or winning level 6, sends nothing.
        if (win) CheckMmpEvent(level, _levelsReachedMilestones, "_level_reached");
    }

    protected override void OnWake()
    {
        BVMANAGER.dataManager = this;
        // Written only when absent, so it keeps the moment of the first start, from which
        // GetDiffTimestamp measures.
        if (!HasKey(TIMESTAMP)) SetInt(TIMESTAMP, GetTimestamp());
    }

    private static int Increment(string key)
    {
        // The 1L makes the sum a long, so a full counter stays at 2147483647 instead of turning
        // negative. A counter never stored should start from the store's default for integers.
        var count = int.CreateSaturating(GetInt(key) + 1L);
        SetInt(key, count);
        return count;
    }
}
