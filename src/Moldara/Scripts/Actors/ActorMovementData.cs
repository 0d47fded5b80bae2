namespace Kestrow.Moldara.Actors;

/// <summary>Speeds at full deflection, in world units per second.</summary>
public sealed class ActorMovementData
{
    public required float SideMoveSpeed { get; init; }

    public required float ForwardMoveSpeed { get; init; }
}
