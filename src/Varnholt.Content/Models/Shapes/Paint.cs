namespace Varnholt.Content.Models;

/// <summary>What a shape is painted with: a fixed colour, or a shade of the colour of the material it is drawn with.</summary>
public readonly record struct Paint(Colour Colour, bool IsTinted = false)
{
    /// <summary>The material's own colour.</summary>
    public static readonly Paint Tint = new(Palette.White, true);

    public static implicit operator Paint(Colour colour) => new(colour);

    public static Paint Hex(int rgb) => Colour.FromHex(rgb);

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public Paint Shade(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
