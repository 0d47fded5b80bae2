namespace Varnholt.Content.Interface;

/// <summary>Widgets that show an amount.</summary>
public static class Gauges
{
    /// <summary>A bar with a round-ended fill. The slider's node is the track, a box that can hold a text.</summary>
    public static Slider AddBar(this Box parent, Colour colour, At at)
    {
        var groove = AddGroove(parent, at);
        var fill = groove.Fill("Fill");
        fill.Add(new Picture(Sprites.Fill) { Colour = colour, BorderScale = groove.Size.Y / Sprites.Fill.Size.Y });
        return groove.Parent!.Add(new Slider(fill) { LeastWidth = groove.Size.Y });
    }

    /// <summary>A bar that is filled by its picture's fill amount, at first 0.</summary>
    public static Picture AddFillBar(this Box parent, Colour colour, At at)
    {
        var groove = AddGroove(parent, at);
        var fill = groove.AddPill(Sprites.Fill, At.Inside(groove), colour);
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>A dark pill with a currency's icon over its left end.</summary>
    public static (Box Box, Picture Icon, Label Amount) AddCounter(this Box parent, Sprite icon, At at)
    {
        var (width, height) = (at.Size.X, at.Size.Y);
        var pill = parent.AddPill(Sprites.Track, at).Box;
        var amount = pill.AddTitle("0", height * 0.54f, At.Centre(height * 0.36f, 0, width - (height * 1.3f), height));
        return (pill, pill.AddIcon(icon, At.Left(height * 0.4f, 1, height * 1.16f, height * 1.16f)), amount);
    }

    /// <summary>A round sticker with a number on it; the sticker is the label's parent.</summary>
    public static Label AddBadge(this Box parent, string text, Tone tone, At at)
    {
        var size = at.Size.Y;
        return parent.AddIcon(tone.Badge, at).Box.AddTitle(text, size * 0.5f, At.Centre(0, size * 0.03f, size * 0.74f, size));
    }

    private static Box AddGroove(Box parent, At at)
    {
        var track = parent.AddPill(Sprites.Track, at).Box;
        return track.AddBox("Groove", At.Inside(track, MathF.Max(2.5f, at.Size.Y * 0.13f)));
    }
}
