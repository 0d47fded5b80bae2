/*
 * Lays out the controls and counters over a court and the effect that moves from the opening to
 * play. The constructor builds everything that can exist without a stage runner, with the tray of
 * cards below the screen's edge. Serve must follow once the StageManagerScript exists, since it
 * fills the opening with its motto and Play button. PlayEffect then clears the opening away and
 * brings the tray up.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Arcade;

/// <summary>What lies over the court in play: the stage and its stars above, the moves and the buttons below.</summary>
internal sealed class ArcadeHud
{
    private const float BottomRow = 110;
    private const float SlideDepth = 170;

    private readonly Box _canvas;
    private readonly Box _tray;
    private readonly Box _opening;
    private readonly ArcadeMode _mode;

    public ArcadeHud(Node root, GameAssets assets, ArcadeMode mode)
    {
        _mode = mode;
        _canvas = root.Attach(Canvas.Overlay("Hud"));
        _canvas.AddTopShade(height: 170, opacity: 0.9f);
        Progress = new StageProgress(_canvas);
        _canvas.AddStarCounter(assets, At.TopRight(-78, -42, 126, 46));
        _canvas.AddSettings(At.TopLeft(46, -44, 58, 60));
        if (Application.IsDeveloperBuild) AddLevelField();

        // Starts at 110 - 170 = -60, out of view, until PlayEffect slides it up to BottomRow.
        _tray = _canvas.AddBox("Tray", At.Bottom(0, BottomRow - SlideDepth, Screen.Width, 76));
        MovesCard = _tray.AddCard(At.Left(98, 0, 168, 76));
        Moves = AddMoves(MovesCard);
        SideCard = new SideCard(_tray, At.Right(-98, 0, 168, 76));
        // In the other modes both stay null, so their users have to check.
        if (mode == ArcadeMode.Defend) (GoButton, Warning) = (AddGoButton(), AddWarning());

        _opening = _canvas.AddBox("Opening", At.Bottom(0, 150, Screen.Width, 160));
        // The whistle, the shrinking, the slide and the unfolding all begin together. The opening
        // is hidden at 0.2, once its shrinking has had time to show.
        PlayEffect = _canvas.Add(new Effect())
            .Sound(Sounds.Whistle, volume: 0.5f)
            .Animate(() => _opening.ShrinkAway())
            .Animate(() => _tray.SlideToY(BottomRow, 0.4f).Eased(Ease.OutBack))
            .Animate(Progress.Unfold)
            .At(0.2f).Hide(_opening);
    }

    public StageProgress Progress { get; }
    public Box MovesCard { get; }
    public MovesManagerScript Moves { get; }
    public MoveFasterSystem SpeedHint => SideCard.SpeedHint;
    public GoButtonScript? GoButton { get; }
    public Label? Warning { get; }
    public Effect PlayEffect { get; }

    private SideCard SideCard { get; }

    /// <summary>Adds what needs the stage runner, once there is one.</summary>
    public void Serve(StageManagerScript stage)
    {
        SideCard.Follow(stage);
        _opening.AddCaption(_mode.Motto, 20, At.Centre(0, 50, 400, 40));
        // Belongs to the canvas and not to the opening, which is hidden soon after Play is
        // pressed.
        var click = _canvas.AddClick();
        var play = _opening.Add(new PlayButtonScript { stageManagerScript = stage, buttonClick = click });
        _opening.AddButton("Play", Tone.Green, At.Centre(0, -26, 230, 88), play.Play, Sprites.Play).Box.Pulsing(1.05f, 0.6f);
    }

    private static MovesManagerScript AddMoves(Box card)
    {
        card.AddText("Moves", 24, At.Left(58, 4, 92, 40));
        var number = card.AddTitle("0", 44, At.Right(-36, 5, 56, 60), Palette.Gold);
        // Sets the colour at once and fades back to gold, so either effect leaves the number as it
        // found it, ready for the next blink.
        Effect Blink(Colour colour) => card.Add(new Effect())
            .Call(() => number.Colour = colour)
            .Animate(() => number.TintTo(Palette.Gold, 0.35f).Eased(Ease.InQuad))
            .Animate(() => number.Node.Pop(0.3f, 0.2f));
        return card.Add(new MovesManagerScript
        {
            movesText = number,
            whiteEffect = Blink(Palette.White),
            RedEffect = Blink(Palette.Opponent),
        });
    }

    private GoButtonScript AddGoButton()
    {
        var button = _tray.AddButton("Go!", Tone.Green, At.Centre(0, 0, 152, 80));
        // Starts flat, with no height, and stays unseen until other code raises its Y scale.
        button.Node.LocalScale = new Vector3(1, 0, 1);
        var script = button.Node.Add(new GoButtonScript { buttonClick = button.Node.AddClick() });
        button.Clicked += script.StartStage;
        return script;
    }

    private Label AddWarning()
    {
        var warning = _canvas.AddTitle("Too close to the opponent!", 27, At.Centre(0, -156, 400, 44), Palette.White.WithAlpha(0));
        // The warning is folded, inactive and fully transparent, so whoever shows it has to undo
        // all three.
        warning.Node.Folded().IsActive = false;
        return warning;
    }

    /// <summary>
    /// The field passes each change of its text to the script, and the button then acts on it; the
    /// constructor adds the pair in developer builds alone.
    /// </summary>
    private void AddLevelField()
    {
        var field = _canvas.AddField(At.TopLeft(58, -150, 84, 46));
        var script = field.Node.Add(new DebugLevelScript { inputText = field });
        field.Changed += script.ValueChanged;
        _canvas.AddButton("GO", Tone.Grey, At.TopLeft(58, -198, 84, 44), script.GO);
    }
}
