/*
 * Generate hides the entrance, places a return portal near the start and has Build lay the tiles,
 * each beginning at the end point of the one before. What Place copies is remembered in
 * _instantiatedLevel, so that DestroyLevel, called by a Portal, can remove it and show the
 * entrance again.
 */
namespace Kestrow.Moldara.LevelGeneration;

/// <summary>Builds a temporary side level: a straight chain of tiles with a portal at each end.</summary>
public sealed class LevelGenerator
{
    /// <summary>
    /// Holds the tiles and the near portal; groups and the far portal are copied by the tiles
    /// themselves.
    /// </summary>
    private readonly List<Node> _instantiatedLevel = [];
    private Node? _levelEntrance;

    /// <summary>By level.</summary>
    public required LevelGeneratorDefinition[] _data { get; init; }

    public required Template<Portal> _townPortal { get; init; }

    /// <param name="difficulty">The budget that the content tiles' difficulties are drawn against.</param>
    /// <param name="backPortalPoint">Relative to the starting point.</param>
    public void Generate(
        int level, int difficulty, int tileLength, Vector3 tileStartingPoint, Vector3 backPortalPoint, Node levelEntrance)
    {
        _levelEntrance = levelEntrance;
        levelEntrance.IsActive = false;
        Place(_townPortal, tileStartingPoint + backPortalPoint).Initialize(this, shouldTeleport: false);
        Build(_data[level], difficulty, tileLength, tileStartingPoint);
    }

    public void DestroyLevel()
    {
        _levelEntrance?.IsActive = true;
        _instantiatedLevel.ForEach(node => node.Destroy());
        _instantiatedLevel.Clear();
    }

    private void Build(LevelGeneratorDefinition definition, int budget, int tileLength, Vector3 start)
    {
        // The first tile gets no group, so the chain is tileLength + 3 tiles long with the end
        // group's and the portal's.
        var tile = Place(definition.GetTile(), start);
        for (var remaining = tileLength; remaining > 0; remaining--)
        {
            var cost = definition.MaxLevel;
            // Groups are random until the budget covers top difficulty for all remaining tiles,
            // and top from then on. With MaxLevel 3, budget 5 and 4 tiles, 5 < 12 draws at random;
            // if the draws cost 1, 0 and 1, the last tile has 3 left, 3 < 3 fails, and it gets the
            // top group.
            NextTile().SpawnGroup(budget < remaining * cost ? definition.GetRandomGroup(out cost) : definition.GetGroup(cost));
            budget -= cost;
        }

        NextTile().SpawnGroup(definition.GetLevelEndGroup());
        NextTile().SpawnPortal(_townPortal, this);

        Tile NextTile() => tile = Place(definition.GetTile(), tile.GetEndPoint().Position);
    }

    private T Place<T>(Template<T> template, Vector3 position) where T : Component
    {
        var copy = template.Copy(position);
        _instantiatedLevel.Add(copy.Node);
        return copy;
    }
}
