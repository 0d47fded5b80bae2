using Kestrow;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>
/// The card that starts a match or a training. Its button takes the place of the progress card, which has nothing more to say by
/// then, and its figures stand on a plate above.
/// </summary>
internal sealed class ReadyCard
{
    private const float Width = 340;
    private const float Gap = 4;
    private static readonly Vector3 TowardTheCamera = new(0, 0.04f, -0.03f);

    public ReadyCard(Node signs, string action, float plateHeight)
    {
        var size = ProgressCard.Size + new Vector2(10, 4);
        (Root, var face) = signs.AddFloatingCard("Ready card", TowardTheCamera, size, TimedCycle.ReadyCardScale);
        Plate = face.AddBox("Hinge", At.Top(0, Gap, 0, 0)).FoldedWhile(() => !SignStand.HasRoomForPlate(signs))
            .AddCard(At.Centre(0, plateHeight / 2, Width, plateHeight));
        Start = face.AddButton(action, Tone.Green, At.Inside(face), icon: Sprites.Play);
        Start.Icon!.Box.Pulsing(0.8f, 0.45f);
        Automated = face.AddCard(At.Inside(face)).Hidden();
        Automated.AddIcon(Sprites.Manager, At.Left(38, 3, 46, 46)).Box.Rocking(8, 0.4f);
        Automated.AddText("Automated", 26, At.Centre(26, 3, 160, 40), Palette.Player);
    }

    public Box Root { get; }
    public Box Plate { get; }
    public StickerButton Start { get; }
    public Box Automated { get; }
}
