/*
 * Builds the won and lost screens ahead of time and returns the effect that plays each one.
 * AddSheet makes the canvas and starts the effect with a jingle and the backdrop's fade; the other
 * helpers add a part and schedule its entrance on that same effect through Reveal. The parts
 * arrive from the top down: headline, emblem, tally, main button and hub button, from 0 to 0.6.
 * What depends on the stage's result is read when the effect plays.
 */
using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The screens at the end of a stage, with the buttons that lead on.</summary>
internal static class EndPanels
{
    private const int ConfettiPieces = 44;

    private static readonly At MainButton = At.Centre(0, -172, 290, 88);
    private static readonly At HubButton = At.Centre(0, -270, 230, 72);

    public static Effect AddWin(Node root, ArcadeMode mode, StageManagerScript stage)
    {
        // Any mode other than Battle and Defend gets the general title.
        var title = mode == ArcadeMode.Battle ? "Battle won!" : mode == ArcadeMode.Defend ? "Well defended!" : "Stage cleared!";
        var (sheet, effect) = AddSheet(root, "Stage won", Sounds.Win);
        sheet.AddPicture(Sprites.Rays, At.Centre(0, 80, 620, 620), Palette.Gold.WithAlpha(0.55f)).Box.Spinning(24);
        AddHeadline(sheet, effect, title, Tone.Gold, Sprites.Trophy);
        AddTally(sheet, effect, stage);
        var next = sheet.Add(new NextStageButtonScript { buttonClick = sheet.AddClick() });
        Reveal(effect, 0.45f, sheet.AddButton("Next", Tone.Green, MainButton, next.LoadNextStage, Sprites.Play).Box);

        // Leaving a won stage for the hub counts a normal stage, which a defence is not.
        if (mode != ArcadeMode.Defend) AddHubButton(sheet, effect, isWinScreen: true);
        AddConfetti(sheet, effect);
        return effect;
    }

    public static Effect AddLose(Node root, StageManagerScript stage)
    {
        var (sheet, effect) = AddSheet(root, "Stage lost", Sounds.Lose);
        AddHeadline(sheet, effect, "Stage failed", Tone.Red, Sprites.MascotSad);
        AddTally(sheet, effect, stage);
        var retry = sheet.Add(new RetryButtonScript { buttonClick = sheet.AddClick() });
        Reveal(effect, 0.45f, sheet.AddButton("Retry", Tone.Orange, MainButton, retry.Retry, Sprites.Retry).Box);
        AddHubButton(sheet, effect, isWinScreen: false);
        return effect;
    }

    /// <summary>
    /// The backdrop starts transparent for the fade. The sheet is returned hidden, and the steps
    /// added here do not show it.
    /// </summary>
    private static (Box Sheet, Effect Effect) AddSheet(Node root, string name, SoundClip jingle)
    {
        var sheet = root.Attach(Canvas.Overlay(name, CanvasOrder.Window)).Hidden();
        var backdrop = sheet.AddBackdrop();
        backdrop.Alpha = 0;
        return (sheet, sheet.Add(new Effect()).Sound(jingle).Animate(() => backdrop.FadeTo(1, 0.3f)));
    }

    private static void AddHeadline(Box sheet, Effect effect, string title, Tone tone, Sprite emblem)
    {
        // AddBanner returns the words, so their parent is revealed to bring up the banner together
        // with its title.
        Reveal(effect, 0, sheet.AddBanner(title, tone, At.Centre(0, 272, 480, 100)).Node.Parent!);
        var stand = sheet.AddBox("Emblem", At.Centre(0, 80, 264, 264));

        // On the dark backdrop alone the emblem would lose its ink outline.
        stand.AddPicture(Sprites.Circle, At.Inside(stand), Palette.Ink);
        stand.AddPicture(Sprites.Circle, At.Inside(stand, 6), Palette.White);
        stand.AddIcon(emblem, At.Inside(stand, 34)).Box.Rocking(3, 1.1f);
        Reveal(effect, 0.15f, stand);
    }

    private static void AddTally(Box sheet, Effect effect, StageManagerScript stage)
    {
        var tally = sheet.AddTitle("", 26, At.Centre(0, -88, 400, 40));
        // Read on playing, since the wins are not known when the screen is built. With 2 wins in 3
        // arenas it says "2 of 3 arenas won"; a single arena leaves it blank. The step runs at
        // 0.15, where AddHeadline left the effect, and so before the tally appears at 0.3.
        effect.Call(() => tally.Text = stage.arenas.Count > 1 ? $"{stage.playerWins} of {stage.arenas.Count} arenas won" : "");
        Reveal(effect, 0.3f, tally.Node);
    }

    private static void AddHubButton(Box sheet, Effect effect, bool isWinScreen)
    {
        var button = sheet.AddButton("Base", Tone.Blue, HubButton, icon: Sprites.Home);
        button.Clicked += button.Node.Add(new BaseBuildingButtonScript
        {
            button = button,
            buttonClick = sheet.AddClick(),
            isWinScreen = isWinScreen,
        }).GoToScene;
        Reveal(effect, 0.6f, button.Box);
    }

    private static void AddConfetti(Box sheet, Effect effect)
    {
        var colours = Bursts.Confetti.Colours;
        for (var i = 0; i < ConfettiPieces; i++)
        {
            // Drawn once per piece while building, so a replay falls in the same pattern. The
            // variables belong to one turn of the loop, which gives each animation its own values.
            // The last piece can land at 1.4 + 3.6 = 5 seconds.
            var (x, turn, seconds) = (Dice.Between(-260, 260), Dice.Between(-900, 900), Dice.Between(2.2f, 3.6f));
            var piece = sheet.AddPicture(Bursts.Confetti.Sprite, At.Top(x, 30, 24, 24), colours[i % colours.Count]).Box;
            effect.At(Dice.Between(0, 1.4f)).Animate(() => Tween.Between(piece, 0, 1, seconds, t =>
            {
                // Falls from 30 above the top edge to 30 below the bottom, as t goes from 0 to 1.
                // The sway reaches 22 to either side and quickens with the spin: a turn of 900
                // gives the sine 15 radians, or more than two swings.
                piece.Offset = new Vector2(x + (MathF.Sin(t * turn / 60) * 22), 30 - (t * (Screen.Height + 60)));
                piece.Tilted(t * turn);
            }).Eased(Ease.Linear));
        }
    }

    /// <summary>
    /// Folds the node now, while the screen is being built, so it is out of sight until its time
    /// comes. The effect is left standing at that time, so a later step needs its own At unless it
    /// should start there too.
    /// </summary>
    private static void Reveal(Effect effect, float at, Node node)
    {
        node.Folded();
        effect.At(at).Animate(() => node.SpringUp(0.4f));
    }
}
