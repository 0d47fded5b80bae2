/*
 * Adds the manager of the screen-edge arrows and gives it a factory that builds each arrow from a
 * tip, a disc and an icon. The manager gets the warning and advert sprites, and all arrows share
 * one test for an open card.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The arrows at the screen's edge.</summary>
internal static class Arrows
{
    public static IndicatorManager AddArrows(this Box hud, Camera camera, Func<bool> isCardOpen)
    {
        var area = hud.Fill("Arrows");
        return area.Add(new IndicatorManager
        {
            mainCamera = camera,
            canvasRect = area,
            indicatorPrefab = new(() => Create(isCardOpen)),
            warningSprite = Sprites.Warning,
            adSprite = Sprites.Advert,
        });
    }

    private static IndicatorUI Create(Func<bool> isCardOpen)
    {
        // KeepsClear places its node by the parent's position, so it sits on an inner box: the
        // outer arrow keeps the wanted place, and only the visible parts are held back.
        var arrow = new Box("Arrow");
        var parts = arrow.AddBox("Parts", At.Centre(0, 0, 0, 0));
        parts.Add(new KeepsClear(isCardOpen));
        var tip = parts.AddIcon(Sprites.PointerArrow, At.Centre(0, 20, 44, 44));
        tip.Box.Bobbing(7, 0.4f);
        // The 60 pixel disc shows around the 53 pixel one as a rim of 3.5.
        parts.AddPicture(Sprites.Circle, At.Centre(0, -22, 60, 60), Palette.Ink);
        parts.AddPicture(Sprites.Circle, At.Centre(0, -22, 53, 53));
        var icon = parts.AddIcon(Sprites.Warning, At.Centre(0, -22, 40, 40));
        return arrow.Add(new IndicatorUI { arrowImage = tip, iconImage = icon, iconRect = icon.Box });
    }
}
