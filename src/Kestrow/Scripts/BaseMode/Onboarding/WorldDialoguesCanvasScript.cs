namespace Kestrow;

/// <summary>The canvas in the world on which the player's team talks during the onboarding.</summary>
public sealed class WorldDialoguesCanvasScript : Component
{
    public required Box rectTransform { get; init; }
    public required Label dialogueText { get; init; }
    public required Effect appearEffect { get; init; }
    public required Effect disappearEffect { get; init; }

    /// <summary>Entry 0 calls the avatar over, 1 is the meeting and 3 greets the new court.</summary>
    public required IReadOnlyList<Effect> teamDialogues { get; init; }
}
