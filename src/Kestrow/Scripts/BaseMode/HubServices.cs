using Brumvale.Quorvex;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>All that the hub asks of the publisher services.</summary>
internal static class HubServices
{
    public static bool IsAdReady() => BVManager.instance.adsManager.IsRewardedAdReady();

    /// <summary>Shows a rewarded advertisement, and calls back only if its reward was earned.</summary>
    public static void ShowAd(Action onEarned) => BVManager.instance.adsManager.ShowRewarded(earned =>
    {
        if (earned) onEarned();
    });

    public static void Send(this HubEvent key, int amount = 1) =>
        BVManager.instance.analyticsManager.AddCustomEvent((int)key, amount);

    /// <summary>The fraction is dropped, and what a 32-bit number cannot hold is clamped.</summary>
    public static void Send(this HubEvent key, SymbolicFloat amount) => key.Send(int.CreateSaturating(amount.ToDouble()));
}
