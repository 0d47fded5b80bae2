/*
 * Lays the scenery of the boulevard: the ground, then three equal blocks, then the forecourt with
 * the arena. Lay is the entry, given to Place as its Scenery, and the methods below it only add to
 * the Landscape they receive. Positions are pairs of x and z, and LayBlock adds its z to them, so
 * a block repeats whole.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;
using static Varnholt.Content.Hub.Places.CityProps;
using static Varnholt.Content.Hub.Places.StreetProps;

namespace Varnholt.Content.Hub.Places;

public static partial class ArenaDistrict
{
    /// <summary>
    /// Equals the distance between the rows of sites in Place, at z 3.5, 20 and 36.5. If one
    /// changes, the other has to follow, or the props drift away from the buildings.
    /// </summary>
    private const float BlockLength = 16.5f;
    private const int Blocks = 3;

    private static void Lay(Landscape land)
    {
        LayGround(land);
        for (int block = 0; block < Blocks; block++)
            LayBlock(land, block * BlockLength);
        LayForecourt(land);
    }

    private static void LayGround(Landscape land)
    {
        var granite = new Surface(Colour.FromHex(0x7F84BE), 0, new(1.5f, 1.5f), 0.06f);
        // The second argument is the layer: granite 0, marble 1, braid 2, carpet 3. It orders
        // surfaces that cover the same ground.
        var marble = new Surface(Colour.FromHex(0xBFBEE2), 1, new(1.4f, 1.4f), 0.07f) { Joint = 0.05f };
        var carpet = new Surface(Colour.FromHex(0xE0457B), 3, new(9, 1.5f), 0.03f);
        var braid = new Surface(Palette.Gold, 2, new(9, 4), 0);
        Plot view = land.View;
        land.Pave(granite, view);
        land.Pave(marble, new(-2.2f, Roads.Kerb, 2.2f, 58), new(-11.2f, 50.4f, 11.2f, 54));
        for (int block = 0; block < Blocks; block++)
            land.Pave(marble, view with { South = block * BlockLength + 1.2f, North = block * BlockLength + 5.5f });
        // The braid is 0.12 wider than the carpet on each side and shows as a gold edge.
        land.Pave(braid, new Plot(-1.32f, -1.3f, 1.32f, 62));
        land.Pave(carpet, new Plot(-1.2f, -1.18f, 1.2f, 62));
        // Nine stars over 44 units stand 5.5 apart, three to a block.
        land.Row(FameStar, (0, 3.3f), (0, 47.3f), 9);
        land.AddRoad(Colour.FromHex(0x474C7C), Palette.Gold, Palette.Xp, Palette.Gold);
        land.Pair(Bollard, (1.6f, -1.35f), (2.3f, -1.35f));
        land.Row(Planter, (-15, -7.8f), (15, -7.8f), 9);
    }

    private static void LayBlock(Landscape land, float z)
    {
        Colour[] walls = [Colour.FromHex(0x4C55A8), Colour.FromHex(0x7A62C8), Colour.FromHex(0x3E7CC0), Colour.FromHex(0x8C94CC)];
        land.Pair(BannerLamp, (2.75f, z + 6.4f), (2.75f, z + 15));
        land.Pair(Topiary, (2.75f, z + 8.6f), (2.75f, z + 12.8f));
        land.Pair(Poster, (2.75f, z + 10.7f));
        land.Pair(Planter, (4.3f, z + 0.2f), (9.7f, z + 0.2f));
        land.Pair(Bench, (7, z + 0.2f));
        // The middle block has its hoppers on the other side. Comparing floats exactly works
        // because 1 * 16.5f is the same value as BlockLength.
        land.AddHoppers(Palette.Free, (z == BlockLength ? 2.4f : -2.4f, z + 1.4f));
        land.CloseStreet(Place.Bounds, z - 0.4f, z + 5.2f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            land.Row(Houses.Tower(5, 4.6f, walls), (side * 15.2f, z + 8.2f), (side * 15.2f, z + 13.2f), 2);
            // The hedge runs just outside the bounds at 11.2 and stops at z + 15.4, short of the
            // next block's side street, which is closed from z + 16.1.
            land.Line((side * 11.4f, z + 5.9f), (side * 11.4f, z + 15.4f), Hedge);
        }
        land.Pair(CafeTable, (14, z + 4.9f));
    }

    private static void LayForecourt(Landscape land)
    {
        land.Pair(Fountain, (6.4f, 51.9f));
        land.Pair(Statue, (3.8f, 53.2f));
        land.Pair(Blossom, (10, 52.9f), (13.5f, 52), (8, 56), (12, 56.5f), (16, 56));
        land.Pair(BannerLamp, (2.4f, 57), (4.6f, 55.4f));
        land.CloseStreet(Place.Bounds, 49.2f, 53.8f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The railings start 3 from the middle and leave a gap 6 wide for the carpet and the
            // crossing. They stand 0.15 outside the southern bound, as those on the next line do
            // at the northern one.
            land.Line((side * 3, -1.35f), (side * 11.2f, -1.35f), Railing);
            land.Line((side * 2.8f, 54.15f), (side * 11.3f, 54.15f), Railing);
            land.Row(Houses.Tower(5, 5, Place.Theme.Wall), (side * 16.5f, 62), (side * 16.5f, 73), 3);
        }
        land.AddArena(new(0, 0, 68));

        static void Railing(MeshBuilder shapes, Vector3 from, Vector3 to) => shapes.AddRailing(from, to, 0.6f, Palette.Gold);
    }
}
