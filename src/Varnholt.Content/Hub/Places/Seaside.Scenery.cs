/*
 * Dresses the seaside base with sea, paving, beach things, campus greenery and the buildings
 * beyond the fence. Lay is the entry point, which Place holds as its Scenery, and it runs the four
 * stages on one Landscape. The stages share no results, but their coordinates depend on one
 * another: railings, plants and fences are set to the edges of the paving and to Place.Bounds.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;
using static Varnholt.Content.Hub.Places.BeachProps;
using static Varnholt.Content.Hub.Places.StreetProps;

namespace Varnholt.Content.Hub.Places;

public static partial class Seaside
{
    /// <summary>
    /// Must stay symmetrical about x = 0, since AddSea mirrors its eastern half. The water's edge
    /// lies 0.25 inside this plot, at about x = 17.35 and z = -3.75.
    /// </summary>
    private static readonly Plot Shore = new(-17.6f, -4, 17.6f, 70);

    /// <summary>
    /// Reads Place and Shore, so it can run only once the static fields are set; Place's
    /// initializer stores this method without calling it.
    /// </summary>
    private static void Lay(Landscape land)
    {
        LayGround(land);
        LayBeach(land);
        LayCampus(land);
        LaySurroundings(land);
    }

    private static void LayGround(Landscape land)
    {
        // Layers decide what shows where areas overlap: sand 0, lawn 1, boards and tiles 2, blue
        // tiles 3. Paths can therefore cross the lawn without it being cut out.
        var sand = new Surface(Colour.FromHex(0xF0DAA4), 0, new(2.2f, 1.3f), 0.025f);
        var boards = new Surface(Colour.FromHex(0xDDBE98), 2, new(3.4f, 0.5f), 0.1f) { Joint = 0.04f };
        var tiles = new Surface(Colour.FromHex(0xE2E2E0), 2, new(1.1f, 1.1f)) { Joint = 0.045f };
        var blueTiles = new Surface(Colour.FromHex(0x7CC6EA), 3, new(0.6f, 0.6f), 0.1f);
        var lawn = new Surface(Colour.FromHex(0x8FDC86), 1, new(3, 1.5f));
        Plot view = land.View;
        land.AddSea(Shore);
        land.Pave(sand, Shore with { North = view.North });
        land.Pave(boards, new(-15.4f, -1.4f, 15.4f, 1.6f), view with { South = 1.6f, North = 5.5f });
        land.Pave(boards, new(-6.7f, 5.5f, -4.3f, 17.7f), new(4.3f, 5.5f, 6.7f, 17.7f));
        land.Pave(lawn, new(-15.4f, 15.6f, 15.4f, 37.6f), new(-15.4f, 40, 15.4f, view.North));
        land.Pave(tiles, new(-15.4f, 17.7f, 15.4f, 22), new(-1.6f, 22, 1.6f, view.North), new(-4, 33.6f, 4, 37.5f));
        land.Pave(blueTiles, new(-0.6f, 19.2f, 0.6f, view.North), new(-15.4f, 18, 15.4f, 18.6f));
        // Boards are 0.5 deep on a grid that starts at zero, so 0.5 to 1 and 1 to 1.5 each
        // recolour exactly one row. Other limits would split boards lengthwise.
        land.Pave(boards with { Colour = Colour.FromHex(0x6CC0E0), Layer = 3 }, new Plot(-15.4f, 0.5f, 15.4f, 1));
        land.Pave(boards with { Colour = Colour.FromHex(0xEEEAE0), Layer = 3 }, new Plot(-15.4f, 1, 15.4f, 1.5f));
        land.Put(Compass, (0, 20));
    }

    private static void LayBeach(Landscape land)
    {
        land.Line((-15.4f, -1.35f), (15.4f, -1.35f), Railing);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            land.Line((side * 15.35f, -1.35f), (side * 15.35f, 1.6f), Railing);
            // The side railing leaves z = 1.6 to 5.5 open for the street, and the next two
            // railings follow the street's edges out to x = 25, past the end of the approach at
            // 24.
            land.Line((side * 15.35f, 5.5f), (side * 15.35f, 37.5f), Railing);
            land.Line((side * 15.35f, 1.6f), (side * 25, 1.6f), Railing);
            land.Line((side * 15.35f, 5.45f), (side * 25, 5.45f), Railing);
            // The rocks span x = 16.6 to 18, on both sides of the water's edge, while the shells
            // keep to the dry sand between 15.7 and 16.7.
            land.Scatter(Rock, Plot.Around(new(side * 17.3f, 0, 22), 1.4f, 30), 9);
            land.Scatter(Shell, Plot.Around(new(side * 16.2f, 0, 22), 1, 30), 10);
        }
        land.CloseStreet(Place.Bounds, 2.3f, 4.8f);
        land.Pair(Lifebelt, (1.3f, -1.45f), (10.3f, -1.45f));
        land.Put(Towel, (-3, -2.7f), (5.6f, -2.8f), (-8.5f, -2.8f), (12, -2.7f));
        land.Put(SandCastle, (2.4f, -2.9f), (-12, -2.8f));
        // This strip lies between the promenade railing at -1.35 and the water at about -3.75.
        land.Scatter(Shell, new(-16, -3.5f, 16, -1.8f), 20);
        land.Pair(Bench, (3.4f, -0.7f), (12.6f, -0.7f));
        land.Pair(PottedPalm, (8, -0.6f));
        land.AddVendor(-5.6f, -0.7f);
        land.AddHoppers(Palette.White, (2.6f, 1), (-9, 0.6f), (8.5f, 18.8f));
        land.Put(Surfboards, (5.6f, -0.7f));
        land.AddBoat(new(-1.5f, 0, -6.6f), Palette.Stamina);
        land.AddBoat(new(10, 0, -6.9f), Palette.Gold);
        land.AddBoat(new(-20.2f, 0, 11), Palette.Xp);
        land.AddBoat(new(20.3f, 0, 26), Palette.Ball);
        land.AddBirds(new(4, 5, 0));
        land.AddBirds(new(-4, 5, 24));

        static void Railing(MeshBuilder shapes, Vector3 from, Vector3 to) => shapes.AddRailing(from, to, 0.55f, Palette.White);
    }

    private static void LayCampus(Landscape land)
    {
        land.Pair(Palm, (14.6f, 16.6f), (4.4f, 36.8f), (14.5f, 22.8f), (14.4f, 36.4f));
        land.Pair(PottedPalm, (7.3f, 16.8f), (4.1f, 5.2f));
        land.Pair(Lamp, (2.05f, 22.4f), (2.05f, 31.5f));
        land.Pair(Bush, (1.6f, 16.9f), (9.2f, 16.9f), (12.6f, 16.9f), (6, 36.7f));
        land.Pair(
            Flowers, (0.4f, 17), (2.7f, 17.1f), (10.4f, 17), (11.4f, 17.1f), (1.98f, 23.5f), (1.95f, 25), (2, 27), (1.95f, 29));
        land.Pair(Shell, (4, 7), (7, 9), (4, 11.5f), (7, 13.5f));
        land.Pair(Bench, (8, 36.7f));
        land.Pair(CafeTable, (11.4f, 35.4f));
        land.Scatter(Flowers, new(4.6f, 33.2f, 10, 35.4f), 6);
        land.Scatter(Flowers, new(-10, 33.2f, -4.6f, 35.4f), 6);
        land.Put(Pool, (-12.5f, 28));
        land.Put(Lighthouse, (12.8f, 28.5f));
        land.Put(Bush, (11, 23.2f), (14.3f, 25.6f), (14.2f, 32));
        foreach (float x in (ReadOnlySpan<float>)[-5.5f, 5.5f])
        {
            land.Put(Flagpole, (x - 1.55f, 12.5f), (x + 1.55f, 12.5f));
            // The bunting's ends repeat the 1.55 and 12.5 of the flagpoles above, so they must be
            // changed together. The poles are 3.1 apart and stand just outside the boardwalk,
            // which is 2.4 wide.
            land.At(new(x, 0, 12.5f)).Solid.AddBunting(new(x - 1.55f, 2.3f, 12.5f), new(x + 1.55f, 2.3f, 12.5f));
        }
    }

    private static void LaySurroundings(Landscape land)
    {
        Colour[] pastels =
            [Colour.FromHex(0xFFB3BC), Colour.FromHex(0xA6E6DA), Colour.FromHex(0xFFE48A), Colour.FromHex(0xA9D2FF)];
        // Takes its trim colours from the base's theme, so a change of theme reaches the huts and
        // halls too.
        Prop hut = Houses.Gabled(1.9f, 1.8f, 1, pastels, [Palette.Free, Place.Theme.Accent, Place.Theme.Trim]);
        Prop hall = Houses.Gabled(5.2f, 5, 2, [Place.Theme.Wall], [Place.Theme.Trim, Place.Theme.Accent]);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Runs just beyond the northern bound of 37.5 and leaves x = -2.8 to 2.8 open, where
            // the tiled path goes on to the north.
            land.Line((side * 2.8f, 37.6f), (side * 15.35f, 37.6f), (shapes, from, to) => shapes.AddFence(from, to));
            land.Row(hut, (side * 4.6f, 39.6f), (side * 14.6f, 39.6f), 5);
            land.Row(hall, (side * 6.2f, 47), (side * 13, 47), 2);
            land.Row(Palm, (side * 2.4f, 43), (side * 2.4f, 57), 4);
            land.Row(Tree, (side * 6, 54.5f), (side * 16, 54), 4);
        }
    }
}
