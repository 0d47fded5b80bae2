/*
 * Fixes the entry type for GatheringToolDefinitionLookup, which resolves owned tools here.
 */
using Kestrow.Moldara.Data.Database;

namespace Kestrow.Moldara.Gathering;

public sealed class GatheringToolDatabase : ObjectDatabase<GatheringToolDefinition>;
