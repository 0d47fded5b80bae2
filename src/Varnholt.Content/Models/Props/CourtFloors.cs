/*
 * Paints flat court floors as a stack of thin layers: apron and boards on level 2, coloured areas
 * on 3, white lines on 5. The two court methods lay the floor first and then add keys and half
 * circles, with the hoop end towards +z. The key's sizes all follow from the arc radius and the
 * base line, so courts of many proportions keep their shape.
 */
namespace Varnholt.Content.Models;

/// <summary>Court floors, centred on the builder's frame with their length along z. They need cast no shadow.</summary>
public static class CourtFloors
{
    /// <summary>The height of the topmost paint. Lay rings and routes above it.</summary>
    public const float Top = 5 * Layer;

    /// <summary>How far inside its base line a hoop's node belongs.</summary>
    public const float HoopInset = 0.8f;

    /// <summary>
    /// The gap between levels stops overlapping paint from flickering. Top is derived from it, so
    /// raising the highest level used means changing Top too.
    /// </summary>
    private const float Layer = 0.004f;
    private const float LineWidth = 0.07f;
    /// <summary>
    /// The widest a board may be. The count is rounded up, so a width of 10 gives 34 boards of
    /// about 0.294.
    /// </summary>
    private const float PlankWidth = 0.3f;

    // Boards that only touched would let specks of the ground show through their joins.
    private const float PlankOverlap = 0.004f;

    /// <summary>A court with a key at each end.</summary>
    public static MeshBuilder AddFullCourt(
        this MeshBuilder shapes, float width, float length, CourtColours colours, float apron = 0.7f)
    {
        AddFloor(shapes, width, length, colours, apron);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var end = shapes.At(Vector3.Zero, yaw);
            // The length limit keeps the two arcs apart on a short court: 10 by 10 gives a radius
            // of 2.8 rather than 4.4.
            AddKey(shapes, width, length / 2, Math.Min(width * 0.44f, length * 0.28f), colours);
            // Each end draws its own half, and the two turned halves make the full centre circle.
            AddHalfCircle(shapes, 0, width * 0.13f, colours);
        }
        return shapes.Rectangle(Level(5), width, LineWidth, Palette.White);
    }

    /// <summary>Half a court: the key at +z, and half the centre circle at -z.</summary>
    public static MeshBuilder AddHalfCourt(
        this MeshBuilder shapes, float width, float length, CourtColours colours, float apron = 0.7f)
    {
        AddFloor(shapes, width, length, colours, apron);
        AddKey(shapes, width, length / 2, width * 0.44f, colours);
        // The outline's far edge serves as the halfway line here, so none is drawn.
        AddHalfCircle(shapes, -length / 2, width * 0.16f, colours);
        return shapes;
    }

    /// <summary>A floor of staggered boards, each of a slightly different shade.</summary>
    public static MeshBuilder AddPlanks(this MeshBuilder shapes, Vector3 centre, float width, float length, Colour wood)
    {
        // A fixed seed gives the same boards on every build.
        var grain = new Random(7);
        int columns = (int)MathF.Ceiling(width / PlankWidth);
        for (int column = 0; column < columns; column++)
        {
            float x = ((column + 0.5f) / columns - 0.5f) * width;
            for (float from = 0, to; from < length; from = to)
            {
                // Boards are 0.9 to 2.7 long, and the last is cut to fit. The minimum also
                // guarantees that the loop moves on.
                to = Math.Min(length, from + 0.9f + 1.8f * grain.NextSingle());
                // Odd columns are darker by a fixed step, so neighbours tend to stand apart even
                // when their random shades are close.
                float depth = grain.NextSingle() * 0.055f + column % 2 * 0.02f;
                // Blue falls fastest with depth, so darker boards also turn warmer: a depth of
                // 0.05 gives factors of 0.985, 0.98 and 0.97.
                Colour board = wood * new Colour(1.02f - depth * 0.7f, 1.03f - depth, 1.05f - depth * 1.6f);
                Vector3 middle = centre + new Vector3(x, 0, (from + to - length) / 2);
                shapes.Rectangle(middle, width / columns + PlankOverlap, to - from + PlankOverlap, board);
            }
        }
        return shapes;
    }

    private static Vector3 Level(int layer, float z = 0) => new(0, layer * Layer, z);

    private static void AddFloor(MeshBuilder shapes, float width, float length, CourtColours colours, float apron)
    {
        // An outline is centred on its path, so growing the size by one apron puts the band's
        // inner edge exactly on the court's edge.
        if (apron > 0)
            shapes.Outline(Level(2), width + apron, length + apron, apron, colours.Apron);
        if (colours.HasBoards)
            shapes.AddPlanks(Level(2), width, length, colours.Floor);
        else
            shapes.Rectangle(Level(2), width, length, colours.Floor);
        shapes.Outline(Level(5), width, length, LineWidth * 1.3f, Palette.White);
    }

    private static void AddKey(MeshBuilder shapes, float width, float baseLine, float arcRadius, CourtColours colours)
    {
        // With an arc radius of 6.6, the key is 0.8 + 3.83 = 4.63 long, and the arc's centre lies
        // 1.12 inside the base line.
        float keyWidth = width * 0.3f, keyLength = HoopInset + arcRadius * 0.58f, arcCentre = baseLine - HoopInset * 1.4f;
        float freeThrow = baseLine - keyLength;
        shapes.Rectangle(Level(3, baseLine - keyLength / 2), keyWidth, keyLength, colours.Key);
        shapes.Outline(Level(5, baseLine - keyLength / 2), keyWidth, keyLength, LineWidth, Palette.White);
        shapes.Arc(Level(5, freeThrow), keyWidth * 0.36f, LineWidth, 90, 270, Palette.White);
        shapes.Arc(Level(5, arcCentre), arcRadius, LineWidth, 90, 270, Palette.White, 36);
        shapes.BothSides(side =>
        {
            Vector3 aside = Vector3.UnitX * arcRadius;
            // Straight lines carry the arc's two ends on to the base line.
            side.Strip(Level(5, arcCentre) + aside, Level(5, baseLine) + aside, LineWidth, Palette.White);
            for (int mark = 1; mark <= 3; mark++)
            {
                // The marks stand one, two and three fifths of the way from the free-throw line to
                // the base line, just outside the key.
                Vector3 at = Level(5, freeThrow + keyLength * mark / 5) + Vector3.UnitX * (keyWidth / 2 + 0.1f);
                side.Rectangle(at, 0.16f, LineWidth, Palette.White);
            }
        });
    }

    private static void AddHalfCircle(MeshBuilder shapes, float z, float radius, CourtColours colours)
    {
        // Half the radius with a band as wide as the radius fills the shape from its centre
        // outwards.
        shapes.Arc(Level(3, z), radius / 2, radius, -90, 90, colours.Key);
        shapes.Arc(Level(5, z), radius, LineWidth, -90, 90, Palette.White);
    }
}
