/*
 * Describes the seaside base as data: its colours, bounds, building sites, and the points where
 * visitors and customers come, stop and leave. The scenery is given as the method Lay, to be run
 * on a Landscape later.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The second base: a campus on a spit of sand, with boardwalks for streets.</summary>
public static partial class Seaside
{
    /// <summary>
    /// Positions must agree with the paving in Lay: the entrances at x = 23 and -23 lie on the
    /// street, inside the approach that ends at 24.
    /// </summary>
    public static readonly Place Place = new()
    {
        Theme = new Theme
        {
            Wall = Colour.FromHex(0xFBF6EA),
            Trim = Colour.FromHex(0x2FA4E8),
            Accent = Colour.FromHex(0xFF6F7D),
            Yard = Colour.FromHex(0xB4C6D6),
            Court = new CourtColours(Colour.FromHex(0x45B4F0), Palette.Gold, Colour.FromHex(0xFF8A80)),
        },
        Bounds = new Plot(-15.2f, -1.2f, 15.2f, 37.5f),
        Sites =
        [
            new(SiteKind.Court, new(0, 0, 3.5f)),
            new(SiteKind.Gym, new(-11, 0, 3.5f)),
            new(SiteKind.Shop, new(11, 0, 3.5f)),
            new(SiteKind.Court, new(-6, 0, 20)),
            new(SiteKind.Media, new(6, 0, 20)),
        ],
        Approaches = [new(-24, 1.8f, 24, 5)],
        VisitorEntrances = [new(-23, 0, 2.4f), new(23, 0, 2.4f)],
        VisitorSpots = [new(-5.5f, 0, 1.5f), new(5.5f, 0, 1.5f), new(0, 0, 19.5f), new(0, 0, 28)],
        VisitorExit = new(23, 0, 2.4f),
        CustomerEntrances = [new(23, 0, 4.5f), new(23, 0, 3.7f)],
        CustomerExit = new(23.5f, 0, 2.6f),
        Scenery = Lay,
    };
}
