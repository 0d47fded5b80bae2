/*
 * Holds the fixed data of a tool. GatheringTool reads damage and interval from it while hitting,
 * and GatheringToolSeller records a purchase by its database index.
 */
using Kestrow.Moldara.Data.Database;

namespace Kestrow.Moldara.Gathering;

public sealed class GatheringToolDefinition : IDatabaseEntry
{
    /// <summary>
    /// Owned tools are remembered by this number, so it must be set before a seller checks or sells
    /// the tool.
    /// </summary>
    public int DatabaseIndex { get; set; }

    public required GatheringToolType gatheringToolType { get; init; }

    public Sprite? _toolSprite { get; init; }

    public required Template<GatheringTool> _gatheringToolPrefab { get; init; }

    /// <summary>Of the owned tools that can work a node, the highest tier is used.</summary>
    public int _tier { get; init; }

    public int _baseDamage { get; init; } = 10;

    /// <summary>Seconds between hits.</summary>
    public float _useInterval { get; init; } = 1;

    public required GatherableDefinition[] _gatherables { get; init; }

    public GatherableDefinition[] GatherableDefinitions => _gatherables;

    public Template<GatheringTool> GatheringToolPrefab => _gatheringToolPrefab;

    public int InteractionAnimationId => gatheringToolType._interactionAnimationId;

    public int BaseDamage => _baseDamage;

    public int Tier => _tier;

    public float UseInterval => _useInterval;

    /// <summary>
    /// Compares references: a definition with equal values but another instance does not match.
    /// </summary>
    public bool CanGather(GatherableDefinition source) => Array.IndexOf(_gatherables, source) >= 0;
}
