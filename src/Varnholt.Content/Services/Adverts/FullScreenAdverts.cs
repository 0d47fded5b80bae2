/*
 * Builds the advertisement screen and the plain cover for interstitials. AddAdvertScreen stacks a
 * poster per product on one surface, lays the title bar and the reward hint over it, and passes
 * the parts to an AdvertScreen. Poster lets the product's Stage delegate add the moving picture,
 * then adds the texts and a motion that brings them in.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>The rewarded and interstitial advertisements: a poster for each product, under a bar that says what it is.</summary>
internal static class FullScreenAdverts
{
    public static AdvertScreen AddAdvertScreen(this Node parent)
    {
        var overlay = parent.AddScreen("Advertisement", ServiceOrder.Advert);
        // Comes before the bar and the hint, since later widgets lie over earlier ones; the close
        // button must stay above the surface's own button.
        var surface = overlay.Fill("Surface");
        Creative[] posters = [.. Product.All.Select(product => new Creative(product.Id, Poster(surface, product)))];

        var bar = overlay.AddPicture(null, At.Top(0, -40, Screen.Width, 80), Palette.Ink).Box;
        bar.AddText("Advertisement", 24, At.Centre(0, 0, 300, 44), Colour.White).Translated();
        // The slate ring is the track: a gold ring of the same size fills over it, and the
        // countdown sits inside.
        var dial = bar.AddPicture(Sprites.Ring, At.Left(46, 0, 56, 56), Palette.Slate).Box;

        var hint = overlay.AddPicture(null, At.Bottom(0, 36, Screen.Width, 72), Palette.Ink).Box;
        hint.AddText("Watch to the end for your reward", 21, At.Centre(0, 0, 500, 44), Palette.Gold).Translated();

        return overlay.Add(new AdvertScreen
        {
            Creatives = posters,
            Surface = surface.Add(new Button()),
            CloseButton = bar.AddIconButton(Sprites.Close, Tone.Red, At.Right(-44, 0, 56, 58)),
            TimeLeft = dial.Fill("Time left").Add(new Picture(Sprites.Ring) { Colour = Palette.Gold, Fill = PictureFill.Round }),
            Countdown = dial.AddText("", 26, At.Inside(dial, 8), Colour.White),
            RewardHint = hint,
        });
    }

    public static Picture AddInterstitialCover(this Node parent)
    {
        var cover = parent.AddScreen("Interstitial cover", ServiceOrder.Cover);
        // Takes the touches on the cover, so that they don't reach what lies beneath.
        cover.Add(new PointerTarget());
        cover.AddText("Advertisement", 30, At.Centre(0, 0, 400, 60), Colour.White).Translated();
        return cover.Add(new Picture { Colour = Palette.Ink });
    }

    private static Box Poster(Box surface, Product product)
    {
        var poster = surface.Fill(product.Name);
        poster.Add(new Picture { Colour = product.Colour });
        var rays = poster.AddPicture(Sprites.Rays, At.Centre(0, 0, 900, 900), Colour.White.WithAlpha(0.3f)).Box;
        // Called between the rays and the texts, so the product moves in front of the one and
        // behind the other.
        product.Stage(poster.Fill("Stage"));

        var name = poster.AddTitle(product.Name, 72, At.Top(0, -165, 500, 100), Palette.Gold).Box;
        var slogan = poster.AddTitle(product.Slogan, 27, At.Top(0, -238, 500, 44)).Translated().Box;
        var offer = poster.AddCard(At.Bottom(0, 150, 470, 76));
        offer.AddIcon(Sprites.Bag, At.Left(42, 4, 46, 46));
        offer.AddText("At every courtside shop in Varnholt", 20, At.Centre(28, 4, 380, 56)).Translated();
        poster.Add(new RealTimeMotion(seconds =>
        {
            rays.Tilted(seconds * -10);
            name.Tilted(2 * Curves.Wave(seconds, 3));
            // Pop rests at 0 before its span and at 1 after it, which staggers the entrances: the
            // name grows from 0 to 0.45 seconds, the slogan from 0.4 to 0.8 and the offer from 1
            // to 1.4.
            name.LocalScale = new Vector3(Curves.Pop(seconds / 0.45f));
            slogan.LocalScale = new Vector3(Curves.Pop((seconds - 0.4f) / 0.4f));
            offer.LocalScale = new Vector3(Curves.Pop((seconds - 1) / 0.4f));
        }));
        return poster;
    }
}
