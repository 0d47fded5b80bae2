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
            if (building.shopManagerScript is { } shop)
                sum += shop.costPerItemUpgrade.currentStat * (float)(shop.spawnRateUpgrade.currentStat / Minute * seconds).ToDouble();
            else if (building.courtManagerScript is { } court && (!needsManager || building._attachedManager is { IsHired: true }))
                sum += court.earningUpgrade.currentStat * (seconds / court.GetTotalMatchDuration());
        }
        if (seconds > cap) sum *= cap / seconds;
        return sum * OfferedShare;
    }
}
