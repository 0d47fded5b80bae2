using Kestrow.Moldara.Actors;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Pieces;

/// <summary>The on-screen stick. Add it to an overlay before the widgets that should lie over it.</summary>
public static class Joysticks
{
    private const float BaseSize = 160;
    private const float KnobSize = 72;
    private const float Opacity = 0.85f;

    /// <summary>Answers a drag anywhere on the screen, and hides nothing from the pointer.</summary>
    public static UIJoystick AddJoystick(this Box overlay, InputChannel input)
    {
        var area = overlay.Fill("Joystick");
        var stick = AddStick(area);
        return area.Add(new UIJoystick
        {
            inputChannel = input,
            _background = stick,
            _pressedOpacity = Opacity,
            focuses = [.. Enumerable.Range(0, 4).Select(quadrant => AddFocus((Box)stick.Node, quadrant))],
        });
    }

    /// <summary>Takes every touch that no later widget takes, so nothing in the world can be tapped through it.</summary>
    public static UIJoystickWithWorkingArea AddWorkingAreaJoystick(this Box overlay, InputChannel input)
    {
        var area = overlay.Fill("Joystick");
        area.Add(new PointerTarget());
        return area.Add(new UIJoystickWithWorkingArea
        {
            inputChannel = input,
            _background = AddStick(area),
            _pressedOpacity = Opacity,
        });
    }

    private static Fader AddStick(Box area)
    {
        var stick = area.AddPicture(Sprites.JoystickBase, At.Centre(0, 0, BaseSize, BaseSize)).Box;
        stick.AddPicture(Sprites.JoystickKnob, At.Centre(0, 0, KnobSize, KnobSize));
        return stick.Add(new Fader { Opacity = 0 });
    }

    // The sprite is the left-up quarter of a ring, turned about the ring's centre.
    private static Picture AddFocus(Box stick, int quadrant)
    {
        const float size = BaseSize * 0.6f;
        var turned = stick.AddBox("Focus", At.Centre(0, 0, 0, 0)).Tilted((quadrant - 1) * 90);
        var focus = turned.AddPicture(Sprites.JoystickQuadrant, At.Centre(-size / 2, size / 2, size, size), Colour.Clear);
        focus.IsEnabled = false;
        return focus;
    }
}
