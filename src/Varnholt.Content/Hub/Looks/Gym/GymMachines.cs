/*
 * Adds gym equipment to a MeshBuilder as extension methods that return the same builder, so calls
 * can be chained. All but the punch bag, ring and whirlpool open a frame at the given point, so
 * their numbers are local to the machine until the frame is disposed on return. The frames nest,
 * which lets the bench place a barbell in its own coordinates. Users face -z, so consoles and
 * handlebars sit at the -z end.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>Training gear, made to be used facing the camera.</summary>
internal static class GymMachines
{
    /// <summary>
    /// The deck below it tops out at 0.16, so the belt lies 0.01 clear of it. GymModels stands its
    /// runner at this height too.
    /// </summary>
    public const float BeltHeight = 0.17f;

    private static readonly Colour Rubber = Palette.Ink.Shaded(1.3f);

    public static MeshBuilder AddBarbell(this MeshBuilder shapes, Vector3 centre, Colour plates)
    {
        using var frame = shapes.At(centre);
        return shapes.Tube(new(-0.68f, 0, 0), new(0.68f, 0, 0), 0.03f, Palette.Free).BothSides(side => side
            .Cylinder(new(0.44f, 0, 0), new(0.54f, 0, 0), 0.22f, plates, 8)
            .Cylinder(new(0.54f, 0, 0), new(0.62f, 0, 0), 0.15f, Rubber, 6));
    }

    /// <summary>
    /// The uprights end at 0.84 and the bar, 0.03 in radius, is centred at 0.87, so it rests
    /// exactly on them. They reach out to x = 0.39, inside the plates, which begin at 0.44.
    /// </summary>
    public static MeshBuilder AddWeightBench(this MeshBuilder shapes, Vector3 at, Colour colour)
    {
        using var frame = shapes.At(at);
        return shapes
            .RoundedBox(new(0, 0.38f, 0), new(0.46f, 0.14f, 1.3f), 0.06f, colour)
            .Box(new(0, 0.16f, 0), new(0.2f, 0.32f, 1), Rubber)
            .BothSides(side => side.Box(new(0.35f, 0.42f, 0.5f), new(0.08f, 0.84f, 0.08f), Palette.Free))
            .AddBarbell(new(0, 0.87f, 0.5f), Palette.Player);
    }

    /// <summary>
    /// The count must not exceed the length of Fittings.Bright, because each dumbbell takes its
    /// colour by index without wrapping.
    /// </summary>
    public static MeshBuilder AddWeightRack(this MeshBuilder shapes, Vector3 at, int dumbbells)
    {
        using var frame = shapes.At(at);
        shapes.Box(new(0, 0.22f, 0), new(dumbbells * 0.34f + 0.1f, 0.44f, 0.6f), Palette.Slate);
        for (int i = 0; i < dumbbells; i++)
        {
            // Centres the row on x = 0: three dumbbells stand at -0.34, 0 and 0.34. Dividing by 2f
            // keeps the half step that an even count needs.
            var centre = new Vector3((i - (dumbbells - 1) / 2f) * 0.34f, 0.55f, 0);
            Vector3 reach = Vector3.UnitZ * 0.19f;
            shapes.Tube(centre - reach, centre + reach, 0.035f, Palette.Free, 4);
            shapes.Sphere(centre - reach, 0.125f, Fittings.Bright[i], 6).Sphere(centre + reach, 0.125f, Fittings.Bright[i], 6);
        }
        return shapes;
    }

    public static MeshBuilder AddTreadmill(this MeshBuilder shapes, Vector3 at, Colour colour)
    {
        using var frame = shapes.At(at);
        return shapes
            .RoundedBox(new(0, 0.08f, 0), new(0.95f, 0.16f, 1.8f), 0.06f, Palette.Free)
            .Rectangle(new(0, BeltHeight, 0.05f), 0.68f, 1.55f, Rubber)
            .BothSides(side => side
                .Tube(new(0.42f, 0.1f, -0.8f), new(0.42f, 0.72f, -0.65f), 0.05f, colour)
                .Tube(new(0.42f, 0.72f, -0.65f), new(0.42f, 0.7f, 0), 0.04f, colour))
            .RoundedBox(new(0, 0.74f, -0.68f), new(0.94f, 0.12f, 0.32f), 0.05f, colour)
            .Rectangle(new(0, 0.805f, -0.68f), 0.5f, 0.18f, Palette.Agility);
    }

    /// <summary>
    /// The flywheel's axle runs along x, so it would be seen edge-on from the front; the 25 degree
    /// turn brings its side into view.
    /// </summary>
    public static MeshBuilder AddBike(this MeshBuilder shapes, Vector3 at, Colour colour)
    {
        using var frame = shapes.At(at, 25);
        return shapes
            .Box(new(0, 0.04f, 0), new(0.4f, 0.08f, 1.1f), Rubber)
            .Cylinder(new(-0.09f, 0.34f, -0.25f), new(0.09f, 0.34f, -0.25f), 0.29f, colour)
            .Tube(new(0, 0.05f, 0.1f), new(0, 0.68f, 0.35f), 0.05f, Palette.Free)
            .Tube(new(0, 0.3f, -0.25f), new(0, 0.92f, -0.32f), 0.05f, Palette.Free)
            .Tube(new(-0.28f, 0.92f, -0.32f), new(0.28f, 0.92f, -0.32f), 0.045f, Rubber)
            .Sphere(new(0, 0.7f, 0.35f), new Vector3(0.16f, 0.07f, 0.2f), Rubber, 6);
    }

    public static MeshBuilder AddPullUpBar(this MeshBuilder shapes, Vector3 at)
    {
        using var frame = shapes.At(at);
        return shapes
            .BothSides(side => side.Box(new(0.7f, 0.85f, 0), new(0.13f, 1.7f, 0.13f), Palette.Gold))
            .Tube(new(-0.7f, 1.58f, 0), new(0.7f, 1.58f, 0), 0.04f, Palette.Free);
    }

    public static MeshBuilder AddPunchBag(this MeshBuilder shapes, Vector3 at) => shapes
        .Lathe(at, Rubber, 8, new(0.34f, 0), new(0.3f, 0.16f), new(0.06f, 0.22f), new(0.06f, 0.5f))
        .Capsule(at.AtHeight(0.68f), at.AtHeight(1.25f), 0.25f, Palette.Opponent)
        .Tube(at.AtHeight(0.88f), at.AtHeight(1.04f), 0.26f, Palette.White, 8);

    public static MeshBuilder AddWeightTower(this MeshBuilder shapes, Vector3 at, Colour colour)
    {
        using var frame = shapes.At(at);
        // Plates 0.13 thick at steps of 0.17 leave gaps of 0.04. The top one is centred at 0.78,
        // so the cable that starts at 0.8 comes out of it.
        for (int plate = 0; plate < 5; plate++)
            shapes.Box(new(0, 0.1f + plate * 0.17f, 0.1f), new(0.6f, 0.13f, 0.35f), plate % 2 == 0 ? Rubber : Palette.Slate);
        return shapes
            .BothSides(side => side.Box(new(0.45f, 0.85f, 0.1f), new(0.1f, 1.7f, 0.14f), Palette.Free))
            .RoundedBox(new(0, 1.72f, -0.05f), new(1.1f, 0.16f, 0.55f), 0.06f, colour)
            .Tube(new(0, 0.8f, 0.1f), new(0, 1.7f, 0.1f), 0.02f, Rubber, 3)
            .RoundedBox(new(0, 0.2f, -0.6f), new(0.5f, 0.4f, 0.5f), 0.08f, colour);
    }

    public static MeshBuilder AddRing(this MeshBuilder shapes, Plot ground, Colour colour)
    {
        // Each layer lies 0.005 above the last, block at 0.3, canvas at 0.305 and star at 0.31,
        // because surfaces in one plane would flicker.
        shapes.Block(ground, 0.3f, colour).Floor(ground.Grown(-0.1f), 0.305f, Palette.Free);
        shapes.Star(ground.Centre.AtHeight(0.31f), 0.6f, colour);
        // Posts are 0.18 wide, so an inset of 0.12 keeps their outer sides 0.03 within the
        // platform's edge.
        Plot ropes = ground.Grown(-0.12f);
        // The order must go round the edge, since ropes join each corner to the next; any other
        // order would send some across the ring.
        Vector3[] corners =
        [
            new(ropes.West, 0, ropes.South), new(ropes.East, 0, ropes.South),
            new(ropes.East, 0, ropes.North), new(ropes.West, 0, ropes.North),
        ];
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder closes the loop, joining corner 3 back to corner 0.
            Vector3 corner = corners[i], next = corners[(i + 1) % corners.Length];
            shapes.Block(Plot.Around(corner, 0.18f, 0.18f), 0.8f, i % 2 == 0 ? Palette.Player : Palette.Opponent, 0.3f);
            shapes.Tube(corner.AtHeight(0.62f), next.AtHeight(0.62f), 0.03f, Palette.Player, 4);
            shapes.Tube(corner.AtHeight(0.95f), next.AtHeight(0.95f), 0.03f, Palette.Opponent, 4);
        }
        return shapes;
    }

    /// <summary>
    /// The profile climbs the outer wall, crosses the rim and drops inside to 0.35, below the water
    /// at 0.4. The water's radius of 0.72 exceeds the inner wall's 0.7, which buries its edge.
    /// </summary>
    public static MeshBuilder AddWhirlpool(this MeshBuilder shapes, Vector3 at) => shapes
        .Lathe(at, Palette.Free, 14, new(0.88f, 0), new(0.88f, 0.5f), new(0.7f, 0.5f), new(0.7f, 0.35f))
        .Disc(at.AtHeight(0.4f), 0.72f, Palette.Agility, 14)
        .Ring(at.AtHeight(0.405f), 0.42f, 0.06f, Palette.White, 12)
        .Ring(at.AtHeight(0.405f), 0.18f, 0.05f, Palette.White, 8);
}
