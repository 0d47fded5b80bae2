namespace Varnholt.Content.Models;

/// <param name="Floor">The boards.</param>
/// <param name="Key">The painted areas: below each hoop and in the centre.</param>
/// <param name="Apron">The margin around the lines.</param>
public sealed record CourtColours(Colour Floor, Colour Key, Colour Apron)
{
    public static readonly CourtColours Park = new(Palette.Wood, Palette.Ball, Palette.Court);

    /// <summary>False for a floor of plain paint.</summary>
    public bool HasBoards { get; init; } = true;
}
