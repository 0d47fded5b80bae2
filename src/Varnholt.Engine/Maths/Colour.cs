/*
 * Carries a colour as four floats and mixes, multiplies or shades it without clamping, so results
 * may leave the range 0 to 1.
 */
namespace Varnholt.Engine;

/// <summary>Red, green, blue and opacity as they appear on screen, from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    /// <summary>
    /// White without opacity, so blending from White changes only the alpha: halfway gives (1, 1,
    /// 1, 0.5).
    /// </summary>
    public static Colour Clear => new(1, 1, 1, 0);

    public static Colour FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour FromHex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), amount);
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// Opacities multiply too: 0.5 times 0.5 gives 0.25, while White leaves the other colour
    /// unchanged.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);
}
