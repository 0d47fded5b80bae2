using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.LevelGeneration;

/// <summary>The entrance that builds a level when the player walks in.</summary>
public sealed class LevelGenerationTrigger : AvatarTrigger
{
    public required LevelGenerator _levelGenerator { get; init; }

    public required Node _levelStartingPoint { get; init; }

    /// <summary>Relative to the starting point.</summary>
    public required Vector3 _backPortalSpawnPoint { get; init; }

    public int _level { get; init; }

    public required int _difficulty { get; init; }

    public required int _tileLength { get; init; }

    protected override void OnAvatarEntered(ZenthoMover avatar) =>
        _levelGenerator.Generate(_level, _difficulty, _tileLength, _levelStartingPoint.Position, _backPortalSpawnPoint, Node);
}
