/*
 * Builds an overlay canvas with a hidden sheet that carries the backdrop and panel, and two
 * effects that open and close it. Only the sheet is switched on and off, so effects and components
 * on the canvas keep running.
 */
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Hub.Hud;

/// <summary>A window over the darkened base, closed as yet. Its canvas stays active, for the component that runs it.</summary>
internal sealed class PopupWindow
{
    private const float OpenSeconds = 0.4f;
    private const float CloseSeconds = 0.25f;

    public PopupWindow(Node scene, string title, Tone tone, At at)
    {
        Canvas = scene.Attach(Engine.Canvas.Overlay(title, CanvasOrder.Window));
        Canvas.Require<Canvas>().KeepsInput = true;
        var sheet = Canvas.Fill("Sheet").Hidden();
        Backdrop = sheet.AddBackdrop();
        Panel = sheet.AddPanel(at);
        (Backdrop.Alpha, Panel.LocalScale) = (0, Vector3.Zero);
        Panel.AddBanner(title, tone, At.Top(0, -4, 370, 80));

        // Made before Show, which binds to its Stop. The sheet goes only after 0.25 seconds, when
        // fade and shrinking have ended.
        Hide = Canvas.Add(new Effect()
            .Sound(Sounds.Click)
            .Animate(() => Backdrop.FadeTo(0, CloseSeconds))
            .Animate(() => Panel.ShrinkAway(CloseSeconds))
            .At(CloseSeconds).Hide(sheet));
        // A hide still under way is stopped first, or its delayed last step would switch off the
        // sheet just reopened.
        Show = Canvas.Add(new Effect()
            .Call(Hide.Stop)
            .Show(sheet)
            .Sound(Sounds.Dialogue)
            .Animate(() => Backdrop.FadeTo(1, CloseSeconds))
            .Animate(() => Panel.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack)));
    }

    public Box Canvas { get; }
    public Picture Backdrop { get; }
    public Box Panel { get; }
    public Effect Show { get; }
    public Effect Hide { get; }
}
