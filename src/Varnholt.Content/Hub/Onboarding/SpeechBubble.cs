/*
 * Shows a line of speech on a world card that faces the camera. Say and Shout both go through Pop,
 * which sets the text, moves the bubble beside its root, fits it to the screen and springs it
 * open; Close shrinks it again. The bubble's scale belongs to _pop, so a new tween on it must
 * first kill the old one.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>A bubble that pops up over whoever speaks. The tip of its tail is at its root.</summary>
internal sealed class SpeechBubble
{
    private const float UnitsPerPixel = 0.0135f;
    private const float TailLength = 18;
    private const float PopSeconds = 0.3f;
    private const float Margin = 10;
    private const float FurthestShift = 110;

    private static readonly Vector2 Pixels = new(300, 88);

    private readonly Box _pop;

    public SpeechBubble(Node parent, Vector3 position)
    {
        (Root, var face) = parent.AddWorldCard("Speech bubble", position, Pixels, UnitsPerPixel);
        Root.Add(new Billboard());
        // This box has no size and the bubble sits 44 + 18 = 62 pixels above it, so scaling it
        // grows the bubble out of the tail's tip.
        _pop = face.AddBox("Pop", At.Centre(0, 0, 0, 0)).Folded();
        Text = _pop.AddBubble("", 25, At.Centre(0, (Pixels.Y / 2) + TailLength, Pixels.X, Pixels.Y));
    }

    public Box Root { get; }

    public Label Text { get; }

    /// <param name="aside">How many units east of the root the speaker stands.</param>
    public void Say(string line, float aside = 0) => Pop(line, aside, Palette.Ink, scale: 1);

    public void Shout(string line, float aside) => Pop($"<size=40>{line}</size>", aside, Palette.Opponent, scale: 1.15f);

    public void Close()
    {
        _pop.KillTweens();
        _pop.ScaleTo(0, PopSeconds / 2);
    }

    private void Pop(string text, float aside, Colour colour, float scale)
    {
        (Text.Text, Text.Colour) = (text, colour);
        _pop.KillTweens();
        _pop.Offset = new Vector2(aside / UnitsPerPixel, 0);
        _pop.LocalScale = new Vector3(scale);
        // Measured at full scale, because the zoom read from _pop includes its scale. Only
        // afterwards is it halved for the spring.
        KeepOnScreen();
        _pop.LocalScale /= 2;
        _pop.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
    }

    // The body gives way to the screen's edge, while the tail stays over the speaker.
    private void KeepOnScreen()
    {
        var camera = Camera.Main!;
        var tip = camera.WorldToScreen(_pop.Position).X;
        var zoom = camera.WorldToScreen(_pop.ToWorld(Vector3.UnitX)).X - tip;
        // The cap at half the screen keeps the lower bound of the clamp below from passing the
        // upper one, which would throw.
        var halfWidth = MathF.Min((zoom * Pixels.X / 2) + Margin, Screen.Width / 2f);
        // At zoom 2 on a screen 1000 wide, half the body takes 310. A tip at 200 is clamped to
        // 310, and 110 / 2 gives a shift of 55 card pixels.
        var shift = (Math.Clamp(tip, halfWidth, Screen.Width - halfWidth) - tip) / zoom;
        shift = Math.Clamp(shift, -FurthestShift, FurthestShift);
        // Relies on the label lying directly in the body and the tail being the body's first
        // child.
        var body = (Box)Text.Node.Parent!;
        var tail = (Box)body.Children[0];
        (body.Offset, tail.Offset) = (body.Offset with { X = shift }, tail.Offset with { X = -shift });
    }
}
