/*
 * Describes one base purely as data in world coordinates, from which Place derives obstacles,
 * floor and walls. `Lay` is only stored here; Place runs it once, when the landscape is first
 * needed.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The first base: two blocks of a brick neighbourhood, north of the road.</summary>
public static partial class Neighbourhood
{
    /// <summary>
    /// The entrances and exits lie at x = 18 or beyond, outside the bounds of 10.2 but inside an
    /// approach strip, since only those strips are walkable out there. Move a strip and its points
    /// together.
    /// </summary>
    public static readonly Place Place = new()
    {
        Theme = new Theme
        {
            Wall = Colour.FromHex(0xE58563),
            Trim = Palette.Teal,
            Accent = Palette.Opponent,
            Yard = Colour.FromHex(0x8990AC),
            Court = new CourtColours(Colour.FromHex(0x49B9A8), Palette.Ball, Palette.Court),
        },
        Bounds = new Plot(-10.2f, -1.2f, 10.2f, 37.5f),
        Sites =
        [
            new(SiteKind.Court, new(-6, 0, 3.5f)),
            new(SiteKind.Gym, new(6, 0, 3.5f)),
            new(SiteKind.Shop, new(6, 0, 20)),
            new(SiteKind.Court, new(-6, 0, 20)),
        ],
        Approaches = [new(-19, -1, 19, 2), new(-19, 18, 19, 21.5f)],
        VisitorEntrances = [new(-18, 0, 0.5f), new(18, 0, 0.5f), new(-18, 0, 18.5f)],
        VisitorSpots = [new(-1.4f, 0, 1), new(0, 0, 11), new(0, 0, 19), new(0, 0, 28)],
        VisitorExit = new(18, 0, 0.5f),
        CustomerEntrances = [new(18, 0, 21), new(18, 0, 20.2f)],
        CustomerExit = new(18.5f, 0, 18.8f),
        Scenery = Lay,
    };
}
