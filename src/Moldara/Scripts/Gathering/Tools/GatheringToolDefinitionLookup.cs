using Kestrow.Moldara.Data.Database;
using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Gathering;

/// <summary>The tools that the player owns.</summary>
public sealed class GatheringToolDefinitionLookup(GatheringToolDatabase database, UniqueIntListVariable savedIndex)
    : IndexLookup<GatheringToolDefinition>(database, savedIndex);
