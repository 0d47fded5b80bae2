using Kestrow;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>The timer at the front of a court or a gym, low enough to leave the building in view.</summary>
internal sealed class ProgressCard
{
    // With this unit, the rules' slide takes the heading from the card's middle to above the bar.
    private const float HeadingPixelsPerUnit = 24;

    private readonly Label _hint;

    public ProgressCard(Node signs, Colour colour)
    {
        (Root, var face) = signs.AddFloatingCard("Progress card", Vector3.Zero, Size);
        var plate = face.AddCard(At.Inside(face));
        Heading = plate.AddFrame(0, 6, HeadingPixelsPerUnit).AddText("", 18 / HeadingPixelsPerUnit, At.Centre(0, 0, 8.6f, 1.1f));
        Bar = plate.AddFrame(0, -8, 1 / TimedCycle.BarScale).AddBar(colour, At.Centre(0, 0, 200, 26));
        Bar.Node.LocalScale = Vector3.Zero;
        _hint = plate.AddText("Step off the pad to start", 15, At.Centre(0, -15, 206, 20), Palette.Player);
        Time = plate.AddTitle("", 17, At.Centre(0, -8, 180, 24));
    }

    public static Vector2 Size => new(226, 70);

    public Box Root { get; }
    public Label Heading { get; }
    public Slider Bar { get; }
    public Label Time { get; }

    public void HintAt(TimedCycle cycle, ReadyCard card) => Root.Add(new StepOffHint(_hint, cycle, card.Root));
}
