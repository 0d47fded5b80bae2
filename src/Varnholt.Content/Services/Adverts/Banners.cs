/*
 * Builds the banner strip and the backdrop that shares its placement. AddBannerStrip starts with a
 * hidden box, lays one banner per product in the same spot, and hands them to a BannerStrip,
 * paired with their product ids, along with a single button that covers the strip. A banner poses
 * itself through its own motion.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>The strip at the bottom of the screen. It is always in view, so it is pale and barely moves.</summary>
internal static class Banners
{
    private const float Height = 60;
    private const float FadeSeconds = 0.6f;

    /// <summary>
    /// Offsets go to the middle of a box, so 30 up at a height of 60 rests the strip on the
    /// screen's edge.
    /// </summary>
    private static readonly At Strip = At.Bottom(0, Height / 2, Screen.Width, Height);

    public static Picture AddBannerBackdrop(this Box overlay) => overlay.AddPicture(null, Strip);

    public static BannerStrip AddBannerStrip(this Box overlay)
    {
        var strip = overlay.AddBox("Strip", Strip).Hidden();
        strip.AddPicture(null, At.Top(0, -1.5f, Screen.Width, 3), Palette.Ink);
        return strip.Add(new BannerStrip
        {
            Creatives = [.. Product.All.Select(product => new Creative(product.Id, Banner(strip, product)))],
            Surface = strip.Add(new Button()),
        });
    }

    private static Box Banner(Box strip, Product product)
    {
        // At 57 high and centred 28.5 up, it leaves the 3 pixel ink line above it uncovered.
        var banner = strip.AddBox(product.Name, At.Bottom(0, (Height - 3) / 2, Screen.Width, Height - 3));
        banner.Add(new Picture { Colour = product.Colour.WithAlpha(0.14f) });
        banner.AddPicture(Sprites.Glow, At.Left(48, 0, 96, Height - 3), product.Colour.WithAlpha(0.45f));
        var picture = banner.AddIcon(product.Picture, At.Left(48, 0, 60, 44)).Box;
        banner.AddText(product.Name, 21, At.Left(266, 11, 340, 28), align: Anchors.Left);
        banner.AddText(product.Slogan, 15, At.Left(266, -12, 340, 22), Palette.Slate, Anchors.Left).Translated();
        var tag = banner.AddPill(Sprites.Pill, At.Right(-52, 0, 80, 26), Colour.White).Box;
        tag.AddText("Ad", 14, At.Inside(tag, 2), Palette.Slate).Translated();

        var fader = banner.Add(new Fader());
        banner.Add(new RealTimeMotion(seconds =>
        {
            // Half visible at 0.3 seconds and full from 0.6 on, where Min holds it.
            fader.Opacity = MathF.Min(seconds / FadeSeconds, 1);
            picture.Tilted(6 * Curves.Wave(seconds, 6));
        }));
        return banner;
    }
}
