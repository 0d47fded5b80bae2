using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <param name="reward1">Gold from a court, agility from a gym.</param>
/// <param name="reward2">Experience from a court, stamina from a gym.</param>
public sealed record NotificationData(
    string title,
    string message,
    SymbolicFloat reward1,
    SymbolicFloat reward2,
    Building_Type building_Type,
    bool r1Sub,
    bool r2Sub)
{
    public bool IsSuccess { get; init; }

    /// <summary>The two rewards, owed since the notification was queued; none for a kind that pays nothing.</summary>
    internal (RewardShower First, RewardShower Second)? Showers { get; init; }
}
