namespace Kestrow.Moldara.Gathering;

public sealed class GatheringToolType
{
    public required string TypeName { get; init; }

    /// <summary>The value that selects this kind of tool's animation.</summary>
    public required int _interactionAnimationId { get; init; }
}
