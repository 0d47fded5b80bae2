using Kestrow.Moldara.Data.Variables;

namespace Kestrow;

// What a scene may attach for a reward display of the building's own. The banner pays the rewards, so no rule reads it.
public abstract partial class TimedCycle
{
    public IntVariable? team1Level { get; init; }
    public Node? rewardsEffectParent { get; init; }
    public Effect? wonEffect { get; init; }
    public ManagerInfoManagerScript? managerInfoManagerScript { get; init; }
}
