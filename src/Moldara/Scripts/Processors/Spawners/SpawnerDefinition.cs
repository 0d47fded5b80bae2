/*
 * Names the kind whose pool supplies a Spawner.
 */
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Processors.Spawners;

public sealed class SpawnerDefinition
{
    public required ItemDefinition SpawningItem { get; init; }
}
