/*
 * Ends a generated level when the avatar enters. Initialize must come first, as it supplies the
 * generator whose DestroyLevel removes the level, this portal included.
 */
using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Interactables;

namespace Kestrow.Moldara.LevelGeneration;

/// <summary>The way out of a generated level, which vanishes behind the player.</summary>
public sealed class Portal : AvatarTrigger
{
    private LevelGenerator? _levelGenerator;
    private bool _shouldTeleport;

    public void Initialize(LevelGenerator generator, bool shouldTeleport)
    {
        _levelGenerator = generator;
        _shouldTeleport = shouldTeleport;
    }

    protected override void OnAvatarEntered(ZenthoMover avatar)
    {
        // The far portal brings the avatar back to the origin before the ground is destroyed.
        if (_shouldTeleport) avatar.Node.Position = Vector3.Zero;
        _levelGenerator?.DestroyLevel();
    }
}
