/*
 * Supplies the arena district's props and the arena itself. The props are callbacks that
 * Landscape.Put runs at each place, whereas AddArena draws straight into the landscape at a given
 * point. The arena's solid parts go into the chunk at that point and stay still; each searchlight
 * gets a model of its own, because its node must move. All of it has to be added while the
 * landscape is being laid out, before Finish turns the chunks into models.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The scenery that only the arena district has.</summary>
internal static class CityProps
{
    private static readonly Vector3 Here = Vector3.Zero;
    private static readonly Colour Stone = Colour.FromHex(0x3F4488);

    public static readonly Prop FameStar =
        new((shapes, _) => shapes.Star(Here, 0.62f, Palette.Gold).Ring(Here, 0.82f, 0.06f, Palette.Gold, 20))
        { CastsShadow = false };

    /// <summary>
    /// The two clumps take neighbouring seeds, so that they need not look alike.
    /// </summary>
    public static readonly Prop Planter = new((shapes, seed) => shapes
        .Wall(Plot.Around(Here, 1.9f, 0.75f), 0.28f, Stone, Palette.Free)
        .RoundedBox(new(0, 0.42f, 0), new(1.7f, 0.36f, 0.58f), 0.15f, Palette.Leaf)
        .AddFlowers(new(-0.45f, 0.5f, 0), Palette.Stamina, seed)
        .AddFlowers(new(0.45f, 0.5f, 0), Palette.White, seed + 1), 1.9f)
    { Depth = 0.75f };

    public static readonly Prop Topiary = new((shapes, _) => shapes
        .Wall(Plot.Around(Here, 0.62f, 0.62f), 0.35f, Stone, Palette.Gold)
        .Sphere(new(0, 0.85f, 0), new Vector3(0.4f, 0.52f, 0.4f), Palette.Leaf.Shaded(0.7f), 8, Palette.Grass), 0.65f);

    public static readonly Prop Poster = new((shapes, seed) =>
    {
        shapes.Lathe(Here, Look.Pick(Fittings.Bright, seed), 8, new(0.36f, 0), new(0.36f, 1.3f));
        shapes.Lathe(Here, Stone, 8, new(0.43f, 1.3f), new(0.4f, 1.42f), new(0, 1.65f));
        shapes.Slab(new(0, 0.7f, -0.36f), 0.04f, Palette.White, MeshBuilder.StarOutline(0.25f));
    }, 0.7f);

    /// <summary>
    /// Halving the seed gives successive lamps the same banner in twos: seeds 0 and 1 take Xp, 2
    /// and 3 Agility. Landscape.Pair places its two copies one after the other, so a pair matches
    /// if its first seed is even.
    /// </summary>
    public static readonly Prop BannerLamp = new((shapes, seed) => shapes
        .Lathe(Here, Stone, 6, new(0.16f, 0), new(0.06f, 0.4f), new(0.05f, 2.7f))
        .Box(new(0, 2.7f, 0), new(0.9f, 0.07f, 0.07f), Stone)
        .BothSides(side => side.Sphere(new(0.42f, 2.84f, 0), 0.17f, Palette.Lamplight, 6))
        .Box(new(0, 1.9f, -0.09f), new(0.56f, 1.15f, 0.03f), seed / 2 % 2 == 0 ? Palette.Xp : Palette.Agility)
        .Slab(new(0, 1.95f, -0.11f), 0.02f, Palette.White, MeshBuilder.StarOutline(0.22f)));

    public static readonly Prop Statue = new((shapes, _) =>
        shapes.Wall(Plot.Around(Here, 1, 1), 0.6f, Stone, Palette.Free).AddTrophy(new(0, 0.7f, 0), 1.5f), 1);

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and drops inside to 0.2. The water
    /// at 0.26 is slightly wider than the inner radius of 1.1, so no gap shows at its edge.
    /// </summary>
    public static readonly Prop Fountain = new((shapes, _) => shapes
        .Lathe(Here, Palette.Free, 14, new(1.3f, 0), new(1.3f, 0.36f), new(1.1f, 0.36f), new(1.1f, 0.2f))
        .Disc(new(0, 0.26f, 0), 1.12f, Palette.Agility, 14)
        .Ring(new(0, 0.27f, 0), 0.8f, 0.06f, Palette.White, 14)
        .Lathe(Here, Palette.Free, 10, new(0.25f, 0.2f), new(0.15f, 0.7f), new(0.6f, 0.9f), new(0.5f, 0.92f))
        .Disc(new(0, 0.91f, 0), 0.52f, Palette.Agility, 10)
        .Lathe(Here, Palette.Glass, 7, new(0.06f, 0.9f), new(0.1f, 1.4f), new(0.26f, 1.5f), new(0, 1.7f)), 2.4f);

    /// <summary>The great arena, with searchlights that sweep the sky.</summary>
    public static void AddArena(this Landscape land, Vector3 at)
    {
        const float radius = 9, height = 3.6f;
        const int bays = 36;
        Sketch sketch = land.At(at);
        MeshBuilder shapes = sketch.Solid;
        // Stretches the round building into an oval along x. What must keep its proportions, such
        // as the sign, is added after this frame closes and so needs `at` in its position.
        using (shapes.At(at, Vector3.Zero, new Vector3(1.35f, 1, 1)))
        {
            shapes.Lathe(Here, Stone, bays, new(radius - 0.5f, 0), new(radius, height));
            // The wall leans out from 8.5 to 9 over its height. Both coloured bands follow that
            // slope about 0.07 outside it; a change to the wall's profile could swallow them.
            shapes.Lathe(Here, Palette.Lamplight, bays, new(radius - 0.4f, 0.2f), new(radius - 0.25f, 1.3f));
            shapes.Lathe(Here, Palette.Agility, bays, new(radius - 0.15f, 2), new(radius - 0.05f, 2.7f));
            shapes.Torus(Vector3.UnitY * height, radius, 0.3f, Palette.Gold, bays, 4);
            shapes.Lathe(
                Here, Palette.Free, bays, new(radius, height), new(radius * 0.75f, height + 1.2f), new(0, height + 2.2f));
            for (int bay = 0; bay < bays; bay++)
            {
                // The half puts each rib in the middle of its bay: 36 bays of 10 degrees give
                // headings of 5, 15, 25 and so on.
                Vector3 outward = Directions.Heading(360f * (bay + 0.5f) / bays), eave = (outward * radius).AtHeight(height);
                shapes.Tube(outward * (radius - 0.2f), eave, 0.14f, Palette.Free, 4);
                // Ends at the bend in the roof's profile, at three quarters of the radius, so both
                // must change together.
                shapes.Tube(eave, (outward * radius * 0.75f).AtHeight(height + 1.2f), 0.1f, Palette.Xp, 4);
            }
        }
        sketch.AddSign(
            "VARNHOLT ARENA", at + new Vector3(0, height + 0.6f, -radius - 0.4f), new(6.4f, 1.05f), Palette.Ink, Palette.Gold);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            AddSearchlight(land, at + new Vector3(side * 5.8f, 0, -radius - 1.6f), side);
    }

    private static void AddSearchlight(Landscape land, Vector3 at, int side)
    {
        var sketch = new Sketch();
        sketch.Flat.Cone(Here, new(0, 0.6f, 0), 0.22f, 0.36f, Stone, 8);
        // An open cone of light: columns 0 and 8 fall on the same heading and close it. It widens
        // from 0.3 to 1 while its alpha fades from 0.6 to 0.
        sketch.Glow.Sheet(8, 1, (column, end) =>
        {
            Vector3 outward = Directions.Heading(45 * column);
            return ((outward * (0.3f + end * 0.7f)).AtHeight(0.6f + end * 7), outward,
                Palette.Lamplight.WithAlpha(0.6f - end * 0.6f));
        });
        var beam = new Model(sketch);
        // The model is built once, during layout; only its node is made when the scene is. Animate
        // files this under the chunk at the world origin, so the motion has to set the position
        // itself.
        land.Animate(parent => beam.AddTo(parent, "Searchlight").Add(new Motion((node, time) =>
        {
            node.LocalPosition = at;
            // Swings between -8 and 32 degrees, in about nine units of time. `side` mirrors the
            // two beams.
            node.LocalAngles = new Vector3(12, 0, side * (12 + 20 * MathF.Sin(time * 0.7f)));
        })));
    }
}
