/*
 * Describes the third base as data: its colours, bounds, building sites and the points between
 * which visitors and customers walk. Sites stand in three rows 16.5 apart, at x -7 and 7, leaving
 * the boulevard free between them.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The third base: a boulevard between towers that leads up to the great arena.</summary>
public static partial class ArenaDistrict
{
    /// <summary>
    /// Lay reads Place itself for bounds and theme. That works because the initializer only stores
    /// the method; calling it there would find Place still null.
    /// </summary>
    public static readonly Place Place = new()
    {
        Theme = new Theme
        {
            Wall = Colour.FromHex(0x5A5FB0),
            Trim = Palette.Xp,
            Accent = Colour.FromHex(0xFF4FA3),
            Yard = Colour.FromHex(0x626A94),
            Court = new CourtColours(Colour.FromHex(0x7A62DC), Palette.Agility, Colour.FromHex(0x343A78)),
        },
        Bounds = new Plot(-11.2f, -1.2f, 11.2f, 54),
        Sites =
        [
            new(SiteKind.Court, new(-7, 0, 3.5f)),
            new(SiteKind.Gym, new(7, 0, 3.5f)),
            new(SiteKind.Shop, new(7, 0, 20)),
            new(SiteKind.Court, new(-7, 0, 20)),
            new(SiteKind.Gym, new(-7, 0, 36.5f)),
            new(SiteKind.Court, new(7, 0, 36.5f)),
        ],
        Approaches = [new(-20, -1, 20, 2), new(-20, 18, 20, 21.5f), new(-20, 34.5f, 20, 38)],
        VisitorEntrances = [new(-19, 0, 0.5f), new(-19, 0, 18.5f), new(19, 0, 35)],
        VisitorSpots = [new(0, 0, 3), new(0, 0, 19.5f), new(0, 0, 36), new(-2.8f, 0, 51.5f)],
        VisitorExit = new(19, 0, 18.5f),
        CustomerEntrances = [new(19, 0, 21), new(19, 0, 20.2f)],
        CustomerExit = new(19.5f, 0, 18.8f),
        Scenery = Lay,
    };
}
