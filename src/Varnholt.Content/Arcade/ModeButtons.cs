/*
 * Builds the two hub buttons that open the arcade's scenes. Both start from Plate, which makes a
 * captioned button, then add their icons and a script on the button's node, join Clicked to that
 * script's GoToScene and return the script. The defend button also has a padlock that follows the
 * button's state, and a row of dots that its script receives.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Arcade;

/// <summary>The hub's two ways into the arcade, in the bottom corners above the banner.</summary>
public static class ModeButtons
{
    private const float Width = 136;
    private const float Height = 94;
    private const float FromSide = 86;
    private const float FromBottom = 122;
    private const int Dots = 5;
    private const float DotPitch = 20;

    public static NormalModeButton AddNormalModeButton(this Box hud)
    {
        var button = Plate(hud, "Arcade", Tone.Orange, At.BottomRight(-FromSide, FromBottom, Width, Height), captionY: -12);
        button.Content.AddIcon(Sprites.Basketball, At.Top(0, -8, 60, 60)).Box.Bobbing(6, 0.45f);
        var script = button.Node.Add(new NormalModeButton { button = button, buttonClick = button.Node.AddClick() });
        button.Clicked += script.GoToScene;
        return script;
    }

    public static DefendModeButton AddDefendModeButton(this Box hud)
    {
        var button = Plate(hud, "Defend", Tone.Teal, At.BottomLeft(FromSide, FromBottom, Width, Height), captionY: -2);
        button.Content.AddIcon(Sprites.Shield, At.Top(0, 0, 54, 54));
        var padlock = button.Box.AddIcon(Sprites.Lock, At.TopRight(-12, -6, 38, 38)).Box;
        // The padlock is set again at each change of look, so it shows in the Off state and goes
        // when the button leaves it.
        button.Look += state => padlock.IsActive = state == ButtonState.Off;
        var script = button.Node.Add(new DefendModeButton
        {
            button = button,
            buttonClick = button.Node.AddClick(),
            indicatorsParent = DotRow(button.Content),
        });
        button.Clicked += script.GoToScene;
        return script;
    }

    /// <summary>
    /// The button itself gets an empty caption; the title is added to its Content instead, where
    /// captionY can shift it to make room for an icon or the dots.
    /// </summary>
    private static StickerButton Plate(Box hud, string caption, Tone tone, At at, float captionY)
    {
        var button = hud.AddButton("", tone, at);
        button.Node.Name = caption;
        button.Content.AddTitle(caption, 26, At.Centre(0, captionY, Width - 16, 34));
        return button;
    }

    /// <summary>
    /// Five dots at a pitch of 20 make a row 100 wide, with centres at 10, 30, 50, 70 and 90 from
    /// its left edge. Each dot holds a gold badge that starts inactive, then an ink circle.
    /// </summary>
    private static Box DotRow(Box face)
    {
        var row = face.AddBox("Dots", At.Bottom(0, 15, Dots * DotPitch, DotPitch));
        for (var i = 0; i < Dots; i++)
        {
            var dot = row.AddBox("Dot", At.Left((i + 0.5f) * DotPitch, 0, 16, 16));
            dot.AddIcon(Tone.Gold.Badge, At.Inside(dot)).Box.IsActive = false;
            dot.AddPicture(Sprites.Circle, At.Inside(dot, 2), Palette.Ink);
        }

        return row;
    }
}
