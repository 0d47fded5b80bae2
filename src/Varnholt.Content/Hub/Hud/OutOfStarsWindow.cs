/*
 * Fills a popup window with three stars, a hint and two buttons. The arcade button leaves through
 * GoToScene on a component of the canvas, the close button through the script's HideWindow. The
 * script is handed the panel, backdrop and both effects of the PopupWindow, so opening and closing
 * run through it.
 */
using Kestrow;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The window that a pad opens when the stars run short, with its own way into the arcade.</summary>
public sealed class OutOfStarsWindow
{
    public OutOfStarsWindow(Node scene)
    {
        var window = new PopupWindow(scene, "Out of Stars!", Tone.Orange, At.Centre(0, 130, 440, 400));
        var panel = window.Panel;
        panel.AddPicture(Sprites.Rays, At.Top(0, -136, 210, 210), Palette.Gold.WithAlpha(0.7f)).Box.Spinning(16);
        // The two empty stars rock by opposite angles, as mirror images.
        panel.AddIcon(Sprites.StarEmpty, At.Top(-104, -146, 76, 76)).Box.Rocking(8, 1.1f);
        panel.AddIcon(Sprites.StarEmpty, At.Top(104, -146, 76, 76)).Box.Rocking(-8, 1.1f);
        panel.AddIcon(Sprites.Star, At.Top(0, -134, 120, 120)).Box.Pulsing(1.08f, 0.7f);
        panel.AddText("Win arenas in Arcade mode\nto earn more stars.", 23, At.Top(0, -240, 380, 64));

        ArcadeButton = panel.AddButton("Play Arcade", Tone.Orange, At.Bottom(0, 72, 300, 76), icon: Sprites.Basketball);
        var click = panel.AddClick();
        ArcadeButton.Clicked += window.Canvas.Add(new NormalModeButton { button = ArcadeButton, buttonClick = click }).GoToScene;
        // Set before the close button is made, because that button's handler is bound to this very
        // instance.
        Script = window.Canvas.Add(new OutOfStarsWindowScript
        {
            window = panel,
            bg = window.Backdrop,
            showEffect = window.Show,
            hideEffect = window.Hide,
        });
        CloseButton = panel.AddCloseButton(Script.HideWindow);
    }

    public OutOfStarsWindowScript Script { get; }
    public StickerButton ArcadeButton { get; }
    public StickerButton CloseButton { get; }
}
