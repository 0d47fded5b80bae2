/*
 * Names the colours that models, kits and floors share, so that one edit here recolours them
 * together. Many entries are used well beyond the thing they are named after, so look up the uses
 * before changing one.
 */
namespace Varnholt.Content.Models;

/// <summary>The colours of the game.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.FromHex(0x232A52);
    public static readonly Colour White = Colour.FromHex(0xFFFFFF);
    public static readonly Colour Player = Colour.FromHex(0x3D7BFF);
    public static readonly Colour Opponent = Colour.FromHex(0xF0453F);
    public static readonly Colour Free = Colour.FromHex(0xF4F4F8);
    /// <summary>
    /// Also paints the keys of the Park court and the workers' kit.
    /// </summary>
    public static readonly Colour Ball = Colour.FromHex(0xFF8226);
    /// <summary>
    /// Also the avatar's kit, the hard hat, the guard's cap peak and the car's rear lamps.
    /// </summary>
    public static readonly Colour Gold = Colour.FromHex(0xFFC933);
    public static readonly Colour Go = Colour.FromHex(0x46D068);
    public static readonly Colour Xp = Colour.FromHex(0xB56BFF);
    public static readonly Colour Agility = Colour.FromHex(0x54E0FF);
    /// <summary>
    /// Also blended into the skin, at 35 percent, for the cheeks.
    /// </summary>
    public static readonly Colour Stamina = Colour.FromHex(0xFF5A7A);
    public static readonly Colour Wood = Colour.FromHex(0xEDB672);
    public static readonly Colour Court = Colour.FromHex(0x4B58C9);
    public static readonly Colour Grass = Colour.FromHex(0x7FD070);
    public static readonly Colour Paving = Colour.FromHex(0xDCD6CF);
    public static readonly Colour Teal = Colour.FromHex(0x26BFB0);
    public static readonly Colour Leaf = Colour.FromHex(0x45B85C);
    public static readonly Colour Bark = Colour.FromHex(0x96603C);
    public static readonly Colour Timber = Colour.FromHex(0xD08F52);
    public static readonly Colour Steel = Colour.FromHex(0xAEB7D0);
    public static readonly Colour Slate = Colour.FromHex(0x4A5280);
    public static readonly Colour Glass = Colour.FromHex(0xBFE9FF);
    public static readonly Colour Lamplight = Colour.FromHex(0xFFF2B8);
}
