/*
 * Records games and event counts into the current session. BVManager calls OnGameStarted and
 * OnGameFinished, which share _gameD, the game now open, and _gamePlaytime, the clock reading at
 * its start. The GameData object is put in the session's list at the start and filled in through
 * the same reference at the end. The advertisement methods and AddCustomEvent all lead to
 * AddEvent, which keeps one running total per key.
 */
namespace Brumvale.Quorvex;

/// <summary>Counts what happens during a session: games, the game's numbered events and advertisements.</summary>
public sealed partial class AnalyticsManager : BaseManager
{
    private const uint CustomEventCount = 64;

    private GameData? _gameD;
    private double _gamePlaytime;

    public void OnGameStarted(int level)
    {
        // A game still open when the next one starts gets its playtime here but keeps the status
        // "START". This must come before _gamePlaytime is overwritten, or the old game's start
        // would be lost.
        _gameD?.playtime = GetPlaytime(_gamePlaytime);
        _gameD = new GameData { level = level };
        _gamePlaytime = Clock.Now;
        SessionData session = GetSession();
        session.games.Add(_gameD);
        // OnGameFinished takes this back, so within a session nb_start counts the games begun but
        // not finished, not all games begun.
        session.nb_start++;
    }

    public void OnGameFinished(bool win, float score)
    {
        // With no open game there is nothing to close, so a second finish in a row changes no
        // counter.
        if (_gameD is null) return;
        _gameD.score = score;
        _gameD.playtime = GetPlaytime(_gamePlaytime);
        _gameD.status = win ? "WIN" : "LOSE";
        // Only the reference is dropped. The finished game stays in its session's list.
        _gameD = null;
        SessionData session = GetSession();
        session.nb_start--;
        if (win) session.nb_win++;
        else session.nb_lose++;
    }

    /// <summary>Adds to the counter of one of the game's own events, numbered 0 to 63.</summary>
    public void AddCustomEvent(int key, int amount)
    {
        // The cast turns a negative key into a huge number, so one comparison guards both ends: -1
        // becomes 4294967295 and is refused, as is 64, while 63 passes.
        if (unchecked((uint)key) < CustomEventCount)
        {
            AddEvent($"custom_event_{key}", amount);
            return;
        }

        Log.Error("[Analytics Manager] The custom event ID  you are trying to send is out of bounds. " +
            "Please have it between 0 and 63 included");
    }

    public void AddEvent(string key, int amount)
    {
        Dictionary<string, int> events = GetSession().events;
        // A key not seen before counts from 0. The sum is made in long and then clamped, so
        // 2147483647 plus 1 stays at 2147483647 instead of wrapping to a negative total.
        events[key] = int.CreateSaturating((long)events.GetValueOrDefault(key) + amount);
    }

    public void RewardedShow() => AddEvent("rewarded_show", 1);
    public void RewardedClick() => AddEvent("rewarded_click", 1);
    public void InterstitialShow() => AddEvent("interstitial_show", 1);
    public void InterstitialClick() => AddEvent("interstitial_click", 1);
    public void BannerShow() => AddEvent("banner_show", 1);
    public void BannerClick() => AddEvent("banner_click", 1);

    /// <summary>Milliseconds of game time since <paramref name="t"/>.</summary>
    public int GetPlaytime(double t) => int.CreateSaturating((Clock.Now - t) * 1000);

    protected override void OnWake() => BVMANAGER.analyticsManager = this;
}
