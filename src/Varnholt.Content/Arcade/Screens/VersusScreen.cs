/*
 * Builds the screen that introduces a battle or a defence and leads on to its scene. Both public
 * methods pass their mode and words to Build, which draws the halves, the texts and two cards, and
 * then adds a BattleLoadingScript with the scene's name, a delay and the entry effect. The cards
 * wait far out to the sides and the VS badge is folded, so nothing meets in the middle until that
 * effect has played.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The screen before a battle or a defence: the two sides slide in and meet.</summary>
public static class VersusScreen
{
    private const float Tilt = 12;
    private const float SlideFrom = 620;
    private const float SideOffset = 92;

    /// <summary>One of the portraits, with the player's hair and kit.</summary>
    private static readonly Sprite PlayerPortrait = Sprites.Portraits[1].Repainted(
        "portrait-player", (Palette.Opponent, Palette.Player), (Colour.FromHex(0xFFD04A), Colour.FromHex(0x8A4B28)));

    public static void BeforeBattle(Node root) => Build(root, ArcadeMode.Battle, "Battle", Tone.Purple, "The first basket wins!");

    public static void BeforeDefence(Node root) => Build(root, ArcadeMode.Defend, "Defend", Tone.Teal, "Don't let them score!");

    private static void Build(Node root, ArcadeMode mode, string title, Tone tone, string aim)
    {
        Scenes.Prepare(mode.SceneName);
        var sheet = AddHalves(root);
        sheet.AddBanner(title, tone, At.Top(0, -84, 340, 88));
        sheet.AddTitle(aim, 28, At.Bottom(0, 112, 480, 44));
        var (opponent, face) = AddSide(sheet, "Opponent", Sprites.Portraits[0], side: 1);
        var (player, _) = AddSide(sheet, "You", PlayerPortrait, side: -1);
        var versus = sheet.AddBadge("VS", Tone.Gold, At.Centre(0, 10, 140, 140)).Node.Parent!.Folded();
        root.AddCurtain();
        // The avatars leave out portrait 1, because the player's portrait is a repainted copy of
        // it and the opponent should not wear the same face. Each slide ends on the side where its
        // card started.
        sheet.Add(new BattleLoadingScript
        {
            enemyAvatar = face,
            avatars = [.. Sprites.Portraits.Except([Sprites.Portraits[1]])],
            sceneName = mode.SceneName,
            delay = 2.4f,
            appearEffect = sheet.Add(new Effect())
                .Sound(Sounds.Throw).Animate(() => player.SlideToX(-SideOffset, 0.4f).Eased(Ease.OutBack))
                .At(0.3f).Sound(Sounds.Throw).Animate(() => opponent.SlideToX(SideOffset, 0.4f).Eased(Ease.OutBack))
                .At(0.7f).Sound(Sounds.Whistle).Animate(() => versus.ScaleTo(1, 0.7f).Eased(Ease.OutElastic)),
        });
    }

    /// <summary>
    /// Returns the sheet and not the tilted box, so that the banner, texts and cards added to it
    /// later stand upright.
    /// </summary>
    private static Box AddHalves(Node root)
    {
        var sheet = root.Attach(Canvas.Overlay("Versus"));
        // A box without size serves as the pivot: whatever is placed in it turns about the seam.
        var halves = sheet.AddBox("Halves", At.Centre(0, 10, 0, 0)).Tilted(-Tilt);
        // At 600 high and centred on 300, this half reaches down exactly to 0, where the other one
        // begins.
        halves.AddPicture(null, At.Centre(0, 300, 800, 600), Palette.Opponent);
        halves.AddPicture(null, At.Centre(0, -300, 800, 600), Palette.Player);
        halves.AddPicture(Sprites.Rays, At.Centre(0, 0, 1000, 1000), Colour.White.WithAlpha(0.25f)).Box.Spinning(30);
        // The white bar laid over this one is 12 thinner, which leaves an ink edge of 6 on either
        // side.
        halves.AddPicture(null, At.Centre(0, 0, 800, 26), Palette.Ink);
        halves.AddPicture(null, At.Centre(0, 0, 800, 14), Palette.White);
        return sheet;
    }

    /// <param name="side">1 for the upper right, -1 for the lower left.</param>
    private static (Box Card, Picture Face) AddSide(Box sheet, string name, Sprite portrait, int side)
    {
        // The opponent's card starts at (620, 222) and the player's at (-620, -174), so the two
        // stand evenly about a height of 24. The slide later changes X alone.
        var card = sheet.AddBox(name, At.Centre(side * SlideFrom, 24 + (side * 198), 220, 220));
        var face = card.AddIcon(portrait, At.Inside(card));
        face.Box.Rocking(2.5f, 0.9f);
        card.AddCaption(name, 27, At.Bottom(0, -2, 190, 46));
        return (card, face);
    }
}
