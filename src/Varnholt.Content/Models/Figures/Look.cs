namespace Varnholt.Content.Models;

/// <summary>Who a figure is. The roles take any number as their seed: the same seed gives the same person.</summary>
public sealed record Look(Outfit Outfit, Material Kit)
{
    internal static readonly Colour[] Skins = Colours(0xFFD2B0, 0xB9794E, 0xF2B98C, 0x96603E, 0xDB9C68);
    internal static readonly Colour[] HairColours = Colours(0x35262B, 0x6E3018, 0xF2C14E, 0x2A2A44, 0xD95B2B, 0x4A2A1E);
    internal static readonly Colour[] Shirts =
        Colours(0xFF7AA8, 0x26BFB0, 0xFFC933, 0xB56BFF, 0xFF8226, 0x54C8FF, 0x46D068, 0xF4F4F8);

    public static Look Avatar => new(Outfit.Captain, Kits.Avatar) { Skin = Skins[2], HairColour = HairColours[1], Number = 1 };

    public static Look Visitor =>
        new(Outfit.Tycoon, Kits.Of(Palette.Xp)) { Hair = HairStyle.Crop, HairColour = Palette.Free };

    public Colour Skin { get; init; } = Skins[0];

    public HairStyle Hair { get; init; }

    public Colour HairColour { get; init; } = HairColours[0];

    /// <summary>The digit on a jersey.</summary>
    public int Number { get; init; }

    /// <summary>The animator state it begins in.</summary>
    public string State { get; init; } = "Locomotive";

    /// <summary>Where in its loops it is, from 0 to 1.</summary>
    public float Rhythm { get; init; }

    /// <summary>A player who belongs to neither side yet.</summary>
    public static Look Free(int seed) => Someone(seed, Outfit.Jersey, Kits.Free);

    public static Look TeamMate(int seed) => Someone(seed, Outfit.Jersey, Kits.Player);

    public static Look Opponent(int seed) => Someone(seed + 3, Outfit.Jersey, Kits.Opponent);

    public static Look Interceptor(int seed) =>
        Someone(seed, Outfit.Guard, Kits.Opponent) with { Hair = HairStyle.Crop, State = "Guard" };

    public static Look Customer(int seed) => Someone(seed, Outfit.Casual, Kits.Of(Pick(Shirts, seed)));

    public static Look Spectator(int seed) => Customer(seed) with { State = "Idle" };

    public static Look Manager(int seed) => Someone(seed, Outfit.Suit, Kits.Of(Palette.Slate));

    public static Look Worker(int seed) => Someone(seed, Outfit.Overalls, Kits.Of(Palette.Ball)) with { Hair = HairStyle.Crop };

    internal static T Pick<T>(T[] choices, int seed) => choices[(uint)seed % choices.Length];

    // The lists differ in length, so neighbouring seeds differ in everything and a face is slow to come round again.
    private static Look Someone(int seed, Outfit outfit, Material kit) => new(outfit, kit)
    {
        Skin = Pick(Skins, seed),
        Hair = Pick(Enum.GetValues<HairStyle>(), seed),
        HairColour = Pick(HairColours, seed),
        Number = 2 + (int)((uint)seed * 3 % 8),
        Rhythm = (uint)seed % 97 * 0.382f % 1,
    };

    private static Colour[] Colours(params int[] codes) => [.. codes.Select(Colour.FromHex)];
}
