/*
 * Narrows the camera's view on a subject and slides a dark bar in from the top and bottom of the
 * screen, with a caption in the lower one. Begin and End both go through Frame, which moves view
 * and bars together. One instance is shared by the opening scene and the waiting team, so a later
 * Begin simply replaces subject and caption.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>Tells the player to sit back and watch: the view narrows, and two bars cover the interface.</summary>
internal sealed class CloseUp
{
    private const float FieldOfView = 33;
    private const float BarHeight = 200;
    private const float TopBarShown = 0.72f;
    private const float Seconds = 0.9f;

    private readonly FollowRig _rig;
    private readonly Camera _camera;
    private readonly float _usualField;
    private readonly Box _top;
    private readonly Box _bottom;
    private readonly Label _caption;

    public CloseUp(HubScene hub)
    {
        _camera = hub.CameraRig.Node.Require<Camera>();
        _rig = hub.CameraRig.cameraFollow;
        // Read once, as the value that End returns to, so the object must be created while the
        // camera has its normal field.
        _usualField = _camera.FieldOfView;
        var canvas = hub.Root.Attach(Canvas.Overlay("Close-up", CanvasOrder.Hud + 1));
        _top = canvas.AddPicture(null, At.Top(0, BarHeight / 2, Screen.Width, BarHeight), Palette.Ink).Box;
        _bottom = canvas.AddPicture(null, At.Bottom(0, -BarHeight / 2, Screen.Width, BarHeight), Palette.Ink).Box;
        _caption = _bottom.AddTitle("", 26, At.Top(0, -64, 500, 60), Palette.Lamplight);
    }

    public void Begin(Node subject, string caption, float seconds = Seconds)
    {
        _rig.Target = subject;
        _caption.Text = caption;
        Frame(FieldOfView, barsShown: BarHeight, seconds);
    }

    /// <summary>The camera stays on its subject until it is given another.</summary>
    public void End() => Frame(_usualField, barsShown: 0, Seconds);

    private void Frame(float field, float barsShown, float seconds)
    {
        // Starts from the camera's present field, so a call in the middle of a movement does not
        // jump.
        Tween.Between(_camera.Node, _camera.FieldOfView, field, seconds, value => _camera.FieldOfView = value)
            .Eased(Ease.InOutSine);
        // Shown, the top bar's centre goes from 100 to -44, leaving 144 of its 200 in view, while
        // the bottom bar comes in fully. With barsShown at 0 both return to where the constructor
        // put them.
        _top.SlideToY((BarHeight / 2) - (barsShown * TopBarShown), seconds);
        _bottom.SlideToY(barsShown - (BarHeight / 2), seconds);
    }
}
