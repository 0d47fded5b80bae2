namespace Kestrow.Moldara.LevelGeneration;

/// <summary>One stretch of a generated level's ground.</summary>
public sealed class Tile : Component
{
    private static readonly Quaternion AboutTurn = Rotations.FromAngles(0, 180, 0);

    /// <summary>How far from the centre a group may stand, on x and z.</summary>
    public required Vector2 _spawnRange { get; init; }

    public required Node _centerPoint { get; init; }

    /// <summary>Where the next tile starts.</summary>
    public required Node _endPoint { get; init; }

    public float _heightOffsetForGroup { get; init; }

    private Vector3 Centre => _centerPoint.Position + Vector3.UnitY * _heightOffsetForGroup;

    public Node GetEndPoint() => _endPoint;

    public void SpawnGroup(Template<Group>? group)
    {
        var offset = new Vector3(Dice.Between(-_spawnRange.X, _spawnRange.X), 0, Dice.Between(-_spawnRange.Y, _spawnRange.Y));
        group?.Copy(Centre + offset, Node).Node.Rotation = AboutTurn;
    }

    public void SpawnPortal(Template<Portal> template, LevelGenerator generator) =>
        template.Copy(Centre, Node).Initialize(generator, shouldTeleport: true);
}
