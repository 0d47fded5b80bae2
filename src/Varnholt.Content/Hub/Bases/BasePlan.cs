using Varnholt.Content.Hub.Places;

namespace Varnholt.Content.Hub.Bases;

/// <summary>All that sets one base apart from another. Growths are fractions: 0.1 is 10 %.</summary>
public sealed record BasePlan
{
    public required int Number { get; init; }
    public required Place Place { get; init; }

    /// <summary>One for each of the place's sites, in their order.</summary>
    public required IReadOnlyList<BuildingPlan> Buildings { get; init; }

    /// <summary>The levels of a stat row between two building levels.</summary>
    public required int RowLevels { get; init; }

    public required float RowCostGrowth { get; init; }

    /// <summary>How the stats of the two rows grow. A shop's customers a minute grow by that much, not by that share.</summary>
    public required IReadOnlyDictionary<Building_Type, (float First, float Second)> StatGrowth { get; init; }

    /// <summary>For building levels paid in gold. Star prices stay flat, since stars are whole.</summary>
    public required float LevelCostGrowth { get; init; }

    public required int GateLevel { get; init; }

    /// <summary>None for the last gate.</summary>
    public required int? GateStars { get; init; }

    public string SceneName => $"Base {Number}";
}
