using Varnholt.Content.Models;

namespace Varnholt.Content.Interface;

/// <summary>Plates, pictures and texts. Like all widgets, each makes a child of a box and is measured in pixels.</summary>
public static class Stickers
{
    /// <summary>The ink round outlined text, as a share of its size.</summary>
    public const float TitleStroke = 0.13f;

    private const float BackdropOpacity = 0.72f;

    /// <summary>An empty box, to group widgets.</summary>
    public static Box AddBox(this Box parent, string name, At at) => parent.Place(name, at.Anchor, at.Offset, at.Size);

    /// <summary>A sprite stretched over its place, or a plain rectangle.</summary>
    public static Picture AddPicture(this Box parent, Sprite? sprite, At at, Colour? tint = null) =>
        parent.AddBox(sprite?.Name ?? "Rectangle", at).Add(new Picture(sprite) { Colour = tint ?? Colour.White });

    /// <summary>A sprite that keeps its shape.</summary>
    public static Picture AddIcon(this Box parent, Sprite sprite, At at) =>
        parent.AddBox(sprite.Name, at).Add(new Picture(sprite) { KeepsShape = true });

    /// <summary>A sliced sprite whose ends stay round at any height, such as the pill or the track.</summary>
    public static Picture AddPill(this Box parent, Sprite sprite, At at, Colour? tint = null)
    {
        var picture = parent.AddPicture(sprite, at, tint);
        picture.BorderScale = at.Size.Y / sprite.Size.Y;
        return picture;
    }

    /// <summary>A window's white sheet, which swallows taps. Its lowest 16 pixels are lip and shadow.</summary>
    public static Box AddPanel(this Box parent, At at)
    {
        var panel = parent.AddPicture(Sprites.Panel, at).Box;
        panel.Add(new PointerTarget());
        return panel;
    }

    /// <summary>A small white plate. Its lowest 8 pixels are lip.</summary>
    public static Box AddCard(this Box parent, At at) => parent.AddPicture(Sprites.Card, at).Box;

    /// <summary>A pale patch on a panel or card, to set a row apart.</summary>
    public static Box AddInset(this Box parent, At at) => parent.AddPicture(Sprites.Rounded, at, Colour.FromHex(0xE6EBFB)).Box;

    /// <summary>A ribbon with a heading; the ribbon is the label's parent.</summary>
    public static Label AddBanner(this Box parent, string text, Tone tone, At at)
    {
        var (width, height) = (at.Size.X, at.Size.Y);
        var ribbon = parent.AddPill(tone.Banner, at).Box;
        return ribbon.AddTitle(text, height * 0.44f, At.Centre(0, height * 0.08f, width - height, height * 0.7f));
    }

    /// <summary>A dark pill with a line of text; the pill is the label's parent.</summary>
    public static Label AddCaption(this Box parent, string text, float size, At at)
    {
        var pill = parent.AddPill(Sprites.Track, at).Box;
        return pill.AddTitle(text, size, At.Inside(pill, 4));
    }

    /// <summary>A speech bubble, with its tail hanging below the middle; the bubble is the label's parent.</summary>
    public static Label AddBubble(this Box parent, string text, float size, At at)
    {
        var bubble = parent.AddPicture(Sprites.Bubble, at).Box;
        bubble.AddPicture(Sprites.BubbleTail, At.Bottom(0, -5.5f, 32, 24));
        return bubble.AddText(text, size, At.Inside(bubble, 12));
    }

    /// <summary>Darkens the screen and swallows taps. At an alpha of 1 the scene still shows through.</summary>
    public static Picture AddBackdrop(this Box parent)
    {
        var backdrop = parent.Fill("Backdrop");
        backdrop.Add(new Fader { Opacity = BackdropOpacity });
        backdrop.Add(new PointerTarget());
        return backdrop.Add(new Picture { Colour = Colour.FromHex(0x141650) });
    }

    /// <summary>Darkens the top of the screen, so that counters stand out from whatever passes behind them.</summary>
    public static void AddTopShade(this Box overlay, float height, float opacity) =>
        overlay.AddPicture(Sprites.Fade, At.Top(0, -height / 2, Screen.Width, height), Palette.Ink.WithAlpha(opacity))
            .Box.Tilted(180);

    /// <summary>White or coloured text with an ink stroke, which reads on anything. It shrinks to fit its place.</summary>
    public static Label AddTitle(this Box parent, string text, float size, At at, Colour? colour = null, Vector2? align = null) =>
        parent.AddBox("Title", at).Add(new Label(text)
        {
            Size = size,
            Colour = colour ?? Colour.White,
            Alignment = align ?? Anchors.Centre,
            Stroke = TitleStroke,
            StrokeColour = Palette.Ink,
        });

    /// <summary>Ink text for a panel or card. It wraps, and shrinks to fit its place.</summary>
    public static Label AddText(this Box parent, string text, float size, At at, Colour? colour = null, Vector2? align = null) =>
        parent.AddBox("Text", at).Add(new Label(text)
        {
            Size = size,
            Colour = colour ?? Palette.Ink,
            Alignment = align ?? Anchors.Centre,
            Wraps = true,
        });
}
