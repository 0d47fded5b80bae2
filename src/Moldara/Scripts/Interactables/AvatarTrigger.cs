/*
 * Filters trigger events by looking for a ZenthoMover on the other node, then calls the subclass
 * hooks. The engine's handlers are sealed, so subclasses such as LidOpener cannot bypass the
 * filter.
 */
using Kestrow.Moldara.Actors;

namespace Kestrow.Moldara.Interactables;

/// <summary>A trigger area that notices the player's avatar and nobody else.</summary>
public abstract class AvatarTrigger : Component
{
    protected abstract void OnAvatarEntered(ZenthoMover avatar);

    protected virtual void OnAvatarLeft()
    {
    }

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<ZenthoMover>() is { } avatar) OnAvatarEntered(avatar);
    }

    protected sealed override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Get<ZenthoMover>() is not null) OnAvatarLeft();
    }
}
