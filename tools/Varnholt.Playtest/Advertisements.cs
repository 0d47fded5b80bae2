using Brumvale.Quorvex;

namespace Varnholt.Playtest;

/// <summary>Deals with full-screen advertisements as a player would.</summary>
public static class Advertisements
{
    private const float Patience = 10;

    /// <summary>The running game's source of advertisements, which can be told to fail to load or to display.</summary>
    public static LocalMediation Mediation => (LocalMediation)BVManager.instance.adsManager.Sdk;

    public static bool IsShowing => Mediation.FullScreen.IsShowing;

    public static void WaitUntilAdvertIsReady(this HeadlessHost host)
    {
        _ = host.Game;
        host.PlayUntil(BVManager.instance.adsManager.IsRewardedAdReady, Patience);
    }

    /// <summary>Waits for an advertisement to appear and sits through it, which earns its reward.</summary>
    public static void WatchAdvert(this HeadlessHost host)
    {
        host.PlayUntil(() => IsShowing, Patience);
        host.PlayUntil(() => !IsShowing, AdvertScreen.Seconds + 1);
    }

    /// <summary>Waits for an advertisement to appear and taps its cross, which forfeits its reward.</summary>
    public static void CloseAdvert(this HeadlessHost host)
    {
        host.PlayUntil(() => IsShowing, Patience);
        host.Tap(Mediation.FullScreen.CloseButton);
    }
}
