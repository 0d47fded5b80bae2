/*
 * Adds up what shops and courts would bring in over a span of time, limits it by a cap and offers
 * a quarter of it.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>The sum behind the visitor's gift and the away offer: a share of what the base would earn in some time.</summary>
internal static class Earnings
{
    private const float OfferedShare = 0.25f;
    private const float Minute = 60;

    public static SymbolicFloat Offer(IReadOnlyList<BuildingDetails> buildings, float seconds, float cap, bool needsManager)
    {
        SymbolicFloat sum = default;
        foreach (var building in buildings)
        {
            if (building.StoredLevel < 1) continue;
            // Applies to courts alone; shops count with or without a manager.
            var playsOn = !needsManager || building._attachedManager is { IsHired: true };
            if (building.shopManagerScript is { } shop)
                sum += shop.costPerItemUpgrade.currentStat * Customers(shop, seconds);
            else if (building.courtManagerScript is { } court && playsOn)
                sum += court.earningUpgrade.currentStat * (seconds / court.GetTotalMatchDuration());
        }
        // Earnings grow evenly with time, so scaling equals counting only the capped span: with
        // 7200 s and a cap of 3600, a sum of 800 becomes 400, and the offer 100.
        if (seconds > cap) sum *= cap / seconds;
        return sum * OfferedShare;
    }

    /// <summary>
    /// The rate is per minute: 30 over 120 s gives 60 customers. Fractions are kept.
    /// </summary>
    private static float Customers(IdleShopScript shop, float seconds) =>
        (float)(shop.spawnRateUpgrade.currentStat / Minute * seconds).ToDouble();
}
