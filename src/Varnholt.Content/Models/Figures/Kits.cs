namespace Varnholt.Content.Models;

/// <summary>The materials that colour a figure's main garment. They are shared: swap them, never change them.</summary>
public static class Kits
{
    public static readonly Material Free = Of(Palette.Free);
    public static readonly Material Player = Of(Palette.Player);
    public static readonly Material Opponent = Of(Palette.Opponent);
    public static readonly Material Avatar = Of(Palette.Gold);

    public static Material Of(Colour colour) => new() { Colour = colour };
}
