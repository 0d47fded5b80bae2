using Kestrow.Moldara.Actors;
using Kestrow.Moldara.Helpers;

namespace Kestrow.Moldara.Interactables;

/// <summary>Shows a panel in the world while the avatar stands in a station.</summary>
public sealed class InteractablePopup : AvatarTrigger
{
    private const float ShowDuration = 0.5f;

    public required Node _canvas { get; init; }

    public required Billboard _lookAtConstraint { get; init; }

    protected override void OnStart() => _lookAtConstraint.FaceMainCamera();

    protected override void OnAvatarEntered(ZenthoMover avatar)
    {
        // A disappearance that is still running would deactivate the panel again.
        TweenHelper.KillAllTweens(_canvas);
        _lookAtConstraint.IsEnabled = true;
        TweenHelper.ShowSlowly(_canvas, Vector3.One, ShowDuration, null);
    }

    protected override void OnAvatarLeft()
    {
        TweenHelper.KillAllTweens(_canvas);
        _lookAtConstraint.IsEnabled = false;
        TweenHelper.DisappearSlowlyAndDeactivate(_canvas);
    }
}
