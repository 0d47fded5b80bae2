/*
 * Lays two faces over one button: a caption with a price, and an advert icon with "Free". The
 * price face shows first. StatRow hands both faces and their labels to its upgrade script, and a
 * watcher here turns the button purple while the advert face is active and green again after.
 */
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Cards;

/// <summary>A row's button, with one face for its price and one for the advertisement that would stand in for it.</summary>
internal sealed class PriceButton
{
    private const float PixelsPerUnit = 112;
    private const float IconUnits = 0.23f;

    public PriceButton(Box row, string caption, Sprite currency, At at)
    {
        Button = row.AddButton("", Tone.Green, at);
        Button.Node.Name = caption;
        PriceFace = Button.Content.Fill("Price");
        Caption = PriceFace.AddTitle(caption, 15, At.Centre(0, 13, 120, 20));
        Price = PriceFace.AddFramedTitle("", 22, At.Centre(13, -8, 90, 28), PixelsPerUnit);
        // The price's frame measures in units of 112 pixels, so the icon is 0.23 * 112, about 26
        // pixels, wide. Moved left by half of that, it ends where the frame begins.
        Price.Box.AddIcon(currency, At.Left(-IconUnits / 2, 0, IconUnits, IconUnits));

        AdFace = Button.Content.Fill("Advertisement").Hidden();
        AdFace.AddIcon(Sprites.Advert, At.Left(30, 0, 40, 40)).Box.Pulsing(1.12f, 0.5f);
        AdFace.AddTitle("Free", 20, At.Centre(22, 11, 80, 24), Palette.Gold);
        AdPrice = AdFace.AddFramedTitle("", 16, At.Centre(22, -11, 90, 22), pixelsPerUnit: 96);
        Button.Box.Add(new Watcher(() => AdFace.IsActive, () => Button.Tone = Tone.Purple, () => Button.Tone = Tone.Green));
    }

    public StickerButton Button { get; }
    public Box PriceFace { get; }
    public Label Caption { get; }
    public Label Price { get; }
    public Box AdFace { get; }
    public Label AdPrice { get; }
}
