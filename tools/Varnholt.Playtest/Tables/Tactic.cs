namespace Varnholt.Playtest.Tables;

/// <summary>How a sweep plays its arenas.</summary>
public enum Tactic
{
    /// <summary>The solver's own answer.</summary>
    Best,

    /// <summary>Random routes and random defenders.</summary>
    Careless,

    /// <summary>Into an interceptor's arms, or without any defender.</summary>
    Worst,
}
