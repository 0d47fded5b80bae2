/*
 * Sorts frame times into loading, play under a full-screen advertisement and play without one, and
 * derives frame rates from them. OnUpdate makes the choice: the first TIME_LOAD_NB counted frames
 * are loading, and the rest go by what the AdsManager has on screen. WriteFrameStatistics copies
 * the results into a session that is ending.
 */
namespace Brumvale.Quorvex;

public sealed partial class AnalyticsManager
{
    /// <summary>The number of frames that count as load time.</summary>
    public const int TIME_LOAD_NB = 10;

    // Seconds are doubles: after some hours a float no longer grows by a frame's worth.
    private double _timeLoad;
    private int _timeNb;
    private double _fpsNoAdsTime;
    private int _fpsNoAdsNb;
    private double _fpsAdsTime;
    private int _fpsAdsNb;
    private bool _skipFrame;

    /// <summary>
    /// Divides the sums instead of averaging the two rates: 60 frames in 1 second and 60 in 2 give
    /// 40, not 45.
    /// </summary>
    public float GetFps() => Rate(_fpsNoAdsNb + _fpsAdsNb, _fpsNoAdsTime + _fpsAdsTime);
    public float GetFpsNoAds() => Rate(_fpsNoAdsNb, _fpsNoAdsTime);
    public float GetFpsAds() => Rate(_fpsAdsNb, _fpsAdsTime);

    protected override void OnUpdate()
    {
        // Comes first, so a skipped frame counts nowhere, not even as loading.
        if (_skipFrame)
        {
            _skipFrame = false;
        }
        else if (_timeNb < TIME_LOAD_NB)
        {
            _timeLoad += Clock.RealDelta;
            _timeNb++;
        }
        else if (BVMANAGER.adsManager.IsInterstitialOrRewardedVisible())
        {
            _fpsAdsTime += Clock.RealDelta;
            _fpsAdsNb++;
        }
        else
        {
            _fpsNoAdsTime += Clock.RealDelta;
            _fpsNoAdsNb++;
        }
    }

    private static int Rate(int frames, double seconds) => seconds == 0 ? 0 : Whole(frames / seconds);

    /// <summary>
    /// Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4; values beyond int stop at its
    /// limits.
    /// </summary>
    private static int Whole(double value) => int.CreateSaturating(Math.Round(value, MidpointRounding.ToEven));

    private void WriteFrameStatistics(SessionData session)
    {
        session.time_load = Whole(_timeLoad);
        session.time_no_ads = Whole(_fpsNoAdsTime);
        session.time_ads = Whole(_fpsAdsTime);
        session.fps = (int)GetFps();
        session.fps_no_ads = (int)GetFpsNoAds();
        session.fps_ads = (int)GetFpsAds();
    }
}
