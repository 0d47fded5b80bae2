/*
 * Sets up the trade of a shop. AddTo gives the doorway its trigger and door script, then adds an
 * IdleShopScript that ties together the stat rows, the customers' way in and out, the counter and
 * the shelves of five levels. It needs the details and a ShopLook to exist already, and the cast
 * throws on any other look.
 */
using Kestrow;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Hub.People;

namespace Varnholt.Content.Hub.Buildings;

/// <summary>What makes a building a shop: its doors, its shelves and the customers who come for them.</summary>
internal static class ShopBusiness
{
    public static IdleShopScript AddTo(Building building)
    {
        var (site, hub, look) = (building.Root, building.Hub, (ShopLook)building.Look);
        var doorway = site.Child("Doorway");
        doorway.Add(ShopPlan.DoorRange.ToCollider(isTrigger: true));
        doorway.Add(new DoorScript { leftDoor = look.LeftDoor, rightDoor = look.RightDoor });
        // Entrances and exit hang under the hub's root, being places of the whole base, while
        // counter and till belong to the site. Building.CompletePurchase compares the bought row
        // with spawnRateUpgrade to refresh the rate, so that must stay the details' own row.
        return site.Add(new IdleShopScript
        {
            buildingDetails = building.Details,
            costPerItemUpgrade = building.Details.upgrade1,
            spawnRateUpgrade = building.Details.upgrade2,
            customerPrefab = new(Customers.Create),
            customerSpawnPoints = hub.Root.AddSpots(hub.Plan.Place.CustomerEntrances),
            exitPoint = hub.Root.Child("Customers' exit", hub.Plan.Place.CustomerExit),
            checkoutCounter = site.Child("Checkout", ShopPlan.Checkout),
            goldSpawnPoint = site.Child("Till", ShopPlan.Till),
            shelfPositions = Shelves(1),
            lvl1Shelves = Shelves(1),
            lvl2Shelves = Shelves(2),
            lvl3Shelves = Shelves(3),
            lvl4Shelves = Shelves(4),
            lvl5Shelves = Shelves(5),
            _floatingCoinResourceAnimator = hub.Assets.GoldFlight,
            _floatingTextResourceAnimator = hub.Assets.FloatingText,
        });

        Node[] Shelves(int level) => site.AddSpots(ShopPlan.ShelvesAddedAt(level));
    }
}
