using System.Globalization;

namespace Varnholt.Content;

/// <summary>A colour of the interface, with the button, badge and banner in that colour.</summary>
public sealed class Tone
{
    // The files are drawn in these three colours: face, lip and shine.
    private static readonly int[] Drawn = [0x3D7BFF, 0x2A52C9, 0x7FAAFF];
    private static readonly Sprite[] Blanks =
    [
        SpriteFile.Load("button", new(20, 28, 20, 20)),
        SpriteFile.Load("button-pressed", new(20, 24, 20, 25)),
        SpriteFile.Load("badge"),
        SpriteFile.Load("banner", new(52, 0, 52, 0)),
    ];

    public static readonly Tone Blue = new("blue", Drawn);
    public static readonly Tone Green = new("green", [0x46D068, 0x2A9E4C, 0x9AF0AE]);
    public static readonly Tone Orange = new("orange", [0xFF8226, 0xD25A10, 0xFFB77D]);
    public static readonly Tone Gold = new("gold", [0xFFC933, 0xE0940F, 0xFFEA9E]);
    public static readonly Tone Red = new("red", [0xF0453F, 0xBA2A30, 0xFF938C]);
    public static readonly Tone Purple = new("purple", [0xB56BFF, 0x8442D4, 0xD9B3FF]);
    public static readonly Tone Teal = new("teal", [0x26BFB0, 0x178C84, 0x86E8DE]);
    public static readonly Tone Grey = new("grey", [0x949CBD, 0x6F7799, 0xB9C0DA]);

    public static readonly IReadOnlyList<Tone> All = [Blue, Green, Orange, Gold, Red, Purple, Teal, Grey];

    private Tone(string name, int[] colours)
    {
        Face = Colour.FromHex(colours[0]);
        Plates = [.. Blanks.Select(blank => blank with { Name = $"{blank.Name}-{name}", Svg = () => Repaint(blank, colours) })];
    }

    public Colour Face { get; }

    public Sprite Button => Plates[0];

    public Sprite PressedButton => Plates[1];

    /// <summary>A round sticker, for a level number or a dot.</summary>
    public Sprite Badge => Plates[2];

    public Sprite Banner => Plates[3];

    internal IReadOnlyList<Sprite> Plates { get; }

    private static string Repaint(Sprite blank, int[] colours) =>
        Drawn.Zip(colours).Aggregate(blank.Svg(), (svg, swap) => svg.Replace(Hex(swap.First), Hex(swap.Second)));

    private static string Hex(int rgb) => "#" + rgb.ToString("X6", CultureInfo.InvariantCulture);
}
