using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Economy;

/// <summary>The book of every <see cref="OwedReward"/> that is still open.</summary>
public static class OwedRewards
{
    private static readonly List<OwedReward> Open = [];

    static OwedRewards() => RunState.OnNewRun(Open.Clear);

    public static int Count => Open.Count;

    public static void CreditAll()
    {
        while (Open.Count > 0) Open[0].Credit();
    }

    /// <summary>The variable's value as it will be once everything owed to it has arrived.</summary>
    internal static object Settled(Saveable variable)
    {
        var value = variable.CaptureState();
        foreach (var reward in Open)
        {
            if (reward.Variable == variable) value = reward.AppliedTo(value);
        }

        return value;
    }

    internal static void Add(OwedReward reward)
    {
        if (Open.Count == 0)
        {
            Scenes.Unloading -= CreditAll;
            Scenes.Unloading += CreditAll;
        }

        Open.Add(reward);
    }

    internal static bool Remove(OwedReward reward) => Open.Remove(reward);
}
