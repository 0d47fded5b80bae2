using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Pieces;

/// <summary>The square on the floor that shows a name and a price, and fills up as it is paid.</summary>
public static class PayPads
{
    /// <summary>The length of a side, in units.</summary>
    public const float Size = 2.6f;

    private const float Pixels = 200;
    private const float Rim = 9;
    private const float AboveFloor = 0.06f;
    private const float SecondsPerUnit = 0.15f;

    /// <summary>The pad's object is the unlocker's node. It is deactivated once it is paid, unless it repeats.</summary>
    public static Unlocker AddPayPad(
        this Node parent,
        Vector3 position,
        string name,
        ItemDefinition paidIn,
        int cost,
        Action onUnlocked,
        CurrencyType currency = CurrencyType.Stars,
        bool repeats = false)
    {
        var pad = new Node(name + " pad") { LocalPosition = position };
        pad.Add(Range(Size - 0.4f, Size - 0.4f));
        var face = pad.AddFloorPlate(Size, Pixels);
        var unlocker = pad.Add(new Unlocker
        {
            _progressBar = face.Fill("Paid", Rim)
                .Add(new Picture(Sprites.Rounded) { Colour = Palette.Go, Fill = PictureFill.FromBottom }),
            unlockItemNameText = AddName(face),
            reqResourceIcon = face.AddIcon(Sprites.Star, At.Centre(-42, -46, 72, 76)),
            _resourceCountText = face.AddTitle("", 72, At.Centre(40, -48, 88, 84)),
            unlockItemName = name,
            _currencyType = currency,
            _requiredResource = paidIn,
            _requiredResourceAmount = cost,
            _workMultipleTimes = repeats,
            _spendingDuration = Math.Clamp(cost * SecondsPerUnit, 0.8f, 2),
            _visualFeedbackSpawnRate = Unlocker.VISUAL_FEEDBACK_SPAWN_RATE_MAX,
            _jumpHeight = 2,
            _jumpDuration = 0.45f,
            _jumpPoint = pad.Child("Jump point"),
            _onUnlocked = onUnlocked,
        });
        parent.Attach(pad);
        return unlocker;
    }

    /// <summary>A trigger over a rectangle of the floor, for whoever walks onto it.</summary>
    public static BlockCollider Range(float width, float depth) =>
        new(new Vector3(width, 2, depth)) { Centre = Vector3.UnitY, IsTrigger = true };

    /// <summary>A white-rimmed square lying on the floor, some units and some pixels wide. Returns its face.</summary>
    public static Box AddFloorPlate(this Node parent, float size, float pixels, Colour? colour = null)
    {
        var (_, face) = parent.AddWorldCard(
            "Plate", Vector3.UnitY * AboveFloor, new Vector2(pixels), size / pixels, onFloor: true);
        face.AddPicture(Sprites.Rounded, At.Inside(face)).BorderScale = 1.6f;
        face.AddPicture(Sprites.Rounded, At.Inside(face, Rim), colour ?? Palette.Slate);
        return face;
    }

    // A long name takes a second line rather than shrink out of reading.
    private static Label AddName(Box face) => face.AddBox("Name", At.Centre(0, 42, Pixels - 24, 98))
        .Add(new Label { Size = 40, Wraps = true, Stroke = Stickers.TitleStroke, StrokeColour = Palette.Ink });
}
