/*
 * Draws the card below a building: a heading with name and level, and three faces that share the
 * space under it. The stats face shows at first and the other two are hidden. Only the maxed face
 * is drawn here; the others are left empty for their users to fill, with Body and Row as the
 * places to use.
 */
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>A building's card with its three faces.</summary>
internal sealed class UpgradeCard
{
    /// <summary>
    /// Body takes 460 by 146 of this, which leaves 36 pixels above for the heading and 14 below.
    /// Change the size together with Body and Row.
    /// </summary>
    private static readonly Vector2 Size = new(480, 196);

    public UpgradeCard(Building building)
    {
        (Root, var face) = building.Root.AddCardBelow(building.Hub.Avatar.Root, "Upgrade card", Size);
        var plate = face.AddCard(At.Inside(face));
        plate.Add(new PointerTarget());

        Name = plate.AddText("", 21, At.TopLeft(136, -20, 240, 28), align: Anchors.Left);
        var tag = plate.AddPill(Sprites.Pill, At.TopRight(-52, -20, 76, 24), Palette.Xp).Box;
        Level = tag.AddTitle("", 17, At.Inside(tag));
        StatsFace = plate.Fill("Stats");
        LevelFace = plate.Fill("Level").Hidden();
        MaxedFace = plate.Fill("Maxed").Hidden();
        DrawMaxedFace();
    }

    public Box Root { get; }
    public Label Name { get; }
    public Label Level { get; }
    public Box StatsFace { get; }
    public Box LevelFace { get; }
    public Box MaxedFace { get; }

    /// <summary>All of the card below its heading.</summary>
    public static At Body => At.Centre(0, -11, 460, 146);

    /// <summary>One of the two halves of <see cref="Body"/>.</summary>
    public static At Row(int index) => At.Centre(0, 27 - (index * 76), 460, 71);

    /// <summary>
    /// Needs MaxedFace, so the constructor calls it last. The five stars stand 46 apart, at -26,
    /// 20, 66, 112 and 158, centred under the title at 66.
    /// </summary>
    private void DrawMaxedFace()
    {
        var inset = MaxedFace.AddDarkInset(Body);
        inset.AddPicture(Sprites.Rays, At.Left(84, 0, 140, 140), Palette.Gold.WithAlpha(0.6f)).Box.Spinning(14);
        inset.AddIcon(Sprites.Trophy, At.Left(84, 0, 92, 92));
        inset.AddTitle("Fully Upgraded!", 32, At.Centre(66, 24, 290, 44), Palette.Gold);
        for (var star = -2; star <= 2; star++) inset.AddIcon(Sprites.Star, At.Centre(66 + (star * 46), -26, 42, 42));
    }
}
