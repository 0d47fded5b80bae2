using Varnholt.Content.Interface;

namespace Varnholt.Content.Hub.Cards;

/// <summary>
/// What a building's own cards stand on. They stay large enough to read from across the street, and fold away rather than
/// hang off the screen or behind the counters. The avatar shows through them when it walks behind.
/// </summary>
internal sealed class SignStand(Node avatar, Fader fader) : Component
{
    /// <summary>Of a card's true size. It keeps the smallest print at 14 pixels.</summary>
    private const float SmallestShare = 0.95f;

    private const float SeeThrough = 0.45f;
    private const float FadePerSecond = 4;

    /// <summary>The ground that the cards hide, in x and z from the stand.</summary>
    private static readonly Area Behind = new(new Vector2(-2.3f, -1), new Vector2(4.6f, 3));

    private static readonly Area RoomForACard = new(new Vector2(20, 170), new Vector2(500, 610));
    private static readonly Area RoomForAPlate = new(new Vector2(160, 0), new Vector2(220, 630));

    public static Node AddTo(Node site, Vector3 position, Node avatar)
    {
        var stand = site.Child("Sign stand", position);
        stand.Add(new SignStand(avatar, stand.Add(new Fader())));
        return stand.Child("Folding").FoldedWhile(() => !HubCamera.Shows(stand.Position, RoomForACard)).Child("Signs");
    }

    /// <summary>Whether a ready card's plate, which is wider and taller than its button, would be whole on screen.</summary>
    public static bool HasRoomForPlate(Node signs) => HubCamera.Shows(signs.Position, RoomForAPlate);

    protected override void OnUpdate()
    {
        Node.LocalScale = new Vector3(MathF.Max(1, SmallestShare / HubCamera.ShareOfTrueSizeAt(Node.Position)));

        var offset = avatar.Position - Node.Position;
        var fade = FadePerSecond * Clock.Delta * (Behind.Contains(new Vector2(offset.X, offset.Z)) ? -1 : 1);
        fader.Opacity = Math.Clamp(fader.Opacity + fade, SeeThrough, 1);
    }
}
