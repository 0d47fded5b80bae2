using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The mascot's overlay in the arcade, with a hint that names whatever the lesson is waiting for.</summary>
internal static class TutorialOverlay
{
    private const float AboveTheHoop = 870;

    /// <summary>Below the box the hint would lie across the hoop that the first lesson leads to.</summary>
    private const float HintInsideBox = -50;

    /// <summary>So high up, the mascot has to step down or lose its ears to the edge of the screen.</summary>
    private const float MascotDrop = 22;

    public static TutorialScript AddTo(Node root, ArcadeMode mode, StageManagerScript stage, ArcadeHud hud)
    {
        var teachesDrawing = mode == ArcadeMode.Normal && StageCounter.Normal.Value == 1;
        var (canvas, view) = root.AddDialogue("Tutorial", teachesDrawing ? AboveTheHoop : mode.DialogueHeight);
        view.hand.FindBelow<PointingHand>()!.ReachesOver = view.highlightMask;
        var playingArea = mode == ArcadeMode.Defend ? At.Centre(0, 82, 300, 246) : At.Centre(0, -10, 420, 620);
        var tutorial = canvas.Add(new TutorialScript
        {
            view = view,
            stageManagerScript = stage,
            adjustableImage = canvas.AddBox("Frame", playingArea),
            movesRect = hud.MovesCard,
            goBtnRect = (Box?)hud.GoButton?.Node,
            mainCamera = stage.mainCamera,
            canvasRect = canvas,
        });

        var hint = view.tapToContinueText;
        if (teachesDrawing)
        {
            (hint.Text, hint.Stroke, hint.Colour) = ("Hold and drag to the hoop", 0, Palette.Player.WithAlpha(0));
            hint.Box.Offset = hint.Box.Offset with { Y = HintInsideBox };
            view.mascotImage.Box.Offset -= Vector2.UnitY * MascotDrop;
            view.dialogue.Box.Offset += Vector2.UnitY * hint.Size * 0.7f;
        }
        else if (mode == ArcadeMode.Defend)
        {
            hint.Node.Add(new PlacingHint(hint, tutorial));
        }

        return tutorial;
    }

    private sealed class PlacingHint(Label hint, TutorialScript tutorial) : Component
    {
        private readonly string _usual = hint.Text;

        // The words change only while they are out of sight.
        protected override void OnUpdate()
        {
            if (hint.Alpha == 0) hint.Text = tutorial.AwaitsDefender ? "Tap a player" : _usual;
        }
    }
}
