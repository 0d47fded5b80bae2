/*
 * Lays the scenery of the neighbourhood, from the road in the south, up the lane and through the
 * park, to the houses around them. Lay runs the steps one after another, and each adds only to the
 * Landscape it is given. Positions are pairs of x and z with the lane along x = 0, so gaps around
 * zero in walls, railings and hedges are the ways through. Many numbers answer one another across
 * methods, above all the side street at z 17.7 to 22.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;
using static Varnholt.Content.Hub.Places.StreetProps;

namespace Varnholt.Content.Hub.Places;

public static partial class Neighbourhood
{
    private static void Lay(Landscape land)
    {
        LayGround(land);
        LayPavement(land);
        LayLane(land);
        LayPark(land);
        LaySurroundings(land);
    }

    private static void LayGround(Landscape land)
    {
        // Layers settle what lies on top where surfaces overlap: lawn 0, slabs 1, cobbles 2.
        var slabs = new Surface(Colour.FromHex(0xD9D0C6), 1, new(1.4f, 1.1f), 0.05f) { Joint = 0.045f };
        var cobbles = new Surface(Colour.FromHex(0xE0A487), 2, new(0.92f, 0.55f), 0.09f) { Joint = 0.04f };
        var lawn = new Surface(Palette.Grass, 0, new(3, 1.5f), 0.05f);
        Plot view = land.View;
        land.Pave(lawn, view with { South = 5.5f }, view with { North = -7.9f });
        // Slabs stop at the far kerb and begin again at the near one, which leaves the road itself
        // for AddRoad.
        land.Pave(slabs, view with { South = -7.9f, North = Roads.FarKerb }, view with { South = Roads.Kerb, North = 5.5f });
        land.Pave(slabs, view with { South = 17.7f, North = 22 }, new(-1.6f, 5.5f, 1.6f, view.North), new(-4, 33.6f, 4, 37.5f));
        // The cobbles reach 1.15 from the middle and the slabs beneath them 1.6, so 0.45 of slab
        // shows on either side.
        land.Pave(cobbles, new Plot(-1.15f, Roads.Kerb, 1.15f, view.North));
        // The beds lie on the pavement, so their lawn is raised to layer 3; on its own layer 0 it
        // would be under the slabs.
        land.Bed(lawn with { Layer = 3 }, Palette.Free, new(-9.9f, -1.1f, -2.9f, 0), new(2.9f, -1.1f, 9.9f, 0));
        land.AddRoad(Colour.FromHex(0x6C7398), Palette.Teal, Palette.Gold);
        // The centre of the side street: (17.7 + 22) / 2 = 19.85.
        land.Put(NeighbourhoodProps.Roundel, (0, 19.85f));
        land.Put(NeighbourhoodProps.Hopscotch, (2.05f, -0.4f));
        land.Put(NeighbourhoodProps.Manhole, (-3.2f, 2), (2.4f, 18.3f), (-8.5f, 1.3f));
    }

    private static void LayPavement(Landscape land)
    {
        land.Pair(Bollard, (1.9f, -1.35f), (2.6f, -1.35f));

        // Trees only at the ends of the street: nearer the crossing they would hide whoever walks behind them.
        land.Put(Blossom, (-9.5f, -0.6f));
        land.Put(Tree, (9.5f, -0.6f));
        land.Pair(Bush, (4, -0.65f));
        land.Pair(Lamp, (2.05f, 5.9f));
        land.AddHoppers(Palette.Steel, (-2.1f, 0.5f), (-4.6f, 18.3f), (2.4f, 34.3f));
        land.Pair(Flowers, (4.8f, -0.5f), (5.5f, -0.7f), (7.4f, -0.4f), (8.1f, -0.7f));
        land.Put(NeighbourhoodProps.Hydrant, (-6.4f, -0.55f));
        land.Put(NeighbourhoodProps.PostBox, (6.4f, -0.55f));
        // Between the two railings 6.4 units stay open for the crossing, where the bollards stand.
        land.Line((-10.2f, -1.35f), (-3.2f, -1.35f), Railing);
        land.Line((3.2f, -1.35f), (10.2f, -1.35f), Railing);
        land.CloseStreet(Place.Bounds, -1.2f, 5.2f);
        land.CloseStreet(Place.Bounds, 17.9f, 21.8f);

        static void Railing(MeshBuilder shapes, Vector3 from, Vector3 to) => shapes.AddRailing(from, to, 0.5f, Palette.Slate);
    }

    private static void LayLane(Landscape land)
    {
        // For 14.2 the flowers run from z 6.6 to 15.6, and for 30.7 from 23.1 to 32.1, so both
        // groups keep clear of the side street.
        foreach (float z in (ReadOnlySpan<float>)[14.2f, 30.7f])
        {
            land.Pair(Lamp, (2.05f, z));
            // The bunting hangs between the two lamps, at the same 2.05 to either side.
            land.At(new(0, 0, z)).Solid.AddBunting(new(-2.05f, 2.2f, z), new(2.05f, 2.2f, z));
            land.Pair(Flowers, (1.98f, z - 7.6f), (1.95f, z - 6), (2, z - 4.2f), (1.95f, z - 2.4f), (2, z + 1.4f));
        }
        land.Pair(Bush, (2.9f, 16.8f), (9.4f, 16.8f));
        land.Pair(Bench, (4.6f, 17.2f));
        land.Pair(Flowers, (6, 17), (6.8f, 17.2f), (8.3f, 16.9f));
        land.Put(Bin, (-7.5f, 17.2f), (7.5f, 17.2f));
        land.AddBirds(new(0, 5, 26));
    }

    private static void LayPark(Landscape land)
    {
        land.Put(NeighbourhoodProps.Pond, (-6.6f, 35.2f));
        land.AddVendor(4, 36.2f);
        land.Put(NeighbourhoodProps.Slide, (7.2f, 35.2f));
        land.Put(Blossom, (-4.2f, 37), (9.5f, 36.6f));
        land.Put(Tree, (-9.6f, 36.7f));
        land.Scatter(Flowers, new(4.4f, 33, 10, 34), 5);
        land.Scatter(Flowers, new(-10, 33, -4.4f, 33.6f), 4);
        // The park wall leaves a gap 5.4 wide, through which the lane goes on to the north.
        land.Line((-20, 37.7f), (-2.7f, 37.7f), Wall);
        land.Line((2.7f, 37.7f), (20, 37.7f), Wall);

        static void Wall(MeshBuilder shapes, Vector3 from, Vector3 to)
        {
            // Both ends have the same z, so the plot between them has no depth. Growing it by 0.17
            // each way makes the wall 0.34 thick.
            Plot ground = Plot.Between(from, to).Grown(0.17f);
            shapes.Wall(ground, 1.2f, Place.Theme.Wall, Palette.Paving).Bricks(ground, 1.2f, Place.Theme.Wall);
            // The pillar stands at the end point only and rises 0.25 above the wall.
            shapes.Wall(Plot.Around(to, 0.55f, 0.55f), 1.45f, Place.Theme.Wall.Shaded(0.9f), Palette.Free);
        }
    }

    private static void LaySurroundings(Landscape land)
    {
        Colour[] walls =
        [
            Place.Theme.Wall, Colour.FromHex(0xF6CF7E), Colour.FromHex(0x8CCFC4),
            Colour.FromHex(0xD9705E), Colour.FromHex(0xF2B5B0),
        ];
        Colour[] roofs = [Colour.FromHex(0xD95B4B), Colour.FromHex(0x5C6BC0), Colour.FromHex(0x2FA39A)];
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Two houses here and three in the next row stand 4.9 apart. Nothing is put between z
            // 13.2 and 24.8, where the side street passes.
            land.Row(Houses.TownHouse(5, 4.6f, walls), (side * 14.6f, 8.3f), (side * 14.6f, 13.2f), 2);
            land.Row(Houses.TownHouse(5, 4.6f, walls), (side * 14.6f, 24.8f), (side * 14.6f, 34.6f), 3);
            // This hedge ends at 17.3 and the next begins at 22.4, just clear of the side street.
            land.Line((side * 10.4f, 5.9f), (side * 10.4f, 17.3f), Hedge);
            land.Line((side * 10.4f, 22.4f), (side * 10.4f, 37.2f), Hedge);
            land.Row(Houses.Gabled(3.8f, 4, 2, walls, roofs), (side * 5.6f, 43.5f), (side * 15.6f, 43.5f), 3);
            land.Row(Houses.Gabled(3.8f, 4, 2, walls, roofs), (side * 5.6f, 52.5f), (side * 15.6f, 52.5f), 3);
            // The trees stand midway between the two rows of gabled houses, at 43.5 and 52.5.
            land.Row(Tree, (side * 3, 48), (side * 18, 48), 4);
            land.Row(Bush, (side * 2.6f, 40.2f), (side * 17, 39.6f), 6);
            // These bushes grow on the southern strip of lawn, which starts beyond z -7.9.
            land.Row(Bush, (side * 1, -8.7f), (side * 15, -8.7f), 7);
        }
        land.Pair(Tree, (11.8f, 16.7f), (15.5f, 16.8f), (2.9f, 56.5f));
        land.Pair(CafeTable, (12.4f, 4.2f), (15.2f, 4));
    }
}
