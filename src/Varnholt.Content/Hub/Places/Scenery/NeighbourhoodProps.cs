/*
 * Defines the brick neighbourhood's street and park props as callbacks drawn around the origin,
 * which Landscape.Put runs in the frame of each place. None of them uses the seed, so copies are
 * identical. Those with a width block a rectangle that Put lays along the world's axes, whatever
 * frames the callback turns inside itself. The flat ones have no width, so people walk over them,
 * and cast no shadow.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The scenery that only the neighbourhood has.</summary>
internal static class NeighbourhoodProps
{
    private static readonly Vector3 Here = Vector3.Zero;
    private static readonly Vector3 Above = new(0, 0.004f, 0);

    public static readonly Prop Hydrant = new((shapes, _) => shapes
        .Lathe(Here, Palette.Opponent, 8, new(0.2f, 0), new(0.14f, 0.1f), new(0.14f, 0.45f), new(0.18f, 0.48f), new(0, 0.66f))
        .Cylinder(new(-0.24f, 0.34f, 0), new(0.24f, 0.34f, 0), 0.075f, Palette.Free, 6), 0.4f);

    /// <summary>
    /// The box's front is at z = -0.25; slot and label sit just before it.
    /// </summary>
    public static readonly Prop PostBox = new((shapes, _) => shapes
        .RoundedBox(new(0, 0.45f, 0), new(0.55f, 0.9f, 0.5f), 0.16f, Palette.Player)
        .Panel(new(0, 0.62f, -0.255f), 0.26f, 0.07f, Palette.Ink)
        .Panel(new(0, 0.38f, -0.255f), 0.22f, 0.16f, Palette.White), 0.55f);

    public static readonly Prop Manhole = new((shapes, _) => shapes
        .Disc(Here, 0.4f, Palette.Steel, 14)
        .Ring(Above, 0.27f, 0.05f, Palette.Steel.Shaded(0.8f), 12)
        .Disc(Above, 0.1f, Palette.Steel.Shaded(0.8f), 6))
    { CastsShadow = false };

    public static readonly Prop Hopscotch = new((shapes, _) =>
    {
        // Grid steps of 0.56 hold outlines of 0.46, which leaves gaps of 0.1. Each square takes
        // its own entry of Fittings.Bright, so that list must have at least six.
        Vector2[] squares = [new(0, 0), new(0, 1), new(-0.5f, 2), new(0.5f, 2), new(0, 3), new(0, 4)];
        foreach (var (i, square) in squares.Index())
            shapes.Outline(new Vector3(square.X, 0, square.Y) * 0.56f, 0.46f, 0.46f, 0.07f, Fittings.Bright[i]);
    })
    { CastsShadow = false };

    /// <summary>A basketball laid in the paving.</summary>
    public static readonly Prop Roundel = new((shapes, _) =>
    {
        const float radius = 1.5f, seam = 0.09f;
        Colour line = Colour.FromHex(0xFFF3DC);
        shapes.Disc(Here, radius, Colour.FromHex(0xF59A56), 28).Ring(Above, radius, 0.2f, line, 28);
        shapes.Rectangle(Above, seam, 2 * radius, line).Rectangle(Above, 2 * radius, seam, line);
        // Each side seam is an arc centred outside the ball, at 2.1. It comes within 0.65 of the
        // middle, and its ends lie about 1.49 out, just meeting the rim.
        shapes.BothSides(side => side.Arc(Above + Vector3.UnitX * 2.1f, 1.45f, seam, 225, 315, line, 10));
    })
    { CastsShadow = false };

    public static readonly Prop Pond = new((shapes, _) =>
    {
        // Only rim and water are stretched; the frame closes here so that the leaves and ducks
        // keep their shape.
        using (shapes.At(Here, Vector3.Zero, new Vector3(1.35f, 1, 1)))
            shapes.Torus(Here, 1.45f, 0.17f, Palette.Paving, 16, 4).Disc(Above, 1.4f, Colour.FromHex(0x5CC4F2), 16);
        shapes.Disc(new(-0.9f, 0.02f, 0.4f), 0.25f, Palette.Leaf, 7).Disc(new(-0.4f, 0.02f, 0.8f), 0.17f, Palette.Leaf, 7);
        for (int duck = 0; duck < 3; duck++)
        {
            // The first duck is larger and stands furthest west, the way the heads point, so the
            // other two follow it.
            using var frame = shapes.At(new Vector3(duck * 0.5f - 0.1f, 0.08f, duck * 0.15f - 0.4f), 0, duck == 0 ? 1.4f : 0.85f);
            shapes.Sphere(Here, new Vector3(0.18f, 0.11f, 0.13f), Palette.Gold, 6);
            shapes.Sphere(new(-0.11f, 0.15f, 0), 0.09f, Palette.Gold, 6);
            shapes.Box(new(-0.22f, 0.14f, 0), new(0.08f, 0.03f, 0.06f), Palette.Ball);
        }
    }, 3.8f)
    { Depth = 2.8f };

    public static readonly Prop Slide = new((shapes, _) =>
    {
        shapes.Floor(Plot.Around(Here, 3.2f, 2.2f), 0.004f, Paint.Hex(0xF3DCA0));
        // Doubling the lift puts the border at 0.008, above the sand at 0.004.
        shapes.Outline(Above * 2, 3.2f, 2.2f, 0.16f, Palette.Timber);
        // The quarter turn makes the chute, built towards -z, run west along the sand's long side.
        // That is why the blocked rectangle is 3 wide but only 1.2 deep.
        using var frame = shapes.At(new Vector3(0.7f, 0, 0), 90);
        shapes.Block(Plot.Around(Here, 0.9f, 0.9f), 0.9f, Palette.Player);
        // Starts at z = -0.45, flush with the tower's edge, and ends at -2.05, like the rails.
        shapes.Wedge(new(0, 0.45f, -1.25f), new(0.6f, 0.9f, 1.6f), Palette.Gold);
        shapes.BothSides(side => side
            .Tube(new(0.32f, 0.98f, -0.45f), new(0.32f, 0.1f, -2.05f), 0.06f, Palette.Opponent)
            .Tube(new(0.4f, 0.9f, -0.4f), new(0.4f, 1.7f, -0.4f), 0.04f, Palette.Free)
            .Tube(new(0.4f, 0.9f, 0.4f), new(0.4f, 1.7f, 0.4f), 0.04f, Palette.Free));
        shapes.Cone(new(0, 1.7f, 0), new(0, 2.25f, 0), 0.75f, 0, Palette.Opponent, 8);
    }, 3)
    { Depth = 1.2f };
}
