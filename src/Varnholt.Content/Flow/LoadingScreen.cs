/*
 * Builds both loading scenes through one method; the two entry points differ only in a flag and a
 * set of tips. Build lays out the sheet, the ball show, the bar and one random tip, then hands the
 * bar and its text to LoadingScreenScript.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Flow;

/// <summary>The two loading scenes: a basket scored over and over, a bar and a tip.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// The line breaks are set by hand, two lines to a tip, to suit the fixed text box that AddTip
    /// makes.
    /// </summary>
    private static readonly (Sprite Icon, string Text)[] BaseTips =
    [
        (Sprites.Star, "Stars unlock new buildings.\nWin them in the Arcade!"),
        (Sprites.Dumbbell, "Train in the Gym to raise\nyour chance of winning."),
        (Sprites.Manager, "Managers start matches and\ntrainings all by themselves."),
        (Sprites.Coin, "Upgrade your courts to earn\nmore from every match."),
    ];

    private static readonly (Sprite Icon, string Text)[] ArcadeTips =
    [
        (Sprites.Star, "Reach the hoop in few passes\nto earn all three stars."),
        (Sprites.Basketball, "Some team-mates cost extra\nmoves. Others give them back!"),
        (Sprites.Warning, "Keep your passes out of\nan interceptor's circle."),
    ];

    public static void ToBase(Node root) => Build(root, isBaseLoader: true, BaseTips);

    public static void ToArcade(Node root) => Build(root, isBaseLoader: false, ArcadeTips);

    private static void Build(Node root, bool isBaseLoader, (Sprite Icon, string Text)[] tips)
    {
        var sheet = root.AddTitleSheet(isArcade: !isBaseLoader);
        ShootingPractice.AddTo(sheet);
        var bar = sheet.AddBar(Palette.Gold, TitleSheet.Bar);
        var progress = sheet.AddTitle("Loading...", 22, TitleSheet.Bar);
        AddTip(sheet, Dice.Pick(tips));

        // Boot draws no curtain, so straight after it there is none to lift.
        var followsCurtain = SceneTransitionScript.Instance is not null;
        // The flag was read before this curtain is added, so it tells of an earlier scene's
        // curtain. One value drives both uses: the curtain starts closed exactly when the script
        // is told to hide it.
        root.AddCurtain(isClosed: followsCurtain);
        root.Child("Loader").Add(new LoadingScreenScript
        {
            loadingProgres = bar,
            progressText = progress,
            isBaseLoader = isBaseLoader,
            hideTransitionEffect = followsCurtain,
        });
    }

    private static void AddTip(Box sheet, (Sprite Icon, string Text) tip)
    {
        // The card reaches from -386 to -306, which leaves 22 units below the bar, whose lower
        // edge is at -284.
        var card = sheet.AddPicture(Sprites.Rounded, At.Centre(0, -346, 420, 80), Palette.Ink.WithAlpha(0.45f)).Box;
        card.AddIcon(tip.Icon, At.Left(44, 0, 52, 52));
        card.AddText(tip.Text, 19, At.Left(246, 0, 332, 64), Colour.White, Anchors.Left);
    }
}
