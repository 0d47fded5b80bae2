using Kestrow;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>The card that starts a match or a training. It stands on the progress card, and grows upward with its content.</summary>
internal sealed class ReadyCard
{
    public const float Width = 340;

    private static readonly Vector3 Foot = new(0, 1, 2.3f);

    public ReadyCard(Node site, string action, float height)
    {
        (Root, var face) = site.AddFloatingCard("Ready card", Foot, new Vector2(Width, height), TimedCycle.ReadyCardScale);
        Plate = face.AddCard(At.Centre(0, height / 2, Width, height));
        var place = At.Bottom(0, 44, 250, 60);
        Start = Plate.AddButton(action, Tone.Green, place, icon: Sprites.Play);
        Automated = Plate.AddInset(place with { Size = new Vector2(250, 52) }).Hidden();
        Automated.AddIcon(Sprites.Manager, At.Left(42, 0, 42, 42)).Box.Rocking(8, 0.4f);
        Automated.AddText("Automated", 25, At.Centre(24, 0, 170, 40), Palette.Player);
    }

    public Box Root { get; }
    public Box Plate { get; }
    public StickerButton Start { get; }
    public Box Automated { get; }
}
