/*
 * Makes the coloured buttons, badges and banners by repainting one set of blue drawings. The
 * constructor swaps the three drawn blues for a tone's face, lip and shine, and the properties
 * pick the results by position. Static order matters: the blanks must be loaded before the first
 * tone, and All must come after the last.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content;

/// <summary>A colour of the interface, with the button, badge and banner in that colour.</summary>
public sealed class Tone
{
    // The files are drawn in the palette's blue with these two shades of it.
    private const int DrawnLip = 0x2A52C9;
    private const int DrawnShine = 0x7FAAFF;
    /// <summary>
    /// The order is fixed by the properties below, which read plates 0 to 3 as button, pressed
    /// button, badge and banner.
    /// </summary>
    private static readonly Sprite[] Blanks =
    [
        SpriteFile.Load("button", new(20, 28, 20, 20)),
        SpriteFile.Load("button-pressed", new(20, 24, 20, 25)),
        SpriteFile.Load("badge"),
        SpriteFile.Load("banner", new(52, 0, 52, 0)),
    ];

    /// <summary>
    /// The drawn colours are swapped for themselves, so the plates look like the blanks and differ
    /// only in name.
    /// </summary>
    public static readonly Tone Blue = new("blue", Palette.Player, DrawnLip, DrawnShine);
    public static readonly Tone Green = new("green", Palette.Go, 0x2A9E4C, 0x9AF0AE);
    public static readonly Tone Orange = new("orange", Palette.Ball, 0xD25A10, 0xFFB77D);
    public static readonly Tone Gold = new("gold", Palette.Gold, 0xE0940F, 0xFFEA9E);
    public static readonly Tone Red = new("red", Palette.Opponent, 0xBA2A30, 0xFF938C);
    public static readonly Tone Purple = new("purple", Palette.Xp, 0x8442D4, 0xD9B3FF);
    public static readonly Tone Teal = new("teal", Palette.Teal, 0x178C84, 0x86E8DE);
    public static readonly Tone Grey = new("grey", Colour.FromHex(0x949CBD), 0x6F7799, 0xB9C0DA);

    public static readonly IReadOnlyList<Tone> All = [Blue, Green, Orange, Gold, Red, Purple, Teal, Grey];

    private Tone(string name, Colour face, int lip, int shine)
    {
        (Colour, Colour)[] swaps =
        [
            (Palette.Player, face),
            (Colour.FromHex(DrawnLip), Colour.FromHex(lip)),
            (Colour.FromHex(DrawnShine), Colour.FromHex(shine)),
        ];
        Face = face;
        // Swaps run one after another on the same text, so a new colour must not equal a drawn one
        // that is swapped later. Names come out like button-pressed-green.
        Plates = [.. Blanks.Select(blank => blank.Repainted($"{blank.Name}-{name}", swaps))];
    }

    public Colour Face { get; }

    public Sprite Button => Plates[0];

    public Sprite PressedButton => Plates[1];

    /// <summary>A round sticker, for a level number or a dot.</summary>
    public Sprite Badge => Plates[2];

    public Sprite Banner => Plates[3];

    internal IReadOnlyList<Sprite> Plates { get; }
}
