/*
 * Builds the meshes of trees, rocks and crystals, what is left of the first two once gathered, and
 * the trail's ground. Each mesh is made on first use and then shared. Sizes are tied to their
 * users: a stump or rubble is drawn together with the whole thing and has to hide inside it, and
 * the island takes its measures from YardMap.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Yard;

/// <summary>What grows and lies about in the yard and on its trail.</summary>
internal static class NatureShapes
{
    public static Mesh Tree => field ??= MeshBuilder.Make(shapes =>
    {
        // Young, so that a hatchet looks equal to it.
        using var young = shapes.At(Vector3.Zero, scale: 0.8f);
        shapes.AddTree(Vector3.Zero, 3);
    });

    /// <summary>
    /// The pale disc lies 0.01 above the cut, as two faces at one height would flicker.
    /// </summary>
    public static Mesh Stump => field ??= new MeshBuilder()
        .Cone(Vector3.Zero, new(0, 0.28f, 0), 0.36f, 0.26f, Palette.Bark, 8)
        .Disc(new(0, 0.29f, 0), 0.21f, Palette.Wood, 8)
        .Build();

    public static Mesh Rock => field ??= new MeshBuilder()
        .Sphere(new(0, 0.4f, 0), new Vector3(0.72f, 0.7f, 0.62f), Palette.Steel.Shaded(0.8f), 6, Palette.Steel.Shaded(1.1f))
        .Sphere(new(0.55f, 0.2f, -0.25f), new Vector3(0.42f), Palette.Steel.Shaded(0.85f), 5, Palette.Steel)
        .Sphere(new(-0.5f, 0.15f, -0.35f), new Vector3(0.32f), Palette.Steel.Shaded(0.85f), 5, Palette.Steel)
        .Build();

    public static Mesh Rubble => field ??= MeshBuilder.Make(shapes =>
    {
        // A turn of 137 degrees per stone keeps them from lining up, while they move out from 0.15
        // to 0.6 and shrink from 0.2 to 0.14.
        for (var i = 0; i < 7; i++)
            shapes.Sphere(Directions.Heading(i * 137) * (0.15f + i * 0.075f), 0.2f - i * 0.01f, Palette.Steel.Shaded(0.85f), 5);
    });

    public static Mesh Crystal => field ??= MeshBuilder.Make(shapes =>
    {
        shapes.Sphere(Vector3.Zero, new Vector3(0.65f, 0.28f, 0.65f), Palette.Slate, 7);
        for (var i = 0; i < 5; i++)
        {
            // The first shaft stands upright. The other four lean out a quarter turn apart, at
            // 110, 200, 290 and 380 degrees, and rise from 0.56 to 0.74.
            var shaft = i == 0
                ? Vector3.UnitY * 1.1f
                : Directions.Heading(i * 90 + 20) * 0.42f + Vector3.UnitY * (0.5f + i * 0.06f);
            var radius = i == 0 ? 0.26f : 0.17f;
            shapes.Cone(Vector3.Zero, shaft, radius * 0.7f, radius, Palette.Xp, 5);
            // The tip carries on along the shaft's own line, so the tall one ends at 1.1 * 1.35,
            // about 1.49.
            shapes.Cone(shaft, shaft * 1.35f, radius, 0, Palette.Xp.Shaded(1.3f), 5);
        }
    });

    /// <summary>One tile of the trail, from its origin towards +z.</summary>
    public static Mesh Island => field ??= MeshBuilder.Make(shapes =>
    {
        const float middle = YardMap.TileLength / 2;
        // The extra 0.2 of length makes neighbouring tiles overlap, so no gap shows at the seam.
        var size = new Vector3(YardMap.TrailWidth + 0.4f, 0.3f, YardMap.TileLength + 0.2f);
        shapes.RoundedBox(new(0, -0.15f, middle), size, 0.12f, Palette.Grass);
        shapes.RoundedBox(new(0, -0.45f, middle), size + new Vector3(0.5f, 0.1f, 0.3f), 0.15f, Palette.Wood);
        for (var i = 0; i < 5; i++) shapes.Disc(new(i % 2 * 0.4f - 0.2f, 0.02f, 0.6f + i * 1.2f), 0.42f, Palette.Paving, 9);
        shapes.AddFlowers(new(-2.8f, 0, 1), Palette.White).AddFlowers(new(2.9f, 0, 4.8f), Palette.Stamina, 1);
    });
}
