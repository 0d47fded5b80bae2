using Kestrow;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Playtest.Hub;

namespace Varnholt.Playtest.Sensible;

/// <summary>Something that a building has for sale, and where to stand for it.</summary>
/// <param name="Button">None for a pad that pays by itself.</param>
internal sealed record Want(Building Building, double Price, CurrencyType PaidIn, Vector3 Spot, Button? Button = null)
{
    /// <summary>Too soon to walk over: a level is not sold during a match or a training.</summary>
    public bool MustWait { get; init; }

    /// <summary>All that the building offers now, affordable or not.</summary>
    public static IEnumerable<Want> Of(Building building)
    {
        var details = building.Details;
        if (details.buildingLvl == 0)
        {
            var price = details.unlockerScript.GetRemainingResourceAmount();
            if (details.unlocker.IsActiveInScene)
                yield return new Want(building, price, CurrencyType.Stars, building.Point.Position);
            yield break;
        }

        if (details.managerUnlockerScript is { IsRunning: true } pad)
            yield return new Want(building, pad.requiredAmount.ToDouble(), CurrencyType.Gold, pad.Node.Position, pad.buyButton);
        if (!details.upgrade1.IsMaxed) yield return OfRow(building, details.upgrade1);
        if (!details.upgrade2.IsMaxed) yield return OfRow(building, details.upgrade2);

        var level = details.buildingUpgrade;
        if (!details.upgrade1.IsMaxed || !details.upgrade2.IsMaxed || level.buildingLvl >= level.maxLevel) yield break;
        var isBusy = HubPlayer.CycleOf(building) is { IsInProgress: true, remainingTime: > HubTurns.WalkSeconds };
        yield return OfRow(building, level) with { MustWait = isBusy };
    }

    private static Want OfRow(Building building, UpgradeManagerScript row) =>
        new(building, row.currentCost.ToDouble(), row.costCurrency, building.Point.Position, row.upgradeButton);
}
