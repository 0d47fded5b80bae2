using Kestrow;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Hub.Cards;

/// <summary>The timer at the front of a court or a gym, low enough to leave the building in view.</summary>
internal sealed class ProgressCard
{
    // With this unit, the rules' slide takes the heading from the card's middle to above the bar.
    private const float HeadingPixelsPerUnit = 28;

    private static readonly Vector3 Place = new(0, 0.6f, 1.7f);

    public ProgressCard(Node site, Colour colour)
    {
        (Root, var face) = site.AddFloatingCard("Progress card", Place, new Vector2(226, 70));
        var plate = face.AddCard(At.Inside(face));
        Heading = plate.AddFrame(0, 4, HeadingPixelsPerUnit).AddText("", 18 / HeadingPixelsPerUnit, At.Centre(0, 0, 7.4f, 1));
        Bar = plate.AddFrame(0, -8, 1 / TimedCycle.BarScale).AddBar(colour, At.Centre(0, 0, 200, 26));
        Bar.Node.LocalScale = Vector3.Zero;
        Time = plate.AddTitle("", 17, At.Centre(0, -8, 180, 24));
    }

    public Box Root { get; }
    public Label Heading { get; }
    public Slider Bar { get; }
    public Label Time { get; }
}
