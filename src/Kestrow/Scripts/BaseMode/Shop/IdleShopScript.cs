/*
 * Runs the shop's trade. InitializeShop takes over the building's level and starts the spawner,
 * which waits, chooses the shelves for that level and sends in a CustomerAI. The customer calls
 * back GiveRewards when it has paid. The two upgrade rows are read at each use, so a new stat
 * counts from the next wait or sale.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Kestrow;

/// <summary>Sends customers into the shop at the rate of one row, and credits each sale at the price of the other.</summary>
public sealed class IdleShopScript : Component
{
    private const float Minute = 60;

    private Routine? spawnerRoutine;

    public required BuildingDetails buildingDetails { get; init; }
    public required Template<CustomerAI> customerPrefab { get; init; }
    public required IReadOnlyList<Node> customerSpawnPoints { get; init; }
    public IReadOnlyList<Node> shelfPositions { get; set; } = [];
    public required Node checkoutCounter { get; init; }
    public required Node exitPoint { get; init; }

    /// <summary>Customers a minute.</summary>
    public required UpgradeManagerScript spawnRateUpgrade { get; init; }

    public required UpgradeManagerScript costPerItemUpgrade { get; init; }
    public required IReadOnlyList<Node> lvl1Shelves { get; init; }
    public required IReadOnlyList<Node> lvl2Shelves { get; init; }
    public required IReadOnlyList<Node> lvl3Shelves { get; init; }
    public required IReadOnlyList<Node> lvl4Shelves { get; init; }
    public required IReadOnlyList<Node> lvl5Shelves { get; init; }
    public SymbolicFloatVariable? _gold { get; init; }
    public required FloatingImageResourceAnimator _floatingCoinResourceAnimator { get; init; }
    public required FloatingTextResourceAnimator _floatingTextResourceAnimator { get; init; }
    public required Node goldSpawnPoint { get; init; }

    public string shopId => buildingDetails.buildingID;
    public int buildingLvl { get; private set; }

    /// <summary>
    /// The level is copied here and nowhere else, so this has to run again after the building is
    /// raised. At level 0 no customers come.
    /// </summary>
    public void InitializeShop()
    {
        buildingLvl = buildingDetails.buildingLvl;
        if (buildingLvl > 0) UpdateSpawnRate();
    }

    /// <summary>
    /// The wait in progress was measured at the old rate, so the spawner is started afresh, and its
    /// wait begins again from zero.
    /// </summary>
    public void UpdateSpawnRate()
    {
        spawnerRoutine?.Stop();
        spawnerRoutine = Run(SpawnCustomers());
    }

    public IEnumerator<Wait> GiveRewards()
    {
        yield return Wait.EndOfFrame;
        // Read when the sale is credited, not when the customer came in, so a price raised
        // meanwhile already counts.
        var price = costPerItemUpgrade.currentStat;
        _floatingCoinResourceAnimator.PlaySF(goldSpawnPoint.Position, price, playSound: false, hide: true, isSubstract: false);
        _floatingTextResourceAnimator.PlaySF(goldSpawnPoint, Camera.Main!.Node, price);
    }

    private IEnumerator<Wait> SpawnCustomers()
    {
        while (true)
        {
            // A rate of 4 customers a minute gives a wait of 60 / 4 = 15 seconds. The wait comes
            // first, so a restart never sends a customer at once.
            yield return Wait.Seconds(Minute / spawnRateUpgrade.currentStat.Number);
            ChooseShelves();
            var customer = customerPrefab.Copy(Dice.Pick(customerSpawnPoints).Position);
            customer.Initialize(shelfPositions, checkoutCounter, exitPoint, this);
        }
    }

    /// <summary>
    /// Higher levels add to the lower ones: level 3 offers the shelves of levels 1, 2 and 3.
    /// Outside 1 to 5 the previous list stays. A new list is built each time, so customers already
    /// inside keep the one they were given.
    /// </summary>
    private void ChooseShelves()
    {
        IReadOnlyList<Node>[] byLevel = [lvl1Shelves, lvl2Shelves, lvl3Shelves, lvl4Shelves, lvl5Shelves];
        if (buildingLvl < 1 || buildingLvl > byLevel.Length) return;
        shelfPositions = [.. byLevel.Take(buildingLvl).SelectMany(shelves => shelves)];
    }
}
