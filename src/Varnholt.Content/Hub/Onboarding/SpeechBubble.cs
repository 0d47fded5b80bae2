using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>A bubble that pops up over whoever speaks. The tip of its tail is at its root.</summary>
internal sealed class SpeechBubble
{
    private const float UnitsPerPixel = 0.0135f;
    private const float TailLength = 18;
    private const float PopSeconds = 0.3f;

    private static readonly Vector2 Pixels = new(300, 88);

    private readonly Box _pop;

    public SpeechBubble(Node parent, Vector3 position)
    {
        (Root, var face) = parent.AddWorldCard("Speech bubble", position, Pixels, UnitsPerPixel);
        Root.Add(new Billboard());
        _pop = face.AddBox("Pop", At.Centre(0, 0, 0, 0));
        _pop.LocalScale = Vector3.Zero;
        Text = _pop.AddBubble("", 25, At.Centre(0, (Pixels.Y / 2) + TailLength, Pixels.X, Pixels.Y));
    }

    public Box Root { get; }

    public Label Text { get; }

    /// <param name="aside">How many units east of the root the speaker stands.</param>
    public void Say(string line, float aside = 0) => Pop(line, aside, Palette.Ink, scale: 1);

    public void Shout(string line) => Pop($"<size=40>{line}</size>", aside: 0, Palette.Opponent, scale: 1.15f);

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
        _pop.LocalScale = new Vector3(scale / 2);
        _pop.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
    }
}
