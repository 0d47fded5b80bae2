namespace Varnholt.Content.Hub.Bases;

/// <summary>The numbers of one building. Prices are gold, and durations seconds, unless they say otherwise.</summary>
/// <param name="Id">Its name, which no other building of any base may have: its progress is stored under it.</param>
/// <param name="Stars">What its pad asks for.</param>
/// <param name="Level">The price of its second level, and the experience that each level pays times its number.</param>
public sealed record BuildingPlan(
    Building_Type Type,
    string Id,
    int Stars,
    (double Cost, double Stat) FirstRow,
    (double Cost, double Stat) SecondRow,
    (double Cost, double Reward) Level)
{
    public const float BreakSeconds = 3;
    public const int ManagerLevel = 2;

    public CurrencyType LevelPaidIn { get; init; } = CurrencyType.Gold;

    /// <summary>Of a match or a training.</summary>
    public float Duration { get; init; }

    /// <summary>Tuned against the gyms' rows: replay the campaign after changing either.</summary>
    public float OpponentGrowth { get; init; }

    /// <summary>None when no manager is on offer.</summary>
    public double? ManagerCost { get; init; }
}
