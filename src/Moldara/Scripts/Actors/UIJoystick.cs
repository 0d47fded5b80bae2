/*
 * Polls the touch each frame and drives the base stick: a drag beyond the threshold grabs it,
 * holding steers it, and release lets it go. Highlights follow the quadrant of the last stick
 * value and fade out on reset.
 */
namespace Kestrow.Moldara.Actors;

/// <summary>The stick that answers a drag anywhere on the screen, and lights up the quadrant that it points into.</summary>
public sealed class UIJoystick : Joystick
{
    private const float DragThreshold = 20;
    private const float FocusFade = 0.2f;
    private const float ReleaseFade = 0.25f;

    private Vector2 initPos;

    /// <summary>The quadrant highlights: right-up, left-up, left-down, right-down.</summary>
    public Picture[] focuses { get; init; } = [];

    public bool joyStickRepoistioned => IsShown;

    /// <summary>
    /// Zero counts as left and as down, so a centred stick gives quadrant 2.
    /// </summary>
    private int Quadrant => _joystickValue.X > 0 ? (_joystickValue.Y > 0 ? 0 : 3) : (_joystickValue.Y > 0 ? 1 : 2);

    public override void ResetJoystick()
    {
        base.ResetJoystick();
        foreach (var focus in focuses) FadeOut(focus, ReleaseFade);
    }

    protected override void OnUpdate()
    {
        if (Touch.Phase == TouchPhase.Began) initPos = Touch.Position;
        if (Touch.Phase == TouchPhase.Moved && !IsShown && Vector2.Distance(initPos, Touch.Position) > DragThreshold) Grab();

        if (IsShown && Touch.IsHeld)
        {
            Steer();
            Highlight(Quadrant);
        }

        // Runs even if the stick never appeared, which lets a touch without a drag count as a tap.
        if (Touch.Phase == TouchPhase.Ended) LetGo();
    }

    private void Highlight(int quadrant)
    {
        if (focuses.Length == 0 || focuses[quadrant].IsEnabled) return;

        foreach (var focus in focuses)
        {
            // Also stops a running fade-out of the chosen picture, whose completion would
            // otherwise disable it again.
            focus.Node.KillTweens();
            if (focus != focuses[quadrant]) FadeOut(focus, FocusFade);
        }

        focuses[quadrant].IsEnabled = true;
        focuses[quadrant].FadeTo(1, FocusFade);
    }

    private static void FadeOut(Picture focus, float seconds) =>
        focus.FadeTo(0, seconds).OnComplete(() => focus.IsEnabled = false);
}
