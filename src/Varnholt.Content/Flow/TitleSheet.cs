using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Flow;

/// <summary>The full-screen sheet of the boot and loading screens: turning rays, the logo and a patch of court.</summary>
public static class TitleSheet
{
    /// <summary>Where things stand on the patch of court, from the centre of the screen.</summary>
    public const float Floor = -140;

    public static At Bar => At.Centre(0, -262, 420, 44);

    /// <summary>An overlay filled with a sky that fades from one colour at the top to another at the bottom.</summary>
    public static Box AddSky(this Node scene, Colour top, Colour bottom)
    {
        var sheet = scene.Attach(Canvas.Overlay("Sheet"));
        sheet.AddPicture(null, At.Inside(sheet), top);
        sheet.AddPicture(Sprites.Fade, At.Inside(sheet), bottom);
        sheet.AddPicture(Sprites.Rays, At.Centre(0, 90, 1000, 1000), Colour.White.WithAlpha(0.24f)).Box.Spinning(50);
        return sheet;
    }

    public static Box AddTitleSheet(this Node scene, bool isArcade = false)
    {
        var sheet = isArcade
            ? scene.AddSky(Palette.Xp, Colour.FromHex(0x45309E))
            : scene.AddSky(Colour.FromHex(0x4FB4FF), Colour.FromHex(0x3346C4));
        Twinkle(sheet, -222, 420, 30, 0.9f);
        Twinkle(sheet, 204, 412, 40, 1.2f);
        Twinkle(sheet, -196, 168, 36, 1.05f);
        Twinkle(sheet, 240, 200, 24, 0.8f);
        sheet.AddIcon(Sprites.Logo, At.Centre(0, 322, 500, 208)).Box.Bobbing(8, 1.4f);
        sheet.AddIcon(Sprites.CourtPatch, At.Centre(0, Floor - 8, 500, 140));
        return sheet;
    }

    private static void Twinkle(Box sheet, float x, float y, float size, float seconds) =>
        sheet.AddIcon(Sprites.Sparkle, At.Centre(x, y, size, size)).Box.Pulsing(0.35f, seconds);
}
