using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Interface;

/// <summary>The mascot with its speech box, the dark background with its cut-out, and the pointing hand.</summary>
public static class DialogueOverlay
{
    /// <summary>Of the middle of the box, which with its hint reaches about 110 pixels up and down.</summary>
    private const float UsualHeight = 280;

    /// <summary>Builds the overlay, closed. Put the component that talks on the canvas.</summary>
    public static (Box Canvas, DialogueView View) AddDialogue(this Node scene, string name, float height = UsualHeight)
    {
        var canvas = scene.Attach(Canvas.Overlay(name, CanvasOrder.Dialogue));
        var overlay = canvas.Fill("Overlay").Hidden();

        var mask = overlay.AddBox("Highlight", At.Centre(0, 0, 0, 0)).Add(new CutOut());
        mask.Node.LocalScale = Vector3.Zero;
        var background = overlay.AddBackdrop();
        (background.Alpha, background.Hole) = (0, mask);
        background.Node.Require<PointerTarget>().Hole = mask;

        var strip = overlay.AddBox("Strip", At.Bottom(0, height, Screen.Width, 220));
        var speech = SpeechBox(strip);
        var hint = strip.AddTitle("Tap to continue", 21, At.Centre(78, -102, 300, 30), Palette.Gold.WithAlpha(0));
        return (canvas, new DialogueView
        {
            overlayParent = overlay,
            dialogueParent = speech,
            dialogue = speech.AddText("", 22, At.Inside(speech, 14)),
            tapToContinueText = hint,
            blackBg = background,
            highlightMask = mask,
            mascotImage = Mascot(strip),
            talkingSprite = Sprites.MascotTalking,
            thumbSprite = Sprites.MascotThumb,
            sadSprite = Sprites.MascotSad,
            bgButton = overlay.Fill("Tap area").Add(new Button { IsInteractable = false }),
            hand = PointingHand.AddTo(canvas),
            audioSource = canvas.Add(new Speaker()),
            dialogueClip = Sounds.Dialogue,
            tapClip = Sounds.Tap,
        });
    }

    // The box opens out of the mascot's side.
    private static Box SpeechBox(Box strip)
    {
        var box = strip.AddPicture(Sprites.Bubble, At.Left(168, 0, 360, 160)).Box;
        box.Pivot = Anchors.Left;
        box.LocalScale = new Vector3(0, 1, 1);
        box.AddPicture(Sprites.BubbleTail, At.Left(-5.5f, 40, 32, 24)).Box.Tilted(-90);
        return box;
    }

    private static Picture Mascot(Box strip)
    {
        var feet = strip.AddBox("Mascot", At.Left(84, -104, 0, 0)).Rocking(1.5f, 1.3f);
        var mascot = feet.AddIcon(Sprites.MascotTalking, At.Centre(0, 0, 176, 209));
        mascot.Box.Pivot = Anchors.Bottom;
        mascot.Box.LocalScale = new Vector3(1, 0, 1);
        return mascot;
    }
}
