/*
 * Holds the balance numbers of the three bases as fixed BasePlan records, gathered in order in
 * All. Each plan names its Place and lists its buildings, and Growth builds its table of stat
 * growths by building type. A change here alters costs and pace, but a change in the number or
 * order of buildings must also match the sites of the Place.
 */
using Varnholt.Content.Hub.Places;
using static Building_Type;
using static CurrencyType;

namespace Varnholt.Content.Hub.Bases;

/// <summary>The balance of the hub.</summary>
public static class BasePlans
{
    /// <summary>
    /// Shorthand for the large amounts below: 2.5 * K is 2500 and 1.5 * B is 1.5 billion.
    /// </summary>
    private const double K = 1e3;
    private const double M = 1e6;
    private const double B = 1e9;

    /// <summary>
    /// Four buildings, matched by position to the sites of Neighbourhood. A RowCostGrowth of 0.165
    /// means 16.5 %, and a LevelCostGrowth of 1.1 means 110 %. The latter touches just the gym and
    /// the shop here, because both courts take stars for their levels.
    /// </summary>
    public static BasePlan First { get; } = new()
    {
        Number = 1,
        Place = Neighbourhood.Place,
        RowLevels = 5,
        RowCostGrowth = 0.165f,
        StatGrowth = Growth(court: (0.155f, 0.115f), gym: 0.095f, shop: (0.095f, 1)),
        LevelCostGrowth = 1.1f,
        GateLevel = 15,
        GateStars = 15,
        Buildings =
        [
            new(Court, "Street Court", Stars: 3, (10, 12), (12, 5), Level: (3, 10))
                { LevelPaidIn = Stars, Duration = 16, OpponentGrowth = 0.052f, ManagerCost = 150 },

            // Dearer than any gift of the visitor, so that a new player is sent to the arcade.
            new(Gym, "Corner Gym", Stars: 6, (12, 5), (12, 5), Level: (80, 10)) { Duration = 12, ManagerCost = 600 },
            new(Shop, "Fan Store", Stars: 3, (15, 4), (20, 4), Level: (100, 10)),
            new(Court, "Park Court", Stars: 10, (80, 40), (100, 15), Level: (3, 30))
                { LevelPaidIn = Stars, Duration = 24, OpponentGrowth = 0.1f, ManagerCost = 2 * K },
        ],
    };

    /// <summary>
    /// Five buildings, and the one plan that passes a media growth, which Campus Radio needs. The
    /// rows have 7 levels between building levels instead of 5, with a gentler cost growth of 6.4 %
    /// against 16.5 %.
    /// </summary>
    public static BasePlan Second { get; } = new()
    {
        Number = 2,
        Place = Seaside.Place,
        RowLevels = 7,
        RowCostGrowth = 0.064f,
        StatGrowth = Growth(court: (0.07f, 0.056f), gym: 0.03f, shop: (0.044f, 0.75f), media: 0.05f),
        LevelCostGrowth = 0.9f,
        GateLevel = 30,
        GateStars = 25,
        Buildings =
        [
            new(Court, "Beach Court", Stars: 5, (12 * K, 12 * K), (15 * K, 1 * K), Level: (4, 2 * K))
                { LevelPaidIn = Stars, Duration = 24, OpponentGrowth = 0.04f, ManagerCost = 200 * K },
            new(Gym, "Surf Gym", Stars: 6, (40 * K, 800), (40 * K, 800), Level: (300 * K, 2 * K))
                { Duration = 20, ManagerCost = 800 * K },
            new(Shop, "Pier Store", Stars: 8, (15 * K, 2.5 * K), (20 * K, 6), Level: (120 * K, 2 * K)),
            new(Court, "Campus Court", Stars: 15, (30 * K, 25 * K), (40 * K, 3 * K), Level: (4, 6 * K))
                { LevelPaidIn = Stars, Duration = 31, OpponentGrowth = 0.06f, ManagerCost = 500 * K },
            new(Media, "Campus Radio", Stars: 10, (40 * K, 1), (40 * K, 1), Level: (600 * K, 40 * K)),
        ],
    };

    /// <summary>
    /// Six buildings. GateStars is null because this base has the last gate. Grand Arena is the one
    /// court without LevelPaidIn = Stars, so its level price is on the scale of the gyms' and the
    /// shop's, in hundreds of millions.
    /// </summary>
    public static BasePlan Third { get; } = new()
    {
        Number = 3,
        Place = ArenaDistrict.Place,
        RowLevels = 8,
        RowCostGrowth = 0.05f,
        StatGrowth = Growth(court: (0.048f, 0.042f), gym: 0.022f, shop: (0.036f, 0.5f)),
        LevelCostGrowth = 1,
        GateLevel = 45,
        GateStars = null,
        Buildings =
        [
            new(Court, "City Court", Stars: 6, (12 * M, 10 * M), (15 * M, 250 * K), Level: (5, 500 * K))
                { LevelPaidIn = Stars, Duration = 31, OpponentGrowth = 0.042f, ManagerCost = 250 * M },
            new(Gym, "Power Gym", Stars: 8, (30 * M, 15 * K), (30 * M, 15 * K), Level: (200 * M, 500 * K))
                { Duration = 25, ManagerCost = 300 * M },
            new(Shop, "Mega Store", Stars: 10, (15 * M, 800 * K), (20 * M, 10), Level: (100 * M, 500 * K))
                { ManagerCost = 10 * M },
            new(Court, "Skyline Court", Stars: 15, (40 * M, 50 * M), (50 * M, 800 * K), Level: (5, 1.5 * M))
                { LevelPaidIn = Stars, Duration = 40, OpponentGrowth = 0.044f, ManagerCost = 800 * M },
            new(Gym, "Elite Gym", Stars: 15, (100 * M, 50 * K), (100 * M, 50 * K), Level: (500 * M, 1.5 * M))
                { Duration = 35, ManagerCost = 1 * B },
            new(Court, "Grand Arena", Stars: 20, (100 * M, 120 * M), (120 * M, 1.5 * M), Level: (800 * M, 3 * M))
                { Duration = 47, OpponentGrowth = 0.06f, ManagerCost = 1.5 * B },
        ],
    };

    /// <summary>
    /// This must stay below the three plans, since static initializers run in textual order and
    /// would otherwise store nulls.
    /// </summary>
    public static IReadOnlyList<BasePlan> All { get; } = [First, Second, Third];

    /// <summary>
    /// Gym and media use one number for both rows. The second shop number is an amount added to the
    /// customers a minute, so 1 means one more customer, not 100 %. Without a media argument the
    /// table still holds a Media entry of (0, 0), so looking that type up finds a value in each
    /// plan.
    /// </summary>
    private static Dictionary<Building_Type, (float, float)> Growth(
        (float, float) court, float gym, (float, float) shop, float media = 0) =>
        new() { [Court] = court, [Gym] = (gym, gym), [Shop] = shop, [Media] = (media, media) };
}
