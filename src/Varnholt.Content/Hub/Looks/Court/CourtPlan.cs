namespace Varnholt.Content.Hub.Looks;

/// <summary>A court's floor plan, in site space. It holds for all five looks.</summary>
public static class CourtPlan
{
    public const float RimHeight = 2;

    /// <summary>The ground within the lines of the full court.</summary>
    public static readonly Plot Lines = new(-2.7f, 2.6f, 2.7f, 9.4f);

    /// <summary>The northern rim, the only one at level 1.</summary>
    public static readonly Vector3 PlayerHoop = new(0, RimHeight, 8.6f);
    public static readonly Vector3 OpponentHoop = new(0, RimHeight, 3.4f);

    /// <summary>Where the player's team gathers. It and the two units east of it are on the walkable floor.</summary>
    public static readonly Vector3 TeamPlace = new(0.9f, 0, 3.2f);

    // The player's team passes from its first figure to its last, who shoots; the opponent from its last to its first.
    public static readonly Vector3[] Team1Positions = [new(-1.7f, 0, 4.6f), new(1.8f, 0, 5.9f), new(-1.2f, 0, 7.2f)];
    public static readonly Vector3[] Team2Positions = [new(1.1f, 0, 4.6f), new(-1.9f, 0, 6), new(1.4f, 0, 7.7f)];
    public static readonly Vector3[] Team1Level1Positions = [new(-0.7f, 0, 4.5f), new(2, 0, 6.2f), new(-1.1f, 0, 7)];
    public static readonly Vector3[] Team2Level1Positions = [new(0.9f, 0, 7.1f), new(-2.1f, 0, 5.7f), new(1, 0, 4.8f)];
    public static readonly Vector3[] Team1Waiting = [new(2.3f, 0, 3.6f), new(2.45f, 0, 4.7f), new(2.3f, 0, 5.8f)];
    public static readonly Vector3[] Team2Waiting = [new(-2.3f, 0, 3.6f), new(-2.45f, 0, 4.7f), new(-2.3f, 0, 5.8f)];

    internal const float StandsFront = 10.25f;

    internal static readonly Plot[] Walls =
    [
        SitePlan.Lot with { East = -3.25f },
        SitePlan.Lot with { West = 3.25f },
        SitePlan.Lot with { South = 9.5f },
        new(-0.35f, 1.85f, 0.35f, 2.5f),
    ];
}
