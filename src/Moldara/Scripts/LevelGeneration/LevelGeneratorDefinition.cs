/*
 * Supplies LevelGenerator with tile and group templates. A group's index in _spawnableGroups is
 * its difficulty and also the cost that Build takes off its budget.
 */
namespace Kestrow.Moldara.LevelGeneration;

/// <summary>What one kind of level is made of.</summary>
public sealed class LevelGeneratorDefinition
{
    /// <summary>By difficulty.</summary>
    public required List<SpawnableGroup> _spawnableGroups { get; init; }

    public required SpawnableGroup levelEndGroup { get; init; }

    public required Template<Tile> _tile { get; init; }

    public int MaxLevel => _spawnableGroups.Count - 1;

    /// <summary>
    /// Above MaxLevel there is no group, and Tile.SpawnGroup leaves the tile empty on null.
    /// </summary>
    public Template<Group>? GetGroup(int difficulty) => difficulty > MaxLevel ? null : _spawnableGroups[difficulty].Pick();

    /// <summary>Never of the top difficulty.</summary>
    public Template<Group>? GetRandomGroup(out int randomizedValue)
    {
        // The drawn difficulty goes back to the caller, which has to charge for it.
        randomizedValue = Dice.Whole(0, MaxLevel);
        return GetGroup(randomizedValue);
    }

    public Template<Group> GetLevelEndGroup() => levelEndGroup.Pick();

    public Template<Tile> GetTile() => _tile;
}
