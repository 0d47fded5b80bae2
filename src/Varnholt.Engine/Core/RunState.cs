namespace Varnholt.Engine;

/// <summary>Lets static state begin afresh when one process plays several runs, as the tests do.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor.</summary>
    public static void OnNewRun(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        foreach (var reset in Resets.ToArray()) reset();
    }
}
