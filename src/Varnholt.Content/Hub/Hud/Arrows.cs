using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Hud;

/// <summary>The arrows at the screen's edge.</summary>
internal static class Arrows
{
    public static IndicatorManager AddArrows(this Box hud, Camera camera)
    {
        var area = hud.Fill("Arrows");
        return area.Add(new IndicatorManager
        {
            mainCamera = camera,
            canvasRect = area,
            indicatorPrefab = new(Create),
            warningSprite = Sprites.Warning,
            adSprite = Sprites.Advert,
        });
    }

    // Drawn inward of the point it is placed at, which at the bottom lies behind the advertisement banner.
    private static IndicatorUI Create()
    {
        var arrow = new Box("Arrow");
        var parts = arrow.AddBox("Parts", At.Centre(0, -46, 0, 0));
        var tip = parts.AddIcon(Sprites.PointerArrow, At.Centre(0, 8, 44, 44));
        parts.AddPicture(Sprites.Circle, At.Centre(0, -34, 60, 60), Palette.Ink);
        parts.AddPicture(Sprites.Circle, At.Centre(0, -34, 53, 53));
        var icon = parts.AddIcon(Sprites.Warning, At.Centre(0, -34, 40, 40));
        return arrow.Add(new IndicatorUI { arrowImage = tip, iconImage = icon, iconRect = icon.Box });
    }
}
