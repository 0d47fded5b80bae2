using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>What the hub's cards are made of.</summary>
internal static class CardParts
{
    private static readonly Vector2 BelowTheAvatar = new(Screen.Width / 2f, 294);

    /// <summary>A card that faces the camera, closed as yet. Opened to the given scale, its pixels are the screen's.</summary>
    public static (Box Root, Box Face) AddFloatingCard(
        this Node parent, string name, Vector3 position, Vector2 pixels, float openScale = 1)
    {
        var (root, face) = parent.AddWorldCard(name, position, pixels, HubCamera.UnitsPerPixel / openScale);
        root.Add(new Billboard());
        root.LocalScale = Vector3.Zero;
        root.IsActive = false;
        return (root, face);
    }

    /// <summary>
    /// A floating card that keeps just below the avatar: wherever on a pad the player stops, it is whole on screen, and clear
    /// of the mode buttons and of the building's own cards.
    /// </summary>
    public static (Box Root, Box Face) AddCardBelow(this Node parent, Node avatar, string name, Vector2 pixels)
    {
        var holder = parent.Child("Card holder");
        holder.Add(new FollowRig { Target = avatar, Offset = HubCamera.FromAvatarTo(BelowTheAvatar) });
        return holder.AddFloatingCard(name, Vector3.Zero, pixels);
    }

    /// <summary>A box whose unit is some pixels, for what the rules move and size in units of their own.</summary>
    public static Box AddFrame(this Box parent, float x, float y, float pixelsPerUnit)
    {
        var frame = parent.AddBox("Frame", At.Centre(x, y, 0, 0));
        frame.LocalScale = new Vector3(pixelsPerUnit);
        return frame;
    }

    /// <summary>A title at the centre of a frame of its own. Its sizes are given in pixels all the same.</summary>
    public static Label AddFramedTitle(this Box parent, string text, float size, At at, float pixelsPerUnit) =>
        parent.AddFrame(at.Offset.X, at.Offset.Y, pixelsPerUnit)
            .AddTitle(text, size / pixelsPerUnit, new At(Anchors.Centre, Vector2.Zero, at.Size / pixelsPerUnit));

    /// <summary>A dark patch, on which white, green and red all read.</summary>
    public static Box AddDarkInset(this Box parent, At at) => parent.AddPicture(Sprites.Rounded, at, Palette.Slate).Box;

    /// <summary>An icon with an amount to its right.</summary>
    public static (Picture Icon, Label Text) AddAmount(this Box parent, Sprite icon, At at)
    {
        var (width, height) = (at.Size.X, at.Size.Y);
        var box = parent.AddBox("Amount", at);
        var beside = At.Centre((height / 2) + 2, 0, width - height - 4, height);
        var text = box.AddTitle("", height * 0.7f, beside, align: Anchors.Left);
        return (box.AddIcon(icon, At.Left(height / 2, 0, height, height)), text);
    }

    /// <summary>A ring that fills round an icon, closed as yet.</summary>
    public static (Box Root, Picture Fill) AddProgressRing(
        this Node parent, Vector3 position, Sprite icon, float pixels, Colour colour)
    {
        var (root, face) = parent.AddWorldCard("Ring", position, new Vector2(pixels), HubCamera.UnitsPerPixel);
        root.LocalScale = Vector3.Zero;
        face.AddPicture(Sprites.Circle, At.Inside(face), Palette.Ink);
        var fill = face.Fill("Fill", 3).Add(new Picture(Sprites.Circle) { Colour = colour, Fill = PictureFill.Round });
        face.AddPicture(Sprites.Circle, At.Inside(face, pixels * 0.19f));
        face.AddIcon(icon, At.Inside(face, pixels * 0.24f));
        return (root, fill);
    }
}
