/*
 * Swings the lid through AvatarTrigger's enter and leave hooks.
 */
using Kestrow.Moldara.Actors;

namespace Kestrow.Moldara.Interactables;

/// <summary>Holds a lid open while the avatar is near.</summary>
public sealed class LidOpener : AvatarTrigger
{
    private const float SwingDuration = 0.5f;

    private static readonly Vector3 Open = new(90, 0, 0);

    public required Node _lidTransform { get; init; }

    protected override void OnAvatarEntered(ZenthoMover avatar) => _lidTransform.TurnLocallyTo(Open, SwingDuration);

    /// <summary>
    /// Closes to zero local angles, so the lid's shut pose must be unrotated relative to its
    /// parent.
    /// </summary>
    protected override void OnAvatarLeft() => _lidTransform.TurnLocallyTo(Vector3.Zero, SwingDuration);
}
